using Vacancy.Game.Scenes.Plans;

namespace Vacancy.Game.Art;

/// <summary>
/// One picture of the hotel and where it stands: its sprite name (shared by every piece drawn
/// alike), how to draw it, its footprint in the owner's cells, and how it sorts. The drawing's pen
/// origin is the footprint's centre on the floor; a sliced piece is cut into upright strips that
/// each sort by their own part of the footprint, so people pass correctly behind long counters and walls.
/// </summary>
public sealed record ArtPiece(string Sprite, Func<ArtSprite> Draw, CellRect Foot, string Layer, int Order = 0)
{
    public bool Slice { get; init; }

    /// <summary>Cells the piece's sort point is moved toward the viewer (a rug under a bed sorts behind it).</summary>
    public float SortNudge { get; init; }

    /// <summary>When set, the piece is one of several overlays that take turns to fade in (glints on moving water).</summary>
    public ArtPulse? Pulse { get; init; }

    public static ArtPiece Of(string sprite, CellRect foot, string layer, Action<IsoPen> draw, int order = 0) =>
        new(sprite, () => ArtSprite.Draw(sprite, pen => { pen.Origin = new(foot.W / 2, foot.D / 2, 0); draw(pen); }), foot, layer, order);
}

/// <summary>The hotel's sorting layers, back to front. People walk on <see cref="Floor2"/>, among the furniture.</summary>
public static class HotelLayers
{
    public const string Default = "Default", Background = "Background", Floor1 = "Floor_1", Floor2 = "Floor_2", Floor3 = "Floor_3",
        Front = "Front", Ui = "UI", FrontUi = "FrontUI";

    public static readonly string[] All = [Default, Background, Floor1, Floor2, Floor3, Front, Ui, FrontUi];

    /// <summary>Sorting orders on the background: ground, floors, rugs and marks, mess.</summary>
    public const int Ground = 0, Paving = 1, FloorOrder = 2, Rug = 3, Mess = 4, Shade = 5;
}
