/*
 * Keeps the parking lot's places, its barrier lever, its free-place sign and the bar for a parking
 * wait. Usable places are the first ones in parkDatas, as many as the facility levels grant.
 * GetParkingIndex reserves one and ReleaseParkPlace must later give it back, as isUsed is the
 * record the counts read. For the wait, SetProgressTime sets the length, AddProgressTime advances
 * it by frame time and WaitDone tells when it is over.
 */
using System.Collections;
using System.Numerics;
using Vacancy.Engine;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Rigs;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Timing;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.DevTools;
using Vacancy.Game.Platform;
using Vacancy.Game.Tutorial;

namespace Vacancy.Game.Hotel.Buildings;

/// <summary>One parking place: where a car turns in, stands and is created; and whether it is taken.</summary>
public sealed class ParkData
{
    public Vector2 park_enter, park_stand, park_create;
    public bool isUsed;
}

/// <summary>
/// The parking lot. Its places are the children of "parkDatasParent" (each with "enter", "stand" and
/// "create"); how many can be used follows the levels of the lot's parts.
/// </summary>
public sealed class ParkManager : BuildBase
{
    static ParkManager() => GameStatics.Register(() => instance = null);

    public const string LeverUp = "taigan", LeverHeldUp = "daij_taigan", LeverDown = "luogan", LeverHeldDown = "daiji_luogan";

    public static ParkManager? instance;

    public SceneLabel? HasNumTxt;
    public Rig? rig_parkingLever;
    public GameObject? i_progressBack;
    public SceneFill? i_progressPark;
    public float progressTime, progressTimeMax;
    public Transform[] parkDatasParent = [];
    public ParkData[] parkDatas = [];

