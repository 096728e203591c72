/*
 * Draws service equipment and fittings inside a footprint of w by d, with t as the level of the
 * item: higher values make it larger or add parts. Draw lays the shadow, sets the corner rounding
 * and then branches on the art, painting simple items in place and passing the longer ones to a
 * helper. Later calls lie over earlier ones, and parts that stand on a body repeat the expression
 * for its top, so a changed height must be changed in each place. The tests and tables are written
 * for t from 0 to 3.
 */
using Vacancy.Engine.Drawing;
using Vacancy.Game.Scenes.Plans;
using static Vacancy.Game.Art.Palette;

namespace Vacancy.Game.Art.Hotel;

/// <summary>The service machines and fittings: yard plant, kitchen and bar fittings, the cleaning room's kit.</summary>
static class Generic
{
    static readonly Rgba Steel = Rgba.Hex("#c9ced8"), Dark = Rgba.Hex("#5d6678"), Blue = Rgba.Hex("#5f8fa8"), Yellow = Rgba.Hex("#f2c14e");

    public static void Draw(IsoPen pen, PartArt art, int t, float w, float d)
    {
        pen.Shadow(0, 0, w, d);
        // A default for the items below; the jukebox replaces it with a rounder value before
        // drawing its body.
        pen.Round = 0.02f;
        switch (art)
        {
            case PartArt.Generator:
            case PartArt.BackupGenerator:
                Generator(pen, t, w, d, art == PartArt.Generator ? Yellow : Rgba.Hex("#6f9a6c"));
                break;
            case PartArt.SolarPanels:
                // Lays t + 1 panels in two columns, filled row by row: i = 3 lands in the second
                // column of the second row. A fifth panel would start beyond the footprint.
                for (var i = 0; i <= t; i++)
                {
                    var x = 0.05f + (i % 2) * (w / 2);
                    var y = 0.05f + (i / 2) * (d / 2);
                    pen.Box(x + 0.2f, y + 0.2f, 0, 0.05f, 0.05f, 0.35f, Dark);
                    // The back edge is at 0.6 and the front at 0.25, so the panel slopes towards
                    // the viewer. The line below follows the same two heights.
                    pen.Canvas.Polygon([pen.At(x, y, 0.6f), pen.At(x + w / 2 - 0.1f, y, 0.6f), pen.At(x + w / 2 - 0.1f, y + d / 2 - 0.1f, 0.25f), pen.At(x, y + d / 2 - 0.1f, 0.25f)], Rgba.Hex("#2f4f8a"), 0.02f);
                    pen.Line(Rgba.Hex("#8fb3e6"), 0.008f, 0.8f, new(x + w / 4, y, 0.6f), new(x + w / 4, y + d / 2 - 0.1f, 0.25f));
                }
                break;
            case PartArt.Transformer:
                pen.Box(0.1f, 0.1f, 0, w - 0.2f, d - 0.2f, 0.6f + t * 0.15f, Rgba.Hex("#8c96a8"));
                // Starts at the height of the box above, 0.6 + t * 0.15, so the cylinders stand on
                // its lid.
                for (var i = 0; i < 1 + t; i++) pen.Cylinder(0.25f + i * 0.22f, d / 2, 0.6f + t * 0.15f, 0.05f, 0.25f, Rgba.Hex("#b98a6a"));
                // The box's front face is at d - 0.1; the extra 0.005 puts the plate just in front
                // of it.
                pen.OnWall(true, d - 0.095f, w / 2 - 0.12f, 0.25f, 0.24f, 0.2f, Yellow, 0.02f);
                if (t >= 2) for (var x = 0f; x <= w; x += 0.2f) pen.Box(x, d - 0.04f, 0, 0.03f, 0.03f, 0.5f, Dark);
                break;
            case PartArt.WaterTank:
                WaterTower(pen, t, w, d);
                break;
            case PartArt.Pump:
                // A base 0.1 high; the other parts of the pump start at z = 0.1 to stand on it.
                pen.Box(0.1f, 0.1f, 0, w - 0.2f, d - 0.2f, 0.1f, Dark);
                pen.Cylinder(w / 2, d / 2, 0.1f, 0.18f + t * 0.03f, 0.3f + t * 0.08f, Blue);
                pen.Cylinder(w * 0.2f, d / 2, 0.1f, 0.05f, 0.6f + t * 0.1f, Steel);
                if (t >= 1) pen.Box(w * 0.55f, d * 0.2f, 0.1f, 0.25f, 0.2f, 0.25f, Rgba.Hex("#4cb963"));
                if (t >= 3) pen.Cylinder(w * 0.8f, d * 0.8f, 0.1f, 0.08f, 0.4f, Blue);
                break;
            case PartArt.Filter:
                // t + 1 cylinders in two columns at a fixed spacing of 0.4 that does not scale
                // with the footprint. The second column is taller and steel, the first blue.
                for (var i = 0; i <= t; i++) pen.Cylinder(0.18f + (i % 2) * 0.4f, 0.2f + (i / 2) * 0.4f, 0, 0.14f, 0.5f + (i % 2) * 0.15f, i % 2 == 0 ? Blue : Steel);
                break;
            case PartArt.Boiler:
                pen.Box(0.1f, 0.1f, 0, w - 0.2f, d - 0.2f, 0.6f + t * 0.12f, Rgba.Hex("#c95b4b"), Rgba.Hex("#d9795a"));
                // The pipe starts at the boiler's top, so its base must follow the height formula
                // of the box above.
                pen.Cylinder(w * 0.75f, d * 0.3f, 0.6f + t * 0.12f, 0.07f, 0.5f + t * 0.1f, Dark);
                pen.Cylinder(w * 0.3f, d * 0.9f, 0.3f, 0.1f, 0.02f, Steel);
                if (t >= 2) pen.Box(0.15f, d - 0.1f, 0.2f, 0.3f, 0.02f, 0.2f, Brass);
                break;
            case PartArt.Buffet:
                Buffet(pen, t, w, d);
                break;
            case PartArt.DishStation:
                pen.Box(0, 0, 0, w, d, 0.8f, Steel, Rgba.Hex("#e4e6ea"));
                // Raised 0.001 above the 0.8 counter so that the two surfaces do not coincide.
                pen.Top(0.1f, 0.15f, 0.801f, w - 0.2f, d * 0.45f, Rgba.Hex("#9fc7d9"), 0.02f);
                // A stack of 1 + t plates, each 0.03 thick and starting where the one below ends.
                for (var i = 0; i < 1 + t; i++) pen.Cylinder(w * 0.4f, d * 0.7f, 0.8f + i * 0.03f, 0.13f, 0.03f, Linen);
                if (t >= 1) pen.Box(0.05f, d * 0.8f, 0.8f, w - 0.1f, 0.15f, 0.5f, Steel);
                if (t >= 3) pen.Box(0.05f, 0.05f, 0.8f, 0.06f, 0.06f, 0.5f, Brass);
                break;
            case PartArt.WineCabinet:
                pen.Box(0, 0, 0, w, d, 0.9f + t * 0.25f, t >= 2 ? WoodDark : Wood, Iso.Top(WoodLight));
                // Each step of t adds one row and 0.25 of cabinet height, which is also the row
                // spacing, so the rows keep fitting. The columns are the whole 0.15 steps in w: 6
                // for a width of 1.
                for (var r = 0; r < 2 + t; r++)
                    for (var i = 0; i < (int)(w / 0.15f); i++)
                        pen.OnWall(true, d + 0.004f, 0.06f + i * 0.15f, 0.12f + r * 0.25f, 0.1f, 0.1f, (i + r) % 3 == 0 ? Rgba.Hex("#7a2e3a") : Rgba.Hex("#4f6b3a"), 0.05f);
                if (t >= 3) pen.Cylinder(w / 2, d / 2, 0.9f + t * 0.25f, 0.06f, 0.25f, Rgba.Hex("#7a2e3a"));
                break;
            case PartArt.WindowGarden:
                // One planter every 0.75, as long as it starts more than 0.3 before the far edge:
                // a width of 1.6 gives two, at 0.05 and 0.8.
                for (var x = 0.05f; x < w - 0.3f; x += 0.75f)
                {
                    pen.Box(x, 0.05f, 0, 0.6f, d - 0.1f, 0.3f, t >= 2 ? Linen : Terracotta);
                    for (var i = 0; i <= t; i++) pen.Ball(x + 0.15f + i * 0.12f, d / 2, 0.42f + (i % 2) * 0.1f, 0.13f, i % 2 == 0 ? Leaf : SageDeep);
                    if (t >= 1) pen.Ball(x + 0.3f, d / 2, 0.62f, 0.06f, t == 3 ? Rgba.Hex("#f4c6d0") : Brass);
                    if (t == 3) pen.Cylinder(x + 0.55f, d / 2, 0.3f, 0.02f, 0.6f, Ink);
                }
                break;
            case PartArt.WashingMachine:
                // One machine at t = 0, two from t = 1 on; the later levels build upwards instead.
                for (var i = 0; i <= Math.Min(t, 1); i++)
                {
                    var x = i * (w / 2);
                    // At t = 0 the added w / 2 stretches the single machine to w - 0.04. Otherwise
                    // each takes half the width less a gap of 0.04.
                    pen.Box(x, 0, 0, w / 2 - 0.04f + (t == 0 ? w / 2 : 0), d, 0.8f, Rgba.White, Rgba.Hex("#f2f3f5"));
                    // A round porthole door in a chrome ring, and a control strip with a dial and a lamp.
                    pen.OnWall(true, d + 0.004f, x + 0.1f, 0.14f, 0.26f, 0.26f, Rgba.Hex("#c9ced6"), 0.13f);
                    // The growing offsets from the front face, 0.004, 0.006 and 0.008, put ring,
                    // glass and highlight in front of one another.
                    pen.OnWall(true, d + 0.006f, x + 0.14f, 0.18f, 0.18f, 0.18f, t >= 2 ? Rgba.Hex("#7fc3d6") : Rgba.Hex("#9aa6b4"), 0.09f);
                    pen.OnWall(true, d + 0.008f, x + 0.16f, 0.28f, 0.06f, 0.05f, Rgba.White, 0.025f, 0.7f);
                    pen.OnWall(true, d + 0.004f, x + 0.06f, 0.6f, 0.32f, 0.12f, Rgba.Hex("#dfe3ea"), 0.03f);
                    pen.OnWall(true, d + 0.006f, x + 0.08f, 0.62f, 0.08f, 0.08f, Rgba.Hex("#5b6474"), 0.04f);
                    pen.OnWall(true, d + 0.006f, x + 0.3f, 0.64f, 0.05f, 0.05f, Rgba.Hex("#4cb963"), 0.025f);
                }
                // The upper unit fills 0.8 to 1.4, which is why the part added at t = 3 starts at
                // 1.4.
                if (t >= 2) pen.Box(0.05f, 0.05f, 0.8f, w - 0.1f, d - 0.1f, 0.6f, Rgba.White);
                if (t == 3) pen.Box(0.1f, 0.1f, 1.4f, w - 0.2f, d - 0.3f, 0.15f, Rgba.Hex("#9fc7d9"));
                break;
            case PartArt.CleaningCart:
                pen.Box(0.05f, 0.05f, 0.08f, w - 0.1f, d - 0.1f, 0.5f + t * 0.1f, Teal);
                // The cart's body starts at 0.08 and is 0.5 + t * 0.1 high, so the tray begins at
                // 0.58 + t * 0.1. It is 0.04 thick, which gives the 0.62 used for the goods on it.
                pen.Box(0.1f, 0.1f, 0.58f + t * 0.1f, w - 0.2f, d - 0.2f, 0.04f, Rgba.Hex("#aab4c0"));
                pen.Cylinder(w * 0.3f, d * 0.3f, 0.62f + t * 0.1f, 0.08f, 0.22f, Yellow);
                if (t >= 1) pen.Box(w * 0.5f, d * 0.2f, 0.62f + t * 0.1f, 0.18f, 0.25f, 0.18f, Linen);
                if (t >= 2) pen.Cylinder(w * 0.8f, d * 0.8f, 0.08f, 0.02f, 1.2f, Wood);
                if (t == 3) pen.Box(0.05f, d - 0.1f, 0.3f, w - 0.1f, 0.04f, 0.25f, Brass);
                break;
            case PartArt.SupplyShelf:
            case PartArt.CocktailShelf:
                Shelf(pen, t, w, d, art == PartArt.CocktailShelf);
                break;
            case PartArt.IroningBoard:
                pen.Box(w / 2 - 0.02f, d * 0.2f, 0, 0.04f, 0.04f, 0.75f, Dark);
                pen.Box(w / 2 - 0.02f, d * 0.75f, 0, 0.04f, 0.04f, 0.75f, Dark);
                // The board lies on legs 0.75 high and is 0.04 thick, so the things on it start at
                // 0.79.
                pen.Box(0.05f, 0, 0.75f, w - 0.1f, d, 0.04f, t >= 2 ? Rgba.Hex("#c98fa0") : Rgba.Hex("#9fc7d9"));
                pen.Box(0.15f, d * 0.3f, 0.79f, 0.15f, 0.25f, 0.08f, Steel);
                if (t >= 1) pen.Box(0.1f, d * 0.65f, 0.79f, 0.25f, 0.25f, 0.05f, Linen);
                // Starts at x = -0.1, so this part stands just outside the footprint.
                if (t >= 3) pen.Box(-0.1f, d * 0.1f, 0, 0.1f, 0.3f, 1.3f, Steel);
                break;
            case PartArt.Jukebox:
                pen.Round = 0.08f;
                pen.Box(0, 0.05f, 0, w, d - 0.1f, 0.9f + t * 0.1f, t >= 2 ? Rgba.Hex("#8e5a7a") : WoodDark, Iso.Top(Brass));
                // The jukebox shows its front on the x = w side, so its colours go through
                // Iso.Right to match the shade of that face.
                pen.OnWall(false, w + 0.004f, 0.1f, 0.3f, d - 0.3f, 0.35f, Iso.Right(t >= 1 ? Rgba.Hex("#ffd65a") : Linen), 0.05f);
                if (t >= 1) pen.OnWall(false, w + 0.005f, 0.15f, 0.7f, d - 0.4f, 0.12f, Iso.Right(Rgba.Hex("#8fd0e6")), 0.05f);
                if (t == 3) pen.Ball(w / 2, d / 2, 1.25f, 0.1f, Rgba.Hex("#f26b5b"));
                break;
            case PartArt.NeonSign:
                Neon(pen, t, w);
                break;
            default:
                // Art without a case of its own is drawn as a plain wooden box that grows with t.
                pen.Box(0, 0, 0, w, d, 0.6f + t * 0.15f, Wood);
                break;
        }
    }

