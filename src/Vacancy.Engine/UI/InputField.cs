/*
 * Holds a single line of text and a caret index, and writes both into Label each frame. A click
 * takes the keyboard focus; key events then edit through the Text setter, which enforces the
 * length limit, pulls the caret back inside the text and raises Changed. The focus itself is kept
 * in Pointer, so giving it to another object takes it from this one.
 */
using Vacancy.Engine.Input;
using Vacancy.Engine.Timing;

namespace Vacancy.Engine.UI;

/// <summary>
/// A one-line text entry: press it to focus, then type. The caret blinks at <see cref="Caret"/>;
/// Enter raises <see cref="Submitted"/>. Shows <see cref="Placeholder"/> while empty.
/// </summary>
public sealed class InputField : Selectable, IKeyHandler, IPointerClickHandler
{
    string _text = "";

    public UiText Label { get; set; } = null!;
    public string Placeholder { get; set; } = "";
    public int MaxLength { get; set; } = 64;
    public int Caret { get; private set; }

    public event Action<string>? Changed;
    public event Action<string>? Submitted;

    public bool IsFocused => Pointer.Focused == GameObject;

    public string Text
    {
        get => _text;
        set
        {
            value ??= "";
            if (value.Length > MaxLength) value = value[..MaxLength];
            // Compared after the cut, so with a limit of 3, assigning "abcd" over "abc" raises
            // nothing.
            if (value == _text) return;
            _text = value;
            Caret = Math.Clamp(Caret, 0, _text.Length);
            Changed?.Invoke(_text);
        }
    }

    public void OnPointerClick(PointerEventData e)
    {
        if (!IsInteractable) return;
        Pointer.Focused = GameObject;
        Caret = _text.Length;
    }

    public void OnKey(KeyEvent e)
    {
        if (!e.Down || !IsInteractable) return;
        switch (e.Key)
        {
            case KeyCode.Backspace when Caret > 0:
                // The caret steps back first, since the character to remove lies before it: in
                // "abc" with the caret at 3, index 2 is removed and the caret stays at 2.
                Caret--;
                Text = _text.Remove(Caret, 1);
                break;
            case KeyCode.Delete when Caret < _text.Length: Text = _text.Remove(Caret, 1); break;
            case KeyCode.Left: Caret = Math.Max(0, Caret - 1); break;
            case KeyCode.Right: Caret = Math.Min(_text.Length, Caret + 1); break;
            case KeyCode.Home: Caret = 0; break;
            case KeyCode.End: Caret = _text.Length; break;
            case KeyCode.Enter: Submitted?.Invoke(_text); Pointer.Focused = null; break;
            case KeyCode.Escape: Pointer.Focused = null; break;
            default:
                // Control characters sort below the space and are ignored. A full field refuses
                // input here, because the setter's cut would drop the last character when typing
                // in the middle.
                if (e.Character >= ' ' && _text.Length < MaxLength)
                {
                    var at = Caret;
                    Text = _text.Insert(at, e.Character.ToString());
                    Caret = at + 1;
                }
                break;
        }
    }

    protected override void LateUpdate()
    {
        if (Label is null) return;
        // Tags typed by the player show as typed.
        if (Label.Settings.Rich) Label.Settings = Label.Settings with { Rich = false };
        // The caret shows in the first half of each second: 0.3 s gives 0, 0.7 s gives 1.
        var shown = IsFocused && (int)(Time.RealTime * 2) % 2 == 0 ? _text.Insert(Math.Min(Caret, _text.Length), "|") : _text;
        Label.Text = _text.Length == 0 && !IsFocused ? Placeholder : shown;
        Label.Color = _text.Length == 0 && !IsFocused ? PlaceholderColor : TextColor;
    }

    public Vacancy.Engine.Drawing.Rgba TextColor { get; set; } = Kit.KitColors.Ink;
    public Vacancy.Engine.Drawing.Rgba PlaceholderColor { get; set; } = Kit.KitColors.Ink.WithAlpha(0.45f);
}
