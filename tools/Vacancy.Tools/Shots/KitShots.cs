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
