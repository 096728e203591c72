/*
 * Builds the node tree of the star celebration and puts the window component on it. The body
 * stacks a stage with the current star, the burst, the rigged star and its glow, then the pips,
 * the bar, two bonus lines and the button. The class's other methods look these nodes up by path,
 * so a renamed or moved node must be changed in their strings too.
 */
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Drawing.Text;
using Vacancy.Engine.Rigs;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.UI.Hud;
using Vacancy.Game.UI.Windows.Rewards;
using static Vacancy.Game.UI.Windows.Rewards.WindowParts;
using static Vacancy.Game.UI.Words;

namespace Vacancy.Game.UI.Windows.Stars;

public sealed partial class HotelNewStarWindow
{
    const string Body = "Panel/Body";

    /// <summary>The popup's own close button: like the button below, it appears once the star has landed.</summary>
    const string HeaderClose = "Panel/Header/Close";

    /// <summary>Canvas units of the celebration star.</summary>
    const float StarSize = 300;

    public static HotelNewStarWindow Build(Transform windowLists)
    {
        var body = Kit.Column("Body", 24,
            new Node("Stage").Sized(820, 360).Add(
                Icon("MainCurrentStar", "star", 220).Add(Kit.Label("Num", "1", 64, KitColors.Ink, FontWeight.Bold).With<UiRect>(r => r.Stretch(50, 50, 50, 40))),
                new Node("Flower").Sized(10, 10).With<UiBurst>(_ => { }),
                new Node("GetStarGo").Sized(StarSize, StarSize).Then(go =>
                {
                    var rig = go.AddComponent<Rig>();
                    rig.Build(StarRig.Definition(), UiRigParts.Instance);
                    rig.SetSkin(StarRig.Skin);
                    // Scales the rig so that one width of the "star" icon spans 60% of StarSize:
                    // an icon 100 units wide gives 300 * 0.6 / 100 = 1.8. A missing or zero-width
                    // icon leaves the scale alone, which also avoids dividing by zero.
                    if (HudNodes.Icon("star") is { } star && star.WorldSize.X > 0) rig.Transform.LocalScale = new Vector2(StarSize * 0.6f / star.WorldSize.X);
                }),
                new Node("StarTailGo").Sized(StarSize, StarSize).Add(Icon("Glow", "star", StarSize).With<UiImage>(i => i.Color = KitColors.Gold.WithAlpha(0.35f)))),
            Pips("Stars", 96, 18),
            Kit.ProgressBar("Programmer", 0, "", Tone.Gold, 640),
            Line("Info1", "", 800, 40, KitColors.Ink, FontWeight.Bold, TextAlign.Center),
            Line("Info2", "", 800, 40, KitColors.Teal, FontWeight.Bold, TextAlign.Center),
            Kit.Button("CloseBtn", Text("key_newstar_ok"), Tone.Green, 420));
        var go = WindowParts.Build(windowLists, "HotelNewStarWindow", "key_newstar_title", body);
        // The star's landing row, placed at the display's star button when the window shows.
        new Node("TopStar").Sized(10, 10).Add(Pips("StarsTip", 44, 4)).Build(go.Transform);
        // TopStar hangs on the window's root, beside the panel, so it can be moved to the
        // display's star button without shifting the body.
        return go.AddComponent<HotelNewStarWindow>();
    }
}
