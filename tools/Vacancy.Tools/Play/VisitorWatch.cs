using System.Numerics;
using Vacancy.Game.Hotel.Characters;
using Vacancy.Game.Hotel.Characters.Visitors;

namespace Vacancy.Tools.Play;

/// <summary>
/// What must hold of the investor, the venture visitor, the mascot and the passers-by: on the ground,
/// a passer-by always walking on, the investor reaching his stand (where he waits for the player) and
/// gone soon after he is sent off, and the venture visitor gone within a game day, so the next one can come.
/// </summary>
public sealed class VisitorWatch(IPlayedHotel hotel)
{
    /// <summary>Seconds a passer-by may stand, and a visitor stay.</summary>
    public const float PasserbyStill = 20, VisitLimit = 720, WalkStill = 30, LeaveLimit = 90;

    sealed class Seen
    {
        public Vector2 Pos;
        public double Since, Born, TreeSince;
        public GuestTreeName Tree;
    }

    readonly Dictionary<PlayerBaseNew, Seen> _seen = new();
    readonly HashSet<RichmanControl> _investors = new();
    readonly HashSet<TrampControl> _ventures = new();
    public readonly List<string> Faults = new();

    public int InvestorVisits => _investors.Count;
    public int VentureVisits => _ventures.Count;

    public void Check(double now)
    {
        var live = new HashSet<PlayerBaseNew>();
        foreach (var w in hotel.Passersby.Transform.Children.Select(c => c.GameObject.GetComponent<PasserbyControl>()).OfType<PasserbyControl>())
            if (Track(w, now, live) is var (still, _) && still > PasserbyStill) Fault($"a passer-by standing at {w.Transform.Position} for {still:0} s");
        foreach (var v in hotel.Root.GetComponentsInChildren<SpecialVisitor>())
        {
            if (!v) continue;
            if (v is RichmanControl investor) _investors.Add(investor);
            if (v is TrampControl venture) _ventures.Add(venture);
            var (still, stay) = Track(v, now, live);
            var t = _seen[v];
            if (t.Tree != v.TreeName) (t.Tree, t.TreeSince) = (v.TreeName, now);
            var what = $"the {v.GetType().Name} in {v.TreeName} at {v.Transform.Position}, running {RunningSteps.Of(v.GameObject)}";
            if (v.TreeName == GuestTreeName.Leave && now - t.TreeSince > LeaveLimit) Fault($"{what}, still leaving after {now - t.TreeSince:0} s");
            else if (v is RichmanControl && v.TreeName == GuestTreeName.Lobby && still > WalkStill && Vector2.Distance(v.Transform.Position, v.GetStandPos()) > 0.2f)
                Fault($"{what}, standing short of his stand for {still:0} s");
            else if (v is TrampControl && stay > VisitLimit) Fault($"{what}, still here after {stay:0} s");
        }
        foreach (var gone in _seen.Keys.Where(k => !live.Contains(k)).ToList()) _seen.Remove(gone);
    }

    /// <summary>Seconds standing still and seconds present; faults a walker off the ground.</summary>
    (double Still, double Stay) Track(PlayerBaseNew who, double now, HashSet<PlayerBaseNew> live)
    {
        live.Add(who);
        var at = who.Transform.Position;
        if (!WalkGround.IsOnGround(hotel.Grid, at)) Fault($"{who.GetType().Name} off the ground at {at}");
        if (!_seen.TryGetValue(who, out var t)) _seen[who] = t = new Seen { Pos = at, Since = now, Born = now, TreeSince = now };
        if (Vector2.Distance(at, t.Pos) > 0.02f) (t.Pos, t.Since) = (at, now);
        return (now - t.Since, now - t.Born);
    }

    void Fault(string what)
    {
        if (Faults.Count < 50 && !Faults.Contains(what)) Faults.Add(what);
    }
}
