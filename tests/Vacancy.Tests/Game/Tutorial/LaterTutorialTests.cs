/*
 * Plays each later tutorial in a headless game by dialog and finger. A test calls Past, which
 * stores the other tutorials as finished and leaves one waiting, then brings about what starts it
 * or calls StartStep itself. PlayToEnd then follows the finger until that tutorial is over and
 * checks its stored step. The managers, player data and panels are reached through statics of the
 * running game, so a test creates its host first and changes stars, gems, points or buildings
 * afterwards.
 */
using Vacancy.Tools.Play.Career;
using static Vacancy.Tools.Play.Career.GuideFinger;
using static Vacancy.Tools.Play.UiPoint;
using Vacancy.Engine.Hosting;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Hotel.Characters;
using Vacancy.Game.Hotel.Characters.Visitors;
using Vacancy.Game.Tutorial;
using Vacancy.Game.UI.Windows.Progress;
using static Vacancy.Game.Tutorial.GuideManager.GUIDTYPE;
using static Vacancy.Tests.Game.Tutorial.GuidePlay;

namespace Vacancy.Tests.Game.Tutorial;

/// <summary>The later tutorials, each started the way the game starts it and played to its end by following the finger.</summary>
public class LaterTutorialTests
{
    static GuideManager Guide => GuideManager.Instance;

    /// <summary>
    /// Sets entry 0 of the star list and leaves the others as they are. The list is copied and
    /// assigned back through the property instead of being edited in place, and it must already
    /// hold an entry. The game has to be running, since the player data comes from BeanManager.
    /// </summary>
    static void SetStars(int stars)
    {
        var player = BeanManager.GetData<PlayerAttribute>()!;
        var list = player.PlayerHotelStar.ToList();
        list[0] = stars;
        player.PlayerHotelStar = list;
    }

    /// <summary>
    /// Does not start the tutorial: it must already run or begin by itself within 5. The end is
    /// reached when no tutorial runs or another kind has taken over, so a chain such as GuestHappy
    /// into TipBox can be played by two calls in a row. The stored step is checked last because a
    /// tutorial that merely stopped would also end the wait.
    /// </summary>
    static void PlayToEnd(HeadlessHost host, GuideManager.GUIDTYPE kind, double within = 60)
    {
        host.RunUntil(() => Guide.IsRunGuide && Guide.GuidType == kind, 5, $"{kind} to start");
        host.PlayUntil(() => !Guide.IsRunGuide || Guide.GuidType != kind, within, $"the end of {kind}");
        Assert.Equal(GuideManager.Finished, Guide.GetGuideStep(kind));
    }

    [Fact]
    public void A_delighted_guest_leads_into_the_tip_jar_whose_end_offers_no_adverts_once()
    {
        using var host = Past(GuestHappy);
        // Past stored the tip jar as finished along with the rest, so its key goes back to 1 or it
        // could not follow the guest's tutorial.
        GuideManager.SaveStep(TipBox, 1);
        Guide.StartStep(GuestHappy);
        // Starts the key at 0, so that the 1 read at the end must have been written while the two
        // tutorials played.
        SaveStore.Current.SetInt(OfflineFollowUp.FirstShownKey, 0);
        PlayToEnd(host, GuestHappy);
        // Nothing here starts the tip jar. The wait at the head of PlayToEnd passes only if the
        // end of the guest's tutorial leads into it.
        PlayToEnd(host, TipBox, 120);
        host.Run(1);
        Assert.True(UIManager.Instance!.GetWindow("NoAdsWindow")!.WindowShowed);
        Assert.Equal(1, SaveStore.Current.GetInt(OfflineFollowUp.FirstShownKey));
        Assert.True(Vacancy.Game.UI.Hud.MenuPanel.Instance!.BottomTipBoxBtn!.GameObject.ActiveSelf);
        Assert.Equal(0, host.ErrorsLogged);
    }

