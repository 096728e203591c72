using Vacancy.Engine.Timing;

namespace Vacancy.Engine.Tweens;

/// <summary>
/// Runs every tween once a frame, after Update, in the order they were made, so tweens that end
/// in the same frame complete in creation order. Allocates nothing while tweens run.
/// </summary>
public sealed class Tweens : IFrameSystem
{
    static Tweens? _current;
    static Runtime? _currentFor;

    readonly List<Tween> _running = new(1024);

    Tweens() { }

    public FramePhase Phase => FramePhase.Animate;

    /// <summary>Tweens running now (sequences count once).</summary>
    public int Count => _running.Count;

    /// <summary>Sets tweening up on a runtime; a second call changes nothing.</summary>
    public static Tweens Install(Runtime runtime)
    {
        if (runtime.GetService<Tweens>() is { } existing) return existing;
        var tweens = new Tweens();
        runtime.AddSystem(tweens);
        return tweens;
    }

    /// <summary>The running game's tweens, set up on first use.</summary>
    internal static Tweens Current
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

    /// <summary>Stops every tween of a target (or of anything on a game object) without completion calls.</summary>
    public static int Kill(object target, bool complete = false)
    {
        var killed = 0;
        var list = Current._running;
        for (var i = 0; i < list.Count; i++)
        {
            var t = list[i];
            if (!t.IsActive || t.Parent is not null || !Owns(t, target)) continue;
            if (complete) t.Complete(); else t.Kill();
            killed++;
        }
        return killed;
    }

    /// <summary>Stops every tween without completion calls.</summary>
    public static void KillAll()
    {
        foreach (var t in Current._running.ToArray()) t.Kill();
    }

    public static bool IsTweening(object target)
    {
        foreach (var t in Current._running)
            if (t.IsActive && t.Parent is null && Owns(t, target)) return true;
        return false;
    }

    static bool Owns(Tween t, object target) =>
        ReferenceEquals(t.Target, target) ||
        (target is Scenes.GameObject go && t.Target switch
        {
            Scenes.Transform tr => tr.GameObject == go,
            Scenes.Component c => c.GameObject == go,
            _ => false,
        });
}
