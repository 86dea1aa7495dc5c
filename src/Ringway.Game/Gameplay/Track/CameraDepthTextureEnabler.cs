namespace Ringway.Game;

/// <summary>Asks the main camera for a depth texture.</summary>
public sealed class CameraDepthTextureEnabler : Component
{
    protected override void OnStart() => Camera.Main?.WantsDepthTexture = true;
}
