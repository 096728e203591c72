/*
 * Pays an unpaid board visit into the hotel and shows what came in. SetData hands the record to
 * BoardPayout.Pay and writes the returned amounts into the texts; CloseWindow later uses the same
 * amounts to decide which icons fly. The money has therefore moved before the player presses
 * Collect, and closing only hides, animates and resets.
 */
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;

namespace Vacancy.Game.BoardGame;

/// <summary>The hotel's results window after a board visit: pays the takings in as it opens.</summary>
public sealed class BoardGameState : BaseWindow
{
    public const string WindowName = "BoardGameState";

    public Button? Close;
    public UiText? DollarTxt, GemTxt, GuestTxt, ExpTxt, KouBeiTxt;
    public BoardGameAttribute? BoardGameAttribute;
    public double DollarNum, GemNum, ExpNum, KouBieNum;
    public int GuestNum;

    protected override void Start()
    {
        base.Start();
        if (Close is not null) Close.Clicked += CloseWindow;
    }

    /// <summary>
    /// Pays only while the record has a visit running. The texts use the returned takings, because
    /// Pay has already reset the record by then.
    /// </summary>
    public override void SetData()
    {
        base.SetData();
        BoardGameAttribute ??= BeanManager.GetData<BoardGameAttribute>()!;
        if (!BoardGameAttribute.IsRunGame) return;
        var paid = BoardPayout.Pay(BoardGameAttribute);
        (DollarNum, GemNum, GuestNum, ExpNum, KouBieNum) = (paid.Dollars, paid.Gems, paid.Guests, paid.Exp, paid.KouBei);
        if (DollarTxt is not null) DollarTxt.Text = BoardFormat.N0(DollarNum);
        // Rounded down first, because N0 alone would show 2.7 gems as 3; Pay still hands over the
        // full 2.7.
        if (GemTxt is not null) GemTxt.Text = BoardFormat.N0(Math.Floor(GemNum));
        if (GuestTxt is not null) GuestTxt.Text = BoardFormat.N0(GuestNum);
        if (ExpTxt is not null) ExpTxt.Text = BoardFormat.N0(ExpNum);
        if (KouBeiTxt is not null) KouBeiTxt.Text = BoardFormat.N0(KouBieNum);
    }

    /// <summary>Hides, and flies what came in to the display's counters: ten icons of each kind paid.</summary>
    public override void CloseWindow()
    {
        // Collect and the header's button both lead here, and a window that is not showing is left
        // alone.
        if (!WindowShowed) return;
        UIManager.Instance?.HideWindow(WindowName);
        Fly(DollarNum, MenuManager.FlyCoinsGo, MenuManager.CoinPos);
        Fly(GemNum, MenuManager.FlyGemsGo, MenuManager.GemPos);
        Fly(ExpNum, MenuManager.FlyExpPointGo, MenuManager.ExpPos);
        Fly(KouBieNum, MenuManager.FlyKoubePointGo, MenuManager.AdRollPos);
        BoardGameAttribute?.ResetAttribute();
    }

    public const int IconsFlown = 10;

    void Fly(double amount, Template? icon, Transform? counter)
    {
        // The amount decides only whether icons fly, not how many: 5 and 5,000 both send ten.
        if (amount <= 0 || icon is null || counter is null) return;
        IconFlying.Flying(GameObject, icon, Utils.CanvasPositionOf(Transform), Utils.CanvasPositionOf(counter), IconsFlown);
    }

    public override void DataModifyNotify(ChangeNotifys kind, IBaseAttrs? record) { }
    public override void WindowShowing() { }
    public override void WindowHiding() { }
}
