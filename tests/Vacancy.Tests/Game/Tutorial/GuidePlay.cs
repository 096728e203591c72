using Vacancy.Engine.Hosting;
using Vacancy.Game.Tutorial;
using Vacancy.Tools.Play.Career;

namespace Vacancy.Tests.Game.Tutorial;

/// <summary>The real game at the start of a tutorial, to be played by <see cref="GuideFinger"/>.</summary>
static class GuidePlay
{
    /// <summary>The real game in its first hotel, from the given save (empty by default), at a window size.</summary>
    public static HeadlessHost InFirstHotel(int width = 1080, int height = 1920, Vacancy.Engine.Storage.MemoryStore? store = null)
    {
        var host = TestGame.Start(store, width: width, height: height);
        host.RunUntilScene("Scene0", 15);
        return host;
    }

    /// <summary>The first hotel past the opening tutorials but <paramref name="open"/>, which waits at <paramref name="step"/>.</summary>
    public static HeadlessHost Past(GuideManager.GUIDTYPE open, int step = 1)
    {
        var store = new Vacancy.Engine.Storage.MemoryStore();
        foreach (var key in GuideManager.Keys) store.SetInt(key, GuideManager.Finished);
        store.SetInt(GuideManager.Keys[(int)open], step);
        var host = InFirstHotel(store: store);
        host.Run(2);
        Vacancy.Game.Core.UIManager.Instance?.HideAllWindow();
        host.Run(1);
        return host;
    }
}
