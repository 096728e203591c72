/*
 * Lays out the guest detail window and collects the references it works with. Build stacks the
 * title bar, the head with portrait and facts, the description, the tabs and two pages lying in
 * the same place, and has WindowFrame turn them into a window. Wire then finds each part by its
 * path, pairs tabs with pages and adds a component to each level row. Most texts are built empty
 * and filled by SetData. Paths are made of node names, so a renamed node needs the same change in
 * Wire.
 */
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Drawing.Text;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.Core;
using Vacancy.Game.UI.Hud;
using Vacancy.Game.UI.Windows.Hotel;
using static Vacancy.Game.UI.Windows.Hotel.WindowFrame;
using static Vacancy.Game.UI.Words;

namespace Vacancy.Game.UI.Windows.Guests;

public sealed partial class GuestInfoWindow
{
    /// <summary>
    /// Body is as wide as a level row and a guest book row, 880, so the level rows fill their page
    /// from side to side.
    /// </summary>
    const float Width = 960, Inner = 936, Body = 880;

    public static GuestInfoWindow Build(Transform windowLists)
    {
        // Levels count from 1, and the rows are named Level1 to Level5, the names Wire looks for.
        // Five rows of 112 with four gaps of 14 take 616 of the page's 630 in height, so another
        // level would need a taller page.
        var levels = Enumerable.Range(1, GuestItem.HeartCount).Select(GuestLevelItem.Row).ToArray();
        var window = WindowFrame.Build<GuestInfoWindow>(
            Window(WindowName, Width, 1400,
                TitleBar(Inner, "", close: true),
                new Node("Head").Sized(Body, 330).Add(
                    GuestPortrait.Node("GuestIcon", 320, GuestItem.Backdrop).At(new Vector2(0, 0.5f), Vector2.Zero),
                    Kit.Column("Facts", 18,
                        LeftLabel("Lv", "", 520, 54, KitColors.Teal, FontWeight.Bold),
                        Kit.ProgressBar("Exp", 0, "", Tone.Green, 520),
                        Stat("Satisfaction", "icon_star", "key_guestbook_satisfaction"),
                        Stat("Brought", "heart", "key_guestbook_brought"))
                        .At(new Vector2(1, 0.5f), Vector2.Zero)),
                Kit.Paragraph("GuestDesc", "", Body, 38),
                Kit.Tabs("Toggles", Text("key_guestbook_profile"), Text("key_guestbook_rewards")),
                new Node("Pages").Sized(Body, 630).Add(
                    Kit.Column("Page0", 20,
                        Habit("Character", "key_guestbook_character", "Habits0Txt"),
                        Habit("Spending", "key_guestbook_spending", "Habits1Txt")).At(new Vector2(0.5f, 1), Vector2.Zero),
                    Kit.Column("Page1", 14, levels).At(new Vector2(0.5f, 1), Vector2.Zero))),
            windowLists);
        // Wire searches the built objects, so it has to follow the build. Prepare subscribes to
        // the toggles that Wire has put in the list.
        window.Wire();
        return window;
    }

    /// <summary>
    /// The icon's name chooses where the picture comes from: "icon_star" has the prefix and goes to
    /// Kit.Picture, "heart" has not and goes to HudNodes.Pic. The value starts empty and is found
    /// as the stat's name followed by "/Value".
    /// </summary>
    static Node Stat(string name, string icon, string label) =>
        Box(name, 520, 84, KitColors.Line).Add(
            (icon.StartsWith("icon_", StringComparison.Ordinal) ? Kit.Picture("Icon", icon, 52) : HudNodes.Pic("Icon", icon, 52)).At(new Vector2(0, 0.5f), new Vector2(16, 0)),
            LeftLabel("Label", Text(label), 300, 32, KitColors.Ink).At(new Vector2(0, 0.5f), new Vector2(80, 0)),
            Kit.Text("Value", "", 38, KitColors.Teal, FontWeight.Bold).At(new Vector2(1, 0.5f), new Vector2(-20, 0)));

    /// <summary>
    /// The title is a language key, but the text argument is the paragraph's node name, by which
    /// Wire finds it.
    /// </summary>
    static Node Habit(string name, string title, string text) =>
        Box(name, Body, 190, Rgba.White).Add(
            LeftLabel("Title", Text(title), 800, 34, KitColors.Teal, FontWeight.Bold).At(new Vector2(0, 1), new Vector2(28, -16)),
            Kit.Paragraph(text, "", 820, 38, TextAlign.Left).At(new Vector2(0, 1), new Vector2(28, -76)));

    void Wire()
    {
        const string floor = "Panel/Floor/";
        // The title bar is built without a title because it shows the guest's name.
        GuestName = Utils.Find<UiText>(this, floor + "TitleBar/Title");
        GuestIcon = Utils.Find<GuestPortrait>(this, floor + "Head/GuestIcon");
        GuestLvTxt = Utils.Find<UiText>(this, floor + "Head/Facts/Lv");
        GuestExpTxt = Utils.Find<UiText>(this, floor + "Head/Facts/Exp/Value");
        GuestProgressImg = Utils.Find<ProgressFill>(this, floor + "Head/Facts/Exp/Fill");
        Shushidu = Utils.Find<UiText>(this, floor + "Head/Facts/Satisfaction/Value");
        KouBei = Utils.Find<UiText>(this, floor + "Head/Facts/Brought/Value");
        GuestDesc = Utils.Find<UiText>(this, floor + "GuestDesc");
        Habits0Txt = Utils.Find<UiText>(this, floor + "Pages/Page0/Character/Habits0Txt");
        Habits1Txt = Utils.Find<UiText>(this, floor + "Pages/Page0/Spending/Habits1Txt");
        // A tab and its page belong together by their index in the two lists, which
        // OnToggleValueChange uses. A node that is not found is skipped and moves the later ones
        // down, so the names must run from 0 without a gap.
        for (var i = 0; i < 2; i++)
        {
            if (Utils.Find<Toggle>(this, floor + $"Toggles/Tab{i}") is { } toggle) Toggles.Add(toggle);
            if (GameObject.Find(floor + $"Pages/Page{i}") is { } page) ToggleInfo.Add(page);
        }
        for (var level = 1; level <= GuestItem.HeartCount; level++)
        {
            if (GameObject.Find(floor + $"Pages/Page1/Level{level}") is not { } row) continue;
            // Row gives nodes without behaviour, so the component and its level are added here;
            // SetData later hands each item the guest kind.
            var item = row.AddComponent<GuestLevelItem>();
            item.Level = level;
            GuestLevelGo.Add(item);
        }
        // Both pages are built visible in the same place, so the rewards page is hidden until its
        // tab is chosen.
        ToggleInfo.ElementAtOrDefault(1)?.SetActive(false);
    }
}
