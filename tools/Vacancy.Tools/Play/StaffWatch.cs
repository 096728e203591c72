/*
 * Checks the staff and guest cars of a running hotel by sampling: each call to Check compares what
 * it sees with what earlier calls stored, so time limits are measured between calls. Check goes
 * through the staff first, forgets those who are gone, then compares parking places with cars.
 * Times are seconds on the caller's clock, which must not run backwards. A broken rule becomes a
 * line of text in Faults, and the run goes on.
 */
using System.Globalization;
using System.Numerics;
using Vacancy.Game.Art;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Hotel.Characters;
using Vacancy.Game.Hotel.Characters.Staff;
using Vacancy.Game.Hotel.Characters.Vehicles;

namespace Vacancy.Tools.Play;

/// <summary>
/// What must hold of the staff and the cars: everyone on the ground, nobody stuck on a walk, whoever
/// walks off gone within a minute, every parking place held by exactly its filed car, and no car left
/// parked once its guest has gone.
/// </summary>
public sealed class StaffWatch(IPlayedHotel hotel)
{
    /// <summary>Seconds a member of staff may stand still on a walk, and a cleaner over one room.</summary>
    public const float WalkStill = 30, CleanLimit = 180, WalkOffLimit = 60, CarLeaveLimit = 10;

    /// <summary>
    /// What earlier checks recorded of one employee: the position last counted as a move, the tree
    /// last seen, and when the current timing began.
    /// </summary>
    sealed class Track
    {
        public Vector2 Pos;
        public EmployeeTreeName Tree;
        public double Since;
    }

    readonly Dictionary<EmployeeBase, Track> _staff = new();
    /// <summary>
    /// When each car was first seen parked without its guest; the entry is dropped once that stops
    /// being true, so a later spell starts from zero.
    /// </summary>
    readonly Dictionary<CarControl, double> _orphans = new();
    readonly HashSet<CarControl> _cars = new();

    /// <summary>Guest cars seen so far.</summary>
    public int CarsSeen => _cars.Count;
    public readonly List<string> Faults = new();

    static bool Walking(EmployeeTreeName t) => t is EmployeeTreeName.OnDuty or EmployeeTreeName.OffDuty or EmployeeTreeName.Sack
        or EmployeeTreeName.GetDirtyRoom or EmployeeTreeName.GoIdle;

    public void Check(double now)
    {
        var live = new HashSet<EmployeeBase>();
        foreach (var e in hotel.Root.GetComponentsInChildren<EmployeeBase>())
        {
            if (!e) continue;
            live.Add(e);
            Staff(e, now);
        }
        foreach (var gone in _staff.Keys.Where(k => !live.Contains(k)).ToList()) _staff.Remove(gone);
        Cars(now);
    }

    void Staff(EmployeeBase e, double now)
    {
        var name = $"{e.GetEmpType()} {e.GetIndex()}";
        var at = e.Transform.Position;
        if (!WalkGround.IsOnGround(hotel.Grid, at)) Fault($"{name} off the ground at {at} in {e.currTreeName}");
        if (!_staff.TryGetValue(e, out var t)) _staff[e] = t = new Track { Pos = at, Tree = e.currTreeName, Since = now };
        // Measured from the last counted position, not from the last check, so slow creeping adds
        // up: steps of 0.01 count as a move by the third.
        var moved = Vector2.Distance(at, t.Pos) > 0.02f;
        // Moving restarts the clock except when walking off, where it runs on from the change of
        // tree: someone in OffDuty since 100 is reported after 160 even while still moving.
        if (t.Tree != e.currTreeName || (moved && e.currTreeName is not (EmployeeTreeName.OffDuty or EmployeeTreeName.Sack)))
        {
            t.Tree = e.currTreeName;
            t.Since = now;
        }
        if (moved) t.Pos = at;
        var still = now - t.Since;
        if (e.currTreeName is EmployeeTreeName.OffDuty or EmployeeTreeName.Sack)
        {
            if (still > WalkOffLimit) Fault($"{name} still walking off after {still:0} s at {at}");
        }
        else if (Walking(e.currTreeName) && !moved && still > WalkStill) Fault($"{name} stuck in {e.currTreeName} at {at} for {still:0} s, running {RunningSteps.Of(e.GameObject)}");
        else if (e.currTreeName == EmployeeTreeName.Working && e is CleanerControl && still > CleanLimit)
            Fault($"{name} over one room for {still:0} s");
    }

    void Cars(double now)
    {
        if (ParkManager.instance is not { } park) return;
        for (var i = 0; i < park.parkDatas.Length; i++)
        {
            // A filed car that tests false counts as absent, so a place still marked used for it
            // is a fault.
            var filed = CarManager.carControls.TryGetValue(i.ToString(CultureInfo.InvariantCulture), out var car) && car;
            if (park.parkDatas[i].isUsed != filed) Fault($"parking place {i} used {park.parkDatas[i].isUsed} but held by {(filed ? 1 : 0)} cars");
        }
        var guests = GuestsManager.guestList.Where(g => g).Select(g => g.parkIndex).ToHashSet();
        foreach (var (key, car) in CarManager.carControls)
        {
            if (car) _cars.Add(car);
            if (!car || car.TreeName == CarTreeName.Leave || car.rig_car.CurrentAnimation != VehicleArt.Park || guests.Contains(car.parkingIndex)) { _orphans.Remove(car); continue; }
            if (!_orphans.TryGetValue(car, out var since)) _orphans[car] = since = now;
            if (now - since > CarLeaveLimit) Fault($"the car at place {key} still parked {now - since:0} s after its guest left");
        }
    }

    void Fault(string what)
    {
        // Many messages carry their seconds, so one lasting problem is listed again as the number
        // rises; the cap of 50 bounds the list.
        if (Faults.Count < 50 && !Faults.Contains(what)) Faults.Add(what);
    }
}
