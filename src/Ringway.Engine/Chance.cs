namespace Ringway.Engine;

/// <summary>Uniform draws from the current application's random source.</summary>
public static class Chance
{
    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="limit"/>.</summary>
    public static int Int(int min, int limit) => Application.Current.Random.Next(min, limit);

    public static float Between(float from, float to) => float.Lerp(from, to, Application.Current.Random.NextSingle());

    public static T Pick<T>(IReadOnlyList<T> items) => items[Int(0, items.Count)];
}
