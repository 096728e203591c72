/*
 * Builds the no-advert offer's node tree and attaches the NoAdsWindow component to it. Start,
 * SetData and ShowLeftTime find the nodes by the names Body, TimeLeft and Buy and skip a missing
 * one, so a rename here would silently stop the countdown or the button.
 */
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Drawing.Text;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.UI.Windows.Rewards;
using static Vacancy.Game.UI.Words;

namespace Vacancy.Game.UI.Windows.Offers;

public sealed partial class NoAdsWindow
{
    public static NoAdsWindow Build(Transform windowLists)
    {
        var go = WindowParts.Build(windowLists, "NoAdsWindow", "key_noads_title", Kit.Column("Body", 28,
            Kit.Picture("Badge", Vacancy.Game.UI.Hud.HudNodes.IconOrStar("noads"), 180),
            Kit.Paragraph("Info", Text("key_noads_info"), 780, 38),
            Kit.Text("TimeLeft", "", 40, KitColors.Coral, FontWeight.Bold),
            Kit.Button("Buy", Text("key_noads_take"), Tone.Gold, 420)));
        return go.AddComponent<NoAdsWindow>();
    }
}
