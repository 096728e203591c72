using System.Diagnostics;
using Vacancy.Desktop.Rendering;
using Vacancy.Engine;
using Vacancy.Engine.Hosting;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Core;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Hotel.Characters;
using Vacancy.Game.Hotel.Characters.Staff;
using Vacancy.Game.Hotel.Characters.Vehicles;
using Vacancy.Tools.Play;

namespace Vacancy.Tools.Bench;

/// <summary>
/// The played second hotel (every building, its staff, cars and visitors) kept at about a hundred
/// characters by walk-ins, then timed frame by frame at 60 frames a second: the simulation alone,
/// with no drawing collected.
/// </summary>
public sealed class HotelBench : IDisposable
{
    public const int Characters = 100;

    readonly HeadlessHost _host = new(seed: 7, width: 1280, height: 800);
    readonly PlayHotel _hotel;
    int _hour = -1;

    /// <param name="beforeHotel">Runs on the new engine before the hotel is built (a drawing bench sets its sprites up here).</param>
    public HotelBench(Action<Runtime>? beforeHotel = null)
    {
        beforeHotel?.Invoke(_host.Runtime);
        var content = new ContentTextResources(ContentFolder.Locate() ?? throw new InvalidOperationException("content folder not found"));
        _hotel = PlayHotel.Build(_host.Runtime, content, startHour: 10, number: 1);
        PlayStaff.Lay(_hotel);
        // The player's view: the street, the front desk and the leisure yard; the other areas lie out of sight.
        var camera = new GameObject("Camera").AddComponent<Vacancy.Engine.Drawing.Camera>();
        camera.OrthographicSize = ViewHalfHeight;
        camera.Transform.Position = new System.Numerics.Vector2(6, 5);
    }

    /// <summary>Half the view's height in world units: 16 by 10 at 1280x800.</summary>
    public const float ViewHalfHeight = 5;

    public Runtime Runtime => _host.Runtime;
    public PlayHotel Hotel => _hotel;

    /// <summary>Guests, passers-by, visitors, staff and vehicles now in the hotel.</summary>
    public int CharacterCount()
    {
        var scene = _host.Runtime.World.ActiveScene;
        return Count<PlayerBaseNew>(scene) + Count<EmployeeBase>(scene) + Count<CarBase>(scene);
    }

    static int Count<T>(Vacancy.Engine.Scenes.Scene scene) where T : Component => scene.FindAll<T>().Count(c => c.IsActiveAndEnabled);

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
        for (var n = CharacterCount(); n < Characters; n++) _hotel.Guests.SpawnGuest();
    }

    /// <summary>One frame of play; once a game second, the game manager's clock (hourly alarm, opening hours).</summary>
    public void Frame()
    {
        _host.Clock.Advance(HeadlessHost.FrameSeconds);
        _host.WallClock.Advance(TimeSpan.FromSeconds(HeadlessHost.FrameSeconds));
        _host.Runtime.Frame();
        if (Vacancy.Engine.Timing.Time.FrameCount % 60 != 0) return;
        var now = GameTime.Now;
        if (now.Hour != _hour)
        {
            _hour = now.Hour;
            ChangeNotify.OnTimeAlarm();
        }
        BuildManager.instance?.UpdateBuildOpenStatus();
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
