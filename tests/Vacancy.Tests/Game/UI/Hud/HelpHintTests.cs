using System.Text.RegularExpressions;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.UI.Hud;
using Vacancy.Tests.Game.UI.Windows;

namespace Vacancy.Tests.Game.UI.Hud;

/// <summary>The help button's advice in the first hotel, checked against the hotel as it stands.</summary>
public class HelpHintTests
{
    static BuildAttribute Records => BeanManager.GetData<BuildAttribute>()!;
    static BuildStaticData Builds => DataManager.GetData<BuildStaticData>()!;
    static IEnumerable<Builder> Unbuilt => Builds.GetAllBuilderOnScene(0).Where(r => !Records.GetIsBuilded(r.ID) && Records.GetBuildStatus(r.ID) == BuildBase.NotBuilt);

    static void Rich()
    {
        BeanManager.PlayerDollars(0, 1e9);
        BeanManager.PlayerGems = 1e6;
        BeanManager.PlayerPowers(0, 1e6);
        BeanManager.PlayerWaters(0, 1e6);
        BeanManager.SetHotelFinishPoint(0, 100000);
        var player = BeanManager.GetData<PlayerAttribute>()!;
        player.PlayerHotelStar = [.. player.PlayerHotelStar.Select((s, i) => i == 0 ? 5 : s)];
    }

    [Fact]
    public void Each_check_speaks_exactly_while_its_advice_holds()
    {
        using var host = TestGame.Start().Settled();
        var hint = MenuPanel.Instance!.LeftHelpHint!;
        var rooms = RoomGroupManager.instance!.roomManagers.Where(r => r.isBuild).ToList();
        Assert.NotEmpty(rooms);

        // Full rooms: only while every built room is taken and another can be built.
        Rich();
        foreach (var r in rooms) r.isUsing = true;
        Assert.NotNull(hint.Holds(HelpHint.FullRooms));
        rooms[0].isUsing = false;
        Assert.Null(hint.Holds(HelpHint.FullRooms));
        rooms[0].isUsing = true;
        BeanManager.PlayerDollars(0, 0);
        BeanManager.PlayerGems = 0;
        Assert.Null(hint.Holds(HelpHint.FullRooms));

        // A new building: a service the player can pay for, by name; none when the money is gone.
        Assert.Null(hint.Holds(HelpHint.NewBuilding));
        Rich();
        var named = Assert.Single(hint.Holds(HelpHint.NewBuilding)!);
        Assert.Contains(Unbuilt, r => Builds.BuildName(r.ID) == (string)named
            && (BuildFuncType)r.BuildFuncType is BuildFuncType.Bar or BuildFuncType.Gym or BuildFuncType.Spa or BuildFuncType.TennisCourt);

        // An empty room: after three game hours without a guest, and not once a guest is in.
        hint.WatchRooms();
        Assert.Null(hint.Holds(HelpHint.EmptyRooms));
        rooms[0].isUsing = false;
        GameTime.StartTime -= (HelpHint.EmptyRoomMinutes - 2) / GameTime.TimeMultiple;
        hint.WatchRooms();
        Assert.Null(hint.Holds(HelpHint.EmptyRooms));
        GameTime.StartTime -= 4 / GameTime.TimeMultiple;
        hint.WatchRooms();
        Assert.NotNull(hint.Holds(HelpHint.EmptyRooms));
        rooms[0].isUsing = true;
        hint.WatchRooms();
        Assert.Null(hint.Holds(HelpHint.EmptyRooms));

        // A coming building: a few points short of one, and silent once the points are far off or reached.
        var next = Unbuilt.Where(r => r.NeedHotelPoint > ComingGap).MinBy(r => r.NeedHotelPoint)!;
        BeanManager.SetHotelFinishPoint(0, next.NeedHotelPoint - ComingGap);
        var coming = hint.Holds(HelpHint.ComingBuilding)!;
        var missing = int.Parse((string)coming[0], System.Globalization.NumberStyles.AllowThousands, System.Globalization.CultureInfo.CurrentCulture);
        Assert.InRange(missing, 1, HelpHint.ComingPoints);
        Assert.Contains(Unbuilt, r => Builds.BuildName(r.ID) == (string)coming[1] && r.NeedHotelPoint - missing == next.NeedHotelPoint - ComingGap);
        BeanManager.SetHotelFinishPoint(0, 100000);
        Assert.Null(hint.Holds(HelpHint.ComingBuilding));
    }

    const int ComingGap = 30;

    [Fact]
    public void The_bubble_tells_the_hints_that_hold_in_turn_with_their_blanks_filled_then_the_general_ones()
    {
        using var host = TestGame.Start().Settled();
        var panel = MenuPanel.Instance!;
        Rich();
        foreach (var r in RoomGroupManager.instance!.roomManagers) r.isUsing = r.isBuild;
        var hint = panel.LeftHelpHint!;
        hint.ShowNext();
        var said = panel.LeftHelpTxt!.Text;
        Assert.Equal(DataManager.GetLanguage("key_hint_full"), said);

        // The next press goes on round the checks: a building within reach, by name.
        hint.ShowNext();
        said = panel.LeftHelpTxt.Text;
        Assert.DoesNotMatch(new Regex(@"\{\d\}|key_"), said);
        Assert.Contains(Unbuilt, r => said.Contains(Builds.BuildName(r.ID), StringComparison.Ordinal));

        // With nothing to advise, the table's general hints in turn.
        BeanManager.PlayerDollars(0, 0);
        BeanManager.PlayerGems = 0;
        foreach (var r in RoomGroupManager.instance.roomManagers) r.isUsing = false;
        hint.WatchRooms();
        var general = DataManager.GetData<HintStaticData>()!.Hints.Where(h => !HelpHint.Rotation.Contains(h.ID)).Select(h => DataManager.GetLanguage(h.HitString)).ToList();
        hint.ShowNext();
        var first = panel.LeftHelpTxt.Text;
        hint.ShowNext();
        Assert.Equal(general.IndexOf(first) + 1, general.IndexOf(panel.LeftHelpTxt.Text));
    }
}
