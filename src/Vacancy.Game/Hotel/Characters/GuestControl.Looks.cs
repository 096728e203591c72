using System.Collections;
using Vacancy.Engine;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Timing;
using Vacancy.Engine.Tweens;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Tutorial;

namespace Vacancy.Game.Hotel.Characters;

public enum PlayerAnimEnum { walk = 0, idle = 1, zuo = 2, chi = 3, he = 4, topHappy = 5, kanbao = 6, phone = 7 }

public enum PlayerFace { rz_succ = 0, rz_fail = 1, pj_happy = 2, think_start = 3, think_end = 4, pj_anger = 5, pj_normal = 6, pj_topHappy = 7, checkOut = 8 }

public enum InRoomPoint { none = 0, matong = 1, xizao = 2, chair = 3, phone = 4 }

/// <summary>The guest's looks: faces, outfits, seat and room poses, the smoke puff and the talk bubble.</summary>
public sealed partial class GuestControl
{
    /// <summary>A one-shot face shows this long, then the bubble hides itself.</summary>
    public const float FaceSeconds = Art.GuestBubbles.FaceSeconds;

    /// <summary>The face animation showing, or null when the bubble is hidden.</summary>
    public string? CurrentFace { get; private set; }

    public string? TalkLine { get; private set; }
    public int LabaIndex { get; private set; } = -1;

    public void SetFace(PlayerFace face, bool isLoop)
    {
        var (name, loop) = face switch
        {
            PlayerFace.rz_succ => (IsHourRoomVisitor ? "zhongdianfang_ruzhu_chenggong" : "ruzhu_chenggong", isLoop),
            PlayerFace.rz_fail => (IsHourRoomVisitor ? "zhongdianfng_ruzhu_shibai" : "ruzhu_shibai", isLoop),
            PlayerFace.pj_happy => ("pj_gaoxing", isLoop),
            PlayerFace.think_start => ("diandiandian_2chixu", true),
            PlayerFace.think_end => ("diandiandian_3shouqi", false),
            PlayerFace.pj_anger => ("pj_shengqi", isLoop),
            PlayerFace.pj_normal => ("pj_yiban", isLoop),
            PlayerFace.pj_topHappy => ("pj_zigao", isLoop),
            _ => ("checkout", isLoop),
        };
        CurrentFace = name;
        CancelInvoke(nameof(DisableFace));
        if (rig_face)
        {
            rig_face!.Transform.LocalPosition = OverHead(GuestBubbleParts.FaceAt);
            rig_face.GameObject.SetActive(true);
            // The dots pop up first, then keep hopping.
            if (face == PlayerFace.think_start && rig_face.HasAnimation(Art.GuestBubbles.ThinkAppear))
            {
                rig_face.Play(Art.GuestBubbles.ThinkAppear, false);
                rig_face.Queue(name, true);
            }
            else if (rig_face.HasAnimation(name)) rig_face.Play(name, loop);
        }
        // No step hides a face: a one-shot face must go by itself.
        if (!loop) Invoke(nameof(DisableFace), FaceSeconds);
    }

    /// <summary>How much higher a face or a line stands while the lost-item bubble and its countdown are over the head.</summary>
    public const float OverLostItem = 0.45f;

    System.Numerics.Vector2 OverHead(System.Numerics.Vector2 at) =>
        GameObject.Find(FindItemBubble.BubbleName) is { ActiveSelf: true } ? at + new System.Numerics.Vector2(0, OverLostItem) : at;

    public void DisableFace()
    {
        CurrentFace = null;
        if (rig_face) rig_face!.GameObject.SetActive(false);
    }

    public bool SmokeShown { get; private set; }

    public void ShowEffYan()
    {
        SmokeShown = true;
        if (rig_yan is { } puff && puff.HasAnimation(Art.SmokePuff.Animation))
        {
            puff.GameObject.SetActive(true);
            puff.Play(Art.SmokePuff.Animation, false);
            return;
        }
        Invoke(() => SmokeShown = false, 0.5f);
    }

