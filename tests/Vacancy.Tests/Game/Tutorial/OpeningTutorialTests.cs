/*
 * Plays the opening tutorials from an empty save, or from one left midway, in tall and wide
 * windows. Play takes one tutorial to its end, or quits at a given step, restarts the game and
 * checks that the player is not held up. The tutorials build on each other within one save, so a
 * test about a later one plays the earlier ones first or stores them as finished. A restart yields
 * a new host, which replaces the one in use.
 */
using Vacancy.Tools.Play.Career;
using static Vacancy.Tools.Play.Career.GuideFinger;
using static Vacancy.Tools.Play.UiPoint;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Storage;
using Vacancy.Game.Hotel.Characters;
using Vacancy.Game.Tutorial;
using static Vacancy.Game.Tutorial.GuideManager.GUIDTYPE;
using static Vacancy.Tests.Game.Tutorial.GuidePlay;

namespace Vacancy.Tests.Game.Tutorial;

public class OpeningTutorialTests
{
    /// <summary>
    /// Looked up on each use and not kept, so no test holds on to a manager from before a restart.
    /// </summary>
    static GuideManager Guide => GuideManager.Instance;

    [Theory]
    [InlineData(450, 800)]
    [InlineData(1280, 800)]
    public void From_an_empty_save_the_dialogs_bring_in_the_first_guest_with_the_camera_on_them(int width, int height)
    {
        using var host = InFirstHotel(width, height);
        host.PlayUntil(() => Guide.Step >= 6, 60, "the first guest's walk");
        host.Run(1);
        // The cast holds only while the first tutorial is the one running, which is why the wait
        // above stops at step 6 and not at its end.
        var guest = ((FirstGuide)Guide.GuideAct!).GuideGuest;
        Assert.NotNull(guest);
        Assert.Contains(guest, GuestsManager.guestList);
        Assert.False(Guide.GuideBreakPoint);
        Assert.Equal(0, host.ErrorsLogged);
    }


    [Fact]
    public void From_an_empty_save_nothing_the_first_tutorial_hides_is_drawn_from_the_hotels_first_frame_to_the_tutorials_end()
    {
        // The hotel has drawn its first frame once it is the active scene.
        using var host = InFirstHotel(540, 960);
        var menu = Vacancy.Game.Core.MenuManager.Instance!;
        // Collects what must stay hidden: the display itself, both advert groups, the bottom
        // menu's own objects and the staged groups. They are gathered once and then looked at on
        // each frame or move.
        var hidden = new[] { Vacancy.Game.UI.Hud.MenuPanel.Instance!.HideUI, menu.LeftAdGo, menu.RightAdGo }
            .Concat(menu.BottomOwnGos).Concat(menu.StagedGroups).ToArray();
        var shown = new HashSet<string>();
        // Notes each object found active together with the step, and the set keeps one entry for
        // each pair however many frames it lasts. It returns whether the tutorial is finished, so
        // it can serve as the end condition below and look again each time that is asked.
        bool Look()
        {
            foreach (var go in hidden)
                if (go!.ActiveInHierarchy) shown.Add($"{go.Name} at step {Guide.Step}");
            return Guide.IsFinish(FIRST);
        }
        // Frame by frame while the tutorial is still to start, then move by move to its end.
        for (var frame = 0; frame < 120; frame++)
        {
            Look();
            host.Step();
        }
        // The 120 frames above must have been enough for the tutorial to start, or the first
        // stretch would not have covered its opening.
        Assert.True(Guide is { IsRunGuide: true, GuidType: FIRST });
        host.PlayUntil(Look, 300, "the end of the first tutorial");
        Assert.Empty(shown);
    }

    /// <summary>Plays one opening tutorial to its end

    /// <summary>Plays one opening tutorial to its end, by dialog and finger only; quits at <paramref name="quitAt"/> when given.</summary>
    static void Play(ref Vacancy.Engine.Hosting.HeadlessHost host, GuideManager.GUIDTYPE kind, int quitAt = 0)
    {
        // Passes at once when the tutorial already runs or is finished, so Play can also take over
        // one started by hand.
        host.PlayUntil(() => Guide.GuidType == kind || Guide.IsFinish(kind), 120, $"the {kind} tutorial");
        if (quitAt > 0)
        {
            host.PlayUntil(() => Guide.Step >= quitAt || Guide.IsFinish(kind), 240, $"{kind} step {quitAt}");
            // The caller's variable is replaced through the ref, so the caller goes on with, and
            // disposes, the restarted game.
            host = host.Restart();
            host.RunUntilScene("Scene0", 15);
            host.Run(2);
            // After the restart there are two acceptable states: a tutorial runs and shows a
            // dialog to tap, or none runs and the overlay is gone. An overlay without either would
            // block the game.
            Assert.True(Guide.IsRunGuide ? DialogWaits || Panel.DialogShown : !Panel.PanelShown, $"after a quit at {kind} {quitAt} the overlay holds the player with nothing to do");
            return;
        }
        host.PlayUntil(() => Guide.IsFinish(kind) && !Guide.IsRunGuide, 400, $"the end of {kind}");
    }

