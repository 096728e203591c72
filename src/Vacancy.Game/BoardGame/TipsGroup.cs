/*
 * Shows short banner messages on the board. ShowTips writes the translated text, picks the object
 * to switch on and the object to stretch, and runs one tween sequence that unrolls, holds and
 * rolls up the banner before hiding it. Start hides the banners listed in Tips, so they appear
 * only through ShowTips.
 */
using System.Numerics;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Tweens;
using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Game.Data.Tables;

namespace Vacancy.Game.BoardGame;

/// <summary>The board's banners: a share banner, a top banner and a plain one, each unrolling for three seconds.</summary>
public sealed class TipsGroup : Component
{
    public enum TipsType { StockTips = 0, TopTips = 1, NormalTips = 2 }

    public static TipsGroup? Instance { get; private set; }

    static TipsGroup() => GameStatics.Register(() => Instance = null);

    public readonly List<GameObject> Tips = new();
    public GameObject? StockTips, TopTips, TopTipBg, NormalTips;
    public UiText? StockTipsInfo_1, StockTipsInfo_2, TopTipsInfo, NormalTipsInfo;

    protected override void Awake() => Instance = this;

    protected override void Start()
    {
        foreach (var t in Tips) t.SetActive(false);
    }

    protected override void OnDestroy()
    {
        // A newer instance that has already taken over is left in place.
        if (Instance == this) Instance = null;
    }

    /// <summary>
    /// The arguments of ShowTips are language keys, looked up here, not finished text.
    /// </summary>
    static string Text(string arg) => DataManager.GetLanguage(arg);

    public void ShowTips(TipsType _tipsType, params string[] _args)
    {
        // The banner is switched on and off while the moving part is scaled. They are the same
        // object except for the top banner, where only its background stretches.
        GameObject? banner, moving;
        switch (_tipsType)
        {
            // Too few arguments for the chosen kind fall through to the default and show nothing;
            // extra ones are ignored.
            case TipsType.StockTips when _args.Length >= 2:
                if (StockTipsInfo_1 is not null) StockTipsInfo_1.Text = Text(_args[0]);
                if (StockTipsInfo_2 is not null) StockTipsInfo_2.Text = Text(_args[1]);
                banner = moving = StockTips;
                break;
            case TipsType.TopTips when _args.Length >= 1:
                if (TopTipsInfo is not null) TopTipsInfo.Text = Text(_args[0]);
                banner = TopTips;
                moving = TopTipBg;
                break;
            case TipsType.NormalTips when _args.Length >= 1:
                if (NormalTipsInfo is not null) NormalTipsInfo.Text = Text(_args[0]);
                banner = moving = NormalTips;
                break;
            default: return;
        }
        if (banner is null || moving is null) return;
        var t = moving.Transform;
        // A banner may be asked for again while it is still running. Without this the earlier
        // sequence would keep driving the same scale and hide the banner in the middle of the new
        // message.
        t.KillTweens();
        // Starts at zero width before the banner is switched on, so it does not flash at full
        // width or resume half rolled.
        t.LocalScale = new Vector2(0, 1);
        banner.SetActive(true);
        // Unrolls for 0.3 s, holds for 3 s and rolls up for 0.3 s, so the banner is switched off
        // after 3.6 s.
        Tween.Sequence(t)
            .Append(Tween.To(() => t.LocalScale.X, x => t.LocalScale = new Vector2(x, 1), 1f, 0.3f, t))
            .AppendInterval(3f)
            .Append(Tween.To(() => t.LocalScale.X, x => t.LocalScale = new Vector2(x, 1), 0f, 0.3f, t))
            .OnComplete(() => banner.SetActive(false));
    }
}
