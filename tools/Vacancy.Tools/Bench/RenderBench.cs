using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Vacancy.Desktop.Rendering;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.UI;

namespace Vacancy.Tools.Bench;

/// <summary>
/// Draws the benched hotel, its display on, through the desktop renderer into a 1280x800 window, frame after frame, and
/// times each frame's drawing alone: the draw list collected, rendered and presented (the swap waits for
/// the GL work, so it is counted and not just queued). The simulation between frames is not timed.
/// Then it checks that frames drawn with the renderer's shortcuts look as frames drawn quad by quad.
/// </summary>
internal sealed class RenderBench : Microsoft.Xna.Framework.Game
{
    public const int Width = 1280, Height = 800;

    /// <summary>
    /// The most a colour channel may differ (of 255) between a frame drawn as the game draws it and drawn
    /// quad by quad in list order: laying the interface's kept picture over the world rounds a little differently.
    /// </summary>
    public const int MostDifference = 6;
    const int WarmFrames = 60, MeasuredFrames = 300;

    readonly GraphicsDeviceManager _graphics;
    bool _done;

    /// <param name="hotel">The hotel drawn, complete and busy, with its display.</param>
    public RenderBench(int hotel)
    {
        Hotel = hotel;
        // As the desktop game draws, to the window's back buffer, but unpaced so that every frame is counted.
        _graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = Width,
            PreferredBackBufferHeight = Height,
            SynchronizeWithVerticalRetrace = false,
            HardwareModeSwitch = false,
        };
        Window.Title = "Vacancy bench";
    }

    public int Hotel { get; }

    /// <summary>Median milliseconds a frame takes to draw, once run.</summary>
    public double MedianMs { get; private set; }

    /// <summary>
    /// Mean processor milliseconds the whole process spent on a frame's drawing, the graphics driver's own
    /// threads included: on a busy machine the clock stretches, but the work counted here stays much the same.
    /// </summary>
    public double CpuMs { get; private set; }

    /// <summary>Measured frames that drew the world's kept picture again.</summary>
    public int WorldRedraws { get; private set; }

    /// <summary>World and display quads in the last frame drawn.</summary>
    public int Quads { get; private set; }

    /// <summary>Draw calls the last frame took.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>The most quads of a frame that came from the renderer's kept pictures.</summary>
    public int StillQuads { get; private set; }

    /// <summary>
    /// The largest difference in any colour channel (0-255) between a frame drawn as the game draws it
    /// and the same frame drawn quad by quad in list order.
    /// </summary>
    public int LayerDifference { get; private set; }

    public string? Failure { get; private set; }

    /// <summary>Quads and draw calls of each pass of the last frame measured, by <see cref="RenderPass"/>.</summary>
    public PassFigures[] Passes { get; private set; } = [];

    /// <summary>Median milliseconds of each pass, the driver waited for after each (so they add up to more than a frame).</summary>
    public double[] PassMs { get; private set; } = [];

    const int ProfiledFrames = 60;

    /// <summary>
    /// Draws more frames waiting for the driver to finish each pass before the next is asked for, so each
    /// pass is timed on its own: CPU-side calls and the pixels filled alike.
    /// </summary>
    double[] TimePasses(HotelBench bench, MonoGameRenderer renderer, FrameDrawing frame, DrawCollector collector, TextureRegistry textures)
    {
        var passes = Enum.GetValues<RenderPass>();
        var times = passes.Select(_ => new List<double>()).ToArray();
        long mark = 0;
        renderer.PassDone = pass =>
        {
            Desktop.Host.Sdl.GlFinish();
            var now = Stopwatch.GetTimestamp();
            times[(int)pass].Add(Stopwatch.GetElapsedTime(mark, now).TotalMilliseconds);
            mark = now;
        };
        for (var i = 0; i < ProfiledFrames; i++)
        {
            bench.Frame();
            frame.Clear();
            collector.Collect(frame);
            UiSystem.Current?.Draw(frame);
            Desktop.Host.Sdl.GlFinish();
            mark = Stopwatch.GetTimestamp();
            renderer.Render(frame, textures);
        }
        renderer.PassDone = null;
        return times.Select(t =>
        {
            t.Sort();
            return t[t.Count / 2];
        }).ToArray();
    }

    protected override void Draw(Microsoft.Xna.Framework.GameTime gameTime)
    {
        if (_done) return;
        _done = true;
        try { Measure(); }
        catch (Exception e) { Failure = e.ToString(); }
        Exit();
    }

    void Measure()
    {
        using var bench = new HotelBench(Hotel, Width, Height, SpriteLibrary.ScaleFor(Height, 5f));
        var textures = bench.Runtime.Service<TextureRegistry>();
        bench.Fill(60 * 90);
        using var renderer = new MonoGameRenderer(GraphicsDevice);
        var frame = new FrameDrawing();
        var collector = new DrawCollector();
        var times = new List<double>();
        var process = Process.GetCurrentProcess();
        var cpu = TimeSpan.Zero;
        for (var i = 0; i < WarmFrames + MeasuredFrames; i++)
        {
            bench.Frame();
            process.Refresh();
            var cpuBefore = process.TotalProcessorTime;
            var start = Stopwatch.GetTimestamp();
            frame.Clear();
            collector.Collect(frame);
            UiSystem.Current?.Draw(frame);
            renderer.Render(frame, textures);
            GraphicsDevice.Present();
            if (i < WarmFrames) continue;
            if (renderer.Passes[(int)RenderPass.WorldStill].Quads > 0) WorldRedraws++;
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            process.Refresh();
            cpu += process.TotalProcessorTime - cpuBefore;
        }
        CpuMs = cpu.TotalMilliseconds / MeasuredFrames;
        Quads = frame.World.Count + frame.Ui.Count;
        DrawCalls = renderer.DrawCalls;
        Passes = renderer.Passes.ToArray();
        PassMs = TimePasses(bench, renderer, frame, collector, textures);
        (LayerDifference, StillQuads) = CompareWithPlainDrawing(bench, renderer, frame, collector, textures);
        times.Sort();
        MedianMs = times[times.Count / 2];
    }

    /// <summary>
    /// Draws ten more frames through the measured renderer (its kept pictures in use, its quads grouped
    /// by page) and each again through a plain one, quad by quad in list order; the largest difference
    /// found, and the most quads that came from kept pictures in one of them.
    /// </summary>
    (int Difference, int StillQuads) CompareWithPlainDrawing(HotelBench bench, MonoGameRenderer renderer, FrameDrawing frame, DrawCollector collector, TextureRegistry textures)
    {
        using var kept = new RenderTarget2D(GraphicsDevice, Width, Height, false, SurfaceFormat.Color, DepthFormat.None);
        using var plain = new RenderTarget2D(GraphicsDevice, Width, Height, false, SurfaceFormat.Color, DepthFormat.None);
        var a = new byte[Width * Height * 4];
        var b = new byte[a.Length];
        int most = 0, still = 0;
        // One plain renderer for all ten: pages hand their pixels to the renderer that drew them last, so it must outlive the comparison.
        using var reference = new MonoGameRenderer(GraphicsDevice) { Target = plain, Plain = true };
        for (var f = 0; f < 10; f++)
        {
            bench.Frame();
            frame.Clear();
            collector.Collect(frame);
            UiSystem.Current?.Draw(frame);
            renderer.Target = kept;
            renderer.Render(frame, textures);
            still = Math.Max(still, renderer.StillQuads);
            reference.Render(frame, textures);
            GraphicsDevice.SetRenderTarget(null);
            kept.GetData(a);
            plain.GetData(b);
            for (var i = 0; i < a.Length; i++) most = Math.Max(most, Math.Abs(a[i] - b[i]));
        }
        return (most, still);
    }
}
