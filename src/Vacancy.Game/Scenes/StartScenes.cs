using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.Core;

namespace Vacancy.Game.Scenes;

/// <summary>The start scene with its bootstrap, and the loading scene with its bar.</summary>
public static class StartScenes
{
    static readonly Rgba Sky = Rgba.Hex("#BFE3DA");

    public static void BuildStar(Scene scene)
    {
        var root = Title("Star", "Checking in…");
        var consent = new GameObject("YinSiXieYi", root.Transform);
        root.AddComponent<StarGame>().YinSiXieYi = consent;
    }

    public static void BuildLoading(Scene scene)
    {
        var root = Title("Loading", "Opening the doors…");
        var bar = new Node("ProgressBg").With<UiRect>(r =>
            {
                r.Anchor(new Vector2(0.5f, 0.3f));
                r.SizeDelta = new Vector2(720, 56);
            })
            .With<UiImage>(i => { i.Sprite = Kit.Sprites["pill"]; i.Type = ImageType.Sliced; i.Color = KitColors.Ink.WithAlpha(0.25f); })
            .Add(new Node("Progress").With<UiRect>(r => { r.Stretch(); r.SizeDelta = new Vector2(-12, -12); })
                .With<UiImage>(i => { i.Sprite = Kit.Sprites["pill"]; i.Type = ImageType.Filled; i.FillMethod = FillMethod.Horizontal; i.Color = KitColors.Green; }));
        bar.Build(root.Transform);
        root.AddComponent<SceneLoading>();
    }

    /// <summary>A full-screen card with the game's name and a line under it.</summary>
    static GameObject Title(string name, string line) =>
        new Node(name).With<Canvas>(_ => { }).Add(
            new Node("Backdrop").With<UiRect>(r => r.Stretch()).With<UiImage>(i => { i.Color = Sky; i.RaycastTarget = true; }),
            Kit.Label("Name", GameInfo.Title, 150, KitColors.Teal, Vacancy.Engine.Drawing.Text.FontWeight.Bold)
                .With<UiRect>(r => { r.Anchor(new Vector2(0.5f, 0.6f)); r.SizeDelta = new Vector2(900, 200); }),
            Kit.Label("Line", line, 44, KitColors.Ink)
                .With<UiRect>(r => { r.Anchor(new Vector2(0.5f, 0.5f)); r.SizeDelta = new Vector2(900, 80); }))
        .Build(null);
}
