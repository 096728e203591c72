using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.Core;
using Vacancy.Game.UI.Windows;

namespace Vacancy.Game.Scenes;

/// <summary>The start scene with its bootstrap.</summary>
public static class StartScenes
{
    static readonly Rgba Sky = Rgba.Hex("#BFE3DA");

    public static void BuildStar(Scene scene)
    {
        var root = Title("Star", "Checking in…");
        // The bootstrap comes first: its wake hides the consent panel before the panel's own would run, so the
        // panel sleeps (and holds nothing up) until something shows it.
        var star = root.AddComponent<StarGame>();
        star.YinSiXieYi = YiSi.Build(root.Transform).GameObject;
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
