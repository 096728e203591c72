using System.Globalization;
using Vacancy.Engine;
using Vacancy.Game.Core;
using Vacancy.Game.Data.Tables;

namespace Vacancy.Game.Data.State;

/// <summary>
/// The card-based staff list. Nothing in the game fills it today (staff work in the slots of
/// <see cref="NewStaffAttribute"/>); its operations are kept whole so the cards can come back.
/// </summary>
public sealed class StaffAttribute : Attribute<StaffAttribute>
{
    public sealed class StaffAttr : IBaseAttrs
    {
        internal object MemberwiseCopy() => MemberwiseClone();

        public string UUID = "";
        public int StaffNameID;
        public int StaffShellID;
        public CardQuality StaffQuality;
        public string StaffName = "";
        public Gender StaffSex;
        public double UsingTime;
        public double InCome;
        public double InComePer;
        public double Satisfaction;
        public double SatisfactionPer;
        public double GuestWalkSpeed;
        public double WorkerWalkSpeed;
        public int LimitBuild;
        public int LimitAttrInBuild;
        public double StaffWage;
        public List<int> Attribute = new();
        public int BuildID;
        public int InSceneID;
        public bool StaffHasOffer;
    }

    public List<StaffAttr> Attr = new();

    public StaffAttribute() => Open();

    protected override void LoadRecords() => Attr = LoadAttribute<List<StaffAttr>>(Bean.StaffAttribute, _ => { });
    protected override void UpdateAttribute() { }
    public override void Save() => SaveAttribute(Bean.StaffAttribute, Attr);
    public void SaveStaffAttribute() => Save();

    public List<StaffAttr> AllStaffAttrs() => Attr;
    public StaffAttr? GetStaff(string uuid) => Attr.Find(s => s.UUID == uuid);

    /// <summary>The first card placed in the building, when it is hired.</summary>
    public StaffAttr? StaffInBuildHasOffer(int buildID) => Attr.Find(s => s.BuildID == buildID) is { StaffHasOffer: true } s ? s : null;
    public StaffAttr? StaffInBuildHasOffer(string buildID) => StaffInBuildHasOffer(Tables.Id(buildID));

    public List<StaffAttr> StaffInBuild(int buildID) => StaffInBuildHasOffer(buildID) is { } s ? new() { s } : new();

    static StaffStaticData Cards => Tables.Get<StaffStaticData>();

    /// <summary>The workers the quality of the building's hired card brings; 0 without one.</summary>
    public int StaffHasWorkerWithBulid(int buildId) =>
        StaffInBuildHasOffer(buildId) is { } s ? Cards.StaffHasWorker(s.StaffQuality) : 0;

    public int StaffHasWorker(string uuid) => GetStaff(uuid) is { } s ? Cards.StaffHasWorker(s.StaffQuality) : 0;

    /// <summary>Adds a copy of a card under a new id.</summary>
    public StaffAttr StaffRecruit(StaffAttr card)
    {
        var copy = (StaffAttr)card.MemberwiseCopy();
        copy.Attribute = new List<int>(card.Attribute);
        copy.UUID = NewUuid();
        Attr.Add(copy);
        Save();
        return copy;
    }

    /// <summary>Removes a card and refunds gold coupons by its quality.</summary>
    public void StaffFire(string uuid)
    {
        if (GetStaff(uuid) is not { } s) return;
        Attr.Remove(s);
        Save();
        BeanManager.PlayerGoldRoll += Cards.StaffGoldRollNum(s.StaffQuality);
    }

    /// <summary>Places a card in a building of a hotel.</summary>
    public void StaffHasOffer(string uuid, int buildID, int sceneID)
    {
        if (GetStaff(uuid) is not { } s) return;
        (s.BuildID, s.InSceneID, s.StaffHasOffer) = (buildID, sceneID, true);
        Save();
        ChangeNotify.OnDataModifyHandle(ChangeNotifys.StaffHasOffer, s);
    }

    /// <summary>Releases a card from its building.</summary>
    public void StaffWaitJob(string uuid)
    {
        if (GetStaff(uuid) is not { } s) return;
        (s.BuildID, s.StaffHasOffer) = (-1, false);
        Save();
        ChangeNotify.OnDataModifyHandle(ChangeNotifys.StaffWaitJob, s);
    }

    /// <summary>32 hexadecimal digits from the game's random source.</summary>
    static string NewUuid() =>
        string.Concat(Enumerable.Range(0, 8).Select(_ => Rand.Range(0, 0x10000).ToString("x4", CultureInfo.InvariantCulture)));
}
