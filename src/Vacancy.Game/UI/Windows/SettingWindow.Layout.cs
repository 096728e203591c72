/*
 * Builds the settings window under the window list and attaches the SettingWindow component to it.
 * Build stacks two Switch rows, the contact button, the terms and privacy pair and a closing
 * button in a column named "Floor", and Switch gives each row a SlideButton told which setting it
 * flips. The node names join into the paths, such as "Panel/Floor/Other/ButtonGroup/FuWuBtn", by
 * which Start binds the clicks, so a rename here must be matched there.
 */
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Drawing.Text;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.Core;
using Vacancy.Game.UI.Windows.Rewards;
using static Vacancy.Game.UI.Words;

namespace Vacancy.Game.UI.Windows;

public sealed partial class SettingWindow
{
    public static SettingWindow Build(Transform windowLists)
    {
        // No header name is passed, so the title bar keeps the default "Header" that the path
        // "Panel/Header/Close" depends on. That button and "Floor/Close" at the foot are both
        // bound to CloseWindow.
        var go = WindowParts.Build(windowLists, "SettingWindow", "key_settings_title", Kit.Column("Floor", 28,
            Switch("Music", Text("key_settings_music"), SlideButton.SlideButtonType.Music),
            Switch("Sound", Text("key_settings_sound"), SlideButton.SlideButtonType.Sound),
            Kit.Column("Other", 24,
                Kit.Row("ContactUs", 20, Kit.Button("ContactBtn", Text("key_settings_contact"), Tone.Teal, 560)),
                Kit.Row("ButtonGroup", 20,
                    Kit.Button("FuWuBtn", Text("key_settings_terms"), Tone.Cream, 370),
                    Kit.Button("YinSiBtn", Text("key_settings_privacy"), Tone.Cream, 370))),
            Kit.Button("Close", Text("key_settings_done"), Tone.Green, 380)));
        // The component goes on after the tree is built, so the buttons it looks up by path
        // already exist.
        return go.AddComponent<SettingWindow>();
    }

    /// <summary>A labelled row with a sliding switch; its dot sits right when on.</summary>
    static Node Switch(string name, string label, SlideButton.SlideButtonType kind) =>
        new Node(name).Sized(780, 110)
            .With<UiImage>(i => { i.Sprite = Kit.Sprites["panel"]; i.Type = ImageType.Sliced; i.Color = KitColors.Line; i.RaycastTarget = false; })
            .Add(
                Kit.Text("Label", label, 40, KitColors.Ink, FontWeight.SemiBold).With<UiRect>(r => { r.Anchor(new Vector2(0, 0.5f)); r.AnchoredPosition = new Vector2(32, 0); }),
                new Node("Switch").Sized(190, 84)
                    .With<UiRect>(r => { r.Anchor(new Vector2(1, 0.5f)); r.AnchoredPosition = new Vector2(-24, 0); })
                    .With<UiImage>(i => { i.Sprite = Kit.Sprites["pill"]; i.Type = ImageType.Sliced; i.Color = KitColors.Teal; })
                    .With<Button>(_ => { })
                    .Add(new Node("FloatDot").Sized(70, 70).With<UiImage>(i => { i.Sprite = Kit.Sprites["dot"]; i.Color = Rgba.White; i.RaycastTarget = false; }))
                    .Then(go => go.AddComponent<SlideButton>().ButtonType = kind));
}
