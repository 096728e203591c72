/*
 * Builds two rig definitions, a bar table and a jukebox, and the pictures they wear. Each
 * definition is made on first use and then kept, while Art yields the pictures separately; the two
 * meet only through picture names under the shared prefix P. The table's skins choose the drink
 * and its animations carry the level, whereas the jukebox's skins carry the level and its two
 * animations serve every level. A caller therefore has to put the level number on a different name
 * for each rig.
 */
using System.Globalization;
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Rigs;
using static Vacancy.Engine.Rigs.RigChannel;

namespace Vacancy.Game.Art.Hotel;

/// <summary>
/// The animated rigs that sit on facility parts. The bar's high table serves its guests: the rig
/// wears the guest's sex (beer for a man, a cocktail for a woman) and sets more glasses as the table
/// levels. The jukebox's lights wear the level ("dengji"+level) and change colour as it grows.
/// Every level up to <see cref="Levels"/> has its own skin or animations.
/// </summary>
public static class PartRigs
{
    /// <summary>
    /// Prefixes the picture names in the skins as well as those made by Canvas, so both sides
    /// change together.
    /// </summary>
    const string P = "hotel/rig/part/";

    /// <summary>The highest level a part reaches in the inn.</summary>
    public const int Levels = 8;

    /// <summary>
    /// The table appends the level to Idle and Working, as in "working5", and the jukebox appends
    /// it to LevelSkin, as in "dengji5". The jukebox plays Idle and Working without a number.
    /// </summary>
    public const string Idle = "idle", Working = "working", Man = "nan", Woman = "nv", LevelSkin = "dengji";

    static string N(int i) => i.ToString(CultureInfo.InvariantCulture);

    /// <summary>Glasses on the table at a level: one, then two from level 4, three from level 7.</summary>
    public static int Glasses(int level) => Math.Clamp(1 + (level - 1) / 3, 1, 3);

    /// <summary>The jukebox's light colour at a level: amber, then rose from level 3, then violet from level 6.</summary>
    public static int LightTier(int level) => level >= 6 ? 2 : level >= 3 ? 1 : 0;

    /// <summary>
    /// Lazy creation matters here: static fields are set in textual order, so calling CreateTable
    /// directly at this point would find GlassSpots still null.
    /// </summary>
    static readonly Lazy<RigDefinition> TableDef = new(CreateTable), JukeboxDef = new(CreateJukebox);

    public static RigDefinition BarTable => TableDef.Value;
    public static RigDefinition Jukebox => JukeboxDef.Value;

    /// <summary>Table-top places of the glasses, in cells about the table's centre; the top is 1 cell up.</summary>
    static readonly Vector2[] GlassSpots = [new(-0.12f, 0.06f), new(0.13f, -0.03f), new(0.02f, 0.16f)];

    /// <summary>
    /// Makes one bone per glass spot plus one for the bubbles, then a skin per drink and an idle
    /// and a working animation per level, sixteen in all.
    /// </summary>
    static RigDefinition CreateTable()
    {
        var bones = GlassSpots.Select((s, i) => { var at = Iso.Project(s.X, s.Y, 1.0f); return new RigBone("glass" + N(i), null, at.X, at.Y); }).ToList();
        // Added last on purpose: the working animation below reads the bubbles' resting height as
        // bones[^1].
        bones.Add(new RigBone("bubbles", null, 0, Iso.Project(0, 0, 1.25f).Y));
        var def = new RigDefinition("part_bartable", bones, [.. bones.Select(b => b.Name)]);
        foreach (var (skin, drink) in new[] { (Man, "beer"), (Woman, "cocktail") })
        {
            // Both skins define the same keys with different pictures. An animation names only a
            // key such as "glass0.full", so one working animation shows beer under Man and a
            // cocktail under Woman.
            var s = new RigSkin(skin).Set("bubbles.on", P + "bubbles");
            for (var i = 0; i < GlassSpots.Length; i++) s.Set($"glass{i}.empty", P + "glass").Set($"glass{i}.full", P + drink);
            def.Add(s);
        }
        for (var lv = 1; lv <= Levels; lv++)
        {
            var idle = new RigAnimation(Idle + N(lv), 1.5f).Swap("bubbles", "");
            // The bubbles rise 0.08 and return while fading to a fifth of their opacity. The last
            // tint key repeats the 1.2 second length, so change both together.
            var working = new RigAnimation(Working + N(lv), 1.2f).Swap("bubbles", "bubbles.on")
                .Move("bubbles", Y, bones[^1].Y, bones[^1].Y + 0.08f, bones[^1].Y)
                .Tint("bubbles", new RigKey<Rgba>(0, Rgba.White), new RigKey<Rgba>(1.2f, Rgba.White.WithAlpha(0.2f)));
            for (var i = 0; i < GlassSpots.Length; i++)
            {
                // At level 5, Glasses gives 1 + 4 / 3 = 2 in whole numbers, so glass0 and glass1
                // are set and glass2 is not.
                var set = i < Glasses(lv);
                idle.Swap($"glass{i}", set ? $"glass{i}.empty" : "");
                working.Swap($"glass{i}", set ? $"glass{i}.full" : "");
            }
            def.Add(idle).Add(working);
        }
        return def;
    }

