/*
 * Paints guest-room furniture with an IsoPen, one method for each kind of piece, where t from 0 to
 * 3 is the grade and the last arm of each switch also takes higher values. Most methods draw
 * straight away onto the pen they are given, while Bathroom returns separate ArtPieces whose
 * drawing runs later through callbacks. Parts are painted roughly from the back and bottom to the
 * front and top, because later strokes cover earlier ones. Heights are chained by hand: a cushion
 * or lamp starts at the number where the part below it ends, so resizing one part means moving
 * those on it.
 */
using Vacancy.Engine.Drawing;
using Vacancy.Game.Scenes.Plans;
using static Vacancy.Game.Art.Palette;

namespace Vacancy.Game.Art.Hotel;

/// <summary>
/// Guest-room furniture in four grades. Coordinates are the footprint's cells (0..w, 0..d); the
/// headboard, backs and doors sit at the low-x or low-y side, toward the back walls.
/// </summary>
static class RoomFurniture
{
    static readonly Rgba Blush = Rgba.Hex("#e9b7a8"), Plum = Rgba.Hex("#8e5a7a"), Navy = Rgba.Hex("#3f5f8a");

    /// <summary>
    /// Puts four square legs of thickness s inside the given rectangle, with their outer faces
    /// flush with its edges. The far corner goes first and the near one last, so nearer legs cover
    /// farther ones.
    /// </summary>
    static void Legs(IsoPen pen, float x, float y, float w, float d, float h, float s, Rgba c)
    {
        pen.Box(x, y, 0, s, s, h, c);
        pen.Box(x + w - s, y, 0, s, s, h, c);
        pen.Box(x, y + d - s, 0, s, s, h, c);
        pen.Box(x + w - s, y + d - s, 0, s, s, h, c);
    }

    /// <summary>
    /// The head is at low x and the foot at high x, with pillows side by side along y.
    /// </summary>
    public static void Bed(IsoPen pen, int t, float w, float d)
    {
        pen.Shadow(0, 0, w, d);
        var frame = t >= 2 ? WoodDark : Wood;
        Rgba blanket = t switch { 0 => Rgba.Hex("#c9d6c1"), 1 => Sage, 2 => Terracotta, _ => Plum };
        if (t == 3)
            foreach (var (x, y) in new[] { (0f, 0f), (0f, d - 0.08f), (w - 0.08f, 0f), (w - 0.08f, d - 0.08f) })
                pen.Box(x, y, 0, 0.08f, 0.08f, 1.75f, WoodDark, Iso.Top(Brass));
        // Headboard: a plain rail, a panel, a tall upholstered board, a carved one under the canopy.
        var hb = t switch { 0 => 0.45f, 1 => 0.8f, 2 => 1.05f, _ => 1.15f };
        pen.Box(0, 0.02f, 0, 0.1f, d - 0.04f, hb, frame, Iso.Top(t >= 2 ? Brass : WoodLight));
        if (t >= 2)
        {
            pen.Round = 0.05f;
            // The padding starts at 0.4 and stops 0.1 below the top of the headboard, so a rim of
            // the frame shows. Round is raised for this soft part and lowered again for the
            // woodwork that follows.
            pen.Box(0.1f, 0.1f, 0.4f, 0.05f, d - 0.2f, hb - 0.5f, t == 2 ? SageDeep : Navy);
            pen.Round = 0.012f;
        }
        Legs(pen, 0.1f, 0, w - 0.1f, d, 0.1f, 0.07f, WoodDark);
        // The frame rests on the 0.1 legs and ends at 0.28, which is where the mattress begins.
        pen.Box(0.1f, 0, 0.1f, w - 0.1f, d, 0.18f, frame);
        pen.Box(w - 0.07f, 0, 0.1f, 0.07f, d, t == 0 ? 0.2f : 0.32f, frame, Iso.Top(WoodLight));
        pen.Round = 0.035f;
        pen.Box(0.12f, 0.05f, 0.28f, w - 0.22f, d - 0.1f, t >= 1 ? 0.15f : 0.1f, Linen);
        // Top of the mattress: its base at 0.28 plus the thickness of 0.15 or 0.1 used in the box
        // above. The two must change together, or the pillows and blanket will float or sink.
        var top = t >= 1 ? 0.43f : 0.38f;
        var pillows = t == 0 ? 1 : 2;
        // Pillows share the depth less 0.1 at each side: with d at 1.6, two pillows get 0.7 each
        // and are drawn 0.66 long.
        var pd = (d - 0.2f) / pillows;
        pen.Round = 0.045f;
        for (var i = 0; i < pillows; i++) pen.Box(0.17f, 0.1f + i * pd + 0.02f, top, 0.3f, pd - 0.04f, 0.09f, Cream, Linen);
        if (t >= 2) pen.Box(0.45f, d / 2 - 0.18f, top, 0.18f, 0.36f, 0.1f, blanket);
        pen.Round = 0.02f;
        var b0 = t == 0 ? 0.9f : 0.72f;
        // The blanket begins 0.02 under the bottom of the mattress and ends 0.02 over its top, so
        // it appears to wrap it: for a top of 0.43 it runs from 0.26 to 0.45.
        pen.Box(b0, 0.03f, 0.26f, w - b0 - 0.1f, d - 0.06f, top - 0.24f, blanket);
        pen.Top(b0, 0.03f, top + 0.003f, 0.16f, d - 0.06f, Rgba.Lerp(Iso.Top(blanket), Rgba.White, 0.3f), 0.01f);
        if (t >= 1) pen.Box(w - 0.45f, 0.02f, top, 0.3f, d - 0.04f, 0.03f, Rgba.Lerp(blanket, Linen, 0.5f));
        if (t == 3)
        {
            // The rails overlap the heads of the 1.75 posts and end at 1.8, where the cloth is
            // stretched. There is none on the headboard side, and the cloth is mostly see-through
            // so that the bed stays visible.
            pen.Box(0, 0, 1.72f, w, 0.08f, 0.08f, WoodDark);
            pen.Box(0, d - 0.08f, 1.72f, w, 0.08f, 0.08f, WoodDark);
            pen.Box(w - 0.08f, 0, 1.72f, 0.08f, d, 0.08f, WoodDark);
            pen.Canvas.Polygon([pen.At(0, 0, 1.8f), pen.At(w, 0, 1.8f), pen.At(w, d, 1.8f), pen.At(0, d, 1.8f)], Blush, 0.02f, 0.45f);
        }
    }

