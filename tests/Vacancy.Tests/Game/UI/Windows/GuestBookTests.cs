/*
 * Checks the guest book, the detail window of one guest kind and the popup that greets a new kind.
 * Meet puts a kind at a level, after which the tests claim rewards, follow the red dot between the
 * detail window and the book, or scroll. Level-ups and first unlocks go through GuestLevel and
 * GuestUnlock instead, because their effects are what is being tested.
 */
using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.UI.Windows.Guests;

namespace Vacancy.Tests.Game.UI.Windows;

public class GuestBookTests
{
    // The first guest kind's level rewards: 500 dollars, 10 gems, 2000 dollars, 20 gems, 3 tickets; staff experience 5, 10, 15, 20, 25.
    const int Backpacker = 50001, Surfer = 50009;
    /// <summary>
    /// Ends with a slash, so a row's name can be appended directly.
    /// </summary>
    const string Rows = "Panel/Floor/Scroll View/Viewport/Content/";
    static GuestAttribute Guests => BeanManager.Instance.GuestAttribute;

    /// <summary>
    /// Writes the two fields directly and does not go through GuestUnlock or GuestLevel, so a test
    /// can set up a kind without asking for a greeting or a level-up.
    /// </summary>
    static void Meet(int group, int level)
    {
        Guests.GetGuestAttr(group).IsUnlock = true;
        Guests.GetGuestAttr(group).Level = level;
    }

    [Theory]
    // level claimed → dollars, gems, tickets, staff experience gained
    [InlineData(1, 500, 0, 0, 5)]
    [InlineData(2, 0, 10, 0, 10)]
    [InlineData(5, 0, 0, 3, 25)]
    public void A_level_reward_is_paid_once_however_fast_the_claim_is_clicked(int level, double dollars, double gems, int tickets, double exp)
    {
        using var host = BookPlay.InHotel();
        // Level 5 puts each of the claimed levels within reach, so one setup serves all three
        // rows.
        Meet(Backpacker, 5);
        var window = host.Open<GuestInfoWindow>(GuestInfoWindow.WindowName, Backpacker);
        host.Tap(window, "Panel/Floor/Toggles/Tab1");
        var before = (BeanManager.PlayerDollars(0), BeanManager.PlayerGems, BeanManager.PlayerAdRoll, BeanManager.PlayerLvUpStaffExps);
        var button = $"Panel/Floor/Pages/Page1/Level{level}/GetRewardBtn";
        host.TapTwice(window, button);
        host.Run(0.5);
        // A third tap half a second later covers a slow repeat as well as the quick double click.
        host.Tap(window, button);
        // Each level pays one currency plus staff experience of five times the level, so level 5
        // gives 3 tickets and 25 experience, and the other two balances must not move.
        Assert.Equal((before.Item1 + dollars, before.Item2 + gems, before.Item3 + tickets, before.Item4 + exp),
            (BeanManager.PlayerDollars(0), BeanManager.PlayerGems, BeanManager.PlayerAdRoll, BeanManager.PlayerLvUpStaffExps));
        Assert.False(window.Control(button).ActiveSelf);
        Assert.True(window.Control($"Panel/Floor/Pages/Page1/Level{level}/FinishObj").ActiveSelf);
        // The claim is recorded in the save under a key made from the kind and the level.
        Assert.Equal(1, SaveStore.Current.GetInt(GuestItem.RewardKey(Backpacker, level)));
    }

