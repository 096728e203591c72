/*
 * Runs the loading scene until it hands over to the hotel, recording each new value of the
 * progress bar. The hotel must be built while the bar is still below half, yet become active only
 * once the bar is full.
 */
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Tests.Engine;

namespace Vacancy.Tests.Game.Core;

public class LoadingTests
{
    [Fact]
    public void The_bar_fills_in_steps_of_five_while_the_named_scene_is_built_aside_and_it_takes_over_at_a_full_bar()
    {
        using var game = new ManualGame();
        var world = game.Runtime.World;
        UiSystem.Install(game.Runtime);
        LoadingScene.Register(world);
        world.RegisterScene("Scene0", _ => new GameObject("Hotel"));
        // Names the scene to load, so it has to be set before the loading scene starts.
        GameManager.CurrentScene = "Scene0";
        world.LoadScene(nameof(SceneName.Loading));
        var seen = new List<float>();
        UiImage? bar = null;
        var builtBeforeFull = false;
        // The limit of 200 frames keeps a stuck load from looping forever; the scene check after
        // the loop then fails.
        for (var frame = 0; frame < 200 && world.ActiveScene.Name != "Scene0"; frame++)
        {
            game.Step(1 / 60f);
            // Read on after the switch: the last step and the switch share a frame.
            bar ??= SceneLoading.Instance?.Progress;
            if (bar is not null && (seen.Count == 0 || seen[^1] != bar.FillAmount)) seen.Add(bar.FillAmount);
            if (SceneLoading.Instance?.Load is { IsBuilt: true, IsDone: false } && bar is { FillAmount: < 0.5f }) builtBeforeFull = true;
        }
        Assert.Equal("Scene0", world.ActiveScene.Name);
        Assert.True(builtBeforeFull);
        // Expects 21 values, 0 to 100 percent. Rounding to hundredths removes float error from the
        // added steps.
        Assert.Equal(Enumerable.Range(0, 21).Select(i => i * 5 / 100f), seen.Select(f => MathF.Round(f * 100) / 100f));
    }
}
