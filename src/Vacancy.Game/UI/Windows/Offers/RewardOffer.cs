using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Platform;

namespace Vacancy.Game.UI.Windows.Offers;

/// <summary>
/// The advert-or-ticket offer every offer window makes: an advert that pays only when watched to the
/// end, or one advert ticket that pays at once; owners of the no-advert entitlement pay with neither.
/// Paying disables both buttons until the window is filled again, so a second tap pays nothing.
/// </summary>
public sealed class RewardOffer(AdsPage page, ResType ticketKind)
{
    /// <summary>The advert answer that earns the reward.</summary>
    public const string Watched = "success";

    /// <summary>The shop tab of advert tickets, opened when none are left.</summary>
    public const int TicketsTab = 5;

    public AdsPage Page { get; } = page;
    public ResType TicketKind { get; } = ticketKind;
    public List<Button> Buttons { get; } = new();

    /// <summary>A ticket is taken even from owners of the no-advert entitlement.</summary>
    public bool TicketEvenWithoutAdverts { get; init; }

    /// <summary>Whether paying an owner of the entitlement, who spends no ticket, still reports a ticket use.</summary>
    public bool ReportsFreeTicket { get; init; } = true;

    /// <summary>Wires an offer button found below a window: its tap runs the action, and paying disables it.</summary>
    public void Bind(Vacancy.Engine.Scenes.Component window, string path, Action action)
    {
        if (Utils.Find<Button>(window, path) is not { } button) return;
        button.Clicked += action;
        Buttons.Add(button);
    }

    /// <summary>The once-per-opening report that the offer was seen.</summary>
    public void Shown() => HostBridge.Instance?.EventShowAdsButton(Page);

    /// <summary>Makes the offer's buttons takeable again, at the next filling.</summary>
    public void Open() => SetButtons(true);

    /// <summary>Disables the buttons; a window calls it as the first step of paying.</summary>
    public void Close() => SetButtons(false);

    void SetButtons(bool on)
    {
        foreach (var b in Buttons) b.Interactable = on;
    }

    /// <summary>
    /// Asks for the advert; <paramref name="answered"/> gets whether it was watched. When no advert is
    /// ready the player gets a tip and the answer never comes.
    /// </summary>
    public void Watch(Action<bool> answered) => HostBridge.Instance?.TryPlayRewardAd(Page, text => answered(text == Watched));

    /// <summary>
    /// Takes one ticket (none with the entitlement, unless <see cref="TicketEvenWithoutAdverts"/>) and
    /// reports the use; false when there is none left, after opening the shop on its tickets tab.
    /// </summary>
    public bool SpendTicket()
    {
        if (TicketEvenWithoutAdverts || !HostBridge.OwnsNoAdverts)
        {
            if (BeanManager.PlayerAdRoll <= 0)
            {
                UIManager.Instance?.ShowWindow("", "ShopWindow", [TicketsTab]);
                return false;
            }
            BeanManager.PlayerAdRoll -= 1;
        }
        else if (!ReportsFreeTicket) return true;
        AnalyticsManager.Event_ticketuse(TicketKind);
        return true;
    }
}
