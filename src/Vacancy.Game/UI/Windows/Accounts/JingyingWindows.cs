/*
 * Shows four guest counts and a coloured load state, both taken from XuanChuanWindows. Build lays
 * out the named nodes and adds the component, Start wires the close button, and SetData finds the
 * nodes by path and fills them. The names given in Build must therefore match the paths in
 * SetData. Change notices are ignored here, so the figures stand as the last SetData wrote them.
 */
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Drawing.Text;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.UI.Hud;
using Vacancy.Game.UI.Windows.Publicity;
using Vacancy.Game.UI.Windows.Rewards;
using static Vacancy.Game.UI.Windows.Rewards.WindowParts;
using static Vacancy.Game.UI.Words;

namespace Vacancy.Game.UI.Windows.Accounts;

/// <summary>Today's guests by where they came from, and how full the hotel is.</summary>
public sealed class JingyingWindows : BaseWindow
{
    const string Body = "Panel/Body";

    /// <summary>Idle, busy and full.</summary>
    public static readonly Rgba[] States = [KitColors.Green, KitColors.Gold, KitColors.Coral];

    public static JingyingWindows Build(Transform windowLists)
    {
        var body = Kit.Column("Body", 18,
            Panel("State", 860, 170, Rgba.White).Add(
                new Node("StatesImg").Sized(120, 120).With<UiImage>(i => { i.Sprite = Kit.Sprites["dot"]; i.Color = States[0]; i.RaycastTarget = false; })
                    .Add(Icon("Icon", "guests", 84).With<UiRect>(r => r.AnchoredPosition = new System.Numerics.Vector2(0, 2)))
                    .At(new System.Numerics.Vector2(0, 0.5f), new System.Numerics.Vector2(24, 0)),
                Line("Caption", Text("key_flow_state"), 420, 36, KitColors.Ink.WithAlpha(0.7f)).At(new System.Numerics.Vector2(0, 0.5f), new System.Numerics.Vector2(170, 28)),
                Line("states", "", 420, 48, KitColors.Ink, FontWeight.Bold).At(new System.Numerics.Vector2(0, 0.5f), new System.Numerics.Vector2(170, -28))),
            Flow("dangrikeliu", "key_flow_total", "guests"),
            Flow("zirankeliu", "key_flow_natural", "guest"),
            Flow("xuanchuankeliu", "key_flow_publicity", "stats"),
            Flow("qianyuekeliu", "key_flow_contract", "travel"));
        return WindowParts.Build(windowLists, "JingyingWindows", "key_flow_title", body).AddComponent<JingyingWindows>();
    }

    /// <summary>
    /// The name becomes the row's node name, by which SetData reaches the row's Value child.
    /// </summary>
    static Node Flow(string name, string key, string icon) => Figure(name, Text(key), icon);

    protected override void Start()
    {
        base.Start();
        OnClick(this, "Panel/Header/Close", CloseWindow);
    }

    public override void SetData()
    {
        base.SetData();
        var (total, natural, publicity, contract) = XuanChuanWindows.keliuliang();
        SetText(this, Body + "/dangrikeliu/Value", Cells.Text(total));
        SetText(this, Body + "/zirankeliu/Value", Cells.Text(natural));
        SetText(this, Body + "/xuanchuankeliu/Value", Cells.Text(publicity));
        SetText(this, Body + "/qianyuekeliu/Value", Cells.Text(contract));
        var load = XuanChuanWindows.gueststates();
        // Turns the load into an index into States, which holds three colours, so Idle to Full
        // must span 1 to 3. A load of 2 gives 2 - 1 = 1, gold, and a load above Full is held at
        // the last colour, coral.
        var state = Math.Clamp(load, GuestFlow.Idle, GuestFlow.Full) - 1;
        SetText(this, Body + "/State/states", GuestFlow.StateText(load));
        // The words on the white card take a darker gold, while the dot below keeps the kit's
        // gold; the other two colours serve both.
        SetColor(this, Body + "/State/states", States[state] == KitColors.Gold ? Rgba.Hex("#B7791F") : States[state]);
        if (Utils.Find<UiImage>(this, Body + "/State/StatesImg") is { } img) img.Color = States[state];
    }

    /// <summary>
    /// Hides by object name, so the object must keep the name the manager knows it by.
    /// </summary>
    public override void CloseWindow() => UIManager.Instance?.HideWindow(GameObject.Name);
    public override void DataModifyNotify(ChangeNotifys kind, IBaseAttrs? record) { }
    public override void WindowShowing() { }
    public override void WindowHiding() { }
}
