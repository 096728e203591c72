using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Drawing.Text;
using Vacancy.Engine.Pool;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Tweens;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;

namespace Vacancy.Game.Core;

/// <summary>A toast: a dark bar with a line of text that rises from a parent's centre line and vanishes.</summary>
public static class Tips
{
    public const float MoveDuration = 0.6f;
    public const float DesInterval = 0.5f;

    /// <summary>Height of a built toast, in the parent's units.</summary>
    public const float TipsHight = 120f;

    public const string TemplateName = "Templates/Tips";

    static GameObjectPool? pool;

    static Tips() => GameStatics.Register(() => pool = null);

    /// <summary>Builds a toast from nothing, as wide as the screen.</summary>
    public static GameObject ShowTipsByCreate(Transform parent, string text)
    {
        var tip = new GameObject("Tips", parent);
        var rect = tip.AddComponent<UiRect>();
        rect.SizeDelta = new Vector2(Canvas.Size.X, TipsHight);
        tip.Transform.LocalScale = Vector2.One;
        tip.Transform.LocalPosition = new Vector2(0, -TipsHight);
        tip.Transform.SetAsLastSibling();
        tip.AddComponent<UiImage>().Color = new Rgba(0, 0, 0, 0.6f);
        var label = new GameObject("Text", tip.Transform);
        label.AddComponent<UiRect>().Stretch();
        var t = label.AddComponent<TextEx>();
        t.Settings = new TextSettings(48, FontWeight.SemiBold, TextAlign.Center, TextVAlign.Middle, Wrap: false, MinSize: Kit.MinText);
        t.Color = Rgba.White;
        t.Text = text;
        Rise(tip, 2 * TipsHight, () => EngineObject.Destroy(tip));
        return tip;
    }

    /// <summary>The same toast from the "Templates/Tips" template, given back to its pool at the end.</summary>
    public static GameObject? ShowTipsFromTemplates(Transform parent, string text)
    {
        if (pool is null)
        {
            if (Templates.Get(TemplateName) is not { } template) return null;
            pool = new GameObjectPool(template);
        }
        var tip = pool.Get(parent);
        if (Utils.Find<UiText>(tip, "TextEx") is { } label) label.Text = text;
        var height = tip.GetComponent<UiRect>()?.Height ?? TipsHight;
        tip.Transform.LocalScale = Vector2.One;
        tip.Transform.LocalPosition = new Vector2(0, -4 * height);
        tip.Transform.SetAsLastSibling();
        var from = pool;
        Rise(tip, 8 * height, () => from.Release(tip));
        return tip;
    }

    static void Rise(GameObject tip, float by, Action end)
    {
        var t = tip.Transform;
        Tween.Sequence(tip)
            .Append(t.TweenLocalY(t.LocalPosition.Y + by, MoveDuration))
            .AppendInterval(DesInterval)
            .OnComplete(end);
    }
}
