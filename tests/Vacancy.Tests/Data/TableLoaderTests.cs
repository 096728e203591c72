/*
 * Checks how JSON tables become typed rows and how the registry answers from them: reading under
 * cultures with a decimal comma, errors that name the table, ids given as number or text, and task
 * tables that load in a second step. The tests start a game through TestTables, on the content
 * folder or on a copy in memory that they damage first. DataManager.GetData is static, so each
 * check of it follows its own Start.
 */
using Vacancy.Game.Data.Tables;

namespace Vacancy.Tests.Data;

public class TableLoaderTests
{
    /// <summary>
    /// Has one field for each conversion, because cells may hold numbers written as text and text
    /// written as numbers.
    /// </summary>
    public sealed class Probe
    {
        public int Whole;
        public double Real;
        public string Text = "";
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("fr-FR")]
    public void Cells_read_the_same_in_every_culture(string culture) => TestTables.InCulture(culture, () =>
    {
        // A read bound to the culture would take "0.5" as 5 in German, where the dot groups
        // digits, and would turn the number 1.5 into the text "1,5".
        var rows = TableJson.ParseRows<Probe>("Datas/Probe", """
            [ { "Whole": "12", "Real": "0.5", "Text": 12 },
              { "Whole": 7, "Real": 1.25, "Text": 1.5 },
              { "Whole": -3, "Real": "2", "Text": "a,b" } ]
            """);
        Assert.Equal([12, 7, -3], rows.Select(r => r.Whole));
        Assert.Equal([0.5, 1.25, 2.0], rows.Select(r => r.Real));
        Assert.Equal(["12", "1.5", "a,b"], rows.Select(r => r.Text));
        Assert.Equal(1.5, Cells.Double("1.5"));
        // The comma separates kind from amount, so the dot has to stay the decimal sign in every
        // culture.
        Assert.Equal((1, 2.5), Cells.KindAmount("1,2.5"));
    });

    [Fact]
    public void The_shipped_tables_load_and_answer_alike_under_a_decimal_comma()
    {
        // Starts the game anew on each call, so parsing as well as calculation runs under the
        // culture then in force.
        string Answers()
        {
            var data = TestTables.Start();
            data.LoadTaskData();
            var facility = data.Facility!;
            var star = data.HotelStar!;
            var scenes = data.GameScene!;
            double[] answers =
            [
                scenes.GuestParaF(0).Min, scenes.CarRefreshInterval(1).Max, scenes.InComeAddOnStar(0, 2),
                facility.FacilityInComePerHour(100101, 2), facility.FacilitySceneMaxLv(100101, 0),
                star.GetInCome(0, 2, 0), data.TipBox!.TipBoxInComeAddtion(3), data.VetureCapital!.GetVCPayback(0),
                data.Guest!.GuestSatisfaction(50001, 1), data.GameTask!.GetAllMainTask(0).Count,
            ];
            return string.Join("|", answers.Select(Cells.Text));
        }
        var english = Answers();
        string german = "";
        // InCulture takes an action without a result, so the answer leaves through the captured
        // variable.
        TestTables.InCulture("de-DE", () => german = Answers());
        Assert.Equal(english, german);
    }

    [Fact]
    public void A_damaged_table_throws_one_message_naming_its_file()
    {
        var broken = TestTables.ShippedCopy();
        // Puts a bare word where JSON needs a value. The replacement depends on the exact spacing
        // in the file; if nothing matched, the table would load and the test would fail.
        broken.Files["Datas/Facility"] = broken.Files["Datas/Facility"].Replace("\"Level\": 3,", "\"Level\": three,");
        var e = Assert.Throws<TableLoadException>(() => TestTables.Start(broken));
        Assert.Equal("Datas/Facility", e.Resource);
        Assert.Contains("Datas/Facility.json is damaged at line", e.Message);

        var missing = TestTables.ShippedCopy();
        missing.Files.Remove("Datas/Builder");
        e = Assert.Throws<TableLoadException>(() => TestTables.Start(missing));
        Assert.StartsWith("'Builder' not found", e.Message);
        Assert.Contains("Datas/Builder.json", e.Message);
    }

    [Fact]
    public void Ids_are_normalised_through_their_decimal_text()
    {
        var data = TestTables.Start();
        data.LoadTaskData();
        // Same compares references: both forms of the id must lead to one row object, not to equal
        // copies.
        Assert.Same(data.Builder!.GetBuilder(25), data.Builder.GetBuilder("25"));
        Assert.Same(data.Facility!.GetFacility(100101, 2), data.Facility.GetFacility("100101", "2"));
        // Text that is no number fails as a format error, while a well-formed but unknown id is a
        // missing key.
        Assert.Throws<FormatException>(() => data.Builder.GetBuilder("25a"));
        Assert.Equal("99999 was not founded in Builder.json", Assert.Throws<KeyNotFoundException>(() => data.Builder.GetBuilder(99999)).Message);

        // Text keys are compared unchanged: hotel "01" and day "03" are not 1 and 3.
        Assert.NotEmpty(data.GameTask!.GetAllMainTask(1));
        Assert.Throws<KeyNotFoundException>(() => data.GameTask.GetAllMainTask("01"));
        Assert.NotNull(data.SignIn!.GetSignInByDay(3));
        Assert.Same(data.SignIn.GetSignInByDay(3), data.SignIn.GetSignInByDay("3"));
        // An unknown day answers null, whereas an unknown hotel throws.
        Assert.Null(data.SignIn.GetSignInByDay("03"));
        Assert.Throws<ArgumentException>(() => data.NewStaff!.GetNewStaff("abc"));
    }

    [Fact]
    public void The_registry_hands_out_tables_by_type_and_the_tasks_only_once_loaded()
    {
        var data = TestTables.Start();
        // A table not yet loaded and a type that has no table both answer null instead of
        // throwing.
        Assert.Null(DataManager.GetData<MainTaskStaticData>());
        Assert.Null(DataManager.GetData<string>());
        Assert.Same(data.Builder, DataManager.GetData<BuildStaticData>());
        data.LoadTaskData();
        Assert.Same(data.GameTask, DataManager.GetData<MainTaskStaticData>());
        // A key without a translation comes back unchanged.
        Assert.Equal("key_nothing_here", DataManager.GetLanguage("key_nothing_here"));
        Assert.Equal("Front Desk", DataManager.GetLanguage("key_build_14"));
    }
}
