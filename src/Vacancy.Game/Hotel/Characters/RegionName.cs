namespace Vacancy.Game.Hotel.Characters;

/// <summary>
/// Where a character is or goes. Portals join only the four areas <c>scene</c>, <c>guestRoom</c>,
/// <c>diningRoom</c> and <c>bar</c>; the other values are places inside an area.
/// </summary>
public enum RegionName
{
    none = 0, scene = 1, guestRoom = 2, diningRoom = 3, bar = 4, lobby = 5, leave = 6, car = 7,
    pool = 8, spa = 9, fitness_room = 10, tennis = 11, deluxe_suite = 12,
}

/// <summary>The sorting layers of a hotel scene, used by their names.</summary>
public enum SceneLayerName { None = 0, Background = 1, Floor_1 = 2, Floor_2 = 3, Floor_3 = 4, Front = 5 }

/// <summary>
/// One portal: walk to <see cref="inPos"/>, come out at <see cref="outPos"/> and be drawn on
/// <see cref="layerName"/> at <see cref="orderId"/>. <see cref="SceneLayerName.None"/> means no portal.
/// </summary>
public readonly record struct AccessPoint(SceneLayerName layerName, int orderId, System.Numerics.Vector2 inPos, System.Numerics.Vector2 outPos)
{
    public static readonly AccessPoint None = default;
    public bool IsNone => layerName == SceneLayerName.None;
}

/// <summary>One area and its portals toward each of the four areas (the one toward itself stays empty).</summary>
public sealed class RegionData
{
    public RegionName regionName;
    public AccessPoint scenePoint, guestRoomPoint, diningRoomPoint, barPoint;

    public AccessPoint Toward(RegionName goRegionName) => goRegionName switch
    {
        RegionName.scene => scenePoint,
        RegionName.guestRoom => guestRoomPoint,
        RegionName.diningRoom => diningRoomPoint,
        RegionName.bar => barPoint,
        _ => AccessPoint.None,
    };

    public void Set(RegionName toward, AccessPoint point)
    {
        switch (toward)
        {
            case RegionName.scene: scenePoint = point; break;
            case RegionName.guestRoom: guestRoomPoint = point; break;
            case RegionName.diningRoom: diningRoomPoint = point; break;
            case RegionName.bar: barPoint = point; break;
            default: throw new ArgumentException($"no portal leads to {toward}: only the four areas have portals");
        }
    }
}
