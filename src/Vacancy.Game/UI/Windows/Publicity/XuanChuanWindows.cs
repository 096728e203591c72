/*
 * Runs the publicity window and the mascot promotion behind it. Awake publishes the instance and
 * lends the promotion to BunnyGirlControl, Start connects the tabs and the display's board button,
 * and OnDestroy takes the shared hooks back. A tab change goes through OnToggleValueChange to
 * Select, which shows one page and colours the labels. Promotion checks the saved cooldown and the
 * day's uses before it sends guests; the mascot page reads the same cooldown through CooldownEnd.
 * The board button's lock and countdown are refreshed from the time event, even while another tab
 * is showing.
 */
using System.Globalization;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Hotel.Characters;
using Vacancy.Game.Hotel.Characters.Visitors;
using Vacancy.Game.Platform;
using Vacancy.Game.Tutorial;
using Vacancy.Game.UI.Hud;

namespace Vacancy.Game.UI.Windows.Publicity;

/// <summary>
/// The publicity window: the mascot's promotions and levels, the advertising campaigns and the way
/// onto the board. It also owns the mascot promotion itself and the day's guest flow figures.
/// </summary>
public sealed partial class XuanChuanWindows : BaseWindow
{
    /// <summary>
    /// Registers a reset, so the static reference does not outlive the game state it belongs to.
    /// </summary>
    static XuanChuanWindows() => GameStatics.Register(() => Instance = null);

    public static XuanChuanWindows? Instance { get; private set; }

    /// <summary>The end of the promotion cooldown: local date-time ticks as decimal text, "0" for none.</summary>
    public const string CooldownKey = "XUANCHUANCD";

    /// <summary>
    /// These indexes are also the order of the toggles in Start, the labels in Select and the pages
    /// in gos.
    /// </summary>
    public const int MascotTab = 0, AdvertTab = 1, BoardTab = 2;

    public Button? Close;
    public Toggle? StaffToggle, GuanggaoToggle, BoardGameToggle;
    public UiText? StaffToggleTxt, GuanggaoToggleTxt, BoardGameToggleTxt;
    public Rgba ToggleSelect = Rgba.White, ToggleUnSelect = new(0.82f, 0.92f, 0.92f);
    /// <summary>The tab pages: mascot, advertising, board.</summary>
    public readonly List<GameObject> gos = new();
    /// <summary>The display's board button, its cooldown label and its lock mark.</summary>
    public Button? btEventGame1;
    public UiText? tEventGame1Cd;
    public GameObject? eventGame1Lock;

    public static (int Total, int Natural, int Publicity, int Contract) keliuliang() => GuestFlow.Today();

    public static int gueststates() => GuestFlow.LoadState();

    static GuideManager? Guide => GuideManager.Instance;

    protected override void Awake()
    {
        base.Awake();
        Instance = this;
        // Gives the uses left only for an accepted promotion and null for a refused one, so the
        // caller can tell "accepted, 0 left" from "refused".
        BunnyGirlControl.Promote = () => Promotion() is (var left, true) ? left : null;
    }

    protected override void Start()
    {
        base.Start();
        if (Close is not null) Close.Clicked += CloseWindow;
        Toggle?[] tabs = [StaffToggle, GuanggaoToggle, BoardGameToggle];
        for (var i = 0; i < tabs.Length; i++)
        {
            // Each handler needs its own copy: a captured i would be shared and stand at 3 once
            // the loop ends.
            var index = i;
            if (tabs[i] is { } t) t.Changed += on => OnToggleValueChange(on, index);
        }
        WireBoardButton();
        UpdateBtState();
        UpdateHandleTime();
        // TimeManager's event is static and would keep a destroyed window alive and called, which
        // is why OnDestroy removes the handler.
        TimeManager.NoParRefreshTimeHandle += UpdateHandleTime;
    }

