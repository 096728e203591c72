/*
 * Builds four small animated rigs in code and draws the pictures they wear. Each rig is a set of
 * bones, skins that bind part names to sprite keys, and animations that move, tint or swap those
 * parts; it is made on first use and then shared. The pictures come separately from Art, which has
 * to be registered before a rig is shown. Skins and pictures meet only through the key, the common
 * prefix plus a picture name, so a rename has to be made on both sides. Bone, skin and animation
 * names are plain strings too, so a misspelt one still compiles.
 */
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Rigs;
using Vacancy.Engine.Scenes;
using static Vacancy.Engine.Rigs.RigChannel;
using static Vacancy.Game.Art.Palette;

namespace Vacancy.Game.Art.Hotel;

/// <summary>
/// The hotel's small animated rigs: the markers over buildings (can build, needs cleaning, needs
/// staff), the one-shot sparkle effect, the car park barrier and the tip jar. Animation and skin
/// names are the ones the building components play.
/// </summary>
public static class SceneRigs
{
    /// <summary>
    /// Both the skin bindings and Canvas put this in front of a picture name, so the keys a rig
    /// asks for and the keys Art produces change together.
    /// </summary>
    const string P = "hotel/rig/";
    /// <summary>
    /// These names are not all of one kind: MarkerIdle is an animation, EffectSkin is the effect
    /// rig's skin, and the others are marker skins.
    /// </summary>
    public const string MarkerBuild = "build", MarkerClean = "clean", MarkerStaff = "staff", MarkerIdle = "idle", EffectSkin = "default";

    /// <summary>The looks of a guest's lost-item bubble: lost (tap to search), searching, found.</summary>
    public const string MarkerLost = "lost", MarkerSearch = "search", MarkerFound = "found";

    /// <summary>
    /// Each definition is built at its first read, and later reads return the same instance, so a
    /// change made through one reader shows for all. Lazy also keeps an exception thrown by a
    /// create method and throws it again at each later read.
    /// </summary>
    static readonly Lazy<RigDefinition> MarkerDef = new(CreateMarker), EffectDef = new(CreateEffect), BarrierDef = new(CreateBarrier), JarDef = new(CreateJar);

    public static RigDefinition Marker => MarkerDef.Value;
    public static RigDefinition Effect => EffectDef.Value;
    public static RigDefinition Barrier => BarrierDef.Value;
    public static RigDefinition TipJar => JarDef.Value;

    /// <summary>The box a marker's bubble covers about its bone, in the rig's units.</summary>
    public static readonly Vector2 MarkerBubbleSize = new(0.6f, 0.64f);

    /// <summary>The part of a built marker rig its bubble is drawn on, which moves as the bubble bobs and pops.</summary>
    public static GameObject MarkerBubble(Rig marker) => marker.Part("bubble")!.GameObject;

    /// <summary>
    /// How high over its root a marker's bubble stands half way through its bob, in the rig's units:
    /// the bubble bone's own height with the middle of the idle animation's lift.
    /// </summary>
    public static float MarkerBubbleHeight => BubbleHeight.Value;

    /// <summary>
    /// The height is read from the finished marker definition, so it follows a change to the bone
    /// or to the idle bob. The first read also builds the marker rig if nothing has asked for it
    /// yet.
    /// </summary>
    static readonly Lazy<float> BubbleHeight = new(() =>
    {
        // Takes the midpoint between the lowest and highest key, not the mean of the keys: the bob
        // returns to its low value at the end, and counting that twice would pull a mean down. Min
        // and Max throw if the idle animation has no Y keys for the bubble, so that track has to
        // stay.
        var lift = Marker.FindAnimation(MarkerIdle)!.Tracks.Where(t => t.Bone == "bubble" && t.Channel == Y).SelectMany(t => t.Curve.Keys).Select(k => k.Value).ToList();
        return Marker.Bones.Single(b => b.Name == "bubble").Y + (lift.Min() + lift.Max()) / 2;
    });

