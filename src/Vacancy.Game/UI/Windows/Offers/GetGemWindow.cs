using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Platform;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.UI.Hud;
using Vacancy.Game.UI.Windows.Rewards;
using static Vacancy.Game.UI.Windows.Offers.QuickOfferLayout;
using static Vacancy.Game.UI.Words;

namespace Vacancy.Game.UI.Windows.Offers;

/// <summary>Free gems: ten for an advert or a ticket, at most four times a day (a count shared with the shop's advert gems).</summary>
public sealed class GetGemWindow : BaseWindow
{
    public const int Gems = 10, DailyGrants = 4;

    readonly RewardOffer _offer = new(AdsPage.adgems_main, ResType.freeGems) { ReportsFreeTicket = false };

    /// <summary>One more than today's free-gem grants, from 1.</summary>
    public static int TakenToday
    {
        get => SaveStore.Current.GetInt(ShopAttribute.AdGemsKey, 1);
        set => SaveStore.Current.SetInt(ShopAttribute.AdGemsKey, value);
    }

    public static bool GrantsLeft => TakenToday <= DailyGrants;

    public static GetGemWindow Build(Transform windowLists)
    {
        var go = QuickOfferLayout.Build(windowLists, "GetGemWindow", Text("key_getgem_title"), [
            Kit.Picture("Picture", Vacancy.Game.UI.Hud.HudNodes.IconOrStar("getgem"), 220),
            Kit.Paragraph("Text", "", 780, 38)]);
        return go.AddComponent<GetGemWindow>();
    }

    protected override void Start()
    {
        base.Start();
        // The daily count binds the ticket too: a ticket is not a way round the limit.
        Wire(GameObject, _offer, OnCancel, FinishWatchAd, allowed: () => !Refused());
    }

    public override void SetData()
    {
        base.SetData();
        _offer.Open();
        SetText(GameObject, "Panel/Floor/Text", string.Format(Text("key_getgemnum"), DailyGrants + 1 - TakenToday));
    }

    public override void WindowShowing() => _offer.Shown();
    public override void WindowHiding() { }
    public override void DataModifyNotify(ChangeNotifys kind, IBaseAttrs? record) { }

    /// <summary>Refuses once today's grants are used up, with a tip, and closes.</summary>
    bool Refused()
    {
        if (GrantsLeft) return false;
        GameTips.ShowText(Text("key_notadcount"));
        CloseWindow();
        return true;
    }

    public void FinishWatchAd()
    {
        _offer.Close();
        CloseWindow();
        var n = TakenToday;
        BeanManager.PlayerGems += Gems;
        RewardPay.Fly(RewardKind.Gems, this, Panel ?? Transform);
        TakenToday = n + 1;
        if (!GrantsLeft) MenuPanel.Instance?.HideADGetGems();
        AnalyticsManager.Event_gemget(ResType.freeGems, Gems);
    }

    void OnCancel()
    {
        MenuPanel.Instance?.HideADGetGems();
        CloseWindow();
    }

    public override void CloseWindow() => UIManager.Instance?.HideWindow(GameObject.Name);
}
