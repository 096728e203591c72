namespace Vacancy.Engine.Drawing;

/// <summary>
/// Draws the parts of a figure (a rig's sprites) as a whole, from the object that holds its sorting group:
/// the figure is culled once, its parts are added back to front in one go under the group's sort key, and
/// none of them is a drawable of its own. A part no longer drawn with the figure draws itself again.
/// </summary>
public sealed class FigureDrawer : WorldDrawer
{
    SpriteRenderer?[] _slots = [];
    SortingGroup? _group;

    /// <summary>Makes room for a figure of <paramref name="parts"/> parts.</summary>
    internal void Reserve(int parts)
    {
        if (parts > _slots.Length) Array.Resize(ref _slots, parts);
    }

    /// <summary>Draws <paramref name="part"/> at <paramref name="slot"/> in the figure's order, back to front.</summary>
    internal void Place(int slot, SpriteRenderer part)
    {
        Reserve(slot + 1);
        _slots[slot] = part;
        part.FigureSlot = slot;
    }

    public override void Collect(WorldDrawContext context)
    {
        _group ??= GameObject.GetComponent<SortingGroup>();
        if (_group is not { } group) return;
        var where = group.Where(context);
        if (where == FigureView.Out) return;
        context.BeginFigure();
        for (var k = 0; k < _slots.Length; k++)
        {
            // A slot left behind by a shorter order, or a part since drawn alone, is passed over.
            if (_slots[k] is not { } part || part.FigureSlot != k || part.Figure != group || !part.IsActiveAndEnabled) continue;
            part.CollectPart(context, where);
        }
    }
}
