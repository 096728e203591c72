using System.Collections;
using System.Globalization;
using System.Linq.Expressions;
using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vacancy.Game.Data.State;

/// <summary>
/// The stored form of a section: compact JSON, one member per public field in declaration order,
/// numbers and dates in the invariant culture, every character outside 32..126 escaped. The text is
/// the saved game, so the same record always gives the same text on every device.
/// </summary>
public static class SaveJson
{
    public const string DateFormat = "MM/dd/yyyy HH:mm:ss";

    static readonly JsonSerializerOptions ReadOptions = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString | JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new DateConverter(), new TextConverter() },
    };

    public static T Read<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, ReadOptions) ?? throw new JsonException("the stored text holds null");

    public static string Write(object? value) => WriteInto(value).ToString();

    /// <summary>The stored form of <paramref name="value"/>, or null when it is <paramref name="stored"/> already.</summary>
    public static string? WriteIfChanged(object? value, string stored)
    {
        var sb = WriteInto(value);
        return sb.Equals(stored.AsSpan()) ? null : sb.ToString();
    }

    static StringBuilder WriteInto(object? value)
    {
        // Sections are written as the game plays, some of them long: one builder, grown once, serves them all.
        var sb = _builder ??= new StringBuilder(1024);
        sb.Clear();
        WriteValue(sb, value);
        return sb;
    }

    [ThreadStatic] static StringBuilder? _builder;

    static void WriteValue(StringBuilder sb, object? value)
    {
        switch (value)
        {
            case null: sb.Append("null"); break;
            case bool b: sb.Append(b ? "true" : "false"); break;
            case string s: WriteText(sb, s); break;
            case double d: WriteDouble(sb, d); break;
            case float f:
                if (float.IsFinite(f)) sb.Append(CultureInfo.InvariantCulture, $"{f}");
                else sb.Append('0');
                break;
            case DateTime t:
                Span<char> date = stackalloc char[32];
                t.TryFormat(date, out var length, DateFormat, CultureInfo.InvariantCulture);
                WriteText(sb, date[..length]);
                break;
            case Enum e: sb.Append(CultureInfo.InvariantCulture, $"{Convert.ToInt64(e, CultureInfo.InvariantCulture)}"); break;
            // Numbers are formatted straight into the text, not through a string of their own each.
            case ISpanFormattable n when value.GetType().IsPrimitive || value is decimal: sb.Append(CultureInfo.InvariantCulture, $"{n}"); break;
            case IDictionary map: WriteMap(sb, map); break;
            case IEnumerable list: WriteList(sb, list); break;
            default: WriteRecord(sb, value); break;
        }
    }

    /// <summary>200 is stored as 200.0; a value that is not a number is stored as 0.0 rather than break the text.</summary>
    static void WriteDouble(StringBuilder sb, double d)
    {
        if (!double.IsFinite(d))
        {
            sb.Append("0.0");
            return;
        }
        Span<char> text = stackalloc char[32];
        d.TryFormat(text, out var length, default, CultureInfo.InvariantCulture);
        var s = text[..length];
        sb.Append(s);
        if (!s.Contains('.') && !s.Contains('E')) sb.Append(".0");
    }

    static void WriteMap(StringBuilder sb, IDictionary map)
    {
        sb.Append('{');
        var first = true;
        // Key and Value of the enumerator itself: Current would box an entry for each.
        var e = map.GetEnumerator();
        while (e.MoveNext())
        {
            if (!first) sb.Append(',');
            first = false;
            WriteText(sb, Convert.ToString(e.Key, CultureInfo.InvariantCulture) ?? "");
            sb.Append(':');
            WriteValue(sb, e.Value);
        }
        sb.Append('}');
    }

    static void WriteList(StringBuilder sb, IEnumerable list)
    {
        sb.Append('[');
        if (list is IList indexed)
        {
            for (var i = 0; i < indexed.Count; i++)
            {
                if (i > 0) sb.Append(',');
                WriteValue(sb, indexed[i]);
            }
        }
        else
        {
            var first = true;
            foreach (var item in list)
            {
                if (!first) sb.Append(',');
                first = false;
                WriteValue(sb, item);
            }
        }
        sb.Append(']');
    }

    static void WriteRecord(StringBuilder sb, object record)
    {
        sb.Append('{');
        WritersOf(record.GetType())(sb, record);
        sb.Append('}');
    }

    /// <summary>
    /// Writes a record's members, each as <c>"name":value</c>, comma-separated. Made once per type and compiled: the
    /// sections are saved as the game plays, and reading each field through reflection would box every number.
    /// </summary>
    delegate void MembersWriter(StringBuilder sb, object record);

    static readonly Dictionary<Type, MembersWriter> Writers = new();

    static MembersWriter WritersOf(Type type)
    {
        lock (Writers)
        {
            if (!Writers.TryGetValue(type, out var writer)) Writers[type] = writer = CompileWriter(type);
            return writer;
        }
    }

    static MembersWriter CompileWriter(Type type)
    {
        var sb = Expression.Parameter(typeof(StringBuilder), "sb");
        var record = Expression.Parameter(typeof(object), "record");
        var typed = Expression.Variable(type, "typed");
        var body = new List<Expression> { Expression.Assign(typed, Expression.Convert(record, type)) };
        var first = true;
        foreach (var field in FieldsOf(type))
        {
            var name = new StringBuilder();
            if (!first) name.Append(',');
            first = false;
            WriteText(name, field.Name);
            name.Append(':');
            body.Add(Expression.Call(sb, AppendText, Expression.Constant(name.ToString())));
            body.Add(WriteMember(sb, Expression.Field(typed, field)));
        }
        var block = Expression.Block([typed], body);
        return Expression.Lambda<MembersWriter>(block, sb, record).Compile();
    }

    static readonly MethodInfo AppendText = typeof(StringBuilder).GetMethod(nameof(StringBuilder.Append), [typeof(string)])!;

    /// <summary>The call that writes one member as <see cref="WriteValue"/> would, without boxing the kinds the sections hold.</summary>
    static Expression WriteMember(ParameterExpression sb, Expression value)
    {
        var t = value.Type;
        if (t == typeof(bool) || t == typeof(string) || t == typeof(double) || t == typeof(float) || t == typeof(DateTime))
            return Expression.Call(typeof(SaveJson).GetMethod(nameof(WriteTyped), BindingFlags.NonPublic | BindingFlags.Static, [typeof(StringBuilder), t])!, sb, value);
        if (t.IsPrimitive && typeof(ISpanFormattable).IsAssignableFrom(t) || t == typeof(decimal))
            return Expression.Call(Method(nameof(WriteNumber), t), sb, value);
        if (ListItem(t) is { } item && (item == typeof(bool) || item == typeof(double) || item == typeof(float) || item.IsPrimitive && typeof(ISpanFormattable).IsAssignableFrom(item)))
            return Expression.Call(Method(nameof(WriteItems), item), sb, Expression.Convert(value, typeof(IList<>).MakeGenericType(item)));
        return Expression.Call(Method(nameof(WriteValue)), sb, Expression.Convert(value, typeof(object)));
    }

    static MethodInfo Method(string name, params Type[] generic)
    {
        var m = typeof(SaveJson).GetMethod(name, BindingFlags.NonPublic | BindingFlags.Static)!;
        return generic.Length == 0 ? m : m.MakeGenericMethod(generic);
    }

    /// <summary>The item type of a list or array member (whose value may be null).</summary>
    static Type? ListItem(Type t) =>
        t.IsArray && t.GetArrayRank() == 1 ? t.GetElementType()
        : t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>) ? t.GetGenericArguments()[0]
        : null;

    static void WriteTyped(StringBuilder sb, bool b) => sb.Append(b ? "true" : "false");

    static void WriteTyped(StringBuilder sb, string? s)
    {
        if (s is null) sb.Append("null");
        else WriteText(sb, s);
    }

    static void WriteTyped(StringBuilder sb, double d) => WriteDouble(sb, d);

    static void WriteTyped(StringBuilder sb, float f)
    {
        if (float.IsFinite(f)) sb.Append(CultureInfo.InvariantCulture, $"{f}");
        else sb.Append('0');
    }

    static void WriteTyped(StringBuilder sb, DateTime t)
    {
        Span<char> date = stackalloc char[32];
        t.TryFormat(date, out var length, DateFormat, CultureInfo.InvariantCulture);
        WriteText(sb, date[..length]);
    }

    static void WriteNumber<T>(StringBuilder sb, T n) where T : ISpanFormattable => sb.Append(CultureInfo.InvariantCulture, $"{n}");

    static void WriteItems<T>(StringBuilder sb, IList<T>? list)
    {
        if (list is null)
        {
            sb.Append("null");
            return;
        }
        sb.Append('[');
        for (var i = 0; i < list.Count; i++)
        {
            if (i > 0) sb.Append(',');
            var item = list[i];
            // Each test is decided when the method is compiled for T, and the casts through object vanish with it.
            if (typeof(T) == typeof(bool)) WriteTyped(sb, (bool)(object)item!);
            else if (typeof(T) == typeof(double)) WriteTyped(sb, (double)(object)item!);
            else if (typeof(T) == typeof(float)) WriteTyped(sb, (float)(object)item!);
            else if (typeof(T) == typeof(int)) WriteNumber(sb, (int)(object)item!);
            else if (typeof(T) == typeof(long)) WriteNumber(sb, (long)(object)item!);
            else WriteValue(sb, item);
        }
        sb.Append(']');
    }

    static readonly Dictionary<Type, FieldInfo[]> Fields = new();

    static FieldInfo[] FieldsOf(Type type)
    {
        lock (Fields)
        {
            if (!Fields.TryGetValue(type, out var fields))
                Fields[type] = fields = type.GetFields(BindingFlags.Public | BindingFlags.Instance)
                    .Where(f => !f.IsInitOnly).OrderBy(f => f.MetadataToken).ToArray();
            return fields;
        }
    }

    static void WriteText(StringBuilder sb, ReadOnlySpan<char> s)
    {
        sb.Append('"');
        foreach (var c in s)
        {
            switch (c)
            {
                case '"': sb.Append("\\\""); break;
                case '\\': sb.Append("\\\\"); break;
                case '\b': sb.Append("\\b"); break;
                case '\f': sb.Append("\\f"); break;
                case '\n': sb.Append("\\n"); break;
                case '\r': sb.Append("\\r"); break;
                case '\t': sb.Append("\\t"); break;
                default:
                    if (c >= 32 && c <= 126) sb.Append(c);
                    else sb.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
                    break;
            }
        }
        sb.Append('"');
    }

    /// <summary>Dates as "MM/dd/yyyy HH:mm:ss"; reading drops the fraction of a second.</summary>
    sealed class DateConverter : JsonConverter<DateTime>
    {
        public override DateTime Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var s = reader.GetString() ?? "";
            if (DateTime.TryParseExact(s, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var t)) return t;
            return DateTime.Parse(s, CultureInfo.InvariantCulture);
        }

        public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToString(DateFormat, CultureInfo.InvariantCulture));
    }

    /// <summary>A number where a text field stands is read as its invariant text.</summary>
    sealed class TextConverter : JsonConverter<string>
    {
        public override string? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType switch
            {
                JsonTokenType.Number => Encoding.UTF8.GetString(reader.ValueSpan),
                JsonTokenType.True => "true",
                JsonTokenType.False => "false",
                _ => reader.GetString(),
            };

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) => writer.WriteStringValue(value);
    }
}
