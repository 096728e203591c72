/*
 * Checks the portals that join areas of the hotel, first as a lookup and then as used by a
 * behaviour tree. Regions sets up a RegionManager with one link in each direction between the
 * scene and the bar. The lookup test asks GetPos for pairs of areas, and the tree test sends a
 * walker through the link to the bar. The tree steps get no reference to the manager, so it must
 * exist before the tree runs.
 */
using System.Numerics;
using Vacancy.Engine.Behaviours;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Hotel.Characters;
using Vacancy.Game.Hotel.Characters.Behaviours;
using static Vacancy.Engine.Behaviours.TreeBuilder;

namespace Vacancy.Tests.Game.Hotel.Characters;

public class RegionTests
{
    /// <summary>
    /// Each access point holds the layer and sorting order on the far side, then the point to walk
    /// to and the point to come out at. From scene to bar, a guest walks to (0.3, 1.8) and appears
    /// at (2.6, 0.3).
    /// </summary>
    static RegionManager Regions()
    {
        var regions = new GameObject("RegionManager").AddComponent<RegionManager>();
        regions.sceneData.Set(RegionName.bar, new AccessPoint(SceneLayerName.Floor_2, 3, new Vector2(0.3f, 1.8f), new Vector2(2.6f, 0.3f)));
        regions.barData.Set(RegionName.scene, new AccessPoint(SceneLayerName.Floor_1, 0, new Vector2(2.6f, 0.4f), new Vector2(0.3f, 1.7f)));
        regions.outPoint = [new Vector2(0.1f, 0.1f)];
        return regions;
    }

    /// <summary>
    /// Only the two links set up in Regions give a layer. The same area twice, a start without
    /// links or a target not joined to the start gives None.
    /// </summary>
    [Theory]
    [InlineData(RegionName.scene, RegionName.bar, SceneLayerName.Floor_2)]
    [InlineData(RegionName.bar, RegionName.scene, SceneLayerName.Floor_1)]
    [InlineData(RegionName.bar, RegionName.bar, SceneLayerName.None)]
    [InlineData(RegionName.lobby, RegionName.bar, SceneLayerName.None)]
    [InlineData(RegionName.scene, RegionName.pool, SceneLayerName.None)]
    [InlineData(RegionName.scene, RegionName.diningRoom, SceneLayerName.None)]
    public void Portals_lead_only_between_areas_the_scene_joins(RegionName from, RegionName to, SceneLayerName layer)
    {
        using var scene = new CharacterScene();
        Assert.Equal(layer, Regions().GetPos(from, to).layerName);
    }

    [Fact]
    public void A_tree_walks_to_the_portal_and_comes_out_in_the_other_area_on_its_layer()
    {
        using var scene = new CharacterScene();
        Regions();
        var guest = scene.Walker<TestWalker>("guest", new Vector2(1, 0.3f));
        // The steps pass data on by name: the first writes the portal's place to "Portal" and the
        // area to "To", then MySeek and GuestPortal read them.
        var tree = Tree("Normal", Sequence(
            new IsNeedOfPortal { goRegion = RegionName.bar, target = "Portal", sharedRegionName = "To" },
            new MySeek { target = "Portal" },
            new GuestPortal { sharedRegionName = "To" },
            // Already there: no portal, so the sequence stops here.
            new IsNeedOfPortal { goRegion = RegionName.bar, target = "Portal", sharedRegionName = "To" },
            new SetPos { target = "Portal" }));
        var bt = CharacterScene.Attach(guest, tree, enabled: true);
        scene.StepUntil(() => bt.FinishedRuns > 0, 8, "passing the portal");
        // Failure is the expected end: the second portal check finds the guest already in the bar,
        // so the sequence stops before SetPos.
        Assert.Equal(StepStatus.Failure, bt.LastResult);
        Assert.Equal(RegionName.bar, guest.inCurrRegion);
        // The position equals the exit point exactly, so the guest was placed there and SetPos did
        // not move it afterwards.
        Assert.Equal(new Vector2(2.6f, 0.3f), guest.Transform.Position);
        Assert.Equal("Floor_2", guest.rigAnimation!.SortingLayer);
        Assert.Equal(3, guest.rigAnimation.SortingOrder);
    }
}
