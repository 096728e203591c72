/*
 * Runs a visit on the board from the first tap on the dice to the load of the hotel scene.
 * OnBeginDices takes a die and starts Roll, which settles DiceValue and raises BeginMove; once
 * RaiseEndMove is called with the position reached, OnEndMove opens the window for that cell and
 * frees the dice again. CanClickDice keeps a second roll out of that loop. Dice state is static,
 * counts and cash live in the BoardGameAttribute record, and the share price lives in
 * DynamicStockData.
 */
using System.Collections;
using Vacancy.Engine;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Rigs;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Timing;
using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Platform;

namespace Vacancy.Game.BoardGame;

/// <summary>
/// The board display: dice and cash counters, the share summary, the roll, what happens where the
/// token lands, the out-of-dice check and the way back to the hotel.
/// </summary>
public sealed partial class BoardGameCanvas : Component
{
    public const float RollSeconds = 1.2f;

    public static BoardGameCanvas? Instance { get; private set; }
    /// <summary>
    /// -1 means no value; a rolled value counts from 1. A remote roll must have it set before
    /// OnBeginDices(true), because Roll draws a value only for an ordinary roll.
    /// </summary>
    public static int DiceValue = -1;
    public static event Action<int>? BeginMove;
    public static event Action<int>? EndMove;
    public static bool CanClickDice;
    public static bool IsFirstEntStock;
    public static bool IsUseAd;

    /// <summary>
    /// Registers the reset of the static state, which would otherwise outlast the component and its
    /// scene. Setting the events to null drops all their listeners at once.
    /// </summary>
    static BoardGameCanvas() => GameStatics.Register(() =>
    {
        Instance = null;
        DiceValue = -1;
        BeginMove = null;
        EndMove = null;
        CanClickDice = false;
        IsFirstEntStock = true;
        IsUseAd = false;
    });

    public UiText? DiceNum, DiceNumInBtn, DollarNum;
    public Button? ExitGame, DicesBtn, BigBtn, CtrlDIceBtn;
    public UiImage? Dices;
    public Rig? DicesAnimation;
    public UiText? ChiCangYingKui, ChiGu, DanJia, ChiGuDanjia;
    public readonly List<Sprite?> DiceSprites = new();
    public BoardGameAttribute BoardGameAttribute = null!;

    /// <summary>True once the way back to the hotel has started; later taps on leave do nothing.</summary>
    public bool IsExiting { get; private set; }

    internal static void RaiseEndMove(int position) => EndMove?.Invoke(position);

    protected override void Awake() => Instance = this;

    protected override void Start()
    {
        if (DicesAnimation is not null)
        {
            DicesAnimation.SetSkin("default");
            DicesAnimation.GameObject.SetActive(false);
        }
        if (BigBtn is not null) BigBtn.Clicked += () => { SoundManager.PlaySound(SoundName.Click); WindowsBase<BigWindow>.ShowWindow(); };
        if (CtrlDIceBtn is not null) CtrlDIceBtn.Clicked += () =>
        {
            SoundManager.PlaySound(SoundName.Click);
            // The remote dice window opens only while a roll is allowed, so no value can be chosen
            // under a running roll.
            if (CanClickDice) WindowsBase<CtrlDiceWindow>.ShowWindow();
        };
        if (DicesBtn is not null) DicesBtn.Clicked += () => OnBeginDices(false);
        if (ExitGame is not null) ExitGame.Clicked += () => { SoundManager.PlaySound(SoundName.Click); WindowsBase<CurrentStatWindow>.ShowWindow(); };
        // Fetched before the first write and before the subscriptions, since the Write methods
        // read the record without a null check.
        BoardGameAttribute = BeanManager.GetData<BoardGameAttribute>()!;
        WriteDice();
        WriteCash();
        CanClickDice = true;
        IsFirstEntStock = true;
        IsUseAd = false;
        // Price and purchase total are static, so figures from an earlier visit are cleared before
        // WriteShares shows them.
        DynamicStockData.StockUnitPrice = 0;
        DynamicStockData.BuyAllPrice = 0;
        ChangeNotify.DataModifyHandle += OnChangeNotify;
        EndMove += OnEndMove;
        WriteShares();
    }

    protected override void OnDestroy()
    {
        // Both events are static and would go on calling a destroyed board.
        EndMove -= OnEndMove;
        ChangeNotify.DataModifyHandle -= OnChangeNotify;
        // Cleared only if it is still this board, so a newer one that has already set it in Awake
        // keeps its place.
        if (Instance == this) Instance = null;
    }

    void OnChangeNotify(ChangeNotifys kind, IBaseAttrs? record)
    {
        if (kind == ChangeNotifys.BoardGameCash) WriteCash();
        else if (kind == ChangeNotifys.BoardGameDiceCount) { WriteDice(); WriteShares(); }
    }

    void WriteDice()
    {
        var text = Cells.Text(BoardGameAttribute.DiceCount);
        if (DiceNum is not null) DiceNum.Text = text;
        if (DiceNumInBtn is not null) DiceNumInBtn.Text = text;
    }

    void WriteCash()
    {
        if (DollarNum is not null) DollarNum.Text = BoardFormat.N0(BoardGameAttribute.Cash);
    }

