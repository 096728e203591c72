using Vacancy.Engine.Input;
using Vacancy.Engine.Scenes;

namespace Vacancy.Engine.UI;

/// <summary>
/// Picks one of <see cref="Options"/>: a click opens the list (<see cref="List"/>, built by the kit),
/// a click on an option picks it and closes the list. <see cref="Changed"/> fires on every change.
/// </summary>
public sealed class Dropdown : Selectable, IPointerClickHandler
{
    int _value;

    public List<string> Options { get; } = new();
    public UiText? Label { get; set; }
    public GameObject? List { get; set; }

    /// <summary>Builds the option rows when the list opens; the kit supplies it.</summary>
    public Action<Dropdown>? BuildList { get; set; }

    public event Action<int>? Changed;

    public bool IsOpen => List is not null && List.ActiveSelf;

    public int Value
    {
        get => _value;
        set
        {
            var v = Options.Count == 0 ? 0 : Math.Clamp(value, 0, Options.Count - 1);
            if (Label is not null && Options.Count > 0) Label.Text = Options[v];
            if (v == _value) return;
            _value = v;
            Changed?.Invoke(v);
        }
    }

    public void OnPointerClick(PointerEventData e)
    {
        if (!IsInteractable) return;
        if (IsOpen) Close(); else Open();
    }

    public void Open()
    {
        BuildList?.Invoke(this);
        List?.SetActive(true);
    }

    public void Close() => List?.SetActive(false);

    public void Pick(int index)
    {
        Value = index;
        Close();
    }
}
