/*
 * Draws the board's large scenery as SVG text: the meadow, the town and the event pictures.
 * Backdrop and Town return whole SVG documents, while House and Tree return fragments that Town
 * and Pictures place by coordinates. Pictures yields named bodies without an svg element, which
 * All wraps at 360 by 260. SVG paints in document order, so the order of the Append calls decides
 * what covers what.
 */
using System.Text;

namespace Vacancy.Game.BoardGame;

public static partial class BoardArt
{
    /// <summary>A meadow with a pond, hedges and flowers, in the canvas's own proportions.</summary>
    static string Backdrop()
    {
        var sb = new StringBuilder();
        sb.Append("<defs><linearGradient id='m' x1='0' y1='0' x2='0' y2='1'><stop offset='0' stop-color='#BFE3DA'/><stop offset='0.18' stop-color='#A8D59A'/><stop offset='1' stop-color='#86BF73'/></linearGradient></defs>");
        sb.Append("<rect width='1080' height='1920' fill='url(#m)'/>");
        // Centres run from -20 to 1100 in steps of 140 with a radius of 110, so neighbours overlap
        // and the hedge runs past both edges. The second row is shifted by 60 and painted in
        // front.
        for (var i = 0; i < 9; i++) sb.Append($"<ellipse cx='{i * 140 - 20}' cy='250' rx='110' ry='60' fill='#7DB36A'/>");
        for (var i = 0; i < 9; i++) sb.Append($"<ellipse cx='{i * 140 + 40}' cy='300' rx='90' ry='44' fill='#6FA85E'/>");
        sb.Append("<ellipse cx='140' cy='1700' rx='170' ry='80' fill='#6EC3E6'/><ellipse cx='130' cy='1690' rx='130' ry='52' fill='#8FD3EE'/>");
        var flowers = new[] { "#F26B5B", "#FFC23C", "#FFF8EC", "#8E6BF0" };
        // A fixed seed gives the same flowers on every run, where a random source would change the
        // picture.
        var seed = 7;
        for (var i = 0; i < 90; i++)
        {
            // The product overflows int and wraps, and the mask then clears the sign bit so the
            // remainder below can't be negative. From seed 7 the first step gives 1282168116, and
            // 1282168116 % 1080 puts the first flower at x 756. The second draw keeps y between
            // 360 and 1919, below the hedges.
            seed = (seed * 1103515245 + 12345) & 0x7fffffff;
            var x = seed % 1080;
            seed = (seed * 1103515245 + 12345) & 0x7fffffff;
            var y = 360 + seed % 1560;
            sb.Append($"<circle cx='{x}' cy='{y}' r='7' fill='{flowers[i % 4]}'/><circle cx='{x}' cy='{y}' r='3' fill='#FFE08A'/>");
        }
        for (var i = 0; i < 14; i++)
        {
            // The multiplication and remainder come before the addition, so x runs from 40 to 1000
            // in steps of 80. The last bush (i = 13) wraps back to 40, and since 13 % 3 is 1 it
            // stands 40 higher than the first one.
            var x = 40 + i * 80 % 1040;
            var y = 1840 - (i % 3) * 40;
            sb.Append($"<ellipse cx='{x}' cy='{y}' rx='52' ry='34' fill='#5E9A50'/><ellipse cx='{x - 8}' cy='{y - 10}' rx='34' ry='20' fill='#79B767'/>");
        }
        return $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"1080\" height=\"1920\" viewBox=\"0 0 1080 1920\" data-pivot=\"0.5,0.5\">{sb}</svg>";
    }

