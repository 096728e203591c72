/*
 * Turns the plan of a seating part into art pieces: first the table, range or counter, then a
 * separate piece for each seat, so that furniture and sitters can sort between one another. The
 * public methods are iterators that work out footprints and keys and hand each piece a drawing
 * callback. The callbacks draw with an IsoPen in coordinates local to the piece's footprint. The
 * tier t runs through everything and selects the look; some extras are tested with t == 3, so a
 * higher tier would lose them.
 */
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Game.Scenes.Plans;
using static Vacancy.Game.Art.Palette;

namespace Vacancy.Game.Art.Hotel;

/// <summary>
/// Parts whose guests sit at them: dining tables with chairs, the kitchen range with its counter
/// stools, the bar counter with stools and the high table. Each seat is its own piece, sorting just
/// behind or in front of the person on it.
/// </summary>
static class ServiceFurniture
{
    /// <summary>
    /// The tier is part of the key, so each look of a part has its own: at tier 2 a table's key
    /// ends in table2. SeatPiece appends the facing, because a chair seen from behind is a
    /// different drawing.
    /// </summary>
    static string Key(PartPlan p, int t, string what) => $"hotel/part/{p.Art}/{what}{t}";

    /// <summary>A seat's chair or stool; it sorts behind its sitter, but a chair's back hides a sitter who faces away.</summary>
    static ArtPiece SeatPiece(PartPlan part, int t, SeatPlan seat, string kind, Action<IsoPen> draw) =>
        ArtPiece.Of($"{Key(part, t, kind)}_{(seat.Facing.FlipX > 0 ? "l" : "r")}{(seat.Facing.Forward ? "f" : "b")}",
            new CellRect(seat.Pos.X - 0.25f, seat.Pos.Y - 0.25f, 0.5f, 0.5f), HotelLayers.Floor2, draw) with
        { SortNudge = seat.Facing.Forward || kind == "stool" ? -0.08f : 0.08f };

    /// <summary>Dining tables of two: bare with stools, clothed with chairs, round with cushions and a candle, then flowers and wine.</summary>
    public static IEnumerable<ArtPiece> DiningTables(PartPlan part, int t)
    {
        // Neighbours in the seat list share a table, so the plan has to list partners next to each
        // other. With an odd count the last seat gets neither table nor chair: five seats give two
        // tables.
        for (var i = 0; i + 1 < part.Seats.Count; i += 2)
        {
            var a = part.Seats[i].Pos;
            var b = part.Seats[i + 1].Pos;
            // The table stands midway between its two guests. Seats at (1, 2) and (2, 2) put its
            // centre at (1.5, 2) and the corner of its 0.7 square at (1.15, 1.65).
            var c = (a + b) / 2;
            // Tables of one part share a key, which works because Table draws from the tier alone.
            // Anything that varied from table to table would have to go into the key.
            yield return ArtPiece.Of(Key(part, t, "table"), new CellRect(c.X - 0.35f, c.Y - 0.35f, 0.7f, 0.7f), HotelLayers.Floor2, pen => Table(pen, t));
            foreach (var s in new[] { part.Seats[i], part.Seats[i + 1] })
                yield return SeatPiece(part, t, s, "chair", pen => Chair(pen, t, s.Facing));
        }
    }

