/*
 * Shows a scene's construction workers as a grid of figures, with the head count, total wage and
 * next recruiting price. Build creates the node tree and attaches the component; Start then caches
 * the controls and makes one grid item for each worker the scene allows. SetData takes the
 * building id from the window's message and calls Refresh, which recomputes the numbers and
 * switches buttons on or off. WindowShowing uses that same id to move the camera to the building,
 * so the id has to be set before the window shows.
 */
using System.Globalization;
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Drawing.Text;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.UI.Windows.Rewards;
using static Vacancy.Game.UI.Windows.Facility.FacilityLayout;
using static Vacancy.Game.UI.Words;

namespace Vacancy.Game.UI.Windows.Facility;

/// <summary>
/// The hotel's construction workers: how many there are of the most the hotel allows, their wages
/// and the price of the next one. Nothing in the game opens it; its buttons do nothing yet.
/// </summary>
public sealed class WorkerRoomWindow : BaseWindow
{
    /// <summary>
    /// Only SetData changes this, and only when the message has arguments; otherwise the earlier id
    /// stays, which is 0 at first.
    /// </summary>
    public int BuildID { get; private set; }
    /// <summary>
    /// Read once in Start for the scene current at that time, together with the grid items, so it
    /// matches the length of Workers.
    /// </summary>
    public int WorkerMaxNum { get; private set; }
    public double RecruitNumber { get; private set; }
    public List<Button> Workers { get; } = new();

    Button _fire = null!, _recruit = null!;
    UiText _wage = null!, _price = null!, _number = null!;

    /// <summary>
    /// Adds the component last, when the children that Start looks up by path exist. Five cells of
    /// 150 with four gaps of 16 take 814 of the content's 820; the fitter leaves that width alone
    /// and adjusts only the height.
    /// </summary>
    public static WorkerRoomWindow Build(Transform windowLists)
    {
        var body = new Node("background").Sized(860, 640).Add(
            Line("Number", "0/0", 300, 70, 48, KitColors.Teal, FontWeight.Bold, TextAlign.Center).At(280, 0),
            new Node("Scroll View").Sized(820, 260).At(20, 80).Add(
                new Node("Viewport").With<UiRect>(r => r.Stretch()).With<UiImage>(i => i.Color = Rgba.Clear).Add(
                    new Node("Content").Sized(820, 100).With<UiRect>(r => r.Anchor(new Vector2(0, 1)))
                        .With<Grid>(g => { g.CellSize = new Vector2(150, 120); g.Columns = 5; g.CellSpacing = new Vector2(16, 16); })
                        .With<ContentFit>(f => f.Horizontal = false))
                    .Then(go => go.AddComponent<ScrollView>().Content = go.Find<UiRect>("Content")!)),
            Plate("WageInfo", 500, 80, KitColors.Line).At(180, 360).Add(
                Line("Label", Text("key_workerroom_wage"), 240, 70, 36, KitColors.Ink).At(24, 5),
                Line("Number", "0", 200, 70, 40, KitColors.Coral, FontWeight.Bold, TextAlign.Right).AtRight(24, 5)),
            TextButton("Fire", Text("key_workerroom_fire"), Tone.Coral, 320).At(40, 480),
            Kit.Button("Recruit", Text("key_workerroom_hire"), Tone.Green, 400, 130).At(420, 470).Add(
                new Node("Recruit").Sized(200, 40).With<UiRect>(r => { r.Anchor(new Vector2(0.5f, 0)); r.AnchoredPosition = new Vector2(0, 10); })
                    .With<Row>(r => { r.Spacing = 8; r.ChildAlign = ChildAlign.Center; })
                    .Add(Kit.Picture("Icon", "icon_coin", 36), Kit.Text("Number", "0", 32, Rgba.White, FontWeight.Bold)))
                .Then(go => go.Find<UiRect>("Label")!.Stretch(24, 50, 24, 8)));
        var root = WindowParts.Build(windowLists, "WorkerRoomWindow", "key_workerroom_title", body);
        root.Find("Panel/Header/Close")!.GetComponent<Button>()!.Clicked += () => UIManager.Instance?.HideWindow("WorkerRoomWindow");
        // The list holds its "Item" template, hidden, as the pool's pattern.
        WorkerItem("Item").Build(root.Find("Panel/background/Scroll View/Viewport/Content")!.Transform).SetActive(false);
        return root.AddComponent<WorkerRoomWindow>();
    }

