/*
 * Builds a sample screen out of the kit's own builders, with a top bar, an open popup and a toast
 * over a plain backdrop. Register hands the world a callback, so nothing is made until the scene
 * is asked for. Build then works in a strict order: install the interface, describe the tree as
 * nodes, turn the nodes into game objects, and settle the layouts before handing back the root.
 */
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;

namespace Vacancy.Engine.UI.Kit;

/// <summary>A scene showing every widget of the kit, to judge the look by ("kit" shot).</summary>
public static class KitSheet
{
    public const string SceneName = "kit";

    /// <summary>Makes the sheet a loadable scene, for the screenshot tool.</summary>
    public static void Register(World world) => world.RegisterScene(SceneName, _ => Build());

    public static GameObject Build()
    {
        // Has to come before the tree is described: Kit.Picture looks up its sprite as soon as it
        // is called, and Kit.Sprites throws when no interface is installed.
        UiSystem.Install(Runtime.Current);
        // Each With added to a finished widget runs after the widget's own setup and reuses the
        // component already there, so the grey gem below changes the look of the picture's
        // existing image and keeps its sprite.
        var root = new Node("KitSheet").With<Canvas>(_ => { }).Add(
            new Node("Backdrop").With<UiRect>(r => r.Stretch()).With<UiImage>(i => { i.Color = Rgba.Hex("#BFE3DA"); i.RaycastTarget = false; }),
            Kit.Row("TopBar", 16,
                    Kit.CurrencyChip("Coins", "icon_coin", "12,450"),
                    Kit.CurrencyChip("Gems", "icon_gem", "86"),
                    Kit.IconButton("Settings", "icon_star", Tone.Teal, 96))
                .With<UiRect>(r => { r.Anchor(new Vector2(0.5f, 1)); r.AnchoredPosition = new Vector2(0, -40); }),
            Kit.Popup("Front desk",
                Kit.Column("Body", 22,
                    Kit.Tabs("Tabs", "Rooms", "Staff", "Decor"),
                    Kit.Row("Settings", 40, Kit.Checkbox("Music", "Music", on: true), Kit.Slider("Volume", 0.7f, 380)),
                    Kit.Row("Entry", 24, Kit.Input("Name", "Hotel name", 440), Kit.Dropdown("Language", 320, "English", "Deutsch", "Français")),
                    Kit.StatRow("Income", "Income per guest", "$ 240", "icon_coin"),
                    Kit.StatRow("Limit", "Tip jar limit", "1,200", "icon_gem"),
                    Kit.ProgressBar("Progress", 0.62f, "62 / 100"),
                    Kit.Scroll("Rooms", 820, 300,
                        Kit.ListItem("Double", "icon_coin", "Double room", "Sleeps two, earns more", Kit.Button("Buy", "Buy", Tone.Gold, 200, 110)),
                        Kit.ListItem("Suite", "icon_gem", "Suite", "A view of the sea", Kit.PriceButton("Buy", "40", "icon_gem", Tone.Violet, 200))),
                    Kit.Paragraph("Hint", "Guests pay more for a <color=#1F8A8A>clean</color> room with a <b>view</b>.", 760),
                    Kit.Row("Buttons", 24,
                        Kit.PriceButton("LevelUp", "1,500"),
                        Kit.Button("Later", "Later", Tone.Coral, 280)),
                    Kit.Row("Choices", 24,
                        Kit.Button("Disabled", "Locked", Tone.Violet, 260).With<Button>(b => b.Interactable = false),
                        Kit.Picture("Grey", "icon_gem", 90).With<UiImage>(i => i.Look = Look.Grey),
                        Kit.Picture("Shadow", "icon_star", 90).With<UiImage>(i => { i.Look = Look.Silhouette; i.Color = KitColors.Ink.WithAlpha(0.5f); }),
                        Kit.Badge("Dot"),
                        Kit.Badge("Count", "12"))))
                .With<UiRect>(r => r.Stretch()),
            Kit.Toast("Toast", "Saved. See you soon!").With<UiRect>(r => { r.Anchor(new Vector2(0.5f, 0)); r.AnchoredPosition = new Vector2(0, 60); }));
        // The setup callbacks run here, parents before children; the null parent makes this the
        // root of its own tree.
        var go = root.Build(null);
        // Lays out at once instead of at the frame's end, so the caller gets a sheet whose sizes
        // and positions are already worked out.
        LayoutRebuilder.Rebuild(go);
        return go;
    }
}
