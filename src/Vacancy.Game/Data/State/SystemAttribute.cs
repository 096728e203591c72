/*
 * Holds the settings and version in one record whose property setters write through to the store.
 * A first run takes the language from the device hook and the version from the game version table.
 * Later loads refresh only the language, directly on the record and without a notification.
 * Changing the music mute or the language in play also informs the rest of the game.
 */
using Vacancy.Game.Core;
using Vacancy.Game.Data.Tables;

namespace Vacancy.Game.Data.State;

/// <summary>The player's settings and the data version the save belongs to.</summary>
public sealed class SystemAttribute : Attribute<SystemAttribute>
{
    public sealed class SystemAttr : IBaseAttrs
    {
        public bool MuteMusic;
        public bool MuteSound;
        /// <summary>Language code; 42 is an unknown language.</summary>
        public int Language = 42;
        /// <summary>
        /// UpdateAttribute does not touch the version, so a loaded save keeps its stored one until
        /// a setter replaces it.
        /// </summary>
        public int VersionCode;
        public string? VersionName;
    }

    public SystemAttr Attr = new();

    public SystemAttribute() => Open();

    protected override void LoadRecords() => Attr = LoadAttribute<SystemAttr>(Bean.SystemAttribute, InitAttribute);

    static void InitAttribute(SystemAttr a)
    {
        var version = Tables.Get<GameVersionStaticData>();
        a.Language = StateHooks.DeviceLanguage();
        a.VersionCode = version.GetGameVersionCode();
        a.VersionName = version.GetGameVersionName();
    }

    /// <summary>The language follows the device at every start; a language chosen in play lasts until then.</summary>
    protected override void UpdateAttribute() => Attr.Language = StateHooks.DeviceLanguage();

    public override void Save() => SaveAttribute(Bean.SystemAttribute, Attr);
    public void SaveSystemAttribute() => Save();

    public bool MuteMusic
    {
        get => Attr.MuteMusic;
        set
        {
            Attr.MuteMusic = value;
            // With no sound manager attached the hook is null and skipped, and the setting is
            // still saved.
            StateHooks.MusicMuted?.Invoke(value);
            Save();
        }
    }

    public bool MuteSound
    {
        get => Attr.MuteSound;
        set { Attr.MuteSound = value; Save(); }
    }

    public int Language
    {
        get => Attr.Language;
        // Listeners are told last, so one that reads Language gets the new code.
        set { Attr.Language = value; Save(); ChangeNotify.OnLanguageModify(); }
    }

    public int VersionCode
    {
        get => Attr.VersionCode;
        set { Attr.VersionCode = value; Save(); }
    }

    public string? VersionName
    {
        get => Attr.VersionName;
        set { Attr.VersionName = value; Save(); }
    }
}
