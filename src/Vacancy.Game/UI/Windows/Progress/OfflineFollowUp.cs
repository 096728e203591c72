using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Tutorial;
using Vacancy.Game.UI.Hud;

namespace Vacancy.Game.UI.Windows.Progress;

/// <summary>Where the offline report leads: the first time to the no-advert offer, later to a due sign-in.</summary>
public static class OfflineFollowUp
{
    public const string FirstShownKey = "FIRSTSHOWNOADSPACKAGE";
    public const string OfferEndKey = Offers.NoAdsWindow.EndKey;

    /// <summary>
    /// A tutorial closes every window as it starts; a follow-up opened then would stand over the
    /// tutorial, whose overlay keeps its close button out of reach.
    /// </summary>
    public static bool HeldByTutorial => GuideManager.Instance is { IsRunGuide: true };

    public static void Open()
    {
        if (HeldByTutorial) return;
        var store = SaveStore.Current;
        if (store.GetInt(FirstShownKey) == 0)
        {
            // A player still in the early tutorials is not offered anything yet.
            if (string.IsNullOrEmpty(store.GetString(OfferEndKey)) && !GuideManager.Instance.IsFinish(GuideManager.GUIDTYPE.TipBox))
                store.SetInt(FirstShownKey, 1);
            else OfferNoAdsOnce("OffLineWindow(WindowHiding)");
            return;
        }
        if (UIManager.SignInDue(BeanManager.CurrentScene)) UIManager.Instance?.ShowWindow("", "SignInWindow", []);
    }

    /// <summary>
    /// The first no-advert offer, once per installation: its display button shows while the offer
    /// runs (<paramref name="reader"/> names the caller if its end can't be read), and its window opens.
    /// </summary>
    public static void OfferNoAdsOnce(string reader)
    {
        var store = SaveStore.Current;
        if (store.GetInt(FirstShownKey) != 0) return;
        store.SetInt(FirstShownKey, 1);
        MenuPanel.Instance?.RightNoAdsPackageBtn?.SetActive(UIManager.NoAdvertOfferRuns(reader));
        UIManager.Instance?.ShowWindow("", "NoAdsWindow", []);
    }
}
