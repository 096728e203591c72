/*
 * Draws the vehicle, bubble and cloud sprites, and builds the small rigs that show them. All
 * yields the pictures; Car, Bus, Limo and Face return rigs whose skins refer to those pictures by
 * prefix and name alone, so a renamed sprite must be renamed in its skin too. The three vehicle
 * rigs share Body and its two animations, while Face has its own bones and a set of short
 * animations. Each rig is built on first use and then kept, so its callers share one object. The
 * cloud has no rig here; SmokePuff uses it.
 */
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Rigs;
using static Vacancy.Engine.Rigs.RigChannel;

namespace Vacancy.Game.Art;

/// <summary>
/// Vehicles from the iso kit, lying along the street (the x axis) and pointing left: five guest cars
/// (qiche0..qiche4, the last a tall van), the tour bus and the investor's long car; and the driver's
/// bubble with its dots and its car-park-full cross.
/// </summary>
public static class VehicleArt
{
    public const string Prefix = "vehicles/";
    /// <summary>
    /// Both names exist on every rig that Body makes, so a caller can switch between them without
    /// knowing the vehicle.
    /// </summary>
    public const string Move = "move", Park = "park";

    static readonly Rgba Tyre = Rgba.Hex("#2b2f3a"), Glass = Rgba.Hex("#bfe3f2"), Chrome = Rgba.Hex("#dfe4ea"), Lamp = Rgba.Hex("#ffe9a8");

    /// <summary>Colour, length, body height, cabin height of each guest car look.</summary>
    static readonly (Rgba Paint, float Length, float Body, float Cabin)[] CarLooks =
    [
        (Rgba.Hex("#e8604f"), 1.5f, 0.3f, 0.26f),
        (Rgba.Hex("#4f8fd8"), 1.6f, 0.32f, 0.24f),
        (Rgba.Hex("#f2c14e"), 1.4f, 0.3f, 0.28f),
        (Rgba.Hex("#6fb27a"), 1.7f, 0.28f, 0.22f),
        (Rgba.Hex("#f4f1ea"), 1.8f, 0.5f, 0.45f),
    ];

    /// <summary>
    /// An iterator: each picture is drawn when the caller reaches it, and drawn again if the
    /// sequence is enumerated again.
    /// </summary>
    public static IEnumerable<ArtSprite> All()
    {
        // Car numbers its skins over the same table, so a new row gains both a sprite and a skin.
        // The row's position gives the name, so reordering rows changes which look a number means.
        for (var i = 0; i < CarLooks.Length; i++)
        {
            var (paint, length, body, cabin) = CarLooks[i];
            // The last look gets a long cabin set far forward: 0.05 to 0.8 of 1.8 is 1.35 units,
            // against 0.63 for the first car.
            yield return Vehicle($"car{i}", length, 0.75f, body, cabin, paint, cabinFrom: i == 4 ? 0.05f : 0.3f, cabinTo: i == 4 ? 0.8f : 0.72f);
        }
        yield return Vehicle("bus", 3.2f, 0.95f, 0.55f, 0.5f, Rgba.Hex("#1f8a8a"), 0.02f, 0.98f, windows: 6);
        yield return Vehicle("limo", 2.4f, 0.8f, 0.26f, 0.22f, Rgba.Hex("#23262f"), 0.35f, 0.75f, trim: Palette.Brass);
        // The ellipse reaches from -0.02 to 0.26, so the pivot lies near its foot and the bubble
        // grows upwards when scaled.
        yield return ArtSprite.Draw(Prefix + "bubble", pen => pen.Canvas.Ellipse(new Vector2(0, 0.12f), 0.2f, 0.14f, Rgba.White));
        yield return ArtSprite.Draw(Prefix + "cloud", pen =>
        {
            pen.Canvas.Ellipse(new Vector2(-0.06f, 0), 0.09f, 0.07f, Rgba.Hex("#eef0f5"));
            pen.Canvas.Ellipse(new Vector2(0.06f, 0.01f), 0.08f, 0.065f, Rgba.Hex("#f7f8fb"));
            pen.Canvas.Ellipse(new Vector2(0, 0.05f), 0.08f, 0.07f, Rgba.White);
        });
        yield return ArtSprite.Draw(Prefix + "dot", pen => pen.Canvas.Ellipse(Vector2.Zero, 0.025f, 0.025f, Palette.Ink));
        yield return ArtSprite.Draw(Prefix + "full", pen =>
        {
            pen.Canvas.Line([new Vector2(-0.07f, -0.07f), new Vector2(0.07f, 0.07f)], Rgba.Hex("#f26b5b"), 0.035f);
            pen.Canvas.Line([new Vector2(-0.07f, 0.07f), new Vector2(0.07f, -0.07f)], Rgba.Hex("#f26b5b"), 0.035f);
        });
    }