    /// <summary>
    /// Takes the top left corner and size of the wall. The roof rises 0.6 of the height above y and
    /// overhangs by 10 on both sides, so a house needs that much room beyond its box.
    /// </summary>
    static string House(float x, float y, float w, float h, string wall, string roof, bool big = false)
    {
        var sb = new StringBuilder();
        sb.Append($"<ellipse cx='{F(x + w / 2)}' cy='{F(y + h + 4)}' rx='{F(w * 0.6f)}' ry='10' fill='#2E3448' fill-opacity='0.18'/>");
        sb.Append($"<rect x='{F(x)}' y='{F(y)}' width='{F(w)}' height='{F(h)}' rx='6' fill='{wall}'/>");
        sb.Append($"<polygon points='{F(x - 10)},{F(y + 6)} {F(x + w / 2)},{F(y - h * 0.6f)} {F(x + w + 10)},{F(y + 6)}' fill='{roof}' stroke='{roof}' stroke-width='6' stroke-linejoin='round'/>");
        var rows = big ? 3 : 1;
        // One column per 34 units of width, but at least two: 120 gives 3, and 56 would give 1 and
        // is raised to 2. Windows are 10 narrower than their column, so with two columns the width
        // must stay above 40 or they vanish.
        var cols = Math.Max(2, (int)(w / 34));
        for (var r = 0; r < rows; r++)
            for (var c = 0; c < cols; c++)
                sb.Append($"<rect x='{F(x + 10 + c * (w - 20) / cols)}' y='{F(y + 12 + r * 30)}' width='{F((w - 20) / cols - 10)}' height='18' rx='4' fill='#8FD3EE'/>");
        // Painted after the windows so that the door covers those it overlaps, such as part of the
        // hotel's bottom row.
        sb.Append($"<rect x='{F(x + w / 2 - 12)}' y='{F(y + h - 30)}' width='24' height='30' rx='5' fill='#8A5A2E'/>");
        return sb.ToString();
    }

    /// <summary>
    /// (x, y) is the centre of the crown, not the foot. The trunk starts inside the crown, hidden
    /// by the circles painted after it, and ends at 1.6 r below the centre, where the shadow lies.
    /// </summary>
    static string Tree(float x, float y, float r) =>
        $"<ellipse cx='{F(x)}' cy='{F(y + r * 1.6f)}' rx='{F(r * 0.9f)}' ry='8' fill='#2E3448' fill-opacity='0.18'/>" +
        $"<rect x='{F(x - 5)}' y='{F(y + r * 0.6f)}' width='10' height='{F(r)}' fill='#8A5A2E'/>" +
        $"<circle cx='{F(x)}' cy='{F(y)}' r='{F(r)}' fill='#4E9A4A'/><circle cx='{F(x - r * 0.3f)}' cy='{F(y - r * 0.3f)}' r='{F(r * 0.55f)}' fill='#6DBB5F'/>";

