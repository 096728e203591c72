using System.Collections;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Timing;
using Vacancy.Engine.Tweens;
using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Platform;
using Vacancy.Game.UI.Hud;
using Vacancy.Game.UI.Windows.Rewards;

namespace Vacancy.Game.UI.Windows.Progress;

/// <summary>
/// The seven-day sign-in ladder: one claim a calendar day, day 1 to day 7 in order. Closing the window
/// without a claim takes today's claim anyway; a claim pays once, then the window closes by itself.
/// </summary>
public sealed partial class SignInWindow : BaseWindow
{
    public const int Days = 7;
    public const float ClaimDelay = 0.3f, PulseSeconds = 0.5f, CloseDelay = 0.4f;
    public const string RateFlag = "FIRSTSHOWRATE";

    /// <summary>The day that can be claimed: claimed days + 1, read at every filling so a game left running past midnight claims the next day.</summary>
    public int CurrentDay { get; private set; } = 1;

    bool _claiming;

    static SignInAttribute Progress => BeanManager.GetData<SignInAttribute>()!;

    protected override void Start()
    {
        base.Start();
        for (var day = 1; day <= Days; day++)
        {
            var d = day;
            if (Utils.Find<Button>(this, DayPath(day)) is { } button) button.Clicked += () => OnSign(d);
        }
        if (Utils.Find<Button>(this, "Panel/Header/Close") is { } close) close.Clicked += CloseWindow;
    }

    public override void SetData()
    {
        base.SetData();
        _claiming = false;
        CurrentDay = Progress.GetRewardDays() + 1;
        Fill();
    }

    public override void DataModifyNotify(ChangeNotifys kind, IBaseAttrs? record) { }
    public override void WindowShowing() { }

    /// <summary>Claims day <paramref name="day"/> (1-based) when it is today's and not yet taken.</summary>
    public void OnSign(int day)
    {
        if (_claiming || day != CurrentDay || Progress.IsTodaySignIn || day > Days) return;
        _claiming = true;
        Progress.SetRewardDays();
        Progress.IsTodaySignIn = true;
        Grant(day);
        GameObject.Find(DayPath(day) + "/Geted")?.SetActive(true);
        MenuPanel.Instance?.RefreshSignIn();
        StartRoutine(ClaimAnimation(day));
    }

    /// <summary>Pays day <paramref name="day"/>'s dollars, gems and tickets, each flying from the day's card.</summary>
    void Grant(int day)
    {
        var table = DataManager.GetData<SignInStaticData>();
        if (table is null) return;
        var card = GameObject.Find(DayPath(day))?.Transform;
        var (kinds, amounts) = table.GetSingInRewardOnDay(day);
        for (var i = 0; i < kinds.Length && i < amounts.Length; i++)
            if (kinds[i] is RewardKind.Dollars or RewardKind.Gems or RewardKind.AdTickets)
                RewardPay.Pay(kinds[i], amounts[i], ResType.signin, this, card);
    }

    /// <summary>Stands in for the claim's burst: the day card swells and settles, then the window closes.</summary>
    IEnumerator ClaimAnimation(int day)
    {
        GameObject.Find(DayPath(day) + "/Current")?.SetActive(false);
        yield return Wait.Seconds(ClaimDelay);
        if (GameObject.Find(DayPath(day)) is { } card) card.Transform.PunchScale(new System.Numerics.Vector2(0.18f, 0.18f), PulseSeconds, 4);
        yield return Wait.Seconds(PulseSeconds);
        Fill();
        yield return Wait.Seconds(CloseDelay);
        CloseSignIn();
    }

    public void CloseSignIn() => UIManager.Instance?.HideWindow(GameObject.Name);

    /// <summary>Closing without today's claim takes it, and the window closes after the claim.</summary>
    public override void CloseWindow()
    {
        if (_claiming) return;
        if (!Progress.IsTodaySignIn && CurrentDay <= Days) OnSign(CurrentDay);
        else CloseSignIn();
    }

    public override void WindowHiding()
    {
        if (!WindowShowed) return;
        var stars = BeanManager.GetData<PlayerAttribute>()!.PlayerHotelStar;
        var store = SaveStore.Current;
        if (stars.Count == 0 || stars[0] <= 2 || store.GetInt(RateFlag) != 0) return;
        store.SetInt(RateFlag, 1);
        UIManager.Instance?.ShowWindow("", "RateusWindow", []);
    }
}
