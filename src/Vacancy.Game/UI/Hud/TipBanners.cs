/*
 * Puts three kinds of short notice on the HUD. The components publish themselves through a static
 * Instance and clear it when destroyed, so a static show call made with no live component draws
 * nothing. The lost-item tip is a fresh copy of a template per call, while the other two are
 * lasting objects that are scaled open and shut and made inactive after use. Those two need their
 * Start to have run first, since it sets the closed scale and wires the taps.
 */
using System.Numerics;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Tweens;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using static Vacancy.Game.UI.Hud.HudNodes;

namespace Vacancy.Game.UI.Hud;

/// <summary>A tip of the floating tip's look that stays until taken away; a guest's lost-item search uses it.</summary>
public sealed class LostItemTips : Component
{
    /// <summary>
    /// Hands GameStatics one callback that empties both statics, so neither keeps pointing at an
    /// old object once it has run.
    /// </summary>
    static LostItemTips() => GameStatics.Register(() => { Instance = null; go = null; });

    public static LostItemTips? Instance { get; private set; }
    static GameObject? go;

    public float Duration { get; set; } = 0.3f;
    public Transform? TargetPos { get; set; }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        // Clears the reference only while it is still this object; a newer component that took the
        // place in Awake keeps it.
        if (Instance == this) Instance = null;
    }

    /// <summary>Replaces the tip out, if any, with a new one under <paramref name="parent"/>.</summary>
    public static void ShowTips(Transform parent, GameTipsType type, string text)
    {
        // Removing the old tip comes before the checks, so a call that finds no template or no
        // component still leaves no tip out.
        DestorySelf();
        if (UIManager.Instance?.GameTips is not { } template || Instance is not { } tips) return;
        go = template.Instantiate(parent);
        // Zero width at full height makes the tip unfold sideways when the tween brings the scale
        // to one.
        go.Transform.LocalScale = new Vector2(0, 1);
        Utils.PlaceAt(go.Transform, Utils.CanvasPositionOf(tips.TargetPos ?? tips.Transform));
        GameTips.Fill(go, type, text);
        go.SetActive(true);
        go.Transform.TweenScale(Vector2.One, tips.Duration);
    }

    public static void DestorySelf()
    {
        if (go) Destroy(go!);
        go = null;
    }
}

/// <summary>The banner telling that no cleaner is hired, with a button to the cleaning room.</summary>
public sealed class NotCleanerTips : Component
{
    static NotCleanerTips() => GameStatics.Register(() => { Instance = null; Shown = null; });

    /// <summary>Raised each time the banner is asked for.</summary>
    public static event Action? Shown;

    public static NotCleanerTips? Instance { get; private set; }

    /// <summary>The cleaning room of each hotel; later hotels use the last.</summary>
    static readonly int[] CleaningRooms = [19, 5];

    public float Duration { get; set; } = 0.3f;

    /// <summary>Seconds the banner stays.</summary>
    public float DestroyDuration { get; set; } = 2.5f;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    protected override void Start()
    {
        Transform.LocalScale = new Vector2(0, 1);
        // Awake has already published Instance, so ShowTips can still find the banner and wake it
        // after it goes inactive here.
        GameObject.SetActive(false);
        if (Utils.Find<ButtonEx>(GameObject, "Goto") is { } go) go.Clicked += () =>
        {
            UIManager.Instance?.ShowWindow("", "FacilityInfoWindow", [CleaningRoom(BeanManager.CurrentScene)]);
            DestorySelf();
        };
    }

    /// <summary>
    /// Clamps the index into the array: hotel 0 gives room 19, hotel 1 gives 5, hotel 7 also gives
    /// 5, and a negative number falls back to 19.
    /// </summary>
    public static int CleaningRoom(int hotel) => CleaningRooms[Math.Clamp(hotel, 0, CleaningRooms.Length - 1)];

    public static void ShowTips()
    {
        // Raised before the banner is looked up, so listeners hear of the request even when there
        // is no banner to show.
        Shown?.Invoke();
        if (Instance is not { } banner) return;
        var t = banner.Transform;
        // Dropping the running tweens and starting again from zero width lets a repeated call
        // replay the opening. With the default times a run lasts 0.3 + 2.5 + 0.3 = 3.1 seconds.
        t.KillTweens();
        t.LocalScale = new Vector2(0, 1);
        banner.GameObject.SetActive(true);
        Tween.Sequence(banner.GameObject)
            .Append(t.TweenScale(Vector2.One, banner.Duration))
            .AppendInterval(banner.DestroyDuration)
            .Append(t.TweenScale(new Vector2(0, 1), banner.Duration))
            .OnComplete(() => banner.GameObject.SetActive(false));
    }

