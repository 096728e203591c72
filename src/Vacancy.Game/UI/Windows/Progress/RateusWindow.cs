/*
 * Runs a two-step prompt: first whether the player likes the game, then a request to rate it.
 * Build lays out both panels under one body, Start binds the buttons by path, and SetData puts the
 * window back on the first panel. A yes goes through OnLikes to a delayed ShowRateus; the other
 * buttons close the window, and two of them then call HostBridge.
 */
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Platform;
using Vacancy.Game.UI.Windows.Hotel;
using Vacancy.Game.UI.Windows.Rewards;
using static Vacancy.Game.UI.Words;

namespace Vacancy.Game.UI.Windows.Progress;

/// <summary>
/// Asks once whether the player likes the game: a yes leads to the rating request and the rating page,
/// a no to the contact channel.
/// </summary>
public sealed class RateusWindow : BaseWindow
{
    public const float SecondPanelDelay = 0.2f;

    GameObject? _evaluate, _rate;

    public static RateusWindow Build(Transform windowLists)
    {
        // Start and SetData look up panels and buttons by these node names, so renaming a node
        // means changing their paths too.
        var go = WindowParts.Build(windowLists, "RateusWindow", "key_rate_title", Kit.Column("Body", 0,
            Kit.Column("EvaluateGo", 28,
                Kit.Paragraph("Info", Text("key_rate_like"), 780, 40),
                Kit.Row("Buttons", 24,
                    Kit.Button("EvaluateCancel", Text("key_rate_no"), Tone.Cream, 340),
                    Kit.Button("EvaluateConfirm", Text("key_rate_yes"), Tone.Green, 340))),
            Kit.Column("RateGo", 28,
                Kit.Paragraph("Info", Text("key_rate_ask"), 780, 40),
                Kit.Row("Buttons", 24,
                    Kit.Button("RateCancel", Text("key_rate_later"), Tone.Cream, 340),
                    Kit.Button("RateConfirm", Text("key_rate_rate"), Tone.Gold, 340)))));
        return go.AddComponent<RateusWindow>();
    }

    protected override void Start()
    {
        base.Start();
        _evaluate = GameObject.Find("Panel/Body/EvaluateGo");
        _rate = GameObject.Find("Panel/Body/RateGo");
        WindowFrame.Bind(this, "Panel/Header/Close", CloseWindow);
        WindowFrame.Bind(this, "Panel/Body/EvaluateGo/Buttons/EvaluateConfirm", OnLikes);
        WindowFrame.Bind(this, "Panel/Body/EvaluateGo/Buttons/EvaluateCancel", () => { CloseWindow(); HostBridge.ContactUs(); });
        WindowFrame.Bind(this, "Panel/Body/RateGo/Buttons/RateConfirm", () => { CloseWindow(); HostBridge.ReportRating(); HostBridge.Comment(); });
        WindowFrame.Bind(this, "Panel/Body/RateGo/Buttons/RateCancel", CloseWindow);
    }

    public override void SetData()
    {
        base.SetData();
        // Looked up here as well as in Start, so the reset below also works when SetData runs
        // first.
        _evaluate ??= GameObject.Find("Panel/Body/EvaluateGo");
        _rate ??= GameObject.Find("Panel/Body/RateGo");
        _evaluate?.SetActive(true);
        _rate?.SetActive(false);
    }

    void OnLikes()
    {
        // A click that arrives after the question has been deactivated starts no second hide.
        if (_evaluate is null || !_evaluate.ActiveSelf) return;
        Utils.PopHideWindow(_evaluate.Transform, () =>
        {
            _evaluate.SetActive(false);
            // Scheduled only once the hide has finished, so the two panels do not overlap. Invoke
            // finds ShowRateus by its name.
            Invoke(nameof(ShowRateus), SecondPanelDelay);
        });
    }

    public void ShowRateus()
    {
        if (_rate is null) return;
        // Shrunk to nothing before activation, so the panel does not flash at full size ahead of
        // its pop.
        _rate.Transform.LocalScale = System.Numerics.Vector2.Zero;
        _rate.SetActive(true);
        Utils.PopShowWindow(_rate.Transform);
    }

    public override void CloseWindow() => UIManager.Instance?.HideWindow(GameObject.Name);
    public override void DataModifyNotify(ChangeNotifys kind, IBaseAttrs? record) { }
    public override void WindowShowing() { }
    public override void WindowHiding() { }
}
