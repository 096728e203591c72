/*
 * Registers the "hotel0-lost-item" shot, which builds the first hotel from its plan without
 * booting the game and sets every lost-item state by hand. The scene comes first, because the
 * guests and the item take their places from named points found under its root. The local function
 * Guest then makes each guest with its bubble, and the item is built last, beside the searching
 * guest, sharing one picture with the bubbles.
 */
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Rigs;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Art;
using Vacancy.Game.Art.Hotel;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Hotel.Characters;
using Vacancy.Game.Scenes;
using Vacancy.Game.Scenes.Plans;

namespace Vacancy.Tools.Shots;

/// <summary>
/// Lost items in the first hotel's lobby: a guest whose bubble waits for a tap, one whose search runs
/// with the item by the magnifier, and the item on the floor with the finger of a first search.
/// </summary>
public sealed class LostItemShots : IShotSet
{
    public void Register() => Shots.Register("hotel0-lost-item", ctx =>
    {
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        var root = HotelScene.Build(HotelScene.PlanFor(0)!, ctx.Sprites);
        HotelScene.FitCamera(camera, root.GetComponent<HotelSite>()!.Layout);
        // Closes in on the lobby after the camera has been fitted to the whole hotel. The clamp
        // comes last because it has to judge the final zoom and position.
        camera.OrthographicSize = 3.2f;
        camera.Transform.Position = root.Find("Buildings/Lobby")!.Transform.Position;
        camera.ClampToLimits();
        // Builds every area and varies the level of its parts: 2 where Group + BuildId divides by
        // 4, otherwise 3. With BuildId 2, group 2 gives 4 and so level 2, while group 3 gives 5
        // and so level 3.
        HotelPreview.Apply(root, a => (HotelPreview.Stage.Built, p => (p.Group + a.BuildId) % 4 == 0 ? 2 : 3, false));
        Vacancy.Game.Core.LightManager.Instance!.RefreshTimeHandle(11f / 24f);
        GameArt.Register(ctx.Sprites, PeopleArt.All());
        var definition = PersonRig.Create();
        var picture = ctx.Sprites.Get("hotel/lost/0");

        void Guest(string path, string skin, bool searching, string time)
        {
            var go = new GameObject("Guest");
            go.Transform.Position = root.Find(path)!.GetComponent<PointSite>()!.Position;
            var rig = new GameObject("rig_player", go.Transform).AddComponent<Rig>();
            rig.Build(definition);
            rig.SetSkin(skin);
            rig.SortingLayer = HotelLayers.Floor2;
            rig.Play("idle", loop: true);
            FindItemBubble.Attach(go);
            var bubble = go.Find(FindItemBubble.BubbleName)!;
            bubble.SetActive(true);
            // The one flag picks both the bubble's skin and, below, whether the item's picture
            // shows, so the two cannot disagree.
            bubble.GetComponent<Rig>()!.SetSkin(searching ? SceneRigs.MarkerSearch : SceneRigs.MarkerLost);
            bubble.Find(FindItemBubble.Countdown)!.GetComponent<SceneLabel>()!.Text = time;
            var icon = go.Find(FindItemBubble.Icon)!;
            icon.GetComponent<SpriteRenderer>()!.Sprite = picture;
            icon.SetActive(searching);
        }
        Guest("Buildings/Lobby/wPoints/1", "student", false, "48s");
        Guest("Buildings/Lobby/wPoints/3", "elder", true, "21s");

        var item = LoseItemsControl.Build([picture])(root.Transform).GetComponent<LoseItemsControl>()!;
        // Offset from point 3, where the searching guest was placed, so the item lies to the left
        // of that guest and lower down.
        item.Transform.Position = root.Find("Buildings/Lobby/wPoints/3")!.Transform.Position + new Vector2(-1.6f, -1.4f);
        item.SetData(0, null!);
        item.objGuideFinger!.SetActive(true);
        ctx.Run(0.3f);
        ctx.Capture();
    });
}
