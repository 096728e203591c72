using Vacancy.Game.Core;
using Vacancy.Game.Data.State;

namespace Vacancy.Game.UI.Windows.Hotel;

/// <summary>
/// A hotel window that finds its controls and makes its rows once, at its start or at its first showing,
/// whichever comes first, and that closes by hiding itself.
/// </summary>
public abstract class PreparedWindow : BaseWindow
{
    bool _prepared;

    protected override void Start()
    {
        EnsurePrepared();
        base.Start();
    }

    public override void SetData()
    {
        base.SetData();
        EnsurePrepared();
    }

    protected void EnsurePrepared()
    {
        if (_prepared) return;
        _prepared = true;
        Prepare();
    }

    /// <summary>Finds the controls, binds the buttons and makes the rows.</summary>
    protected abstract void Prepare();

    public override void CloseWindow() => UIManager.Instance?.HideWindow(GameObject.Name);
    public override void DataModifyNotify(ChangeNotifys kind, IBaseAttrs? record) { }
    public override void WindowShowing() { }
    public override void WindowHiding() { }
}
