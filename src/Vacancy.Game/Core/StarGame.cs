using System.Collections;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Timing;

namespace Vacancy.Game.Core;

/// <summary>The start scene's bootstrap: builds the root, starts the menu music and lets the game go on.</summary>
public sealed class StarGame : Component
{
    /// <summary>The consent dialog placed in the start scene; hidden until something asks for it.</summary>
    public GameObject? YinSiXieYi { get; set; }

    protected override void Awake() => YinSiXieYi?.SetActive(false);

    protected override void Start() => StartRoutine(Boot());

    IEnumerator Boot()
    {
        yield return Wait.Seconds(0.05f);
        _ = GameManager.Instance;
        yield return Wait.Seconds(0.05f);
        SoundManager.StartMusic("Bgm0", true);
        GameManager.CanGoOn = true;
    }
}
