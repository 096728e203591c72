/*
 * Draws hair and headgear as flat SVG shapes around the head, in coordinates whose y grows upward
 * from the neck joint. A caller picks a Hair from the list by name and calls Draw, which passes
 * the stored colour to a shape method shared by several entries. The back flag chooses between the
 * view from behind and the front view, which is turned toward low x. Most shapes build on Cap, the
 * close-fitting hair, and depend on what is painted before and after it.
 */
using System.Numerics;
using Vacancy.Engine.Drawing;
using static Vacancy.Game.Art.PeopleParts;

namespace Vacancy.Game.Art;

/// <summary>A hair style or hat in one colour, drawn over the head from the neck joint.</summary>
public sealed record Hair(string Name, Rgba Color, Action<SvgCanvas, Rgba, bool> Shape)
{
    public void Draw(SvgCanvas c, bool back) => Shape(c, Color, back);
}

/// <summary>The hair styles and hats people wear.</summary>
public static class Hairs
{
    /// <summary>
    /// These colours must stay above the list: static fields are initialised in the order they are
    /// written, and the list copies the values while it is being built.
    /// </summary>
    static readonly Rgba Brown = Rgba.Hex("#6b4a34"), Black = Rgba.Hex("#2f2a33"), Auburn = Rgba.Hex("#a6533a");
    static readonly Rgba Blonde = Rgba.Hex("#e3b866"), Grey = Rgba.Hex("#cfcac6"), Ginger = Rgba.Hex("#d2763f");

    public static readonly IReadOnlyList<Hair> All =
    [
        new("short_brown", Brown, Short), new("short_black", Black, Short), new("short_grey", Grey, Short),
        new("bob_auburn", Auburn, Bob), new("bob_black", Black, Bob),
        new("long_blonde", Blonde, Long), new("long_brown", Brown, Long),
        new("bun_grey", Grey, Bun), new("bun_brown", Brown, Bun),
        new("ponytail_ginger", Ginger, Ponytail), new("ponytail_black", Black, Ponytail),
        new("curly_black", Black, Curly), new("curly_auburn", Auburn, Curly),
        new("chefhat", Rgba.Hex("#fbfbf7"), ChefHat), new("guardcap", Rgba.Hex("#2f3f6b"), GuardCap),
        new("scarf", Rgba.Hex("#7fae86"), Scarf),
    ];

    /// <summary>
    /// Scans the list for an exact, case-sensitive match; an unknown name throws
    /// InvalidOperationException rather than returning null.
    /// </summary>
    public static Hair Get(string name) => All.First(h => h.Name == name);

    /// <summary>
    /// The nape value sets how low the hair reaches. From behind, the default 0.07 puts the lower
    /// edge at 0.06 in the middle; in front it sets the end of the lock on the high-x side, while
    /// the low-x side stays open for the face.
    /// </summary>
    static void Cap(SvgCanvas c, Rgba color, bool back, float nape = 0.07f)
    {
        if (back)
        {
            c.Path($"M -0.14 0.15 C -0.145 0.33 0.145 0.33 0.14 0.15 C 0.137 {N(nape + 0.02f)} 0.06 {N(nape - 0.01f)} 0 {N(nape - 0.01f)} C -0.06 {N(nape - 0.01f)} -0.137 {N(nape + 0.02f)} -0.14 0.15 Z", color);
            c.Line([new Vector2(-0.07f, 0.26f), new Vector2(0, 0.285f), new Vector2(0.07f, 0.26f)], Shade(color, 0.85f), 0.008f, 0.6f);
            return;
        }
        c.Path($"M -0.137 0.14 C -0.15 0.31 0.12 0.34 0.142 0.16 L 0.14 {N(nape)} Q 0.115 {N(nape - 0.03f)} 0.09 {N(nape + 0.02f)} L 0.075 0.175 Q 0.02 0.2 -0.035 0.19 Q -0.09 0.215 -0.137 0.14 Z", color);
        c.Path("M -0.06 0.25 Q 0.02 0.3 0.09 0.24 Q 0.02 0.275 -0.06 0.25 Z", Rgba.Lerp(color, Rgba.White, 0.3f), 0.6f);
    }

    static void Short(SvgCanvas c, Rgba color, bool back) => Cap(c, color, back);

    static void Bob(SvgCanvas c, Rgba color, bool back)
    {
        // From behind one outline covers crown and sides, so Cap is not needed; the front view
        // paints the side locks first and lets Cap cover their upper ends.
        if (back) { c.Path("M -0.15 0.15 C -0.16 0.34 0.16 0.34 0.15 0.15 L 0.155 0.02 Q 0 -0.01 -0.155 0.02 Z", color); return; }
        c.Path("M 0.06 0.2 C 0.15 0.22 0.16 0.12 0.158 0.02 Q 0.11 0 0.07 0.03 Z", color);
        c.Path("M -0.15 0.16 Q -0.165 0.07 -0.14 0.03 Q -0.115 0.06 -0.11 0.16 Z", color);
        Cap(c, color, false, 0.05f);
    }

    static void Long(SvgCanvas c, Rgba color, bool back)
    {
        // Falls past the neck joint: the ends are at -0.12 and the curve between them dips to
        // -0.13.
        if (back) { c.Path("M -0.15 0.15 C -0.16 0.34 0.16 0.34 0.15 0.15 C 0.16 0.02 0.15 -0.08 0.11 -0.12 Q 0 -0.14 -0.11 -0.12 C -0.15 -0.08 -0.16 0.02 -0.15 0.15 Z", color); return; }
        c.Path("M 0.03 0.2 C 0.17 0.22 0.17 0.0 0.15 -0.12 Q 0.1 -0.14 0.05 -0.11 C 0.06 -0.02 0.07 0.06 0.03 0.2 Z", color);
        Cap(c, color, false, 0.05f);
    }

