using Vacancy.Engine;
using Vacancy.Engine.Storage;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Platform;

using Vacancy.Game.UI.Hud;
namespace Vacancy.Game.BoardGame;

/// <summary>
/// The way from the hotel onto the board: the re-entry wait, the free first visit, the gem price and
/// the doubled start. Starting a visit pays any takings still unpaid, saves, then loads the board.
/// </summary>
public static class BoardEntry
{
    public const string SceneName = "EventGame1";
    public const string FreeFlag = "FREEBOARDGAME";

    static IKeyValueStore Store => Runtime.Current.Service<IKeyValueStore>();
    static BoardGameAttribute Record => BeanManager.GetData<BoardGameAttribute>()!;
    static BoardGameStaticData Settings => DataManager.GetData<BoardGameStaticData>()!;

    /// <summary>The next gem-or-free entry is the free first one.</summary>
    public static bool IsFree => Store.GetInt(FreeFlag) != 1;

    public static double EnterCost => Settings.EnterCost(0);
    public static double StartCash(bool doubled) => Settings.InicCash(0) * (doubled ? 2 : 1);

    /// <summary>What is left of the re-entry wait; zero once the board is open again.</summary>
    public static TimeSpan WaitLeft
    {
        get
        {
            var left = Record.CDTime - BoardClock.Now;
            return left > TimeSpan.Zero ? left : TimeSpan.Zero;
        }
    }

    public static string Countdown(TimeSpan left) =>
        string.Format(DataManager.GetLanguage("key_cdkejinru"), UI.Hud.Format.Countdown(left));

    /// <summary>True when the board may be entered; otherwise the wait is shown as a tip.</summary>
    public static bool IsCanEnter()
    {
        var left = WaitLeft;
        if (left <= TimeSpan.Zero) return true;
        GameTips.ShowText(Countdown(left));
        return false;
    }

    /// <summary>The free entry the very first time, then for gems; too few gems opens the gem shop.</summary>
    public static void OnGoToBoardGame()
    {
        if (!IsCanEnter()) return;
        if (IsFree)
        {
            FinishWatchAd(false);
            Store.SetInt(FreeFlag, 1);
            return;
        }
        if (BeanManager.PlayerGems < EnterCost)
        {
            UIManager.Instance?.ShowWindow("", "ShopWindow", [4]);
            return;
        }
        BeanManager.PlayerGems -= EnterCost;
        FinishWatchAd(false);
    }

    /// <summary>The doubled start for an advert.</summary>
    public static void OnDoubleByAdvert()
    {
        if (IsCanEnter()) BoardTicket.Advert(AdsPage.eventgame1_start, () => FinishWatchAd(true));
    }

    /// <summary>The doubled start for a ticket.</summary>
    public static void OnSpeedJumpAd()
    {
        if (!IsCanEnter()) return;
        SoundManager.PlaySound(SoundName.Click);
        BoardTicket.Spend("eventgame1_start", () => FinishWatchAd(true));
    }

    /// <summary>Starts a visit: pays what an earlier visit left unpaid, opens the new one, saves and goes to the board.</summary>
    public static void FinishWatchAd(bool isDouble)
    {
        if (Record.IsRunGame) BoardPayout.Pay(Record);
        Record.InitBoardGameOnPlay(Settings.PlayCount(0), StartCash(isDouble), 0, 0, 0, 0, 0, 0, 0);
        AnalyticsManager.Event_board(EventGame.start, Record.DiceCount);
        GameManager.LoadScene(SceneName);
        BeanManager.SaveAll();
        Store.FlushNow();
    }
}
