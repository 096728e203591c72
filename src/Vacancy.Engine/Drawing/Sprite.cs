using System.Drawing;
using System.Numerics;

namespace Vacancy.Engine.Drawing;

/// <summary>
/// A named picture on a texture page. <see cref="Pivot"/> is 0..1 from the bottom-left;
/// <see cref="Border"/> holds the nine-slice margins in pixels (left, bottom, right, top).
/// </summary>
public sealed class Sprite
{
    public required string Name { get; init; }
    public required int Texture { get; init; }

    /// <summary>Pixel rectangle on the page, top-left origin.</summary>
    public required RectangleF Rect { get; init; }

    public Vector2 Pivot { get; init; } = new(0.5f, 0.5f);

    /// <summary>How many pixels make one world unit.</summary>
    public float PixelsPerUnit { get; init; } = 100f;

    public Vector4 Border { get; init; }

    /// <summary>Size in world units.</summary>
    public Vector2 WorldSize => new(Rect.Width / PixelsPerUnit, Rect.Height / PixelsPerUnit);
}
