using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;

namespace Vacancy.Game.UI.Windows.Build;

/// <summary>
/// Every building of the hotel in four tabs (rooms, services, the hotel's own, parking), one row
/// each; a dot marks a tab with something to build now. The rows are made once, with the scene,
/// and filled each time the list shows or a tab is picked.
/// </summary>
public sealed partial class BuildListWindow : BaseWindow
{
    public const int TabCount = 4;

    static BuildListWindow() => GameStatics.Register(() => Array.Clear(CanBuildCount));

    /// <summary>Per tab, the rows that could be built now; recounted each time the list shows.</summary>
    public static readonly int[] CanBuildCount = new int[TabCount];

    public Button? Close;
    public ScrollView? ScrollView;
    public UiRect? Scrollbar;
    public Toggle[] ToggleGroup = [];
    public UiText[] ToggleGroupTxt = [];
    public GameObject[] RedDot = [];
    public UiRect[] ListItemContent = [];

    /// <summary>Tab label colours: the tab shown, the others.</summary>
    public Rgba[] Colors = [Rgba.White, Rgba.White.WithAlpha(0.75f)];

    public List<BuildListItem> Item1 { get; } = new();
    public List<BuildListItem> Item2 { get; } = new();
    public List<BuildListItem> Item3 { get; } = new();
    public List<BuildListItem> Item4 { get; } = new();

    public int ShownTab { get; private set; }

    List<BuildListItem> Items(int tab) => tab switch { 0 => Item1, 1 => Item2, 2 => Item3, _ => Item4 };

    protected override void Start()
    {
        if (Close is not null) Close.Clicked += CloseWindow;
        for (var tab = 0; tab < ToggleGroup.Length; tab++)
        {
            var index = tab;
            ToggleGroup[tab].GameObject.SetActive(true);
            ToggleGroup[tab].Changed += on => OnToggleValueChanged(index, on);
        }
        var table = DataManager.GetData<BuildStaticData>()!;
        foreach (var row in table.GetAllBuilderOnScene(BeanManager.CurrentScene))
        {
            if (row.BuildSort is < 0 or >= TabCount) continue;
            var item = BuildListLayout.Row(ListItemContent[row.BuildSort].Transform, row.BuildSort == 3);
            item.BuildListWindow = this;
            item.SetData(row.ID);
            Items(row.BuildSort).Add(item);
        }
        for (var tab = 0; tab < ToggleGroup.Length; tab++) ToggleGroup[tab].GameObject.SetActive(Items(tab).Count > 0);
        base.Start();
    }

    public override void SetData()
    {
        base.SetData();
        Array.Clear(CanBuildCount);
        for (var tab = 0; tab < TabCount; tab++)
            foreach (var item in Items(tab)) item.Refresh(tab);
        for (var tab = 0; tab < RedDot.Length; tab++) RedDot[tab].SetActive(CanBuildCount[tab] > 0);
        if (ToggleGroup.Length == 0) return;
        ToggleGroup[0].SetWithoutNotify(true);
        OnToggleValueChanged(0, true);
    }

    public void OnToggleValueChanged(int tab, bool on)
    {
        if (tab < ToggleGroupTxt.Length) ToggleGroupTxt[tab].Color = on ? Colors[0] : Colors[1];
        if (!on) return;
        ShownTab = tab;
        for (var i = 0; i < ListItemContent.Length; i++) ListItemContent[i].GameObject.SetActive(i == tab);
        if (ScrollView is not null)
        {
            ScrollView.Content = ListItemContent[tab];
            ScrollView.Offset = Vector2.Zero;
        }
        foreach (var item in Items(tab)) item.Refresh(tab);
        LayoutRebuilder.Rebuild(GameObject);
    }

    /// <summary>The thumb beside the list, shown only while the list is longer than its view.</summary>
    protected override void LateUpdate()
    {
        if (ScrollView is null || Scrollbar is null) return;
        var view = ScrollView.GameObject.GetComponent<UiRect>()!.Size.Y;
        var max = ScrollView.MaxOffset.Y;
        Scrollbar.GameObject.SetActive(max > 1);
        if (max <= 1) return;
        var length = Math.Max(80, view * view / (view + max));
        Scrollbar.SizeDelta = new Vector2(Scrollbar.SizeDelta.X, length);
        var along = Math.Clamp(ScrollView.Offset.Y / max, 0, 1);
        Scrollbar.AnchoredPosition = new Vector2(Scrollbar.AnchoredPosition.X, -along * (view - length));
    }

    public override void CloseWindow() => UIManager.Instance?.HideWindow(GameObject.Name);
    public override void DataModifyNotify(ChangeNotifys kind, IBaseAttrs? record) { }
    public override void WindowShowing() { }
    public override void WindowHiding() { }
}
