namespace Kestrane.Engine.Ui;

public sealed class Toggle : Widget, IClickHandler
{
    [Authored]
    private bool _isOn;

    /// <summary>Raised on a change only, by the player or by code. In a group, the old toggle hears before the new one.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, announce: true);
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field = value;
            ClaimGroup(announce: true);
        }
    }

    public override bool IsBound => Changed is not null;

    /// <summary>Changes the state, and that of the group's other toggle, without raising <see cref="Changed"/>.</summary>
    public void SetSilently(bool isOn) => Set(isOn, announce: false);

    void IClickHandler.OnClick(Pointer pointer) => Activate();

    internal override void Activate()
    {
        if (IsUsable && !(_isOn && Group is { AllowsNone: false }))
            IsOn = !_isOn;
    }

    protected override void OnEnable() => ClaimGroup(announce: true);

    private void Set(bool isOn, bool announce)
    {
        if (isOn == _isOn)
            return;
        _isOn = isOn;
        ClaimGroup(announce);
        if (announce && _isOn == isOn) // The old toggle's listener may have changed this one back.
            Changed?.Invoke(isOn);
    }

    private void ClaimGroup(bool announce)
    {
        if (!_isOn || Group is null)
            return;
        var previous = Group.Current;
        Group.Latest = this;
        if (previous is not null && previous != this)
            previous.Set(false, announce);
    }
}
