using Vacancy.Engine;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Timing;
using Vacancy.Game.Data.Tables;

namespace Vacancy.Tools.Check;

/// <summary>Every table of a content folder, loaded through the game's own registry.</summary>
public sealed class ContentTables
{
    public required DataManager Data { get; init; }

    public LanguageStaticData Language => Data.GameLanguage!;
    public SceneStaticData Scenes => Data.GameScene!;
    public BuildStaticData Builds => Data.Builder!;
    public FacilityStaticData Facilities => Data.Facility!;
    public GuestStaticData Guests => Data.Guest!;
    public CharacterStaticData Characters => Data.GuestCharacter!;
    public MainTaskStaticData Tasks => Data.GameTask!;

    /// <summary>Loads the tables as the game does at start, task tables included. Throws <see cref="TableLoadException"/> on a damaged file.</summary>
    public static ContentTables Load(string contentFolder)
    {
        GameResources.Source = new FolderTextResources(contentFolder);
        // A fresh world each time, so no table read from another content folder lingers in a manager.
        Runtime.Start(new HostServices(new ManualClock(), new ManualWallClock(new DateTime(2026, 1, 1)), new SeededRandom(1)));
        var data = DataManager.CreateOn(new GameObject("ContentCheck"));
        data.LoadTaskData();
        return new ContentTables { Data = data };
    }

    public IEnumerable<int> SceneIds => Scenes.GameScene.Select(s => s.ID);

    public List<Builder> BuildingsOf(int scene) => Builds.Builders.FindAll(b => b.UseScene == Cells.Text(scene));

    /// <summary>The highest level of a group (from its level-0 row), −1 when the group has no rows.</summary>
    public int TopLevel(int group) =>
        Facilities.HasFacility(group, 0) ? Cells.IntAt(Facilities.GetFacility(group, 0)!.InSceneMaxLv, 1) : -1;

    /// <summary>Hotel points at the first start: 3, plus the awards and start levels of the buildings standing (13 and 23 count none).</summary>
    public int StartPoints(int scene) => 3 + BuildingsOf(scene)
        .Where(b => b.DefaultStatus == 1 && b.ID is not (13 or 23) && b.Facility.Length > 0)
        .Sum(b => b.HotelPointArawd + (Builds.BuilderInitialFacilityAndLv(b.ID).Levels?.Sum() ?? 0));

    /// <summary>The most points a hotel can hold: 3 plus every award and every group's top, 13 and 23 excluded.</summary>
    public int MaxPoints(int scene) => 3 + BuildingsOf(scene)
        .Where(b => b.ID is not (13 or 23) && b.Facility.Length > 0)
        .Sum(b => b.HotelPointArawd + Cells.Split(b.Facility).Sum(g => Math.Max(0, TopLevel(Cells.Int(g)))));
}
