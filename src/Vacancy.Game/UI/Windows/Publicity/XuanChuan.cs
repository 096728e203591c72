/*
 * Shows four advertising media and starts, stops and times the one campaign that can run. The
 * player record holds the running medium and its end time; SetData clears an expired campaign,
 * copies the medium into PublicityId and redraws the page through OnToggleValueChange. OnStart and
 * OnStop change the record and then call SetData. While a campaign runs and the page is enabled,
 * RefreshTime ticks each second and returns to SetData when the time is up.
 */
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Platform;
using Vacancy.Game.UI.Hud;
using static Vacancy.Game.UI.Words;

namespace Vacancy.Game.UI.Windows.Publicity;

/// <summary>
/// The advertising page: four media to compare, one campaign at a time. A campaign costs its price up
/// front, lasts its minutes of real time and brings its share of extra guests while it runs.
/// </summary>
public sealed class XuanChuan : Component
{
    public const int Media = 4;
    /// <summary>
    /// The medium's id, 0 to 3, is the index into these three arrays and into Toggles, so all four
    /// must keep the same order.
    /// </summary>
    public static readonly string[] Titles = ["key_adspro_0", "key_adspro_1", "key_adspro_2", "key_adspro_3"];
    public static readonly string[] Descs = ["key_adsproinf_0", "key_adsproinf_1", "key_adsproinf_2", "key_adsproinf_3"];
    public static readonly string[] CurrentTitles = ["key_adsprocurr_0", "key_adsprocurr_1", "key_adsprocurr_2", "key_adsprocurr_3"];

    /// <summary>
    /// These references have to be assigned before Start, which attaches the handlers once; a null
    /// one is skipped.
    /// </summary>
    public Toggle? PaperToggle, BroadcastToggle, TelevisionToggle, InternetToggle;
    public UiText? SelectXuanChuanTitle, SelectXuanChuanTitle2, SelectXuanChuanDesc, SelectXuanChuanGuest, SelectXuanChuanCost;
    public GameObject? HasXuanChuan, HasXuanChuanTitle, HasXuanChuanIcon;
    public UiText? HasXuanChuanSelect, HasXuanChuanGuest, HasXuanChuanCost;
    public Button? Star, Stop;
    public UiText? StarTxt;
    public UiImage? StarIcon;
    /// <summary>The running medium, −1 for none; and the medium on display.</summary>
    public int PublicityId = -1, SelectPublicityID;

    Toggle?[] Toggles => [PaperToggle, BroadcastToggle, TelevisionToggle, InternetToggle];
    static PlayerAttribute Player => BeanManager.GetData<PlayerAttribute>()!;
    static SceneStaticData Scenes => DataManager.GetData<SceneStaticData>()!;
    static int Hotel => BeanManager.CurrentScene;

    /// <summary>
    /// True while RefreshTime is scheduled, so repeated SetData calls do not start a second ticker.
    /// </summary>
    bool _counting;

    protected override void Start()
    {
        var toggles = Toggles;
        for (var i = 0; i < toggles.Length; i++)
        {
            var medium = i;
            // A medium turned on or off comes on display; only the one turned on clicks.
            if (toggles[i] is { } t) t.Changed += on => OnToggleValueChange(medium, on);
        }
        if (Star is not null) Star.Clicked += OnStart;
        if (Stop is not null) Stop.Clicked += OnStop;
        SetData();
    }

    protected override void OnEnable()
    {
        if (BeanManager.Instance is not null) SetData();
    }

    protected override void OnDisable()
    {
        // Clearing the flag along with the ticker lets SetData in OnEnable start the countdown
        // again.
        CancelInvoke(nameof(RefreshTime));
        _counting = false;
    }

    public void SetData()
    {
        if (BeanManager.Instance is null) return;
        // A campaign may have run out while the page was closed, so expiry is settled here before
        // the medium is read.
        if (Player.GetPlayerPublicityEndTime() <= SaveStore.Now)
        {
            Player.SetPlayerPublicity(-1);
            Player.SetPlayerPublicityEndTime(0);
        }
        PublicityId = Player.GetPlayerPublicity();
        var toggles = Toggles;
        if (PublicityId < 0)
        {
            HasXuanChuan?.SetActive(false);
            HasXuanChuanTitle?.SetActive(false);
            HasXuanChuanIcon?.SetActive(false);
            // The toggles are set silently because the single OnToggleValueChange call at the end
            // does the redraw.
            for (var i = 0; i < toggles.Length; i++) toggles[i]?.SetWithoutNotify(i == 0);
        }
        else
        {
            HasXuanChuan?.SetActive(true);
            Set(HasXuanChuanSelect, Text(CurrentTitles[PublicityId]));
            Set(HasXuanChuanGuest, GuestLine(Scenes.XunChuanGuest(Hotel, PublicityId)));
            // The full duration stands here only until the first RefreshTime tick replaces it with
            // the time left.
            Set(HasXuanChuanCost, Scenes.XuanChuanDuration(Hotel, PublicityId) + " " + Text("key_timeminute"));
            for (var i = 0; i < toggles.Length; i++) toggles[i]?.SetWithoutNotify(i == PublicityId);
            if (!_counting)
            {
                _counting = true;
                InvokeRepeating(nameof(RefreshTime), 0, 1);
            }
        }
        // With no campaign, −1 becomes 0 and the first medium comes on display. This call also
        // sets the running title and icon, which the branch above leaves alone.
        OnToggleValueChange(Math.Max(0, PublicityId), true);
    }

