/*
 * Plays 24 rounds in which one random staff slot is hired or dismissed, then compares the
 * characters on duty with the slots on record. In each round the hotel runs for 30 seconds, one
 * slot changes, and 4 more seconds let the staff settle before the comparison. At the end all
 * staff are dismissed and all cars sent off, and the hotel must empty within a minute for each.
 * HotelScene.Run also checks its watch throughout.
 */
using Vacancy.Engine;
using Vacancy.Game.Data.State;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Hotel.Characters;
using Vacancy.Game.Hotel.Characters.Staff;
using Vacancy.Game.Hotel.Characters.Vehicles;
using Vacancy.Tools.Play;

namespace Vacancy.Tests.Game.Hotel.Characters;

/// <summary>A busy day in the played hotel with its staff, cleaners, cars and visitors, hiring and firing at random.</summary>
public class PlayStaffTests
{
    /// <summary>
    /// Pairs a building with the kind of staff that works there: the building id goes to SetHired
    /// and IsEmpDuty, the kind finds the live characters.
    /// </summary>
    static readonly (int Build, EmployeeType Kind)[] Staffed =
    [
        (PlayHotel.Desk, EmployeeType.qiantai), (PlayHotel.Dining, EmployeeType.chushi), (PlayHotel.Bar, EmployeeType.jiubao), (PlayStaff.Cleaning, EmployeeType.baojie),
    ];

    [Fact]
    public void A_day_of_hires_and_dismissals_keeps_one_character_per_hired_slot_on_duty_and_leaves_nobody_behind()
    {
        using var scene = new HotelScene(startHour: 6, seed: 3, batches: true);
        var layout = PlayStaff.Lay(scene.Hotel);
        var staffSlots = BeanManager.GetData<NewStaffAttribute>()!;
        var cleaned = 0;
        // All rooms start dirty, so the cleaners have work from the first round.
        foreach (var room in scene.Hotel.RoomList.roomManagers) room.SetRoomDirty(true);
        var carsSeen = new HashSet<CarControl>();
        for (var minute = 0; minute < 24; minute++)
        {
            for (var s = 0; s < 30; s++)
            {
                // The game clock's opening-hours pass, once a second.
                scene.Run(1);
                BuildManager.instance!.UpdateBuildOpenStatus();
                foreach (var c in CarManager.carControls.Values) carsSeen.Add(c);
            }
            var (build, _) = Staffed[Rand.Range(0, Staffed.Length)];
            // Picks one of the four slots and hires in two cases out of three: the draw gives 0, 1
            // or 2, and only 0 dismisses.
            PlayStaff.SetHired(build, Rand.Range(0, 4), Rand.Range(0, 3) > 0);
            // Settled: on duty, exactly one character per hired slot, each with its own slot.
            scene.Run(3);
            BuildManager.instance!.UpdateBuildOpenStatus();
            scene.Run(1);
            foreach (var (id, kind) in Staffed)
            {
                var live = layout.Staff.Kind(kind).live;
                // Outside its duty hours a building need not have its hired staff present, so it
                // is skipped.
                if (!BuildManager.instance!.IsEmpDuty(id)) continue;
                // These slots come out in ascending order, so the live indexes are sorted before
                // comparing. Hired 0,2 against live 0,2,2 fails, and so does a missing character.
                var hired = Enumerable.Range(0, 4).Where(i => staffSlots.GetStaffHasOffer(id, i)).ToArray();
                Assert.True(hired.SequenceEqual(live.Select(e => e.GetIndex()).OrderBy(i => i)), $"{kind} at {Vacancy.Game.Core.GameTime.Now.Hour}:{Vacancy.Game.Core.GameTime.Now.Minute}: hired {string.Join(",", hired)}, on duty {string.Join(",", live.Select(e => e.GetIndex()))}");
            }
            // Overwritten every round, so the check after the loop is about the last round.
            cleaned = scene.Hotel.RoomList.roomManagers.Count(r => !r.isDirtyRoom);
        }
        Assert.True(cleaned > 0, "no room was cleaned");
        Assert.NotEmpty(carsSeen);

        // Everyone off: the characters walk off and are gone, the car park is free again.
        foreach (var (id, _) in Staffed)
            for (var i = 0; i < 4; i++) PlayStaff.SetHired(id, i, false);
        // Works on a copy, because a leaving car may be removed from the dictionary while the loop
        // runs.
        foreach (var c in CarManager.carControls.Values.ToList()) c.SetTreeEnable(CarTreeName.Leave);
        // A destroyed character converts to false, so only those still alive hold this up,
        // inactive ones included.
        scene.RunUntil(() => !scene.Hotel.Root.GetComponentsInChildren<EmployeeBase>(true).Any(e => e), 60, "every member of staff gone");
        scene.RunUntil(() => CarManager.carControls.Count == 0 && layout.Park.parkDatas.All(p => !p.isUsed), 60, "the car park empty");
    }
}
