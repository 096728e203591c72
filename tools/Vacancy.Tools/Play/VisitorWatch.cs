using System.Numerics;
using Vacancy.Game.Hotel.Characters;
using Vacancy.Game.Hotel.Characters.Visitors;

namespace Vacancy.Tools.Play;

/// <summary>
/// What must hold of the investor, the venture visitor, the mascot and the passers-by: on the ground,
/// a passer-by always walking on, and a visitor gone within a game day, so the next one can come.
/// </summary>
public sealed class VisitorWatch(IPlayedHotel hotel)
{
    /// <summary>Seconds a passer-by may stand, and a visitor stay.</summary>
    public const float PasserbyStill = 20, VisitLimit = 720;

    readonly Dictionary<PlayerBaseNew, (Vector2 Pos, double Since, double Born)> _seen = new();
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
            var (_, stay) = Track(v, now, live);
            if (v is not BunnyGirlControl && stay > VisitLimit) Fault($"the {v.GetType().Name} still here after {stay:0} s, in {v.TreeName}, running {RunningSteps.Of(v.GameObject)}");
        }
        foreach (var gone in _seen.Keys.Where(k => !live.Contains(k)).ToList()) _seen.Remove(gone);
    }

    /// <summary>Seconds standing still and seconds present; faults a walker off the ground.</summary>
    (double Still, double Stay) Track(PlayerBaseNew who, double now, HashSet<PlayerBaseNew> live)
    {
        live.Add(who);
        var at = who.Transform.Position;
        if (!WalkGround.IsOnGround(hotel.Grid, at)) Fault($"{who.GetType().Name} off the ground at {at}");
        if (!_seen.TryGetValue(who, out var t)) _seen[who] = t = (at, now, now);
        if (Vector2.Distance(at, t.Pos) > 0.02f) _seen[who] = t = (at, now, t.Born);
        return (now - t.Since, now - t.Born);
    }

    void Fault(string what)
    {
        if (Faults.Count < 50 && !Faults.Contains(what)) Faults.Add(what);
    }
}
