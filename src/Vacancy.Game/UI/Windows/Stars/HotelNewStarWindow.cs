/*
 * Runs the new-star celebration as a chain of callbacks. A star notice opens the window, SetData
 * resets it to the look before the star, and WindowShowing fills the bar. FillDone then plays the
 * rig's burst, OnAnimationComplete flies the star to its pip, and Landed restores the nodes and
 * allows closing. SetData must run before WindowShowing, because the steps share the star number
 * it stores. Each step has a path for a missing node or rig, so that the chain still reaches
 * Landed.
 */
using System.Globalization;
using System.Numerics;
using Vacancy.Engine.Rigs;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Tweens;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Platform;
using Vacancy.Game.Tutorial;
using Vacancy.Game.UI.Hud;
using static Vacancy.Game.Tutorial.GuideManager;
using static Vacancy.Game.UI.Windows.Rewards.WindowParts;
using static Vacancy.Game.UI.Words;

namespace Vacancy.Game.UI.Windows.Stars;

/// <summary>
/// The celebration of a new star: the bar fills, the star bursts out and flies to its pip at the
/// display's star button. It opens itself when the current hotel's star rises and closes only once
/// the star has landed.
/// </summary>
public sealed partial class HotelNewStarWindow : BaseWindow
{
    public const float FillSeconds = 1.2f, FlySeconds = 1.2f;

    /// <summary>False until the flying star has landed; closing waits for it.</summary>
    public bool CanClose { get; private set; }

    /// <summary>
    /// Null when the stage has no rig; FillDone then goes straight to Landed.
    /// </summary>
    Rig? _rig;
    /// <summary>
    /// The star being celebrated, taken in SetData and kept for the whole sequence, so a later data
    /// change does not alter a running animation.
    /// </summary>
    int _star;

    static int Hotel => BeanManager.CurrentScene;
    static List<int> Stars => BeanManager.GetData<PlayerAttribute>()!.PlayerHotelStar;
    static HotelStarStaticData Table => DataManager.GetData<HotelStarStaticData>()!;
    /// <summary>
    /// Gives null both for no instance and for one that converts to false, so callers need a null
    /// test alone.
    /// </summary>
    static GuideManager? Guide => GuideManager.Instance is { } g && g ? g : null;

    protected override void Start()
    {
        base.Start();
        Show(this, Body + "/Stage/GetStarGo", false);
        Show(this, Body + "/Stage/StarTailGo", false);
        _rig = Utils.Find<Rig>(this, Body + "/Stage/GetStarGo");
        if (_rig is not null) _rig.Completed += OnAnimationComplete;
        OnClick(this, Body + "/CloseBtn", CloseWindow);
        OnClick(this, HeaderClose, CloseWindow);
    }

    protected override void OnDestroy()
    {
        // Undoes the subscription made in Start, so the rig holds no handler of a destroyed
        // window.
        if (_rig is not null) _rig.Completed -= OnAnimationComplete;
        base.OnDestroy();
    }

    UiBurst? Flower => Utils.Find<UiBurst>(this, Body + "/Stage/Flower");

