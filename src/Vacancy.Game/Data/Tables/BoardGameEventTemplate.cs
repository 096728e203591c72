using Vacancy.Engine;

namespace Vacancy.Game.Data.Tables;

/// <summary>The event of one board position, its texts already in the player's language.</summary>
public sealed class BoardGameEventTemplate
{
    public bool HasSubEvent;
    public string MainName = "";
    public string MainInfo = "";
    public string MainResultInfo = "";
    public EventTemplate? MainDeplete;
    public int MainEventType;
    public List<EventTemplate>? MainReward;
    public int SubEventLength;
    public List<int>? SubEventIDs;
    /// <summary>Weights by outcome id text, in the order of the event's id cell (the draw walks it in that order).</summary>
    public Dictionary<string, int> SubEventChance = new();
    public Dictionary<string, bool>? IsSibling;
    public Dictionary<string, string>? SubName;
    public Dictionary<string, string>? SubResultInfo;
    public Dictionary<string, EventTemplate?>? SubDeplete;
    public Dictionary<string, List<EventTemplate>?>? SubReward;

    /// <summary>
    /// Draws an outcome id: o uniform in [0, total); walking the outcomes in order, the first whose
    /// weight is at least what is left of o. Ties go to the earlier outcome. −1 without outcomes.
    /// </summary>
    public int DrawSubEvent()
    {
        if (SubEventIDs is not { Count: > 0 } ids) return -1;
        var weights = ids.ConvertAll(id => SubEventChance[Cells.Text(id)]);
        return ids[DrawIndex(weights, Rand.Range(0, weights.Sum()))];
    }

    /// <summary>The outcome index that a draw o selects from the weights.</summary>
    public static int DrawIndex(IReadOnlyList<int> weights, int o)
    {
        for (var i = 0; i < weights.Count; i++)
        {
            if (weights[i] >= o) return i;
            o -= weights[i];
        }
        return weights.Count - 1;
    }

    /// <summary>Resolves a position's event, or null when none lies there.</summary>
    public static BoardGameEventTemplate? Build(BoardGameEventStaticData table, int pos)
    {
        var main = table.GetMainEventByPostion(pos);
        if (main is null) return null;
        var template = new BoardGameEventTemplate
        {
            MainName = DataManager.GetLanguage(main.EventName),
            MainInfo = DataManager.GetLanguage(main.EventInfo),
            MainResultInfo = DataManager.GetLanguage(main.EventResultInfo),
            MainDeplete = table.GetMainEventDeplete(pos),
            MainReward = table.GetMainEventResult(pos),
            MainEventType = table.GetMainEventType(pos),
        };
        var ids = table.GetSubEventIDs(pos);
        if (ids is null) return template;
        var chances = table.GetSubEventProbability(pos)
            ?? throw new KeyNotFoundException($"board position {pos} has outcomes but no chances in BoardGameMainEvent.json");
        template.HasSubEvent = true;
        template.SubEventIDs = ids;
        template.SubEventLength = ids.Count;
        template.IsSibling = new();
        template.SubName = new();
        template.SubResultInfo = new();
        template.SubDeplete = new();
        template.SubReward = new();
        for (var i = 0; i < ids.Count; i++)
        {
            var key = Cells.Text(ids[i]);
            var sub = table.GetSubEventByID(ids[i]);
            template.SubName.Add(key, DataManager.GetLanguage(sub.EventName));
            template.SubResultInfo.Add(key, DataManager.GetLanguage(sub.EventResultInfo));
            template.SubDeplete.Add(key, table.GetSubEventDeplete(ids[i]));
            template.SubReward.Add(key, table.GetSubEventResult(ids[i]));
            template.IsSibling.Add(key, sub.IsSibling == 1);
            template.SubEventChance.Add(key, chances[i]);
        }
        return template;
    }
}
