/*
 * Builds the pictures as named pieces: each method hands ArtPiece.Of a name, a footprint in cells,
 * a layer and a callback that draws with an IsoPen. Inside a callback, cell coordinates start at
 * the piece's own footprint, while shapes put straight on the pen's canvas are in world units with
 * y up, so they face the viewer flat. Later shapes cover earlier ones, so the order of drawing
 * calls matters. A name carries whatever the drawing depends on, such as size, kind or open state,
 * and leaves out mere position. The methods keep no state between calls; Glow alone skips the pen
 * and returns a finished sprite.
 */
using System.Globalization;
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Game.Scenes.Plans;
using static Vacancy.Game.Art.Palette;

namespace Vacancy.Game.Art.Hotel;

/// <summary>
/// The looks around a building's life: the locked plot, the building site, the mess of a dirty room,
/// badges, signs, progress bars and lost items.
/// </summary>
public static class SiteArt
{
    /// <summary>
    /// These counts must agree with the code below: Mess wraps its kind with a literal 3, and
    /// MessPile and LostItem each draw their last kind in the default branch. Adding a kind means
    /// changing the count, the switch and, for mess, the wrap.
    /// </summary>
    public const int MessKinds = 3, LostItemKinds = 4;
    public const string GlowSprite = "hotel/fx/glow";

    /// <summary>
    /// The invariant culture keeps names the same on every machine, where a local format might
    /// write a decimal comma. At most two decimals are kept and trailing zeros dropped, so 3 gives
    /// "3" and 4.5 gives "4.5".
    /// </summary>
    static string F(float v) => v.ToString("0.##", CultureInfo.InvariantCulture);
    /// <summary>
    /// Added to the name of a picture that is drawn to the area's measure, for example "6x4.5", so
    /// that areas of different size don't share a name.
    /// </summary>
    static string Size(AreaPlan a) => $"{F(a.Rect.W)}x{F(a.Rect.D)}";

    static readonly Rgba Plot = Rgba.Hex("#cfc6b5");

    /// <summary>An empty plot: bare ground inside a dashed line, a few tufts and a padlocked sign.</summary>
    public static IEnumerable<ArtPiece> Locked(AreaPlan area)
    {
        float w = area.Rect.W, d = area.Rect.D;
        yield return ArtPiece.Of($"hotel/site/plot_{Size(area)}", new CellRect(0, 0, w, d), HotelLayers.Background, pen =>
        {
            pen.Plane(0, 0, w, d, Plot);
            // Two specks per cell, so a 4 by 3 plot gets 24. The steps wrap round the width and
            // depth, which scatters the specks without a random source and draws the same plot the
            // same way each time. Speck 3 on that plot lands at x 4.854 % 4 = 0.854 and y 2.688.
            for (var i = 0; i < (int)(w * d * 2); i++)
                pen.Disc((i * 1.618f) % w, (i * 0.786f + i * 0.11f) % d, 0, 0.05f, Iso.Darker(Plot, 0.9f), 0.8f);
            Dashes(pen, w, d, 0.25f, Linen);
            foreach (var (x, y) in new[] { (0.6f, 0.7f), (w - 0.8f, 1.1f), (1.2f, d - 0.7f), (w - 1.1f, d - 0.9f) })
                pen.Ball(x, y, 0.05f, 0.12f, Sage);
        }, HotelLayers.FloorOrder);
        // A half-cell footprint in the middle of the plot. Only the footprint moves with the area,
        // so the name needs no size.
        var c = new CellRect(w / 2 - 0.25f, d / 2 - 0.25f, 0.5f, 0.5f);
        yield return ArtPiece.Of("hotel/site/lock_sign", c, HotelLayers.Floor2, pen =>
        {
            pen.Box(0.22f, 0.22f, 0, 0.06f, 0.06f, 0.9f, WoodDark);
            // The board is centred on the post, whose own middle is at 0.25. In world units its
            // lower edge is at 1.15 * 0.6124 - 0.2, about 0.50, and the post reaches about 0.55,
            // so the board hides the post's top and seems fixed to it.
            var centre = pen.At(0.25f, 0.25f, 1.15f);
            pen.Canvas.Polygon([centre + new Vector2(-0.28f, -0.2f), centre + new Vector2(0.28f, -0.2f), centre + new Vector2(0.28f, 0.2f), centre + new Vector2(-0.28f, 0.2f)], Linen, 0.04f);
            // Smaller than the board beneath by 0.04 on each side, which leaves a linen border.
            pen.Canvas.Polygon([centre + new Vector2(-0.24f, -0.16f), centre + new Vector2(0.24f, -0.16f), centre + new Vector2(0.24f, 0.16f), centre + new Vector2(-0.24f, 0.16f)], Teal, 0.03f);
            Padlock(pen.Canvas, centre, 0.1f, Brass);
        });
    }

