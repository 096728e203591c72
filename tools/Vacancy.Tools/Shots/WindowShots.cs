/*
 * Registers one shot per window state, each of which boots its own game on an empty in-memory
 * save. The Window helper wraps the common path: boot the hotel, run the shot's prepare step, open
 * the window by name, optionally act on it while open, and capture. Prepare steps set up saved
 * data before the window opens, and after steps press its controls or refresh it. Other shot
 * classes share the same path through the internal helpers, and all names land in one registry
 * that rejects duplicates.
 */
using Vacancy.Desktop.Rendering;
using Vacancy.Engine.Audio;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Hosting;
using Vacancy.Engine.Input;
using Vacancy.Engine.Storage;
using Vacancy.Game;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Tutorial;

namespace Vacancy.Tools.Shots;

/// <summary>The hotel's windows as the running game opens them, over the first hotel, one shot each.</summary>
public sealed class WindowShots : IShotSet
{
    public void Register()
    {
        // Moves hotel 0's leave time back 95 minutes, replacing the current time that BootHotel
        // has just stored there.
        Window("window_offline", "OffLineWindow", () =>
            BeanManager.GetData<SceneAttribute>()!.SceneLeaveHotelTime(0, SaveStore.Now - TimeSpan.FromMinutes(95)));
        // The double button is pressed in the after step because GetWindow has to find the window
        // already open.
        Window("window_advert", "OffLineWindow", () => { }, () =>
            ((Vacancy.Game.UI.Windows.Progress.OffLineWindow)UIManager.Instance!.GetWindow("OffLineWindow")!).OnDouble());
        Window("window_settings", "SettingWindow", () => BeanManager.GetData<SystemAttribute>()!.MuteSound = true);
        Window("window_rateus", "RateusWindow", () => { });
        Window("window_help", "HelpWindow", () => { });
        Window("window_terms", "DocumentWindow", () => { }, args: ["terms"]);
        Window("window_privacy", "DocumentWindow", () => { }, args: ["privacy"]);
        Window("window_noads", "NoAdsWindow", () => { });
        Window("window-BuildInfoWindow", "BuildInfoWindow", () => { }, args: [26]);
        Window("window-BuildInfoWindow-building", "BuildInfoWindow", () =>
        {
            // The timer is set for building 26, the same id the window receives in args; the two
            // must stay equal for the picture to show this building's 42 min 15 s.
            var records = BeanManager.GetData<BuildAttribute>()!;
            records.BuilderBuildTime(26, SaveStore.Now.AddMinutes(42).AddSeconds(15), SaveStore.Now);
            BeanManager.PlayerGems = 120;
        }, args: [26]);
        Window("window-BuildInfoWindow-short", "BuildInfoWindow", () => BeanManager.PlayerPowers(0, 0), args: [18]);
        Window("window-BuildListWindow", "BuildListWindow", () =>
        {
            BeanManager.SetHotelFinishPoint(0, 12);
            BeanManager.GetData<BuildAttribute>()!.BuilderBuildTime(26, SaveStore.Now.AddSeconds(95), SaveStore.Now);
        });
        Window("window-BuildListWindow-services", "BuildListWindow", () => BeanManager.SetHotelFinishPoint(0, 12), () =>
            ((Vacancy.Game.UI.Windows.Build.BuildListWindow)UIManager.Instance!.GetWindow("BuildListWindow")!).ToggleGroup[1].IsOn = true);
        Window("window-ClearRoomWindow", "ClearRoomWindow", () => { });
        // Hands over the helper itself, so the facility shots get the same boot, open and capture
        // steps as those here.
        FacilityShots.Register(Window);
        Window("window-XuanChuanWindows", "XuanChuanWindows", () => BeanManager.PlayerLvUpStaffExps = 40);
        Window("window-XuanChuanWindows-adverts", "XuanChuanWindows", () => { }, () =>
        {
            var w = (Vacancy.Game.UI.Windows.Publicity.XuanChuanWindows)UIManager.Instance!.GetWindow("XuanChuanWindows")!;
            w.GuanggaoToggle!.IsOn = true;
            BeanManager.GetData<PlayerAttribute>()!.SetPlayerPublicity(1);
            BeanManager.GetData<PlayerAttribute>()!.SetPlayerPublicityEndTime(70);
            // The window was filled when it opened, before the publicity values above were
            // changed, so the page is told to read its data again. This call must stay after both
            // setters.
            w.gos[1].GetComponent<Vacancy.Game.UI.Windows.Publicity.XuanChuan>()!.SetData();
        });
        Window("window-XuanChuanWindows-board", "XuanChuanWindows", () =>
        {
            var stars = BeanManager.GetData<PlayerAttribute>()!.PlayerHotelStar;
            stars[0] = 2;
            // Assigning the changed list back sends it through the property's setter, so the new
            // star count does not depend on the getter handing out the live list.
            BeanManager.GetData<PlayerAttribute>()!.PlayerHotelStar = stars;
        }, () => ((Vacancy.Game.UI.Windows.Publicity.XuanChuanWindows)UIManager.Instance!.GetWindow("XuanChuanWindows")!).BoardGameToggle!.IsOn = true);
        Window("window-DoubleInCome", "DoubleInCome", () =>
            BeanManager.GetData<PlayerAttribute>()!.PlayerShowAdGetVipTime = SaveStore.Now.AddMinutes(47));
        Window("window-GetGemWindow", "GetGemWindow", () => { });
        Window("window-JumpNightWindow", "JumpNightWindow", () => { });
        Window("window-ShopWindow", "ShopWindow", () => { });
        Window("window-ShopWindow-gems", "ShopWindow", () => { }, () => Vacancy.Game.UI.Windows.Shop.ShopWindow.Instance!.OnToggleValueChanged(4));
        Window("window-InvestWindow", "InvestWindow", () => { });
        Window("window-TravelWindow", "TravelWindow", () => { });
        // Setting the first-show key makes this the later visit; the "-first" shot below leaves
        // the key unset in its fresh save. That shot's empty after step still adds half a second
        // before the capture.
        Window("window-VentureCapitalWindows", "VentureCapitalWindows", () => SaveStore.Current.SetInt(Vacancy.Game.UI.Windows.Offers.VentureCapitalWindows.FirstShowKey, 1));
        Window("window-VentureCapitalWindows-first", "VentureCapitalWindows", () => { }, () => { });
        Window("window-VipGrowUpWindow", "VipGrowUpWindow", () =>
        {
            var fund = BeanManager.GetData<SpecialPackageAttribute>()!;
            fund.SetLimiteTime(0, SaveStore.Now.AddHours(50));
        });
        Window("window_signin", "SignInWindow", () =>
        {
            var progress = BeanManager.GetData<SignInAttribute>()!;
            // Called twice to take the sign-in progress two steps on from a fresh save.
            progress.SetRewardDays();
            progress.SetRewardDays();
        });
        // These names share the registry with the ones above, and a repeated name throws during
        // registration.
        ProgressShots.Register();
    }

