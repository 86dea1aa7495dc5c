namespace Ringway.Engine;

/// <summary>
/// Gives the camera on its object the view of the live virtual camera, and eases over when another becomes live.
/// The camera's transform stays where it is, and so goes on marking the place where the scene starts.
/// </summary>
public sealed class CameraRig : Component
{
    [NotCopied] VirtualCamera? live, leaving;
    [NotCopied] float blendSeconds;

    /// <summary>Seconds.</summary>
    public float DefaultBlendSeconds { get; set; } = 2;

    protected internal override void LateUpdate()
    {
        if (VirtualCamera.Live is not { } chosen) return;
        if (chosen != live) (leaving, live, blendSeconds) = (live, chosen, 0);

        blendSeconds += Time.DeltaTime;
        var shot = chosen.Shot;
        if (leaving.OrNull() is { } last && blendSeconds < DefaultBlendSeconds)
        {
            var t = blendSeconds / DefaultBlendSeconds;
            shot = Shot.Lerp(last.Shot, shot, t * t * (3 - 2 * t));
        }

        var camera = Object.Require<Camera>();
        (camera.Carried, camera.FieldOfView, camera.FarClip) = ((shot.Position, shot.Rotation), shot.FieldOfView, shot.FarClip);
    }

    protected override void OnDisable() => Object.Get<Camera>()?.Carried = null;
}
