namespace Ringway.Desktop;

/// <summary>The pixels that the game's picture covers, counted from the bottom left.</summary>
public readonly record struct Viewport(int X, int Y, int Width, int Height)
{
    const double Aspect = 9.0 / 16;

    /// <summary>The largest upright 9:16 picture in the middle of an area.</summary>
    public static Viewport Letterboxed(int areaWidth, int areaHeight)
    {
        var width = Math.Max(Math.Min(areaWidth, (int)Math.Round(areaHeight * Aspect)), 1);
        var height = Math.Max(Math.Min(areaHeight, (int)Math.Round(areaWidth / Aspect)), 1);
        return new((areaWidth - width) / 2, (areaHeight - height) / 2, width, height);
    }

    /// <summary>The pixels of a part given in fractions of this viewport.</summary>
    public Viewport Part(Rect fractions)
    {
        var size = new Vector2(Width, Height);
        var min = Vector2.Round(Vector2.Clamp(fractions.Min, Vector2.Zero, Vector2.One) * size);
        var max = Vector2.Max(min, Vector2.Round(Vector2.Min(fractions.Max, Vector2.One) * size));
        return new(X + (int)min.X, Y + (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }
}