    [Fact]
    public void A_tap_in_the_jar_s_cut_out_that_falls_on_a_display_button_opens_nothing_over_the_jar()
    {
        using var host = Past(TipBox);
        host.RunUntil(() => Guide is { IsRunGuide: true, GuidType: TipBox }, 5, "the tip jar's tutorial");
        host.PlayUntil(() => Guide.Step == 3 && FingerWaits, 60, "the finger on the jar");
        // The jar's tap point under a button of the display, as a small window or a moved camera can leave it.
        var jar = Panel.Target!;
        var home = jar.Position;
        // Moves the jar to the world point behind a canvas point, then climbs from the topmost
        // element hit there to the root. A hit on a label or icon inside the button therefore
        // counts as a hit on the button. The jar stays where it was put, whatever the answer.
        bool Under(ButtonEx b, System.Numerics.Vector2 at)
        {
            jar.Position = Vacancy.Engine.UI.Canvas.CanvasToWorld(Vacancy.Engine.Drawing.Camera.Main!, at);
            host.Step(2);
            for (var hit = Vacancy.Engine.UI.UiHitTest.Topmost(at)?.Transform; hit is not null; hit = hit.Parent)
                if (hit == b.Transform) return true;
            return false;
        }
        var menu = Vacancy.Game.UI.Hud.MenuPanel.Instance!;
        // First stops at the first button that lies on top at its own middle, which leaves the jar
        // under that very button for the tap below. Testing the remaining buttons too would move
        // the jar away again. If none qualifies, First throws and the test fails here.
        var (_, button) = new[] { menu.BottomStatisticsBtn, menu.RightSettingBtn, menu.BottomBuildListBtn, menu.BottomShopBtn }
            .Select(b => (b: b!, at: Middle(b!.GameObject.GetComponent<Vacancy.Engine.UI.UiRect>()!.CanvasRect))).First(p => Under(p.b, p.at));
        host.Tap(Screen(button));
        host.Run(1);
        Assert.False(Vacancy.Game.Hotel.Buildings.SceneTap.AnyWindowShown());
        // The jar goes back to its own place before the rest is played, as the steps that follow
        // belong to the jar where the hotel has it.
        jar.Position = home;
        PlayToEnd(host, TipBox, 120);
    }

    [Fact]
    public void A_finger_on_the_jar_brings_it_back_into_view_when_the_camera_is_taken_off_it()
    {
        using var host = Past(TipBox);
        host.RunUntil(() => Guide is { IsRunGuide: true, GuidType: TipBox }, 5, "the tip jar's tutorial");
        host.PlayUntil(() => Guide.Step == 3 && FingerWaits, 60, "the finger on the jar");
        // Something else glides the camera away (a window's focus, its closing zoom): the jar leaves the screen.
        var camera = Vacancy.Engine.Drawing.Camera.Main!;
        var jar = Panel.Target!.Position;
        // Moves the camera 40 units off on both axes, towards the far side of the origin: a jar at
        // X 5 puts the camera at X -35. The check below confirms that this is enough to lose the
        // jar from view.
        camera.Transform.Position = jar + new System.Numerics.Vector2(jar.X > 0 ? -40 : 40, jar.Y > 0 ? -40 : 40);
        host.Step(2);
        Assert.False(camera.ViewBounds.Contains(jar.X, jar.Y), "the jar is still on screen");
        // A player taps only what the screen shows: the finger must come back onto it.
        var screen = new System.Drawing.RectangleF(System.Drawing.PointF.Empty, new System.Drawing.SizeF(Vacancy.Engine.UI.Canvas.Size.X, Vacancy.Engine.UI.Canvas.Size.Y));
        // Only time passes here, with no dialog or finger followed, so the view has to recover
        // without the player's help. FingerWaits comes first in the condition so that the cut-out
        // is read only while the finger waits.
        host.RunUntil(() => FingerWaits && screen.Contains(Middle(Panel.CutOut!.Value).X, Middle(Panel.CutOut!.Value).Y), 5, "the finger back on screen");
        PlayToEnd(host, TipBox, 120);
        Assert.Equal(0, host.ErrorsLogged);
    }

