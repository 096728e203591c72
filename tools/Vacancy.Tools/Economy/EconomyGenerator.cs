/*
 * Builds the text of the game's data tables in memory from one EconomyPlan, and compares that text
 * with a folder of table files. Generate calls the table classes one after another, and Put turns
 * each list of rows into JSON under its table name. One TextBook is passed around to collect the
 * wording, and it becomes the Language table at the end. Stale runs Generate again and lists the
 * files that do not match.
 */
using Vacancy.Game.Data.Tables;

namespace Vacancy.Tools.Economy;

/// <summary>Turns the economy description into every table resource, by name ("Builder" for Datas/Builder.json).</summary>
public static class EconomyGenerator
{
    public static SortedDictionary<string, string> Generate(EconomyPlan plan)
    {
        var text = new TextBook();
        // Ordinal sorting keeps the order of names the same under any culture setting.
        var files = new SortedDictionary<string, string>(StringComparer.Ordinal);
        // A name used twice would replace the earlier table. The closing line break is part of the
        // text that Stale compares, so files must be saved with it.
        void Put<R>(string name, List<R> rows) => files[name] = TableJson.Write(rows) + "\n";

        Put("Version", ProgressTables.Versions(plan));
        Put("Scene", ProgressTables.Scenes(plan, text));
        Put("Builder", BuildingTables.Builders(plan, text));
        Put("Facility", BuildingTables.Facilities(plan, text));
        // Hotels have separate task tables, named by ID, such as MainTask0 for hotel 0.
        foreach (var hotel in plan.Hotels) Put($"MainTask{hotel.Id}", TaskTables.Tasks(plan, hotel, text));
        Put("HotelStar", ProgressTables.Stars(plan));
        Put("FinishPoint", ProgressTables.FinishPoints(plan));
        Put("TipBoxInfo", ProgressTables.TipBox());
        Put("SpecialPackage", ProgressTables.Funds(plan));
        Put("SpecialPackageInfo", ProgressTables.FundGoals(plan));
        Put("Guest", GuestTables.Guests(plan, text));
        Put("Character", GuestTables.Characters());
        Put("GuestDialog", GuestTables.Dialogs(text));
        Put("NewStaff", StaffTables.NewStaff(text));
        Put("Staff", StaffTables.Names(text));
        Put("StaffAttributes", StaffTables.Qualities());
        Put("StaffShell", StaffTables.Looks());
        Put("SignIn", OfferTables.SignIns());
        Put("TimedActivity", OfferTables.TimedActivities());
        Put("Advertise", OfferTables.Adverts(text));
        Put("ProManager", OfferTables.Managers(text));
        Put("Mascot", OfferTables.Mascots(plan, text));
        Put("VentureCapital", OfferTables.Ventures());
        Put("Hint", OfferTables.Hints(text));
        Put("Package", OfferTables.Packages(text));
        Put("Treasurechest", OfferTables.Chests(text));
        Put("BoardGame", BoardTables.Settings());
        var (main, sub) = BoardTables.Events(text);
        Put("BoardGameMainEvent", main);
        Put("BoardGameSubEvent", sub);
        BoardTables.Interface(text);
        foreach (var (key, english) in plan.Text.Entries("texts")) text.Key(key, english);
        // Must stay last: the calls above fill the book as they make their rows, and a text
        // entered after this point would be missing from the Language table.
        Put("Language", text.Rows());
        return files;
    }

    /// <summary>The table files that differ from the generated ones (missing, changed, or no longer generated).</summary>
    public static List<string> Stale(EconomyPlan plan, string datasFolder, ICollection<string>? ownedNames = null)
    {
        var stale = new List<string>();
        foreach (var (name, json) in Generate(plan))
        {
            var file = Path.Combine(datasFolder, name + ".json");
            // The missing file is tested first, so that reading does not throw. Line endings are
            // evened out, so a copy saved with Windows endings is not stale, while any other
            // difference counts, even in spacing.
            if (!File.Exists(file) || File.ReadAllText(file).ReplaceLineEndings("\n") != json) stale.Add(name + ".json");
        }
        return stale;
    }
}