    protected override void OnDestroy()
    {
        TimeManager.NoParRefreshTimeHandle -= UpdateHandleTime;
        // Only the current instance clears the hooks, so an old window destroyed late does not
        // wipe those of its successor.
        if (Instance == this) { Instance = null; BunnyGirlControl.Promote = null; }
        base.OnDestroy();
    }

    /// <summary>One mascot promotion; answers today's promotions left. A refusal still starts the cooldown.</summary>
    public int OnClickXuanChuan() => Promotion().Left;

    /// <summary>The promotion with whether it was accepted, so the loudspeaker counts only accepted ones.</summary>
    (int Left, bool Accepted) Promotion()
    {
        var hotel = BeanManager.CurrentScene;
        // Levels count from 1 but the table is read from 0, so level 1 reads index 0; a stored
        // level of 0 is treated as 1.
        var level = Math.Max(1, BeanManager.PlayerStaffPublicity(hotel));
        var table = DataManager.GetData<MascotStaticData>()!;
        var uses = table.GetMascotUseNum(BunnyGirlControl.Row, level - 1);
        var player = BeanManager.GetData<PlayerAttribute>()!;
        var used = player.GetMascotUseCount(hotel);
        // Checked first, so a try during the cooldown neither restarts it nor costs a use.
        if (CooldownEnd() > SaveStore.Now)
        {
            GameTips.ShowText(DataManager.GetLanguage("key_xuanchuancd"));
            return (uses - used, false);
        }
        // Saved before the uses are checked, so a try with no uses left starts the wait as well.
        // The ticks are written culture-free because CooldownEnd parses them that way.
        SaveStore.Current.SetString(CooldownKey, SaveStore.Now.AddSeconds(table.GetMascoCD(BunnyGirlControl.Row, level - 1)).Ticks.ToString(CultureInfo.InvariantCulture));
        if (used >= uses)
        {
            GameTips.ShowText(DataManager.GetLanguage("key_cishuwanle"));
            return (0, false);
        }
        // With 5 uses allowed and 2 spent, 3 is stored and 2 is returned as left.
        used++;
        player.SetMascotUseCount(hotel, used);
        GuestsManager.Instance?.SpawnGuestForXuanchuan(table.GetMascotGetGuestNum(BunnyGirlControl.Row, level - 1), 0);
        return (uses - used, true);
    }

