using Vacancy.Desktop.Rendering;
using Vacancy.Engine.Audio;
using Vacancy.Engine.Hosting;
using Vacancy.Engine.Input;
using Vacancy.Engine.Storage;
using Vacancy.Game;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Tutorial;
using Vacancy.Game.UI.Hud;

namespace Vacancy.Tools.Shots;

/// <summary>Boots the real game from a save and waits in its first hotel.</summary>
static class ShotHotel
{
    public static void Boot(ShotContext ctx, MemoryStore store)
    {
        var rt = ctx.Runtime;
        rt.SetService(new PointerQueue());
        rt.SetService(new KeyQueue());
        StoreFlusher.Install(rt, store);
        var content = ContentFolder.Locate() ?? throw new InvalidOperationException("the content folder was not found");
        EngineServices.Install(rt, content, new SilentOutput(), ctx.Sprites.RasterScale);
        GameEntry.Boot(rt, new GameOptions());
        for (var i = 0; i < 60 * 20 && rt.World.ActiveScene.Name != "Scene0"; i++) ctx.Run(1 / 60f);
        if (rt.World.ActiveScene.Name != "Scene0") throw new InvalidOperationException("the first hotel did not load");
    }

    /// <summary>A save past every tutorial whose welcome offer was seen: the display alone, no offer over it.</summary>
    public static MemoryStore PastTutorials()
    {
        var store = new MemoryStore();
        foreach (var key in GuideManager.Keys) store.SetInt(key, GuideManager.Finished);
        store.SetInt("FIRSTSHOWNOADSPACKAGE", 1);
        return store;
    }

    /// <summary>Lets the hotel open its own first windows, clears them away and shows the whole display.</summary>
    public static MenuPanel Settle(ShotContext ctx)
    {
        ctx.Run(2f);
        UIManager.Instance?.HideAllWindow();
        MenuManager.Instance?.ShowAllUI();
        ctx.Run(1f);
        return MenuPanel.Instance ?? throw new InvalidOperationException("the hotel has no display");
    }

    /// <summary>Goes over to another hotel as the hotel switch does, and settles there as in <see cref="Settle"/>.</summary>
    public static MenuPanel SwitchTo(ShotContext ctx, int hotel)
    {
        BeanManager.CurrentScene = hotel;
        GameManager.LoadScene("Scene" + hotel);
        ctx.RunUntil(() => ctx.Runtime.World.ActiveScene.Name == "Scene" + hotel && MenuPanel.Instance is not null, 30, "hotel " + hotel);
        return Settle(ctx);
    }

    /// <summary>Runs until a condition holds, or fails the shot after <paramref name="seconds"/>.</summary>
    public static void RunUntil(this ShotContext ctx, Func<bool> condition, float seconds, string what)
    {
        for (var t = 0f; !condition(); t += 1 / 60f)
        {
            if (t > seconds) throw new InvalidOperationException($"{what} did not happen within {seconds} s");
            ctx.Run(1 / 60f);
        }
    }
}
