/*
 * Tests the content tools on the shipped tables and on altered copies. The breach tests copy the
 * content into a temporary folder, damage it there with Edit or plain text changes, and look for
 * the expected problem messages; the shipped files are only read. The generator test compares
 * repeated runs with each other and with the shipped tables. ThirdHotelTests appends a hotel to
 * the economy text and takes it through generation, checking and loading.
 */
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
        // The problem list is the failure message, so a failed run names the broken rules
        // directly.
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
            // Each edit breaks a different rule in its own table, so one run of the check can be
            // searched for all the messages. It also shows that the check goes on after its first
            // finding.
            Edit<Scene>(datas, "Scene", rows => rows[0].GuestLimit = 0);
            // The last row takes the first row's ID, which makes a duplicate.
            Edit<FinishPoint>(datas, "FinishPoint", rows => rows[^1].ID = rows[0].ID);
            Edit<Guest>(datas, "Guest", rows => rows[0].UnLockFacility = "");
            Edit<BoardGameMainEvent>(datas, "BoardGameMainEvent", rows => rows[0].EventType = "7");
            var builders = Path.Combine(datas, "Builder.json");
            // The field's real spelling is "OpenTimeLimt", so the corrected word is the unknown
            // one. The text is changed directly because typed rows could not carry a field they
            // don't have.
            File.WriteAllText(builders, File.ReadAllText(builders).Replace("\"OpenTimeLimt\"", "\"OpenTimeLimit\""));

            var problems = CheckVerb.CheckTables(folder.FullName).Problems;
            Assert.Contains(problems, p => p.StartsWith("Scene.json id 0") && p.Contains("GuestLimit"));
            Assert.Contains(problems, p => p.StartsWith("FinishPoint.json") && p.Contains("unique over all hotels"));
            Assert.Contains(problems, p => p.StartsWith("Guest.json group 50001"));
            Assert.Contains(problems, p => p.StartsWith("BoardGameMainEvent.json") && p.Contains("EventType"));
            // The GuestLimit edit is caught twice: as a broken rule, and as a table that no longer
            // matches what the economy generates.
            Assert.Contains(problems, p => p.StartsWith("Datas/Scene.json") && p.Contains("stale"));
            Assert.Contains(problems, p => p.StartsWith("Datas/Builder.json row 0") && p.Contains("\"OpenTimeLimit\" is no field"));
            Assert.Equal(1, CheckVerb.Run(folder.FullName));

            // Cut-off JSON replaces the whole Builder table, so this step has to follow the
            // assertions about its renamed field.
            File.WriteAllText(Path.Combine(datas, "Builder.json"), "[ { \"ID\": ");
            Assert.Contains(CheckVerb.CheckTables(folder.FullName).Problems, p => p.StartsWith("Datas/Builder.json:") && p.Contains("damaged"));
        }
        finally { folder.Delete(recursive: true); }
    }

    [Fact]
    public void The_check_draws_the_first_hotel_and_names_a_part_whose_rig_stops_short_of_its_level_cap()
    {
        var folder = Directory.CreateTempSubdirectory("vacancy-scene");
        try
        {
            CopyContent(folder.FullName);
            var datas = Path.Combine(folder.FullName, "Datas");
            Edit<Facility>(datas, "Facility", rows =>
            {
                // Raises the level cap of one bar part to 9 in the tables while its rig stays as
                // it is; the check must notice the gap.
                foreach (var row in rows.Where(r => r.Group == 101402)) row.InSceneMaxLv = "0,9";
                var top = rows.Last(r => r.Group == 101402);
                // Writing and parsing the last row gives a separate copy, so setting its level to
                // 9 leaves the original row alone. The copy goes right behind the original to keep
                // the group's rows together.
                rows.Insert(rows.IndexOf(top) + 1, TableJson.ParseRows<Facility>("Datas/Facility", TableJson.Write(new List<Facility> { top }))[0]);
                rows[rows.IndexOf(top) + 1].Level = 9;
            });
            var problems = CheckVerb.CheckTables(folder.FullName).Problems.Where(p => p.StartsWith("hotel 0 scene")).ToList();
            // The two messages cover the two things level 9 lacks: an idle animation in the rig
            // and a ninth level effect.
            Assert.Contains("hotel 0 scene: Bar/101402: the rig has no animation idle9", problems);
            Assert.Contains("hotel 0 scene: Bar/101402: 8 level effects for 9 levels", problems);
        }
        finally { folder.Delete(recursive: true); }
    }

    [Fact]
    public void The_generator_writes_what_it_reads_back()
    {
        var plan = EconomyPlan.Load(Path.Combine(TestTables.Content, "economy", "economy.txt"));
        var first = EconomyGenerator.Generate(plan);
        // The same plan must give the same tables twice; otherwise the stale check would report
        // differences nobody made.
        Assert.Equal(first, EconomyGenerator.Generate(plan));
        Assert.Contains("MainTask1", first.Keys);
        // Empty means the shipped tables are what the economy text generates now. After a change
        // to that text they have to be generated again.
        Assert.Empty(EconomyGenerator.Stale(plan, Path.Combine(TestTables.Content, "Datas")));
    }

    /// <summary>
    /// Copies the tables, the economy text and its texts folder, because the check compares the
    /// tables with the economy. Only files directly in those folders are copied.
    /// </summary>
    static void CopyContent(string to)
    {
        Directory.CreateDirectory(Path.Combine(to, "Datas"));
        Directory.CreateDirectory(Path.Combine(to, "economy"));
        foreach (var file in Directory.GetFiles(Path.Combine(TestTables.Content, "Datas")))
            File.Copy(file, Path.Combine(to, "Datas", Path.GetFileName(file)));
        File.Copy(Path.Combine(TestTables.Content, "economy", "economy.txt"), Path.Combine(to, "economy", "economy.txt"));
        var texts = Path.Combine(TestTables.Content, "economy", "texts");
        Directory.CreateDirectory(Path.Combine(to, "economy", "texts"));
        foreach (var file in Directory.GetFiles(texts))
            File.Copy(file, Path.Combine(to, "economy", "texts", Path.GetFileName(file)));
    }

    /// <summary>
    /// Parses the table into typed rows, lets the caller change the list in place and writes the
    /// whole file back. Callers pass the temporary folder's path, since the file is overwritten.
    /// </summary>
    static void Edit<R>(string datas, string name, Action<List<R>> edit)
    {
        var file = Path.Combine(datas, name + ".json");
        var rows = TableJson.ParseRows<R>("Datas/" + name, File.ReadAllText(file));
        edit(rows);
        File.WriteAllText(file, TableJson.Write(rows));
    }
}

