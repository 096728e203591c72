using Vacancy.Engine;
using Vacancy.Game.Data.State;
using Vacancy.Game.Hotel.Characters;
using Vacancy.Game.Platform;

namespace Vacancy.Game.BoardGame;

/// <summary>What one visit paid into the hotel.</summary>
public sealed record BoardTakings(double Dollars, double Gems, int Guests, double Exp, double KouBei);

/// <summary>Pays a visit's takings into the hotel and ends the visit; shares, dice and remote dice are not paid.</summary>
public static class BoardPayout
{
    /// <summary>The promotion icon of invited guests.</summary>
    public const int Invitation = 1;

    public static BoardTakings Pay(BoardGameAttribute record)
    {
        var a = record.Attr;
        var paid = new BoardTakings(a.CurrentCash, a.CurrentGems, a.CurrentGuestNum, a.CurrentExp, a.CurrentKouBei);
        BeanManager.AddPlayerDollars(BeanManager.CurrentScene, paid.Dollars);
        BeanManager.PlayerGems += paid.Gems;
        BeanManager.PlayerLvUpStaffExps += paid.Exp;
        BeanManager.AddPlayerKoubeis(BeanManager.CurrentScene, paid.KouBei);
        var guests = 0;
        for (var i = 0; i < paid.Guests; i++) guests += Rand.Range(3, 5);
        // Invited guests come one after another, each with the invitation over its head.
        if (guests > 0) GuestsManager.Instance?.SpawnGuestForXuanchuan(guests, Invitation);
        record.ResetAttribute();
        BeanManager.SaveAll();
        if (paid.Dollars > 0) AnalyticsManager.Event_cashget((int)paid.Dollars, ResType.board_game);
        if (paid.Gems > 0) AnalyticsManager.Event_gemget(ResType.board_game, (int)paid.Gems);
        Log.Info($"board takings paid: {paid}");
        return paid;
    }
}
