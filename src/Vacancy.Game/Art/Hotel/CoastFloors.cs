/*
 * Paints the three coastal floor patterns on a rectangle running from 0 to w and from 0 to d. Draw
 * chooses the pattern; FloorArt passes it Stone, Deck or Court, so the default branch is the
 * court. Slabs and Deck lay a base colour, then cells cut off at the far edges, and call Border
 * last so that its band covers the ends of the seams. Court has its own painted outline and
 * ignores the accent.
 */
using Vacancy.Engine.Drawing;
using Vacancy.Game.Scenes.Plans;

namespace Vacancy.Game.Art.Hotel;

/// <summary>The resort's floors: pale stone slabs with an accent border, teak decking, a hard court of blue and green.</summary>
static class CoastFloors
{
    static readonly Rgba Stone = Rgba.Hex("#f4f1e8"), Teak = Rgba.Hex("#d3a06f"), CourtGreen = Rgba.Hex("#5fa66f"), Line = Rgba.Hex("#fbfaf4");

    public static void Draw(IsoPen pen, FloorKind kind, float w, float d, Rgba accent)
    {
        switch (kind)
        {
            case FloorKind.Stone: Slabs(pen, w, d, accent); break;
            case FloorKind.Deck: Deck(pen, w, d, accent); break;
            default: Court(pen, w, d); break;
        }
    }

    static void Slabs(IsoPen pen, float w, float d, Rgba accent)
    {
        const float slab = 0.8f;
        pen.Plane(0, 0, w, d, Stone);
        // The test picks slabs where j - i is a multiple of 4, such as (0,0), (1,1) and (0,4),
        // giving tinted diagonals. With w = 2 the third slab starts at 1.6 and is cut to 0.4.
        for (var i = 0; i * slab < w; i++)
            for (var j = 0; j * slab < d; j++)
                if ((i * 3 + j * 5) % 4 == 0)
                    pen.Plane(i * slab, j * slab, Math.Min(slab, w - i * slab), Math.Min(slab, d - j * slab), Rgba.Lerp(Stone, accent, 0.08f));
        for (var x = slab; x < w; x += slab) pen.Line(Iso.Darker(Stone, 0.88f), 0.008f, 0.8f, new(x, 0, 0), new(x, d, 0));
        for (var y = slab; y < d; y += slab) pen.Line(Iso.Darker(Stone, 0.88f), 0.008f, 0.8f, new(0, y, 0), new(w, y, 0));
        Border(pen, w, d, accent, 0.12f);
    }

    static void Deck(IsoPen pen, float w, float d, Rgba accent)
    {
        const float plank = 0.25f;
        pen.Plane(0, 0, w, d, Teak);
        for (var i = 0; i * plank < w; i++)
        {
            // i * 7 % 5 runs 0, 2, 4, 1, 3, so neighbouring planks differ and the shades repeat
            // after five.
            var shade = ((i * 7) % 5) switch { 0 => 1.04f, 1 => 0.96f, 2 => 1.0f, 3 => 0.94f, _ => 1.02f };
            pen.Plane(i * plank, 0, Math.Min(plank, w - i * plank), d, Iso.Darker(Teak, shade));
            pen.Line(Iso.Darker(Teak, 0.78f), 0.007f, 0.6f, new(i * plank, 0, 0), new(i * plank, d, 0));
        }
        Border(pen, w, d, accent, 0.1f);
    }

    /// <summary>The court's surround; the court itself is a part laid over it.</summary>
    static void Court(IsoPen pen, float w, float d)
    {
        pen.Plane(0, 0, w, d, CourtGreen);
        pen.Plane(0.3f, 0.3f, w - 0.6f, d - 0.6f, Iso.Darker(CourtGreen, 0.95f));
        // The first corner is repeated at the end to close the outline.
        pen.Line(Line, 0.02f, 0.6f, new(0.3f, 0.3f, 0), new(w - 0.3f, 0.3f, 0), new(w - 0.3f, d - 0.3f, 0), new(0.3f, d - 0.3f, 0), new(0.3f, 0.3f, 0));
    }

    static void Border(IsoPen pen, float w, float d, Rgba c, float band)
    {
        pen.Plane(0, 0, w, band, c);
        pen.Plane(0, 0, band, d, c);
        pen.Plane(0, d - band, w, band, c);
        pen.Plane(w - band, 0, band, d, c);
    }
}
