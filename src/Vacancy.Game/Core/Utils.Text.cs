using System.Globalization;
using System.Text;
using Vacancy.Engine.Drawing;
using Vacancy.Game.Data.Tables;
using EngineLog = Vacancy.Engine.Log;

namespace Vacancy.Game.Core;

/// <summary>The kinds of a log line, as <see cref="Utils.Log"/> colours them.</summary>
public enum LogType { Error = 0, Assert = 1, Warning = 2, Log = 3, Exception = 4 }

public static partial class Utils
{
    /// <summary>"#RRGGBB" or "#RRGGBBAA"; the first character is dropped unread.</summary>
    public static Rgba HexToColor(string hex)
    {
        var digits = hex[1..];
        byte Channel(int i) => byte.Parse(digits.AsSpan(i * 2, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        var alpha = digits.Length > 6 ? Channel(3) : (byte)255;
        return new Rgba(Channel(0) / 255f, Channel(1) / 255f, Channel(2) / 255f, alpha / 255f);
    }

    /// <summary>Writes a line to the log in the colour of its kind; an unknown kind writes an empty line.</summary>
    public static void Log(string text, LogType type)
    {
        var colour = type switch
        {
            LogType.Error => "#D42517",
            LogType.Warning => "#FCCB16",
            LogType.Assert or LogType.Log or LogType.Exception => "#4A4035",
            _ => null,
        };
        EngineLog.Info(colour is null ? "" : $"<color={colour}>{text}</color>");
    }

    /// <summary>
    /// The trimmed text of a content resource: first "path.suffix", then "path". A desktop build has no
    /// separate streaming folder, so both live in the content folder.
    /// </summary>
    public static string GetAssetFromStreaming(string path, string suffix)
    {
        var text = GameResources.Text(path + "." + suffix)?.Trim();
        if (string.IsNullOrEmpty(text)) text = GameResources.Text(path)?.Trim();
        return text ?? throw new NullReferenceException("<color=red>" + path + "." + suffix + "</color>not found");
    }

    /// <summary>The game runs on a desktop, never on a phone system.</summary>
    public static bool IsPhonePlatform => OperatingSystem.IsAndroid() || OperatingSystem.IsIOS();

    public static string EncodeBase64(string? text) =>
        string.IsNullOrEmpty(text) ? "" : Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    public static string DecodeBase64(string? text) =>
        string.IsNullOrEmpty(text) ? "" : Encoding.UTF8.GetString(Convert.FromBase64String(text));
}
