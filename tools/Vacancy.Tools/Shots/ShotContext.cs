using Vacancy.Engine;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Timing;

namespace Vacancy.Tools.Shots;

/// <summary>
/// What a shot works with: a freshly started game on a manual clock and a seeded random source,
/// the sprite library, and <see cref="Capture"/> to write the frame as a PNG.
/// </summary>
public sealed class ShotContext
{
    readonly Action<ShotContext, string> _capture;
    readonly List<Action<FrameDrawing>> _painters = new();

    internal ShotContext(string name, int width, int height, SpriteLibrary sprites, Action<ShotContext, string> capture)
    {
        Name = name;
        Width = width;
        Height = height;
        Sprites = sprites;
        _capture = capture;
        Clock = new ManualClock();
        Runtime = Runtime.Start(new HostServices(Clock, new ManualWallClock(new DateTime(2026, 6, 1, 12, 0, 0, DateTimeKind.Utc)), new SeededRandom(7)));
        Screen.Set(width, height);
        // Glyphs and kit pictures go on the same pages the renderer draws from.
        Runtime.SetService(sprites.Textures);
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
    public Runtime Runtime { get; }
    public ManualClock Clock { get; }
    public SpriteLibrary Sprites { get; }
    public FrameDrawing Drawing { get; } = new();
    public DrawCollector Collector { get; } = new();
    internal int Captures { get; private set; }

    /// <summary>Adds something that fills part of the frame after the world is collected, e.g. the interface list.</summary>
    public void AddPainter(Action<FrameDrawing> paint) => _painters.Add(paint);

    /// <summary>Plays the game for a while at 60 frames a second.</summary>
    public void Run(float seconds)
    {
        var frames = Math.Max(1, (int)MathF.Round(seconds * 60));
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(1.0 / 60);
            Runtime.Frame();
        }
    }

    /// <summary>Collects and renders the current frame and writes NAME.png, or NAME_SUFFIX.png.</summary>
    public void Capture(string? suffix = null)
    {
        Drawing.Clear();
        Collector.Collect(Drawing);
        Vacancy.Engine.UI.UiSystem.Current?.Draw(Drawing);
        foreach (var p in _painters) p(Drawing);
        Captures++;
        _capture(this, string.IsNullOrEmpty(suffix) ? Name : $"{Name}_{suffix}");
    }
}
