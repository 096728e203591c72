using System.Reflection;
using System.Text.Json;
using Vacancy.Game.Data.Tables;

namespace Vacancy.Tools.Check;

/// <summary>
/// Every row of every table holds exactly its record's fields: the reader ignores a misspelt key
/// and leaves the field at its default, so a typo would pass unseen.
/// </summary>
public static class FieldRules
{
    public static void Check(string datasFolder, CheckReport r)
    {
        foreach (var file in Directory.GetFiles(datasFolder, "*.json").Order(StringComparer.Ordinal))
        {
            var name = Path.GetFileNameWithoutExtension(file);
            var w = $"Datas/{name}.json";
            var record = RecordOf(name);
            if (record is null) { r.Fail(w, "no table reads this file"); continue; }
            var fields = record.GetFields(BindingFlags.Public | BindingFlags.Instance).Select(f => f.Name).ToHashSet(StringComparer.Ordinal);
            JsonDocument doc;
            // A file that does not parse is reported by the loader, with its line.
            try { doc = JsonDocument.Parse(File.ReadAllText(file)); }
            catch (JsonException) { continue; }
            using var _ = doc;
            if (doc.RootElement.ValueKind != JsonValueKind.Array) { r.Fail(w, "is not a list of rows"); continue; }
            var index = 0;
            foreach (var row in doc.RootElement.EnumerateArray())
            {
                var keys = row.EnumerateObject().Select(p => p.Name).ToHashSet(StringComparer.Ordinal);
                foreach (var extra in keys.Except(fields)) r.Fail($"{w} row {index}", $"key \"{extra}\" is no field of {record.Name}");
                foreach (var missing in fields.Except(keys)) r.Fail($"{w} row {index}", $"field \"{missing}\" is missing");
                index++;
            }
        }
    }

    /// <summary>The row type a resource is read as: its own name, and <see cref="MainTask"/> for every hotel's task list.</summary>
    public static Type? RecordOf(string resource)
    {
        if (resource.StartsWith("MainTask", StringComparison.Ordinal) && int.TryParse(resource["MainTask".Length..], out _)) return typeof(MainTask);
        var type = typeof(Builder).Assembly.GetType($"{typeof(Builder).Namespace}.{resource}");
        return type is { IsClass: true } && type.GetFields(BindingFlags.Public | BindingFlags.Instance).Length > 0 && !type.Name.EndsWith("StaticData", StringComparison.Ordinal) ? type : null;
    }
}