    /// <summary>
    /// Draws a padlock whose measures are all multiples of s. The shackle comes first, because its
    /// ends stop at height 0 and the body, which reaches up to 0.2 * s, has to cover them.
    /// </summary>
    static void Padlock(SvgCanvas c, Vector2 at, float s, Rgba color)
    {
        c.Line([at + new Vector2(-s * 0.55f, 0), at + new Vector2(-s * 0.55f, s * 0.7f), at + new Vector2(s * 0.55f, s * 0.7f), at + new Vector2(s * 0.55f, 0)], Linen, s * 0.3f);
        c.Polygon([at + new Vector2(-s, -s), at + new Vector2(s, -s), at + new Vector2(s, s * 0.2f), at + new Vector2(-s, s * 0.2f)], color, s * 0.2f);
        c.Ellipse(at + new Vector2(0, -s * 0.35f), s * 0.18f, s * 0.2f, Ink);
    }

    /// <summary>
    /// Draws dashes of 0.22 cells every 0.4 along the four edges, opposite edges in pairs. Each
    /// dash is cut off at the inset corner, and the extra 0.1 in the loop limit avoids a tiny stub
    /// there. With w = 4 and inset 0.25, dashes start at 0.25, 0.65 and so on up to 3.45; the next
    /// start, 3.85, is past the limit of 3.65.
    /// </summary>
    static void Dashes(IsoPen pen, float w, float d, float inset, Rgba color)
    {
        for (var x = inset; x < w - inset - 0.1f; x += 0.4f)
        {
            pen.Line(color, 0.025f, 0.9f, new(x, inset, 0), new(Math.Min(x + 0.22f, w - inset), inset, 0));
            pen.Line(color, 0.025f, 0.9f, new(x, d - inset, 0), new(Math.Min(x + 0.22f, w - inset), d - inset, 0));
        }
        for (var y = inset; y < d - inset - 0.1f; y += 0.4f)
        {
            pen.Line(color, 0.025f, 0.9f, new(inset, y, 0), new(inset, Math.Min(y + 0.22f, d - inset), 0));
            pen.Line(color, 0.025f, 0.9f, new(w - inset, y, 0), new(w - inset, Math.Min(y + 0.22f, d - inset), 0));
        }
    }

