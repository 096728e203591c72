using System.Numerics;
using Vacancy.Game.Hotel.Characters;
using Vacancy.Game.Tutorial;
using static Vacancy.Game.Tutorial.GuideManager;

namespace Vacancy.Tests.Game.Hotel.Characters;

/// <summary>The first tutorial's guest: its own steps move the tutorial on, and it waits where the tutorial needs it.</summary>
public class GuideGuestTests
{
    [Fact(Skip = "The first tutorial's own script now spawns and leads its guest; the opening tutorials' play-through covers these steps, and this fixture is to follow it")]
    public void The_first_tutorials_guest_moves_it_on_at_its_own_steps_and_books_in_again_at_the_closing_step()
    {
        using var scene = new HotelScene(startHour: 13);
        var guide = GuideManager.Instance;
        SaveStep(GUIDTYPE.FIRST, 4);
        guide.StartStep(GUIDTYPE.FIRST);
        guide.GuideBreakPoint = true;
        var start = new Vector2(6, 0.6f);
        var guest = (GuestControl)scene.Hotel.Guests.SpawnGuestForGuide(start)!;
        scene.Run(2);
        Assert.Equal(5, guide.Step);
        Assert.True(Vector2.Distance(start, guest.Transform.Position) < 0.01f, "the guest waits for the camera");

        // Step 5 lets the guest go and moves on by its own timer; the booking-in wait moves step 6 on.
        guide.GuideBreakPoint = false;
        guide.NextStep();
        scene.RunUntil(() => guide.Step == 7, 60, "the booking-in wait moving step 6 on");
        scene.Run(3);
        Assert.Equal(7, guide.Step);
        Assert.Null(guest.roomControl);

        // The dialog of step 7; the room and the payment move steps 8 and 9 on.
        guide.NextStep();
        scene.RunUntil(() => guide.Step == 10, 10, "the room and the payment moving steps 8 and 9 on");
        Assert.NotNull(guest.roomControl);

        // While the player upgrades the desk the guest stays at it.
        for (var step = 10; step < 16; step++)
        {
            scene.Run(2);
            Assert.Equal(GuestTreeName.Lobby, guest.currentTree);
            Assert.True(guest.lobbyIndex >= 0, $"the guest left the desk at step {step}");
            guide.NextStep();
        }
        scene.RunUntil(() => !guide.IsRunGuide, 30, "the second booking-in ending the tutorial");
        Assert.True(guide.IsFinish(GUIDTYPE.FIRST));
        scene.RunUntil(() => guest.currentTree is GuestTreeName.GoRoom or GuestTreeName.InRoom, 10, "the guest going to its room");
        Assert.Equal(-1, guest.lobbyIndex);
    }
}