    /// <summary>A body with a glass cabin from <paramref name="cabinFrom"/> to <paramref name="cabinTo"/> of its length, wheels and lamps.</summary>
    static ArtSprite Vehicle(string name, float l, float w, float body, float cabin, Rgba paint,
        float cabinFrom, float cabinTo, int windows = 0, Rgba? trim = null) => ArtSprite.Draw(Prefix + name, pen =>
    {
        // Centres the footprint on the pivot: a length of 1.5 runs from -0.75 to 0.75, with the
        // front at the low end.
        var (x, y) = (-l / 2, -w / 2);
        pen.Shadow(x, y, l, w, 0.3f);
        const float wheel = 0.26f, lift = 0.1f;
        // These are the low edges of boxes 0.26 long. The rear one stays within the body while 0.8
        // of the length plus 0.26 is at most the length, so from 1.3 up; the shortest vehicle is
        // 1.4.
        foreach (var wx in new[] { x + 0.15f * l, x + 0.8f * l })
        {
            pen.Box(wx, y - 0.02f, 0, wheel, 0.1f, wheel, Tyre);
            pen.Box(wx, y + w - 0.08f, 0, wheel, 0.1f, wheel, Tyre);
        }
        // Round stays set on the pen until changed, so it has to come before the box it is meant
        // for.
        pen.Round = 0.04f;
        pen.Box(x, y, lift, l, w, body, paint);
        if (trim is { } t) pen.OnWall(true, y + w, x + 0.05f, lift + body * 0.55f, l - 0.1f, 0.035f, t, 0.01f);
        pen.Round = 0.05f;
        var cx = x + cabinFrom * l;
        var cl = (cabinTo - cabinFrom) * l;
        // Set in by 0.06 on each side; the side glass below uses the same 0.06 to lie on the cabin
        // wall, so change both together.
        pen.Box(cx, y + 0.06f, lift + body, cl, w - 0.12f, cabin, Iso.Top(paint));
        // Glass on the near side and the front; a bus gets a row of windows.
        var panes = Math.Max(1, windows);
        for (var i = 0; i < panes; i++)
        {
            // Each pane gives up 0.04 at both ends as a post. The bus cabin is 0.96 * 3.2 = 3.072
            // long, so six panes take 0.512 each, with 0.432 of glass.
            var pw = cl / panes;
            pen.OnWall(true, y + w - 0.06f, cx + i * pw + 0.04f, lift + body + 0.05f, pw - 0.08f, cabin - 0.1f, Glass, 0.02f, 0.95f);
        }
        // The windscreen lies on the cabin's front plane, the lamps on the body's, each lamp 0.08
        // in from its side.
        pen.OnWall(false, cx, y + 0.1f, lift + body + 0.05f, w - 0.2f, cabin - 0.1f, Glass, 0.02f, 0.9f);
        pen.OnWall(false, x, y + 0.08f, lift + body * 0.45f, 0.12f, 0.07f, Lamp, 0.02f);
        pen.OnWall(false, x, y + w - 0.2f, lift + body * 0.45f, 0.12f, 0.07f, Lamp, 0.02f);
        pen.OnWall(true, y + w, x + 0.02f, lift + 0.04f, l - 0.04f, 0.04f, Chrome, 0.01f, 0.8f);
    });

