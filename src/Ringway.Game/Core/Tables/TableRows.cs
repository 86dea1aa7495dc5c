namespace Ringway.Game;

/// <summary>Reads a table that must have rows.</summary>
static class TableRows
{
    public static T[] Read<T>(string name) where T : class, new()
    {
        if (TableParser.Parse<T>(name) is { } rows)
            return rows;

        Log.Error($"Table paser err: {name} is null.");
        throw new ContentException($"The table \"{name}\" has no rows.");
    }
}
