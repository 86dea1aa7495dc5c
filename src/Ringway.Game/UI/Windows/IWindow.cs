namespace Ringway.Game;

/// <summary>What the registry and the pop-up queues need of a window.</summary>
public interface IWindow : IComparable
{
    SceneObject? WndObject { get; }
    string TemplateName { get; }
    bool Visible { get; }
    bool CanBeActiveWindow { get; }
    bool CloseByClickBackground { get; }
    WindowStyle WinStyle { get; }
    ECanvasLayer CanvasLayer { get; }
    Canvas? OwnCanvas { get; }

    /// <summary>In a pop-up queue the smaller number opens first.</summary>
    int PopWndPriority { get; }

    /// <summary>Whether the pop-ups queued behind this one are held back.</summary>
    bool IsCutOff { get; }

    void Open();
    void Close();
    void Show();
    void Hide();
    void Active();
    void Deactive();
}

/// <summary>A window that answers the common back button.</summary>
public interface IReturnable
{
    void OnReturnClick();
}
