namespace Ringway.Game;

/// <summary>Slides a text that is too wide for the widget to and fro.</summary>
// Dormant: no template carries it. A template with a text that may be too wide for its place would.
public sealed class ComMarquee : Component
{
    public Graphic graphic = null!;
    public float padding;

    /// <summary>In units a frame.</summary>
    public float speed;

    float direction = -1, maxDelta = -1;

    protected override void OnStart()
    {
        graphic.VerticesChanged += Measure;
        Measure();
    }

    protected override void Update()
    {
        if (maxDelta < 0)
            return;

        var text = graphic.CanvasRect;
        text.AnchoredPosition += new Vector2(direction * speed, 0);
        if (text.AnchoredPosition.X >= padding + maxDelta * text.Pivot.X)
            direction = -1;
        else if (text.AnchoredPosition.X <= -(padding + maxDelta * (1 - text.Pivot.X)))
            direction = 1;
    }

    void Measure()
    {
        var (text, wasMoving) = (graphic.CanvasRect, maxDelta >= 0);
        maxDelta = text.Width - CanvasRect.Width;

        // A short text must not be left wherever the long one before it had got to.
        if (wasMoving && maxDelta < 0)
            text.AnchoredPosition = text.AnchoredPosition with { X = 0 };
    }
}
