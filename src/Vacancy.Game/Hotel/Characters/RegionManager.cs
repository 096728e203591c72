using System.Numerics;
using Vacancy.Engine;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Core;

namespace Vacancy.Game.Hotel.Characters;

/// <summary>The portals between the hotel scene's four areas, and the points where leaving characters go.</summary>
public sealed class RegionManager : Component
{
    static RegionManager() => GameStatics.Register(() => instance = null);

    public static RegionManager? instance;

    public readonly RegionData sceneData = new() { regionName = RegionName.scene };
    public readonly RegionData roomData = new() { regionName = RegionName.guestRoom };
    public readonly RegionData diningData = new() { regionName = RegionName.diningRoom };
    public readonly RegionData barData = new() { regionName = RegionName.bar };

    /// <summary>Where leaving characters walk to.</summary>
    public Vector2[] outPoint = [];

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public RegionData? Area(RegionName area) => area switch
    {
        RegionName.scene => sceneData,
        RegionName.guestRoom => roomData,
        RegionName.diningRoom => diningData,
        RegionName.bar => barData,
        _ => null,
    };

    /// <summary>The portal from one region toward another; empty when they are equal or no portal joins them.</summary>
    public AccessPoint GetPos(RegionName currStand, RegionName goRegionName) =>
        currStand == goRegionName || Area(currStand) is not { } record ? AccessPoint.None : GetTargetAP(record, goRegionName);

    public static AccessPoint GetTargetAP(RegionData record, RegionName goRegionName) => record.Toward(goRegionName);

    public Vector2 GetLeavePoint() =>
        outPoint.Length == 0 ? throw new InvalidOperationException("the hotel has no leave point") : outPoint[Rand.Range(0, outPoint.Length)];
}