    [Theory]
    [InlineData(450, 800)]
    [InlineData(1280, 800)]
    public void From_an_empty_save_the_four_opening_tutorials_play_by_dialog_and_finger_alone(int width, int height)
    {
        // Disposed by hand at the end, because a using variable can't be passed by ref to Play.
        var host = InFirstHotel(width, height);
        Play(ref host, FIRST);
        Play(ref host, STAFF);
        Play(ref host, CLEARROOM);
        // Its starter watches the hotel's power and water; here the hotel is still far from short.
        Guide.StartStep(POWERWATER);
        // At this stage the display still hides the power and water counters the tutorial ends on.
        host.PlayUntil(() => Guide.GuidType == POWERWATER && Guide.Step == 14 && Panel.FingerFinishMove, 400, "the finger on the power counter");
        Assert.True(Panel.Target is { } counter && counter.GameObject.ActiveInHierarchy, "the finger points at a hidden power counter");
        Play(ref host, POWERWATER);
        Assert.All(new[] { FIRST, STAFF, CLEARROOM, POWERWATER }, k => Assert.Equal(GuideManager.Finished, Guide.GetGuideStep(k)));
        Assert.Equal(0, host.ErrorsLogged);
        host.Dispose();
    }

    [Fact]
    public void The_hint_at_the_room_bar_takes_no_tap_so_no_window_opens_over_the_upgrade_it_leads_to()
    {
        using var host = InFirstHotel(1024, 768);
        host.PlayUntil(() => Guide.Step == 11 && FingerWaits, 120, "the hint at the room bar");
        var facility = Vacancy.Game.Core.UIManager.Instance!.GetWindow("FacilityInfoWindow")!;
        var legend = Middle(facility.GameObject.Find("Panel/Legend")!.GetComponent<Vacancy.Engine.UI.UiRect>()!.CanvasRect);
        // The legend's button lies inside the ring, where a tap used to pass through and cover the tile the next step needs.
        Assert.True(Panel.CutOut!.Value.Contains(legend.X, legend.Y));
        host.Tap(Screen(legend));
        host.Run(1);
        Assert.False(Vacancy.Game.Core.UIManager.Instance.GetWindow("LegendWindow")!.GameObject.ActiveInHierarchy);
        // Playing on to the end shows that the tap on the legend left the next step's tile within
        // reach.
        host.PlayUntil(() => Guide.IsFinish(FIRST) && !Guide.IsRunGuide, 200, "the end of the first tutorial");
    }

    [Fact]
    public void At_the_first_upgrade_the_frame_leaves_with_the_hint_the_bed_is_held_by_its_star_and_the_pointed_part_is_buildable_and_looks_it()
    {
        using var host = InFirstHotel(540, 960);
        host.PlayUntil(() => Guide.Step == 12 && Panel.CanClickDialog, 120, "the concierge over the room's window");
        Assert.True(Panel.LowMaskShown);
        // The dim layer is up but the finger's frame is not: the frame of the earlier hint must be
        // gone while the concierge speaks, and it returns with the finger at step 14.
        Assert.False(Panel.FingerMask!.Enabled);

        host.PlayUntil(() => Guide.Step == 14 && FingerWaits, 60, "the finger on the second part");
        host.Run(0.1);
        var facility = (Vacancy.Game.UI.Windows.Facility.FacilityInfoWindow)Vacancy.Game.Core.UIManager.Instance!.GetWindow("FacilityInfoWindow")!;
        var confirm = facility.GameObject.Find("Panel/FacilityInfo/Conform")!;
        Assert.True(Panel.FingerMask.Enabled);
        // The bed, selected on opening, asks for a hotel star at its next level: its grey is a real lock.
        Assert.Same(facility.ShowFacilityInfoItems[0], facility.SelectedFacilityItem);
        Assert.False(facility.NotEnoughInfo.EnoughHotelStar);
        Assert.False(confirm.GetComponent<Vacancy.Engine.UI.Button>()!.Interactable);

        host.PlayUntil(() => Guide.Step == 15 && FingerWaits, 60, "the finger on the build button");
        Assert.Same(facility.ShowFacilityInfoItems[1], facility.SelectedFacilityItem);
        Assert.True(confirm.GetComponent<Vacancy.Engine.UI.Button>()!.Interactable);
        // White leaves the colours unchanged, so the button also looks usable. Interactable alone
        // would not show a grey tint left over from the bed.
        Assert.Equal(Vacancy.Engine.Drawing.Rgba.White, confirm.GetComponent<Vacancy.Engine.UI.UiGraphic>()!.StateTint);
        Assert.Equal(0, host.ErrorsLogged);
    }