    /// <summary>
    /// Takes the args array third and has no optional parameters. The calls above pass a lambda in
    /// third place, so they bind to the overload below instead.
    /// </summary>
    static void Window(string shot, string window, object[] args, Action prepare, Action? after) => Window(shot, window, prepare, after, args);

    /// <summary>
    /// Only registers a lambda, so prepare and after run later, inside the shot. A window without
    /// an after step is captured 0.8 s (48 frames) after opening; one with it gets 30 frames more,
    /// for the change to show.
    /// </summary>
    internal static void Window(string shot, string window, Action prepare, Action? after = null, object[]? args = null) => Shots.Register(shot, ctx =>
    {
        BootHotel(ctx);
        // Must follow the boot, which needs to have loaded the game data that these steps look up,
        // and precede ShowWindow, so that the window opens on the prepared state.
        prepare();
        UIManager.Instance!.ShowWindow("", window, args ?? []);
        ctx.Run(0.8f);
        if (after is not null)
        {
            after();
            ctx.Run(0.5f);
        }
        ctx.Capture();
    });

    /// <summary>The real game in memory, past its tutorials, standing in the first hotel.</summary>
    internal static void BootHotel(ShotContext ctx)
    {
        var rt = ctx.Runtime;
        // A new store for each shot keeps one shot's changes to the save out of the next.
        var store = new MemoryStore();
        StoreFlusher.Install(rt, store);
        rt.SetService(new PointerQueue());
        rt.SetService(new KeyQueue());
        var content = ContentFolder.Locate() ?? throw new InvalidOperationException("the content folder was not found");
        // The same formula and values that ShotGame uses for the sprite library, so both work at
        // one raster scale.
        EngineServices.Install(rt, content, new SilentOutput(), SpriteLibrary.ScaleFor(ctx.Height, 2.5f));
        GameEntry.Boot(rt, new GameOptions());
        // Plays in half-second steps and stops once the first hotel is active, or after 40 steps,
        // which is 20 s of game time.
        for (var i = 0; i < 40 && rt.World.ActiveScene.Name != "Scene0"; i++) ctx.Run(0.5f);
        // The index doubles as the guide type because Keys is ordered by that enum. Marking each
        // guide finished before the run below keeps tutorials from starting over the windows.
        for (var kind = 0; kind < GuideManager.Keys.Length; kind++) GuideManager.SaveStep((GuideManager.GUIDTYPE)kind, GuideManager.Finished);
        store.SetInt("FIRSTSHOWNOADSPACKAGE", 1);
        // Let the entry open and settle its own first window, then clear it away.
        ctx.Run(2f);
        UIManager.Instance!.HideAllWindow();
        ctx.Run(0.5f);
        // Resets the leave time to now, so a shot starts with no time away unless its prepare step
        // sets some.
        BeanManager.GetData<SceneAttribute>()!.SceneLeaveHotelTime(0, SaveStore.Now);
    }
}
