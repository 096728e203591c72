/*
 * Fills the StateHooks delegates by plain assignment, so a second Connect replaces the handlers
 * instead of doubling them. Events that arrive as strings become enum values before they go on to
 * analytics. The device language is worked out once, during Connect, while the tutorial is looked
 * up each time its hook fires.
 */
using System.Globalization;
using Vacancy.Engine;
using Vacancy.Engine.Audio;
using Vacancy.Game.Data.State;
using Vacancy.Game.Platform;
using Vacancy.Game.Tutorial;

namespace Vacancy.Game.Core;

/// <summary>Connects what the player state reports to the sound, analytics, attribution and tutorial services.</summary>
public static class StateWiring
{
    public static void Connect(GameOptions options)
    {
        var language = DeviceLanguageCode(options.Language is { } code ? code : CultureInfo.CurrentUICulture.Name);
        StateHooks.DeviceLanguage = () => language;
        StateHooks.PlaySound = SoundManager.PlaySound;
        StateHooks.MusicMuted = SoundManager.MuteChanged;
        StateHooks.UserAdd = (property, value) =>
        {
            // A property that does not parse as UserAdd is dropped silently; letter case counts.
            if (Enum.TryParse<UserAdd>(property, out var p)) AnalyticsManager.Event_UserAdd(p, value);
        };
        StateHooks.GemSpent = HostBridge.ReportGemThreshold;
        StateHooks.BuildEvent = (name, action, seconds) =>
        {
            if (Enum.TryParse<BuildAction>(action, out var a)) AnalyticsManager.Event_build(name, a, seconds);
        };
        StateHooks.TaskFinished = AnalyticsManager.Event_daily_task;
        StateHooks.SupplyLevelled = () =>
        {
            var guide = GuideManager.Instance;
            // While another guide runs nothing is finished, so the step stays open for a later
            // call.
            if (guide is not null && !guide.IsFinish(GuideManager.GUIDTYPE.POWERWATER) && !guide.IsRunGuide)
                guide.FinishStep(GuideManager.GUIDTYPE.POWERWATER);
        };
    }

    /// <summary>The device language code the language table understands, from a culture name such as "de-DE" or "zh-Hant".</summary>
    public static int DeviceLanguageCode(string culture)
    {
        var c = culture.ToLowerInvariant();
        // Chinese is tested first because script or region decides its code: "zh-Hant" gives 41,
        // "zh-CN" 40.
        if (c.StartsWith("zh", StringComparison.Ordinal))
            return c.Contains("hant") || c.EndsWith("-tw") || c.EndsWith("-hk") || c.EndsWith("-mo") ? 41 : 40;
        // Region is ignored here: "pt-BR" becomes "pt" and gives 28; an unlisted language gives
        // 10.
        return c.Split('-', '_')[0] switch
        {
            "fr" => 14,
            "de" => 15,
            "it" => 21,
            "ja" => 22,
            "ko" => 23,
            "pt" => 28,
            "es" => 34,
            _ => 10,
        };
    }
}
