using System.Globalization;
using Vacancy.Engine.Timing;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using static Vacancy.Game.Tutorial.GuideManager;

namespace Vacancy.Game.UI.Hud;

/// <summary>Each frame: the cleaning countdown, the clock, night and day, the tour bus, red dots and buttons.</summary>
public sealed partial class MenuPanel
{
    /// <summary>The game clock's hour at which the day begins; night is 00:00 to 06:59.</summary>
    public const int DayStartsAt = 7;

    public bool ChangeNight { get; private set; }
    public bool NightPlay { get; private set; }
    public bool DayPlay { get; private set; }
    public bool TravelIsShow { get; private set; }

    /// <summary>Seconds of daytime counted toward the next tour-bus offer.</summary>
    float DeltaTime;

    float ClearRoomTime;
    double ShowClearRoomIntervals;
    TimeSpan ClearRoomAllTs;
    bool TaskAnimationIsRun;
    float smoothed = 1 / 60f;

    /// <summary>The frame-rate texts, long and short.</summary>
    public string Fps => string.Format(CultureInfo.InvariantCulture, "{0:0.} fps ({1:0.0} ms)", Rate, smoothed * 1000);
    public string FPS => string.Format(CultureInfo.InvariantCulture, "FPS: {0:0.}", Rate);

    float Rate => smoothed > 0 ? 1 / smoothed : 0;

    /// <summary>Real seconds between looks at the red dots and buttons: they follow the save, which changes at a player's pace.</summary>
    const float DotSeconds = 0.25f;

    float _dotsDue;

    /// <summary>The minute of the day the clock shows, so its text is made once a game minute.</summary>
    int _clockShows = -1;

    /// <summary>An advert row's seconds; without the row its offer never comes.</summary>
    static double AdvertSeconds(int row)
    {
        // Looked up every frame of the day, so without a closure.
        foreach (var r in DataManager.GetData<AdvertiseStaticData>()?.GetAllAdvertises() ?? [])
            if (r.ID == row) return r.Intervals;
        return double.PositiveInfinity;
    }

    protected override void Update()
    {
        smoothed += (Time.UnscaledDeltaTime - smoothed) * 0.1f;
        if (BeginClearRoomTime) CountClearRoom();
        var now = GameTime.Now;
        if (GameTimeTxt is not null && now.Hour * 60 + now.Minute != _clockShows)
        {
            _clockShows = now.Hour * 60 + now.Minute;
            GameTimeTxt.Text = Format.Clock(now.Hour, now.Minute);
        }
        SwitchHalfDay(now.Hour);
        TourBus();
        _dotsDue -= Time.UnscaledDeltaTime;
        if (_dotsDue > 0) return;
        _dotsDue = DotSeconds;
        if (HudSources.TaskCanBlink() is { } blink) TaskBlink(blink);
        RedDot?.SetActive(GuestRedDot());
        HotelStarRedDot?.SetActive(SaveStore.Current.GetInt(Windows.Stars.HotelStarWindow.ClaimedKey(Hotel)) < StarOf(Hotel));
        BuildListRedDot?.SetActive(BuildListDot());
        // The boost's countdown tag shows only while the double-income offer writes one.
        DoubleTimeBg?.GameObject.SetActive(DoubleTime is { Text.Length: > 0 });
        RefreshSignIn();
        PointTaskFinger();
    }

    /// <summary>After the staff tutorial the finger points at the task button while the first two tasks want a tap.</summary>
    void PointTaskFinger()
    {
        if (TaskFinger is null || !Finished(GUIDTYPE.STAFF) || BeanManager.GetData<MainTaskAttribute>() is not { } tasks) return;
        var first = tasks.GetAllMainTaskAttr(Hotel).Find(t => t.TaskId == 0);
        var second = tasks.GetAllMainTaskAttr(Hotel).Find(t => t.TaskId == 1);
        if (first is null || second is null) return;
        if (second.FinishTask) TaskFinger.SetActive(false);
        if (!TaskFinger.ActiveSelf && ((first.FinishTask && !first.GetReward) || (!second.FinishTask && first.GetReward))) TaskFinger.SetActive(true);
        // Once hint fingers retire, a finger already out goes too.
        if (TaskFinger.ActiveSelf && global::Vacancy.Game.Hotel.Buildings.HideFingerFunc.Retired) TaskFinger.SetActive(false);
    }

