using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Tutorial;
using Vacancy.Game.UI.Hud;

namespace Vacancy.Game.UI.Windows.Progress;

/// <summary>Where the offline report leads: the first time to the no-advert offer, later to a due sign-in.</summary>
public static class OfflineFollowUp
{
    public const string FirstShownKey = "FIRSTSHOWNOADSPACKAGE";
    public const string OfferEndKey = "NOADSLIMITPACKAGE";

    public static void Open()
    {
        var store = SaveStore.Current;
        var ui = UIManager.Instance;
        if (store.GetInt(FirstShownKey) == 0)
        {
            store.SetInt(FirstShownKey, 1);
            var button = MenuPanel.Instance?.RightNoAdsPackageBtn;
            if (string.IsNullOrEmpty(store.GetString(OfferEndKey)))
            {
                // A player still in the early tutorials is not offered anything yet.
                if (!GuideManager.Instance.IsFinish(GuideManager.GUIDTYPE.TipBox)) return;
                button?.SetActive(true);
            }
            else button?.SetActive(UIManager.NoAdvertOfferRuns("OffLineWindow(WindowHiding)"));
            ui?.ShowWindow("", "NoAdsWindow", []);
            return;
        }
        if (UIManager.SignInDue(BeanManager.CurrentScene)) ui?.ShowWindow("", "SignInWindow", []);
    }
}
