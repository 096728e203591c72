using Vacancy.Engine.Drawing;

namespace Vacancy.Engine.Rigs;

/// <summary>What a track moves. Rotation and offsets add to the set-up pose, scales multiply it.</summary>
public enum RigChannel : byte { Rotation, X, Y, ScaleX, ScaleY }

/// <summary>How a key eases into the next one.</summary>
public enum RigEase : byte { Linear, Smooth, Step }

public readonly record struct RigKey<T>(float Time, T Value, RigEase Ease = RigEase.Smooth);

/// <summary>Keys in time order; sampling holds the first and last values outside them.</summary>
public sealed class RigCurve<T>(string bone, IReadOnlyList<RigKey<T>> keys, Func<T, T, float, T> lerp)
{
    public string Bone { get; } = bone;
    public IReadOnlyList<RigKey<T>> Keys { get; } = keys;

    public T Sample(float time)
    {
        var keys = Keys;
        if (time <= keys[0].Time) return keys[0].Value;
        for (var i = 1; i < keys.Count; i++)
        {
            if (time >= keys[i].Time) continue;
            var a = keys[i - 1];
            var t = (time - a.Time) / (keys[i].Time - a.Time);
            return a.Ease switch
            {
                RigEase.Step => a.Value,
                RigEase.Smooth => lerp(a.Value, keys[i].Value, 0.5f - 0.5f * MathF.Cos(t * MathF.PI)),
                _ => lerp(a.Value, keys[i].Value, t),
            };
        }
        return keys[^1].Value;
    }
}

public sealed record RigTrack(RigChannel Channel, RigCurve<float> Curve)
{
    public string Bone => Curve.Bone;
}

/// <summary>A named moment in an animation (a footstep, a coin throw) reported to listeners.</summary>
public readonly record struct RigEvent(float Time, string Name);

/// <summary>
/// A named animation: tracks of part motion, picture swaps (a skin key per part, empty hides it),
/// part colours and events. <see cref="Stride"/> is the ground one cycle covers when walking, so
/// the rig can play it in step with its speed.
/// </summary>
public sealed class RigAnimation
{
    public RigAnimation(string name, float duration, RigView view = RigView.Front)
    {
        if (!(duration > 0)) throw new ArgumentException($"animation {name}: duration must be positive");
        Name = name;
        Duration = duration;
        View = view;
    }

    public string Name { get; }
    public float Duration { get; }
    public RigView View { get; }

    /// <summary>World units walked per cycle; 0 plays at its own pace whatever the speed.</summary>
    public float Stride { get; init; }

    public List<RigTrack> Tracks { get; } = new();
    public List<RigCurve<string>> Swaps { get; } = new();
    public List<RigCurve<Rgba>> Colors { get; } = new();
    public List<RigEvent> Events { get; } = new();

    public IEnumerable<string> Bones =>
        Tracks.Select(t => t.Bone).Concat(Swaps.Select(s => s.Bone)).Concat(Colors.Select(c => c.Bone));

    /// <summary>A track of evenly spaced smooth keys over the whole duration (first = last for loops).</summary>
    public RigAnimation Move(string bone, RigChannel channel, params float[] values)
    {
        var keys = new RigKey<float>[values.Length];
        for (var i = 0; i < values.Length; i++)
            keys[i] = new RigKey<float>(values.Length == 1 ? 0 : Duration * i / (values.Length - 1), values[i]);
        return Move(bone, channel, keys);
    }

    public RigAnimation Move(string bone, RigChannel channel, params RigKey<float>[] keys)
    {
        Tracks.Add(new RigTrack(channel, new RigCurve<float>(bone, keys, static (a, b, t) => a + (b - a) * t)));
        return this;
    }

    public RigAnimation Swap(string bone, params RigKey<string>[] keys)
    {
        Swaps.Add(new RigCurve<string>(bone, keys, static (a, _, _) => a));
        return this;
    }

    /// <summary>Shows the skin key (or hides the part with "") for the whole animation.</summary>
    public RigAnimation Swap(string bone, string key) => Swap(bone, new RigKey<string>(0, key, RigEase.Step));

    public RigAnimation Tint(string bone, params RigKey<Rgba>[] keys)
    {
        Colors.Add(new RigCurve<Rgba>(bone, keys, Rgba.Lerp));
        return this;
    }

    public RigAnimation Event(float time, string name)
    {
        Events.Add(new RigEvent(time, name));
        Events.Sort((a, b) => a.Time.CompareTo(b.Time));
        return this;
    }
}
