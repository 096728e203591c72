using System.Numerics;

namespace Vacancy.Game.Hotel.Buildings;

/// <summary>The outfit a guest changes into for an activity.</summary>
public enum GuestClothes { none = 0, bath = 1, anmo = 2, paozao = 3, paobu = 4, quanji = 5, shuijiao = 6, youyong = 7, juzhong = 8, seat = 9, wangqiu = 10 }

/// <summary>A seat or use point of a facility part or room, in world units.</summary>
public sealed class ItemData
{
    /// <summary>Facing given to the guest's rig there: 1 or -1.</summary>
    public int FilpX = 1;
    public bool isForward;
    public Vector2 itemEnter;
    public Vector2 itemPos;
    public GuestClothes clothes;
    public bool isUse;

    /// <summary>A pool seat's far end of its lane: the swimmer does lengths between it and the seat; with none it stands in the water.</summary>
    public Vector2? swimTo;
}

/// <summary>A reserved seat: the part and the seat's index; index -1 and no part when none was free.</summary>
public readonly record struct UsedFacility(AdornControl? control, int seatIndex)
{
    public static readonly UsedFacility None = new(null, -1);
}

/// <summary>A staff post of a facility part.</summary>
public sealed class EmpItemData
{
    public int index;
    public int FilpX = 1;
    public bool isForward;
    public Vector2 itemPos;
    public string anim = "";
}

