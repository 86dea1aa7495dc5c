namespace Ringway.Game;

/// <summary>Finds songs and music files by the words of their names and authors.</summary>
public static class SongSearch
{
    public static string[] Words(string text) =>
        text.ToLowerInvariant().Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);

    public static bool Matches(string name, string[] words) => words.Any(name.ToLowerInvariant().Contains);

    public static bool Matches(SongData song, string[] words) => Matches(song.Name, words) || Matches(song.Author, words);
}
