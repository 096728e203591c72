/*
 * Builds the building list window: a strip of tabs above one scroll view that holds a list per
 * tab. Build describes the body, lets WindowParts.Build set it in a window, then finds the parts
 * by path and stores them on the new BuildListWindow. The lists stay empty here; the window's
 * Start adds the rows, and picking a tab swaps the scroll view's content.
 */
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.Core;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.UI.Windows.Rewards;

namespace Vacancy.Game.UI.Windows.Build;

public sealed partial class BuildListWindow
{
    /// <summary>
    /// The lists are ListWidth less 40, or 920, which is the width of a row in BuildListLayout; the
    /// strip left over holds the scrollbar.
    /// </summary>
    const float Width = 1000, ListWidth = 960, ListHeight = 1180;

    public static BuildListWindow Build(Transform windowLists)
    {
        var tabs = Enumerable.Range(0, TabCount).Select(t => DataManager.GetLanguage($"key_buildlist_tab{t}")).ToArray();
        var body = Kit.Column("Body", 24,
            Kit.Tabs("ToggleGroup", tabs).Then(go =>
            {
                // Kit.Tabs makes the tabs itself, so they are resized and given their dots once
                // they exist as objects.
                foreach (var tab in go.Transform.Children)
                {
                    tab.GameObject.GetComponent<UiRect>()!.SizeDelta = new Vector2(228, 100);
                    Kit.Badge("RedDot").With<UiRect>(r => { r.Anchor(new Vector2(1, 1), new Vector2(0.5f, 0.5f)); r.AnchoredPosition = new Vector2(-8, -6); }).Build(tab);
                }
            }),
            new Node("ScrollView").Sized(ListWidth, ListHeight)
                .With<UiImage>(i => i.Color = Rgba.Clear)
                .Add(Enumerable.Range(0, TabCount).Select(t =>
                    new Node($"List{t}").Sized(ListWidth - 40, ListHeight)
                        .With<UiRect>(r => r.Anchor(new Vector2(0, 1)))
                        .With<Column>(c => { c.Spacing = 18; c.Padding = new Padding(0, 0, 6, 24); c.ChildAlign = ChildAlign.Top; })
                        .With<ContentFit>(f => f.Horizontal = false)).ToArray())
                .Add(new Node("Scrollbar").Sized(14, 200)
                    .With<UiRect>(r => { r.Anchor(new Vector2(1, 1)); r.AnchoredPosition = new Vector2(-8, 0); })
                    .With<UiImage>(i => { i.Sprite = Kit.Sprites["pill"]; i.Type = ImageType.Sliced; i.Color = KitColors.Ink.WithAlpha(0.3f); i.RaycastTarget = false; }))
                .Then(go => go.AddComponent<ScrollView>().Content = go.Find<UiRect>("List0")!));
        // Rows and CloseWindow hide the window by this object name, so it must stay the same in
        // all three places.
        var built = WindowParts.Build(windowLists, "BuildListWindow", "key_buildlist_title", body, Width);
        var window = built.AddComponent<BuildListWindow>();
        var group = built.Find("Panel/Body/ToggleGroup")!;
        window.Close = built.Find<Button>("Panel/Header/Close");
        window.ScrollView = built.Find<ScrollView>("Panel/Body/ScrollView");
        window.Scrollbar = built.Find<UiRect>("Panel/Body/ScrollView/Scrollbar");
        // Index t in each of these arrays is the tab number, which Start matches to a building's
        // BuildSort.
        window.ToggleGroup = Enumerable.Range(0, TabCount).Select(t => group.Find<Toggle>($"Tab{t}")!).ToArray();
        window.ToggleGroupTxt = Enumerable.Range(0, TabCount).Select(t => group.Find<UiText>($"Tab{t}/Label")!).ToArray();
        window.RedDot = Enumerable.Range(0, TabCount).Select(t => group.Find($"Tab{t}/RedDot")!).ToArray();
        window.ListItemContent = Enumerable.Range(0, TabCount).Select(t => built.Find<UiRect>($"Panel/Body/ScrollView/List{t}")!).ToArray();
        return window;
    }
}
