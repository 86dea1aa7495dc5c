namespace Ringway.Game;

/// <summary>An outline that keeps spreading from its parent's edge and fading, by the same distance on every side.</summary>
public sealed class Ripple : Component
{
    const float PeriodSeconds = 1.3f;

    public float Reach { get; init; }

    protected override void Update()
    {
        var share = Ease.OutQuad.At((float)(Time.Now % PeriodSeconds) / PeriodSeconds);
        Transform.LocalScale = new Vector3(Vector2.One + new Vector2(2 * Reach * share) / CanvasRect.Size, 1);
        Object.GetOrAdd<CanvasGroup>().Alpha = 1 - share;
    }
}
