/*
 * Draws the separate pictures from which a person is put together: heads, hands, hair, bodies,
 * arms, legs and a shadow, plus whatever Props supplies. All yields them one by one, and each goes
 * through Art, which gives the drawing a fresh canvas and names the sprite. PeopleLooks builds the
 * same names by hand, so both sides must agree on prefix, part and suffix.
 */
using System.Numerics;
using Vacancy.Engine.Drawing;
using static Vacancy.Game.Art.PeopleParts;

namespace Vacancy.Game.Art;

/// <summary>
/// The part pictures of people: heads in six skin tones, hair styles and hats, and outfits for the
/// guest kinds and the staff uniforms. Sprite names start with "people/"; back views end in "_back".
/// </summary>
public static class PeopleArt
{
    /// <summary>
    /// PeopleLooks puts the same constant in front of its names, which keeps lookups in step with
    /// the sprites.
    /// </summary>
    public const string Prefix = "people/";

    /// <summary>
    /// Position decides the name: index 0 becomes head_1. Reordering recolours existing looks, and
    /// PeopleLooks spreads staff over exactly six tones.
    /// </summary>
    public static readonly IReadOnlyList<Rgba> Tones =
        new[] { "#f9dcc4", "#f1c6a0", "#e0a97e", "#c68a5f", "#9a6441", "#6f4630" }.Select(Rgba.Hex).ToArray();

    static readonly Rgba Eye = Rgba.Hex("#3a3147");
    static readonly Rgba Blush = Rgba.Hex("#f28b82");

    /// <summary>
    /// Lazy: nothing is drawn until the result is enumerated, and enumerating it again draws these
    /// parts again.
    /// </summary>
    public static IEnumerable<ArtSprite> All()
    {
        for (var t = 0; t < Tones.Count; t++)
        {
            var tone = Tones[t];
            yield return Art($"head_{t + 1}", c => Head(c, tone, HeadLook.Awake));
            yield return Art($"head_{t + 1}_back", c => Head(c, tone, HeadLook.Back));
            yield return Art($"head_{t + 1}_sleep", c => Head(c, tone, HeadLook.Asleep));
            // One round hand serves both sides and both views, so it has no back picture.
            yield return Art($"hand_{t + 1}", c => c.Ellipse(Vector2.Zero, 0.03f, 0.03f, tone));
        }
        foreach (var h in Hairs.All)
        {
            yield return Art($"hair_{h.Name}", c => h.Draw(c, false));
            yield return Art($"hair_{h.Name}_back", c => h.Draw(c, true));
        }
        foreach (var o in Outfits.Everything)
        {
            yield return Art($"body_{o.Name}", c => o.DrawBody(c, false));
            yield return Art($"body_{o.Name}_back", c => o.DrawBody(c, true));
            // The arm hangs straight down from its joint near the origin, so the rig can pose it
            // by rotation alone.
            yield return Art($"arm_{o.Name}", c => Limb(c, new Vector2(0, 0.005f), new Vector2(0, -0.125f), o.SleeveWidth, o.Sleeve));
            yield return Art($"leg_{o.Name}", c => o.DrawLeg(c, sitting: false));
            yield return Art($"leg_{o.Name}_sit", c => o.DrawLeg(c, sitting: true));
        }
        foreach (var p in Props.All) yield return p;
        // The blur spreads beyond the ellipse, hence the wider margin than the default 2.
        yield return Art("shadow", c => c.Ellipse(Vector2.Zero, 0.14f, 0.05f, new Rgba(0.16f, 0.12f, 0.2f), 0.28f, $"filter=\"{c.Blur(0.02f)}\""), margin: 8);
    }

    /// <summary>
    /// Runs draw at once, before the sprite is yielded, so the loop variables captured by the
    /// lambdas still hold their current values.
    /// </summary>
    static ArtSprite Art(string name, Action<SvgCanvas> draw, float margin = 2)
    {
        var c = new SvgCanvas { Margin = margin };
        draw(c);
        return ArtSprite.From(Prefix + name, c);
    }

    enum HeadLook { Awake, Asleep, Back }

    static void Head(SvgCanvas c, Rgba tone, HeadLook look)
    {
        var shade = Shade(tone, 0.9f);
        c.Ellipse(new Vector2(0, 0.02f), 0.035f, 0.04f, shade); // neck
        var earX = look == HeadLook.Back ? -0.11f : 0.1f;
        c.Ellipse(new Vector2(earX, 0.135f), 0.028f, 0.034f, shade);
        c.Ellipse(new Vector2(0, 0.15f), 0.13f, 0.135f, tone);
        // The back of the head has no face, so only neck, ear and skull are drawn.
        if (look == HeadLook.Back) return;
        // Cheeks, eyes and mouth are centred near x = -0.04 rather than 0, which turns the face to
        // the left.
        c.Ellipse(new Vector2(-0.1f, 0.1f), 0.024f, 0.014f, Blush, 0.35f);
        c.Ellipse(new Vector2(0.025f, 0.1f), 0.024f, 0.014f, Blush, 0.35f);
        if (look == HeadLook.Asleep)
        {
            foreach (var x in new[] { -0.075f, -0.01f })
                c.Line([new Vector2(x - 0.016f, 0.135f), new Vector2(x, 0.127f), new Vector2(x + 0.016f, 0.135f)], Eye, 0.008f);
        }
        else
        {
            foreach (var x in new[] { -0.075f, -0.01f })
            {
                c.Ellipse(new Vector2(x, 0.135f), 0.014f, 0.02f, Eye);
                c.Ellipse(new Vector2(x - 0.004f, 0.142f), 0.005f, 0.006f, Rgba.White);
            }
        }
        // The middle point lies 0.008 below the corners, which makes a smile, awake or asleep.
        c.Line([new Vector2(-0.062f, 0.085f), new Vector2(-0.045f, 0.077f), new Vector2(-0.028f, 0.085f)], Shade(tone, 0.55f), 0.008f);
    }
}
