/*
 * Turns a hand-written list of board blocks into the rows of the board game's tables, and supplies
 * its interface texts. Events walks Ring once and builds two linked lists: a main row for each
 * block, and a sub row for each outcome, which the main row names by ID. Names and descriptions go
 * through the TextBook, and the rows keep what its Key method returns. Settings gives the single
 * row of general numbers, and Interface hands over the labels that belong to no block.
 */
using Vacancy.Game.Data.Tables;

namespace Vacancy.Tools.Economy;

/// <summary>
/// The board: a ring of 24 blocks around a little town. Event types: 0 plain or two-choice,
/// 1 the share exchange, 2 a price rise, 3 a price fall, 4 a gift. Reward kinds: 0 board cash,
/// 1 gems, 5 reputation, 6 staff experience, 7 guest invitations, 9 remote dice.
/// </summary>
public static class BoardTables
{
    /// <summary>
    /// Positions in Ring run up to this number. 1, 9 and 19 have no entry there, so no main event
    /// row is made for them.
    /// </summary>
    public const int Blocks = 24;

    /// <summary>
    /// Reward and Cost are "kind,amount" cells using the reward kinds listed above: "6,30" is 30
    /// staff experience, and a negative amount such as "0,-200" takes board cash away. An empty
    /// Cost means the outcome asks for nothing. Weight is compared with the other outcomes of the
    /// same block.
    /// </summary>
    sealed record Outcome(string Name, string Result, string Reward, string Cost = "", bool Paid = false, int Weight = 10);

    /// <summary>
    /// A block carries either its own Result and Reward or a list of Outcomes. The exchange, price
    /// rise and price fall blocks carry neither, as their type alone tells what they are.
    /// </summary>
    sealed record Block(int Position, int Type, string Name, string Info, string Result = "", string Reward = "", Outcome[]? Outcomes = null);