    static void Table(IsoPen pen, int t)
    {
        pen.Shadow(0, 0, 0.7f, 0.7f);
        const float h = 0.6f;
        // From tier 2 the table is round, on a single foot. The cloth starts at 0.45 and is 0.16
        // high, so it ends at 0.61, just above the post.
        if (t >= 2)
        {
            pen.Cylinder(0.35f, 0.35f, 0, 0.16f, 0.03f, WoodDark);
            pen.Cylinder(0.35f, 0.35f, 0, 0.04f, h, WoodDark);
            pen.Cylinder(0.35f, 0.35f, h - 0.15f, 0.36f, 0.16f, Linen, Rgba.Lerp(Linen, Rgba.White, 0.4f));
        }
        else
        {
            foreach (var (x, y) in new[] { (0.05f, 0.05f), (0.6f, 0.05f), (0.05f, 0.6f), (0.6f, 0.6f) }) pen.Box(x, y, 0, 0.05f, 0.05f, h, WoodDark);
            pen.Box(0, 0, h, 0.7f, 0.7f, 0.05f, Wood);
            if (t == 1)
            {
                // The cloth starts 0.12 below the board and is 0.17 high, so its top is level with
                // the board's at 0.65 and its sides hang down. The runner is laid 0.001 higher to
                // lie on the cloth.
                pen.Box(-0.02f, -0.02f, h - 0.12f, 0.74f, 0.74f, 0.17f, Linen);
                pen.Top(0.2f, -0.02f, h + 0.051f, 0.3f, 0.74f, Terracotta, 0);
            }
        }
        // The height of the surface that dishes stand on, 0.61 for the round table and 0.65 for
        // the square one. It has to follow any change to the shapes above, or the plates float or
        // sink.
        var top = t >= 2 ? h + 0.01f : h + 0.05f;
        foreach (var (x, y) in new[] { (0.2f, 0.35f), (0.5f, 0.35f) })
        {
            pen.Cylinder(x, y, top, 0.1f, 0.015f, Rgba.White, Rgba.Hex("#f6f1e7"));
            if (t >= 1) pen.Cylinder(x, y, top + 0.015f, 0.05f, 0.02f, t >= 2 ? Terracotta : Sage);
        }
        if (t >= 2) pen.Cylinder(0.35f, 0.3f, top, 0.025f, 0.16f, Linen, Rgba.Hex("#ffd65a"));
        if (t == 3)
        {
            pen.Cylinder(0.4f, 0.45f, top, 0.04f, 0.12f, Teal);
            // The bloom's centre is 0.18 up with a radius of 0.07, so it dips 0.01 into the 0.12
            // high vase and leaves no gap.
            pen.Ball(0.4f, 0.45f, top + 0.18f, 0.07f, Rgba.Hex("#f4c6d0"));
            pen.Cylinder(0.25f, 0.5f, top, 0.03f, 0.2f, Rgba.Hex("#7a2e3a"));
        }
    }

    static void Chair(IsoPen pen, int t, Facing f)
    {
        // The back stands on the side away from the table: low x for a guest facing the lower right.
        var backAtLowX = f.Forward;
        const float s = 0.42f;
        // A margin of 0.04 on either side of the 0.42 seat fills the 0.5 square that SeatPiece
        // reserves, which keeps the chair centred on the guest's position.
        var o = 0.04f;
        Rgba wood = t >= 2 ? WoodDark : Wood;
        pen.Shadow(o, o, s, s, 0.15f);
        // The lowest tier is a plain round stool with no back, so it returns before any of the
        // chair parts are drawn and its facing makes no difference.
        if (t == 0)
        {
            pen.Cylinder(0.25f, 0.25f, 0, 0.04f, 0.4f, WoodDark);
            pen.Cylinder(0.25f, 0.25f, 0.4f, 0.16f, 0.05f, Wood);
            return;
        }
        foreach (var (x, y) in new[] { (o, o), (o + s - 0.05f, o), (o, o + s - 0.05f), (o + s - 0.05f, o + s - 0.05f) }) pen.Box(x, y, 0, 0.05f, 0.05f, 0.4f, WoodDark);
        pen.Box(o, o, 0.4f, s, s, 0.05f, wood);
        // Round is state on the pen and stays set for later boxes, so it is raised for the soft
        // cushion and then lowered again for the back.
        if (t >= 2) { pen.Round = 0.03f; pen.Box(o + 0.03f, o + 0.03f, 0.45f, s - 0.06f, s - 0.06f, 0.05f, t == 3 ? Rgba.Hex("#8e5a7a") : Terracotta); pen.Round = 0.012f; }
        var bh = t == 3 ? 0.62f : 0.42f;
        // Either way the back lines up with an outer edge of the seat: it spans 0.04 to 0.10 at
        // low x, or 0.40 to 0.46 at high x.
        var bx = backAtLowX ? o : o + s - 0.06f;
        pen.Box(bx, o, 0.45f, 0.06f, s, bh, wood);
        if (t == 3) pen.Box(bx, o, 0.45f + bh, 0.06f, s, 0.04f, Brass);
    }

    /// <summary>The kitchen range along the tall wall, with hood, pans and, as it grows, a second hob and an oven.</summary>
    public static IEnumerable<ArtPiece> Stove(PartPlan part, int t)
    {
        var f = part.Foot;
        // The depth is in the key because Range spaces its hobs and doors along it. Formatting
        // follows the current culture, which may write 2.5 as 2,5; replacing the comma keeps the
        // key the same on each machine.
        yield return ArtPiece.Of($"{Key(part, t, "range")}_{f.D}".Replace(',', '.'), f, HotelLayers.Floor2, pen => Range(pen, t, f.W, f.D)) with { Slice = true };
        foreach (var s in part.Seats)
            yield return SeatPiece(part, t, s, "stool", pen => Stool(pen, t));
    }

