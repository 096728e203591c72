using System.Numerics;
using Vacancy.Engine.Rigs;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Art;
using Vacancy.Game.Core;
using Vacancy.Game.Hotel.Buildings;

namespace Vacancy.Game.Hotel.Characters.Visitors;

/// <summary>
/// The rich investor: comes out of his car in a puff of smoke, dances at his stand throwing money and
/// offers the investment; when the investment window closes he walks back to his car and is gone.
/// </summary>
public sealed class RichmanControl : SpecialVisitor
{
    public Rig? rig_yan;
    public GameObject? eff_saqian;

    public const string PuffAnimation = "animation";

    protected override void Start()
    {
        eff_saqian?.SetActive(false);
        if (rigAnimation is { } body) body.EventFired += OnBodyEvent;
        if (rig_yan is not null) rig_yan.Completed += OnPuffDone;
    }

    protected override void OnDestroy()
    {
        if (rig_yan is not null) rig_yan.Completed -= OnPuffDone;
        if (rigAnimation is { } body) body.EventFired -= OnBodyEvent;
        base.OnDestroy();
    }

    void OnBodyEvent(string animation, string name)
    {
        if (name != VisitorLooks.Throw || eff_saqian is null) return;
        // Hidden and shown again, so the throw starts over.
        eff_saqian.SetActive(false);
        eff_saqian.SetActive(true);
    }

    void OnPuffDone(string name) => rig_yan?.GameObject.SetActive(false);

    public void ShowEffYan()
    {
        if (rig_yan is null) return;
        rig_yan.GameObject.SetActive(true);
        rig_yan.Play(PuffAnimation, loop: false);
    }

    public void InvestShow() => ChangeNotify.OnDataModifyHandle(ChangeNotifys.InvestShow, null);

    public void Leave() => SetTreeEnable(GuestTreeName.Leave);

    public override Vector2 GetStandPos() => Spawner?.richman_standPos?.Position ?? Transform.Position;
    public override Vector2 GetLeavePos() => Spawner?.spawnRichmanPos?.Position ?? Transform.Position;

    /// <summary>Opens the investment window; not once he is on his way out, or he could be paid again.</summary>
    public override void OnTap()
    {
        if (TreeName == GuestTreeName.Leave) return;
        SoundManager.PlaySound(SoundName.Click);
        OpenWindow("InvestWindow");
    }
}