    [Fact]
    public void After_the_free_upgrade_the_finger_leaves_the_closed_window_for_the_closing_dialogs()
    {
        using var host = Past(TipBox);
        host.RunUntil(() => Guide is { IsRunGuide: true, GuidType: TipBox }, 5, "the tip jar's tutorial");
        const int free = Vacancy.Game.UI.Windows.Hotel.TipsBoxWindow.FreeStep;
        host.PlayUntil(() => Guide.Step == free && FingerWaits, 60, "the finger on the free upgrade");
        host.TapCutOut();
        // The tap itself moves the step on, before any more time runs. The window gets another 0.6
        // to close, and only then must it be inactive.
        Assert.Equal(free + 1, Guide.Step);
        host.Run(0.6);
        Assert.False(UIManager.Instance!.GetWindow("TipsBoxWindow")!.GameObject.ActiveSelf);
        // A player who reads the last two dialogs slowly: the finger must not stay on the button of the window that closed.
        while (Guide is { IsRunGuide: true, GuidType: TipBox })
        {
            // A target counts as gone when it or one of its parents is inactive. A hidden finger
            // or an empty target passes, since neither points the player at anything.
            Assert.False(Panel.FingerShown && Panel.Target is { } on && !on.GameObject.ActiveInHierarchy,
                $"step {Guide.Step}: the finger points at {Panel.Target?.GameObject.Name}, which is gone");
            // At most one dialog is tapped in each round, followed by a full pause, so the finger
            // is checked again between the dialogs. Playing straight on would skip over the
            // moments this test is about.
            if (DialogWaits) host.TapDialog();
            host.Run(1);
            // Turns a tutorial that never ends into a failure, where the loop would otherwise run
            // forever.
            Assert.True(host.Clock.Now < 300, "the tip jar's tutorial did not end");
        }
        Assert.Equal(GuideManager.Finished, Guide.GetGuideStep(TipBox));
        Assert.Equal(0, host.ErrorsLogged);
    }

    [Fact]
    public void The_first_star_leads_to_its_reward()
    {
        using var host = Past(HotelStarUp);
        // The star is given before the tutorial starts, so its steps find a reward to lead to.
        SetStars(1);
        Guide.StartStep(HotelStarUp);
        PlayToEnd(host, HotelStarUp);
        Assert.Equal(0, host.ErrorsLogged);
    }

    [Fact]
    public void The_growth_fund_tutorial_opens_the_fund()
    {
        using var host = Past(GrowthPack);
        // As the display does once the hotel holds the fund's points: its button shows, then the tutorial starts.
        Vacancy.Game.UI.Hud.MenuPanel.Instance!.RightVip!.SetActive(true);
        Guide.StartStep(GrowthPack);
        PlayToEnd(host, GrowthPack);
        Assert.Equal(0, host.ErrorsLogged);
    }

    [Fact]
    public void The_board_game_tutorial_opens_the_publicity_window_at_two_stars()
    {
        using var host = Past(GuideManager.GUIDTYPE.BoardGame);
        // The two stars named in the test are set before the start, so the tutorial already finds
        // them when it opens.
        SetStars(2);
        Guide.StartStep(GuideManager.GUIDTYPE.BoardGame);
        PlayToEnd(host, GuideManager.GUIDTYPE.BoardGame);
        Assert.Equal(0, host.ErrorsLogged);
    }

    [Fact]
    public void The_bar_tutorial_hires_a_bartender_and_opens_a_second_station()
    {
        using var host = Past(BarStaff);
        // Gems for the second station, which the tutorial has the player open. With 0 gems it
        // takes another course, played in the test of the station that can't be paid.
        BeanManager.PlayerGems = 100;
        // Building 18 is the bar. Marking it as built is the only trigger given here, and
        // PlayToEnd then waits for the tutorial to start by itself.
        BeanManager.GetData<BuildAttribute>()!.SetIsBuilded(18, true);
        PlayToEnd(host, BarStaff);
        Assert.Equal(0, host.ErrorsLogged);
    }

    [Fact]
    public void Taps_are_held_from_the_dirty_rooms_notice_until_the_cleaning_tutorial_opens()
    {
        using var host = Past(CLEARROOM);
        // The mask must be off beforehand, or finding it on after the notice would prove nothing.
        Assert.False(Panel.LowMaskShown);
        ChangeNotify.OnDataModifyHandle(ChangeNotifys.NeedClearRoom, null);
        // One frame after the notice the tutorial is not running yet but the mask is already up.
        // That gap, in which a stray tap could open something, is what the test pins down before
        // it waits for the start.
        host.Step();
        Assert.False(Guide.IsRunGuide);
        Assert.True(Panel.LowMaskShown);
        host.RunUntil(() => Guide is { IsRunGuide: true, GuidType: CLEARROOM }, 2, "the cleaning tutorial");
    }

