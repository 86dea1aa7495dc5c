namespace Ringway.Game;

/// <summary>A moment of a song at which a piece of the play scene is shown or hidden. Times are seconds.</summary>
public sealed class SceneSwitchAction(float time, int switchType, bool isOpen, float duration = 0)
{
    public const int LightRig = 0, Sweep = 1;

    public readonly float time = time, duration = duration;
    public readonly int switchType = switchType;
    public readonly bool isOpen = isOpen;
    public bool isExecute;
}