    [Fact]
    public void A_level_not_reached_cannot_be_claimed_and_only_the_current_levels_reward_lights_the_row()
    {
        using var host = BookPlay.InHotel();
        // At level 3 the test has one level of each sort: 4 is not reached, 2 is reached but past,
        // and 3 is current.
        Meet(Backpacker, 3);
        var info = host.Open<GuestInfoWindow>(GuestInfoWindow.WindowName, Backpacker);
        host.Tap(info, "Panel/Floor/Toggles/Tab1");
        var dollars = BeanManager.PlayerDollars(0);
        host.Tap(info, "Panel/Floor/Pages/Page1/Level4/GetRewardBtn");
        Assert.Equal(dollars, BeanManager.PlayerDollars(0));
        Assert.False(info.Control("Panel/Floor/Pages/Page1/Level4/GetRewardBtn").GetComponent<Button>()!.Interactable);

        // Level 2 pays gems, so the dollar balance read above still serves as the baseline for
        // level 3. The dot must stay lit, since the current level's reward is still unclaimed.
        host.Tap(info, "Panel/Floor/Pages/Page1/Level2/GetRewardBtn");
        host.Tap(info, "Panel/Floor/TitleBar/Close");
        host.Run(0.5);
        Assert.False(info.GameObject.ActiveSelf);
        var book = (GuestWindow)UIManager.Instance!.GetWindow(GuestWindow.WindowName)!;
        Assert.True(book.GameObject.ActiveSelf);
        Assert.True(book.Control(Rows + $"GuestItem{Backpacker}/RedDot2").ActiveSelf);

        UIManager.Instance.HideWindow(GuestWindow.WindowName);
        host.Run(0.5);
        info = host.Open<GuestInfoWindow>(GuestInfoWindow.WindowName, Backpacker);
        host.Tap(info, "Panel/Floor/Toggles/Tab1");
        host.Tap(info, "Panel/Floor/Pages/Page1/Level3/GetRewardBtn");
        // Only level 3's 2000 dollars have been added since the start, and with that reward taken
        // the dot goes out.
        Assert.Equal(dollars + 2000, BeanManager.PlayerDollars(0));
        host.Tap(info, "Panel/Floor/TitleBar/Close");
        host.Run(0.5);
        Assert.False(book.Control(Rows + $"GuestItem{Backpacker}/RedDot2").ActiveSelf);
    }

    [Fact]
    public void A_kind_reaching_a_level_brings_its_reputation_with_every_window_hidden()
    {
        using var host = BookPlay.InHotel();
        Meet(Backpacker, 3);
        var before = BeanManager.PlayerKoubeis(0);
        // Going from 3 to 4 through GuestLevel adds 5 reputation, although no window has been
        // opened to pass it on.
        Guests.GuestLevel(Backpacker, 4);
        Assert.Equal(before + 5, BeanManager.PlayerKoubeis(0));
    }

    [Fact]
    public void Rows_open_the_detail_of_a_met_kind_and_say_what_a_locked_kind_waits_for()
    {
        using var host = BookPlay.InHotel();
        Meet(Backpacker, 1);
        // Added only when absent, so the list does not hold the same hotel twice.
        if (!BeanManager.OpenedScene.Contains(1)) BeanManager.OpenedScene.Add(1);
        var book = host.Open<GuestWindow>(GuestWindow.WindowName);
        Assert.True(book.Control(Rows + $"GuestItem{Surfer}/Unlock").ActiveSelf);
        Assert.Equal("", book.TextOf(Rows + $"GuestItem{Surfer}/Title"));

        // The row's handler is called directly, so the row need not be scrolled into view. The
        // short run lies inside the recorded action so that a tip shown a little later is still
        // caught.
        var tips = BookPlay.TipsDuring(() =>
        {
            ((GuestItem)book.Control(Rows + $"GuestItem{Surfer}").GetComponent<GuestItem>()!).OnClickSelf();
            host.Run(0.3);
        });
        Assert.Equal(["Requires Coral Bay Resort"], tips);

        host.Tap(book, Rows + $"GuestItem{Backpacker}");
        host.Run(0.6);
        var info = (GuestInfoWindow)UIManager.Instance!.GetWindow(GuestInfoWindow.WindowName)!;
        Assert.True(info.GameObject.ActiveSelf);
        Assert.False(book.GameObject.ActiveSelf);
        Assert.Equal("Backpacker", info.TextOf("Panel/Floor/TitleBar/Title"));
        Assert.Equal("Lv 1", info.TextOf("Panel/Floor/Head/Facts/Lv"));
        // The goal is read from the table, so the text follows the data: a need of 30 would show
        // as "0/30".
        var toNext = Vacancy.Game.Data.Tables.DataManager.GetData<Vacancy.Game.Data.Tables.GuestStaticData>()!.GuestBaseExp(Backpacker, 1);
        Assert.Equal($"0/{toNext:0}", info.TextOf("Panel/Floor/Head/Facts/Exp/Value"));
        Assert.False(Guests.GetGuestAttr(Backpacker).IsFirstUnlock);
    }

