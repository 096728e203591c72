namespace Vacancy.Engine.Rigs;

/// <summary>Advances every active rig once a frame, after Update, so poses follow the frame's moves.</summary>
public sealed class RigSystem : IFrameSystem
{
    readonly List<Rig> _rigs = new();
    readonly List<Rig> _ticking = new();

    public FramePhase Phase => FramePhase.Animate;

    public int Count => _rigs.Count;

    public static RigSystem For(Runtime runtime)
    {
        var system = runtime.GetService<RigSystem>();
        if (system is null)
        {
            system = new RigSystem();
            runtime.AddSystem(system);
        }
        return system;
    }

    /// <summary>How far a figure may stand outside the view and still show part of itself, in world units.</summary>
    public const float ViewMargin = 1.5f;

    /// <summary>The main camera's view widened by the margin; with no camera every rig counts as seen.</summary>
    static Area? SeenArea()
    {
        if (Drawing.Camera.Main is not { } camera) return null;
        var b = camera.ViewBounds;
        return new Area(b.Left - ViewMargin, b.Top - ViewMargin, b.Right + ViewMargin, b.Bottom + ViewMargin);
    }

    readonly record struct Area(float X0, float Y0, float X1, float Y1)
    {
        public bool Contains(System.Numerics.Vector2 p) => p.X >= X0 && p.X <= X1 && p.Y >= Y0 && p.Y <= Y1;
    }

    // The rigs are ticked from a copy, as listeners may switch rigs on and off; it is copied again only
    // once the set has changed, not every frame.
    bool _changed;

    internal void Add(Rig rig)
    {
        _rigs.Add(rig);
        _changed = true;
    }

    internal void Remove(Rig rig) => _changed |= _rigs.Remove(rig);

    public void Tick()
    {
        var dt = Timing.Time.DeltaTime;
        var seen = SeenArea();
        if (_changed)
        {
            _ticking.Clear();
            _ticking.AddRange(_rigs);
            _changed = false;
        }
        foreach (var rig in _ticking)
        {
            if (!rig.IsActiveAndEnabled) continue;
            try
            {
                if (rig.InWorld && seen is { } area && !area.Contains(rig.Transform.Position)) rig.AdvanceUnseen(dt);
                else rig.Advance(dt);
            }
            catch (Exception e) { Log.Exception(e, $"rig on {rig.GameObject.Transform.PathName}"); }
        }
    }
}
