/*
 * Exercises the shop window: where it scrolls, how its rows fit their text, what its packs pay and
 * what its figures show. The tests share one ShopWindow.Instance, reached through the Shop
 * property, so a hotel must be started before Shop is used. Open shows the window and runs a
 * second so that scrolling has settled before Scrolled is read. Purchases are checked against
 * BeanManager's saved gems and managers.
 */
using Vacancy.Engine.Hosting;
using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.UI.Windows.Shop;

namespace Vacancy.Tests.Game.UI.Windows;

public class ShopWindowTests
{
    static ShopWindow Shop => ShopWindow.Instance!;
    const string Content = "Panel/BackImge/ScrollView/Viewport/Content";

    static HeadlessHost InHotel()
    {
        var host = TestGame.Start().InHotel();
        return host;
    }

    /// <summary>
    /// The optional argument is the section to scroll to, counted from 0; with none given the shop
    /// goes back to the last section.
    /// </summary>
    static void Open(HeadlessHost host, params object[] args)
    {
        UIManager.Instance!.ShowWindow("", "ShopWindow", args);
        host.Run(1);
    }

    static float Scrolled => Shop.GameObject.Find<ScrollView>("Panel/BackImge/ScrollView")!.Offset.Y;

    [Fact]
    public void A_section_argument_scrolls_to_it_and_no_argument_returns_to_the_last_one()
    {
        using var host = InHotel();
        Open(host, 4);
        Assert.Equal(Shop.SectionTop(4) + 80, Scrolled, 1);
        // Tabs are numbered from 1 and sections from 0, so section 4 lights Toggle_5.
        Assert.True(Shop.GameObject.Find("Panel/ToggleGroup/Toggle_5/SelectBg")!.ActiveSelf);
        // No chest cards are on offer, so their tab is not there to lead to the gems.
        Assert.False(Shop.GameObject.Find("Panel/ToggleGroup/Toggle_4")!.ActiveSelf);
        Shop.CloseWindow();
        host.Run(0.5);
        Open(host);
        Assert.Equal(Shop.SectionTop(4) + 80, Scrolled, 1);
        Shop.CloseWindow();
        host.Run(0.5);
        // An explicit 0 must win over the remembered section 4 and bring the list back to its top.
        Open(host, 0);
        Assert.Equal(0, Scrolled, 1);
    }

    [Fact]
    public void Every_row_holds_its_whole_subtitle()
    {
        // The night manager's three lines ran out of the bottom of its card.
        using var host = InHotel();
        Open(host, 0);
        var subtitles = Shop.GameObject.Find(Content)!.GetComponentsInChildren<UiText>().Where(t => t.GameObject.Name == "Subtitle").ToList();
        // Makes sure that a subtitle of three or more lines is present, as the loop below would
        // prove little with short texts only.
        Assert.Contains(subtitles, s => s.Layout.LineCount >= 3);
        foreach (var subtitle in subtitles)
        {
            var row = subtitle.Transform.Parent!.GameObject.GetComponent<UiRect>()!.CanvasRect;
            var text = subtitle.Rect.CanvasRect;
            // Top acts as the lower edge here, as the message's subtraction shows: a text.Top
            // smaller than row.Top means the text sticks out below. The second half checks that
            // the box is as tall as the laid-out text, give or take one unit.
            Assert.True(text.Top >= row.Top && text.Height >= subtitle.Layout.Size.Y - 1,
                $"\"{subtitle.Text}\" reaches {row.Top - text.Top:0} below its row, its box {text.Height:0} tall for {subtitle.Layout.Size.Y:0}");
        }
    }

    [Fact]
    public void A_pack_is_taken_once_and_a_gem_row_again_and_again()
    {
        using var host = InHotel();
        Open(host, 0);
        var gems = BeanManager.PlayerGems;
        host.TapTwice(Shop, $"{Content}/Package/Package_0/Buttons/Take");
        host.Run(0.5);
        // Two taps still pay the pack's 30 gems once, and its Take button is gone afterwards.
        Assert.Equal(gems + 30, BeanManager.PlayerGems);
        Assert.True(BeanManager.GetData<ProManagerAttribute>()!.HasManager(3));
        Assert.False(Shop.GameObject.Find($"{Content}/Package/Package_0/Buttons/Take")!.ActiveSelf);

        var row = Shop.GameObject.Find($"{Content}/Diamond/Package_2")!.GetComponent<ShopRow>()!;
        // Calling the handler directly twice pays 10 gems each time, hence the 20 on top of the
        // pack's 30.
        row.OnTake();
        row.OnTake();
        Assert.Equal(gems + 30 + 20, BeanManager.PlayerGems);
    }

    [Fact]
    public void The_figures_show_endless_tickets_with_the_entitlement_and_the_advert_boost_as_fifty_per_cent()
    {
        using var host = InHotel();
        BeanManager.GetData<PlayerAttribute>()!.PlayerCanRemoveAD = true;
        BeanManager.GetData<PlayerAttribute>()!.PlayerShowAdGetVipTime = SaveStore.Now.AddMinutes(10);
        host.Run(1.2);
        Open(host, 5);
        Assert.Contains("∞", Shop.GameObject.Find<UiText>($"{Content}/AdRoll/PlayerAdRollNum")!.Text);
        Assert.Contains("50%", Shop.GameObject.Find<UiText>($"{Content}/OnLine/Title/TextEx_1")!.Text);
    }

    [Fact]
    public void The_purse_shows_the_gems_as_they_change_and_its_plus_leads_to_the_gem_section()
    {
        using var host = InHotel();
        BeanManager.PlayerGems = 37;
        Open(host, 0);
        string Purse() => Shop.GameObject.Find<UiText>("Panel/Panel2/Gems/Num")!.Text;
        Assert.Equal("37", Purse());
        Shop.GameObject.Find($"{Content}/Diamond/Package_2")!.GetComponent<ShopRow>()!.OnTake();
        host.Run(0.2);
        // The window stays open during the purchase, so 37 turning into 47 shows that the purse
        // follows the saved gems without being reopened.
        Assert.Equal("47", Purse());
        host.TapMiddle(Shop.GameObject.Find<UiRect>("Panel/Panel2/Gems/AddBtn")!);
        host.Run(1);
        Assert.Equal(Shop.SectionTop(4) + 80, Scrolled, 1);
        Assert.True(Shop.GameObject.Find("Panel/ToggleGroup/Toggle_5/SelectBg")!.ActiveSelf);
    }
}
