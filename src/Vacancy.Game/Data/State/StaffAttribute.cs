namespace Vacancy.Game.Data.State;

/// <summary>The card-based staff list. Nothing in the game fills it; it is kept so old saves stay whole.</summary>
public sealed class StaffAttribute : Attribute<StaffAttribute>
{
    public sealed class StaffAttr : IBaseAttrs
    {
        public string UUID = "";
        public int StaffNameID;
        public int StaffShellID;
        public int StaffQuality;
        public string StaffName = "";
        public int StaffSex;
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
}
