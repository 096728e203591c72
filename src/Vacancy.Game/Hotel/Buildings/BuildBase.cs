using System.Collections;
using Vacancy.Engine;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Timing;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;

namespace Vacancy.Game.Hotel.Buildings;

/// <summary>
/// A building of a hotel scene: its table row and saved record, its three looks (locked, under
/// construction, built), the construction countdown, the guests it serves now and its facility parts.
/// The looks are the children "obj_lock", "obj_unlock" and "obj_build" (with "i_progress" and "t_time").
/// </summary>
public abstract partial class BuildBase : Component
{
    /// <summary>Building state as saved: not built, built, under construction.</summary>
    public const int NotBuilt = 0, Built = 1, Building = 2;

    public int buildId;
    public BuildType buildType;
    public BuildAttribute bean = null!;
    public Builder data = null!;
    public bool isBuild;
    public bool isOpen;
    public GameObject? obj_lock, obj_unlock, obj_build;
    public BuildStatusControl? buildStatusControl;
    public SceneFill? i_progress;
    public SceneLabel? t_time;
    protected int currServeGuestCount;
    public readonly Dictionary<string, Transform> ownAdornList = new();

    protected static BuildStaticData Table => DataManager.GetData<BuildStaticData>()!;

    public int CurrServeGuestCount => currServeGuestCount;

    /// <summary>Set once the base start has run (the row and the record are bound).</summary>
    public bool IsStarted { get; private set; }

    bool _looksBound;

    /// <summary>Binds the row, the record and the looks by name (once), and reads the built flag.</summary>
    protected virtual void BindLooks()
    {
        if (!_looksBound)
        {
            _looksBound = true;
            data = Table.GetBuilder(buildId);
            bean = BeanManager.GetData<BuildAttribute>()!;
            obj_lock = GameObject.Named("obj_lock");
            obj_unlock = GameObject.Named("obj_unlock");
            obj_build = GameObject.Named("obj_build");
            i_progress = SceneFill.Of(GameObject.Named("i_progress"));
            t_time = GameObject.Named<SceneLabel>("t_time");
        }
        isBuild = bean.GetIsBuilded(buildId);
    }

    /// <summary>
    /// Shows only the look the saved state calls for. The scene is drawn once before any component
    /// starts, so the assembler calls this as soon as the hotel is put together; the start calls it again.
    /// </summary>
    public void ShowCurrentLook()
    {
        BindLooks();
        ShowSavedLook();
    }

    /// <summary>The look of the saved state: the lock look in the base.</summary>
    protected virtual void ShowSavedLook() => RefrashBuildState();

    protected override void Start()
    {
        BindLooks();
        buildStatusControl ??= GameObject.GetComponentInChildren<BuildStatusControl>(true);
        foreach (var part in GameObject.GetComponentsInChildren<AdornBase>(true))
        {
            var key = int.Parse(part.groupId, System.Globalization.CultureInfo.InvariantCulture).ToString(System.Globalization.CultureInfo.InvariantCulture);
            ownAdornList.TryAdd(key, part.Transform);
        }
        ChangeNotify.DataModifyHandle += OnDataChange;
        IsStarted = true;
        ShowSavedLook();
    }

    protected override void OnDestroy() => ChangeNotify.DataModifyHandle -= OnDataChange;

    public abstract IEnumerator TimerBuild();

    protected abstract void OnDataChange(ChangeNotifys kind, IBaseAttrs? record);

    /// <summary>The lock look; nothing in the base.</summary>
    public virtual void RefrashBuildState() { }

    public int GetBuildId() => buildId;
    public int GetBuildStatus() => bean.GetBuildStatus(buildId);
    public float GetBuildTime() => Table.BuilderBuildTime(buildId);
    public DateTime GetBuildCurrTime() => bean.BuilderBuildTime(buildId);
    public DateTime GetBuildStartTime() => bean.BuilderBeginTime(buildId);
    public int GetServeGuestLimit() => BeanManager.GuestLimitMax(buildId);

    public void AddServeGuestCount()
    {
        currServeGuestCount++;
        bean.AddBuilderServerNumber(buildId, 1);
    }

    public void ReduceServeGuestCount() => currServeGuestCount = Math.Max(0, currServeGuestCount - 1);

    public Transform GetOwnAdorn(int group)
    {
        if (ownAdornList.TryGetValue(group.ToString(System.Globalization.CultureInfo.InvariantCulture), out var t)) return t;
        Log.Error($"{group} !!Error,Have No This Key!");
        return Transform;
    }

    /// <summary>Sets the open badge; the registry's first pass may come before this building's start.</summary>
    public void SetBuildStatus(bool showOpen, GameTime openTime) =>
        (buildStatusControl ??= GameObject.GetComponentInChildren<BuildStatusControl>(true))?.SetStatus(showOpen, BuildStatusControl.FormatOpenTime(openTime));

    public void SetOpenStatus(bool open) => isOpen = open;

    /// <summary>The built or locked look, by the saved built flag.</summary>
    protected void ShowBuiltLook(bool built)
    {
        obj_lock.Show(!built);
        obj_unlock.Show(built);
    }

    /// <summary>The construction view while the saved state is "under construction", else the built or locked look.</summary>
    protected void ShowSiteOrBuiltLook()
    {
        if (GetBuildStatus() == Building) ShowConstruction();
        else
        {
            obj_build.Show(false);
            ShowBuiltLook(isBuild);
        }
    }

    /// <summary>The construction view in place of both looks.</summary>
    protected void ShowConstruction()
    {
        obj_lock.Show(false);
        obj_unlock.Show(false);
        obj_build.Show(true);
    }

    Routine? _countdown;

    /// <summary>(Re)starts the countdown; at most one runs per building.</summary>
    protected void RestartCountdown()
    {
        _countdown?.Stop();
        _countdown = StartRoutine(TimerBuild());
    }

    /// <summary>
    /// The countdown every 0.5 s while the saved state is "under construction"; when the saved end has
    /// passed it marks the building built (whose notification switches the looks), then <paramref name="done"/>.
    /// </summary>
    protected IEnumerator CountDown(Func<IEnumerator> done)
    {
        var total = GetBuildTime();
        while (GetBuildStatus() == Building)
        {
            var remaining = GetBuildCurrTime() - SaveStore.Now;
            if (remaining.TotalSeconds > 0)
            {
                if (i_progress is not null) i_progress.Value = total > 0 ? (float)((total - remaining.TotalSeconds) / total) : 1f;
                if (t_time is not null) t_time.Text = FormatRemaining(remaining);
                yield return Wait.Seconds(0.5f);
                continue;
            }
            bean.SetBuildStatus(buildId, Built);
            bean.SetIsBuilded(buildId, true);
            yield return done();
            yield break;
        }
    }

    /// <summary>"27:05:09": whole hours (not wrapped at a day), minutes, seconds.</summary>
    public static string FormatRemaining(TimeSpan left) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}:{1:00}:{2:00}", (int)left.TotalHours, left.Minutes, left.Seconds);

    /// <summary>True for a building record of this building.</summary>
    protected bool IsMine(IBaseAttrs? record, out BuildAttribute.BuilderAttr mine)
    {
        mine = (record as BuildAttribute.BuilderAttr)!;
        return mine is not null && mine.ID == buildId;
    }
}
