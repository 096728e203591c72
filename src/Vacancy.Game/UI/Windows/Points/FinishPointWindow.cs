/*
 * Lists the current hotel's point milestones under its total. Start creates the rows once, for the
 * hotel current at that moment, and SetData rewrites the total and repaints them. Refresh only
 * updates the saved reached flags and the menu's red dot; it runs when the hotel's points change
 * and after a row has been collected. The flags themselves are kept in FinishPointAttribute, which
 * the rows read when they are painted.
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
using Vacancy.Game.Tutorial;
using Vacancy.Game.UI.Hud;
using Vacancy.Game.UI.Windows.Rewards;
using static Vacancy.Game.UI.Windows.Rewards.WindowParts;
using static Vacancy.Game.UI.Words;

namespace Vacancy.Game.UI.Windows.Points;

/// <summary>The hotel's points against its most, and the ladder of point milestones, each paying once.</summary>
public sealed class FinishPointWindow : BaseWindow
{
    const string Body = "Panel/Body";
    public const string Content = Body + "/List/Content";

    /// <summary>
    /// Set in Start, so it is null until the window has started.
    /// </summary>
    public static FinishPointWindow? Instance { get; private set; }
    /// <summary>
    /// Hands GameStatics the action that drops the static reference, which would otherwise keep
    /// pointing at an old window.
    /// </summary>
    static FinishPointWindow() => GameStatics.Register(() => Instance = null);

    /// <summary>
    /// Filled only in Start, in the order of the table's rows.
    /// </summary>
    public List<FinishPointItem> ItemsList { get; } = new();

    /// <summary>
    /// The list is left empty here because each row needs the finished window component to report
    /// back to.
    /// </summary>
    public static FinishPointWindow Build(Transform windowLists)
    {
        var body = Kit.Column("Body", 20,
            new Node("Header").Sized(860, 110).Add(
                Icon("Icon", "points", 90).At(new System.Numerics.Vector2(0, 0.5f), new System.Numerics.Vector2(20, 0)),
                Line("Caption", Text("key_points_have"), 420, 38, KitColors.Ink, FontWeight.Bold).At(new System.Numerics.Vector2(0, 0.5f), new System.Numerics.Vector2(130, 0)),
                Line("FinishPointNum", "", 300, 46, KitColors.Teal, FontWeight.Bold, TextAlign.Right).At(new System.Numerics.Vector2(1, 0.5f), new System.Numerics.Vector2(-20, 0))),
            Kit.Scroll("List", 860, 1000));
        var go = WindowParts.Build(windowLists, "FinishPointWindow", "key_points_title", body);
        return go.AddComponent<FinishPointWindow>();
    }

    protected override void Start()
    {
        Instance = this;
        OnClick(this, "Panel/Header/Close", CloseWindow);
        var content = GameObject.Find(Content)!.Transform;
        foreach (var row in DataManager.GetData<FinishPointStaticData>()!.GetAllFinishPoints(BeanManager.CurrentScene))
        {
            var item = FinishPointItem.Build(content, row.ID, this);
            // Build leaves the labels blank, so each row is filled at once.
            item.SetData(row.ID);
            ItemsList.Add(item);
        }
        // Called after the rows exist, so whatever the base start sets off finds ItemsList
        // complete.
        base.Start();
    }

    public override void SetData()
    {
        base.SetData();
        SetText(this, Body + "/Header/FinishPointNum", string.Format(CultureInfo.InvariantCulture, "{0}/{1}",
            BeanManager.GetHotelFinishPoint(BeanManager.CurrentScene), BeanManager.HotelAllFinishPoint()));
        // Each row repaints itself by its own id, and marks its milestone as reached if the points
        // now suffice.
        foreach (var item in ItemsList) item.SetData(item.FinishPointID);
    }

    /// <summary>Marks every milestone the hotel's points reach, and clears the display's dot.</summary>
    public void Refresh()
    {
        var scene = BeanManager.CurrentScene;
        var points = BeanManager.GetHotelFinishPoint(scene);
        var saved = BeanManager.GetData<FinishPointAttribute>()!;
        // Rows already marked are skipped, so the flag is written once for each milestone. A
        // threshold equal to the points counts as reached.
        foreach (var row in DataManager.GetData<FinishPointStaticData>()!.GetAllFinishPoints(scene))
            if (points >= row.FinishPointNum && !saved.IsFinished(row.ID)) saved.SetIsFinished(row.ID, true);
        // Switched off at each call, even when no milestone was newly marked.
        MenuPanel.Instance?.FinishPointRedDot?.SetActive(false);
    }

    public override void DataModifyNotify(ChangeNotifys kind, IBaseAttrs? record)
    {
        // Refresh reads its data through BeanManager, so a notice that arrives while there is none
        // is passed over.
        if (kind == ChangeNotifys.PlayerHotelPoint && BeanManager.Exists) Refresh();
    }

    public override void WindowShowing()
    {
        // Opening the window is itself the tutorial's step, so the guide advances only when it is
        // waiting at step 2 of this guide.
        if (GuideManager.Instance is { IsRunGuide: true, GuidType: GuideManager.GUIDTYPE.HotelFinishPoint, Step: 2 } guide) guide.NextStep();
    }

    public override void CloseWindow() => UIManager.Instance?.HideWindow(GameObject.Name);
    public override void WindowHiding() { }
}
