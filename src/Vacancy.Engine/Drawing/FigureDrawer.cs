using System.Drawing;
using Vacancy.Engine.Scenes;

namespace Vacancy.Engine.Drawing;

/// <summary>
/// Draws the parts of a figure (a rig's sprites) as a whole, from the object that holds its sorting group:
/// the figure is culled once, its parts are added back to front in one go under the group's sort key, and
/// none of them is a drawable of its own. A part no longer drawn with the figure draws itself again.
/// </summary>
public sealed class FigureDrawer : WorldDrawer
{
    // The parts in the figure's order and, beside each, what it is drawn with, kept here so that drawing the figure
    // reads this array and each part's world matrix, not the parts, their pictures and layers, which lie all over
    // memory. A part tells its figure whenever any of that changes (see FigurePart.Stale).
    FigurePart[] _slots = [];

    // Whether every part sorts in the group around the figure, so that the parts after the first only set their keys
    // inside it; asked again once a part is placed, or a group or a parent above a part has changed (its lineage). A
    // figure with a part that sorts elsewhere is drawn from its parts themselves.
    bool _oneGroup, _regroup = true;

    // The layers as the parts' indices were read under: once they are defined again, every part is read again.
    uint _layers;

    SortingGroup? _group;

    /// <summary>Draws the figure from its parts themselves in every frame, as the kept slots must draw it; for checking them against.</summary>
    internal bool ReadsEveryPart;

    /// <summary>Whether the last collection drew the figure from its kept slots.</summary>
    internal bool DrawsFromKeptParts => !ReadsEveryPart && _oneGroup;

    /// <summary>Makes room for a figure of <paramref name="parts"/> parts.</summary>
    internal void Reserve(int parts)
    {
        if (parts > _slots.Length) Array.Resize(ref _slots, parts);
    }

    /// <summary>Draws <paramref name="part"/> at <paramref name="slot"/> in the figure's order, back to front.</summary>
    internal void Place(int slot, SpriteRenderer part)
    {
        Reserve(slot + 1);
        // A rig shows its parts again and again in the same order.
        ref var p = ref _slots[slot];
        if (p.Part == part && part.FigureSlot == slot && part.Drawer == this) return;
        // The slot it leaves, here or in another figure, passes it over from now on.
        part.Drawer?.Changed(part);
        (p.Part, p.Transform, p.Stale) = (part, part.Transform, true);
        (part.FigureSlot, part.Drawer) = (slot, this);
        _regroup = true;
    }

    /// <summary>Told by <paramref name="part"/> that something it is drawn with has changed.</summary>
    internal void Changed(SpriteRenderer part)
    {
        var k = part.FigureSlot;
        if ((uint)k < (uint)_slots.Length && _slots[k].Part == part) _slots[k].Stale = true;
    }

    public override void Collect(WorldDrawContext context)
    {
        _group ??= GameObject.GetComponent<SortingGroup>();
        if (_group is not { } group) return;
        var where = group.Where(context);
        if (where == FigureView.Out) return;
        context.BeginFigure();
        if (_layers != SortingLayers.Definitions)
        {
            _layers = SortingLayers.Definitions;
            for (var k = 0; k < _slots.Length; k++) _slots[k].Stale = true;
        }
        if (_regroup || LineageChanged()) Regroup(group);
        if (ReadsEveryPart || !_oneGroup)
        {
            for (var k = 0; k < _slots.Length; k++)
                if (Ours(k, group) is { } part) part.CollectPart(context, where);
            return;
        }
        var first = true;
        for (var k = 0; k < _slots.Length; k++)
        {
            ref var p = ref _slots[k];
            if (p.Stale) Read(k, group);
            if (!p.Drawn) continue;
            var t = p.Transform!;
            var world = t.WorldMatrix;
            var m = WorldDrawContext.Flipped(world, p.FlipX, p.FlipY);
            if (where != FigureView.Inside && !context.IsVisible(SpriteQuads.Bounds(p.Local, m))) continue;
            // The first part drawn works out the group's key; the rest share it.
            if (first) context.BeginPart(p.Part!, world);
            else context.NextPart(p.Layer, p.Order, world.M32 + t.Z);
            first = false;
            if (!p.Plain)
            {
                SpriteQuads.Emit(context, p.Part!.Sprite!, p.Local, m, sized: true, p.Color, p.Look, p.Blend);
                continue;
            }
            // A picture goes onto its page when first drawn, not when first shown.
            if (!p.Packed) (p.Texture, p.Source, p.Packed) = (p.Part!.Sprite!.Texture, p.Part.Sprite.Rect, true);
            SpriteQuads.Quad(context, p.Texture, p.Source, p.Local, m, p.Color, p.Look, p.Blend);
        }
    }

    /// <summary>The part at <paramref name="slot"/> if it is drawn with this figure now.</summary>
    SpriteRenderer? Ours(int slot, SortingGroup group) =>
        // A slot left behind by a shorter order, or a part since drawn alone or placed elsewhere, is passed over.
        _slots[slot].Part is { } part && part.FigureSlot == slot && part.Drawer == this && part.Figure == group && part.IsActiveAndEnabled ? part : null;

    void Read(int slot, SortingGroup group)
    {
        ref var p = ref _slots[slot];
        p.Stale = false;
        if (Ours(slot, group) is { } part) part.Keep(ref p);
        else p.Drawn = false;
    }

    /// <summary>
    /// Whether every part sorts in the group around the figure. A drawer's group is the outermost enabled one above
    /// it: while the figure's own group is enabled, every part below the figure's object has the figure's, and only
    /// the parents need asking, not the parts.
    /// </summary>
    void Regroup(SortingGroup group)
    {
        _regroup = false;
        _oneGroup = group.Enabled && GameObject.GetComponent<SortingGroup>() == group;
        for (var k = 0; k < _slots.Length; k++)
        {
            if (_slots[k].Transform is not { } t) continue;
            _slots[k].Lineage = t.Lineage;
            if (!Below(t)) _oneGroup = false;
        }
    }

    /// <summary>Whether a part has a new parent, or one above it, or a group switched on or off above it, since the figure last asked.</summary>
    bool LineageChanged()
    {
        for (var k = 0; k < _slots.Length; k++)
            if (_slots[k].Transform is { } t && t.Lineage != _slots[k].Lineage) return true;
        return false;
    }

    bool Below(Transform part)
    {
        for (var t = part; t is not null; t = t.Parent)
            if (t == Transform) return true;
        return false;
    }
}

/// <summary>One slot of a figure: the part placed there and what it is drawn with, as the figure keeps it.</summary>
internal struct FigurePart
{
    public SpriteRenderer? Part;
    public Transform? Transform;
    /// <summary>The picture's rectangle about its pivot, at its size.</summary>
    public RectangleF Local;
    public RectangleF Source;
    public Rgba Color;
    public int Texture, Layer, Order;
    /// <summary>The part's <see cref="Scenes.Transform.Lineage"/> when the figure last asked whether it sorts in the figure's group.</summary>
    public uint Lineage;
    public Look Look;
    public Blend Blend;
    public bool FlipX, FlipY;
    /// <summary>One quad, not sliced.</summary>
    public bool Plain;
    /// <summary>Whether <see cref="Texture"/> and <see cref="Source"/> are known: the picture is on its page.</summary>
    public bool Packed;
    /// <summary>Drawn now: the part is placed here, switched on, with a picture, and not wholly clear.</summary>
    public bool Drawn;
    /// <summary>The part has changed since it was kept: read it again before drawing.</summary>
    public bool Stale;
}
