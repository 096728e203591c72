/*
 * Moves the step-by-step tutorials on as the player opens, clicks through and closes the facility
 * window, and runs the lighter finger hints that follow the staff tutorial. Each tutorial hook
 * asks At for an exact tutorial and step, so an action the guide is not waiting for changes
 * nothing. WindowShowing picks tiles by position and therefore needs the list filled beforehand.
 * The finger hints keep their progress in the key-value store, where building the guide part ends
 * the tile hint and arms the dining finger for the next close.
 */
using System.Collections;
using System.Numerics;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Storage;
using Vacancy.Engine.Timing;
using Vacancy.Engine.Tweens;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Hotel.Buildings;
using static Vacancy.Game.Tutorial.GuideManager;

namespace Vacancy.Game.UI.Windows.Facility;

/// <summary>The tutorial steps the window advances, and the gentle fingers for players past the tutorials.</summary>
public sealed partial class FacilityInfoWindow
{
    /// <summary>
    /// Goto turns 1 once the guide part is built, Reward has to be 1 before the tile hint appears,
    /// Dining turns 1 when a lit dining finger is put out, and the count rises by one per confirm.
    /// </summary>
    public const string WeakGuideGoto = "WEAKGUIDE_GOTO", WeakGuideReward = "WEAKGUIDE_REWARD",
        WeakGuideDining = "WEAKGUIDE_DINING", FingerHideCount = "FINGERHIDECOUNT";

    /// <summary>The tile the first tutorial points at once the window has opened (the second one).</summary>
    public static FacilityInfoItem? FirstGuideTile { get; private set; }

    /// <summary>
    /// A static reference outlives the window, so the registered action drops a tile that would
    /// otherwise be kept from an earlier game.
    /// </summary>
    static FacilityInfoWindow() => GameStatics.Register(() => FirstGuideTile = null);

    /// <summary>
    /// Set once the staff tab has started the delayed advance of the BarStaff tutorial; each
    /// showing clears it.
    /// </summary>
    public bool GuideBarStaffClick { get; private set; }
    /// <summary>
    /// Holds a name only while this window has a clip playing, so hiding stops just what showing
    /// started.
    /// </summary>
    string? _clip;

    static IKeyValueStore? Store => SaveStore.Current;
    /// <summary>
    /// GuideRuns must be tested first: it is true only when Guide is not null, which is what makes
    /// Guide! valid here.
    /// </summary>
    static bool At(GUIDTYPE kind, int step) => GuideRuns && Guide!.GuidType == kind && Guide.Step == step;
    static bool Running(GUIDTYPE kind) => GuideRuns && Guide!.GuidType == kind;
    static void Advance() => Guide?.NextStep();
    static void HideFinger() => Guide?.GuidePanel?.HideFinger();

    /// <summary>The fill's last step: arrows, tutorial hooks, a frozen list during tutorials, the dining finger.</summary>
    void AfterFill()
    {
        SetChangeBuild();
        _scroll.Enabled = !GuideRuns;
        if (At(GUIDTYPE.FIRST, 10)) HideFinger();
        // WindowHiding lights this finger. Finding it lit at the next fill means it has done its
        // work, so it goes out and the stored 1 keeps it from being lit again.
        if (DiningManager.instance is { rig_Figner: { } finger } && finger && finger.GameObject.ActiveSelf)
        {
            finger.GameObject.SetActive(false);
            Store?.SetInt(WeakGuideDining, 1);
        }
    }

