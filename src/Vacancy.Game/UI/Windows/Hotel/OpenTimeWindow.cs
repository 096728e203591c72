using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Drawing.Text;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.UI.Hud;
using static Vacancy.Game.UI.Windows.Hotel.WindowFrame;
using static Vacancy.Game.UI.Words;

namespace Vacancy.Game.UI.Windows.Hotel;

/// <summary>
/// Every building of the hotel that keeps hours, with its hours on a 12-hour clock, lit while open at
/// the time of the opening; the game clock ticks in the title bar.
/// </summary>
public sealed class OpenTimeWindow : PreparedWindow
{
    public const string WindowName = "OpenTimeWindow";
    const string ContentPath = "Panel/Floor/Scroll View/Viewport/Content";

    public List<OpenTimeItem> OpenTimeItems { get; } = new();
    public UiText? Time { get; private set; }

    public static OpenTimeWindow Build(Transform windowLists) => WindowFrame.Build<OpenTimeWindow>(
        Window(WindowName, 960, 1300,
            TitleBar(936, Text("key_opentime_title"), close: true,
                Box("Clock", 250, 76, KitColors.Ink.WithAlpha(0.25f)).At(new Vector2(0, 0.5f), new Vector2(24, 0)).Add(
                    HudNodes.Pic("Icon", "clock", 52).At(new Vector2(0, 0.5f), new Vector2(10, 0)))),
            List(OpenTimeItem.Width, 1070))
        .Then(go =>
        {
            // The clock's text sits on the title bar itself, over its box.
            var bar = go.Find("Panel/Floor/TitleBar")!;
            bar.Find<UiRect>("Title")!.Stretch(280, 10, 130, 10);
            Kit.Label("Time", "", 36, Rgba.White, FontWeight.Bold).Sized(180, 76).At(new Vector2(0, 0.5f), new Vector2(86, 0)).Build(bar.Transform);
        }),
        windowLists);

    protected override void Prepare()
    {
        Time = Utils.Find<UiText>(this, "Panel/Floor/TitleBar/Time");
        Bind(this, "Panel/Floor/TitleBar/Close", CloseWindow);
        if (GameObject.Find(ContentPath)?.Transform is not { } content) return;
        var hotel = WindowFrame.Key(BeanManager.CurrentScene);
        foreach (var row in Tables.Build.GetAllBuilders())
        {
            // The hotel cell must be exactly this hotel: a building shared by two is not listed.
            if (row.OpenTimeLimt == 0 || row.UseScene != hotel) continue;
            var item = OpenTimeItem.Row($"OpenTimeItem{row.ID}").Build(content).AddComponent<OpenTimeItem>();
            item.Transform.LocalScale = Vector2.One;
            item.RefreshItemData(row.ID);
            OpenTimeItems.Add(item);
        }
    }

    public override void SetData()
    {
        base.SetData();
        var now = GameTime.Now;
        foreach (var item in OpenTimeItems) item.RefreshItemData(item.BuildID, now);
        Tick();
    }

    protected override void Update() => Tick();

    void Tick()
    {
        var now = GameTime.Now;
        if (Time is not null) Time.Text = Format.Clock(now.Hour, now.Minute);
    }
}
