using System.Globalization;

namespace Ringway.Game;

/// <summary>When the player was last asked for a rating, and how often in all.</summary>
public readonly record struct RatingPrompts(DateTime Last, int Count)
{
    /// <summary>A part that cannot be read counts as never.</summary>
    public static RatingPrompts Stored
    {
        get
        {
            var parts = DataManager.PopRateUsDateAndTimes.Split('#');
            var count = int.TryParse(parts[^1], CultureInfo.InvariantCulture, out var number) ? number : 0;
            return new(Saved.ParseDate(parts[0]) ?? default, count);
        }

        set => DataManager.PopRateUsDateAndTimes = $"{Saved.FormatDate(value.Last)}#{value.Count}";
    }
}
