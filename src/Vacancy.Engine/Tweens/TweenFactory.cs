using System.Numerics;
using Vacancy.Engine.Drawing;

namespace Vacancy.Engine.Tweens;

public abstract partial class Tween
{
    /// <summary>Tweens a number from its current value; name a target to stop it by, or to let it die with it.</summary>
    public static ValueTween<float> To(Func<float> get, Action<float> set, float end, float duration, object? target = null) =>
        new(get, set, end, duration, target);

    public static ValueTween<Vector2> To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration, object? target = null) =>
        new(get, set, end, duration, target);

    public static ValueTween<Rgba> To(Func<Rgba> get, Action<Rgba> set, Rgba end, float duration, object? target = null) =>
        new(get, set, end, duration, target);

    /// <summary>Tweens only the alpha of a colour, leaving its hue free to change meanwhile.</summary>
    public static ValueTween<float> ToAlpha(Func<Rgba> get, Action<Rgba> set, float alpha, float duration, object? target = null) =>
        new(() => get().A, a => set(get().WithAlpha(a)), alpha, duration, target);

    /// <summary>A number running from one value to another, handed to a callback (counting labels).</summary>
    public static ValueTween<float> Value(float from, float to, float duration, Action<float> onValue, object? target = null)
    {
        var value = from;
        return new(() => value, v => { value = v; onValue(v); }, to, duration, target);
    }

    /// <summary>An empty timeline to append tweens, intervals and calls to.</summary>
    public static TweenSequence Sequence(object? target = null) => new(target);

    public static PunchTween Punch(Func<Vector2> get, Action<Vector2> set, Vector2 punch, float duration, int vibrato = 10, float elasticity = 1, object? target = null) =>
        new(get, set, punch, duration, vibrato, elasticity, target);

    /// <summary>Stops every tween of a target (or of anything on a game object) without completion calls.</summary>
    public static int Kill(object target, bool complete = false)
    {
        var killed = 0;
        var list = TweenSystem.Current.Running;
        // Tweens made by completion calls here are new work, not ours to stop.
        var n = list.Count;
        for (var i = 0; i < n; i++)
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
        foreach (var t in TweenSystem.Current.Running.ToArray()) t.Kill();
    }

    public static bool IsTweening(object target)
    {
        foreach (var t in TweenSystem.Current.Running)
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
