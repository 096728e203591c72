using System.Collections;
using System.Numerics;
using Vacancy.Engine;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Timing;
using Vacancy.Game.Data.State;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.UI.Hud;

namespace Vacancy.Game.Hotel.Characters.Staff;

/// <summary>Creating characters for hired slots, and the cleaning boost poll.</summary>
public sealed partial class EmployeeManager
{
    /// <summary>The dish washer stands at the chefs' fourth post.</summary>
    public const int DishWasherPost = 3;

    /// <summary>
    /// With a slot record (a hire) one character for that slot; without (a duty start) one for each hired
    /// slot that has none yet, 0.5 s apart unless they jump to their posts.
    /// </summary>
    IEnumerator SpawnEmployee(bool isJumpToTarget, int buildId, NewStaffAttribute.NewStaffAttr? slot)
    {
        if (!isJumpToTarget) yield return Wait.Seconds(SpawnGap);
        if (KindOfBuilding(buildId) is not { } k) yield break;
        if (slot is not null)
        {
            if (!HasCharacter(k, slot.StaffIndex)) Spawn(k, isJumpToTarget, buildId, slot.StaffIndex);
            yield break;
        }
        var staff = BeanManager.GetData<NewStaffAttribute>();
        for (var s = 0; s < NewStaffAttribute.SlotCount; s++)
        {
            if (staff is null || !staff.GetStaffHasOffer(buildId, s) || HasCharacter(k, s)) continue;
            Spawn(k, isJumpToTarget, buildId, s);
            if (!isJumpToTarget) yield return Wait.Seconds(SpawnGap);
        }
    }

    static bool HasCharacter(StaffKindData k, int slot) => k.live.Any(c => c && c.index == slot);

    /// <summary>One character for a slot at the first free post; none when every post is taken.</summary>
    public EmployeeBase? Spawn(StaffKindData k, bool isJumpToTarget, int buildId, int slot)
    {
        Transform post;
        EmpItemData? work = null;
        var postNumber = -1;
        if (k.UsesPartPosts)
        {
            work = k.FreePartPost();
            var part = work is null ? null : k.parts.First(p => p.empWorkDatas.Contains(work));
            if (work is null || part is null) return null;
            post = k.PostPoint(part, work);
        }
        else
        {
            postNumber = k.FreePost();
            if (postNumber < 0) return null;
            post = k.posts[postNumber];
        }
        var go = CreateCharacter(k.Kind, k.Kind == EmployeeType.chushi && postNumber == DishWasherPost);
        go.Transform.SetParent(post);
        go.Transform.Position = ExitOf(k);
        go.SetActive(true);
        var c = go.GetComponent<EmployeeBase>()!;
        c.SetCurrBuild(k.Served);
        c.SetId(slot, "-1", buildId);
        c.SetWorkData(work);
        c.SetRigSkin($"{k.SkinPrefix}{slot + 1}");
        if (k.Kind == EmployeeType.baojie) c.SetSpeedForPercent(0);
        if (isJumpToTarget)
        {
            go.Transform.Position = post.Position;
            c.SetTarget(post.Position);
            c.SetTreeEnable(k.Kind == EmployeeType.baojie ? EmployeeTreeName.Idle : EmployeeTreeName.Working);
        }
        else
        {
            c.SetTarget(post.Position);
            c.SetTreeEnable(EmployeeTreeName.OnDuty);
        }
        k.live.Add(c);
        return c;
    }

    /// <summary>A random point of the kind's idle walk area; for cleaners a random built room's door.</summary>
    public Vector2 GetRandomAdminPos(EmployeeType kind)
    {
        if (kind == EmployeeType.baojie) return RoomGroupManager.instance?.GetUnlockRoomPos() ?? Vector2.Zero;
        if (kind > EmployeeType.caipan) return Vector2.Zero;
        return RandomChild(Kind(kind).idleArea);
    }

    /// <summary>For lifeguards, masseurs and umpires a random point of the slot's own area; the origin otherwise.</summary>
    public Vector2 GetRandomPos(EmployeeType kind, int slot)
    {
        if (kind is not (EmployeeType.anquanyuan or EmployeeType.anmo or EmployeeType.caipan)) return Vector2.Zero;
        var areas = Kind(kind).slotAreas;
        return slot >= 0 && slot < areas.Length ? RandomChild(areas[slot]) : Vector2.Zero;
    }

    static Vector2 RandomChild(Transform? area)
    {
        if (area is null || !area.GameObject || area.ChildCount == 0) return Vector2.Zero;
        return area.GetChild(Rand.Range(0, area.ChildCount)).Position;
    }

    /// <summary>Cleaners walk faster while the paid cleaning runs: twice as fast here, three times elsewhere.</summary>
    public static float CleaningBoost => BeanManager.CurrentScene == 0 ? 1f : 2f;

    bool _isSpeedUp;

    IEnumerator AdsCleaningTimer()
    {
        while (true)
        {
            if (MenuPanel.BeginClearRoomTime != _isSpeedUp)
            {
                _isSpeedUp = MenuPanel.BeginClearRoomTime;
                foreach (var c in Kind(EmployeeType.baojie).live)
                    if (c) c.SetCleanerSpeedUp(_isSpeedUp ? CleaningBoost : 0, _isSpeedUp);
            }
            yield return Wait.Seconds(0.1f);
        }
    }
}
