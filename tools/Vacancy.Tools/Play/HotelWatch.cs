using System.Numerics;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Hotel.Characters;

namespace Vacancy.Tools.Play;

/// <summary>
/// What must always hold in a running hotel: every walker on the ground, nobody standing still longer than
/// its stage allows, and every desk place, room, seat and served count held by a living guest.
/// </summary>
public sealed class HotelWatch(IPlayedHotel hotel)
{
    /// <summary>Seconds a guest may stand still in one tree: a night's sleep, an hourly stay, a lost-item search.</summary>
    public static float StillLimit(GuestTreeName tree) => tree switch
    {
        GuestTreeName.Sleep => 420,
        GuestTreeName.InHourRoom => 420,
        // A stay may use the same spot (the toilet) up to three times running, 80 s each in a suite.
        GuestTreeName.InRoom => 300,
        _ => 240,
    };

    /// <summary>A guest stays at most this long: one night and a full day around it.</summary>
    public const float LifeLimit = 2 * 720;

    sealed class Track
    {
        public Vector2 Pos;
        public GuestTreeName Tree;
        public double Since, Born;
    }

    readonly Dictionary<GuestControl, Track> _tracks = new();
    public readonly List<string> Faults = new();

    public void Check(double now)
    {
        var live = new HashSet<GuestControl>();
        foreach (var g in GuestsManager.guestList)
        {
            if (!g) continue;
            live.Add(g);
            var at = g.Transform.Position;
            if (!WalkGround.IsOnGround(hotel.Grid, at) && !InItsPart(g, at)) Fault($"{Name(g)} off the ground at {at} in {g.currentTree}");
            if (!_tracks.TryGetValue(g, out var t)) _tracks[g] = t = new Track { Pos = at, Tree = g.currentTree, Since = now, Born = now };
            if (Vector2.Distance(at, t.Pos) > 0.02f || t.Tree != g.currentTree)
            {
                t.Pos = at;
                t.Tree = g.currentTree;
                t.Since = now;
            }
            else if (now - t.Since > StillLimit(g.currentTree)) Fault($"{Name(g)} stuck in {g.currentTree} at {at} for {now - t.Since:0} s, running {RunningSteps.Of(g.GameObject)}");
            if (now - t.Born > LifeLimit) Fault($"{Name(g)} still in the hotel after {now - t.Born:0} s, in {g.currentTree}");
        }
        foreach (var gone in _tracks.Keys.Where(k => !live.Contains(k)).ToList()) _tracks.Remove(gone);
        Holdings(live);
    }

    /// <summary>A swimmer in the basin, a guest in a bathtub: inside the part whose seat the guest holds.</summary>
    static bool InItsPart(GuestControl g, Vector2 at) =>
        g.GetAdornControl() is { } part && part && part.GetComponent<Vacancy.Game.Scenes.Plans.PartSite>() is { } site
        && site.Part.Foot.Offset(site.Area.Corner).Inflate(0.2f).Contains(Vacancy.Game.Scenes.Plans.PlanCells.FromWorld(at));

    void Holdings(HashSet<GuestControl> live)
    {
        var lobby = hotel.Lobby;
        for (var p = 0; p < lobby.PlaceCount; p++)
        {
            var holders = live.Count(g => g.lobbyIndex == p);
            if (lobby.IsPlaceUsed(p) != (holders == 1) || holders > 1) Fault($"desk place {p} used {lobby.IsPlaceUsed(p)} but held by {holders}");
        }
        foreach (var room in hotel.RoomList.roomManagers)
        {
            var holders = live.Count(g => g.roomControl == room);
            if (room.isUsing != (holders == 1) || holders > 1) Fault($"room {room.buildId} in use {room.isUsing} but held by {holders}");
        }
        foreach (var (building, kind, controls) in hotel.Services)
        {
            var served = live.Count(g => g.ServeCounted == kind);
            if (building.CurrServeGuestCount != served) Fault($"{kind} serves {building.CurrServeGuestCount} but {served} guests were let in");
            foreach (var part in controls)
                for (var s = 0; s < part.seatDatas.Length; s++)
                {
                    var holders = live.Count(g => g._usedFacility.control == part && g._usedFacility.seatIndex == s);
                    if (part.seatDatas[s].isUse != (holders == 1) || holders > 1) Fault($"{kind} seat {part.groupId}/{s} in use {part.seatDatas[s].isUse} but held by {holders}");
                }
        }
    }

    static string Name(GuestControl g) => $"guest {g.Serial}";

    void Fault(string what)
    {
        if (Faults.Count < 50 && !Faults.Contains(what)) Faults.Add(what);
    }
}
