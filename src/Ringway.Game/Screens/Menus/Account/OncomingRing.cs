namespace Ringway.Game;

/// <summary>A ring of the title screen, which comes out of the distance and fades as it passes, over and over.</summary>
public sealed class OncomingRing : Component
{
    const float Period = 9, FarScale = 0.55f, NearScale = 3, Brightest = 0.55f;

    /// <summary>The share of the way by which this ring is ahead.</summary>
    public float Phase { get; init; }

    protected override void Update()
    {
        var share = (float)((Time.Now / Period + Phase) % 1);
        Transform.LocalScale = new Vector3(new Vector2(FarScale * MathF.Pow(NearScale / FarScale, share)), 1);
        Object.GetOrAdd<CanvasGroup>().Alpha = Brightest * MathF.Sin(MathF.PI * share) * (1 - share / 2);
    }
}
