namespace Ringway.Engine;

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Whether a click on the toggle that is on switches it off.</summary>
    public bool AllowsNone { get; set; }

    public Toggle? Selected => Members.Find(member => member.IsOn);

    internal List<Toggle> Members { get; } = [];

    internal void SwitchOffAllBut(Toggle chosen) =>
        Members.FindAll(member => member != chosen).ForEach(other => other.IsOn = false);
}
