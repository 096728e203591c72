/*
 * Checks whole hotel scenes against SceneRules, checks the geometry of fill bars, and plays two
 * pointer actions in the first hotel. SceneRules.Problems returns one line for each fault, so a
 * sound scene joins to an empty text and a damaged one can be searched for exact messages. The
 * fill tests set SceneFill values and compare where the art is drawn, since the left end must stay
 * put while the width changes.
 */
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Scenes.Plans;

namespace Vacancy.Tests.Game.Hotel.Buildings;

public class SceneRulesTests
{
    [Fact]
    public void The_fixture_hotel_meets_the_rules_and_each_broken_rule_is_named()
    {
        using var game = new HotelGame();
        Assert.Equal("", string.Join("\n", SceneRules.Problems(game.Hotel)));

        // Immediate removal matters here, because the rules are read again without a step in
        // between. This change and the next three each break a different rule, and all four must
        // be reported in one pass.
        EngineObject.DestroyImmediate(game.Area("Room26").Named(PlanNames.Mask)!);
        BuildManager.instance!.spa_buildId = 99;
        game.Area<BarManager>("Bar").adornControls[0].seatDatas = [];
        ParkManager.instance!.parkDatas = ParkManager.instance.parkDatas.Take(3).ToArray();
        var problems = SceneRules.Problems(game.Hotel);
        Assert.Contains("Room26: no _objmask", problems);
        Assert.Contains("the registry's spa is 99, the scene's is -1", problems);
        Assert.Contains("Bar/1801: serves 2 at level 1 on 0 seats", problems);
        Assert.Contains("CarPark: 3 places laid out for 6", problems);
    }

    [Fact]
    public void The_first_hotel_as_drawn_meets_the_rules()
    {
        using var game = new HotelGame(firstHotel: true);
        Assert.Equal("", string.Join("\n", SceneRules.Problems(game.Hotel)));
        Assert.Equal(0, game.Host.ErrorsLogged);
    }

    [Fact]
    public void A_fill_drawn_as_a_sprite_stretches_from_its_left_end()
    {
        using var game = new HotelGame();
        var fill = new GameObject("fill");
        fill.AddComponent<SpriteRenderer>().Sprite = new Sprite { Name = "bar", Texture = 0, Rect = new System.Drawing.RectangleF(0, 0, 200, 20) };
        var bar = SceneFill.Of(fill)!;
        bar.Value = 0.25f;
        // The full bar is 2 units wide around 0, from -1 to 1. At a quarter it is 0.5 wide, so its
        // centre must move to -1 + 0.25 = -0.75 to keep the left end.
        Assert.Equal(new Vector2(0.25f, 1), fill.Transform.LocalScale);
        Assert.Equal(-0.75f, fill.Transform.LocalPosition.X, 4); // the left end stays at -1
        // Values above the range are cut to 1, so the bar cannot grow past its full width.
        bar.Value = 2;
        Assert.Equal(1, bar.Value);
    }

    // The left end is kept between values: a bar whose art is resized, flipped or swapped while it fills
    // must start from the new art's left end, as drawn when full.
    [Fact]
    public void A_fill_keeps_its_drawn_left_end_over_its_values_and_after_its_art_changes()
    {
        using var game = new HotelGame();
        var fill = new GameObject("fill");
        fill.Transform.LocalPosition = new Vector2(3, 1);
        var part = new GameObject("part");
        part.Transform.SetParent(fill.Transform, keepWorldPosition: false);
        // The art sits on a child that is off centre, under a fill that is itself moved. Scaling
        // the fill alone would therefore shift the left end, and a correction that assumes centred
        // art would show up as wrong.
        part.Transform.LocalPosition = new Vector2(0.5f, 0);
        var art = part.AddComponent<SpriteRenderer>();
        art.Sprite = Art(0.5f);
        var bar = SceneFill.Of(fill)!;

        void Fills(string when)
        {
            // The full bar is measured afresh on each call, because the art has changed since the
            // last one. The values then jump up and down and include 0, where the width vanishes
            // but the left end must still hold.
            bar.Value = 1;
            var full = Drawn(art);
            foreach (var value in new[] { 0f, 0.1f, 0.5f, 0.75f, 1f, 0.3f })
            {
                bar.Value = value;
                var drawn = Drawn(art);
                Assert.True(Math.Abs(drawn.Left - full.Left) < 1e-4f, $"{when} at {value}: left {drawn.Left}, full bar's {full.Left}");
                Assert.Equal(value * full.Width, drawn.Width, 4);
            }
        }

        Fills("as built");
        // The bar is left part full before each change of art, so the new left end has to be found
        // from a scaled bar and not from a full one.
        bar.Value = 0.4f;
        art.Size = new Vector2(3, 0.2f);
        Fills("resized");
        bar.Value = 0.6f;
        art.Sprite = Art(0.1f);
        Fills("with art drawn from near its left");
        bar.Value = 0.2f;
        art.FlipX = true;
        Fills("flipped");

        static Sprite Art(float pivotX) =>
            new() { Name = "bar", Texture = 0, Rect = new System.Drawing.RectangleF(0, 0, 200, 20), Pivot = new Vector2(pivotX, 0.5f) };
        // Uses world bounds, so position, scale, size, pivot and flip all count in the comparison.
        static System.Drawing.RectangleF Drawn(SpriteRenderer s) =>
            WorldDrawContext.SpriteBounds(s.Sprite!, s.Transform.WorldMatrix, s.Size, s.FlipX, s.FlipY);
    }

    [Fact]
    public void In_the_first_hotel_a_dirty_room_is_held_clean_and_the_jar_is_emptied_by_pointer()
    {
        using var game = new HotelGame(firstHotel: true);
        var room = game.Area<RoomNewManager>("Room25");
        room.SetRoomDirty(true);
        game.Hold(room.GameObject, 3.2);
        Assert.False(room.IsDirtyRoom());

        var dollars = Vacancy.Game.Data.State.BeanManager.PlayerDollars(0);
        TipBox.Instance!.TipBoxInCome = 55;
        game.Tap(TipBox.Instance.GameObject);
        Assert.Equal(0, TipBox.Instance.TipBoxInCome);
        // At least 55 must arrive. The check is not for an exact sum, so other income during the
        // tap does not fail it.
        Assert.True(Vacancy.Game.Data.State.BeanManager.PlayerDollars(0) >= dollars + 55);
        Assert.Equal(0, game.Host.ErrorsLogged);
    }
}
