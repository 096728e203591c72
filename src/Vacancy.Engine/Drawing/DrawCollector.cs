using System.Drawing;

namespace Vacancy.Engine.Drawing;

/// <summary>
/// Gathers the world's quads and lights into a <see cref="FrameDrawing"/> each frame, culled to the
/// main camera and sorted back to front. Once its buffers have grown it allocates nothing.
/// </summary>
public sealed class DrawCollector
{
    /// <summary>How far beyond the view, in world units, things still count as visible.</summary>
    public float CullMargin { get; set; } = 0.5f;

    public WorldDrawContext Context { get; } = new();

    /// <summary>Fills <see cref="FrameDrawing.World"/>, <see cref="FrameDrawing.Lights"/> and the camera fields; the UI list is left alone.</summary>
    public void Collect(FrameDrawing frame, Camera? camera = null)
    {
        camera ??= Camera.Main;
        frame.World.Clear();
        frame.Lights.Clear();
        if (camera is null) return;
        var view = camera.ViewBounds;
        view.Inflate(CullMargin, CullMargin);
        Context.Reset(view);
        var all = WorldDrawables.List;
        for (var i = 0; i < all.Count; i++)
        {
            // A drawer resting out of view is passed over without a look at it.
            ref readonly var rest = ref WorldDrawables.RestOf(i);
            if (rest.Still)
            {
                if (!Context.IsVisible(rest.Bounds)) continue;
                // One in view is added as it was last drawn, while nothing it is drawn with has changed.
                ref readonly var baked = ref WorldDrawables.BakedOf(i);
                if (baked.Current)
                {
                    Context.AddBaked(i, baked);
                    continue;
                }
            }
            Context.Drawable = i;
            try { all[i].Collect(Context); }
            catch (Exception e) { Log.Exception(e, all[i].GetType().Name); }
        }

        Context.Drawable = -1;
        Context.SortInto(frame.World);
        foreach (var light in Context.Lights.Items) frame.Lights.Add(light);

        frame.WorldToScreen = camera.WorldToScreenMatrix;
        frame.Background = camera.Background;
        frame.UseLightMap = Context.Ambient is not null;
        frame.Ambient = Context.Ambient ?? Rgba.White;
    }

    /// <summary>The world rectangle the last collection culled against.</summary>
    public RectangleF View => Context.View;
}
