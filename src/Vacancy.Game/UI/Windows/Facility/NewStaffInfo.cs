/*
 * Builds and drives the head above a building's station rows, plus the scroll list that holds
 * those rows. Layout makes the node tree and adds the component, and Awake then finds its parts
 * again by node path, so names and paths must agree. SetBuildID stores the building and calls
 * SetInfo, which fills the head from the tables and from the saved unlock flags and hired marks. A
 * row that unlocks, hires or fires calls SetInfo again through the static Instance, so lock marks
 * and guest total follow the rows.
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
using Vacancy.Game.Tutorial;
using static Vacancy.Game.UI.Windows.Facility.FacilityLayout;

namespace Vacancy.Game.UI.Windows.Facility;

/// <summary>The staff tab's head: the building, its four stations' lock marks and the guests its hired staff serve.</summary>
public sealed class NewStaffInfo : Component
{
    public static NewStaffInfo? Instance { get; private set; }

    /// <summary>
    /// Hands GameStatics a callback that drops the static reference, because a static field
    /// outlives the scene objects it points to.
    /// </summary>
    static NewStaffInfo() => GameStatics.Register(() => Instance = null);

    public int BuildID { get; private set; }
    public Button[] Stations { get; private set; } = [];
    public GameObject[] StationsLock { get; private set; } = [];
    public UiText ServerNum { get; private set; } = null!;
    public UiText BuildName { get; private set; } = null!;
    public UiImage BuildIcon { get; private set; } = null!;
    public ScrollView StaffScrollView { get; private set; } = null!;

    /// <summary>
    /// Each row takes RowHeight plus a gap of 14, so with a height of 236 the rows start at 0, 250,
    /// 500 and 750, and the content is 1000 tall. The component is added last, when the nodes Awake
    /// looks for are in place.
    /// </summary>
    public static Node Layout(float width, float height) =>
        new Node("NewStaff").Sized(width, height).Add(
            Frame("BuildIconBg", 76, KitColors.Line, "BuildIcon").At(8, 0),
            Line("BuildName", "", 360, 76, 40, KitColors.Ink, FontWeight.Bold).At(96, 0),
            Chip("Served", "ServerNum", "GuestNumber", 130).At(470, 9),
            new Node("Stations").Sized(380, 76).AtRight(8, 0).With<Row>(r => { r.Spacing = 12; r.ChildAlign = ChildAlign.Center; }).Add(
                Enumerable.Range(0, 4).Select(i => Plate($"Station_{i}", 80, 64, KitColors.Teal, "pill")
                    .With<Button>(_ => { })
                    .Add(Kit.Label("Number", (i + 1).ToString(CultureInfo.InvariantCulture), 32, Rgba.White, FontWeight.Bold).With<UiRect>(r => r.Stretch()),
                        new Node("Lock").Sized(30, 30).AtRight(-6, -6).With<UiImage>(img => { img.Sprite = Kit.Sprites["dot"]; img.Color = KitColors.Coral; img.RaycastTarget = false; }))).ToArray()),
            new Node("StaffScrollView").Sized(width, height - 90).At(0, 90).Add(
                new Node("Viewport").With<UiRect>(r => r.Stretch()).With<UiImage>(i => i.Color = Rgba.Clear)
                    .Add(new Node("Content").Sized(width, 4 * (NewStaffItem.RowHeight + 14)).With<UiRect>(r => r.Anchor(new Vector2(0, 1)))
                        .Add(Enumerable.Range(0, 4).Select(i => NewStaffItem.Layout(i).At(12, i * (NewStaffItem.RowHeight + 14))).ToArray()))
                    .Then(go => go.AddComponent<ScrollView>().Content = go.Find<UiRect>("Content")!)))
            .Then(go => go.AddComponent<NewStaffInfo>());

    protected override void Awake()
    {
        Instance = this;
        // Index i here is the same zero-based station index as a row's ItemIdx, while the pill's
        // label shows i + 1.
        Stations = Enumerable.Range(0, 4).Select(i => GameObject.Find<Button>($"Stations/Station_{i}")!).ToArray();
        StationsLock = Enumerable.Range(0, 4).Select(i => GameObject.Find($"Stations/Station_{i}/Lock")!).ToArray();
        ServerNum = GameObject.Find<UiText>("Served/ServerNum")!;
        BuildName = GameObject.Find<UiText>("BuildName")!;
        BuildIcon = GameObject.Find<UiImage>("BuildIconBg/BuildIcon")!;
        StaffScrollView = GameObject.Find<ScrollView>("StaffScrollView/Viewport")!;
    }

    protected override void OnDestroy()
    {
        // The comparison keeps a head destroyed late from clearing a newer one that has already
        // taken the reference.
        if (Instance == this) Instance = null;
    }

    /// <summary>Shows the building; the list is frozen at its top while a tutorial runs.</summary>
    public void SetBuildID(int buildId)
    {
        // Stored first, since SetInfo reads the building from this property.
        BuildID = buildId;
        SetInfo();
        // The truth test turns an unusable manager into a plain null, so the null-conditional read
        // below gives false for it.
        var guide = GuideManager.Instance ? GuideManager.Instance : null;
        var frozen = guide?.IsRunGuide == true;
        StaffScrollView.Enabled = !frozen;
        if (frozen) StaffScrollView.Offset = Vector2.Zero;
    }

    public void SetInfo()
    {
        if (BuildID <= 0) return;
        BuildIcon.Sprite = PartPictures.Building(BuildID);
        BuildName.Text = Tables.Build.BuildName(BuildID);
        if (!FacilityInfoWindow.HasStations(BuildID)) return;
        // Missing flags become an empty array, which makes the length test below mark each station
        // as locked.
        var flags = BeanManager.GetData<BuildAttribute>()!.BuilderWorkerNumber(BuildID) ?? [];
        var slots = BeanManager.GetData<NewStaffAttribute>()!;
        var type = Tables.Build.BuildFuncType(BuildID);
        var total = 0;
        for (var i = 0; i < Stations.Length; i++)
        {
            // With flags [1, 0], station 0 loses its mark, station 1 keeps it by value, and
            // stations 2 and 3 keep it because they lie past the end.
            StationsLock[i].SetActive(i >= flags.Length || flags[i] != 1);
            Stations[i].Interactable = false;
            // A pill stays disabled and adds nothing unless its station has a hired member and a
            // table row for this kind of building. Two hired members serving 2 and 3 guests give a
            // total of 5.
            if (!slots.GetStaffHasOffer(BuildID, i) || Tables.NewStaff.GetNewStaffByIdx(i, type) is not { } row) continue;
            Stations[i].Interactable = true;
            total += row.ServerGuestNum;
        }
        ServerNum.Text = total.ToString(CultureInfo.InvariantCulture);
    }
}
