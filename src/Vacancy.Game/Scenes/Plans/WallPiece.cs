using System.Numerics;

namespace Vacancy.Game.Scenes.Plans;

/// <summary>
/// A straight run of wall between doors, in hotel cells: it starts at <see cref="From"/> and runs
/// <see cref="Length"/> along x or y. Tall walls close the building at the back; the rest are low.
/// </summary>
public sealed record WallPiece(Vector2 From, bool AlongX, float Length, float Height, bool Tall)
{
    public const float Thickness = 0.14f, TallHeight = 2.0f, LowHeight = 0.38f;

    /// <summary>The ground the wall stands on, centred on its line.</summary>
    public CellRect Foot => AlongX
        ? new CellRect(From.X, From.Y - Thickness / 2, Length, Thickness)
        : new CellRect(From.X - Thickness / 2, From.Y, Thickness, Length);

    /// <summary>The walls of an area or hall: each side in its flags, cut at its doors, plus its inner partitions.</summary>
    public static IEnumerable<WallPiece> Of(CellRect rect, WallSides sides, IReadOnlyList<DoorPlan> doors, CellRect building)
    {
        foreach (var side in new[] { WallSides.BackX, WallSides.BackY, WallSides.FrontX, WallSides.FrontY })
        {
            if (!sides.HasFlag(side)) continue;
            var alongX = side is WallSides.BackX or WallSides.FrontX;
            var length = alongX ? rect.W : rect.D;
            var origin = side switch
            {
                WallSides.BackX => new Vector2(rect.X, rect.Y),
                WallSides.BackY => new Vector2(rect.X, rect.Y),
                WallSides.FrontX => new Vector2(rect.X, rect.Front),
                _ => new Vector2(rect.Right, rect.Y),
            };
            var tall = (side == WallSides.BackX && rect.Y <= building.Y) || (side == WallSides.BackY && rect.X <= building.X);
            var height = tall ? TallHeight : LowHeight;
            var at = 0f;
            foreach (var door in doors.Where(d => d.Side == side).OrderBy(d => d.At))
            {
                if (door.At > at) yield return Piece(origin, alongX, at, door.At - at, height, tall);
                at = door.At + door.Width;
            }
            if (length > at) yield return Piece(origin, alongX, at, length - at, height, tall);
        }
    }

    static WallPiece Piece(Vector2 origin, bool alongX, float at, float length, float height, bool tall) =>
        new(origin + (alongX ? new Vector2(at, 0) : new Vector2(0, at)), alongX, length, height, tall);

    public static IEnumerable<WallPiece> Of(AreaPlan area, CellRect building) =>
        Of(area.Rect, area.Walls, area.Doors, building)
            .Concat(area.Partitions.Select(p => new WallPiece(area.ToHotel(p.From), p.AlongX, p.Length, p.Height, false)));
}
