/*
 * Turns a pointer position into a number between Min and Max and shows it on the track. Presses
 * and drags both go through SetFrom to the Value setter, which limits the value, updates the
 * visuals and then raises Changed.
 */
using System.Numerics;
using Vacancy.Engine.Input;

namespace Vacancy.Engine.UI;

/// <summary>A horizontal value picker: press or drag along the track. <see cref="Fill"/> shows the value.</summary>
public sealed class Slider : Selectable, IDragHandler, IBeginDragHandler
{
    float _value;

    public float Min { get; set; }
    public float Max { get; set; } = 1f;
    public bool WholeNumbers { get; set; }
    public UiImage? Fill { get; set; }
    public UiRect? Handle { get; set; }

    public event Action<float>? Changed;

    public float Value
    {
        get => _value;
        set
        {
            // Math.Clamp throws when its lower bound is the greater, so the bounds are sorted
            // first; Min may exceed Max.
            var v = float.IsNaN(value) ? Min : Math.Clamp(value, Math.Min(Min, Max), Math.Max(Min, Max));
            if (WholeNumbers) v = MathF.Round(v);
            // An unchanged value stops here, so dragging within one whole step raises no event.
            if (v == _value) return;
            _value = v;
            Show();
            Changed?.Invoke(v);
        }
    }

    /// <summary>
    /// Reversed ranges work too: from 10 to 0, a value of 7.5 gives -2.5 / -10 = 0.25.
    /// </summary>
    public float Normalized => Max == Min ? 0 : (_value - Min) / (Max - Min);

    public override void OnPointerDown(PointerEventData e)
    {
        base.OnPointerDown(e);
        if (IsInteractable) SetFrom(e.Position);
    }

    public void OnBeginDrag(PointerEventData e) { }

    public void OnDrag(PointerEventData e)
    {
        if (IsInteractable) SetFrom(e.Position);
    }

    void SetFrom(Vector2 screen)
    {
        var rect = GameObject.GetComponent<UiRect>()!;
        var local = rect.CanvasToLocal(Canvas.ScreenToCanvas(screen));
        var r = rect.Rect;
        // A track without width gives Min rather than dividing by zero.
        var t = r.Width > 0 ? Math.Clamp((local.X - r.X) / r.Width, 0, 1) : 0;
        Value = Min + t * (Max - Min);
    }

    void Show()
    {
        // A sliced fill keeps its rounded ends by stretching; any other fills by amount.
        if (Fill is { Type: ImageType.Sliced }) Fill.Rect.AnchorMax = new Vector2(Normalized, Fill.Rect.AnchorMax.Y);
        else if (Fill is not null) Fill.FillAmount = Normalized;
        if (Handle is not null) Handle.AnchorMin = Handle.AnchorMax = new Vector2(Normalized, 0.5f);
    }
}