    /// <summary>A building site: a slab, scaffold poles and planks, a brick stack, sand, a barrow and cones.</summary>
    public static IEnumerable<ArtPiece> Construction(AreaPlan area)
    {
        float w = area.Rect.W, d = area.Rect.D;
        var concrete = Rgba.Hex("#bdb7ad");
        yield return ArtPiece.Of($"hotel/site/slab_{Size(area)}", new CellRect(0, 0, w, d), HotelLayers.Background, pen =>
        {
            pen.Plane(0, 0, w, d, concrete);
            // Joints fall on whole cells and start at 1, so none is drawn on the slab's back
            // edges.
            for (var x = 1f; x < w; x += 1f) pen.Line(Iso.Darker(concrete, 0.9f), 0.01f, 0.8f, new(x, 0, 0), new(x, d, 0));
            for (var y = 1f; y < d; y += 1f) pen.Line(Iso.Darker(concrete, 0.9f), 0.01f, 0.8f, new(0, y, 0), new(w, y, 0));
            // Hazard tape along the front edges.
            for (var x = 0f; x < w; x += 0.3f) pen.Plane(x, d - 0.12f, 0.15f, 0.12f, Brass);
            // The edges at full depth and full width are the front ones, since x + y grows toward
            // the viewer. Stripes of 0.15 every 0.3 leave gaps as long as the stripes.
            for (var y = 0f; y < d; y += 0.3f) pen.Plane(w - 0.12f, y, 0.12f, 0.15f, Brass);
        }, HotelLayers.FloorOrder);
        // At most 2.8 cells long, and shorter on a narrow site so that 0.1 stays free at each end:
        // a width of 2.5 gives 2.3.
        yield return ArtPiece.Of($"hotel/site/scaffold_{Size(area)}", new CellRect(0.1f, 0.1f, Math.Min(w, 3) - 0.2f, 0.5f), HotelLayers.Floor2, pen =>
        {
            // Must equal the width of the footprint above, as the poles and planks are laid out
            // over it.
            var sw = Math.Min(w, 3) - 0.2f;
            var steel = Rgba.Hex("#8c96a8");
            // The last pole is set back by its own thickness to end flush with the planks: 0, 1.4
            // and 2.74 for a length of 2.8.
            foreach (var x in new[] { 0f, sw / 2, sw - 0.06f })
                foreach (var y in new[] { 0f, 0.44f })
                    pen.Box(x, y, 0, 0.06f, 0.06f, 1.9f, steel);
            // Goes from the lower deck to the upper, after the poles, so that nearer and higher
            // parts cover what is behind. The brass board starts 0.06 above z, which is the
            // plank's thickness.
            foreach (var z in new[] { 0.9f, 1.8f })
            {
                pen.Box(0, 0, z, sw, 0.5f, 0.06f, Wood, Iso.Top(WoodLight));
                pen.Box(0, 0.44f, z + 0.06f, sw, 0.05f, 0.25f, Brass);
            }
        }) with
        { Slice = true };
        yield return ArtPiece.Of("hotel/site/bricks", new CellRect(w - 1.4f, 0.8f, 0.9f, 0.7f), HotelLayers.Floor2, pen =>
        {
            pen.Box(0, 0, 0, 0.9f, 0.7f, 0.08f, WoodLight);
            // Layers hold 3, 2 and 3 bricks from the bottom up. The odd layer is shifted by 0.14,
            // half the 0.28 spacing, so its bricks start at 0.19 and 0.47 and bridge the joints
            // below.
            for (var layer = 0; layer < 3; layer++)
                for (var i = 0; i < 3 - layer % 2; i++)
                    pen.Box(0.05f + i * 0.28f + layer % 2 * 0.14f, 0.08f, 0.08f + layer * 0.14f, 0.26f, 0.54f, 0.13f, Terracotta);
        });
        yield return ArtPiece.Of("hotel/site/sand", new CellRect(0.7f, d - 1.6f, 1.1f, 0.9f), HotelLayers.Floor2, pen =>
        {
            // The large heap goes first, and the smaller, lighter one on top serves as its lit
            // part.
            pen.Canvas.Path(Mound(pen, 0.55f, 0.45f, 0.5f, 0.35f), Rgba.Hex("#e8c98e"));
            pen.Canvas.Path(Mound(pen, 0.5f, 0.4f, 0.32f, 0.22f), Rgba.Hex("#f1d7a4"));
        });
        yield return ArtPiece.Of("hotel/site/cones", new CellRect(w - 0.9f, d - 0.9f, 0.5f, 0.5f), HotelLayers.Floor2, pen =>
        {
            pen.Box(0.1f, 0.1f, 0, 0.3f, 0.3f, 0.04f, Ink);
            // The cone is a flat triangle through projected cell points. It has to come after its
            // base plate and before the linen band that crosses it.
            pen.Canvas.Polygon([pen.At(0.12f, 0.38f, 0.04f), pen.At(0.38f, 0.38f, 0.04f), pen.At(0.25f, 0.25f, 0.6f)], Rgba.Hex("#f08a3c"), 0.02f);
            pen.Canvas.Polygon([pen.At(0.17f, 0.36f, 0.22f), pen.At(0.33f, 0.36f, 0.22f), pen.At(0.3f, 0.33f, 0.32f), pen.At(0.2f, 0.33f, 0.32f)], Linen, 0.01f);
        });
    }

