namespace Ringway.Game;

/// <summary>Has its object's graphic rebuilt in every frame.</summary>
// Dormant: graphics rebuild when they change. A template whose graphic changes out of sight of the canvas would carry it.
public sealed class SetDirty : Component
{
    protected override void Update() => Object.Get<Graphic>()?.SetDirty();
}