    static void Generator(IsoPen pen, int t, float w, float d, Rgba body)
    {
        // Height of the body without its 0.1 base, so the top is at 0.1 + h: for t = 2, h is 0.8
        // and the top 0.9. The exhaust and the extras start there.
        var h = 0.5f + t * 0.15f;
        pen.Box(0.05f, 0.05f, 0, w - 0.1f, d - 0.1f, 0.1f, Dark);
        pen.Box(0.1f, 0.1f, 0.1f, w - 0.2f, d - 0.2f, h, body);
        // Slats run from 0.2 up to h, which leaves 0.1 of body free above them.
        for (var u = 0.2f; u < w - 0.3f; u += 0.1f) pen.OnWall(true, d - 0.095f, u, 0.2f, 0.04f, h - 0.2f, Iso.Darker(body, 0.8f), 0);
        pen.Cylinder(w * 0.8f, d * 0.3f, 0.1f + h, 0.06f, 0.35f + t * 0.1f, Dark);
        if (t >= 1) pen.Box(w * 0.65f, d * 0.55f, 0.1f + h, 0.25f, 0.25f, 0.2f, Rgba.Hex("#8c96a8"));
        if (t >= 2) pen.Cylinder(w * 0.3f, d * 0.5f, 0.1f + h, 0.2f, 0.15f, Iso.Darker(body, 0.9f));
        // The panel's front is at y = 0.16, so the lamp at 0.165 sits just before it.
        if (t == 3) { pen.Box(0.1f, 0.1f, 0.1f + h, 0.3f, 0.06f, 0.35f, Ink); pen.OnWall(true, 0.165f, 0.14f, 0.25f + h, 0.08f, 0.08f, Rgba.Hex("#4cb963"), 0.04f); }
    }

