/*
 * Trades shares against the visit's cash at the current DynamicStockData price. The main panel
 * shows the holding and sells it whole, while a nested buy popup picks a number of shares, kept in
 * BuyStockNum until Buy commits it. SetData fills the window on opening and is run again by Buy to
 * refresh the figures. PopWindowIsShow stays true until the buy popup's hide animation ends, and
 * blocks both reopening it and closing the window until then.
 */
using System.Numerics;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;

namespace Vacancy.Game.BoardGame;

/// <summary>The town exchange: buy shares with board cash in lots of 100, or sell the whole holding.</summary>
public sealed class StockWindow : WindowsBase<StockWindow>
{
    public const int Lot = 100;

    public GameObject? BuyPopWindow;
    public Button? ReduceBtn, PlusBtn, ClosePopWindow, Confirm, Clear;
    public UiText? UnitPrice, AllPrice, StockCount;
    public Button? SellAllBtn, BuyBtn;
    public UiText? ChiCangYingKui, MeiGuDanJia, ChiGuShuLiang, ChiGuDanJia;
    public BoardGameAttribute? BoardGameAttribute;
    public bool PopWindowIsShow;
    public bool IsHidingPopWindow;
    /// <summary>
    /// Shares chosen but not yet bought, counted in shares rather than lots.
    /// </summary>
    public int BuyStockNum;

    double Price => DynamicStockData.StockUnitPrice;

    protected override void Start()
    {
        base.Start();
        if (BuyBtn is not null) BuyBtn.Clicked += () => { SoundManager.PlaySound(SoundName.Click); ShowBuyPopWindow(); };
        if (SellAllBtn is not null) SellAllBtn.Clicked += SellAll;
        // Below one lot the count is left as it is, so it cannot go under zero: 200 becomes 100,
        // then 0, then stays 0.
        if (ReduceBtn is not null) ReduceBtn.Clicked += () => Count(BuyStockNum >= Lot ? BuyStockNum - Lot : BuyStockNum);
        if (PlusBtn is not null) PlusBtn.Clicked += () => Count(BuyStockNum + Lot);
        if (Clear is not null) Clear.Clicked += () => Count(0);
        if (Confirm is not null) Confirm.Clicked += Buy;
        if (ClosePopWindow is not null) ClosePopWindow.Clicked += HideBuyPopWindow;
    }

    public override void SetData()
    {
        BoardGameAttribute ??= BeanManager.GetData<BoardGameAttribute>();
        // Skipped while the buy popup is up. After a purchase it is still playing its hide, and
        // that animation's callback does the resetting.
        if (!PopWindowIsShow && BuyPopWindow is not null)
        {
            BuyPopWindow.Transform.LocalScale = Vector2.Zero;
            BuyPopWindow.SetActive(false);
        }
        // The starting price is set on the first opening only, and before UpdateState and the
        // labels below read it.
        if (BoardGameCanvas.IsFirstEntStock)
        {
            DynamicStockData.InitStockUnitPrice();
            BoardGameCanvas.IsFirstEntStock = false;
        }
        BuyStockNum = 0;
        UpdateState();
        var n = BoardGameAttribute!.StockCount;
        if (MeiGuDanJia is not null) MeiGuDanJia.Text = BoardFormat.N1(Price);
        if (ChiCangYingKui is not null) ChiCangYingKui.Text = BoardFormat.N0(DynamicStockData.Gain(n));
        if (ChiGuShuLiang is not null) ChiGuShuLiang.Text = BoardFormat.N0(n);
        if (ChiGuDanJia is not null) ChiGuDanJia.Text = BoardFormat.N1(DynamicStockData.AverageCost(n));
        BoardGameCanvas.Instance?.WriteShares();
    }

    public override void ShowedWindow() { }

    /// <summary>The board offers leaving only once the exchange is really closed.</summary>
    public override void HidedWindow() => BoardGameCanvas.ShowExit();

