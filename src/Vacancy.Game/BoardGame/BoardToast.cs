/*
 * Listens to the static GameTips.Shown event from Awake until OnDestroy and reuses one object for
 * each tip, hiding it in between.
 */
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Tweens;
using Vacancy.Engine.UI;
using Vacancy.Game.Core;

using Vacancy.Game.UI.Hud;
namespace Vacancy.Game.BoardGame;

/// <summary>The board's own floating tip: shows each tip for two seconds over the board.</summary>
public sealed class BoardToast : Component
{
    UiText? _text;

    protected override void Awake()
    {
        _text = GameObject.Find<UiText>("Text");
        GameTips.Shown += Show;
    }

    protected override void Start() => GameObject.SetActive(false);

    protected override void OnDestroy() => GameTips.Shown -= Show;

    void Show(GameTipsType kind, string text)
    {
        if (_text is not null) _text.Text = text;
        GameObject.SetActive(true);
        // Drops the previous tip's countdown: a tip arriving 1.5 s after another then stays its
        // full 2 s instead of vanishing after 0.5 s.
        Transform.KillTweens();
        Transform.LocalScale = new System.Numerics.Vector2(1, 1);
        Tween.Sequence(Transform).AppendInterval(2f).AppendCallback(() => GameObject.SetActive(false));
    }
}
