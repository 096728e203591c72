using System.Diagnostics;
using Vacancy.Tools.Play;

namespace Vacancy.Tools.Bench;

/// <summary>
/// The complete hotel left to play on its own for many game days, headless, its display on and its
/// draw lists made each frame. The managed heap (after a full collection) and the process's working
/// set are read after the first day, when every cache has filled once, and again at the end.
/// </summary>
public sealed class MemoryBench(int hotel, double days)
{
    /// <summary>Game seconds a frame, as the play verb runs the hotel; the walk keeps its fixed steps.</summary>
    const double FrameSeconds = PlayRun.FrameSeconds;

    public double HeapStartMb { get; private set; }
    public double HeapEndMb { get; private set; }
    public double WorkingSetStartMb { get; private set; }
    public double WorkingSetEndMb { get; private set; }
    public int Characters { get; private set; }
    public int Errors { get; private set; }

    /// <summary>Game days between readings on the way.</summary>
    const int ReadEvery = 5;

    /// <summary>Told the day, heap and working set every <see cref="ReadEvery"/> days, so a slow growth shows as a trend.</summary>
    public Action<int, double, double>? Reading { get; init; }

    public void Run()
    {
        using var bench = new HotelBench(hotel);
        var framesADay = (int)(PlayRun.DaySeconds / FrameSeconds);
        for (var i = 0; i < framesADay; i++) bench.Frame(FrameSeconds);
        (HeapStartMb, WorkingSetStartMb) = Read();
        for (var i = framesADay; i < days * framesADay; i++)
        {
            bench.Frame(FrameSeconds);
            if ((i + 1) % (framesADay * ReadEvery) != 0) continue;
            var (heap, workingSet) = Read();
            Reading?.Invoke((i + 1) / framesADay, heap, workingSet);
        }
        (HeapEndMb, WorkingSetEndMb) = Read();
        Characters = bench.CharacterCount();
        Errors = bench.Host.ErrorsLogged;
    }

    static (double Heap, double WorkingSet) Read()
    {
        var heap = GC.GetTotalMemory(forceFullCollection: true) / 1048576.0;
        using var self = Process.GetCurrentProcess();
        return (heap, self.WorkingSet64 / 1048576.0);
    }
}
