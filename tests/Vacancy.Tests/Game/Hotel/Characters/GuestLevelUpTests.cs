/*
 * Checks that a guest's rating raises its group's level and sends hearts to the counter only when
 * the level really goes up. The test furnishes the dining room, puts the group's experience either
 * one point short of the next level or at zero, and lets a one-node behaviour tree give the
 * rating. It then counts the hearts under the display layer, first as they spring out and again
 * after they should have landed.
 */
using System.Numerics;
using Vacancy.Engine.Behaviours;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Hotel.Characters;
using Vacancy.Game.Hotel.Characters.Behaviours;
using Vacancy.Tests.Game.Hotel.Buildings;

namespace Vacancy.Tests.Game.Hotel.Characters;

public class GuestLevelUpTests
{
    /// <summary>A display holding only what a flight needs: the heart icon and the counter it lands on.</summary>
    static (GameObject Layer, UiRect Counter) Display()
    {
        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        var layer = new GameObject("Hud layer", canvas.Transform);
        layer.AddComponent<UiRect>().Stretch();
        var hud = new GameObject("Hud", layer.Transform);
        // The hud stays inactive until the menu has its heart template and landing point, so it
        // first becomes active with both set.
        hud.SetActive(false);
        hud.AddComponent<UiRect>().Stretch();
        var counter = new GameObject("Shop", hud.Transform).AddComponent<UiRect>();
        counter.SizeDelta = new Vector2(100, 100);
        counter.Anchor(new Vector2(0.5f, 0), new Vector2(0.5f));
        var menu = hud.AddComponent<MenuManager>();
        menu.FlyKoubePoint = new Template("Fly_heart", p => new Node("Fly_heart").Sized(90, 90).Build(p));
        menu.AdRollsPos = counter.Transform;
        hud.SetActive(true);
        return (layer, counter);
    }

    /// <summary>
    /// Only active hearts directly under the layer count, so one that has landed and been hidden or
    /// removed is no longer included.
    /// </summary>
    static int Hearts(GameObject layer) => layer.Transform.Children.Count(c => c.GameObject.Name == "Fly_heart" && c.GameObject.ActiveSelf);

    [Theory]
    [InlineData(true, 10)]
    [InlineData(false, 0)]
    public void A_rating_that_raises_the_groups_level_flies_ten_hearts_from_the_guest_to_the_display(bool levelsUp, int flown)
    {
        // The first hotel's dining room, fully furnished, satisfies its first guests.
        using var game = new HotelGame(firstHotel: true);
        var dining = BuildManager.instance!.dining_buildId;
        foreach (var group in DataManager.GetData<BuildStaticData>()!.BuilderFacilitys(dining)!)
            game.Facilities.FacilityLevel(dining, Cells.Id(group), 5);
        var (layer, counter) = Display();
        var guests = BeanManager.GetData<GuestAttribute>()!;
        var group0 = DataManager.GetData<GuestStaticData>()!.Guests[0].Group;
        // Read before the rating, so that the later comparison is with the level the guest started
        // from.
        var level = guests.GuestLevel(group0);
        // One point short of the next level, or far from it.
        guests.GuestExp(group0, levelsUp ? DataManager.GetData<GuestStaticData>()!.GuestBaseExp(group0, level) - 1 : 0);

        var guest = new GameObject("guest").AddComponent<GuestControl>();
        guest.groupId = group0;
        // Placed away from the camera's centre, so hearts starting from the middle of the screen
        // would not be mistaken for hearts starting at the guest.
        guest.Transform.Position = game.Camera.Transform.Position + new Vector2(2, 1);
        BehaviourTree.Attach(guest.GameObject, TreeBuilder.Tree("Rate", new AddBuilderSatisfaction { buildType = BuildType.dining }));
        // One step runs the tree once: the rating is given and the hearts are created, but they
        // have hardly moved.
        game.Host.Step();
        Assert.Equal(levelsUp ? level + 1 : level, guests.GuestLevel(group0));
        Assert.Equal(flown, Hearts(layer));
        if (!levelsUp) return;

        // They spring out of the guest's place on screen and all land on the counter.
        var start = Canvas.WorldToCanvas(game.Camera, guest.Transform.Position);
        Assert.All(layer.Transform.Children.Where(c => c.GameObject.Name == "Fly_heart"),
            c => Assert.InRange(Vector2.Distance(c.GameObject.GetComponent<UiRect>()!.CanvasPosition, start), 0, IconFlying.SpreadMax));
        // Covers spreading and flying in full, with 0.1 seconds to spare for the last heart.
        game.Host.Run(IconFlying.SpreadSeconds + IconFlying.FlySeconds + 0.1);
        Assert.Equal(0, Hearts(layer));
        Assert.Equal(0, game.Host.ErrorsLogged);
        Assert.NotEqual(Vector2.Zero, counter.CanvasPosition);
    }
}