    [Fact]
    public void The_bar_just_built_is_brought_into_view_as_its_tutorial_opens()
    {
        using var host = Past(BarStaff);
        var camera = Vacancy.Engine.Drawing.Camera.Main!;
        var bar = Vacancy.Game.Hotel.Buildings.BuildItemTransform.Instance!.GetBuilderInfo(18).BuilderObject!.Transform;
        // Puts the camera 30 units off on each axis, about 42 from the bar, so ending within 0.5
        // of it can only come from the camera being moved there.
        camera.Transform.Position = bar.Position + new System.Numerics.Vector2(30, 30);
        BeanManager.GetData<BuildAttribute>()!.SetIsBuilded(18, true);
        host.Run(1.5);
        Assert.True(Guide is { IsRunGuide: true, GuidType: BarStaff, Step: 1 });
        Assert.True(System.Numerics.Vector2.Distance(bar.Position, camera.Transform.Position) < 0.5f,
            $"the camera at {camera.Transform.Position}, the bar at {bar.Position}");
    }

    [Fact]
    public void The_venture_tutorial_starts_only_at_his_offer_and_ends_in_his_window()
    {
        using var host = Past(Tramp);
        SetStars(1);
        var tramp = SpceialGuestsManager.instance!.SpawnTramp(true);
        host.Step();
        // A tap before his offer shows must start nothing. The same tap is repeated once CVShow is
        // set, and then it has to start the tutorial.
        tramp.OnTap();
        Assert.False(Guide.IsRunGuide);
        host.RunUntil(() => TrampControl.CVShow, 60, "his offer");
        tramp.OnTap();
        PlayToEnd(host, Tramp);
        Assert.Equal(0, host.ErrorsLogged);
    }

    [Theory]
    // Gems lead to the shop's gem page; no shop sells dollars, so a dollar price just ends the tutorial.
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void The_bar_tutorial_ends_when_the_second_station_cant_be_paid(int currency, bool toTheShop)
    {
        using var host = Past(BarStaff);
        // With no gems the price in gems can't be met. The other case gets its unpayable price
        // from the changed row below.
        BeanManager.PlayerGems = 0;
        BeanManager.GetData<BuildAttribute>()!.SetIsBuilded(18, true);
        var row = Vacancy.Game.Data.Tables.DataManager.GetData<Vacancy.Game.Data.Tables.NewStaffStaticData>()!
            .GetNewStaffByIdx(1, (int)Vacancy.Game.Data.Tables.BuildFuncType.Bar)!;
        // The price text holds the amount and then the currency, so this asks 999999999 of
        // currency 0. It is written before the tutorial reaches the station, and the check of
        // UnlockNumberType below shows that the item took it over.
        if (currency == 0) row.UnlockWorkNum = "999999999,0";
        var reached = 0;
        // Keeps the highest step seen, updated on each look before it is compared. The wait ends
        // at step 8 or when the tutorial stops, and the highest step still tells how far it came
        // after it has ended.
        host.PlayUntil(() => (reached = Math.Max(reached, Guide.Step)) >= 8 || !Guide.IsRunGuide, 60, "the second station's step");
        // Pointing at the station ends it at once, so the last step seen is the one before.
        Assert.Equal(7, reached);
        var station = Vacancy.Engine.UI.Canvas.All.SelectMany(c => c.GameObject.GetComponentsInChildren<Vacancy.Game.UI.Windows.Facility.NewStaffItem>(true))
            .First(i => i.ItemIdx == 1);
        Assert.Equal(currency, station.UnlockNumberType);
        // Holds in both cases, for want of gems or for a price out of reach. Only what follows
        // differs: the shop opens for gems and stays closed for dollars.
        Assert.False(station.UnlockPayable);
        host.Run(1);
        Assert.Equal(toTheShop, UIManager.Instance!.GetWindow("ShopWindow")!.GameObject.ActiveSelf);
        Assert.False(Guide.IsRunGuide);
        Assert.True(Guide.IsFinish(BarStaff));
        Assert.False(Panel.PanelShown);
        Assert.Equal(0, host.ErrorsLogged);
    }

