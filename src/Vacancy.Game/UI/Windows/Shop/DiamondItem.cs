using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Platform;
using Vacancy.Game.UI.Hud;
using Vacancy.Game.UI.Windows.Offers;

namespace Vacancy.Game.UI.Windows.Shop;

/// <summary>The shop's advert gem row: five gems an advert, under the free-gem window's daily count.</summary>
public sealed class DiamondItem : Component
{
    public const int Gems = 5;

    /// <summary>The advert variant (the other variant is an ordinary gem row).</summary>
    public bool IsAdGet = true;

    readonly RewardOffer _offer = new(AdsPage.adgems, ResType.ad);

    protected override void Start()
    {
        if (GameObject.Find<Button>("Buy") is { } buy) buy.Clicked += OnBuy;
    }

    public void OnBuy()
    {
        if (!GetGemWindow.GrantsLeft)
        {
            GameTips.ShowText(DataManager.GetLanguage("key_notadcount"));
            return;
        }
        _offer.Watch(watched => { if (watched) FinishWatchAd(); });
    }

    public void FinishWatchAd()
    {
        var n = GetGemWindow.TakenToday;
        BeanManager.PlayerGems += Gems;
        GetGemWindow.TakenToday = n + 1;
        AnalyticsManager.Event_gemget(ResType.ad, Gems);
    }
}
