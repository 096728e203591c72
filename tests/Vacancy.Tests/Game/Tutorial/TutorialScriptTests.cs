/*
 * Checks single rules of the tutorials' steps: what the cleaning step points at and what moves it
 * on, how the power and water tutorial ends, and that a start brings the display back. Each test
 * enters through Past with one tutorial pending. The cleaning tests share CleaningFingerUp, which
 * dirties a room first and then plays up to the finger.
 */
using Vacancy.Tools.Play.Career;
using static Vacancy.Tools.Play.Career.GuideFinger;
using Vacancy.Engine.Hosting;
using Vacancy.Engine.Storage;
using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Hotel.Characters;
using Vacancy.Game.Tutorial;
using Vacancy.Game.UI.Hud;
using static Vacancy.Game.Tutorial.GuideManager.GUIDTYPE;
using static Vacancy.Tests.Game.Tutorial.GuidePlay;

namespace Vacancy.Tests.Game.Tutorial;

public class TutorialScriptTests
{
    static GuideManager Guide => GuideManager.Instance;

    /// <summary>
    /// A new list of the built rooms on each read, so the host must be in the hotel before it is
    /// used.
    /// </summary>
    static List<RoomNewManager> Rooms => RoomGroupManager.instance!.roomManagers.Where(r => r.isBuild).ToList();

    /// <summary>Dirties the first room and plays the cleaning tutorial to its press-and-hold finger.</summary>
    static RoomNewManager CleaningFingerUp(HeadlessHost host)
    {
        var room = Rooms[0];
        room.SetRoomDirty(true);
        // The tutorial may have started by itself when the room became dirty, so it is started
        // here only if none runs.
        if (!Guide.IsRunGuide) Guide.StartStep(CLEARROOM);
        host.PlayUntil(() => Guide.Step >= 5, 30, "the cleaning step");
        host.RunUntil(() => FingerWaits, 5, "the press-and-hold finger");
        return room;
    }

    [Fact]
    public void The_cleaning_tutorial_points_at_the_dirty_room_a_hold_cleans_it_and_ten_guests_come_after()
    {
        using var host = Past(CLEARROOM);
        var room = CleaningFingerUp(host);
        Assert.True(Panel.LongClickAni!.GameObject.ActiveSelf);
        Assert.Equal(GuideTargets.Building(room.buildId), Panel.Target);
        var street = GuestsManager.Instance!;
        // Without a spawn point on the street, the guests get the position that the tutorial's own
        // target path resolves to.
        if (street.spawnPoint.Length == 0) street.spawnPoint = [GuideTargets.Resolve(new() { TargetPath = "spot:guest_spawn" })!.Position];
        var guests = GuestsManager.guestList.Count;
        // Only the tutorial's guests are counted: the day's quota is spent, so the street's own batches bring
        // nobody, and no guest car drives up meanwhile.
        var day = Vacancy.Game.Data.State.DynamicMemory.Instance;
        day.RefreshGuestNum();
        day.HasGuestNumOnDay = 0;
        // A time far in the past.
        Vacancy.Game.Hotel.Characters.Vehicles.CarManager.instance!.RefreshCarTime = -1e6f;
        host.PlayUntil(() => !Guide.IsRunGuide, 30, "the end of the cleaning tutorial");
        Assert.False(room.isDirtyRoom);
        Assert.True(Guide.IsFinish(CLEARROOM));
        // Ten guests have nine gaps of 2.5 between them, 22.5 in all, and 1 more lets the last one
        // arrive.
        host.Run(2.5 * 9 + 1);
        Assert.Equal(guests + ClearRoomGuide.GuestsAfter, GuestsManager.guestList.Count);
    }

    [Fact]
    public void The_cleaning_step_passes_with_no_dirty_room_and_moves_on_when_a_cleaner_takes_the_room()
    {
        using var host = Past(CLEARROOM);
        var room = CleaningFingerUp(host);
        room.SetCleaning(room);
        host.Run(0.2);
        Assert.Equal(6, Guide.Step);
        // The key is already finished at step 6, while the tutorial still has steps to play.
        Assert.Equal(GuideManager.Finished, Guide.GetGuideStep(CLEARROOM));
        Guide.FinishStep(CLEARROOM);

        // Goes back to step 4 for the second half, where the cleaning step must be passed without
        // a hold as DirtyRoom finds nothing.
        GuideManager.SaveStep(CLEARROOM, 4);
        room.SetCleaning(null);
        Guide.StartStep(CLEARROOM);
        host.PlayUntil(() => Guide.Step >= 6, 10, "the step after cleaning");
        Assert.Null(ClearRoomGuide.DirtyRoom());
    }

    [Theory]
    [InlineData(15)]
    [InlineData(16)]
    public void The_power_and_water_tutorial_ends_with_its_key_at_100(int from)
    {
        // Resumes at one of the last steps, so the end is tested without playing the whole
        // tutorial.
        using var host = Past(POWERWATER, from);
        Guide.StartStep(POWERWATER);
        host.PlayUntil(() => !Guide.IsRunGuide, 10, "the end of the power and water tutorial");
        Assert.Equal(GuideManager.Finished, Guide.GetGuideStep(POWERWATER));
    }

    [Fact]
    public void Starting_a_tutorial_brings_back_a_display_the_player_hid()
    {
        using var host = Past(GuestHappy);
        var panel = MenuPanel.Instance!;
        panel.HideUI!.GetComponent<ButtonEx>()!.Click();
        host.Run(0.2);
        Assert.True(panel.IsHideUI);
        Guide.StartStep(GuestHappy);
        // Checked straight after StartStep with no frame in between, so the display must come back
        // within the call.
        Assert.False(panel.IsHideUI);
        Assert.True(panel.TopMenu!.ActiveSelf);
    }
}
