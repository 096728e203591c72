using Vacancy.Engine.Timing;

namespace Vacancy.Engine.Tweens;

/// <summary>
/// Runs every tween once a frame, after Update, in the order they were made, so tweens that end
/// in the same frame complete in creation order. Allocates nothing while tweens run.
/// </summary>
public sealed class TweenSystem : IFrameSystem
{
    static TweenSystem? _current;
    static Runtime? _currentFor;

    readonly List<Tween> _running = new(1024);

    // The last game's tweens hold its objects; a new game must not keep them.
    static TweenSystem() => Runtime.ResettingStatics += () => (_current, _currentFor) = (null, null);

    TweenSystem() { }

    public FramePhase Phase => FramePhase.Animate;

    /// <summary>Tweens running now (sequences count once).</summary>
    public int Count => _running.Count;

    /// <summary>Sets tweening up on a runtime; a second call changes nothing.</summary>
    public static TweenSystem Install(Runtime runtime)
    {
        if (runtime.GetService<TweenSystem>() is { } existing) return existing;
        var tweens = new TweenSystem();
        runtime.AddSystem(tweens);
        return tweens;
    }

    /// <summary>The running game's tweens, set up on first use.</summary>
    internal static TweenSystem Current
    {
        get
        {
            var runtime = Runtime.Current;
            if (_currentFor != runtime || _current is null)
            {
                _current = Install(runtime);
                _currentFor = runtime;
            }
            return _current;
        }
    }

    internal void Add(Tween tween) => _running.Add(tween);

    public void Tick()
    {
        // Tweens made during this pass (in callbacks) take their first step next frame.
        var n = _running.Count;
        for (var i = 0; i < n; i++)
        {
            var tween = _running[i];
            if (tween.Parent is not null || !tween.IsActive) continue;
            try { tween.Advance(tween.IsUnscaled ? Time.UnscaledDeltaTime : Time.DeltaTime); }
            catch (Exception e)
            {
                Log.Exception(e, $"tween on {tween.Target}");
                tween.Kill();
            }
        }
        _running.RemoveAll(static t => !t.IsActive || t.Parent is not null);
    }

    internal List<Tween> Running => _running;
}
