using System.Diagnostics;
using Vacancy.Desktop.Rendering;
using Vacancy.Engine;
using Vacancy.Engine.Audio;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Hosting;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Storage;
using Vacancy.Engine.UI;
using Vacancy.Game;
using Vacancy.Game.Hotel.Characters;
using Vacancy.Game.Hotel.Characters.Staff;
using Vacancy.Game.Hotel.Characters.Vehicles;

namespace Vacancy.Tools.Bench;

/// <summary>
/// The real game started from the save of a complete hotel (<see cref="BenchSave"/>), its display on,
/// kept at about a hundred characters by walk-ins and timed frame by frame at 60 frames a second. A
/// frame is what the window's game does on its own thread: the engine frame, then the world's and the
/// display's draw lists; handing them to the graphics card is the render bench's part.
/// </summary>
public sealed class HotelBench : IDisposable
{
    public const int Characters = 100;

    readonly HeadlessHost _host;
    readonly DrawCollector _collector = new();
    readonly FrameDrawing _frame;

    /// <param name="rasterScale">Pixels of the sprites' rasters per world unit, as the window would choose for its size.</param>
    public HotelBench(int hotel, int width = 1280, int height = 800, float rasterScale = 1f)
    {
        var content = ContentFolder.Locate() ?? throw new InvalidOperationException("content folder not found");
        var save = new MemoryStore(BenchSave.Full(hotel));
        _host = new HeadlessHost(rt =>
        {
            EngineServices.Install(rt, content, new SilentOutput(), rasterScale, RasterCacheFolder.InUserData());
            GameEntry.Boot(rt, new GameOptions());
        }, seed: 7, store: save, width: width, height: height);
        _frame = _host.Runtime.GetService<FrameDrawing>() ?? new FrameDrawing();
        var scene = $"Scene{hotel}";
        for (var i = 0; i < 60 * 60 && _host.Runtime.World.ActiveScene.Name != scene; i++) Frame();
        if (_host.Runtime.World.ActiveScene.Name != scene) throw new InvalidOperationException($"the game did not open {scene}");
        if (_host.ErrorsLogged > 0) throw new InvalidOperationException("the hotel logged errors as it opened: " + string.Join("; ", Log.Snapshot().Where(e => e.Level == LogLevel.Error).Select(e => e.Message)));
    }

    public Runtime Runtime => _host.Runtime;
    public HeadlessHost Host => _host;

    /// <summary>The last frame's draw lists.</summary>
    public FrameDrawing Drawing => _frame;

    /// <summary>Guests, passers-by, visitors, staff and vehicles now in the hotel.</summary>
    public int CharacterCount()
    {
        var scene = _host.Runtime.World.ActiveScene;
        return Count<PlayerBaseNew>(scene) + Count<EmployeeBase>(scene) + Count<CarBase>(scene);
    }

    static int Count<T>(Scene scene) where T : Component => scene.FindAll<T>().Count(c => c.IsActiveAndEnabled);

    /// <summary>Plays <paramref name="frames"/> frames, keeping the hotel topped up.</summary>
    public void Fill(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            if (i % Slice == 0) TopUp();
            Frame();
        }
    }

    /// <summary>Frames between walk-ins; a slice of measured frames.</summary>
    const int Slice = 10;

    /// <summary>A walk-in whenever fewer than a hundred characters are about.</summary>
    void TopUp()
    {
        var guests = GuestsManager.Instance;
        if (guests is null) return;
        for (var n = CharacterCount(); n < Characters; n++) guests.SpawnGuest();
    }

    /// <summary>One frame of play and its draw lists, <paramref name="seconds"/> of game time after the last.</summary>
    public void Frame(double seconds = HeadlessHost.FrameSeconds)
    {
        _host.Clock.Advance(seconds);
        _host.WallClock.Advance(TimeSpan.FromSeconds(seconds));
        _host.Runtime.Frame();
        _frame.Clear();
        _collector.Collect(_frame);
        UiSystem.Current?.Draw(_frame);
    }

    /// <summary>
    /// Mean milliseconds and allocated bytes a frame over <paramref name="frames"/> frames, and the fewest
    /// characters seen. The top-ups between slices (the walk-in's creation) are not timed; its first frames are.
    /// </summary>
    public (double Ms, double Bytes, int Fewest) Measure(int frames)
    {
        long ticks = 0, bytes = 0;
        var fewest = int.MaxValue;
        for (var done = 0; done < frames; done += Slice)
        {
            TopUp();
            fewest = Math.Min(fewest, CharacterCount());
            var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            for (var i = 0; i < Slice; i++) Frame();
            ticks += Stopwatch.GetTimestamp() - start;
            bytes += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        }
        var measured = frames / Slice * Slice;
        return (TimeSpan.FromTicks(ticks * TimeSpan.TicksPerSecond / Stopwatch.Frequency).TotalMilliseconds / measured, bytes / (double)measured, fewest);
    }

    public void Dispose() => _host.Dispose();
}
