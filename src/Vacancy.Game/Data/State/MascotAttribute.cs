namespace Vacancy.Game.Data.State;

/// <summary>How often the promotion mascot recruited guests, in all and per hotel.</summary>
public sealed class MascotAttribute : Attribute<MascotAttribute>
{
    public sealed class MascotAttr : IBaseAttrs
    {
        public int RecruitNum;
        /// <summary>One count per hotel.</summary>
        public int[]? RecruitNums;
    }

    public MascotAttr Attr = new();

    public MascotAttribute() => Open();

    protected override void LoadRecords() => Attr = LoadAttribute<MascotAttr>(Bean.MascotAttribute, _ => { });

    /// <summary>
    /// A record from before the per-hotel counts gives every hotel the total; the counts grow with the
    /// scene table, so every hotel has its own.
    /// </summary>
    protected override void UpdateAttribute()
    {
        var n = Tables.HotelCount;
        if (Attr.RecruitNums is null)
        {
            Attr.RecruitNums = new int[n];
            if (Attr.RecruitNum > 0) Array.Fill(Attr.RecruitNums, Attr.RecruitNum);
        }
        else if (Attr.RecruitNums.Length < n)
        {
            var counts = Attr.RecruitNums;
            Array.Resize(ref counts, n);
            Attr.RecruitNums = counts;
        }
    }

    /// <summary>The mascot's counts survive a wipe in a running game, as its records stay in memory.</summary>
    public override void ReloadAttribute() { }

    public override void Save() => SaveAttribute(Bean.MascotAttribute, Attr);
    public void SaveMascotAttribute() => Save();

    public int MascotRecruitNum { get => Attr.RecruitNum; set { Attr.RecruitNum = value; Save(); } }
    public int[] MascotRecruitNums { get => Attr.RecruitNums!; set { Attr.RecruitNums = value; Save(); } }
}
