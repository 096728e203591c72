using Vacancy.Engine;
using Vacancy.Game.Core;

namespace Vacancy.Game.Data.State;

/// <summary>
/// Progress of every guest group: unlocked, level, experience. Setters change memory only; the section is
/// written by the hub's SaveAll, the guest windows and its own creation.
/// </summary>
public sealed class GuestAttribute : Attribute<GuestAttribute>
{
    /// <summary>The three groups a new player meets first; their unlock is not news.</summary>
    static readonly int[] StarterGroups = { 50001, 50002, 50003 };

    public sealed class GuestAttr : IBaseAttrs
    {
        public int Group;
        public bool IsUnlock;
        public int Level;
        public double Exp;
        public int RoomGroupID = -1;
        public int BuildID = -1;
        public bool HasCar;
        public bool IsGetReward;
        /// <summary>The unlock has not been seen in the guest list yet.</summary>
        public bool IsFirstUnlock;
    }

    public Dictionary<string, GuestAttr> Attr = new();

    public GuestAttribute() => Open();

    protected override void LoadRecords() => Attr = LoadAttribute<Dictionary<string, GuestAttr>>(Bean.GuestAttribute, AddMissing);

    /// <summary>Groups the table gained since the save get their first-run entry.</summary>
    protected override void UpdateAttribute() => AddMissing(Attr);

    static void AddMissing(Dictionary<string, GuestAttr> attr)
    {
        foreach (var row in Tables.Guest.GetAllGuests())
        {
            var key = Tables.Key(row.Group);
            if (attr.ContainsKey(key)) continue;
            attr[key] = new GuestAttr
            {
                Group = row.Group,
                HasCar = Rand.Range(0, 100) % 2 == 0,
                IsFirstUnlock = Array.IndexOf(StarterGroups, row.Group) < 0,
            };
        }
    }

    public override void Save() => SaveAttribute(Bean.GuestAttribute, Attr);
    public void SaveBuildAttribute() => Save();

    public GuestAttr GetGuestAttr(int group) => GetGuestAttr(Tables.Key(group));

    /// <summary>A text group is used exactly as given: "07" is not group 7.</summary>
    public GuestAttr GetGuestAttr(string group) => Attr.TryGetValue(group, out var g)
        ? g
        : throw new KeyNotFoundException($"Group: {group} not founded in GuestAttribute");

    public bool GuestUnlock(int group) => GetGuestAttr(group).IsUnlock;
    public bool GuestUnlock(string group) => GetGuestAttr(group).IsUnlock;
    public void GuestUnlock(int group, bool unlock) => GuestUnlock(Tables.Key(group), unlock);

    public void GuestUnlock(string group, bool unlock)
    {
        var g = GetGuestAttr(group);
        g.IsUnlock = unlock;
        ChangeNotify.OnDataModifyHandle(ChangeNotifys.GuestUnlock, g);
    }

    public int GuestLevel(int group) => GetGuestAttr(group).Level;
    public int GuestLevel(string group) => GetGuestAttr(group).Level;
    public void GuestLevel(int group, int level) => GuestLevel(Tables.Key(group), level);

    /// <summary>Sets the level; every real rise, the last level included, is announced so its rewards are paid.</summary>
    public void GuestLevel(string group, int level)
    {
        var g = GetGuestAttr(group);
        var old = g.Level;
        g.Level = level;
        if (level > old) ChangeNotify.OnDataModifyHandle(ChangeNotifys.GuestLvUp, g);
    }

    public void AddGuestLevel(int group, int level) => GuestLevel(group, GuestLevel(group) + level);
    public void AddGuestLevel(string group, int level) => GuestLevel(group, GuestLevel(group) + level);

    public double GuestExp(int group) => GetGuestAttr(group).Exp;
    public double GuestExp(string group) => GetGuestAttr(group).Exp;
    public void GuestExp(int group, double exp) => GuestExp(Tables.Key(group), exp);

    /// <summary>Stores the experience; reaching the need of the level gains one level and starts again from 0.</summary>
    public void GuestExp(string group, double exp)
    {
        var g = GetGuestAttr(group);
        g.Exp = exp;
        var max = Tables.Guest.GuestMaxLv(g.Group);
        if (g.Level < max)
        {
            if (exp < Tables.Guest.GuestBaseExp(g.Group, g.Level)) return;
            g.Exp = 0;
            AddGuestLevel(group, 1);
        }
        else
        {
            GuestLevel(group, max);
        }
    }

    public void AddGuestExp(int group, double exp) => GuestExp(group, GuestExp(group) + exp);
    public void AddGuestExp(string group, double exp) => GuestExp(group, GuestExp(group) + exp);

    public List<GuestAttr> AllUnlockGuest() => Attr.Values.Where(g => g.IsUnlock).ToList();

    public List<GuestAttr> UnlockGuest(int scene) =>
        Attr.Values.Where(g => g.IsUnlock && Tables.Guest.GuestInScene(g.Group, scene)).ToList();
}
