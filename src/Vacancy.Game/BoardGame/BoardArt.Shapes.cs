/*
 * Draws the board's small shapes as SVG: reward and button icons, tile marks, die faces and the
 * walking piece. Icons yields bare bodies that are reused three ways: wrapped as icons, shrunk by
 * Marks, and enlarged inside the event pictures. Pips is shared by the dice icon and Die, so a
 * change to it shows in both. Die and Token return finished documents through Svg, which the
 * others leave to All.
 */
namespace Vacancy.Game.BoardGame;

public static partial class BoardArt
{
    /// <summary>Icon bodies in a 96 × 96 box.</summary>
    static IEnumerable<(string, string)> Icons()
    {
        // The names are keys used elsewhere: IconOfKind, LookOf, Pictures and the tool buttons
        // refer to them as plain strings, so renaming one here means renaming it there. A body
        // must stay within 96 by 96, since the wrapping view box has that size.
        yield return ("cash", "<rect x='8' y='26' width='80' height='48' rx='8' fill='#3E9E55'/><rect x='14' y='20' width='80' height='48' rx='8' fill='#4CB963'/><circle cx='54' cy='44' r='14' fill='#D8F3C9'/><text x='54' y='52' font-size='22' font-weight='bold' text-anchor='middle' fill='#3E9E55' font-family='sans-serif'>$</text>");
        yield return ("gem", "<polygon points='48,86 10,38 26,14 70,14 86,38' fill='#8E6BF0'/><polygon points='48,86 26,38 70,38' fill='#A98BFF'/><polygon points='26,14 70,14 86,38 10,38' fill='#C3B0FF'/><polygon points='36,14 48,38 60,14' fill='#E4DAFF'/>");
        yield return ("rep", "<polygon points='48,8 59,34 88,36 66,55 73,84 48,68 23,84 30,55 8,36 37,34' fill='#FFC23C'/><polygon points='48,20 56,38 74,40 60,52 64,70 48,60' fill='#FFE08A'/>");
        yield return ("exp", "<rect x='14' y='16' width='64' height='68' rx='6' fill='#1F8A8A'/><rect x='22' y='16' width='60' height='62' rx='4' fill='#3FB6B0'/><rect x='22' y='70' width='60' height='12' rx='3' fill='#FFF8EC'/><polygon points='58,16 72,16 72,40 65,34 58,40' fill='#F26B5B'/><text x='44' y='56' font-size='26' font-weight='bold' text-anchor='middle' fill='#FFF8EC' font-family='sans-serif'>+</text>");
        yield return ("guest", "<circle cx='48' cy='30' r='18' fill='#F1C7A1'/><path d='M30 26 Q48 4 66 26 Q60 16 48 16 Q36 16 30 26Z' fill='#6B4A3A'/><path d='M18 88 Q18 54 48 54 Q78 54 78 88Z' fill='#F26B5B'/><rect x='40' y='54' width='16' height='12' fill='#FFF8EC'/>");
        // With side 80 from y 8, the lip reaches 8 + 1.08 * 80 = 94.4, just inside the box.
        yield return ("dice", Pips(8, 8, 80, 3, "#FFF8EC", "#2E3448", "#E8DCC4"));
        yield return ("bag", "<path d='M20 40 Q20 30 30 30 L66 30 Q76 30 76 40 L82 82 Q82 90 74 90 L22 90 Q14 90 14 82Z' fill='#C98A4B'/><path d='M34 30 Q34 10 48 10 Q62 10 62 30' fill='none' stroke='#8A5A2E' stroke-width='7'/><rect x='14' y='50' width='68' height='10' fill='#A86E36'/><circle cx='48' cy='55' r='8' fill='#FFC23C'/>");
        yield return ("remote", "<rect x='26' y='8' width='44' height='80' rx='12' fill='#2E3448'/><rect x='32' y='16' width='32' height='26' rx='5' fill='#6EC3E6'/><circle cx='40' cy='56' r='6' fill='#F26B5B'/><circle cx='56' cy='56' r='6' fill='#4CB963'/><circle cx='40' cy='72' r='6' fill='#FFC23C'/><circle cx='56' cy='72' r='6' fill='#8E6BF0'/>");
        yield return ("leave", "<rect x='14' y='10' width='48' height='78' rx='6' fill='#C98A4B'/><rect x='20' y='16' width='36' height='72' rx='3' fill='#8A5A2E'/><circle cx='48' cy='52' r='4' fill='#FFC23C'/><polygon points='62,38 80,38 80,28 94,48 80,68 80,58 62,58' fill='#4CB963'/>");
        yield return ("chart", "<rect x='10' y='12' width='76' height='72' rx='8' fill='#FFF8EC'/><rect x='18' y='58' width='12' height='20' fill='#4CB963'/><rect x='36' y='44' width='12' height='34' fill='#4CB963'/><rect x='54' y='50' width='12' height='28' fill='#F26B5B'/><rect x='72' y='30' width='8' height='48' fill='#4CB963'/><polyline points='18,46 40,30 58,40 80,18' fill='none' stroke='#1F8A8A' stroke-width='5' stroke-linecap='round'/>");
        yield return ("rise", "<polygon points='48,8 86,50 62,50 62,88 34,88 34,50 10,50' fill='#4CB963'/><polygon points='48,18 74,46 56,46 56,80 40,80' fill='#7FD98E'/>");
        yield return ("fall", "<polygon points='48,88 86,46 62,46 62,8 34,8 34,46 10,46' fill='#F26B5B'/><polygon points='48,78 74,50 56,50 56,16 40,16' fill='#FF9A8C'/>");
        yield return ("gift", "<rect x='12' y='40' width='72' height='48' rx='6' fill='#8E6BF0'/><rect x='8' y='28' width='80' height='18' rx='5' fill='#A98BFF'/><rect x='42' y='28' width='12' height='60' fill='#FFC23C'/><path d='M48 28 Q30 4 22 18 Q18 28 48 28 Q78 28 74 18 Q66 4 48 28Z' fill='#FFC23C'/>");
        yield return ("choice", "<rect x='44' y='20' width='8' height='72' fill='#8A5A2E'/><polygon points='14,18 58,18 58,40 14,40 4,29' fill='#F26B5B'/><polygon points='38,46 84,46 94,57 84,68 38,68' fill='#4CB963'/>");
        yield return ("chance", "<circle cx='48' cy='48' r='40' fill='#6EC3E6'/><circle cx='48' cy='48' r='32' fill='#FFF8EC'/><text x='48' y='64' font-size='48' font-weight='bold' text-anchor='middle' fill='#1F8A8A' font-family='sans-serif'>?</text>");
        // LookOf picks this as the mark for a position without an event.
        yield return ("paws", "<circle cx='30' cy='60' r='9' fill='#C9A66B'/><circle cx='22' cy='46' r='4' fill='#C9A66B'/><circle cx='31' cy='42' r='4' fill='#C9A66B'/><circle cx='40' cy='46' r='4' fill='#C9A66B'/><circle cx='64' cy='38' r='9' fill='#C9A66B'/><circle cx='56' cy='24' r='4' fill='#C9A66B'/><circle cx='65' cy='20' r='4' fill='#C9A66B'/><circle cx='74' cy='24' r='4' fill='#C9A66B'/>");
    }