    public override void WindowShowing()
    {
        GuideBarStaffClick = false;
        _clip = GetAudioClip();
        if (_clip.Length > 0 && ClipPlays()) SoundManager.PlaySound(_clip, true);
        else _clip = null;
        // Step 10 is left as the window opens. The tile is null when the building has fewer than
        // two parts.
        if (At(GUIDTYPE.FIRST, 10))
        {
            Advance();
            FirstGuideTile = ShowFacilityInfoItems.ElementAtOrDefault(1);
        }
        if (At(GUIDTYPE.STAFF, 3)) Advance();
        foreach (var step in new[] { 3, 9 })
            if (At(GUIDTYPE.POWERWATER, step))
            {
                // The target is written before Advance, so the coming step has its tile from the
                // start: at step 3 the second tile goes into record 4.
                TargetNextStep(GUIDTYPE.POWERWATER, ShowFacilityInfoItems.ElementAtOrDefault(1)?.Transform);
                Advance();
            }
        if (At(GUIDTYPE.CLEARROOM, 4)) Advance();
        if (At(GUIDTYPE.BarStaff, 2)) Advance();
        GrowChangeRoom();
        // A group of -1 means that no part was asked for. Otherwise the matching tile is confirmed
        // in place of the default choice, and no match leaves the index at -1 and the selection
        // alone.
        if (FacilityGroup != -1)
        {
            RoomGroupIDFromTask = ShowFacilityInfoItems.FindIndex(t => t.Group == FacilityGroup && t.BuildID == BuildID);
            if (RoomGroupIDFromTask >= 0) ShowFacilityInfoItems[RoomGroupIDFromTask].OnConform();
        }
    }

    public override void WindowHiding()
    {
        if (_clip is not null) SoundManager.StopSound(_clip);
        _clip = null;
        if (At(GUIDTYPE.FIRST, 15)) Advance();
        // The finger is hidden before the advance, so the call acts on the step being left.
        if (At(GUIDTYPE.STAFF, 8)) { HideFinger(); Advance(); }
        foreach (var step in new[] { 7, 13 })
            if (At(GUIDTYPE.POWERWATER, step)) Advance();
        if (At(GUIDTYPE.CLEARROOM, 7)) Advance();
        ResetPreView();
        ReturnTiles();
        // Only a player who has built the guide part and not yet had the dining finger gets it, as
        // the window closes.
        if (Store is { } store && store.GetInt(WeakGuideGoto, 0) == 1 && store.GetInt(WeakGuideDining, 0) == 0
            && DiningManager.instance is { rig_Figner: { } finger } && finger)
            finger.GameObject.SetActive(true);
    }

    static void TargetNextStep(GUIDTYPE kind, Transform? target)
    {
        if (target is null || BuildItemTransform.Instance is not { } registry || Guide is not { } guide) return;
        // The last step has no successor: with 8 records and step 7, 8 < 8 fails and nothing is
        // written.
        if (guide.Step + 1 < registry.GuideDataCount(kind) && registry.GuideData(kind, guide.Step + 1) is { } record) record.Target = target;
    }

    static void TargetThisStep(GUIDTYPE kind, Transform target)
    {
        if (BuildItemTransform.Instance is not { } registry || Guide is not { } guide) return;
        if (guide.Step < registry.GuideDataCount(kind) && registry.GuideData(kind, guide.Step) is { } record) record.Target = target;
    }

    void TileClickGuide(FacilityInfoItem tile)
    {
        foreach (var step in new[] { 5, 7, 11 })
        {
            // At is asked again on each pass. The listed steps are not adjacent, so a guide that
            // goes from 5 to 6 is not advanced twice by one click.
            if (!At(GUIDTYPE.POWERWATER, step)) continue;
            // Steps 5 and 11 swap in the tutorial's own confirm button and aim the current step at
            // it; TutorialConfirmGuide swaps the ordinary one back at steps 6 and 12.
            if (step != 7)
            {
                _confirm.GameObject.SetActive(false);
                _confirm1.GameObject.SetActive(true);
                TargetThisStep(GUIDTYPE.POWERWATER, _confirm1.Transform);
            }
            Advance();
        }
        if (At(GUIDTYPE.FIRST, 14)) Advance();
    }

    /// <summary>The first tutorial's upgrade: the room income pulses twice, then the window goes.</summary>
    void ConfirmPaidGuide()
    {
        // The step is not advanced here: the routine ends by closing the window, and WindowHiding
        // moves step 15 on.
        if (At(GUIDTYPE.FIRST, 15)) StartRoutine(PulseIncomeThenClose());
    }