    /// <summary>A tiled corner with a toilet, a shower (a tub-shower, then marble, then a rain shower) and a basin.</summary>
    public static IEnumerable<ArtPiece> Bathroom(PartPlan part, int t)
    {
        var f = part.Foot;
        // Fixture names need just the grade, because the fixtures are drawn at fixed sizes.
        string N(string what) => $"hotel/part/bath/{what}{t}";
        var tile = t switch { 0 => Rgba.Hex("#dfe9ec"), 1 => Rgba.Hex("#cfe3e6"), 2 => Rgba.Hex("#eee8df"), _ => Rgba.Hex("#e8dce6") };
        // The floor depends on the footprint, so its size is part of the name. Number formatting
        // follows the current culture, and the Replace below turns a decimal comma into a point so
        // that 1.5 by 2 reads 1.5x2 everywhere.
        var name = $"hotel/part/bath/floor{t}_{f.W:0.##}x{f.D:0.##}";
        yield return ArtPiece.Of(name.Replace(',', '.'), f, HotelLayers.Background, pen =>
        {
            // Tiles are a quarter unit, and the last row and column are trimmed to the footprint:
            // a width of 1.1 ends in a tile 0.1 wide. Quarters add up exactly in floating point,
            // so x * 4 is the column number, and the parity of column plus row makes the
            // checkerboard.
            for (var x = 0f; x < f.W - 0.01f; x += 0.25f)
                for (var y = 0f; y < f.D - 0.01f; y += 0.25f)
                    pen.Plane(x, y, Math.Min(0.25f, f.W - x), Math.Min(0.25f, f.D - y), ((int)(x * 4) + (int)(y * 4)) % 2 == 0 ? tile : Iso.Darker(tile, 0.95f));
            if (t >= 2) pen.Plane(0.15f, f.D - 0.5f, 0.6f, 0.35f, t == 3 ? Rgba.Hex("#c98fa0") : Sage);
        }, HotelLayers.Rug);
        // Fixtures stand along the back walls of the corner, whichever corner it is.
        var toilet = new CellRect(f.Right - 0.5f, f.Y + 0.08f, 0.42f, 0.5f);
        var shower = new CellRect(f.X + 0.08f, f.Y + 0.08f, 0.7f, 0.7f);
        // When the footprint starts beyond y 1, both fixtures move to its front edge and stop 0.05
        // short of it. Their sizes stay the same, as the drawing code below relies on them.
        if (f.Y > 1)
        {
            toilet = new CellRect(f.Right - 0.5f, f.Front - 0.55f, 0.42f, 0.5f);
            shower = new CellRect(f.X + 0.1f, f.Front - 0.75f, 0.7f, 0.7f);
        }
        // The callback draws in the fixture's own space, from 0 to 0.42 by 0 to 0.5. The cistern
        // stands at high x and the bowl in front of it toward low x.
        yield return ArtPiece.Of(N("toilet"), toilet, HotelLayers.Floor2, pen =>
        {
            pen.Shadow(0, 0, 0.42f, 0.5f, 0.15f);
            pen.Round = 0.04f;
            pen.Box(0.25f, 0.05f, 0, 0.15f, 0.4f, 0.62f, Linen);
            pen.Cylinder(0.2f, 0.25f, 0, 0.13f, 0.3f, Linen);
            pen.Cylinder(0.18f, 0.25f, 0.3f, 0.17f, 0.05f, t >= 2 ? WoodLight : Rgba.White);
            if (t >= 1) pen.Box(0.3f, 0.2f, 0.62f, 0.08f, 0.1f, 0.03f, t >= 2 ? Brass : Rgba.Hex("#aab4c0"));
        }, order: 0) with
        { SortNudge = -0.1f };
        // The shower's SortNudge of -0.2 is lower than the toilet's -0.1, so it sorts behind the
        // toilet where the two compete.
        yield return ArtPiece.Of(N("shower"), shower, HotelLayers.Floor2, pen =>
        {
            var glass = Rgba.Hex("#cfe8ef");
            pen.Round = 0.02f;
            pen.Box(0, 0, 0, 0.7f, 0.7f, 0.06f, t >= 2 ? Rgba.Hex("#f4efe6") : Rgba.White);
            pen.Cylinder(0.12f, 0.12f, 0.06f, 0.02f, 1.35f, Rgba.Hex("#aab4c0"));
            pen.Cylinder(0.28f, 0.2f, 1.35f, t == 3 ? 0.16f : 0.08f, 0.03f, t >= 2 ? Brass : Rgba.Hex("#aab4c0"));
            if (t >= 1)
            {
                // Glass closes the two near sides and comes after the pipe and head, which show
                // through at 0.35 opacity. Grade 0 has instead one nearly opaque curtain on a
                // single side.
                pen.OnWall(true, 0.7f, 0.02f, 0.06f, 0.66f, 1.3f, glass, 0.01f, 0.35f);
                pen.OnWall(false, 0.7f, 0.02f, 0.06f, 0.66f, 1.3f, Iso.Right(glass), 0.01f, 0.35f);
            }
            else pen.OnWall(true, 0.7f, 0.02f, 0.5f, 0.55f, 0.85f, Rgba.Hex("#9fc7d9"), 0.03f, 0.9f);
            if (t >= 2) pen.Box(0.55f, 0.55f, 0.06f, 0.12f, 0.12f, 0.08f, Sage);
        }) with
        { SortNudge = -0.2f };
    }

