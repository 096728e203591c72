/*
 * Builds the guest book's node tree: title bar with help, close button, reputation line and the
 * scrolling list that receives the rows.
 */
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Drawing.Text;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.UI.Hud;
using Vacancy.Game.UI.Windows.Hotel;
using static Vacancy.Game.UI.Windows.Hotel.WindowFrame;
using static Vacancy.Game.UI.Words;

namespace Vacancy.Game.UI.Windows.Guests;

public sealed partial class GuestWindow
{
    /// <summary>
    /// Inner is the title bar's width, 24 units less than the window's.
    /// </summary>
    const float Width = 960, Inner = 936;

    /// <summary>
    /// Prepare finds Help, Value and the list's content by path, so a node renamed here must be
    /// renamed there, or its control stays null and is left unfilled.
    /// </summary>
    public static GuestWindow Build(Transform windowLists) => WindowFrame.Build<GuestWindow>(
        Window(WindowName, Width, 1520,
            TitleBar(Inner, Text("key_guestbook_title"), close: false,
                HudNodes.Button("Help", "help", Tone.Gold, 96).At(new Vector2(0, 0.5f), new Vector2(24, 0))),
            Kit.CloseButton().Pinned(new Vector2(1, 1), new Vector2(-28, -17)),
            Box("Reputation", 880, 96, KitColors.Line).Add(
                HudNodes.Pic("Icon", "heart", 64).At(new Vector2(0, 0.5f), new Vector2(22, 0)),
                LeftLabel("Label", Text("key_guestbook_reputation"), 500, 38, KitColors.Ink).At(new Vector2(0, 0.5f), new Vector2(104, 0)),
                Kit.Text("Value", "0", 42, KitColors.Teal, FontWeight.Bold).At(new Vector2(1, 0.5f), new Vector2(-28, 0))),
            List(GuestItem.Width, 1190)),
        windowLists);
}
