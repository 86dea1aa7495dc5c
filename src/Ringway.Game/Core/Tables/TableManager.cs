namespace Ringway.Game;

/// <summary>Owns a table's rows in file order and finds them by key; of two rows with one key, the later.</summary>
public abstract class TableManager<T, U> : Singleton<U>, ITableManager
    where T : class, ITableItem, new()
    where U : TableManager<T, U>, new()
{
    readonly Dictionary<int, int> mKeyItemMap = [];
    T[] mItemArray = [];

    protected TableManager() => Reload();

    public virtual object TableData => mItemArray;

    public abstract string TableName();

    public T? GetItem(int key) => mKeyItemMap.TryGetValue(key, out var index) ? mItemArray[index] : null;

    public bool ContainsItem(int key) => mKeyItemMap.ContainsKey(key);

    public T[] GetAllItem() => mItemArray;

    public int GetAllCount() => mItemArray.Length;

    public void Reload()
    {
        mItemArray = TableRows.Read<T>(TableName(), AreSound);
        mKeyItemMap.Clear();
        foreach (var (index, row) in mItemArray.Index())
        {
            if (row.Key() is not 0 and var key)
                mKeyItemMap[key] = index;
        }

        OnLoaded();
    }

    /// <summary>Whether the game could run on these rows. A downloaded table is used only if it could.</summary>
    protected virtual bool AreSound(T[] rows) => true;

    /// <summary>Rebuilds whatever a manager derives from its rows.</summary>
    protected virtual void OnLoaded() { }
}
