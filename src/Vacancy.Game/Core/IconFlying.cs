using System.Numerics;
using Vacancy.Engine;
using Vacancy.Engine.Pool;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Tweens;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.UI;

namespace Vacancy.Game.Core;

/// <summary>
/// Reward icons that spring out of the place of a gain and fly to the counter of that quantity.
/// Positions are canvas positions for interface icons (world positions otherwise).
/// </summary>
public static class IconFlying
{
    /// <summary>Canvas units an icon springs out: at least this, below <see cref="SpreadMax"/>.</summary>
    public const int SpreadMin = 300, SpreadMax = 500;

    public const float SpreadSeconds = 0.4f, FlySeconds = 0.8f;

    static readonly Dictionary<Template, GameObjectPool> Pools = new();

    static IconFlying() => GameStatics.Register(Pools.Clear);

    /// <summary>
    /// Flies <paramref name="count"/> copies of the icon from <paramref name="from"/> to <paramref name="to"/>
    /// under the holder's parent; <paramref name="done"/> runs once for each icon as it lands.
    /// </summary>
    public static void Flying(GameObject holder, Template icon, Vector2 from, Vector2 to, int count, Action? done = null)
    {
        if (!Pools.TryGetValue(icon, out var pool)) Pools[icon] = pool = new GameObjectPool(icon);
        for (var i = 0; i < count; i++)
        {
            var go = pool.Get(holder.Transform.Parent);
            go.Transform.SetAsLastSibling();
            Utils.PlaceAt(go.Transform, from);
            go.SetActive(true);
            var spread = RandomInDisc() * Rand.Range(SpreadMin, SpreadMax);
            var t = go.Transform;
            Tween.Sequence(go)
                .Append(t.TweenLocalPosition(t.LocalPosition + spread, SpreadSeconds))
                .Append(Tween.To(() => Utils.CanvasPositionOf(t), p => Utils.PlaceAt(t, p), to, FlySeconds, go))
                .OnComplete(() =>
                {
                    pool.Release(go);
                    done?.Invoke();
                });
        }
    }

    /// <summary>
    /// Flies icons from a place in the hotel, as the main camera shows it, to a counter of the display,
    /// under the display; nothing flies without a display, a camera, the icon or the counter.
    /// </summary>
    public static void FlyingFromWorld(Template? icon, Vector2 world, Transform? counter, int count)
    {
        if (icon is null || counter is null || MenuManager.Instance is not { } display || !display || Camera.Main is not { } camera) return;
        Flying(display.GameObject, icon, Canvas.WorldToCanvas(camera, world), Utils.CanvasPositionOf(counter), count);
    }

    /// <summary>A point drawn evenly inside the unit disc.</summary>
    static Vector2 RandomInDisc()
    {
        while (true)
        {
            var p = new Vector2(Rand.Range(-1f, 1f), Rand.Range(-1f, 1f));
            if (p.LengthSquared() <= 1f) return p;
        }
    }
}
