using System.Globalization;
using System.Numerics;
using Vacancy.Engine.Tweens;
using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Platform;
using static Vacancy.Game.Tutorial.GuideManager;

namespace Vacancy.Game.UI.Hud;

/// <summary>The counters, the double-income button and the offers as the panel starts.</summary>
public sealed partial class MenuPanel
{
    public const string NoAdsEndKey = Windows.Offers.NoAdsWindow.EndKey;
    public const string AdGemsKey = ShopAttribute.AdGemsKey;

    /// <summary>Free-gem adverts (plus one) after which the free-gems button stays away.</summary>
    public const int AdGemsLimit = 5;

    void StartCounters()
    {
        RefreshExps();
        RefreshGems();
        RefreshDollars();
        RefreshSupply(underConstruction: false);
        var now = GameTime.Now;
        if (GameTimeTxt is not null) GameTimeTxt.Text = $"{now.Hour}:{now.Minute}";
    }

    void RefreshDollars()
    {
        var text = Format.N0(BeanManager.PlayerDollars(Hotel));
        if (TopDoallerNum is not null) TopDoallerNum.Text = text;
        if (GuideTopDoallerNum is not null) GuideTopDoallerNum.Text = text;
    }

    void RefreshGems()
    {
        if (TopGemNum is not null) TopGemNum.Text = Format.N0(Math.Floor(BeanManager.PlayerGems));
    }

    void RefreshExps()
    {
        if (TopExpNum is not null) TopExpNum.Text = Format.N0(BeanManager.PlayerLvUpStaffExps);
    }

    /// <summary>"need/capacity" for power and water; the change handler also counts buildings under construction.</summary>
    void RefreshSupply(bool underConstruction)
    {
        var (power, water) = Supply.Needs(Hotel, underConstruction);
        if (TopPowerNum is not null) TopPowerNum.Text = Supply.Show(power, BeanManager.PlayerPowers(Hotel));
        if (TopWaterNum is not null) TopWaterNum.Text = Supply.Show(water, BeanManager.PlayerWaters(Hotel));
    }

    void StoreDoublePositions()
    {
        if (O("Bottom/Double/Info") is { } info) BottomDoubleInfoPos = info.Transform.Position;
        if (O("Bottom/Double/bg") is { } bg) BottomDoubleBtnPos = bg.Transform.Position;
    }

    /// <summary>
    /// Over the owned managers: whether one's saved effect is the income bonus, how many are configured
    /// as one, and their summed bonus (0.5 is +50%).
    /// </summary>
    static (bool Saved, int Count, double Sum) ManagerBonus()
    {
        var owned = BeanManager.GetData<ProManagerAttribute>();
        var table = DataManager.GetData<ProManagerStaticData>();
        if (owned is null || table is null) return (false, 0, 0);
        var (saved, count, sum) = (false, 0, 0.0);
        foreach (var row in table.ProManagers)
        {
            if (owned.GetAllManager().Find(a => a.ID == row.ID) is not { IsHas: true } record) continue;
            saved |= record.EffectType == 0;
            var (type, value) = table.ProManagerEffect(row.ID);
            if (type != 0) continue;
            count++;
            sum += value;
        }
        return (saved, count, sum);
    }

    /// <summary>The double button as the panel starts: "x 1.5" for the advert boost, or the managers' "+ N%".</summary>
    void RefreshDouble()
    {
        var (saved, _, sum) = ManagerBonus();
        if (saved && BottomDoubleBtn is not null) BottomDoubleBtn.Interactable = false;
        if (sum <= 0)
        {
            if (F<TextEx>("Bottom/Double/Info/Number/TextEx") is { } number) number.Text = "<color=#56ef64>x 1.5</color>";
            O("Bottom/Double/bg")?.SetActive(true);
            if (O("Bottom/Double/Info") is { } info) info.Transform.Position = BottomDoubleInfoPos;
        }
        else ShowManagerBonus(sum);
    }

    /// <summary>The managers' bonus replaces the advert boost on the double button.</summary>
    void ShowManagerBonus(double sum)
    {
        if (DoubleTimeBg is not null) DoubleTimeBg.Enabled = false;
        DoubleTime?.GameObject.SetActive(false);
        if (F<TextEx>("Bottom/Double/Info/Number/TextEx") is { } number)
            number.Text = $"<color=#56ef64>+ {(sum * 100).ToString("0", CultureInfo.InvariantCulture)}%</color>";
        if (O("Bottom/Double/Info") is { } info) info.Transform.Position = BottomDoubleBtnPos;
        O("Bottom/Double/bg")?.SetActive(false);
    }

