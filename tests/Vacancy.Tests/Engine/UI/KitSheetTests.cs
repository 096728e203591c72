using Vacancy.Engine;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;

namespace Vacancy.Tests.Engine.UI;

public class KitSheetTests
{
    [Fact]
    public void Kit_sheet_builds_draws_and_names_its_controls_by_path()
    {
        using var game = new UiTestGame();
        Log.ResetCounts();
        var sheet = KitSheet.Build();
        game.Frame();
        Assert.NotNull(sheet.Find<Button>("Popup/Panel/Header/Close"));
        Assert.NotNull(sheet.Find<Button>("Popup/Panel/Body/Buttons/LevelUp"));
        var frame = game.Draw();
        Assert.True(frame.Ui.Count > 100);
        Assert.Equal(0, Log.ErrorCount);
        var dir = Environment.GetEnvironmentVariable("VACANCY_UI_PICTURES");
        if (dir is not null)
            UiPicture.Save(UiPicture.Render(frame, game.Ui.Textures, Screen.Width, Screen.Height), Path.Combine(dir, "kit.png"));
    }
}
