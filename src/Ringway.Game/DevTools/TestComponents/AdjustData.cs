using System.Globalization;
using System.Text;

namespace Ringway.Game;

/// <summary>Hand-tuned places and sizes of texts, kept as lines like <c>key | p 0 12 s 30 d 200 48</c>.</summary>
// Dormant: no text reads its places yet. A developer tuning the layout of texts would load it.
public sealed class AdjustData : Singleton<AdjustData>
{
    public readonly Dictionary<string, List<itemData>> mData = [];

    public string FilePath { get; set; } = "Assets//Resources//Tables//adjustUI.txt";

    public void ReadFromText()
    {
        mData.Clear();
        foreach (var parts in File.ReadLines(FilePath).Where(line => line.Trim() != "").Select(line => line.Split('|')))
            mData[parts[0].Trim()] = [.. parts.Skip(1).Select(ParseItem)];
    }

    public void WriteToText() => Files.WriteAtomically(FilePath, Encoding.UTF8.GetBytes(Format()));

    public void PrintMData() => Log.Info(Format());

    static itemData ParseItem(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries) switch
    {
        ["p", var x, var y, "d", var width, var height] => new(Pair(x, y), 0, Pair(width, height)),
        ["p", var x, var y, "s", var size, "d", var width, var height] =>
            new(Pair(x, y), int.Parse(size, CultureInfo.InvariantCulture), Pair(width, height)),
        _ => throw new FormatException($"\"{text}\" is no layout item."),
    };

    static Vector2 Pair(string x, string y) =>
        new(float.Parse(x, CultureInfo.InvariantCulture), float.Parse(y, CultureInfo.InvariantCulture));

    static string Format(itemData item) => string.Create(CultureInfo.InvariantCulture,
        $" | p {item.v2.X} {item.v2.Y}{FormatSize(item.fontSize)} d {item.deltaSize.X} {item.deltaSize.Y}");

    static string FormatSize(int fontSize) => fontSize == 0 ? "" : $" s {fontSize}";

    string Format() => string.Concat(mData.Select(entry => $"{entry.Key}{string.Concat(entry.Value.Select(Format))}\n"));

    /// <summary>A font size of 0 leaves the text's own.</summary>
    public sealed record itemData(Vector2 v2, int fontSize, Vector2 deltaSize);
}
