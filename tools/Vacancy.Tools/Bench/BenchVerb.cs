/*
 * Parses the bench command line, runs the chosen measurements one after another and prints each
 * figure as it becomes known. Run checks the arguments, then calls one method per part in a fixed
 * order, whatever order --only names them in. The engine part builds its own small scene here,
 * while the others hand the work to a bench class and print the results it holds. Failure messages
 * go to standard error, so standard output carries only figures. Render, Start and Memory return
 * true on failure, and Run folds that into the exit code.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Vacancy.Engine;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Timing;
using Vacancy.Engine.Tweens;
using Vacancy.Game.Scenes;

namespace Vacancy.Tools.Bench;

/// <summary>
/// <c>bench [--hotel H] [--days D]</c>: measures the engine's frame for 1,000 tweening sprites; the complete,
/// busy hotel's frame with its display, drawn and not; the game's start and memory in its own process;
/// and the memory over many game days. Prints <c>name: value</c> lines; exits 1 when a part could not be measured.
/// </summary>
public sealed class BenchVerb : IVerb
{
    const int SpriteCount = 1000;
    /// <summary>
    /// At a sixtieth of a second a step, 3000 frames are 50 seconds of scene time and 1200 are 20.
    /// </summary>
    const int WarmFrames = 3000;
    const int MeasuredFrames = 1200;

    public Command Build()
    {
        var hotel = new Option<int?>("--hotel") { Description = "The hotel measured (by default the last one built)." };
        var days = new Option<double>("--days") { Description = "Game days the memory is watched over.", DefaultValueFactory = _ => 100 };
        var only = new Option<string[]>("--only") { Description = "Measure only these: engine, hotel, render, start, memory.", AllowMultipleArgumentsPerToken = true };
        only.AcceptOnlyFromAmong(Parts);
        var command = new Command("bench", "Measure the game's frame cost, drawing, start and memory, and print name: value lines.") { hotel, days, only };
        // A missing or empty --only selects all of Parts, so Run never sees an empty list.
        command.SetAction(r => Run(r.GetValue(hotel), r.GetValue(days), r.GetValue(only) is { Length: > 0 } chosen ? chosen : Parts));
        return command;
    }

    /// <summary>
    /// These strings are both what --only accepts and what Run looks for; a new part must be added
    /// in both places.
    /// </summary>
    static readonly string[] Parts = ["engine", "hotel", "render", "start", "memory"];

    /// <summary>
    /// Returns 2 for unusable arguments before anything is measured, 1 when a part reported
    /// failure, otherwise 0.
    /// </summary>
    static int Run(int? hotel, double days, string[] parts)
    {
        // Picks the highest of hotels 0 to 3 that has a plan. Last throws if none has one, so at
        // least one plan must exist.
        var last = Enumerable.Range(0, 4).Last(h => HotelScene.PlanFor(h) is not null);
        var measured = hotel ?? last;
        if (HotelScene.PlanFor(measured) is null || days <= 0)
        {
            Console.Error.WriteLine(days <= 0 ? $"--days must be above 0, not {days}" : $"--hotel {measured}: that hotel has no buildings to measure");
            return 2;
        }
        var failed = false;
        // Memory first, while the process holds nothing else.
        if (parts.Contains("memory")) failed |= Memory(measured, days);
        // The engine and hotel parts return no result, so they can fail only by an exception,
        // which leaves Run.
        if (parts.Contains("engine")) EngineFrame();
        if (parts.Contains("hotel"))
        {
            Hotel(measured, "hotel");
            // The first hotel as a second figure, when the measured one is another.
            if (measured != 0) Hotel(0, "hotel0");
        }
        // The |= operator always evaluates its right side, so a part still runs after an earlier
        // one has failed.
        if (parts.Contains("render")) failed |= Render(measured);
        if (parts.Contains("start")) failed |= Start(measured);
        return failed ? 1 : 0;
    }

    /// <summary>The engine alone: a thousand tweening sprites.</summary>
    static void EngineFrame()
    {
        // Time moves only when Step advances this clock, and the random seed is fixed, so the
        // scene plays alike however fast the machine is.
        var clock = new ManualClock();
        var runtime = Runtime.Start(new HostServices(clock, new ManualWallClock(new DateTime(2026, 1, 1)), new SeededRandom(1)));
        Screen.Set(1080, 1920);
        var textures = new TextureRegistry();
        var library = new SpriteLibrary(textures, new MemoryContent());
        // The 8 by 8 given here must match the size passed to Dot, which returns exactly 8 * 8 * 4
        // bytes.
        var sprite = library.Register("bench/dot", 8, 8, Dot(8), new Vector2(0.5f, 0.5f));
        TweenSystem.Install(runtime);
        new GameObject("Camera").AddComponent<Camera>().OrthographicSize = 12;
        for (var i = 0; i < SpriteCount; i++)
        {
            var go = new GameObject($"s{i}");
            // Forty columns by 25 rows: sprite 0 sits at (-6, -10) and sprite 999, in column 39 of
            // row 24, at (5.7, 9.2).
            go.Transform.LocalPosition = new Vector2(i % 40 * 0.3f - 6, i / 40 * 0.8f - 10);
            var r = go.AddComponent<SpriteRenderer>();
            r.Sprite = sprite;
            r.SortingOrder = i % 3;
            // Durations run from 0.5 to 1.1 seconds in seven steps, so the sprites do not all turn
            // together. The loops must be endless, or the tweens would finish during the warm-up
            // and the measured frames would move nothing.
            go.Transform.TweenLocalPosition(go.Transform.LocalPosition + new Vector2(0.5f, 0.3f), 0.5f + i % 7 * 0.1f)
                .SetLoops(-1, LoopType.Yoyo);
        }
        var frame = new FrameDrawing();
        var collector = new DrawCollector();
        void Step()
        {
            // The clock must advance before the frame, or the tweens would see no time pass.
            // Clearing before collecting leaves one frame's quads in the list, which the drawn
            // count relies on.
            clock.Advance(1.0 / 60);
            runtime.Frame();
            frame.Clear();
            collector.Collect(frame);
        }
        // Unmeasured frames let compilation and growing buffers settle, so their cost stays out of
        // the averages.
        for (var i = 0; i < WarmFrames; i++) Step();
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        for (var i = 0; i < MeasuredFrames; i++) Step();
        var ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds / MeasuredFrames;
        // Counts this thread's allocations only. The cast keeps fractions: 600 bytes over 1200
        // frames gives 0.5, not 0.
        var bytes = (GC.GetAllocatedBytesForCurrentThread() - bytesBefore) / (double)MeasuredFrames;
        var drawn = frame.World.Count;
        runtime.Shutdown();
        Print("engine_sprites", SpriteCount);
        Print("engine_quads_drawn", drawn);
        Print("engine_frame_ms", ms);
        Print("engine_frame_bytes", bytes);
    }

    /// <summary>The full hotel drawn at 1280x800; needs a display (software GL under a virtual one will do). True when it failed.</summary>
    static bool Render(int hotel)
    {
        try
        {
            using var game = new RenderBench(hotel);
            // Blocks until the window exits. RenderBench does all its measuring within a single
            // Draw call and stores any exception from it in Failure, so that must be checked
            // before the figures are read.
            game.Run();
            if (game.Failure is not null)
            {
                Console.Error.WriteLine($"bench: drawing failed: {game.Failure}");
                return true;
            }
            Print("render_quads", game.Quads);
            Print("render_draw_calls", game.DrawCalls);
            Print("render_still_quads", game.StillQuads);
            Print("render_still_difference", game.LayerDifference);
            Print("render_frame_ms", game.MedianMs);
            Print("render_frame_cpu_ms", game.CpuMs);
            Print("render_world_redraws", game.WorldRedraws);
            foreach (var pass in Enum.GetValues<Desktop.Rendering.RenderPass>())
            {
                // Puts an underscore before each capital but the first, then lowers the case:
                // WorldStill becomes render_world_still.
                var name = "render_" + System.Text.RegularExpressions.Regex.Replace(pass.ToString(), "(?<=.)([A-Z])", "_$1").ToLowerInvariant();
                Print(name + "_quads", game.Passes[(int)pass].Quads);
                Print(name + "_draw_calls", game.Passes[(int)pass].DrawCalls);
                Print(name + "_ms", game.PassMs[(int)pass]);
            }
            // Checked after printing, so the figures appear even when the comparison fails. A
            // difference equal to the limit still passes.
            if (game.LayerDifference <= RenderBench.MostDifference) return false;
            Console.Error.WriteLine($"bench: frames drawn as the game draws them differ from the same frames drawn quad by quad by up to {game.LayerDifference}/255");
            return true;
        }
        catch (Exception e) when (e.GetType().Name.Contains("NoSuitableGraphicsDevice", StringComparison.Ordinal) || e.Message.Contains("SDL", StringComparison.OrdinalIgnoreCase))
        {
            // Reached only for errors the filter recognises as a missing display; any other
            // exception passes through.
            Console.Error.WriteLine($"bench: no display to draw on ({e.Message}), so render_frame_ms is not measured; run under xvfb-run.");
            return true;
        }
    }

    /// <summary>The full hotel with its display: a hundred characters, the frame and its draw lists.</summary>
    static void Hotel(int hotel, string prefix)
    {
        using var bench = new HotelBench(hotel);
        bench.Fill(HotelFillFrames);
        var (ms, cpuMs, bytes, fewest) = bench.Measure(HotelFrames);
        // The lowest count taken at the start of any measured slice, so a value under 100 means
        // some frames were timed with a thinner cast.
        Print(prefix + "_characters", fewest);
        Print(prefix + "_frame_ms", ms);
        Print(prefix + "_frame_cpu_ms", cpuMs);
        Print(prefix + "_frame_bytes", bytes);
    }

    /// <summary>The game's own process: launch to the hotel's first frame, and its working set there. True when it failed.</summary>
    static bool Start(int hotel)
    {
        var bench = new StartBench(hotel);
        // Run returns null on success, or the reason it could not measure, in which case neither
        // figure is printed.
        if (bench.Run() is { } problem)
        {
            Console.Error.WriteLine($"bench: {problem}");
            return true;
        }
        Print("start_s", bench.StartSeconds);
        Print("memory_mb", bench.MemoryMb);
        return false;
    }

    /// <summary>Memory after the first game day and after the last. True when the hotel logged errors on the way.</summary>
    static bool Memory(int hotel, double days)
    {
        var bench = new MemoryBench(hotel, days)
        {
            Reading = (day, heap, workingSet) =>
            {
                // Called while the bench runs, every fifth game day, so these lines come before
                // the summary; a run shorter than five days prints none.
                Print($"memory_heap_day{day}_mb", heap);
                Print($"memory_working_set_day{day}_mb", workingSet);
            },
        };
        bench.Run();
        Print("memory_days", days);
        Print("memory_heap_start_mb", bench.HeapStartMb);
        Print("memory_heap_end_mb", bench.HeapEndMb);
        Print("memory_working_set_start_mb", bench.WorkingSetStartMb);
        Print("memory_working_set_end_mb", bench.WorkingSetEndMb);
        // Start is read after the first full day, so filling caches is not counted as growth. The
        // result is negative if the heap shrank.
        Print("memory_growth_mb", bench.HeapEndMb - bench.HeapStartMb);
        Print("memory_characters", bench.Characters);
        if (bench.Errors == 0) return false;
        Console.Error.WriteLine($"bench: the hotel logged {bench.Errors} errors over {days} days");
        return true;
    }

    const int HotelFillFrames = 60 * 90;
    /// <summary>
    /// Keep this a multiple of ten: Measure plays whole slices of ten frames and divides by the
    /// frames in whole slices.
    /// </summary>
    const int HotelFrames = 1200;

    /// <summary>
    /// Whole values print without decimals and others with three, always with a point: 3 gives "3"
    /// and 2.5 gives "2.500".
    /// </summary>
    static void Print(string name, double value) =>
        Console.WriteLine($"{name}: {value.ToString(value % 1 == 0 ? "0" : "0.000", CultureInfo.InvariantCulture)}");

    /// <summary>A small round dot, premultiplied.</summary>
    static byte[] Dot(int size)
    {
        var px = new byte[size * size * 4];
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                // Measured from the pixel's centre. At size 8, pixel (0, 0) is about 4.95 from the
                // middle and stays clear, while (1, 1) is about 3.54 away, inside the radius of 4,
                // and is filled.
                var d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(size / 2f));
                var a = (byte)(d < size / 2f ? 255 : 0);
                var i = (y * size + x) * 4;
                px[i] = px[i + 1] = px[i + 2] = px[i + 3] = a;
            }
        return px;
    }
}
