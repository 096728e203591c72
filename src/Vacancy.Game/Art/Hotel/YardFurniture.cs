using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Game.Scenes.Plans;

namespace Vacancy.Game.Art.Hotel;

/// <summary>
/// The car park's places, one picture each, drawn around the spot its car stands on. The first
/// level's places are plain painted bays; the next level's are fresh yellow with a planter and a
/// charging post, so an upgrade shows. Every bay carries its painted number.
/// </summary>
static class YardFurniture
{
    /// <summary>Bay size in cells: across the lane and along it; the car stands in the middle.</summary>
    const float Across = 3.0f, Along = 2.2f, BackOfStand = Along / 2;

    /// <summary>Places the first bays level grants; the rest are the upgraded kind.</summary>
    const int PlainPlaces = 3;

    public static ArtPiece Bay(ParkingPlan place, int index)
    {
        var foot = new CellRect(place.Stand.X - Across / 2, place.Stand.Y - BackOfStand, Across, Along);
        var name = $"hotel/part/ParkingBays/bay{index}_{(place.FacingRight ? "r" : "l")}";
        return ArtPiece.Of(name, foot, HotelLayers.Background, pen => Draw(pen, index, place.FacingRight), HotelLayers.Rug);
    }

    static void Draw(IsoPen pen, int index, bool outerIsHighX)
    {
        var smart = index >= PlainPlaces;
        var paint = smart ? Rgba.Hex("#f2c14e") : Rgba.Hex("#f3eee2");
        const float line = 0.09f;
        // Side lines along the lane, and the end line at the outer edge.
        pen.Plane(0, 0, Across, line, paint);
        pen.Plane(0, Along - line, Across, line, paint);
        var outer = outerIsHighX ? Across - line : 0;
        pen.Plane(outer, 0, line, Along, paint);
        if (smart) pen.Plane(outerIsHighX ? 0.35f : 0.15f, 0.25f, Across - 0.5f, Along - 0.5f, Rgba.Hex("#5f6470"));

        // Wheel stop near the end line.
        var stopX = outerIsHighX ? Across - 0.45f : 0.25f;
        var stop = smart ? Rgba.Hex("#e9b93a") : Rgba.Hex("#b9b5ab");
        pen.Box(stopX, 0.75f, 0, 0.2f, 0.8f, 0.08f, stop);
        if (smart)
            for (var s = 0; s < 3; s++) pen.Top(stopX, 0.82f + s * 0.26f, 0.08f, 0.2f, 0.1f, Rgba.Hex("#33363f"), 0f);

        Number(pen, index + 1, outerIsHighX ? 1.05f : 1.95f, 1.1f, paint);

        if (!smart) return;
        // A planter at the bay's end, and on the last place a charging post.
        var px = outerIsHighX ? Across - 0.45f : 0.05f;
        pen.Shadow(px, 0.12f, 0.4f, 0.45f);
        pen.Box(px, 0.12f, 0, 0.4f, 0.45f, 0.26f, Rgba.Hex("#b5653f"));
        pen.Ball(px + 0.2f, 0.34f, 0.4f, 0.24f, Rgba.Hex("#6e9f58"));
        if (index == 5)
        {
            pen.Shadow(px + 0.05f, Along - 0.5f, 0.3f, 0.3f);
            pen.Box(px + 0.05f, Along - 0.5f, 0, 0.3f, 0.3f, 0.75f, Rgba.Hex("#4cb963"), Rgba.Hex("#eaf6ee"));
            pen.Top(px + 0.1f, Along - 0.45f, 0.62f, 0.2f, 0.2f, Rgba.Hex("#2e3448"), 0f);
        }
    }

    /// <summary>A painted seven-stroke digit lying on the ground, read from the lane; centre (cx, cy) in cells.</summary>
    static void Number(IsoPen pen, int digit, float cx, float cy, Rgba paint)
    {
        // Strokes a..g: top, upper right, lower right, bottom, lower left, upper left, middle.
        string[] lit = ["abcdef", "bc", "abged", "abgcd", "fgbc", "afgcd", "afgedc", "abc", "abcdefg", "abcdfg"];
        const float h = 0.32f, wd = 0.2f;
        Vector3 Pt(float u, float v) => new(cx + v * h, cy - u * wd, 0.005f);
        var strokes = new Dictionary<char, (Vector3, Vector3)>
        {
            ['a'] = (Pt(-1, -1), Pt(1, -1)),
            ['b'] = (Pt(1, -1), Pt(1, 0)),
            ['c'] = (Pt(1, 0), Pt(1, 1)),
            ['d'] = (Pt(-1, 1), Pt(1, 1)),
            ['e'] = (Pt(-1, 0), Pt(-1, 1)),
            ['f'] = (Pt(-1, -1), Pt(-1, 0)),
            ['g'] = (Pt(-1, 0), Pt(1, 0)),
        };
        foreach (var s in lit[digit % 10]) pen.Line(paint, 0.028f, 0.95f, strokes[s].Item1, strokes[s].Item2);
    }
}
