using Vacancy.Game.Hotel.Buildings;
using static Vacancy.Game.Tutorial.GuideManager;

namespace Vacancy.Game.Scenes;

/// <summary>
/// What each tutorial step of a hotel scene says and points at: one record per step, by tutorial.
/// A target is "@id" (a building), "spot:name" (a marker of the hotel), or a path under the canvas
/// where "*" stands for any depth and "[i]" for the i-th child; "" points at nothing. A window may set a
/// step's target at run time; the path here is where the same control is found without it. Hint and
/// resting targets are labels, never buttons: the cut-out lets taps through.
/// </summary>
public static class GuideRecords
{
    const string Facility = "WindowLists/FacilityInfoWindow/Panel/";
    /// <summary>Inside the staff tab's row of station <paramref name="i"/>.</summary>
    static string Station(int i) => Facility + $"NewStaff/*/Content/[{i}]/*/";

    /// <summary>The facility window's second tile and its tutorial confirm; the window points steps at them too.</summary>
    const string SecondTile = Facility + "Facility/Viewport/Content/[1]", TutorialConfirm = Facility + "FacilityInfo/Conform_1";

    /// <summary>Steps, in order: a text key (empty for no dialog) and a target.</summary>
    public static readonly IReadOnlyDictionary<GUIDTYPE, (string Key, string Target)[]> Hotel0 = new Dictionary<GUIDTYPE, (string, string)[]>
    {
        [GUIDTYPE.FIRST] = Steps("first", 17, [1, 2, 3, 4, 7, 9, 12, 13, 16],
            (4, "spot:guest_spawn"), (10, "@25"), (11, Facility + "FacilityRoomInfoBar"), (14, SecondTile), (15, Facility + "FacilityInfo/Conform")),
        [GUIDTYPE.STAFF] = Steps("staff", 14, [1, 2, 7, 9, 11, 12],
            (3, "@17"), (4, Facility + "ToggleGroup/Staff"), (5, Station(0) + "UnlockBtn"), (6, Station(0) + "Recruit_1"),
            (8, Facility + "Close"), (13, "MenuPanel/InComeShow/Bar1/Bar")),
        [GUIDTYPE.POWERWATER] = Steps("powerwater", 17, [1, 2, 4, 10, 15],
            (3, "@15"), (5, SecondTile), (6, TutorialConfirm), (7, Facility + "Close"), (8, "@16"), (9, "@16"),
            (11, SecondTile), (12, TutorialConfirm), (13, Facility + "Close"), (14, "MenuPanel/TopMenu/Energy/Power/Num")),
        [GUIDTYPE.PARKING] = Steps("parking", 15, [1, 3, 4, 6, 8, 11, 13, 14],
            (2, "MenuPanel/LeftMenu/Guest"), (5, "WindowLists/StatisticsWindow/Panel/Parking"), (7, "WindowLists/StatisticsWindow/Panel/Close"),
            (9, "@23"), (12, "@23")),
        [GUIDTYPE.CLEARROOM] = Steps("clearroom", 7, [1, 2, 4, 6], (3, "@25"), (5, "@25")),
        [GUIDTYPE.JUMPNIGHT] = Steps("jumpnight", 5, [1, 2],
            (3, "MenuPanel/RightMenu/Offers/SkipNight"), (4, "WindowLists/JumpNightWindow/Panel/Close")),
        [GUIDTYPE.GuestHappy] = Steps("guesthappy", 3, [1, 2]),
        [GUIDTYPE.HotelStarUp] = Steps("hotelstarup", 8, [1, 2, 7],
            (3, "MenuPanel/TopMenu/HotelStar"), (4, "WindowLists/HotelStarWindow/*/GetReward"), (6, "MenuPanel/TopMenu/Exps/Num")),
        [GUIDTYPE.BarStaff] = Steps("barstaff", 10, [1, 5, 7],
            (2, "@18"), (3, Facility + "ToggleGroup/Staff"), (4, Station(0) + "Recruit_1"), (6, "MenuPanel/TopMenu/Dollars/Num"),
            (8, Station(1) + "UnlockBtn"), (9, Station(1) + "Recruit")),
        [GUIDTYPE.HotelFinishPoint] = Steps("hotelfinishpoint", 4, [1, 2, 3]),
        [GUIDTYPE.Scene2Open] = Steps("scene2open", 5, [1, 2, 3, 4]),
        [GUIDTYPE.TipBox] = Steps("tipbox", 14, [1, 4, 5, 6, 7, 8, 10, 12, 13],
            (2, "MenuPanel/Bottom/TipBoxTips"), (3, "MenuPanel/Bottom/TipBoxTips"), (9, "MenuPanel/Bottom/TipBoxTips"),
            (11, "WindowLists/TipsBoxWindow/*/Conform")),
        [GUIDTYPE.Tramp] = Steps("tramp", 5, [1, 3], (2, "spot:venture_stand"), (4, "MenuPanel/RightMenu/Offers/Tramp")),
        [GUIDTYPE.XuanChuan] = Steps("xuanchuan", 10, [1, 2, 4, 6, 9],
            (3, "spot:mascot_stand"), (5, "spot:mascot_stand"), (7, "WindowLists/XuanChuanWindows/*/Close")),
        [GUIDTYPE.BoardGame] = Steps("boardgame", 3, [1], (2, "MenuPanel/LeftMenu/EventGame/btEventGame1")),
        [GUIDTYPE.GrowthPack] = Steps("growthpack", 3, [1], (2, "MenuPanel/RightMenu/Vip")),
    };

    /// <summary>A tutorial of <paramref name="count"/> steps; the listed steps speak "key_guide_{name}_{step}".</summary>
    static (string, string)[] Steps(string name, int count, int[] spoken, params (int Step, string Target)[] targets) =>
        Enumerable.Range(1, count).Select(step => (
            spoken.Contains(step) ? $"key_guide_{name}_{step}" : "",
            targets.FirstOrDefault(t => t.Step == step).Target ?? "")).ToArray();

    /// <summary>The text keys every hotel scene's records use.</summary>
    public static IEnumerable<string> TextKeys => Hotel0.Values.SelectMany(r => r).Select(r => r.Key).Where(k => k.Length > 0);

    /// <summary>Fills a scene's directory with a record per step of every tutorial.</summary>
    public static void Install(BuildItemTransform directory)
    {
        directory.Guide = Enumerable.Range(0, Keys.Length).Select(i =>
        {
            var kind = (GUIDTYPE)i;
            var steps = Hotel0.TryGetValue(kind, out var s) ? s : [];
            return new GuideDataTmp
            {
                GuidType = kind,
                GuideData = steps.Select(r => new GuideDataTmp.GuideDatas { LanguageKey = r.Key, TargetPath = r.Target }).ToArray(),
            };
        }).ToList();
    }
}
