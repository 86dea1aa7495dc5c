namespace Ringway.Game;

/// <summary>Reads a table that must have rows.</summary>
static class TableRows
{
    /// <summary>
    /// A downloaded table that does not parse, that is longer than a server may send, or whose rows are not sound, gives way
    /// to the shipped one, so that no update can stop the game.
    /// </summary>
    public static T[] Read<T>(string name, Predicate<T[]>? areSound = null) where T : class, new()
    {
        var text = TextAssetManager.Instance.Load(name);
        if (!TableParser.HasColumnOf<T>(text) || Utils.IsTooLong(text))
            TextAssetManager.Instance.RevertToShipped(name);

        try
        {
            var rows = Parse<T>(name);
            return areSound?.Invoke(rows) == false && TextAssetManager.Instance.RevertToShipped(name) ? Parse<T>(name) : rows;
        }
        catch (ContentException) when (TextAssetManager.Instance.RevertToShipped(name))
        {
            return Parse<T>(name);
        }
    }

    static T[] Parse<T>(string name) where T : class, new()
    {
        if (TableParser.Parse<T>(name) is { } rows)
            return rows;

        Log.Error($"Table paser err: {name} is null.");
        throw new ContentException($"The table \"{name}\" has no rows.");
    }
}
