/*
 * Opens the builders' room and builds the two staff cards directly, then compares their texts and
 * markers with the saved state and the static tables. The room test sets a worker count before
 * showing the window. The card test stores one StaffAttr record and hands its id to both cards, so
 * that differences between them come from the card's style and not from its data.
 */
using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.UI.Windows.Facility;

namespace Vacancy.Tests.Game.UI.Windows;

/// <summary>The card-based staff pieces nothing opens in play: the builders' room and the two staff cards.</summary>
public class StaffRoomTests
{
    [Fact]
    public void The_builders_room_counts_its_workers_and_prices_the_next_one()
    {
        using var host = TestGame.Start().InHotel();
        // Three workers in hotel 0 explain the figures below: 3 of the maximum, a wage figure of
        // 300, and three lit workers followed by an unlit one.
        BeanManager.PlayerBuildWorker(0, 3);
        UIManager.Instance!.ShowWindow("", "WorkerRoomWindow", [14]);
        host.Run(0.8);
        var window = (WorkerRoomWindow)UIManager.Instance.GetWindow("WorkerRoomWindow")!;
        var scenes = DataManager.GetData<SceneStaticData>()!;
        var max = scenes.SceneWorkerMax(0);
        Assert.Equal($"3/{max}", window.GameObject.Find<UiText>("Panel/background/Number")!.Text);
        Assert.Equal("300", window.GameObject.Find<UiText>("Panel/background/WageInfo/Number")!.Text);
        Assert.Equal(scenes.SceneWorkerCostBase(0) * scenes.SceneWorkerCostFactor(0) * 2, window.RecruitNumber);
        Assert.Equal(max, window.Workers.Count);
        Assert.Equal([true, true, true, false], window.Workers.Take(4).Select(w => w.Interactable));
        Assert.Equal(0, host.ErrorsLogged);
    }

    [Fact]
    public void A_card_shows_its_attributes_wage_quality_and_building_limit_in_each_cards_style()
    {
        using var host = TestGame.Start().PastTutorials();
        host.Run(2);
        var cards = BeanManager.GetData<StaffAttribute>()!;
        var staff = DataManager.GetData<StaffStaticData>()!;
        // The record has to be stored before SetData, which is given only the id "card-1" and the
        // name of a window.
        cards.Attr.Add(new StaffAttribute.StaffAttr
        {
            UUID = "card-1",
            StaffNameID = staff.GetStaff()[0].ID,
            StaffShellID = staff.GetStaffShell()[0].ID,
            StaffQuality = (CardQuality)2,
            Attribute = [1, 0, 4],
            InCome = 1234,
            UsingTime = 0.15,
            SatisfactionPer = 0.2,
            StaffWage = 2500,
            LimitBuild = 1,
            LimitAttrInBuild = 1,
        });
        var canvas = UIManager.Instance!.GameObject.Find("WindowLists")!.Transform;
        var (room, facility) = StaffCardSheet.Build(canvas);
        room.SetData("card-1", "WorkerRoomWindow");
        facility.SetData("card-1", "FacilityInfoWindow");

        string Attr(StaffCard card, int k) => card.GameObject.Find<UiText>($"Attrs/Attr_{k}/TextEx")!.Text;
        // The fractions appear as whole percentages, with time and wage as reductions: 0.15
        // becomes -15% and 2500 becomes -2,500/h. The room card groups thousands, while the
        // facility card writes 1234 and 2500 plainly.
        Assert.Equal(["+1,234", "-15%", "+20%", "-2,500/h"], Enumerable.Range(1, 4).Select(k => Attr(room, k)));
        Assert.Equal(["+1234", "-15%", "+20%", "-2500/h"], Enumerable.Range(1, 4).Select(k => Attr(facility, k)));
        Assert.False(room.GameObject.Find("Attrs/Attr_5")!.ActiveSelf);
        // The limit note belongs to the facility window's card, on the limited attribute only.
        Assert.False(room.GameObject.Find("Attrs/Attr_1/BuildLimit")!.ActiveSelf);
        // LimitAttrInBuild is 1, so the note shows on Attr_1 and not on Attr_2.
        Assert.True(facility.GameObject.Find("Attrs/Attr_1/BuildLimit")!.ActiveSelf);
        Assert.False(facility.GameObject.Find("Attrs/Attr_2/BuildLimit")!.ActiveSelf);
        Assert.Equal(DataManager.GetLanguage("key_rare"), room.GameObject.Find<UiText>("Tag/TextEx")!.Text);
        Assert.Equal(DataManager.GetLanguage("key_dengdai"), room.GameObject.Find<UiText>("Status/TextEx")!.Text);
        var workers = staff.StaffHasWorker((CardQuality)2);
        // The table's worker count for this quality lights that many markers from the left. A
        // count of 2 would give true, true, false, false, as i runs from 0 while the markers are
        // named from 1.
        Assert.Equal(Enumerable.Range(0, 4).Select(i => i < workers), Enumerable.Range(1, 4).Select(k => room.GameObject.Find<Button>($"WorkerNum/Worker_{k}")!.Interactable));
        Assert.Equal(0, host.ErrorsLogged);
    }
}
