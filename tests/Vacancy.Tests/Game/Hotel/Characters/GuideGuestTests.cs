using Vacancy.Tools.Play.Career;
using System.Numerics;
using Vacancy.Game.Hotel.Characters;
using Vacancy.Game.Hotel.Characters.Behaviours;
using Vacancy.Game.Tutorial;
using Vacancy.Tests.Game.Tutorial;
using static Vacancy.Game.Tutorial.GuideManager;

namespace Vacancy.Tests.Game.Hotel.Characters;

/// <summary>The first tutorial's guest: its own steps move the tutorial on, and it waits where the tutorial needs it.</summary>
public class GuideGuestTests
{
    static GuideManager Guide => GuideManager.Instance;

    [Fact]
    public void The_first_tutorials_guest_moves_it_on_at_its_own_steps_and_books_in_again_at_the_closing_step()
    {
        using var host = GuidePlay.InFirstHotel();
        host.PlayUntil(() => Guide.Step >= 5, 30, "the first guest");
        var guest = Assert.IsType<GuestControl>(((FirstGuide)Guide.GuideAct!).GuideGuest);
        var spawn = guest.Transform.Position;
        var heldAtSpawn = true;
        var leftDesk = -1;
        host.PlayUntil(() =>
        {
            if (Guide.IsFinish(GUIDTYPE.FIRST)) return true;
            // Until the camera is on the guest it stands where it came in.
            if (Guide is { Step: 5, GuideBreakPoint: true } && Vector2.Distance(spawn, guest.Transform.Position) > 0.01f) heldAtSpawn = false;
            // No room before the desk's wait is over and its dialog read.
            if (Guide.Step < 8) Assert.True(guest.roomControl is null, $"a room at step {Guide.Step}");
            // While the player upgrades the desk the guest stays at it.
            if (Guide.Step is >= 10 and < WaitGuideStep.FirstEncore && (guest.currentTree != GuestTreeName.Lobby || guest.lobbyIndex < 0)) leftDesk = Guide.Step;
            return false;
        }, 240, "the end of the first tutorial");
        Assert.True(heldAtSpawn, "the guest walked off before the camera reached it");
        Assert.Equal(-1, leftDesk);
        Assert.NotNull(guest.roomControl);
        host.RunUntil(() => guest.currentTree is GuestTreeName.GoRoom or GuestTreeName.InRoom, 10, "the guest going to its room");
        Assert.Equal(-1, guest.lobbyIndex);
        Assert.Equal(0, host.ErrorsLogged);
    }
}
