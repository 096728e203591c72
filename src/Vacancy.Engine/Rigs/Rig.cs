using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;

namespace Vacancy.Engine.Rigs;

/// <summary>
/// A cut-out character: a tree of part objects under a "Pose" child, each showing the sprite its
/// skin names. Every call is safe while the object is inactive; time only runs while it is active.
/// Art faces left at a horizontal scale of +1.
/// </summary>
public sealed partial class Rig : Component
{
    readonly RigPlayer _player = new();
    readonly Dictionary<(string Key, RigView View), Sprite?> _sprites = new();
    RigDefinition? _definition;
    Transform[] _parts = [];
    IRigPart[] _views = [];
    Transform? _pose;
    RigSkin _skin = new("none");
    float _scaleX = 1f;

    public Rig()
    {
        _player.Completed += OnCompleted;
        _player.EventFired += OnEvent;
    }

    public RigDefinition? Definition => _definition;
    public string Skin => _skin.Name;

    /// <summary>The skin worn: which picture each part shows.</summary>
    public RigSkin CurrentSkin => _skin;
    public string? CurrentAnimation => _player.Current?.Name;
    public bool IsLooping => _player.Loop;
    public float AnimationTime => _player.Time;
    public bool IsComplete => _player.Finished;
    public RigView View => _player.Current?.View ?? RigView.Front;

    /// <summary>Multiplies the rig's own clock (a busy cleaner works at 2).</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>Ground speed in world units a second; walks with a stride play in step with it.</summary>
    public float MoveSpeed { get; set; }

    /// <summary>Seconds over which the parts ease from one animation's pose into the next; 0 snaps.</summary>
    public float MixDuration { get => _mix.Duration; set => _mix.Duration = value; }
    readonly RigMix _mix = new();

    public Rgba Color { get => _color; set { _color = value; ApplyPose(); } }
    Rgba _color = Rgba.White;

    public float Alpha { get => _color.A; set => Color = _color.WithAlpha(value); }

    /// <summary>Horizontal scale of the whole figure: -1 mirrors it to face right.</summary>
    public float ScaleX
    {
        get => _scaleX;
        set
        {
            _scaleX = value;
            if (_pose is not null) _pose.LocalScale = new Vector2(value, 1f);
        }
    }

    public bool FlipX { get => _scaleX < 0; set => ScaleX = value ? -MathF.Abs(_scaleX) : MathF.Abs(_scaleX); }

    /// <summary>The layer and order the whole figure sorts at (its sorting group's, in the world).</summary>
    public string SortingLayer
    {
        get => GameObject.GetComponent<SortingGroup>()?.SortingLayer ?? _layer;
        set
        {
            _layer = value;
            if (GameObject.GetComponent<SortingGroup>() is { } g) g.SortingLayer = value;
        }
    }
    string _layer = "Default";

    public int SortingOrder
    {
        get => GameObject.GetComponent<SortingGroup>()?.SortingOrder ?? _order;
        set
        {
            _order = value;
            if (GameObject.GetComponent<SortingGroup>() is { } g) g.SortingOrder = value;
        }
    }
    int _order;

    /// <summary>With the animation's name at the end of every cycle, looping or not.</summary>
    public event Action<string>? Completed;

    /// <summary>With the animation's and the event's names.</summary>
    public event Action<string, string>? EventFired;

    /// <summary>Builds the part objects for <paramref name="definition"/>; call once, before anything else.</summary>
    public void Build(RigDefinition definition, IRigPartFactory? parts = null)
    {
        if (_definition is not null) throw new InvalidOperationException($"rig on {GameObject.Name} is already built");
        parts ??= SpriteRigParts.Instance;
        _definition = definition;
        parts.Prepare(this);
        SortingLayer = _layer;
        SortingOrder = _order;
        _pose = new GameObject("Pose", Transform).Transform;
        _pose.LocalScale = new Vector2(_scaleX, 1f);
        var bones = definition.Bones;
        _parts = new Transform[bones.Count];
        _views = new IRigPart[bones.Count];
        for (var i = 0; i < bones.Count; i++)
        {
            var parent = bones[i].Parent is { } p ? _parts[definition.IndexOf(p)] : _pose;
            _parts[i] = new GameObject(bones[i].Name, parent).Transform;
            _views[i] = parts.Create(this, _parts[i].GameObject);
        }
        _pose.HoldParts(_parts);
        InWorld = parts is SpriteRigParts;
        ForgetShown();
        ApplyPose();
    }

    /// <summary>
    /// Back to how <see cref="Build"/> left it, for a built figure handed on to someone new: nothing playing or
    /// queued, no skin, no listeners, untinted, facing left, at its own pace, in its set-up pose. Where it sorts
    /// and whether it is shown are the new owner's to set.
    /// </summary>
    public void Reuse()
    {
        if (_definition is null) return;
        _player.Reset();
        _mix.Cancel();
        _mix.Duration = RigMix.DefaultDuration;
        Completed = null;
        EventFired = null;
        TimeScale = 1f;
        MoveSpeed = 0;
        _color = Rgba.White;
        _skin = new RigSkin("none");
        _sprites.Clear();
        ScaleX = 1f;
        _poseStale = false;
        _shownAll = false;
        Array.Clear(_shownKey);
        Array.Clear(_shownView);
        Array.Clear(_shownSprite);
        ApplyPose();
    }

