namespace Ringway.Engine;

/// <summary>
/// Makes copies of an object tree. Any object can serve as a template, dormant or live. A copy's components are made
/// with their parameterless constructors and then take the template's fields:
/// <list type="bullet">
/// <item>values as they are, and references to objects, transforms and components inside the tree point into the copy;</item>
/// <item>arrays and lists are the copy's own, with the same entries;</item>
/// <item>other objects are assets and are shared, unless a read-only field shows that the component owns one;</item>
/// <item>callbacks, other collections and whatever is marked <see cref="NotCopiedAttribute"/> start afresh.</item>
/// </list>
/// </summary>
public static class Template
{
    /// <summary>A live copy under <paramref name="parent"/>, or with none at the top of the active scene.</summary>
    public static SceneObject Copy(SceneObject template, SceneObject? parent = null)
    {
        var copy = CopyDormant(template, template.Name + "(Clone)");
        if (parent is null)
            copy.MoveTo(Scenes.Active);
        else
            copy.SetParent(parent);

        return copy;
    }

    /// <summary>A live copy of the template resource of that name.</summary>
    public static SceneObject Copy(string resourceName, SceneObject? parent = null) =>
        Copy(Resources.Require<SceneObject>(resourceName), parent);

    /// <summary>A copy in no scene, whose components are not created until it joins one.</summary>
    public static SceneObject CopyDormant(SceneObject template, string name)
    {
        var copy = TreeCopier.Copy(template);
        copy.Name = name;
        return copy;
    }
}
