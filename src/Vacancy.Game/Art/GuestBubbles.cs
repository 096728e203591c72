using System.Globalization;
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Rigs;
using static Vacancy.Engine.Rigs.RigChannel;

namespace Vacancy.Game.Art;

/// <summary>
/// What a guest shows over its head: the face bubble with a little picture for each feeling (a key for
/// a room, a clock for an hourly room, faces, the thinking dots, a suitcase for checking out), the
/// speech bubble its lines are written in, and the loudspeaker and invitation of a promotion.
/// </summary>
public static class GuestBubbles
{
    public const string Prefix = "bubbles/";

    /// <summary>How long a one-shot face lasts: it pops up, holds, and folds away in this time.</summary>
    public const float FaceSeconds = 1.6f;

    /// <summary>The promotion badge's animations: it pops up once, then bobs.</summary>
    public const string PromoPop = "pop", PromoFloat = "float", Loudspeaker = "laba", Invitation = "invitation";

    /// <summary>The face animations, by the picture each shows and the mark (tick, cross or none) beside it.</summary>
    public static readonly IReadOnlyList<(string Name, string Icon, string Badge, Motion Motion)> Faces =
    [
        ("ruzhu_chenggong", "key", "tick", Motion.Nod),
        ("ruzhu_shibai", "key", "cross", Motion.Shake),
        ("zhongdianfang_ruzhu_chenggong", "clock", "tick", Motion.Nod),
        ("zhongdianfng_ruzhu_shibai", "clock", "cross", Motion.Shake),
        ("pj_gaoxing", "happy", "", Motion.Bob),
        ("pj_shengqi", "angry", "", Motion.Shake),
        ("pj_yiban", "normal", "", Motion.Tilt),
        ("pj_zigao", "delight", "", Motion.Pulse),
        ("checkout", "suitcase", "", Motion.Slide),
    ];

    public const string ThinkAppear = "diandiandian_1chuxian", ThinkHold = "diandiandian_2chixu", ThinkFold = "diandiandian_3shouqi";

    /// <summary>How a face's picture moves once the bubble is up.</summary>
    public enum Motion { Nod, Shake, Bob, Tilt, Pulse, Slide }

    static readonly Rgba Paper = Rgba.Hex("#fffaf0"), Rim = Rgba.Hex("#d8d2c6"), Ink = Palette.Ink;
    static readonly Rgba Gold = Rgba.Hex("#ffc23c"), GoldDeep = Rgba.Hex("#e29a1c"), Go = Rgba.Hex("#4cb963"), Warn = Rgba.Hex("#f26b5b");
    static readonly Rgba Cheek = Rgba.Hex("#f59a8c"), Teal = Palette.Teal;

    /// <summary>Centre of the picture above the bubble's tail tip, in the bubble's own units.</summary>
    const float IconY = 0.25f;

    public static IEnumerable<ArtSprite> All()
    {
        yield return Draw("face", c =>
        {
            c.Ellipse(new Vector2(0, IconY - 0.014f), 0.205f, 0.175f, Rim);
            c.Polygon([new(-0.07f, 0.12f), new(0.0f, 0.1f), new(-0.035f, 0.005f)], Rim, 0.012f);
            c.Ellipse(new Vector2(0, IconY), 0.2f, 0.17f, Paper);
            c.Polygon([new(-0.065f, 0.13f), new(0.0f, 0.11f), new(-0.033f, 0.02f)], Paper, 0.01f);
        });
        yield return Draw("key", Key);
        yield return Draw("clock", Clock);
        yield return Draw("tick", c =>
        {
            c.Ellipse(Vector2.Zero, 0.058f, 0.058f, Go);
            c.Line([new(-0.028f, 0.002f), new(-0.007f, -0.02f), new(0.03f, 0.024f)], Rgba.White, 0.02f);
        });
        yield return Draw("cross", c =>
        {
            c.Ellipse(Vector2.Zero, 0.058f, 0.058f, Warn);
            c.Line([new(-0.022f, -0.022f), new(0.022f, 0.022f)], Rgba.White, 0.02f);
            c.Line([new(-0.022f, 0.022f), new(0.022f, -0.022f)], Rgba.White, 0.02f);
        });
        yield return Draw("happy", c => FaceDisc(c, Gold, mouth: "smile"));
        yield return Draw("normal", c => FaceDisc(c, Rgba.Hex("#f3dc9a"), mouth: "flat"));
        yield return Draw("angry", c => FaceDisc(c, Warn, mouth: "frown"));
        yield return Draw("delight", c =>
        {
            Heart(c, new Vector2(-0.1f, 0.07f), 0.03f);
            Heart(c, new Vector2(0.105f, 0.05f), 0.024f);
            FaceDisc(c, Gold, mouth: "grin");
        });
        yield return Draw("suitcase", Suitcase);
        // The thinking dots: one, two, three in a row, and three with one of them hopping.
        for (var n = 1; n <= 3; n++)
        {
            var count = n;
            yield return Draw($"dots{n}", c => Dots(c, count, hop: -1));
        }
        for (var h = 0; h < 3; h++)
        {
            var hop = h;
            yield return Draw($"dots_hop{h + 1}", c => Dots(c, 3, hop));
        }
        yield return Draw("talk_tail", c =>
        {
            c.Polygon([new(-0.09f, 0.02f), new(0.05f, 0.02f), new(-0.04f, -0.1f)], Rim, 0.012f);
            c.Polygon([new(-0.08f, 0.035f), new(0.04f, 0.035f), new(-0.038f, -0.08f)], Paper, 0.01f);
        });
        yield return new ArtSprite(Prefix + "talk", TalkBody, new Vector2(0.5f, 0.5f));
        yield return Draw("promo_" + Loudspeaker, c => { Badge(c, Teal); Speaker(c); });
        yield return Draw("promo_" + Invitation, c => { Badge(c, Rgba.Hex("#8e6bf0")); Envelope(c); });
    }

