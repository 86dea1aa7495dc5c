namespace Ringway.Game;

/// <summary>The rule by which an angle lies on an arc. Angles are degrees.</summary>
public static class Judgement
{
    /// <summary>Both edges count as inside. A width of nothing is the whole circle, as is any number of whole turns.</summary>
    /// <param name="angle">From -180 up to 180.</param>
    public static bool IsInArc(float angle, float middle, float width)
    {
        if (width % 360 == 0)
            return true;

        var low = Utils.GetUsefulAngle(middle - width / 2);
        var high = Utils.GetUsefulAngle(middle + width / 2);
        return high > low ? angle >= low && angle <= high : angle >= low || angle <= high;
    }
}
