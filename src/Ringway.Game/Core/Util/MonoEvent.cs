namespace Ringway.Game;

/// <summary>Passes an object's creation and its first frame on to callbacks.</summary>
// Dormant: no template carries it. Code that must hear of an object's creation and first frame would add it.
public sealed class MonoEvent : Component
{
    public Action? Created;
    public Action? Started;

    protected override void OnCreate() => Created?.Invoke();

    protected override void OnStart() => Started?.Invoke();
}