    /// <summary>The speech bubble's body: a rounded card with a darker lip, cut in nine so it stretches round any line.</summary>
    static readonly string TalkBody = string.Create(CultureInfo.InvariantCulture, $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="64" height="64" data-border="24,26,24,22" data-pivot="0.5,0.5">
        <rect x="2" y="5" width="60" height="57" rx="20" fill="{Rim.ToHex()}"/>
        <rect x="2" y="2" width="60" height="56" rx="20" fill="{Paper.ToHex()}"/>
        </svg>
        """);

    static ArtSprite Draw(string name, Action<SvgCanvas> draw)
    {
        var c = new SvgCanvas { Margin = 2 };
        draw(c);
        return ArtSprite.From(Prefix + name, c);
    }

    /// <summary>Dots placed about the middle one's place, the same in every picture, so swapping them never jumps.</summary>
    static void Dots(SvgCanvas c, int count, int hop)
    {
        for (var i = 0; i < count; i++) c.Ellipse(new Vector2((i - 1) * 0.085f, i == hop ? 0.03f : 0), 0.028f, 0.028f, Ink);
    }

    static void Key(SvgCanvas c)
    {
        c.Ellipse(new Vector2(-0.06f, 0.01f), 0.058f, 0.058f, GoldDeep);
        c.Ellipse(new Vector2(-0.063f, 0.015f), 0.05f, 0.05f, Gold);
        c.Ellipse(new Vector2(-0.065f, 0.015f), 0.02f, 0.02f, Paper);
        c.Polygon([new(-0.012f, 0.0f), new(0.1f, 0.0f), new(0.1f, 0.03f), new(-0.012f, 0.03f)], Gold, 0.006f);
        c.Polygon([new(0.05f, 0.0f), new(0.07f, 0.0f), new(0.07f, -0.04f), new(0.05f, -0.04f)], GoldDeep, 0.005f);
        c.Polygon([new(0.08f, 0.0f), new(0.1f, 0.0f), new(0.1f, -0.028f), new(0.08f, -0.028f)], GoldDeep, 0.005f);
    }

    static void Clock(SvgCanvas c)
    {
        c.Ellipse(Vector2.Zero, 0.095f, 0.095f, Teal);
        c.Ellipse(new Vector2(0, 0.004f), 0.075f, 0.075f, Paper);
        for (var i = 0; i < 12; i += 3)
        {
            var a = i * MathF.PI / 6;
            var p = new Vector2(MathF.Sin(a), MathF.Cos(a)) * 0.058f + new Vector2(0, 0.004f);
            c.Ellipse(p, 0.009f, 0.009f, Teal);
        }
        c.Line([new(0, 0.05f), new(0, 0.004f), new(0.036f, -0.018f)], Ink, 0.016f);
        c.Ellipse(new Vector2(0, 0.004f), 0.012f, 0.012f, Warn);
    }

    /// <summary>A round face with two eyes and a mouth: smile, flat, frown (with cross brows and a puff of steam) or a wide grin.</summary>
    static void FaceDisc(SvgCanvas c, Rgba skin, string mouth)
    {
        var shade = Rgba.Lerp(skin, Rgba.Hex("#7a4b2a"), 0.18f);
        c.Ellipse(new Vector2(0, -0.006f), 0.094f, 0.092f, shade);
        c.Ellipse(Vector2.Zero, 0.09f, 0.088f, skin);
        c.Ellipse(new Vector2(-0.025f, 0.03f), 0.03f, 0.02f, Rgba.White, 0.35f);
        switch (mouth)
        {
            case "smile":
                Eyes(c, 0.018f);
                c.Ellipse(new Vector2(-0.055f, -0.012f), 0.016f, 0.011f, Cheek, 0.8f);
                c.Ellipse(new Vector2(0.055f, -0.012f), 0.016f, 0.011f, Cheek, 0.8f);
                c.Line([new(-0.038f, -0.018f), new(-0.018f, -0.04f), new(0.018f, -0.04f), new(0.038f, -0.018f)], Ink, 0.014f);
                break;
            case "flat":
                Eyes(c, 0.016f);
                c.Line([new(-0.03f, -0.035f), new(0.03f, -0.035f)], Ink, 0.014f);
                break;
            case "frown":
                Eyes(c, 0.012f);
                c.Line([new(-0.05f, 0.05f), new(-0.014f, 0.032f)], Ink, 0.014f);
                c.Line([new(0.05f, 0.05f), new(0.014f, 0.032f)], Ink, 0.014f);
                c.Line([new(-0.034f, -0.048f), new(-0.014f, -0.03f), new(0.014f, -0.03f), new(0.034f, -0.048f)], Ink, 0.014f);
                // A cross vein of temper at the temple.
                foreach (var (dx, dy) in new[] { (1, 1), (-1, 1), (1, -1), (-1, -1) })
                {
                    var o = new Vector2(0.072f, 0.07f);
                    c.Line([o + new Vector2(dx * 0.008f, dy * 0.022f), o + new Vector2(dx * 0.008f, dy * 0.008f), o + new Vector2(dx * 0.022f, dy * 0.008f)], Rgba.Hex("#b3263a"), 0.011f);
                }
                break;
            default:
                // Eyes shut tight with joy, and a wide open smile.
                c.Line([new(-0.048f, 0.018f), new(-0.032f, 0.034f), new(-0.016f, 0.018f)], Ink, 0.013f);
                c.Line([new(0.016f, 0.018f), new(0.032f, 0.034f), new(0.048f, 0.018f)], Ink, 0.013f);
                c.Path("M -0.045 -0.01 L 0.045 -0.01 Q 0.04 -0.065 0 -0.066 Q -0.04 -0.065 -0.045 -0.01 Z", Rgba.Hex("#8c2f39"));
                c.Ellipse(new Vector2(0, -0.05f), 0.022f, 0.01f, Cheek);
                break;
        }
    }

    static void Eyes(SvgCanvas c, float size)
    {
        c.Ellipse(new Vector2(-0.03f, 0.02f), size * 0.75f, size, Ink);
        c.Ellipse(new Vector2(0.03f, 0.02f), size * 0.75f, size, Ink);
    }

    static void Heart(SvgCanvas c, Vector2 at, float r)
    {
        string P(float x, float y) => $"{(at.X + x * r).ToString(CultureInfo.InvariantCulture)} {(at.Y + y * r).ToString(CultureInfo.InvariantCulture)}";
        c.Path($"M {P(0, -1.1f)} C {P(-1.6f, -0.1f)} {P(-1.1f, 1.2f)} {P(0, 0.5f)} C {P(1.1f, 1.2f)} {P(1.6f, -0.1f)} {P(0, -1.1f)} Z", Warn);
    }

    static void Suitcase(SvgCanvas c)
    {
        var body = Palette.Terracotta;
        c.Line([new(-0.03f, 0.05f), new(-0.03f, 0.075f), new(0.03f, 0.075f), new(0.03f, 0.05f)], Palette.WoodDark, 0.016f);
        c.Polygon([new(-0.085f, -0.07f), new(0.085f, -0.07f), new(0.085f, 0.05f), new(-0.085f, 0.05f)], Palette.TerracottaDeep, 0.02f);
        c.Polygon([new(-0.085f, -0.06f), new(0.085f, -0.06f), new(0.085f, 0.052f), new(-0.085f, 0.052f)], body, 0.02f);
        c.Polygon([new(-0.05f, -0.068f), new(-0.034f, -0.068f), new(-0.034f, 0.06f), new(-0.05f, 0.06f)], Palette.Brass);
        c.Polygon([new(0.034f, -0.068f), new(0.05f, -0.068f), new(0.05f, 0.06f), new(0.034f, 0.06f)], Palette.Brass);
        c.Polygon([new(-0.07f, -0.095f), new(-0.05f, -0.095f), new(-0.05f, -0.075f), new(-0.07f, -0.075f)], Ink, 0.008f);
        c.Polygon([new(0.05f, -0.095f), new(0.07f, -0.095f), new(0.07f, -0.075f), new(0.05f, -0.075f)], Ink, 0.008f);
        // A little arrow on its way out.
        c.Line([new(0.1f, 0.0f), new(0.15f, 0.0f)], Go, 0.018f);
        c.Line([new(0.13f, 0.025f), new(0.155f, 0.0f), new(0.13f, -0.025f)], Go, 0.018f);
    }

    /// <summary>The round badge a promotion icon stands on, with a small point toward the guest.</summary>
    static void Badge(SvgCanvas c, Rgba colour)
    {
        c.Polygon([new(-0.035f, -0.06f), new(0.035f, -0.06f), new(0, -0.11f)], Iso.Right(colour), 0.01f);
        c.Ellipse(new Vector2(0, -0.008f), 0.102f, 0.1f, Iso.Right(colour));
        c.Ellipse(Vector2.Zero, 0.1f, 0.098f, colour);
        c.Ellipse(new Vector2(-0.03f, 0.04f), 0.04f, 0.025f, Rgba.White, 0.25f);
    }

    static void Speaker(SvgCanvas c)
    {
        c.Polygon([new(-0.055f, -0.02f), new(-0.025f, -0.02f), new(-0.025f, 0.022f), new(-0.055f, 0.022f)], Rgba.White, 0.008f);
        c.Polygon([new(-0.03f, 0.0f), new(0.035f, -0.05f), new(0.035f, 0.052f)], Gold, 0.012f);
        c.Polygon([new(-0.03f, -0.02f), new(0.035f, -0.05f), new(0.035f, -0.03f), new(-0.03f, -0.005f)], GoldDeep, 0.004f);
        c.Line([new(0.055f, 0.02f), new(0.065f, 0.0f), new(0.055f, -0.02f)], Rgba.White, 0.011f);
        c.Line([new(0.07f, 0.04f), new(0.085f, 0.0f), new(0.07f, -0.04f)], Rgba.White, 0.011f, 0.8f);
    }

    static void Envelope(SvgCanvas c)
    {
        c.Polygon([new(-0.06f, -0.04f), new(0.06f, -0.04f), new(0.06f, 0.04f), new(-0.06f, 0.04f)], Paper, 0.008f);
        c.Polygon([new(-0.06f, 0.04f), new(0.06f, 0.04f), new(0, -0.005f)], Rgba.Hex("#efe4cf"), 0.006f);
        c.Line([new(-0.06f, 0.04f), new(0, -0.005f), new(0.06f, 0.04f)], Rim, 0.008f);
        Heart(c, new Vector2(0, -0.006f), 0.016f);
    }

    static RigDefinition? _face, _promo;

    /// <summary>
    /// The face bubble: the bubble and, on it, the picture, its mark and the three thinking dots. Each
    /// animation pops the bubble up, swaps in its picture, moves it, and folds it away at the end.
    /// </summary>
    public static RigDefinition Face()
    {
        if (_face is not null) return _face;
        var def = new RigDefinition("guestface",
        [
            new RigBone("bubble", null, 0, 0), new RigBone("icon", "bubble", 0, IconY), new RigBone("badge", "bubble", 0.1f, IconY - 0.075f),
            new RigBone("dots", "bubble", 0, IconY),
        ], frontOrder: ["bubble", "icon", "badge", "dots"]);
        var skin = new RigSkin("default").Set("bubble", Prefix + "face");
        foreach (var name in new[] { "key", "clock", "tick", "cross", "happy", "normal", "angry", "delight", "suitcase", "dots1", "dots2", "dots3", "dots_hop1", "dots_hop2", "dots_hop3" })
            skin.Set(name, Prefix + name);
        def.Add(skin);

        const float d = FaceSeconds, fold = d - 0.16f;
        foreach (var (name, icon, badge, motion) in Faces)
        {
            var a = new RigAnimation(name, d).Swap("icon", icon).Swap("badge", badge).Swap("dots", "");
            Pop(a, "bubble", 0, fold);
            if (badge.Length > 0) Pop(a, "badge", 0.22f, d, overshoot: 1.3f);
            Move(a, motion);
            def.Add(a);
        }

        // The thinking dots: they come one after the other, hop in turn, and fold away with the bubble.
        var appear = new RigAnimation(ThinkAppear, 0.36f).Swap("icon", "").Swap("badge", "")
            .Swap("dots", K("dots1", 0), K("dots1", 0.16f), K("dots2", 0.24f), K("dots3", 0.32f));
        Pop(appear, "bubble", 0, 1);
        def.Add(appear);
        def.Add(new RigAnimation(ThinkHold, 0.9f).Swap("icon", "").Swap("badge", "")
            .Swap("dots", K("dots_hop1", 0), K("dots_hop2", 0.2f), K("dots_hop3", 0.4f), K("dots3", 0.6f)));
        def.Add(new RigAnimation(ThinkFold, 0.25f).Swap("icon", "").Swap("badge", "").Swap("dots", "dots3")
            .Move("bubble", ScaleX, K(0, 1), K(0.1f, 1.08f), K(0.25f, 0)).Move("bubble", ScaleY, K(0, 1), K(0.1f, 1.08f), K(0.25f, 0)));
        return _face = def;
    }

    static RigKey<string> K(string key, float t) => new(t, key, RigEase.Step);

    static RigKey<float> K(float t, float v) => new(t, v);

    /// <summary>A part grows from nothing past its size and settles, starting at <paramref name="from"/>; it shrinks away from <paramref name="until"/> to the end.</summary>
    static void Pop(RigAnimation a, string bone, float from, float until, float overshoot = 1.15f, float rise = 0.14f)
    {
        var keys = new List<RigKey<float>> { K(0, 0), K(from, 0), K(from + rise * 0.6f, overshoot), K(from + rise, 1) };
        if (until < a.Duration) keys.AddRange([K(until, 1), K(until + 0.05f, 1.08f), K(a.Duration, 0)]);
        a.Move(bone, ScaleX, [.. keys]).Move(bone, ScaleY, [.. keys]);
    }

    static void Move(RigAnimation a, Motion motion)
    {
        var t = 0.3f;
        switch (motion)
        {
            case Motion.Nod:
                a.Move("icon", Y, K(0, 0), K(t, 0), K(t + 0.15f, 0.02f), K(t + 0.3f, 0), K(t + 0.45f, 0.015f), K(t + 0.6f, 0));
                break;
            case Motion.Shake:
                a.Move("icon", Rotation, K(0, 0), K(t, 0), K(t + 0.08f, 12), K(t + 0.16f, -12), K(t + 0.24f, 10), K(t + 0.32f, -8), K(t + 0.42f, 0));
                a.Move("icon", X, K(0, 0), K(t, 0), K(t + 0.08f, 0.012f), K(t + 0.16f, -0.012f), K(t + 0.24f, 0.01f), K(t + 0.32f, 0));
                break;
            case Motion.Bob:
                a.Move("icon", Y, K(0, 0), K(t, 0), K(t + 0.2f, 0.022f), K(t + 0.4f, 0), K(t + 0.6f, 0.022f), K(t + 0.8f, 0));
                break;
            case Motion.Tilt:
                a.Move("icon", Rotation, K(0, 0), K(t, 0), K(t + 0.35f, 6), K(t + 0.8f, -6), K(t + 1.1f, 0));
                break;
            case Motion.Pulse:
                foreach (var ch in new[] { ScaleX, ScaleY })
                    a.Move("icon", ch, K(0, 1), K(t, 1), K(t + 0.15f, 1.15f), K(t + 0.3f, 1), K(t + 0.45f, 1.15f), K(t + 0.6f, 1));
                a.Move("icon", Rotation, K(0, 0), K(t, 0), K(t + 0.3f, 6), K(t + 0.6f, -6), K(t + 0.8f, 0));
                break;
            case Motion.Slide:
                a.Move("icon", X, K(0, 0), K(t, 0), K(t + 0.3f, 0.02f), K(t + 0.45f, 0), K(t + 0.75f, 0.02f), K(t + 0.9f, 0));
                break;
        }
    }

    /// <summary>The promotion badge: skins "laba" (loudspeaker) and "invitation"; it pops up, then bobs gently.</summary>
    public static RigDefinition Promo()
    {
        if (_promo is not null) return _promo;
        var def = new RigDefinition("promo", [new RigBone("badge", null, 0, 0)], frontOrder: ["badge"]);
        def.Add(new RigSkin(Loudspeaker).Set("badge", Prefix + "promo_" + Loudspeaker));
        def.Add(new RigSkin(Invitation).Set("badge", Prefix + "promo_" + Invitation));
        var pop = new RigAnimation(PromoPop, 0.3f);
        Pop(pop, "badge", 0, 1, overshoot: 1.2f, rise: 0.25f);
        def.Add(pop);
        def.Add(new RigAnimation(PromoFloat, 1.6f).Move("badge", Y, 0, 0.035f, 0).Move("badge", Rotation, -4, 4, -4));
        return _promo = def;
    }
}
