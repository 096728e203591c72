using System.Globalization;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Hotel.Buildings;

namespace Vacancy.Game.UI.Windows.Build;

/// <summary>
/// One building in the list: a built one shows its income and level progress; an unbuilt one what
/// still locks it, its construction countdown, or a build button.
/// </summary>
public sealed partial class BuildListItem : Component
{
    public BuildListWindow? BuildListWindow;
    public int BuildID;
    public int ToggleIdx;

    public UiText? ItemName, InComeRoom, InComeOtherBuild, LvProgress, UnlockTxt, BuildTimeTxt, CanBuildTxt, UnlockBuildTxt;
    public UiImage? ItemIcon, BuildListItemImg;
    public ProgressFill? UnlockProgress;
    public GameObject? RoomInComeObj, OtherInComeObj, LvProgressObj, UnlockObj, BuildTimeObj, UnlockIconFinishPoint, UnlockIconHotelStar;
    public Button? BuildListItemBtn, CanBuildBtn, UnlockBuildBtn;

    /// <summary>Row backgrounds: built, not built.</summary>
    public Rgba[] BackgroundImages = [Rgba.White, Rgba.Hex("#F3EBDD")];

    /// <summary>Label colours: lock met, lock short (and an unbuilt name), a built name.</summary>
    public Rgba[] Colors = [KitColors.Green, Rgba.Hex("#A0604E"), KitColors.Ink];

    static BuildStaticData Table => DataManager.GetData<BuildStaticData>()!;
    static BuildAttribute Records => BeanManager.GetData<BuildAttribute>()!;

    protected override void Start()
    {
        if (BuildListItemBtn is not null) BuildListItemBtn.Clicked += OnBuildListItemClick;
        if (CanBuildBtn is not null) CanBuildBtn.Clicked += OnCanBuildClick;
        if (UnlockBuildBtn is not null) UnlockBuildBtn.Clicked += OnUnlockBuildClick;
    }

    public void Refresh(int tab)
    {
        ToggleIdx = tab;
        SetData(BuildID);
    }

    /// <summary>The countdown of a construction under way, to the second.</summary>
    protected override void Update()
    {
        if (BuildTimeObj is not { ActiveSelf: true } || Records.GetBuildStatus(BuildID) != BuildBase.Building) return;
        var left = Records.BuilderBuildTime(BuildID) - SaveStore.Now;
        if (left < TimeSpan.Zero) left = TimeSpan.Zero;
        Set(BuildTimeTxt, Hud.Format.Countdown(left));
    }

    /// <summary>A build or unlock tap meets the same three locks as a tap on the building itself.</summary>
    public void OnCanBuildClick() => OpenBuildWindow();

    public void OnUnlockBuildClick() => OpenBuildWindow();

    void OpenBuildWindow()
    {
        if (!BuildLocks.LetThrough(BuildID)) return;
        UIManager.Instance?.HideWindow("BuildListWindow");
        UIManager.Instance?.ShowWindow("", "BuildInfoWindow", [BuildID]);
    }

    /// <summary>The row itself: the camera goes to the building, and a built one opens its window when it gets there.</summary>
    public void OnBuildListItemClick()
    {
        UIManager.Instance?.HideWindow("BuildListWindow");
        if (BuildItemTransform.Instance?.GetBuilderInfo(BuildID).BuilderObject is not { } building || ZoomInOut.Instance is not { } zoom) return;
        var id = BuildID;
        zoom.FocusTargetForGuide(building.Transform, () =>
        {
            if (Records.GetIsBuilded(id)) UIManager.Instance?.ShowWindow("", "FacilityInfoWindow", [id]);
        });
    }

    static void Set(UiText? label, string text)
    {
        if (label is not null) label.Text = text;
    }

    static void Show(GameObject? go, bool on) => go?.SetActive(on);
}