    static void Range(IsoPen pen, int t, float w, float d)
    {
        pen.Shadow(0, 0, w, d);
        var steel = Rgba.Hex("#c9ced8");
        pen.Round = 0.012f;
        pen.Box(0, 0, 0, w, d, 0.72f, t >= 2 ? Rgba.Hex("#e4e6ea") : Rgba.Hex("#dcd6cc"), Iso.Top(steel));
        var hobs = 1 + t;
        for (var i = 0; i < hobs; i++)
        {
            // Spreads the hobs evenly from 0.3 to d - 0.2. With d = 2 at tier 2 the three stand at
            // 0.3, 1.05 and 1.8. Tier 0 has a single hob, and Max keeps its divisor from being
            // zero.
            var y = 0.3f + i * (d - 0.5f) / Math.Max(1, hobs - 1);
            pen.Cylinder(w * 0.5f, y, 0.72f, 0.14f, 0.01f, Ink);
            pen.Cylinder(w * 0.5f, y, 0.73f, 0.08f, 0.005f, Rgba.Hex("#f26b5b"));
            // Only every second hob carries a pot, so from tier 1 on some stay visible with their
            // glow.
            if (i % 2 == 0) { pen.Cylinder(w * 0.5f, y, 0.74f, 0.13f, 0.1f, Rgba.Hex("#8c96a8")); pen.Box(w * 0.5f, y - 0.02f, 0.8f, 0.3f, 0.04f, 0.02f, Ink); }
        }
        // One door for each hob, in equal shares of the depth. With d = 2 at tier 1 they are 0.8
        // wide and start at 0.15 and 1.0, leaving a gap of 0.05. The width is positive only while
        // d is above 0.4. The extra 0.004 puts them just in front of the body.
        for (var i = 0; i < 1 + t; i++) pen.OnWall(false, w + 0.004f, 0.15f + i * (d - 0.3f) / (1 + t), 0.12f, (d - 0.4f) / (1 + t), 0.38f, Iso.Right(Ink), 0.02f);
        // The hood over the range, then copper pans hanging on a rail.
        if (t >= 1) pen.Box(0, 0.1f, 1.55f, w * 0.8f, d - 0.2f, 0.25f, steel);
        // Pans hang every 0.4 and stop short of the far end: a depth of 2 gives four, at 0.3, 0.7,
        // 1.1 and 1.5.
        if (t >= 2) for (var y = 0.3f; y < d - 0.2f; y += 0.4f) pen.Cylinder(w * 0.75f, y, 1.15f, 0.1f, 0.05f, Rgba.Hex("#c9784a"));
        if (t == 3) pen.Box(0.05f, d - 0.5f, 0.72f, 0.35f, 0.4f, 0.25f, WoodLight);
    }

    static void Stool(IsoPen pen, int t)
    {
        pen.Shadow(0.1f, 0.1f, 0.3f, 0.3f, 0.15f);
        var metal = t >= 2 ? Brass : Rgba.Hex("#8c96a8");
        pen.Cylinder(0.25f, 0.25f, 0, 0.12f, 0.03f, metal);
        pen.Cylinder(0.25f, 0.25f, 0.03f, 0.025f, 0.55f, metal);
        // The post ends at 0.58, where the seat begins. Padding from tier 1 raises the sitting
        // height from 0.62 to 0.65.
        pen.Cylinder(0.25f, 0.25f, 0.58f, 0.15f, t >= 1 ? 0.07f : 0.04f, t >= 1 ? (t == 3 ? Rgba.Hex("#8e5a7a") : Terracotta) : Wood);
        if (t >= 2) pen.Cylinder(0.25f, 0.25f, 0.25f, 0.12f, 0.02f, metal);
    }

    /// <summary>The bar counter with a stool at every place: plain boards, a padded front, brass rail and taps, a marble top with lamps.</summary>
    public static IEnumerable<ArtPiece> BarCounter(PartPlan part, int t)
    {
        var f = part.Foot;
        yield return ArtPiece.Of($"{Key(part, t, "counter")}", f, HotelLayers.Floor2, pen => Counter(pen, t, f.W, f.D)) with { Slice = true };
        foreach (var s in part.Seats)
            yield return SeatPiece(part, t, s, "stool", pen => Stool(pen, t));
    }

