using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Vacancy.Game.Platform;

/// <summary>
/// Analytics and attribution events as JSON lines in a file beside the save. When the file
/// passes its size limit it is rolled over to "*.1", so the pair never exceeds twice the limit.
/// </summary>
public sealed class AnalyticsLog
{
    readonly string? _path;
    readonly long _limit;
    bool _failed;

    public AnalyticsLog(string? path, long limit)
    {
        _path = path;
        _limit = Math.Max(4096, limit);
    }

    public string? Path => _path;

    /// <summary>Every line written in this run, newest last (tests read it; capped).</summary>
    public List<string> Recent { get; } = new();

    public void Write(double gameSeconds, DateTime utc, string method, object?[] values)
    {
        var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer))
        {
            w.WriteStartObject();
            w.WriteString("at", utc.ToString("o", CultureInfo.InvariantCulture));
            w.WriteNumber("t", Math.Round(gameSeconds, 3));
            w.WriteString("event", method);
            w.WriteStartArray("values");
            foreach (var v in values)
            {
                switch (v)
                {
                    case null: w.WriteNullValue(); break;
                    case int i: w.WriteNumberValue(i); break;
                    case long l: w.WriteNumberValue(l); break;
                    case double d when double.IsFinite(d): w.WriteNumberValue(d); break;
                    case float f when float.IsFinite(f): w.WriteNumberValue(f); break;
                    case bool b: w.WriteBooleanValue(b); break;
                    default: w.WriteStringValue(Convert.ToString(v, CultureInfo.InvariantCulture)); break;
                }
            }
            w.WriteEndArray();
            w.WriteEndObject();
        }
        var line = Encoding.UTF8.GetString(buffer.GetBuffer(), 0, (int)buffer.Length);
        Recent.Add(line);
        if (Recent.Count > 200) Recent.RemoveAt(0);
        if (_path is null || _failed) return;
        try
        {
            var info = new FileInfo(_path);
            if (info.Exists && info.Length + line.Length > _limit)
                File.Move(_path, _path + ".1", overwrite: true);
            File.AppendAllText(_path, line + "\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Analytics must never disturb play: say it once and carry on without the file.
            _failed = true;
            Vacancy.Engine.Log.Warning($"analytics file {_path} cannot be written: {e.Message}");
        }
    }
}
