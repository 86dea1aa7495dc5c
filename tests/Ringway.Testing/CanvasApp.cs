namespace Ringway.Testing;

/// <summary>An application with one empty canvas, for trying pieces of the interface on their own.</summary>
public sealed class CanvasApp : TestApp
{
    readonly DrawList picture = new();

    public CanvasApp() : base(options => options with { ResourceAssemblies = [typeof(Game.ThemeManager).Assembly] })
    {
        Root = new SceneObject("Canvas", CanvasRect.Stretched()).With(new Canvas());
        Root.MoveTo(Scenes.Active);
    }

    public SceneObject Root { get; }

    /// <summary>Puts an object on top of the canvas.</summary>
    public SceneObject Show(SceneObject shown)
    {
        shown.SetParent(Root);
        return shown;
    }

    public T Show<T>(string name, CanvasRect rect, T component) where T : Component => Show(new(name, rect)).Add(component);

    /// <summary>Runs a frame and draws it.</summary>
    public DrawList Draw()
    {
        Step();
        Application.Draw(picture);
        return picture;
    }
}
