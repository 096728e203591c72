using System.Numerics;

namespace Vacancy.Game.Art;

/// <summary>A generated picture: its sprite name, SVG text and pivot (0..1 from the bottom-left).</summary>
public sealed record ArtSprite(string Name, string Svg, Vector2 Pivot)
{
    public float PixelsPerUnit => SvgCanvas.UnitsPerWorld;

    public static ArtSprite From(string name, SvgCanvas canvas)
    {
        var (svg, pivot) = canvas.Finish();
        return new ArtSprite(name, svg, pivot);
    }

    public static ArtSprite Draw(string name, Action<IsoPen> draw)
    {
        var canvas = new SvgCanvas();
        draw(new IsoPen(canvas));
        return From(name, canvas);
    }
}