    static void WaterTower(IsoPen pen, int t, float w, float d)
    {
        var cx = w / 2;
        var cy = d / 2;
        // The leg height is also the underside of the tank, and the later heights build on it.
        var legs = t switch { 0 => 0.3f, 1 => 1.0f, 2 => 1.5f, _ => 1.9f };
        var r = 0.45f + t * 0.08f;
        foreach (var (x, y) in new[] { (0.15f, 0.15f), (w - 0.2f, 0.15f), (0.15f, d - 0.2f), (w - 0.2f, d - 0.2f) })
            pen.Box(x, y, 0, 0.06f, 0.06f, legs, Dark);
        if (t >= 1) pen.Box(0.15f, d - 0.17f, legs * 0.5f, w - 0.3f, 0.03f, 0.03f, Dark);
        pen.Cylinder(cx, cy, legs, r, 0.7f + t * 0.1f, Blue, Iso.Top(Blue));
        // Hoops are 0.01 wider than the tank so that they show outside its wall.
        for (var k = 0; k < 2; k++) pen.Cylinder(cx, cy, legs + 0.2f + k * 0.3f, r + 0.01f, 0.03f, Iso.Darker(Blue, 0.8f));
        // Top of the tank, repeating the height given to its cylinder: for t = 1 it is 1.0 + 0.8 =
        // 1.8. The roof and the corner pole both rely on it.
        var top = legs + 0.7f + t * 0.1f;
        if (t >= 2)
            pen.Canvas.Polygon([pen.At(cx - r, cy + r * 0.1f, top), pen.At(cx + r * 0.1f, cy - r, top), pen.At(cx, cy, top + 0.45f)], TerracottaDeep, 0.02f);
        if (t == 3)
        {
            pen.Box(w - 0.2f, d - 0.2f, 0, 0.04f, 0.04f, top, Ink);
            pen.OnWall(true, cy + r * 0.72f, cx - 0.3f, legs + 0.3f, 0.6f, 0.25f, Linen, 0.03f);
        }
    }

