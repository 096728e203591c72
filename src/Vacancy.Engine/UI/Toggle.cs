using Vacancy.Engine.Input;
using Vacancy.Engine.Scenes;

namespace Vacancy.Engine.UI;

/// <summary>
/// An on/off control. <see cref="Changed"/> fires whenever the value changes, from a tap or from code.
/// In a group, turning one on turns the others off; the group may forbid turning the last one off.
/// </summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    bool _isOn;
    ToggleGroup? _group;

    public event Action<bool>? Changed;

    /// <summary>Shown while on (a tick, a highlighted tab).</summary>
    public GameObject? Checkmark { get; set; }

    public ToggleGroup? Group
    {
        get => _group;
        set
        {
            _group?.Remove(this);
            _group = value;
            _group?.Add(this);
            if (_isOn) _group?.TurnedOn(this);
        }
    }

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    /// <summary>Sets the value without raising <see cref="Changed"/> (restoring saved settings).</summary>
    public void SetWithoutNotify(bool value) => Set(value, notify: false);

    void Set(bool value, bool notify)
    {
        if (_isOn == value) return;
        if (!value && _group is { AllowSwitchOff: false } && _group.IsOnlyOn(this)) return;
        _isOn = value;
        if (Checkmark) Checkmark!.SetActive(value);
        if (value) _group?.TurnedOn(this);
        if (notify) Changed?.Invoke(value);
    }

    protected override void Awake()
    {
        base.Awake();
        if (Checkmark) Checkmark!.SetActive(_isOn);
    }

    public void OnPointerClick(PointerEventData e)
    {
        if (!IsInteractable || !IsActiveAndEnabled) return;
        IsOn = !_isOn;
    }
}
