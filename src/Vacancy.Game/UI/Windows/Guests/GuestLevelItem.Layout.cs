using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Drawing.Text;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.UI.Hud;
using Vacancy.Game.UI.Windows.Hotel;
using static Vacancy.Game.UI.Windows.Hotel.WindowFrame;
using static Vacancy.Game.UI.Words;

namespace Vacancy.Game.UI.Windows.Guests;

public sealed partial class GuestLevelItem
{
    public const float Width = 880, Height = 112;

    /// <summary>A level row: "Lv N", the reward, the experience and the reputation, then the claim button or the tick.</summary>
    public static Node Row(int level) =>
        Box($"Level{level}", Width, Height, KitColors.Line).Add(
            Kit.Label("Lv", "Lv " + Key(level), 40, KitColors.Teal, FontWeight.Bold).Sized(110, 80).At(new Vector2(0, 0.5f), new Vector2(14, 0)),
            Figure("Reward", Kit.Picture("Icon", "icon_coin", 60), 150, 130),
            // Apart enough that the largest reward ("x 32,000") leaves a gap before the next icon.
            Figure("Exp", HudNodes.Pic("Icon", "exp", 56), 96, 362),
            Figure("Koubei", HudNodes.Pic("Icon", "heart", 52), 86, 524),
            Kit.Button("GetRewardBtn", Text("key_guestbook_claim"), Tone.Green, 176, 90).At(new Vector2(1, 0.5f), new Vector2(-12, 0)),
            Rewards.WindowParts.DoneTick("FinishObj", 80).At(new Vector2(1, 0.5f), new Vector2(-60, 0)));

    /// <summary>An icon and "x N" beside it, starting <paramref name="x"/> from the row's left.</summary>
    static Node Figure(string name, Node icon, float textWidth, float x) =>
        new Node(name).Sized(64 + textWidth, Height).At(new Vector2(0, 0.5f), new Vector2(x, 0)).Add(
            icon.At(new Vector2(0, 0.5f), Vector2.Zero),
            LeftLabel("Value", "", textWidth, 36, KitColors.Ink, FontWeight.Bold).At(new Vector2(0, 0.5f), new Vector2(64, 0)));
}