    static RigDefinition? _car, _bus, _limo, _face;

    /// <summary>The guest car rig: skins qiche0..qiche4; "move" rocks gently, "park" stands still.</summary>
    public static RigDefinition Car() => _car ??= Body("car", Enumerable.Range(0, CarLooks.Length).Select(i => ($"qiche{i}", $"car{i}")));

    public static RigDefinition Bus() => _bus ??= Body("bus", [("default", "bus")]);

    public static RigDefinition Limo() => _limo ??= Body("limo", [("default", "limo")]);

    static RigDefinition Body(string name, IEnumerable<(string Skin, string Sprite)> skins)
    {
        var def = new RigDefinition(name, [new RigBone("body", null, 0, 0)], frontOrder: ["body"]);
        foreach (var (skin, sprite) in skins) def.Add(new RigSkin(skin).Set("body", Prefix + sprite));
        def.Add(new RigAnimation(Move, 0.4f).Move("body", Y, 0, 0.012f, 0).Move("body", Rotation, 0, -0.6f, 0));
        def.Add(new RigAnimation(Park, 1f).Move("body", Y, 0, 0));
        return def;
    }

    /// <summary>The driver's bubble: dots appear and hold, then a cross for a full car park, and it folds away.</summary>
    public static RigDefinition Face()
    {
        if (_face is not null) return _face;
        // The cross sits in the same place as the middle dot, so the animations must hide one
        // while the other shows.
        var def = new RigDefinition("carface",
        [
            new RigBone("bubble", null, 0, 0), new RigBone("dot1", "bubble", -0.08f, 0.12f),
            new RigBone("dot2", "bubble", 0, 0.12f), new RigBone("dot3", "bubble", 0.08f, 0.12f), new RigBone("full", "bubble", 0, 0.12f),
        ], frontOrder: ["bubble", "dot1", "dot2", "dot3", "full"]);
        // All five pictures are set at all times; a part is hidden by scaling it to 0, not by
        // taking its sprite away.
        def.Add(new RigSkin("default").Set("bubble", Prefix + "bubble").Set("dot1", Prefix + "dot").Set("dot2", Prefix + "dot")
            .Set("dot3", Prefix + "dot").Set("full", Prefix + "full"));
        RigAnimation A(string n, float d) => new(n, d);
        def.Add(A("diandiandian_1chuxian", 0.3f).Move("bubble", ScaleX, 0, 1).Move("bubble", ScaleY, 0, 1).Move("full", ScaleX, 0, 0));
        // Each dot has its high value later in its list than the one before, so they rise in turn.
        def.Add(A("diandiandian_2chixu", 0.9f).Move("dot1", Y, 0.12f, 0.15f, 0.12f).Move("dot2", Y, 0.12f, 0.12f, 0.15f, 0.12f)
            .Move("dot3", Y, 0.12f, 0.12f, 0.12f, 0.15f).Move("full", ScaleX, 0, 0));
        // The dots shrink in the same 0.25 s in which the cross grows, so one replaces the other.
        def.Add(A("tingchemanle_1chuxian", 0.25f).Move("dot1", ScaleX, 1, 0).Move("dot2", ScaleX, 1, 0).Move("dot3", ScaleX, 1, 0)
            .Move("full", ScaleX, 0, 1.2f).Move("full", ScaleY, 0, 1.2f));
        // The dots are keyed to 0 again here and in the next animation so that they stay hidden;
        // the cross rocks and ends upright.
        def.Add(A("tingchemanle_2chixu", 0.8f).Move("dot1", ScaleX, 0, 0).Move("dot2", ScaleX, 0, 0).Move("dot3", ScaleX, 0, 0)
            .Move("full", Rotation, -8, 8, -8, 8, 0));
        def.Add(A("tingchemanle_3shouqi", 0.25f).Move("bubble", ScaleX, 1, 0).Move("bubble", ScaleY, 1, 0)
            .Move("dot1", ScaleX, 0, 0).Move("dot2", ScaleX, 0, 0).Move("dot3", ScaleX, 0, 0));
        return _face = def;
    }
}