    public static void Wardrobe(IsoPen pen, int t, float w, float d)
    {
        pen.Shadow(0, 0, w, d);
        var h = t switch { 0 => 0.9f, 1 => 1.05f, 2 => 1.2f, _ => 1.3f };
        var wood = t >= 2 ? WoodDark : Wood;
        pen.Box(0, 0, 0, w, d, h, wood, Iso.Top(WoodLight));
        // The doors go on the longer side: the high-y face when the wardrobe is wider than deep,
        // otherwise the high-x face, which a square one also uses.
        var alongX = w > d;
        var len = alongX ? w : d;
        var doors = t == 0 ? 1 : 2;
        for (var i = 0; i < doors; i++)
        {
            // Doors divide the length less a margin of 0.06 at each end. For a length of 1.2 and
            // two doors they start at 0.06 and 0.6 and are 0.5 wide, with 0.04 between them.
            var u = 0.06f + i * (len - 0.12f) / doors;
            var dw = (len - 0.12f) / doors - 0.04f;
            if (alongX) pen.OnWall(true, d + 0.005f, u, 0.1f, dw, h - 0.2f, Iso.Darker(wood, 1.08f), 0.01f);
            else pen.OnWall(false, w + 0.005f, u, 0.1f, dw, h - 0.2f, Iso.Right(Iso.Darker(wood, 1.08f)), 0.01f);
            // The first door has its handle at the far edge and the second at the near edge, so a
            // pair of handles meets in the middle. A single door counts as the first.
            var knob = u + (i == 0 ? dw - 0.06f : 0.03f);
            if (alongX) pen.OnWall(true, d + 0.006f, knob, h * 0.5f, 0.03f, 0.08f, Brass, 0.01f);
            else pen.OnWall(false, w + 0.006f, knob, h * 0.5f, 0.03f, 0.08f, Brass, 0.01f);
            if (t >= 2 && !alongX) pen.OnWall(false, w + 0.006f, u + 0.05f, 0.3f, dw - 0.1f, h * 0.45f, Iso.Right(Rgba.Hex("#cfe8ef")), 0.01f, 0.8f);
        }
        // The cornice overhangs the body by 0.02 on all sides and ends at h + 0.06, the height the
        // items above it start from.
        if (t >= 1) pen.Box(-0.02f, -0.02f, h, w + 0.04f, d + 0.04f, 0.06f, Iso.Darker(wood, 0.9f));
        if (t >= 2) pen.Box(0.08f, 0.1f, h + 0.06f, Math.Min(w, d) * 0.7f, Math.Min(w, d) * 0.6f, 0.18f, Terracotta);
        if (t == 3) pen.Box(-0.03f, -0.03f, h + 0.06f, w + 0.06f, d + 0.06f, 0.04f, Brass);
    }

