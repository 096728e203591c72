namespace Vacancy.Game.Data.Tables;

/// <summary>A temperament shared by guest groups: visitor and hourly chances, service weights, patience.</summary>
public sealed class Character
{
    public int ID;
    public string Summary = "";
    /// <summary>Percent chance that a spawned guest only visits.</summary>
    public int GoRoom;
    /// <summary>Percent chance that a guest spawned in the hourly window takes an hourly room.</summary>
    public int TimeRoom;
    public int GoDining;
    public int GoBar;
    public int GoFitness;
    public int GoPool;
    public int GoSpa;
    public int GoNetBall;
    public int GoDiningMax;
    public int GoBarMax;
    public int GoFitnessMax;
    public int GoPoolMax;
    public int GoSpaMax;
    public int GoNetBallMax;
    /// <summary>Game minutes.</summary>
    public double Patience;
}

public sealed class CharacterStaticData : StaticData<CharacterStaticData>
{
    public List<Character> Characters;
    readonly Dictionary<int, Character> byId;
    readonly Dictionary<int, int[]> weights = new();
    readonly Dictionary<(int Id, int Scene), int> totals = new();

    public CharacterStaticData()
    {
        Load(out Characters);
        byId = IndexFirst(Characters, r => r.ID);
    }

    public Character GetCharacter(int id) =>
        byId.TryGetValue(id, out var row) ? row : throw new KeyNotFoundException($"Group:{id}  was not founded in Character.json");

    public Character GetCharacter(string id) => GetCharacter(Cells.Id(id));

    public string GetCharacterDesc(int id) => GetCharacter(id).Summary;

    /// <summary>The weights of activities 1 to 6 (a shared array: read it, do not change it).</summary>
    public int[] BehaviorRatio(int id)
    {
        if (weights.TryGetValue(id, out var w)) return w;
        var c = GetCharacter(id);
        return weights[id] = [c.GoDining, c.GoBar, c.GoFitness, c.GoPool, c.GoSpa, c.GoNetBall];
    }

    /// <summary>Kept for the table's shape; no rule weighs a single activity.</summary>
    public double BehaviorRatio(int id, GuestBehavior behavior) => 0.0;

    /// <summary>The visitor chance, then the limits of activities 1 to 6.</summary>
    public int[] BehaviorLimit(int id)
    {
        var c = GetCharacter(id);
        return [c.GoRoom, c.GoDiningMax, c.GoBarMax, c.GoFitnessMax, c.GoPoolMax, c.GoSpaMax, c.GoNetBallMax];
    }

    public int BehaviorLimit(int id, GuestBehavior behavior)
    {
        if (behavior is < GuestBehavior.GOTODINING or > GuestBehavior.GONETBALL)
            throw new ArgumentOutOfRangeException("_behavior");
        return BehaviorLimit(id)[(int)behavior];
    }

    /// <summary>The character's summed weight over every service building of the current hotel, built or not.</summary>
    public int BehaviorRatioNum(int id)
    {
        var scene = DataManager.Context.CurrentScene;
        if (totals.TryGetValue((id, scene), out var known)) return known;
        var w = BehaviorRatio(id);
        var builds = DataManager.GetData<BuildStaticData>()!;
        var sum = 0;
        foreach (var b in builds.GetAllBuilderOnScene(scene))
            if (b.BuildFuncType is >= 1 and <= 6) sum += w[b.BuildFuncType - 1];
        return totals[(id, scene)] = sum;
    }

    /// <summary>Patience in real seconds (game minutes at two game minutes per second).</summary>
    public double GuestPatinece(int id) => GetCharacter(id).Patience * 60 / 120;
}

/// <summary>A speech line: the groups that may say it and the function types where.</summary>
public sealed class GuestDialog
{
    public int ID;
    public string GuestID = "";
    public string Dialog = "";
    public string BuildID = "";
    public string State = "";
}

public sealed class GuestDialogStaticData : StaticData<GuestDialogStaticData>
{
    public List<GuestDialog> GuestDialogs;

    public GuestDialogStaticData() => Load(out GuestDialogs);

    public List<GuestDialog> GetAllGuestDialogs() => GuestDialogs;

    public GuestDialog? GetGuestDialog(int id) => GuestDialogs.Find(r => r.ID == id);

    /// <summary>A random line for a group at a function type, in the player's language, noted in the log; null when none fits.</summary>
    public string? GuestDialog(int group, int funcType, int state)
    {
        string g = Cells.Text(group), t = Cells.Text(funcType);
        var candidates = GuestDialogs.FindAll(r => Cells.ListHas(r.GuestID, g) && Cells.ListHas(r.BuildID, t));
        if (candidates.Count == 0) return null;
        var pick = candidates[Vacancy.Engine.Rand.Range(0, candidates.Count)];
        var text = DataManager.GetLanguage(pick.Dialog);
        Vacancy.Engine.Log.Info($"Dialog {(BuildFuncType)funcType} - {group}: {text}({pick.Dialog}) --- {candidates.Count} ");
        return text;
    }
}
