using System.Drawing;
using System.Numerics;

namespace Vacancy.Engine.Drawing;

/// <summary>
/// A named picture on a texture page. <see cref="Pivot"/> is 0..1 from the bottom-left;
/// <see cref="Border"/> holds the nine-slice margins in pixels (left, bottom, right, top).
/// A sprite may know its size before its pixels are on a page: the library packs it the first time
/// its <see cref="Texture"/> or <see cref="Rect"/> is asked for, which only drawing does.
/// </summary>
public sealed class Sprite
{
    public required string Name { get; init; }

    /// <summary>The page it is on; packs it now if it is not on one yet.</summary>
    public int Texture
    {
        get
        {
            Pack();
            return _texture;
        }
        init => _texture = value;
    }

    /// <summary>Pixel rectangle on the page, top-left origin; packs the sprite now if it is not on a page yet.</summary>
    public RectangleF Rect
    {
        get
        {
            Pack();
            return _rect;
        }
        init
        {
            _rect = value;
            _size = value.Size;
        }
    }

    /// <summary>Width and height in pixels, known without packing.</summary>
    public SizeF PixelSize
    {
        get => _size;
        internal init => _size = value;
    }

    public Vector2 Pivot { get; init; } = new(0.5f, 0.5f);

    /// <summary>How many pixels make one world unit.</summary>
    public float PixelsPerUnit { get; init; } = 100f;

    public Vector4 Border { get; init; }

    /// <summary>Size in world units.</summary>
    public Vector2 WorldSize => new(_size.Width / PixelsPerUnit, _size.Height / PixelsPerUnit);

    /// <summary>False until the pixels are on a page.</summary>
    public bool Packed => _packer is null;

    /// <summary>Puts the pixels on a page when first needed, giving the page and the rectangle there.</summary>
    internal Func<Sprite, (int Texture, RectangleF Rect)>? Packer
    {
        init => _packer = value;
    }

    int _texture;
    RectangleF _rect;
    SizeF _size;
    Func<Sprite, (int Texture, RectangleF Rect)>? _packer;

    void Pack()
    {
        if (_packer is not { } packer) return;
        _packer = null;
        (_texture, _rect) = packer(this);
    }
}