    static void Buffet(IsoPen pen, int t, float w, float d)
    {
        pen.Box(0, 0, 0, w, d, 0.8f, t >= 2 ? WoodDark : Wood, Iso.Top(t >= 2 ? Rgba.Hex("#efe9df") : WoodLight));
        var dishes = 2 + t;
        for (var i = 0; i < dishes; i++)
        {
            // Spreads the dishes evenly between 0.25 and w - 0.25: three dishes on a width of 2
            // stand at 0.25, 1.0 and 1.75. Max keeps the divisor from being zero if there were a
            // single dish.
            var x = 0.25f + i * (w - 0.5f) / Math.Max(1, dishes - 1);
            pen.Box(x - 0.15f, 0.12f, 0.8f, 0.3f, d - 0.24f, 0.06f, Steel);
            // Lies just above the tray, whose top is at 0.86; the lid drawn from t = 1 starts
            // higher still, at 0.87.
            pen.Top(x - 0.12f, 0.15f, 0.861f, 0.24f, d - 0.3f, i % 3 == 0 ? Rgba.Hex("#e0b256") : i % 3 == 1 ? Rgba.Hex("#86c46f") : Terracotta, 0.03f);
            if (t >= 1) pen.Cylinder(x, d / 2, 0.87f, 0.13f, 0.1f, Steel, Rgba.Hex("#e4e6ea"));
        }
        if (t >= 2) pen.Box(0, d * 0.4f, 1.3f, w, 0.05f, 0.05f, Brass);
        // The lamps span 1.18 to 1.28, so they hang just under the rail at 1.3.
        if (t == 3) for (var x = 0.2f; x < w; x += 0.6f) pen.Cylinder(x, d * 0.4f, 1.18f, 0.06f, 0.1f, Rgba.Hex("#fff1c9"));
    }

