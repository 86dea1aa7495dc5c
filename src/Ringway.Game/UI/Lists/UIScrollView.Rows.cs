namespace Ringway.Game;

// Adding, finding and removing rows.
public partial class UIScrollView<T>
{
    /// <summary>Whether rows go by their objects' names, which must then differ, instead of by position.</summary>
    public bool bUseKey;

    readonly List<T> rows = [];

    public int ItemCount => rows.Count;

    public T[] Items => [.. rows];

    public override bool IsWaitingRequestReturn => rows.Exists(row => row.IsWaitingRequestReturn);

    public T? GetItem(string name) => rows.Find(row => row.SelfObject?.Name == name);

    public int IndexOf(T item) => bUseKey ? -1 : rows.IndexOf(item);

    public virtual T? AddItem(T item, object? data)
    {
        if (itemList is null)
        {
            item.SelfObject?.Destroy();
            return null;
        }

        item.SelfObject?.SetParent(itemList);
        return Sized(Store(item, data));
    }

    public virtual T? AddItem(object? data, string name = "") => AddItem(Named(Construct(itemList), name), data);

    /// <summary>Makes a row of an object that exists already.</summary>
    public virtual T AddItem(object? data, SceneObject in_self, SceneObject? parent, string name = "") =>
        Sized(Store(Named(Construct(in_self, parent), name), data));

    /// <summary>Makes a row with the constructor of those argument types.</summary>
    public virtual T? AddItem(object? data, Type[]? type_list, object?[]? param_list) =>
        type_list is null || param_list is null ? null : Store(Construct(type_list, param_list), data);

    public virtual T?[]? AddItems(IEnumerable<object?>? data_list, Type[]? type_list, object?[]? param_list) =>
        data_list is null || type_list is null || param_list is null
            ? null
            : [.. data_list.Select(data => AddItem(data, type_list, param_list))];

    /// <summary>Adds a row for each entry, if asked adopting the children that are named after the row's class.</summary>
    public virtual T?[] AddItems(IEnumerable<object?> data, bool findExistObject) => AddOrAdopt(data, findExistObject, name =>
        name.Equals(typeof(T).Name, StringComparison.OrdinalIgnoreCase)
        || name.Equals(typeof(T).Name + "(Clone)", StringComparison.OrdinalIgnoreCase));

    public virtual T?[] AddItems(object?[] data) => AddOrAdopt(data, adopt: true, name => name.Contains(typeof(T).Name));

    public virtual void Clear()
    {
        rows.Clear();
        foreach (var child in itemList?.Children.ToList() ?? [])
        {
            child.SetParent(null);
            child.Destroy();
        }
    }

    public virtual void RemoveAt(int pos) => RemoveRange(pos, 0, 1);

    public virtual void RemoveRange(T start, int offset = 0, int count = 0)
    {
        if (IndexOf(start) is >= 0 and var pos)
            RemoveRange(pos, offset, count);
    }

    /// <summary>
    /// Removes rows from <paramref name="pos"/> + <paramref name="offset"/> on; a count of 0 reaches to the end.
    /// </summary>
    public virtual void RemoveRange(int pos, int offset, int count)
    {
        if (bUseKey || pos + offset < 0)
            return;

        foreach (var row in rows.Skip(pos + offset).Take(count == 0 ? rows.Count : count).ToList())
            Remove(row);
    }

    public virtual bool Remove(T item)
    {
        var wasListed = rows.Remove(item);
        if (wasListed || !bUseKey)
            item.SelfObject?.Destroy();

        return wasListed || bUseKey;
    }

    public virtual bool Remove(string name)
    {
        var comparison = bUseKey ? StringComparison.Ordinal : StringComparison.OrdinalIgnoreCase;
        return name != "" && rows.Find(row => name.Equals(row.SelfObject?.Name, comparison)) is { } found && Remove(found);
    }

    static T Construct(params SceneObject?[] objects) => Construct([.. objects.Select(_ => typeof(SceneObject))], objects);

    static T Construct(Type[] types, object?[] arguments) =>
        (T)(typeof(T).GetConstructor(types) ?? throw new MissingMethodException(typeof(T).Name, ".ctor")).Invoke(arguments);

    static T Named(T item, string name)
    {
        if (name != "")
            item.SetName(name);

        return item;
    }

    T?[] AddOrAdopt(IEnumerable<object?> entries, bool adopt, Predicate<string> isRowName)
    {
        var existing = adopt ? itemList?.Children.ToList() ?? [] : [];
        return [.. entries.Select((data, i) => i >= existing.Count ? AddItem(data, "")
            : isRowName(existing[i].Name) ? AddItem(data, existing[i], itemList)
            : null)];
    }

    T Store(T item, object? data)
    {
        item.Data = data;
        if (bUseKey && item.SelfObject is { Name: var key } && GetItem(key) is not null)
            throw new ArgumentException($"The list already has a row named \"{key}\".", nameof(item));

        rows.Add(item);
        return item;
    }

    T Sized(T item)
    {
        // The layout gives a row that asks for no size none at all, so the row asks for the one it has.
        if (item.SelfObject is { CanvasRect: var rect } row && row.Get<LayoutElement>() is null)
            row.Add(new LayoutElement { PreferredWidth = rect.Width, PreferredHeight = rect.Height });

        if (mElementSize != Vector2.Zero)
            item.Size = mElementSize;

        return item;
    }
}
