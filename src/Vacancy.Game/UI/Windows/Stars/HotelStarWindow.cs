/*
 * Shows the current hotel's star, the goals for the next one and the rewards still to collect.
 * SetData calls Fill, which picks the sections for the star, writes the bonuses and goals, and
 * ends in RefreshTask for the reward strip. The star comes from the player's data, while the
 * claimed level is kept in the save store under a key per hotel, so rewards can lag behind the
 * star and are collected one by one. Showing the window and claiming a reward both move a running
 * guide on, and closing it can lead to the sign-in window.
 */
using System.Globalization;
using Vacancy.Engine;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Platform;
using Vacancy.Game.Tutorial;
using Vacancy.Game.UI.Hud;
using Vacancy.Game.UI.Windows.Rewards;
using static Vacancy.Game.UI.Windows.Rewards.WindowParts;
using static Vacancy.Game.UI.Words;

namespace Vacancy.Game.UI.Windows.Stars;

/// <summary>
/// The hotel's star: the current and next star with what they bring, the three goals of the next
/// star with go-to buttons, and the star rewards, claimed one level at a time.
/// </summary>
public sealed partial class HotelStarWindow : BaseWindow
{
    /// <summary>
    /// Store key that becomes 1 once CloseWindow has passed its sign-in conditions, so that they
    /// are met a single time.
    /// </summary>
    public const string SignInFlag = "FIRSTSHOWSIGNIN";

    /// <summary>Seconds after a claim before the next claim is taken, so a double click claims one level.</summary>
    public const float ClaimPause = 0.6f;

    /// <summary>The claimed level of a hotel: the highest star whose reward was collected.</summary>
    public static string ClaimedKey(int hotel)
    {
        // The display's red dot reads it every few frames: each hotel's key is made once.
        if (!ClaimedKeys.TryGetValue(hotel, out var key)) ClaimedKeys[hotel] = key = $"HOTEL_{hotel}_HOTELSTAR";
        return key;
    }

    /// <summary>
    /// Keys made so far, by hotel number; being static, the cache serves callers that have no
    /// window instance.
    /// </summary>
    static readonly Dictionary<int, string> ClaimedKeys = new();

    public static int Claimed(int hotel) => SaveStore.Current.GetInt(ClaimedKey(hotel));

    static int Hotel => BeanManager.CurrentScene;
    public static int Star => BeanManager.GetData<PlayerAttribute>()!.PlayerHotelStar[Hotel];
    static HotelStarStaticData Table => DataManager.GetData<HotelStarStaticData>()!;

    /// <summary>
    /// The star as of the last Fill. RefreshTask and the button handlers read Star afresh instead.
    /// </summary>
    public int HotelStar { get; private set; }
    /// <summary>
    /// Real time of the last claim. Negative infinity makes the elapsed time infinite, so the first
    /// claim passes the pause check.
    /// </summary>
    double _claimedAt = double.NegativeInfinity;

    protected override void Start()
    {
        base.Start();
        OnClick(this, Body + "/Reward/GetReward", OnGetReward);
        for (var i = 0; i < 3; i++)
        {
            // Each handler needs its own copy: the loop variable is shared, and all three would
            // otherwise see 3. Goals count from 0 and node names from 1, hence the i + 1 in the
            // path.
            var task = i;
            OnClick(this, $"{Body}/Task/Task{i + 1}/Task{i + 1}Btn", () => TaskBtnOnClick(task));
        }
        OnClick(this, "Panel/Header/Close", CloseWindow);
        OnClick(this, "Panel/Header/PicGuide", () => UIManager.Instance?.ShowWindow("", "HelpWindow", []));
    }

    public override void SetData()
    {
        base.SetData();
        Fill();
    }

    void Fill()
    {
        var s = HotelStar = Star;
        // The star compared against, held at the top star so the table is not asked for one beyond
        // it.
        var n = Math.Min(s + 1, BeanManager.MaxStar);
        Show(this, Body + "/Top/Right/Star0", s == 0);
        Show(this, Body + "/Top/Right/Star5", s == 5);
        Show(this, Body + "/Top/Right/TitleBar", s > 0);
        Show(this, Body + "/TaskMax", s == 5);
        Show(this, Body + "/Top/Right/Programmer", s < 5);
        Show(this, Body + "/InfoMax", s is 0 or 5);
        Show(this, Body + "/Info", s is > 0 and < 5);
        Show(this, Body + "/Task", s < 5);

        SetIcon(this, Body + "/Top/MainCurrentStarIcon", s == 0 ? "star_off" : "star");
        // At star 0 the unlit icon still carries a 1, the star to be reached first.
        SetText(this, Body + "/Top/MainCurrentStarIcon/Num", Cells.Text(Math.Max(s, 1)));
        LightPips(this, Body + "/Top/Right/TitleBar/Stars", s);
        LightPips(this, Body + "/Info/Current/Pips", s);
        LightPips(this, Body + "/Info/Next/Pips", n);
        // Star 3 gives a fill of 0.6 and the text "3/5".
        SetFill(this, Body + "/Top/Right/Programmer", s / 5f);
        SetText(this, Body + "/Top/Right/Programmer/Value", $"{s}/5");

        Bonus(Body + "/Info/Current", s, "Name", "Number", "Name2", "Number2");
        Bonus(Body + "/Info/Next", n, "Name", "Number", "Name2", "Number2");
        // At star 0 the panel previews what star 1 brings. Otherwise it takes star 5's values,
        // which are seen once that star is reached.
        Bonus(Body + "/InfoMax", s == 0 ? 1 : 5, "InfoNameMax", "InfoNumMax", "InfoNameMax2", "InfoNumMax2");
        // Star 5 has no further goals to look up, and its goal rows are hidden.
        if (s < 5) Tasks(s);
        RefreshTask();
    }

