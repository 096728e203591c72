/*
 * Fixed colours, made once when the class is first used, that the kit's builders give to text and
 * images as tints.
 */
using Vacancy.Engine.Drawing;

namespace Vacancy.Engine.UI.Kit;

/// <summary>The interface's palette.</summary>
public static class KitColors
{
    public static readonly Rgba Cream = Rgba.Hex("#FFF8EC");
    public static readonly Rgba Teal = Rgba.Hex("#1F8A8A");
    public static readonly Rgba Ink = Rgba.Hex("#2E3448");
    public static readonly Rgba Green = Rgba.Hex("#4CB963");
    public static readonly Rgba Gold = Rgba.Hex("#FFC23C");
    public static readonly Rgba Violet = Rgba.Hex("#8E6BF0");
    public static readonly Rgba Coral = Rgba.Hex("#F26B5B");
    /// <summary>
    /// The popup lays this over the whole screen; its 0.6 opacity lets the scene behind show
    /// through, dimmed.
    /// </summary>
    public static readonly Rgba Shade = new(0.13f, 0.15f, 0.22f, 0.6f);
    public static readonly Rgba Line = Rgba.Hex("#EADFC8");
}

/// <summary>Button colours of the kit.</summary>
public enum Tone : byte { Green, Gold, Violet, Coral, Teal, Cream }