/// <summary>
/// Shows that a new hotel needs only economy text: no code or hand-written table is added for it.
/// </summary>
public class ThirdHotelTests
{
    /// <summary>
    /// The blank first line puts a line break before "[hotel 2]", so the header starts on its own
    /// line even if the text it is appended to ends without one.
    /// </summary>
    internal const string ThirdHotel = """

        [hotel 2]
        name = Alpine Lodge
        description = A wooden lodge high in the mountains.
        music = Bgm0
        mascot_points = 20
        cost_scale = 40
        income_scale = 100
        guests_per_day_min = 30
        guests_per_day_max = 160
        opens_at_star = 3

        [buildings hotel 2]
        60    lobby     0      0    0       0       yes
        61    power     0      0    0       0       yes
        62    water     0      0    0       0       yes
        63    dining    0      0    0       0       yes
        64    cleaning  0      0    0       0       yes
        65    standard  0      0    0       0       yes
        66    standard  10     0    20000   30      no
        67    deluxe    30     1    90000   60      no
        68    bar       20     0    50000   60      no
        69    standard  40     1    30000   60      no
        70    deluxe    50     1    120000  90      no
        71    suite     70     2    200000  120     no
        72    suite     90     3    300000  150     no

        [game]
        reputation_hotel2 = 40, 80, 140, 200, 260
        """;

    [Fact]
    public void A_third_hotel_is_content_only()
    {
        var folder = Directory.CreateTempSubdirectory("vacancy-hotel2");
        try
        {
            Directory.CreateDirectory(Path.Combine(folder.FullName, "economy"));
            var economy = Path.Combine(folder.FullName, "economy", "economy.txt");
            // This folder starts with the economy text alone, unlike the full copies made by
            // CopyContent; the tables come from the generator run that follows.
            File.WriteAllText(economy, File.ReadAllText(Path.Combine(TestTables.Content, "economy", "economy.txt")) + ThirdHotel);
            Assert.Equal(0, EconomyVerb.Run(folder.FullName));

            var report = CheckVerb.CheckTables(folder.FullName);
            Assert.True(report.Clean, string.Join("\n", report.Problems));
            // Starts the game data from the temporary folder, so the assertions below see the
            // generated hotel and not the shipped content.
            var data = TestTables.Start(new FolderTextResources(folder.FullName));
            data.LoadTaskData();
            // Hotels are numbered from 0, so hotel 2 is the third.
            Assert.Equal(3, data.GameScene!.GameScene.Count);
            Assert.NotEmpty(data.GameTask!.GetAllMainTask(2));
            // Building 60 is the lobby row in the text above, and it must come back as the hotel's
            // front desk.
            Assert.Equal(60, data.Builder!.BuildIdOfFuncType(2, BuildFuncType.FrontDesk));
        }
        finally { folder.Delete(recursive: true); }
    }
}