    static RigDefinition CreateMarker()
    {
        // The icon bone is a child of the bubble bone at no offset, so animations need to move
        // only the bubble and the icon goes with it.
        var def = new RigDefinition("hotel_marker", [new RigBone("bubble", null, 0, 1.1f), new RigBone("icon", "bubble", 0, 0)], ["bubble", "icon"]);
        // All marker looks share one bubble and differ only in the icon. A new look needs a pair
        // here and a picture of the same name in Art.
        foreach (var (skin, icon) in new[] { (MarkerBuild, "icon_build"), (MarkerClean, "icon_clean"), (MarkerStaff, "icon_staff"),
                     (MarkerLost, "icon_lost"), (MarkerSearch, "icon_search"), (MarkerFound, "icon_found") })
            def.Add(new RigSkin(skin).Set("bubble", P + "bubble").Set("icon", P + icon));
        // Rises and sinks once in 1.2 seconds, ending on its starting value so that a loop has no
        // jump. The flat scale tracks key the bubble at full size, whereas the pop that hides it
        // ends at 0.01.
        RigAnimation Bob(string name) => new RigAnimation(name, 1.2f).Move("bubble", Y, 1.1f, 1.18f, 1.1f).Move("bubble", ScaleX, 1f, 1f, 1f).Move("bubble", ScaleY, 1f, 1f, 1f);
        // Appearing overshoots, from 0.2 through 1.15 to 1; disappearing swells to 1.1 and then
        // shrinks to 0.01. Both scale axes get the same keys to keep the bubble's shape, and the
        // single Y key holds it at the low point of the bob, where Bob starts.
        RigAnimation Pop(string name, bool appear) => new RigAnimation(name, 0.3f)
            .Move("bubble", Y, 1.1f).Move("bubble", ScaleX, appear ? [0.2f, 1.15f, 1f] : [1f, 1.1f, 0.01f]).Move("bubble", ScaleY, appear ? [0.2f, 1.15f, 1f] : [1f, 1.1f, 0.01f]);
        // One bob is registered under four names, so a component can play whichever it knows.
        foreach (var name in new[] { MarkerIdle, "yaoqingjie", "tiao", "daiji" }) def.Add(Bob(name));
        // The first two names differ by one letter and get the same appearing pop, so either
        // spelling finds an animation. Both have to stay while either is played.
        def.Add(Pop("chuzian", true)).Add(Pop("chuxian", true)).Add(Pop("xiaoshi", false));
        return def;
    }

    static RigDefinition CreateEffect()
    {
        // Ring and stars have no parent, so the stars can climb while the ring spreads in place.
        var def = new RigDefinition("hotel_effect", [new RigBone("ring", null, 0, 0.2f), new RigBone("stars", null, 0, 0.55f)], ["ring", "stars"]);
        def.Add(new RigSkin(EffectSkin).Set("ring", P + "ring").Set("stars", P + "stars"));
        // The ring fades over the whole 0.9 seconds while it grows from 0.2 to 1.8. The stars stay
        // opaque until 0.6 and fade in the last 0.3. Both reach zero alpha on the final key, so
        // the one-shot ends with nothing visible.
        def.Add(new RigAnimation("animation", 0.9f)
            .Move("ring", ScaleX, 0.2f, 1.4f, 1.8f).Move("ring", ScaleY, 0.2f, 1.4f, 1.8f)
            .Move("stars", Y, 0.3f, 0.9f, 1.2f).Move("stars", ScaleX, 0.5f, 1.2f, 0.8f).Move("stars", ScaleY, 0.5f, 1.2f, 0.8f)
            .Tint("ring", new RigKey<Rgba>(0, Rgba.White), new RigKey<Rgba>(0.9f, Rgba.White.WithAlpha(0)))
            .Tint("stars", new RigKey<Rgba>(0, Rgba.White), new RigKey<Rgba>(0.6f, Rgba.White), new RigKey<Rgba>(0.9f, Rgba.White.WithAlpha(0))));
        return def;
    }

    static RigDefinition CreateBarrier()
    {
        // The arm bone sits near the top of the post, and the arm picture is drawn outward from
        // its own origin, so turning the bone swings the arm about that point.
        var def = new RigDefinition("hotel_barrier", [new RigBone("post", null, 0, 0), new RigBone("arm", null, -0.02f, 0.42f)], ["arm", "post"]);
        def.Add(new RigSkin("1yougan").Set("post", P + "barrier_post").Set("arm", P + "barrier_arm1"));
        def.Add(new RigSkin("2yougan").Set("post", P + "barrier_post").Set("arm", P + "barrier_arm2"));
        // The four animations form a cycle: taigan turns the arm from 0 to -70, daij_taigan holds
        // it there, luogan brings it back and daiji_luogan holds it at 0. Each starts at the angle
        // where the one before it ends, so an angle changed in one has to be changed in its
        // neighbours.
        def.Add(new RigAnimation("taigan", 0.6f).Move("arm", Rotation, 0, -70));
        def.Add(new RigAnimation("daij_taigan", 1f).Move("arm", Rotation, -70));
        def.Add(new RigAnimation("luogan", 0.6f).Move("arm", Rotation, -70, 0));
        def.Add(new RigAnimation("daiji_luogan", 1f).Move("arm", Rotation, 0));
        return def;
    }

