using System.Globalization;
using System.Numerics;
using Vacancy.Engine;
using Vacancy.Engine.Input;
using Vacancy.Engine.Rigs;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Storage;
using Vacancy.Engine.Tweens;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Tutorial;
using Vacancy.Game.UI.Hud;
using static Vacancy.Game.Tutorial.GuideManager;

namespace Vacancy.Game.Hotel.Buildings;

/// <summary>
/// The tip jar by the front desk: satisfied guests fill it up to a cap that grows with its level; a tap,
/// the display's button or nightfall empties it into the hotel's dollars with the staff's tip bonuses.
/// The rig "Animation" shows it empty, holding money or full; its skin follows the level.
/// </summary>
public sealed partial class TipBox : Component, IPointerClickHandler
{
    static TipBox() => GameStatics.Register(() => { Instance = null; StarGuide = null; });

    /// <summary>Above this the jar looks filled and a tap collects it.</summary>
    public const double Showmoneymix = 50.0;

    public const string Kong = "kong", YouQian = "youqian", Man = "man", Shouqian = "shouqian", ShouqianMax = "shouqian_man";

    public static TipBox? Instance { get; private set; }

    /// <summary>Raised when the happy-guest tutorial ends; the jar then starts its own.</summary>
    public static Action? StarGuide;

    double _TipBoxInCome;
    public string _tipSkin = "lv1";
    public Rig? Animation;
    public Transform? effPos;
    public GameObject? eff_buildAndLvUp;

    public double ShowMoneyMix => Showmoneymix;

    static IKeyValueStore Store => Runtime.Current.Service<IKeyValueStore>();
    static string Key => $"TIPBOX_{BeanManager.CurrentScene}";

    protected override void Awake() => Instance = this;

    protected override void Start()
    {
        Animation ??= GameObject.RigNamed("Animation") ?? GameObject.GetComponentInChildren<Rig>(true);
        effPos ??= GameObject.Named("effPos")?.Transform ?? Transform;
        eff_buildAndLvUp ??= GameObject.Named("eff_buildAndLvUp");
        TipBoxInCome = ReadSaved();
        _tipSkin = SkinOf(BeanManager.GetData<TipBoxAttribute>()!.GetTipBoxLevel());
        if (Animation is { } rig)
        {
            rig.SetSkin(_tipSkin);
            rig.Play(GetTipAnimIdle(), loop: true);
            rig.Completed += name => { if (name is Shouqian or ShouqianMax) rig.Play(GetTipAnimIdle(), loop: true); };
        }
        ChangeNotify.DataModifyHandle += OnDataChange;
        // The display's tip-box button and its nightfall collection read and empty this jar.
        HudSources.TipBoxInCome = () => Instance is { } jar && jar ? jar.TipBoxInCome : 0;
        HudSources.TipsLimit = () => Instance is { } jar && jar ? jar.GetTipsLimit() : 1;
        HudSources.TipBoxGetMoney = () => { if (Instance is { } jar && jar) jar.GetMoney(); };
        SceneParts.PrepareEffect(eff_buildAndLvUp);
        StarGuide += OnStarGuide;
    }

    protected override void OnDestroy()
    {
        ChangeNotify.DataModifyHandle -= OnDataChange;
        StarGuide -= OnStarGuide;
        if (Instance == this) Instance = null;
    }

    /// <summary>The stored amount; a damaged one starts the jar empty rather than failing the scene.</summary>
    static double ReadSaved()
    {
        var text = Store.GetString(Key, "0");
        if (double.TryParse(text, NumberStyles.Float, CultureInfo.GetCultureInfo("en-US"), out var v) && double.IsFinite(v)) return v;
        Log.Warning($"tip jar amount \"{text}\" under {Key} is not a number; the jar starts empty");
        return 0;
    }

    public double TipBoxInCome
    {
        get => _TipBoxInCome;
        set
        {
            var cap = GetTipsLimit();
            _TipBoxInCome = Math.Min(value, cap);
            var share = cap > 0 ? (float)(_TipBoxInCome / cap) : 0f;
            if (MenuPanel.Instance is { } menu)
            {
                if (menu.BottomTipBoxFullImg is { } fill) Tween.To(() => fill.FillAmount, f => fill.FillAmount = f, share, 0.2f, fill);
                if (menu.BottomTipBoxProgressSlider is { } slider) slider.Value = share;
            }
            Store.SetString(Key, _TipBoxInCome.ToString(CultureInfo.GetCultureInfo("en-US")));
            Store.Flush();
            TipChanged();
        }
    }

    /// <summary>A satisfied guest's tip goes into the jar, raised by the jar's level bonus; nothing without a jar.</summary>
    public static void Give(double tip)
    {
        if (Instance is not { } jar || !jar || tip <= 0) return;
        var bonus = DataManager.GetData<TipBoxStaticData>()!.TipBoxInComeAddtion(BeanManager.GetData<TipBoxAttribute>()!.GetTipBoxLevel());
        jar.TipBoxInCome += (1 + bonus) * tip;
    }

    void TipChanged()
    {
        if (_TipBoxInCome > Showmoneymix) Animation?.Play(GetTipAnimIdle(), loop: true);
    }

    public double GetTipsLimit() =>
        DataManager.GetData<TipBoxStaticData>()!.TipBoxLimit(BeanManager.GetData<TipBoxAttribute>()!.GetTipBoxLevel());

    public string GetTipAnimIdle() => _TipBoxInCome >= GetTipsLimit() ? Man : _TipBoxInCome > Showmoneymix ? YouQian : Kong;
    public string GetTipAnimGet() => _TipBoxInCome >= GetTipsLimit() ? ShouqianMax : Shouqian;

    /// <summary>"lv1" below level 4, "lv2" to 6, "lv3" to 9, "lv4" above.</summary>
    public static string SkinOf(int level) => level switch { < 4 => "lv1", <= 6 => "lv2", <= 9 => "lv3", _ => "lv4" };

    void OnDataChange(ChangeNotifys kind, IBaseAttrs? record)
    {
        if (kind != ChangeNotifys.TipBoxLvUp) return;
        _tipSkin = SkinOf(BeanManager.GetData<TipBoxAttribute>()!.GetTipBoxLevel());
        Animation?.SetSkin(_tipSkin);
        SceneParts.PlayEffect(eff_buildAndLvUp);
    }
}