    void CountClearRoom()
    {
        ClearRoomTime += Time.DeltaTime;
        if (ShowClearRoomIntervals == 0)
        {
            var seconds = AdvertSeconds(4);
            ShowClearRoomIntervals = double.IsFinite(seconds) ? seconds : 0;
            ClearRoomAllTs = TimeSpan.FromSeconds(Math.Floor(ShowClearRoomIntervals));
            WriteClearRoom();
            RightClearRoomImg?.SetActive(true);
        }
        if (ClearRoomTime < 1) return;
        ClearRoomTime = 0;
        ClearRoomAllTs -= TimeSpan.FromSeconds(1);
        WriteClearRoom();
        if (ClearRoomAllTs > TimeSpan.Zero) return;
        RightClearRoomImg?.SetActive(false);
        ShowClearRoomIntervals = 0;
        BeginClearRoomTime = false;
    }

    void WriteClearRoom()
    {
        if (RightClearRoomTxt is null) return;
        RightClearRoomTxt.Text = string.Format(CultureInfo.InvariantCulture, DataManager.GetLanguage("key_clearroomtime"), ClearRoomAllTs.Minutes, ClearRoomAllTs.Seconds);
    }

    void SwitchHalfDay(int hour)
    {
        ChangeNight = hour < DayStartsAt;
        if (hour < DayStartsAt && DayPlay)
        {
            (NightPlay, DayPlay) = (true, false);
            SoundManager.StartMusic(nameof(SoundName.Night));
            if (!GuideRuns) Inventory.Instance?.Star();
            HudSources.TipBoxGetMoney();
            ChangeNotify.OnDataModifyHandle(ChangeNotifys.InNight, null);
        }
        else if (hour >= DayStartsAt && !DayPlay)
        {
            (NightPlay, DayPlay) = (false, true);
            var day = DynamicMemory.Instance;
            day.IsNight = false;
            day.HasGuestNumOnDay = 0;
            day.OldGuestNum = 0;
            DataManager.y = 0;
            if (DataManager.GetData<SceneStaticData>() is not null) SoundManager.StartMusic(DataManager.GetSceneBgm(Hotel));
        }
    }

    void TourBus()
    {
        if (TravelIsShow && ChangeNight)
        {
            DeltaTime = 0;
            TravelIsShow = false;
            SlideOut(RightTravelBtn?.GameObject);
        }
        else if (!TravelIsShow && !ChangeNight)
        {
            DeltaTime += Time.DeltaTime;
            if (AdvertSeconds(2) >= DeltaTime) return;
            DeltaTime = 0;
            TravelIsShow = true;
            SlideIn(RightTravelBtn?.GameObject, () => Pop(RightTravel));
        }
    }

    /// <summary>Lights the task button while a reward waits.</summary>
    public void TaskBlink(bool canBlink)
    {
        RightTaskNormal?.SetActive(!canBlink);
        if (canBlink && !TaskAnimationIsRun)
        {
            TaskAnimationIsRun = true;
            RightTaskRedDot?.SetActive(true);
            SoundManager.PlaySound(SoundName.Taskfinish);
        }
        else if (!canBlink)
        {
            TaskAnimationIsRun = false;
            RightTaskRedDot?.SetActive(false);
        }
    }

    static bool GuestRedDot()
    {
        var guests = BeanManager.GetData<GuestAttribute>();
        var table = DataManager.GetData<GuestStaticData>();
        if (guests is null || table is null) return false;
        foreach (var row in table.Guests)
        {
            var level = guests.GuestLevel(row.Group);
            if (level < 1 ? guests.GuestUnlock(row.Group) && guests.GetGuestAttr(row.Group).IsFirstUnlock
                          : SaveStore.Current.GetInt(Windows.Guests.GuestItem.RewardKey(row.Group, level)) == 0)
                return true;
        }
        return false;
    }

    static bool BuildListDot()
    {
        var build = DataManager.GetData<BuildStaticData>();
        var saved = BeanManager.GetData<BuildAttribute>();
        if (build is null || saved is null) return false;
        var points = BeanManager.GetHotelFinishPoint(Hotel);
        var star = StarOf(Hotel);
        // The hotel's rows picked from the whole table in place: a list of them each look would be garbage every few frames.
        var scene = Cells.Text(Hotel);
        foreach (var row in build.GetAllBuilders())
        {
            if (!row.UseScene.Contains(scene, StringComparison.Ordinal)) continue;
            if (row.ID == -1 || saved.GetIsBuilded(row.ID) || saved.GetBuildStatus(row.ID) > 1) continue;
            var before = build.BuilderType(row.ID);
            if (before != -1 && !build.BuilderCanBuild(row.ID)) continue;
            if (build.BuildierUnLockNeedPoint(row.ID) <= points && build.BuilderHotelStarLimit(row.ID) <= star) return true;
        }
        return false;
    }
}
