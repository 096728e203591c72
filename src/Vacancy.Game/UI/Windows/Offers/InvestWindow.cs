/*
 * Shows the investor's cash offer and pays it out. Build lays out the panel and Start wires its
 * buttons; each filling in SetData works out one amount and stores it in InvestNum, and
 * FinishWatchAd pays that stored amount after a watched advert or an accepted ticket. Cancelling,
 * the title bar's close and paying end in CloseWindow, which announces the departure before it
 * hides the window.
 */
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Platform;
using Vacancy.Game.UI.Hud;
using static Vacancy.Game.UI.Windows.Offers.QuickOfferLayout;
using static Vacancy.Game.UI.Words;

namespace Vacancy.Game.UI.Windows.Offers;

/// <summary>The rich investor's offer: a lump of dollars from the hotel's earning power, for an advert or a ticket. He leaves when it closes.</summary>
public sealed class InvestWindow : BaseWindow
{
    /// <summary>
    /// Fixed at each filling, so the sum paid is the sum shown even if the hotel's earnings change
    /// while the window is open.
    /// </summary>
    public double InvestNum;
    /// <summary>The reward's kind: 0, dollars.</summary>
    public int AdvertiseID;

    readonly RewardOffer _offer = new(AdsPage.cash, ResType.cash);

    public static InvestWindow Build(Transform windowLists)
    {
        var go = QuickOfferLayout.Build(windowLists, "InvestWindow", Text("key_invest_title"), [
                Kit.Picture("Picture", Vacancy.Game.UI.Hud.HudNodes.IconOrStar("invest"), 200),
                Kit.Paragraph("Text", Text("key_invest_info"), 780, 36),
                AmountBox("Bg")],
            new Node("RemoveAD").Sized(800, 120).Add(Kit.Button("RemoveADBtn", Text("key_offer_cancel"), Tone.Cream, 300)),
            header: "TitleBar");
        return go.AddComponent<InvestWindow>();
    }

    /// <summary>The amount on offer beside its currency icons ("Icon1" dollars, "Icon2" gems, "Number").</summary>
    public static Node AmountBox(string name) =>
        new Node(name).Sized(560, 110)
            .With<UiImage>(i => { i.Sprite = Kit.Sprites["pill"]; i.Type = ImageType.Sliced; i.Color = KitColors.Line; i.RaycastTarget = false; })
            .Add(
                Kit.Picture("Icon1", "icon_coin", 84).With<UiRect>(r => { r.Anchor(new System.Numerics.Vector2(0, 0.5f)); r.AnchoredPosition = new(20, 0); }),
                Kit.Picture("Icon2", "icon_gem", 84).With<UiRect>(r => { r.Anchor(new System.Numerics.Vector2(0, 0.5f)); r.AnchoredPosition = new(20, 0); }),
                Kit.Label("Number", "", 52, KitColors.Teal, Vacancy.Engine.Drawing.Text.FontWeight.Bold).With<UiRect>(r => r.Stretch(110, 6, 24, 6)));

    protected override void Start()
    {
        base.Start();
        // The header name must match the one given to Build: Wire skips a button it can't find, so
        // a mismatch would leave the close button dead without an error.
        Wire(GameObject, _offer, CloseWindow, FinishWatchAd, header: "TitleBar");
        On(GameObject, "Panel/RemoveAD/RemoveADBtn", () => GameObject.Find("Panel/RemoveAD")?.SetActive(false));
    }

    /// <summary>
    /// Uses the income rate of advert row 0. With 2000 an hour, 100 points, a rate of 2 and no
    /// manager bonus it gives 2000 * 1.05 * 2 + 1500 = 5700.
    /// </summary>
    public static double ShouYiNew() => EarningEstimate.Investment(DataManager.GetData<AdvertiseStaticData>()!.GetAdvertiseInComeRate(0));

    public override void SetData()
    {
        base.SetData();
        _offer.Open();
        // The cast to float keeps about seven significant digits, so large sums shift a little:
        // 123456789 becomes 123456792.
        InvestNum = Math.Abs((float)ShouYiNew());
        AdvertiseID = 0;
        GameObject.Find("Panel/Floor/Bg/Icon1")?.SetActive(true);
        GameObject.Find("Panel/Floor/Bg/Icon2")?.SetActive(false);
        SetText(GameObject, "Panel/Floor/Bg/Number", Format.N0(InvestNum));
        GameObject.Find("Panel/RemoveAD")?.SetActive(false);
    }

    public override void WindowShowing() => _offer.Shown();
    public override void WindowHiding() { }
    public override void DataModifyNotify(ChangeNotifys kind, IBaseAttrs? record) { }

    public void FinishWatchAd()
    {
        // An advert's answer that arrives once the window is no longer shown pays nothing.
        if (!WindowShowed) return;
        _offer.Close();
        OfferLayout.PayDollars(this, InvestNum, ResType.cash);
        CloseWindow();
    }

    /// <summary>The investor leaves whether or not the offer was taken.</summary>
    public override void CloseWindow()
    {
        ChangeNotify.OnDataModifyHandle(ChangeNotifys.InvestHide, null);
        UIManager.Instance?.HideWindow(GameObject.Name);
    }
}
