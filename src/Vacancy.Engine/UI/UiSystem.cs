using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Drawing.Text;
using Vacancy.Engine.Scenes;

namespace Vacancy.Engine.UI;

/// <summary>
/// Runs the interface: at the end of each frame it fits canvases to the window and rebuilds dirty
/// layouts; <see cref="Draw"/> writes every canvas into the frame's UI list in hierarchy order.
/// </summary>
public sealed class UiSystem : IFrameSystem
{
    readonly UiBatch _batch;

    public UiSystem(TextureRegistry textures)
    {
        Textures = textures;
        Glyphs = new GlyphCache(textures);
        White = UiSprites.CreateWhite(textures);
        _batch = new UiBatch(Glyphs, White);
    }

    public FramePhase Phase => FramePhase.EndOfFrame;
    public TextureRegistry Textures { get; }
    public GlyphCache Glyphs { get; }
    public Sprite White { get; }

    /// <summary>The camera that shows the world, for world ↔ UI conversions and world hit tests.</summary>
    /// <summary>How world and screen convert for hit tests; the main camera unless set.</summary>
    public IWorldView? WorldView { get => _worldView ?? Drawing.Camera.Main; set => _worldView = value; }

    IWorldView? _worldView;

    public static UiSystem? Current => Runtime.IsRunning ? Runtime.Current.GetService<UiSystem>() : null;

    /// <summary>Sets up the interface and its pointer dispatch on a runtime, sharing its texture registry.</summary>
    public static UiSystem Install(Runtime runtime)
    {
        if (runtime.GetService<UiSystem>() is { } existing) return existing;
        var textures = runtime.GetService<TextureRegistry>();
        if (textures is null) runtime.SetService(textures = new TextureRegistry());
        if (runtime.GetService<Input.PointerQueue>() is null) runtime.SetService(new Input.PointerQueue());
        if (runtime.GetService<Input.KeyQueue>() is null) runtime.SetService(new Input.KeyQueue());
        var ui = new UiSystem(textures);
        runtime.AddSystem(ui);
        runtime.AddSystem(new Input.PointerDispatcher(ui));
        return ui;
    }

    public void Tick() => Refresh();

    /// <summary>Fits canvases and rebuilds layouts now (also done each frame's end).</summary>
    public void Refresh()
    {
        var all = Canvas.All;
        for (var i = 0; i < all.Count; i++) all[i].Fit();
        LayoutRebuilder.RebuildDirty();
    }

    public void Draw(FrameDrawing frame)
    {
        Refresh();
        frame.CanvasToScreen = Matrix3x2.CreateScale(Canvas.Scale);
        _batch.Begin(frame.Ui, Canvas.Scale);
        var flip = Canvas.DrawFlip;
        var all = Canvas.All;
        UiRect.BeginDrawing();
        try
        {
            for (var i = 0; i < all.Count; i++)
            {
                var root = all[i].Transform;
                DrawNode(root, root.Parent is { } p ? UiParts.Of(p.GameObject).Rect : null, Matrix3x2.Identity, flip);
            }
        }
        finally { UiRect.EndDrawing(); }
    }

    void DrawNode(Transform t, UiRect? parentRect, in Matrix3x2 parentToCanvas, in Matrix3x2 flip)
    {
        var go = t.GameObject;
        if (!go.ActiveSelf) return;
        var parts = UiParts.Of(go);
        var rect = parts.Rect;
        var toCanvas = rect is null ? parentToCanvas : rect.LocalMatrixIn(parentRect) * parentToCanvas;
        var alpha = _batch.Alpha;
        var group = parts.Group;
        if (group is not null) _batch.Alpha *= group.Alpha;
        var graphic = parts.Graphic;
        if (graphic is not null && graphic.Enabled) graphic.DrawOrKept(_batch, toCanvas * flip);
        var mask = parts.Mask;
        var clipping = mask is not null && mask.Enabled;
        if (clipping) _batch.PushClip(mask!.Rect.CanvasRect);
        for (var i = 0; i < t.ChildCount; i++) DrawNode(t.GetChild(i), rect, toCanvas, flip);
        if (clipping) _batch.PopClip();
        _batch.Alpha = alpha;
    }
}
