using System.Globalization;
using System.Text;
using Vacancy.Engine.Drawing;
using Vacancy.Game.Data.Tables;

namespace Vacancy.Game.BoardGame;

/// <summary>
/// The board's pictures, drawn here as SVG: the meadow, the little town, the blocks and their marks,
/// the token, the die and the icons of every reward. One SVG pixel is one canvas unit (a hundredth of a world unit).
/// </summary>
public static partial class BoardArt
{
    public const string Prefix = "board/";

    static string Svg(int w, int h, string body) =>
        $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{w}\" height=\"{h}\" viewBox=\"0 0 {w} {h}\" data-pivot=\"0.5,0.5\">{body}</svg>";

    static string F(float v) => v.ToString("0.##", CultureInfo.InvariantCulture);

    /// <summary>Registers every picture with the sprite library; names already taken keep their pictures.</summary>
    public static void Register(SpriteLibrary? library)
    {
        if (library is null) return;
        // The hotel registers these too, for its board windows: most are never shown there.
        foreach (var (name, svg) in All()) library.RegisterLater(Prefix + name, () => svg);
    }

    public static IEnumerable<(string Name, string Svg)> All()
    {
        yield return ("backdrop", Backdrop());
        yield return ("town", Town());
        foreach (var (name, colour) in TileColours) yield return ($"tile_{name}", Tile(colour));
        foreach (var (name, body) in Marks()) yield return ($"mark_{name}", Svg(80, 80, body));
        foreach (var (name, body) in Icons()) yield return ($"icon_{name}", Svg(96, 96, body));
        foreach (var (name, body) in Pictures()) yield return ($"pic_{name}", Svg(360, 260, body));
        yield return ("token_front", Token(front: true));
        yield return ("token_back", Token(front: false));
        for (var v = 1; v <= 6; v++) yield return ($"die_{v}", Die(v, 0));
        for (var v = 1; v <= 6; v++) yield return ($"die_spin_{v}", Die(v, 1));
    }

    /// <summary>The reward kinds the board pays, with their icon names.</summary>
    public static string? IconOfKind(int kind) => kind switch
    {
        0 => "cash",
        1 => "gem",
        5 => "rep",
        6 => "exp",
        7 => "guest",
        9 => "dice",
        _ => null,
    };

    /// <summary>The tile colour and mark of a board position, from what lies on it.</summary>
    public static (string Tile, string Mark) LookOf(BoardGameMainEvent? e, IReadOnlyList<EventTemplate>? reward, bool twoChoice)
    {
        if (e is null) return ("sand", "paws");
        return Cells.Id(e.EventType) switch
        {
            1 => ("green", "chart"),
            2 => ("gold", "rise"),
            3 => ("coral", "fall"),
            4 => ("violet", "gift"),
            _ when twoChoice => ("teal", "choice"),
            _ when reward is { Count: > 0 } r => ("cream", IconOfKind(r[0].TypeI) ?? "chance"),
            _ => ("sky", "chance"),
        };
    }

    /// <summary>The popup picture of an event.</summary>
    public static string PictureOf(BoardGameEventTemplate e) => Prefix + "pic_" + e.MainEventType switch
    {
        2 => "rise",
        3 => "fall",
        4 => "gift",
        1 => "exchange",
        _ when e.IsSibling?.Values.Any(v => v) == true => "choice",
        _ when e.HasSubEvent => "chance",
        _ => e.MainReward is { Count: > 0 } r ? (IconOfKind(r[0].TypeI) ?? "chance") : "chance",
    };

    static readonly (string Name, string Colour)[] TileColours =
    [
        ("sand", "#F3DDB0"), ("green", "#4CB963"), ("gold", "#FFC23C"), ("coral", "#F26B5B"),
        ("violet", "#8E6BF0"), ("teal", "#1F8A8A"), ("cream", "#FFF8EC"), ("sky", "#6EC3E6"),
    ];

    /// <summary>A rounded block with a darker lip below and a soft shadow.</summary>
    static string Tile(string colour)
    {
        var c = Rgba.Hex(colour);
        var lip = new Rgba(c.R * 0.78f, c.G * 0.78f, Math.Min(1, c.B * 0.82f + 0.03f)).ToHex();
        var top = Rgba.Lerp(c, Rgba.White, 0.18f).ToHex();
        return Svg(124, 136,
            "<rect x='8' y='22' width='112' height='110' rx='22' fill='#2E3448' fill-opacity='0.18'/>" +
            $"<rect x='4' y='14' width='116' height='112' rx='22' fill='{lip}'/>" +
            $"<rect x='4' y='4' width='116' height='108' rx='22' fill='{colour}'/>" +
            $"<rect x='12' y='10' width='100' height='92' rx='16' fill='{top}'/>");
    }
}
