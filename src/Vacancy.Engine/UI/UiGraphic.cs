using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;

namespace Vacancy.Engine.UI;

/// <summary>
/// Something a UI node draws. It blocks the pointer when <see cref="RaycastTarget"/> is set, even
/// where it is transparent. Controls tint it through <see cref="StateTint"/> without touching <see cref="Color"/>.
/// </summary>
public abstract class UiGraphic : Component
{
    UiRect? _rect;

    public Rgba Color { get; set; } = Rgba.White;
    public Look Look { get; set; }
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Set by controls for their hover, pressed and disabled looks.</summary>
    public Rgba StateTint { get; set; } = Rgba.White;

    public Rgba DrawColor => Color * StateTint;

    public UiRect Rect => _rect ??= GameObject.GetComponent<UiRect>() ?? GameObject.AddComponent<UiRect>();

    protected override void Awake() => _ = Rect;

    /// <summary>Adds this graphic's quads; <paramref name="localToDraw"/> maps the node's space to the draw list's.</summary>
    protected internal abstract void Draw(UiBatch batch, in Matrix3x2 localToDraw);
}

/// <summary>Fades and locks a whole branch: alpha multiplies, and a group that does not block lets the pointer through.</summary>
public sealed class UiGroup : Component
{
    bool _interactable = true;

    public float Alpha { get; set; } = 1f;

    /// <summary>
    /// A locked group disables every control in it. The controls take their look from it too, so a
    /// change makes those whose state it changes look again: a button enabled while its window was
    /// still opening (and locked) must not keep its disabled look once the window is open.
    /// </summary>
    public bool Interactable
    {
        get => _interactable;
        set
        {
            if (_interactable == value) return;
            _interactable = value;
            foreach (var control in GameObject.GetComponentsInChildren<Selectable>(includeInactive: true)) control.RefreshWhenChanged();
        }
    }

    public bool BlocksPointer { get; set; } = true;
}

/// <summary>Decides per point whether a node takes the pointer (cut-outs in overlays, odd-shaped buttons).</summary>
public interface IRaycastFilter
{
    /// <summary>True when the node catches a pointer at <paramref name="canvas"/> (canvas units, y up).</summary>
    bool CatchesPointer(Vector2 canvas);
}