    /// <summary>
    /// Returns an SVG path for a heap: one quadratic curve from a to b, closed by a straight base.
    /// Both ends have the same x + y, so the base is level in the picture. The curve only gets
    /// halfway to its control point, which is why that point is lifted by a further 0.8 * h. For
    /// the larger sand heap, with the pivot at the cell origin, the base is at -0.15, the control
    /// point at about 0.24 and the middle of the curve at about 0.05. The invariant culture keeps
    /// decimal commas out of the path.
    /// </summary>
    static string Mound(IsoPen pen, float cx, float cy, float r, float h)
    {
        var a = pen.At(cx - r, cy + r * 0.2f);
        var b = pen.At(cx + r * 0.2f, cy - r);
        var top = pen.At(cx, cy, h);
        return string.Create(CultureInfo.InvariantCulture, $"M {a.X:0.###} {a.Y:0.###} Q {top.X - r * 0.3f:0.###} {top.Y + h * 0.8f:0.###} {b.X:0.###} {b.Y:0.###} Z");
    }

    /// <summary>Litter left by a guest: three kinds, laid near the room's open floor.</summary>
    public static IEnumerable<ArtPiece> Mess(AreaPlan area, int kind)
    {
        // With no clean points, one pile goes in the middle of the room. Subtracting the corner
        // turns the centre into the room's own coordinates, like the other footprints here.
        var spots = area.CleanPoints.Count > 0 ? area.CleanPoints : [area.Rect.Centre - area.Corner];
        for (var i = 0; i < spots.Count; i++)
        {
            var s = spots[i];
            var foot = new CellRect(s.X - 0.35f, s.Y - 0.35f, 0.7f, 0.7f);
            // Neighbouring spots get different piles: kind 1 over three spots gives 1, 2, 0. The
            // kind should not be negative, as the remainder would be negative too. Being declared
            // inside the loop, k is separate for each callback, so late drawing still sees the
            // right value.
            var k = (kind + i) % 3;
            yield return ArtPiece.Of($"hotel/mess/{k}", foot, HotelLayers.Background, pen => MessPile(pen, k), HotelLayers.Mess);
        }
    }

    /// <summary>
    /// Draws within the 0.7 by 0.7 footprint that Mess centres on its spot, so 0.35 is the middle.
    /// </summary>
    static void MessPile(IsoPen pen, int kind)
    {
        switch (kind)
        {
            case 0:
                pen.Disc(0.35f, 0.4f, 0, 0.3f, Rgba.Hex("#8a6a4a"), 0.35f);
                foreach (var (x, y) in new[] { (0.15f, 0.2f), (0.5f, 0.3f), (0.3f, 0.55f) })
                    pen.Ball(x, y, 0.06f, 0.08f, Linen);
                pen.Box(0.4f, 0.05f, 0, 0.22f, 0.18f, 0.04f, Rgba.Hex("#e9d9b0"));
                break;
            case 1:
                pen.Round = 0.03f;
                pen.Box(0.05f, 0.15f, 0, 0.5f, 0.3f, 0.05f, Rgba.Hex("#9fc7d9"));
                pen.Box(0.25f, 0.35f, 0.02f, 0.35f, 0.25f, 0.05f, Linen);
                pen.Ball(0.15f, 0.55f, 0.05f, 0.07f, Terracotta);
                break;
            default:
                pen.Cylinder(0.2f, 0.25f, 0, 0.06f, 0.25f, Rgba.Hex("#5f9a6c"));
                pen.Box(0.3f, 0.3f, 0, 0.36f, 0.34f, 0.05f, Rgba.Hex("#e0b27a"));
                pen.Cylinder(0.55f, 0.15f, 0, 0.05f, 0.12f, Rgba.Hex("#c95b4b"));
                pen.Disc(0.25f, 0.6f, 0, 0.16f, Rgba.Hex("#a47c52"), 0.4f);
                break;
        }
    }