    public static void Desk(IsoPen pen, int t, float w, float d)
    {
        pen.Shadow(0, 0, w, d);
        var h = 0.62f;
        var wood = t >= 2 ? WoodDark : Wood;
        Legs(pen, 0, 0, w, d, h, 0.06f, WoodDark);
        // The drawer block hangs off the floor at 0.15 and reaches exactly to h, the underside of
        // the desk top.
        if (t >= 1) pen.Box(0.02f, d * 0.55f, 0.15f, w - 0.04f, d * 0.43f, h - 0.15f, wood);
        pen.Box(0, 0, h, w, d, 0.05f, t >= 2 ? WoodLight : wood);
        // A lamp, then a laptop, then a vase of flowers.
        pen.Cylinder(w * 0.5f, d * 0.2f, h + 0.05f, 0.06f, 0.03f, Ink);
        pen.Cylinder(w * 0.5f, d * 0.2f, h + 0.08f, 0.012f, 0.3f, Ink);
        // The shade starts at h + 0.34 while the stem runs to h + 0.38, so the stem's end is
        // hidden inside it.
        pen.Cylinder(w * 0.5f, d * 0.2f, h + 0.34f, 0.1f, 0.12f, t >= 2 ? Terracotta : Sage, Rgba.Hex("#fff4d8"));
        if (t >= 1)
        {
            pen.Box(0.12f, d * 0.45f, h + 0.05f, 0.3f, 0.22f, 0.015f, Rgba.Hex("#c9ced8"));
            // The screen stands on the low-x edge of the laptop, so it faces high x, the side
            // where someone would sit.
            pen.Box(0.12f, d * 0.45f, h + 0.065f, 0.03f, 0.22f, 0.18f, Rgba.Hex("#aeb4c2"));
        }
        if (t >= 2)
        {
            pen.Cylinder(w * 0.45f, d * 0.8f, h + 0.05f, 0.05f, 0.14f, Teal);
            pen.Ball(w * 0.45f, d * 0.8f, h + 0.25f, 0.09f, Rgba.Hex("#f4c6d0"));
        }
        if (t == 3)
        {
            pen.Box(-0.05f, d * 0.3f, 0, 0.05f, 0.05f, 0, Ink);
            // A mirror on a stand.
            pen.Box(0.02f, 0.05f, h + 0.05f, 0.05f, d * 0.6f, 0.55f, Brass);
            // The glass is 0.005 in front of the frame's face at x 0.07. With d at 1 it covers y
            // 0.1 to 0.6 within a frame from 0.05 to 0.65, which leaves an even border.
            pen.OnWall(false, 0.075f, 0.1f, h + 0.1f, d * 0.5f, 0.45f, Iso.Right(Rgba.Hex("#dff1f5")), 0.01f);
        }
    }

