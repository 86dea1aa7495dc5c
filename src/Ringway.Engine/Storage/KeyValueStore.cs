namespace Ringway.Engine;

/// <summary>
/// The player's saved integers, floats and texts. They are read from memory and written whole after a frame that
/// changed them, so the disk holds all of a frame's changes or none. A key holds one value, of the type stored last.
/// </summary>
public sealed class KeyValueStore
{
    readonly SaveFile file;
    SavedValues values;
    bool changed;
    bool erased;
    bool erasing;
    bool toldOfFullDisk;
    bool toldOfRefusal;

    internal KeyValueStore(SaveFile file)
    {
        this.file = file;
        values = file.Read();
    }

    public static KeyValueStore Current => Application.Current.Store;

    /// <summary>Raised on the game's thread when a save finds the disk full, and again only after it has had room.</summary>
    public event Action? DiskFilled;

    /// <summary>
    /// Raised on the game's thread when the data folder refuses a save for another reason than room, as a read-only one
    /// does, and again only after a save has got through. The values stay in memory and are tried again all the while.
    /// </summary>
    public event Action? SaveRefused;

    public bool Contains(string key) =>
        values.Integers.ContainsKey(key) || values.Floats.ContainsKey(key) || values.Texts.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => values.Integers.GetValueOrDefault(key, fallback);

    public float GetFloat(string key, float fallback = 0) => values.Floats.GetValueOrDefault(key, fallback);

    public string GetString(string key, string fallback = "") => values.Texts.GetValueOrDefault(key) ?? fallback;

    public void SetInt(string key, int value) => Set(values.Integers, key, value);

    public void SetFloat(string key, float value) => Set(values.Floats, key, value);

    public void SetString(string key, string value) => Set(values.Texts, key, value);

    public void Remove(string key) =>
        changed |= values.Integers.Remove(key) | values.Floats.Remove(key) | values.Texts.Remove(key);

    /// <summary>Forgets every value, and with the next save every copy of them on the disk.</summary>
    public void EraseAll()
    {
        values = SavedValues.Empty();
        changed = erased = true;
    }

    /// <summary>Saves now, and waits until the disk has the values or has refused them.</summary>
    public void Flush()
    {
        if (!file.Finish() || changed)
            BeginWrite();

        file.Finish();
    }

    internal void SaveChanges()
    {
        if ((changed && !file.IsWriting) || file.NeedsRetry)
            BeginWrite();

        Tell(file.DiskIsFull, ref toldOfFullDisk, DiskFilled);
        Tell(file.IsRefused, ref toldOfRefusal, SaveRefused);
    }

    // Once when the fault begins, and not again until it has ended.
    static void Tell(bool isSo, ref bool told, Action? tell)
    {
        if (isSo == told)
            return;

        told = isSo;
        if (told)
            Log.Guard(tell);
    }

    void BeginWrite()
    {
        // An erasure that the disk refused is still owed.
        erasing = erased || (erasing && !file.Finish());
        changed = erased = false;
        file.BeginWrite(values, erasing);
    }

    void Set<T>(Dictionary<string, T> ofItsType, string key, T value)
    {
        if (ofItsType.TryGetValue(key, out var stored) && EqualityComparer<T>.Default.Equals(stored, value))
            return;

        Remove(key);
        ofItsType[key] = value;
        changed = true;
    }
}
