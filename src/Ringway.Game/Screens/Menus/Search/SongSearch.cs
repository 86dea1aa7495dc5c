namespace Ringway.Game;

/// <summary>Finds songs by the words of their names and authors.</summary>
public static class SongSearch
{
    public static string[] Words(string text) => text.ToLowerInvariant().Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);

    public static bool Matches(SongData song, string[] words)
    {
        var (name, author) = (song.Name.ToLowerInvariant(), song.Author.ToLowerInvariant());
        return words.Any(word => name.Contains(word) || author.Contains(word));
    }
}
