using System.Numerics;
using Vacancy.Engine;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Drawing.Text;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;

namespace Vacancy.Game.Core;

/// <summary>The loading scene: the game's name over a teal ground and the progress bar below it.</summary>
public static class LoadingScene
{
    public static void Register(World world) => world.RegisterScene(nameof(SceneName.Loading), _ => Build());

    public static GameObject Build()
    {
        UiSystem.Install(Runtime.Current);
        var go = Card(new Node("Loading").With<Canvas>(_ => { })).Build(null);
        go.AddComponent<SceneLoading>();
        return go;
    }

    /// <summary>
    /// The loading card again, its bar full, over all of a hotel's interface: the player sees the bar
    /// complete before the hotel shows. It takes no taps; what hides it is the caller's.
    /// </summary>
    public static GameObject Cover(Transform canvas) =>
        Card(new Node("StartCover").With<UiRect>(r => r.Stretch())).Build(canvas);

    /// <summary>The teal ground, the name and the bar (full until the loading empties it), none of them taking taps.</summary>
    static Node Card(Node root) => root.Add(
        new Node("Backdrop").With<UiRect>(r => r.Stretch()).With<UiImage>(i => { i.Color = KitColors.Teal; i.RaycastTarget = false; }),
        Kit.Label("Title", "Vacancy", 120, KitColors.Cream, FontWeight.Bold).Sized(900, 200)
            .With<UiRect>(r => r.AnchoredPosition = new Vector2(0, 160)),
        new Node("ProgressBg").Sized(720, 64)
            .With<UiRect>(r => { r.Anchor(new Vector2(0.5f, 0.5f)); r.AnchoredPosition = new Vector2(0, -120); })
            .With<UiImage>(i => { i.Sprite = Kit.Sprites["pill"]; i.Type = ImageType.Sliced; i.Color = Rgba.Black.WithAlpha(0.25f); i.RaycastTarget = false; })
            .Add(new Node("Progress").With<UiRect>(r => r.Stretch(8, 8, 8, 8))
                .With<UiImage>(i => { i.Sprite = Kit.Sprites["pill"]; i.Type = ImageType.Filled; i.FillMethod = FillMethod.Horizontal; i.Color = KitColors.Gold; i.RaycastTarget = false; })));
}
