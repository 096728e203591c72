using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Tweens;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using static Vacancy.Game.UI.Hud.HudNodes;

namespace Vacancy.Game.UI.Hud;

/// <summary>
/// At every full game hour the hotel pays its staff on duty and the running publicity, and up to three
/// bars show the publicity cost, the wages and the past hour's earnings for a moment.
/// </summary>
public sealed class TimeAlarm : Component
{
    static TimeAlarm() => GameStatics.Register(() => Instance = null);

    public static TimeAlarm? Instance { get; private set; }

    /// <summary>Bars by use: 0 publicity, 1 wages, 2 earnings, 3 and 5 advice, 4 parking fee.</summary>
    public const int BarCount = 6;

    static readonly BuildFuncType[] Unpaid =
        [BuildFuncType.Lodging, BuildFuncType.WaterTower, BuildFuncType.PowerPlant, BuildFuncType.ToolRoom, BuildFuncType.ParkingLot];

    /// <summary>[0] the gain look, [1] the loss look.</summary>
    public Sprite?[] InComeSprite = [Icon("gain"), Icon("loss")];

    public UiImage?[] HourInCome = new UiImage?[BarCount];

    // Found on attach: the first tutorials hide the bars' group before it ever starts, and the staff
    // tutorial still shows its wages bar.
    protected override void Awake()
    {
        Instance = this;
        for (var i = 0; i < BarCount; i++)
        {
            HourInCome[i] ??= Utils.Find<UiImage>(GameObject, $"Bar{i}/Bar");
            HourInCome[i]?.Transform.Parent?.GameObject.SetActive(false);
        }
    }

    protected override void Start() => ChangeNotify.TimeAlarm += OnTimeAlarm;

    protected override void OnDestroy()
    {
        ChangeNotify.TimeAlarm -= OnTimeAlarm;
        if (Instance == this) Instance = null;
    }

    /// <summary>
    /// Whether a building's opening hours hold a time, both ends included; hours whose end is earlier
    /// than their start run across midnight.
    /// </summary>
    public static bool IsOpen(TimeOfDay open, TimeOfDay close, TimeOfDay now) =>
        Hotel.Buildings.BuildManager.OpenAt(open, close, now);

    /// <summary>The wages of the hired staff of the hotel's open service buildings.</summary>
    public static double HourlyWages(int hotel, TimeOfDay now)
    {
        var saved = BeanManager.GetData<BuildAttribute>();
        var build = DataManager.GetData<BuildStaticData>();
        if (saved is null || build is null) return 0;
        double wages = 0;
        var scene = hotel.ToString(System.Globalization.CultureInfo.InvariantCulture);
        foreach (var key in saved.Attr.Keys)
        {
            var id = Cells.Id(key);
            if (!saved.GetIsBuilded(id) || !build.GetBuilder(id).UseScene.Contains(scene, StringComparison.Ordinal)) continue;
            if (Unpaid.Contains((BuildFuncType)build.BuildFuncType(id))) continue;
            if (!IsOpen(build.BuilderOpenedTime(id), build.BuilderCloseTime(id), now)) continue;
            wages += SlotWages(id);
        }
        return wages;
    }

    static double SlotWages(int building)
    {
        var staff = BeanManager.GetData<NewStaffAttribute>();
        var table = DataManager.GetData<NewStaffStaticData>();
        var slots = BeanManager.GetData<BuildAttribute>()?.BuilderWorkerNumber(building);
        if (staff is null || table is null || slots is null) return 0;
        double sum = 0;
        for (var slot = 0; slot < slots.Length; slot++)
            if (staff.GetStaffHasOffer(building, slot)) sum += table.NewStaffWage(staff.GetStaffID(building, slot));
        return sum;
    }

    public void OnTimeAlarm()
    {
        var hotel = BeanManager.CurrentScene;
        var now = GameTime.Now;
        var wages = HourlyWages(hotel, new TimeOfDay(now.Hour, now.Minute));
        var player = BeanManager.GetData<PlayerAttribute>();
        var publicity = player is not null && DataManager.GetData<SceneStaticData>() is { } scenes
            ? scenes.XunChuanCostPreS(hotel, player.GetPlayerPublicity()) : 0;
        BeanManager.AddPlayerDollars(hotel, -(wages + publicity));
        var day = DynamicMemory.Instance;
        day.StaffWage += wages;
        day.Publicity += publicity;
        var earnings = day.RoomIncome + day.ParkInCome + day.BuilderIncome - day.StaffWage - day.Publicity;
        var hour = earnings - day.AllInComePreH;
        day.AllInComePreH = earnings;
        if (publicity > 0) ShowBar(Line("key_guanggaofei", publicity), InComeSprite[1], 0);
        if (wages > 0) ShowBar(Line("key_gongzi", wages), InComeSprite[1], 1);
        ShowBar(Line("key_earnings", hour), InComeSprite[hour < 0 ? 1 : 0], 2);
    }

