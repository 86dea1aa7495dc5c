/*
 * Setting IsOn shows one object and hides the other.
 */
namespace Ringway.Game;

/// <summary>The look of an on/off setting.</summary>
public sealed class Switcher : Component
{
    public SceneObject? turnOn, turnOff;

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    } = true;

    /// <summary>
    /// The initial true is stored without running the setter, so the objects are first matched to
    /// it here.
    /// </summary>
    protected override void OnStart() => ShowState();

    void ShowState()
    {
        turnOn?.SetActive(IsOn);
        turnOff?.SetActive(!IsOn);
    }
}