    static RigDefinition CreateJar()
    {
        // Coins and flying coin are children of the jar bone, so they follow the jar when it is
        // squashed or stretched.
        var def = new RigDefinition("hotel_tipjar", [new RigBone("jar", null, 0, 0), new RigBone("coins", "jar", 0, 0.02f), new RigBone("fly", "jar", 0, 0.2f)], ["coins", "jar", "fly"]);
        // The four levels differ only in the jar picture. The two coin piles are stored under keys
        // of their own, coins.few and coins.full, which the animations below use to swap what the
        // coins part shows.
        for (var lv = 1; lv <= 4; lv++)
            def.Add(new RigSkin($"lv{lv}").Set("jar", P + $"jar{lv}").Set("coins.few", P + "coins_few").Set("coins.full", P + "coins_full").Set("fly", P + "coin"));
        def.Add(new RigAnimation("kong", 1f).Swap("coins", "").Swap("fly", ""));
        // This and the next animation differ in the pile shown and in how lively the jar is: a 3%
        // stretch over 1.6 seconds here, 5% over 1.2 seconds for the full jar.
        def.Add(new RigAnimation("youqian", 1.6f).Swap("coins", "coins.few").Swap("fly", "").Move("jar", ScaleY, 1f, 1.03f, 1f));
        def.Add(new RigAnimation("man", 1.2f).Swap("coins", "coins.full").Swap("fly", "").Move("jar", ScaleY, 1f, 1.05f, 1f));
        // Both collecting animations share one motion and differ only in the pile they start from.
        // The pile is a picture name and cannot be blended, so step keys hold it until 0.3 seconds
        // and then switch at once. Meanwhile the coin rises from 0.2 to 1.1 as it fades, and the
        // jar gets wider as it gets lower, then recovers.
        foreach (var (name, coins) in new[] { ("shouqian", "coins.few"), ("shouqian_man", "coins.full") })
            def.Add(new RigAnimation(name, 0.8f).Swap("coins", new RigKey<string>(0, coins, RigEase.Step), new RigKey<string>(0.3f, "", RigEase.Step))
                .Move("fly", Y, 0.2f, 0.7f, 1.1f).Tint("fly", new RigKey<Rgba>(0, Rgba.White), new RigKey<Rgba>(0.8f, Rgba.White.WithAlpha(0)))
                .Move("jar", ScaleX, 1f, 1.12f, 1f).Move("jar", ScaleY, 1f, 0.9f, 1f));
        return def;
    }

