namespace Vacancy.Game.Data.State;

/// <summary>Each hotel's visits: when the player last left it, whether and how often it was entered.</summary>
public sealed class SceneAttribute : Attribute<SceneAttribute>
{
    public sealed class SceneAttr : IBaseAttrs
    {
        public DateTime SceneLeaveHotelTime = DateTime.MinValue;
        public DateTime SceneGameStartTime = DateTime.MinValue;
        public bool IsFirstEnter;
        public int EnterSceneCount;
    }

    /// <summary>One record per hotel; the index is the hotel number.</summary>
    public List<SceneAttr> Attr = new();

    public SceneAttribute() => Open();

    protected override void LoadRecords() => Attr = LoadAttribute<List<SceneAttr>>(Bean.SceneAttribute, _ => { });

    /// <summary>A hotel added to the scene table gets its record, so a new hotel needs no new save.</summary>
    protected override void UpdateAttribute()
    {
        while (Attr.Count < Tables.HotelCount) Attr.Add(new SceneAttr());
    }

    public override void Save() => SaveAttribute(Bean.SceneAttribute, Attr);
    public void SaveSceneAttribute() => Save();

    SceneAttr At(int sceneID) => sceneID >= 0 && sceneID < Attr.Count
        ? Attr[sceneID]
        : throw new ArgumentOutOfRangeException(nameof(sceneID), sceneID, "no such hotel in SceneAttribute");

    public int GetSceneEnterCount(int sceneID) => At(sceneID).EnterSceneCount;
    public int GetSceneEnterCount(string sceneID) => GetSceneEnterCount(Tables.Id(sceneID));

    /// <summary>Counts a visit; written with the section's next save.</summary>
    public void SetSceneEnterCount(int sceneID) => At(sceneID).EnterSceneCount++;
    public void SetSceneEnterCount(string sceneID) => SetSceneEnterCount(Tables.Id(sceneID));

    public bool SceneIsFirstEnter(int sceneID) => At(sceneID).IsFirstEnter;
    public bool SceneIsFirstEnter(string sceneID) => SceneIsFirstEnter(Tables.Id(sceneID));
    public void SceneIsFirstEnter(int sceneID, bool isFirst) { At(sceneID).IsFirstEnter = isFirst; Save(); }
    public void SceneIsFirstEnter(string sceneID, bool isFirst) => SceneIsFirstEnter(Tables.Id(sceneID), isFirst);

    public DateTime SceneLeaveHotelTime(int sceneID) => At(sceneID).SceneLeaveHotelTime;
    public DateTime SceneLeaveHotelTime(string sceneID) => SceneLeaveHotelTime(Tables.Id(sceneID));
    public void SceneLeaveHotelTime(int sceneID, DateTime time) { At(sceneID).SceneLeaveHotelTime = time; Save(); }
    public void SceneLeaveHotelTime(string sceneID, DateTime time) => SceneLeaveHotelTime(Tables.Id(sceneID), time);

    /// <summary>
    /// How long the player has been away from a hotel until <paramref name="now"/>. A hotel with no
    /// leave time recorded (the minimum date) or one ahead of now (the clock was set back) has none.
    /// </summary>
    public TimeSpan TimeAway(int sceneID, DateTime now)
    {
        var left = SceneLeaveHotelTime(sceneID);
        return left == DateTime.MinValue || left >= now ? TimeSpan.Zero : now - left;
    }

    public DateTime SceneGameStartTime(int sceneID) => At(sceneID).SceneGameStartTime;
    public void SceneGameStartTime(int sceneID, DateTime time) { At(sceneID).SceneGameStartTime = time; Save(); }
}
