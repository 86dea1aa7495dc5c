/*
 * Setting the flag switches one object on and the other off; either may be absent.
 */
namespace Ringway.Game;

/// <summary>Shows one of two objects.</summary>
public sealed class ComToggle : Component
{
    public SceneObject? activeObj, disableObj;

    public bool IsAtive
    {
        get;
        set
        {
            field = value;
            activeObj?.SetActive(value);
            disableObj?.SetActive(!value);
        }
    }
}