    /// <summary>
    /// Row IDs come from the order of this list, so a block or outcome put in the middle moves the
    /// IDs after it, and the outcome text keys with them; adding at the end leaves the others as
    /// they are. Prices are also written out in the English texts: "read your future for 300" must
    /// agree with the Cost "0,300", and so must the bet of 1000 and the auction at 600. Weights
    /// need no fixed sum within this list: the Street Market has 4 + 3 + 5 = 12, the Gift Box 6 + 4
    /// = 10.
    /// </summary>
    static readonly Block[] Ring =
    [
        new(2, 0, "Lost Wallet", "You find a wallet on the pavement and take it to its owner.", "The grateful owner gives you a reward.", "0,800"),
        new(3, 0, "Street Market", "Stalls full of fruit, hats and old records line the square.", Outcomes:
        [
            new("Bargain", "You sell an old lamp for a good price.", "0,600", Weight: 4),
            new("Souvenirs", "You buy souvenirs for the lobby.", "0,-200", Weight: 3),
            new("Chef's tip", "A cook shares a secret recipe with your staff.", "6,30", Weight: 5),
        ]),
        new(4, 4, "Gift Box", "A parcel with a red ribbon waits at the post office.", Outcomes:
        [
            new("Open it", "Inside: a bundle of banknotes!", "0,1500", Paid: true, Weight: 6),
            new("Keep it", "A remote die, for a roll of your own choosing.", "9,1", Weight: 4),
        ]),
        new(5, 1, "Town Exchange", "Shares of the Town Hotel Company change hands here."),
        new(6, 0, "Fortune Teller", "A woman in a starry tent offers to read your future for 300.", Outcomes:
        [
            new("Pay 300", "She sees many happy guests: word of your hotel spreads.", "5,8", Cost: "0,300", Paid: true, Weight: 6),
            new("No thanks", "You walk on; a street musician plays you a song.", "6,10", Weight: 4),
        ]),
        new(7, 2, "Boom in Town", "A new railway station opens: everyone wants hotel shares."),
        new(8, 0, "Tourist Office", "The tourist office hands out your leaflets.", "Two groups of tourists will stay with you.", "7,2"),
        new(10, 0, "Fishing Pier", "You cast a line from the old pier.", Outcomes:
        [
            new("Big fish", "A huge fish! The restaurant will love it.", "0,700", Weight: 3),
            new("Old boot", "Only an old boot... and a gem stuck inside it.", "1,2", Weight: 3),
            new("Nothing", "The fish are asleep today. A fisherman tells you stories.", "6,15", Weight: 4),
        ]),
        new(11, 3, "Storm Warning", "Storm clouds over the bay: hotel shares fall."),
        new(12, 0, "Newspaper Praise", "The town paper writes about your friendly staff.", "Your reputation grows.", "5,6"),
        new(13, 1, "Savings Bank", "The bank trades shares of the Town Hotel Company."),
        new(14, 0, "Casino Night", "A glittering casino invites you to bet 1000 on red.", Outcomes:
        [
            new("Bet 1000", "Red it is! You win big.", "0,2500", Cost: "0,1000", Paid: true, Weight: 5),
            new("Walk away", "You keep your money and enjoy the show.", "6,10", Weight: 5),
        ]),
        new(15, 4, "Birthday Present", "The mayor sends a present for the hotel's birthday.", Outcomes:
        [
            new("Unwrap", "A stack of town banknotes.", "0,1000", Paid: true, Weight: 5),
            new("Shake it", "It rattles: two remote dice!", "9,2", Weight: 5),
        ]),
        new(16, 0, "Toy Shop", "The toy maker gives you a die that rolls what you tell it.", "You get a remote die.", "9,1"),
        new(17, 0, "Town Fair", "Rides, music and candy floss in the park.", Outcomes:
        [
            new("Raffle win", "Your ticket wins the raffle!", "0,900", Weight: 2),
            new("New friends", "You hand out cards: more guests will come.", "7,1", Weight: 4),
            new("Cake contest", "Your chef's cake wins a gem prize.", "1,3", Weight: 4),
        ]),
        new(18, 2, "Festival Season", "The summer festival fills every hotel: shares climb."),
        new(20, 0, "Cooking Class", "Your staff join a class at the cooking school.", "They come back full of ideas.", "6,50"),
        new(21, 0, "Art Auction", "A painting of your hotel is up for auction at 600.", Outcomes:
        [
            new("Bid 600", "You win the painting; visitors come to see it.", "5,10", Cost: "0,600", Paid: true, Weight: 7),
            new("Pass", "Someone else buys it, and tells friends about your hotel.", "7,1", Weight: 3),
        ]),
        new(22, 3, "Power Cut", "A power cut darkens the town: shares tumble."),
        new(23, 0, "Lottery Kiosk", "You buy a scratch card at the kiosk.", Outcomes:
        [
            new("Jackpot", "Three stars in a row: a jackpot!", "0,2000", Weight: 1),
            new("Small prize", "A small prize, better than nothing.", "0,300", Weight: 4),
            new("Gem prize", "A shiny gem sticker.", "1,1", Weight: 5),
        ]),
        new(24, 0, "Lucky Coin", "A coin glints between the cobblestones.", "It is a gem!", "1,2"),
    ];

    /// <summary>
    /// The starting cash must cover the paid choices on the ring, which ask for 300, 600 and 1000.
    /// The out-of-dice text below spells out "10 more dice" by hand and does not follow PlayCount.
    /// </summary>
    public static List<BoardGame> Settings() =>
        [new BoardGame { ID = 0, CDTime = 3600, PlayCount = 10, InitCash = 6000, EnterCost = 20 }];

