/*
 * Builds the rows of the tables around the hotel itself: rewards, adverts, managers, mascot,
 * ventures, hints and shop. The methods are independent and keep no state; only Mascots needs the
 * plan, for the points at which the mascot shows in each hotel. Most values are fixed here, not in
 * the description, so changing them means changing this code. Timed activities are computed from
 * the step with integer division: step 5 needs 25 + 25 / 2 = 37 satisfied guests.
 */
using Vacancy.Game.Data.Tables;

namespace Vacancy.Tools.Economy;

/// <summary>Sign-in, timed activity, adverts, managers, mascot, venture stakes, hints and the shop rows.</summary>
public static class OfferTables
{
    /// <summary>
    /// Day and ID come from the position in the list, so the order of the pairs is the order of the
    /// days: the third pair becomes day 3 with reward type 4, amount 1. Inserting a pair moves the
    /// later days.
    /// </summary>
    public static List<SignIn> SignIns() =>
    [
        .. new (int Kind, int Amount)[] { (0, 300), (1, 10), (4, 1), (0, 800), (1, 20), (4, 2), (1, 50) }
            .Select((r, i) => new SignIn { ID = i + 1, Day = Cells.Text(i + 1), RewardType = Cells.Text(r.Kind), RewardNum = Cells.Text(r.Amount) }),
    ];

    /// <summary>Thirty steps of satisfied guests; step 1 holds a day-long cycle and a half-day pause (minutes).</summary>
    public static List<TimedActivity> TimedActivities() =>
    [
        .. Enumerable.Range(1, 30).Select(step => new TimedActivity
        {
            ID = step,
            Step = step,
            ActiveTime = step == 1 ? 1440 : 0,
            IntervalTime = step == 1 ? 720 : 0,
            SatisfactionNeed = 5 * step + step * step / 2,
            SatisfactionNum = step,
            RewardType1 = step % 3 == 0 ? 1 : step % 3 == 1 ? 0 : 4,
            RewardNum1 = step % 3 == 0 ? 5 + step : step % 3 == 1 ? 200 * step : 1,
            RewardType2 = step % 3 == 0 ? 1 : 0,
            RewardNum2 = step % 3 == 0 ? 3 + step / 2 : 100 * step,
        }),
    ];

    /// <summary>
    /// The id is part of the text keys, key_advert_2 and key_advert_2_desc for the tour bus, so
    /// renumbering an advert also renames its texts. Guests and rates are number pairs kept as
    /// text.
    /// </summary>
    public static List<Advertise> Adverts(TextBook text) =>
    [
        Advert(text, 0, "Investor", "A rich investor", "Watch a short film and the investor pays you a share of the day's takings.", 300, "1,1", "100,100", "100,150"),
        Advert(text, 1, "Skip night", "Skip the night", "Sleep through the quiet hours: the clock jumps to 07:30 and the morning guests arrive.", 0, "0,0", "100,100", "100,100"),
        Advert(text, 2, "Tour bus", "Tour bus", "A tour bus brings a group of guests who pay extra.", 240, "4,8", "80,120", "100,150"),
        Advert(text, 3, "Clean rooms", "Clean every room", "Every dirty room is cleaned at once.", 0, "0,0", "100,100", "100,100"),
        Advert(text, 4, "Cleaning boost", "Faster cleaning", "Cleaners work twice as fast for a while.", 120, "0,0", "100,100", "100,100"),
    ];

    /// <summary>
    /// The name is stored as it stands, while title and description go through the TextBook; the
    /// two wordings may differ, as in "Skip night" and "Skip the night". CurrencyNum is "0" for
    /// each advert.
    /// </summary>
    static Advertise Advert(TextBook text, int id, string name, string title, string describe, double seconds, string guests, string guestRate, string incomeRate) => new()
    {
        ID = id,
        Name = name,
        NameID = text.Key($"key_advert_{id}", title),
        Describe = text.Key($"key_advert_{id}_desc", describe),
        CurrencyNum = "0",
        GuestNum = guests,
        Intervals = seconds,
        GuestFloatRate = guestRate,
        InComeRate = incomeRate,
    };

