using Vacancy.Game.Data.Tables;
using Vacancy.Tools.Check;
using Vacancy.Tools.Economy;

namespace Vacancy.Tests.Data;

public class ContentCheckTests
{
    [Fact]
    public void The_shipped_tables_pass_every_rule_and_match_the_economy()
    {
        var report = CheckVerb.CheckTables(TestTables.Content);
        Assert.True(report.Clean, string.Join("\n", report.Problems));
    }

    [Fact]
    public void The_check_names_each_breach_and_a_stale_table()
    {
        var folder = Directory.CreateTempSubdirectory("vacancy-check");
        try
        {
            CopyContent(folder.FullName);
            var datas = Path.Combine(folder.FullName, "Datas");
            Edit<Scene>(datas, "Scene", rows => rows[0].GuestLimit = 0);
            Edit<FinishPoint>(datas, "FinishPoint", rows => rows[^1].ID = rows[0].ID);
            Edit<Guest>(datas, "Guest", rows => rows[0].UnLockFacility = "");
            Edit<BoardGameMainEvent>(datas, "BoardGameMainEvent", rows => rows[0].EventType = "7");
            var builders = Path.Combine(datas, "Builder.json");
            File.WriteAllText(builders, File.ReadAllText(builders).Replace("\"OpenTimeLimt\"", "\"OpenTimeLimit\""));

            var problems = CheckVerb.CheckTables(folder.FullName).Problems;
            Assert.Contains(problems, p => p.StartsWith("Scene.json id 0") && p.Contains("GuestLimit"));
            Assert.Contains(problems, p => p.StartsWith("FinishPoint.json") && p.Contains("unique over all hotels"));
            Assert.Contains(problems, p => p.StartsWith("Guest.json group 50001"));
            Assert.Contains(problems, p => p.StartsWith("BoardGameMainEvent.json") && p.Contains("EventType"));
            Assert.Contains(problems, p => p.StartsWith("Datas/Scene.json") && p.Contains("stale"));
            Assert.Contains(problems, p => p.StartsWith("Datas/Builder.json row 0") && p.Contains("\"OpenTimeLimit\" is no field"));
            Assert.Equal(1, CheckVerb.Run(folder.FullName));

            File.WriteAllText(Path.Combine(datas, "Builder.json"), "[ { \"ID\": ");
            Assert.Contains(CheckVerb.CheckTables(folder.FullName).Problems, p => p.StartsWith("Datas/Builder.json:") && p.Contains("damaged"));
        }
        finally { folder.Delete(recursive: true); }
    }

    [Fact]
    public void The_generator_writes_what_it_reads_back()
    {
        var plan = EconomyPlan.Load(Path.Combine(TestTables.Content, "economy", "economy.txt"));
        var first = EconomyGenerator.Generate(plan);
        Assert.Equal(first, EconomyGenerator.Generate(plan));
        Assert.Contains("MainTask1", first.Keys);
        Assert.Empty(EconomyGenerator.Stale(plan, Path.Combine(TestTables.Content, "Datas")));
    }

    static void CopyContent(string to)
    {
        Directory.CreateDirectory(Path.Combine(to, "Datas"));
        Directory.CreateDirectory(Path.Combine(to, "economy"));
        foreach (var file in Directory.GetFiles(Path.Combine(TestTables.Content, "Datas")))
            File.Copy(file, Path.Combine(to, "Datas", Path.GetFileName(file)));
        File.Copy(Path.Combine(TestTables.Content, "economy", "economy.txt"), Path.Combine(to, "economy", "economy.txt"));
    }

    static void Edit<R>(string datas, string name, Action<List<R>> edit)
    {
        var file = Path.Combine(datas, name + ".json");
        var rows = TableJson.ParseRows<R>("Datas/" + name, File.ReadAllText(file));
        edit(rows);
        File.WriteAllText(file, TableJson.Write(rows));
    }
}
