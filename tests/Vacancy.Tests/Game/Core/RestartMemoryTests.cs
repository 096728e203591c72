using System.Runtime.CompilerServices;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Hosting;
using Vacancy.Engine.Storage;
using Vacancy.Tools.Bench;

namespace Vacancy.Tests.Game.Core;

[Collection("Engine statics")]
public class RestartMemoryTests
{
    /// <summary>
    /// A game that has quit leaves nothing of itself behind: no static, event or cache of the next
    /// game holds its scene, its texture pages or its runtime, so quitting and starting again many
    /// times in one process (the tests, the monkey) does not pile up a hotel's worth each time.
    /// </summary>
    [Fact]
    public void Quitting_and_starting_again_lets_the_earlier_games_go()
    {
        var (earlier, host) = PlayAndRestart(restarts: 3);
        try
        {
            for (var i = 0; i < 3 && earlier.Any(w => w.IsAlive); i++)
            {
                GC.Collect();
                GC.WaitForPendingFinalizers();
            }
            Assert.All(earlier, w => Assert.False(w.IsAlive, $"{w.Target} of an earlier game is still held"));
        }
        finally { host.Quit(); }
    }

    /// <summary>Kept out of the test's own frame, so no slot of it holds an earlier game.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static (List<WeakReference> Earlier, HeadlessHost Host) PlayAndRestart(int restarts)
    {
        var earlier = new List<WeakReference>();
        var host = TestGame.Start(new MemoryStore(BenchSave.Full(1)), width: 540, height: 960);
        host.RunUntilScene("Scene1");
        for (var i = 0; i < restarts; i++)
        {
            host.Run(5);
            var scene = host.Runtime.World.ActiveScene;
            earlier.Add(new WeakReference(host.Runtime));
            earlier.Add(new WeakReference(scene));
            earlier.Add(new WeakReference(host.Runtime.GetService<TextureRegistry>()));
            host = host.Restart(TimeSpan.FromHours(3));
            host.RunUntilScene("Scene1");
        }
        host.Run(5);
        return (earlier, host);
    }
}
