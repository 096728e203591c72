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

    internal void Add(Rig rig) => _rigs.Add(rig);
    internal void Remove(Rig rig) => _rigs.Remove(rig);

    public void Tick()
    {
        var dt = Timing.Time.DeltaTime;
        _ticking.Clear();
        _ticking.AddRange(_rigs);
        foreach (var rig in _ticking)
        {
            if (!rig.IsActiveAndEnabled) continue;
            try { rig.Advance(dt); }
            catch (Exception e) { Log.Exception(e, $"rig on {rig.GameObject.Transform.PathName}"); }
        }
    }
}
