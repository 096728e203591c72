/*
 * Shows a fixed legend of icons with their meanings. Build turns each entry of Signs into a line
 * between the title and the close button, and Prepare only wires that button, as nothing in the
 * window changes with the game's state.
 */
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Drawing.Text;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.UI.Hud;
using Vacancy.Game.UI.Windows.Hotel;
using static Vacancy.Game.UI.Windows.Hotel.WindowFrame;
using static Vacancy.Game.UI.Words;

namespace Vacancy.Game.UI.Windows.Guests;

/// <summary>What the signs of the facility window mean, one line each.</summary>
public sealed class LegendWindow : PreparedWindow
{
    public const string WindowName = "LegendWindow";

    /// <summary>
    /// The lines appear in this order; a new sign needs just an entry here, with an icon and a text
    /// key.
    /// </summary>
    static readonly (string Icon, string Key)[] Signs =
    [
        ("dollar", "key_legend_income"), ("heart", "key_legend_satisfaction"), ("guests", "key_legend_guests"),
        ("points", "key_legend_points"), ("power", "key_legend_power"), ("water", "key_legend_water"), ("star", "key_legend_star"),
    ];

    /// <summary>
    /// The height of 400 is only a start, as the content sets it: seven lines of 104 with six gaps
    /// of 18 already take 836. Turning off the horizontal fit keeps the panel 900 wide.
    /// </summary>
    public static LegendWindow Build(Transform windowLists) => WindowFrame.Build<LegendWindow>(
        new Node(WindowName).With<UiRect>(r => r.Stretch()).Add(
            Window(WindowName, 900, 400).Children[0],
            new Node("Panel").Sized(900, 400)
                .With<UiImage>(i => { i.Sprite = Kit.Sprites["card"]; i.Type = ImageType.Sliced; })
                .With<Column>(c => { c.Padding = new Padding(12, 12, 8, 40); c.Spacing = 18; c.StretchAcross = false; c.ChildAlign = ChildAlign.Top; })
                .With<ContentFit>(f => f.Horizontal = false)
                .Add(new Node("Background").With<Column>(c => { c.Spacing = 18; c.StretchAcross = false; c.ChildAlign = ChildAlign.Top; }).With<ContentFit>(_ => { })
                    .Add(TitleBar(876, Text("key_legend_title"), close: false))
                    .Add(Signs.Select(s => Sign(s.Icon, s.Key)).ToArray())
                    .Add(Kit.Button("Close", Text("key_legend_ok"), Tone.Green, 380)))),
        windowLists);

    /// <summary>
    /// The icon's name also goes into the node's name, which keeps the lines apart as long as no
    /// icon is listed twice.
    /// </summary>
    static Node Sign(string icon, string key) =>
        Box("Sign_" + icon, 800, 104, KitColors.Line).Add(
            HudNodes.Pic("Icon", icon, 72).At(new Vector2(0, 0.5f), new Vector2(20, 0)),
            LeftLabel("Text", Text(key), 660, 38, KitColors.Ink).At(new Vector2(0, 0.5f), new Vector2(116, 0)));

    protected override void Prepare() => Bind(this, "Panel/Background/Close", CloseWindow);
}