    /// <summary>
    /// Despite its name this destroys nothing: it folds the banner shut and deactivates it, so
    /// ShowTips can use the same object again.
    /// </summary>
    public static void DestorySelf()
    {
        if (Instance is not { } banner) return;
        banner.Transform.KillTweens();
        banner.Transform.TweenScale(new Vector2(0, 1), banner.Duration).OnComplete(() => banner.GameObject.SetActive(false));
    }

    internal static Node Layout() =>
        Pill("NotCleaner", 720, 130).At(new Vector2(0.5f, 1), new Vector2(0, -1200), new Vector2(0.5f)).Add(
            Pic("Icon", "clearroom", 90).At(new Vector2(0, 0.5f), new Vector2(24, 0), new Vector2(0, 0.5f)),
            Label("Text", "", 36).With<TextEx>(t => t.LanguageKey = "key_nocleaner").With<UiRect>(r => r.Stretch(120, 10, 220, 10)),
            Plate("Goto", Tone.Green, 180, 100).At(new Vector2(1, 0.5f), new Vector2(-20, 0), new Vector2(1, 0.5f))
                .Add(Label("GotoText", "", 36).With<TextEx>(t => t.LanguageKey = "key_nocleaner_go").With<UiRect>(r => r.Stretch(10, 14, 10, 6))));
}

/// <summary>The banner of a finished main task: pops in with the task's title and goes after 2 s or a tap.</summary>
public sealed class TaskFinish : Component
{
    static TaskFinish() => GameStatics.Register(() => Instance = null);

    public static TaskFinish? Instance { get; private set; }

    public TextEx? Title;

    protected override void Start()
    {
        // Published in Start rather than Awake, so callers find no instance until Start has run.
        Instance = this;
        Title = Utils.Find<TextEx>(GameObject, "TitleBg/Title");
        if (GetComponent<ButtonEx>() is { } self) self.Clicked += () => { CancelInvoke(nameof(HideTaskFinishTips)); HideTaskFinishTips(); };
        Transform.LocalScale = Vector2.Zero;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public void ShowTaskFinishTips(MainTaskAttribute.MainTaskAttr task)
    {
        // The timer of an earlier banner would otherwise still fire and close this one too soon.
        CancelInvoke(nameof(HideTaskFinishTips));
        if (Title is not null && DataManager.GetData<MainTaskStaticData>() is { } tasks)
            Title.Text = tasks.MainTaskTitle(BeanManager.CurrentScene, task.TaskId);
        Transform.KillTweens();
        Transform.LocalScale = Vector2.Zero;
        GameObject.SetActive(true);
        // The two seconds count from the end of the opening, so an untouched banner takes 0.3 + 2
        // + 0.3 = 2.6 seconds in all.
        Transform.TweenScale(Vector2.One, 0.3f).OnComplete(() => Invoke(nameof(HideTaskFinishTips), 2f));
    }

    public void HideTaskFinishTips()
    {
        Transform.KillTweens();
        Transform.TweenScale(Vector2.Zero, 0.3f).OnComplete(() =>
        {
            CancelInvoke(nameof(HideTaskFinishTips));
            GameObject.SetActive(false);
        });
    }

    internal static Node Layout() =>
        Plate("TaskFinish", Tone.Gold, 640, 130).At(new Vector2(0.5f, 1), new Vector2(0, -420), new Vector2(0.5f, 1)).Add(
            Pic("Icon", "task", 96).At(new Vector2(0, 0.5f), new Vector2(20, 4), new Vector2(0, 0.5f)),
            new Node("TitleBg").With<UiRect>(r => r.Stretch(130, 16, 30, 10)).Add(
                // A long title takes a second line rather than running over the icon.
                Label("Title", "", 38, KitColors.Ink).With<UiRect>(r => r.Stretch()).With<TextEx>(t => t.Wrap = true)));
}