    void Count(int count)
    {
        BuyStockNum = count;
        UpdateState();
        SoundManager.PlaySound(SoundName.Click);
    }

    public void UpdateState()
    {
        var total = Price * BuyStockNum;
        // At a price of 12.5, 200 shares cost 2500, so cash of 2400 greys the button out. With no
        // shares chosen the total is 0.
        if (Confirm is not null) Confirm.Interactable = BoardGameAttribute!.Cash >= total;
        if (UnitPrice is not null) UnitPrice.Text = BoardFormat.N1(Price);
        if (AllPrice is not null) AllPrice.Text = BoardFormat.N0(total);
        if (StockCount is not null) StockCount.Text = BuyStockNum.ToString(System.Globalization.CultureInfo.CurrentCulture);
    }

    public void ShowBuyPopWindow()
    {
        // Also refuses while the popup is still hiding, as PopWindowIsShow is cleared only when
        // that animation ends.
        if (PopWindowIsShow || BuyPopWindow is null) return;
        PopWindowIsShow = true;
        IsHidingPopWindow = false;
        BuyPopWindow.Transform.LocalScale = Vector2.Zero;
        BuyPopWindow.SetActive(true);
        Utils.PopShowWindow(BuyPopWindow.Transform);
    }

    public void HideBuyPopWindow()
    {
        if (!PopWindowIsShow || IsHidingPopWindow || BuyPopWindow is null) return;
        SoundManager.PlaySound(SoundName.Click);
        // Set at once so that a second tap cannot start another hide; the popup still counts as
        // shown until the callback.
        IsHidingPopWindow = true;
        Utils.PopHideWindow(BuyPopWindow.Transform, () =>
        {
            BuyPopWindow.Transform.LocalScale = Vector2.Zero;
            BuyPopWindow.SetActive(false);
            PopWindowIsShow = false;
            IsHidingPopWindow = false;
        });
    }

    void Buy()
    {
        var a = BoardGameAttribute!;
        // Worked out before BuyStockNum is cleared below, so the cash taken and the recorded cost
        // are the same amount.
        var total = Price * BuyStockNum;
        // The button greys out when the cash falls short; a tap in the same frame must not overdraw.
        if (a.Cash < total || IsHidingPopWindow) return;
        SoundManager.PlaySound(SoundName.DealStock);
        a.StockCount += BuyStockNum;
        a.Cash -= total;
        // Running total paid for the present holding: 100 shares at 10 and then 100 at 20 make
        // 3000. Gain and average cost are refreshed from DynamicStockData by SetData below.
        DynamicStockData.BuyAllPrice += total;
        BuyStockNum = 0;
        UpdateState();
        // Started before SetData; the hiding flag it sets also makes Buy refuse further taps
        // during the animation.
        HideBuyPopWindow();
        SetData();
        SoundManager.PlaySound(SoundName.Click);
    }

    /// <summary>
    /// Sells at the current price, whatever was paid: 300 shares at 12.5 add 3750 to the cash. Taps
    /// are refused until the window has settled and once it is closing.
    /// </summary>
    void SellAll()
    {
        if (!IsReady || ShieldCloseClicked) return;
        SoundManager.PlaySound(SoundName.DealStock);
        var a = BoardGameAttribute!;
        a.Cash += Price * a.StockCount;
        if (SellAllBtn?.GetComponent<UiRect>() is { } from) FlyItems.ItemFly(0, from.CanvasPosition);
        // Cleared after the cash is credited, since the sum above needs the count. The purchase
        // total goes too, so the next holding starts its cost from zero.
        a.StockCount = 0;
        DynamicStockData.BuyAllPrice = 0;
        CloseWindow();
    }

    public override void CloseWindow()
    {
        // The buy popup has to finish hiding first; until then the close button and the shield do
        // nothing.
        if (PopWindowIsShow) return;
        base.CloseWindow();
        SoundManager.PlaySound(SoundName.Click);
    }
}
