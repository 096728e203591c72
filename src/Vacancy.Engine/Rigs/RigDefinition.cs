namespace Vacancy.Engine.Rigs;

/// <summary>Which side of a character faces the viewer; back-view animations show the back pieces.</summary>
public enum RigView : byte { Front, Back }

/// <summary>
/// One part of a rig in its set-up pose. Position is the joint (where the part turns), relative to
/// the parent part, in world units; rotation in degrees counter-clockwise.
/// </summary>
public sealed record RigBone(string Name, string? Parent, float X, float Y, float Rotation = 0f)
{
    public float ScaleX { get; init; } = 1f;
    public float ScaleY { get; init; } = 1f;
}

/// <summary>
/// The shape of a kind of rig: its parts, their drawing order for each view, and the skins and
/// animations it knows. Shared by every rig of that kind; never changed by playing.
/// </summary>
public sealed class RigDefinition
{
    readonly Dictionary<string, int> _boneIndex = new();
    readonly Dictionary<string, RigSkin> _skins = new();
    readonly Dictionary<string, RigAnimation> _animations = new();

    public RigDefinition(string name, IReadOnlyList<RigBone> bones, IReadOnlyList<string> frontOrder, IReadOnlyList<string>? backOrder = null)
    {
        Name = name;
        Bones = bones;
        for (var i = 0; i < bones.Count; i++)
        {
            var b = bones[i];
            if (b.Parent is not null && !_boneIndex.ContainsKey(b.Parent))
                throw new ArgumentException($"rig {name}: part {b.Name} comes before its parent {b.Parent}");
            if (!_boneIndex.TryAdd(b.Name, i)) throw new ArgumentException($"rig {name}: part {b.Name} twice");
        }
        FrontOrder = Indices(frontOrder);
        BackOrder = Indices(backOrder ?? frontOrder);
    }

    public string Name { get; }

    /// <summary>Parents come before their children.</summary>
    public IReadOnlyList<RigBone> Bones { get; }

    /// <summary>Part indices back to front.</summary>
    public IReadOnlyList<int> FrontOrder { get; }
    public IReadOnlyList<int> BackOrder { get; }

    public IReadOnlyCollection<RigSkin> Skins => _skins.Values;
    public IReadOnlyCollection<RigAnimation> Animations => _animations.Values;

    public int IndexOf(string bone) => _boneIndex.TryGetValue(bone, out var i) ? i : -1;

    public RigDefinition Add(RigSkin skin)
    {
        _skins[skin.Name] = skin;
        return this;
    }

    public RigDefinition Add(RigAnimation animation)
    {
        foreach (var bone in animation.Bones)
            if (IndexOf(bone) < 0) throw new ArgumentException($"rig {Name}: animation {animation.Name} moves unknown part {bone}");
        _animations[animation.Name] = animation;
        return this;
    }

    readonly Dictionary<RigAnimation, RigBinding> _bindings = new();

    /// <summary>The animation resolved to this definition's parts; made once per animation.</summary>
    internal RigBinding Bind(RigAnimation animation)
    {
        lock (_bindings)
        {
            if (!_bindings.TryGetValue(animation, out var binding)) _bindings[animation] = binding = new RigBinding(this, animation);
            return binding;
        }
    }

    public RigSkin? FindSkin(string name) => _skins.GetValueOrDefault(name);
    public RigAnimation? FindAnimation(string name) => _animations.GetValueOrDefault(name);

    IReadOnlyList<int> Indices(IReadOnlyList<string> names)
    {
        var list = new int[names.Count];
        for (var i = 0; i < names.Count; i++)
            list[i] = IndexOf(names[i]) is var k and >= 0 ? k : throw new ArgumentException($"rig {Name}: unknown part {names[i]} in drawing order");
        return list;
    }
}