    /// <summary>
    /// Resets whatever an earlier showing left behind: closing is locked, both close buttons and
    /// the flying star are hidden, and the burst is stopped. Pips and bar are set to the state
    /// before the new star.
    /// </summary>
    public override void SetData()
    {
        base.SetData();
        CanClose = false;
        // Clamped so that a star of 0 still gives 1, which keeps the table lookups and pip numbers
        // below in range.
        var s = _star = Math.Clamp(Stars[Hotel], 1, BeanManager.MaxStar);
        SetText(this, Body + "/Stage/MainCurrentStar/Num", Cells.Text(s));
        Show(this, Body + "/Stage/GetStarGo", false);
        Show(this, Body + "/Stage/StarTailGo", false);
        Flower?.Stop();
        Show(this, Body + "/CloseBtn", false);
        Show(this, HeaderClose, false);
        SetText(this, Body + "/Info1", Text("key_facilitylvmax") + ": " + string.Format(CultureInfo.InvariantCulture, Text("key_levellevel"), Table.FacilityMaxLv(Hotel, s)));
        // Stars 1 to 3 show the room income bonus (kind 0), stars above 3 the bonus on all income
        // (kind 1).
        var kind = s > 3 ? 1 : 0;
        SetText(this, Body + "/Info2", string.Format(CultureInfo.InvariantCulture, "{0} : + {1}%", Text(kind == 1 ? "key_allincom" : "key_roomincome"), Percent(Table.GetInCome(Hotel, s, kind))));
        // One pip short of the new star: for star 3 two are lit here, and the third lights in
        // FillDone on the panel and in Landed at the display.
        LightPips(this, Body + "/Stars", s - 1);
        LightPips(this, "TopStar/StarsTip", s - 1);
        SetFill(this, Body + "/Programmer", (s - 2) * 0.25f);
    }

    public override void WindowShowing()
    {
        SoundManager.PlaySound(SoundName.getstar);
        SoundManager.PausePlayMusic(true);
        // Moves the small pip row 90 units below the star button. This has to happen before the
        // flight, which reads its target from a pip in that row.
        if (GameObject.Find("TopStar") is { } top && MenuPanel.Instance?.TopHotelStarBtn is { } button)
            Utils.PlaceAt(top.Transform, Utils.CanvasPositionOf(button.Transform) + new Vector2(0, -90));
        var fill = GameObject.Find(Body + "/Programmer/Fill")?.GetComponent<ProgressFill>();
        // Each star is a quarter of the bar, counted from star 1: star 4 fills from 0.5 to 0.75
        // and star 5 from 0.75 to 1. Stars 1 and 2 start at 0, as the formula would give -0.25 for
        // star 1.
        var from = _star >= 3 ? (_star - 2) * 0.25f : 0f;
        // With no bar to animate, the sequence skips ahead; otherwise FillDone would not run and
        // the window could not be closed.
        if (fill is null) { FillDone(); return; }
        fill.Value = from;
        Tween.To(() => fill.Value, v => fill.Value = v, (_star - 1) * 0.25f, FillSeconds, fill).OnComplete(FillDone);
    }

    void FillDone()
    {
        Show(this, Body + "/Stage/GetStarGo", true);
        Flower?.Play();
        LightPips(this, Body + "/Stars", _star);
        // Without a rig no Completed event would arrive to start the flight, so the star counts as
        // landed at once.
        if (_rig is null) { Landed(); return; }
        _rig.Stop();
        // Completion of this single run is what leads on to OnAnimationComplete.
        _rig.Play(StarRig.GetStar, loop: false);
    }

    /// <summary>After the burst the star flies, shrinking, to its pip at the display's star button.</summary>
    public void OnAnimationComplete(string animation)
    {
        // The handler hears the rig's other animations as well; the name test lets the burst alone
        // start a flight.
        if (animation != StarRig.GetStar || _rig is null) return;
        Show(this, Body + "/Stage/StarTailGo", true);
        _rig.Play(StarRig.Twinkle, loop: true);
        SoundManager.PlaySound(SoundName.starfly);
        var star = GameObject.Find(Body + "/Stage/GetStarGo")!.Transform;
        var tail = GameObject.Find(Body + "/Stage/StarTailGo")!.Transform;
        // Pip names count from 0, so star 3 lands on Pip2.
        var pip = GameObject.Find($"TopStar/StarsTip/Pip{_star - 1}");
        // If the pip is missing the star flies to its own position: the tween still runs and its
        // completion still calls Landed.
        var to = pip is not null ? Utils.CanvasPositionOf(pip.Transform) : Utils.CanvasPositionOf(star);
        var scale = star.LocalScale;
        // Shrinks both to a fifth. With a star scale of 1.8, v runs from 1.8 to 0.36, so the star
        // keeps its proportions while the tail goes from 1 to 0.2.
        Tween.To(() => scale.X, v => { star.LocalScale = scale * (v / scale.X); tail.LocalScale = new Vector2(v / scale.X); }, scale.X * 0.2f, FlySeconds, star);
        // The tail is placed at the same point as the star on each step. This tween carries the
        // completion, and passes on the scale saved before shrinking.
        Tween.To(() => Utils.CanvasPositionOf(star), p => { Utils.PlaceAt(star, p); Utils.PlaceAt(tail, p); }, to, FlySeconds, star).OnComplete(() => Landed(star, tail, scale));
    }

