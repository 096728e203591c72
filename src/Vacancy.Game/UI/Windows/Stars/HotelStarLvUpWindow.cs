/*
 * Shows the buildings that come with a star as a grid of cards under a line with the hotel's
 * finish points. Build makes an empty grid, and SetData fills it on each opening from the window's
 * message, with one card from UnlockItem per id. The list stays hidden until its cards are built,
 * so an opening without ids shows just the points line and the button.
 */
using System.Globalization;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Drawing.Text;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.UI.Hud;
using Vacancy.Game.UI.Windows.Rewards;
using static Vacancy.Game.UI.Windows.Rewards.WindowParts;
using static Vacancy.Game.UI.Words;

namespace Vacancy.Game.UI.Windows.Stars;

/// <summary>The buildings a star opens, as a list; it takes one argument, the building ids as ","-text. Nothing in play opens it.</summary>
public sealed class HotelStarLvUpWindow : BaseWindow
{
    const string Body = "Panel/Body";
    const string Content = Body + "/UnlockItemInfo/GameObjContent";

    public static HotelStarLvUpWindow Build(Transform windowLists)
    {
        var body = Kit.Column("Body", 24,
            Line("FinishPointNum", "", 800, 42, KitColors.Teal, FontWeight.Bold, TextAlign.Center),
            Kit.Column("UnlockItemInfo", 16,
                Line("Caption", Text("key_starlvup_unlocks"), 800, 36, KitColors.Ink, FontWeight.SemiBold, TextAlign.Center),
                Kit.Grid("GameObjContent", new System.Numerics.Vector2(250, 250), 3)),
            Kit.Button("Close", Text("key_newstar_ok"), Tone.Green, 380));
        var go = WindowParts.Build(windowLists, "HotelStarLvUpWindow", "key_starlvup_title", body);
        return go.AddComponent<HotelStarLvUpWindow>();
    }

    /// <summary>
    /// Makes one card with the building's icon and name from the build table. When no sprite is
    /// found, the "reception" icon is used.
    /// </summary>
    static Node UnlockItem(int building) =>
        Panel($"Item{building}", 250, 250, Rgba.White).Add(
            new Node("Icon").Sized(150, 150).With<UiImage>(i =>
            {
                var name = DataManager.GetData<BuildStaticData>()!.BuilderIcon(building);
                i.Sprite = ResourcesManager.Instance?.GetBuilderSprite(name) ?? HudNodes.Icon("reception");
                i.PreserveAspect = true;
                i.RaycastTarget = false;
            }).At(new System.Numerics.Vector2(0.5f, 1), new System.Numerics.Vector2(0, -20)),
            Kit.Label("Name", DataManager.GetData<BuildStaticData>()!.BuildName(building), 30, KitColors.Ink).With<UiRect>(r => r.Stretch(10, 10, 10, 180)));

    protected override void Start()
    {
        base.Start();
        OnClick(this, Body + "/Close", CloseWindow);
        OnClick(this, "Panel/Header/Close", CloseWindow);
    }

    public override void SetData()
    {
        base.SetData();
        var content = GameObject.Find(Content)!;
        // Clears the last opening's cards, which would otherwise pile up. The children are copied
        // to an array first, because destroying them changes the list being walked.
        foreach (var row in content.Transform.Children.ToArray()) EngineObject.DestroyImmediate(row.GameObject);
        Show(this, Body + "/UnlockItemInfo", false);
        SetText(this, Body + "/FinishPointNum", string.Format(CultureInfo.InvariantCulture, Text("key_starlvup_points"), BeanManager.GetHotelFinishPoint(BeanManager.CurrentScene)));
        // Goes on for exactly one argument; a null, empty or longer message leaves the list
        // hidden.
        if (Message is not [var arg]) return;
        // Converting first lets a number as well as text serve as the argument: 12 becomes "12",
        // and null becomes "".
        var ids = Cells.Split(Convert.ToString(arg, CultureInfo.InvariantCulture) ?? "");
        foreach (var id in ids) UnlockItem(Cells.Int(id)).Build(content.Transform);
        // Guards the ids[0] below and keeps an empty list hidden.
        if (ids.Length == 0) return;
        // The first id's text is itself the store key: "12,15" stores 1 under "12" and nothing for
        // 15.
        SaveStore.Current.SetInt(ids[0], 1);
        SaveStore.Current.Flush();
        Show(this, Body + "/UnlockItemInfo", true);
    }

    public override void CloseWindow() => UIManager.Instance?.HideWindow(GameObject.Name);
    public override void DataModifyNotify(ChangeNotifys kind, IBaseAttrs? record) { }
    public override void WindowShowing() { }
    public override void WindowHiding() { }
}
