using System.Globalization;
using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Platform;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.UI.Hud;

namespace Vacancy.Game.UI.Windows.Offers;

/// <summary>
/// The time-limited no-advert offer: 24 hours from its first showing, with a countdown that stops at
/// zero. Taking it grants the no-advert package once and closes the window.
/// </summary>
public sealed partial class NoAdsWindow : BaseWindow
{
    public const string EndKey = "NOADSLIMITPACKAGE";
    public const string SignInHandedKey = "NOADSHOWSING";
    public static readonly TimeSpan OfferLength = TimeSpan.FromHours(24);

    static NoAdsWindow() => GameStatics.Register(() => Instance = null);

    public static NoAdsWindow? Instance { get; private set; }

    public DateTime EndTime { get; private set; }

    bool _ticking;

    protected override void Start()
    {
        Instance = this;
        base.Start();
        if (Utils.Find<Button>(this, "Panel/Header/Close") is { } close) close.Clicked += CloseWindow;
        if (Utils.Find<Button>(this, "Panel/Body/Buy") is { } buy) buy.Clicked += OnBuy;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (Instance == this) Instance = null;
    }

    /// <summary>
    /// The saved end of the offer, or null before its first showing. An unreadable end is reported,
    /// naming <paramref name="reader"/>, and taken as now.
    /// </summary>
    public static DateTime? SavedEnd(string reader)
    {
        var text = SaveStore.Current.GetString(EndKey);
        if (string.IsNullOrEmpty(text)) return null;
        if (DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out var end)) return end;
        AnalyticsManager.Event_CrashLog("!!! " + reader + " " + EndKey + " <--> " + text + " !!!");
        return SaveStore.Now;
    }

    public override void SetData()
    {
        base.SetData();
        if (SavedEnd("NoAdsWindow") is { } end) EndTime = end;
        else
        {
            EndTime = SaveStore.Now + OfferLength;
            SaveStore.Current.SetString(EndKey, EndTime.ToString(CultureInfo.InvariantCulture));
        }
        ShowLeftTime();
        if (Utils.Find<Button>(this, "Panel/Body/Buy") is { } buy) buy.Interactable = !NoAdvertPackage.Owned;
        if (!_ticking)
        {
            _ticking = true;
            InvokeRepeating(nameof(ShowLeftTime), 1f, 1f);
        }
    }

    /// <summary>The countdown, padded from the first showing on.</summary>
    public void ShowLeftTime()
    {
        if (Utils.Find<UiText>(this, "Panel/Body/TimeLeft") is { } label) label.Text = string.Format(DataManager.GetLanguage("key_timeleft"), Format.Countdown(Left));
    }

    /// <summary>The time left, never below zero once the offer has ended.</summary>
    public TimeSpan Left => EndTime - SaveStore.Now is var left && left > TimeSpan.Zero ? left : TimeSpan.Zero;

    public void OnBuy()
    {
        if (NoAdvertPackage.Owned) return;
        NoAdvertPackage.Grant();
        CloseWindow();
    }

    public override void CloseWindow() => UIManager.Instance?.HideWindow(GameObject.Name);
    public override void DataModifyNotify(ChangeNotifys kind, IBaseAttrs? record) { }
    public override void WindowShowing() { }

    public override void WindowHiding()
    {
        if (!WindowShowed) return;
        CancelInvoke(nameof(ShowLeftTime));
        _ticking = false;
        var store = SaveStore.Current;
        if (Progress.OfflineFollowUp.HeldByTutorial || store.GetInt(SignInHandedKey) != 0 || !UIManager.SignInDue(BeanManager.CurrentScene)) return;
        store.SetInt(SignInHandedKey, 1);
        UIManager.Instance?.ShowWindow("", "SignInWindow", []);
    }
}
