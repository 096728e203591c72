using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Rigs;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Storage;
using Vacancy.Game.Art;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Hotel.Characters;
using Vacancy.Game.Scenes;
using Vacancy.Game.Scenes.Plans;
using Vacancy.Tools.Play;

namespace Vacancy.Tools.Shots;

/// <summary>
/// "guests": the look of every guest row and every passer-by skin, front above and back below.
/// "hotel0-busy", "hotel1-busy": each hotel fully built, with its guests, staff, cars and passers-by at work;
/// "hotel1-night": the resort in the evening, its lamps lit.
/// </summary>
public sealed class GuestShots : IShotSet
{
    public void Register()
    {
        Shots.Register("guests", ctx =>
        {
            RigStage.Open(ctx, 3.4f, Vector2.Zero);
            var skins = GuestSkins().ToList();
            const int perRow = 12;
            for (var i = 0; i < skins.Count; i++)
                for (var back = 0; back < 2; back++)
                {
                    var at = new Vector2((i % perRow - (perRow - 1) / 2f) * 0.6f, 2.3f - i / perRow * 1.05f - back * 3.3f);
                    var rig = RigStage.Put(GuestTemplate.Person, skins[i], at);
                    RigNames.ApplySkin(rig, skins[i]);
                    rig.Play(back == 1 ? PlayerAnim.Back.idle : PlayerAnim.Front.idle);
                }
            ctx.Run(0.1f);
            ctx.Capture();
        });
        Busy("hotel0-busy", 0, startHour: 9, at: new Vector2(-0.5f, -6.2f), zoom: 6.5f);
        Busy("hotel1-busy", 1, startHour: 9, at: new Vector2(12.5f, -12.5f), zoom: 6.5f);
        Busy("hotel1-night", 1, startHour: 19, at: new Vector2(1.5f, -11f), zoom: 7.5f);
    }

    /// <summary>
    /// A hotel fully built, with its guests, staff, cars and passers-by at work: some hours after
    /// <paramref name="startHour"/> (from nine, half past noon), seen from <paramref name="at"/>.
    /// </summary>
    static void Busy(string name, int hotel, float startHour, Vector2 at, float zoom) => Shots.Register(name, ctx =>
    {
        ctx.Runtime.SetService<IKeyValueStore>(new MemoryStore());
        var played = PlayScene.Build(ctx.Runtime, new ContentTextResources(Desktop.Rendering.ContentFolder.Locate()!), hotel, startHour: (int)startHour, library: ctx.Sprites);
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        HotelScene.FitCamera(camera, played.Root.GetComponent<HotelSite>()!.Layout);
        camera.OrthographicSize = zoom;
        camera.Transform.Position = at;
        camera.ClampToLimits();
        ctx.Run(300f);
        ctx.Capture();
    });

    /// <summary>Every guest row's skin and the twenty passer-by skins.</summary>
    internal static IEnumerable<string> GuestSkins()
    {
        var rows = DataManagerRows();
        foreach (var icon in rows) yield return PlayerBaseNew.SkinOf(icon);
        for (var n = 1; n <= 20; n++) yield return PasserbyManager.SkinOf(n);
    }

    static IEnumerable<string> DataManagerRows()
    {
        var text = new ContentTextResources(Desktop.Rendering.ContentFolder.Locate()!).Text("Datas/Guest") ?? "[]";
        using var doc = System.Text.Json.JsonDocument.Parse(text);
        return doc.RootElement.EnumerateArray().Select(r => r.GetProperty("ResIcon").GetString() ?? "").ToList();
    }

    /// <summary>Plain floors for the four areas, so the walkers can be followed.</summary>
    internal static void Floors(SpriteLibrary sprites)
    {
        var floor = sprites.Register("play/floor", """
            <svg xmlns="http://www.w3.org/2000/svg" width="16" height="16"><rect width="16" height="16" fill="#EADBC4"/></svg>
            """);
        foreach (var (x0, x1, colour) in new[] { (0f, 12f, "#D9CBB3"), (20f, 32f, "#E7D2C9"), (40f, 48f, "#F0E2B8"), (60f, 68f, "#D6C9E3") })
        {
            var r = new GameObject("Floor").AddComponent<SpriteRenderer>();
            r.Sprite = floor;
            r.Size = new Vector2(x1 - x0, 6);
            r.Transform.Position = new Vector2((x0 + x1) / 2, 3);
            r.Color = Rgba.Hex(colour);
            r.SortingLayer = "Background";
        }
        // The front desk's counter, where the walk grid is blocked.
        var desk = new GameObject("Desk").AddComponent<SpriteRenderer>();
        desk.Sprite = floor;
        desk.Size = new Vector2(3, 0.6f);
        desk.Transform.Position = new Vector2(6, 5.1f);
        desk.Color = Rgba.Hex("#8A5A3C");
        desk.SortingLayer = "Background";
        desk.SortingOrder = 1;
    }
}
