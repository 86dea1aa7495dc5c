namespace Ringway.Game;

/// <summary>A row of one of the console's lists.</summary>
public abstract class ConsoleRow(SceneObject root) : ControlOwner
{
    protected override SceneObject? ControlRoot => root.OrNull();

    public void Close() => ControlRoot?.DestroyNow();
}
