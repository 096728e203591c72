using System.Drawing;
using System.Numerics;
using Vacancy.Engine.Scenes;

namespace Vacancy.Engine.UI;

/// <summary>Converts between world units and window pixels; the world camera implements it.</summary>
public interface IWorldView
{
    Vector2 WorldToScreen(Vector2 world);
    Vector2 ScreenToWorld(Vector2 screen);
}

/// <summary>
/// The root of a UI tree. Laid out on a 1080 × 1920 reference, scaled to the window's height, or
/// to its width when the window is narrower than the reference; the canvas then spans the whole
/// window in canvas units (y up, origin bottom-left). Canvases draw by <see cref="SortOrder"/>,
/// and within a canvas in hierarchy order.
/// </summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 Reference = new(1080, 1920);
    static readonly List<Canvas> Active = new();

    static Canvas() => Runtime.ResettingStatics += Active.Clear;

    public int SortOrder { get; set; }

    /// <summary>Canvas units per window pixel, inverted: window pixels per canvas unit.</summary>
    public static float Scale => Math.Min(Screen.Width / Reference.X, Screen.Height / Reference.Y);

    /// <summary>The window in canvas units.</summary>
    public static Vector2 Size => new(Screen.Width / Scale, Screen.Height / Scale);

    /// <summary>The part of the window no notch covers, in canvas units (y up).</summary>
    public static RectangleF SafeRect
    {
        get
        {
            var s = Screen.SafeArea;
            var k = Scale;
            return new RectangleF(s.X / k, (Screen.Height - s.Bottom) / k, s.Width / k, s.Height / k);
        }
    }

    public UiRect Rect { get; private set; } = null!;

    /// <summary>The active root canvases, in drawing order.</summary>
    public static IReadOnlyList<Canvas> All => Active;

    protected override void Awake()
    {
        Rect = GameObject.GetComponent<UiRect>() ?? GameObject.AddComponent<UiRect>();
        Fit();
    }

    protected override void OnEnable()
    {
        Active.Add(this);
        Sort();
    }

    protected override void OnDisable() => Active.Remove(this);

    internal static void Sort()
    {
        // Insertion sort: stable, and the list is short and nearly sorted.
        for (var i = 1; i < Active.Count; i++)
        {
            var c = Active[i];
            var j = i - 1;
            while (j >= 0 && Active[j].SortOrder > c.SortOrder) { Active[j + 1] = Active[j]; j--; }
            Active[j + 1] = c;
        }
    }

    /// <summary>Sizes the root to the window; the UI system calls this each frame.</summary>
    public void Fit()
    {
        if (Rect.ParentRect is not null) return;
        Rect.Pivot = Vector2.Zero;
        if (Rect.SizeDelta != Size) Rect.SizeDelta = Size;
        Rect.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>Window pixels (y down) to canvas units (y up).</summary>
    public static Vector2 ScreenToCanvas(Vector2 screen) => new(screen.X / Scale, (Screen.Height - screen.Y) / Scale);

    public static Vector2 CanvasToScreen(Vector2 canvas) => new(canvas.X * Scale, Screen.Height - canvas.Y * Scale);

    /// <summary>Maps canvas units (y up) to the UI draw list's space: canvas units, y down from the top-left.</summary>
    public static Matrix3x2 DrawFlip => new(1, 0, 0, -1, 0, Size.Y);

    /// <summary>Where a world point shows on the canvas, through the given world view.</summary>
    public static Vector2 WorldToCanvas(IWorldView view, Vector2 world) => ScreenToCanvas(view.WorldToScreen(world));

    public static Vector2 CanvasToWorld(IWorldView view, Vector2 canvas) => view.ScreenToWorld(CanvasToScreen(canvas));
}
