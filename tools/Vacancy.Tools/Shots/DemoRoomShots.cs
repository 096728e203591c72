using Vacancy.Game.Art;
using Vacancy.Game.Scenes;

namespace Vacancy.Tools.Shots;

/// <summary>The demo room that sets the game's look, by day and by night, with its guest walking.</summary>
public sealed class DemoRoomShots : IShotSet
{
    public void Register()
    {
        foreach (var night in new[] { false, true })
            Shots.Register(night ? DemoRoom.NightScene : DemoRoom.DayScene, ctx =>
            {
                GameArt.Register(ctx.Sprites, DemoRoom.Art());
                DemoRoom.Build(night, ctx.Sprites.Get);
                ctx.Run(0.25f);
                ctx.Capture();
            });
    }
}