    /// <summary>A part's object, to read where it stands or to hang things on; only the rig places the part itself.</summary>
    public Transform? Part(string name) => _definition?.IndexOf(name) is >= 0 and var i ? _parts[i] : null;

    /// <summary>Switches to a skin the definition knows, or several combined (later ones win); resets to the set-up pose.</summary>
    public void SetSkin(params string[] names)
    {
        if (_definition is null) return;
        var found = new RigSkin[names.Length];
        for (var i = 0; i < names.Length; i++)
        {
            var s = _definition.FindSkin(names[i]);
            if (s is null) { Log.Error($"rig {_definition.Name} has no skin {names[i]}"); return; }
            found[i] = s;
        }
        SetSkin(found.Length == 1 ? found[0] : RigSkin.Combine(string.Join("+", names), found));
    }

    public void SetSkin(RigSkin skin)
    {
        _skin = skin;
        _sprites.Clear();
        if (_parts.Length > 0) ForgetShown();
        SetToSetupPose();
    }

    public bool HasAnimation(string name) => _definition?.FindAnimation(name) is not null;

    /// <summary>Plays at once, dropping anything queued.</summary>
    public void Play(string name, bool loop = true)
    {
        var before = _player.Current;
        if (Find(name) is { } anim) _player.Play(anim, loop);
        if (_player.Current != before) _mix.Begin(_parts);
        ApplyPose();
    }

    /// <summary>Plays after the current animation ends (a loop ends at its next cycle's end), <paramref name="delay"/> seconds later.</summary>
    public void Queue(string name, bool loop = true, float delay = 0f)
    {
        if (Find(name) is { } anim) _player.Queue(anim, loop, delay);
        ApplyPose();
    }

    public void Stop()
    {
        _player.Stop();
        SetToSetupPose();
    }

    /// <summary>Every part back to its set-up place and picture; the animation goes on from here at the next frame.</summary>
    public void SetToSetupPose()
    {
        if (_definition is null) return;
        _mix.Cancel();
        _stillPlaced = null;
        for (var i = 0; i < _parts.Length; i++)
        {
            var b = _definition.Bones[i];
            _parts[i].LocalPosition = new Vector2(b.X, b.Y);
            _parts[i].LocalRotation = b.Rotation;
            _parts[i].LocalScale = new Vector2(b.ScaleX, b.ScaleY);
        }
        ShowParts(null);
    }

    /// <summary>Drawn in the world (culled by the camera's view), not in the interface.</summary>
    internal bool InWorld { get; private set; }

    // The clock ran while nobody could see the rig; its parts still show an older moment.
    bool _poseStale;

    /// <summary>The parts show an older moment than the clock: the rig has been out of view.</summary>
    public bool PoseStale => _poseStale;

    /// <summary>Runs the clock by <paramref name="seconds"/> of game time and poses the parts; the rig system calls it each frame.</summary>
    public void Advance(float seconds) => Advance(seconds, pose: true);

    /// <summary>
    /// Runs the clock only, events and completions and all, for a rig out of the camera's view; the parts
    /// are posed again when it comes back into view.
    /// </summary>
    internal void AdvanceUnseen(float seconds) => Advance(seconds, pose: false);

    void Advance(float seconds, bool pose)
    {
        var anim = _player.Current;
        var rate = TimeScale;
        if (anim is { Stride: > 0 } && MoveSpeed > 0) rate *= MoveSpeed * anim.Duration / anim.Stride;
        if (seconds * rate > 0) _player.Advance(seconds * rate);
        if (_player.Current != anim) _mix.Begin(_parts); // a queued animation took over
        else _mix.Step(seconds * TimeScale);
        if (pose) ApplyPose();
        else _poseStale = true;
    }

    protected override void OnEnable() => RigSystem.For(Runtime.Current).Add(this);
    protected override void OnDisable() => RigSystem.For(Runtime.Current).Remove(this);

    RigAnimation? Find(string name)
    {
        if (_definition is null) return null;
        var anim = _definition.FindAnimation(name);
        if (anim is null) Log.Error($"rig {_definition.Name} has no animation {name}");
        return anim;
    }

    // Listeners run here, so one that throws is reported and the rig plays on.
    void OnCompleted(string name)
    {
        try { Completed?.Invoke(name); }
        catch (Exception e) { Log.Exception(e, $"rig completion on {GameObject?.Transform.PathName}"); }
    }

    void OnEvent(string animation, string name)
    {
        try { EventFired?.Invoke(animation, name); }
        catch (Exception e) { Log.Exception(e, $"rig event on {GameObject?.Transform.PathName}"); }
    }
}
