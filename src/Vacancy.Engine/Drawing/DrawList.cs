using System.Drawing;
using System.Numerics;

namespace Vacancy.Engine.Drawing;

/// <summary>How a quad's texels are shaded.</summary>
public enum Look : byte
{
    Normal,
    /// <summary>Desaturated, for disabled or locked things.</summary>
    Grey,
    /// <summary>Only the shape, filled with the tint colour (shadows, locked previews).</summary>
    Silhouette,
}

public enum Blend : byte { Alpha, Additive }

/// <summary>
/// One textured quad. <see cref="Transform"/> maps the unit square (0,0)-(1,1) to the target space
/// (world units for world lists, canvas units for the UI list); (0,0) is the source's top-left.
/// </summary>
public struct DrawItem
{
    public int Texture;
    /// <summary>Pixel rectangle on the texture page, top-left origin.</summary>
    public RectangleF Source;
    public Matrix3x2 Transform;
    public Rgba Color;
    public Look Look;
    public Blend Blend;
}

/// <summary>A list of quads drawn in order. Reused from frame to frame, so filling it allocates nothing.</summary>
public sealed class DrawList
{
    DrawItem[] _items = new DrawItem[256];

    public int Count { get; private set; }
    public ReadOnlySpan<DrawItem> Items => _items.AsSpan(0, Count);

    /// <summary>Rectangles (in target space) that clip what follows; empty means no clip.</summary>
    public List<(int FromIndex, RectangleF Clip)> Clips { get; } = new();

    public void Clear()
    {
        Count = 0;
        Clips.Clear();
    }

    public ref DrawItem Add()
    {
        if (Count == _items.Length) Array.Resize(ref _items, _items.Length * 2);
        return ref _items[Count++];
    }

    public void Add(in DrawItem item) => Add() = item;

    /// <summary>Adds <paramref name="count"/> items at once, to be filled in place.</summary>
    internal Span<DrawItem> Extend(int count)
    {
        if (Count + count > _items.Length) Array.Resize(ref _items, Math.Max(Count + count, _items.Length * 2));
        var added = _items.AsSpan(Count, count);
        Count += count;
        return added;
    }

    /// <summary>Starts a clip rectangle for the items added after this call; null ends clipping.</summary>
    public void SetClip(RectangleF? clip) => Clips.Add((Count, clip ?? RectangleF.Empty));
}

/// <summary>Everything a renderer needs to draw one frame.</summary>
public sealed class FrameDrawing
{
    /// <summary>World quads, already sorted back to front.</summary>
    public DrawList World { get; } = new();

    /// <summary>Light quads drawn additively into the light map, in world units.</summary>
    public DrawList Lights { get; } = new();

    /// <summary>Interface quads in canvas units, in draw order.</summary>
    public DrawList Ui { get; } = new();

    /// <summary>Maps world units to window pixels.</summary>
    public Matrix3x2 WorldToScreen = Matrix3x2.Identity;

    /// <summary>Maps canvas units to window pixels.</summary>
    public Matrix3x2 CanvasToScreen = Matrix3x2.Identity;

    public Rgba Background = new(0.55f, 0.75f, 0.45f);

    /// <summary>Light everywhere before lights are added; white means the light map changes nothing.</summary>
    public Rgba Ambient = Rgba.White;

    public bool UseLightMap;

    public void Clear()
    {
        World.Clear();
        Lights.Clear();
        Ui.Clear();
    }
}
