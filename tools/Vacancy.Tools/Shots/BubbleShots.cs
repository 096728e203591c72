using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Rigs;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Storage;
using Vacancy.Engine.UI;
using Vacancy.Game.Art;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Hotel.Characters;
using Vacancy.Game.Scenes;
using Vacancy.Game.Scenes.Plans;
using Vacancy.Tools.Play;

namespace Vacancy.Tools.Shots;

/// <summary>
/// "guests-bubbles", "hotel1-bubbles": a busy hotel with the guests in view showing what they can show
/// over their heads at once: faces, the thinking dots, a line of talk and the promotion icons.
/// "guest-faces": every face of the bubble, large, with the promotion icons.
/// </summary>
public sealed class BubbleShots : IShotSet
{
    public void Register()
    {
        Shots.Register("guest-faces", Sheet);
        Bubbles("guests-bubbles", 0, at: new Vector2(0.5f, 2.2f));
        Bubbles("hotel1-bubbles", 1, at: new Vector2(0.5f, 2.2f));
    }

    /// <summary>What each guest in view is made to show, in turn.</summary>
    static readonly Action<GuestControl>[] Shows =
    [
        g => g.SetFace(PlayerFace.rz_succ, false),
        g => g.Talk(0),
        g => g.SetFace(PlayerFace.pj_topHappy, false),
        g => g.SetLaba(0),
        g => g.SetFace(PlayerFace.pj_anger, false),
        g => g.SetFace(PlayerFace.think_start, false),
        g => g.SetFace(PlayerFace.checkOut, false),
        g => g.SetLaba(1),
        g => g.SetFace(PlayerFace.rz_fail, false),
        g => g.SetFace(PlayerFace.pj_happy, false),
        g => g.SetFace(PlayerFace.pj_normal, false),
        g => g.Talk(0),
    ];

    /// <param name="at">Where the camera looks, from the lobby.</param>
    static void Bubbles(string name, int hotel, Vector2 at) => Shots.Register(name, ctx =>
    {
        ctx.Runtime.SetService<IKeyValueStore>(new MemoryStore());
        UiSystem.Install(ctx.Runtime);
        var played = PlayScene.Build(ctx.Runtime, new ContentTextResources(Desktop.Rendering.ContentFolder.Locate()!), hotel, startHour: 10, library: ctx.Sprites);
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        HotelScene.FitCamera(camera, played.Root.GetComponent<HotelSite>()!.Layout);
        camera.OrthographicSize = 4.2f;
        camera.Transform.Position = played.Root.Find("Buildings/Lobby") is { } lobby ? lobby.Transform.Position + at : at;
        camera.ClampToLimits();
        ctx.Run(200f);

        // A few more guests stand about the view, far enough apart that their bubbles do not meet.
        var grid = Vacancy.Engine.Paths.PathFinder.Current.Grid!;
        var view = camera.ViewBounds;
        var others = played.Root.GetComponentsInChildren<PathAgent>().Select(a => a.Transform.Position).ToList();
        // Out in the open: the cell and those round it walkable, so nobody stands on a wall's edge.
        bool Open(Vector2 p)
        {
            for (var dx = -1; dx <= 1; dx++)
                for (var dy = -1; dy <= 1; dy++)
                    if (!grid.IsWalkable(p + new Vector2(dx, dy) * 0.22f)) return false;
            return true;
        }
        var placed = new List<GuestControl>();
        for (var y = view.Bottom - 1.7f; y > view.Top + 0.6f && placed.Count < Shows.Length; y -= 0.5f)
            for (var x = view.Left + 0.9f; x < view.Right - 0.9f && placed.Count < Shows.Length; x += 0.5f)
            {
                var p = new Vector2(x, y);
                if (!Open(p) || others.Any(o => Vector2.Distance(o, p) < 0.7f)) continue;
                if (placed.Any(g => MathF.Abs(g.Transform.Position.X - x) < 1.15f && MathF.Abs(g.Transform.Position.Y - y) < 1.0f)) continue;
                if (GuestsManager.Instance!.SpawnGuestForGuide(p) is not GuestControl g) continue;
                g.DisableAllBTS();
                others.Add(p);
                placed.Add(g);
            }
        ctx.Run(0.1f);
        for (var i = 0; i < placed.Count; i++)
        {
            placed[i].SetRigAnimation(placed[i]._playerAnim.idle, true);
            Shows[i](placed[i]);
        }
        ctx.Run(0.45f);
        ctx.Capture();
    });

    static void Sheet(ShotContext ctx)
    {
        GameArt.Register(ctx.Sprites, GameArt.Bubbles());
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.OrthographicSize = 1.6f;
        camera.Background = Rgba.Hex("#FFF8EC");
        var names = GuestBubbles.Faces.Select(f => f.Name).Append(GuestBubbles.ThinkAppear).Append(GuestBubbles.ThinkHold).Append(GuestBubbles.ThinkFold).ToList();
        for (var i = 0; i < names.Count; i++)
        {
            var rig = new GameObject(names[i]).AddComponent<Rig>();
            rig.Transform.Position = new Vector2((i % 3 - 1) * 0.55f, 1.05f - i / 3 * 0.52f);
            rig.Build(GuestBubbles.Face());
            rig.SetSkin("default");
            rig.Play(names[i], loop: false);
            // Each caught where it reads best: past the pop, before any fold.
            rig.Advance(names[i] == GuestBubbles.ThinkFold ? 0.08f : names[i] == GuestBubbles.ThinkAppear ? 0.3f : 0.9f);
        }
        foreach (var (skin, x) in new[] { (GuestBubbles.Loudspeaker, -0.3f), (GuestBubbles.Invitation, 0.3f) })
        {
            var rig = new GameObject(skin).AddComponent<Rig>();
            rig.Transform.Position = new Vector2(x, -1.25f);
            rig.Build(GuestBubbles.Promo());
            rig.SetSkin(skin);
            rig.Play(GuestBubbles.PromoFloat);
        }
        ctx.Run(0.02f);
        ctx.Capture();
    }
}
