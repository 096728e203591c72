/*
 * Turns movement and look requests into calls on the rig and the path agent. A SetDestination call
 * starts a path and stores what runs on arrival; while the path is unfinished, Update calls
 * UpdateDirection, which mirrors the rig and swaps between the front and back sets. _playerAnim is
 * the set in use and flipY the last vertical heading, -1 for front and 1 for back. Awake must have
 * found the rig and agent before these methods are called.
 */
using System.Numerics;
using Vacancy.Engine.Rigs;

namespace Vacancy.Game.Hotel.Characters.Staff;

/// <summary>Walking, facing and looks.</summary>
public abstract partial class EmployeeBase
{
    public void SetRigAnimation(string? actionName, bool loops)
    {
        // A null, empty or unknown name falls back to the idle animation of the current facing, so
        // the caller's loops flag then applies to idle.
        var name = string.IsNullOrEmpty(actionName) || !rigAnimation.HasAnimation(actionName) ? _playerAnim.anim_idle : actionName;
        rigAnimation.Play(name, loops);
    }

    /// <summary>One of the set in use, always looping; outside the enumeration the idle one with <paramref name="loops"/>.</summary>
    public void SetRigAnimation(EmployeeAnimEnum which, bool loops)
    {
        if (_playerAnim.Name(which) is { } name) SetRigAnimation(name, true);
        else SetRigAnimation(_playerAnim.anim_idle, loops);
    }

    public void SetRigSkin(string skinName)
    {
        rigAnimation.SetSkin(skinName);
        rigAnimation.SetToSetupPose();
    }

    public void SetRigAnimationSpeed(float timeScale) => rigAnimation.TimeScale = timeScale;
    public void SetRigFade(float alpha) => rigAnimation.Alpha = alpha;
    public void SetRigFlipX(int scaleX) => rigAnimation.ScaleX = scaleX;

    public void SetSortingLayer(string layerName, int orderId)
    {
        rigAnimation.SortingLayer = layerName;
        rigAnimation.SortingOrder = orderId;
    }

    /// <summary>Chooses the front or the back set; plays nothing.</summary>
    public void SetPlayerForward(bool isForward) => _playerAnim = isForward ? _playerAnim_f : _playerAnim_b;

    public void PlayEffLvup()
    {
        if (effLvUp is null) return;
        // Start hides this object and hides it again on each Completed, so it must be reactivated
        // before every play.
        effLvUp.GameObject.SetActive(true);
        effLvUp.SetToSetupPose();
        effLvUp.Play(LevelUpAnimation, loop: false);
    }

    public const string LevelUpAnimation = "animation";

    public void SetDestination() => SetDestination_V2(GetTarget(), null);

    public virtual void SetDestination(Vector2 pos, Action? onArrived)
    {
        SetRigAnimation(_playerAnim.anim_walk, true);
        navAgent.StartNewPath(pos);
        // The caller's action runs first, then OnReached; SetDestination_V2 runs only the caller's
        // action.
        navAgent.onReachedCallback = () => { onArrived?.Invoke(); OnReached(); };
    }

    public virtual void SetDestination_V2(Vector2 pos, Action? onArrived)
    {
        // Cleaners keep their current animation here, as they have several ways of walking.
        if (_employeeType != EmployeeType.baojie) SetRigAnimation(_playerAnim.anim_walk, true);
        navAgent.StartNewPath(pos);
        navAgent.onReachedCallback = onArrived;
    }

    public bool IsPathComplete() => navAgent.IsReachedEndofCurrentPath();

    public abstract void OnReached();

    /// <summary>Faces the agent's heading: mirrored by its sideways part, front or back set by its vertical part.</summary>
    public void UpdateDirection()
    {
        var v = navAgent.desiredVelocity;
        // A heading of (0.5, -0.05) sets ScaleX to -1 and leaves front or back as it was, because
        // 0.05 is within the threshold.
        if (MathF.Abs(v.X) > FacingThreshold) rigAnimation.ScaleX = v.X < 0 ? 1 : -1;
        if (MathF.Abs(v.Y) <= FacingThreshold) return;
        var d = v.Y < 0 ? -1 : 1;
        // Stops the walk animation being requested again on every update while the heading holds.
        // flipY starts at 0, so the first clear vertical heading always passes.
        if (d == flipY) return;
        flipY = d;
        _playerAnim = v.Y < 0 ? _playerAnim_f : _playerAnim_b;
        UpdateDir();
    }

    /// <summary>Turned toward or away from the viewer while walking.</summary>
    public virtual void UpdateDir()
    {
        _playerAnim = flipY == -1 ? _playerAnim_f : _playerAnim_b;
        SetRigAnimation(_playerAnim.anim_walk, true);
    }
}
