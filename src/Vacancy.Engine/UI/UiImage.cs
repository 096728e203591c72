/*
 * Draws one sprite, or the batch's white one when none is set, choosing plain, nine-slice or fill
 * drawing by Type. The base class may replay the quads of an earlier Draw, so the setters here
 * call Redraw on a real change to force fresh ones.
 */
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
    Sprite? _sprite;
    ImageType _type;
    FillMethod _method;
    bool _reversed, _aspect;

    public Sprite? Sprite { get => _sprite; set => Set(ref _sprite, value); }
    public ImageType Type { get => _type; set => Set(ref _type, value); }
    public FillMethod FillMethod { get => _method; set => Set(ref _method, value); }
    public bool FillReversed { get => _reversed; set => Set(ref _reversed, value); }
    public bool PreserveAspect { get => _aspect; set => Set(ref _aspect, value); }

    /// <summary>0..1; anything outside is clamped and NaN reads as empty.</summary>
    public float FillAmount
    {
        get => _fill;
        set
        {
            value = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            // Compared by bits, so 0 and -0 count as different, as they do in the key UiGraphic
            // compares.
            if (BitConverter.SingleToInt32Bits(value) == BitConverter.SingleToInt32Bits(_fill)) return;
            _fill = value;
            Redraw();
        }
    }

    /// <summary>
    /// Holds only while everything Draw reads is either in the base's key or reported with Redraw;
    /// a new property that skips Set would leave stale quads on screen.
    /// </summary>
    private protected override bool DrawsFromKey => true;

    void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        Redraw();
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
            // A sliced image whose sprite has no border lands in the default case, where
            // PreserveAspect applies; the sliced and filled cases ignore it.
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
        // Written as a negation so that a NaN aspect also returns the rectangle unchanged.
        if (!(aspect > 0) || r.Height <= 0) return r;
        if (r.Width / r.Height > aspect)
        {
            // Too wide for the sprite: the height stays and the width shrinks about the centre. A
            // 200 by 100 rectangle with aspect 1 becomes 100 by 100, moved right by 50.
            var w = r.Height * aspect;
            return new RectangleF(r.X + (r.Width - w) / 2, r.Y, w, r.Height);
        }
        var h = r.Width / aspect;
        return new RectangleF(r.X, r.Y + (r.Height - h) / 2, r.Width, h);
    }
}