    /// <summary>The puff hides itself once it has played.</summary>
    void OnPuffDone(string animation)
    {
        SmokeShown = false;
        if (rig_yan) rig_yan!.GameObject.SetActive(false);
    }

    public GuestClothes Clothes { get; private set; }

    /// <summary>Puts an outfit on (its activity plays) or takes it off (back to the guest's own look).</summary>
    public void ChangeClothes(GuestClothes clothes, bool isChange)
    {
        if (clothes == GuestClothes.shuijiao && !isChange) GuideCleanRoom();
        var climbsOut = !isChange && Clothes == GuestClothes.youyong;
        var activityRig = SpecialAnimation.RigOf(clothes);
        SetRigActivite(!isChange || activityRig is null);
        SpecialAnimation.SetRigActive(clothes, isChange, rigAnimation);
        Clothes = isChange ? clothes : GuestClothes.none;
        var activity = RigNames.Animation(GuestSpecialAnimation.ActivityOf(clothes));
        if (isChange)
        {
            if (activityRig is not null && activityRig.HasAnimation(activity)) activityRig.Play(activity, true);
            else if (clothes != GuestClothes.none) SetRigAnimation(activity + (flipY > 0 ? RigNames.BackSuffix : ""), true);
            if (clothes == GuestClothes.youyong) StartSwim(activityRig ?? rigAnimation);
            ShowEffYan();
            isSleep = clothes == GuestClothes.shuijiao;
            return;
        }
        Transform.KillTweens();
        // A swimmer climbs out where it stepped in, on the pool's side (a seat laid without an entry has none).
        if (climbsOut && GetItemData() is { } seat && seat.itemEnter != System.Numerics.Vector2.Zero) Transform.Position = seat.itemEnter;
        SetRigAnimation(_playerAnim.idle, true);
        ShowEffYan();
        isSleep = false;
    }

    /// <summary>The reserved seat's look: its facing, then its outfit or the sitting pose.</summary>
    public void SetGuestSAnim()
    {
        if (GetItemData() is not { } seat) return;
        if (seat.FilpX != 0) SpecialAnimation.SetFlipX(seat.clothes, seat.FilpX == 2 ? (Rand.Range(0, 2) == 0 ? -1 : 1) : seat.FilpX);
        if (seat.clothes == GuestClothes.juzhong) return;
        if (seat.clothes != GuestClothes.seat)
        {
            if (seat.clothes != GuestClothes.none) ChangeClothes(seat.clothes, true);
            return;
        }
        if (seat.FilpX != 0) SetRigFlipX(seat.FilpX);
        SetRigAnimation(_playerAnim.zuo, true);
        SetPlayerForward(seat.isForward);
        SetRigAnimation(_playerAnim.zuo, true);
    }

    public void SetGuestItemData(RegionName region)
    {
        if (BuildingLookup.KindOf(region) is null or BuildType.lobby || GetItemData() is not { } seat) return;
        SetPlayerForward(seat.isForward);
        SetRigFlipX(seat.FilpX);
    }

    public void SetInRoomAnim(InRoomPoint point)
    {
        if (roomControl is not { } room) return;
        switch (point)
        {
            case InRoomPoint.matong:
                SetPlayerForward(room.mtData.isForward);
                SetRigFlipX(room.mtData.FilpX);
                break;
            case InRoomPoint.xizao:
                SetPlayerForward(true);
                SetRigFlipX(1);
                break;
            case InRoomPoint.chair:
                SetPlayerForward(room.chairData.isForward);
                SetRigFlipX(room.chairData.FilpX);
                break;
            case InRoomPoint.phone:
                SetPlayerForward(Rand.Range(0, 2) == 0);
                SetRigFlipX(2);
                break;
        }
    }

    public void SetSpecialRigFlipX(GuestClothes clothes)
    {
        if (clothes == GuestClothes.shuijiao && roomControl is { } room) SpecialAnimation.SetFlipX(clothes, room.bedData.FilpX is 1 or -1 ? room.bedData.FilpX : 1);
    }

    /// <summary>Finds the main rig again and puts the guest's own skin and the activity skins back on.</summary>
    public void ReloadRig()
    {
        rigAnimation = GameObject.GetComponentInChildren<Engine.Rigs.Rig>(true);
        SetRigSkin(_playerSkin);
        SpecialAnimation.SetSkin(_playerSex == PlayerSex.man);
    }

