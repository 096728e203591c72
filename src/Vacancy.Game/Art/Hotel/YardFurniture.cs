using Vacancy.Engine.Drawing;
using static Vacancy.Game.Art.Palette;

namespace Vacancy.Game.Art.Hotel;

/// <summary>The car park's markings: painted bays, then wheel stops and a kerb, then planters, then shade roofs' footings and arrows.</summary>
static class YardFurniture
{
    public static void Bays(IsoPen pen, int t, float w, float d)
    {
        var paint = Rgba.Hex("#f6f1e4");
        // Two rows of three bays either side of the lane (x 3.4 to 4.6).
        foreach (var x0 in new[] { 0.3f, 4.7f })
            for (var i = 0; i <= 3; i++)
            {
                var y = 1.0f + i * 2.2f - 0.1f;
                pen.Plane(x0, y, 3.0f, 0.08f, paint);
            }
        if (t >= 1)
            foreach (var x in new[] { 0.45f, 7.25f })
                for (var i = 0; i < 3; i++) pen.Box(x, 1.4f + i * 2.2f, 0, 0.2f, 0.9f, 0.08f, Rgba.Hex("#f2c14e"));
        pen.Plane(3.95f, 0.5f, 0.1f, d - 1.0f, t >= 1 ? Rgba.Hex("#f2c14e") : paint);
        if (t >= 2)
            for (var y = 1.5f; y < d - 1.5f; y += 2.5f)
                pen.Canvas.Polygon([pen.At(3.75f, y + 0.4f), pen.At(4.25f, y + 0.4f), pen.At(4.0f, y)], paint, 0.01f);
    }
}