    [Fact]
    public void The_staff_tutorial_shows_the_first_station_as_its_free_unlock_alone_and_puts_the_wages_bar_on_screen()
    {
        using var host = InFirstHotel();
        // The limit is long because the save is empty: the whole first tutorial is played before
        // the staff tutorial comes to step 5.
        host.PlayUntil(() => Guide is { GuidType: STAFF, Step: 5 } && FingerWaits, 400, "the free unlock of the first station");
        var window = (Vacancy.Game.UI.Windows.Facility.FacilityInfoWindow)Vacancy.Game.Core.UIManager.Instance!.GetWindow("FacilityInfoWindow")!;
        var station = window.StaffItems[0];
        // The staff card lay under the unlock offer's see-through shade, both texts showing.
        Assert.True(station.UnlockObj.ActiveInHierarchy);
        Assert.False(station.LockObj.ActiveInHierarchy);

        host.PlayUntil(() => Guide is { GuidType: STAFF, Step: 13 }, 200, "the wages bar");
        host.Run(1);
        var bar = Vacancy.Game.UI.Hud.MenuPanel.Instance!.GameObject.Find("InComeShow/Bar1/Bar")!;
        Assert.True(bar.ActiveInHierarchy, "the bar the tutorial speaks of is hidden with the display's other groups");
        // An active bar could still be shrunk to nothing, so its full scale is checked as well.
        Assert.Equal(System.Numerics.Vector2.One, bar.Transform.LocalScale);
        Assert.Equal(0, host.ErrorsLogged);
    }

    [Theory]
    [InlineData(FIRST, 17)]
    [InlineData(STAFF, 14)]
    [InlineData(CLEARROOM, 7)]
    public void A_quit_at_any_step_of_the_opening_tutorials_never_leaves_the_game_stuck(GuideManager.GUIDTYPE kind, int steps)
    {
        // Quits at steps 2 to steps - 1, so 2 to 16 for FIRST. Each round begins a new game and
        // plays the earlier tutorials in full, which keeps one quit from influencing the next.
        for (var step = 2; step < steps; step++)
        {
            var host = InFirstHotel();
            if (kind != FIRST) Play(ref host, FIRST);
            if (kind == CLEARROOM) Play(ref host, STAFF);
            Play(ref host, kind, quitAt: step);
            host.Dispose();
        }
    }

    [Fact]
    public void A_quit_anywhere_before_the_staff_tutorial_ends_starts_the_hotel_over_at_the_first_tutorial()
    {
        var host = InFirstHotel();
        // The same save goes through five quits, at steps 2 to 6. Each restart must be back at
        // step 1 with a dialog waiting, and the next round plays on from there.
        for (var step = 2; step <= 6; step++)
        {
            host.PlayUntil(() => Guide.Step >= step, 60, $"step {step}");
            host = host.Restart();
            host.RunUntilScene("Scene0", 15);
            host.RunUntil(() => Guide is { IsRunGuide: true, GuidType: FIRST, Step: 1 } && DialogWaits, 5, "the first tutorial again");
        }
        host.Dispose();
    }

    [Theory]
    [InlineData(POWERWATER, 9)]
    [InlineData(CLEARROOM, 5)]
    public void A_tutorial_left_midway_is_closed_on_the_next_entry_and_nothing_holds_the_player(GuideManager.GUIDTYPE kind, int step)
    {
        var store = new MemoryStore();
        // FIRST and STAFF are stored as finished because a save that quits before the staff
        // tutorial's end starts over at the first one, and the tutorial left midway would not be
        // reached.
        store.SetInt(GuideManager.Keys[(int)FIRST], GuideManager.Finished);
        store.SetInt(GuideManager.Keys[(int)STAFF], GuideManager.Finished);
        store.SetInt(GuideManager.Keys[(int)kind], step);
        using var host = InFirstHotel(store: store);
        host.Run(2);
        Assert.True(Guide.IsFinish(kind));
        Assert.False(Guide.IsRunGuide);
        Assert.False(Panel.PanelShown);
        Assert.False(TouchCamera.InGuide);
    }
}
