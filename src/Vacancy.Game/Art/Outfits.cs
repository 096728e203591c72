/*
 * Describes how a clothed person is drawn: Outfit holds the colours and measurements of one set of
 * clothes, and Outfits lists the guest and staff sets. DrawBody stacks the Behind hook, the torso,
 * its shading and the Details hook, while DrawLeg paints one leg from the same record, standing or
 * sitting. PeopleArt walks Outfits.Everything, calls both methods and builds sprite names from
 * Name; PeopleLooks spells out the same names, so a rename has to reach both. Coordinates are
 * world units with y pointing up and the figure facing left, so negative x is its front.
 */
using System.Numerics;
using Vacancy.Engine.Drawing;
using static Vacancy.Game.Art.PeopleParts;

namespace Vacancy.Game.Art;

/// <summary>
/// Steers DrawLeg alone. A skirt's cloth comes from the torso, through a wide Hem and a low Bottom,
/// so Skirt only leaves the legs uncovered.
/// </summary>
public enum LegStyle : byte { Trousers, Shorts, Skirt }

/// <summary>
/// What a person wears: torso shape and colours, sleeves, legs and shoes, and the details
/// (collar, tie, apron, badge) that make a guest kind or a uniform read at a glance.
/// </summary>
public sealed record Outfit(string Name, Rgba Top, Rgba Sleeve, Rgba Legs, Rgba Shoes)
{
    /// <summary>
    /// Half widths measured from the centre line, as Torso mirrors them: 0.1 gives shoulders 0.2
    /// across. Details shapes use fixed coordinates, so they don't follow a change here.
    /// </summary>
    public float Shoulder { get; init; } = 0.1f;
    public float Waist { get; init; } = 0.085f;
    public float Hem { get; init; } = 0.09f;
    /// <summary>
    /// Height of the hem relative to the joint, not a length: a more negative value makes a longer
    /// garment.
    /// </summary>
    public float Bottom { get; init; } = -0.03f;
    /// <summary>
    /// Full thickness of the arm bar, unlike the half widths above.
    /// </summary>
    public float SleeveWidth { get; init; } = 0.058f;
    public LegStyle Style { get; init; }
    /// <summary>
    /// Colour of whatever part of the leg is not covered by cloth: the lower leg with shorts, the
    /// whole leg with a skirt.
    /// </summary>
    public Rgba Socks { get; init; } = Rgba.Hex("#f4efe6");
    /// <summary>
    /// Drawn over the shaded torso; the flag is true for the back view. The outfit is passed in so
    /// that trims can be shaded from its own Top, which keeps them matching in a copy with another
    /// colour. Null draws nothing.
    /// </summary>
    public Action<SvgCanvas, Outfit, bool>? Details { get; init; }
    /// <summary>
    /// Same arguments as Details, but painted before the torso, so only what sticks out past the
    /// torso's outline stays visible.
    /// </summary>
    public Action<SvgCanvas, Outfit, bool>? Behind { get; init; }

    /// <summary>
    /// Shoulder height given to Torso. The shading path in DrawBody repeats it as plain numbers,
    /// 0.25 being Top_ - 0.02 and 0.19 being Top_ - 0.08, so they must change together.
    /// </summary>
    const float Top_ = 0.27f;

    /// <summary>
    /// Paint order is depth order, since later shapes cover earlier ones. The shading is the same
    /// strip at positive x in both views.
    /// </summary>
    public void DrawBody(SvgCanvas c, bool back)
    {
        Behind?.Invoke(c, this, back);
        c.Path(Torso(Shoulder, Waist, Hem, Top_, Bottom), Top);
        // Soft shading on the side turned away from the light.
        c.Path($"M {N(Waist * 0.4f)} {N(Bottom)} C {N(Waist)} {N(0.1f)} {N(Shoulder)} {N(0.18f)} {N(Shoulder - 0.015f)} {N(0.25f)} C {N(Shoulder)} {N(0.19f)} {N(Waist + 0.005f)} {N(0.1f)} {N(Hem)} {N(Bottom)} Z", Shade(Top, 0.88f), 0.7f);
        // Comes after the shading so that ties, badges and aprons keep their full colour.
        Details?.Invoke(c, this, back);
    }

