namespace Vacancy.Game.Data.State;

public sealed partial class PlayerAttribute
{
    /// <summary>The saved player record; the field order is the order of the stored text.</summary>
    public sealed class PlayerAttr : IBaseAttrs
    {
        public int CurrentScene;
        public List<int>? OpenedSceneID;
        public double PlayerGems;
        public double PlayerGoldRoll;
        public int PlayerAdRoll;
        public List<double>? PlayerCoins;
        public List<double>? PlayerWaters;
        public List<double>? PlayerPowers;
        public List<int>? PlayerHotelPoint;
        public List<int>? PlayerHotelStar;
        public List<float>? PlayerHotelStarProgress;
        public List<int>? PlayerBuildWork;
        public List<DateTime>? PlayerLeaveHotelTime;
        public DateTime PlayerRefreshStaffTime;
        public DateTime PlayerShowAdGetVipTime;
        /// <summary>The income multiplier, read as <see cref="PlayerDoubleInCome"/>.</summary>
        public double PlayerShowAdGetVip;
        public DateTime LoginTime;
        public int PlayGameDay;
        public bool IsNewDay;
        public bool CanRemoveAd;
        public DateTime FirstTime;
        public int Publicity;
        public DateTime PublicityEndTime;
        public double CostCoinsCount;
        public List<double>? PlayerInComeCoins;
        public double PlayerLvUpStaffExp;
        public bool FirstGetPlayerLvUpStatffExp;
        /// <summary>Reputation; only element 0 is used, one value for all hotels.</summary>
        public List<double>? PlayerKoubei;
        public List<int>? PlayerStaffPublicity;
        public List<int>? MascotUseCount;
    }
}