    /// <summary>The share summary beside the board; called again whenever the dice change.</summary>
    public void WriteShares()
    {
        // The two prices keep one decimal, the gain and the count none: 12.34 reads 12.3 as a
        // price in an English format.
        var p = DynamicStockData.StockUnitPrice;
        var n = BoardGameAttribute.StockCount;
        if (DanJia is not null) DanJia.Text = $"{Lang("key_danjia")}:{BoardFormat.N1(p)}";
        if (ChiCangYingKui is not null) ChiCangYingKui.Text = $"{Lang("key_chicangyingkui")}:  {BoardFormat.N0(DynamicStockData.Gain(n))}";
        if (ChiGu is not null) ChiGu.Text = $"{Lang("key_shuliang")}: {BoardFormat.N0(n)}";
        if (ChiGuDanjia is not null) ChiGuDanjia.Text = $"{Lang("key_chiyoudanjia")}: {BoardFormat.N1(DynamicStockData.AverageCost(n))}";
    }

    static string Lang(string key) => DataManager.GetLanguage(key);

    /// <summary>
    /// Starts a roll unless one is under way. An ordinary roll needs a die and costs one; a remote
    /// roll (true) costs none here, goes ahead even at zero dice and uses the DiceValue already
    /// set.
    /// </summary>
    public void OnBeginDices(bool _isContral)
    {
        if (!CanClickDice) return;
        if (BoardGameAttribute.DiceCount <= 0 && !_isContral) { ShowExit(); return; }
        SoundManager.PlaySound(SoundName.EventRoll);
        // Stays false through the roll and the move until OnEndMove sets it, so a double tap
        // cannot spend two dice.
        CanClickDice = false;
        if (!_isContral) BoardGameAttribute.DiceCount--;
        WriteDice();
        Dices?.GameObject.SetActive(false);
        if (DicesAnimation is not null)
        {
            DicesAnimation.GameObject.SetActive(true);
            DicesAnimation.Play("animation", loop: true);
        }
        StartRoutine(Roll(_isContral));
    }

    IEnumerator Roll(bool remote)
    {
        yield return Wait.Seconds(RollSeconds);
        // The remainder is 0 to 4, so the roll gives 1 to 5: a draw of 47 leaves 2 and gives 3.
        if (!remote) DiceValue = Rand.Range(0, 100) % 5 + 1;
        if (Dices is not null)
        {
            // The list counts from 0, so value 3 shows DiceSprites[2]. A value outside 1 to the
            // number of sprites throws here, before BeginMove is raised.
            Dices.Sprite = DiceSprites[DiceValue - 1];
            Dices.GameObject.SetActive(true);
        }
        if (DicesAnimation is not null)
        {
            DicesAnimation.Play("animation", loop: false);
            DicesAnimation.GameObject.SetActive(false);
        }
        BeginMove?.Invoke(DiceValue);
    }

    public void OnEndMove(int _currentPos)
    {
        DiceValue = -1;
        // Null when the cell has no event; only then does the out-of-dice check run here, as
        // otherwise the event's own window opens.
        var e = DataManager.Instance.GetBoardGameEvent(_currentPos);
        Log.Info($"currentpos: {_currentPos} has event:{e is not null}");
        if (e is not null)
        {
            SoundManager.PlaySound(SoundName.EventTirgger);
            if (e.MainEventType == 1) WindowsBase<StockWindow>.ShowWindow();
            else EventWindow.ShowWindow(e);
        }
        else ShowExit();
        CanClickDice = true;
    }

    /// <summary>With no dice left: the takings once the extra dice were taken, else the offer of more.</summary>
    public static void ShowExit()
    {
        if (Instance is not { } board || board.BoardGameAttribute.DiceCount > 0) return;
        if (IsUseAd) WindowsBase<CurrentStatWindow>.ShowWindow();
        else WindowsBase<NoEnoughWIndow>.ShowWindow();
    }

    public void OnExitGame()
    {
        if (IsExiting) return;
        IsExiting = true;
        CanClickDice = false;
        StartRoutine(Exit());
    }

    /// <summary>
    /// Sells the shares still held at the present unit price, because BoardPayout pays nothing for
    /// shares: 300 shares at 12.5 add 3,750 to the cash.
    /// </summary>
    IEnumerator Exit()
    {
        var n = BoardGameAttribute.StockCount;
        if (n > 0)
        {
            var p = DynamicStockData.StockUnitPrice;
            BoardGameAttribute.Cash += p * n;
            BoardGameAttribute.StockCount = 0;
            DynamicStockData.BuyAllPrice = 0;
            TipsGroup.Instance?.ShowTips(TipsGroup.TipsType.TopTips,
                string.Format(Lang("key_huishougupiao"), BoardFormat.N1(p), BoardFormat.N0(p * n)));
            // Leaves the tip two seconds on screen before the scene changes; with no shares the
            // hotel loads at once.
            yield return Wait.Seconds(2f);
        }
        AnalyticsManager.Event_board(EventGame.end, BoardGameAttribute.DiceCount);
        // Nothing is paid into the hotel here; BoardGameState does that when its window opens on a
        // visit still running.
        GameManager.LoadScene($"Scene{BeanManager.CurrentScene}");
    }
}
