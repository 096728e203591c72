/*
 * Shows the mascot's figures and handles its promote and level-up buttons. Cache copies the state
 * of the current hotel into the fields, Fill writes them to the labels, and DrawClock redraws the
 * flow, load and cooldown once a second. Promote and LevelUp first call Cache, so that they decide
 * on fresh numbers, and end with Fill to show the result. The promotion itself is done through the
 * mascot in the scene or XuanChuanWindows, which also supplies the cooldown.
 */
using System.Globalization;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Hotel.Characters.Visitors;
using Vacancy.Game.Platform;
using Vacancy.Game.UI.Hud;

namespace Vacancy.Game.UI.Windows.Publicity;

/// <summary>The mascot page: today's flow and load, the promotion's strength and uses, its cooldown, and the level-up.</summary>
public sealed class YuanGongXuanChuan : Component
{
    /// <summary>The mascot row the page reads.</summary>
    public int StaffIDX;
    public UiText? Keliuliang, KeliuStates, dengji, XiaoguoNum, CishuNum, CDTime, jingyanxuqiu, zuanshixuqiu;
    public UiImage? jingyanxuqiuIcon, zuanshixuqiuIcon;
    public Button? XuanChuanBtn, ShengjiBtn;
    /// <summary>The level-up group, hidden at the top level.</summary>
    public GameObject? LvUpGroup;

    public MascotStaticData? MascotData;
    /// <summary>
    /// Filled by Cache: UseNum is the day's allowance, MascotUseCount the part spent and
    /// HasUseCount the part left.
    /// </summary>
    public int MascotLv, MascotMaxLv, MascotUseCount, GetGuestNum, UseNum, HasUseCount;
    public float DeltaTime;

    static int Hotel => BeanManager.CurrentScene;

    protected override void Awake() => MascotData = DataManager.GetData<MascotStaticData>();

    protected override void Start()
    {
        if (XuanChuanBtn is not null) XuanChuanBtn.Clicked += Promote;
        if (ShengjiBtn is not null) ShengjiBtn.Clicked += LevelUp;
        Fill();
    }

    /// <summary>
    /// Select switches the page's object on and off, so coming back to the tab refreshes figures
    /// that changed meanwhile.
    /// </summary>
    protected override void OnEnable() => Fill();

    protected override void Update()
    {
        // Unscaled time keeps the clock going at its own pace when the game's time scale changes.
        DeltaTime += Engine.Timing.Time.UnscaledDeltaTime;
        if (DeltaTime < 1) return;
        DeltaTime = 0;
        DrawClock();
    }

    void Cache()
    {
        if (MascotData is null || BeanManager.Instance is null) return;
        MascotLv = Math.Max(1, BeanManager.PlayerStaffPublicity(Hotel));
        MascotMaxLv = MascotData.GetMascotMaxLv(0);
        GetGuestNum = MascotData.GetMascotGetGuestNum(StaffIDX, MascotLv - 1);
        UseNum = MascotData.GetMascotUseNum(StaffIDX, MascotLv - 1);
        MascotUseCount = BeanManager.GetData<PlayerAttribute>()!.GetMascotUseCount(Hotel);
        // Held at 0, so 6 spent of 5 shows "0/5" and not a negative count.
        HasUseCount = Math.Max(0, UseNum - MascotUseCount);
    }

    public void Fill()
    {
        Cache();
        if (MascotData is null || BeanManager.Instance is null) return;
        var top = MascotLv >= MascotMaxLv;
        LvUpGroup?.SetActive(!top);
        Set(dengji, string.Format(CultureInfo.InvariantCulture, "LV {0}", MascotLv));
        Set(XiaoguoNum, string.Format(DataManager.GetLanguage("key_renci"), GetGuestNum));
        Set(CishuNum, $"{HasUseCount}/{UseNum}");
        // The level-up prices are asked with MascotLv itself, while strength and uses take
        // MascotLv - 1. LevelUp passes the same arguments, so the price shown is the price
        // charged.
        Set(jingyanxuqiu, Format.N0(MascotData.GetMascotLvUpNeedExp(StaffIDX, MascotLv)));
        Set(zuanshixuqiu, Format.N0(MascotData.GetMascotLvUpNeedCost(StaffIDX, MascotLv).Amount));
        DrawClock();
    }

    void DrawClock()
    {
        if (BeanManager.Instance is null) return;
        var (total, _, _, _) = XuanChuanWindows.keliuliang();
        Set(Keliuliang, Format.N0(total));
        Set(KeliuStates, GuestFlow.ColouredStateText(XuanChuanWindows.gueststates()));
        // 3725 seconds left reads "1:02:05". The hours come from TotalHours, so a wait of 25 hours
        // shows 25 and does not wrap to 1; once the time has passed, a text replaces the clock.
        var left = XuanChuanWindows.CooldownEnd() - SaveStore.Now;
        Set(CDTime, left <= TimeSpan.Zero
            ? DataManager.GetLanguage("key_xuanchuan")
            : string.Format(CultureInfo.InvariantCulture, "{0}:{1:00}:{2:00}", (int)left.TotalHours, left.Minutes, left.Seconds));
    }

    void Promote()
    {
        Cache();
        // A mascot in the scene gets the tap; without one, the window's promotion is called
        // directly.
        if (HasUseCount > 0 && BunnyGirlControl.instance is { } mascot) mascot.ClickLaba();
        else if (HasUseCount > 0) XuanChuanWindows.Instance?.OnClickXuanChuan();
        else
        {
            GameTips.ShowText(DataManager.GetLanguage("key_cishuwanle"));
            HasUseCount = 0;
        }
        Fill();
    }

    /// <summary>Raises the mascot one level for staff experience and gems; never past the top level.</summary>
    public void LevelUp()
    {
        Cache();
        if (MascotData is null || MascotLv >= MascotMaxLv) return;
        var exp = MascotData.GetMascotLvUpNeedExp(StaffIDX, MascotLv);
        var gems = MascotData.GetMascotLvUpNeedCost(StaffIDX, MascotLv).Amount;
        // Both amounts must suffice before either is taken. If gems are short the shop opens, even
        // when experience is short too; the experience tip appears only when the gems would do.
        if (BeanManager.PlayerLvUpStaffExps >= exp && BeanManager.PlayerGems >= gems)
        {
            BeanManager.PlayerGems -= gems;
            BeanManager.PlayerLvUpStaffExps -= exp;
            BeanManager.AddPlayerStaffPublicity(Hotel, 1);
            AnalyticsManager.Event_gemuse(ResType.upgradeGirl, (int)gems);
        }
        else if (BeanManager.PlayerGems < gems) UIManager.Instance?.ShowWindow("", "ShopWindow", [4]);
        else GameTips.ShowText(DataManager.GetLanguage("key_notenoughexp"));
        // Also hides the level-up group if this step reached the top level.
        Fill();
    }

    static void Set(UiText? label, string text)
    {
        if (label is not null) label.Text = text;
    }
}
