using Vacancy.Game.Core;

namespace Vacancy.Game.Data.State;

/// <summary>
/// The player's balances and per-hotel quantities. Per-hotel lists hold one element per row of the scene
/// table and grow with it at load, so a hotel added to the content needs no new save.
/// </summary>
public sealed partial class PlayerAttribute : Attribute<PlayerAttribute>
{
    public PlayerAttr Attr = new();

    public PlayerAttribute() => Open();

    protected override void LoadRecords() => Attr = LoadAttribute<PlayerAttr>(Bean.PlayerAttribute, InitAttribute);

    static void InitAttribute(PlayerAttr a)
    {
        var now = SaveStore.Now;
        a.FirstTime = now;
        a.LoginTime = now;
        a.IsNewDay = true;
        a.PlayGameDay = 1;
        a.Publicity = -1;
        a.PlayerShowAdGetVipTime = DateTime.MinValue;
        a.PlayerShowAdGetVip = 1;
        a.OpenedSceneID = new() { 0 };
        PadHotels(a);
    }

    /// <summary>Brings every per-hotel list up to the hotel count with a new hotel's starting values.</summary>
    static void PadHotels(PlayerAttr a)
    {
        var n = Tables.HotelCount;
        Pad(ref a.PlayerCoins, n, i => i == 0 ? 200 : 2000);
        Pad(ref a.PlayerWaters, n, _ => 0.0);
        Pad(ref a.PlayerPowers, n, _ => 0.0);
        Pad(ref a.PlayerHotelPoint, n, _ => 0);
        Pad(ref a.PlayerHotelStar, n, _ => 0);
        Pad(ref a.PlayerHotelStarProgress, n, _ => 0f);
        Pad(ref a.PlayerBuildWork, n, _ => 1);
        Pad(ref a.PlayerLeaveHotelTime, n, _ => DateTime.MinValue);
        Pad(ref a.PlayerInComeCoins, n, _ => 0.0);
        Pad(ref a.PlayerStaffPublicity, n, _ => 1);
        Pad(ref a.MascotUseCount, n, _ => 0);
        Pad(ref a.PlayerKoubei, 1, _ => 0.0);
        a.OpenedSceneID ??= new() { 0 };
    }

    static void Pad<V>(ref List<V>? list, int n, Func<int, V> value)
    {
        list ??= new List<V>();
        while (list.Count < n) list.Add(value(list.Count));
    }

    protected override void UpdateAttribute()
    {
        PadHotels(Attr);
        var now = SaveStore.Now;
        if ((now - Attr.LoginTime).TotalDays >= 1.0)
        {
            // Calendar days since the last roll-over; a record without one counts as one day.
            Attr.PlayGameDay += Attr.LoginTime == DateTime.MinValue ? 1 : Math.Max(1, (now.Date - Attr.LoginTime.Date).Days);
            Attr.IsNewDay = true;
            Attr.LoginTime = now;
            Attr.PlayerRefreshStaffTime = now;
        }
        else
        {
            Attr.IsNewDay = false;
        }

        if (Attr.PlayerShowAdGetVipTime > now)
        {
            Attr.PlayerShowAdGetVip = 1.5;
        }
        else
        {
            Attr.PlayerShowAdGetVipTime = DateTime.MinValue;
            Attr.PlayerShowAdGetVip = 1;
        }

        if (Attr.Publicity != -1 && (Attr.PublicityEndTime == DateTime.MinValue || Attr.PublicityEndTime <= now))
        {
            Attr.PublicityEndTime = now;
            Attr.Publicity = -1;
        }
    }

    public override void Save() => SaveAttribute(Bean.PlayerAttribute, Attr);
    public void SavePlayerAttribute() => Save();

    /// <summary>Writes one field of the record, then stores it as <see cref="Stored"/> does.</summary>
    void Set<T>(ref T field, T value, ChangeNotifys? kind = null)
    {
        field = value;
        Stored(kind);
    }

    /// <summary>Saves, then raises the kind with the record when one is given.</summary>
    void Stored(ChangeNotifys? kind)
    {
        Save();
        if (kind is { } k) ChangeNotify.OnDataModifyHandle(k, Attr);
    }

    public PlayerAttr GetPlayerAttribute() => Attr;
}
