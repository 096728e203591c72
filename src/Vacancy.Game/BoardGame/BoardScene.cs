/*
 * Assembles the board scene and lends its text and icon builders to the popups. Build registers
 * the art, places the pictures and the ring of blocks, hands them to BoardSceneMgr on the camera
 * and ends with the display. Ring computes the positions, and Block looks each one up in the event
 * table to pick its pictures. Blocks must be created in Ring's order, because BoardSceneMgr walks
 * road's children as the path and takes child index plus one as the position.
 */
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Drawing.Text;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.Data.Tables;

namespace Vacancy.Game.BoardGame;

/// <summary>
/// The board scene as a level designer would place it: the camera with the controller, the meadow,
/// the town, a ring of 24 blocks (child order is board order) and the token, then the display and its popups.
/// </summary>
public static class BoardScene
{
    /// <summary>Blocks along each side of the square ring, corners counted once each way.</summary>
    public const int Side = 7;
    /// <summary>
    /// World units between neighbouring block centres: a side of 7 blocks spans 6 × 1.3 = 7.8
    /// units.
    /// </summary>
    public const float Pitch = 1.3f;
    static readonly Vector2 RingCentre = new(0, 0.9f);

    public static void Build(Vacancy.Engine.Scenes.Scene scene)
    {
        // Comes first because the Sprites.Get calls below ask for this art by name.
        BoardArt.Register(Sprites.Library);
        var camera = new GameObject("Main Camera");
        var view = camera.AddComponent<Camera>();
        view.Background = Rgba.Hex("#86BF73");

        // The sorting orders stack the scene: backdrop -10, town -5, tiles 0, marks 1, token 10.
        var backdrop = Renderer("Backdrop", null, "backdrop", -10);
        var town = Renderer("Town", null, "town", -5);
        town.Transform.Position = RingCentre;
        var road = new GameObject("road");
        foreach (var (pos, at) in Ring()) Block(road.Transform, pos, at);
        var token = new GameObject("Player");
        var front = Renderer("Front", token.Transform, "token_front", 10);
        var back = Renderer("Back", token.Transform, "token_back", 10);
        front.Transform.LocalPosition = back.Transform.LocalPosition = new Vector2(0, 0.55f);

        var mgr = camera.AddComponent<BoardSceneMgr>();
        // These fields must be set before the manager's Start, which collects road's children and
        // places the player on one.
        mgr.background = backdrop;
        mgr.road = road.Transform;
        mgr.player = new BoardToken { player = token.Transform, front = front, back = back };

        BoardDisplay.Build();
    }

    /// <summary>Positions 1 to 24 anticlockwise from the bottom-left corner.</summary>
    public static IEnumerable<(int Pos, Vector2 At)> Ring()
    {
        // Steps from the centre to a corner: (7 - 1) / 2 = 3, so column 0 lies at (0 - 3) × 1.3 =
        // -3.9.
        var half = (Side - 1) / 2f;
        var cells = new List<(int, int)>();
        // The four loops add 7 + 6 + 6 + 5 = 24 cells; the later ones skip corners already added,
        // so no cell comes twice. The corners are positions 1, 7, 13 and 19.
        for (var i = 0; i < Side; i++) cells.Add((i, 0));
        for (var j = 1; j < Side; j++) cells.Add((Side - 1, j));
        for (var i = Side - 2; i >= 0; i--) cells.Add((i, Side - 1));
        for (var j = Side - 2; j >= 1; j--) cells.Add((0, j));
        for (var k = 0; k < cells.Count; k++)
            yield return (k + 1, RingCentre + new Vector2((cells[k].Item1 - half) * Pitch, (cells[k].Item2 - half) * Pitch));
    }

    static void Block(Transform road, int pos, Vector2 at)
    {
        var table = DataManager.GetData<BoardGameEventStaticData>();
        var e = table?.GetMainEventByPostion(pos);
        var ids = table?.GetSubEventIDs(pos);
        // One sub-event with IsSibling 1 is enough. Without a table or ids this is false, and
        // LookOf is given null for the event and its result.
        var twoChoice = ids is not null && ids.Any(id => table!.GetSubEventByID(id).IsSibling == 1);
        var (tile, mark) = BoardArt.LookOf(e, table?.GetMainEventResult(pos), twoChoice);
        var block = new GameObject($"Block{pos}", road);
        block.Transform.Position = at;
        block.AddComponent<BlockControl>();
        Renderer("Tile", block.Transform, $"tile_{tile}", 0);
        var m = Renderer("Mark", block.Transform, $"mark_{mark}", 1);
        m.Transform.LocalPosition = new Vector2(0, 0.08f);
    }

    static SpriteRenderer Renderer(string name, Transform? parent, string sprite, int order)
    {
        var r = new GameObject(name, parent).AddComponent<SpriteRenderer>();
        r.Sprite = Sprites.Get(BoardArt.Prefix + sprite);
        r.SortingOrder = order;
        return r;
    }

    internal static Node Text(string name, string text, float size, Rgba colour, float width, float height, FontWeight weight = FontWeight.Bold) =>
        Kit.Label(name, text, size, colour, weight).Sized(width, height);

    internal static Node Icon(string name, string icon, float size) =>
        new Node(name).Sized(size, size).With<UiImage>(i => { i.Sprite = Sprites.Get(BoardArt.Prefix + "icon_" + icon); i.PreserveAspect = true; i.RaycastTarget = false; });
}
