namespace Vacancy.Game.Data.State;

/// <summary>
/// Reached and claimed hotel-point milestones, matched by id alone (ids are unique across hotels).
/// It reloads from the store like the other sections, so a wipe also clears the claims.
/// </summary>
public sealed class FinishPointAttribute : Attribute<FinishPointAttribute>
{
    public sealed class FinishPointAttr : IBaseAttrs
    {
        public int FinishPointID;
        public bool IsFinished;
        public bool IsGetReward;
        /// <summary>The hotel the record was made in; kept for reference.</summary>
        public int OnScene;
    }

    public List<FinishPointAttr> Attr = new();

    public FinishPointAttribute() => Open();

    protected override void LoadRecords() => Attr = LoadAttribute<List<FinishPointAttr>>(Bean.FinishPointAttribute, _ => { });
    protected override void UpdateAttribute() { }
    public override void Save() => SaveAttribute(Bean.FinishPointAttribute, Attr);
    public void SaveFinishPointAttribute() => Save();

    /// <summary>True when the list holds a record: the name reads the other way round, callers rely on it.</summary>
    public bool IsEmpty() => Attr.Count > 0;

    public List<FinishPointAttr> GetAllFinishPointAttrs => Attr;

    public FinishPointAttr? GetFinishPointAttr(int id) => Attr.Find(a => a.FinishPointID == id);
    public FinishPointAttr? GetFinishPointAttr(string id) => GetFinishPointAttr(Tables.Id(id));

    public bool IsFinished(int id) => GetFinishPointAttr(id)?.IsFinished ?? false;
    public bool IsGetReward(int id) => GetFinishPointAttr(id)?.IsGetReward ?? false;

    public void SetFinishPointAttr(int id, FinishPointAttr attr)
    {
        Attr.Add(attr);
        Save();
    }

    public void SetIsFinished(int id, bool isFinish)
    {
        if (GetFinishPointAttr(id) is { } a) a.IsFinished = isFinish;
        else SetFinishPointAttr(id, new FinishPointAttr { FinishPointID = id, OnScene = BeanManager.CurrentScene, IsFinished = isFinish });
        Save();
    }

    /// <summary>Claiming also marks the milestone reached.</summary>
    public void SetIsGetReward(int id, bool isGetReward)
    {
        if (GetFinishPointAttr(id) is { } a)
        {
            a.IsGetReward = isGetReward;
            a.IsFinished = true;
        }
        else
        {
            SetFinishPointAttr(id, new FinishPointAttr { FinishPointID = id, IsGetReward = isGetReward, IsFinished = true, OnScene = BeanManager.CurrentScene });
        }
        Save();
    }
}