    /// <summary>When the promotion cooldown ends; an unreadable stored value counts as none.</summary>
    public static DateTime CooldownEnd() =>
        long.TryParse(SaveStore.Current.GetString(CooldownKey, "0"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var ticks)
        && ticks > 0 && ticks < DateTime.MaxValue.Ticks ? new DateTime(ticks) : DateTime.MinValue;

    void WireBoardButton()
    {
        // Without the display the three button fields stay null, and the update methods pass over
        // them.
        if (MenuPanel.Instance is not { } hud) return;
        var button = hud.GameObject.Find("LeftMenu/EventGame");
        btEventGame1 = button?.GetComponent<Button>();
        tEventGame1Cd = button?.Find<UiText>("Cd/Txt");
        eventGame1Lock = button?.Find("Lock");
        if (btEventGame1 is not null) btEventGame1.Clicked += OnBoardButton;
    }

    /// <summary>
    /// Hotels other than the first are open at once; the first needs at least two stars.
    /// UpdateBtState draws the same rule as a lock.
    /// </summary>
    static bool BoardOpen() => BeanManager.CurrentScene != 0 || HotelStar(BeanManager.CurrentScene) > 1;

    static int HotelStar(int hotel)
    {
        var stars = BeanManager.GetData<PlayerAttribute>()!.PlayerHotelStar;
        // A hotel with no entry in the list yet counts as having no stars.
        return hotel < stars.Count ? stars[hotel] : 0;
    }

    void OnBoardButton()
    {
        if (!BoardOpen())
        {
            GameTips.ShowText(DataManager.GetLanguage("key_eventgame1lock"));
            return;
        }
        // The window is shown before the tab is chosen, because SetData returns it to the mascot
        // tab.
        if (!WindowShowed) UIManager.Instance?.ShowWindow("", GameObject.Name, []);
        if (BoardGameToggle is not null) BoardGameToggle.IsOn = true;
    }

    /// <summary>The board button's lock: grey and locked in the first hotel below two stars.</summary>
    public void UpdateBtState()
    {
        var locked = BeanManager.CurrentScene == 0 && HotelStar(0) < 2;
        eventGame1Lock?.SetActive(locked);
        if (btEventGame1?.GetComponent<UiImage>() is { } image) image.Color = locked ? new Rgba(0.5f, 0.5f, 0.5f, 1f) : Rgba.White;
    }

    /// <summary>The board's re-entry wait on the display's button.</summary>
    public void UpdateHandleTime()
    {
        UpdateBtState();
        if (tEventGame1Cd is null || BeanManager.GetData<BoardGameAttribute>() is not { } board) return;
        var left = board.CDTime - SaveStore.Now;
        // The label's parent is switched, so the whole tag disappears with the text when no wait
        // is left.
        var tag = tEventGame1Cd.Transform.Parent!.GameObject;
        if (left <= TimeSpan.Zero)
        {
            tag.SetActive(false);
            tEventGame1Cd.Text = "00:00:00";
            return;
        }
        tag.SetActive(true);
        tEventGame1Cd.Text = Hud.Format.Countdown(left);
    }

    public override void SetData()
    {
        base.SetData();
        BoardGameToggle?.GameObject.SetActive(HotelStar(0) > 1);
        if (StaffToggle is not null) StaffToggle.IsOn = true;
        // Called outright, so page and labels are right even if the toggle was already on and
        // reports no change.
        Select(MascotTab);
    }

    void OnToggleValueChange(bool on, int index)
    {
        SoundManager.PlaySound(SoundName.Click);
        // Switching tabs also reports the toggle that goes off; only the one going on may choose
        // the page.
        if (!on) return;
        Select(index);
        if (index == BoardTab) HostBridge.Instance?.EventShowAdsButton(AdsPage.eventgame1_start);
    }

    void Select(int index)
    {
        UiText?[] labels = [StaffToggleTxt, GuanggaoToggleTxt, BoardGameToggleTxt];
        for (var i = 0; i < labels.Length; i++)
            if (labels[i] is { } label) label.Color = i == index ? ToggleSelect : ToggleUnSelect;
        for (var i = 0; i < gos.Count; i++) gos[i].SetActive(i == index);
    }

    public override void DataModifyNotify(ChangeNotifys kind, IBaseAttrs? record)
    {
        // A new star can lift the lock while the window exists, so the button is redrawn at once.
        if (kind == ChangeNotifys.PlayerHotelStar) UpdateBtState();
    }

    public override void WindowShowing()
    {
        // The tutorial steps belong to the first hotel and to a guide that is running.
        if (BeanManager.CurrentScene != 0 || Guide is not { IsRunGuide: true } guide) return;
        AdvanceAt(guide, GuideManager.GUIDTYPE.XuanChuan, 5);
        AdvanceAt(guide, GuideManager.GUIDTYPE.BoardGame, 2);
    }

    public override void WindowHiding()
    {
        if (BeanManager.CurrentScene != 0 || Guide is not { IsRunGuide: true } guide) return;
        AdvanceAt(guide, GuideManager.GUIDTYPE.XuanChuan, 7);
    }

    static void AdvanceAt(GuideManager guide, GuideManager.GUIDTYPE kind, int step)
    {
        // Moves on only from the exact step expected, so opening or closing the window at another
        // point leaves the guide where it is.
        if (guide.GuidType == kind && !guide.IsFinish(kind) && guide.Step == step) guide.NextStep();
    }

    public override void CloseWindow() => UIManager.Instance?.HideWindow(GameObject.Name);
}
