/*
 * Runs the content check, either as a console command or as a call that returns the report. Run
 * prints what CheckTables finds and turns it into the exit code. CheckTables works in stages that
 * add to one CheckReport: tests on the files themselves, loading, rules on the loaded tables, then
 * the hotel scenes and windows. A later stage can rest on an earlier one, so the order matters.
 */
using System.CommandLine;
using Vacancy.Game.Data.Tables;
using Vacancy.Tools.Economy;

namespace Vacancy.Tools.Check;

/// <summary>
/// <c>check [CONTENT]</c>: loads every table through the game's loaders and lists each broken
/// reference and rule breach, and any table that is stale against the economy description.
/// Exits 1 when there is one.
/// </summary>
public sealed class CheckVerb : IVerb
{
    public Command Build()
    {
        var content = new Argument<string>("content") { Description = "content folder", DefaultValueFactory = _ => "content" };
        var command = new Command("check", "Check all content: broken references, table rules, stale tables.") { content };
        command.SetAction(result => Run(result.GetValue(content)!));
        return command;
    }

    public static int Run(string content)
    {
        var report = CheckTables(content);
        foreach (var line in report.Problems) Console.WriteLine(line);
        // Read after CheckTables has returned, because WindowRules runs inside it, or is skipped
        // when the plan or the scenes have breaches.
        Console.WriteLine($"windows_checked: {WindowRules.Opened}");
        Console.WriteLine($"table_problems: {report.Problems.Count}");
        return report.Clean ? 0 : 1;
    }

    public static CheckReport CheckTables(string content)
    {
        var report = new CheckReport();
        var economy = Path.Combine(content, "economy", "economy.txt");
        if (File.Exists(economy))
            foreach (var stale in EconomyGenerator.Stale(EconomyPlan.Load(economy), Path.Combine(content, "Datas")))
                report.Fail($"Datas/{stale}", "is stale against economy/economy.txt; run the economy verb");
        else report.Fail("economy/economy.txt", "the economy description is missing");

        // Works on the raw files before loading, so its findings are in the report even when the
        // load fails.
        var datas = Path.Combine(content, "Datas");
        if (Directory.Exists(datas))
            report.Try("Datas", () => FieldRules.Check(datas, report));

        ContentTables tables;
        // No rule below can run without tables, so a damaged file ends the check with the breaches
        // found so far.
        try { tables = ContentTables.Load(content); }
        catch (TableLoadException e)
        {
            report.Fail(e.Resource + ".json", e.Message);
            return report;
        }
        LanguageRules.Check(tables, report);
        SceneRules.Check(tables, report);
        BuildingRules.Check(tables, report);
        FacilityRules.Check(tables, report);
        ProgressRules.Check(tables, report);
        GuestRules.Check(tables, report);
        StaffRules.Check(tables, report);
        OfferRules.Check(tables, report);
        TaskRules.Check(tables, report);
        BoardRules.Check(tables, report);
        TutorialRules.Check(tables, report);
        // Taken just before the plan rules, so that breaches from the earlier rules do not hold
        // back the drawing.
        var before = report.Problems.Count;
        PlanRules.Check(tables, report);
        // Only a sound plan is worth drawing: its faults are reported already.
        if (report.Problems.Count == before) HotelSceneRules.Check(content, tables, report);
        // Compares with the same count, so a breach from either the plan or the scene rules skips
        // the windows.
        if (report.Problems.Count == before) WindowRules.Check(report);
        // A content folder without this directory skips the music rule for all hotels.
        var music = Path.Combine(content, "sound", "music");
        foreach (var scene in Directory.Exists(music) ? tables.Scenes.GameScene : [])
            report.Expect(File.Exists(Path.Combine(music, scene.BGM + ".txt")), $"Scene.json id {scene.ID}", $"BGM \"{scene.BGM}\" is no music of sound/music");
        return report;
    }
}
