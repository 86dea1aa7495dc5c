namespace Ringway.Composer.Tests;

/// <summary>Small scores written inside a test.</summary>
static class Sketch
{
    /// <summary>Reads a score whose lines are separated by semicolons.</summary>
    public static Score Read(string lines)
    {
        using var folder = new TempFolder();
        return ScoreReader.Read(folder.Write("sketch.score", Text(lines)));
    }

    public static string Text(string lines) => lines.Replace(';', '\n');

    public static Note[] Notes(string lines) =>
        [.. Passage.Arrange(Read(lines)).SelectMany(passage => passage.Notes.Values.Single())];
}