    /// <summary>Curtains at the window on the back wall: a blind, plain drapes, swagged drapes, drapes with a pelmet.</summary>
    public static void Curtains(IsoPen pen, int t, float w)
    {
        // Bottom and height of the window the curtains are fitted to, so it ends at 1.8. The
        // strips below are placed from these two numbers.
        const float v = 0.8f, h = 1.0f;
        var c = t switch { 0 => Linen, 1 => Sage, 2 => Terracotta, _ => Rgba.Hex("#8e5a7a") };
        if (t == 0)
        {
            // The blind covers the upper 0.45 of the window and ends level with its top. The
            // return keeps the rod and drapes off it.
            pen.OnWall(true, 0.13f, 0.2f, v + 0.55f, w - 0.4f, 0.45f, Iso.Darker(Linen, 0.95f), 0.02f);
            return;
        }
        var cw = t == 1 ? 0.22f : 0.3f;
        // Drapes reach 0.1 below the window and 0.05 above it, up to 1.85, where the rod starts.
        // Depths grow from 0.13 for the cloth to 0.14 for the rod and ties and 0.15 for the
        // pelmet, so each layer lies in front of the last.
        pen.OnWall(true, 0.13f, 0.02f, v - 0.1f, cw, h + 0.15f, c, 0.05f);
        pen.OnWall(true, 0.13f, w - cw - 0.02f, v - 0.1f, cw, h + 0.15f, c, 0.05f);
        pen.OnWall(true, 0.14f, 0.0f, v + h + 0.05f, w, 0.04f, t >= 2 ? Brass : WoodDark, 0.01f);
        if (t >= 2)
        {
            pen.OnWall(true, 0.14f, 0.06f, v + 0.35f, cw - 0.08f, 0.05f, Brass, 0.02f);
            pen.OnWall(true, 0.14f, w - cw + 0.02f, v + 0.35f, cw - 0.08f, 0.05f, Brass, 0.02f);
        }
        // The pelmet runs from 1.7 to 1.9 and so hides the rod, which lies between 1.85 and 1.89.
        if (t == 3) pen.OnWall(true, 0.15f, -0.05f, v + h - 0.1f, w + 0.1f, 0.2f, Iso.Darker(c, 0.9f), 0.05f);
    }

    public static void Bookcase(IsoPen pen, int t, float w, float d)
    {
        pen.Shadow(0, 0, w, d);
        // Height and shelf count both grow with the grade, from 0.5 with one shelf to 1.55 with
        // four.
        var h = 0.5f + t * 0.35f;
        var shelves = 1 + t;
        // The case takes the back 60 percent of the depth; the lamp stands on the floor in front
        // of it.
        pen.Box(0, 0, 0, w, d * 0.6f, h, Wood, Iso.Top(WoodLight));
        Rgba[] books = [Terracotta, Sage, Teal, Brass, Rgba.Hex("#8e5a7a"), Linen];
        for (var s = 0; s < shelves; s++)
        {
            // Shelves share the height less 0.1. At grade 1 that is 0.75 over two shelves, so they
            // start at 0.08 and 0.455.
            var z = 0.08f + s * (h - 0.1f) / shelves;
            pen.OnWall(true, d * 0.6f + 0.005f, 0.05f, z, w - 0.1f, (h - 0.1f) / shelves - 0.06f, Iso.Darker(WoodDark, 0.8f), 0.005f);
            // Books are 0.07 wide on a 0.1 pitch, and the count is cut to stay inside the opening:
            // a width of 1.05 gives 9, ending at 0.95. Heights step down by 0, 0.02 and 0.04 in
            // turn, and adding s shifts the colours so that stacked shelves do not line up.
            for (var i = 0; i < (int)(w / 0.1f) - 1; i++)
                pen.OnWall(true, d * 0.6f + 0.006f, 0.08f + i * 0.1f, z, 0.07f, (h - 0.1f) / shelves - 0.1f - (i % 3) * 0.02f, books[(i + s) % books.Length], 0.005f);
        }
        if (t >= 1)
        {
            // A reading lamp beside the shelf, then a globe on top.
            pen.Cylinder(w - 0.15f, d * 0.85f, 0, 0.06f, 0.02f, Ink);
            pen.Cylinder(w - 0.15f, d * 0.85f, 0, 0.012f, 1.0f, Ink);
            pen.Cylinder(w - 0.15f, d * 0.85f, 0.95f, 0.11f, 0.14f, Sage, Rgba.Hex("#fff4d8"));
        }
        if (t >= 2) pen.Ball(0.2f, d * 0.3f, h + 0.12f, 0.12f, Teal);
        if (t == 3) pen.Box(0.45f, 0.05f, h, 0.35f, d * 0.5f, 0.04f, Brass);
    }

