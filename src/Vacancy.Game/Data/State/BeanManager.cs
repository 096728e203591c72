using Vacancy.Game.Core;
using Vacancy.Game.Data.Tables;

namespace Vacancy.Game.Data.State;

/// <summary>
/// The player-state hub on the persistent root object: creates and owns every saved section, hands them
/// out by type, saves and reloads them as a group, and offers the player's quantities and formulas.
/// </summary>
public sealed partial class BeanManager : BaseManager<BeanManager>
{
    public SystemAttribute SystemAtt = null!;
    public SceneAttribute SceneAtt = null!;
    public PlayerAttribute PlayerAtt = null!;
    public BuildAttribute BuilderAtt = null!;
    public FacilityAttribute FacilityAttr = null!;
    public GuestAttribute GuestAttribute = null!;
    public StaffAttribute StaffAttribute = null!;
    public MainTaskAttribute? TaskAttribute;
    public ProManagerAttribute ProManagerAtt = null!;
    public ShopAttribute ShopAtt = null!;
    public TimeActivityAttribute TimeActivityAtt = null!;
    public NewStaffAttribute NewStaffAtt = null!;
    public FinishPointAttribute FinishPointAtt = null!;
    public TipBoxAttribute TipBoxAtt = null!;
    public SignInAttribute SignInAtt = null!;
    public BoardGameAttribute BoardGameAtt = null!;
    public MascotAttribute MascotAtt = null!;
    public SpecialPackageAttribute SpecialPackageAtt = null!;
    public SpecialPackageInfoAttribute SpecialPackageInfoAtt = null!;

    public bool IsInit { get; private set; }

    /// <summary>Dollars gained in this run of the game; reported as online income at a pause.</summary>
    public static double InCome { get; set; }

    static BeanManager() => GameStatics.Register(() => { InCome = 0; InCheck = false; });

    public override void InitManager()
    {
        SetInstance(this);
        InitBean();
        DataManager.Context = new StateTableContext();
    }

    /// <summary>
    /// Creates the sections in this order: the shop and sign-in read the player's new-day flag, which
    /// the player section sets while it loads.
    /// </summary>
    public void InitBean()
    {
        SystemAtt = new SystemAttribute();
        SceneAtt = new SceneAttribute();
        PlayerAtt = new PlayerAttribute();
        BuilderAtt = new BuildAttribute();
        FacilityAttr = new FacilityAttribute();
        GuestAttribute = new GuestAttribute();
        StaffAttribute = new StaffAttribute();
        ProManagerAtt = new ProManagerAttribute();
        ShopAtt = new ShopAttribute();
        TimeActivityAtt = new TimeActivityAttribute();
        NewStaffAtt = new NewStaffAttribute();
        FinishPointAtt = new FinishPointAttribute();
        TipBoxAtt = new TipBoxAttribute();
        SignInAtt = new SignInAttribute();
        BoardGameAtt = new BoardGameAttribute();
        MascotAtt = new MascotAttribute();
        SpecialPackageAtt = new SpecialPackageAttribute();
        SpecialPackageInfoAtt = new SpecialPackageInfoAttribute();
        IsInit = true;
    }

    protected override void OnEnable() => ChangeNotify.DataModifyHandle += OnDataModify;
    protected override void OnDisable() => ChangeNotify.DataModifyHandle -= OnDataModify;

    /// <summary>Makes the main-task section anew; run once the task tables are loaded.</summary>
    public void LoadTaskBean() => TaskAttribute = new MainTaskAttribute();

    /// <summary>Re-reads the sections from the store after it was wiped.</summary>
    public void ReloadBean()
    {
        SystemAtt.ReloadAttribute();
        SceneAtt.ReloadAttribute();
        PlayerAtt.ReloadAttribute();
        BuilderAtt.ReloadAttribute();
        FacilityAttr.ReloadAttribute();
        GuestAttribute.ReloadAttribute();
        StaffAttribute.ReloadAttribute();
        ProManagerAtt.ReloadAttribute();
        ShopAtt.ReloadAttribute();
        NewStaffAtt.ReloadAttribute();
        FinishPointAtt.ReloadAttribute();
        TipBoxAtt.ReloadAttribute();
        SignInAtt.ReloadAttribute();
    }

    /// <summary>Writes every section that setters leave unsaved or that a wipe left in memory.</summary>
    public static void SaveAll()
    {
        var b = Instance;
        b.SystemAtt.Save();
        b.SceneAtt.Save();
        b.PlayerAtt.Save();
        b.BuilderAtt.Save();
        b.FacilityAttr.Save();
        b.GuestAttribute.Save();
        b.StaffAttribute.Save();
        b.TaskAttribute?.Save();
        b.ProManagerAtt.Save();
        b.ShopAtt.Save();
        b.NewStaffAtt.Save();
        b.FinishPointAtt.Save();
        b.TipBoxAtt.Save();
        b.SignInAtt.Save();
    }

    public override T2? Data<T2>() where T2 : class
    {
        object? section = typeof(T2) switch
        {
            var t when t == typeof(SystemAttribute) => SystemAtt,
            var t when t == typeof(SceneAttribute) => SceneAtt,
            var t when t == typeof(PlayerAttribute) => PlayerAtt,
            var t when t == typeof(BuildAttribute) => BuilderAtt,
            var t when t == typeof(FacilityAttribute) => FacilityAttr,
            var t when t == typeof(GuestAttribute) => GuestAttribute,
            var t when t == typeof(StaffAttribute) => StaffAttribute,
            var t when t == typeof(MainTaskAttribute) => TaskAttribute,
            var t when t == typeof(ProManagerAttribute) => ProManagerAtt,
            var t when t == typeof(ShopAttribute) => ShopAtt,
            var t when t == typeof(TimeActivityAttribute) => TimeActivityAtt,
            var t when t == typeof(NewStaffAttribute) => NewStaffAtt,
            var t when t == typeof(FinishPointAttribute) => FinishPointAtt,
            var t when t == typeof(TipBoxAttribute) => TipBoxAtt,
            var t when t == typeof(SignInAttribute) => SignInAtt,
            var t when t == typeof(BoardGameAttribute) => BoardGameAtt,
            var t when t == typeof(MascotAttribute) => MascotAtt,
            var t when t == typeof(SpecialPackageAttribute) => SpecialPackageAtt,
            var t when t == typeof(SpecialPackageInfoAttribute) => SpecialPackageInfoAtt,
            _ => null,
        };
        return section as T2;
    }

    /// <summary>
    /// The income multiplier from the owned managers of the online kind (effect type 0): 1 plus their
    /// effects, or exactly 1 when there are none.
    /// </summary>
    public void LoadSomeBean()
    {
        var table = Tables.Get<ProManagerStaticData>();
        var sum = 0.0;
        foreach (var m in ProManagerAtt.Attrs)
        {
            if (!m.IsHas || m.EffectType != 0) continue;
            var (type, value) = table.ProManagerEffect(m.ID);
            if (type == 0) sum += value;
        }
        PlayerAtt.PlayerDoubleInCome = sum == 0 ? 1 : 1 + sum;
    }
}
