using Vacancy.Engine;

namespace Vacancy.Game.Data.Tables;

/// <summary>The guest groups: looks, where they come, what unlocks them, and their per-level lists.</summary>
public sealed class GuestStaticData : StaticData<GuestStaticData>
{
    public List<Guest> Guests;
    readonly Dictionary<int, Guest> byGroup;
    readonly Dictionary<int, GuestNumbers> numbers = new();

    public GuestStaticData()
    {
        Load(out Guests);
        byGroup = IndexFirst(Guests, r => r.Group);
    }

    public List<Guest> GetAllGuests() => Guests;

    /// <summary>The groups allowed in the current hotel, in table order.</summary>
    public List<Guest> GetAllGuestsForSpawn()
    {
        var scene = DataManager.Context.CurrentScene;
        return Guests.FindAll(r => GuestInScene(r.Group, scene));
    }

    public List<Guest> GetGuestsByGroup(int group) => Guests.FindAll(r => r.Group == group);

    public Guest GetGuest(int group) =>
        byGroup.TryGetValue(group, out var row) ? row : throw new KeyNotFoundException($"Group:{group}  was not founded in Guest.json");

    public Guest GetGuest(string group) => GetGuest(Cells.Id(group));

    GuestNumbers Numbers(int group)
    {
        if (!numbers.TryGetValue(group, out var n)) numbers[group] = n = new GuestNumbers(GetGuest(group));
        return n;
    }

    public string GuestName(int group) => DataManager.GetLanguage(GetGuest(group).NameID);
    public string GuestDesc(int group) => DataManager.GetLanguage(GetGuest(group).Description);
    public string GuestCharacterDesc(int group) => GetGuest(group).CharacterDesc;
    public string GuestResIcon(int group) => GetGuest(group).ResIcon;
    public string GuestResBody(int group) => GetGuest(group).ResBody;
    public bool GuestIsMan(int group) => GetGuest(group).Sex == 0;
    public int GuestCharacterID(int group) => GetGuest(group).CharacterID;
    public int GuestMaxLv(int group) => GetGuest(group).Level;

    /// <summary>Satisfaction required at a level: item [lv], the last item from the top level on.</summary>
    public double GuestSatisfaction(int group, int lv)
    {
        var items = Numbers(group).Satisfaction;
        return lv < GetGuest(group).Level ? items[Math.Max(lv, 0)] : items[lv - 1];
    }

    public double GuestBaseExp(int group, int lv) => Numbers(group).Exp[Math.Max(lv, 0)];
    public double GuestTip(int group, int lv) => Numbers(group).Tip[Math.Max(lv, 1) - 1];

    public (int Kind, double Amount) GuestLevelUpReward(int group, int lv)
    {
        var n = Numbers(group);
        var i = Math.Max(lv, 1) - 1;
        return (n.RewardType[i], n.LvUpReward[i]);
    }

    public int GetGuestGiveExp(int group, int lv) => Numbers(group).RewardExpNum[Math.Max(lv, 1) - 1];
    public int GetGuestGiveKoubei(int group, int lv) => Numbers(group).RewardKouBeiNum[Math.Max(lv, 1) - 1];
    public int GuestRoomExp(int group, int tier) => Numbers(group).RoomExp[tier];
    public int GuestHourRoomExp(int group, int tier) => Numbers(group).HourRoomExp[tier];

    /// <summary>Experience for a service of a function type at a rating tier; the last group naming the type wins.</summary>
    public int GuestBuildExp(int group, int funcType, int tier)
    {
        var result = 0;
        foreach (var (type, tiers) in Numbers(group).BuildExp)
            if (type == funcType) result = tiers[tier];
        return result;
    }

    /// <summary>
    /// The three rating weights of a finished service. The share a = required / offered scales the
    /// two lower ratings; it is capped so the weights stay a split of 100, and a guest who requires
    /// nothing (or finds nothing to measure) rates the top tier.
    /// </summary>
    public double[] SatisfactionOdd(int group, int lv, double buildingSatisfaction)
    {
        var required = GuestSatisfaction(group, lv);
        var odd = Numbers(group).Odd;
        double o1 = odd[0], o2 = odd[1];
        if (required <= 0 || o1 + o2 <= 0) return [100, 0, 0];
        var a = buildingSatisfaction > 0 ? required / buildingSatisfaction : double.PositiveInfinity;
        a = Math.Min(a, 100 / (o1 + o2));
        return [100 - (a * o1 + a * o2), a * o1, a * o2];
    }

