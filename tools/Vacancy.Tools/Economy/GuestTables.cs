/*
 * Turns the guest catalog into the rows of three tables: guests, characters and dialogs. Guests
 * and Dialogs pass their texts through the TextBook and store what Key returns, while Characters
 * needs neither plan nor texts. The tables are tied together by numbers: a guest row names its
 * character by id, and a dialog row names its guests by group, so the catalog's numbers must
 * agree.
 */
using Vacancy.Game.Data.Tables;

namespace Vacancy.Tools.Economy;

/// <summary>Guest groups, characters and speech lines.</summary>
public static class GuestTables
{
    /// <summary>
    /// Required satisfaction by level. Demand 1 starts below what a full standard room offers and
    /// above what the first room offers before the tutorials end.
    /// </summary>
    static double[] Requirements(int demand) => [.. new[] { 20.0, 24, 30, 38, 48 }.Select(v => v * (1 + 0.35 * (demand - 1)))];

    public static List<Guest> Guests(EconomyPlan plan, TextBook text)
    {
        var rows = new List<Guest>();
        foreach (var g in GuestCatalog.All)
        {
            // Money follows the cost scale of hotel 1 only for guests bound to it; guests of hotel
            // 0 and those of −1 use 1. A description with a single hotel therefore fails here on
            // the first guest of hotel 1.
            var scale = g.Hotel < 1 ? 1 : plan.Hotels[1].CostScale;
            var n = g.Group - 50000;
            // Service numbers that earn building experience: a guest of hotel 0 gets
            // "1,3,2,1;2,3,2,1", the others, those of −1 included, get six such groups.
            var services = g.Hotel == 0 ? new[] { 1, 2 } : [1, 2, 3, 4, 5, 6];
            // Level is 5, so the tip, satisfaction and reward lists hold five values and must
            // change together with it. Tips grow by level and demand: demand 4 at scale 1 gives
            // 5,10,15,20,25. The five amounts of LvUpReward pair by position with the five codes
            // of RewardType.
            rows.Add(new Guest
            {
                ID = n,
                Group = g.Group,
                Name = g.Name,
                NameID = text.Key($"key_guest_{g.Group}", g.Name),
                Description = text.Key($"key_guest_{g.Group}_desc", g.Description),
                CharacterDesc = g.Line,
                Sex = g.Sex,
                CharacterID = g.Character,
                SceneLimit = g.Hotel < 0 ? "-1" : Cells.Text(g.Hotel),
                UnLockFacility = "-1",
                UnLockStaff = "",
                UnLockHotlePoint = g.UnlockPoints > 0 ? Cells.Text(g.UnlockPoints) : "0",
                UnLockScene = g.Hotel == 1 ? 1 : -1,
                Tip = Join(Enumerable.Range(1, 5).Select(l => Math.Round((1 + g.Demand) * l * scale, 2))),
                ResIcon = $"gk_{n}",
                ResBody = $"gb_{n}",
                Level = 5,
                Satisfaction = Join(Requirements(g.Demand)),
                RoomExp = "6,4,2",
                HourRoomExp = "4,3,1",
                BuildExp = string.Join(";", services.Select(s => $"{s},3,2,1")),
                SatisfactionOdd = "20,10",
                SatisfactionAddtion = "",
                Exp = Join(plan.Text.Numbers("game", "guest_level_exp").Select(v => v * g.Demand)),
                LvUpReward = Join([EconomyPlan.Nice(500 * scale * g.Demand), 10, EconomyPlan.Nice(2000 * scale * g.Demand), 20, 3]),
                RewardType = "0,1,0,1,4",
                RoomIn = "12,16",
                RoomInTime = "",
                RewardExpNum = Join(Enumerable.Range(1, 5).Select(l => (double)(5 * l * g.Demand))),
                RewardKouBeiNum = Join(Enumerable.Range(1, 5).Select(l => (double)(l + g.Demand))),
                LostItemReward1 = $"1,{2 + g.Demand}",
                LostItemReward2 = $"2,{10 * g.Demand}",
                StaisfactionUp = "",
                HotleStarLv = "",
                DecorateID = "",
                RoomArea = "",
                FavoriteStaffID = "",
            });
        }
        return rows;
    }

    /// <summary>
    /// Does no rounding of its own: tips are rounded to two decimals and level-up money by
    /// EconomyPlan.Nice before they get here.
    /// </summary>
    static string Join(IEnumerable<double> values) => string.Join(",", values.Select(Cells.Text));

    /// <summary>
    /// Copies the weights by position, so a temperament with fewer than six would throw. The Max
    /// columns are the same for every character: 3 for dining and bar, 2 for the rest.
    /// </summary>
    public static List<Character> Characters() =>
    [
        .. GuestCatalog.Temperaments.Select(t => new Character
        {
            ID = t.Id,
            Summary = t.Summary,
            GoRoom = t.Visitor,
            TimeRoom = t.Hourly,
            GoDining = t.Weights[0],
            GoBar = t.Weights[1],
            GoFitness = t.Weights[2],
            GoPool = t.Weights[3],
            GoSpa = t.Weights[4],
            GoNetBall = t.Weights[5],
            GoDiningMax = 3,
            GoBarMax = 3,
            GoFitnessMax = 2,
            GoPoolMax = 2,
            GoSpaMax = 2,
            GoNetBallMax = 2,
            Patience = t.Patience,
        }),
    ];

    /// <summary>Each guest kind's own lines in its room and at the services its hotels have, plus a few shared ones.</summary>
    public static List<GuestDialog> Dialogs(TextBook text)
    {
        var rows = new List<GuestDialog>();
        foreach (var g in GuestCatalog.All)
        {
            // Place 0 is the guest's room, the others are service numbers. Only guests bound to
            // hotel 1 speak at 3 to 6; those of −1 get the short list.
            var places = g.Hotel == 1 ? "0,1,2,3,4,5,6" : "0,1,2";
            for (var i = 0; i < g.Talk.Length; i++)
                rows.Add(new GuestDialog
                {
                    ID = rows.Count + 1,
                    GuestID = Cells.Text(g.Group),
                    Dialog = text.Key($"key_talk_{g.Group}_{i + 1}", g.Talk[i]),
                    BuildID = places,
                    State = "",
                });
        }
        (string Line, string Places)[] shared =
        [
            ("What a comfortable bed!", "0"), ("This meal is delicious.", "1"), ("One more round!", "2"),
            ("I feel stronger already.", "3"), ("The water is lovely.", "4"), ("So relaxing...", "5"), ("Nice shot!", "6"),
        ];
        // One row serves all guests by listing every group, so a guest added to the catalog gets
        // the shared lines too.
        var everyone = string.Join(",", GuestCatalog.All.Select(g => Cells.Text(g.Group)));
        // Ids run on from the guests' own lines: 14 guests with 3 lines each take 1 to 42, the
        // shared ones 43 to 49.
        for (var i = 0; i < shared.Length; i++)
            rows.Add(new GuestDialog { ID = rows.Count + 1, GuestID = everyone, Dialog = text.Key($"key_talk_all_{i + 1}", shared[i].Line), BuildID = shared[i].Places, State = "" });
        return rows;
    }
}
