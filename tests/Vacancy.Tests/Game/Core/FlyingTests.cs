/*
 * Checks the short-lived interface effects: icons flying to a counter, and tips and toasts that
 * appear and remove themselves. Each test builds its objects under a HotelUi canvas, starts the
 * effect, and then runs the manual clock to moments on either side of a stage's end. The run times
 * add up within a test, so changing one moves every later check.
 */
using System.Numerics;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.Core;
using Vacancy.Game.UI.Hud;

namespace Vacancy.Tests.Game.Core;

public class FlyingTests
{
    [Fact]
    public void Ten_icons_spread_from_one_point_and_all_land_on_the_counter_after_1_2_seconds()
    {
        using var ui = new HotelUi(windows: []);
        var layer = new GameObject("Layer", ui.Canvas.Transform);
        layer.AddComponent<UiRect>().Stretch();
        // The holder sits inside a layer because the icons are looked for beside it, among the
        // children of its parent.
        var holder = new GameObject("Holder", layer.Transform);
        holder.AddComponent<UiRect>();
        var coin = new Template("Coin", p => new Node("Coin").Sized(60, 60).Build(p));
        var from = new Vector2(540, 900);
        var to = new Vector2(200, 1800);
        var landed = 0;
        IconFlying.Flying(holder, coin, from, to, 10, () => landed++);
        // A count of zero must create no icon and never call back. The large step of 100 would
        // make a wrong call plain in the final count of 10.
        IconFlying.Flying(holder, coin, from, to, 0, () => landed += 100);
        ui.Run(0.4f);
        var icons = layer.Transform.Children.Where(c => c.GameObject.Name == "Coin").Select(c => c.GameObject.GetComponent<UiRect>()!.CanvasPosition).ToArray();
        Assert.Equal(10, icons.Length);
        // At 0.4 seconds the icons are still in their spread, so each is measured from the
        // starting point, not from the counter.
        Assert.All(icons, p => Assert.InRange(Vector2.Distance(p, from), 0, 499.5f));
        Assert.Equal(10, icons.Distinct().Count());

        // This brings the total to 1.15 seconds, just before landing; the next run passes 1.2 and
        // reaches 1.25.
        ui.Run(0.75f);
        Assert.Equal(0, landed);
        ui.Run(0.1f);
        Assert.Equal(10, landed);
        Assert.DoesNotContain(layer.Transform.Children, c => c.GameObject.Name == "Coin");
    }

    [Fact]
    public void Tips_shown_together_each_grow_in_hold_shrink_and_are_gone_later()
    {
        using var ui = new HotelUi(windows: []);
        var host = new GameObject("Tips", ui.Canvas.Transform);
        host.AddComponent<UiRect>().Stretch();
        var tips = new GameObject("GameTips", host.Transform).AddComponent<GameTips>();
        // The child names matter: the tip code and the checks below find the parts by them.
        tips.Tip = new Template("Tip", p => new Node("Tip").Add(
            new Node("FinishPoint").Add(Kit.Text("FinishPointNum", "")),
            new Node("HotelStar").Add(Kit.Text("HotelStarNum", "")),
            new Node("TextEx").With<TextEx>(_ => { })).Build(p));
        GameTips.ShowTips(null, GameTipsType.FinishPoint, "40");
        GameTips.ShowTips(null, GameTipsType.Text, "Closed at night");
        // A kind outside those used above still creates a tip, but shows none of its three parts.
        GameTips.ShowTips(null, (GameTipsType)7, "?");
        var copies = host.Transform.Children.Where(c => c.GameObject.Name == "Tip").Select(c => c.GameObject).ToArray();
        Assert.Equal(3, copies.Length);
        string[] Visible(GameObject tip) => new[] { "FinishPoint", "HotelStar", "TextEx" }.Where(n => tip.Find(n)!.ActiveSelf).ToArray();
        Assert.Equal(["FinishPoint"], Visible(copies[0]));
        Assert.Equal("40", copies[0].Find("FinishPoint/FinishPointNum")!.GetComponent<UiText>()!.Text);
        Assert.Equal(["TextEx"], Visible(copies[1]));
        Assert.Empty(Visible(copies[2]));

        // The stages are read at 0.31, 1.81 and 3.11 seconds: full size, shrunk to nothing but
        // still alive, then destroyed.
        ui.Run(0.31f);
        Assert.Equal(1f, copies[0].Transform.LocalScale.X, 3);
        ui.Run(1.5f);
        Assert.Equal(0f, copies[0].Transform.LocalScale.X, 3);
        // A scene object used as a condition tells whether it still exists, so a scale of zero and
        // a destroyed copy are told apart.
        Assert.True(copies[0]);
        ui.Run(1.3f);
        Assert.All(copies, c => Assert.False(c));
    }

    [Fact]
    public void A_built_toast_rises_from_below_the_centre_line_and_vanishes()
    {
        using var ui = new HotelUi(windows: []);
        var toast = Tips.ShowTipsByCreate(ui.Canvas.Transform, "Saved");
        Assert.Equal(-120f, toast.Transform.LocalPosition.Y);
        // The toast travels 240 units, from -120 to 120, and is gone by 1.22 seconds in all.
        ui.Run(0.62f);
        Assert.Equal(120f, toast.Transform.LocalPosition.Y, 1);
        ui.Run(0.6f);
        Assert.False(toast);
    }
}
