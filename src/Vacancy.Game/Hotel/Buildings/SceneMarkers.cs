using System.Collections;
using System.Numerics;
using Vacancy.Engine;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Input;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Storage;
using Vacancy.Engine.Timing;
using Vacancy.Engine.Tweens;
using Vacancy.Game.Core;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Hotel.Characters;
using Vacancy.Game.Hotel.Characters.Staff;
using Vacancy.Game.Tutorial;

using Vacancy.Game.UI.Hud;
namespace Vacancy.Game.Hotel.Buildings;

/// <summary>The nothing-here bubble: pops in, waits, pops out, calls back and goes.</summary>
public sealed class NoItemControl : Component
{
    public Transform? i_back;

    public void DoAction(Action? callback)
    {
        i_back ??= GameObject.Named("i_back")?.Transform ?? Transform;
        i_back.LocalScale = Vector2.Zero;
        Tween.Sequence(i_back)
            .Append(i_back.TweenScale(0.5f, 0.25f).SetEase(Ease.OutBack))
            .AppendInterval(2.5f)
            .Append(i_back.TweenScale(0f, 0.15f))
            .OnComplete(() =>
            {
                callback?.Invoke();
                Destroy(GameObject);
            });
    }
}

/// <summary>A tappable spot that hides itself while its nothing-here bubble shows.</summary>
public sealed class ShowNoItemControl : Component, IPointerClickHandler
{
    public bool isAction;

    public void OnPointerClick(PointerEventData e)
    {
        if (!SceneTap.Accepts(e) || EmployeeManager.Instance is not { } staff) return;
        GameObject.SetActive(false);
        isAction = true;
        SoundManager.PlaySound(SoundName.Click);
        staff.CreateNoItem(Transform.Position, () =>
        {
            GameObject.SetActive(true);
            isAction = false;
        });
    }
}

/// <summary>A placeholder whose tap says the thing is still to come.</summary>
public sealed class TmpTips : Component, IPointerClickHandler
{
    public void OnPointerClick(PointerEventData e)
    {
        if (!SceneTap.Accepts(e)) return;
        SoundManager.PlaySound(SoundName.Click);
        GameTips.ShowText(DataManager.GetLanguage("key_weikafa"));
    }
}

/// <summary>The start-up cover: gone 0.2 s after it first shows.</summary>
public sealed class Mask : Component
{
    protected override void Start() => Invoke(() => GameObject.SetActive(false), 0.2f);
}

/// <summary>A hint finger that retires for good after the third confirmed build or once happy guests are explained.</summary>
public sealed class HideFingerFunc : Component
{
    public const string HideCountKey = "FINGERHIDECOUNT";

    /// <summary>Hint fingers are done with once three builds were confirmed or happy guests explained.</summary>
    public static bool Retired =>
        Runtime.Current.Service<IKeyValueStore>().GetInt(HideCountKey, 0) > 2
        || (GuideManager.Instance?.IsFinish(GuideManager.GUIDTYPE.GuestHappy) ?? true);

    protected override void Update()
    {
        if (Retired) GameObject.SetActive(false);
    }
}

/// <summary>The hotel scene's own manager; it has nothing to do.</summary>
public sealed class GameSceneManager : Component { }

/// <summary>The tap effect under every press: ten copies made at start, more when all are showing.</summary>
public sealed class ClickScreenMgr : Component
{
    public Template? effClick;
    public readonly List<GameObject> effList = new();

    /// <summary>The template the scene registers for the effect, when it gives none here.</summary>
    public const string EffectTemplate = "effClick";

    protected override void Start()
    {
        if (effClick is null && Templates.Names.Contains(EffectTemplate)) effClick = Templates.Get(EffectTemplate);
        for (var i = 0; i < 10; i++) effList.Add(NewEffect());
    }

    GameObject NewEffect()
    {
        var e = effClick?.Instantiate(Transform) ?? new GameObject("effClick", Transform);
        e.SetActive(false);
        return e;
    }

    bool _wasDown;

    protected override void Update()
    {
        var down = Pointer.IsDown(0);
        if (down && !_wasDown) StartRoutine(Effect(Pointer.Position(0)));
        _wasDown = down;
    }

    public GameObject GetEff()
    {
        foreach (var e in effList)
            if (!e.ActiveSelf) return e;
        var more = NewEffect();
        effList.Add(more);
        return more;
    }

    IEnumerator Effect(Vector2 screen)
    {
        if (Camera.Main is not { } camera) yield break;
        var e = GetEff();
        e.Transform.Position = camera.ScreenToWorld(screen);
        e.Transform.Z = 0;
        e.SetActive(true);
        yield return Wait.Seconds(1f);
        e.SetActive(false);
    }
}