    /// <summary>Star <paramref name="t"/>'s level cap and income bonus (rooms up to 3 stars, all income above).</summary>
    void Bonus(string at, int t, string name, string number, string name2, string number2)
    {
        SetText(this, $"{at}/{name}", Text("key_facilitylvmax"));
        SetText(this, $"{at}/{number}", string.Format(CultureInfo.InvariantCulture, Text("key_levellevel"), Table.FacilityMaxLv(Hotel, t)));
        var kind = t > 3 ? 1 : 0;
        SetText(this, $"{at}/{name2}", Text(kind == 1 ? "key_allincom" : "key_roomincome"));
        SetText(this, $"{at}/{number2}", string.Format(CultureInfo.InvariantCulture, "+{0}%", Percent(Table.GetInCome(Hotel, t, kind))));
    }

    /// <summary>
    /// Writes figures and bar for each goal. The requirements are looked up by the present star s,
    /// not by s + 1: at star 2, row 2 of the table says what it takes to reach star 3.
    /// </summary>
    void Tasks(int s)
    {
        var points = BeanManager.GetHotelFinishPoint(Hotel);
        var needPoints = Table.HotelStarLvUpFinishPoint(Hotel, s);
        Task(1, Format.N0(points) + "/" + Format.N0(needPoints), Ratio(points, needPoints));
        var rep = BeanManager.PlayerKoubeis(Hotel);
        var needRep = Table.HotelStarLvUpKoubei(Hotel, s);
        // The caption itself names the reputation needed, so it changes with the star.
        SetText(this, $"{Body}/Task/Task2/Task2InfoName", string.Format(CultureInfo.InvariantCulture, Text("key_koubei"), needRep));
        Task(2, string.Format(CultureInfo.InvariantCulture, "{0:0}/{1:0}", rep, needRep), Ratio(rep, needRep));
        var income = BeanManager.GetData<PlayerAttribute>()!.PlayerInComeCoins[Hotel];
        var needIncome = Table.HotelStarLvUpAllInCome(Hotel, s);
        Task(3, Format.N0(income) + "/" + Format.N0(needIncome), Ratio(income, needIncome));
    }

    /// <summary>
    /// A goal that needs nothing counts as full, which also avoids dividing by zero. The result is
    /// not capped here: 150 of 100 gives 1.5.
    /// </summary>
    static float Ratio(double have, double need) => need <= 0 ? 1f : (float)(have / need);

    void Task(int i, string figures, float fraction)
    {
        SetText(this, $"{Body}/Task/Task{i}/Task{i}Progress/Value", figures);
        SetFill(this, $"{Body}/Task/Task{i}/Task{i}Progress", fraction);
    }

    /// <summary>The reward of the next unclaimed star, claimable while it is reached.</summary>
    public void RefreshTask()
    {
        var s = Star;
        var claimed = Claimed(Hotel);
        // The strip disappears when star 5 is reached and its reward collected, as nothing is left
        // to claim.
        Show(this, Body + "/Reward", !(s == 5 && claimed >= 5));
        // Held at the top star so that the lookup stays in range once all levels are claimed.
        var next = Math.Min(claimed + 1, BeanManager.MaxStar);
        var (kind, amount) = Table.GetReward(Hotel, next);
        if (Utils.Find<UiImage>(this, Body + "/Reward/RewardIcon") is { } icon) icon.Sprite = RewardIcons.Icon(kind);
        SetText(this, Body + "/Reward/RewardNum", "x " + Format.N0(amount));
        // With star 3 and claimed level 1 the strip offers star 2's reward. After two claims it
        // shows star 4's, with the button disabled until that star is reached.
        Enable(this, Body + "/Reward/GetReward", s > 0 && claimed < s);
    }

