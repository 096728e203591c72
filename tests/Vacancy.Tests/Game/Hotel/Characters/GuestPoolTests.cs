using System.Numerics;
using Vacancy.Engine.Behaviours;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Rigs;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Art;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Hotel.Characters;
using Vacancy.Tools.Play;

namespace Vacancy.Tests.Game.Hotel.Characters;

public class GuestPoolTests
{
    /// <summary>
    /// Everything under a guest not yet started that shows or can change: each object (where it stands, whether it
    /// is shown), each figure's playing state and looks, each picture, label and tree.
    /// </summary>
    static List<string> Looks(GuestControl guest)
    {
        var lines = new List<string>();
        void Walk(Transform t, string path)
        {
            var go = t.GameObject;
            lines.Add($"{path} shown={go.ActiveSelf} at={t.LocalPosition} turn={t.LocalRotation} scale={t.LocalScale}");
            foreach (var c in go.Components)
            {
                // A label makes its letters when first shown, and keeps them: they show what the label says.
                if (c is WorldText && go.GetComponent<SceneLabel>() is not null) continue;
                lines.Add(c switch
                {
                    Rig r => $"{path} rig {r.Definition?.Name} on={r.Enabled} anim={r.CurrentAnimation} loop={r.IsLooping} t={r.AnimationTime} done={r.IsComplete} "
                        + $"skin={r.Skin} color={r.Color} scaleX={r.ScaleX} pace={r.TimeScale} speed={r.MoveSpeed} mix={r.MixDuration} sort={r.SortingLayer}/{r.SortingOrder} stale={r.PoseStale}",
                    SpriteRenderer s => $"{path} picture {s.Sprite?.Name} color={s.Color} sort={s.SortingLayer}/{s.SortingOrder} flip={s.FlipX}",
                    SceneLabel l => $"{path} label '{l.Text}' color={l.Color}",
                    BehaviourTree b => $"{path} tree {b.TreeName} on={b.Enabled}",
                    _ => $"{path} {c.GetType().Name} on={c.Enabled}",
                });
            }
            foreach (var child in t.Children) Walk(child, path + "/" + child.GameObject.Name);
        }
        Walk(guest.Transform, guest.GameObject.Name);
        return lines;
    }

    static Tree? Built(GuestControl guest, GuestTreeName stage) =>
        guest.GameObject.GetComponents<BehaviourTree>().Single(t => t.TreeName == stage.ToString()).Tree;

    [Fact]
    public void A_guest_wearing_what_one_that_went_left_starts_as_a_new_one()
    {
        using var scene = new HotelScene();
        var guests = scene.Hotel.Guests;
        var made = GuestTemplate.Create(guests.Transform);
        var fresh = Looks(made);
        // And as one looks once it has swimwear: the leisure wear is made when first worn.
        made.SpecialAnimation.RigOf(GuestClothes.youyong);
        var freshSwimmer = Looks(made);
        EngineObject.Destroy(made.GameObject);

        var first = guests.SpawnGuest(new Vector2(1, 0.5f), -1, -1)!;
        scene.Run(1);
        // Worn as a guest wears it: a one-shot under way, mirrored, faded, hurried, sorted elsewhere, listened to,
        // the face, the puff and the lost-item bubble up with a time and an item, and a place found at the desk.
        var figure = first.rigAnimation!;
        figure.Play(first._playerAnim.topHappy, false);
        figure.Advance(0.2f);
        (figure.ScaleX, figure.Alpha, figure.TimeScale, figure.MoveSpeed, figure.MixDuration) = (-1, 0, 2, 1.5f, 0.4f);
        figure.SortingLayer = HotelLayers.Front;
        figure.SortingOrder = 7;
        var heard = 0;
        figure.Completed += _ => heard++;
        first.SetFace(PlayerFace.think_start, true);
        first.ShowEffYan();
        first.InitFindItem();
        var icon = first.GameObject.Find(FindItemBubble.Icon)!;
        icon.GetComponent<SpriteRenderer>()!.Sprite = new Sprite { Name = "ui/hud/lostitem" };
        icon.SetActive(true);
        first.GameObject.Find(FindItemBubble.BubbleName)!.SetActive(true);
        var swimwear = first.SpecialAnimation.RigOf(GuestClothes.youyong)!;
        first.SpecialAnimation.SetRigActive(GuestClothes.youyong, true, figure);
        swimwear.Play(RigNames.Animation("youyong"), true);
        swimwear.ScaleX = -1;
        var lobby = Built(first, GuestTreeName.Lobby)!;
        lobby.Variables.Set("Desk", new Vector2(4, 2));
        scene.Run(0.3);

        guests.Pool.Retire(first);
        scene.Run(PlayRun.FrameSeconds);
        Assert.False(first);
        Assert.Equal(1, guests.Pool.KitCount);
        Assert.Equal(1, guests.Pool.TreeCount(nameof(GuestTreeName.Lobby)));
        Assert.Equal(1, guests.Pool.WearCount(ActivityWear.Water));

        var next = guests.Pool.Take(guests.Transform);
        Assert.Same(figure, next.rigAnimation);
        Assert.Equal(0, guests.Pool.KitCount);
        Assert.Equal(fresh, Looks(next));
        // Its stage's tree is the one left behind, with nothing of the last guest's in its variables.
        Assert.Same(lobby, Built(next, GuestTreeName.Lobby));
        Assert.Equal(Vector2.Zero, lobby.Variables.Get<Vector2>("Desk"));
        // Its swimwear, when it first wants some, is what the last guest wore, as a new one would be.
        Assert.Same(swimwear, next.SpecialAnimation.RigOf(GuestClothes.youyong));
        Assert.Equal(freshSwimmer, Looks(next));
        // And the figure no longer tells the guest that went when it finishes something.
        heard = 0;
        figure.Play(next._playerAnim.topHappy, false);
        figure.Advance(5);
        Assert.True(figure.IsComplete);
        Assert.Equal(0, heard);
    }

    [Fact]
    public void Guests_coming_and_going_all_day_reuse_what_the_ones_gone_left()
    {
        using var scene = new HotelScene(batches: true);
        scene.Run(600);
        var pool = scene.Hotel.Guests.Pool;
        Assert.True(GuestsManager.SpawnedCount > 20, $"{GuestsManager.SpawnedCount} guests came");
        // Fewer kits wait than guests ever went: the later guests wore the earlier ones'.
        var gone = GuestsManager.SpawnedCount - GuestsManager.guestList.Count;
        Assert.True(gone > pool.KitCount + 5, $"{gone} went, {pool.KitCount} kits wait");
        var figures = scene.Hotel.Guests.GameObject.GetComponentsInChildren<Rig>(includeInactive: true).Where(r => r.GameObject.Name == GuestKit.Figure).ToList();
        Assert.Equal(GuestsManager.guestList.Count + pool.KitCount, figures.Count);
    }
}
