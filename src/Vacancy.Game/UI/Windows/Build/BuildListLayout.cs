/*
 * Builds the node tree of one building row and hands back its BuildListItem with the parts wired
 * in. Row lays out every state of the row at once, several of them in the same place, and
 * BuildListItem.SetData later shows the ones that apply. The helpers make the pieces, and their
 * node names are the paths by which Row finds the parts after building. BuildListWindow calls Row
 * once for each listed building and fills the result straight away, so the wiring must be complete
 * when Row returns.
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

/// <summary>The building list's row: picture, name, and at the right what can be done with it.</summary>
static class BuildListLayout
{
    /// <summary>
    /// TextLeft is the left edge shared by the name, the income lines and the lock block, which
    /// keeps them in one column beside the picture.
    /// </summary>
    const float Width = 920, Height = 196, TextLeft = 190;

    /// <summary>Builds a row under a tab's list; the parking tab's row is the taller card of a single lot.</summary>
    public static BuildListItem Row(Transform list, bool parking)
    {
        // The parking row comes to 236, which leaves room for its picture of 170 instead of 150.
        var height = parking ? Height + 40 : Height;
        // The level pill, both buttons and the countdown share one spot at the right edge, and the
        // two income lines and the lock share the space under the name. They would overlap if
        // SetData did not hide those that don't apply.
        var go = new Node("BuildListItem").Sized(Width, height)
            .With<UiImage>(i => { i.Sprite = Kit.Sprites["panel"]; i.Type = ImageType.Sliced; i.Color = Rgba.White; })
            .With<Button>(b => b.StateTints = [Rgba.White, new Rgba(0.97f, 0.97f, 0.97f), new Rgba(0.92f, 0.92f, 0.92f), Rgba.White])
            .Add(
                BuildLayout.Pic("ItemIcon", null, parking ? 170 : 150).At(new Vector2(0, 0.5f), new Vector2(22, 0)),
                Left("ItemName", 44, FontWeight.Bold, 440).At(new Vector2(0, 0.5f), new Vector2(TextLeft, 10), new Vector2(0, 0)),
                Detail("RoomInComeObj", "InComeRoom", Kit.Sprites["icon_coin"]),
                Detail("OtherInComeObj", "InComeOtherBuild", Kit.Sprites["icon_coin"]),
                LevelPill().At(new Vector2(1, 0.5f), new Vector2(-24, 0)),
                Lock(),
                Kit.Button("CanBuildBtn", DataManager.GetLanguage("key_buildlist_build"), Tone.Green, 230, 116).At(new Vector2(1, 0.5f), new Vector2(-24, 0)),
                Kit.Button("UnlockBuildBtn", DataManager.GetLanguage("key_buildlist_unlock"), Tone.Gold, 230, 116).At(new Vector2(1, 0.5f), new Vector2(-24, 0)),
                Countdown().At(new Vector2(1, 0.5f), new Vector2(-24, 0)))
            .Build(list);
        // Each path below must match the node names above. BuildListItem skips parts that are
        // null, so a renamed node would go blank or dead without an error.
        var item = go.AddComponent<BuildListItem>();
        item.BuildListItemImg = go.GetComponent<UiImage>();
        item.BuildListItemBtn = go.GetComponent<Button>();
        item.ItemIcon = go.Find<UiImage>("ItemIcon");
        item.ItemName = go.Find<UiText>("ItemName");
        item.RoomInComeObj = go.Find("RoomInComeObj");
        item.InComeRoom = go.Find<UiText>("RoomInComeObj/InComeRoom");
        item.OtherInComeObj = go.Find("OtherInComeObj");
        item.InComeOtherBuild = go.Find<UiText>("OtherInComeObj/InComeOtherBuild");
        item.LvProgressObj = go.Find("LvProgressObj");
        item.LvProgress = go.Find<UiText>("LvProgressObj/LvProgress");
        item.UnlockObj = go.Find("UnlockObj");
        item.UnlockTxt = go.Find<UiText>("UnlockObj/UnlockTxt");
        item.UnlockIconFinishPoint = go.Find("UnlockObj/UnlockIconFinishPoint");
        item.UnlockIconHotelStar = go.Find("UnlockObj/UnlockIconHotelStar");
        // The row also reaches the whole bar through this fill's parent, to hide it when only a
        // building is missing, so the fill must stay a direct child of the bar.
        item.UnlockProgress = go.Find<ProgressFill>("UnlockObj/UnlockBar/Fill");
        item.CanBuildBtn = go.Find<Button>("CanBuildBtn");
        item.CanBuildTxt = go.Find<UiText>("CanBuildBtn/Label");
        item.UnlockBuildBtn = go.Find<Button>("UnlockBuildBtn");
        item.UnlockBuildTxt = go.Find<UiText>("UnlockBuildBtn/Label");
        item.BuildTimeObj = go.Find("BuildTimeObj");
        item.BuildTimeTxt = go.Find<UiText>("BuildTimeObj/BuildTimeTxt");
        return item;
    }

    /// <summary>A line of text in a fixed box, from its left edge, shrinking to fit.</summary>
    static Node Left(string name, float size, FontWeight weight, float width, Rgba? color = null) =>
        new Node(name).Sized(width, size * 1.35f).With<UiText>(t =>
        {
            // The box is 1.35 times the font size high, so size 44 gets 59.4, enough for a single
            // line. That is why wrapping is off and long text shrinks, down to Kit.MinText.
            t.Settings = new TextSettings(size, weight, TextAlign.Left, TextVAlign.Middle, Wrap: false, MinSize: Kit.MinText);
            t.Color = color ?? KitColors.Ink;
        });

    /// <summary>An income line under the name: a coin and the figure.</summary>
    static Node Detail(string name, string figure, Sprite icon) =>
        new Node(name).Sized(460, 60).At(new Vector2(0, 0.5f), new Vector2(TextLeft, -6), new Vector2(0, 1)).Add(
            BuildLayout.Pic("Icon", icon, 52).At(new Vector2(0, 0.5f), Vector2.Zero),
            Left(figure, 34, FontWeight.SemiBold, 400, KitColors.Teal).At(new Vector2(0, 0.5f), new Vector2(62, 0)));

    /// <summary>
    /// The label's left inset of 74 clears the icon, which is 58 wide and starts at 14. The plate
    /// is no raycast target, so it does not take the tap meant for the row.
    /// </summary>
    static Node LevelPill() =>
        new Node("LvProgressObj").Sized(210, 84)
            .With<UiImage>(i => { i.Sprite = Kit.Sprites["pill"]; i.Type = ImageType.Sliced; i.Color = KitColors.Line; i.RaycastTarget = false; })
            .Add(
                BuildLayout.Pic("Icon", Kit.Sprites["icon_star"], 58).At(new Vector2(0, 0.5f), new Vector2(14, 0)),
                Kit.Label("LvProgress", "", 38, KitColors.Ink, FontWeight.Bold).With<UiRect>(r => r.Stretch(74, 4, 14, 4)));

    /// <summary>What locks an unbuilt building: the points or star icon, the need, and how far along the hotel is.</summary>
    static Node Lock() =>
        new Node("UnlockObj").Sized(470, 110).At(new Vector2(0, 0.5f), new Vector2(TextLeft, -4), new Vector2(0, 1)).Add(
            BuildLayout.Pic("UnlockIconFinishPoint", HudNodes.Icon("points"), 56).At(new Vector2(0, 1), new Vector2(0, 0)),
            BuildLayout.Pic("UnlockIconHotelStar", Kit.Sprites["icon_star"], 56).At(new Vector2(0, 1), new Vector2(0, 0)),
            Left("UnlockTxt", 34, FontWeight.SemiBold, 400).At(new Vector2(0, 1), new Vector2(66, -4)),
            Kit.ProgressBar("UnlockBar", 0, "", Tone.Gold, 400).At(new Vector2(0, 0), new Vector2(0, 6)));

    /// <summary>
    /// The text starts empty; BuildListItem.Update writes it while the node is active and the
    /// construction runs. The inset of 76 clears the icon, 60 wide from 12.
    /// </summary>
    static Node Countdown() =>
        new Node("BuildTimeObj").Sized(250, 90)
            .With<UiImage>(i => { i.Sprite = Kit.Sprites["pill"]; i.Type = ImageType.Sliced; i.Color = KitColors.Teal; i.RaycastTarget = false; })
            .Add(
                BuildLayout.Pic("Icon", HudNodes.Icon("clock"), 60).At(new Vector2(0, 0.5f), new Vector2(12, 0)),
                Kit.Label("BuildTimeTxt", "", 38, Rgba.White, FontWeight.Bold).With<UiRect>(r => r.Stretch(76, 4, 14, 4)));
}