    static string GuestLine(int percent) => string.Format("+<color=#81FF00>{0}</color>% " + Text("key_youke"), percent);

    /// <summary>
    /// Puts a medium on display without starting it: texts, price and buttons are redrawn, and the
    /// player record is untouched.
    /// </summary>
    public void OnToggleValueChange(int medium, bool changed)
    {
        if (changed) SoundManager.PlaySound(SoundName.Click);
        SelectPublicityID = medium;
        Set(SelectXuanChuanTitle, Text(Titles[medium]));
        Set(SelectXuanChuanDesc, Text(Descs[medium]));
        Set(SelectXuanChuanTitle2, Text(CurrentTitles[medium]));
        Set(SelectXuanChuanGuest, GuestLine(Scenes.XunChuanGuest(Hotel, medium)));
        Set(SelectXuanChuanCost, Scenes.XuanChuanDuration(Hotel, medium) + " " + Text("key_timeminute"));
        // With no campaign PublicityId is −1 and matches no medium, so Star shows for each of them
        // and Stop stays hidden.
        var running = medium == PublicityId;
        Star?.GameObject.SetActive(!running);
        Stop?.GameObject.SetActive(running);
        HasXuanChuanTitle?.SetActive(running);
        HasXuanChuanIcon?.SetActive(running);
        var (currency, amount) = Scenes.XunChuanCost(Hotel, medium);
        // Currency 1 is gems and 0 is dollars. A gem price keeps the button enabled even when gems
        // are short, because OnStart then opens the shop; a dollar price disables it until the
        // hotel's balance covers the amount. Another currency value disables it.
        if (Star is not null) Star.Interactable = currency == 1 || (currency == 0 && BeanManager.PlayerDollars(Hotel) >= amount);
        if (StarIcon is not null) StarIcon.Sprite = Vacancy.Engine.UI.Kit.Kit.Sprites[currency == 1 ? "icon_gem" : "icon_coin"];
        Set(StarTxt, Format.N0(amount));
    }

    /// <summary>Starts the medium on display, replacing any campaign that runs, once its price is paid.</summary>
    public void OnStart()
    {
        var medium = SelectPublicityID;
        var (currency, amount) = Scenes.XunChuanCost(Hotel, medium);
        if (currency == 1)
        {
            if (BeanManager.PlayerGems < amount)
            {
                UIManager.Instance?.ShowWindow("", "ShopWindow", [4]);
                SetData();
                return;
            }
            BeanManager.PlayerGems -= amount;
            AnalyticsManager.Event_gemuse(ResType.advertising, (int)amount);
        }
        else if (currency == 0)
        {
            // The balance is checked again at the click, since it may have changed after the
            // button was drawn; SetData then redraws the button.
            if (BeanManager.PlayerDollars(Hotel) < amount)
            {
                SetData();
                return;
            }
            BeanManager.AddPlayerDollars(Hotel, -amount);
        }
        else
        {
            // An unknown currency starts nothing, so no campaign runs unpaid.
            SetData();
            return;
        }
        Player.SetPlayerPublicity(medium);
        // The setter takes a length in minutes, while the getter returns a moment to compare with
        // SaveStore.Now. It must run before SetData, which would otherwise find the old end time
        // passed and clear the new medium. A replaced campaign's price is not paid back here.
        Player.SetPlayerPublicityEndTime(Scenes.XuanChuanDuration(Hotel, medium));
        SetData();
    }

    public void OnStop()
    {
        // The end time is left as it is, since a medium of −1 is enough to mean no campaign. A
        // scheduled RefreshTime sees the −1 at its next tick and cancels itself.
        Player.SetPlayerPublicity(-1);
        SetData();
    }

    /// <summary>The running campaign's time left, in whole minutes and seconds.</summary>
    public void RefreshTime()
    {
        var left = Player.GetPlayerPublicityEndTime() - SaveStore.Now;
        if (left <= TimeSpan.Zero || Player.GetPlayerPublicity() < 0)
        {
            // Cancelled before SetData, which can then schedule a fresh ticker if a campaign is
            // running.
            CancelInvoke(nameof(RefreshTime));
            _counting = false;
            SetData();
            return;
        }
        Set(HasXuanChuanCost, Countdown(left));
    }

    /// <summary>"70 min 5 s" for 70 minutes 5 seconds: the whole minutes, hours included.</summary>
    public static string Countdown(TimeSpan left) =>
        $"{(int)left.TotalMinutes}{Text("key_timeminute")} {left.Seconds}{Text("key_timesecond")}";

    static void Set(UiText? label, string text)
    {
        if (label is not null) label.Text = text;
    }
}
