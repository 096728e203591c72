namespace Vacancy.Engine.Rigs;

/// <summary>
/// An animation's tracks, swaps and tints resolved to part indices of one rig definition, worked out
/// once so that posing a rig each frame looks nothing up by name.
/// </summary>
sealed class RigBinding
{
    readonly RigDefinition _definition;
    readonly RigAnimation _animation;

    public RigBinding(RigDefinition definition, RigAnimation animation)
    {
        _definition = definition;
        _animation = animation;
        TrackParts = new int[animation.Tracks.Count];
        for (var i = 0; i < TrackParts.Length; i++) TrackParts[i] = definition.IndexOf(animation.Tracks[i].Bone);
        SwapOf = new int[definition.Bones.Count];
        Array.Fill(SwapOf, -1);
        for (var i = 0; i < animation.Swaps.Count; i++) SwapOf[definition.IndexOf(animation.Swaps[i].Bone)] = i;
        TintOf = new int[definition.Bones.Count][];
        for (var b = 0; b < TintOf.Length; b++)
        {
            var name = definition.Bones[b].Name;
            TintOf[b] = Enumerable.Range(0, animation.Colors.Count).Where(i => animation.Colors[i].Bone == name).ToArray();
        }
        Changing = animation.Swaps.Count > 0 || animation.Colors.Count > 0;
        Tints = animation.Colors.Count > 0;
        Swapped = Enumerable.Range(0, SwapOf.Length).Where(b => SwapOf[b] >= 0).ToArray();
        Moved = TrackParts.Distinct().Order().ToArray();
        _swapTimes = animation.Swaps.SelectMany(s => s.Keys.Select(k => k.Time)).Distinct().Order().ToArray();
    }

    // Every time at which some swap curve has a key: between two of them no swap changes its picture.
    readonly float[] _swapTimes;

    /// <summary>The times around <paramref name="time"/> between which every swap shows what it shows then.</summary>
    public (float From, float To) SteadySwaps(float time)
    {
        var i = Array.BinarySearch(_swapTimes, time);
        if (i < 0) i = ~i - 1; // the last key before the time, or -1
        return (i < 0 ? float.NegativeInfinity : _swapTimes[i], i + 1 < _swapTimes.Length ? _swapTimes[i + 1] : float.PositiveInfinity);
    }

    /// <summary>The parts some track moves, parents first; every other part holds its set-up pose throughout.</summary>
    public int[] Moved { get; }

    /// <summary>Whether the animation tints parts as it plays.</summary>
    public bool Tints { get; }

    /// <summary>The parts whose picture the animation swaps.</summary>
    public int[] Swapped { get; }

    /// <summary>Whether the animation swaps pictures or tints parts as it plays.</summary>
    public bool Changing { get; }

    /// <summary>The part each track moves, in track order.</summary>
    public int[] TrackParts { get; }

    /// <summary>Per part, the last swap curve naming it, or −1.</summary>
    public int[] SwapOf { get; }

    /// <summary>Per part, the tint curves naming it (usually none).</summary>
    public int[][] TintOf { get; }

    /// <summary>Samples a second of the cached pose; between samples the parts move in straight lines.</summary>
    public const int SampleRate = 60;

    const int Channels = 5; // x, y, rotation, scale x, scale y

    // Made on first use; tests may pose the same shared animation from several threads, and a race only samples twice.
    // Only the moved parts are kept, a frame's parts side by side, so a pose reads a few lines of memory.
    float[]? _pose;

    int Samples => Math.Max(2, (int)MathF.Ceiling(_animation.Duration * SampleRate) + 1);

    /// <summary>
    /// Every part's pose at <paramref name="time"/>: the set-up pose plus the tracks, read from the animation
    /// sampled once at <see cref="SampleRate"/> (the first rig to play it pays), so posing samples no curves.
    /// With <paramref name="movedOnly"/> only the <see cref="Moved"/> parts are filled in.
    /// </summary>
    public void Pose(float time, Span<PartPose> into, bool movedOnly = false)
    {
        var pose = _pose ??= Sample();
        var moved = Moved;
        var samples = Samples;
        var at = Math.Clamp(time, 0, _animation.Duration) * SampleRate;
        var f0 = Math.Min((int)at, samples - 1);
        var f1 = Math.Min(f0 + 1, samples - 1);
        var a = Math.Min(1, at - f0);
        if (!movedOnly)
        {
            var bones = _definition.Bones;
            for (var i = 0; i < into.Length; i++)
            {
                // Eased from the set-up pose to itself, as a moved part is between its samples.
                var b = bones[i];
                into[i] = new PartPose(Lerp(b.X, b.X, a), Lerp(b.Y, b.Y, a), Lerp(b.Rotation, b.Rotation, a), Lerp(b.ScaleX, b.ScaleX, a), Lerp(b.ScaleY, b.ScaleY, a));
            }
        }
        for (var k = 0; k < moved.Length; k++)
        {
            int p = (f0 * moved.Length + k) * Channels, q = (f1 * moved.Length + k) * Channels;
            into[moved[k]] = new PartPose(
                Lerp(pose[p], pose[q], a), Lerp(pose[p + 1], pose[q + 1], a), Lerp(pose[p + 2], pose[q + 2], a),
                Lerp(pose[p + 3], pose[q + 3], a), Lerp(pose[p + 4], pose[q + 4], a));
        }
    }

    static float Lerp(float a, float b, float t) => a + (b - a) * t;

    float[] Sample()
    {
        var bones = _definition.Bones;
        var moved = Moved;
        var slot = new int[bones.Count];
        for (var k = 0; k < moved.Length; k++) slot[moved[k]] = k;
        var samples = Samples;
        var pose = new float[samples * moved.Length * Channels];
        for (var f = 0; f < samples; f++)
        {
            var t = Math.Min(_animation.Duration, f / (float)SampleRate);
            var at = f * moved.Length * Channels;
            for (var m = 0; m < moved.Length; m++)
            {
                var b = bones[moved[m]];
                var k = at + m * Channels;
                (pose[k], pose[k + 1], pose[k + 2], pose[k + 3], pose[k + 4]) = (b.X, b.Y, b.Rotation, b.ScaleX, b.ScaleY);
            }
            for (var n = 0; n < _animation.Tracks.Count; n++)
            {
                var track = _animation.Tracks[n];
                var k = at + slot[TrackParts[n]] * Channels;
                var v = track.Curve.Sample(t);
                switch (track.Channel)
                {
                    case RigChannel.X: pose[k] += v; break;
                    case RigChannel.Y: pose[k + 1] += v; break;
                    case RigChannel.Rotation: pose[k + 2] += v; break;
                    case RigChannel.ScaleX: pose[k + 3] *= v; break;
                    case RigChannel.ScaleY: pose[k + 4] *= v; break;
                }
            }
        }
        return pose;
    }
}

/// <summary>One part's place in a pose, relative to its parent part.</summary>
readonly record struct PartPose(float X, float Y, float Rotation, float ScaleX, float ScaleY);
