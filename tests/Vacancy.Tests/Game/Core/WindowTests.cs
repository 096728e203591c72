/*
 * Runs the whole game headless to check how windows open and close, and what is saved when focus
 * is lost. HotelWithOffer starts a game, waits for the hotel scene, and adds a test window with
 * one button under the real window list. The test then taps at points taken from the button's
 * layout, before, during and after the animations. The focus test uses the plain game and reads
 * back its committed store.
 */
using Vacancy.Engine.Hosting;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;

namespace Vacancy.Tests.Game.Core;

public class WindowTests
{
    /// <summary>A window with one offer button that counts how often it paid.</summary>
    sealed class OfferWindow : BaseWindow
    {
        public int Paid;
        public int Hidings;

        protected override void Awake()
        {
            base.Awake();
            Utils.Find<Button>(this, "Panel/Body/Take")!.Clicked += () => Paid++;
        }

        public override void CloseWindow() => UIManager.Instance!.HideWindow(GameObject.Name);
        public override void DataModifyNotify(ChangeNotifys kind, IBaseAttrs? record) { }
        public override void WindowShowing() { }
        public override void WindowHiding() => Hidings++;
    }

    /// <summary>
    /// The object must carry the same name as its key in WindowLists, because CloseWindow hides the
    /// window by its object's name. The two steps at the end let the new window come up, after
    /// which it is expected to be inactive. The caller disposes the host.
    /// </summary>
    static (HeadlessHost host, OfferWindow window) HotelWithOffer()
    {
        var host = TestGame.Start();
        host.RunUntilScene("Scene0", 15);
        var lists = host.Runtime.World.ActiveScene.Find("Canvas/WindowLists")!;
        var node = Kit.Popup("Offer", Kit.Column("Body", 20, Kit.Button("Take", "Take it"))).Build(lists.Transform);
        node.Name = "OfferWindow";
        node.GetComponent<UiRect>()!.Stretch();
        var window = node.AddComponent<OfferWindow>();
        UIManager.Instance!.WindowLists.Add("OfferWindow", window);
        host.Step(2);
        return (host, window);
    }

    /// <summary>
    /// Takes the middle of the laid-out rectangle, so the object must have been through layout
    /// first.
    /// </summary>
    static System.Numerics.Vector2 ScreenPointOf(GameObject go)
    {
        var r = go.GetComponent<UiRect>()!.CanvasRect;
        return Canvas.CanvasToScreen(new System.Numerics.Vector2(r.X + r.Width / 2, r.Y + r.Height / 2));
    }

    [Fact]
    public void A_window_takes_no_clicks_while_it_animates_in_or_out()
    {
        var (host, window) = HotelWithOffer();
        using var _ = host;
        Assert.False(window.GameObject.ActiveSelf);
        UIManager.Instance!.ShowWindow("", "OfferWindow", []);
        // A few frames in, the window is visible but still animating, so the tap that follows must
        // be ignored.
        host.Step(3);
        var take = window.GameObject.Find("Panel/Body/Take")!;
        host.Tap(ScreenPointOf(take));
        Assert.Equal(0, window.Paid);
        // Long enough for the opening animation to end, after which the same tap pays.
        host.Run(0.6);
        Assert.True(window.WindowShowed);
        host.Tap(ScreenPointOf(take));
        Assert.Equal(1, window.Paid);
        window.CloseWindow();
        host.Step(2);
        host.Tap(ScreenPointOf(take));
        Assert.Equal(1, window.Paid);
        // The window is switched off only once its closing animation has run, and by then it has
        // been told of its hiding exactly once.
        host.Run(0.6);
        Assert.False(window.GameObject.ActiveSelf);
        Assert.Equal(1, window.Hidings);
    }

    [Fact]
    public void Focus_loss_in_a_hotel_saves_and_stores_the_leave_time()
    {
        using var host = TestGame.Start();
        host.RunUntilScene("Scene0", 15);
        BeanManager.PlayerGems = 77;
        host.Runtime.SetFocus(false);
        // A new store is built from the committed data alone, so gems that had only been set in
        // memory would not be found.
        var committed = new Vacancy.Engine.Storage.MemoryStore(host.Store.Committed);
        Assert.Contains("77", committed.GetString("PlayerAttribute"));
        var leave = BeanManager.GetData<SceneAttribute>()!.SceneLeaveHotelTime(0);
        // The leave time is kept in local time, so the clock's UTC value is converted before
        // comparing. Two seconds of difference are allowed.
        Assert.Equal(host.WallClock.UtcNow.ToLocalTime(), leave, TimeSpan.FromSeconds(2));
    }
}
