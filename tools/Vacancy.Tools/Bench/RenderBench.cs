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
/// </summary>
internal sealed class RenderBench : Microsoft.Xna.Framework.Game
{
    public const int Width = 1280, Height = 800;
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

    /// <summary>World and display quads in the last frame drawn.</summary>
    public int Quads { get; private set; }

    public string? Failure { get; private set; }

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
        for (var i = 0; i < WarmFrames + MeasuredFrames; i++)
        {
            bench.Frame();
            var start = Stopwatch.GetTimestamp();
            frame.Clear();
            collector.Collect(frame);
            UiSystem.Current?.Draw(frame);
            renderer.Render(frame, textures);
            GraphicsDevice.Present();
            if (i >= WarmFrames) times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        Quads = frame.World.Count + frame.Ui.Count;
        times.Sort();
        MedianMs = times[times.Count / 2];
    }
}
