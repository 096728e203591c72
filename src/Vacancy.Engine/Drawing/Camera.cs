using System.Drawing;
using System.Numerics;
using Vacancy.Engine.Scenes;

namespace Vacancy.Engine.Drawing;

/// <summary>
/// An orthographic camera looking at its object's position. <see cref="OrthographicSize"/> is half the
/// view's height in world units; the width follows the window's shape. Screen points are window pixels,
/// y down from the top-left.
/// </summary>
public sealed class Camera : Component, UI.IWorldView
{
    static readonly List<Camera> Active = new();

    static Camera() => Runtime.ResettingStatics += Active.Clear;

    /// <summary>The first enabled camera; the world is drawn through it.</summary>
    public static Camera? Main => Active.Count > 0 ? Active[0] : null;

    public float OrthographicSize { get; set; } = 5f;
    public Rgba Background { get; set; } = new(0.55f, 0.75f, 0.45f);

    /// <summary>When set, <see cref="ClampToLimits"/> keeps the view inside this world rectangle.</summary>
    public RectangleF? Limits { get; set; }

    /// <summary>Window pixels per world unit.</summary>
    public float PixelsPerUnit => Screen.Height / (2f * MathF.Max(1e-4f, OrthographicSize));

    public Vector2 ViewSize => new(2f * OrthographicSize * Screen.Width / Screen.Height, 2f * OrthographicSize);

    /// <summary>The world rectangle in view (y-up: X,Y is the bottom-left).</summary>
    public RectangleF ViewBounds
    {
        get
        {
            var size = ViewSize;
            var c = Transform.Position;
            return new RectangleF(c.X - size.X / 2, c.Y - size.Y / 2, size.X, size.Y);
        }
    }

    public Matrix3x2 WorldToScreenMatrix
    {
        get
        {
            var s = PixelsPerUnit;
            var c = Transform.Position;
            return new Matrix3x2(s, 0, 0, -s, Screen.Width / 2f - c.X * s, Screen.Height / 2f + c.Y * s);
        }
    }

    public Vector2 WorldToScreen(Vector2 world) => Vector2.Transform(world, WorldToScreenMatrix);

    public Vector2 ScreenToWorld(Vector2 screen)
    {
        Matrix3x2.Invert(WorldToScreenMatrix, out var inv);
        return Vector2.Transform(screen, inv);
    }

    /// <summary>Moves and, if needed, zooms in so that the view lies inside <see cref="Limits"/>.</summary>
    public void ClampToLimits()
    {
        if (Limits is not { } l) return;
        var aspect = (float)Screen.Width / Screen.Height;
        OrthographicSize = MathF.Min(OrthographicSize, MathF.Min(l.Height / 2f, l.Width / 2f / aspect));
        var half = ViewSize / 2;
        var p = Transform.Position;
        Transform.Position = new Vector2(
            Math.Clamp(p.X, l.Left + half.X, l.Right - half.X),
            Math.Clamp(p.Y, l.Top + half.Y, l.Bottom - half.Y));
    }

    protected override void OnEnable() => Active.Add(this);
    protected override void OnDisable() => Active.Remove(this);
}
