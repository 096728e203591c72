/*
 * Offers a tour bus that brings guests and pays a fee. SetData reads the advert row, rolls the
 * fee, works out the guest count and keeps both figures in fields; FinishWatchAd later hands on
 * exactly those figures, to the guest total, to the TravelBus notice and to the hotel's dollars.
 * Cancelling only hides the window, so none of that happens.
 */
using Vacancy.Engine.Scenes;
using Vacancy.Engine;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Platform;
using Vacancy.Game.UI.Hud;
using static Vacancy.Game.UI.Windows.Offers.QuickOfferLayout;

namespace Vacancy.Game.UI.Windows.Offers;

/// <summary>The tour bus: for an advert or a ticket a bus brings extra guests and the hotel is paid a fee.</summary>
public sealed class TravelWindow : BaseWindow
{
    /// <summary>The advert-offer row of the bus: title, text, guest range and rates.</summary>
    public int AdvertiseID = 2;
    public int TravelPeople;
    public double TravelInCome;

    readonly RewardOffer _offer = new(AdsPage.bus, ResType.bus);

    public static TravelWindow Build(Transform windowLists)
    {
        // Title and text start empty because ShowAdvertise fills them from the advert row; it
        // looks for the title under TitleBar, so the header name has to stay in step with it.
        var go = QuickOfferLayout.Build(windowLists, "TravelWindow", "", [
                Kit.Picture("Picture", Vacancy.Game.UI.Hud.HudNodes.IconOrStar("travel"), 200),
                Kit.Paragraph("Text", "", 780, 36),
                Kit.Row("Deal", 24,
                    Figure("Guests", Vacancy.Game.UI.Hud.HudNodes.IconOrStar("guests"), "TravelNumber"),
                    Figure("Fee", Kit.Sprites["icon_coin"], "InComeNumber"))],
            header: "TitleBar");
        return go.AddComponent<TravelWindow>();
    }

    static Node Figure(string name, Vacancy.Engine.Drawing.Sprite icon, string number) =>
        new Node(name).Sized(360, 110)
            .With<UiImage>(i => { i.Sprite = Kit.Sprites["pill"]; i.Type = ImageType.Sliced; i.Color = KitColors.Line; i.RaycastTarget = false; })
            .Add(
                Kit.Picture("Icon", icon, 80).With<UiRect>(r => { r.Anchor(new System.Numerics.Vector2(0, 0.5f)); r.AnchoredPosition = new(16, 0); }),
                Kit.Label(number, "", 46, KitColors.Teal, Vacancy.Engine.Drawing.Text.FontWeight.Bold).With<UiRect>(r => r.Stretch(100, 6, 16, 6)));

    protected override void Start()
    {
        base.Start();
        Wire(GameObject, _offer, CloseWindow, FinishWatchAd, header: "TitleBar");
    }

    /// <summary>
    /// Rolls afresh at each call, so two calls can differ; SetData calls it once and keeps the
    /// result.
    /// </summary>
    public static double ShouYi() => EarningEstimate.Bus(Rand.Range(95, 106));

    /// <summary>Guests on the bus: the guest rate times the points, within the row's range.</summary>
    public static int People(float guestRate, int points, int min, int max) =>
        Math.Max(Math.Min((int)(guestRate * (points / 100f * 5)), max), min);

    public override void SetData()
    {
        base.SetData();
        _offer.Open();
        var adverts = DataManager.GetData<AdvertiseStaticData>()!;
        var (min, max) = adverts.GetAdvertiseGuestNumberLimit(AdvertiseID);
        var g = adverts.GetAdvertiseGuestFloatRate(AdvertiseID);
        var k = adverts.GetAdvertiseInComeRate(AdvertiseID);
        ShowAdvertise(GameObject, AdvertiseID);
        // The rate multiplies the whole fee, its 1500 base included: 1000 an hour, 100 points, a
        // roll of 95 and no manager bonus give 2497.5, and a rate of 2 makes it 4995.
        TravelInCome = ShouYi() * k;
        // A guest rate of 2 and 50 points give 2 * 2.5 = 5 guests, which a range of 10 to 30
        // raises to 10.
        TravelPeople = People(g, BeanManager.HotelFinishPoint(), min, max);
        SetText(GameObject, "Panel/Floor/Deal/Guests/TravelNumber", TravelPeople.ToString(System.Globalization.CultureInfo.InvariantCulture));
        SetText(GameObject, "Panel/Floor/Deal/Fee/InComeNumber", Format.N0(TravelInCome));
    }

    public override void WindowShowing() => _offer.Shown();
    public override void WindowHiding() { }
    public override void DataModifyNotify(ChangeNotifys kind, IBaseAttrs? record) { }

    public void FinishWatchAd()
    {
        if (!WindowShowed) return;
        _offer.Close();
        // The total grows before the notice goes out, so its handlers already find this bus
        // counted; the notice itself carries this bus's guests alone.
        DynamicMemory.Instance.BusAllNum += TravelPeople;
        ChangeNotify.OnDataModifyHandle(ChangeNotifys.TravelBus, new TravelAttr { People = TravelPeople });
        OfferLayout.PayDollars(this, TravelInCome, ResType.bus);
        CloseWindow();
    }

    public override void CloseWindow() => UIManager.Instance?.HideWindow(GameObject.Name);
}
