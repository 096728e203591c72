using System.Numerics;
using System.Runtime.CompilerServices;
using Vacancy.Engine.Drawing;
using Vacancy.Game.Scenes.Plans;

namespace Vacancy.Game.Art;

/// <summary>One upright strip of a sliced picture and the world depth (y) it sorts at, relative to its anchor.</summary>
public readonly record struct ArtSlice(Sprite Sprite, float SortY);

/// <summary>
/// Rasterises a long piece once and cuts it into strips half a world unit wide, each registered as
/// its own sprite. A strip sorts at the middle of the footprint it covers on the floor.
/// </summary>
public static class ArtSlicer
{
    public const float StripWidth = 0.5f;

    static readonly ConditionalWeakTable<SpriteLibrary, Dictionary<string, ArtSlice[]>> Cache = new();

    /// <summary>Strips of a picture whose pivot lies at the centre of <paramref name="foot"/> (cells, any origin).</summary>
    public static ArtSlice[] Slices(SpriteLibrary library, ArtPiece piece)
    {
        var cache = Cache.GetOrCreateValue(library);
        if (cache.TryGetValue(piece.Sprite, out var done)) return done;
        var art = piece.Draw();
        var raster = library.Rasterise(piece.Sprite, art.Svg);
        if (raster is null) return cache[piece.Sprite] = [];
        var pxPerUnit = library.PixelsPerUnit * library.RasterScale;
        var pivotPx = new Vector2(raster.Pivot.X * raster.Width, raster.Pivot.Y * raster.Height);
        var strip = Math.Max(1, (int)MathF.Round(StripWidth * pxPerUnit));
        // Strips start on whole strip widths from the pivot so neighbouring pieces cut alike.
        var first = (int)MathF.Floor(-pivotPx.X / strip);
        var slices = new List<ArtSlice>();
        var foot = piece.Foot with { X = -piece.Foot.W / 2, Y = -piece.Foot.D / 2 };
        for (var k = first; pivotPx.X + k * strip < raster.Width; k++)
        {
            var x0 = Math.Max(0, (int)(pivotPx.X + k * strip));
            var x1 = Math.Min(raster.Width, (int)(pivotPx.X + (k + 1) * strip));
            if (x1 <= x0) continue;
            var pixels = new byte[(x1 - x0) * raster.Height * 4];
            var any = false;
            for (var y = 0; y < raster.Height; y++)
            {
                Array.Copy(raster.Pixels, (y * raster.Width + x0) * 4, pixels, y * (x1 - x0) * 4, (x1 - x0) * 4);
                if (!any) for (var i = 3; i < (x1 - x0) * 4; i += 4) if (pixels[y * (x1 - x0) * 4 + i] != 0) { any = true; break; }
            }
            if (!any) continue;
            var pivot = new Vector2((pivotPx.X - x0) / (x1 - x0), raster.Pivot.Y);
            var sprite = library.Register($"{piece.Sprite}#{k}", x1 - x0, raster.Height, pixels, pivot);
            var worldX = ((x0 + x1) / 2f - pivotPx.X) / pxPerUnit;
            slices.Add(new ArtSlice(sprite, SortY(foot, worldX)));
        }
        return cache[piece.Sprite] = slices.ToArray();
    }

    /// <summary>World y of the middle of the footprint along the screen column at <paramref name="worldX"/>.</summary>
    static float SortY(CellRect foot, float worldX)
    {
        // On the floor a screen column is the line x - y = 2 · worldX.
        var c = Math.Clamp(2 * worldX, foot.X - foot.Front, foot.Right - foot.Y);
        var y0 = Math.Max(foot.Y, foot.X - c);
        var y1 = Math.Min(foot.Front, foot.Right - c);
        var y = (y0 + y1) / 2;
        return Iso.Project(y + c, y).Y;
    }
}
