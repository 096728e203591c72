/*
 * Builds the room-cleaning window in code: a node tree is described first, turned into live
 * objects under the window list, then given its ClearRoomWindow component. Node names matter as
 * much as looks, because Paths spells out the same hierarchy and the component finds its texts and
 * buttons through it. Only the close button is wired here; cancel, advert and ticket are wired in
 * Start.
 */
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Drawing.Text;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.UI.Hud;

namespace Vacancy.Game.UI.Windows.Build;

public sealed partial class ClearRoomWindow
{
    /// <summary>
    /// Each path runs from the window's root and must match the node names given in Build; renaming
    /// a node alone leaves the lookup with nothing to find.
    /// </summary>
    public static class Paths
    {
        public const string Title = "Panel/TitleBar/Title", Close = "Panel/TitleBar/Close";
        public const string Cancel = "Panel/Floor/Cancel", Confirm = "Panel/Floor/ShowAd", JumpAd = "Panel/Floor/JumpAd", Describe = "Panel/Floor/Text";
    }

    /// <summary>
    /// Inner is Width less the panel's padding of 12 on each side: 900 - 24 = 876. ButtonsUp lifts
    /// the two offer buttons clear of the cancel button, which is 104 high.
    /// </summary>
    const float Width = 900, Inner = 876, ButtonsUp = 124;

    public static ClearRoomWindow Build(Transform windowLists)
    {
        // The advert and ticket buttons are placed by hand, and the Offers node holds 130 of
        // height open for them. Each is 390 wide and centred 205 from the middle, which leaves a
        // gap of 20 between them.
        var floor = Kit.Column("Floor", 24,
            new Node("Bg").Sized(760, 300)
                .With<UiImage>(i => { i.Sprite = Kit.Sprites["panel"]; i.Type = ImageType.Sliced; i.Color = Rgba.Hex("#DDF0EC"); i.RaycastTarget = false; })
                .Add(
                    BuildLayout.Pic("Icon1", BuildLayout.Art("clean_room"), 300).At(new Vector2(0.5f, 0.5f), Vector2.Zero),
                    BuildLayout.Pic("Icon2", HudNodes.Icon("clearroom"), 96).At(new Vector2(1, 1), new Vector2(-20, -20)),
                    Kit.Label("Number", "", 36, KitColors.Ink).Sized(200, 60).With(go => go.SetActive(false))),
            Kit.Paragraph("Text", "", 760, 40),
            new Node("Offers").Sized(Inner, 130),
            Kit.Button("Cancel", DataManager.GetLanguage("key_clearroom_later"), Tone.Cream, 320, 104),
            BuildLayout.FigureButton("ShowAd", DataManager.GetLanguage("key_clearroom_watch"), Tone.Teal, 390, "Ad", BuildLayout.Art("advert"))
                .Ignored(new Vector2(0.5f, 0), new Vector2(-205, ButtonsUp), new Vector2(0.5f, 0)),
            BuildLayout.FigureButton("JumpAd", DataManager.GetLanguage("key_clearroom_ticket"), Tone.Gold, 390, "Ticket", BuildLayout.Art("ticket"))
                .Ignored(new Vector2(0.5f, 0), new Vector2(205, ButtonsUp), new Vector2(0.5f, 0)),
            new Node("Travel").Sized(10, 10).With(go => go.SetActive(false)).Add(Kit.Label("Number", "", 36, KitColors.Ink)));
        var panel = new Node("Panel").Sized(Width, 400)
            .With<UiImage>(i => { i.Sprite = Kit.Sprites["card"]; i.Type = ImageType.Sliced; })
            .With<Column>(c => { c.Padding = new Padding(12, 12, 8, 56); c.Spacing = 28; c.ChildAlign = ChildAlign.Top; })
            .With<ContentFit>(f => f.Horizontal = false)
            .Add(
                new Node("TitleBar").Sized(Inner, 130)
                    .With<UiImage>(i => { i.Sprite = Kit.Sprites["header"]; i.Type = ImageType.Sliced; i.Color = KitColors.Teal; })
                    .Add(
                        Kit.Label("Title", "", 52, Rgba.White, FontWeight.Bold).With<UiRect>(r => r.Stretch(120, 10, 120, 10)),
                        Kit.CloseButton().With<UiRect>(r => { r.Anchor(new Vector2(1, 0.5f)); r.AnchoredPosition = new Vector2(-24, 0); })),
                floor,
                new Node("RemoveAD").Sized(10, 10).With(go => go.SetActive(false)).Add(Kit.Button("RemoveADBtn", "", Tone.Gold, 200)));
        // CloseWindow hides the window by this root name, so the two depend on each other.
        var go = new Node("ClearRoomWindow").With<UiRect>(r => r.Stretch()).Add(BuildLayout.Shield(), panel).Build(windowLists);
        var window = go.AddComponent<ClearRoomWindow>();
        if (go.Find<Button>(Paths.Close) is { } close) close.Clicked += window.CloseWindow;
        return window;
    }
}
