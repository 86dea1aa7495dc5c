namespace Ringway.Engine;

/// <summary>Toggles of which at most one is on. A click on that one leaves it on.</summary>
public sealed class ToggleGroup : Component
{
    public Toggle? Selected => Members.Find(member => member.IsOn);

    internal List<Toggle> Members { get; } = [];

    internal void SwitchOffAllBut(Toggle chosen) =>
        Members.FindAll(member => member != chosen).ForEach(other => other.IsOn = false);
}