    /// <summary>
    /// Scales by 0.8333 because 96 * 0.8333 is just under 80, the size All gives the marks.
    /// Changing either size means changing this factor too.
    /// </summary>
    static IEnumerable<(string, string)> Marks() =>
        Icons().Select(i => (i.Item1, $"<g transform='scale(0.8333)'>{i.Item2}</g>"));

    /// <summary>Die pips for value v in a square at (x, y) of side s.</summary>
    static string Pips(float x, float y, float s, int v, string face, string pip, string lip)
    {
        var sb = new System.Text.StringBuilder();
        // The lip is painted first and sits 8% of the side lower, so the face covers all but a
        // strip along its bottom. The whole drawing is therefore 1.08 s tall: for the die, from 20
        // to 192.8 in a 200 box.
        sb.Append($"<rect x='{F(x)}' y='{F(y + s * 0.08f)}' width='{F(s)}' height='{F(s)}' rx='{F(s * 0.2f)}' fill='{lip}'/>");
        sb.Append($"<rect x='{F(x)}' y='{F(y)}' width='{F(s)}' height='{F(s * 0.94f)}' rx='{F(s * 0.2f)}' fill='{face}'/>");
        // The three positions are fractions of the side, symmetrical about the middle. Any value
        // outside 1 to 5 falls through to the six spots, so a wrong value draws a six and doesn't
        // fail.
        float a = 0.27f, b = 0.5f, c = 0.73f;
        (float, float)[] spots = v switch
        {
            1 => [(b, b)],
            2 => [(a, a), (c, c)],
            3 => [(a, a), (b, b), (c, c)],
            4 => [(a, a), (c, a), (a, c), (c, c)],
            5 => [(a, a), (c, a), (b, b), (a, c), (c, c)],
            _ => [(a, a), (c, a), (a, b), (c, b), (a, c), (c, c)],
        };
        // The y offset is scaled by 0.94 because the face is that much shorter than its width. For
        // s = 160 at y 20 the middle pip lands at 20 + 0.5 * 160 * 0.94 = 95.2, the exact centre
        // of a face running from 20 to 170.4.
        foreach (var (px, py) in spots)
            sb.Append($"<circle cx='{F(x + px * s)}' cy='{F(y + py * s * 0.94f)}' r='{F(s * 0.085f)}' fill='{pip}'/>");
        return sb.ToString();
    }

