/*
 * Reads and changes the player's money, reputation, supplies and other counters held in the player
 * section. Values kept per hotel sit in lists indexed by hotel number and are written through
 * SetAt, while single values go straight to the section's property. The Add methods read the
 * current value, apply the change and write the result back through the matching absolute setter.
 * Some writes also play a sound, report analytics through StateHooks or raise a change
 * notification. All of it reaches the section through Instance, so InitBean must have run first.
 */
using System.Globalization;
using Vacancy.Game.Core;
using Vacancy.Game.Data.Tables;

namespace Vacancy.Game.Data.State;

/// <summary>The player's quantities: per-hotel lists of the player record, set through its setters.</summary>
public sealed partial class BeanManager
{
    /// <summary>Gem spends that report an attribution event, highest first.</summary>
    static readonly int[] GemSpendThresholds = { 120, 90, 60, 30, 10 };

    /// <summary>
    /// Looked up on each access instead of being cached, so a section replaced by InitBean is
    /// picked up at once.
    /// </summary>
    static PlayerAttribute Player => Instance.PlayerAtt;

    /// <summary>
    /// Doubles as the index into the per-hotel lists, so it must stay within their length or the
    /// lookups throw.
    /// </summary>
    public static int CurrentScene
    {
        get => Player.CurrentScene;
        set => Player.CurrentScene = value;
    }

    public static List<int> OpenedScene
    {
        get => Player.OpenedScene;
        set => Player.OpenedScene = value;
    }

    /// <summary>Changes one element of a per-hotel list and stores the list through its setter.</summary>
    static void SetAt<V>(List<V> list, int index, V value, Action<List<V>> store)
    {
        // The element is changed in place before the setter runs, so the setter receives a list
        // that already holds the new value. An index out of range throws here and nothing is
        // stored.
        list[index] = value;
        store(list);
    }

    /// <summary>
    /// Indexes the list directly, so a negative hotel number throws, whereas GetHotelFinishPoint
    /// answers 0 for one.
    /// </summary>
    public static double PlayerDollars(int _sceneID) => Player.PlayerCoins[_sceneID];
    public static void PlayerDollars(int _sceneID, double _dollars) => SetAt(Player.PlayerCoins, _sceneID, _dollars, l => Player.PlayerCoins = l);

    /// <summary>
    /// The one way income and spending change money: the current hotel's dollars, never below 0. A gain
    /// counts toward this run's income; a spend toward the dollars spent, in full even past the balance.
    /// </summary>
    public static void AddPlayerDollars(int _sceneID, double _dollars)
    {
        var scene = CurrentScene;
        // With a balance of 50, a change of -80 leaves 0, yet the spend recorded below is the full
        // 80.
        PlayerDollars(scene, Math.Max(0, PlayerDollars(scene) + _dollars));
        // A change of exactly 0 takes the gain branch: it plays the sound and adds nothing to the
        // income.
        if (_dollars >= 0)
        {
            StateHooks.PlaySound?.Invoke("Gold");
            InCome += _dollars;
        }
        else
        {
            Player.PlayerCostDollars += -_dollars;
        }
    }

    public static double PlayerGems
    {
        get => Player.PlayerGems;
        set
        {
            // The old balance must be read before the store, since the spend is the difference
            // between the two. A gain or an unchanged value still plays the sound, then returns
            // without reporting.
            var old = Player.PlayerGems;
            Player.PlayerGems = value;
            StateHooks.PlaySound?.Invoke("Gem");
            var spent = old - value;
            if (spent <= 0) return;
            if (HotelProperty("total_use_gem_hotel") is { } property)
                StateHooks.UserAdd?.Invoke(property, Math.Round(spent, MidpointRounding.AwayFromZero));
            // Relies on the thresholds running from high to low, as the loop stops at the first
            // one reached: a spend of 65 reports 60 only, and a spend below 10 reports none.
            foreach (var threshold in GemSpendThresholds)
            {
                if (spent < threshold) continue;
                StateHooks.GemSpent?.Invoke(threshold);
                break;
            }
        }
    }

    /// <summary>The analytics property of the first two hotels ("…hotel1", "…hotel2"); none for others.</summary>
    static string? HotelProperty(string stem) => CurrentScene is 0 or 1
        ? stem + (CurrentScene + 1).ToString(CultureInfo.InvariantCulture)
        : null;

    public static double PlayerGoldRoll
    {
        get => Player.PlayerGoldRoll;
        set => Player.PlayerGoldRoll = value;
    }

