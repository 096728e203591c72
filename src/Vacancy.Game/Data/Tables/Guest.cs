namespace Vacancy.Game.Data.Tables;

/// <summary>
/// One guest group (a kind of guest). Per-level lists hold <c>Level</c> items, per-tier lists three,
/// each <c>BuildExp</c> group four ("funcType,e0,e1,e2").
/// </summary>
public sealed class Guest
{
    public int ID;
    public int Group;
    public string Name = "";
    public string NameID = "";
    public string Description = "";
    /// <summary>A character line shown as written, not translated.</summary>
    public string CharacterDesc = "";
    /// <summary>0 a man.</summary>
    public int Sex;
    public int CharacterID;
    /// <summary>Hotels the group may visit, "-1" every hotel.</summary>
    public string SceneLimit = "";
    /// <summary>";"-groups "building,group,level", OR-ed; "-1" none.</summary>
    public string UnLockFacility = "";
    public string UnLockStaff = "";
    public string UnLockHotlePoint = "";
    public int UnLockScene;
    public string Tip = "";
    public string ResIcon = "";
    public string ResBody = "";
    public int Level;
    public string Satisfaction = "";
    public string RoomExp = "";
    public string HourRoomExp = "";
    public string BuildExp = "";
    public string SatisfactionOdd = "";
    public string SatisfactionAddtion = "";
    public string Exp = "";
    public string LvUpReward = "";
    public string RewardType = "";
    /// <summary>"h1,h2": whole game hours bounding the hourly-room window.</summary>
    public string RoomIn = "";
    public string RoomInTime = "";
    public string RewardExpNum = "";
    public string RewardKouBeiNum = "";
    public string LostItemReward1 = "";
    public string LostItemReward2 = "";
    public string StaisfactionUp = "";
    public double CostRatio;
    public int HasStarLv;
    public int FavoriteServer;
    public string RoomArea = "";
    public string FavoriteStaffID = "";
    public string HotleStarLv = "";
    public string DecorateID = "";
}

/// <summary>A guest's activity; 1 to 6 equal the service function types.</summary>
public enum GuestBehavior
{
    GOTOROOM = 0,
    GOTODINING = 1,
    GOTOBAR = 2,
    GOTOFITNESS = 3,
    GOPOOL = 4,
    GOSPA = 5,
    GONETBALL = 6,
    MAX = 7,
}

/// <summary>A guest group's number lists, parsed once.</summary>
sealed class GuestNumbers(Guest row)
{
    public readonly double[] Satisfaction = Cells.Doubles(row.Satisfaction);
    public readonly double[] Exp = Cells.Doubles(row.Exp);
    public readonly double[] Tip = Cells.Doubles(row.Tip);
    public readonly double[] LvUpReward = Cells.Doubles(row.LvUpReward);
    public readonly int[] RewardType = Cells.Ints(row.RewardType);
    public readonly int[] RewardExpNum = Cells.Ints(row.RewardExpNum);
    public readonly int[] RewardKouBeiNum = Cells.Ints(row.RewardKouBeiNum);
    public readonly int[] RoomExp = Cells.Ints(row.RoomExp);
    public readonly int[] HourRoomExp = Cells.Ints(row.HourRoomExp);
    public readonly double[] Odd = Cells.Doubles(row.SatisfactionOdd);
    public readonly (int Type, int[] Tiers)[] BuildExp = Array.ConvertAll(Cells.Split(row.BuildExp, ';'), g =>
    {
        var v = Cells.Ints(g);
        return (v[0], v[1..]);
    });
}