    static void Counter(IsoPen pen, int t, float w, float d)
    {
        pen.Shadow(0, 0, w, d);
        var h = 0.95f;
        var wood = t >= 2 ? WoodDark : Wood;
        pen.Round = 0.015f;
        pen.Box(0, 0, 0, w, d, h, wood, Iso.Top(WoodLight));
        // Panels are 0.36 wide and repeat every 0.45, which leaves 0.09 of the front between them.
        // They sit 0.003 in front of the body so that they show.
        if (t >= 1) for (var u = 0.1f; u < w - 0.2f; u += 0.45f) pen.OnWall(true, d + 0.003f, u, 0.1f, 0.36f, h - 0.25f, t == 1 ? Iso.Darker(wood, 1.1f) : Rgba.Hex("#8e5a7a"), 0.04f);
        if (t >= 2) pen.Box(0, d + 0.02f, 0.12f, w, 0.04f, 0.04f, Brass);
        // The top overhangs the body by 0.05 at both ends and finishes at h + 0.07, which is the
        // height glasses, taps and lamps stand on below.
        pen.Box(-0.05f, -0.02f, h, w + 0.1f, d + 0.06f, 0.07f, t == 3 ? Rgba.Hex("#efe9df") : WoodLight);
        // Glasses, then beer taps, then table lamps.
        for (var x = 0.3f; x < w - 0.2f; x += 0.7f) pen.Cylinder(x, d * 0.55f, h + 0.07f, 0.04f, 0.1f, Rgba.Hex("#cfe8ef"));
        // The taps keep to the middle of the counter, and their number grows with its width: w = 2
        // gives four, from 0.8 to 1.25.
        if (t >= 1) for (var x = w * 0.4f; x < w * 0.65f; x += 0.15f) pen.Cylinder(x, d * 0.25f, h + 0.07f, 0.025f, 0.3f, t >= 2 ? Brass : Rgba.Hex("#aab4c0"));
        if (t == 3)
            foreach (var x in new[] { 0.3f, w - 0.4f })
            {
                pen.Cylinder(x, d * 0.4f, h + 0.07f, 0.05f, 0.2f, Brass);
                // The shade starts at h + 0.27, where the 0.2 high lamp foot ends.
                pen.Cylinder(x, d * 0.4f, h + 0.27f, 0.11f, 0.12f, Rgba.Hex("#8e6bf0"), Rgba.Hex("#fff1c9"));
            }
    }

    /// <summary>A high round table with three stools.</summary>
    public static IEnumerable<ArtPiece> HighTable(PartPlan part, int t)
    {
        var f = part.Foot;
        yield return ArtPiece.Of(Key(part, t, "table"), f, HotelLayers.Floor2, pen =>
        {
            pen.Shadow(0.1f, 0.1f, f.W - 0.2f, f.D - 0.2f);
            var metal = t >= 2 ? Brass : Rgba.Hex("#8c96a8");
            pen.Cylinder(f.W / 2, f.D / 2, 0, 0.18f, 0.03f, metal);
            pen.Cylinder(f.W / 2, f.D / 2, 0, 0.035f, 0.95f, metal);
            // The top widens with the tier, from a radius of 0.3 to 0.39, and ends at 1.0, the
            // height at which the drinks and the candle are placed.
            pen.Cylinder(f.W / 2, f.D / 2, 0.95f, 0.3f + t * 0.03f, 0.05f, t >= 2 ? Rgba.Hex("#efe9df") : Wood);
            if (t >= 1) pen.Cylinder(f.W / 2 - 0.08f, f.D / 2, 1.0f, 0.035f, 0.14f, Rgba.Hex("#e0b256"));
            if (t >= 2) pen.Cylinder(f.W / 2 + 0.1f, f.D / 2 - 0.05f, 1.0f, 0.03f, 0.12f, Rgba.Hex("#f26b5b"));
            if (t == 3) pen.Cylinder(f.W / 2, f.D / 2 + 0.1f, 1.0f, 0.025f, 0.15f, Linen, Rgba.Hex("#ffd65a"));
        });
        // The stools come from the plan's seats, so their number and places are decided there and
        // not by the table.
        foreach (var s in part.Seats) yield return SeatPiece(part, t, s, "stool", pen => Stool(pen, t));
    }
}