    static string Line(string key, double value) => DataManager.GetLanguage(key) + ": " + Format.N0(value);

    /// <summary>Bar <paramref name="index"/> slides in, holds and slides away.</summary>
    public void ShowBar(string text, Sprite? look, int index) => Bar(text, look, index, stay: false);

    /// <summary>Bar <paramref name="index"/> slides in and stays until <see cref="HideBarForGuide"/>.</summary>
    public void ShowBarForGuide(string text, Sprite? look, int index) => Bar(text, look, index, stay: true);

    void Bar(string text, Sprite? look, int index, bool stay)
    {
        if (index < 0 || index >= BarCount || HourInCome[index] is not { } bar) return;
        if (Utils.Find<TextEx>(bar, "TextEx") is { } label) label.Text = text;
        if (Utils.Find<UiImage>(bar, "Look") is { } arrow) arrow.Sprite = look;
        bar.Transform.KillTweens();
        bar.Transform.LocalScale = new Vector2(0, 1);
        bar.Transform.Parent?.GameObject.SetActive(true);
        // A tutorial shows its bar while the display's stage still keeps the bars' group hidden.
        if (stay) GameObject.SetActive(true);
        var seq = Tween.Sequence(bar.GameObject).Append(bar.Transform.TweenScale(Vector2.One, 0.4f).SetEase(Ease.OutBounce));
        if (stay) return;
        seq.AppendInterval(1.8f).Append(bar.Transform.TweenScale(new Vector2(0, 1), 0.3f).SetEase(Ease.InSine))
            .OnComplete(() => bar.Transform.Parent?.GameObject.SetActive(false));
    }

    /// <summary>The staff tutorial's bar: every hired slot's wage, in any hotel; nothing is charged.</summary>
    public void ShowOutComeInGuide()
    {
        var saved = BeanManager.GetData<BuildAttribute>();
        var build = DataManager.GetData<BuildStaticData>();
        if (saved is null || build is null) return;
        var wages = saved.Attr.Keys.Select(Cells.Id)
            .Where(id => !Unpaid.Contains((BuildFuncType)build.BuildFuncType(id))).Sum(SlotWages);
        ShowBarForGuide(Line("key_gongzi", wages), InComeSprite[1], 1);
    }

    /// <summary>
    /// The parking tutorial's bar: the first car has waited its time, and an hour's fee of each built car park
    /// of the hotel is paid and stays out on the parking bar.
    /// </summary>
    public void ShowCarInComeGudie()
    {
        var saved = BeanManager.GetData<BuildAttribute>();
        var build = DataManager.GetData<BuildStaticData>();
        if (saved is null || build is null) return;
        var hotel = BeanManager.CurrentScene;
        var fee = build.GetAllBuilderOnScene(hotel)
            .Where(row => row.BuildFuncType == (int)BuildFuncType.ParkingLot && saved.GetIsBuilded(row.ID))
            .Sum(row => BeanManager.BuilderServerInComeEach(row.ID));
        BeanManager.AddPlayerDollars(hotel, fee);
        ShowBarForGuide(Line("key_tingchefei", fee), InComeSprite[0], 4);
    }

    public void HideBarForGuide()
    {
        foreach (var i in new[] { 1, 4 })
            if (HourInCome[i] is { } bar)
                bar.Transform.TweenScale(new Vector2(0, 1), 0.3f).SetEase(Ease.InSine)
                    .OnComplete(() => bar.Transform.Parent?.GameObject.SetActive(false));
    }

    /// <summary>The bars' look: dark pills across the middle, one per row, with an arrow and a line.</summary>
    internal static Node Layout() =>
        new Node("InComeShow").Sized(640, 330).At(new Vector2(0.5f, 1), new Vector2(0, -640), new Vector2(0.5f, 1)).Add(
            Enumerable.Range(0, BarCount).Select(i => new Node($"Bar{i}").With<UiRect>(r => r.Stretch()).Add(
                Pill("Bar", 640, 96).At(new Vector2(0.5f, 1), new Vector2(0, -(i % 3) * 110), new Vector2(0.5f, 1)).Add(
                    Pic("Look", "gain", 70).At(new Vector2(0, 0.5f), new Vector2(20, 0), new Vector2(0, 0.5f)),
                    Label("TextEx", "", 40).With<UiRect>(r => r.Stretch(100, 0, 30, 0))))).ToArray());
}