    [Fact]
    public void The_second_hotels_welcome_plays_on_the_first_visit_there()
    {
        using var host = Past(Scene2Open);
        // The second hotel is added only when missing, so the list of opened hotels gets no
        // duplicate.
        if (!BeanManager.OpenedScene.Contains(1)) BeanManager.OpenedScene.Add(1);
        UIManager.Instance!.ShowWindow("", Vacancy.Game.UI.Windows.Hotel.ChangeSceneWindow.WindowName, []);
        host.Run(0.8);
        var window = UIManager.Instance.GetWindow(Vacancy.Game.UI.Windows.Hotel.ChangeSceneWindow.WindowName)!;
        Vacancy.Tests.Game.UI.Windows.WindowPlay.TapMiddle(host,
            window.GameObject.Find<Vacancy.Engine.UI.UiRect>("Panel/Floor/Scroll View/Viewport/Content/ChangeSceneItem1/GotoBtnEnable")!);
        // The change of hotel has its own limit of 15. PlayToEnd allows only 5 for the welcome to
        // start, so it is called once the new scene is there.
        host.RunUntilScene("Scene1", 15);
        PlayToEnd(host, Scene2Open);
        Assert.Equal(1, BeanManager.CurrentScene);
        Assert.False(Panel.PanelShown);
        Assert.Equal(0, host.ErrorsLogged);
    }

    [Fact]
    public void The_mascot_tutorial_starts_once_she_reaches_her_stand_and_its_loudspeaker_runs_a_promotion()
    {
        using var host = Past(XuanChuan);
        // The tutorial waits at step 1 from the outset, yet must not run before the mascot has
        // come.
        Assert.False(Guide.IsRunGuide);
        var mascot = Vacancy.Game.Data.Tables.DataManager.GetData<Vacancy.Game.Data.Tables.MascotStaticData>()!;
        // Gives the hotel exactly the points the mascot's table asks for her to show, which sends
        // her on her way. The tutorial has to follow from her arrival, with no call to start it.
        BeanManager.SetHotelFinishPoint(0, mascot.GetShowHotelPointOnScene(BunnyGirlControl.Row, 0));
        host.RunUntil(() => Guide.IsRunGuide && Guide.GuidType == XuanChuan, 60, "her walk to the stand");
        Assert.Equal(1, Guide.Step);
        PlayToEnd(host, XuanChuan);
        // One use counted shows that the loudspeaker really ran a promotion, where a finished
        // tutorial alone would not.
        Assert.Equal(1, BeanManager.GetData<PlayerAttribute>()!.GetMascotUseCount(0));
        Assert.False(Panel.PanelShown);
        Assert.Equal(0, host.ErrorsLogged);
    }

    /// <summary>
    /// Names the moment of the disturbance: before the points that bring her are set, while she
    /// walks in, or after the tutorial has started at her stand.
    /// </summary>
    public enum Before { PromotedOffStage, PromotedWalkingIn, PointsGrowAtHerStand }