    static FacilityStaticData Facilities => DataManager.GetData<FacilityStaticData>()!;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Clears the static only if it still points here, so a newer lot that has already
        // registered is kept.
        if (instance == this) instance = null;
    }

    protected override void BindLooks()
    {
        base.BindLooks();
        HasNumTxt ??= GameObject.Named<SceneLabel>("HasNumTxt");
        rig_parkingLever ??= GameObject.RigNamed("rig_parkingLever");
        // The bar's back is the fill's parent: the construction view's bar has the same name.
        var fill = GameObject.Named("i_progressPark");
        i_progressPark ??= SceneFill.Of(fill);
        i_progressBack ??= fill?.Transform.Parent?.GameObject;
        if (parkDatasParent.Length == 0 && GameObject.Named("parkDatasParent") is { } places)
            parkDatasParent = places.Transform.Children.ToArray();
        // Must follow the lookup of parkDatasParent, from which the places are computed. Places
        // already set are left alone.
        if (parkDatas.Length == 0) EditorLoadData();
    }

    /// <summary>The lock look, with the parking bar hidden until a car parks.</summary>
    protected override void ShowSavedLook()
    {
        base.ShowSavedLook();
        i_progressBack.Show(false);
    }

    protected override void Start()
    {
        base.Start();
        if (i_progressPark is not null) i_progressPark.Value = 0;
        ShowHasSpace();
    }

    /// <summary>The places from their parents' enter, stand and create points.</summary>
    public void EditorLoadData()
    {
        parkDatas = parkDatasParent.Select(p => new ParkData
        {
            park_enter = Point(p, "park_enter", "enter", 0),
            park_stand = Point(p, "park_stand", "stand", 1),
            park_create = Point(p, "park_create", "create", 2),
        }).ToArray();
    }

    /// <summary>
    /// Tries the long name, then the short name, then the child at the index, then the place
    /// itself. A place with two unnamed children thus gets enter and stand from them, and create
    /// from its own position.
    /// </summary>
    static Vector2 Point(Transform parent, string name, string shortName, int index) =>
        (parent.GameObject.Named(name) ?? parent.GameObject.Named(shortName))?.Transform.Position
        ?? (parent.ChildCount > index ? parent.GetChild(index).Position : parent.Position);

    public override IEnumerator TimerBuild() { yield break; }

    /// <summary>
    /// Data changes redraw nothing here; the sign is refreshed when ShowHasSpace is called.
    /// </summary>
    protected override void OnDataChange(ChangeNotifys kind, IBaseAttrs? record) { }

    /// <summary>
    /// A group with no facility row at that level grants 0 places.
    /// </summary>
    public int GetParkingSpace(int groupId, int level) => Facilities.GetFacility(groupId, level)?.CarStopNum ?? 0;

    /// <summary>Places granted by every group of the lot at its current level (or at a level chosen per group).</summary>
    public int GetAllParkingSpace() => SumSpaces(g => FacilityLevel(g));

    /// <summary>
    /// The level source is passed in, so the same sum serves current levels and chosen ones. Two
    /// groups granting 2 and 3 places give 5; a building with no groups gives 0.
    /// </summary>
    internal int SumSpaces(Func<int, int> levelOf) =>
        (Table.BuilderFacilitys(buildId) ?? []).Select(g => Cells.Id(g)).Sum(g => GetParkingSpace(g, levelOf(g)));

    /// <summary>
    /// Level 0 stands in while there are no facility records.
    /// </summary>
    internal int FacilityLevel(int group) => BuildManager._adornBeans?.FacilityLevel(buildId, group) ?? 0;

    public int GetUsedParkCount() => parkDatas.Count(p => p.isUsed);

    /// <summary>Places that the lot's levels open and no car holds.</summary>
    public int FreePlaces => parkDatas.Take(GetAllParkingSpace()).Count(p => !p.isUsed);

    public bool isParkingFull()
    {
        // Levels may grant more places than the scene has laid out, so the smaller count keeps the
        // loop inside the array. With none usable the loop is skipped and the lot counts as full.
        var usable = Math.Min(GetAllParkingSpace(), parkDatas.Length);
        for (var i = 0; i < usable; i++)
            if (!parkDatas[i].isUsed) return false;
        return true;
    }

    /// <summary>
    /// Reserves a random usable place and returns its index, or -1 when the lot is full. The sign
    /// is not redrawn here; SetLeverOpen and ReleaseParkPlace do that.
    /// </summary>
    public int GetParkingIndex()
    {
        var usable = GetAllParkingSpace();
        // The check guarantees a free place below the usable count, so the draws can succeed.
        while (!isParkingFull())
        {
            var i = Rand.Range(0, parkDatas.Length);
            // Draws cover the whole array: with 6 places and 4 usable, a 4 or 5 is thrown away and
            // drawn again.
            if (i >= usable || parkDatas[i].isUsed) continue;
            parkDatas[i].isUsed = true;
            return i;
        }
        return -1;
    }

    public void ReleaseParkPlace(int index)
    {
        // An index out of range, such as the -1 of a full lot, frees nothing, but the sign is
        // still redrawn.
        if (index >= 0 && index < parkDatas.Length) parkDatas[index].isUsed = false;
        ShowHasSpace();
    }

    public void ShowHasSpace()
    {
        if (HasNumTxt is null) return;
        var usable = GetAllParkingSpace();
        var used = GetUsedParkCount();
        // With 4 usable and 1 taken it reads 3 in green; with all 4 taken it reads 0 in red.
        HasNumTxt.Text = (usable - used).ToString(System.Globalization.CultureInfo.InvariantCulture);
        HasNumTxt.Color = usable == used ? SceneLabel.Red : SceneLabel.Green;
    }

    public void SetLeverOpen()
    {
        if (rig_parkingLever is { } lever)
        {
            // Play starts the raise and the queued clips follow in order: held up, lowered, held
            // down. None loops, so the lever comes to rest closed.
            lever.Play(LeverUp, loop: false);
            lever.Queue(LeverHeldUp, loop: false);
            lever.Queue(LeverDown, loop: false, delay: 1f);
            lever.Queue(LeverHeldDown, loop: false);
        }
        ShowHasSpace();
    }

    static bool ParkingGuide => GuideManager.Instance.IsRunGuide && GuideManager.Instance.GuidType == GuideManager.GUIDTYPE.PARKING;

    public void SetProgressTime(float times)
    {
        progressTimeMax = times;
        // The parking tutorial shortens the wait: of 30 seconds, 19.8 count as done, and the other
        // 10.2 pass at double speed in about 5.1.
        progressTime = ParkingGuide ? 0.66f * times : 0f;
    }

    public void AddProgressTime()
    {
        progressTime += Time.DeltaTime * (ParkingGuide ? 2f : 1f);
        // A wait of zero length shows a full bar instead of dividing by zero.
        if (i_progressPark is not null) i_progressPark.Value = progressTimeMax > 0 ? progressTime / progressTimeMax : 1f;
    }

    /// <summary>
    /// A zero-length wait is done at once, before any time is added.
    /// </summary>
    public bool WaitDone() => progressTime >= progressTimeMax;

    /// <summary>
    /// The debug switch UnHideUI must also be on for the bar to appear; hiding works either way.
    /// </summary>
    public void ShowProgress(bool isShow) => i_progressBack.Show(isShow && DebugManager.UnHideUI);
}
