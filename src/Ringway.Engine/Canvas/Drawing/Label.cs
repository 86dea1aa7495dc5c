namespace Ringway.Engine;

/// <summary>A text in a rectangle.</summary>
public class Label : Graphic, IContentSize
{
    readonly TextLayout layout = new();

    public string Text { get; set => ChangeWording(ref field, value ?? ""); } = "";

    public TextStyle Style { get; set => ChangeWording(ref field, value); } = new(Font.Default, 38);

    public Font Font { get => Style.Font; set => Style = Style with { Font = value }; }
    public float FontSize { get => Style.Size; set => Style = Style with { Size = value }; }
    public TextAlign Align { get => Style.Align; set => Style = Style with { Align = value }; }
    public TextFit Fit { get => Style.Fit; set => Style = Style with { Fit = value }; }
    public bool RichText { get => Style.RichText; set => Style = Style with { RichText = value }; }

    /// <summary>The width at full size, unwrapped.</summary>
    public float PreferredWidth => Shaped().PreferredWidth;

    /// <summary>The height at full size, wrapped to the present width.</summary>
    public float PreferredHeight => Shaped().PreferredHeight(CanvasRect.Width);

    /// <summary>The text as it stands in the rectangle, measured from the rectangle's bottom left corner.</summary>
    public TextLayout Layout
    {
        get
        {
            Shaped().Arrange(CanvasRect.Size);
            return layout;
        }
    }

    /// <summary>What is laid out, which a subclass may derive from <see cref="Text"/>.</summary>
    protected virtual string ShownText => Text;

    protected override bool SnapsToPixels => true;

    // Rounded up, so that a rectangle of this size is never a rounding error too small for its text.
    float IContentSize.Measure(Axis axis) => MathF.Ceiling(axis == Axis.X ? PreferredWidth : PreferredHeight);

    protected override void BuildMesh(CanvasMesh mesh)
    {
        Span<CanvasVertex> corners = stackalloc CanvasVertex[4];
        foreach (ref readonly var glyph in Layout.Glyphs)
        {
            mesh.Texture = CornersOf(glyph, corners);
            mesh.AddQuad(corners);
        }
    }

    /// <summary>Writes a glyph's four corners clockwise from the top left, and returns the texture that they show.</summary>
    protected Texture CornersOf(in PlacedGlyph glyph, Span<CanvasVertex> corners)
    {
        var quad = Atlas.Current.Get(glyph);
        var color = glyph.Color is { } own ? own.WithAlpha(own.A * Color.A) : Color;
        CanvasMesh.SetCorners(corners, quad.Bounds.Moved(CanvasRect.Area.Min), quad.Uv, color);
        return quad.Texture;
    }

    TextLayout Shaped()
    {
        layout.Set(ShownText, Style);
        return layout;
    }

    void ChangeWording<T>(ref T field, T value)
    {
        if (Change(ref field, value) && IsRunning)
            Layouts.Request(Object);
    }
}
