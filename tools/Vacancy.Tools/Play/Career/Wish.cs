using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.UI.Windows.Facility;

namespace Vacancy.Tools.Play.Career;

/// <summary>What a purchase is: put up a building, raise a part, open, fill or train a staff station.</summary>
public enum WishKind { Build, Part, Unlock, Hire, Train }

/// <summary>One thing the player could buy now, in dollars, and in which building's window it is bought.</summary>
public sealed record Wish(WishKind Kind, int Build, int Group, int Slot, double Price)
{
    public string Window => Kind == WishKind.Build ? "BuildInfoWindow" : "FacilityInfoWindow";

    public override string ToString() => $"{Kind} {Build}/{(Kind == WishKind.Part ? Group : Slot)} for {Price:0}";

    /// <summary>
    /// Everything the player can afford in the hotel now, as its windows would allow it: buildings whose
    /// points and star are reached, parts whose confirm button takes a tap, staff stations (in dollars or
    /// gems) and hires.
    /// </summary>
    /// <param name="saveFor">The price of the cheapest building open to build that the player cannot pay yet, or null.</param>
    public static List<Wish> Affordable(out double? saveFor)
    {
        var wishes = new List<Wish>();
        saveFor = null;
        if (BuildItemTransform.Instance is not { } directory) return wishes;
        var scene = BeanManager.CurrentScene;
        var dollars = BeanManager.PlayerDollars(scene);
        var table = DataManager.GetData<BuildStaticData>()!;
        var records = BeanManager.GetData<BuildAttribute>()!;
        var star = BeanManager.GetData<PlayerAttribute>()!.PlayerHotelStar[scene];
        foreach (var info in directory.Builder)
        {
            var id = info.BuilderID;
            if (info.BuilderObject is null || !table.HasBuilder(id)) continue;
            var status = records.GetBuildStatus(id);
            if (status == BuildBase.NotBuilt)
            {
                var cost = table.BuilderBuildCost(id);
                if (table.BuilderBuildCostType(id) != 0 || BeanManager.GetHotelFinishPoint(scene) < table.BuildierUnLockNeedPoint(id) || star < table.BuilderHotelStarLimit(id))
                    continue;
                if (cost <= dollars) wishes.Add(new Wish(WishKind.Build, id, 0, 0, cost));
                else saveFor = Math.Min(saveFor ?? cost, cost);
                continue;
            }
            if (status != BuildBase.Built) continue;
            foreach (var g in table.BuilderFacilitys(id) ?? [])
            {
                if (!int.TryParse(g, out var group) || PartOffer.Of(id, group) is not { } part) continue;
                if (part.AtMax || part.InGems || !part.ConfirmEnabled(part.Conditions())) continue;
                wishes.Add(new Wish(WishKind.Part, id, group, 0, part.Price));
            }
            Staff(wishes, id, dollars, star);
        }
        return wishes;
    }

    static void Staff(List<Wish> wishes, int id, double dollars, int star)
    {
        var slots = BeanManager.GetData<NewStaffAttribute>()!;
        if (slots.GetStaffAttr(id) is not { Count: > 0 }) return;
        var staff = DataManager.GetData<NewStaffStaticData>()!;
        var open = BeanManager.GetData<BuildAttribute>()!.BuilderWorkerNumber(id) ?? [];
        for (var s = 0; s < NewStaffAttribute.SlotCount && s < open.Length; s++)
        {
            var staffId = slots.GetStaffID(id, s);
            if (staffId < 0) continue;
            if (open[s] != 1)
            {
                var (amount, currency) = staff.NewStaffUnlockWorkNum(staffId);
                // A station priced in gems is paid from the gems the tasks and rewards bring, once the hotel is busy enough to need it.
                if (currency == 0 ? amount <= dollars : currency == 1 && amount <= BeanManager.PlayerGems && star >= 2)
                    wishes.Add(new Wish(WishKind.Unlock, id, 0, s, amount));
                // The next station opens only after this one.
                break;
            }
            if (!slots.GetStaffHasOffer(id, s))
            {
                var price = staff.NewStaffRecruit(staffId);
                if (price <= dollars) wishes.Add(new Wish(WishKind.Hire, id, 0, s, price));
                continue;
            }
            var level = slots.GetStaffLevel(id, s);
            if (level >= staff.NewStaffMaxLv(staffId)) continue;
            var (kind, cost) = staff.NewStaffLvUpNeedCost(staffId, level);
            if (kind == 0 && cost <= dollars && staff.NewStaffLvUpNeedExp(staffId, level) <= BeanManager.PlayerLvUpStaffExps)
                wishes.Add(new Wish(WishKind.Train, id, 0, s, cost));
        }
    }
}
