namespace Evermarch.Engine.Widgets;

/// <summary>A control that is on or off: a switch, a tab, a selectable slot.</summary>
public sealed class Toggle : Control
{
    bool isOn;

    /// <summary>Raised when the value changes, by a click or from code.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set => set(value, notify: true);
    }

    /// <summary>The background while it is on.</summary>
    public Surface? OnBackground { get; set; }

    /// <summary>A child that is active only while it is on.</summary>
    public Widget? OnMark
    {
        get;
        set => (field = value)?.SetActive(isOn);
    }

    /// <summary>A child that is active only while it is off.</summary>
    public Widget? OffMark
    {
        get;
        set => (field = value)?.SetActive(!isOn);
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            (field = value)?.Members.Add(this);
        }
    }

    protected override Surface? CurrentBackground => isOn && OnBackground is not null ? OnBackground : base.CurrentBackground;

    public void SetWithoutNotify(bool value) => set(value, notify: false);

    internal override void OnClick() => IsOn = Group is not null || !isOn;

    void set(bool value, bool notify)
    {
        if (isOn == value)
            return;

        isOn = value;
        OnMark?.SetActive(value);
        OffMark?.SetActive(!value);
        if (value)
            Group?.Members.Find(other => other != this && other.isOn)?.set(false, notify);
        if (notify)
            Changed?.Invoke(value);
    }
}

/// <summary>Toggles of which at most one is on. A click cannot switch that one off; code can.</summary>
public sealed class ToggleGroup
{
    internal List<Toggle> Members { get; } = [];
}
