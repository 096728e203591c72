using Vacancy.Engine;
using Vacancy.Engine.Storage;

namespace Vacancy.Game.Data.State;

/// <summary>Where the saved sections live and what "now" is for them: both come from the running host.</summary>
public static class SaveStore
{
    /// <summary>The persistent store, set on the runtime by the host.</summary>
    public static IKeyValueStore Current => Runtime.Current.Service<IKeyValueStore>();

    /// <summary>The device's local clock time, as the saves hold it.</summary>
    public static DateTime Now => Runtime.Current.Host.WallClock.UtcNow.ToLocalTime();
}
