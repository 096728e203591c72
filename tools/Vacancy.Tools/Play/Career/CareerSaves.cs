using Vacancy.Engine.Storage;
using Vacancy.Game.Data.State;
using Vacancy.Game.Tutorial;

namespace Vacancy.Tools.Play.Career;

/// <summary>Saves a career can start from besides the empty one.</summary>
public static class CareerSaves
{
    /// <summary>
    /// The save of a player who has just opened <paramref name="hotel"/>: the hotels before it at the star
    /// that opens it, every tutorial done, and the new hotel the one shown.
    /// </summary>
    public static MemoryStore Opened(int hotel, int seed)
    {
        var host = CareerRun.Boot(seed);
        host.RunUntil(() => host.Runtime.World.ActiveScene.Name == "Scene0", 30, "the first hotel");
        foreach (var kind in Enum.GetValues<GuideManager.GUIDTYPE>().Where(k => k >= 0)) GuideManager.SaveStep(kind, GuideManager.Finished);
        var player = BeanManager.GetData<PlayerAttribute>()!;
        var stars = player.PlayerHotelStar.ToList();
        for (var h = 0; h < hotel; h++) stars[h] = Math.Max(stars[h], 3);
        player.PlayerHotelStar = stars;
        if (!BeanManager.OpenedScene.Contains(hotel)) BeanManager.OpenedScene = [.. BeanManager.OpenedScene, hotel];
        BeanManager.CurrentScene = hotel;
        host.Step();
        host.Quit();
        return new MemoryStore(host.Store.Committed);
    }
}
