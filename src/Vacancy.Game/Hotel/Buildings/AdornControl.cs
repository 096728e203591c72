/*
 * Turns a part's level into what is seen: which entries of adornsLv show, how a newly reached one
 * drops in, and how the part looks while SetAdornLvColor previews it. A change record for the
 * part's group leads to RefreshStatus, which hides the visuals, shows those the level calls for
 * and passes the index to RefreshLvUp. A preview leaves its sprites and rig in spriteViews and
 * rigAdorn, so that the call switching it off can restore them before it runs RefreshStatus again.
 */
using System.Collections;
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Rigs;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Timing;
using Vacancy.Engine.Tweens;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;

namespace Vacancy.Game.Hotel.Buildings;

/// <summary>
/// A facility part with seats for guests and posts for staff. Its visuals are single (only the current
/// one shows) or stacked (<see cref="isOverlay"/>: every one up to the current); a new visual drops in.
/// </summary>
public class AdornControl : AdornBase
{
    /// <summary>Sorting order of a dropping visual, and its sorting group's order when it has no sprites.</summary>
    public const int DropOrder = 6, DropGroupOrder = 5;
    public const float DropHeight = 1.5f, DropSeconds = 0.35f;

    public bool isOverlay;
    public ItemData[] seatDatas = [];
    public EmpItemData[] empWorkDatas = [];
    public List<SpriteRenderer> spriteViews = new();
    public Rig? rigAdorn;

    protected override void OnDataChange(ChangeNotifys kind, IBaseAttrs? record)
    {
        if (!IsMyGroup(kind, record, out _)) return;
        PlayEffLvup();
        RefreshStatus();
    }

    public override void RefreshStatus()
    {
        base.RefreshStatus();
        foreach (var v in adornsLv) v.Show(false);
        var level = GetLevel();
        // At level 0 the part stays fully hidden, and the code below can count on adornsLv having
        // an entry.
        if (level <= 0 || adornsLv.Length == 0) return;
        var k = ShowIndex(level);
        ShowVisuals(k);
        RefreshLvUp(k);
    }

    /// <summary>Visual k, or every visual up to k when stacked.</summary>
    protected void ShowVisuals(int k)
    {
        if (isOverlay)
            for (var i = 0; i <= k && i < adornsLv.Length; i++) adornsLv[i].Show(true);
        else adornsLv[k].Show(true);
    }

    /// <summary>The new visual drops 1.5 units onto its place and punches its scale.</summary>
    protected void RefreshLvUp(int k)
    {
        // TempShowLv holds the index last handled here, so refreshing again at the same level does
        // not replay the drop. A new k must be a valid index, stacked or not.
        if (k == TempShowLv) return;
        TempShowLv = k;
        var target = adornsLv[k].Transform;
        if (isAirborneMoveY)
        {
            var sprites = target.GameObject.Sprites();
            // ToArray copies the orders before the loop below overwrites them; the completion
            // callback puts them back by index.
            var orders = sprites.Select(s => s.SortingOrder).ToArray();
            var group = target.GameObject.GetComponent<SortingGroup>();
            // A group with sprites under it ends the drop at order 5, while one without sprites
            // keeps its own order.
            var groupOrder = sprites.Count == 0 && group is not null ? group.SortingOrder : DropGroupOrder;
            foreach (var s in sprites) s.SortingOrder = DropOrder;
            var rest = target.LocalPosition;
            // With a resting Y of 2 the visual starts at 3.5 and falls back to 2 in 0.35 s.
            target.LocalPosition = rest + new Vector2(0, DropHeight);
            target.Z = 0;
            target.TweenLocalY(rest.Y, DropSeconds).OnComplete(() =>
            {
                for (var i = 0; i < sprites.Count; i++) sprites[i].SortingOrder = orders[i];
                if (group is not null) group.SortingOrder = groupOrder;
            });
        }
        // After a drop the punch starts at 0.24 s, 0.11 s before the fall ends.
        if (isAirbornePunchScale)
            target.PunchScale(new Vector2(0.2f), 1f, 5, 1f).SetDelay(isAirborneMoveY ? 0.24f : 0f);
    }

    public override void SetAdornLvColor(bool isSet, int level)
    {
        if (adornsLv.Length == 0) return;
        var current = GetLevel();
        if (!isSet)
        {
            foreach (var s in spriteViews)
            {
                // Running tweens end first, so none can overwrite the white set next.
                Tween.Kill(s);
                s.Color = Rgba.White;
                s.TweenAlpha(1f, 0.1f);
            }
            if (isOverlay)
            {
                if (current < GetMaxLevel()) { if (level < adornsLv.Length) adornsLv[level].Show(false); }
                else SpriteBlink.Plain(adornsLv.SelectMany(v => v.Sprites()));
            }
            // FadeRig never ends by itself and can be stopped at any alpha, hence the reset to 1.
            if (rigAdorn is not null) { StopAllRoutines(); rigAdorn.Alpha = 1f; }
            RefreshStatus();
            return;
        }
        if (current == 0)
        {
            if (!isOverlay) foreach (var v in adornsLv) v.Show(false);
            // The level is capped at the last visual: with three visuals, level 5 shows index 2.
            var shown = adornsLv[Math.Min(level, adornsLv.Length - 1)];
            shown.Show(true);
            spriteViews = shown.Sprites();
            SpriteBlink.Blink(spriteViews, SpriteBlink.Green);
            return;
        }
        var a = ShowIndex(current);
        if (isOverlay && current == GetMaxLevel())
        {
            // spriteViews is not set on this path; switching off instead makes the sprites of all
            // visuals plain.
            SpriteBlink.Blink(adornsLv.SelectMany(v => v.Sprites()), Rgba.White);
            return;
        }
        if (isOverlay)
        {
            spriteViews = a > adornsLv.Length ? adornsLv[^1].Sprites() : GameObject.Sprites();
            SpriteBlink.Plain(spriteViews);
            if (a < adornsLv.Length)
            {
                adornsLv[a].Show(true);
                // Narrowed to the blinking visual, so switching off restores just these sprites.
                spriteViews = adornsLv[a].Sprites();
                SpriteBlink.Blink(spriteViews, SpriteBlink.Green);
            }
            return;
        }
        var j = Math.Min(a, adornsLv.Length - 1);
        spriteViews = adornsLv[j].Sprites();
        SpriteBlink.Blink(spriteViews, Rgba.White);
        rigAdorn ??= adornsLv[j].GetComponentInChildren<Rig>(true);
        if (rigAdorn is null) return;
        // A repeated preview would otherwise leave two fades changing the same alpha.
        StopAllRoutines();
        StartRoutine(FadeRig(rigAdorn));
    }

    /// <summary>The preview's pulse of a rig: alpha down to a quarter and back, 1.5 a second, until stopped.</summary>
    public static IEnumerator FadeRig(Rig rig)
    {
        // Each way covers 0.75 of alpha at 1.5 a second, so a full pulse takes about one second.
        while (true)
        {
            while (rig.Alpha > 0.25f) { yield return Wait.EndOfFrame; rig.Alpha -= Time.DeltaTime * 1.5f; }
            while (rig.Alpha < 1f) { yield return Wait.EndOfFrame; rig.Alpha = Math.Min(1f, rig.Alpha + Time.DeltaTime * 1.5f); }
        }
    }
}
