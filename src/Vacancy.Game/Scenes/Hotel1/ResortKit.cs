using Vacancy.Game.Scenes.Plans;

namespace Vacancy.Game.Scenes.Hotel1;

/// <summary>
/// The resort builds its front desk, dining room, bar, yard and its standard, deluxe and suite rooms
/// on the inn's proven layouts: the same furniture in the same places, moved to the resort's site,
/// dressed in its own floors and colours and given the resort's part groups.
/// </summary>
static class ResortKit
{
    /// <summary>Part groups carry the hotel in their leading digit: the resort's are the inn's plus this.</summary>
    public const int GroupShift = 100000;

    /// <summary>An inn area as the resort's: new id, place, floor and accent; parts and room prefix in the resort's groups.</summary>
    public static AreaPlan Moved(AreaPlan inn, int buildId, float x, float y, FloorKind floor, string accent) => inn with
    {
        Name = inn.Kind == AreaKind.GuestRoom ? $"Room{buildId}" : inn.Name,
        BuildId = buildId,
        Rect = inn.Rect with { X = x, Y = y },
        Floor = floor,
        Accent = accent,
        GroupPrefix = inn.GroupPrefix.Length == 0 ? "" : "2" + inn.GroupPrefix[1..],
        Parts = inn.Parts.Select(p => p with { Group = p.Group + GroupShift }).ToList(),
    };
}