    public int SatisfactionOddIdx(int group, int lv, double buildingSatisfaction)
    {
        var weights = SatisfactionOdd(group, lv, buildingSatisfaction);
        var total = (int)(weights[0] + weights[1] + weights[2]);
        double r = Rand.Range(0, total);
        for (var i = 0; i < 3; i++)
        {
            if (r <= weights[i]) return i;
            r -= weights[i];
        }
        return 3;
    }

    /// <summary>The hotels the group may visit; null for every hotel.</summary>
    public int[]? GuestLimitScene(int group)
    {
        var cell = GetGuest(group).SceneLimit;
        if (string.IsNullOrEmpty(cell)) throw new KeyNotFoundException($"Group:{group} and was not founded <UnlockScene> in Guest.json");
        return cell == "-1" ? null : Cells.Ints(cell);
    }

    public bool GuestInScene(int group, int scene) => GuestLimitScene(group) is not { } scenes || Array.IndexOf(scenes, scene) >= 0;

    public int GuestUnlockScene(int group) => GetGuest(group).UnLockScene;

    /// <summary>Hotel points that unlock the group, −1 for none ("0" and "-1"); one threshold for every hotel.</summary>
    public int GuestUnlockHotelPoint(int group, int scene)
    {
        var cell = GetGuest(group).UnLockHotlePoint;
        return cell is "0" or "-1" ? -1 : Cells.Int(cell);
    }

    /// <summary>The (building, group, level) requirements, OR-ed; null for none.</summary>
    public (List<int> Buildings, List<int> Groups, List<int> Levels)? GuestUnlockFacility(int group)
    {
        var cell = GetGuest(group).UnLockFacility;
        if (string.IsNullOrEmpty(cell)) throw new KeyNotFoundException($"Group:{group} and was not founded <UnlockFacility> in Guest.json");
        if (cell == "-1") return null;
        var result = (new List<int>(), new List<int>(), new List<int>());
        foreach (var entry in Cells.Split(cell, ';'))
        {
            var v = Cells.Ints(entry);
            result.Item1.Add(v[0]);
            result.Item2.Add(v[1]);
            result.Item3.Add(v[2]);
        }
        return result;
    }

    public (TimeOfDay From, TimeOfDay To) GuestHourRoomTime(int group)
    {
        var (h1, h2) = Cells.IntPair(GetGuest(group).RoomIn);
        return (new TimeOfDay(h1, 0), new TimeOfDay(h2, 0));
    }

    /// <summary>An hourly stay in real seconds: a whole hour drawn from h1 ≤ n &lt; h2, halved.</summary>
    public int GuestHourRoomTimeLong(int group)
    {
        var (h1, h2) = Cells.IntPair(GetGuest(group).RoomIn);
        return Rand.Range(h1, h2) / 2;
    }

    CharacterStaticData Characters => DataManager.GetData<CharacterStaticData>()!;

    public double GuestPatinece(int group) => Characters.GuestPatinece(GetGuest(group).CharacterID);
    public int IsVisitor(int group) => Characters.GetCharacter(GetGuest(group).CharacterID).GoRoom;
    public int IsHourGuest(int group) => Characters.GetCharacter(GetGuest(group).CharacterID).TimeRoom;
    public double GuestBehaviourRatio(int group, GuestBehavior behavior) => Characters.BehaviorRatio(GetGuest(group).CharacterID, behavior);
    public int GuestBehaviourLimit(int group, GuestBehavior behavior) => Characters.BehaviorLimit(GetGuest(group).CharacterID, behavior);

    /// <summary>
    /// The next activity, drawn with the character's weights over the current hotel's service
    /// buildings; a tie goes to the earlier activity, and it may name one the hotel lacks.
    /// </summary>
    public GuestBehavior GetGuestBehavior(int group)
    {
        var character = GetGuest(group).CharacterID;
        var total = Characters.BehaviorRatioNum(character);
        var weights = Characters.BehaviorRatio(character);
        var r = Rand.Range(0, total);
        for (var i = 0; i < 6; i++)
        {
            if (r <= weights[i]) return (GuestBehavior)(i + 1);
            r -= weights[i];
        }
        return GuestBehavior.MAX;
    }

    public (int Kind, double Amount) GuestLostItemRewardOne(int group) => Cells.KindAmount(GetGuest(group).LostItemReward1);
    public (int Kind, double Amount) GuestLostItemRewardTwo(int group) => Cells.KindAmount(GetGuest(group).LostItemReward2);
}