    /// <summary>A window box of flowers on the front wall: a sill, a rail and pots, a grander rail with lanterns.</summary>
    public static void Balcony(IsoPen pen, int t, float w, float d)
    {
        pen.Box(0, 0, 0, w, d, 0.3f + t * 0.05f, t >= 2 ? Linen : WoodLight, Iso.Top(t >= 2 ? Cream : WoodLight));
        var n = 2 + t;
        for (var i = 0; i < n; i++)
        {
            // Plants are spread evenly with 0.2 left at each end: three on a width of 1.6 stand at
            // 0.2, 0.8 and 1.4. The Max keeps the divisor from reaching zero should the count ever
            // be one.
            var x = 0.2f + i * (w - 0.4f) / Math.Max(1, n - 1);
            pen.Cylinder(x, d / 2, 0.3f, 0.09f, 0.14f, Terracotta);
            pen.Ball(x, d / 2, 0.5f, 0.12f, i % 2 == 0 ? Leaf : LeafLight);
            if (t >= 1) pen.Ball(x + 0.03f, d / 2, 0.6f, 0.05f, i % 2 == 0 ? Rgba.Hex("#f4c6d0") : Brass);
        }
        // The bars run along the middle line of the box and are painted after the plants, so the
        // greenery appears behind them. They end at 0.75, where the handrail starts, and the
        // lanterns stand on its top at 0.78.
        if (t >= 2) for (var x = 0f; x <= w; x += 0.2f) pen.Box(x, d / 2 - 0.015f, 0.3f, 0.03f, 0.03f, 0.45f, Ink);
        if (t >= 2) pen.Box(0, d / 2 - 0.02f, 0.75f, w, 0.04f, 0.03f, Ink);
        if (t == 3) foreach (var x in new[] { 0.05f, w - 0.05f }) pen.Cylinder(x, d / 2, 0.78f, 0.06f, 0.14f, Rgba.Hex("#fff1c9"));
    }

    public static void Armchair(IsoPen pen, int t, float w, float d)
    {
        pen.Shadow(0, 0, w, d);
        Rgba c = t switch { 0 => WoodLight, 1 => Sage, 2 => Terracotta, _ => Navy };
        // Wood gets nearly sharp edges and upholstery soft ones. Grade 0 is a wooden chair with a
        // plain back and returns before the padding.
        pen.Round = t == 0 ? 0.012f : 0.05f;
        if (t == 0)
        {
            Legs(pen, 0.05f, 0.05f, w - 0.1f, d - 0.1f, 0.35f, 0.05f, WoodDark);
            pen.Box(0.05f, 0.05f, 0.35f, w - 0.1f, d - 0.1f, 0.05f, Wood);
            pen.Box(0.05f, 0.05f, 0.4f, w - 0.1f, 0.06f, 0.4f, Wood);
            return;
        }
        pen.Box(0.05f, 0.05f, 0, w - 0.1f, d - 0.1f, 0.32f, Iso.Darker(c, 0.9f));
        pen.Box(0.1f, 0.15f, 0.32f, w - 0.2f, d - 0.25f, 0.1f, Rgba.Lerp(c, Linen, 0.25f));
        // The back and arms start at 0.3, a little below the top of the base at 0.32, so no gap
        // shows between them.
        pen.Box(0.05f, 0.03f, 0.3f, w - 0.1f, 0.14f, t >= 2 ? 0.6f : 0.45f, c);
        pen.Box(0.03f, 0.05f, 0.3f, 0.12f, d - 0.1f, 0.22f, c);
        pen.Box(w - 0.15f, 0.05f, 0.3f, 0.12f, d - 0.1f, 0.22f, c);
        if (t >= 2) pen.Box(0.25f, 0.2f, 0.42f, 0.22f, 0.1f, 0.2f, Linen);
        // Studs sit at y 0.17, which is the front face of the back: its start at 0.03 plus its
        // thickness of 0.14.
        if (t == 3) for (var x = 0.15f; x < w - 0.1f; x += 0.15f) pen.OnWall(true, 0.17f, x, 0.55f, 0.03f, 0.03f, Brass, 0.015f);
    }

