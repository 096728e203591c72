using Vacancy.Engine;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Timing;
using Vacancy.Engine.Tweens;
using Vacancy.Game.Core;
using Vacancy.Game.Tutorial;

namespace Vacancy.Game.Hotel.Buildings;

/// <summary>One parking place: where a car turns in, where it stands, where its guest gets out.</summary>
public sealed class ParkData
{
    public Transform park_enter = null!, park_stand = null!, park_create = null!;
    public bool isUsed;
}

/// <summary>
/// The car park: its places, the barrier, the wait bar (drawn only with the debug interface) and the
/// free-places label "HasNumTxt". Places past <see cref="usablePlaces"/> are not built yet.
/// </summary>
public sealed class ParkManager : Component
{
    static ParkManager() => GameStatics.Register(() => instance = null);

    public static ParkManager? instance;

    /// <summary>Shows the wait bar; a debug switch.</summary>
    public static bool ShowInterface;

    public List<ParkData> parkDatas = new();
    public int usablePlaces = int.MaxValue;
    public GameObject? rig_parkingLever;
    public GameObject? i_progressBack;
    public WorldBar? i_progressPark;
    public SceneLabel? HasNumTxt;
    float _progress, _progressMax;

    /// <summary>The barrier stays up this long, in seconds.</summary>
    public const float LeverOpenSeconds = 1.5f;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void Start() => RefreshLabel();

    int Usable => Math.Min(usablePlaces, parkDatas.Count);

    /// <summary>A random free place, now taken; -1 when the car park is full.</summary>
    public int GetParkingIndex()
    {
        var free = Enumerable.Range(0, Usable).Where(i => !parkDatas[i].isUsed).ToList();
        if (free.Count == 0) return -1;
        var index = free[Rand.Range(0, free.Count)];
        parkDatas[index].isUsed = true;
        RefreshLabel();
        return index;
    }

    public void ReleaseParkPlace(int index)
    {
        if (index < 0 || index >= parkDatas.Count) return;
        parkDatas[index].isUsed = false;
        RefreshLabel();
    }

    public int FreePlaces => Enumerable.Range(0, Usable).Count(i => !parkDatas[i].isUsed);

    void RefreshLabel()
    {
        if (HasNumTxt is not null) HasNumTxt.Text = $"{FreePlaces}/{Usable}";
    }

    /// <summary>The barrier lifts, waits and comes down again.</summary>
    public void SetLeverOpen()
    {
        RefreshLabel();
        if (rig_parkingLever is not { } lever) return;
        Tween.Kill(lever.Transform);
        Tween.Sequence(lever.Transform)
            .Append(lever.Transform.TweenRotation(80, 0.3f))
            .AppendInterval(LeverOpenSeconds)
            .Append(lever.Transform.TweenRotation(0, 0.3f));
    }

    public void ShowProgress(bool show) => i_progressBack?.SetActive(show && ShowInterface);

    static bool ParkingTutorial => GuideManager.Instance is { IsRunGuide: true, GuidType: GuideManager.GUIDTYPE.PARKING };

    public void SetProgressTime(float seconds)
    {
        _progressMax = seconds;
        _progress = ParkingTutorial ? seconds * 0.66f : 0;
    }

    public void AddProgressTime()
    {
        _progress += Time.DeltaTime * (ParkingTutorial ? 2 : 1);
        if (i_progressPark is not null) i_progressPark.Fill = _progressMax > 0 ? _progress / _progressMax : 1;
    }

    public bool WaitDone() => _progress >= _progressMax;
}
