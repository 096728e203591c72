using Vacancy.Engine.Scenes;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;

namespace Vacancy.Tests.Game.UI.Windows;

/// <summary>A window of another part of the game replaced by a recorder of the arguments it was opened with.</summary>
sealed class StandInWindow : BaseWindow
{
    public List<List<object>> Opened { get; } = new();

    public static StandInWindow Install(string name)
    {
        var ui = UIManager.Instance!;
        var go = new GameObject(name, ui.Transform);
        var window = go.AddComponent<StandInWindow>();
        ui.WindowLists[name] = window;
        return window;
    }

    public override void SetData()
    {
        base.SetData();
        Opened.Add(Message ?? new List<object>());
    }

    public override void CloseWindow() { }
    public override void DataModifyNotify(ChangeNotifys kind, IBaseAttrs? record) { }
    public override void WindowShowing() { }
    public override void WindowHiding() { }
}
