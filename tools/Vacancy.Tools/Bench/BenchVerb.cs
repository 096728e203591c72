using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Vacancy.Engine;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Timing;
using Vacancy.Engine.Tweens;

namespace Vacancy.Tools.Bench;

/// <summary>
/// <c>bench</c>: measures the engine's frame, update plus draw list, for 1,000 tweening sprites once warm,
/// and prints <c>name: value</c> lines.
/// </summary>
public sealed class BenchVerb : IVerb
{
    const int SpriteCount = 1000;
    const int WarmFrames = 3000;
    const int MeasuredFrames = 1200;

    public Command Build()
    {
        var command = new Command("bench", "Measure the engine's frame cost and print name: value lines.");
        command.SetAction(_ => Run());
        return command;
    }

    static int Run()
    {
        var clock = new ManualClock();
        var runtime = Runtime.Start(new HostServices(clock, new ManualWallClock(new DateTime(2026, 1, 1)), new SeededRandom(1)));
        Screen.Set(1080, 1920);
        var textures = new TextureRegistry();
        var library = new SpriteLibrary(textures, new MemoryContent());
        var sprite = library.Register("bench/dot", 8, 8, Dot(8), new Vector2(0.5f, 0.5f));
        TweenSystem.Install(runtime);
        new GameObject("Camera").AddComponent<Camera>().OrthographicSize = 12;
        for (var i = 0; i < SpriteCount; i++)
        {
            var go = new GameObject($"s{i}");
            go.Transform.LocalPosition = new Vector2(i % 40 * 0.3f - 6, i / 40 * 0.8f - 10);
            var r = go.AddComponent<SpriteRenderer>();
            r.Sprite = sprite;
            r.SortingOrder = i % 3;
            go.Transform.TweenLocalPosition(go.Transform.LocalPosition + new Vector2(0.5f, 0.3f), 0.5f + i % 7 * 0.1f)
                .SetLoops(-1, LoopType.Yoyo);
        }
        var frame = new FrameDrawing();
        var collector = new DrawCollector();
        void Step()
        {
            clock.Advance(1.0 / 60);
            runtime.Frame();
            frame.Clear();
            collector.Collect(frame);
        }
        for (var i = 0; i < WarmFrames; i++) Step();
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        for (var i = 0; i < MeasuredFrames; i++) Step();
        var ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds / MeasuredFrames;
        var bytes = (GC.GetAllocatedBytesForCurrentThread() - bytesBefore) / (double)MeasuredFrames;
        var drawn = frame.World.Count;
        runtime.Shutdown();
        Print("engine_sprites", SpriteCount);
        Print("engine_quads_drawn", drawn);
        Print("engine_frame_ms", ms);
        Print("engine_frame_bytes", bytes);
        Hotel();
        return Render();
    }

    /// <summary>The full hotel drawn at 1280x800; needs a display (software GL under a virtual one will do).</summary>
    static int Render()
    {
        try
        {
            using var game = new RenderBench();
            game.Run();
            if (game.Failure is not null)
            {
                Console.Error.WriteLine($"bench: drawing failed: {game.Failure}");
                return 1;
            }
            Print("render_quads", game.Quads);
            Print("render_frame_ms", game.MedianMs);
            return 0;
        }
        catch (Exception e) when (e.GetType().Name.Contains("NoSuitableGraphicsDevice", StringComparison.Ordinal) || e.Message.Contains("SDL", StringComparison.OrdinalIgnoreCase))
        {
            Console.Error.WriteLine($"bench: no display to draw on ({e.Message}), so render_frame_ms is not measured; run under xvfb-run.");
            return 1;
        }
    }

    /// <summary>The full hotel: a hundred characters, simulation only.</summary>
    static void Hotel()
    {
        using var bench = new HotelBench();
        bench.Fill(HotelFillFrames);
        var (ms, bytes, fewest) = bench.Measure(Environment.GetEnvironmentVariable("PROBE") == "1" ? 30000 : HotelFrames);
        Print("hotel_characters", fewest);
        Print("hotel_frame_ms", ms);
        Print("hotel_frame_bytes", bytes);
    }

    const int HotelFillFrames = 60 * 90;
    const int HotelFrames = 1200;

    static void Print(string name, double value) =>
        Console.WriteLine($"{name}: {value.ToString(value % 1 == 0 ? "0" : "0.000", CultureInfo.InvariantCulture)}");

    /// <summary>A small round dot, premultiplied.</summary>
    static byte[] Dot(int size)
    {
        var px = new byte[size * size * 4];
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                var d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(size / 2f));
                var a = (byte)(d < size / 2f ? 255 : 0);
                var i = (y * size + x) * 4;
                px[i] = px[i + 1] = px[i + 2] = px[i + 3] = a;
            }
        return px;
    }
}
