using Vacancy.Engine.UI;
using Vacancy.Game.Core;

namespace Vacancy.Tests.Game.Core;

public class WindowTests
{
    [Fact]
    public void A_window_pops_in_with_its_arguments_and_takes_no_taps_while_it_animates()
    {
        using var ui = new HotelUi();
        ui.Frames(2);
        var offer = ui.Window("OfferWindow");
        Assert.False(offer.GameObject.ActiveSelf);

        ui.Windows.ShowWindow("", "OfferWindow", [7, "gems"]);
        Assert.True(offer.GameObject.ActiveSelf);
        Assert.Equal([7, "gems"], offer.Data!);
        Assert.Empty(MessageManager.Instance.Message);
        Assert.False(offer.WindowShowed);

        // Mid-animation a tap on the offer's button, or on the shield, does nothing.
        ui.Frames(6);
        ui.Tap("WindowLists/OfferWindow/Panel/Body/Buy");
        ui.TapShield();
        Assert.Equal(0, offer.Bought);
        Assert.True(offer.GameObject.ActiveSelf);

        ui.Run(0.4f);
        Assert.True(offer.WindowShowed);
        Assert.Equal(1, offer.Showing);
        ui.Tap("WindowLists/OfferWindow/Panel/Body/Buy");
        Assert.Equal(1, offer.Bought);

        // Closing: taps during the hide animation reach nothing either.
        ui.TapShield();
        ui.Tap("WindowLists/OfferWindow/Panel/Body/Buy");
        Assert.Equal(1, offer.Bought);
        ui.Run(0.4f);
        Assert.False(offer.GameObject.ActiveSelf);
        Assert.Equal((1, false), (offer.Hiding, offer.WindowShowed));
    }

    [Fact]
    public void Two_quick_shield_clicks_close_once_and_a_second_show_while_popping_sets_the_data_again()
    {
        using var ui = new HotelUi();
        ui.Frames(2);
        var offer = ui.Window("OfferWindow");
        ui.Windows.ShowWindow("", "OfferWindow", [1]);
        ui.Frames(3);
        ui.Windows.ShowWindow("", "OfferWindow", [2]);
        Assert.Equal([2], offer.Data!);
        ui.Run(0.5f);

        var shield = offer.ShieldCloseBtn!;
        shield.Click();
        shield.Click();
        ui.Run(0.5f);
        Assert.Equal(1, offer.Hiding);
        Assert.False(offer.GameObject.ActiveSelf);

        // Hidden, it still hears every data change; a name not registered opens nothing.
        var heard = offer.Changes;
        ChangeNotify.OnDataModifyHandle(ChangeNotifys.PlayerGems, null);
        Assert.Equal(heard + 1, offer.Changes);
        ui.Windows.ShowWindow("", "NoSuchWindow", [3]);
        Assert.Empty(MessageManager.Instance.Message);
    }

    [Fact]
    public void Hiding_every_window_runs_each_hide_once_and_none_sees_itself_shown()
    {
        using var ui = new HotelUi(windows: ["OfferWindow", "PullWindow", "XuanChuanWindows", "FacilityInfoWindow"]);
        ui.Frames(2);
        ui.Windows.HideAllWindow();
        ui.Run(0.5f);
        foreach (var w in ui.Windows.GetAllWindows().Values.Cast<TestWindow>())
            Assert.Equal((1, false, false), (w.Hiding, w.ShowedAtHiding, w.GameObject.ActiveSelf));
    }

    [Theory]
    [InlineData("OfferWindow", 0.7f)]
    [InlineData("XuanChuanWindows", 0.1f)]
    [InlineData("FacilityInfoWindow", 1f)]
    public void The_shield_dims_the_scene_by_window(string name, float alpha)
    {
        using var ui = new HotelUi(windows: [name]);
        ui.Frames(2);
        ui.Windows.ShowWindow("", name, []);
        ui.Run(0.5f);
        Assert.Equal(alpha, ui.Window(name).Shield!.Color.A, 3);
    }

    [Fact]
    public void A_pull_up_window_counts_as_shown_from_the_start_and_a_second_show_does_nothing()
    {
        using var ui = new HotelUi(windows: ["PullWindow"]);
        ui.Frames(2);
        var pull = ui.Window("PullWindow");
        ui.Windows.ShowWindow("", "PullWindow", [1]);
        Assert.True(pull.WindowShowed);
        Assert.Equal(1, pull.Showing);
        ui.Windows.ShowWindow("", "PullWindow", [2]);
        Assert.Equal([1], pull.Data!);
        ui.Run(0.5f);
        // The panel ends with its bottom edge 50 units below the window's.
        var panel = pull.Panel!.GameObject.GetComponent<UiRect>()!;
        Assert.Equal(-50f, panel.CanvasRect.Bottom - panel.CanvasRect.Height, 1);
        Assert.Equal(1, pull.Showing);
    }

    [Fact]
    public void Buttons_click_through_the_window_manager_only_while_it_is_enabled()
    {
        using var ui = new HotelUi();
        ui.Frames(1);
        int Listeners() => ButtonEx.ButtonSound?.GetInvocationList().Length ?? 0;
        Assert.Equal(1, Listeners());
        ui.Windows.Enabled = false;
        Assert.Equal(0, Listeners());
    }
}