    /// <summary>A die face; the spinning frames lean and blur a little.</summary>
    static string Die(int v, int spin)
    {
        // The single pip of a one has its own colour; the other faces use the dark one.
        var body = Pips(20, 20, 160, v, "#FFF8EC", v == 1 ? "#F26B5B" : "#2E3448", "#D9C9A8");
        if (spin == 0) return Svg(200, 200, body);
        var streaks = "<path d='M8 60 Q2 100 8 140' stroke='#FFFFFF' stroke-opacity='0.7' stroke-width='6' fill='none' stroke-linecap='round'/>" +
                      "<path d='M192 60 Q198 100 192 140' stroke='#FFFFFF' stroke-opacity='0.7' stroke-width='6' fill='none' stroke-linecap='round'/>";
        // The lean depends on the value, 15 degrees per step: -30 for 1, 0 for 3 and 45 for 6, so
        // the frames differ in angle as well as in pips. The streaks are outside the rotated group
        // and stay upright at the sides.
        return Svg(200, 200, $"<g transform='rotate({v * 15 - 45} 100 100)'>{body}</g>{streaks}");
    }

    /// <summary>The piece: a little bellhop, drawn facing left; the back view shows the cap's band.</summary>
    static string Token(bool front)
    {
        // The back view has a patch of hair in place of eyes, mouth and cheek, and no buttons.
        // Body and cap are shared, so both views keep the same outline when they are swapped.
        var face = front
            ? "<circle cx='38' cy='58' r='4' fill='#2E3448'/><circle cx='56' cy='58' r='4' fill='#2E3448'/><path d='M40 70 Q47 76 54 70' stroke='#2E3448' stroke-width='3' fill='none' stroke-linecap='round'/><circle cx='32' cy='66' r='4' fill='#F29C8C'/>"
            : "<path d='M26 52 Q50 40 72 52 L72 66 Q50 76 26 66Z' fill='#6B4A3A'/>";
        var buttons = front ? "<circle cx='46' cy='104' r='3' fill='#FFC23C'/><circle cx='46' cy='116' r='3' fill='#FFC23C'/>" : "";
        // Order matters: the face must follow the head circle or it would be hidden, and the cap
        // comes last to cover the top of the head. The pivot is marked at the centre, (48, 75), so
        // the hem at y 138 lies 63 units below it, which matters when placing the piece on a
        // block.
        return Svg(96, 150,
            "<ellipse cx='48' cy='140' rx='30' ry='8' fill='#2E3448' fill-opacity='0.25'/>" +
            "<path d='M22 138 Q18 96 48 92 Q78 96 74 138Z' fill='#F26B5B'/>" + buttons +
            "<circle cx='48' cy='62' r='26' fill='#F1C7A1'/>" + face +
            "<rect x='24' y='28' width='48' height='16' rx='4' fill='#1F8A8A'/><rect x='20' y='40' width='56' height='7' rx='3' fill='#16706F'/><rect x='30' y='32' width='36' height='4' fill='#FFC23C'/>");
    }
}