    public static void Bathtub(IsoPen pen, int t, float w, float d)
    {
        pen.Shadow(0, 0, w, d);
        var enamel = t == 3 ? Rgba.Hex("#f4efe6") : Rgba.White;
        pen.Round = 0.08f;
        if (t >= 1) foreach (var (x, y) in new[] { (0.1f, 0.1f), (w - 0.2f, 0.1f), (0.1f, d - 0.2f), (w - 0.2f, d - 0.2f) }) pen.Box(x, y, 0, 0.1f, 0.1f, 0.1f, Brass);
        // The tub is raised by 0.08 onto feet that are 0.1 high, so the two overlap slightly.
        // Everything on the tub is measured from z and rises with it.
        var z = t >= 1 ? 0.08f : 0f;
        pen.Box(0, 0, z, w, d, 0.45f, t >= 2 ? Rgba.Hex("#c98fa0") : enamel, enamel);
        // The water lies 0.001 over the rim and the foam 0.001 over the water, to keep the flat
        // layers apart.
        pen.Top(0.1f, 0.1f, z + 0.451f, w - 0.2f, d - 0.2f, Rgba.Hex("#9fd3e0"), 0.06f);
        if (t >= 1) pen.Top(0.25f, 0.2f, z + 0.452f, w * 0.4f, d * 0.35f, Linen, 0.08f);
        pen.Cylinder(0.08f, d / 2, z + 0.45f, 0.03f, 0.18f, t >= 2 ? Brass : Rgba.Hex("#aab4c0"));
        if (t == 3) foreach (var x in new[] { w * 0.7f, w * 0.85f }) pen.Cylinder(x, -0.05f, 0, 0.04f, 0.3f, Rgba.Hex("#fff1c9"));
    }

    /// <summary>An upright piano: plain, with a bench, polished with candles, then gilded with flowers on top.</summary>
    public static void Piano(IsoPen pen, int t, float w, float d)
    {
        pen.Shadow(0, 0, w, d);
        var body = t >= 2 ? Ink : WoodDark;
        pen.Round = 0.02f;
        var h = t >= 2 ? 1.15f : 1.0f;
        // The body takes the low-x 45 percent of the width and the player's side is high x. With w
        // at 1, the keyboard reaches from 0.45 to 0.65 and the bench starts at 0.72.
        pen.Box(0, 0, 0, w * 0.45f, d, h, body, Iso.Top(t >= 2 ? Rgba.Hex("#3d4560") : Wood));
        pen.Box(w * 0.45f, 0.02f, 0.55f, 0.2f, d - 0.04f, 0.06f, Linen);
        // The dark keys lie on top of the keyboard slab, which ends at 0.61.
        for (var y = 0.06f; y < d - 0.06f; y += 0.09f) pen.Box(w * 0.45f, y, 0.61f, 0.12f, 0.04f, 0.015f, Ink);
        pen.OnWall(false, w * 0.45f + 0.003f, 0.1f, 0.7f, d - 0.2f, 0.3f, Iso.Right(Iso.Darker(body, 1.2f)), 0.01f);
        if (t >= 1) pen.Box(w * 0.72f, 0.15f, 0, 0.26f, d - 0.3f, 0.4f, t == 3 ? Rgba.Hex("#8e5a7a") : WoodDark);
        if (t >= 2)
            foreach (var y in new[] { 0.12f, d - 0.12f })
            {
                pen.Cylinder(w * 0.3f, y, h, 0.04f, 0.06f, Brass);
                pen.Cylinder(w * 0.3f, y, h + 0.06f, 0.02f, 0.14f, Linen, Rgba.Hex("#ffd65a"));
            }
        if (t == 3)
        {
            // The gilt strip is 0.001 further out than the front panel, so it stays in front of
            // it.
            pen.OnWall(false, w * 0.45f + 0.004f, 0, h - 0.06f, d, 0.04f, Brass, 0);
            pen.Cylinder(w * 0.22f, d / 2, h, 0.06f, 0.16f, Teal);
            pen.Ball(w * 0.22f, d / 2, h + 0.26f, 0.1f, Rgba.Hex("#f4c6d0"));
        }
    }

    public static void Minibar(IsoPen pen, int t, float w, float d)
    {
        pen.Shadow(0, 0, w, d);
        pen.Round = 0.02f;
        var h = 0.7f + t * 0.1f;
        pen.Box(0, 0, 0, w, d, h, t >= 2 ? WoodDark : Rgba.Hex("#e4e6ea"), Iso.Top(t >= 2 ? Wood : Rgba.Hex("#f2f3f5")));
        pen.OnWall(false, w + 0.005f, 0.06f, 0.08f, d - 0.12f, h * 0.6f, Iso.Right(t >= 2 ? Wood : Rgba.Hex("#d7dbe2")), 0.01f);
        pen.OnWall(false, w + 0.006f, d - 0.15f, h * 0.35f, 0.04f, 0.12f, Brass, 0.01f);
        // Bottles fill two columns, with the remainder choosing the column and the quotient the
        // row: the fourth, i = 3, stands at x 0.32 and y 0.4. Those in the second column are
        // taller.
        for (var i = 0; i < 1 + t; i++)
            pen.Cylinder(0.12f + (i % 2) * 0.2f, 0.15f + (i / 2) * 0.25f, h, 0.04f, 0.18f + (i % 2) * 0.06f, i % 2 == 0 ? Rgba.Hex("#5f9a6c") : Rgba.Hex("#c95b4b"));
        if (t == 3) pen.Box(0.05f, d - 0.28f, h, 0.3f, 0.22f, 0.05f, Brass);
    }

