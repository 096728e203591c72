using System.Numerics;
using Vacancy.Engine.Behaviours;
using Vacancy.Engine.Rigs;
using Vacancy.Engine.Scenes;

namespace Vacancy.Game.Hotel.Characters.Vehicles;

/// <summary>
/// A vehicle of the hotel scene (guest car, tour bus, the rich car): a rig that drives or stands, a
/// path agent, headlights shown while driving, and trees named after <see cref="CarTreeName"/>.
/// </summary>
public class CarBase : Component
{
    /// <summary>Vehicles count as arrived within this distance, in world units.</summary>
    public const float ArriveRadius = 0.1f;

    public Rig rig_car = null!;
    public PathAgent navAgent = null!;
    public string anim_move = "move", anim_park = "park";
    public int parkingIndex = -1;
    public GameObject? light;

    public CarTreeName TreeName { get; private set; }

    protected override void Awake()
    {
        rig_car ??= GameObject.GetComponentInChildren<Rig>(true)!;
        navAgent = GameObject.GetComponent<PathAgent>()!;
    }

    public void SetTreeEnable(CarTreeName treeName)
    {
        TreeName = treeName;
        BehaviourTree.EnableOnly(GameObject, treeName.ToString());
        if (treeName == CarTreeName.Leave) DisableGetInComeButton();
    }

    public virtual void DisableGetInComeButton() { }

    public void SetRigAnimation(string actionName, bool loops) => rig_car.Play(actionName, loops);

    public void SetRigFlipX(int flipX)
    {
        rig_car.ScaleX = flipX;
        if (light is not null) light.Transform.LocalScale = new Vector2(-flipX, 1);
    }

    public void SetDestination_V2(Vector2 pos, Action? onArrived)
    {
        SetRigAnimMove();
        navAgent.StartNewPath(pos);
        navAgent.onReachedCallback = onArrived;
    }

    public bool IsInPosition(Vector2 pos) => Vector2.Distance(Transform.Position, pos) <= ArriveRadius;
    public bool IsPathComplete() => navAgent.IsReachedEndofCurrentPath();

    public void SetRigAnimMove()
    {
        rig_car.Play(anim_move, loop: true);
        light?.SetActive(true);
    }

    public void SetRigAnimPark()
    {
        rig_car.Play(anim_park, loop: true);
        light?.SetActive(false);
    }

    protected override void Update()
    {
        // Cars face their way: the art points left.
        var v = navAgent.desiredVelocity;
        if (MathF.Abs(v.X) > 0.1f && !navAgent.IsReachedEndofCurrentPath()) SetRigFlipX(v.X < 0 ? 1 : -1);
    }
}
