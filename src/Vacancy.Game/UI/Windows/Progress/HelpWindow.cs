/*
 * Pages through a fixed set of help texts. Build creates a node for each page up front, and moving
 * through them only changes which node is active. SetData returns to the first page and ClickNext
 * advances until the pages run out.
 */
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;

namespace Vacancy.Game.UI.Windows.Progress;

/// <summary>Help pages shown one after another from the first at every opening; the last page's next closes.</summary>
public sealed class HelpWindow : BaseWindow
{
    /// <summary>Each page: its picture (a kit sprite) and its text key.</summary>
    static readonly (string Icon, string Key)[] Pages =
    [
        ("icon_coin", "key_help_1"),
        ("icon_star", "key_help_2"),
        ("icon_gem", "key_help_3"),
    ];

    /// <summary>
    /// The page on screen, counted from 0. After the last page it equals Pages.Length until SetData
    /// resets it.
    /// </summary>
    int _index;

    public int Index => _index;

    public static HelpWindow Build(Transform windowLists)
    {
        // The nodes are named Page0, Page1 and so on, the names ShowPage looks up, so a new entry
        // in Pages needs no other change.
        var pages = Pages.Select((p, i) => Kit.Column($"Page{i}", 24,
            Kit.Picture("Picture", p.Icon, 200),
            Kit.Paragraph("Text", DataManager.GetLanguage(p.Key), 780, 38))).ToArray();
        var go = Rewards.WindowParts.Build(windowLists, "HelpWindow", "key_help_title", Kit.Column("Body", 32,
            new Node("Pages").Sized(800, 420).Add(pages),
            Kit.Button("Next", DataManager.GetLanguage("key_help_next"), Tone.Green, 380)));
        return go.AddComponent<HelpWindow>();
    }

    protected override void Start()
    {
        base.Start();
        if (Utils.Find<Button>(this, "Panel/Header/Close") is { } close) close.Clicked += CloseWindow;
        if (Utils.Find<Button>(this, "Panel/Body/Next") is { } next) next.Clicked += ClickNext;
    }

    public override void SetData()
    {
        base.SetData();
        _index = 0;
        ShowPage();
    }

    public void ClickNext()
    {
        // Advanced before the test: with three pages, next on index 2 gives 3, which closes the
        // window instead of showing a page.
        _index++;
        if (_index >= Pages.Length) CloseWindow();
        else ShowPage();
    }

    void ShowPage()
    {
        // Sets each page on or off, so exactly one is visible whatever was showing before.
        for (var i = 0; i < Pages.Length; i++) GameObject.Find($"Panel/Body/Pages/Page{i}")?.SetActive(i == _index);
    }

    public override void CloseWindow() => UIManager.Instance?.HideWindow(GameObject.Name);
    public override void DataModifyNotify(ChangeNotifys kind, IBaseAttrs? record) { }
    public override void WindowShowing() { }
    public override void WindowHiding() { }
}
