/*
 * Gives access to the saved player record in Attr. Getters hand out the record's own lists, which
 * PadHotels fills at load, hence no null checks. Assigning goes through Set, which writes the
 * field by reference and lets Stored save the record and raise the kind, if any. Changing an
 * element of a returned list does neither; the list has to be assigned back.
 */
using Vacancy.Game.Core;

namespace Vacancy.Game.Data.State;

/// <summary>The player section's properties: each setter stores, saves, then notifies where a kind is given.</summary>
public sealed partial class PlayerAttribute
{
    public List<double> PlayerCoins { get => Attr.PlayerCoins!; set => Set(ref Attr.PlayerCoins, value, ChangeNotifys.PlayerCoins); }
    public double PlayerGems { get => Attr.PlayerGems; set => Set(ref Attr.PlayerGems, value, ChangeNotifys.PlayerGems); }
    public double PlayerLvUpStaffExps { get => Attr.PlayerLvUpStaffExp; set => Set(ref Attr.PlayerLvUpStaffExp, value, ChangeNotifys.PlayerExps); }
    /// <summary>
    /// Padded to one element, not one per hotel, so index 1 is out of range on a list that holds
    /// only the padding.
    /// </summary>
    public List<double> PlayerKoubei { get => Attr.PlayerKoubei!; set => Set(ref Attr.PlayerKoubei, value, ChangeNotifys.PlayerKoubei); }
    public List<int> PlayerStaffPublicity { get => Attr.PlayerStaffPublicity!; set => Set(ref Attr.PlayerStaffPublicity, value, ChangeNotifys.PlayerStaffPublicity); }
    public double PlayerGoldRoll { get => Attr.PlayerGoldRoll; set => Set(ref Attr.PlayerGoldRoll, value, ChangeNotifys.PlayerGoldRoll); }
    public List<double> PlayerPowers { get => Attr.PlayerPowers!; set => Set(ref Attr.PlayerPowers, value, ChangeNotifys.PlayerPower); }
    public List<double> PlayerWaters { get => Attr.PlayerWaters!; set => Set(ref Attr.PlayerWaters, value, ChangeNotifys.PlayerWater); }
    public List<int> PlayerBuildWorker { get => Attr.PlayerBuildWork!; set => Set(ref Attr.PlayerBuildWork, value, ChangeNotifys.PlayerBuildWork); }
    /// <summary>
    /// Starts as the single entry 0 and is not padded to the hotel count. The setters from here
    /// down pass no kind, so they save without notifying.
    /// </summary>
    public List<int> OpenedScene { get => Attr.OpenedSceneID!; set => Set(ref Attr.OpenedSceneID, value); }
    public int CurrentScene { get => Attr.CurrentScene; set => Set(ref Attr.CurrentScene, value); }
    public List<int> PlayerHotelStar { get => Attr.PlayerHotelStar!; set => Set(ref Attr.PlayerHotelStar, value); }
    public List<int> PlayerHotelPoint { get => Attr.PlayerHotelPoint!; set => Set(ref Attr.PlayerHotelPoint, value); }
    public List<double> PlayerInComeCoins { get => Attr.PlayerInComeCoins!; set => Set(ref Attr.PlayerInComeCoins, value); }
    public List<float> PlayerHotelStarProgress { get => Attr.PlayerHotelStarProgress!; set => Set(ref Attr.PlayerHotelStarProgress, value); }
    public List<DateTime> PlayerLeaveHotelTime { get => Attr.PlayerLeaveHotelTime!; set => Set(ref Attr.PlayerLeaveHotelTime, value); }
    public int PlayerAdRoll { get => Attr.PlayerAdRoll; set => Set(ref Attr.PlayerAdRoll, value); }
    public double PlayerCostDollars { get => Attr.CostCoinsCount; set => Set(ref Attr.CostCoinsCount, value); }
    /// <summary>
    /// Time of the last day roll-over, not of the last start: UpdateAttribute moves it only after
    /// 24 hours or more. From 10:00 to 09:00 two dates later is 47 hours, so PlayGameDay gains 2.
    /// </summary>
    public DateTime LoginTime { get => Attr.LoginTime; set => Set(ref Attr.LoginTime, value); }
    public bool IsNewDay { get => Attr.IsNewDay; set => Set(ref Attr.IsNewDay, value); }
    public int PlayGameDay { get => Attr.PlayGameDay; set => Set(ref Attr.PlayGameDay, value); }
    public DateTime PlayerRefreshStaffTime { get => Attr.PlayerRefreshStaffTime; set => Set(ref Attr.PlayerRefreshStaffTime, value); }
    /// <summary>
    /// UpdateAttribute sets this to 1.5 or 1 by whether PlayerShowAdGetVipTime is still ahead, so a
    /// value assigned here lasts only until that runs.
    /// </summary>
    public double PlayerDoubleInCome { get => Attr.PlayerShowAdGetVip; set => Set(ref Attr.PlayerShowAdGetVip, value); }
    public DateTime PlayerShowAdGetVipTime { get => Attr.PlayerShowAdGetVipTime; set => Set(ref Attr.PlayerShowAdGetVipTime, value); }
    public bool PlayerCanRemoveAD { get => Attr.CanRemoveAd; set => Set(ref Attr.CanRemoveAd, value); }
    public bool FirstGetPlayerLvUpStatffExp { get => Attr.FirstGetPlayerLvUpStatffExp; set => Set(ref Attr.FirstGetPlayerLvUpStatffExp, value); }
    public DateTime PlayerFirstLogin => Attr.FirstTime;

    public int GetMascotUseCount(int scene) => Attr.MascotUseCount![scene];

    /// <summary>Today's mascot promotions in a hotel; announced as a mascot change.</summary>
    public void SetMascotUseCount(int scene, int count)
    {
        // The element is changed in place, so Set has no field to write and Stored is called
        // directly.
        Attr.MascotUseCount![scene] = count;
        Stored(ChangeNotifys.PlayerStaffPublicity);
    }

    /// <summary>The running campaign's medium, −1 when none; a campaign whose time has passed is over, whether or not its page was opened.</summary>
    public int GetPlayerPublicity() => Attr.PublicityEndTime > SaveStore.Now ? Attr.Publicity : -1;
    /// <summary>
    /// Does not start a campaign alone: GetPlayerPublicity keeps returning -1 until the end time is
    /// also later than now.
    /// </summary>
    public void SetPlayerPublicity(int idx) => Set(ref Attr.Publicity, idx);
    public DateTime GetPlayerPublicityEndTime() => Attr.PublicityEndTime;
    /// <summary>
    /// Counts from now and replaces any time left: 30 at 10:00 gives 10:30. Zero or less leaves no
    /// campaign running.
    /// </summary>
    public void SetPlayerPublicityEndTime(double minutes) => Set(ref Attr.PublicityEndTime, SaveStore.Now.AddMinutes(minutes));
}
