/*
 * Two guest steps that settle a visit, one by judging it and one by charging for it. The rating
 * step compares what the building offers with what the guest's group needs, and only when the need
 * is met does it hand out experience and a tip and then hold the guest for a moment. The payment
 * step books the price as hotel income and on the guest's own total. Both do this work in OnStart
 * and leave OnUpdate to report status. They share the guest's showTip flag, which a good rating
 * raises and a service payment clears.
 */
using Vacancy.Engine.Behaviours;
using Vacancy.Engine.Timing;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Tutorial;

namespace Vacancy.Game.Hotel.Characters.Behaviours;

/// <summary>
/// Rates the guest's use of a building against what it offers: a guest offered at least what its group
/// needs is top-happy, earns its group experience and tips. A room is rated once a stay.
/// </summary>
public sealed class AddBuilderSatisfaction : GuestAction
{
    public BuildType buildType;
    /// <summary>
    /// Set by a good rating and cleared when countTime runs out; while it is true the step keeps
    /// running.
    /// </summary>
    public bool isTopHappy;
    public float countTime = 1;

    /// <summary>Reputation icons flown when the guest's group reaches a new level.</summary>
    public const int LevelUpHearts = 10;

    /// <summary>
    /// These kinds take their building id from the guest's own room, because BuildingLookup.IdOf
    /// has no case for them and would give −1.
    /// </summary>
    public static bool IsRoomKind(BuildType kind) =>
        kind is BuildType.room_low or BuildType.room_high or BuildType.deluxe_suite or BuildType.room_vip or BuildType.room_president;

    public override void OnStart()
    {
        int building;
        if (IsRoomKind(buildType))
        {
            if (Guest.isGetRoomSatisfaction || Guest.roomControl is not { } room) return;
            building = room.buildId;
            // Marked before the comparison below, so a disappointing room also uses up the stay's
            // one rating.
            Guest.isGetRoomSatisfaction = true;
        }
        else building = BuildingLookup.IdOf(buildType);
        if (building < 0) throw new InvalidOperationException($"no {buildType} to rate in this hotel");
        var group = Guest.groupId;
        var required = BeanManager.BuilderSatisfaction(building, group);
        // An exact match is enough: with 12 needed, 12 passes, while 11.5 ends here with no
        // experience, tip or happy face.
        if (Offered(building) < required) return;

        Guest.SetRigAnimation(Guest._playerAnim.topHappy, true);
        Guest.showTip = true;
        Guest.SetFace(PlayerFace.pj_topHappy, false);
        isTopHappy = true;
        if (GuideManager.Instance is { IsRunGuide: false } g && !g.IsFinish(GuideManager.GUIDTYPE.GuestHappy) && g.GetGuideStep(GuideManager.GUIDTYPE.GuestHappy) == 1)
        {
            // The guest is handed over before StartStep, so it is already in place when the
            // tutorial begins.
            GuestHappyGuide.Guest = Guest.Transform;
            g.StartStep(GuideManager.GUIDTYPE.GuestHappy);
        }

        var tables = DataManager.GetData<GuestStaticData>()!;
        var guests = BeanManager.GetData<GuestAttribute>()!;
        var level = guests.GuestLevel(group);
        // The rating is drawn from the need, not from the offer, so any surplus the building has
        // is not passed on.
        var rating = tables.SatisfactionOddIdx(group, level, required);
        int exp = IsRoomKind(buildType)
            ? Guest.IsHourRoomVisitor ? tables.GuestHourRoomExp(group, rating) : tables.GuestRoomExp(group, rating)
            : tables.GuestBuildExp(group, BuildingLookup.FuncTypeOf(buildType), rating);
        BeanManager.AddGuestExp(group, exp);
        // Read again after the experience is added: a group going from level 3 to 4 tips at level
        // 4, and the difference triggers the hearts below.
        var after = guests.GuestLevel(group);
        var tip = tables.GuestTip(group, after);
        Guest.TipsGiven += tip;
        TipBox.Give(tip);
        if (after > level)
        {
            // The group's new level brings reputation: hearts spring from the guest to the display.
            SoundManager.PlaySound(SoundName.GuestLvup);
            IconFlying.FlyingFromWorld(MenuManager.FlyKoubePointGo, Transform.Position, MenuManager.AdRollPos, LevelUpHearts);
        }
        if (exp != 0) EffectManager.Instance?.ShowManyi(Transform.Position, exp);
    }

