namespace Ringway.Game;

/// <summary>Names the template that a window class is built from.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class WindowTemplateAttribute(string templateName) : Attribute
{
    public string TemplateName { get; } = templateName;
}