    public static int PlayerAdRoll
    {
        get => Player.PlayerAdRoll;
        set
        {
            // Compared before the store, while the property still holds the old count; a lower
            // value is stored silently.
            if (value >= Player.PlayerAdRoll) StateHooks.PlaySound?.Invoke("Adroll");
            Player.PlayerAdRoll = value;
            if (HotelProperty("total_use_ticket_number_hotel") is { } property) StateHooks.UserAdd?.Invoke(property, 1);
        }
    }

    /// <summary>Reputation: one value for all hotels, whatever hotel is named.</summary>
    public static double PlayerKoubeis(int _sceneID) => Player.PlayerKoubei[0];
    public static void PlayerKoubeis(int _sceneID, double _koubei) => SetAt(Player.PlayerKoubei, 0, _koubei, l => Player.PlayerKoubei = l);
    /// <summary>
    /// Clamped at 0, so a reputation of 5 changed by -8 becomes 0.
    /// </summary>
    public static void AddPlayerKoubeis(int _sceneID, double _koubei) => PlayerKoubeis(0, Math.Max(0, PlayerKoubeis(0) + _koubei));

    public static int PlayerStaffPublicity(int _sceneID) => Player.PlayerStaffPublicity[_sceneID];
    public static void PlayerStaffPublicity(int _sceneID, int _exp) => SetAt(Player.PlayerStaffPublicity, _sceneID, _exp, l => Player.PlayerStaffPublicity = l);

    public static void AddPlayerStaffPublicity(int _sceneID, int _exp)
    {
        PlayerStaffPublicity(_sceneID, Math.Max(0, PlayerStaffPublicity(_sceneID) + _exp));
        // Raised after the store so that listeners read the new total; it fires even when the
        // clamp left the value unchanged.
        ChangeNotify.OnDataModifyHandle(ChangeNotifys.BunnyGirlLvUp, null);
    }

    public static double PlayerLvUpStaffExps
    {
        get => Player.PlayerLvUpStaffExps;
        set => Player.PlayerLvUpStaffExps = value;
    }

    public static double PlayerPowers(int _sceneID) => Player.PlayerPowers[_sceneID];
    public static void PlayerPowers(int _sceneID, double _powers) => SetAt(Player.PlayerPowers, _sceneID, _powers, l => Player.PlayerPowers = l);
    /// <summary>
    /// Adds without a lower bound. For the current hotel, OnDataModify replaces the total with the
    /// sum over the plant's parts when a part of a built power plant levels up, so an amount added
    /// here does not survive that.
    /// </summary>
    public static void AddPlayerPowers(int _sceneID, double _powers) => PlayerPowers(_sceneID, PlayerPowers(_sceneID) + _powers);

    public static double PlayerWaters(int _sceneID) => Player.PlayerWaters[_sceneID];
    public static void PlayerWaters(int _sceneID, double _waters) => SetAt(Player.PlayerWaters, _sceneID, _waters, l => Player.PlayerWaters = l);
    public static void AddPlayerWaters(int _sceneID, double _waters) => PlayerWaters(_sceneID, PlayerWaters(_sceneID) + _waters);

    public static int PlayerBuildWorker(int _sceneID) => Player.PlayerBuildWorker[_sceneID];
    public static void PlayerBuildWorker(int _sceneID, int _number) => SetAt(Player.PlayerBuildWorker, _sceneID, _number, l => Player.PlayerBuildWorker = l);
    public static void AddPlayerBuildWorker(int _sceneID, int _number) => PlayerBuildWorker(_sceneID, PlayerBuildWorker(_sceneID) + _number);

    public static void AddGuestExp(int _group, double _exp) => Instance.GuestAttribute.AddGuestExp(_group, _exp);

    /// <summary>A venture-capital offer's payback: its rate times the stake of the hotel's star (star 0 uses the first stake).</summary>
    public static double GetVCPayBack(int _idx)
    {
        var vc = Tables.Get<VetureCapitalStaticData>();
        var star = Player.PlayerHotelStar[CurrentScene];
        // Stakes are indexed from 0 while stars count from 1: star 3 reads stake 2, and stars 0
        // and 1 both read stake 0.
        return vc.GetVCPayback(_idx) * vc.GetVCInvest(_idx, Math.Max(star - 1, 0));
    }

    public void InitBoardGameOnPlay(bool _isDouble, int _pos)
    {
        var board = Tables.Get<BoardGameStaticData>();
        var cash = board.InicCash(0);
        // Only the starting cash is doubled, so 500 becomes 1000; the play count stays as the
        // table gives it.
        BoardGameAtt.InitBoardGameOnPlay(board.PlayCount(0), _isDouble ? cash * 2 : cash, _pos, 0, 0, 0, 0, 0, 0);
    }
}
