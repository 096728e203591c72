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
    public float Alpha { get; set; } = 1f;
    public bool Interactable { get; set; } = true;
    public bool BlocksPointer { get; set; } = true;
}

/// <summary>Decides per point whether a node takes the pointer (cut-outs in overlays, odd-shaped buttons).</summary>
public interface IRaycastFilter
{
    /// <summary>True when the node catches a pointer at <paramref name="canvas"/> (canvas units, y up).</summary>
    bool CatchesPointer(Vector2 canvas);
}
