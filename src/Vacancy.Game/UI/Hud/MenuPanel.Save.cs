using Vacancy.Engine;
using Vacancy.Engine.Storage;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;

namespace Vacancy.Game.UI.Hud;

/// <summary>What the player hears about the save: how it loaded, and when writing it fails and works again.</summary>
public sealed partial class MenuPanel
{
    /// <summary>Saving was failing at the last look.</summary>
    bool _saveFailing;

    static StoreStatus? SaveStatus => Runtime.Current.GetService<StoreStatus>();

    /// <summary>The text of a load that had to mend the save, or null when it was read whole.</summary>
    public static string? LoadKey(StoreLoad load) => load switch
    {
        StoreLoad.CopyOfMissing => "key_save_copy_missing",
        StoreLoad.CopyOfDamaged => "key_save_copy_damaged",
        StoreLoad.NewAfterDamage => "key_save_new_after_damage",
        _ => null,
    };

    /// <summary>A save brought back from its copy, or parts of it kept aside: the player is told once, on the first hotel shown.</summary>
    static void TellOfSave()
    {
        if (SaveStatus is { } status && LoadKey(status.Load) is { } key)
        {
            GameTips.ShowText(DataManager.GetLanguage(key));
            status.Load = StoreLoad.Whole;
        }
        if (!SaveRecovery.HasProblems) return;
        GameTips.ShowText(DataManager.GetLanguage(SaveRecovery.LanguageKey));
        SaveRecovery.Acknowledge();
    }

    /// <summary>Once a second: a tip when writing the save starts failing, and one when it works again.</summary>
    void WatchSaving()
    {
        var failing = SaveStatus?.WriteProblem is not null;
        if (failing == _saveFailing) return;
        _saveFailing = failing;
        GameTips.ShowText(DataManager.GetLanguage(failing ? "key_save_failing" : "key_save_works"));
    }
}
