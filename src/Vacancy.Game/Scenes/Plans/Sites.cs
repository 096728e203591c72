using System.Numerics;
using Vacancy.Engine.Scenes;

namespace Vacancy.Game.Scenes.Plans;

/// <summary>On the hotel's root: the plan it was built from and what follows from it (walk grid, regions).</summary>
public sealed class HotelSite : Component
{
    public static HotelSite? Current { get; private set; }

    public HotelPlan Plan { get; set; } = null!;
    public HotelLayout Layout { get; set; } = null!;

    protected override void Awake() => Current = this;

    protected override void OnDestroy()
    {
        if (Current == this) Current = null;
    }

    static HotelSite() => Vacancy.Engine.Runtime.ResettingStatics += () => Current = null;
}

/// <summary>On each building: its area of the plan.</summary>
public sealed class AreaSite : Component
{
    public AreaPlan Area { get; set; } = null!;
}

/// <summary>On each facility part: the part of the plan and the building it belongs to.</summary>
public sealed class PartSite : Component
{
    public AreaPlan Area { get; set; } = null!;
    public PartPlan Part { get; set; } = null!;
}

/// <summary>On a seat, use point or post: where it is in the world, where it is entered from, and the facing.</summary>
public sealed class PointSite : Component
{
    public Vector2 Position { get; set; }
    public Vector2 Enter { get; set; }
    public Facing Facing { get; set; }
    public string Clothes { get; set; } = "none";
    public string Anim { get; set; } = "";
}
