/*
 * Builds the developer window and the button that opens it, then wires the window's fields by
 * looking up the nodes just built. The lookups are by path, so a node's name and its place in the
 * tree must match the strings used further down; renaming one side alone leaves that control
 * unwired, and DebugWindow skips a missing control without an error. The window hangs under the
 * window list, while the button sits on the canvas.
 */
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.UI.Windows.Rewards;

namespace Vacancy.Game.DevTools;

/// <summary>The debug button and the developer window, added to a hotel scene in debug builds.</summary>
public static class DevToolsLayout
{
    /// <summary>
    /// Names the row after its input plus "Row", the form the lookups rely on: "input_gems" sits at
    /// "input_gemsRow/input_gems" beside its Add button.
    /// </summary>
    static Node Field(string input, string button, string placeholder) =>
        Kit.Row(input + "Row", 20, Kit.Input(input, placeholder, 480), Kit.Button(button, "Add", Tone.Green, 220, 100));

    /// <summary>Adds the window under the window list and the button on the canvas; call before the window manager wakes.</summary>
    public static void AddDebugTools(Transform canvas, Transform windowLists)
    {
        var body = Kit.Column("Body", 18,
            Field("input_coins", "add_coinsBtn", "Dollars"),
            Field("input_gems", "add_gemsBtn", "Gems"),
            Field("intput_adRoll", "add_adRollBtn", "Tickets"),
            Field("input_exp", "add_expBtn", "Staff experience"),
            Field("input_hotelStar", "add_hotelStarBtn", "Hotel star 0-5"),
            Kit.Row("Clock", 16, Kit.Button("ToDay", "06:30", Tone.Gold, 240, 100), Kit.Button("ToNight", "23:30", Tone.Violet, 240, 100), Kit.Button("SpawnGuest", "100 guests", Tone.Teal, 260, 100)),
            Kit.Row("View", 24, Kit.Checkbox("HideUI", "Hide menus"), Kit.Dropdown("LanguageChange", 360, "简体中文", "English", "繁體中文", "Deutsch", "Français", "日本語", "한국어", "Português", "Español", "Italiano")),
            Kit.Row("Other", 16, Kit.Button("Reset", "Start over", Tone.Coral, 260, 100), Kit.Button("TestBtn", "Test", Tone.Cream, 200, 100), Kit.Button("Crash", "Crash", Tone.Cream, 200, 100)),
            Kit.Text("Fps", "FPS -", 32),
            new Node("CrashGo").Sized(10, 10));
        // The reset dialog is passed as the overlay, not as part of the body, so it is found from
        // the window's root and not under "Panel/Body".
        var go = WindowParts.Window(DebugWindow.WindowName, "Developer tools", body, over:
            Kit.Card("ResetDialog", Kit.Column("Body", 24,
                Kit.Paragraph("Ask", "Delete the save and start over?", 700),
                Kit.Row("Buttons", 24, Kit.Button("ResetConfig", "Start over", Tone.Coral, 300), Kit.Button("ResetCancel", "Keep playing", Tone.Green, 300))))
                .With<UiRect>(r => r.Anchor(new Vector2(0.5f, 0.5f)))).Build(windowLists);
        // The fields must be set before the component's Start runs, since Start attaches the
        // handlers to whatever they hold then.
        var w = go.AddComponent<DebugWindow>();
        var b = go.Find("Panel/Body")!;
        InputField? I(string n) => b.Find<InputField>($"{n}Row/{n}");
        Button? B(string row, string n) => b.Find<Button>($"{row}/{n}");
        (w.input_coins, w.input_gems, w.intput_adRoll, w.input_exp, w.input_hotelStar) = (I("input_coins"), I("input_gems"), I("intput_adRoll"), I("input_exp"), I("input_hotelStar"));
        (w.add_coinsBtn, w.add_gemsBtn, w.add_adRollBtn, w.add_expBtn, w.add_hotelStarBtn) =
            (B("input_coinsRow", "add_coinsBtn"), B("input_gemsRow", "add_gemsBtn"), B("intput_adRollRow", "add_adRollBtn"), B("input_expRow", "add_expBtn"), B("input_hotelStarRow", "add_hotelStarBtn"));
        (w.ToDay, w.ToNight, w.SpawnGuest) = (B("Clock", "ToDay"), B("Clock", "ToNight"), B("Clock", "SpawnGuest"));
        (w.Reset, w.TestBtn, w.Crash) = (B("Other", "Reset"), B("Other", "TestBtn"), B("Other", "Crash"));
        w.CloseBtn = go.Find<Button>("Panel/Header/Close");
        w.HideUI = b.Find<Toggle>("View/HideUI/Box");
        // Its options must keep the order of DebugWindow.Languages, because only the index is
        // passed on: entry 3, "Deutsch", saves Languages[3], which is 15.
        w.LanguageChange = b.Find<Dropdown>("View/LanguageChange");
        w.Fps = b.Find<UiText>("Fps");
        w.CrashGo = b.Find("CrashGo");
        w.ResetDialog = go.Find("ResetDialog");
        w.ResetConfig = go.Find<Button>("ResetDialog/Body/Buttons/ResetConfig");
        w.ResetCancel = go.Find<Button>("ResetDialog/Body/Buttons/ResetCancel");

        var button = Kit.Button("DebugBtn", "DEV", Tone.Coral, 150, 90)
            .With<UiRect>(r => { r.Anchor(new Vector2(0, 1)); r.AnchoredPosition = new Vector2(20, -20); })
            .Build(canvas);
        // Must share the object with the Button: DebugManager looks it up there to attach the
        // click, and hides this same object when debugging is off.
        button.AddComponent<DebugManager>();
    }
}
