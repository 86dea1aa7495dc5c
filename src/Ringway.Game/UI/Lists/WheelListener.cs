namespace Ringway.Game;

/// <summary>Hands the wheel's turns over an object to a callback, and leaves presses and clicks to others.</summary>
public sealed class WheelListener : Component, IWheelHandler
{
    public Action<PointerEvent>? Turned { get; init; }

    public void OnWheel(PointerEvent pointer) => Turned?.Invoke(pointer);
}
