/*
 * Runs the shop window: it scrolls the list to a section, keeps the matching tab lit and refreshes
 * the figures and rows. Start finds the scroll view and binds the buttons, SetData takes the
 * requested section into Index, and WindowShowing scrolls there. Tabs and Goto methods all pass
 * through ScrollTo, whose targets come from the sections' current heights. ScrollTo and
 * WindowHiding also move the staff tutorial on, the first locking the list and the second freeing
 * it.
 */
using System.Numerics;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Tweens;
using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Platform;
using Vacancy.Game.Tutorial;
using Vacancy.Game.UI.Hud;
using Vacancy.Game.UI.Windows.Hotel;

namespace Vacancy.Game.UI.Windows.Shop;

/// <summary>
/// The shop: one long list of six sections (packages, offline and online managers, chest cards, gems,
/// tickets) with a tab for each that scrolls to it. Windows short of gems or tickets open it on the
/// right section, given as the first argument.
/// </summary>
public sealed partial class ShopWindow : BaseWindow
{
    static ShopWindow() => GameStatics.Register(() => Instance = null);

    public static ShopWindow? Instance { get; private set; }

    public const float DURATION = 0.5f, Spacing = 20;
    const string Content = "Panel/BackImge/ScrollView/Viewport/Content";

    /// <summary>The section the next showing scrolls to; kept when the shop opens without an argument.</summary>
    public int Index;
    /// <summary>
    /// −1 until a tab has been lit.
    /// </summary>
    int _highlight = -1;
    ScrollView? _scroll;
    UiRect? _content;

    static GuideManager? Guide => GuideManager.Instance;

    protected override void Start()
    {
        base.Start();
        Instance = this;
        _scroll = GameObject.Find<ScrollView>("Panel/BackImge/ScrollView");
        _content = GameObject.Find<UiRect>(Content);
        for (var i = 0; i < 6; i++)
        {
            // Each handler needs its own copy: the loop variable is shared, so without it every
            // tab would pass 6.
            var tab = i;
            if (GameObject.Find<Button>($"Panel/ToggleGroup/Toggle_{i + 1}") is { } b) b.Clicked += () => OnToggleValueChanged(tab);
        }
        WindowFrame.Bind(this, "Panel/BackImge/TitleBack/CloseBtn", CloseWindow);
        // The 4 is the number of gaps above the gem section, which GotoGemList multiplies by
        // Spacing.
        WindowFrame.Bind(this, "Panel/Panel2/Gems/AddBtn", () => GotoGemList(4));
        WindowFrame.Bind(this, "Panel/FullStaff/Image/Confirm", () => GameObject.Find("Panel/FullStaff")?.SetActive(false));
        RefreshHeader();
        GameObject.Find("Panel/FullStaff")?.SetActive(false);
    }

    protected override void OnDestroy()
    {
        // Cleared only if it still points here, so destroying an old window does not drop a newer
        // one.
        if (Instance == this) Instance = null;
        base.OnDestroy();
    }

    protected override void Update()
    {
        // Only a drag updates the tab here. During a tween the tab chosen by the click stays lit
        // instead of flickering through the sections passed.
        if (_scroll is not null && _scroll.Dragging) OnScrollViewValueChange(_scroll.Offset.Y);
    }

    /// <summary>Shows the notice that the staff room is full.</summary>
    public static void ShowFullStaff() => Instance?.GameObject.Find("Panel/FullStaff")?.SetActive(true);

    float Height(string section) => GameObject.Find<UiRect>($"{Content}/{section}")?.Size.Y ?? 0;

    float Packages => Height("Package");
    float OffLine => Height("OffLine");
    float OnLine => Height("OnLine");
    float Gems => Height("Diamond");

    /// <summary>Where a section starts in the list, before its spacing.</summary>
    public float SectionTop(int idx) => idx switch
    {
        1 => Packages,
        2 => Packages + OffLine,
        3 or 4 => Packages + OffLine + OnLine,
        5 => Packages + OffLine + OnLine + Gems,
        _ => 0,
    };

    /// <summary>
    /// SectionTop leaves out the gaps, so one Spacing is added for each section above. With
    /// packages 600 high and offline managers 400, tab 2 goes to 1000 + 2 × 20 = 1040.
    /// </summary>
    public void OnToggleValueChanged(int idx) => ScrollTo(SectionTop(idx) + idx * Spacing, idx);

    /// <summary>
    /// These jumps pass −1, so the tab changes only when the scroll ends. Their idx does not choose
    /// the section; it counts the gaps to add, and here it is ignored.
    /// </summary>
    public void GotoPackage(int idx) => ScrollTo(0, -1);
    public void GotoOffLineTime(int idx) => ScrollTo(SectionTop(1) + idx * Spacing, -1);
    public void GotoOnLineTime(int idx) => ScrollTo(SectionTop(2) + idx * Spacing, -1);
    public void GotoCardPackage(int idx) => ScrollTo(SectionTop(3) + idx * Spacing, -1);
    public void GotoGemList(int idx) => ScrollTo(SectionTop(4) + idx * Spacing, -1);
    public void GotoAdRollList(int idx) => ScrollTo(SectionTop(5) + idx * Spacing, -1);

