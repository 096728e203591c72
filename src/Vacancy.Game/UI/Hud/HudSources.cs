using Vacancy.Game.Data.State;

namespace Vacancy.Game.UI.Hud;

/// <summary>
/// What the display reads from parts of the hotel that live elsewhere (the tip jar, the guest-flow
/// report, the venture-capital visitor, the task list). Each owner sets its source when it starts;
/// until then the display shows a plain default.
/// </summary>
public static class HudSources
{
    static HudSources() => Core.GameStatics.Register(Reset);

    /// <summary>Takings waiting in the tip jar, in dollars.</summary>
    public static Func<double> TipBoxInCome = () => 0;

    /// <summary>What the tip jar holds when full, in dollars.</summary>
    public static Func<double> TipsLimit = () => 1;

    /// <summary>Empties the tip jar into the dollars.</summary>
    public static Action TipBoxGetMoney = () => { };

    /// <summary>Today's guests (total) and the hotel's load: 1 quiet, 2 busy, 3 full.</summary>
    public static Func<(int Total, int State)> GuestFlow = DefaultFlow;

    /// <summary>The venture staked on in this hotel, whose payback the visitor still owes; −1 when none.</summary>
    public static Func<int> TrampInvestState = StakedVenture;

    /// <summary>Whether the venture-capital visitor has an offer out: his own flag, which a new hotel scene clears.</summary>
    public static bool CVShow
    {
        get => Hotel.Characters.Visitors.TrampControl.CVShow;
        set => Hotel.Characters.Visitors.TrampControl.CVShow = value;
    }

    /// <summary>Whether the task list holds a reward to collect; null while the list has no items.</summary>
    public static Func<bool?> TaskCanBlink = () => null;

    static void Reset()
    {
        TipBoxInCome = () => 0;
        TipsLimit = () => 1;
        TipBoxGetMoney = () => { };
        GuestFlow = DefaultFlow;
        TrampInvestState = StakedVenture;
        TaskCanBlink = () => null;
    }

    static int StakedVenture() => BeanManager.Instance is null ? -1 : Hotel.Characters.Visitors.SpceialGuestsManager.TrampInvestState;

    /// <summary>Today's guest flow and load state, as the publicity window counts them.</summary>
    static (int, int) DefaultFlow() =>
        BeanManager.Instance is null ? (0, 1) : (Windows.Publicity.GuestFlow.Today().Total, Windows.Publicity.GuestFlow.LoadState());
}
