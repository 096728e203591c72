/*
 * Checks the tutorial overlay: the concierge's dialog, the finger, the mask that blocks taps, and
 * the lookup of targets by path. Most tests start from Quiet, then call the panel directly and let
 * the host run for a set time, since typing, hiding and the finger's travel take frames. Those
 * times are part of what is tested: an assertion right after a call sees the state before the
 * animation has moved on, and a longer or shorter run may land in another phase.
 */
using Vacancy.Tools.Play.Career;
using static Vacancy.Tools.Play.Career.GuideFinger;
using static Vacancy.Tools.Play.UiPoint;
using System.Numerics;
using Vacancy.Engine.Hosting;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Game.Tutorial;
using Vacancy.Tests.Game.UI.Windows;
using static Vacancy.Tests.Game.Tutorial.GuidePlay;

namespace Vacancy.Tests.Game.Tutorial;

public class GuidePanelTests
{
    /// <summary>The first hotel with its opening tutorials ended, the overlay shown and idle.</summary>
    static HeadlessHost Quiet()
    {
        var host = InFirstHotel();
        host.RunUntil(() => GuideManager.Instance.IsRunGuide, 5, "the first tutorial");
        // The first tutorial's end starts the staff one: end that too.
        for (var i = 0; i < 2; i++)
        {
            // Ends whichever tutorial is running, then gives the next one half a second to start,
            // so the second pass can end that one as well.
            if (GuideManager.Instance.IsRunGuide) GuideManager.Instance.FinishStep(GuideManager.Instance.GuidType);
            host.Run(0.5);
        }
        Vacancy.Game.Core.MenuManager.Instance!.ShowAllUI();
        // Windows stand over the display: clear away the entry's offer before pointing at the display.
        host.Run(1);
        Vacancy.Game.Core.UIManager.Instance!.HideAllWindow();
        host.Run(0.8);
        Panel.ShowPanel();
        return host;
    }

    /// <summary>
    /// Climbs from the hit node through its parents, so a tap that lands on a button's label or
    /// picture counts as the button, and so does the button itself. A hit on nothing gives false.
    /// </summary>
    static bool Within(GameObject? hit, Transform ancestor)
    {
        for (var t = hit?.Transform; t is not null; t = t.Parent)
            if (t == ancestor) return true;
        return false;
    }

    [Fact]
    public void Every_tutorial_has_a_record_per_step_its_end_step_is_silent_and_every_text_is_written()
    {
        using var host = InFirstHotel();
        var directory = Vacancy.Game.Hotel.Buildings.BuildItemTransform.Instance!;
        // Records per tutorial, indexed by the number of its kind, with the silent end step
        // included. Steps count from 1 and records from 0: the first kind has 17 records, ends at
        // step 17, and keeps that step's record at index 16.
        int[] counts = [17, 14, 17, 15, 7, 5, 3, 8, 10, 4, 5, 14, 5, 10, 3, 3];
        for (var kind = 0; kind < counts.Length; kind++)
        {
            var type = (GuideManager.GUIDTYPE)kind;
            Assert.Equal(counts[kind], directory.GuideDataCount(type));
            Assert.Equal(GuideActs.Steps[kind].EndsAt, counts[kind]);
            Assert.Equal("", directory.GuideData(type, counts[kind] - 1)!.LanguageKey);
        }
        // A text that comes back equal to its own key has not been written.
        foreach (var key in Vacancy.Game.Scenes.GuideRecords.TextKeys)
            Assert.NotEqual(key, Vacancy.Game.Data.Tables.DataManager.GetLanguage(key));
        foreach (var path in new[] { "@25", "@17", "@15", "@16", "spot:guest_spawn", "MenuPanel/InComeShow/Bar1/Bar", "MenuPanel/TopMenu/Energy/Power/Num" })
            Assert.NotNull(GuideTargets.Resolve(new() { TargetPath = path }));
    }