    void ScrollTo(float target, int idx)
    {
        if (_scroll is null) return;
        // Stops an earlier scroll still running, or two tweens would both write the offset.
        Tween.Kill(_scroll);
        var max = _scroll.MaxOffset.Y;
        // The inner Max matters when the list is shorter than its view: Math.Clamp throws if the
        // upper bound is below the lower.
        var to = new Vector2(0, Math.Clamp(target, 0, Math.Max(0, max)));
        Tween.To(() => _scroll.Offset, v => _scroll.Offset = v, to, DURATION, _scroll).OnComplete(() =>
        {
            // The clamp may have stopped the list short of the section asked for, so the tab is
            // worked out again from where it came to rest.
            OnScrollViewValueChange(_scroll.Offset.Y);
            // At step 3 of the staff tutorial the list is locked once it has arrived, so the
            // player cannot scroll the target away. WindowHiding unlocks it at step 8.
            if (Guide is { IsRunGuide: true } g && g.GuidType == GuideManager.GUIDTYPE.STAFF && g.Step == 3)
            {
                _scroll.Vertical = false;
                g.NextStep();
            }
        });
        if (idx >= 0) Highlight(Math.Min(idx, 5));
    }

    /// <summary>Lights the tab of the section the list is scrolled to.</summary>
    public void OnScrollViewValueChange(float y)
    {
        // A section counts as reached 50 units early: if the second starts at 600, an offset of
        // 560 gives 610 and lights its tab. The tests run from the bottom up, and tab 3 is left
        // out because the chest section has no height.
        var c = y + 50;
        var tab = c > SectionTop(5) ? 5 : c > SectionTop(3) ? 4 : c > SectionTop(2) ? 2 : c > SectionTop(1) ? 1 : y <= 0 ? 0 : _highlight;
        Highlight(tab);
    }

    void Highlight(int tab)
    {
        _highlight = tab;
        for (var i = 0; i < 6; i++) GameObject.Find($"Panel/ToggleGroup/Toggle_{i + 1}/SelectBg")?.SetActive(i == tab);
    }

    public override void SetData()
    {
        base.SetData();
        GameObject.Find("Panel/FullStaff")?.SetActive(false);
        RefreshHeader();
        if (Message is { Count: > 0 } args && args[0] is int section) Index = section;
        var (offline, online) = ManagerFigures();
        var player = BeanManager.GetData<PlayerAttribute>()!;
        // The advert boost reads as its bonus in per cent: ×1.5 is +50.
        var bonus = online == 0 && player.PlayerDoubleInCome > 1 ? (player.PlayerDoubleInCome - 1) * 100 : online;
        SetText($"{Content}/OnLine/Title/TextEx_1", string.Format(DataManager.GetLanguage("key_onlineinfo"), Format.N0(bonus)));
        SetText($"{Content}/OffLine/Title/TextEx_1", string.Format(DataManager.GetLanguage("key_offlineinfo2"), Format.N0(offline)));
        // Inactive rows are included so that none shows a stale state when it appears.
        foreach (var row in GameObject.GetComponentsInChildren<ShopRow>(includeInactive: true)) row.Refresh();
    }

    /// <summary>The offline limit in hours (from 2) and the online bonus in per cent, from the owned managers.</summary>
    public static (double OffLine, double OnLine) ManagerFigures()
    {
        // Effects add up. Offline values are hours, so managers worth 1 and 2 give 2 + 1 + 2 = 5;
        // online values are fractions, so 0.5 adds 50 per cent.
        double offline = 2, online = 0;
        var owned = BeanManager.GetData<ProManagerAttribute>();
        var table = DataManager.GetData<ProManagerStaticData>();
        if (owned is null || table is null) return (offline, online);
        foreach (var m in table.GetAllProManagers())
        {
            if (!owned.HasManager(m.ID)) continue;
            var (_, value) = table.ProManagerEffect(m.ID);
            if (owned.ManagerEffType(m.ID) != 0) offline += value;
            else online += value * 100;
        }
        return (offline, online);
    }

    void RefreshHeader()
    {
        // Rounded down so that the purse never shows a gem the player does not fully have: 99.7
        // reads as 99.
        SetText("Panel/Panel2/Gems/Num", Format.N0(Math.Floor(BeanManager.PlayerGems)));
        SetText("Panel/Panel2/RecruitTicket/Num", Format.N0(BeanManager.PlayerGoldRoll));
        var endless = BeanManager.GetData<PlayerAttribute>()!.PlayerCanRemoveAD;
        SetText($"{Content}/AdRoll/PlayerAdRollNum", string.Format(DataManager.GetLanguage("key_adrollhasnum"), endless ? "∞" : Format.N0(BeanManager.PlayerAdRoll)));
    }

    void SetText(string path, string text)
    {
        if (GameObject.Find<UiText>(path) is { } label) label.Text = text;
    }

    public override void DataModifyNotify(ChangeNotifys kind, IBaseAttrs? record)
    {
        // Only the header follows these notices; the rows are refreshed by SetData and by
        // ShopRow.OnTake.
        if (kind is ChangeNotifys.PlayerGems or ChangeNotifys.PlayerGoldRoll or ChangeNotifys.ProManagerHas) RefreshHeader();
    }

    public override void WindowShowing()
    {
        HostBridge.ReportShopShown();
        OnToggleValueChanged(Index);
    }

    public override void WindowHiding()
    {
        // A hide call on a window that was not showing must not advance the tutorial.
        if (!WindowShowed) return;
        if (Guide is { IsRunGuide: true } g && g.GuidType == GuideManager.GUIDTYPE.STAFF && g.Step == 8)
        {
            if (_scroll is not null) _scroll.Vertical = true;
            g.NextStep();
        }
    }

    public override void CloseWindow() => UIManager.Instance?.HideWindow(GameObject.Name);
}
