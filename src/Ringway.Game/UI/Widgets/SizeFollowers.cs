namespace Ringway.Game;

/// <summary>A widget that refits something whenever a graphic changes.</summary>
public abstract class SizeFollower : Component
{
    protected abstract Graphic? Followed { get; }

    /// <summary>How much of its box a text fills.</summary>
    protected static float WidthOf(Label text) => Math.Min(text.PreferredWidth, text.CanvasRect.Width);

    protected abstract void Refit();

    protected override void OnCreate()
    {
        Followed?.VerticesChanged += Refit;
        Refit();
    }

    protected override void OnDestroy() => Followed?.VerticesChanged -= Refit;
}

/// <summary>Keeps a line as wide as the text on this object.</summary>
public sealed class LineGetSize : SizeFollower
{
    public CanvasRect? LinePoint;

    protected override Label? Followed => Object.Get<Label>();

    protected override void Refit()
    {
        if (Followed is { } text)
            LinePoint?.Width = WidthOf(text);
    }
}

/// <summary>Keeps two ornaments at the ends of the text on this object.</summary>
public sealed class TextGetSize : SizeFollower
{
    public CanvasRect? leftPoint, rightPoint;
    public float offset;

    protected override Label Followed => Object.Require<Label>();

    public Vector2 GetSize() => new(Followed.PreferredWidth, Math.Min(Followed.PreferredHeight, CanvasRect.Height));

    protected override void Refit()
    {
        var end = new Vector2(WidthOf(Followed) / 2 + offset, 0);
        leftPoint?.AnchoredPosition = -end;
        rightPoint?.AnchoredPosition = end;
    }
}

/// <summary>Keeps this object the size of a graphic with a margin around it.</summary>
// Dormant: no template carries it; TextGetSize is the follower in use. A frame that hugs a changing graphic would.
public sealed class UISizeAutoChange : SizeFollower
{
    public Graphic target = null!;
    public float top, bottom, left, right;

    protected override Graphic Followed => target;

    protected override void Refit() => CanvasRect.Size = target.CanvasRect.Size + new Vector2(left + right, bottom + top);
}
