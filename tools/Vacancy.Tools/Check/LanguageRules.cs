/*
 * Checks the language table and the references into it. Check first goes over the language rows
 * for bad keys and blank columns, then takes label and key pairs from NamedKeys, which walks the
 * other content tables, and looks each key up. Format stands apart from that path: TaskRules calls
 * it to test a task title against the number of arguments on offer. Findings go to the CheckReport
 * passed in, and nothing is kept between calls.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Vacancy.Game.Data.Tables;

namespace Vacancy.Tools.Check;

/// <summary>Every key once, every column filled (an empty cell shows empty), every key a table names present.</summary>
public static partial class LanguageRules
{
    public static void Check(ContentTables t, CheckReport r)
    {
        // Ordinal comparison makes keys that differ only in case count as two keys. Add returns
        // false for a key already in the set, which is what reports a duplicate.
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var row in t.Language.Languages)
        {
            var where = $"Language.json key {row.Key}";
            r.Expect(row.Key.Length > 0, where, "the key is empty");
            r.Expect(seen.Add(row.Key), where, "the key is given twice (the first row wins)");
            r.Expect(LanguageStaticData.Columns(row).All(c => c.Length > 0), where, "a language column is empty; copy the English text");
        }
        foreach (var (file, key) in NamedKeys(t))
            r.Expect(t.Language.HasKey(key), file, $"names the language key \"{key}\", which Language.json lacks");
    }

    /// <summary>A title format may use {0} and {1} only.</summary>
    public static void Format(CheckReport r, string where, string format, int arguments)
    {
        // Indexes start at 0, so with 2 arguments {1} passes (1 < 2) and {2} is reported.
        foreach (Match m in Placeholder().Matches(format))
            r.Expect(int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture) < arguments, where, $"\"{format}\" uses {m.Value}; only {{0}} to {{{arguments - 1}}} are given");
        // A trial run with "1" for each argument finds what the pattern can't see, such as a lone
        // brace, on which string.Format throws.
        r.Try(where, () => string.Format(CultureInfo.InvariantCulture, format, new object[arguments].Select(_ => (object)"1").ToArray()));
    }

    /// <summary>
    /// Group 1 holds only the index; an alignment or format after it is skipped, so {0:N0} yields
    /// 0.
    /// </summary>
    [GeneratedRegex(@"\{(\d+)[^}]*\}")]
    private static partial Regex Placeholder();

    /// <summary>
    /// The File half is only a label for the report. A new table column that holds a language key
    /// must be yielded here, or its missing keys go unnoticed.
    /// </summary>
    static IEnumerable<(string File, string Key)> NamedKeys(ContentTables t)
    {
        foreach (var s in t.Scenes.GameScene) { yield return ($"Scene.json id {s.ID}", s.NameID); yield return ($"Scene.json id {s.ID}", s.Description); }
        foreach (var b in t.Builds.Builders) { yield return ($"Builder.json id {b.ID}", b.NameID); yield return ($"Builder.json id {b.ID}", b.Description); }
        // Facility texts are taken from the level 0 rows alone and labelled by group; texts on
        // higher levels are not looked up.
        foreach (var f in t.Facilities.Facilitys.Where(f => f.Level == 0))
        {
            yield return ($"Facility.json group {f.Group}", f.NameID);
            yield return ($"Facility.json group {f.Group}", f.Description);
        }
        foreach (var g in t.Guests.Guests) { yield return ($"Guest.json group {g.Group}", g.NameID); yield return ($"Guest.json group {g.Group}", g.Description); }
        foreach (var d in t.Data.GuestDialog!.GuestDialogs) yield return ($"GuestDialog.json id {d.ID}", d.Dialog);
        foreach (var (scene, tasks) in t.Tasks.MainTasks)
            foreach (var task in tasks) yield return ($"MainTask{scene}.json id {task.ID}", task.TaskDescribe);
        foreach (var a in t.Data.Advertise!.Advertises) { yield return ($"Advertise.json id {a.ID}", a.NameID); yield return ($"Advertise.json id {a.ID}", a.Describe); }
        foreach (var m in t.Data.ProManager!.ProManagers) { yield return ($"ProManager.json id {m.ID}", m.NameID); yield return ($"ProManager.json id {m.ID}", m.DescriptionID); }
        foreach (var m in t.Data.Mascot!.MascotData) yield return ($"Mascot.json id {m.ID}", m.NameKey);
        foreach (var h in t.Data.Hint!.Hints) yield return ($"Hint.json id {h.ID}", h.HitString);
        foreach (var c in t.Data.Chest!.Chests) yield return ($"Treasurechest.json id {c.ID}", c.NameID);
        foreach (var s in t.Data.NewStaff!.NewStaff) yield return ($"NewStaff.json id {s.ID}", s.Name);
        foreach (var s in t.Data.Staff!.StaffNameData) yield return ($"Staff.json id {s.ID}", s.Name);
        foreach (var e in t.Data.BoardGameEvent!.MainEvents)
        {
            yield return ($"BoardGameMainEvent.json position {e.Position}", e.EventName);
            yield return ($"BoardGameMainEvent.json position {e.Position}", e.EventInfo);
            // A main event may leave its result text empty, so only a filled cell counts as a key.
            // Sub events below get no such exemption.
            if (e.EventResultInfo.Length > 0) yield return ($"BoardGameMainEvent.json position {e.Position}", e.EventResultInfo);
        }
        foreach (var e in t.Data.BoardGameEvent!.SubEvents)
        {
            yield return ($"BoardGameSubEvent.json id {e.ID}", e.EventName);
            yield return ($"BoardGameSubEvent.json id {e.ID}", e.EventResultInfo);
        }
    }
}
