/*
 * Draws each held object as vector shapes around the origin, which is the grip. All runs Prop once
 * per object: Prop makes a fresh canvas, lets the given lambda draw on it and wraps the result
 * under a prefixed name. Shapes drawn later cover earlier ones, so the order inside each lambda
 * matters. The pictures are drawn again on every enumeration of a new All, so a caller that needs
 * them twice should keep them.
 */
using System.Numerics;
using Vacancy.Engine.Drawing;

namespace Vacancy.Game.Art;

/// <summary>Things people hold; each picture's pivot is where the hand grips it.</summary>
public static class Props
{
    static ArtSprite Prop(string name, Action<SvgCanvas> draw)
    {
        // The canvas measures points, not the stroke that rounds corners. A margin of 2 SVG units
        // is 0.02 world units, just what the suitcase's rounding adds outside its outline.
        var c = new SvgCanvas { Margin = 2 };
        draw(c);
        return ArtSprite.From(PeopleArt.Prefix + "prop_" + name, c);
    }

    static void Rect(SvgCanvas c, float x0, float y0, float x1, float y1, Rgba color, float round = 0.01f) =>
        c.Polygon([new(x0, y0), new(x1, y0), new(x1, y1), new(x0, y1)], color, round);

    public static IEnumerable<ArtSprite> All =>
    [
        Prop("suitcase", c =>
        {
            c.Line([new Vector2(-0.03f, 0.0f), new Vector2(-0.03f, 0.03f), new Vector2(0.03f, 0.03f), new Vector2(0.03f, 0.0f)], Palette.Ink, 0.012f);
            Rect(c, -0.09f, -0.15f, 0.09f, 0.0f, Palette.Terracotta, 0.02f);
            Rect(c, -0.09f, -0.15f, -0.06f, 0.0f, Palette.TerracottaDeep, 0.005f);
            Rect(c, 0.06f, -0.15f, 0.09f, 0.0f, Palette.TerracottaDeep, 0.005f);
        }),
        Prop("box", c =>
        {
            Rect(c, -0.1f, -0.05f, 0.1f, 0.1f, Palette.WoodLight, 0.008f);
            Rect(c, -0.1f, 0.07f, 0.1f, 0.1f, Iso.Top(Palette.WoodLight), 0.004f);
            Rect(c, -0.015f, -0.05f, 0.015f, 0.1f, Iso.Darker(Palette.WoodLight, 0.85f), 0.002f);
        }),
        Prop("broom", c =>
        {
            c.Line([new Vector2(0.02f, 0.12f), new Vector2(-0.05f, -0.22f)], Palette.Wood, 0.016f);
            // Path reads numbers in pairs split at spaces, so letters and numbers must stand
            // apart.
            c.Path("M -0.1 -0.2 L 0.0 -0.22 L 0.02 -0.3 L -0.14 -0.28 Z", Palette.Brass);
            c.Line([new Vector2(-0.1f, -0.2f), new Vector2(0.0f, -0.22f)], Palette.TerracottaDeep, 0.014f);
        }),
        Prop("tray", c =>
        {
            c.Ellipse(new Vector2(-0.01f, 0.035f), 0.03f, 0.035f, Rgba.Hex("#fbfbf7"));
            c.Ellipse(new Vector2(0.05f, 0.03f), 0.02f, 0.03f, Rgba.Hex("#d9534f"), 0.85f);
            // Drawn last so that the tray covers the feet of the two things standing on it.
            c.Ellipse(new Vector2(0.0f, 0.0f), 0.11f, 0.022f, Rgba.Hex("#c9ced8"));
        }),
        Prop("phone", c => { Rect(c, -0.018f, -0.02f, 0.018f, 0.045f, Palette.Ink, 0.008f); Rect(c, -0.012f, -0.012f, 0.012f, 0.037f, Rgba.Hex("#7fc3d6"), 0.004f); }),
        Prop("newspaper", c =>
        {
            Rect(c, -0.11f, -0.06f, 0.02f, 0.1f, Rgba.Hex("#f1ede4"), 0.005f);
            // Gives five lines, from 0.07 down to -0.03.
            for (var y = 0.07f; y > -0.04f; y -= 0.025f) c.Line([new Vector2(-0.095f, y), new Vector2(0.005f, y)], Rgba.Hex("#9aa0ad"), 0.006f);
        }),
        Prop("racket", c =>
        {
            c.Line([new Vector2(0, 0.03f), new Vector2(0, -0.1f)], Palette.Ink, 0.018f);
            c.Ellipse(new Vector2(0, -0.17f), 0.055f, 0.075f, Rgba.Hex("#e85d6b"));
            c.Ellipse(new Vector2(0, -0.17f), 0.042f, 0.062f, Rgba.Hex("#f4efe6"));
            // The limit is a little over 0.03 so that float rounding cannot drop the fifth string.
            for (var x = -0.03f; x <= 0.031f; x += 0.015f) c.Line([new Vector2(x, -0.115f), new Vector2(x, -0.225f)], Rgba.Hex("#c9ced8"), 0.004f);
        }),
        Prop("cup", c => { c.Ellipse(new Vector2(0.03f, 0.03f), 0.018f, 0.022f, Palette.Cream); Rect(c, -0.025f, -0.01f, 0.025f, 0.06f, Palette.Linen, 0.012f); }),
    ];
}
