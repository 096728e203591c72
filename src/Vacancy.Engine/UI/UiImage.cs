using System.Drawing;
using System.Numerics;
using Vacancy.Engine.Drawing;

namespace Vacancy.Engine.UI;

public enum ImageType : byte { Simple, Sliced, Filled }

public enum FillMethod : byte { Horizontal, Vertical, Radial }

/// <summary>
/// A sprite over the node's rectangle: stretched, nine-sliced (the sprite's borders keep their size)
/// or filled by <see cref="FillAmount"/> (left to right, bottom to top, or clockwise from the top;
/// <see cref="FillReversed"/> starts from the other end).
/// </summary>
public sealed class UiImage : UiGraphic
{
    float _fill = 1f;

    public Sprite? Sprite { get; set; }
    public ImageType Type { get; set; }
    public FillMethod FillMethod { get; set; }
    public bool FillReversed { get; set; }
    public bool PreserveAspect { get; set; }

    /// <summary>0..1; anything outside is clamped and NaN reads as empty.</summary>
    public float FillAmount
    {
        get => _fill;
        set => _fill = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Sizes the node to the sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (Sprite is null) return;
        Rect.Size = new Vector2(Sprite.PixelSize.Width, Sprite.PixelSize.Height) / Sprite.PixelsPerUnit;
    }

    protected internal override void Draw(UiBatch batch, in Matrix3x2 localToDraw)
    {
        var sprite = Sprite ?? batch.White;
        var r = Rect.Rect;
        var color = DrawColor;
        switch (Type)
        {
            case ImageType.Sliced when sprite.Border != Vector4.Zero:
                NineSlice.Draw(batch, sprite, r, localToDraw, color, Look);
                break;
            case ImageType.Filled:
                ImageFill.Draw(batch, sprite, r, FillMethod, FillReversed, _fill, localToDraw, color, Look);
                break;
            default:
                if (PreserveAspect && Sprite is not null) r = Fit(r, sprite.PixelSize.Width / sprite.PixelSize.Height);
                batch.Image(sprite, r, localToDraw, color, Look);
                break;
        }
    }

    static RectangleF Fit(RectangleF r, float aspect)
    {
        if (!(aspect > 0) || r.Height <= 0) return r;
        if (r.Width / r.Height > aspect)
        {
            var w = r.Height * aspect;
            return new RectangleF(r.X + (r.Width - w) / 2, r.Y, w, r.Height);
        }
        var h = r.Width / aspect;
        return new RectangleF(r.X, r.Y + (r.Height - h) / 2, r.Width, h);
    }
}
