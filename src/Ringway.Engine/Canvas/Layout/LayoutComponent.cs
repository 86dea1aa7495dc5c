namespace Ringway.Engine;

/// <summary>A component whose settings and presence decide a layout.</summary>
public abstract class LayoutComponent : Component
{
    protected override void OnEnable() => Layouts.Request(Object);

    protected override void OnDisable() => Layouts.Request(Object);

    protected void Change<T>(ref T field, T value)
    {
        field = value;
        if (IsRunning)
            Layouts.Request(Object);
    }
}
