/*
 * Sends a burst of reward icons from a point to one shared target. The static ItemFly passes the
 * request to the live instance, where Fly creates the icons under this object and gives each its
 * own tween: out to a random spot, then in to EndPos. Each icon destroys itself after landing.
 */
using System.Numerics;
using Vacancy.Engine;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Tweens;
using Vacancy.Engine.UI;
using Vacancy.Game.Core;

namespace Vacancy.Game.BoardGame;

/// <summary>Reward icons flying from where they were won to the board's counters.</summary>
public sealed class FlyItems : Component
{
    public const int IconsPerFlight = 10;

    public static FlyItems? Instance { get; private set; }

    static FlyItems() => GameStatics.Register(() => Instance = null);

    /// <summary>Icon pictures by reward kind; the kinds without a reward stay empty.</summary>
    public readonly Sprite?[] Flys = new Sprite?[10];
    public UiRect? EndPos;

    /// <summary>Flights started in this scene, for checks.</summary>
    public int Flights { get; private set; }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        // Cleared only if it is still this object, so a newer instance that has already taken over
        // is kept.
        if (Instance == this) Instance = null;
    }

    /// <summary>
    /// With no live instance the request is dropped and the action does not run.
    /// </summary>
    public static void ItemFly(int _type, Vector2 _startPos, Action? _action = null) => Instance?.Fly(_type, _startPos, _action);

    void Fly(int type, Vector2 start, Action? action)
    {
        // An unknown kind, a kind without a picture or a missing target starts no flight, and the
        // action is not called either.
        if (type < 0 || type >= Flys.Length || Flys[type] is not { } sprite || EndPos is null) return;
        Flights++;
        var end = EndPos.CanvasPosition;
        for (var i = 0; i < IconsPerFlight; i++)
        {
            var icon = new GameObject("Fly", Transform);
            var rect = icon.AddComponent<UiRect>();
            rect.SizeDelta = new Vector2(72, 72);
            var image = icon.AddComponent<UiImage>();
            image.Sprite = sprite;
            image.PreserveAspect = true;
            // Keeps the flying icons from catching taps meant for the buttons beneath them.
            image.RaycastTarget = false;
            icon.Transform.SetAsLastSibling();
            rect.CanvasPosition = start;
            var angle = Rand.Range(0f, MathF.Tau);
            // A random direction times a random length: 0.5 * 400 * 0.4 puts the icon 80 units
            // from the start.
            var spread = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * Rand.Range(0f, 1f) * Rand.Range(300, 500) * 0.4f;
            // The icon takes 0.4 s outwards and 0.8 s to the target, so it lands after 1.2 s.
            Tween.Sequence(icon)
                .Append(Tween.To(() => rect.CanvasPosition, v => rect.CanvasPosition = v, start + spread, 0.4f, icon).SetEase(Ease.OutQuad))
                .Append(Tween.To(() => rect.CanvasPosition, v => rect.CanvasPosition = v, end, 0.8f, icon).SetEase(Ease.InQuad))
                .OnComplete(() =>
                {
                    EngineObject.Destroy(icon, 0.2f);
                    // Runs once for each icon that lands, up to ten times a flight, so the action
                    // must bear being repeated.
                    action?.Invoke();
                });
        }
    }
}
