/*
 * Shows the hotels as a scrolled list with a count of the opened ones in the title bar. Build lays
 * out the node tree, with a "ComingSoon" box as the list's only authored child. Prepare, which
 * PreparedWindow runs once, finds the controls by path and adds a row for each scene in the scene
 * table. SetData then refreshes those same rows instead of making new ones.
 */
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Drawing.Text;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using static Vacancy.Game.UI.Windows.Hotel.WindowFrame;
using static Vacancy.Game.UI.Words;

namespace Vacancy.Game.UI.Windows.Hotel;

/// <summary>The hotel switch: every hotel of the game, one row each, and the way to another opened hotel.</summary>
public sealed class ChangeSceneWindow : PreparedWindow
{
    public const string WindowName = "ChangeSceneWindow";
    /// <summary>
    /// Must match the node names that WindowFrame.Window and WindowFrame.List give; if the lookup
    /// fails, Prepare makes no rows.
    /// </summary>
    const string ContentPath = "Panel/Floor/Scroll View/Viewport/Content";

    public UiText? OpenedScene { get; private set; }
    public Transform? ChangeSceneItemViews { get; private set; }
    public List<ChangeSceneItem> ChangeSceneItems { get; } = new();

    public static ChangeSceneWindow Build(Transform windowLists) => WindowFrame.Build<ChangeSceneWindow>(
        Window(WindowName, 960, 1120,
            TitleBar(936, Text("key_changescene_title"), close: true,
                Box("NumberBg", 150, 70, KitColors.Ink.WithAlpha(0.25f)).At(new Vector2(0, 0.5f), new Vector2(28, 0))
                    .Add(Kit.Label("Number", "", 38, Rgba.White, FontWeight.Bold).With<UiRect>(r => r.Stretch(8, 0, 8, 0)))),
            List(ChangeSceneItem.Width, 890,
                Box("ComingSoon", ChangeSceneItem.Width, 150, KitColors.Line).Add(
                    Kit.Label("Text", Text("key_changescene_soon"), 38, KitColors.Ink.WithAlpha(0.7f), FontWeight.SemiBold).With<UiRect>(r => r.Stretch(30, 0, 30, 0))))),
        windowLists);

    protected override void Prepare()
    {
        OpenedScene = Utils.Find<UiText>(this, "Panel/Floor/TitleBar/NumberBg/Number");
        ChangeSceneItemViews = GameObject.Find(ContentPath)?.Transform;
        Bind(this, "Panel/Floor/TitleBar/Close", CloseWindow);
        // The close button is bound before this check, so a window without its list can still be
        // closed.
        if (ChangeSceneItemViews is null) return;
        foreach (var scene in Tables.Scene.GetAllScene())
        {
            var item = ChangeSceneItem.Row($"ChangeSceneItem{scene.ID}").Build(ChangeSceneItemViews).AddComponent<ChangeSceneItem>();
            item.RefreshItemData(scene.ID);
            ChangeSceneItems.Add(item);
        }
        // The authored first row goes to the end, after the hotels.
        ChangeSceneItemViews.Children[0].SetAsLastSibling();
    }

    public override void SetData()
    {
        // Runs Prepare if it has not run yet, so the rows and the counter label are in place
        // before they are used below.
        base.SetData();
        foreach (var item in ChangeSceneItems) item.RefreshItemData(item.SceneId);
        // Opened hotels over all rows: 2 opened of 5 listed reads "2/5".
        if (OpenedScene is not null) OpenedScene.Text = $"{BeanManager.OpenedScene.Count}/{ChangeSceneItems.Count}";
    }
}
