namespace Ringway.Game;

/// <summary>Scrolls its renderer's texture without end, by a fixed step on every second frame.</summary>
public sealed class UVMover : Component
{
    const float WrapSeconds = 5;

    /// <summary>Texture units per step.</summary>
    public float horizontalSpeed, verticalSpeed;

    [NotCopied] Material? material;
    [NotCopied] TimeEvent? wrapping;
    Vector2 offset;

    protected override void OnStart()
    {
        material = Object.Require<Renderer>().Material;

        // A large offset would cost the texture coordinates their precision.
        wrapping = new TimeEvent(0, () => offset = new(offset.X % 1, offset.Y % 1), times: -1, WrapSeconds);
        Timer.Instance.AddTimeEvent(wrapping);
    }

    protected override void Update()
    {
        if (Time.FrameCount % 2 == 0 && material is { MainTexture: not null })
            material.MainTextureOffset = offset += new Vector2(horizontalSpeed, verticalSpeed);
    }

    protected override void OnDestroy()
    {
        if (wrapping is not null)
            Timer.Instance.RemoveTimeEvent(wrapping);
    }
}