    void StartOffers()
    {
        foreach (var b in new[] { RightInvestBtn, RightTravelBtn, RightJumpNightBtn })
        {
            if (b is null) continue;
            b.Transform.LocalScale = new Vector2(0, 1);
            b.GameObject.SetActive(false);
        }
        RightTimeActivityBtn?.GameObject.SetActive(false);
        if (RightTrampBtn is { } tramp)
        {
            var visitor = HudSources.TrampInvestState() != -1;
            tramp.Transform.LocalScale = visitor ? Vector2.One : new Vector2(0, 1);
            tramp.GameObject.SetActive(visitor);
        }
        RefreshSignIn();
        RightNoAdsPackageBtn?.SetActive(NoAdsRemaining("Start") > TimeSpan.Zero && !NoAdsOwned());
        BottomTipBoxBtn?.GameObject.SetActive(Finished(GUIDTYPE.TipBox));
        TimeActivityHeart?.SetActive(false);
        TimeActivityRedDot?.SetActive(false);
        TimeActivityLight?.SetActive(false);
        RightClearRoomImg?.SetActive(false);
        RightClearRoomTxt?.GameObject.SetActive(true);
        RightGetGemBtn?.GameObject.SetActive(Finished(GUIDTYPE.FIRST) && SaveStore.Current.GetInt(AdGemsKey, 1) < AdGemsLimit);
        RightClearRoomBtn?.GameObject.SetActive(false);
    }

    /// <summary>
    /// Whether the sign-in button shows: while today's reward is due in this hotel (<see cref="UIManager.SignInDue"/>),
    /// the one rule for the button and the sign-in window's own coming up, so they never disagree.
    /// </summary>
    public static bool SignInShows() => UIManager.SignInDue(Hotel);

    /// <summary>Shows or hides the sign-in button as <see cref="SignInShows"/> says.</summary>
    public void RefreshSignIn() => RightSignInBtn?.SetActive(SignInShows());

    static bool NoAdsOwned() =>
        BeanManager.GetData<ShopAttribute>()?.ShopAttrs.Find(a => a.PackageID == ShopAttribute.NoAdvertPackage)?.IsBuy == true
        || Player.PlayerCanRemoveAD;

    /// <summary>Time left of the no-advert offer; an unreadable end is reported and counts as now.</summary>
    static TimeSpan NoAdsRemaining(string caller) =>
        Windows.Offers.NoAdsWindow.SavedEnd($"MenuPanel({caller})") is { } end ? end - SaveStore.Now : TimeSpan.Zero;

    void StartTimers()
    {
        if (!NoAdsOwned()) InvokeRepeating(nameof(NoAdsPackageTime), 0, 1);
        RepeatVipGrowUpPackageTime();
        if (!FundBought()) InvokeRepeating(nameof(RepeatVipGrowUpPackageTime), 0, 1);
        InvokeRepeating(nameof(UpdateVipMarkState), 0, 1);
        InvokeRepeating(nameof(WatchSaving), 1, 1);
        RightVipMark?.SetActive(false);
    }

    /// <summary>A hotel with no growth-fund row has none bought.</summary>
    static bool FundBought() => BeanManager.GetData<SpecialPackageAttribute>()?.IsBuy(Hotel) == true;

    // ---- help bubble ----

    /// <summary>The rotating hint has brought the bubble out.</summary>
    public bool ShowHintShowed { get; set; }

    void OnHelp()
    {
        if (LeftHelpTransform is null) return;
        if (LeftHelpBtn is not null) LeftHelpBtn.Interactable = false;
        LeftHelpHint?.ShowNext();
        ShowHintShowed = true;
        LeftHelpTransform.KillTweens();
        LeftHelpTransform.TweenScale(Vector2.One, 0.2f).SetEase(Ease.OutBack);
        // The bubble goes back by itself after a while, or at once by its close button.
        CancelInvoke(nameof(HoldHint));
        Invoke(nameof(HoldHint), HelpShowSeconds);
    }

    /// <summary>Seconds the help bubble stays out unless closed.</summary>
    public const float HelpShowSeconds = 6f;

    /// <summary>Takes the help bubble back and lets the help button be pressed again.</summary>
    public void HoldHint()
    {
        if (!ShowHintShowed || LeftHelpTransform is not { } bubble || bubble.LocalScale.X <= 0) return;
        bubble.KillTweens();
        bubble.TweenScale(new Vector2(0, 1), 0.2f).SetEase(Ease.InBack).OnComplete(() =>
        {
            if (LeftHelpBtn is { } help && LeftHelpHidePos is { } hold)
                help.Transform.TweenLocalPosition(hold.LocalPosition, 0.3f).SetEase(Ease.InCirc)
                    .OnComplete(() => help.Interactable = true);
            ShowHintShowed = false;
        });
    }
}
