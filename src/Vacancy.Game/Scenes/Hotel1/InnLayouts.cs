using Vacancy.Game.Scenes.Plans;

namespace Vacancy.Game.Scenes.Hotel1;

/// <summary>
/// The resort builds its front desk, dining room, bar, yard and its standard, deluxe and suite rooms
/// on the inn's proven layouts: the same furniture in the same places, moved to the resort's site,
/// dressed in its own floors and colours and given the resort's part groups.
/// </summary>
static class InnLayouts
{
    /// <summary>Part groups carry the hotel in their leading digit: each hotel's are the inn's plus this many times its number.</summary>
    public const int GroupShift = 100000;

    /// <summary>An inn area as another hotel's (the resort's by default): new id, place, floor and accent; parts and room prefix in that hotel's groups.</summary>
    public static AreaPlan Moved(AreaPlan inn, int buildId, float x, float y, FloorKind floor, string accent, int hotel = 1) => inn with
    {
        Name = inn.Kind == AreaKind.GuestRoom ? $"Room{buildId}" : inn.Name,
        BuildId = buildId,
        Rect = inn.Rect with { X = x, Y = y },
        Floor = floor,
        Accent = accent,
        GroupPrefix = inn.GroupPrefix.Length == 0 ? "" : (hotel + 1).ToString(System.Globalization.CultureInfo.InvariantCulture) + inn.GroupPrefix[1..],
        Parts = inn.Parts.Select(p => p with { Group = p.Group + hotel * GroupShift }).ToList(),
    };
}
