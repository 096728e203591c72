/*
 * Connects the developer controls to the live game state. DevToolsLayout fills the public control
 * fields, then Start hides the window and attaches a handler to each control that exists. Handlers
 * parse typed text through DebugInput, change the player data through BeanManager and, for
 * experience and stars, raise ChangeNotify themselves. SetData brings the language list in line
 * with the saved language, and Update copies the frame rate from the menu panel. ResetGame is the
 * one path that wipes the store, and it ends by loading Scene0.
 */
using System.Collections;
using System.Globalization;
using Vacancy.Engine;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Storage;
using Vacancy.Engine.Timing;
using Vacancy.Engine.UI;
using Vacancy.Game.BoardGame;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Hotel.Characters;

namespace Vacancy.Game.DevTools;

/// <summary>
/// The developer window of debug builds: adds money, gems, tickets, experience and stars, jumps the
/// clock, releases guests, switches the language and starts the game over.
/// </summary>
public sealed partial class DebugWindow : BaseWindow
{
    public const string WindowName = "DebugWindow";

    /// <summary>System-language values in the order of the language list.</summary>
    public static readonly int[] Languages = [40, 10, 41, 15, 14, 22, 23, 28, 34, 21];

    public InputField? input_coins, input_gems, intput_adRoll, input_exp, input_hotelStar;
    public Button? add_coinsBtn, add_gemsBtn, add_adRollBtn, add_expBtn, add_hotelStarBtn, TestBtn, Crash, CloseBtn, Reset, ToDay, ToNight, SpawnGuest;
    public GameObject? ResetDialog, CrashGo;
    public Button? ResetConfig, ResetCancel;
    public Toggle? HideUI;
    public Dropdown? LanguageChange;
    public UiText? Fps;
    /// <summary>
    /// Updates counted so far; Update uses it to refresh the frame rate on every sixth one.
    /// </summary>
    int count;

    static IKeyValueStore Store => Runtime.Current.Service<IKeyValueStore>();

    protected override void Start()
    {
        base.Start();
        GameObject.SetActive(false);
        ResetDialog?.SetActive(false);
        // Text is read as en-US, so "1,500" adds 1500 to the current hotel; empty or unreadable
        // text adds nothing.
        Bind(add_coinsBtn, () => { if (DebugInput.Number(input_coins?.Text, DebugInput.English) is { } v) BeanManager.AddPlayerDollars(BeanManager.CurrentScene, v); });
        Bind(add_gemsBtn, () => { if (DebugInput.Number(input_gems?.Text, DebugInput.English) is { } v) BeanManager.PlayerGems += v; });
        // Only whole numbers count: "12" adds 12, while "12.5" parses to 0 and leaves the total as
        // it was.
        Bind(add_adRollBtn, () => { if (!string.IsNullOrEmpty(intput_adRoll?.Text)) BeanManager.PlayerAdRoll += DebugInput.Count(intput_adRoll.Text); });
        Bind(add_expBtn, () =>
        {
            if (DebugInput.Number(input_exp?.Text, CultureInfo.CurrentCulture) is not { } v) return;
            BeanManager.PlayerLvUpStaffExps += v;
            ChangeNotify.OnDataModifyHandle(ChangeNotifys.PlayerExps, null);
        });
        // Star clamps first, so typing 9 sets 5; text that is no whole number changes nothing.
        Bind(add_hotelStarBtn, () => { if (DebugInput.Star(input_hotelStar?.Text) is { } star) SetStar(star); });
        Bind(Reset, () => ResetDialog?.SetActive(true));
        Bind(ResetCancel, () => ResetDialog?.SetActive(false));
        Bind(ResetConfig, ResetGame);
        Bind(ToDay, () => JumpTo(6, 30));
        Bind(ToNight, () => JumpTo(23, 30));
        Bind(SpawnGuest, () => StartRoutine(ReleaseGuests(100)));
        Bind(Crash, () => CrashGo?.SetActive(false));
        Bind(TestBtn, () => UIManager.Instance?.ShowWindow(WindowName, "VipGrowUpWindow", []));
        Bind(CloseBtn, CloseWindow);
        // The box means "hide" and OnWindowShow expects "show", hence the negation.
        if (HideUI is not null) HideUI.Changed += on => DebugManager.OnWindowShow(!on);
        if (LanguageChange is not null) LanguageChange.Changed += i =>
        {
            var system = BeanManager.GetData<SystemAttribute>()!;
            // The bounds check keeps an index outside Languages from throwing, and choosing the
            // language already saved writes nothing.
            if (i >= 0 && i < Languages.Length && system.Language != Languages[i]) system.Language = Languages[i];
        };
    }