    /// <summary>
    /// Both lists must come from the same pass, because the main rows point at IDs given out while
    /// the sub rows are made. Calling it also enters the block texts in the book, so it has to run
    /// before the language rows are taken.
    /// </summary>
    public static (List<BoardGameMainEvent> Main, List<BoardGameSubEvent> Sub) Events(TextBook text)
    {
        var main = new List<BoardGameMainEvent>();
        var sub = new List<BoardGameSubEvent>();
        foreach (var b in Ring)
        {
            // Text keys use the position and not the row ID, so a block keeps its keys when others
            // are added around it. The Street Market at position 3 has key_board_3, with _info
            // added for its description.
            var key = $"key_board_{b.Position}";
            var ids = new List<int>();
            // A block with no outcomes goes through this loop zero times, which leaves its ID and
            // weight cells empty.
            foreach (var o in b.Outcomes ?? [])
            {
                // The count runs on over the whole ring and starts at 1, so an ID is unique in the
                // table and not just in its block: the Street Market takes 1 to 3, the Gift Box 4
                // and 5, the Fortune Teller 6 and 7.
                var id = sub.Count + 1;
                ids.Add(id);
                // The price of a choice is kept on this row; the main row's own EventDeplete is
                // left empty. IsSibling is simply the Paid mark as 1 or 0.
                sub.Add(new BoardGameSubEvent
                {
                    ID = id,
                    EventName = text.Key($"key_boardsub_{id}", o.Name),
                    IsSibling = o.Paid ? 1 : 0,
                    EventResultInfo = text.Key($"key_boardsub_{id}_result", o.Result),
                    EventDeplete = o.Cost,
                    EventResult = o.Reward,
                });
            }
            // SubEventID and EventChance are read side by side, so both must follow the order of
            // Outcomes. The Street Market becomes ID 2 at position 3 with "1,2,3" and "4,3,5". ID
            // and Position differ because some positions have no block. The result text gets a key
            // only when there is one, so a block with outcomes leaves no empty entry in the book.
            main.Add(new BoardGameMainEvent
            {
                ID = main.Count + 1,
                Position = b.Position,
                EventName = text.Key(key, b.Name),
                EventInfo = text.Key(key + "_info", b.Info),
                EventResultInfo = b.Result.Length > 0 ? text.Key(key + "_result", b.Result) : "",
                EventDeplete = "",
                EventResult = b.Reward,
                EventType = Cells.Text(b.Type),
                SubEventID = string.Join(",", ids),
                EventChance = string.Join(",", (b.Outcomes ?? []).Select(o => o.Weight)),
            });
        }
        return (main, sub);
    }

    /// <summary>The board's interface texts; key_koubei stands alone as a bag label and carries no number.</summary>
    public static void Interface(TextBook text)
    {
        // Called for its effect on the book; the returned value is not needed, as no table row
        // refers to these texts here.
        foreach (var (key, english) in UiTexts) text.Key(key, english);
    }

    /// <summary>
    /// Places such as {0} and {1} are filled in with numbers, so a reworded text must keep them.
    /// "Dice left: " has no such place and ends in a space, which must stay if a number is to
    /// follow it neatly.
    /// </summary>
    static readonly (string Key, string English)[] UiTexts =
    [
        ("key_huishougupiao", "Your shares were bought back at {0} each: {1} board cash"),
        ("key_shengyuyaokongshaizi", "Remote dice left: {0}"),
        ("key_shenqingziji", "Start with {0} board cash"),
        ("key_cdkejinru", "Open again in {0}"),
        ("key_cancel", "Cancel"),
        ("key_confirm", "OK"),
        ("key_danjia", "Share price"),
        ("key_chicangyingkui", "Gain"),
        ("key_shuliang", "Shares"),
        ("key_chiyoudanjia", "Paid per share"),
        ("key_xingdongcishushengyu", "Dice left: "),
        ("key_chaopiao", "Board cash"),
        ("key_gem", "Gems"),
        ("key_koubei", "Reputation"),
        ("key_expbook", "Staff experience"),
        ("key_guestinvite", "Guest invitations"),
        ("key_yaokongtouzi", "Remote die"),
        ("key_notenoughcurrency", "Not enough to pay for that"),
        ("key_notfindad", "No advert is ready; try again soon"),
        ("key_board_roll", "Roll"),
        ("key_board_bag", "Bag"),
        ("key_board_leave", "Leave"),
        ("key_board_open", "Open the gift"),
        ("key_board_collect", "Collect"),
        ("key_board_ok", "OK"),
        ("key_board_cost", "Costs"),
        ("key_board_exchange", "Town Exchange"),
        ("key_board_buy", "Buy"),
        ("key_board_sellall", "Sell all"),
        ("key_board_total", "To pay"),
        ("key_board_clear", "Clear"),
        ("key_board_rollthis", "Roll it"),
        ("key_board_watchad", "Watch an advert"),
        ("key_board_ticket", "Use a ticket"),
        ("key_board_outofdice", "Out of dice"),
        ("key_board_outofdice_info", "Watch a short advert, or use a ticket, for 10 more dice. Or head back to the hotel with what you won."),
        ("key_board_takings", "Your takings"),
        ("key_board_goon", "Go on"),
        ("key_board_goon_info", "You still have dice to roll. Everything you won goes to your hotel when you leave."),
        ("key_board_results", "Back from town"),
        ("key_board_free", "Go for free"),
        ("key_board_results_info", "Here is what your trip around town brought the hotel."),
    ];
}