    void TutorialConfirmGuide()
    {
        if (At(GUIDTYPE.FIRST, 15))
        {
            StartRoutine(PulseIncomeThenClose());
            HideFinger();
        }
        foreach (var step in new[] { 6, 12 })
            if (At(GUIDTYPE.POWERWATER, step))
            {
                Advance();
                _confirm.GameObject.SetActive(true);
                _confirm1.GameObject.SetActive(false);
            }
    }

    IEnumerator PulseIncomeThenClose()
    {
        var group = Obj("Panel/FacilityRoomInfoBar/Info_2/InCome").Transform;
        for (var loop = 0; loop < 2; loop++)
        {
            group.TweenScale(new Vector2(1.3f), 0.4f);
            yield return Wait.Seconds(0.4f);
            group.TweenScale(Vector2.One, 0.4f);
            yield return Wait.Seconds(0.4f);
        }
        // Four waits of 0.4 seconds make 1.6 in all; the scale is then set outright, so the chips
        // end at normal size wherever the last tween stands.
        group.LocalScale = Vector2.One;
        CloseWindow();
    }

    void StaffTabGuide()
    {
        // The step stays at 3 during the half-second delay, so without the flag a second click on
        // the tab would start a second advance.
        if (At(GUIDTYPE.BarStaff, 3) && !GuideBarStaffClick)
        {
            GuideBarStaffClick = true;
            StartRoutine(NextStep());
        }
        if (At(GUIDTYPE.CLEARROOM, 5)) Advance();
        if (At(GUIDTYPE.STAFF, 4)) { HideFinger(); Advance(); }
    }

    /// <summary>Advances the running tutorial after half a second.</summary>
    public IEnumerator NextStep()
    {
        yield return Wait.Seconds(0.5f);
        Advance();
    }

    /// <summary>
    /// Past the staff tutorial, a player who has not yet built the rooms' guide part is shown its tile;
    /// on that tile the finger moves to the confirm button.
    /// </summary>
    void WeakGuideOnSelect(FacilityInfoItem selected)
    {
        if (Store is not { } store || Guide is not { } guide) return;
        if (!guide.IsFinish(GUIDTYPE.STAFF) || store.GetInt(WeakGuideGoto, 0) != 0 || store.GetInt(WeakGuideReward, 0) != 1) return;
        var g = ShowFacilityInfoItems.Find(t => t.Group == selected.GuideGroup);
        if (g is not null && !GuidePartBuiltAnywhere(selected.GuideGroup))
        {
            _confirmFinger.SetActive(false);
            g.FingerGo.SetActive(true);
        }
        // This runs after the block above on purpose: when the selected tile is itself the guide
        // tile, its finger has just been lit and moves straight to the confirm button.
        if (selected.FingerGo.ActiveSelf)
        {
            selected.FingerGo.SetActive(false);
            _confirmFinger.SetActive(true);
        }
    }

    static bool GuidePartBuiltAnywhere(int group)
    {
        var saved = BeanManager.GetData<FacilityAttribute>()!;
        return Builds.GetAllBuilderOnScene(Scene).Any(b => b.BuildFuncType == 0 && saved.FacilityLevel(b.ID, group) >= 1);
    }

    void WeakGuideAfterConfirm()
    {
        if (Store is not { } store) return;
        // Storing 1 stops WeakGuideOnSelect from hinting again and lets WindowHiding light the
        // dining finger.
        if (BeanManager.GetData<FacilityAttribute>()!.FacilityLevel(BuildID, FacilityInfoItem.WeakGuideGroup) > 0)
        {
            SelectedFacilityItem?.FingerGo.SetActive(false);
            _confirmFinger.SetActive(false);
            store.SetInt(WeakGuideGoto, 1);
        }
        store.SetInt(FingerHideCount, store.GetInt(FingerHideCount, 0) + 1);
    }

    protected override void Update()
    {
        if (!_found) return;
        // The third confirm brings the count to 3, and from then on both fingers are kept off, as
        // they are during any running tutorial.
        if ((Store?.GetInt(FingerHideCount, 0) ?? 0) > 2 || GuideRuns)
        {
            _confirmFinger.SetActive(false);
            SelectedFacilityItem?.FingerGo.SetActive(false);
        }
    }
}
