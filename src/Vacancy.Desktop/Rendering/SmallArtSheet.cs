using System.Drawing;
using System.Numerics;
using Microsoft.Xna.Framework.Graphics;
using Vacancy.Engine.Drawing;

namespace Vacancy.Desktop.Rendering;

/// <summary>
/// Small pieces of art copied from their pages onto one sheet on the GPU, so that what is made of many
/// small parts from several pages (people, their bubbles and bars) draws in one call rather than one
/// for each page in turn. The pages stay as they are; the sheet only holds copies, made on the GPU the
/// first frame a piece is drawn, each with a border of its page's pixels round it so that filtering
/// reads the same texels as on the page. A piece whose page changes under it is copied again; when the
/// sheet is full it starts afresh.
/// </summary>
internal sealed class SmallArtSheet(GraphicsDevice device) : IDisposable
{
    /// <summary>Side of the sheet in pixels.</summary>
    public const int SheetSize = 512;

    /// <summary>The largest piece, in page pixels on its longer side, that goes on the sheet.</summary>
    public const int Largest = 64;

    /// <summary>Page pixels copied round each piece: linear filtering reads half a texel past its edge.</summary>
    const int Border = 2;

    readonly record struct Key(int Page, Look Look, RectangleF Source);

    sealed class Piece
    {
        public RectangleF OnSheet;
        public Rectangle Copied;
        public Point To;
        public int Version;
    }

    RenderTarget2D? _sheet;
    readonly Dictionary<Key, Piece> _pieces = new();
    readonly List<(Texture2D From, Rectangle Area, Point To)> _copies = new();
    int _x, _y, _shelf;
    long _frame, _emptiedAt = long.MinValue / 2;

    /// <summary>Frames a full sheet waits after it was last emptied before it is emptied again.</summary>
    const int EmptyEveryFrames = 60;

    /// <summary>
    /// Puts on the sheet every small piece of the list not there yet or changed on its page (the copies are
    /// made by <see cref="CopyPending"/>); <paramref name="pageTexture"/> brings a page's GPU copy up to date.
    /// </summary>
    public void Prepare(ReadOnlySpan<DrawItem> items, TextureRegistry textures, Func<TexturePage, Look, Texture2D> pageTexture)
    {
        _frame++;
        foreach (ref readonly var item in items)
        {
            if (!Fits(item)) continue;
            var page = textures[item.Texture];
            var key = new Key(item.Texture, item.Look, item.Source);
            if (_pieces.TryGetValue(key, out var piece))
            {
                if (piece.Version == page.Version) continue;
                var changed = page.ChangedSince(piece.Version);
                if (changed.IsEmpty || !changed.IntersectsWith(piece.Copied))
                {
                    piece.Version = page.Version;
                    continue;
                }
            }
            var from = pageTexture(page, item.Look);
            if (piece is null)
            {
                if (!Place(item.Source, from, out var onSheet, out var copied, out var to)) continue;
                piece = new Piece { OnSheet = onSheet, Copied = copied, To = to };
                _pieces[key] = piece;
            }
            _copies.Add((from, piece.Copied, piece.To));
            piece.Version = page.Version;
        }
    }

    /// <summary>Whether anything waits to be copied; copying switches the render target, so it comes before the frame's drawing.</summary>
    public bool HasPending => _copies.Count > 0;

    /// <summary>Makes the copies <see cref="Prepare"/> asked for, drawing with <paramref name="batch"/> into the sheet.</summary>
    public void CopyPending(QuadBatch batch)
    {
        if (_copies.Count == 0) return;
        if (_sheet is null)
        {
            _sheet = new RenderTarget2D(device, SheetSize, SheetSize, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
            device.SetRenderTarget(_sheet);
            device.Clear(Microsoft.Xna.Framework.Color.Transparent);
        }
        else device.SetRenderTarget(_sheet);
        batch.Begin(SheetSize, SheetSize, BlendState.Opaque, SamplerState.PointClamp);
        batch.SetScissor(null);
        foreach (var (from, area, to) in _copies)
        {
            var copy = new DrawItem
            {
                Source = area,
                Transform = Matrix3x2.CreateScale(area.Width, area.Height) * Matrix3x2.CreateTranslation(to.X, to.Y),
                Color = Rgba.White,
            };
            batch.Add(from, copy, Matrix3x2.Identity);
        }
        batch.Flush();
        _copies.Clear();
    }

    /// <summary>The sheet and the piece's place on it, when the item is drawn from the sheet.</summary>
    public bool TryGet(in DrawItem item, out Texture2D sheet, out RectangleF source)
    {
        sheet = _sheet!;
        source = default;
        if (_sheet is null || !Fits(item) || !_pieces.TryGetValue(new Key(item.Texture, item.Look, item.Source), out var piece)) return false;
        source = piece.OnSheet;
        return true;
    }

    /// <summary>Whether the item is drawn from the sheet.</summary>
    public bool Holds(in DrawItem item) =>
        _sheet is not null && Fits(item) && _pieces.ContainsKey(new Key(item.Texture, item.Look, item.Source));

    static bool Fits(in DrawItem item) => item.Source.Width <= Largest && item.Source.Height <= Largest;

    /// <summary>Finds room on the sheet for the piece and its border; when the sheet is full, empties it first.</summary>
    bool Place(RectangleF source, Texture2D page, out RectangleF onSheet, out Rectangle copied, out Point to)
    {
        var x0 = Math.Max(0, (int)MathF.Floor(source.X) - Border);
        var y0 = Math.Max(0, (int)MathF.Floor(source.Y) - Border);
        var x1 = Math.Min(page.Width, (int)MathF.Ceiling(source.Right) + Border);
        var y1 = Math.Min(page.Height, (int)MathF.Ceiling(source.Bottom) + Border);
        copied = new Rectangle(x0, y0, x1 - x0, y1 - y0);
        if (_x + copied.Width > SheetSize)
        {
            _x = 0;
            _y += _shelf;
            _shelf = 0;
        }
        if (_y + copied.Height > SheetSize)
        {
            // Full: start again, but not while pieces asked for this frame wait to be copied, nor more than
            // once a second, so that more small art than fits costs a few pieces drawn from their pages
            // rather than the whole sheet copied again every frame.
            if (_copies.Count > 0 || _frame - _emptiedAt < EmptyEveryFrames)
            {
                onSheet = default;
                to = default;
                return false;
            }
            _pieces.Clear();
            _x = _y = _shelf = 0;
            _emptiedAt = _frame;
        }
        to = new Point(_x, _y);
        onSheet = new RectangleF(_x + (source.X - x0), _y + (source.Y - y0), source.Width, source.Height);
        _x += copied.Width;
        _shelf = Math.Max(_shelf, copied.Height);
        return true;
    }

    public void Dispose() => _sheet?.Dispose();
}