    /// <summary>A cool shade over a room nobody is staying in.</summary>
    public static ArtPiece VacantShade(AreaPlan area) =>
        ArtPiece.Of($"hotel/site/vacant_{Size(area)}", new CellRect(0, 0, area.Rect.W, area.Rect.D), HotelLayers.Background,
            pen => pen.Canvas.Polygon([pen.At(0, 0), pen.At(area.Rect.W, 0), pen.At(area.Rect.W, area.Rect.D), pen.At(0, area.Rect.D)], Rgba.Hex("#4a5a7a"), 0, 0.1f), HotelLayers.Shade);

    /// <summary>
    /// Shared speech bubble for the tips. The footprint is empty, so the picture hangs from its
    /// pivot, with the bubble's centre 0.9 above it and the tail's point at 0.58. The tail goes
    /// first so the bubble covers its top, and the icon last. The inner ellipse is raised by 0.015,
    /// which makes it flush with the outer one at the top and leaves a rim of 0.03 at the bottom.
    /// </summary>
    static ArtPiece Badge(string name, Action<SvgCanvas, Vector2> icon) =>
        ArtPiece.Of(name, new CellRect(0, 0, 0, 0), HotelLayers.Front, pen =>
        {
            var c = pen.Canvas;
            var at = new Vector2(0, 0.9f);
            c.Path(string.Create(CultureInfo.InvariantCulture, $"M {at.X - 0.06f:0.###} {at.Y - 0.2f:0.###} L {at.X:0.###} {at.Y - 0.32f:0.###} L {at.X + 0.06f:0.###} {at.Y - 0.2f:0.###} Z"), Linen);
            c.Ellipse(at, 0.26f, 0.24f, Rgba.Hex("#d8cdb8"));
            c.Ellipse(at + new Vector2(0, 0.015f), 0.25f, 0.225f, Linen);
            icon(c, at);
        });

    public static ArtPiece PointsTip() => Badge("hotel/badge/points", (c, at) =>
    {
        // The inner disc sits 0.01 higher, so the darker rim is 0.01 wide at the top and 0.03 at
        // the bottom, giving the coin some thickness.
        c.Ellipse(at, 0.13f, 0.13f, Rgba.Hex("#e9a92c"));
        c.Ellipse(at + new Vector2(0, 0.01f), 0.11f, 0.11f, Rgba.Hex("#ffc23c"));
        c.Line([at + new Vector2(-0.04f, -0.05f), at + new Vector2(0.0f, -0.01f), at + new Vector2(0.06f, 0.06f)], Linen, 0.025f);
    });

    public static ArtPiece StarTip() => Badge("hotel/badge/star", (c, at) =>
    {
        Span<Vector2> star = stackalloc Vector2[10];
        for (var i = 0; i < 10; i++)
        {
            // Starts straight up and turns by 36 degrees per point, with even points on the outer
            // radius and odd ones on the inner. Point 0 is at (0, 0.15) and point 1 at about
            // (-0.038, 0.053) from the centre.
            var a = MathF.PI / 2 + i * MathF.PI / 5;
            var r = i % 2 == 0 ? 0.15f : 0.065f;
            star[i] = at + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
        }
        c.Polygon(star, Rgba.Hex("#ffc23c"), 0.01f);
    });

