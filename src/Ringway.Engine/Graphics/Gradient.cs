namespace Ringway.Engine;

/// <summary>A colour at a place between 0 and 1.</summary>
public readonly record struct GradientKey(Color Color, float Time);

/// <summary>Colours that blend into one another along 0 to 1.</summary>
public sealed class Gradient
{
    readonly GradientKey[] keys;

    public Gradient(params GradientKey[] keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        this.keys = [.. keys.OrderBy(key => key.Time)];
    }

    /// <summary>Spreads the colours evenly.</summary>
    public Gradient(params Color[] colors)
        : this(colors.Select((color, i) => new GradientKey(color, i / MathF.Max(colors.Length - 1, 1))).ToArray()) { }

    /// <summary>In order of time.</summary>
    public IReadOnlyList<GradientKey> Keys => keys;

    public Color Evaluate(float time)
    {
        if (time <= keys[0].Time) return keys[0].Color;
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time) return Color.Lerp(from.Color, to.Color, (time - from.Time) / (to.Time - from.Time));
        }
        return keys[^1].Color;
    }
}