    static void Shelf(IsoPen pen, int t, float w, float d, bool bottles)
    {
        var h = 0.9f + t * 0.25f;
        var rows = 2 + t;
        pen.Box(0, 0, 0, w, d, h, t >= 2 ? WoodDark : Wood, Iso.Top(WoodLight));
        // The open front is put on the longer side, and a square shelf counts as running along x.
        var alongX = w >= d;
        var len = alongX ? w : d;
        Rgba[] colours = bottles ? [Rgba.Hex("#7a2e3a"), Rgba.Hex("#4f6b3a"), Rgba.Hex("#e0b256"), Rgba.Hex("#8fd0e6")] : [Linen, Rgba.Hex("#9fc7d9"), Sage, Yellow];
        for (var r = 0; r < rows; r++)
        {
            // Divides the height less 0.1 evenly among the rows. At t = 0, h is 0.9 and there are
            // two rows 0.4 apart, at 0.08 and 0.48, each with an opening of 0.35 and 0.05 left for
            // the board.
            var z = 0.08f + r * (h - 0.1f) / rows;
            var rh = (h - 0.1f) / rows - 0.05f;
            if (alongX) pen.OnWall(true, d + 0.004f, 0.05f, z, w - 0.1f, rh, Iso.Darker(WoodDark, 0.7f), 0.005f);
            else pen.OnWall(false, w + 0.004f, 0.05f, z, d - 0.1f, rh, Iso.Right(Iso.Darker(WoodDark, 0.7f)), 0.005f);
            for (var u = 0.08f; u < len - 0.1f; u += 0.13f)
            {
                // u * 10 rises by 1.3 per item, so the index moves on by one or two: the first row
                // starts 0, 2, 3, 0. Adding r shifts the colours in the next row.
                var c = colours[(int)(u * 10 + r) % colours.Length];
                // Bottles fill 85% of the opening's height, other goods 60%.
                var bh = bottles ? rh * 0.85f : rh * 0.6f;
                // Placed 0.001 in front of the dark recess so that the goods show over it.
                if (alongX) pen.OnWall(true, d + 0.005f, u, z, 0.07f, bh, c, 0.02f);
                else pen.OnWall(false, w + 0.005f, u, z, 0.07f, bh, Iso.Right(c), 0.02f);
            }
        }
        if (t >= 2 && alongX) pen.OnWall(true, d + 0.006f, 0, h - 0.06f, w, 0.04f, Brass, 0);
    }

