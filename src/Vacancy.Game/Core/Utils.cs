using System.Globalization;
using System.Numerics;
using Vacancy.Engine;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Tweens;
using Vacancy.Engine.UI;

namespace Vacancy.Game.Core;

/// <summary>Window tweens, lookups by path, enumeration names and the short form of big numbers.</summary>
public static partial class Utils
{
    /// <summary>Seconds of every window tween.</summary>
    public const float DoWinDuration = 0.3f;

    public static readonly Rgba CBlackAlpha = new(0, 0, 0, 0);

    /// <summary>The component T at a slash path below the root (the root itself for an empty path); null on any miss.</summary>
    public static T? Find<T>(GameObject? root, string? path) where T : class
    {
        if (!root) return null;
        var at = string.IsNullOrEmpty(path) ? root : root!.Find(path);
        return at?.GetComponent<T>();
    }

    public static T? Find<T>(Component? root, string? path) where T : class => Find<T>(root?.GameObject, path);

    /// <summary>The object at a slash path below the root, for layouts that must have it: a miss is a fault in the layout.</summary>
    public static GameObject Need(GameObject root, string path) =>
        root.Find(path) ?? throw new InvalidOperationException($"{root.Name} has no {path}");

    /// <summary>The component T at a slash path below the root, for layouts that must have it.</summary>
    public static T Need<T>(GameObject root, string path) where T : class =>
        Find<T>(root, path) ?? throw new InvalidOperationException($"{root.Name} has no {typeof(T).Name} at {path}");

    /// <summary>The declared name of an enumeration value, or null for a value it does not declare.</summary>
    public static string? GetNameFromEnum<T>(T value) where T : struct, Enum => Enum.GetName(value);

    public static void PopShowWindow(Transform panel, Action? done = null)
    {
        panel.KillTweens();
        panel.LocalPosition = Vector2.Zero;
        panel.LocalScale = Vector2.Zero;
        Tween.Sequence(panel)
            .Append(panel.TweenScale(0.4f, 0.01f))
            .AppendCallback(() => panel.GameObject.SetActive(true))
            .Append(panel.TweenScale(1f, DoWinDuration).SetEase(Ease.OutBack))
            .OnComplete(() => done?.Invoke());
    }

    public static void PopHideWindow(Transform panel, Action? done = null)
    {
        panel.KillTweens();
        panel.TweenScale(0.4f, DoWinDuration).SetEase(Ease.InBack).OnComplete(() => done?.Invoke());
    }

    /// <summary>Heights of the full-screen root (the panel's grandparent) and of the panel, after a layout pass.</summary>
    static (float H, float h) Heights(Transform panel)
    {
        LayoutRebuilder.Rebuild(panel.GameObject);
        var root = panel.Parent?.Parent?.GameObject;
        if (root is not null) LayoutRebuilder.Rebuild(root);
        var H = root?.GetComponent<UiRect>()?.Size.Y ?? 1920f;
        var h = panel.GameObject.GetComponent<UiRect>()?.Size.Y ?? 0f;
        return (H, h);
    }

    static void Slide(Transform panel, float fromY, float toY, Ease ease, bool activate, Action? done)
    {
        panel.KillTweens();
        if (activate)
        {
            panel.GameObject.SetActive(true);
            panel.LocalScale = Vector2.One;
            panel.LocalPosition = new Vector2(0, fromY);
        }
        panel.TweenLocalY(toY, DoWinDuration).SetEase(ease).OnComplete(() => done?.Invoke());
    }

    // Canvas units are y-up, so "below the root" is a negative y.
    public static void PullUpWindow(Transform panel, Action? done = null)
    {
        var (H, h) = Heights(panel);
        Slide(panel, -(H + h) / 2, -(H - h + 100) / 2, Ease.OutSine, true, done);
    }

    public static void PullUpWindow2(Transform panel, Action? done = null)
    {
        var (H, h) = Heights(panel);
        Slide(panel, -(H + h) / 2, -(H - h) / 2, Ease.OutSine, true, done);
    }

    public static void PushDownWindow(Transform panel, Action? done = null)
    {
        var (H, h) = Heights(panel);
        Slide(panel, 0, -(H + h - 100) / 2, Ease.OutQuad, false, done);
    }

    public static void PushDownWindow2(Transform panel, Action? done = null)
    {
        var (H, h) = Heights(panel);
        Slide(panel, 0, -(H + h) / 2, Ease.InSine, false, done);
    }

    public static void FadeIn(UiGraphic image, float alpha, Action? done = null)
    {
        image.Color = CBlackAlpha;
        Tween.Sequence(image)
            .Append(Tween.ToAlpha(() => image.Color, c => image.Color = c, 0f, 0.05f, image))
            .Append(Tween.ToAlpha(() => image.Color, c => image.Color = c, alpha, DoWinDuration, image))
            .OnComplete(() => done?.Invoke());
    }

    public static void FadeOut(UiGraphic image, float alpha, Action? done = null) =>
        Tween.ToAlpha(() => image.Color, c => image.Color = c, alpha, DoWinDuration, image).OnComplete(() => done?.Invoke());

    static readonly string[] BigSuffixes = ["K", "M", "B", "T", "q", "Q"];

    /// <summary>"1.23M" for 1234567, "20K" for 20000; below a thousand as it is. What would round to 1000 of one step reads as one of the next.</summary>
    public static string BigNumberToString(long number)
    {
        if (Math.Abs(number) < 1000) return number.ToString(CultureInfo.InvariantCulture);
        double value = number;
        var step = -1;
        while (Math.Abs(value) >= 999.995 && step < BigSuffixes.Length - 1)
        {
            value /= 1000;
            step++;
        }
        return value.ToString("0.##", CultureInfo.InvariantCulture) + BigSuffixes[step];
    }
}