    [Fact]
    public void The_guest_book_scrolls_by_wheel_and_by_drag()
    {
        using var host = BookPlay.InHotel();
        var book = host.Open<GuestWindow>(GuestWindow.WindowName);
        var scroll = book.Control("Panel/Floor/Scroll View/Viewport").GetComponent<ScrollView>()!;
        var at = book.ScreenAt("Panel/Floor/Scroll View/Viewport");
        host.Wheel(at, -2);
        host.Run(0.5);
        var wheeled = scroll.Offset.Y;
        Assert.True(wheeled > 100, $"wheel moved {wheeled}");
        host.Drag(at, at - new System.Numerics.Vector2(0, 200));
        host.Run(1);
        // The last argument compares with no decimals, so offsets of 160.2 and 160.4 would count
        // as equal and the drag has to move the list visibly.
        Assert.NotEqual(wheeled, scroll.Offset.Y, 0);
    }

    [Fact]
    public void A_first_unlock_is_greeted_a_second_later_and_two_in_one_frame_greet_only_the_second()
    {
        using var host = BookPlay.InHotel();
        var popup = (GuestNewWindow)UIManager.Instance!.GetWindow(GuestNewWindow.WindowName)!;
        // Both kinds are marked as first unlocks and unlocked with no frame between them, so both
        // greetings fall due together.
        Guests.GetGuestAttr(50004).IsFirstUnlock = true;
        Guests.GetGuestAttr(50005).IsFirstUnlock = true;
        Guests.GuestUnlock(50004, true);
        Guests.GuestUnlock(50005, true);
        // Half a second is too early for the greeting; the further second brings the total to 1.5
        // and past the delay.
        host.Run(0.5);
        Assert.False(popup.GameObject.ActiveSelf);
        host.Run(1);
        Assert.True(popup.GameObject.ActiveSelf);
        Assert.Equal("Musician", popup.TextOf("Panel/NewGuestItem/Guestbg/GuestName"));
        // The popup stays closed after one confirmation, so the first kind's greeting was dropped
        // and not queued behind the second.
        host.Tap(popup, "Panel/NewGuestItem/Confirm");
        host.Run(0.5);
        Assert.False(popup.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_new_guest_is_drawn_from_pictures_at_least_as_fine_as_the_screen_shows_them()
    {
        using var host = BookPlay.InHotel();
        var popup = (GuestNewWindow)UIManager.Instance!.GetWindow(GuestNewWindow.WindowName)!;
        Guests.GetGuestAttr(50004).IsFirstUnlock = true;
        Guests.GuestUnlock(50004, true);
        // Two seconds is well past the one-second delay before the greeting.
        host.Run(2);
        Assert.True(popup.GameObject.ActiveSelf);
        var icon = popup.Control("Panel/NewGuestItem/Guestbg/GuestIcon");
        AssertFine();

        // Shown again on a screen twice as large, the portrait leaves the pictures it chose before for finer ones.
        var (width, height) = (Vacancy.Engine.Screen.Width, Vacancy.Engine.Screen.Height);
        // The screen size is static and would carry over into other tests, so the finally block
        // restores it even when a check fails.
        Vacancy.Engine.Screen.Set(width * 2, height * 2);
        try
        {
            var portrait = icon.GetComponent<GuestPortrait>()!;
            // The same kind and lock state are shown again, so only the screen size can be the
            // reason for choosing other pictures.
            portrait.Show(portrait.Group, portrait.Locked);
            host.Run(0.2);
            AssertFine();
        }
        finally { Vacancy.Engine.Screen.Set(width, height); }

        void AssertFine()
        {
            // Counts only parts that really draw: enabled, with a sprite, and not the image on the
            // icon node itself.
            var parts = icon.GetComponentsInChildren<UiImage>().Where(i => i.Enabled && i.Sprite is not null && i.GameObject != icon).ToList();
            // A portrait with no parts would pass the loop below unchecked.
            Assert.True(parts.Count >= 5, $"{parts.Count} parts shown");
            foreach (var part in parts)
            {
                // Layout height times the node's overall scale times the canvas scale gives screen
                // pixels: 100 at 0.5 and 2 is 100 pixels, so the picture needs at least 98 after
                // the two per cent allowance.
                var onScreen = part.Rect.SizeDelta.Y * part.Transform.LossyScale.Y * Canvas.Scale;
                Assert.True(part.Sprite!.PixelSize.Height >= onScreen * 0.98f, $"{part.Sprite.Name}: {part.Sprite.PixelSize.Height} px drawn {onScreen:0} px tall");
            }
        }
    }
}
