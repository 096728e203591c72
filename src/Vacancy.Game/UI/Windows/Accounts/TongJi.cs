/*
 * Fills one set of rows with either today's or yesterday's money and use counts. ButtonIdx holds
 * the day: while it is 0, Update rewrites the rows every frame through FillToday; turning to
 * yesterday through OnChangeDay writes them once with FillYesterday, and Update then leaves them
 * alone. Both paths turn their day into an Accounts value and end in ShowMoney. FillToday also
 * stores room counts and profit in DynamicMemory.Instance, so this page keeps those current while
 * today is shown.
 */
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Drawing.Text;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.UI.Hud;
using static Vacancy.Game.UI.Windows.Rewards.WindowParts;
using static Vacancy.Game.UI.Words;

namespace Vacancy.Game.UI.Windows.Accounts;

/// <summary>
/// The statistics page: today's money and uses, live, or yesterday's. Today's profit and room counts
/// are written back into the running statistics as the page reads them.
/// </summary>
public sealed class TongJi : Component
{
    public const string List = "ScrollView/Content";

    /// <summary>The eight use lines: rooms, the six service kinds, parking.</summary>
    public static readonly string[] NameText = ["key_ruzhulv", "key_dinningcount", "key_barcount", "key_jianshencount", "key_poolcount", "key_sparcount", "key_wangqiucount", "key_tingchecount"];
    /// <summary>
    /// The index is the number in the ItemN row name: 0 for rooms, 1 to 6 for the BuildFuncType of
    /// a service, 7 for parking. NameText follows the same order.
    /// </summary>
    static readonly string[] LineIcons = ["reception", "cooking", "bar", "fitness", "swimming", "spa", "heart", "travel"];
    /// <summary>
    /// Row names in the order of Accounts.Signed; ShowMoney pairs the two by index, so they must
    /// change together.
    /// </summary>
    static readonly string[] Money = ["Zusulirun", "Fuwulirun", "Tingchelirun", "Gongzi", "Guanggao"];
    static readonly string[] MoneyKeys = ["key_settle_rooms", "key_settle_services", "key_tingchefei", "key_gongzi", "key_guanggaofei"];
    static readonly string[] MoneyIcons = ["reception", "cooking", "travel", "manager", "stats"];

    /// <summary>0 today, 1 yesterday.</summary>
    public int ButtonIdx { get; private set; }

    static int Hotel => BeanManager.CurrentScene;

    /// <summary>
    /// Names the nodes as the fill methods look them up, and adds the component itself, so a caller
    /// just places the node. The scroll area takes 920 of the 1060 height, which leaves 140 for the
    /// day buttons.
    /// </summary>
    public static Node Layout(float width) =>
        new Node("TongJi").Sized(width, 1060).Add(
            Kit.Row("Days", 24, DayButton("TodayBtn", "TodayImg", "key_stats_today"), DayButton("YesterdayBtn", "YesterdayImg", "key_stats_yesterday"))
                .At(new System.Numerics.Vector2(0.5f, 1), new System.Numerics.Vector2(0, -10)),
            Kit.Scroll("ScrollView", width, 920,
                Line("ShouYiTitle", Text("key_earningtoday"), width, 40, KitColors.Ink, FontWeight.Bold, TextAlign.Center),
                Figure(Money[0], Text(MoneyKeys[0]), MoneyIcons[0], width), Figure(Money[1], Text(MoneyKeys[1]), MoneyIcons[1], width),
                Figure(Money[2], Text(MoneyKeys[2]), MoneyIcons[2], width), Figure(Money[3], Text(MoneyKeys[3]), MoneyIcons[3], width),
                Figure(Money[4], Text(MoneyKeys[4]), MoneyIcons[4], width),
                Figure("ADIsOpen", Text("key_stats_campaign"), "stats", width),
                Figure("Zongshouyi", Text("key_earnings"), "gain", width).With<UiImage>(i => i.Color = KitColors.Gold.WithAlpha(0.35f)),
                Line("UsesTitle", Text("key_stats_uses"), width, 40, KitColors.Ink, FontWeight.Bold, TextAlign.Center),
                Figure("Item0", Text(NameText[0]), LineIcons[0], width), Figure("Item1", Text(NameText[1]), LineIcons[1], width),
                Figure("Item2", Text(NameText[2]), LineIcons[2], width), Figure("Item3", Text(NameText[3]), LineIcons[3], width),
                Figure("Item4", Text(NameText[4]), LineIcons[4], width), Figure("Item5", Text(NameText[5]), LineIcons[5], width),
                Figure("Item6", Text(NameText[6]), LineIcons[6], width), Figure("Item7", Text(NameText[7]), LineIcons[7], width))
                .At(new System.Numerics.Vector2(0.5f, 0), new System.Numerics.Vector2(0, 0)))
            .Then(go => go.AddComponent<TongJi>());

    /// <summary>
    /// The marker is a thin bar on the button that Mark shows for the chosen day; it takes no
    /// raycasts, so it does not catch the button's taps.
    /// </summary>
    static Node DayButton(string name, string marker, string key) =>
        Kit.Button(name, Text(key), Tone.Cream, 300, 100)
            .Add(new Node(marker).Sized(200, 10).At(new System.Numerics.Vector2(0.5f, 0), new System.Numerics.Vector2(0, 6))
                .With<UiImage>(i => { i.Sprite = Kit.Sprites["pill"]; i.Type = ImageType.Sliced; i.Color = KitColors.Teal; i.RaycastTarget = false; }));