    /// <summary>The rigs' pictures, to register with the sprite library before the rigs are shown.</summary>
    public static IEnumerable<ArtSprite> Art()
    {
        // As an iterator, this draws each picture only when the caller reaches it, and enumerating
        // again draws them all again.
        yield return Canvas("bubble", c =>
        {
            // The tail's tip at -0.32 is the lowest point of the bubble and matches half the
            // height in MarkerBubbleSize, 0.64. A longer tail would need a taller box.
            c.Path("M -0.07 -0.2 L 0 -0.32 L 0.07 -0.2 Z", Linen);
            c.Ellipse(Vector2.Zero, 0.27f, 0.25f, Rgba.Hex("#d8cdb8"));
            // The upper ellipse is smaller and raised by 0.015, so both tops meet at 0.25 while
            // the lower one shows 0.03 at the bottom as a shaded edge.
            c.Ellipse(new Vector2(0, 0.015f), 0.26f, 0.235f, Linen);
        });
        yield return Canvas("icon_build", c =>
        {
            c.Line([new Vector2(-0.1f, -0.12f), new Vector2(0.06f, 0.06f)], WoodDark, 0.045f);
            c.Polygon([new(0.0f, 0.06f), new(0.08f, -0.02f), new(0.16f, 0.06f), new(0.08f, 0.14f)], Rgba.Hex("#8c96a8"), 0.02f);
            c.Ellipse(new Vector2(-0.1f, 0.1f), 0.05f, 0.05f, Rgba.Hex("#4cb963"));
        });
        yield return Canvas("icon_clean", c =>
        {
            c.Line([new Vector2(0.1f, 0.14f), new Vector2(-0.02f, -0.06f)], Wood, 0.035f);
            c.Path("M -0.13 -0.04 L 0.05 -0.1 L 0.02 -0.17 L -0.16 -0.12 Z", Brass);
            foreach (var (x, y) in new[] { (-0.12f, 0.08f), (0.12f, -0.06f) }) c.Ellipse(new Vector2(x, y), 0.03f, 0.03f, Rgba.Hex("#7fc3d6"));
        });
        yield return Canvas("icon_staff", c =>
        {
            c.Ellipse(new Vector2(0, 0.06f), 0.07f, 0.07f, Rgba.Hex("#e8b48e"));
            c.Path("M -0.12 -0.14 Q 0 0.04 0.12 -0.14 Z", Teal);
            c.Ellipse(new Vector2(0.12f, 0.1f), 0.05f, 0.05f, Rgba.Hex("#f26b5b"));
        });
        yield return Canvas("icon_lost", c =>
        {
            // The points trace the hook of a question mark from its left end over the top and down
            // to the stem; the ellipse below is the dot.
            c.Line([new Vector2(-0.075f, 0.08f), new Vector2(-0.05f, 0.13f), new Vector2(0, 0.15f), new Vector2(0.06f, 0.13f),
                new Vector2(0.08f, 0.08f), new Vector2(0.05f, 0.03f), new Vector2(0, 0), new Vector2(0, -0.05f)], Terracotta, 0.045f);
            c.Ellipse(new Vector2(0, -0.12f), 0.03f, 0.03f, Terracotta);
        });
        yield return Canvas("icon_search", c =>
        {
            // The handle is drawn first so that the lens covers its inner end. The rim is what
            // remains of the 0.1 disc once the 0.07 disc lies on it.
            c.Line([new Vector2(0.05f, -0.05f), new Vector2(0.14f, -0.14f)], WoodDark, 0.05f);
            c.Ellipse(new Vector2(-0.02f, 0.03f), 0.1f, 0.1f, Ink);
            c.Ellipse(new Vector2(-0.02f, 0.03f), 0.07f, 0.07f, Sky);
            c.Ellipse(new Vector2(-0.045f, 0.06f), 0.02f, 0.02f, Linen);
        });
        yield return Canvas("icon_found", c =>
            c.Line([new Vector2(-0.12f, 0.0f), new Vector2(-0.04f, -0.09f), new Vector2(0.13f, 0.11f)], Rgba.Hex("#4cb963"), 0.055f));
        yield return Canvas("ring", c =>
        {
            c.Ellipse(Vector2.Zero, 0.45f, 0.22f, Rgba.Hex("#ffe08a"), 0.7f);
            c.Ellipse(Vector2.Zero, 0.4f, 0.18f, Rgba.Hex("#fff6d8"), 0.7f);
        });
        yield return Canvas("stars", c =>
        {
            foreach (var (x, y, r) in new[] { (-0.25f, 0.05f, 0.07f), (0.2f, 0.12f, 0.09f), (0.02f, 0.3f, 0.06f), (0.3f, -0.1f, 0.05f), (-0.12f, -0.12f, 0.05f) })
            {
                var star = new Vector2[8];
                for (var i = 0; i < 8; i++)
                {
                    // Eight points 45 degrees apart alternate between the full radius and 0.35 of
                    // it, which gives a star with four tips. For r = 0.07 the inner points lie at
                    // 0.0245.
                    var a = i * MathF.PI / 4;
                    var rr = i % 2 == 0 ? r : r * 0.35f;
                    star[i] = new Vector2(x + MathF.Cos(a) * rr, y + MathF.Sin(a) * rr);
                }
                c.Polygon(star, Rgba.Hex("#ffd65a"), 0.005f);
            }
        });
        yield return Canvas("barrier_post", c =>
        {
            c.Polygon([new(-0.07f, 0), new(0.07f, 0), new(0.07f, 0.5f), new(-0.07f, 0.5f)], Rgba.Hex("#3f6fb5"), 0.02f);
            c.Polygon([new(-0.07f, 0.38f), new(0.07f, 0.38f), new(0.07f, 0.5f), new(-0.07f, 0.5f)], Linen, 0.02f);
        });
        foreach (var look in new[] { 1, 2 })
            yield return Canvas($"barrier_arm{look}", c =>
            {
                // The arm reaches across the lane toward the lower left.
                var end = new Vector2(-0.65f, -0.32f);
                c.Line([Vector2.Zero, end], Linen, 0.05f);
                // Stripes start at 0.15, 0.45 and 0.75 of the arm and are 0.14 long, so the last
                // ends at 0.89 and the tip stays plain. Scaling end alone is enough because the
                // arm starts at the origin.
                for (var t = 0.15f; t < 1f; t += 0.3f) c.Line([end * t, end * (t + 0.14f)], Rgba.Hex("#f26b5b"), 0.05f);
                if (look == 2)
                {
                    // The second look adds a disc at the pivot and a short leg hanging from the
                    // middle of the arm.
                    c.Ellipse(new Vector2(0, 0.02f), 0.05f, 0.05f, Rgba.Hex("#ffc23c"));
                    c.Line([end * 0.5f + new Vector2(0, -0.03f), end * 0.5f + new Vector2(0, -0.16f)], Linen, 0.02f);
                }
            });
        for (var lv = 1; lv <= 4; lv++)
        {
            // A for loop has one variable for all its rounds, so the lambda captures this copy
            // instead. Picture runs the lambda at once, but the copy keeps the level right even if
            // drawing were put off.
            var level = lv;
            yield return Canvas($"jar{lv}", c =>
            {
                // Half the jar's width at the base: 0.115 at level 1 and 0.16 at level 4, while
                // the height goes from 0.21 to 0.30.
                var w = 0.1f + level * 0.015f;
                var h = 0.18f + level * 0.03f;
                c.Polygon([new(-w, 0), new(w, 0), new(w * 1.05f, h), new(-w * 1.05f, h)], Rgba.Hex("#cfe8ef"), 0.03f, 0.75f);
                c.Polygon([new(-w * 0.8f, h), new(w * 0.8f, h), new(w * 0.8f, h + 0.05f), new(-w * 0.8f, h + 0.05f)], level > 2 ? Brass : Terracotta, 0.015f);
                if (level >= 2) c.Polygon([new(-w * 0.9f, h * 0.35f), new(w * 0.9f, h * 0.35f), new(w * 0.9f, h * 0.5f), new(-w * 0.9f, h * 0.5f)], level == 4 ? Rgba.Hex("#8e6bf0") : Sage, 0.01f);
                // The knob's radius of 0.05 about h + 0.1 puts its underside at h + 0.05, exactly
                // on top of the lid.
                if (level == 4) c.Ellipse(new Vector2(0, h + 0.1f), 0.05f, 0.05f, Rgba.Hex("#ffc23c"));
                c.Polygon([new(-w * 0.7f, 0.03f), new(-w * 0.5f, 0.03f), new(-w * 0.5f, h * 0.9f), new(-w * 0.7f, h * 0.9f)], Rgba.White, 0.01f, 0.6f);
            });
        }
        yield return Canvas("coins_few", c =>
        {
            foreach (var (x, y) in new[] { (-0.04f, 0.03f), (0.04f, 0.04f), (0f, 0.07f) }) c.Ellipse(new Vector2(x, y), 0.05f, 0.025f, Rgba.Hex("#ffc23c"));
        });
        yield return Canvas("coins_full", c =>
        {
            // One pile serves all four jars, so its half width of 0.11 has to stay below the 0.115
            // of the narrowest.
            c.Polygon([new(-0.11f, 0.01f), new(0.11f, 0.01f), new(0.11f, 0.2f), new(-0.11f, 0.2f)], Rgba.Hex("#ffc23c"), 0.02f);
            foreach (var (x, y) in new[] { (-0.05f, 0.22f), (0.05f, 0.23f), (0f, 0.26f) }) c.Ellipse(new Vector2(x, y), 0.05f, 0.025f, Rgba.Hex("#ffd65a"));
        });
        yield return Canvas("coin", c =>
        {
            c.Ellipse(Vector2.Zero, 0.07f, 0.07f, Rgba.Hex("#e9a92c"));
            c.Ellipse(new Vector2(0, 0.006f), 0.055f, 0.055f, Rgba.Hex("#ffc23c"));
        });
        // This picture is made by SiteArt and passed on here, so registering this sequence
        // registers it too.
        yield return SiteArt.Glow();
    }

    static ArtSprite Canvas(string name, Action<SvgCanvas> draw) => Picture(P + name, draw);

    /// <summary>A flat rig picture drawn in world units about its pivot.</summary>
    internal static ArtSprite Picture(string sprite, Action<SvgCanvas> draw)
    {
        // The drawing runs at once, before this returns. The sprite key is used as given, so
        // callers other than Canvas have to pass it whole, prefix included.
        var c = new SvgCanvas { Margin = 3 };
        draw(c);
        return ArtSprite.From(sprite, c);
    }
}
