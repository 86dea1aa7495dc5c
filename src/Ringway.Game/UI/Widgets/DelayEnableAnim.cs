namespace Ringway.Game;

/// <summary>Keeps an object switched off for its first seconds.</summary>
// Dormant: no template carries it. A template that holds back an animation for its first seconds would.
public sealed class DelayEnableAnim : Component
{
    public float delay;
    public SceneObject target = null!;

    protected override void OnCreate() => target.SetActive(false);

    protected override void OnStart() => Delay.Call(delay, () => target.SetActive(true), owner: this);
}