    /// <summary>
    /// The frame's own "Icon" is hidden because ShowStaff adds the figure's layers to the "Worker"
    /// frame, sized from its width of 100.
    /// </summary>
    static Node WorkerItem(string name) =>
        Plate(name, 150, 120, KitColors.Cream).With<Button>(_ => { })
            .Add(Frame("Worker", 100, KitColors.Line).At(25, 10).Then(go => go.Find("Icon")!.SetActive(false)));

    protected override void Start()
    {
        var background = GameObject.Find("Panel/background")!;
        _fire = background.Find<Button>("Fire")!;
        _recruit = background.Find<Button>("Recruit")!;
        _wage = background.Find<UiText>("WageInfo/Number")!;
        _price = background.Find<UiText>("Recruit/Recruit/Number")!;
        _number = background.Find<UiText>("Number")!;
        _fire.Clicked += () => { };
        _recruit.Clicked += () => { };
        WorkerMaxNum = Tables.Scene.SceneWorkerMax(BeanManager.CurrentScene);
        var content = background.Find("Scroll View/Viewport/Content")!.Transform;
        for (var i = 0; i < WorkerMaxNum; i++)
        {
            var item = WorkerItem($"Item_{i}").Build(content);
            // Cycles through four figures: items 0 to 3 get numbers 1 to 4, and item 4 starts
            // again at 1.
            PartPictures.ShowStaff(item.Find("Worker")!, "staff_baojie" + (i % 4 + 1).ToString(CultureInfo.InvariantCulture));
            Workers.Add(item.GetComponent<Button>()!);
        }
        // Runs after the controls are cached and Workers is filled, so whatever the base does can
        // rely on both.
        base.Start();
    }

    public override void SetData()
    {
        base.SetData();
        // The first argument is converted, not cast, so a number boxed as another type or given as
        // text is accepted too; text that is no number throws.
        if (Message is { Count: > 0 } args) BuildID = Convert.ToInt32(args[0], CultureInfo.InvariantCulture);
        Refresh();
    }

    void Refresh()
    {
        // SetData can come before Start has cached the texts; there is nothing to write to then,
        // so the call is dropped.
        if (_number is null) return;
        var scene = BeanManager.CurrentScene;
        var builders = BeanManager.PlayerBuildWorker(scene);
        // The first two hires cost the base price, then the factor times the workers beyond the
        // first applies. With base 1000 and factor 2, having 0 or 1 workers gives 1000, 2 gives
        // 2000 and 3 gives 4000.
        RecruitNumber = Tables.Scene.SceneWorkerCostBase(scene) * (builders > 1 ? Tables.Scene.SceneWorkerCostFactor(scene) * (builders - 1) : 1);
        // Items stand for places, not particular workers: with 3 workers of 5, the first three are
        // enabled and the last two disabled.
        for (var i = 0; i < Workers.Count; i++) Workers[i].Interactable = i < builders;
        _recruit.Interactable = builders < WorkerMaxNum;
        _fire.Interactable = builders > 0;
        _number.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", builders, WorkerMaxNum);
        // Each worker adds a flat 100, so 12 workers read "1,200".
        _wage.Text = (builders * 100).ToString("N0", CultureInfo.InvariantCulture);
        _price.Text = RecruitNumber.ToString("0", CultureInfo.InvariantCulture);
    }

    public override void WindowShowing()
    {
        // Does nothing when the hotel, the building's object or the camera control is absent, so
        // the window can still show without them.
        if (BuildItemTransform.Instance?.GetBuilderInfo(BuildID).BuilderObject is { } building) ZoomInOut.Instance?.FocusTarget(building.Transform);
    }

    public override void CloseWindow() => UIManager.Instance?.HideWindow(GameObject.Name);
    public override void WindowHiding() { }
    public override void DataModifyNotify(ChangeNotifys kind, IBaseAttrs? record) { }
}
