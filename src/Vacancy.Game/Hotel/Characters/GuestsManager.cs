using System.Collections;
using System.Numerics;
using Vacancy.Engine;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Timing;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Tutorial;

namespace Vacancy.Game.Hotel.Characters;

/// <summary>
/// Brings every guest into the hotel scene: batches at the hotel's interval, one per car, a busload,
/// promotion guests, and the guests the tutorials need. Keeps the list of living guests.
/// </summary>
public sealed class GuestsManager : Component
{
    static GuestsManager() => GameStatics.Register(() => { Instance = null; guestList.Clear(); SpawnedCount = 0; GuestSpeedBonus = () => 0; GuestControl.IsActivityLoseItemsEvent = false; });

    public static GuestsManager? Instance { get; private set; }

    /// <summary>Every living guest of the scene, in order of arrival; each removes itself when destroyed.</summary>
    public static readonly List<GuestControl> guestList = new();

    /// <summary>Seconds between batches.</summary>
    public float SpawnGuestTime = 5;
    public float countTime;
    public Vector2[] spawnPoint = [];

    /// <summary>Where guests come from and what those who went leave behind for them.</summary>
    public GuestPool Pool => _pool ??= new GuestPool(Transform);
    GuestPool? _pool;

    GuestStaticData? guestStaticData;
    bool _warnedNoSpawn;
    GameTime currentDay = new();
    public bool isCrest5Guest;

    /// <summary>The staff's bonus to guests' walking speed (0.1 = 10 % faster); the staff manager supplies it.</summary>
    public static Func<float> GuestSpeedBonus = () => 0;

    /// <summary>Guests that ever came, by any way (the play tool's count).</summary>
    public static int SpawnedCount { get; private set; }

    protected override void Awake() => Instance = this;

    protected override void Start()
    {
        guestStaticData = DataManager.GetData<GuestStaticData>();
        if (DataManager.GetData<SceneStaticData>() is { } scenes) SpawnGuestTime = (float)scenes.GuestRefreshInvtervalTime(BeanManager.CurrentScene);
        StartRoutine(BatchLoop());
        ChangeNotify.TimeAlarm += TimeAlarm;
        GuideManager.GuideFinishAciton += GuideFinish;
        currentDay = GameTime.Now;
    }

    // After every tree has ticked and before the frame's destroys: what the guests that went leave is kept.
    protected override void LateUpdate() => _pool?.Collect();

    protected override void OnDestroy()
    {
        ChangeNotify.TimeAlarm -= TimeAlarm;
        GuideManager.GuideFinishAciton -= GuideFinish;
        if (Instance == this) Instance = null;
    }

    static bool StaffTutorialDone => GuideManager.Instance is not { } g || g.IsFinish(GuideManager.GUIDTYPE.STAFF);
    static bool TutorialRuns => GuideManager.Instance is { IsRunGuide: true };

