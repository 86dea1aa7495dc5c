namespace Ringway.Engine;

/// <summary>What the pointer is doing, in canvas units. One is reused for every event, so copy what you keep.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; set; }

    /// <summary>The way since the frame before.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>Notches turned, positive away from the player. A handler that uses them up sets this to 0.</summary>
    public float Wheel { get; set; }

    public bool IsDragging { get; set; }

    /// <summary>The topmost object under the pointer.</summary>
    public SceneObject? Hit { get; set; }

    /// <summary>The object whose handlers are being called.</summary>
    public SceneObject Receiver { get; set; } = null!;
}