    public void DrawLeg(SvgCanvas c, bool sitting)
    {
        // Sitting pushes the knee forward to the left, almost level with the hip at 0.02, and lets
        // the shin hang down from it. Both poses end at a height of -0.2.
        var knee = sitting ? new Vector2(-0.12f, -0.005f) : new Vector2(0, -0.1f);
        var foot = sitting ? new Vector2(-0.125f, -0.2f) : new Vector2(0, -0.2f);
        // With a skirt the Legs colour is not used at all; both halves of the leg take Socks.
        var upper = Style == LegStyle.Trousers ? Legs : Style == LegStyle.Shorts ? Legs : Socks;
        var lower = Style == LegStyle.Trousers ? Legs : Socks;
        Limb(c, new Vector2(0, 0.02f), knee, 0.068f, upper);
        Limb(c, knee, foot, Style == LegStyle.Trousers ? 0.066f : 0.052f, lower);
        // The shorts are a second, wider bar over the thigh, 0.074 against 0.068, stopping at 80%
        // of the way to the knee. Standing, that is 0.02 - 0.12 * 0.8 = -0.076. It is drawn after
        // the shin so the cloth lies on top.
        if (Style == LegStyle.Shorts) Limb(c, new Vector2(0, 0.02f), Vector2.Lerp(new Vector2(0, 0.02f), knee, 0.8f), 0.074f, Legs);
        // Shifted to the left of the ankle so the toe points the way the person faces, and drawn
        // last to cover the end of the shin.
        c.Ellipse(foot + new Vector2(-0.022f, -0.012f), 0.048f, 0.024f, Shoes);
    }
}

/// <summary>The guest kinds' clothes and the staff uniforms.</summary>
public static class Outfits
{
    /// <summary>
    /// These colours must stay above All: static fields are initialised in the order they are
    /// written, and the list reads Navy, Brown, Black and others while it is being built.
    /// </summary>
    static readonly Rgba Cream = Rgba.Hex("#fbf4e6"), Navy = Rgba.Hex("#2f3f6b"), Charcoal = Rgba.Hex("#3c3f4a");
    static readonly Rgba Brown = Rgba.Hex("#6a4a3a"), Black = Rgba.Hex("#34313a"), White = Rgba.Hex("#fbfbf7");

    /// <summary>
    /// Sits at the neckline, around y 0.27, which suits any outfit because the shoulder height is
    /// shared.
    /// </summary>
    static void Collar(SvgCanvas c, Rgba color) => c.Path("M -0.045 0.275 L 0 0.22 L 0.045 0.275 L 0.02 0.28 L 0 0.25 L -0.02 0.28 Z", color);
    /// <summary>
    /// The heights are fixed and only x moves, so an outfit shifts the column to line up with its
    /// own opening.
    /// </summary>
    static void Buttons(SvgCanvas c, Rgba color, float x = -0.01f)
    {
        foreach (var y in new[] { 0.17f, 0.1f, 0.03f }) c.Ellipse(new Vector2(x, y), 0.009f, 0.009f, color);
    }
    /// <summary>
    /// Centred on x = -0.01, slightly towards the front. The lower edge is a curve whose control
    /// point lies 0.02 below bottom, so it sags by half of that, 0.01, at the middle.
    /// </summary>
    static void Apron(SvgCanvas c, Rgba color, float top, float bottom) =>
        c.Path($"M -0.07 {N(top)} L 0.05 {N(top)} L 0.07 {N(bottom)} Q -0.01 {N(bottom - 0.02f)} -0.09 {N(bottom)} Z", color);
    static void Badge(SvgCanvas c, Rgba color) => c.Path("M -0.075 0.19 L -0.03 0.19 L -0.03 0.16 L -0.075 0.16 Z", color);

