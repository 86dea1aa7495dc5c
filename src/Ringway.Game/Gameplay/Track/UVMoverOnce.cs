/*
 * Moves a texture offset from start to end over a given time, in a routine that JustDoIt starts
 * and SceneObjManager triggers for a sweep switch.
 */
namespace Ringway.Game;

/// <summary>Sweeps its renderer's texture from one offset to another, when a chart asks for it.</summary>
public sealed class UVMoverOnce : Component
{
    public Vector2 startOffset, endOffset;
    public float testDuration = 2;

    Routine? sweep;

    /// <param name="duration">Seconds.</param>
    public void JustDoIt(float duration)
    {
        // Two sweeps at once would both write the offset each frame.
        sweep?.Stop();
        sweep = StartRoutine(Sweep(duration));
    }

    protected override void OnStart() => Show(startOffset);

    IEnumerable<Wait> Sweep(float duration)
    {
        yield return Wait.NextFrame;
        // A duration of zero or less skips the loop, and so the division, and lands on endOffset.
        for (var elapsed = Time.DeltaTime; elapsed < duration; elapsed += Time.DeltaTime)
        {
            Show(Vector2.Lerp(startOffset, endOffset, elapsed / duration));
            yield return Wait.NextFrame;
        }

        Show(endOffset);
    }

    void Show(Vector2 offset)
    {
        if (Object.Require<Renderer>().Material is { MainTexture: not null } material)
            material.MainTextureOffset = offset;
    }
}
