using Vacancy.Desktop.Rendering;
using Vacancy.Engine.Audio;
using Vacancy.Engine.Hosting;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Hotel.Buildings;
using BuildingSceneRules = Vacancy.Game.Hotel.Buildings.SceneRules;
using Vacancy.Game.Scenes;
using Vacancy.Tools.Play;

namespace Vacancy.Tools.Check;

/// <summary>
/// Each hotel that has a floor plan, drawn and assembled as the game does it on a headless host with
/// these tables, then held to the buildings' scene rules: registry ids, seats for the guests served,
/// every named child a room reads, looks and effects for every level, parking places, lost-item spots.
/// </summary>
public static class HotelSceneRules
{
    /// <summary>Pictures are drawn this small: the rules read the object tree, not the pixels.</summary>
    const float RasterScale = 0.05f;

    public static void Check(string content, ContentTables t, CheckReport r)
    {
        foreach (var hotel in t.SceneIds)
        {
            if (HotelScene.PlanFor(hotel) is null) continue;
            var w = $"hotel {hotel} scene";
            r.Try(w, () => { foreach (var problem in Problems(content, hotel)) r.Fail(w, problem); });
        }
    }

    static List<string> Problems(string content, int hotel)
    {
        var folder = new ContentFolder(content);
        var tables = GameResources.Source;
        GameResources.Source = new ContentTextResources(folder);
        try
        {
            using var host = new HeadlessHost(rt => EngineServices.Install(rt, folder, new SilentOutput(), RasterScale));
            // The game's root with its managers, but not its start-up routine: the hotel is built here.
            GameManager.Instance.Enabled = false;
            PlayRecords.LoadRecords();
            BeanManager.CurrentScene = hotel;
            var plan = HotelScene.PlanFor(hotel)!;
            var scene = HotelScene.Build(plan, Vacancy.Engine.Drawing.Sprites.Library!);
            HotelAssembler.Assemble(scene, plan);
            host.Step();
            var problems = BuildingSceneRules.Problems(scene);
            var errors = Vacancy.Engine.Log.Snapshot().Where(e => e.Level == Vacancy.Engine.LogLevel.Error).TakeLast(host.ErrorsLogged);
            problems.AddRange(errors.Select(e => "while the scene started: " + e.Message).Distinct());
            return problems;
        }
        finally { GameResources.Source = tables; }
    }
}