    static RigDefinition CreateJukebox()
    {
        // Lights and notes are all placed relative to this point, and the movements in Play start
        // from it too, so moving it shifts the whole effect.
        var top = Iso.Project(0.05f, 0, 1.05f);
        var def = new RigDefinition("part_jukebox",
            [new RigBone("lights", null, top.X, top.Y), new RigBone("note0", null, top.X - 0.08f, top.Y + 0.15f), new RigBone("note1", null, top.X + 0.1f, top.Y + 0.25f)],
            ["lights", "note0", "note1"]);
        for (var lv = 1; lv <= Levels; lv++)
            def.Add(new RigSkin(LevelSkin + N(lv)).Set("lights", P + "lights" + N(LightTier(lv))).Set("note0", P + "note").Set("note1", P + "note"));
        // Keys are placed by the length passed in, so Working at 1.2 seconds runs the same motion
        // twice as fast as Idle at 2.4. The lights end at the opacity they began with, which lets
        // the cycle repeat without a jump, and note1 is brightest halfway, when note0 is already
        // fading.
        RigAnimation Play(string name, float seconds) => new RigAnimation(name, seconds)
            .Tint("lights", new RigKey<Rgba>(0, Rgba.White.WithAlpha(0.65f)), new RigKey<Rgba>(seconds / 2, Rgba.White), new RigKey<Rgba>(seconds, Rgba.White.WithAlpha(0.65f)))
            .Move("note0", Y, top.Y + 0.1f, top.Y + 0.4f).Move("note0", X, top.X - 0.08f, top.X - 0.16f, top.X - 0.1f)
            .Tint("note0", new RigKey<Rgba>(0, Rgba.White), new RigKey<Rgba>(seconds, Rgba.White.WithAlpha(0)))
            .Move("note1", Y, top.Y + 0.25f, top.Y + 0.5f, top.Y + 0.2f).Move("note1", X, top.X + 0.1f, top.X + 0.18f)
            .Tint("note1", new RigKey<Rgba>(0, Rgba.White.WithAlpha(0)), new RigKey<Rgba>(seconds / 2, Rgba.White), new RigKey<Rgba>(seconds, Rgba.White.WithAlpha(0)));
        def.Add(Play(Idle, 2.4f)).Add(Play(Working, 1.2f));
        return def;
    }

    /// <summary>The rigs' pictures.</summary>
    public static IEnumerable<ArtSprite> Art()
    {
        // The glass and both drinks have their base at y = 0, so swapping one for another keeps it
        // standing on the same spot.
        yield return Canvas("glass", c =>
        {
            c.Polygon([new(-0.03f, 0), new(0.03f, 0), new(0.035f, 0.09f), new(-0.035f, 0.09f)], Rgba.Hex("#dff1f5"), 0.01f, 0.8f);
            c.Line([new Vector2(-0.02f, 0.01f), new Vector2(-0.022f, 0.08f)], Rgba.White, 0.008f, 0.8f);
        });
        yield return Canvas("beer", c =>
        {
            c.Polygon([new(-0.035f, 0), new(0.035f, 0), new(0.04f, 0.11f), new(-0.04f, 0.11f)], Rgba.Hex("#f2b233"), 0.012f);
            c.Ellipse(new Vector2(0, 0.115f), 0.045f, 0.022f, Rgba.Hex("#fff8ec"));
            c.Path("M 0.04 0.03 Q 0.075 0.05 0.04 0.08", Rgba.Hex("#dff1f5"));
        });
        yield return Canvas("cocktail", c =>
        {
            c.Line([new Vector2(0, 0), new Vector2(0, 0.06f)], Rgba.Hex("#dff1f5"), 0.01f);
            c.Polygon([new(-0.05f, 0.12f), new(0.05f, 0.12f), new(0, 0.06f)], Rgba.Hex("#f26b5b"), 0.006f);
            c.Ellipse(new Vector2(0.045f, 0.125f), 0.016f, 0.016f, Rgba.Hex("#ffd65a"));
            c.Ellipse(new Vector2(-0.01f, 0.1f), 0.012f, 0.012f, Rgba.Hex("#4cb963"));
        });
        yield return Canvas("bubbles", c =>
        {
            foreach (var (x, y, r) in new[] { (-0.05f, 0f, 0.018f), (0.03f, 0.04f, 0.014f), (-0.01f, 0.09f, 0.012f) })
                c.Ellipse(new Vector2(x, y), r, r, Rgba.Hex("#fff6d8"), 0.9f);
        });
        // Indexed by the result of LightTier, so a new tier needs a colour here and a new value
        // there.
        string[] tiers = ["#ffc23c", "#f5719a", "#a98bff"];
        for (var t = 0; t < tiers.Length; t++)
        {
            // Colour and bulb count are locals of each pass, so every drawing callback keeps its
            // own values even if it runs after the loop has moved on.
            var colour = Rgba.Hex(tiers[t]);
            var bulbs = 3 + 2 * t;
            yield return Canvas("lights" + N(t), c =>
            {
                c.Path("M -0.2 0 Q 0 0.22 0.2 0", colour.WithAlpha(0.35f));
                for (var i = 0; i < bulbs; i++)
                {
                    // Half steps keep the bulbs clear of the arch's ends and symmetrical. Three
                    // bulbs sit at 30, 90 and 150 degrees, which puts them at x = -0.147, 0 and
                    // 0.147.
                    var a = MathF.PI * (i + 0.5f) / bulbs;
                    c.Ellipse(new Vector2(-MathF.Cos(a) * 0.17f, MathF.Sin(a) * 0.13f), 0.025f, 0.025f, colour);
                }
            });
        }
        yield return Canvas("note", c =>
        {
            c.Ellipse(new Vector2(-0.02f, 0), 0.028f, 0.022f, Rgba.Hex("#2e3448"));
            c.Line([new Vector2(0.006f, 0.005f), new Vector2(0.006f, 0.1f), new Vector2(0.05f, 0.08f)], Rgba.Hex("#2e3448"), 0.012f);
        });
    }

    static ArtSprite Canvas(string name, Action<SvgCanvas> draw) => SceneRigs.Picture(P + name, draw);
}
