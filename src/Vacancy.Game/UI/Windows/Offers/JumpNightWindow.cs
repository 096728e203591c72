using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Platform;
using Vacancy.Game.Tutorial;
using static Vacancy.Game.UI.Windows.Offers.QuickOfferLayout;

namespace Vacancy.Game.UI.Windows.Offers;

/// <summary>Skips the rest of the night to 07:30 for an advert or a ticket (the ticket path ignores the no-advert entitlement).</summary>
public sealed class JumpNightWindow : BaseWindow
{
    /// <summary>The advert-offer row whose name and description the window shows.</summary>
    public int AdvertiseID = 1;

    readonly RewardOffer _offer = new(AdsPage.jumpnight, ResType.jumpnight);

    public static JumpNightWindow Build(Transform windowLists)
    {
        var go = QuickOfferLayout.Build(windowLists, "JumpNightWindow", "", [
                Kit.Picture("Picture", Vacancy.Game.UI.Hud.HudNodes.IconOrStar("jumpnight"), 220),
                Kit.Paragraph("Text", "", 780, 38),
                Kit.Button("GuideBtn", Text("key_jumpnight_go"), Tone.Green, 520)],
            header: "TitleBar");
        return go.AddComponent<JumpNightWindow>();
    }

    static GuideManager? Guide => GuideManager.Instance;

    protected override void Start()
    {
        base.Start();
        On(GameObject, "Panel/Floor/Cancel", CloseWindow);
        On(GameObject, "Panel/TitleBar/Close", CloseWindow);
        On(GameObject, "Panel/Floor/ShowAd", OnConfirm);
        On(GameObject, "Panel/Floor/JumpAd", OnSpeedJumpAd);
        On(GameObject, "Panel/Floor/GuideBtn", FinishWatchAd);
    }

    public override void SetData()
    {
        base.SetData();
        if (DataManager.GetData<AdvertiseStaticData>() is { } adverts)
        {
            var row = adverts.GetAdvertise(AdvertiseID);
            Set("Panel/TitleBar/Title", DataManager.GetLanguage(row.NameID));
            Set("Panel/Floor/Text", DataManager.GetLanguage(row.Describe));
        }
        GameObject.Find("Panel/Floor/GuideBtn")?.SetActive(false);
        foreach (var b in new[] { "Cancel", "ShowAd", "JumpAd" }) GameObject.Find("Panel/Floor/" + b)?.SetActive(true);
    }

    void Set(string path, string text)
    {
        if (GameObject.Find<UiText>(path) is { } label) label.Text = text;
    }

    public override void WindowShowing()
    {
        _offer.Shown();
        AdvanceAt(3);
    }

    public override void WindowHiding() { }
    public override void DataModifyNotify(ChangeNotifys kind, IBaseAttrs? record) { }

    static void AdvanceAt(int step)
    {
        if (Guide is { IsRunGuide: true } g && g.GuidType == GuideManager.GUIDTYPE.JUMPNIGHT && g.Step == step) g.NextStep();
    }

    void OnConfirm() => _offer.Watch(watched => { if (watched) FinishWatchAd(); });

    void OnSpeedJumpAd()
    {
        if (BeanManager.PlayerAdRoll <= 0)
        {
            UIManager.Instance?.ShowWindow("", "ShopWindow", [RewardOffer.TicketsTab]);
            return;
        }
        BeanManager.PlayerAdRoll -= 1;
        AnalyticsManager.Event_ticketuse(ResType.jumpnight);
        FinishWatchAd();
    }

    public void FinishWatchAd()
    {
        TimeManager.JumpNextDay630();
        CloseWindow();
    }

    public override void CloseWindow()
    {
        UIManager.Instance?.HideWindow(GameObject.Name);
        AdvanceAt(4);
    }
}
