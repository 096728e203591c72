/*
 * Holds the shared colours that the resort's drawing code imports by static using and then shades
 * through Iso.Darker, Iso.Top and Iso.Right, so changing one recolours every piece built on it.
 */
using Vacancy.Engine.Drawing;

namespace Vacancy.Game.Art.Hotel;

/// <summary>The seaside resort's colours: white, aqua, coral and sand, with sun-bleached teak and palm green.</summary>
static class ResortPalette
{
    public static readonly Rgba Shell = Rgba.Hex("#fbf8f2");
    public static readonly Rgba Aqua = Rgba.Hex("#43b8c4");
    public static readonly Rgba AquaDeep = Rgba.Hex("#23899e");
    /// <summary>
    /// ResortKit.Basin lays this at 0.72 opacity over a floor of darkened WaterDeep, so the pool
    /// colour seen is a blend and depends on both values.
    /// </summary>
    public static readonly Rgba Water = Rgba.Hex("#6fd2de");
    public static readonly Rgba WaterDeep = Rgba.Hex("#3aa9c4");
    public static readonly Rgba Glint = Rgba.Hex("#f4fdff");
    public static readonly Rgba Coral = Rgba.Hex("#f27a62");
    public static readonly Rgba CoralLight = Rgba.Hex("#f9a58f");
    public static readonly Rgba Sand = Rgba.Hex("#ecd6a8");
    public static readonly Rgba SandDeep = Rgba.Hex("#d4b47e");
    public static readonly Rgba Teak = Rgba.Hex("#b7875c");
    public static readonly Rgba TeakLight = Rgba.Hex("#d2a77a");
    public static readonly Rgba Palm = Rgba.Hex("#3f9a68");
    public static readonly Rgba PalmLight = Rgba.Hex("#6cc07f");
    public static readonly Rgba Rubber = Rgba.Hex("#3b4256");
    public static readonly Rgba Chrome = Rgba.Hex("#cdd5de");
    public static readonly Rgba Sun = Rgba.Hex("#ffd166");
    public static readonly Rgba Lagoon = Rgba.Hex("#2f7f9a");
}
