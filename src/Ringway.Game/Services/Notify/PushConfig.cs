namespace Ringway.Game;

/// <summary>The notification times, from a text with one value to a line. What follows a tab is a comment.</summary>
public sealed record PushConfig(
    string version, string pushtimeA, string pushtimeB, string pushtimeC, string PushA, string PushB, string PushC)
{
    /// <summary>Returns null for a text that is too short.</summary>
    public static PushConfig? Parse(string text) =>
        Array.ConvertAll(text.Split('\n'), line => line.TrimEnd('\r').Split('\t')[0]) is { Length: >= 7 } items
            ? new(items[0], items[1], items[2], items[3], items[4], items[5], items[6])
            : null;
}
