using System.Globalization;
using System.Numerics;
using Vacancy.Engine.Drawing;

namespace Vacancy.Game.Art;

/// <summary>
/// Shapes shared by the people's part pictures. Every part is drawn in world units around its
/// joint (the sprite's pivot), facing left; the back view is the same part seen from behind.
/// </summary>
static class PeopleParts
{
    public static string N(float v) => v.ToString("0.###", CultureInfo.InvariantCulture);

    /// <summary>A rounded bar between two points (a sleeve, a trouser leg).</summary>
    public static void Limb(SvgCanvas c, Vector2 a, Vector2 b, float width, Rgba color) => c.Line([a, b], color, width);

    /// <summary>
    /// A torso from the shoulders (<paramref name="top"/>, half width <paramref name="shoulder"/>)
    /// through the waist to a hem of half width <paramref name="hem"/> at <paramref name="bottom"/>.
    /// </summary>
    public static string Torso(float shoulder, float waist, float hem, float top, float bottom)
    {
        var mid = (top + bottom) / 2;
        return $"M {N(-hem)} {N(bottom)} C {N(-waist)} {N(mid)} {N(-shoulder)} {N(top - 0.08f)} {N(-shoulder + 0.015f)} {N(top - 0.02f)} " +
               $"Q {N(-shoulder + 0.03f)} {N(top + 0.012f)} 0 {N(top + 0.012f)} Q {N(shoulder - 0.03f)} {N(top + 0.012f)} {N(shoulder - 0.015f)} {N(top - 0.02f)} " +
               $"C {N(shoulder)} {N(top - 0.08f)} {N(waist)} {N(mid)} {N(hem)} {N(bottom)} " +
               $"Q 0 {N(bottom - 0.035f)} {N(-hem)} {N(bottom)} Z";
    }

    public static Rgba Shade(Rgba c, float k) => Iso.Darker(c, k);
}
