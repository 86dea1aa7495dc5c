namespace Ringway.Game;

/// <summary>Asks the main camera for a depth texture.</summary>
// Dormant: the world is drawn from far to near and needs no depth texture. A play scene with a depth effect would carry it.
public sealed class CameraDepthTextureEnabler : Component
{
    protected override void OnStart() => Camera.Main?.WantsDepthTexture = true;
}
