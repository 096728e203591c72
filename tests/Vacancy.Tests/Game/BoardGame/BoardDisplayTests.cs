/*
 * Steps the running board through four screen sizes, portrait and landscape, and checks at each
 * one that the die, roll button and tools lie wholly inside the canvas and clear of one another.
 */
using Vacancy.Engine.UI;
using Vacancy.Game.BoardGame;

namespace Vacancy.Tests.Game.BoardGame;

public class BoardDisplayTests
{
    [Fact]
    public void The_die_the_roll_button_and_the_tools_keep_apart_on_every_screen()
    {
        using var host = BoardPlay.OnBoard();
        string[] parts =
        [
            "Hud/DiceArea/Dices", "Hud/DiceArea/DicesBtn",
            "Hud/DiceArea/Tools/BigBtnSlot/BigBtn", "Hud/DiceArea/Tools/BigBtnSlot/Label",
            "Hud/DiceArea/Tools/CtrlDIceBtnSlot/CtrlDIceBtn", "Hud/DiceArea/Tools/CtrlDIceBtnSlot/Label",
            "Hud/DiceArea/Tools/ExitGameSlot/ExitGame", "Hud/DiceArea/Tools/ExitGameSlot/Label",
        ];
        foreach (var (width, height) in new[] { (540, 960), (360, 640), (320, 480), (1280, 800) })
        {
            Vacancy.Engine.Screen.Set(width, height);
            // Frames have to pass after the resize, or the rectangles read below could still
            // belong to the previous size.
            host.Run(0.3);
            var root = BoardGameCanvas.Instance!.GameObject;
            var rects = parts.Select(p => (p, r: root.Find(p)!.GetComponent<UiRect>()!.CanvasRect)).ToList();
            foreach (var (a, ra) in rects)
            {
                Assert.True(ra.Bottom <= Canvas.Size.Y && ra.Top >= 0 && ra.Left >= 0 && ra.Right <= Canvas.Size.X, $"at {width}x{height} {a} leaves the screen");
                // The ordinal comparison takes each pair once, from its smaller path, and keeps a
                // control from being tested against itself, which would count as an overlap.
                foreach (var (b, rb) in rects)
                    Assert.False(string.CompareOrdinal(a, b) < 0 && ra.IntersectsWith(rb), $"at {width}x{height} {a} overlaps {b}");
            }
        }
    }
}
