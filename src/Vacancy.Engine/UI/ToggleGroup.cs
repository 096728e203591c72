using Vacancy.Engine.Scenes;

namespace Vacancy.Engine.UI;

/// <summary>Keeps at most one of its toggles on (tabs, choices).</summary>
public sealed class ToggleGroup : Component
{
    readonly List<Toggle> _toggles = new();

    public bool AllowSwitchOff { get; set; }
    public IReadOnlyList<Toggle> Toggles => _toggles;
    public Toggle? Active => _toggles.Find(t => t.IsOn);

    internal void Add(Toggle t) { if (!_toggles.Contains(t)) _toggles.Add(t); }
    internal void Remove(Toggle t) => _toggles.Remove(t);

    internal bool IsOnlyOn(Toggle t)
    {
        foreach (var o in _toggles) if (o != t && o.IsOn) return false;
        return true;
    }

    internal void TurnedOn(Toggle on)
    {
        foreach (var t in _toggles.ToArray())
            if (t != on && t.IsOn) { AllowOffOnce(t); }
    }

    // Another toggle coming on may always switch this one off, switch-off rule or not.
    void AllowOffOnce(Toggle t)
    {
        var allow = AllowSwitchOff;
        AllowSwitchOff = true;
        t.IsOn = false;
        AllowSwitchOff = allow;
    }
}
