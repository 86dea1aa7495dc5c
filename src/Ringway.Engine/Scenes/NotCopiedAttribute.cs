namespace Ringway.Engine;

/// <summary>Marks a field, or every field of this type, as run-time state that a template's copy starts without.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class NotCopiedAttribute : Attribute;
