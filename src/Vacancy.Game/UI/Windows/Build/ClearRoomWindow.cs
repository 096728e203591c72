/*
 * Runs the offer to clean a room for an advert or a ticket. SetData resets the state and takes the
 * building, toggle and group from Message; both ways of paying go through RewardOffer and meet in
 * FinishWatchAd, which sets BeginClearRoomTime and closes. WindowHiding sends a player who has not
 * paid back to the facility window, and a BuildID of -1 means there is nothing to return to.
 * WindowShowing and the ticket path also move the CLEARROOM guide on, at steps 9 and 12.
 */
using System.Globalization;
using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Platform;
using Vacancy.Game.Tutorial;
using Vacancy.Game.UI.Hud;
using Vacancy.Game.UI.Windows.Hotel;
using Vacancy.Game.UI.Windows.Offers;
using static Vacancy.Game.Tutorial.GuideManager;

namespace Vacancy.Game.UI.Windows.Build;

/// <summary>
/// The room-cleaning offer: an advert or a ticket starts the display's cleaning period. Opened from
/// a dirty room, leaving without paying opens that room's facility window instead.
/// </summary>
public sealed partial class ClearRoomWindow : BaseWindow
{
    /// <summary>The advert row that names the offer.</summary>
    public int AdvertiseID { get; set; } = 4;

    public int BuildID { get; private set; } = -1;
    public int ToggleIdx { get; private set; } = -1;
    public int GroupID { get; private set; } = -1;
    public bool WindowIsShowed { get; private set; }

    readonly RewardOffer _offer = new(AdsPage.clean, ResType.clean);
    /// <summary>
    /// Set by the first successful payment and cleared by SetData, so one opening starts one
    /// cleaning period.
    /// </summary>
    bool _paid;

    protected override void Start()
    {
        base.Start();
        WindowFrame.Bind(this, Paths.Cancel, CloseWindow);
        _offer.Bind(this, Paths.Confirm, OnConfirm);
        _offer.Bind(this, Paths.JumpAd, OnSpeedJumpAd);
    }

    public override void SetData()
    {
        base.SetData();
        _offer.Open();
        _paid = false;
        (BuildID, ToggleIdx, GroupID) = (-1, -1, -1);
        // The list is emptied once read, so a later SetData cannot pick up the same room from it.
        // With fewer than three entries the ids stay at -1.
        if (Message is { Count: >= 3 } args)
        {
            BuildID = Read(args[0]);
            ToggleIdx = Read(args[1]);
            GroupID = Read(args[2]);
            args.Clear();
        }
        var row = DataManager.GetData<AdvertiseStaticData>()!.GetAdvertise(AdvertiseID);
        if (Utils.Find<UiText>(this, Paths.Title) is { } title) title.Text = DataManager.GetLanguage(row.NameID);
        if (Utils.Find<UiText>(this, Paths.Describe) is { } text) text.Text = DataManager.GetLanguage(row.Describe);
        Engine.UI.LayoutRebuilder.Rebuild(GameObject);
    }

    /// <summary>
    /// Going through text lets a boxed int and a numeric string both work; null or anything but a
    /// whole number throws.
    /// </summary>
    static int Read(object value) => int.Parse(value.ToString()!, CultureInfo.InvariantCulture);

    public override void WindowShowing()
    {
        WindowIsShowed = true;
        if (GuideAt(9))
        {
            GuideManager.Instance.GuidePanel?.HideFinger();
            GuideManager.Instance.NextStep();
        }
        _offer.Shown();
    }

    static bool GuideAt(int step) =>
        GuideManager.Instance is { IsRunGuide: true, GuidType: GUIDTYPE.CLEARROOM } guide && guide.Step == step;

    public void OnConfirm()
    {
        if (_paid) return;
        _offer.Watch(watched =>
        {
            if (watched) FinishWatchAd();
        });
    }

    public void OnSpeedJumpAd()
    {
        if (_paid || !_offer.SpendTicket()) return;
        // The guide's step 12 moves on only for a player without the no-adverts right.
        var ticketSpent = !HostBridge.OwnsNoAdverts;
        FinishWatchAd();
        if (ticketSpent && GuideAt(12))
        {
            GuideManager.Instance.GuidePanel?.HideFinger();
            GuideManager.Instance.NextStep();
        }
    }

    /// <summary>Starts the cleaning period once for this opening; leaving afterwards reopens nothing.</summary>
    public void FinishWatchAd()
    {
        if (_paid) return;
        _paid = true;
        // The ids must be back at -1 before CloseWindow, or WindowHiding would open the facility
        // window after a paid offer.
        _offer.Close();
        (BuildID, ToggleIdx, GroupID) = (-1, -1, -1);
        MenuPanel.BeginClearRoomTime = true;
        CloseWindow();
    }

    public override void CloseWindow() => UIManager.Instance?.HideWindow(GameObject.Name);

    public override void WindowHiding()
    {
        // WindowIsShowed keeps a hide that comes before WindowShowing from opening the facility
        // window.
        if (WindowIsShowed && BuildID != -1)
            UIManager.Instance?.ShowWindow("", "FacilityInfoWindow", [BuildID, ToggleIdx, GroupID]);
        WindowIsShowed = false;
    }

    public override void DataModifyNotify(ChangeNotifys kind, IBaseAttrs? record) { }
}
