namespace Ringway.Game;

/// <summary>A place for trying things out on the chart generator of its object.</summary>
// Dormant: a developer's scene would carry it; no shipped one does.
public sealed class TestDIY : Component
{
    public BasicController? control;

    protected override void OnStart() => control = Object.Get<BasicController>();

    protected override void Update() => _ = Input.PointerWentDown;
}
