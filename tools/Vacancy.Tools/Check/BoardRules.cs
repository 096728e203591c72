/*
 * Tests the board game's settings and events and puts each breach into the shared report. Check
 * looks at the settings row and at the ring as a whole, then passes each main event to Event,
 * which tests its weights and outcomes and sends the reward lists of both on to Rewards. Each
 * event has its own Try, so a value that cannot be read ends the tests of that event alone.
 */
using Vacancy.Game.Data.Tables;

namespace Vacancy.Tools.Check;

/// <summary>The board's settings, its ring of events and their outcomes.</summary>
public static class BoardRules
{
    static readonly int[] RewardKinds = [0, 1, 5, 6, 7, 9];

    public static void Check(ContentTables t, CheckReport r)
    {
        r.Try("BoardGame.json id 0", () =>
        {
            var row = t.Data.BoardGame!.GetBoardGame(0);
            r.Expect(row.PlayCount >= 1, "BoardGame.json id 0", "PlayCount must be 1 or more");
            r.Expect(row.InitCash >= 5900, "BoardGame.json id 0", "InitCash must buy one share at any opening price (5,900)");
        });
        var events = t.Data.BoardGameEvent!;
        // The ring's length is the highest position, not the number of rows. An empty table gives
        // 0, because Max would throw on it, and then fails the 20-block rule.
        var ring = events.MainEvents.Count == 0 ? 0 : events.MainEvents.Max(e => e.Position);
        r.Expect(ring >= 20, "BoardGameMainEvent.json", "the ring needs 20 blocks or more");
        r.Expect(events.MainEvents.Select(e => e.Position).Distinct().Count() == events.MainEvents.Count, "BoardGameMainEvent.json", "two events on one position");
        // With no position doubled, as many events as blocks means a full ring: 24 events with the
        // last on 24 fail, 23 pass.
        r.Expect(events.MainEvents.Count < ring, "BoardGameMainEvent.json", "at least one block must be without an event");
        r.Expect(events.MainEvents.All(e => e.EventType is not ("2" or "3")) || events.MainEvents.Any(e => e.EventType == "1"),
            "BoardGameMainEvent.json", "price events need a share exchange block (type 1)");
        foreach (var e in events.MainEvents)
        {
            var w = $"BoardGameMainEvent.json position {e.Position}";
            r.Try(w, () => Event(t, r, events, e, w));
        }
    }

    static void Event(ContentTables t, CheckReport r, BoardGameEventStaticData events, BoardGameMainEvent e, string w)
    {
        r.Expect(e.Position >= 1, w, "positions are 1-based");
        r.Expect(e.EventType is "0" or "1" or "2" or "3" or "4", w, "EventType must be the text \"0\" to \"4\"");
        Rewards(r, w, events.GetMainEventResult(e.Position), e.EventType == "4");
        var ids = events.GetSubEventIDs(e.Position) ?? [];
        if (ids.Count == 0)
        {
            // Types 1 to 3 may stand without outcomes or a reward of their own.
            r.Expect(e.EventType is not ("0" or "4") || e.EventResult.Length > 0, w, "a plain event or gift without outcomes needs a reward");
            return;
        }
        var weights = events.GetSubEventProbability(e.Position) ?? [];
        r.Expect(weights.Count == ids.Count, w, "EventChance needs one weight per outcome");
        r.Expect(ids.Distinct().Count() == ids.Count, w, "an outcome is listed twice");
        // An empty weight list is let through here because the count rule above has reported it. A
        // single outcome is both first and last, so its weight must be 2 or more.
        r.Expect(weights.Count == 0 || (weights[0] >= 1 && weights[^1] >= 2), w, "the first weight must be 1 or more and the last 2 or more");
        var outcomes = ids.Select(events.GetSubEventByID).ToList();
        var paid = outcomes.Count(o => o.IsSibling == 1);
        // A paid outcome alone fails, as there would be nothing else to choose.
        r.Expect(paid <= 1 && (paid == 0 || outcomes.Count > paid), w, "a two-choice event has one paid outcome and one other");
        foreach (var o in outcomes)
        {
            var ow = $"BoardGameSubEvent.json id {o.ID}";
            r.Expect(o.EventResultInfo.Length > 0, ow, "an outcome with a weight needs a result text");
            Rewards(r, ow, events.GetSubEventResult(o.ID), e.EventType == "4");
            if (events.GetSubEventDeplete(o.ID) is { } cost) r.Expect(cost.TypeI is 0 or 1, ow, "costs are board cash (0) or gems (1)");
        }
    }

    static void Rewards(CheckReport r, string w, List<EventTemplate>? rewards, bool gift)
    {
        // A null list counts as no rewards. The gift flag comes from the main event, so its
        // outcomes are held to the same two kinds.
        foreach (var reward in rewards ?? [])
            r.Expect(gift ? reward.TypeI is 0 or 9 : Array.IndexOf(RewardKinds, reward.TypeI) >= 0, w,
                gift ? "gift rewards are board cash (0) or remote dice (9)" : $"reward kind {reward.TypeI} is not one of 0, 1, 5, 6, 7, 9");
    }
}
