namespace Ringway.Game;

/// <summary>Has its object's graphic rebuilt in every frame.</summary>
public sealed class SetDirty : Component
{
    protected override void Update() => Object.Get<Graphic>()?.SetDirty();
}