    /// <summary>A sofa, its back along the wall behind it (the low-y side, or the low-x side when turned).</summary>
    public static void Sofa(IsoPen pen, int t, float w, float d, bool turned)
    {
        pen.Shadow(0, 0, w, d);
        Rgba c = t switch { 0 => WoodLight, 1 => Sage, 2 => Terracotta, _ => Navy };
        if (t == 0)
        {
            // A plain wooden bench.
            pen.Box(0.05f, 0.05f, 0, w - 0.1f, d - 0.1f, 0.08f, WoodDark);
            // These legs carry the seat, which starts at their height of 0.38. The bench has no
            // back, so turned makes no difference to it.
            Legs(pen, 0.05f, 0.05f, w - 0.1f, d - 0.1f, 0.38f, 0.06f, WoodDark);
            pen.Box(0.05f, 0.05f, 0.38f, w - 0.1f, d - 0.1f, 0.06f, Wood);
            return;
        }
        pen.Round = 0.05f;
        pen.Box(0.03f, 0.03f, 0, w - 0.06f, d - 0.06f, 0.3f, Iso.Darker(c, 0.88f));
        // The caller chooses the direction; it is not worked out from w and d. The seats and studs
        // run along len, which is the depth when the sofa is turned.
        var len = turned ? d : w;
        var n = t == 1 ? 2 : 3;
        for (var i = 0; i < n; i++)
        {
            // With a length of 1.8 and three seats the pitch is 0.52, so the cushions start at
            // 0.12, 0.64 and 1.16 and are 0.49 long, leaving 0.03 between them.
            var u = 0.12f + i * (len - 0.24f) / n;
            var cl = (len - 0.24f) / n - 0.03f;
            if (turned) pen.Box(0.22f, u, 0.3f, w - 0.28f, cl, 0.1f, Rgba.Lerp(c, Linen, 0.2f));
            else pen.Box(u, 0.22f, 0.3f, cl, d - 0.28f, 0.1f, Rgba.Lerp(c, Linen, 0.2f));
        }
        var bh = t == 3 ? 0.5f : 0.4f;
        if (turned)
        {
            // The same sofa with x and y exchanged: the back goes along low x and the arms across
            // the two y ends. A change to one branch needs its mirror in the other.
            pen.Box(0.03f, 0.03f, 0.3f, 0.18f, d - 0.06f, bh, c);
            pen.Box(0.03f, 0.0f, 0.3f, w - 0.06f, 0.14f, 0.22f, c);
            pen.Box(0.03f, d - 0.14f, 0.3f, w - 0.06f, 0.14f, 0.22f, c);
            if (t >= 2) pen.Box(0.25f, d * 0.3f, 0.4f, 0.1f, 0.25f, 0.22f, t == 3 ? Brass : Linen);
        }
        else
        {
            pen.Box(0.03f, 0.03f, 0.3f, w - 0.06f, 0.18f, bh, c);
            pen.Box(0.0f, 0.03f, 0.3f, 0.14f, d - 0.06f, 0.22f, c);
            pen.Box(w - 0.14f, 0.03f, 0.3f, 0.14f, d - 0.06f, 0.22f, c);
            if (t >= 2) pen.Box(w * 0.3f, 0.25f, 0.4f, 0.25f, 0.1f, 0.22f, t == 3 ? Brass : Linen);
        }
        // The back's front face is at 0.21, and the studs lie 0.005 in front of it.
        if (t == 3)
            for (var u = 0.2f; u < len - 0.1f; u += 0.2f)
                if (turned) pen.OnWall(false, 0.215f, u, 0.55f, 0.03f, 0.03f, Brass, 0.015f);
                else pen.OnWall(true, 0.215f, u, 0.55f, 0.03f, 0.03f, Brass, 0.015f);
    }
}
