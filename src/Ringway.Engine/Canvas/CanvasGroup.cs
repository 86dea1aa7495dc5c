namespace Ringway.Engine;

/// <summary>Fades an object with everything below it, or takes it all out of the pointer's reach.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>Only the look: a group at 0 still catches the pointer.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>When off, the pointer passes through to whatever lies behind.</summary>
    public bool ReceivesPointer { get; set; } = true;
}
