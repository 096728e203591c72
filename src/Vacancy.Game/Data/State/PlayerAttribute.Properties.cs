using Vacancy.Game.Core;

namespace Vacancy.Game.Data.State;

/// <summary>The player section's properties: each setter stores, saves, then notifies where a kind is given.</summary>
public sealed partial class PlayerAttribute
{
    public List<double> PlayerCoins
    {
        get => Attr.PlayerCoins!;
        set { Attr.PlayerCoins = value; Stored(ChangeNotifys.PlayerCoins); }
    }

    public double PlayerGems
    {
        get => Attr.PlayerGems;
        set { Attr.PlayerGems = value; Stored(ChangeNotifys.PlayerGems); }
    }

    public double PlayerLvUpStaffExps
    {
        get => Attr.PlayerLvUpStaffExp;
        set { Attr.PlayerLvUpStaffExp = value; Stored(ChangeNotifys.PlayerExps); }
    }

    public List<double> PlayerKoubei
    {
        get => Attr.PlayerKoubei!;
        set { Attr.PlayerKoubei = value; Stored(ChangeNotifys.PlayerKoubei); }
    }

    public List<int> PlayerStaffPublicity
    {
        get => Attr.PlayerStaffPublicity!;
        set { Attr.PlayerStaffPublicity = value; Stored(ChangeNotifys.PlayerStaffPublicity); }
    }

    public double PlayerGoldRoll
    {
        get => Attr.PlayerGoldRoll;
        set { Attr.PlayerGoldRoll = value; Stored(ChangeNotifys.PlayerGoldRoll); }
    }

    public List<double> PlayerPowers
    {
        get => Attr.PlayerPowers!;
        set { Attr.PlayerPowers = value; Stored(ChangeNotifys.PlayerPower); }
    }

    public List<double> PlayerWaters
    {
        get => Attr.PlayerWaters!;
        set { Attr.PlayerWaters = value; Stored(ChangeNotifys.PlayerWater); }
    }

    public List<int> PlayerBuildWorker
    {
        get => Attr.PlayerBuildWork!;
        set { Attr.PlayerBuildWork = value; Stored(ChangeNotifys.PlayerBuildWork); }
    }

    public List<int> OpenedScene
    {
        get => Attr.OpenedSceneID!;
        set { Attr.OpenedSceneID = value; Stored(null); }
    }

    public int CurrentScene
    {
        get => Attr.CurrentScene;
        set { Attr.CurrentScene = value; Stored(null); }
    }

    public List<int> PlayerHotelStar
    {
        get => Attr.PlayerHotelStar!;
        set { Attr.PlayerHotelStar = value; Stored(null); }
    }

    public List<int> PlayerHotelPoint
    {
        get => Attr.PlayerHotelPoint!;
        set { Attr.PlayerHotelPoint = value; Stored(null); }
    }

    public List<double> PlayerInComeCoins
    {
        get => Attr.PlayerInComeCoins!;
        set { Attr.PlayerInComeCoins = value; Stored(null); }
    }

    public List<float> PlayerHotelStarProgress
    {
        get => Attr.PlayerHotelStarProgress!;
        set { Attr.PlayerHotelStarProgress = value; Stored(null); }
    }

    public List<DateTime> PlayerLeaveHotelTime
    {
        get => Attr.PlayerLeaveHotelTime!;
        set { Attr.PlayerLeaveHotelTime = value; Stored(null); }
    }

    public int PlayerAdRoll
    {
        get => Attr.PlayerAdRoll;
        set { Attr.PlayerAdRoll = value; Stored(null); }
    }

    public double PlayerCostDollars
    {
        get => Attr.CostCoinsCount;
        set { Attr.CostCoinsCount = value; Stored(null); }
    }

    public DateTime LoginTime
    {
        get => Attr.LoginTime;
        set { Attr.LoginTime = value; Stored(null); }
    }

    public bool IsNewDay
    {
        get => Attr.IsNewDay;
        set { Attr.IsNewDay = value; Stored(null); }
    }

    public int PlayGameDay
    {
        get => Attr.PlayGameDay;
        set { Attr.PlayGameDay = value; Stored(null); }
    }

    public DateTime PlayerRefreshStaffTime
    {
        get => Attr.PlayerRefreshStaffTime;
        set { Attr.PlayerRefreshStaffTime = value; Stored(null); }
    }

    public double PlayerDoubleInCome
    {
        get => Attr.PlayerShowAdGetVip;
        set { Attr.PlayerShowAdGetVip = value; Stored(null); }
    }

    public DateTime PlayerShowAdGetVipTime
    {
        get => Attr.PlayerShowAdGetVipTime;
        set { Attr.PlayerShowAdGetVipTime = value; Stored(null); }
    }

    public bool PlayerCanRemoveAD
    {
        get => Attr.CanRemoveAd;
        set { Attr.CanRemoveAd = value; Stored(null); }
    }

    public bool FirstGetPlayerLvUpStatffExp
    {
        get => Attr.FirstGetPlayerLvUpStatffExp;
        set { Attr.FirstGetPlayerLvUpStatffExp = value; Stored(null); }
    }

    public DateTime PlayerFirstLogin => Attr.FirstTime;

    public int GetMascotUseCount(int scene) => Attr.MascotUseCount![scene];

    /// <summary>Today's mascot promotions in a hotel; announced as a mascot change.</summary>
    public void SetMascotUseCount(int scene, int count)
    {
        Attr.MascotUseCount![scene] = count;
        Stored(ChangeNotifys.PlayerStaffPublicity);
    }

    /// <summary>The running campaign's medium, −1 when none; a campaign whose time has passed is over, whether or not its page was opened.</summary>
    public int GetPlayerPublicity() => Attr.PublicityEndTime > SaveStore.Now ? Attr.Publicity : -1;
    public void SetPlayerPublicity(int idx) { Attr.Publicity = idx; Stored(null); }
    public DateTime GetPlayerPublicityEndTime() => Attr.PublicityEndTime;
    public void SetPlayerPublicityEndTime(double minutes) { Attr.PublicityEndTime = SaveStore.Now.AddMinutes(minutes); Stored(null); }
}