    IEnumerator BatchLoop()
    {
        yield return Wait.EndOfFrame;
        countTime = 0;
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (TutorialRuns || !StaffTutorialDone) continue;
            countTime += Time.DeltaTime;
            if (countTime < SpawnGuestTime) continue;
            countTime = 0;
            StartRoutine(SpawnGuests(DataManager.RefreshGusetCount(BeanManager.CurrentScene), Vector2.Zero, -1));
        }
    }

    void GuideFinish()
    {
        countTime = SpawnGuestTime;
        GuideManager.Instance?.TempGuideShow();
        Invoke(() => GuideManager.Instance?.StartStep(GuideManager.GUIDTYPE.STAFF), 0.3f);
    }

    void TimeAlarm()
    {
        var now = GameTime.Now;
        if (now.Day <= currentDay.Day) return;
        currentDay = now;
        isCrest5Guest = true;
    }

    /// <summary>A walk-in at a random spawn point, with no icon.</summary>
    public void SpawnGuest() => SpawnGuest(Vector2.Zero, -1, -1);

    /// <summary>
    /// One guest: at a random spawn point (<paramref name="carIndex"/> −1), out of a parked car (its
    /// place), or off the tour bus (−2). Nobody comes before the staff tutorial is done.
    /// </summary>
    public GuestControl? SpawnGuest(Vector2 point, int carIndex, int _index)
    {
        if (!StaffTutorialDone) return null;
        if (carIndex == -1)
        {
            if (spawnPoint.Length == 0)
            {
                // A hotel still being laid out: say so once, and nobody comes.
                if (!_warnedNoSpawn) Log.Warning($"{Transform.PathName}: the hotel has no guest spawn point");
                _warnedNoSpawn = true;
                return null;
            }
            point = spawnPoint[Rand.Range(0, spawnPoint.Length)];
        }
        if (GetGuest() is not { } row) return null;
        var guest = Pool.Take(Transform);
        guest.SetGuestData(row);
        var tables = guestStaticData ?? DataManager.GetData<GuestStaticData>()!;
        guest.SetVisitor(Rand.Range(0, 100) < tables.IsVisitor(row.Group));
        if (!guest.isVisitor && InHourWindow(tables, row.Group))
            guest.IsHourRoomVisitor = Rand.Range(0, 100) < tables.IsHourGuest(row.Group);
        Place(guest, point);
        guest.SetSpeedForPercent(GuestSpeedBonus());
        guest.SetTreeEnable(GuestTreeName.Lobby);
        guest.SetLaba(_index);
        if (carIndex != -1) guest.parkIndex = carIndex;
        guestList.Add(guest);
        guest.Serial = ++SpawnedCount;
        if (carIndex == -2) guest.ShowEffYan();
        return guest;
    }

    static bool InHourWindow(GuestStaticData tables, int group)
    {
        var (from, to) = tables.GuestHourRoomTime(group);
        var now = GameTime.Now;
        return now > new GameTime(from.Hour, from.Minute) && now < new GameTime(to.Hour, to.Minute);
    }

    static void Place(GuestControl guest, Vector2 point)
    {
        guest.Transform.Position = point;
        guest.GameObject.SetActive(true);
    }

    public IEnumerator SpawnGuests(int _count, Vector2 point, int carIndex)
    {
        for (var i = 0; i < _count; i++)
        {
            SpawnGuest(point, carIndex, -1);
            yield return Wait.Seconds(0.5f);
        }
    }

    /// <summary>Raised when a promotion asks for guests: how many, and the promotion's icon.</summary>
    public event Action<int, int>? PromotionGuestsRequested;

    public void SpawnGuestForXuanchuan(int _num, int _xuanchuanIndex)
    {
        PromotionGuestsRequested?.Invoke(_num, _xuanchuanIndex);
        StartRoutine(Promotion(_num, _xuanchuanIndex));
    }

    IEnumerator Promotion(int num, int icon)
    {
        for (var i = 0; i < num; i++)
        {
            SpawnGuest(Vector2.Zero, -1, icon);
            yield return Wait.Seconds(2.5f);
        }
    }

    /// <summary>The tutorial's guest: always a resident for the night, whatever the tutorials say.</summary>
    public PlayerBaseNew? SpawnGuestForGuide(Vector2 _point)
    {
        if (GetGuest() is not { } row) return null;
        var guest = Pool.Take(Transform);
        guest.SetGuestData(row);
        guest.SetVisitor(false);
        Place(guest, _point);
        guest.SetSpeedForPercent(GuestSpeedBonus());
        guest.SetTreeEnable(GuestTreeName.Lobby);
        guestList.Add(guest);
        guest.Serial = ++SpawnedCount;
        return guest;
    }

    public void SpawnGuestWhenGuide(Vector2 _point) => StartRoutine(GuideSpawns(_point));

    IEnumerator GuideSpawns(Vector2 point)
    {
        for (var i = 0; i < 6; i++)
        {
            yield return Wait.Seconds(0.5f);
            SpawnGuestForGuide(point);
        }
    }

    public void SetFirstGuestToDining()
    {
        if (guestList.Count == 0) return;
        var g = guestList[0];
        g.ChangeClothes(GuestClothes.none, false);
        g.ShowProgress(false);
        g.DisableFace();
        g.SetTreeEnable(GuestTreeName.Dining);
    }

    public void SetFirstGuestCheckOut()
    {
        if (guestList.Count == 0) return;
        var g = guestList[0];
        g.ChangeClothes(GuestClothes.none, false);
        g.GuideCleanRoom();
        g.roomControl?.SetRoomDirty(true);
        g.SetTreeEnable(GuestTreeName.CheckOut);
    }

    public static int GetGuestsCount() => guestList.Count;

    public bool IsAllGuestsSleep() => guestList.All(g => !g || g.IsSleep());

    public void Creat5Guests()
    {
        if (!isCrest5Guest) return;
        isCrest5Guest = false;
        StartRoutine(FiveGuests());
    }

    IEnumerator FiveGuests()
    {
        for (var i = 0; i < 5; i++)
        {
            yield return Wait.Seconds(Rand.Range(0.3f, 0.8f));
            SpawnGuest();
        }
    }

    /// <summary>
    /// A random guest row of this hotel whose group is unlocked (the check may unlock one). When no
    /// group can be unlocked, nobody comes rather than drawing for ever.
    /// </summary>
    public Guest? GetGuest()
    {
        var rows = (guestStaticData ?? DataManager.GetData<GuestStaticData>()!).GetAllGuestsForSpawn();
        if (rows.Count == 0) return null;
        var order = Enumerable.Range(0, rows.Count).ToArray();
        for (var i = order.Length - 1; i > 0; i--)
        {
            var j = Rand.Range(0, i + 1);
            (order[i], order[j]) = (order[j], order[i]);
        }
        foreach (var i in order)
            if (BeanManager.GuestUnlock(rows[i].Group)) return rows[i];
        return null;
    }
}
