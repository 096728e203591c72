using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;

namespace Vacancy.Tools.Shots;

/// <summary>The widget kit on one sheet: every control the windows are made of.</summary>
public sealed class KitShots : IShotSet
{
    public void Register() => Shots.Register("kit", ctx =>
    {
        UiSystem.Install(ctx.Runtime);
        KitSheet.Build();
        ctx.Run(0.2f);
        ctx.Capture();
    });
}

/// <summary>Text standing in the world at three sizes, with rich colour, over a floor.</summary>
public sealed class WorldTextShots : IShotSet
{
    public void Register() => Shots.Register("world_text", ctx =>
    {
        UiSystem.Install(ctx.Runtime);
        var cam = new Vacancy.Engine.Scenes.GameObject("Camera").AddComponent<Vacancy.Engine.Drawing.Camera>();
        cam.OrthographicSize = 3;
        cam.Background = Vacancy.Engine.Drawing.Rgba.Hex("#9CC58A");
        var lines = new[] { ("+$120", 0.5f, 1.2f), ("Room <color=#FFC23C>25</color> is ready", 0.3f, 0f), ("small print under it", 0.18f, -1f) };
        foreach (var (text, size, y) in lines)
        {
            var go = new Vacancy.Engine.Scenes.GameObject("Text");
            go.Transform.LocalPosition = new System.Numerics.Vector2(0, y);
            var t = go.AddComponent<Vacancy.Engine.Drawing.WorldText>();
            t.Text = text;
            t.Size = size;
            t.Weight = Vacancy.Engine.Drawing.Text.FontWeight.Bold;
        }
        ctx.Run(0.1f);
        ctx.Capture();
    });
}
