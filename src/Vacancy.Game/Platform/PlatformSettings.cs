using System.Text.Json;

namespace Vacancy.Game.Platform;

/// <summary>
/// The stand-in's settings: attribution tokens and web addresses. Read from "platform.json" in
/// the content folder; a file of the same name beside the save overrides it.
/// </summary>
public sealed class PlatformSettings
{
    public Dictionary<string, string> Tokens { get; init; } = new();
    public string RatingPage { get; init; } = "";
    public string ContactPage { get; init; } = "";
    public string PrivacyPage { get; init; } = "";
    public string TermsPage { get; init; } = "";

    /// <summary>Largest size of the analytics file before it is rolled over, in bytes.</summary>
    public long AnalyticsFileLimit { get; init; } = 1_000_000;

    static readonly JsonSerializerOptions Options = new() { PropertyNameCaseInsensitive = true, ReadCommentHandling = JsonCommentHandling.Skip };

    /// <summary>Parses the settings; a damaged text gives the defaults and a message naming it.</summary>
    public static PlatformSettings Parse(string? json, string source, Action<string> report)
    {
        if (string.IsNullOrWhiteSpace(json)) return new PlatformSettings();
        try { return JsonSerializer.Deserialize<PlatformSettings>(json, Options) ?? new PlatformSettings(); }
        catch (JsonException e)
        {
            report($"{source} could not be read ({e.Message}); the built-in settings are used");
            return new PlatformSettings();
        }
    }

    public string Token(string name) => Tokens.TryGetValue(name, out var t) ? t : "";

    public string Page(string which) => which switch
    {
        "rating" => RatingPage,
        "contact" => ContactPage,
        "privacy" => PrivacyPage,
        "terms" => TermsPage,
        _ => "",
    };
}
