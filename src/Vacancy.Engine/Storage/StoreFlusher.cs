using Vacancy.Engine.Timing;

namespace Vacancy.Engine.Storage;

/// <summary>
/// Commits a store's requested flushes at the end of a frame, at most four times a second, so
/// that many saves in a burst become one transaction.
/// </summary>
public sealed class StoreFlusher(StagedStore store, IHostClock clock) : IFrameSystem
{
    /// <summary>Shortest gap between two commits, in seconds.</summary>
    public const double MinInterval = 0.25;

    double _lastCommit = double.NegativeInfinity;

    public FramePhase Phase => FramePhase.EndOfFrame;

    public void Tick()
    {
        if (!store.FlushRequested) return;
        var now = clock.Now;
        if (now - _lastCommit < MinInterval) return;
        _lastCommit = now;
        store.FlushNow();
    }

    /// <summary>Registers the store and its flusher with a runtime, and commits at every focus loss (quit is one too).</summary>
    public static void Install(Runtime runtime, StagedStore store)
    {
        runtime.SetService<IKeyValueStore>(store);
        runtime.SetService(store.Status);
        runtime.AddSystem(new StoreFlusher(store, runtime.Host.Clock));
        runtime.FocusChanged += focused => { if (!focused) store.FlushNow(); };
    }
}
