namespace Vellmarch.Engine;

public sealed class UIToggle : UIControl, IPointerClickHandler
{
    /// <summary>Raised at once by every change, from code too, and also while the toggle is inactive.</summary>
    public Action<bool>? Changed;

    /// <summary>Switched on exactly while the toggle is on.</summary>
    public Entity? OnMark;

    [Copied]
    private bool _isOn;

    [Copied]
    private UIToggleGroup? _group;

    /// <summary>
    /// Switching off the only toggle that is on in a group that allows none leaves it on and raises
    /// <see cref="Changed"/> with true again. A group holds only its running toggles to its rule.
    /// </summary>
    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;
            _isOn = value;
            if (IsGrouped && (_isOn || !(_group!.AllowNone || _group.AnyOn)))
            {
                _isOn = true;
                _group!.SwitchOffOthers(this);
            }
            ShowMark();
            Changed?.Invoke(_isOn);
        }
    }

    public UIToggleGroup? Group
    {
        get => _group;
        set
        {
            LeaveGroup();
            _group = value;
            if (IsRunning)
                JoinGroup();
        }
    }

    private bool IsGrouped => IsRunning && _group != null && _group.IsRunning;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
            IsOn = !IsOn;
    }

    protected override void OnActivate()
    {
        ShowMark();
        JoinGroup();
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        LeaveGroup();
    }

    private void JoinGroup()
    {
        if (_group == null)
            return;
        _group.Members.Add(this);
        if (_isOn && IsGrouped)
            _group.SwitchOffOthers(this);
    }

    private void LeaveGroup()
    {
        if (_group != null)
            _group.Members.Remove(this);
    }

    private void ShowMark()
    {
        if (OnMark != null)
            OnMark.SetActive(_isOn);
    }
}
