using System.Drawing;
using System.Numerics;
using System.Runtime.InteropServices;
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

    // Most of the interface looks the same from frame to frame, and working out its quads (nine slices, a glyph
    // each) costs more than comparing what they were worked out from. A graphic whose quads follow from its key
    // alone (where it is drawn, its rectangle, colour, look, the group alpha, the pixel scale, and a count of its
    // other changes) keeps the quads it added and adds them again while the key is the same.
    internal static bool KeepQuads = true;

    /// <summary>True for graphics that draw from their key alone, and count every other change with <see cref="Redraw"/>.</summary>
    private protected virtual bool DrawsFromKey => false;

    /// <summary>Tells that something the key does not hold has changed how the graphic looks.</summary>
    private protected void Redraw() => _changes++;

    int _changes;
    DrawKey _key;
    UiBatch? _keptBy;
    DrawItem[] _kept = [];
    int _keptCount;

    internal void DrawOrKept(UiBatch batch, in Matrix3x2 localToDraw)
    {
        if (!KeepQuads || !DrawsFromKey)
        {
            Draw(batch, localToDraw);
            return;
        }
        var key = new DrawKey
        {
            LocalToDraw = localToDraw,
            Rect = Rect.Rect,
            Color = DrawColor,
            Alpha = batch.Alpha,
            PixelScale = batch.PixelScale,
            Changes = _changes,
            Look = (int)Look,
        };
        var list = batch.List;
        if (_keptBy == batch && DrawKey.Same(key, _key))
        {
            for (var i = 0; i < _keptCount; i++) list.Add() = _kept[i];
            return;
        }
        var from = list.Count;
        Draw(batch, localToDraw);
        var added = list.Items[from..];
        if (_kept.Length < added.Length) _kept = new DrawItem[Math.Max(added.Length, _kept.Length * 2)];
        added.CopyTo(_kept);
        (_keptCount, _key, _keptBy) = (added.Length, key, batch);
    }

    // Compared bit for bit: a key equal only as numbers (0 and -0) might still give other quads.
    struct DrawKey
    {
        public Matrix3x2 LocalToDraw;
        public RectangleF Rect;
        public Rgba Color;
        public float Alpha, PixelScale;
        public int Changes, Look;

        public static bool Same(in DrawKey a, in DrawKey b) =>
            MemoryMarshal.AsBytes(new ReadOnlySpan<DrawKey>(in a)).SequenceEqual(MemoryMarshal.AsBytes(new ReadOnlySpan<DrawKey>(in b)));
    }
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