    /// <summary>Collects the reward of the star after the claimed level; nothing unless that star is reached.</summary>
    public void OnGetReward()
    {
        var claimed = Claimed(Hotel);
        // Checked here as well as through the button's state, because a fast second click would
        // otherwise claim the next level too.
        if (claimed >= Star || Vacancy.Engine.Timing.Time.RealTime - _claimedAt < ClaimPause) return;
        _claimedAt = Vacancy.Engine.Timing.Time.RealTime;
        var (kind, amount) = Table.GetReward(Hotel, claimed + 1);
        var store = SaveStore.Current;
        // Moves up by one level, not to the present star, so no reward is skipped. The level and
        // the grant are both made before the single flush.
        store.SetInt(ClaimedKey(Hotel), claimed + 1);
        // The icon flies when something was granted; a kind that grants nothing still counts as
        // claimed.
        if (Grant(kind, amount)) RewardPay.Fly(kind, this, GameObject.Find(Body + "/Reward/RewardIcon")?.Transform);
        store.Flush();
        RefreshTask();
        if (GuideManager.Instance is { IsRunGuide: true } guide) guide.NextStep();
    }

    /// <summary>A star's reward: dollars, gems or tickets, unreported; any other kind grants nothing.</summary>
    static bool Grant(int kind, double amount) => kind != RewardKind.GoldCoupons && RewardPay.Add(kind, amount);

    /// <summary>The go-to of goal 0 (points), 1 (reputation) or 2 (income), with a tip of what is missing.</summary>
    public void TaskBtnOnClick(int task)
    {
        // Goals exist up to the star below the top one, so at star 5 the lookups use star 4.
        var s = Math.Min(Star, BeanManager.MaxStar - 1);
        switch (task)
        {
            case 0:
                // What is missing, not the total: needing 120 with 90 in hand gives 30. It goes
                // below zero when the goal is passed, so the tip shows at least 0.
                var need = Table.HotelStarLvUpFinishPoint(Hotel, s) - BeanManager.GetHotelFinishPoint(Hotel);
                ShowTips($"{Text("key_xuyaoxingxing")} {Format.N0(Math.Max(need, 0))} {Text("key_finishpoint")}");
                BuildingGoTo.Open(BeanManager.LowBuildBuildID(), GameObject.Name);
                break;
            case 1:
                var rep = Table.HotelStarLvUpKoubei(Hotel, s);
                ShowTips(string.Format(CultureInfo.InvariantCulture, Text("key_koubei"), rep) + ": " + Format.N0(rep));
                // This window is hidden before the guest window opens, so the two do not overlap.
                UIManager.Instance?.HideWindow(GameObject.Name);
                UIManager.Instance?.ShowWindow("", "GuestWindow", []);
                break;
            case 2:
                // Income has no window to go to, so this goal gives a tip and leaves the window
                // open.
                ShowTips(Text("key_need") + " " + Text("key_zongshouyi") + ": " + Format.N0(Table.HotelStarLvUpAllInCome(Hotel, s)));
                break;
            default:
                ShowTips("");
                break;
        }
    }

    /// <summary>What is missing, as the display's rising tip (it outlives this window when a go-to hides it).</summary>
    public static void ShowTips(string text)
    {
        if (text.Length > 0) GameTips.ShowText(text);
    }

    /// <summary>
    /// Hides the window, then may offer the sign-in window. That needs an unset flag, a star in
    /// hotel 0 whichever hotel is current, and a finished HotelStarUp guide; if one is missing, the
    /// flag stays unset and a later close tries again.
    /// </summary>
    public override void CloseWindow()
    {
        UIManager.Instance?.HideWindow(GameObject.Name);
        var store = SaveStore.Current;
        var stars = BeanManager.GetData<PlayerAttribute>()!.PlayerHotelStar;
        var guide = GuideManager.Instance;
        if (store.GetInt(SignInFlag) != 0 || stars[0] < 1 || guide is null || !guide.IsFinish(GuideManager.GUIDTYPE.HotelStarUp)) return;
        // Set before the reward days are checked, so a player with more than 6 of them uses up the
        // offer without seeing the window.
        store.SetInt(SignInFlag, 1);
        store.Flush();
        if (BeanManager.GetData<SignInAttribute>()!.GetRewardDays() > 6) return;
        MenuPanel.Instance?.RefreshSignIn();
        UIManager.Instance?.ShowWindow("", "SignInWindow", []);
    }

    public override void WindowShowing()
    {
        // Opening the window can itself be a step of the running guide, so it moves on here, as it
        // does after a claim.
        if (GuideManager.Instance is { IsRunGuide: true } guide) guide.NextStep();
    }

    public override void DataModifyNotify(ChangeNotifys kind, IBaseAttrs? record) { }
    public override void WindowHiding() { }
}
