namespace Ringway.Game;

/// <summary>A star that pops when it is lit.</summary>
public sealed class ComStar : Component
{
    public Image starBg = null!, star = null!;

    /// <summary>A burst of particles; it is put half the star's width to the right of the widget's pivot.</summary>
    public SceneObject? activeEffect;

    public float timeScale = 0.75f;

    CanvasParticles? sparks;

    public bool IsActive { get; private set; }

    /// <summary>The progress at which the star is earned.</summary>
    public float Threshold { get; set; }

    public void ActiveStar(bool active)
    {
        IsActive = active;
        Tween.KillAll(this);
        star.Object.SetActive(active);
        starBg.Object.SetActive(true);
        if (active)
            Pop();
    }

    protected override void OnStart()
    {
        sparks = activeEffect?.GetInTree<CanvasParticles>();
        if (activeEffect is not null)
            StartRoutine(WarmUp(activeEffect));
    }

    IEnumerable<Wait> WarmUp(SceneObject effect)
    {
        effect.SetActive(true);
        yield return Wait.NextFrame;
        effect.SetActive(false);
    }

    void Pop()
    {
        (star.Transform.LocalScale, star.Alpha) = (Vector3.Zero, 0);
        new Sequence(this)
            .Then(star.Transform.ScaleTo(1.5f, 0.15f * timeScale)).Alongside(star.FadeTo(1, 0.15f * timeScale))
            .Then(Burst)
            .Then(star.Transform.ScaleTo(0.7f, 0.1f * timeScale))
            .Then(star.Transform.ScaleTo(1, 0.1f * timeScale))
            .Then(() => starBg.Object.SetActive(false));
    }

    void Burst()
    {
        if (activeEffect is null)
            return;

        activeEffect.SetParent(Object);
        activeEffect.Transform.LocalPosition = new Vector3(starBg.CanvasRect.Width / 2, 0, 0);
        activeEffect.SetActive(true);
        sparks?.Play();
    }
}
