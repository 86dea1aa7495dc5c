namespace Ringway.Engine;

/// <summary>How a text is set; <paramref name="Size"/> is the em in canvas units.</summary>
public readonly record struct TextStyle(Font Font, float Size)
{
    public TextAlign Align { get; init; } = TextAlign.Center;
    public TextFit Fit { get; init; } = TextFit.Shrink;

    /// <summary>The size below which a text wraps rather than shrinks.</summary>
    public float MinSize { get; init; } = 26;

    /// <summary>Whether colour and placeholder tags are read, or shown as typed.</summary>
    public bool RichText { get; init; } = true;
}

/// <summary>Where the lines stand in their box.</summary>
public enum TextAlign { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

/// <summary>What a text does when it is larger than its box.</summary>
public enum TextFit
{
    /// <summary>Shrinks to its least size, then wraps, then shrinks further.</summary>
    Shrink,

    /// <summary>Wraps at full size, and shrinks only when the lines are too tall.</summary>
    Wrap,

    /// <summary>Keeps its size and its lines, and runs out of the box.</summary>
    Overflow,
}

/// <summary>The thickness of a font's strokes, on the usual scale of 100 to 900.</summary>
public enum FontWeight { Regular = 400, Medium = 500, SemiBold = 600, Bold = 700, ExtraBold = 800 }
