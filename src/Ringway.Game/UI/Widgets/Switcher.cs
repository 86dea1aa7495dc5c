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
            OnStart();
        }
    } = true;

    protected override void OnStart()
    {
        turnOn?.SetActive(IsOn);
        turnOff?.SetActive(!IsOn);
    }
}
