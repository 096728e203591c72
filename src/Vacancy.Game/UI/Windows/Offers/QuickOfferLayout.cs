using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.UI.Windows.Rewards;
using static Vacancy.Game.UI.Words;

namespace Vacancy.Game.UI.Windows.Offers;

/// <summary>The frame of the small advert-or-ticket offers: a titled card whose "Floor" ends in the advert, ticket and cancel buttons.</summary>
public static class QuickOfferLayout
{
    /// <summary>
    /// Builds the window: the floor holds <paramref name="content"/>, then "ShowAd", "JumpAd" and "Cancel";
    /// <paramref name="below"/> goes under the floor in the panel; the title bar is named <paramref name="header"/>.
    /// </summary>
    public static GameObject Build(Transform windowLists, string name, string title, Node[] content, Node? below = null, string header = "Header")
    {
        var floor = Kit.Column("Floor", 22, [.. content,
            Kit.Button("ShowAd", Text("key_offer_watch"), Tone.Gold, 520),
            Kit.Button("JumpAd", Text("key_offer_ticket"), Tone.Violet, 520),
            Kit.Button("Cancel", Text("key_offer_cancel"), Tone.Cream, 520, 110)]);
        var go = WindowParts.Window(name, title, floor, header: header).Build(windowLists);
        below?.Build(go.Find("Panel")!.Transform);
        return go;
    }

    public static void On(GameObject window, string path, Action action)
    {
        if (window.Find<Button>(path) is { } b) b.Clicked += action;
    }

    /// <summary>
    /// Wires the floor's buttons: "Cancel" and the title bar's close run <paramref name="cancel"/>; the
    /// advert pays <paramref name="paid"/> once watched to the end, a ticket pays it at once. Both ask
    /// <paramref name="allowed"/> first, before any advert or ticket is spent. The advert and ticket
    /// buttons join the offer's, so that paying disables them.
    /// </summary>
    public static void Wire(GameObject window, RewardOffer offer, Action cancel, Action paid, Func<bool>? allowed = null, string header = "Header")
    {
        bool May() => allowed?.Invoke() ?? true;
        On(window, "Panel/Floor/Cancel", cancel);
        On(window, $"Panel/{header}/Close", cancel);
        On(window, "Panel/Floor/ShowAd", () => { if (May()) offer.Watch(watched => { if (watched) paid(); }); });
        On(window, "Panel/Floor/JumpAd", () => { if (May() && offer.SpendTicket()) paid(); });
        foreach (var path in new[] { "Panel/Floor/ShowAd", "Panel/Floor/JumpAd" })
            if (window.Find<Button>(path) is { } b) offer.Buttons.Add(b);
    }

    /// <summary>Shows an advert-offer row's name in the title bar and its description on the floor.</summary>
    public static void ShowAdvertise(GameObject window, int advertiseId, string header = "TitleBar")
    {
        if (DataManager.GetData<AdvertiseStaticData>() is not { } adverts) return;
        var row = adverts.GetAdvertise(advertiseId);
        SetText(window, $"Panel/{header}/Title", DataManager.GetLanguage(row.NameID));
        SetText(window, "Panel/Floor/Text", DataManager.GetLanguage(row.Describe));
    }

    public static void SetText(GameObject window, string path, string text)
    {
        if (window.Find<UiText>(path) is { } label) label.Text = text;
    }
}
