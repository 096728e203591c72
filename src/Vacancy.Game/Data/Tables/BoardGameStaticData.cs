namespace Vacancy.Game.Data.Tables;

/// <summary>The board's settings; only row 0 is read.</summary>
public sealed class BoardGame
{
    public int ID;
    public int CDTime;
    /// <summary>Dice at the start of a visit.</summary>
    public int PlayCount;
    public double InitCash;
    /// <summary>Gems to enter once the free first entry is used.</summary>
    public double EnterCost;
}

public sealed class BoardGameStaticData : StaticData<BoardGameStaticData>
{
    public List<BoardGame> BoardGames;

    public BoardGameStaticData() => Load(out BoardGames);

    public List<BoardGame> GetAllBoardGamesDatas() => BoardGames;

    public BoardGame GetBoardGame(int id) =>
        BoardGames.Find(r => r.ID == id) ?? throw new KeyNotFoundException($"the {id} not found in BoardGame.json");

    public BoardGame GetBoardGame(string id) => GetBoardGame(Cells.Id(id));

    public int PlayCount(int id) => GetBoardGame(id).PlayCount;
    public double InicCash(int id) => GetBoardGame(id).InitCash;
    public double EnterCost(int id) => GetBoardGame(id).EnterCost;
    public int CDTime(int id) => GetBoardGame(id).CDTime;
}

/// <summary>The event on a 1-based board position; <c>EventType</c> is text "0" to "4".</summary>
public sealed class BoardGameMainEvent
{
    public int ID;
    public int Position;
    public string EventName = "";
    public string EventInfo = "";
    public string EventResultInfo = "";
    public string EventDeplete = "";
    public string EventResult = "";
    public string EventType = "";
    public string SubEventID = "";
    public string EventChance = "";
}

/// <summary>An outcome of a board event; <c>IsSibling</c> 1 marks the paid choice of a two-choice event.</summary>
public sealed class BoardGameSubEvent
{
    public int ID;
    public string EventName = "";
    public int IsSibling;
    public string EventResultInfo = "";
    public string EventDeplete = "";
    public string EventResult = "";
}

/// <summary>One reward or cost of the board: a kind and an amount.</summary>
public sealed class EventTemplate
{
    public int TypeI;
    public double RewardD;

    public EventTemplate() { }

    public EventTemplate(int type, double amount)
    {
        TypeI = type;
        RewardD = amount;
    }

    /// <summary>A cost cell: one "kind,amount"; null when empty.</summary>
    public static EventTemplate? One(string? cell)
    {
        if (string.IsNullOrEmpty(cell)) return null;
        var v = Cells.Split(cell);
        return new EventTemplate(Cells.Int(v[0]), Cells.Double(v[1]));
    }

    /// <summary>A rewards cell: ";"-entries of "kind,amount"; null when empty.</summary>
    public static List<EventTemplate>? Many(string? cell) =>
        string.IsNullOrEmpty(cell) ? null : [.. Array.ConvertAll(Cells.Split(cell, ';'), e => One(e)!)];
}
