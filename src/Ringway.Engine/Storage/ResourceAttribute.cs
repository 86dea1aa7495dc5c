namespace Ringway.Engine;

/// <summary>
/// Marks a static method that builds the resource of this name: a template, a scene ("Scenes/Home"), a material or any
/// other asset. A method that serves several names carries one mark for each and may take the name as its argument.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class ResourceAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