    /// <summary>A small sign by the door: a green tick while open, a coral clock while closed.</summary>
    public static ArtPiece OpenSign(bool open) => ArtPiece.Of(open ? "hotel/badge/open" : "hotel/badge/closed", new CellRect(0, 0, 0, 0), HotelLayers.Front, pen =>
    {
        var c = pen.Canvas;
        var at = new Vector2(0, 0.55f);
        // The cord ends at height 0.12, the board's upper edge, so the board appears to hang from
        // it.
        c.Line([at + new Vector2(-0.12f, 0.12f), at + new Vector2(0, 0.22f), at + new Vector2(0.12f, 0.12f)], Ink, 0.012f, 0.7f);
        c.Polygon([at + new Vector2(-0.2f, -0.11f), at + new Vector2(0.2f, -0.11f), at + new Vector2(0.2f, 0.12f), at + new Vector2(-0.2f, 0.12f)], open ? Rgba.Hex("#4cb963") : Rgba.Hex("#f26b5b"), 0.035f);
        if (open) c.Line([at + new Vector2(-0.08f, 0), at + new Vector2(-0.02f, -0.06f), at + new Vector2(0.09f, 0.06f)], Linen, 0.03f);
        else
        {
            c.Ellipse(at, 0.075f, 0.075f, Linen);
            c.Line([at + new Vector2(0, 0.05f), at, at + new Vector2(0.04f, -0.02f)], Ink, 0.015f);
        }
    });

    /// <summary>The desk's little stand showing free rooms: a bed on a cream card.</summary>
    public static ArtPiece FreeRoomSign() => ArtPiece.Of("hotel/badge/free_rooms", new CellRect(0, 0, 0.3f, 0.2f), HotelLayers.Floor2, pen =>
    {
        var c = pen.Canvas;
        // Lifts the card to height 1.25 over the middle of the footprint; nothing is drawn beneath
        // it to carry it.
        var at = pen.At(0.15f, 0.1f, 1.25f);
        c.Polygon([at + new Vector2(-0.16f, -0.1f), at + new Vector2(0.16f, -0.1f), at + new Vector2(0.16f, 0.1f), at + new Vector2(-0.16f, 0.1f)], Teal, 0.02f);
        c.Polygon([at + new Vector2(-0.1f, -0.05f), at + new Vector2(0.1f, -0.05f), at + new Vector2(0.1f, 0.0f), at + new Vector2(-0.1f, 0.0f)], Linen, 0.01f);
        // Shares the line at height 0 with the shape before it, so the two linen parts join into
        // one bed with a raised left end.
        c.Polygon([at + new Vector2(-0.1f, 0.0f), at + new Vector2(-0.04f, 0.0f), at + new Vector2(-0.04f, 0.05f), at + new Vector2(-0.1f, 0.05f)], Linen, 0.01f);
    });

    /// <summary>The car park's blue "P" board on a post.</summary>
    public static ArtPiece ParkingSign() => ArtPiece.Of("hotel/badge/parking", new CellRect(0, 0, 0.2f, 0.2f), HotelLayers.Floor2, pen =>
    {
        pen.Cylinder(0.1f, 0.1f, 0, 0.03f, 1.3f, Rgba.Hex("#8c96a8"));
        var c = pen.Canvas;
        // The board's lower edge, 1.55 * 0.6124 - 0.18 or about 0.77, is just below the post's top
        // at about 0.80, so the board overlaps the post without a gap.
        var at = pen.At(0.1f, 0.1f, 1.55f);
        c.Polygon([at + new Vector2(-0.18f, -0.18f), at + new Vector2(0.18f, -0.18f), at + new Vector2(0.18f, 0.18f), at + new Vector2(-0.18f, 0.18f)], Rgba.Hex("#3f6fb5"), 0.04f);
        // One unbroken stroke: up the stem, round the bowl and back to the stem just above its
        // middle.
        c.Line([at + new Vector2(-0.06f, -0.11f), at + new Vector2(-0.06f, 0.11f), at + new Vector2(0.04f, 0.11f), at + new Vector2(0.08f, 0.06f), at + new Vector2(0.04f, 0.01f), at + new Vector2(-0.06f, 0.01f)], Linen, 0.04f);
    });

    /// <summary>
    /// Shared by the back and the fill so they stay matched. Both start at x = 0 on the pivot, so a
    /// fill scaled to 0.5 along x ends at 0.45, halfway along the back.
    /// </summary>
    const float BarLength = 0.9f;

