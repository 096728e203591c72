/*
 * Builds the whole kit sheet, and separately a popup with a long title, to check that the finished
 * layout stays readable. Both tests run a frame before reading any layout, because text sizes and
 * rectangles are taken from its result.
 */
using Vacancy.Engine;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;

namespace Vacancy.Tests.Engine.UI;

public class KitSheetTests
{
    /// <summary>
    /// The first two windows share the 9:16 shape at different scales, and the third is landscape,
    /// so both scaling and a wide canvas are covered.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(450, 800)]
    [InlineData(2560, 1440)]
    public void Kit_sheet_builds_draws_and_names_its_controls_by_path(int width, int height)
    {
        using var game = new UiTestGame(width, height);
        // The count is shared by the whole process, so it is cleared here for the final check to
        // cover this build alone.
        Log.ResetCounts();
        var sheet = KitSheet.Build();
        game.Frame();
        Assert.NotNull(sheet.Find<Button>("Popup/Panel/Header/Close"));
        Assert.NotNull(sheet.Find<Button>("Popup/Panel/Body/Buttons/LevelUp"));
        var frame = game.Draw();
        foreach (var text in sheet.GetComponentsInChildren<UiText>())
            Assert.True(text.Text.Length == 0 || text.Layout.UsedSize >= Kit.MinText, $"{text.Transform.PathName} is set at {text.Layout.UsedSize}");
        Assert.True(frame.Ui.Count > 100);
        Assert.Equal(0, Log.ErrorCount);
        // Pictures are written only when this variable names a folder; otherwise nothing is
        // rendered.
        var dir = Environment.GetEnvironmentVariable("VACANCY_UI_PICTURES");
        if (dir is not null)
            UiPicture.Save(UiPicture.Render(frame, game.Ui.Textures, Screen.Width, Screen.Height), Path.Combine(dir, $"kit_{width}x{height}.png"));
    }
}

public class KitPopupTests
{
    [Fact]
    public void A_long_popup_title_shrinks_short_of_its_close_button()
    {
        // "Tasks - Coral Bay Resort" ran right up against the close button of its window.
        using var game = new UiTestGame(1080, 1920);
        var popup = Kit.Popup("Tasks - Coral Bay Resort", Kit.Column("Body", 24, Kit.Button("Ok", "Ok"))).Build(null);
        popup.AddComponent<Canvas>();
        game.Frame();
        var title = popup.Find<UiText>("Panel/Header/Title")!;
        var close = popup.Find<UiRect>("Panel/Header/Close")!;
        var box = title.Rect.CanvasRect;
        // The title is centred in its box, so its right edge lies half the text width past the
        // middle. A box at 100 that is 600 wide with text of 400 ends at 100 + 1000 / 2 = 600.
        var right = box.X + (box.Width + title.Layout.Size.X) / 2;
        Assert.True(close.CanvasRect.Left - right >= 12, $"the title ends at {right:0}, the close button starts at {close.CanvasRect.Left:0}");
    }
}
