using Vacancy.Engine;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;

namespace Vacancy.Tests.Engine.UI;

public class KitSheetTests
{
    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(450, 800)]
    [InlineData(2560, 1440)]
    public void Kit_sheet_builds_draws_and_names_its_controls_by_path(int width, int height)
    {
        using var game = new UiTestGame(width, height);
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
        var dir = Environment.GetEnvironmentVariable("VACANCY_UI_PICTURES");
        if (dir is not null)
            UiPicture.Save(UiPicture.Render(frame, game.Ui.Textures, Screen.Width, Screen.Height), Path.Combine(dir, $"kit_{width}x{height}.png"));
    }
}