    /// <summary>
    /// Colours are given in the order top, sleeve, legs, shoes. The Details and Behind lambdas run
    /// only when a body is drawn, not while this list is built.
    /// </summary>
    public static readonly IReadOnlyList<Outfit> All =
    [
        // Guests: each kind has its own outline.
        new("tourist", Rgba.Hex("#3fb0a6"), Rgba.Hex("#3fb0a6"), Rgba.Hex("#c9a36b"), Brown)
        {
            Style = LegStyle.Shorts,
            Behind = (c, _, back) => { if (!back) c.Path("M 0.05 0.25 L 0.15 0.24 Q 0.17 0.1 0.15 0.02 L 0.06 0.02 Z", Rgba.Hex("#e27a3f")); },
            Details = (c, _, back) =>
            {
                if (back) { c.Path("M -0.09 0.25 Q 0 0.27 0.09 0.25 Q 0.1 0.1 0.085 0.0 Q 0 -0.01 -0.085 0.0 Q -0.1 0.1 -0.09 0.25 Z", Rgba.Hex("#e27a3f")); c.Path("M -0.06 0.12 L 0.06 0.12 L 0.06 0.04 L -0.06 0.04 Z", Rgba.Hex("#c9642f")); }
                else { c.Line([new Vector2(0.06f, 0.26f), new Vector2(0.04f, 0.05f)], Rgba.Hex("#c9642f"), 0.016f); Collar(c, Rgba.Hex("#2e8f86")); }
            },
        },
        new("business", Navy, Navy, Navy, Black)
        {
            Shoulder = 0.115f, Waist = 0.09f, Hem = 0.095f,
            Details = (c, o, back) =>
            {
                // Shirt, tie, lapel and buttons belong to the front, so the back view is the plain
                // shaded torso.
                if (back) return;
                c.Path("M -0.04 0.275 L 0.03 0.275 L -0.005 0.12 Z", White);
                c.Path("M -0.012 0.25 L 0.004 0.25 L 0.012 0.13 L -0.004 0.11 L -0.02 0.13 Z", Rgba.Hex("#d9534f"));
                c.Path("M -0.05 0.275 L -0.005 0.12 L -0.03 0.2 Z", Shade(o.Top, 0.8f));
                Buttons(c, Shade(o.Top, 0.7f), 0.0f);
            },
        },
        // The food critic: a wine corduroy blazer over a cream polo neck, a mustard scarf, light chinos
        // and a notebook in the breast pocket, so the critic never passes for an office worker.
        new("critic", Rgba.Hex("#7a3b54"), Rgba.Hex("#7a3b54"), Rgba.Hex("#cbb68e"), Brown)
        {
            Shoulder = 0.11f, Waist = 0.09f, Hem = 0.1f, Bottom = -0.06f,
            Details = (c, o, back) =>
            {
                var mustard = Rgba.Hex("#e3a83a");
                if (back)
                {
                    c.Path("M -0.065 0.275 Q 0 0.26 0.065 0.275 L 0.06 0.245 Q 0 0.23 -0.06 0.245 Z", mustard);
                    // The vent starts at -0.06, the same height as this outfit's Bottom, so a
                    // longer or shorter blazer needs both changed.
                    c.Line([new Vector2(-0.005f, -0.06f), new Vector2(-0.005f, 0.05f)], Shade(o.Top, 0.75f), 0.008f);
                    return;
                }
                c.Path("M -0.04 0.275 L 0.035 0.275 L -0.003 0.12 Z", Cream);
                c.Path("M -0.05 0.275 L -0.003 0.12 L -0.035 0.21 Z", Shade(o.Top, 0.78f));
                c.Path("M 0.045 0.275 L -0.003 0.12 L 0.03 0.21 Z", Shade(o.Top, 0.78f));
                // The scarf follows the shirt and lapels because it has to lie over their upper
                // edges at the neck.
                c.Path("M -0.065 0.275 Q 0 0.255 0.065 0.275 L 0.06 0.245 Q 0 0.228 -0.06 0.245 Z", mustard);
                c.Path("M -0.062 0.26 L -0.034 0.26 L -0.03 0.06 L -0.046 0.045 L -0.064 0.06 Z", mustard);
                c.Line([new Vector2(-0.06f, 0.09f), new Vector2(-0.034f, 0.09f)], Shade(mustard, 0.8f), 0.006f);
                // Notebook, pen and pocket rely on this order. The pocket is painted last and
                // hides everything below 0.17, leaving 0.035 of the notebook showing and the pen
                // standing 0.02 above it.
                c.Path("M 0.04 0.205 L 0.078 0.205 L 0.078 0.155 L 0.04 0.155 Z", White);
                c.Line([new Vector2(0.07f, 0.225f), new Vector2(0.07f, 0.16f)], Palette.Brass, 0.008f);
                c.Path("M 0.035 0.17 L 0.085 0.17 L 0.085 0.145 L 0.035 0.145 Z", Shade(o.Top, 0.85f));
                Buttons(c, Shade(o.Top, 0.65f), 0.0f);
            },
        },
        new("elder", Rgba.Hex("#b0739c"), Rgba.Hex("#b0739c"), Rgba.Hex("#8c8a80"), Brown)
        {
            Waist = 0.09f, Hem = 0.1f, Bottom = -0.05f,
            Details = (c, o, back) =>
            {
                if (back) return;
                c.Path("M -0.03 0.27 L 0.02 0.27 L 0.0 0.2 Z", Cream);
                c.Line([new Vector2(-0.005f, 0.2f), new Vector2(-0.005f, -0.04f)], Shade(o.Top, 0.8f), 0.008f);
                // Moved to 0.012 so the buttons sit beside the front seam at -0.005 instead of on
                // it.
                Buttons(c, Cream, 0.012f);
                c.Path("M -0.085 0.06 L -0.03 0.06 L -0.03 0.02 L -0.085 0.02 Z", Shade(o.Top, 0.88f));
            },
        },
        new("sporty", Rgba.Hex("#e85d6b"), Rgba.Hex("#e85d6b"), Rgba.Hex("#3b4668"), White)
        {
            Details = (c, o, back) =>
            {
                // The side stripes mirror each other, so one pair serves both views; only the zip
                // further down depends on back.
                c.Line([new Vector2(-0.097f, 0.22f), new Vector2(-0.085f, -0.02f)], White, 0.012f);
                c.Line([new Vector2(0.097f, 0.22f), new Vector2(0.085f, -0.02f)], White, 0.012f);
                if (!back) c.Line([new Vector2(-0.005f, 0.27f), new Vector2(-0.005f, -0.03f)], Shade(o.Top, 0.75f), 0.008f);
            },
        },
        new("dress", Rgba.Hex("#f2b33d"), Rgba.Hex("#f2b33d"), Rgba.Hex("#f4d9c2"), Rgba.Hex("#c0504d"))
        {
            Style = LegStyle.Skirt, Waist = 0.07f, Hem = 0.15f, Bottom = -0.11f, Shoulder = 0.09f, SleeveWidth = 0.05f,
            Socks = Rgba.Hex("#f4d9c2"),
            Details = (c, o, back) =>
            {
                // The belt and the dots ignore back, so the dress looks the same from both sides.
                c.Path("M -0.08 0.11 Q 0 0.095 0.08 0.11 L 0.078 0.08 Q 0 0.065 -0.078 0.08 Z", Shade(o.Top, 0.8f));
                foreach (var (x, y) in new[] { (-0.08f, -0.04f), (0.0f, -0.07f), (0.07f, -0.02f), (-0.03f, 0.0f), (0.04f, -0.08f) })
                    c.Ellipse(new Vector2(x, y), 0.012f, 0.012f, Cream, 0.9f);
            },
        },
        new("student", Rgba.Hex("#7a8fd9"), Rgba.Hex("#7a8fd9"), Rgba.Hex("#4c5a7a"), Rgba.Hex("#e9e4da"))
        {
            Behind = (c, o, back) => c.Ellipse(new Vector2(back ? 0 : 0.05f, 0.26f), 0.085f, 0.045f, Shade(o.Top, 0.85f)),
            Details = (c, o, back) =>
            {
                if (back) { c.Path("M -0.07 0.27 Q 0 0.16 0.07 0.27 Z", Shade(o.Top, 0.85f)); return; }
                c.Path("M -0.055 0.08 L 0.045 0.08 L 0.05 0.02 L -0.06 0.02 Z", Shade(o.Top, 0.85f));
                c.Line([new Vector2(-0.03f, 0.26f), new Vector2(-0.035f, 0.19f)], White, 0.006f);
                c.Line([new Vector2(0.02f, 0.26f), new Vector2(0.022f, 0.19f)], White, 0.006f);
            },
        },
        // Staff uniforms.
        new("receptionist", Palette.Teal, Palette.Teal, Charcoal, Black)
        {
            Details = (c, o, back) =>
            {
                if (back) return;
                c.Path("M -0.045 0.275 L 0.035 0.275 L -0.005 0.14 Z", Cream);
                c.Path("M -0.025 0.265 L 0.015 0.265 L -0.005 0.24 Z", Rgba.Hex("#ffc23c"));
                Badge(c, Rgba.Hex("#ffc23c"));
                Buttons(c, Shade(o.Top, 0.7f), 0.0f);
            },
        },
        new("cleaner", Rgba.Hex("#9cc3a0"), Rgba.Hex("#9cc3a0"), Rgba.Hex("#5e6b73"), Rgba.Hex("#e9e4da"))
        {
            Details = (c, o, back) =>
            {
                // From behind, only the apron's string is visible.
                if (back) { c.Line([new Vector2(-0.08f, 0.06f), new Vector2(0.08f, 0.06f)], White, 0.02f); return; }
                Collar(c, White);
                // Ends at -0.04, just under the default hem of -0.03, so the tunic's edge is
                // covered along the apron's width.
                Apron(c, White, 0.14f, -0.04f);
                c.Path("M -0.05 0.07 L 0.03 0.07 L 0.035 0.02 L -0.055 0.02 Z", Rgba.Hex("#d7e6d8"));
            },
        },
        new("waiter", White, White, Black, Black)
        {
            Details = (c, o, back) =>
            {
                // The waistcoat is a second torso, 0.015 narrower at each shoulder and topping out
                // at 0.2 instead of 0.27, which leaves white shirt around it. It precedes the back
                // check because both views need it.
                c.Path(Torso(0.085f, 0.082f, 0.088f, 0.2f, -0.03f), Black);
                if (back) return;
                c.Path("M -0.03 0.2 L 0.02 0.2 L -0.005 0.08 Z", White);
                c.Path("M -0.035 0.27 L -0.005 0.255 L 0.025 0.27 L 0.025 0.24 L -0.005 0.255 L -0.035 0.24 Z", Rgba.Hex("#c0504d"));
                Apron(c, White, 0.02f, -0.16f);
            },
        },
        new("chef", White, White, Rgba.Hex("#4a4a52"), Black)
        {
            Shoulder = 0.105f, Hem = 0.095f,
            Details = (c, o, back) =>
            {
                if (back) return;
                // Off-white, since a white collar band would vanish against the white jacket.
                c.Path("M -0.05 0.275 L 0.05 0.275 L 0.05 0.245 L -0.05 0.245 Z", Rgba.Hex("#e8e6df"));
                // Two columns for a double-breasted front, which the single column of Buttons
                // can't give.
                foreach (var y in new[] { 0.2f, 0.13f, 0.06f }) { c.Ellipse(new Vector2(-0.04f, y), 0.009f, 0.009f, Rgba.Hex("#b9b6ad")); c.Ellipse(new Vector2(0.035f, y), 0.009f, 0.009f, Rgba.Hex("#b9b6ad")); }
                c.Path("M -0.06 0.26 L 0.0 0.245 L 0.06 0.26 L 0.0 0.23 Z", Rgba.Hex("#d9534f"));
            },
        },
        new("bartender", Rgba.Hex("#8c3b4b"), Rgba.Hex("#eee6d8"), Black, Black)
        {
            Details = (c, o, back) =>
            {
                if (back) { c.Line([new Vector2(-0.07f, 0.04f), new Vector2(0.07f, 0.04f)], Shade(o.Top, 0.7f), 0.012f); return; }
                // Same colour as the sleeves, so the opening and the arms read as one shirt under
                // the waistcoat. Change both together.
                c.Path("M -0.04 0.275 L 0.03 0.275 L -0.005 0.1 Z", Rgba.Hex("#eee6d8"));
                c.Path("M -0.03 0.27 L -0.005 0.255 L 0.02 0.27 L 0.02 0.245 L -0.005 0.255 L -0.03 0.245 Z", Black);
                Buttons(c, Palette.Brass, 0.01f);
            },
        },
        new("guard", Rgba.Hex("#2f3f6b"), Rgba.Hex("#2f3f6b"), Rgba.Hex("#26304f"), Black)
        {
            Shoulder = 0.118f, Waist = 0.095f, Hem = 0.095f,
            Details = (c, o, back) =>
            {
                // Belt and shoulder tab come before the back check and so appear in both views.
                // The tab's outer edge at -0.118 matches this outfit's Shoulder.
                c.Path("M -0.1 0.05 L 0.1 0.05 L 0.1 0.015 L -0.1 0.015 Z", Black);
                c.Path("M -0.118 0.25 L -0.07 0.26 L -0.07 0.23 L -0.118 0.22 Z", Palette.Brass);
                if (back) return;
                Collar(c, Shade(o.Top, 0.8f));
                c.Path("M -0.07 0.19 L -0.035 0.19 L -0.04 0.14 L -0.0525 0.13 L -0.065 0.14 Z", Palette.Brass);
                // The buckle must follow the belt, which spans 0.015 to 0.05, to lie on top of it.
                c.Ellipse(new Vector2(-0.01f, 0.035f), 0.015f, 0.012f, Palette.Brass);
                Buttons(c, Palette.Brass, 0.02f);
            },
        },
    ];

    /// <summary>
    /// Scans All in order, returns the first match and throws InvalidOperationException when there
    /// is none. Names held only in ActivityOutfits are not searched, although Everything includes
    /// them.
    /// </summary>
    public static Outfit Get(string name) => All.First(o => o.Name == name);

    /// <summary>Every outfit the person rig can wear: the everyday ones and the leisure ones.</summary>
    public static IEnumerable<Outfit> Everything => All.Concat(ActivityOutfits.All);
}
