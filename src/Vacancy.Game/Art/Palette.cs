/*
 * Holds shared named colours, each parsed from its hex text once when the class is first used, so
 * that art code can refer to one value.
 */
using Vacancy.Engine.Drawing;

namespace Vacancy.Game.Art;

/// <summary>The small-town inn's colours: cream, terracotta and sage, with warm woods.</summary>
public static class Palette
{
    /// <summary>
    /// Outfits declares a private Cream with a different value, and the bare name there means that
    /// one.
    /// </summary>
    public static readonly Rgba Cream = Rgba.Hex("#f6ead2");
    public static readonly Rgba WallCream = Rgba.Hex("#f2e2c4");
    public static readonly Rgba Terracotta = Rgba.Hex("#d9795a");
    public static readonly Rgba TerracottaDeep = Rgba.Hex("#b95e45");
    public static readonly Rgba Sage = Rgba.Hex("#93b48b");
    public static readonly Rgba SageDeep = Rgba.Hex("#6f9a6c");
    public static readonly Rgba Wood = Rgba.Hex("#b9804f");
    public static readonly Rgba WoodDark = Rgba.Hex("#8e5b39");
    public static readonly Rgba WoodLight = Rgba.Hex("#d7a472");
    public static readonly Rgba Linen = Rgba.Hex("#fbf7ef");
    /// <summary>
    /// Used by the critic's pen, the bartender's buttons and the guard's metalwork, so a new value
    /// changes all of them.
    /// </summary>
    public static readonly Rgba Brass = Rgba.Hex("#e0b256");
    public static readonly Rgba Ink = Rgba.Hex("#2e3448");
    public static readonly Rgba Teal = Rgba.Hex("#1f8a8a");
    public static readonly Rgba Sky = Rgba.Hex("#a9dcf2");
    public static readonly Rgba NightSky = Rgba.Hex("#1d2a5c");
    public static readonly Rgba Leaf = Rgba.Hex("#5fa15a");
    public static readonly Rgba LeafLight = Rgba.Hex("#86c46f");
}
