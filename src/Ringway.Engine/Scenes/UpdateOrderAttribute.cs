namespace Ringway.Engine;

/// <summary>
/// Where a component class stands in the <c>Update</c> and <c>LateUpdate</c> of every frame: lower runs first, and a
/// class without it stands at 0. Components of one standing run in the order in which they were switched on.
/// </summary>
/// <remarks>A component that reads in its update what another's update writes states a standing after that one.</remarks>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class UpdateOrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}