    static void Bun(SvgCanvas c, Rgba color, bool back)
    {
        // Painted before Cap so the hair overlaps its lower part, while the highlight comes after
        // Cap to stay visible.
        c.Ellipse(new Vector2(back ? 0 : 0.06f, 0.305f), 0.06f, 0.055f, color);
        Cap(c, color, back);
        c.Ellipse(new Vector2(back ? 0 : 0.06f, 0.3f), 0.035f, 0.03f, Rgba.Lerp(color, Rgba.White, 0.2f), 0.5f);
    }

    static void Ponytail(SvgCanvas c, Rgba color, bool back)
    {
        // The tail goes under Cap. From behind it runs from 0.2 down to -0.05, but Cap reaches
        // about 0.06, so just the lower end shows.
        if (back) c.Path("M -0.03 0.2 Q -0.05 0.05 0 -0.05 Q 0.05 0.05 0.03 0.2 Z", color);
        else c.Path("M 0.11 0.24 C 0.22 0.24 0.23 0.1 0.2 0.0 Q 0.16 0.08 0.12 0.14 Z", color);
        Cap(c, color, back);
        c.Ellipse(new Vector2(back ? 0 : 0.13f, back ? 0.2f : 0.22f), 0.022f, 0.018f, Rgba.Hex("#e46a6a"));
    }

    static void Curly(SvgCanvas c, Rgba color, bool back)
    {
        // The bumps roughen the outline and Cap fills the middle. In front they stop at 0.2 on the
        // low-x side, leaving the face free, but go down to 0.06 on the other.
        var bumps = back
            ? new[] { (-0.12f, 0.14f), (-0.1f, 0.24f), (-0.03f, 0.29f), (0.05f, 0.29f), (0.11f, 0.24f), (0.13f, 0.14f), (0.1f, 0.07f), (-0.1f, 0.07f), (0f, 0.07f) }
            : new[] { (-0.12f, 0.2f), (-0.07f, 0.26f), (0.0f, 0.29f), (0.07f, 0.27f), (0.12f, 0.21f), (0.14f, 0.13f), (0.12f, 0.06f) };
        foreach (var (x, y) in bumps) c.Ellipse(new Vector2(x, y), 0.06f, 0.055f, color);
        Cap(c, color, back);
    }

    static void ChefHat(SvgCanvas c, Rgba color, bool back)
    {
        c.Ellipse(new Vector2(-0.06f, 0.36f), 0.08f, 0.075f, Shade(color, 0.95f));
        c.Ellipse(new Vector2(0.07f, 0.36f), 0.08f, 0.075f, Shade(color, 0.95f));
        c.Ellipse(new Vector2(0, 0.39f), 0.1f, 0.085f, color);
        // The hair has its own fixed brown, since color belongs to the hat. It must come before
        // the band, which covers the crown.
        Cap(c, Rgba.Hex("#6b4a34"), back, 0.07f);
        c.Path("M -0.135 0.2 Q 0 0.18 0.135 0.2 L 0.125 0.3 Q 0 0.28 -0.125 0.3 Z", Shade(color, back ? 0.93f : 0.97f));
    }

    static void GuardCap(SvgCanvas c, Rgba color, bool back)
    {
        Cap(c, Rgba.Hex("#4a3a30"), back);
        c.Path("M -0.14 0.21 Q -0.15 0.33 0 0.34 Q 0.15 0.33 0.14 0.21 Q 0 0.19 -0.14 0.21 Z", color);
        c.Path("M -0.14 0.21 Q 0 0.19 0.14 0.21 L 0.14 0.235 Q 0 0.215 -0.14 0.235 Z", Rgba.Hex("#1f2a4d"));
        // The peak and the badge belong to the front view only.
        if (back) return;
        c.Path("M -0.13 0.215 Q -0.2 0.2 -0.23 0.19 Q -0.18 0.18 -0.1 0.2 Z", Rgba.Hex("#1f2a4d"));
        c.Ellipse(new Vector2(-0.05f, 0.27f), 0.022f, 0.025f, Palette.Brass);
    }

    static void Scarf(SvgCanvas c, Rgba color, bool back)
    {
        Cap(c, Rgba.Hex("#6b4a34"), back);
        c.Path("M -0.14 0.17 C -0.15 0.34 0.15 0.34 0.145 0.15 Q 0.02 0.21 -0.14 0.17 Z", color);
        var knot = back ? new Vector2(0, 0.13f) : new Vector2(0.13f, 0.14f);
        c.Ellipse(knot, 0.03f, 0.025f, Shade(color, 0.9f));
        // The loose end hangs from the knot and moves with it: from behind, (0, 0.13) gives
        // corners at (0.05, 0.05) and (0.01, 0.06).
        c.Path($"M {N(knot.X)} {N(knot.Y)} L {N(knot.X + 0.05f)} {N(knot.Y - 0.08f)} L {N(knot.X + 0.01f)} {N(knot.Y - 0.07f)} Z", Shade(color, 0.85f));
        foreach (var (x, y) in new[] { (-0.07f, 0.26f), (0.02f, 0.29f), (0.09f, 0.24f) })
            c.Ellipse(new Vector2(x, y), 0.012f, 0.012f, Rgba.Lerp(color, Rgba.White, 0.5f));
    }
}
