/*
 * Covers the small things in a hotel scene that answer a tap or hide themselves: tap effects,
 * props with a bubble, the hint finger and the cover. The tests tap at screen positions, so a
 * world point must first be converted through the camera, and the camera has to be moved before a
 * distant prop can be hit. Bubbles hang under EmployeeManager's object and not under the tapped
 * prop, which is why a prop can be inactive while its bubble plays. The longest test walks through
 * the props of both hotels and also checks that they take no taps from their neighbours.
 */
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Input;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Hotel.Characters;
using Vacancy.Game.Art;
using Vacancy.Game.Core;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Hotel.Characters.Staff;
using Vacancy.Game.Scenes.Plans;
using Vacancy.Game.Tutorial;
using Vacancy.Game.UI.Hud;
using static Vacancy.Game.Tutorial.GuideManager;

namespace Vacancy.Tests.Game.Hotel.Buildings;

public class SceneMarkerTests
{
    [Fact]
    public void Eleven_taps_in_a_second_use_the_ten_effects_and_make_one_more_and_later_taps_reuse_them()
    {
        using var game = new HotelGame();
        var effects = game.Hotel.GetComponent<ClickScreenMgr>()!;
        Assert.Equal(10, effects.effList.Count);
        // Ten effects exist at the start and none has finished by the last tap, so the eleventh
        // finds no idle one and the list grows by one.
        for (var i = 0; i < 11; i++) game.Host.Tap(new Vector2(100 + i * 10, 100));
        Assert.Equal(11, effects.effList.Count);
        Assert.Equal(11, effects.effList.Count(e => e.ActiveSelf));
        // Finished effects are switched off but stay in the list, so the next tap can reuse one
        // and the count holds at 11.
        game.Host.Run(1.2);
        Assert.All(effects.effList, e => Assert.False(e.ActiveSelf));
        game.Host.Tap(new Vector2(100, 100));
        Assert.Equal(11, effects.effList.Count);
    }

