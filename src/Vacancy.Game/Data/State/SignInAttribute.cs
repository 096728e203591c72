/*
 * Keeps the number of rewarded days as a list length: SetRewardDays appends an element and
 * GetRewardDays counts them, while a separate flag for today is cleared in UpdateAttribute when
 * PlayerAttribute reports a new day.
 */
namespace Vacancy.Game.Data.State;

/// <summary>The daily sign-in: days signed in and whether today's reward was taken.</summary>
public sealed class SignInAttribute : Attribute<SignInAttribute>
{
    public sealed class SignInAttr : IBaseAttrs
    {
        /// <summary>One element per reward taken.</summary>
        public List<bool> HasGetReward = new();
        public List<bool> SignInGet = new();
        public bool TodaySignInGet;
    }

    public SignInAttr Attr = new();

    public SignInAttribute() => Open();

    protected override void LoadRecords() => Attr = LoadAttribute<SignInAttr>(Bean.SignInAttribute, _ => { });

    protected override void UpdateAttribute()
    {
        // A stored record can hold null for either list, and Count or Add would then throw.
        Attr.HasGetReward ??= new();
        Attr.SignInGet ??= new();
        if (BeanManager.GetData<PlayerAttribute>()!.IsNewDay) Attr.TodaySignInGet = false;
    }

    public override void Save() => SaveAttribute(Bean.SignInAttribute, Attr);
    public void SaveSignInAttribute() => Save();

    public int GetRewardDays() => Attr.HasGetReward.Count;

    /// <summary>
    /// Leaves TodaySignInGet as it is, so marking today as signed in takes a separate write to
    /// IsTodaySignIn.
    /// </summary>
    public void SetRewardDays()
    {
        Attr.HasGetReward.Add(true);
        Attr.SignInGet.Add(true);
        Save();
    }

    public bool IsTodaySignIn
    {
        get => Attr.TodaySignInGet;
        set { Attr.TodaySignInGet = value; Save(); }
    }
}
