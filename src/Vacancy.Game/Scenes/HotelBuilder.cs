using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Art;
using Vacancy.Game.Scenes.Plans;

namespace Vacancy.Game.Scenes;

/// <summary>
/// Places a hotel's art pieces as sprites. Positions are hotel cells; each piece stands at its
/// footprint's centre and sorts there (or strip by strip when sliced).
/// </summary>
sealed class HotelBuilder(SpriteLibrary library)
{
    public SpriteLibrary Library { get; } = library;

    public static GameObject Child(GameObject parent, string name, Vector2? cell = null)
    {
        var go = new GameObject(name, parent.Transform);
        if (cell is { } c) go.Transform.Position = PlanCells.World(c);
        return go;
    }

    Sprite? SpriteOf(ArtPiece piece)
    {
        if (Library.Has(piece.Sprite)) return Library.Get(piece.Sprite);
        var art = piece.Draw();
        var made = Library.Register(piece.Sprite, art.Svg);
        if (made is null) Vacancy.Engine.Log.Error($"hotel art {piece.Sprite} could not be drawn");
        return made;
    }

    /// <summary>Places a piece whose footprint is in the cells of an owner whose back corner is <paramref name="corner"/>.</summary>
    public void Place(GameObject parent, ArtPiece piece, Vector2 corner, string? name = null)
    {
        var anchor = corner + piece.Foot.Centre;
        var world = PlanCells.World(anchor);
        var nudge = Iso.Project(piece.SortNudge, piece.SortNudge).Y;
        if (!piece.Slice)
        {
            var go = Child(parent, name ?? ShortName(piece.Sprite));
            go.Transform.Position = world;
            go.Transform.Z = nudge;
            var r = go.AddComponent<SpriteRenderer>();
            r.Sprite = SpriteOf(piece);
            r.SortingLayer = piece.Layer;
            r.SortingOrder = piece.Order;
            if (piece.Pulse is { } pulse) go.AddComponent<Pulsing>().Pulse = pulse;
            return;
        }
        var holder = Child(parent, name ?? ShortName(piece.Sprite));
        holder.Transform.Position = world;
        // The whole picture, for the windows that show this piece: drawn only if one asks.
        Library.RegisterLater(piece.Sprite, () => piece.Draw().Svg);
        foreach (var (slice, i) in ArtSlicer.Slices(Library, piece).Select((s, i) => (s, i)))
        {
            var go = Child(holder, $"strip{i}");
            go.Transform.Position = world;
            go.Transform.Z = slice.SortY + nudge;
            var r = go.AddComponent<SpriteRenderer>();
            r.Sprite = slice.Sprite;
            r.SortingLayer = piece.Layer;
            r.SortingOrder = piece.Order;
        }
    }

    public void PlaceAll(GameObject parent, IEnumerable<ArtPiece> pieces, Vector2 corner)
    {
        foreach (var p in pieces) Place(parent, p, corner);
    }

    static string ShortName(string sprite) => sprite[(sprite.LastIndexOf('/') + 1)..];

    /// <summary>An empty marker object at a point, carrying its facing for the characters.</summary>
    public static GameObject Point(GameObject parent, string name, Vector2 cell, Vector2 enter, Facing facing, string clothes = "none", string anim = "")
    {
        var go = Child(parent, name, cell);
        var site = go.AddComponent<PointSite>();
        site.Position = PlanCells.World(cell);
        site.Enter = PlanCells.World(enter);
        site.Facing = facing;
        site.Clothes = clothes;
        site.Anim = anim;
        if (enter != cell) Child(go, PlanNames.SeatEnter, enter);
        return go;
    }
}
