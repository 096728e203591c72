using System.Numerics;
using Vacancy.Engine;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Tweens;
using Vacancy.Game.Core;

namespace Vacancy.Game.UI.Hud;

/// <summary>What a floating tip shows: a number of finish points, a hotel star number, or plain text.</summary>
public enum GameTipsType { FinishPoint = 0, HotelStar = 1, Text = 2 }

/// <summary>
/// The shared floating tip of the display. Each call makes its own copy beside the scene's tip, which
/// grows in sideways at <see cref="TargetPos"/>, holds, shrinks away and is destroyed; tips shown
/// together overlap.
/// </summary>
public sealed class GameTips : Component
{
    /// <summary>Seconds a tip holds between growing in and shrinking away, and again before it is destroyed.</summary>
    public const float HoldSeconds = 1.2f;

    static GameTips() => GameStatics.Register(() => { Instance = null; Shown = null; });

    /// <summary>The scene's tip: the first that wakes.</summary>
    public static GameTips? Instance { get; private set; }

    /// <summary>Raised with each tip's text, shown or not (a scene without a display still reports it).</summary>
    public static event Action<GameTipsType, string>? Shown;

    /// <summary>Seconds of the slide-in and of the slide-out.</summary>
    public float Duration { get; set; } = 0.3f;

    /// <summary>Where every tip comes out; the tip's own place when unset.</summary>
    public Transform? TargetPos { get; set; }

    /// <summary>What each tip is a copy of: children "FinishPoint/FinishPointNum", "HotelStar/HotelStarNum" and "TextEx".</summary>
    public Template? Tip { get; set; }

    protected override void Awake()
    {
        if (!Instance) Instance = this;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Shows a tip; the transform is not used.</summary>
    public static void ShowTips(Transform? _, GameTipsType type, string text)
    {
        Log.Info($"tip {type}: {text}");
        Shown?.Invoke(type, text);
        if (Instance is not { Tip: { } template } tips) return;
        var copy = template.Instantiate(tips.Transform.Parent);
        copy.Transform.LocalScale = new Vector2(0, 1);
        Utils.PlaceAt(copy.Transform, Utils.CanvasPositionOf(tips.TargetPos ?? tips.Transform));
        Fill(copy, type, text);
        copy.SetActive(true);
        Tween.Sequence(copy)
            .Append(copy.Transform.TweenScale(Vector2.One, tips.Duration))
            .AppendInterval(HoldSeconds)
            .Append(copy.Transform.TweenScale(new Vector2(0, 1), tips.Duration))
            .OnComplete(() => Destroy(copy, HoldSeconds));
    }

    /// <summary>A plain-text tip.</summary>
    public static void ShowText(string text) => ShowTips(null, GameTipsType.Text, text);

    /// <summary>The tip of hotel points still needed.</summary>
    public static void ShowFinishPoint(string points) => ShowTips(null, GameTipsType.FinishPoint, points);

    /// <summary>Shows only the child of the kind, with the text in it; an unknown kind shows none.</summary>
    public static void Fill(GameObject tip, GameTipsType type, string text)
    {
        var point = tip.Find("FinishPoint");
        var star = tip.Find("HotelStar");
        var label = tip.Find("TextEx");
        point?.SetActive(false);
        star?.SetActive(false);
        label?.SetActive(false);
        var (shown, path) = type switch
        {
            GameTipsType.FinishPoint => (point, "FinishPointNum"),
            GameTipsType.HotelStar => (star, "HotelStarNum"),
            GameTipsType.Text => (label, ""),
            _ => (null, ""),
        };
        if (shown is null) return;
        if (Utils.Find<TextEx>(shown, path) is { } t) t.Text = text;
        else if (Utils.Find<Vacancy.Engine.UI.UiText>(shown, path) is { } plain) plain.Text = text;
        shown.SetActive(true);
    }
}
