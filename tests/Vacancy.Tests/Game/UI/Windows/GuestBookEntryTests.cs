/*
 * Taps each display button, checks that its window opens, then taps outside it and checks that it
 * closes and that no other window is left showing.
 */
using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Game.UI.Windows.Guests;
using Vacancy.Game.UI.Windows.Hotel;

namespace Vacancy.Tests.Game.UI.Windows;

public class GuestBookEntryTests
{
    [Theory]
    [InlineData("LeftMenu/Guest", GuestWindow.WindowName)]
    [InlineData("TopMenu/Exps/AddBtn", GuestWindow.WindowName)]
    [InlineData("TopMenu/OpenTime", OpenTimeWindow.WindowName)]
    [InlineData("LeftMenu/SceneMap", ChangeSceneWindow.WindowName)]
    public void The_displays_buttons_open_the_windows_and_their_close_or_shield_puts_them_away(string button, string window)
    {
        using var host = BookPlay.InHotel();
        var display = host.Runtime.World.ActiveScene.Find("Canvas/MenuPanel")!;
        host.Tap(Canvas.CanvasToScreen(display.Find(button)!.GetComponent<UiRect>()!.CanvasPosition));
        host.Run(0.8);
        var shown = UIManager.Instance!.GetWindow(window)!;
        Assert.True(shown.WindowShowed);
        // A point in the very corner of the screen, so the tap falls on the shield around the
        // window and not on its content.
        host.Tap(new System.Numerics.Vector2(8, 8));
        host.Run(0.8);
        Assert.False(shown.GameObject.ActiveSelf);
        Assert.DoesNotContain(UIManager.Instance.GetAllWindows().Values, w => w.WindowShowed);
    }
}
