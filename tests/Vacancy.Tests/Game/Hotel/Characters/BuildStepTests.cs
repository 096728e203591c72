/*
 * Checks the condition steps CannotUseBuild and IsBuildOpen by running each as a one-step tree on
 * a freshly spawned guest, with opening hour, staff and building varied by the theory's rows.
 */
using System.Numerics;
using Vacancy.Engine.Behaviours;
using Vacancy.Game.Data.State;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Hotel.Characters;
using Vacancy.Game.Hotel.Characters.Behaviours;
using Vacancy.Tools.Play;
using static Vacancy.Engine.Behaviours.TreeBuilder;

namespace Vacancy.Tests.Game.Hotel.Characters;

public class BuildStepTests
{
    static StepStatus? Ask(HotelScene scene, Step condition)
    {
        var guest = (GuestControl)scene.Hotel.Guests.SpawnGuestForGuide(new Vector2(1, 0.5f))!;
        // The guest's own trees are switched off so that only the probe acts on it.
        guest.DisableAllBTS();
        var tree = BehaviourTree.Attach(guest.GameObject, Tree("Probe", condition));
        scene.Run(0.1);
        // Null if no run has finished, which matches neither expected status.
        return tree.LastResult;
    }

    [Theory]
    // hour, staffed, building, cannot use, closed
    [InlineData(12, true, BuildType.dining, StepStatus.Failure, StepStatus.Failure)]
    [InlineData(12, false, BuildType.dining, StepStatus.Success, StepStatus.Failure)]
    [InlineData(0, true, BuildType.dining, StepStatus.Success, StepStatus.Success)]
    [InlineData(12, true, BuildType.pool, StepStatus.Success, StepStatus.Success)]
    [InlineData(12, true, BuildType.room_low, StepStatus.Success, StepStatus.Success)]
    public void A_building_is_usable_only_built_open_and_staffed(int hour, bool staffed, BuildType kind, StepStatus cannotUse, StepStatus closed)
    {
        using var scene = new HotelScene(startHour: hour);
        if (!staffed)
            for (var slot = 0; slot < 4; slot++) BeanManager.GetData<NewStaffAttribute>()!.SetStaffHasOffer(PlayHotel.Dining, slot, false);
        Assert.Equal(cannotUse, Ask(scene, new CannotUseBuild { buildType = kind }));
        // Success here means closed, the reverse of what the step's name suggests: dining gives
        // Failure at hour 12 and Success at hour 0.
        Assert.Equal(closed, Ask(scene, new IsBuildOpen { buildType = kind }));
    }
}