    /// <summary>
    /// Landing without a flight: with null transforms there is no scale or position to restore.
    /// </summary>
    void Landed() => Landed(null, null, Vector2.One);

    /// <summary>
    /// Ends the sequence on every path. It resumes the music paused in WindowShowing, lights the
    /// last display pip and puts star and tail back at full size and centre, so that the next
    /// showing does not start with a tiny star at the pip.
    /// </summary>
    void Landed(Transform? star, Transform? tail, Vector2 scale)
    {
        SoundManager.PausePlayMusic(false);
        LightPips(this, "TopStar/StarsTip", _star);
        Show(this, Body + "/Stage/GetStarGo", false);
        Show(this, Body + "/Stage/StarTailGo", false);
        _rig?.Stop();
        if (star is not null) { star.LocalScale = scale; star.LocalPosition = Vector2.Zero; }
        if (tail is not null) { tail.LocalScale = Vector2.One; tail.LocalPosition = Vector2.Zero; }
        Show(this, Body + "/CloseBtn", true);
        Show(this, HeaderClose, true);
        CanClose = true;
    }

    public override void CloseWindow()
    {
        if (!CanClose) return;
        // Locks closing again, so a second click cannot repeat the follow-ups below.
        CanClose = false;
        UIManager.Instance?.HideWindow(GameObject.Name);
        // The follow-ups depend on hotel 0's star, whichever hotel was celebrated.
        var first = Stars[0];
        var store = SaveStore.Current;
        if (first >= 3 && store.GetInt(Progress.SignInWindow.RateFlag) == 0)
        {
            // The flag is stored and flushed before the window opens, so the rating request does
            // not come up again on a later close.
            store.SetInt(Progress.SignInWindow.RateFlag, 1);
            store.Flush();
            UIManager.Instance?.ShowWindow("", "RateusWindow", []);
        }
        else if (first == 2 && Guide is { IsRunGuide: false } g && !g.IsFinish(GUIDTYPE.BoardGame) && g.GetGuideStep(GUIDTYPE.BoardGame) == 1)
        {
            g.StartStep(GUIDTYPE.BoardGame);
        }
    }

    /// <summary>A rise of the current hotel's star opens the celebration, or the star tutorial at the first star.</summary>
    public override void DataModifyNotify(ChangeNotifys kind, IBaseAttrs? record)
    {
        // Existence is tested before the star is read, since the getters below go through
        // BeanManager.
        if (kind != ChangeNotifys.PlayerHotelStar || !BeanManager.Exists) return;
        var s = Stars[Hotel];
        if (s < 1) return;
        var guide = Guide;
        // Stars above 1 celebrate at once. At star 1 in hotel 0, an idle guide waiting at step 1
        // of HotelStarUp starts that step instead; otherwise the celebration opens unless a guide
        // is running.
        if (s != 1) Open();
        else if (Hotel == 0 && guide is { IsRunGuide: false } && !guide.IsFinish(GUIDTYPE.HotelStarUp) && guide.GetGuideStep(GUIDTYPE.HotelStarUp) == 1)
            guide.StartStep(GUIDTYPE.HotelStarUp);
        else if (guide is not { IsRunGuide: true }) Open();
        // Reached by each of the branches above, so a star of 1 or more is reported even when no
        // window opens.
        HostBridge.ReportHotelStar(Hotel, s);
    }

    void Open() => UIManager.Instance?.ShowWindow("", GameObject.Name, []);

    public override void WindowHiding() { }
}