    /// <summary>Manager 3 lengthens offline earnings; 4 and 5, and only they, raise income while playing.</summary>
    public static List<ProManager> Managers(TextBook text) =>
    [
        Manager(text, 3, "Night Manager", "Earnings keep coming for 2 more hours while you are away.", 2, 1, 10),
        Manager(text, 4, "Floor Manager", "Every guest pays 20% more while you play.", 20, 0, 20),
        Manager(text, 5, "General Manager", "Every guest pays 50% more while you play.", 50, 0, 30),
    ];

    /// <summary>
    /// The unit of effect depends on type: with type 1 it is hours, as in 2 for the Night Manager,
    /// with type 0 a percentage, as in 20 for the Floor Manager. The description repeats the number
    /// in words, so change both together. Shop packages 0 and 1 name managers 3 and 4 by id, which
    /// ties those ids to Packages as well.
    /// </summary>
    static ProManager Manager(TextBook text, int id, string name, string description, double effect, int type, double invest) => new()
    {
        ID = id,
        Name = name,
        Description = description,
        NameID = text.Key($"key_manager_{id}", name),
        DescriptionID = text.Key($"key_manager_{id}_desc", description),
        Effect = effect,
        TypeEffect = type,
        InvestAddtion = invest,
    };

    /// <summary>The mascot, showing in each hotel from its points. Level lists are read at index = level.</summary>
    public static List<Mascot> Mascots(EconomyPlan plan, TextBook text) =>
    [
        new Mascot
        {
            // The level lists need MaxLevel + 1 = 6 entries, because index 0 is level 0; at level
            // 3 GetGuestNum gives 6 and LvUpNeedExp 50. Raising MaxLevel means extending each of
            // them. Lists whose entries are pairs separate these with semicolons, and so does
            // LvUpNeedExp. OnSceen has one "hotel,points" pair per hotel: points of 20 and 60
            // would give "0,20;1,60".
            ID = 0,
            NameKey = text.Key("key_mascot_name", "Benny the Bellhop Bear"),
            OnSceen = string.Join(";", plan.Hotels.Select(h => $"{h.Id},{h.MascotPoints}")),
            MaxLevel = 5,
            GetGuestNum = "3,4,5,6,8,10",
            MaxUseNum = "2,3,3,4,4,5",
            XuanChuanCD = "120,110,100,90,80,60",
            XuanChuanCost = "0,0;0,0;0,0;0,0;0,0;0,0",
            LvUpNeedExp = "0;10;25;50;90;150",
            LvUpNeedCost = "1,0;1,10;1,20;1,30;1,40;1,50",
            Name = "Mascot",
        },
    ];

    /// <summary>
    /// The three rows trade payback against probability: 1.5 at 80, 2 at 55, 3 at 30. The products
    /// fall from 120 through 110 to 90, so changing one value alone shifts that balance. Stay,
    /// refresh and hours are the same in all three.
    /// </summary>
    public static List<VentureCapital> Ventures() =>
    [
        new VentureCapital { ID = 0, Invest = "300,1500,6000,24000,90000", Payback = "1.5", Probability = 80, StayTime = 60, RefreshTime = 600, DayTime = "8,18", NightTime = "19,23" },
        new VentureCapital { ID = 1, Invest = "500,2500,10000,40000,150000", Payback = "2", Probability = 55, StayTime = 60, RefreshTime = 600, DayTime = "8,18", NightTime = "19,23" },
        new VentureCapital { ID = 2, Invest = "800,4000,16000,64000,240000", Payback = "3", Probability = 30, StayTime = 60, RefreshTime = 600, DayTime = "8,18", NightTime = "19,23" },
    ];

