namespace Ringway.Game;

/// <summary>Passes an object's creation and its first frame on to callbacks.</summary>
public sealed class MonoEvent : Component
{
    public Action? Created;
    public Action? Started;

    protected override void OnCreate() => Created?.Invoke();

    protected override void OnStart() => Started?.Invoke();
}
