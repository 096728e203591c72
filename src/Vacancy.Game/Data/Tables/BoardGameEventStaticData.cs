/*
 * Serves the board's main events by position and their outcomes by id, parsing the text cells
 * again on each call. A position without an event is a normal case, answered with null, false, an
 * empty text or −1, whereas reading an unknown outcome id throws. BoardGameEventTemplate.Build
 * reads a position through these queries and pairs outcome ids with chances by index.
 */
namespace Vacancy.Game.Data.Tables;

/// <summary>The board's events by position and their outcomes by id.</summary>
public sealed class BoardGameEventStaticData : StaticData<BoardGameEventStaticData>
{
    public List<BoardGameMainEvent> MainEvents;
    public List<BoardGameSubEvent> SubEvents;
    readonly Dictionary<int, BoardGameMainEvent> byPosition;
    readonly Dictionary<int, BoardGameSubEvent> byId;

    public BoardGameEventStaticData()
    {
        Load(out MainEvents);
        Load(out SubEvents);
        // Both lists must be loaded first; rows added to them later are not found by the lookups.
        byPosition = IndexFirst(MainEvents, r => r.Position);
        byId = IndexFirst(SubEvents, r => r.ID);
    }

    public List<BoardGameMainEvent> GetAllMainEvents() => MainEvents;
    public List<BoardGameSubEvent> GetAllSubEvents() => SubEvents;

    public BoardGameMainEvent? GetMainEventByPostion(int pos) => byPosition.GetValueOrDefault(pos);
    public bool HasMainEventInPostion(int pos) => byPosition.ContainsKey(pos);
    public string GetMainEventName(int pos) => GetMainEventByPostion(pos)?.EventName ?? "";
    public string GetMainEventInfo(int pos) => GetMainEventByPostion(pos)?.EventInfo ?? "";
    public string GetMainEventResultInfo(int pos) => GetMainEventByPostion(pos)?.EventResultInfo ?? "";
    public List<EventTemplate>? GetMainEventResult(int pos) => EventTemplate.Many(GetMainEventByPostion(pos)?.EventResult);
    public EventTemplate? GetMainEventDeplete(int pos) => EventTemplate.One(GetMainEventByPostion(pos)?.EventDeplete);
    /// <summary>
    /// −1 means no event here; an event whose type cell is empty or not an integer throws a format
    /// error.
    /// </summary>
    public int GetMainEventType(int pos) => GetMainEventByPostion(pos) is { } e ? Cells.Int(e.EventType) : -1;

    /// <summary>
    /// An empty cell must give null before parsing, as Split turns it into one empty item that Int
    /// rejects; "3,5" gives [3, 5].
    /// </summary>
    public List<int>? GetSubEventIDs(int pos) =>
        GetMainEventByPostion(pos) is { SubEventID.Length: > 0 } e ? [.. Cells.Ints(e.SubEventID)] : null;

    /// <summary>
    /// Build needs at least as many weights as ids, in the same order.
    /// </summary>
    public List<int>? GetSubEventProbability(int pos) =>
        GetMainEventByPostion(pos) is { EventChance.Length: > 0 } e ? [.. Cells.Ints(e.EventChance)] : null;

    public bool HasSubEvent(int id) => byId.ContainsKey(id);

    public BoardGameSubEvent GetSubEventByID(int id) =>
        byId.TryGetValue(id, out var row) ? row : throw new KeyNotFoundException($"the {id} not found in BoardGameSubEvent.json");

    public BoardGameSubEvent GetSubEventByID(string id) => GetSubEventByID(Cells.Id(id));

    public string GetSubEventName(int id) => GetSubEventByID(id).EventName;
    public int GetSubEventIsSibling(int id) => GetSubEventByID(id).IsSibling;
    public string GetSubEventResultInfo(int id) => GetSubEventByID(id).EventResultInfo;
    public List<EventTemplate>? GetSubEventResult(int id) => EventTemplate.Many(GetSubEventByID(id).EventResult);
    public EventTemplate? GetSubEventDeplete(int id) => EventTemplate.One(GetSubEventByID(id).EventDeplete);
}