    public static List<Hint> Hints(TextBook text)
    {
        // The position decides both id and text key, so a sentence moved here takes over another
        // one's key.
        string[] hints =
        [
            "Upgrade the parts of a room to raise its price.",
            "Guests who are happy leave tips in the tip jar.",
            "Hire staff to serve more guests and earn more.",
            "Dirty rooms earn nothing: keep a cleaner on duty.",
            "Watch the power and water bars before you upgrade.",
            "New guest kinds come as your hotel earns points.",
        ];
        // The rows the help button's checks write, by their row id; the general hints fill the ids between.
        (int Id, string Key, string Text)[] checks =
        [
            (0, "key_hint_full", "Every room is taken: build another room to welcome more guests."),
            (1, "key_hint_build", "You can build the {0} now: tap its plot to start."),
            (8, "key_hint_empty", "A room has stood empty for hours: publicity brings more guests."),
            (9, "key_hint_coming", "{0} more points and you can build the {1}."),
        ];
        // The six hints get ids 2 to 7, exactly the gap between the checks' 1 and 8; a seventh
        // would collide with id 8. The key counts from 1, so id 2 carries key_hint_1.
        var general = hints.Select((h, i) => new Hint { ID = i + 2, Conditions = "", Hits = "", HitString = text.Key($"key_hint_{i + 1}", h), Time = 20 }).ToList();
        // These ids are fixed because the help button's checks look for them. The placeholders {0}
        // and {1} stay in the text and are not filled in here.
        var advice = checks.Select(c => new Hint { ID = c.Id, Conditions = "", Hits = "", HitString = text.Key(c.Key, c.Text), Time = 20 }).ToList();
        // Merges both lists by id, which gives an unbroken run from 0 to 9.
        return [.. advice.Concat(general).OrderBy(h => h.ID)];
    }

    /// <summary>Shop packages by id; 4 is the no-advert package.</summary>
    /// <summary>The shop's offers; modest, as they are free to take.</summary>
    public static List<Package> Packages(TextBook text) =>
    [
        new Package { ID = 0, Section = 0, NameID = text.Key("key_shop_pack_0", "Welcome pack"), Gems = 30, Managers = "3" },
        new Package { ID = 1, Section = 0, NameID = text.Key("key_shop_pack_1", "Lobby pack"), Gems = 40, Managers = "4" },
        new Package { ID = 2, Section = 4, NameID = text.Key("key_shop_gems_2", "Handful of gems"), Gems = 10 },
        new Package { ID = 3, Section = 4, NameID = text.Key("key_shop_gems_3", "Pouch of gems"), Gems = 25 },
        new Package { ID = 4, Section = 0, NameID = text.Key("key_shop_pack_4", "No more adverts"), NoAds = 1 },
        new Package { ID = 5, Section = 5, NameID = text.Key("key_shop_ticket_5", "An advert ticket"), Tickets = 1 },
        new Package { ID = 6, Section = 5, NameID = text.Key("key_shop_ticket_6", "Tickets for good"), Tickets = -1 },
    ];

    /// <summary>
    /// The four card odds of a chest add up to 100, 70 + 20 + 8 + 2 and 50 + 30 + 15 + 5, so
    /// raising one means lowering another.
    /// </summary>
    public static List<Treasurechest> Chests(TextBook text) =>
    [
        new Treasurechest { ID = 1, Name = "Staff chest", NameID = text.Key("key_chest_1", "Staff Chest"), Price = 50, GetFromAd = 1, CurrencyType = 1, CardAllNum = 1, BlueCardOdd = "70", PurpleCardOdd = "20", OrangeCardOdd = "8", RedCardOdd = "2" },
        new Treasurechest { ID = 2, Name = "Coupon chest", NameID = text.Key("key_chest_2", "Coupon Chest"), Price = 5, GetFromAd = 0, CurrencyType = 3, CardAllNum = 3, BlueCardOdd = "50", PurpleCardOdd = "30", OrangeCardOdd = "15", RedCardOdd = "5" },
    ];
}
