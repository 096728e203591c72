using System.Numerics;
using Vacancy.Engine;
using Vacancy.Engine.Input;
using Vacancy.Engine.Tweens;
using Vacancy.Engine.UI;
using Vacancy.Game.Data.Tables;

namespace Vacancy.Game.Core;

/// <summary>Small helpers: text resources, counting labels, random picks and the screen's shape.</summary>
public static class MyTools
{
    /// <summary>The trimmed text resource "Datas/" + name; fails when it is missing.</summary>
    public static string loadTxt(string fileName) =>
        GameResources.Text("Datas/" + fileName)?.Trim() ?? throw new FileNotFoundException("Datas/" + fileName + " not found");

    public static string[] splitTxt(string text) => text.Trim().Split('\n');

    /// <summary>Counts a label from start to end, the suffix after the number.</summary>
    public static Tween GlideTextNumber(UiText label, int start, int end, float time, string suffix, Ease ease) =>
        Count(label, start, end, time, 0, n => n + suffix, ease);

    /// <summary>Counts a label from start to end, the prefix before the number.</summary>
    public static Tween GlideTextNumber_StrLeft(UiText label, int start, int end, float time, string prefix, Ease ease) =>
        Count(label, start, end, time, 0, n => prefix + n, ease);

    public static Tween GlideTextNumberDelay(UiText label, int start, int end, float time, float delay, Ease ease) =>
        Count(label, start, end, time, delay, n => n, ease);

    public static Tween GlideTextNumberDelay_StrRight(UiText label, int start, int end, float time, float delay, string suffix, Ease ease) =>
        Count(label, start, end, time, delay, n => n + suffix, ease);

    static Tween Count(UiText label, int start, int end, float time, float delay, Func<string, string> show, Ease ease) =>
        Tween.Value(start, end, time, v => label.Text = show(((int)MathF.Round(v)).ToString(System.Globalization.CultureInfo.InvariantCulture)), label)
            .SetEase(ease).SetDelay(delay);

    /// <summary>Up to <paramref name="count"/> distinct entries picked at random.</summary>
    public static Dictionary<TKey, TValue> RandomValues<TKey, TValue>(Dictionary<TKey, TValue> source, int count) where TKey : notnull
    {
        var keys = source.Keys.ToArray();
        var picked = new Dictionary<TKey, TValue>();
        var want = Math.Min(count, keys.Length);
        while (picked.Count < want)
        {
            var key = keys[Rand.Range(0, keys.Length)];
            picked.TryAdd(key, source[key]);
        }
        return picked;
    }

    /// <summary>A world point drawn evenly in the bounding box of a tap area.</summary>
    public static Vector2 GetRandomBoxLocation(HitBox box)
    {
        var half = box.Size / 2;
        var corners = new[] { new Vector2(-1, -1), new(1, -1), new(1, 1), new(-1, 1) }
            .Select(c => box.Transform.TransformPoint(box.Offset + c * half)).ToArray();
        var min = corners.Aggregate(Vector2.Min);
        var max = corners.Aggregate(Vector2.Max);
        return new(Rand.Range(min.X, max.X), Rand.Range(min.Y, max.Y));
    }

    /// <summary>Fades a character's rig to an opacity over seconds, after a delay, then calls back.</summary>
    public static Tween DoFadeForRig(Vacancy.Engine.Rigs.Rig rig, float alpha, float seconds, Action? done = null, float delay = 0) =>
        Tween.To(() => rig.Alpha, a => rig.Alpha = a, alpha, seconds, rig).SetDelay(delay).OnComplete(() => done?.Invoke());

    /// <summary>A window more than half as wide again as it is tall.</summary>
    public static bool IsPhone => Screen.Height > 0 && (float)Screen.Width / Screen.Height > 1.5f;
}
