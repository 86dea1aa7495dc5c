/*
 * Copies a tree in two passes. CopyShape makes blank objects, transforms and components and
 * records each beside its original in a map; CopyFields then fills the transforms and components,
 * with Translate swapping references through that map. Field lists found by reflection are kept
 * per type and shared by all copiers, while the map serves a single copy.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Ringway.Engine;

/// <summary>Copies one object tree by the rules that <see cref="Template"/> states.</summary>
sealed class TreeCopier
{
    const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, CopiedField[]> FieldsByType = new();

    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public static SceneObject Copy(SceneObject template)
    {
        // The whole shape comes first, since a field may point to any part of it.
        var copier = new TreeCopier();
        var root = copier.CopyShape(template);
        foreach (var (original, copy) in copier.copies)
        {
            // Scene objects already took their name, layer, activity and place in the tree from
            // CopyShape.
            if (original is not SceneObject)
                copier.CopyFields(original, copy);
        }

        return root;
    }

    SceneObject CopyShape(SceneObject original)
    {
        var copy = new SceneObject(original.Name, Blank(original.Transform)) { Layer = original.Layer };
        copies[original] = copy;
        copy.SetActive(original.ActiveSelf);
        foreach (var component in original.Components)
            copy.Add(Blank(component));

        foreach (var child in original.ChildSpan)
            CopyShape(child).SetParent(copy);

        return copy;
    }

    /// <summary>
    /// Needs a parameterless constructor, public or not, on the original's run-time type.
    /// </summary>
    T Blank<T>(T original) where T : class =>
        (T)(copies[original] = Activator.CreateInstance(original.GetType(), nonPublic: true)!);

    void CopyFields(object original, object copy)
    {
        foreach (var (field, isReadOnly) in FieldsByType.GetOrAdd(original.GetType(), FindFields))
        {
            var value = field.GetValue(original);
            // An object that the copy's constructor made for a read-only field stays, so the two
            // do not share it. Where the constructor left null, the template's reference is taken.
            var isOwned = isReadOnly && value is not (null or ValueType or string or IList) && field.GetValue(copy) is not null;
            if (!isOwned)
                field.SetValue(copy, Translate(value));
        }
    }

    /// <summary>
    /// A mortal outside the tree is not in the map and stays the same reference.
    /// </summary>
    object? Translate(object? value) => value switch
    {
        IMortal => copies.GetValueOrDefault(value, value),
        Array array => TranslateEntries((IList)array.Clone(), array.GetType().GetElementType()!),
        IList list when IsList(list.GetType()) =>
            TranslateEntries((IList)Activator.CreateInstance(list.GetType(), list)!, list.GetType().GenericTypeArguments[0]),
        _ => value,
    };

    IList TranslateEntries(IList entries, Type entryType)
    {
        // Entries of value types came over with the clone; others may be references into the tree
        // or nested lists.
        for (var i = 0; !entryType.IsValueType && i < entries.Count; i++)
            entries[i] = Translate(entries[i]);

        return entries;
    }

    /// <summary>
    /// Reflection on a derived type leaves out the private fields of its bases, so each level is
    /// asked for its own.
    /// </summary>
    static CopiedField[] FindFields(Type type) =>
    [
        .. type.GetFields(OwnMembers).Where(IsCopied).Select(field => new CopiedField(field, IsReadOnly(field))),
        .. type.BaseType is { } baseType ? FindFields(baseType) : [],
    ];

    static bool IsCopied(FieldInfo field)
    {
        var type = field.FieldType;
        // A Dictionary or HashSet field is left out, but a field declared as an interface is no
        // class and passes this test.
        var isOtherCollection = type.IsClass && type.IsGenericType && type.IsAssignableTo(typeof(IEnumerable)) && !IsList(type);
        return !isOtherCollection
            && !type.IsAssignableTo(typeof(Delegate))
            && !field.IsDefined(typeof(NotCopiedAttribute))
            && !type.IsDefined(typeof(NotCopiedAttribute));
    }

    // The field behind an init-only property is read-only too, yet it is there for templates to set.
    static bool IsReadOnly(FieldInfo field) =>
        field.IsInitOnly
        && field.DeclaringType!.GetProperty(field.Name.Split('>')[0].TrimStart('<'), OwnMembers)?.CanWrite != true;

    static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    readonly record struct CopiedField(FieldInfo Field, bool IsReadOnly);
}
