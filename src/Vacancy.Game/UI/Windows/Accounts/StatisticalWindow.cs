/*
 * Hosts two pages under one pair of tabs and keeps one of them visible. Build assembles the pages
 * and renames nodes so that the path constants find them, Start looks up the page components and
 * wires the tabs, and SetData picks the opening page from Message. A tab change and SetData both
 * go through Select, which swaps the pages and recolours the labels. Showing and closing the
 * window also move the parking tutorial on when it stands at step 2 or step 7.
 */
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Tutorial;
using Vacancy.Game.UI.Hud;
using Vacancy.Game.UI.Windows.Publicity;
using Vacancy.Game.UI.Windows.Rewards;
using static Vacancy.Game.Tutorial.GuideManager;
using static Vacancy.Game.UI.Windows.Rewards.WindowParts;
using static Vacancy.Game.UI.Words;

namespace Vacancy.Game.UI.Windows.Accounts;

/// <summary>Two pages: the advertising campaigns and the hotel's statistics. Arguments [tab] or [tab, show yesterday].</summary>
public sealed class StatisticalWindow : BaseWindow
{
    const float Width = 960, PageWidth = 880;
    public const string AdToggle = "Panel/Floor/ToggleGroup/RoomToggle", TjToggle = "Panel/Floor/ToggleGroup/ServerToggle";

    public static readonly Rgba ToggleSelectColor = Rgba.White, ToggleUnSelectColor = Rgba.White.WithAlpha(0.7f);

    /// <summary>Whether the statistics page turns to yesterday when the window shows.</summary>
    public bool IsAuto { get; private set; }

    public TongJi? TongJiS { get; private set; }
    public XuanChuan? Xuanchuan { get; private set; }

    /// <summary>
    /// The extra truth test turns an instance that the engine counts as gone into null, so the
    /// guide patterns below simply fail to match.
    /// </summary>
    static GuideManager? Guide => GuideManager.Instance is { } g && g ? g : null;

    public static StatisticalWindow Build(Transform windowLists)
    {
        var floor = Kit.Column("Floor", 20,
            Kit.Tabs("ToggleGroup", Text("key_stats_campaigns"), Text("key_stats_title")),
            XuanChuanWindows.AdvertPage().With(go => go.Name = "XuanChuan"),
            TongJi.Layout(PageWidth));
        var go = WindowParts.Build(windowLists, "StatisticalWindow", "key_stats_title", floor, Width);
        MoveClose(go, "Panel/Floor");
        // The kit names the tabs Tab0 and Tab1; AdToggle and TjToggle look for the new names.
        go.Find("Panel/Floor/ToggleGroup/Tab0")!.Name = "RoomToggle";
        go.Find("Panel/Floor/ToggleGroup/Tab1")!.Name = "ServerToggle";
        XuanChuanWindows.WireAdverts(go.Find("Panel/Floor/XuanChuan")!);
        return go.AddComponent<StatisticalWindow>();
    }

    protected override void Start()
    {
        TongJiS = Utils.Find<TongJi>(this, "Panel/Floor/TongJi");
        Xuanchuan = Utils.Find<XuanChuan>(this, "Panel/Floor/XuanChuan");
        OnClick(this, "Panel/Floor/Close", CloseWindow);
        // Changed also comes with false for a tab being switched off; the check keeps that tab
        // from selecting its own page.
        if (Utils.Find<Toggle>(this, AdToggle) is { } ad) ad.Changed += on => { if (on) { SoundManager.PlaySound(SoundName.Click); Select(0); } };
        if (Utils.Find<Toggle>(this, TjToggle) is { } tj) tj.Changed += on => { if (on) { SoundManager.PlaySound(SoundName.Click); Select(1); } };
        base.Start();
    }

    public override void SetData()
    {
        base.SetData();
        var tab = 0;
        if (Message is { Count: > 0 } m)
        {
            // Null reads as 0, and a tab other than 0 means the statistics page, so 3 opens page 1
            // just as 1 does. The second argument must read as true or false; other text, such as
            // "1", counts as false.
            tab = Convert.ToInt32(m[0], System.Globalization.CultureInfo.InvariantCulture);
            if (m.Count > 1) IsAuto = bool.TryParse(Convert.ToString(m[1], System.Globalization.CultureInfo.InvariantCulture), out var auto) && auto;
        }
        var page = tab == 0 ? 0 : 1;
        if (Utils.Find<Toggle>(this, page == 0 ? AdToggle : TjToggle) is { } toggle) toggle.IsOn = true;
        // Called directly, so the page is right whether or not setting the toggle raised Changed.
        Select(page);
    }

    /// <summary>Shows page 0 (campaigns) or 1 (statistics) and marks its tab.</summary>
    public void Select(int page)
    {
        Show(this, "Panel/Floor/XuanChuan", page == 0);
        Show(this, "Panel/Floor/TongJi", page == 1);
        // The campaigns page is filled on selection; the statistics page needs no call, as TongJi
        // writes its own rows.
        if (page == 0) Xuanchuan?.SetData();
        SetColor(this, AdToggle + "/Label", page == 0 ? ToggleSelectColor : ToggleUnSelectColor);
        SetColor(this, TjToggle + "/Label", page == 1 ? ToggleSelectColor : ToggleUnSelectColor);
    }

    public override void WindowShowing()
    {
        if (Guide is { IsRunGuide: true, GuidType: GUIDTYPE.PARKING, Step: 2 } g)
        {
            g.GuidePanel?.HideFinger();
            g.NextStep();
        }
        if (IsAuto) TongJiS?.ChangeDayShow();
    }

    public override void CloseWindow()
    {
        UIManager.Instance?.HideWindow(GameObject.Name);
        if (Guide is { IsRunGuide: true, GuidType: GUIDTYPE.PARKING, Step: 7 } g)
        {
            g.GuidePanel?.HideFinger();
            g.NextStep();
        }
    }

    public override void DataModifyNotify(ChangeNotifys kind, IBaseAttrs? record) { }
    public override void WindowHiding() { }
}
