/*
 * Closes a game day behind a short banner. Star widens the banner from zero and, once that tween
 * completes, starts Count, which animates the dots and then calls ResetTodayValue. That last step
 * works on shared game state rather than on the banner, so it is static. Layout builds the nodes
 * that Start looks up by path.
 */
using System.Collections;
using System.Numerics;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Timing;
using Vacancy.Engine.Tweens;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Tutorial;
using static Vacancy.Game.UI.Hud.HudNodes;

namespace Vacancy.Game.UI.Hud;

/// <summary>
/// The day-end banner: at midnight it takes stock with running dots and a till's ring, closes the
/// day's statistics and opens the settlement window.
/// </summary>
public sealed class Inventory : Component
{
    static Inventory() => GameStatics.Register(() => Instance = null);

    public static Inventory? Instance { get; private set; }

    public TextEx? Info;

    /// <summary>
    /// Count takes these modulo three, so its four passes show one, two, three and again one dot.
    /// </summary>
    static readonly string[] Dots = [".", "..", "..."];

    protected override void Start()
    {
        Instance = this;
        Info ??= Utils.Find<TextEx>(GameObject, "Banner/Info");
        GameObject.SetActive(false);
    }

    protected override void OnDestroy()
    {
        // A banner destroyed after a newer one has started must not clear the newer one's
        // reference.
        if (Instance == this) Instance = null;
    }

    /// <summary>Runs the banner; the day closes about 1.5 s later.</summary>
    public void Star()
    {
        // A closing tween left from an earlier run would otherwise keep changing the scale set
        // here.
        Transform.KillTweens();
        Transform.LocalScale = new Vector2(0, 1);
        GameObject.SetActive(true);
        var text = DataManager.GetLanguage("key_inventory");
        if (Info is not null) Info.Text = text;
        Transform.TweenScale(Vector2.One, 0.2f).OnComplete(() => StartRoutine(Count(text)));
    }

    IEnumerator Count(string text)
    {
        SoundManager.PlaySound(SoundName.CashRegister);
        for (var i = 0; i < 4; i++)
        {
            yield return Wait.Seconds(0.3f);
            if (Info is not null) Info.Text = text + Dots[i % Dots.Length];
        }
        Transform.TweenScale(new Vector2(0, 1), 0.2f);
        // Waits for half of the 0.2 s shrink, which makes 0.2 + 4 × 0.3 + 0.1 = 1.5 s in all.
        yield return Wait.Seconds(0.1f);
        ResetTodayValue();
    }

    /// <summary>Closes today into yesterday's snapshot and, outside tutorials, shows the day's accounts.</summary>
    public static void ResetTodayValue()
    {
        var day = DynamicMemory.Instance;
        day.IsNight = true;
        DataManager.y = 0;
        day.ResetValue();
        // The day is already closed here; a running tutorial only keeps the window away.
        if (GuideManager.Instance is { IsRunGuide: true }) return;
        UIManager.Instance?.ShowWindow("", "SettlementWindow", []);
    }

    /// <summary>
    /// Left alignment holds the words still while the dots grow.
    /// </summary>
    internal static Node Layout() =>
        new Node("Inventory").Sized(640, 150).At(new Vector2(0.5f, 0.5f), new Vector2(0, 200)).Add(
            new Node("Banner").With<UiRect>(r => r.Stretch())
                .With<UiImage>(i => { i.Sprite = Kit.Sprites["header"]; i.Type = ImageType.Sliced; i.Color = KitColors.Teal; })
                .Add(Label("Info", "", 46).With<UiRect>(r => r.Stretch(40, 10, 40, 10)).With<TextEx>(t => t.Align = Engine.Drawing.Text.TextAlign.Left)));
}
