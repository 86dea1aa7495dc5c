namespace Ringway.Engine;

/// <summary>A control that a click switches on and off.</summary>
public sealed class Toggle : Component, IClickHandler
{
    /// <summary>Raised whenever the state changes, by a click or from code.</summary>
    public event Action<bool>? Changed;

    /// <summary>Raised by a click on a toggle that its group keeps on, which changes nothing but is still an answer.</summary>
    public event Action? Reselected;

    /// <summary>Shown while on.</summary>
    public SceneObject? OnMark { get; set; }

    /// <summary>Shown while off.</summary>
    public SceneObject? OffMark { get; set; }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            value?.Members.Add(this);
            if (IsOn)
                value?.SwitchOffAllBut(this);
        }
    }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (value)
                Group?.SwitchOffAllBut(this);

            ShowState();
            Changed?.Invoke(value);
        }
    }

    public void OnClick(PointerEvent pointer)
    {
        if (IsOn && Group is not null)
            Reselected?.Invoke();
        else
            IsOn = !IsOn;
    }

    protected override void OnCreate() => ShowState();

    protected override void OnDestroy() => Group = null;

    void ShowState()
    {
        OnMark?.SetActive(IsOn);
        OffMark?.SetActive(!IsOn);
    }
}