    [Fact]
    public void Target_paths_search_any_depth_take_children_by_place_and_prefer_a_shown_control()
    {
        using var host = Quiet();
        var lists = GuideTargets.Ui("WindowLists")!;
        var test = new GameObject("TestWindow", lists);
        var hidden = new GameObject("Row", new GameObject("A", test.Transform).Transform);
        var shown = new GameObject("Row", new GameObject("B", test.Transform).Transform);
        new GameObject("Go", hidden.Transform);
        new GameObject("Go", shown.Transform);
        // The row under A comes first in order but is now inactive, so the wildcard must pass over
        // it and give the Go under B. The wildcard also spans more than one level here, as Go lies
        // below both B and Row.
        hidden.SetActive(false);
        Assert.Equal(shown.Transform.Find("Go"), GuideTargets.Ui("WindowLists/TestWindow/*/Go"));
        // Taken by place, a hidden row is still found: [0] is A and [1] is B, while [2] is past
        // the last child and gives null.
        Assert.Equal(hidden.Transform, GuideTargets.Ui("WindowLists/TestWindow/[0]/Row"));
        Assert.Equal(shown.Transform, GuideTargets.Ui("WindowLists/TestWindow/[1]/Row"));
        Assert.Null(GuideTargets.Ui("WindowLists/TestWindow/[2]/Row"));
        Assert.Equal(GuideTargets.Ui("MenuPanel/TopMenu/HotelStar"), GuideTargets.Ui("MenuPanel/*/HotelStar"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_blocker_shown_before_a_tutorial_that_never_starts_goes_away(bool afterATutorial)
    {
        // A session opened past every tutorial has an overlay that has never shown one.
        using var host = afterATutorial ? Quiet() : TestGame.Start().Settled();
        Assert.False(Panel.FingerShown);
        Panel.HidePanel();
        // Raises the blocker with no tutorial behind it to take it down again. It has to go by
        // itself once the idle time is over, or it would go on covering the game.
        GuideManager.Instance.TempGuideShow();
        Assert.True(Panel.LowMaskShown);
        host.Run(GuidePanel.IdleBlockSeconds + 0.2);
        Assert.False(Panel.PanelShown);
    }

    [Fact]
    public void The_first_launch_greets_with_the_concierge_and_a_typed_text_that_a_click_moves_on()
    {
        using var host = InFirstHotel();
        // Waits for the typing to end too, because a click during it would only complete the text
        // and leave the step at 1.
        host.RunUntil(() => GuideManager.Instance.GuidePanel is { CanClickDialog: true, IsTyping: false }, 5, "a clickable dialog");
        Assert.Equal(GuideManager.GUIDTYPE.FIRST, GuideManager.Instance.GuidType);
        Assert.StartsWith("Welcome to your own little hotel!", Panel.DialogText);
        Assert.Contains(Panel.animationName, GuideRigs.MentorClips);
        host.TapDialog();
        Assert.Equal(2, GuideManager.Instance.Step);
    }

    [Fact]
    public void A_dialog_shown_just_after_a_hide_stays_and_one_hidden_too_soon_stays_with_its_text()
    {
        using var host = Quiet();
        Panel.ShowDialog("first");
        host.Run(0.5);
        // This hide comes 0.5 s after the dialog was shown, which is too soon to take effect: 0.6
        // s later the text is still there.
        Panel.HideDialog();
        host.Run(0.6);
        Assert.Equal("first", Panel.DialogText);

        host.Run(0.3);
        // By now the dialog has stood for 1.4 s (0.5 + 0.6 + 0.3). The new text follows 0.1 s
        // behind the hide, and the 1.2 s after it would reveal a late end of that hide closing the
        // new dialog.
        Panel.HideDialog();
        host.Run(0.1);
        Panel.ShowDialog("second");
        host.Run(1.2);
        Assert.True(Panel.DialogShown);
        Assert.Equal("second", Panel.DialogText);
        Assert.True(Panel.CanClickDialog);
    }

    [Fact]
    public void A_click_while_typing_completes_the_text_and_only_a_click_after_the_delay_advances()
    {
        using var host = Quiet();
        var advances = 0;
        GuideManager.Instance.NextAction += () => advances++;
        // Long enough, at 148 characters, to be still typing when the first tap comes after 0.3 s.
        var text = string.Concat(Enumerable.Repeat("A long sentence that takes its time. ", 4));
        Panel.ShowDialog(text);
        host.Run(0.3);
        host.TapDialog();
        host.Step();
        Assert.Equal(text, Panel.DialogText);
        Assert.Equal(0, advances);
        // The text is complete, but this tap follows too closely and is ignored. Only the one
        // after another 0.8 s raises NextAction, so the count goes 0, 0, 1.
        host.TapDialog();
        Assert.Equal(0, advances);
        host.Run(0.8);
        host.TapDialog();
        Assert.Equal(1, advances);
    }

    /// <summary>The canvas rectangles of what a node draws: its own picture and its rig's parts.</summary>
    static List<System.Drawing.RectangleF> Drawn(GameObject node) =>
        node.GetComponentsInChildren<UiImage>().Where(i => i.Enabled && i.Sprite is not null && i.Color.A > 0).Select(i => i.Rect.CanvasRect).ToList();

    [Theory]
    // screen size → whether it leaves room for the dialog beside the bottom shortcuts
    [InlineData(1280, 800, true)]
    [InlineData(540, 960, false)]
    [InlineData(360, 640, false)]
    [InlineData(320, 480, false)]
    public void Where_the_screen_has_room_the_concierge_and_the_dialog_stand_clear_of_the_bottom_shortcuts_and_a_finger_on_one(int width, int height, bool beside)
    {
        using var host = Quiet();
        Vacancy.Engine.Screen.Set(width, height);
        host.Run(0.5);
        var bar = Vacancy.Game.Core.MenuManager.Instance!.BottomBar!.Transform.Children.Where(b => b.GameObject.ActiveSelf).ToList();
        Assert.True(bar.Count >= 5, $"{bar.Count} shortcuts shown");
        Panel.ShowDialog("Look at the shortcuts.");
        Panel.ShowFinger(bar[0]);
        host.Run(1);
        var dialog = Drawn(Panel.Dialog!);
        Assert.True(dialog.Count >= 5, $"the dialog draws {dialog.Count} pictures");
        if (!beside)
        {
            // Without room at the side the dialog stays in the middle of the canvas, and nothing
            // is asked about overlaps.
            Assert.Equal(Canvas.Size.X / 2, Middle(Panel.Dialog!.GetComponent<UiRect>()!.CanvasRect).X, 1);
            return;
        }
        // Everything the dialog must keep off: the shortcuts' rectangles and each picture the
        // finger draws. The dialog is compared picture by picture, so gaps between its parts may
        // lie over a shortcut.
        var clear = bar.Select(b => b.GameObject.GetComponent<UiRect>()!.CanvasRect).Concat(Drawn(Panel.Finger!)).ToList();
        // More rectangles than shortcuts means the finger added some; without it the check could
        // pass with no finger on screen.
        Assert.True(clear.Count > bar.Count, "the finger draws nothing");
        foreach (var part in dialog)
            Assert.DoesNotContain(clear, other => other.IntersectsWith(part));
    }

    [Fact]
    public void The_cut_out_is_a_buttons_own_size_or_a_square_round_a_world_target_and_only_it_lets_taps_through()
    {
        using var host = Quiet();
        Assert.Null(Panel.CutOut);
        // With no target there is neither finger nor cut-out, only the mask that blocks
        // everything.
        Panel.ShowFinger(null);
        host.Run(0.5);
        Assert.True(Panel.LowMaskShown);
        Assert.False(Panel.FingerShown);

        var button = GuideTargets.Ui("MenuPanel/TopMenu/HotelStar")!;
        Panel.ShowFinger(button);
        // The full mask stays up while the finger travels. Once it has arrived, the frame with the
        // cut-out takes over and lets taps through to the button.
        Assert.True(Panel.LowMaskShown);
        host.Run(0.4);
        var rect = button.GameObject.GetComponent<UiRect>()!.CanvasRect;
        Assert.Equal(rect.Size, Panel.CutOut!.Value.Size);
        Assert.False(Panel.LowMaskShown);
        Assert.True(Within(UiHitTest.Topmost(Middle(rect)), button), $"the tap reaches {UiHitTest.Topmost(Middle(rect))?.Name}");
        // A whole height from the middle is half a height past the edge: for a button 60 high, 60
        // from the centre where the edge is at 30. The tap there must meet the mask.
        Assert.Equal("FingerMaskPanel", UiHitTest.Topmost(Middle(rect) + new Vector2(0, rect.Height))!.Name);

        var room = GuideTargets.Building(25)!;
        // A building has no canvas rectangle to copy, so the cut-out takes the default size. A
        // long click also swaps the finger's tapping animation for the holding one.
        Panel.ShowFinger(room, isLongClick: true);
        host.Run(0.4);
        Assert.Equal(GuidePanel.DefaultCutOut, new Vector2(Panel.CutOut!.Value.Width, Panel.CutOut.Value.Height));
        Assert.True(Panel.LongClickAni!.GameObject.ActiveSelf);
        Assert.False(Panel.FingerAni!.GameObject.ActiveSelf);

        Panel.HideFinger();
        Assert.Null(Panel.CutOut);
        Assert.True(Panel.LowMaskShown);
    }

    [Fact]
    public void The_frame_is_drawn_only_while_taps_pass_it_from_the_frame_the_finger_arrives_so_a_dialog_over_a_hint_takes_it_away_until_the_next_finger()
    {
        using var host = Quiet();
        var frame = Panel.FingerMask!;
        bool Drawn() => frame.Enabled && frame.GameObject.ActiveInHierarchy;
        var button = GuideTargets.Ui("MenuPanel/TopMenu/HotelStar")!;
        Panel.ShowFinger(button, isHint: true);
        host.Run(0.5);
        Assert.True(Drawn());
        Panel.ShowDialog("about the hint");
        host.Run(1.2);
        Assert.True(Panel.LowMaskShown);
        Assert.False(Drawn());

        // The frame comes back with the next finger's arrival, on that very frame and not before.
        Panel.ShowFinger(button);
        // Looks before each single step, so even one frame drawn too early is caught. The limit of
        // 120 frames ends the loop if the finger never arrives.
        for (var frames = 0; !Panel.FingerFinishMove; frames++)
        {
            Assert.False(Drawn(), $"the frame shows {frames} frames into the finger's travel");
            Assert.True(frames < 120, "the finger never arrives");
            host.Step();
        }
        Assert.True(Drawn(), "the frame is missing on the frame the finger arrives");
    }
}