    [Theory]
    // Her window runs a promotion wherever she is; the hotel's points may grow while she stands.
    [InlineData(Before.PromotedOffStage)]
    [InlineData(Before.PromotedWalkingIn)]
    [InlineData(Before.PointsGrowAtHerStand)]
    public void The_mascot_tutorial_is_played_to_its_end_at_her_stand_whatever_came_before(Before before)
    {
        using var host = Past(XuanChuan);
        var girl = BunnyGirlControl.instance!;
        var mascot = Vacancy.Game.Data.Tables.DataManager.GetData<Vacancy.Game.Data.Tables.MascotStaticData>()!;
        var threshold = mascot.GetShowHotelPointOnScene(BunnyGirlControl.Row, 0);
        // Runs a promotion through her window's own button, then closes all windows so that none
        // covers the hotel. The use count must be exactly 1 afterwards, so this can be called only
        // once in a game.
        void PromoteFromHerWindow()
        {
            UIManager.Instance!.ShowWindow("", "XuanChuanWindows", []);
            host.Run(1);
            Vacancy.Engine.UI.Canvas.All.SelectMany(c => c.GameObject.GetComponentsInChildren<Vacancy.Game.UI.Windows.Publicity.YuanGongXuanChuan>(true))
                .First().XuanChuanBtn!.Click();
            UIManager.Instance.HideAllWindow();
            host.Run(1);
            Assert.Equal(1, BeanManager.GetData<PlayerAttribute>()!.GetMascotUseCount(0));
        }
        if (before == Before.PromotedOffStage)
        {
            PromoteFromHerWindow();
            // Her cooldown would be over long before the points come.
            host.Run(mascot.GetMascoCD(BunnyGirlControl.Row, 0) + 1);
            Assert.False(Guide.IsRunGuide);
        }
        BeanManager.SetHotelFinishPoint(0, threshold);
        if (before == Before.PromotedWalkingIn)
        {
            host.Run(0.5);
            // Makes sure she is still on her way in. Had she reached her stand already, this case
            // would no longer test a promotion during the walk.
            Assert.Equal(GuestTreeName.Lobby, girl.TreeName);
            PromoteFromHerWindow();
        }
        host.RunUntil(() => Guide.IsRunGuide && Guide.GuidType == XuanChuan, 60, "her walk to the stand");
        // Raises the points 50 past the threshold only after the tutorial has started, so the
        // change falls in the middle of its steps.
        if (before == Before.PointsGrowAtHerStand) BeanManager.SetHotelFinishPoint(0, threshold + 50);
        PlayToEnd(host, XuanChuan);
        Assert.True(System.Numerics.Vector2.Distance(girl.GetStandPos(), girl.Transform.Position) < 0.3f, $"she stands at {girl.Transform.Position}");
        Assert.True(girl.btLaba!.ActiveInHierarchy);
        // Shown, and drawn over the ground rather than under it.
        var ground = Vacancy.Engine.Drawing.SortingLayers.IndexOf(Vacancy.Game.Art.HotelLayers.Background);
        // Compares places in the sorting order, where a higher index is drawn later. Each drawer
        // of the loudspeaker must lie strictly above the background, as an equal index would not
        // settle which one covers the other.
        Assert.All(girl.laba!.GetComponentsInChildren<Vacancy.Engine.Drawing.WorldDrawer>(),
            d => Assert.True(Vacancy.Engine.Drawing.SortingLayers.IndexOf(d.SortingLayer) > ground, $"{d.GameObject.Name} lies under the ground"));
        Assert.Equal(0, host.ErrorsLogged);
    }

    [Fact]
    public void The_loudspeaker_moves_the_mascot_tutorial_on_even_when_the_promotion_is_refused()
    {
        using var host = Past(XuanChuan);
        var girl = BunnyGirlControl.instance!;
        // The step is stored before StartStep so that the tutorial resumes at 8, the loudspeaker's
        // step, and not at the 1 that Past left.
        GuideManager.SaveStep(XuanChuan, 8);
        girl.SetTreeEnable(GuestTreeName.Stay);
        Guide.StartStep(XuanChuan);
        host.Step();
        Assert.Equal((XuanChuan, 8), (Guide.GuidType, Guide.Step));
        // A promotion that returns null stands for a refused one. The click must still take the
        // tutorial from 8 to 9 within the call itself, as no frame runs before the check.
        BunnyGirlControl.Promote = () => null;
        girl.ClickLaba();
        Assert.Equal(9, Guide.Step);
        host.PlayUntil(() => !Guide.IsRunGuide, 10, "the end of the mascot tutorial");
        Assert.True(Guide.IsFinish(XuanChuan));
    }

    [Theory]
    // Delighted before the cleaning, the guest could not start the jar then: the cleaning's end or the next visit does.
    [InlineData(true)]
    [InlineData(false)]
    public void The_tip_jar_tutorial_starts_after_the_cleaning_or_at_the_next_visit_once_the_guest_was_delighted(bool afterCleaning)
    {
        // After the cleaning, the hotel opens with CLEARROOM pending and the tip jar stored as
        // finished, so the lines below set the jar back to 1 and resume the cleaning at 7. In the
        // other case the jar is already pending when the hotel opens, and the visit alone must
        // start it.
        using var host = Past(afterCleaning ? CLEARROOM : TipBox);
        if (afterCleaning)
        {
            GuideManager.SaveStep(CLEARROOM, 7);
            GuideManager.SaveStep(TipBox, 1);
            Guide.StartStep(CLEARROOM);
        }
        host.RunUntil(() => Guide is { IsRunGuide: true, GuidType: TipBox }, 5, "the tip jar's tutorial");
        Assert.Equal(1, Guide.Step);
    }
}