    [Fact]
    public void A_tapped_spot_hides_while_its_bubble_shows_and_comes_back_after()
    {
        using var game = new HotelGame();
        var spot = new GameObject("spot");
        spot.Transform.Position = new Vector2(0, -8);
        // The high sorting order puts the spot above other tap targets at that place, so the tap
        // reaches it.
        spot.AddComponent<HitBox>().SortingOrder = 100;
        var control = spot.AddComponent<ShowNoItemControl>();
        game.Host.Step();
        game.Tap(spot);
        Assert.False(spot.ActiveSelf);
        Assert.True(control.isAction);
        // The bubble is looked up under EmployeeManager because the spot is inactive by now, and
        // anything placed under it would be hidden too.
        var bubble = EmployeeManager.Instance!.GameObject.GetComponentInChildren<NoItemControl>()!;
        Assert.Equal(spot.Transform.Position, bubble.Transform.Position);
        var look = bubble.GameObject.Named("i_back")!.GetComponent<SpriteRenderer>()!;
        Assert.Equal(EmployeeManager.NoItemSprite, look.Sprite?.Name);
        game.Host.Run(0.4);
        Assert.Equal(new Vector2(0.5f), look.Transform.LocalScale);

        // While the bubble shows, a second tap on the spot finds nothing to tap.
        game.Host.Tap(game.ScreenOf(spot.Transform.Position));
        Assert.Single(EmployeeManager.Instance.GameObject.GetComponentsInChildren<NoItemControl>());
        // Together with the 0.4 seconds above this makes 3.2 seconds after the first tap, by which
        // time the bubble has ended and the spot is back.
        game.Host.Run(2.8);
        Assert.True(spot.ActiveSelf);
        Assert.False(control.isAction);
        // The component itself is converted to a bool here, which asks whether the bubble still
        // exists, not whether it is shown.
        Assert.False(bubble);
        game.Tap(spot);
        Assert.True(control.isAction);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Each_hotels_props_answer_a_tap_where_drawn_and_the_building_beside_each_keeps_its_own_taps(int hotel)
    {
        using var host = TestGame.InOpenedHotel(hotel);
        var tips = new List<string>();
        GameTips.Shown += (_, text) => tips.Add(text);
        var camera = Camera.Main!;
        var pointer = host.Runtime.Service<PointerDispatcher>();
        // Goes through the camera as it stands at the moment of the call, so the results hold only
        // after the camera has been moved to the prop.
        GameObject? HitAt(Vector2 world) => pointer.HitAt(camera.WorldToScreen(world), out _);
        var props = HotelSite.Current!.GameObject.Named(PlanNames.Ground)!.GetComponentsInChildren<HitPolygon>(true)
            .Where(p => p.GetComponent<ShowNoItemControl>() is not null || p.GetComponent<TmpTips>() is not null).ToList();
        Assert.Equal(3, props.Count(p => p.GetComponent<ShowNoItemControl>() is not null));
        Assert.Single(props, p => p.GetComponent<TmpTips>() is not null);
        var buildings = BuildItemTransform.Instance!.Builder.Select(b => b.BuilderObject).OfType<GameObject>().ToList();

        foreach (var prop in props)
        {
            var what = prop.Transform.Parent!.GameObject.Name;
            var at = GuideTargets.TapMiddle(prop.GameObject);
            camera.Transform.Position = at;
            // The limits can stop the camera short of the prop, so being centred on it is not
            // guaranteed and the view is checked next.
            camera.ClampToLimits();
            // In view, and above the display's bar of buttons along the bottom.
            var view = camera.ViewBounds;
            // World Y grows upward, so Top, the smaller Y, is the lower edge of the view. With a
            // view from -5 to 5 the prop must lie above -5 + 10 * 0.12 = -3.8.
            Assert.True(view.Contains(at.X, at.Y) && at.Y > view.Top + view.Height * 0.12f, $"{what} at {at} can't be brought into view: it stops at {view}");
            Assert.Equal(prop.GameObject, HitAt(at));

            // Just inside the nearest building's edge, beside the prop, the building takes the tap.
            var (building, edge) = buildings.Select(b => (b, Edge: NearestOnOutline(b.GetComponent<HitPolygon>()!, at))).MinBy(b => Vector2.Distance(b.Edge, at));
            // The nearest edge point is moved 0.05 units toward the building's position, because a
            // point exactly on the outline could fall to either side.
            var inside = edge + Vector2.Normalize(building.Transform.Position - edge) * 0.05f;
            // The object hit may be a child of the building, so its parents are searched too.
            Assert.True(HitAt(inside) is { } hit && Within(hit.Transform, building.Transform),
                $"beside {what}, at {inside}, {building.Name} lost its tap to {HitAt(inside)?.Name}");

            // Someone walking by in front of it keeps their own tap too.
            var passer = new GameObject("passer-by");
            passer.Transform.Position = at;
            passer.AddComponent<HitBox>().SortingLayer = HotelLayers.Floor2;
            Assert.Equal(passer, HitAt(at));
            // The passer-by must be gone at once, or it would take the real tap that follows.
            EngineObject.DestroyImmediate(passer);

            host.Tap(camera.WorldToScreen(at));
            if (prop.GetComponent<TmpTips>() is not null)
            {
                // This kind of prop only shows a text. It neither hides nor makes a bubble, so the
                // rest of the loop body does not apply to it.
                Assert.Equal(DataManager.GetLanguage("key_weikafa"), tips.LastOrDefault());
                Assert.Equal("Coming soon.", tips[^1]);
                continue;
            }
            Assert.False(prop.GameObject.ActiveSelf, $"{what} stayed after its tap");
            // Bubbles are told apart by position, since they share one parent and carry no link to
            // their prop that the test could compare.
            Assert.Contains(EmployeeManager.Instance!.GameObject.GetComponentsInChildren<NoItemControl>(), b => b.Transform.Position == prop.Transform.Position);
            host.Run(3.2);
            Assert.True(prop.GameObject.ActiveSelf, $"{what} did not come back after its bubble");
        }
    }

    static bool Within(Transform? t, Transform ancestor)
    {
        // The search starts at the object itself, so an object counts as within itself. A null
        // start gives false.
        for (; t is not null; t = t.Parent)
            if (t == ancestor) return true;
        return false;
    }

    /// <summary>The point of a tap polygon's outline nearest a world point.</summary>
    static Vector2 NearestOnOutline(HitPolygon shape, Vector2 p)
    {
        var points = shape.Points.Select(shape.Transform.TransformPoint).ToArray();
        var best = points[0];
        // Starting j at the last point makes the closing edge the first one tested: four points
        // give edges 3-0, 0-1, 1-2 and 2-3.
        for (int i = 0, j = points.Length - 1; i < points.Length; j = i++)
        {
            var (a, b) = (points[j], points[i]);
            // The share of the way from a to b is clamped to keep the point on the edge. For a =
            // (0,0), b = (4,0) and p = (6,3) it is 24/16 = 1.5, cut to 1, which gives (4,0). Two
            // equal points give NaN, whose distance never compares as smaller, so that edge is
            // passed over.
            var t = Math.Clamp(Vector2.Dot(p - a, b - a) / Vector2.Dot(b - a, b - a), 0, 1);
            var q = a + (b - a) * t;
            if (Vector2.Distance(q, p) < Vector2.Distance(best, p)) best = q;
        }
        return best;
    }

    [Fact]
    public void The_hint_finger_retires_after_the_third_build_and_the_cover_after_a_fifth_of_a_second()
    {
        using var game = new HotelGame(before: g => g.Store.SetInt(Keys[(int)GUIDTYPE.GuestHappy], 1));
        var finger = new GameObject("finger");
        finger.AddComponent<HideFingerFunc>();
        var cover = new GameObject("cover");
        cover.AddComponent<Mask>();
        // The finger follows the stored count while the game runs: at 2 it stays after a step, and
        // at 3 the next step hides it.
        game.Store.SetInt(HideFingerFunc.HideCountKey, 2);
        game.Host.Step();
        Assert.True(finger.ActiveSelf);
        game.Store.SetInt(HideFingerFunc.HideCountKey, 3);
        game.Host.Step();
        Assert.False(finger.ActiveSelf);
        game.Host.Run(0.25);
        Assert.False(cover.ActiveSelf);
    }
}
