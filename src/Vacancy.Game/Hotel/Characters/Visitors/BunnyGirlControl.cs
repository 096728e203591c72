using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Rigs;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Timing;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Tutorial;

namespace Vacancy.Game.Hotel.Characters.Visitors;

/// <summary>
/// The mascot with the loudspeaker in front of the hotel: a tap on the loudspeaker runs one promotion,
/// after which it cools down while she performs (Working); a bar shows today's promotions left. In the
/// first hotel she walks in (Lobby) once the hotel has the points; elsewhere she stands there (Stay).
/// </summary>
public sealed partial class BunnyGirlControl : SpecialVisitor
{
    static BunnyGirlControl() => GameStatics.Register(() => { instance = null; Promote = null; });

    public static BunnyGirlControl? instance;

    /// <summary>The mascot's row of the mascot table.</summary>
    public const int Row = 0;

    /// <summary>
    /// Runs one promotion the way the promotion window does and answers today's uses left, or null when
    /// the window's own cooldown refused it. Unset, the mascot runs it herself.
    /// </summary>
    public static Func<int?>? Promote;

    public GameObject? laba;
    public WorldBar? iProgress, iCountProgress;
    public GameObject? preTiao;
    public readonly List<GameObject> xuanchuanNum = new();
    public GameObject? btLaba;
    public bool labaInteractable = true;
    public float workingTime, workingTimeMax;
    public Rig? effLvUp;

    static MascotStaticData Table => DataManager.GetData<MascotStaticData>()!;
    static int Hotel => BeanManager.CurrentScene;
    static int Level => Math.Max(1, BeanManager.PlayerStaffPublicity(Hotel));

    protected override void Awake()
    {
        base.Awake();
        instance = this;
    }

    protected override void Start()
    {
        ChangeNotify.DataModifyHandle += OnDataChange;
        ChangeNotify.GameNewDay += OnNewDay;
        if (iProgress is not null) iProgress.Fill = 1;
        CreateTiao();
        UpdateXuanchuanState(GetLastCount());
        UpdateLabaState();
        if (effLvUp is { } eff)
        {
            eff.Completed += _ => eff.GameObject.SetActive(false);
            eff.GameObject.SetActive(false);
        }
    }

    protected override void OnDestroy()
    {
        ChangeNotify.DataModifyHandle -= OnDataChange;
        ChangeNotify.GameNewDay -= OnNewDay;
        if (instance == this) instance = null;
        base.OnDestroy();
    }

    public int GetUseCountMax() => Table.GetMascotUseNum(Row, Level - 1);

    public int GetLastCount() => GetUseCountMax() - BeanManager.GetData<PlayerAttribute>()!.GetMascotUseCount(Hotel);

    static int ShowThreshold => Table.GetShowHotelPointOnScene(Row, Hotel);

    static bool BelowThreshold => Hotel == 0 && HotelProgress.Points < ShowThreshold;

    public override Vector2 GetStandPos() => Spawner?.girlStandPos?.Position ?? Transform.Position;
    public override Vector2 GetLeavePos() => Spawner?.girlSpawnPos?.Position ?? Transform.Position;

    public override void SetTreeEnable(GuestTreeName name)
    {
        if (name == GuestTreeName.Stay)
        {
            laba?.SetActive(true);
            var guide = GuideManager.Instance;
            // Her tutorial points at her stand and her loudspeaker: only once she is there on show.
            if (Hotel == 0 && !BelowThreshold && guide is not null && !guide.IsFinish(GuideManager.GUIDTYPE.XuanChuan)
                && guide.GetGuideStep(GuideManager.GUIDTYPE.XuanChuan) == 1)
                guide.StartStep(GuideManager.GUIDTYPE.XuanChuan);
        }
        base.SetTreeEnable(name);
    }

    /// <summary>Opens the promotion window; in the first hotel only once she is on show.</summary>
    public override void OnTap()
    {
        if (BelowThreshold) return;
        SoundManager.PlaySound(SoundName.Click);
        OpenWindow("XuanChuanWindows");
    }

    public void PlayEffLvup()
    {
        if (effLvUp is null) return;
        effLvUp.GameObject.SetActive(true);
        effLvUp.SetToSetupPose();
        effLvUp.Play("animation", loop: false);
    }

    void OnDataChange(ChangeNotifys kind, IBaseAttrs? record)
    {
        switch (kind)
        {
            case ChangeNotifys.PlayerStaffPublicity: UpdateXuanchuanState(GetLastCount()); break;
            case ChangeNotifys.PlayerHotelPoint: UpdateLabaState(); break;
            case ChangeNotifys.BunnyGirlLvUp: PlayEffLvup(); break;
        }
    }

    void OnNewDay()
    {
        BeanManager.GetData<PlayerAttribute>()!.SetMascotUseCount(Hotel, 0);
        UpdateXuanchuanState(GetLastCount());
    }

    /// <summary>Puts her on show: at her stand elsewhere, walking in here once the points are reached.</summary>
    public void UpdateLabaState()
    {
        if (TreeName == GuestTreeName.Working) return;
        if (Hotel != 0)
        {
            laba?.SetActive(true);
            Transform.Position = GetStandPos();
            SetTreeEnable(GuestTreeName.Stay);
            return;
        }
        // Standing at her place she keeps her loudspeaker as the hotel's points grow.
        laba?.SetActive(TreeName == GuestTreeName.Stay && !BelowThreshold);
        if (!BelowThreshold)
        {
            if (TreeName is not (GuestTreeName.Lobby or GuestTreeName.Stay)) SetTreeEnable(GuestTreeName.Lobby);
            return;
        }
        Transform.Position = GetLeavePos();
    }

    protected override void Update()
    {
        base.Update();
        if (TreeName != GuestTreeName.Working || workingTime >= workingTimeMax) return;
        workingTime += Time.DeltaTime;
        if (iProgress is not null) iProgress.Fill = workingTimeMax > 0 ? Math.Min(1, workingTime / workingTimeMax) : 1;
        if (workingTime < workingTimeMax) return;
        if (GetLastCount() > 0) Pulse(true);
        labaInteractable = true;
        SetTreeEnable(GuestTreeName.Stay);
    }
}
