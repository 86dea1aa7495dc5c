namespace Ringway.Game;

/// <summary>Tells its subscribers of every press, wherever on the screen it lands.</summary>
public sealed class ClickManger : MonoSingleton<ClickManger>
{
    public event Action? PointDownEvent;

    protected override void Update()
    {
        if (Input.PointerWentDown)
            PointDownEvent?.Invoke();
    }
}
