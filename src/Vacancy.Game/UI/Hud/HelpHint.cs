using System.Globalization;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Hotel.Buildings;

namespace Vacancy.Game.UI.Hud;

/// <summary>
/// Fills the help bubble with a hint from the hint table: advice that holds for the hotel now when one
/// of the checks finds some (every room taken, a building within reach, a room standing empty, a building
/// a few points away), otherwise the table's general hints in turn, one more each time the player asks.
/// </summary>
public sealed class HelpHint : Component
{
    /// <summary>The checks, by their row in the hint table.</summary>
    public const int FullRooms = 0, NewBuilding = 1, EmptyRooms = 8, ComingBuilding = 9;

    /// <summary>The checks in turn.</summary>
    public static readonly int[] Rotation = [FullRooms, NewBuilding, EmptyRooms, ComingBuilding];

    /// <summary>Game minutes a built room may go without a guest before the hint speaks of it.</summary>
    public const int EmptyRoomMinutes = 180;

    /// <summary>The most points a building may still need to be named as coming.</summary>
    public const int ComingPoints = 80;

    public TextEx? HelpTxt;
    public int InfoIdx;

    /// <summary>The place among the general hints of the one shown next.</summary>
    public int NextGeneral;

    /// <summary>The game minute each built room was last seen with a guest (or first seen built), by building id.</summary>
    readonly Dictionary<int, int> _lastUsed = new();

    static BuildStaticData Builds => DataManager.GetData<BuildStaticData>()!;
    static BuildAttribute Records => BeanManager.GetData<BuildAttribute>()!;

    protected override void Start()
    {
        HelpTxt ??= Utils.Find<TextEx>(GameObject, "Image/TextEx");
        InvokeRepeating(WatchRooms, 0, 1);
    }

    /// <summary>Notes which rooms have a guest now, for the empty-room hint.</summary>
    public void WatchRooms()
    {
        if (RoomGroupManager.instance is not { } rooms || !rooms) return;
        var now = GameTime.Now.MinuteCount;
        foreach (var room in rooms.roomManagers)
        {
            if (!room || !room.isBuild) continue;
            if (room.isUsing || room.isDirtyRoom || !_lastUsed.ContainsKey(room.buildId)) _lastUsed[room.buildId] = now;
        }
    }

    /// <summary>Writes the hint for this press of the help button into the bubble.</summary>
    public void ShowNext()
    {
        HelpTxt ??= Utils.Find<TextEx>(GameObject, "Image/TextEx");
        var index = InfoIdx;
        if (SetInfo(ref index)) return;
        if (HelpTxt is null || DataManager.GetData<HintStaticData>()?.Hints is not { } hints) return;
        var general = hints.Where(h => !Rotation.Contains(h.ID)).ToList();
        if (general.Count == 0) return;
        NextGeneral %= general.Count;
        HelpTxt.LanguageKey = general[NextGeneral].HitString;
        NextGeneral++;
    }

    /// <summary>
    /// Tries the checks from <see cref="InfoIdx"/> on, at most ten times around the rotation; the first
    /// that holds writes its hint. Answers whether one did; <paramref name="index"/> gets the next index.
    /// </summary>
    public bool SetInfo(ref int index)
    {
        for (var attempt = 0; attempt < 10; attempt++)
        {
            var slot = Array.IndexOf(Rotation, InfoIdx);
            var check = slot < 0 ? Rotation[0] : InfoIdx;
            var args = Holds(check);
            InfoIdx = Rotation[(Array.IndexOf(Rotation, check) + 1) % Rotation.Length];
            index = InfoIdx;
            if (args is not null && Write(check, args)) return true;
        }
        return false;
    }

    /// <summary>Writes a check's hint, its blanks filled; false when the table has no row for it.</summary>
    bool Write(int row, object[] args)
    {
        if (HelpTxt is null || DataManager.GetData<HintStaticData>()?.Hints.Find(h => h.ID == row) is not { } hint) return false;
        if (args.Length == 0) HelpTxt.LanguageKey = hint.HitString;
        else
        {
            HelpTxt.LanguageKey = "";
            HelpTxt.Text = string.Format(CultureInfo.CurrentCulture, DataManager.GetLanguage(hint.HitString), args);
        }
        return true;
    }

    /// <summary>What the hint of a check says when the check holds now; null when it does not.</summary>
    public object[]? Holds(int check) => check switch
    {
        FullRooms => RoomsFull() ? [] : null,
        NewBuilding => BuildingInReach() is { } id ? [Builds.BuildName(id)] : null,
        EmptyRooms => RoomStandsEmpty() ? [] : null,
        ComingBuilding => ComingBuildingOf() is var (id, missing) ? [missing.ToString("N0", CultureInfo.CurrentCulture), Builds.BuildName(id)] : null,
        _ => null,
    };

    static int Hotel => BeanManager.CurrentScene;

    static IEnumerable<Builder> Unbuilt => Builds.GetAllBuilderOnScene(Hotel)
        .Where(r => !Records.GetIsBuilded(r.ID) && Records.GetBuildStatus(r.ID) == BuildBase.NotBuilt);

    /// <summary>Every built room has a guest (or waits for cleaning) while another room could be built now.</summary>
    static bool RoomsFull() =>
        RoomGroupManager.instance is { } rooms && rooms && rooms.GetUnlockRoomCount() > 0 && rooms.GetEmtyRoomCount() == 0
        && Unbuilt.Any(r => r.BuildFuncType == (int)BuildFuncType.Lodging && BeanManager.CanBuildNow(r.ID));

    /// <summary>The first bar, gym, spa or tennis court the player could build now.</summary>
    static int? BuildingInReach() =>
        Unbuilt.FirstOrDefault(r => (BuildFuncType)r.BuildFuncType is BuildFuncType.Bar or BuildFuncType.Gym or BuildFuncType.Spa or BuildFuncType.TennisCourt
            && BeanManager.CanBuildNow(r.ID))?.ID;

    bool RoomStandsEmpty()
    {
        var now = GameTime.Now.MinuteCount;
        return _lastUsed.Values.Any(seen => now - seen >= EmptyRoomMinutes);
    }

    /// <summary>The first unbuilt building a few points away, and the points it still needs.</summary>
    static (int Id, int Missing)? ComingBuildingOf()
    {
        var points = BeanManager.GetHotelFinishPoint(Hotel);
        foreach (var row in Unbuilt)
        {
            var missing = row.NeedHotelPoint - points;
            if (missing is >= 1 and <= ComingPoints) return (row.ID, missing);
        }
        return null;
    }
}
