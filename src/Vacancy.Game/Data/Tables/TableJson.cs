using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vacancy.Game.Data.Tables;

/// <summary>
/// How table rows are read: a JSON key maps onto the public field of the same name; a number may
/// stand where a text field is and a quoted number where a numeric field is. Every number is read
/// and written in the invariant culture, so a table means the same on every machine.
/// </summary>
public static class TableJson
{
    public static JsonSerializerOptions Options { get; } = Create();

    static JsonSerializerOptions Create()
    {
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            NumberHandling = JsonNumberHandling.AllowReadingFromString,
            ReadCommentHandling = JsonCommentHandling.Skip,
            AllowTrailingCommas = true,
            WriteIndented = true,
            Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        };
        options.Converters.Add(new TextCellConverter());
        options.MakeReadOnly(populateMissingResolver: true);
        return options;
    }

    /// <summary>Parses a resource's text as an array of rows; a damaged text names the resource, line and field.</summary>
    public static List<R> ParseRows<R>(string resource, string text)
    {
        try
        {
            return JsonSerializer.Deserialize<List<R>>(text, Options)
                ?? throw new TableLoadException(resource, $"{resource}.json: the table is null, not a list of rows");
        }
        catch (JsonException e)
        {
            var where = e.LineNumber is { } line ? $" at line {line + 1}" : "";
            var field = string.IsNullOrEmpty(e.Path) ? "" : $" ({e.Path})";
            throw new TableLoadException(resource, $"{resource}.json is damaged{where}{field}: {FirstLine(e.Message)}", e);
        }
    }

    public static string Write<R>(IEnumerable<R> rows) => JsonSerializer.Serialize(rows, Options);

    static string FirstLine(string message)
    {
        var cut = message.IndexOf(" Path:", StringComparison.Ordinal);
        return cut > 0 ? message[..cut] : message;
    }

    /// <summary>Text cells accept numbers: integers keep their decimal text, decimals their invariant text.</summary>
    sealed class TextCellConverter : JsonConverter<string>
    {
        public override bool HandleNull => true;

        public override string Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType switch
            {
                JsonTokenType.String => reader.GetString() ?? "",
                JsonTokenType.Null => "",
                JsonTokenType.Number when reader.TryGetInt64(out var whole) => whole.ToString(CultureInfo.InvariantCulture),
                JsonTokenType.Number => reader.GetDouble().ToString("R", CultureInfo.InvariantCulture),
                JsonTokenType.True => "true",
                JsonTokenType.False => "false",
                _ => throw new JsonException($"a text cell cannot hold {reader.TokenType}"),
            };

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value);
    }
}
