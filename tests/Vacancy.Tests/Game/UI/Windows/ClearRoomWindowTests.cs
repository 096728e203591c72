/*
 * Drives the clear-room window on a headless host through its two entrances: the display's button,
 * and ShowWindow with three numbers that become BuildID, ToggleIdx and GroupID. A test builds its
 * host first, because the window, the menu panel and the balances are all reached through statics.
 * It then taps controls by path, lets time run and reads MenuPanel.BeginClearRoomTime and
 * BeanManager.PlayerAdRoll to see whether cleaning began and what it cost.
 */
using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Platform;
using Vacancy.Game.UI.Hud;
using Vacancy.Game.UI.Windows.Build;
using static Vacancy.Tests.Game.UI.Windows.BuildPlay;
using P = Vacancy.Game.UI.Windows.Build.ClearRoomWindow.Paths;

namespace Vacancy.Tests.Game.UI.Windows;

public class ClearRoomWindowTests
{
    static ClearRoomWindow Offer => Window<ClearRoomWindow>("ClearRoomWindow");

    /// <summary>The display's cleaning offer, as it slides in over three dirty rooms, tapped.</summary>
    static void OpenFromDisplay(Vacancy.Engine.Hosting.HeadlessHost host)
    {
        var button = MenuPanel.Instance!.RightClearRoomBtn!.GameObject;
        // Switched on by hand, so the test does not depend on whatever normally makes the button
        // appear.
        button.SetActive(true);
        host.Step();
        host.Tap(Canvas.CanvasToScreen(button.GetComponent<UiRect>()!.CanvasPosition));
        host.WaitShown(Offer);
    }

    [Theory]
    // button, tickets → tickets left
    [InlineData(P.JumpAd, 2, 1)]
    [InlineData(P.Confirm, 2, 2)]
    public void The_offer_starts_the_cleaning_period_once_for_a_double_click(string button, int tickets, int left)
    {
        using var host = Builder(tickets: tickets);
        OpenFromDisplay(host);
        Assert.Equal(-1, Offer.BuildID);
        Assert.Equal("Faster cleaning", Offer.GameObject.Find(P.Title)!.GetComponent<UiText>()!.Text);
        host.TapTwice(Offer, button);
        // Both rows wait 1.5 seconds past the advert's length. Two taps on JumpAd must take one
        // ticket of two, so a repeated charge would show as 0 left, while Confirm takes none.
        host.Run(LocalPhoneSide.AdvertSeconds + 1.5);
        Assert.True(MenuPanel.BeginClearRoomTime);
        Assert.False(Offer.GameObject.ActiveSelf);
        Assert.Equal(left, BeanManager.PlayerAdRoll);
    }

    [Fact]
    public void Without_tickets_the_ticket_opens_nothing_and_pays_nothing()
    {
        using var host = Builder(tickets: 0);
        OpenFromDisplay(host);
        host.TapTwice(Offer, P.JumpAd);
        host.Run(1);
        Assert.False(MenuPanel.BeginClearRoomTime);
        Assert.Equal(0, BeanManager.PlayerAdRoll);
    }

    /// <summary>The facility window, or a stand-in that records its arguments where the hotel has none yet.</summary>
    static BaseWindow Facility()
    {
        var ui = UIManager.Instance!;
        if (ui.GetWindow("FacilityInfoWindow") is { } real) return real;
        // The stub is hung under WindowLists and registered under the real name, so a lookup by
        // that name finds it.
        var stub = new Vacancy.Engine.Scenes.GameObject("FacilityInfoWindow", ui.GameObject.Find("WindowLists")!.Transform).AddComponent<StubWindow>();
        ui.WindowLists.Add("FacilityInfoWindow", stub);
        return stub;
    }

    [Fact]
    public void Opened_from_a_room_leaving_unpaid_opens_the_room_and_paying_opens_nothing()
    {
        using var host = Builder();
        var facility = Facility();
        host.Step();
        UIManager.Instance!.ShowWindow("", "ClearRoomWindow", [27, 0, 27]);
        host.WaitShown(Offer);
        Assert.Equal((27, 0, 27), (Offer.BuildID, Offer.ToggleIdx, Offer.GroupID));
        host.TapControl(Offer, P.Cancel);
        host.Run(1);
        Assert.True(facility.GameObject.ActiveSelf);
        // The real window keeps the building as BuildID; the stub has only the raw arguments in
        // Message, so all three are compared there.
        if (facility is Vacancy.Game.UI.Windows.Facility.FacilityInfoWindow room) Assert.Equal(27, room.BuildID);
        else Assert.Equal([27, 0, 27], facility.Message!.Cast<int>());
        Assert.False(MenuPanel.BeginClearRoomTime);
        // The first half leaves the facility window open, which would fail the check below that
        // paying opens nothing.
        UIManager.Instance.HideAllWindow();
        host.Run(1);

        UIManager.Instance.ShowWindow("", "ClearRoomWindow", [27, 0, 27]);
        host.WaitShown(Offer);
        host.TapTwice(Offer, P.JumpAd);
        host.Run(1);
        Assert.True(MenuPanel.BeginClearRoomTime);
        Assert.False(facility.GameObject.ActiveSelf);
        Assert.Equal(2, BeanManager.PlayerAdRoll);
    }

    sealed class StubWindow : BaseWindow
    {
        public override void CloseWindow() => HideWindow();
        public override void DataModifyNotify(ChangeNotifys kind, IBaseAttrs? record) { }
        public override void WindowShowing() { }
        public override void WindowHiding() { }
    }
}
