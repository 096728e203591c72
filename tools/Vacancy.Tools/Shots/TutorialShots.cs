using Vacancy.Engine.Storage;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Tutorial;

namespace Vacancy.Tools.Shots;

/// <summary>
/// The opening tutorials in the real game from an empty save: the concierge's welcome, the first
/// guest walking in, the finger on the guest's room, the concierge's six moods, and the cleaning
/// tutorial's press and hold; the tutorial's frame round a wide and a small target.
/// </summary>
public sealed class TutorialShots : IShotSet
{
    static GuideManager Guide => GuideManager.Instance;
    static GuidePanel Panel => Guide.GuidePanel!;

    static void Ready(ShotContext ctx) =>
        ctx.RunUntil(() => Guide.GuidePanel is { CanClickDialog: true, IsTyping: false } || Guide.GuidePanel is { FingerFinishMove: true }, 10, "the step's dialog or finger");

    /// <summary>Moves the running tutorial on to <paramref name="step"/>, as the player and the guest would.</summary>
    static void To(ShotContext ctx, int step)
    {
        while (Guide.IsRunGuide && Guide.Step < step)
        {
            Guide.NextStep();
            ctx.Run(1.1f);
        }
        ctx.Run(0.5f);
    }

    public void Register()
    {
        Shots.Register("tutorial-first", ctx =>
        {
            ShotHotel.Boot(ctx, new MemoryStore());
            ctx.RunUntil(() => Guide.IsRunGuide, 5, "the first tutorial");
            Ready(ctx);
            ctx.Capture();
            To(ctx, 4);
            Ready(ctx);
            ctx.Run(2f);
            ctx.Capture("guest");
            foreach (var clip in GuideRigs.MentorClips)
            {
                Panel.MentorAnimation!.Play(clip);
                ctx.Run(0.7f);
                ctx.Capture(clip);
            }
        });

        Shots.Register("tutorial-finger", ctx =>
        {
            ShotHotel.Boot(ctx, new MemoryStore());
            ctx.RunUntil(() => Guide.IsRunGuide, 5, "the first tutorial");
            To(ctx, 10);
            ctx.RunUntil(() => Panel.FingerFinishMove, 5, "the finger");
            ctx.Run(0.4f);
            ctx.Capture();
        });

        // The upgrade the first tutorial teaches: the room's window opens on the finger's tap, the concierge
        // speaks over it (steps 12 and 13), the finger goes to the second tile (step 14) and, once it is
        // tapped, to its build button (step 15).
        Shots.Register("tutorial-upgrade", ctx =>
        {
            ShotHotel.Boot(ctx, new MemoryStore());
            ctx.RunUntil(() => Guide.IsRunGuide, 5, "the first tutorial");
            To(ctx, 10);
            ctx.RunUntil(() => Panel.FingerFinishMove, 5, "the finger");
            var room = Panel.Target!.GameObject.GetComponentInParent<BuildBase>()!;
            Vacancy.Game.Core.UIManager.Instance!.ShowWindow("", "FacilityInfoWindow", [room.buildId, 0, room.buildId]);
            ctx.RunUntil(() => Guide.Step >= 12, 5, "the hint on the tile");
            foreach (var step in new[] { 12, 13, 14 })
            {
                To(ctx, step);
                Ready(ctx);
                ctx.Run(1f);
                ctx.Capture($"step{step}");
            }
            Vacancy.Game.UI.Windows.Facility.FacilityInfoWindow.FirstGuideTile!.FacilityItemBtn.Click();
            ctx.RunUntil(() => Panel.FingerFinishMove, 5, "the finger on the upgrade");
            ctx.Run(0.5f);
            ctx.Capture("step15");
        });

        // The dashed frame round a wide target (the bottom bar) and a small one (the settings button).
        Shots.Register("tutorial-frame", ctx =>
        {
            ShotHotel.Boot(ctx, ShotHotel.PastTutorials());
            var hud = ShotHotel.Settle(ctx);
            Panel.ShowPanel();
            foreach (var (target, suffix) in new[] { (hud.BottomMenu!.Transform, ""), (hud.RightSettingBtn!.Transform, "small") })
            {
                Panel.ShowFinger(target);
                ctx.RunUntil(() => Panel.FingerFinishMove, 5, "the finger");
                ctx.Run(0.4f);
                ctx.Capture(suffix);
            }
        });

        Shots.Register("tutorial-clearroom", ctx =>
        {
            var store = new MemoryStore();
            foreach (var kind in new[] { GuideManager.GUIDTYPE.FIRST, GuideManager.GUIDTYPE.STAFF }) store.SetInt(GuideManager.Keys[(int)kind], GuideManager.Finished);
            ShotHotel.Boot(ctx, store);
            ctx.Run(2f);
            RoomGroupManager.instance!.roomManagers[0].SetRoomDirty(true);
            ctx.Run(1f);
            if (!Guide.IsRunGuide) Guide.StartStep(GuideManager.GUIDTYPE.CLEARROOM);
            Ready(ctx);
            ctx.Capture();
            To(ctx, 5);
            ctx.RunUntil(() => Panel.FingerFinishMove, 5, "the finger");
            ctx.Run(0.8f);
            ctx.Capture("press");
        });
    }
}
