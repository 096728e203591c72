/*
 * Stores one activity's schedule, counters and per-step reward state in a single record.
 * UpdateAttribute sizes the three per-step arrays from the step table, and this must happen before
 * the step methods index them. Those methods take step numbers counted from 1 and convert them
 * through At. Setters save the whole section after each change, so assigning several properties
 * writes it several times.
 */
using Vacancy.Game.Data.Tables;

namespace Vacancy.Game.Data.State;

/// <summary>The recurring timed activity: schedule, current step, per-step rewards and counters.</summary>
public sealed class TimeActivityAttribute : Attribute<TimeActivityAttribute>
{
    public sealed class TimeActivityAttr : IBaseAttrs
    {
        public bool IsFirst;
        public int JoinCount;
        public DateTime BeginTime;
        public DateTime EndTime;
        public DateTime IntervalTime;
        public int CurrentStep;
        /// <summary>
        /// The per-step arrays start empty and have no slots until UpdateAttribute grows them.
        /// </summary>
        public bool[] IsCanGetReward = Array.Empty<bool>();
        public bool[] IsGetReward = Array.Empty<bool>();
        public int[] GetRewardCount = Array.Empty<int>();
        public int SatisfactionCount;
    }

    public TimeActivityAttr Attr = new();

    public TimeActivityAttribute() => Open();

    /// <summary>
    /// IsFirst needs an explicit true on a first run, because a bool field starts as false.
    /// </summary>
    protected override void LoadRecords() => Attr = LoadAttribute<TimeActivityAttr>(Bean.TimeActivityAttribute, a => a.IsFirst = true);

    /// <summary>The per-step arrays follow the step table, so added steps have their slots.</summary>
    protected override void UpdateAttribute()
    {
        var steps = Tables.Get<TimeActivityStaticData>().TimeActivity.Count;
        Attr.IsCanGetReward = Grown(Attr.IsCanGetReward, steps);
        Attr.IsGetReward = Grown(Attr.IsGetReward, steps);
        Attr.GetRewardCount = Grown(Attr.GetRewardCount, steps);
    }

    /// <summary>
    /// Lengthens but never shortens: 3 elements with n = 5 become 5, the last two at their default,
    /// while n = 2 leaves all 3, so stored progress survives a shorter table. Null counts as empty.
    /// </summary>
    static V[] Grown<V>(V[]? a, int n)
    {
        a ??= Array.Empty<V>();
        // Resize puts a new array into the local variable, so the caller has to assign the
        // returned one back.
        if (a.Length < n) Array.Resize(ref a, n);
        return a;
    }

    public override void Save() => SaveAttribute(Bean.TimeActivityAttribute, Attr);
    public void SaveTimeActivityAttribute() => Save();

    public bool IsFirst { get => Attr.IsFirst; set { Attr.IsFirst = value; Save(); } }
    public int JoinCount { get => Attr.JoinCount; set { Attr.JoinCount = value; Save(); } }
    public DateTime BeginTime { get => Attr.BeginTime; set { Attr.BeginTime = value; Save(); } }
    public DateTime EndTime { get => Attr.EndTime; set { Attr.EndTime = value; Save(); } }
    public DateTime IntervalTime { get => Attr.IntervalTime; set { Attr.IntervalTime = value; Save(); } }
    public int CurrentStep { get => Attr.CurrentStep; set { Attr.CurrentStep = value; Save(); } }
    public int SatisfactionCount { get => Attr.SatisfactionCount; set { Attr.SatisfactionCount = value; Save(); } }

    /// <summary>Step n (from 1) is element n − 1; step 0 shares element 0.</summary>
    static int At(int step) => Math.Max(step, 1) - 1;

    /// <summary>
    /// Steps 0 and 1 both read element 0; a step above the array's length throws.
    /// </summary>
    public bool GetCanGetReward(int step) => Attr.IsCanGetReward[At(step)];
    public void SetCanGetReward(int step, bool isCan) { Attr.IsCanGetReward[At(step)] = isCan; Save(); }
    public bool GetIsGetReward(int step) => Attr.IsGetReward[At(step)];
    public void SetIsGetReward(int step, bool isGet) { Attr.IsGetReward[At(step)] = isGet; Save(); }
    public int GetRewardCount(int step) => Attr.GetRewardCount[At(step)];
    /// <summary>
    /// Replaces the stored count rather than adding to it.
    /// </summary>
    public void SetRewardCount(int step, int count) { Attr.GetRewardCount[At(step)] = count; Save(); }
}
