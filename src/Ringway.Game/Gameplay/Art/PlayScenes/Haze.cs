namespace Ringway.Game;

/// <summary>Turns the camera's fog on. The run moves its far end to suit the song's speed.</summary>
public sealed class Haze : Component
{
    protected override void OnCreate() => Camera.Main?.Fog = new(Start: 21, End: 44);
}
