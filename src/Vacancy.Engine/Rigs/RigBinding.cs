namespace Vacancy.Engine.Rigs;

/// <summary>
/// An animation's tracks, swaps and tints resolved to part indices of one rig definition, worked out
/// once so that posing a rig each frame looks nothing up by name.
/// </summary>
sealed class RigBinding
{
    public RigBinding(RigDefinition definition, RigAnimation animation)
    {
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
    }

    /// <summary>The part each track moves, in track order.</summary>
    public int[] TrackParts { get; }

    /// <summary>Per part, the last swap curve naming it, or −1.</summary>
    public int[] SwapOf { get; }

    /// <summary>Per part, the tint curves naming it (usually none).</summary>
    public int[][] TintOf { get; }
}