    static void Bind(Button? button, Action action)
    {
        if (button is not null) button.Clicked += action;
    }

    /// <summary>Sets the current hotel's star; a star of 0 raises no change, so no celebration opens.</summary>
    static void SetStar(int star)
    {
        var player = BeanManager.GetData<PlayerAttribute>()!;
        var stars = player.PlayerHotelStar;
        stars[BeanManager.CurrentScene] = star;
        // Assigned back to the player record, not only altered in place, before listeners are
        // told.
        player.PlayerHotelStar = stars;
        if (star > 0) ChangeNotify.OnDataModifyHandle(ChangeNotifys.PlayerHotelStar, null);
    }

    /// <summary>Moves the game clock to the given time of the same day.</summary>
    public static void JumpTo(int hour, int minute)
    {
        // From 10:30 to 23:30 d is 13 hours, so the start moves back by 6.5: the clock shifts by
        // twice what the start does. An earlier target makes d negative and moves the start
        // forward.
        var d = new GameTime(hour, minute) - GameTime.Now;
        GameTime.MoveStartTime(-(d / 2));
    }

    IEnumerator ReleaseGuests(int n)
    {
        // The first guest comes at once and the rest half a second apart, so 100 take about 50
        // seconds. Without a GuestsManager the loop still waits but releases nobody.
        for (var i = 0; i < n; i++)
        {
            GuestsManager.Instance?.SpawnGuest();
            yield return Wait.Seconds(0.5f);
        }
    }

    /// <summary>Starts the game over as a new player would, board record and first-launch grant included.</summary>
    public static void ResetGame()
    {
        BeanManager.CurrentScene = 0;
        // Comes before the reloads, so they cannot pick up the old save, and before the grants and
        // FIRSTENTER below, which it would otherwise erase.
        Store.DeleteAll();
        var bean = BeanManager.Instance;
        bean.ReloadBean();
        bean.LoadTaskBean();
        bean.LoadSomeBean();
        bean.BoardGameAtt.ReloadAttribute();
        BeanManager.PlayerDollars(0, 1000);
        BeanManager.GetData<NewStaffAttribute>()!.SetStaffHasOffer(GameManager.FirstFrontDeskId, 0, true);
        Store.SetInt("FIRSTENTER", 1);
        // Writes the fresh state out before the scene change instead of leaving it to a later
        // flush.
        Store.FlushNow();
        GameManager.LoadScene("Scene0");
    }

    protected override void Update()
    {
        if (++count % 6 != 0 || Fps is null || UI.Hud.MenuPanel.Instance is not { } panel) return;
        Fps.Text = panel.Fps;
    }

    public override void SetData()
    {
        base.SetData();
        var language = BeanManager.GetData<SystemAttribute>()!.Language;
        var index = Array.IndexOf(Languages, language);
        // 6 is not in Languages but selects entry 0, the same as 40; other unlisted values fall
        // back to entry 1, English.
        if (language == 6) index = 0;
        if (LanguageChange is not null) LanguageChange.Value = index < 0 ? 1 : index;
    }

    public override void CloseWindow() => UIManager.Instance?.HideWindow(WindowName);
    public override void DataModifyNotify(ChangeNotifys kind, IBaseAttrs? record) { }
    public override void WindowShowing() { }
    public override void WindowHiding() { }
}
