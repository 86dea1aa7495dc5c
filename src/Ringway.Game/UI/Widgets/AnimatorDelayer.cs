namespace Ringway.Game;

/// <summary>Starts an animation late and scatters its parts, so that copies of one effect do not move as one.</summary>
public sealed class AnimatorDelayer : Component
{
    public float delay, speed = 1, randomX = 1, randomY = 1;

    /// <summary>On an object below this one.</summary>
    public Animator animator = null!;

    public CanvasRect[] randomTransforms = [];

    protected override void OnEnable() => StartRoutine(StartLate());

    protected override void OnStart()
    {
        foreach (var part in randomTransforms)
            part.AnchoredPosition += new Vector2(Chance.Between(-randomX, randomX), Chance.Between(-randomY, randomY));
    }

    IEnumerable<Wait> StartLate()
    {
        animator.Object.SetActive(false);
        yield return Wait.Seconds(delay);
        animator.Speed = speed;
        animator.Object.SetActive(true);
    }
}