    public void SetRigActivite(bool show)
    {
        if (rigAnimation) rigAnimation!.GameObject.SetActive(show);
    }

    /// <summary>After the first night, every dirty room shows it needs cleaning (once a scene, until the cleaning tutorial is done).</summary>
    public void GuideCleanRoom() => StartRoutine(CleanRoomHook());

    IEnumerator CleanRoomHook()
    {
        for (var i = 0; i < 3; i++) yield return Wait.EndOfFrame;
        if (RoomGroupManager.DoClearRoomGuide || GuideManager.Instance is not { } g || g.IsFinish(GuideManager.GUIDTYPE.CLEARROOM)) yield break;
        RoomGroupManager.DoClearRoomGuide = true;
        RoomGroupManager.instance?.SetRoomNeedCleanFlag();
    }

    /// <summary>The promotion icon the guest came with (0 loudspeaker, 1 invitation); both go after 9 s.</summary>
    public void SetLaba(int index)
    {
        LabaIndex = index;
        if (index == 0) objLaba ??= GuestBubbleParts.Promo(this, Art.GuestBubbles.Loudspeaker);
        if (index == 1) objInvitation ??= GuestBubbleParts.Promo(this, Art.GuestBubbles.Invitation);
        ShowPromo(objLaba, index == 0);
        ShowPromo(objInvitation, index == 1);
        Invoke(nameof(CloseLaba), 9f);
    }

    static void ShowPromo(GameObject? icon, bool show)
    {
        if (icon is null) return;
        icon.SetActive(show);
        if (!show || icon.GetComponent<Engine.Rigs.Rig>() is not { } rig) return;
        rig.Play(Art.GuestBubbles.PromoPop, false);
        rig.Queue(Art.GuestBubbles.PromoFloat, true);
    }

    public void CloseLaba()
    {
        LabaIndex = -1;
        objLaba?.SetActive(false);
        objInvitation?.SetActive(false);
    }

    /// <summary>The speech bubble grows for this long, and shrinks for as long when it goes.</summary>
    public const float TalkGrow = 0.2f;

    /// <summary>How long a line stays up once the bubble has grown.</summary>
    public const float TalkHold = 3f;

    /// <summary>Maybe says a line about the building it is in; the bubble goes 3 s after it has grown.</summary>
    public void Talk(int buildFuncType)
    {
        var line = DataManager.GetData<GuestDialogStaticData>()?.GuestDialog(groupId, buildFuncType, -1);
        if (string.IsNullOrEmpty(line)) return;
        TalkLine = line;
        CancelInvoke(nameof(DisableTalk));
        if (objTalk is null) GuestBubbleParts.Talk(this);
        if (objTalk is not { } talk || t_talk is null)
        {
            Invoke(nameof(DisableTalk), TalkGrow + TalkHold);
            return;
        }
        talk.Transform.LocalPosition = OverHead(GuestBubbleParts.TalkAt);
        talk.SetActive(true);
        talk.Transform.KillTweens();
        talk.Transform.LocalScale = System.Numerics.Vector2.Zero;
        GuestBubbleParts.Fit(talk, t_talk, line);
        // The words come once the card is up: letters drawn at every size of the grow would each be rasterised anew.
        var words = t_talk.GameObject;
        words.SetActive(false);
        talk.Transform.TweenScale(GuestBubbleParts.TalkScale, TalkGrow).SetEase(Ease.OutBack).OnComplete(() =>
        {
            words.SetActive(true);
            Invoke(nameof(DisableTalk), TalkHold);
        });
    }

    public void DisableTalk()
    {
        if (objTalk is not { } talk || !talk.ActiveSelf)
        {
            TalkLine = null;
            return;
        }
        talk.Transform.KillTweens();
        t_talk?.GameObject.SetActive(false);
        talk.Transform.TweenScale(0f, TalkGrow).OnComplete(() =>
        {
            TalkLine = null;
            talk.SetActive(false);
        });
    }
}