    static void Neon(IsoPen pen, int t, float w)
    {
        // Indexed directly by t below, so t must be 0 to 3; a larger value would throw.
        Rgba[] glow = [Rgba.Hex("#f26b5b"), Rgba.Hex("#ff8fb3"), Rgba.Hex("#8fd0e6"), Rgba.Hex("#ffd65a")];
        var z = 1.55f;
        pen.Box(0.1f, 0.02f, 0, 0.05f, 0.05f, z, Dark);
        pen.Box(w - 0.15f, 0.02f, 0, 0.05f, 0.05f, z, Dark);
        // The board begins at z, exactly where the two posts end.
        pen.OnWall(true, 0.06f, 0, z, w, 0.55f + t * 0.08f, Ink, 0.05f);
        // A cocktail glass, then a star, a moon and a sparkle join it as the bar grows.
        var c = glow[t];
        // Centre of the glass as a canvas point; the offsets below are therefore in canvas units,
        // not floor coordinates.
        var m = pen.At(w / 2, 0.07f, z + 0.3f);
        pen.Canvas.Line([m + new System.Numerics.Vector2(-0.14f, 0.12f), m + new System.Numerics.Vector2(0, -0.04f), m + new System.Numerics.Vector2(0.14f, 0.12f), m + new System.Numerics.Vector2(-0.14f, 0.12f)], c, 0.025f);
        pen.Canvas.Line([m + new System.Numerics.Vector2(0, -0.04f), m + new System.Numerics.Vector2(0, -0.18f)], c, 0.025f);
        // Adds t round dots, alternating sides and moving outwards and up: 0.45 to the right, 0.55
        // to the left, 0.65 to the right. As i is 1 to 3, (t + i) % 4 never equals t, so no dot
        // shares the glass's colour.
        for (var i = 1; i <= t; i++)
            pen.Canvas.Ellipse(pen.At(w / 2 + (i % 2 == 0 ? -1 : 1) * (0.35f + i * 0.1f), 0.07f, z + 0.25f + i * 0.06f), 0.05f, 0.05f, glow[(t + i) % 4]);
    }
}