    /// <summary>The little town inside the ring: streets, a plaza with a fountain, houses, the hotel and trees.</summary>
    static string Town()
    {
        var sb = new StringBuilder();
        sb.Append("<rect x='0' y='0' width='600' height='600' rx='40' fill='#9CC58A'/>");
        // The two streets cross at (300, 330), which is also the centre of the plaza, the fountain
        // and the four lamps below. Moving a street means moving all of these.
        sb.Append("<rect x='270' y='0' width='60' height='600' fill='#D9D2C3'/><rect x='0' y='300' width='600' height='60' fill='#D9D2C3'/>");
        for (var i = 0; i < 10; i++) sb.Append($"<rect x='296' y='{i * 60 + 12}' width='8' height='30' rx='3' fill='#FFF8EC'/>");
        sb.Append("<circle cx='300' cy='330' r='70' fill='#EADFC8'/><circle cx='300' cy='330' r='40' fill='#6EC3E6'/><circle cx='300' cy='330' r='16' fill='#FFF8EC'/><circle cx='300' cy='322' r='8' fill='#8FD3EE'/>");
        sb.Append(House(40, 90, 120, 110, "#FFF8EC", "#D9734E", big: true));
        // The sign has fixed coordinates centred on x 100, the middle of the hotel (40 + 120 / 2).
        // It lies over the roof, so it has to follow the House call and be moved with it.
        sb.Append("<rect x='56' y='62' width='88' height='22' rx='6' fill='#1F8A8A'/><text x='100' y='79' font-size='18' font-weight='bold' text-anchor='middle' fill='#FFF8EC' font-family='sans-serif'>HOTEL</text>");
        sb.Append(House(400, 130, 90, 70, "#F3DDB0", "#1F8A8A"));
        sb.Append(House(420, 440, 100, 80, "#FFE3D6", "#8E6BF0"));
        sb.Append(House(60, 440, 90, 80, "#E4F1DC", "#F26B5B"));
        sb.Append(House(190, 150, 56, 50, "#FFF8EC", "#FFC23C"));
        foreach (var (x, y, r) in new (float, float, float)[] { (520, 60, 26), (220, 470, 24), (560, 300, 22), (30, 300, 22), (360, 560, 20), (180, 560, 18), (520, 230, 18) })
            sb.Append(Tree(x, y, r));
        foreach (var (x, y) in new (float, float)[] { (250, 250), (350, 250), (250, 410), (350, 410) })
            sb.Append($"<rect x='{F(x - 3)}' y='{F(y - 40)}' width='6' height='40' fill='#2E3448'/><circle cx='{F(x)}' cy='{F(y - 44)}' r='9' fill='#FFE08A'/>");
        return $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"600\" height=\"600\" viewBox=\"0 0 600 600\" data-pivot=\"0.5,0.5\">{sb}</svg>";
    }

    /// <summary>The event pictures: the event's icon large on a little scene of its own.</summary>
    static IEnumerable<(string, string)> Pictures()
    {
        // Scenes look up their icon by name here, so a scene naming an icon that Icons doesn't
        // yield throws when the pictures are enumerated. The scene's own name becomes the
        // picture's name and may differ: "exchange" uses the "chart" icon, and PictureOf asks for
        // "exchange".
        var icons = Icons().ToDictionary(i => i.Item1, i => i.Item2);
        var scenes = new (string Name, string Icon, string Sky, string Ground)[]
        {
            ("cash", "cash", "#BFE3DA", "#9CC58A"), ("gem", "gem", "#E4DAFF", "#B8A4F0"), ("rep", "rep", "#FFF1C9", "#F3DDB0"),
            ("exp", "exp", "#D4F0EE", "#9CD4CF"), ("guest", "guest", "#FFE3D6", "#F3C2B0"), ("dice", "dice", "#E4F1DC", "#B7D9A8"),
            ("chance", "chance", "#D4ECF7", "#9CC58A"), ("choice", "choice", "#FFF1C9", "#9CC58A"), ("gift", "gift", "#EDE6FF", "#C7B8F5"),
            ("rise", "rise", "#E4F6E2", "#B7E0B0"), ("fall", "fall", "#FFE6E2", "#F5BDB4"), ("exchange", "chart", "#DDF0EC", "#A8D3CB"),
        };
        // The 96 unit icon grows to about 152 and starts at x 104, which centres it on 180, the
        // middle of the picture. It comes last, so it stands in front of the trees and its own
        // shadow.
        foreach (var s in scenes)
            yield return (s.Name,
                $"<rect width='360' height='260' rx='28' fill='{s.Sky}'/>" +
                $"<path d='M0 190 Q90 160 180 186 Q270 210 360 176 L360 232 Q360 260 332 260 L28 260 Q0 260 0 232Z' fill='{s.Ground}'/>" +
                "<circle cx='300' cy='56' r='26' fill='#FFE08A'/>" +
                Tree(44, 160, 22) + Tree(320, 168, 18) +
                $"<ellipse cx='180' cy='214' rx='70' ry='14' fill='#2E3448' fill-opacity='0.16'/>" +
                $"<g transform='translate(104 50) scale(1.58)'>{icons[s.Icon]}</g>");
    }
}
