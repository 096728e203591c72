/*
 * Gives a bodyguard his own stand, picked by the index the manager sets after creating him, and
 * the investor's spawn point to leave by.
 */
using System.Numerics;
using Vacancy.Engine.Rigs;
using Vacancy.Game.Core;

namespace Vacancy.Game.Hotel.Characters.Visitors;

/// <summary>One of the investor's two bodyguards; nothing in play sends for them.</summary>
public sealed class GuardControl : SpecialVisitor
{
    public Rig? rig_yan;
    public int index;

    protected override void Start()
    {
        if (rig_yan is { } puff) puff.Completed += _ => puff.GameObject.SetActive(false);
    }

    public void SetIndex(int i) => index = i;

    public void ShowEffYan()
    {
        if (rig_yan is null) return;
        // The template leaves the puff inactive and Start's handler hides it after each run, so it
        // is switched on before playing.
        rig_yan.GameObject.SetActive(true);
        rig_yan.Play(RichmanControl.PuffAnimation, loop: false);
    }

    public void InvestShow() => ChangeNotify.OnDataModifyHandle(ChangeNotifys.InvestShow, null);

    public void Leave() => SetTreeEnable(GuestTreeName.Leave);

    /// <summary>
    /// With two stand points, indexes 0 and 1 find one; index 2, or no manager, keeps him where he
    /// is.
    /// </summary>
    public override Vector2 GetStandPos() =>
        Spawner is { } s && index >= 0 && index < s.guardStandPos.Length ? s.guardStandPos[index].Position : Transform.Position;

    public override Vector2 GetLeavePos() => Spawner?.spawnRichmanPos?.Position ?? Transform.Position;

    public override void OnTap() { }
}
