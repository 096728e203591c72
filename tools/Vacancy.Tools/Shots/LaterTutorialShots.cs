using Vacancy.Engine.Storage;
using Vacancy.Game.Data.State;
using Vacancy.Game.Tutorial;
using Vacancy.Game.UI.Hud;
using static Vacancy.Game.Tutorial.GuideManager;

namespace Vacancy.Tools.Shots;

/// <summary>The later tutorials in the real first hotel, each at a step that shows its dialog or its finger.</summary>
public sealed class LaterTutorialShots : IShotSet
{
    static GuideManager Guide => GuideManager.Instance;

    /// <summary>The first hotel with every tutorial done but <paramref name="kind"/>, started and moved on to <paramref name="step"/>.</summary>
    static void At(ShotContext ctx, GUIDTYPE kind, int step, Action? before = null)
    {
        var store = new MemoryStore();
        foreach (var key in Keys) store.SetInt(key, Finished);
        store.SetInt(Keys[(int)kind], 1);
        // Made before: the offer, and the sign-in its closing brings, would cover the tutorial.
        store.SetInt(Game.UI.Windows.Progress.OfflineFollowUp.FirstShownKey, 1);
        ShotHotel.Boot(ctx, store);
        ctx.Run(2f);
        Game.Core.UIManager.Instance?.HideAllWindow();
        ctx.Run(1f);
        before?.Invoke();
        if (!Guide.IsRunGuide) Guide.StartStep(kind);
        while (Guide.IsRunGuide && Guide.Step < step)
        {
            Guide.NextStep();
            ctx.Run(1.1f);
        }
        ctx.RunUntil(() => Guide.GuidePanel is { CanClickDialog: true, IsTyping: false } || Guide.GuidePanel is { FingerFinishMove: true }, 10, "the step's dialog or finger");
        ctx.Run(1f);
        ctx.Capture();
    }

    static void Stars(int stars)
    {
        var player = BeanManager.GetData<PlayerAttribute>()!;
        var list = player.PlayerHotelStar.ToList();
        list[0] = stars;
        player.PlayerHotelStar = list;
    }

    public void Register()
    {
        Shots.Register("tutorial-guesthappy", ctx => At(ctx, GUIDTYPE.GuestHappy, 1));
        Shots.Register("tutorial-tipbox", ctx => At(ctx, GUIDTYPE.TipBox, 3));
        Shots.Register("tutorial-hotelstarup", ctx => At(ctx, GUIDTYPE.HotelStarUp, 3, () => Stars(1)));
        Shots.Register("tutorial-barstaff", ctx => At(ctx, GUIDTYPE.BarStaff, 2, () => BeanManager.GetData<BuildAttribute>()!.SetIsBuilded(18, true)));
        // She starts it herself once she stands on show; the finger then rests on her loudspeaker.
        Shots.Register("tutorial-xuanchuan", ctx => At(ctx, GUIDTYPE.XuanChuan, 8, () =>
        {
            var mascot = Game.Data.Tables.DataManager.GetData<Game.Data.Tables.MascotStaticData>()!;
            BeanManager.SetHotelFinishPoint(0, mascot.GetShowHotelPointOnScene(Game.Hotel.Characters.Visitors.BunnyGirlControl.Row, 0));
            ctx.RunUntil(() => Guide.IsRunGuide, 60, "her walk to her stand");
        }));
        Shots.Register("tutorial-boardgame", ctx => At(ctx, GUIDTYPE.BoardGame, 2, () => Stars(2)));
        Shots.Register("tutorial-growthpack", ctx => At(ctx, GUIDTYPE.GrowthPack, 2, () => MenuPanel.Instance?.RightVip?.SetActive(true)));
        Shots.Register("tutorial-tramp", ctx => At(ctx, GUIDTYPE.Tramp, 1));
    }
}
