namespace Ringway.Game;

/// <summary>The grid of the language table, read as a list of languages and a map of texts for each.</summary>
public sealed class LanguageTable
{
    const int HeaderRow = 0, DisplayNameRow = 1;

    readonly string?[,] grid;
    readonly int keyColumn;

    /// <param name="grid">Cells by [column, row], with one spare column and one spare row at the end.</param>
    /// <param name="keyHeading">The heading of the column of keys.</param>
    public LanguageTable(string?[,] grid, string keyHeading)
    {
        this.grid = grid;
        for (var column = 0; column < ColumnCount; column++)
        {
            var heading = grid[column, HeaderRow]?.Trim();
            if (heading == keyHeading) keyColumn = column;
            else if (!string.IsNullOrEmpty(heading))
            {
                Languages.Add(heading);
                DisplayNames.Add(grid[column, DisplayNameRow]?.Trim() ?? heading);
            }
        }
    }

    public List<string> Languages { get; } = [];

    /// <summary>What each language calls itself.</summary>
    public List<string> DisplayNames { get; } = [];

    int ColumnCount => grid.GetLength(0) - 1;
    int RowCount => grid.GetLength(1) - 1;

    /// <summary>The texts of one of <see cref="Languages"/> by key. Faulty rows are logged and left out.</summary>
    public Dictionary<string, string> TextsOf(string language)
    {
        var column = Languages.IndexOf(language) + 1;
        var texts = new Dictionary<string, string>();
        for (var row = DisplayNameRow; row < RowCount; row++)
        {
            var key = grid[keyColumn, row];
            if (string.IsNullOrWhiteSpace(key)) continue;

            // The cells after a gap have moved left, so any text of a short row may be in the wrong language.
            if (grid[ColumnCount - 1, row] is null || grid[column, row] is not { } text)
                Log.Error($"The language table's row \"{key}\" has too few cells.");
            else if (!texts.TryAdd(key, text.Replace("\\n", "\n")))
                Log.Error($"The language table has the key \"{key}\" more than once.");
        }
        return texts;
    }
}