    protected override void Start()
    {
        OnClick(this, "Days/TodayBtn", () => OnChangeDay(0));
        OnClick(this, "Days/YesterdayBtn", () => OnChangeDay(1));
        // Sets the marker and heading; the figures follow from Update.
        Mark(0);
    }

    protected override void Update()
    {
        // FillToday uses the loaded data without null checks, so it has to wait until BeanManager
        // exists.
        if (ButtonIdx == 0 && BeanManager.Exists) FillToday();
    }

    public void ChangeDayShow() => OnChangeDay(1);

    public void OnChangeDay(int idx)
    {
        // A tap on the day already shown changes nothing; today's rows are refreshed by Update
        // anyway.
        if (ButtonIdx == idx) return;
        Mark(idx);
        if (idx == 0) FillToday();
        else FillYesterday();
    }

    void Mark(int idx)
    {
        // Set before the rows are filled, as Update reads it to decide whether to write today's
        // figures over them.
        ButtonIdx = idx;
        Show(this, "Days/TodayBtn/TodayImg", idx == 0);
        Show(this, "Days/YesterdayBtn/YesterdayImg", idx == 1);
        SetText(this, List + "/ShouYiTitle", Text(idx == 0 ? "key_earningtoday" : "key_earningyesterday"));
    }

    public void FillToday()
    {
        // A service line shows only for a building of the hotel's that is built, below.
        for (var i = 1; i <= 6; i++) Show(this, $"{List}/Item{i}", false);
        // A publicity value of -1 is read as no campaign running; other values show as open.
        SetText(this, List + "/ADIsOpen/Value", Text(BeanManager.GetData<PlayerAttribute>()!.GetPlayerPublicity() == -1 ? "key_isclose" : "key_isopen"));
        var day = DynamicMemory.Instance;
        var builds = BeanManager.GetData<BuildAttribute>()!;
        int rooms = 0, used = 0;
        foreach (var row in DataManager.GetData<BuildStaticData>()!.GetAllBuilderOnScene(Hotel))
        {
            var built = builds.GetIsBuilded(row.ID);
            // Types 1 to 6 are services with a row each, type 0 is a guest room, and other types
            // are left out. The type indexes BuilderUsedTime directly, so a built type 6 needs an
            // array of at least seven entries.
            if (row.BuildFuncType is >= 1 and <= 6)
            {
                Show(this, $"{List}/Item{row.BuildFuncType}", built);
                if (built) SetText(this, $"{List}/Item{row.BuildFuncType}/Value", Cells.Text(day.BuilderUsedTime[row.BuildFuncType]));
            }
            else if (row.BuildFuncType == 0 && built)
            {
                // Five built rooms of which three have been used give AllRoom 5 and UsingRoom 3.
                // The Item0 row shows neither of these but BuilderUsedTime[0].
                rooms++;
                if (builds.BuilderHasUsed(row.ID)) used++;
            }
        }
        day.UsingRoom = used;
        day.AllRoom = rooms;
        SetText(this, List + "/Item0/Value", Cells.Text(day.BuilderUsedTime[0]));
        SetText(this, List + "/Item7/Value", Cells.Text(day.ParkUsedTime));
        var money = Accounts.Today(day);
        day.AllInCome = money.Profit;
        ShowMoney(money);
    }

    public void FillYesterday()
    {
        var day = DynamicMemory.YesterdayDatas;
        // Yesterday's array may be null or empty, and rooms then read 0.
        SetText(this, List + "/Item0/Value", Cells.Text(day.BuilderUsedTime is { Length: > 0 } u ? u[0] : 0));
        SetText(this, List + "/Item7/Value", Cells.Text(day.ParkUsedTime));
        var builds = BeanManager.GetData<BuildAttribute>()!;
        foreach (var row in DataManager.GetData<BuildStaticData>()!.GetAllBuilderOnScene(Hotel))
        {
            // What is built now, not what stood yesterday, decides which service rows are filled.
            if (row.BuildFuncType is not (>= 1 and <= 6) || !builds.GetIsBuilded(row.ID)) continue;
            Show(this, $"{List}/Item{row.BuildFuncType}", true);
            // A type past the array's end reads as 0: with four entries, type 3 takes the last one
            // and type 4 shows 0.
            var uses = day.BuilderUsedTime is { } t && t.Length > row.BuildFuncType ? t[row.BuildFuncType] : 0;
            SetText(this, $"{List}/Item{row.BuildFuncType}/Value", Cells.Text(uses));
        }
        ShowMoney(Accounts.Yesterday(day));
    }

    void ShowMoney(Accounts money)
    {
        var figures = money.Signed;
        // Signed has already negated the costs, so ShowFigure turns wages and publicity coral,
        // while a cost of zero stays teal.
        for (var i = 0; i < Money.Length; i++) SettlementWindow.ShowFigure(this, $"{List}/{Money[i]}/Value", figures[i]);
        SetText(this, List + "/Zongshouyi/Value", Format.N0(money.Profit));
        // A profit of exactly 0 counts as a gain for both colour and icon.
        SetColor(this, List + "/Zongshouyi/Value", money.Profit >= 0 ? SettlementWindow.GreenColor : SettlementWindow.RedColor);
        SetIcon(this, List + "/Zongshouyi/Icon", money.Profit >= 0 ? "gain" : "loss");
    }

    /// <summary>The profit arrow points up (enabled) while the shown day's profit is not negative.</summary>
    public bool UpDown => Utils.Find<UiImage>(this, List + "/Zongshouyi/Icon")?.Sprite == HudNodes.Icon("gain");
}
