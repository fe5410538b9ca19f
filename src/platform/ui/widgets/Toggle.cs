namespace Tervalon.Platform;

/// <summary>
/// A button that a click turns on or off. In a group, a click only turns it on and the others off.
/// </summary>
public sealed class Toggle : Button
{
    /// <summary>Raised whenever the state changes, by a click or by code.</summary>
    public event Action<bool>? Changed;

    public Signal TurnedOn { get; } = new();

    /// <summary>The check graphic, active while the toggle is on.</summary>
    public Widget? OnLook { get; set; }

    /// <summary>Active while the toggle is off.</summary>
    public Widget? OffLook { get; set; }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field = value;
            if (IsOn)
                value?.Choose(this);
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
                Group?.Choose(this);
            ShowState();
            Changed.Raise(value);
            if (value)
                TurnedOn.Raise();
        }
    }

    public override bool IsBound => base.IsBound || Changed is not null || TurnedOn.HasListeners;

    public override void Click()
    {
        IsOn = Group is not null || !IsOn;
        base.Click();
    }

    protected override void OnCreate() => ShowState();

    private void ShowState()
    {
        OnLook?.Node.Active = IsOn;
        OffLook?.Node.Active = !IsOn;
    }
}
