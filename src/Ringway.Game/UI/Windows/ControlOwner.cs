namespace Ringway.Game;

/// <summary>A plain object that owns an interface object and finds the controls in it by name, ignoring case.</summary>
public abstract class ControlOwner
{
    protected abstract SceneObject? ControlRoot { get; }

    public SceneObject? Control(string name, bool includeInactive = true) => Control(name, ControlRoot, includeInactive);

    public SceneObject? Control(string name, SceneObject? parent, bool includeInactive = true) =>
        ControlRoot.Exists() ? parent.OrNull()?.Find(name, includeInactive) : null;

    /// <summary>A control that the template is known to have.</summary>
    protected SceneObject Require(string name) =>
        Control(name) ?? throw new InvalidOperationException($"{GetType().Name} has no control \"{name}\".");

    protected T Require<T>(string name) where T : class => Require(name).Require<T>();

    /// <summary>Gives a control its click handler, in place of any earlier one, and returns the control.</summary>
    protected SceneObject OnClick(string name, Action<PointerEvent> handler)
    {
        var control = Require(name);
        EventTriggerListener.Get(control).onPointerClick = handler;
        return control;
    }

    /// <inheritdoc cref="OnClick(string, Action{PointerEvent})"/>
    protected SceneObject OnClick(string name, Action handler) => OnClick(name, _ => handler());
}
