namespace Ringway.Game;

/// <summary>Owns a table whose rows come in runs of equal keys; of two runs with one key, the later is found.</summary>
// Dormant: every table has one row to a key. A table with runs of equal keys would derive from it.
public abstract class CollectionTableManager<T, U> : Singleton<U>, ITableManager
    where T : class, ITableItem, new()
    where U : CollectionTableManager<T, U>, new()
{
    readonly T[] mAllItemArray;
    readonly List<List<T>> mItemCollection = [];
    readonly Dictionary<int, int> mKeyCollectionMap = [];

    protected CollectionTableManager()
    {
        mAllItemArray = TableRows.Read<T>(TableName());
        foreach (var row in mAllItemArray)
        {
            if (mItemCollection is [] || mItemCollection[^1][0].Key() != row.Key())
            {
                mKeyCollectionMap[row.Key()] = mItemCollection.Count;
                mItemCollection.Add([]);
            }

            mItemCollection[^1].Add(row);
        }
    }

    public virtual object TableData => mAllItemArray;

    public abstract string TableName();

    public List<T>? GetCollection(int key) => mKeyCollectionMap.TryGetValue(key, out var index) ? mItemCollection[index] : null;

    public List<List<T>> GetAllCollection() => mItemCollection;
}