    /// <summary>
    /// Reaches 0.03 beyond the fill at both ends and 0.025 above and below, which frames it.
    /// </summary>
    public static ArtPiece BarBack() => ArtPiece.Of("hotel/bar/back", new CellRect(0, 0, 0, 0), HotelLayers.Front, pen =>
        pen.Canvas.Polygon([new(-0.03f, -0.06f), new(BarLength + 0.03f, -0.06f), new(BarLength + 0.03f, 0.06f), new(-0.03f, 0.06f)], Ink, 0.05f, 0.8f));

    /// <summary>The fill, drawn rightward from its pivot so that scaling it along x fills the bar.</summary>
    public static ArtPiece BarFill() => ArtPiece.Of("hotel/bar/fill", new CellRect(0, 0, 0, 0), HotelLayers.Front, pen =>
        pen.Canvas.Polygon([new(0, -0.035f), new(BarLength, -0.035f), new(BarLength, 0.035f), new(0, 0.035f)], Rgba.Hex("#4cb963"), 0.03f), order: 1);

    /// <summary>Things guests lose: a suitcase, a wallet, an umbrella and a camera.</summary>
    public static ArtPiece LostItem(int kind) => ArtPiece.Of($"hotel/lost/{kind}", new CellRect(0, 0, 0.5f, 0.5f), HotelLayers.Front, pen =>
    {
        pen.Shadow(0.05f, 0.05f, 0.4f, 0.4f, 0.3f);
        // Applies to the boxes that follow, but Box limits it to a quarter of the shortest side:
        // the suitcase keeps 0.025, while its handle, 0.04 deep, gets 0.01.
        pen.Round = 0.025f;
        switch (kind)
        {
            case 0:
                pen.Box(0.1f, 0.15f, 0, 0.32f, 0.18f, 0.36f, Terracotta);
                pen.Box(0.2f, 0.22f, 0.36f, 0.12f, 0.04f, 0.06f, Ink);
                break;
            case 1:
                pen.Box(0.1f, 0.1f, 0, 0.3f, 0.22f, 0.06f, WoodDark);
                pen.Box(0.12f, 0.12f, 0.06f, 0.26f, 0.18f, 0.03f, Rgba.Hex("#ffc23c"));
                break;
            case 2:
                pen.Cylinder(0.25f, 0.25f, 0, 0.03f, 0.55f, Ink);
                // Spans heights 0.5 to 0.75 and is drawn after the rod, so it hides the rod's end
                // at 0.55.
                pen.Canvas.Polygon([pen.At(0.05f, 0.45f, 0.5f), pen.At(0.45f, 0.05f, 0.5f), pen.At(0.25f, 0.25f, 0.75f)], Rgba.Hex("#8e6bf0"), 0.02f);
                break;
            default:
                pen.Box(0.1f, 0.15f, 0, 0.32f, 0.2f, 0.2f, Ink);
                // Centred at y 0.36, just past the camera's front face at 0.35, and drawn after
                // the body so the lens stays visible.
                pen.Cylinder(0.26f, 0.36f, 0.05f, 0.07f, 0.02f, Rgba.Hex("#7fc3d6"));
                break;
        }
    });

    public static ArtSprite Glow()
    {
        var c = new SvgCanvas { Margin = 0 };
        // Opacity falls from full at the centre to 0.6 at 35% of the radius and to nothing at the
        // rim, so the disc has no hard edge.
        var fill = c.Define("glow", "<radialGradient id=\"glow\"><stop offset=\"0\" stop-color=\"#ffffff\"/><stop offset=\"0.35\" stop-color=\"#ffffff\" stop-opacity=\"0.6\"/><stop offset=\"1\" stop-color=\"#ffffff\" stop-opacity=\"0\"/></radialGradient>");
        // The disc is one world unit across. The inline style applies the gradient in place of the
        // plain white passed as its colour.
        c.Ellipse(Vector2.Zero, 0.5f, 0.5f, Rgba.White, 1, $"style=\"fill:{fill}\"");
        return ArtSprite.From(GlowSprite, c);
    }
}