    /// <summary>What a building offers: its parts above level 0 and its hired staff.</summary>
    public static double Offered(int building)
    {
        // Both state tables are keyed by the building id as text; a building missing from one
        // simply adds nothing from it.
        var key = building.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var offered = 0.0;
        if (BeanManager.GetData<FacilityAttribute>() is { } parts && parts.Attr.TryGetValue(key, out var list))
        {
            var facility = DataManager.GetData<FacilityStaticData>()!;
            foreach (var p in list)
                if (p.Level > 0) offered += facility.FacilitySatisfaction(p.Group, p.Level);
        }
        if (BeanManager.GetData<NewStaffAttribute>() is { } staff && staff.Attr.TryGetValue(key, out var slots))
        {
            var staffTable = DataManager.GetData<NewStaffStaticData>()!;
            foreach (var s in slots)
                if (s.StaffHasOffer) offered += staffTable.NewStaffSatisfaction(s.StaffID, staff.GetStaffLevel(building, s.StaffIndex));
        }
        return offered;
    }

    public override StepStatus OnUpdate()
    {
        if (!isTopHappy) return StepStatus.Success;
        countTime -= Time.DeltaTime;
        // The update that reaches zero still reports Running: from 1 with frames of 0.4 s, three
        // updates run and the fourth succeeds.
        if (countTime <= 0) isTopHappy = false;
        return StepStatus.Running;
    }
}

/// <summary>Takes the guest's payment: a service's price per guest, or at the desk the room's hourly price.</summary>
public sealed class PayMoeny : GuestAction
{
    public BuildType buildType;

    public override void OnStart()
    {
        int building;
        var func = BuildingLookup.FuncTypeOf(buildType);
        switch (buildType)
        {
            case BuildType.bar or BuildType.dining or BuildType.pool or BuildType.spa or BuildType.fitness_room or BuildType.tennis:
                building = BuildingLookup.IdOf(buildType);
                Guest.BuildUseTimes[func]++;
                break;
            // The desk charges for the guest's room, so the id is the room's and not the lobby's.
            case BuildType.lobby:
                building = Guest.roomControl?.buildId ?? throw new InvalidOperationException("a guest pays for a room it does not have");
                break;
            // Nothing is charged inside a room, since its price is taken at the desk.
            case BuildType.room_low or BuildType.room_high or BuildType.room_vip or BuildType.room_president:
                return;
            default:
                throw new ArgumentOutOfRangeException(nameof(buildType), buildType, "nothing to pay at this building");
        }
        var income = buildType == BuildType.lobby ? RoomPrice(building) : BeanManager.BuilderServerInComeEach(building);
        var scene = BeanManager.CurrentScene;
        var player = BeanManager.GetData<PlayerAttribute>()!;
        var coins = player.PlayerInComeCoins;
        coins[scene] += income;
        player.PlayerInComeCoins = coins;
        BeanManager.AddPlayerDollars(scene, income);
        DynamicMemory.Instance.TodayRevenue(buildType, income);
        EffectManager.Instance?.ShowEff(Transform.Position, EffType.shouqian);
        EffectManager.Instance?.ShowPayment(Transform.Position, income);
        Guest.Paid += income;
        // Only a desk payment gets here with 0, so it leaves the usage count and showTip alone.
        if (func == 0) return;
        DynamicMemory.Instance.BuilderUsedTime[func]++;
        Guest.showTip = false;
    }

    double RoomPrice(int room)
    {
        var price = BeanManager.BuilderRoomInComePerHour(room);
        // An hourly guest pays a share of the price: 200 at a ratio of 0.5 gives 100.
        return Guest.IsHourRoomVisitor ? price * DataManager.GetData<BuildStaticData>()!.HourRoomInComeRatio(room) : price;
    }

    public override StepStatus OnUpdate()
    {
        if (buildType == BuildType.dining && GuideManager.Instance is { IsRunGuide: true, GuidType: GuideManager.GUIDTYPE.STAFF, Step: 10 } g) g.NextStep();
        return StepStatus.Success;
    }
}
