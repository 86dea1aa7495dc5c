namespace Ringway.Game;

/// <summary>Makes a button give way while it is pressed.</summary>
public sealed class PressFeedback : Component, IPressHandler
{
    Tween? motion;

    public Transform Target { get; init; } = null!;

    public void OnPress(PointerEvent pointer) => Play(Target.ScaleTo(0.94f, 0.06f));

    public void OnRelease(PointerEvent pointer) => Play(Target.ScaleTo(1, 0.2f).Eased(Ease.OutBack));

    // A button that its own press hides never hears the release.
    protected override void OnDisable()
    {
        if (motion is null)
            return;

        Play(null);
        Target.LocalScale = Vector3.One;
    }

    void Play(Tween? next)
    {
        motion?.Kill();
        motion = next;
    }
}
