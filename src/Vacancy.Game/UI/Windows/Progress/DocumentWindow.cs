using Vacancy.Engine.Drawing.Text;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using static Vacancy.Game.UI.Words;

namespace Vacancy.Game.UI.Windows.Progress;

/// <summary>
/// The game's own terms of service and privacy policy, shown in the game when no web page is set up
/// for them. Its one argument names the document: "terms" or "privacy".
/// </summary>
public sealed class DocumentWindow : BaseWindow
{
    public const string WindowName = "DocumentWindow";
    const string Pages = "Panel/Body/Pages";

    /// <summary>Each document: its name (the window's argument) and the number of its paragraphs, "key_{name}_1" on.</summary>
    public static readonly (string Name, int Paragraphs)[] Documents = [("terms", 4), ("privacy", 4)];

    /// <summary>The document shown, or null before the first opening.</summary>
    public string? Shown { get; private set; }

    public static bool Has(string name) => Array.Exists(Documents, d => d.Name == name);

    public static DocumentWindow Build(Transform windowLists)
    {
        var documents = Documents.Select(d => Kit.Column(d.Name, 28,
            Enumerable.Range(1, d.Paragraphs).Select(i => Kit.Paragraph($"Paragraph{i}", Text($"key_{d.Name}_{i}"), 760, 36, TextAlign.Left)).ToArray())).ToArray();
        // The title shown before the first opening is the first document's; each opening sets its own.
        var go = Rewards.WindowParts.Build(windowLists, WindowName, $"key_{Documents[0].Name}_title", Kit.Column("Body", 32,
            Kit.Scroll("Pages", 800, 760, documents),
            Kit.Button("Close", Text("key_document_done"), Tone.Green, 380)));
        return go.AddComponent<DocumentWindow>();
    }

    protected override void Start()
    {
        base.Start();
        if (Utils.Find<Button>(this, "Panel/Header/Close") is { } close) close.Clicked += CloseWindow;
        if (Utils.Find<Button>(this, "Panel/Body/Close") is { } done) done.Clicked += CloseWindow;
    }

    public override void SetData()
    {
        base.SetData();
        var name = Message is [string which, ..] && Has(which) ? which : Shown ?? Documents[0].Name;
        Shown = name;
        if (Utils.Find<UiText>(this, "Panel/Header/Title") is { } title) title.Text = Text($"key_{name}_title");
        foreach (var (n, _) in Documents) GameObject.Find($"{Pages}/Content/{n}")?.SetActive(n == name);
        if (GameObject.Find<ScrollView>(Pages) is { } scroll) scroll.Offset = System.Numerics.Vector2.Zero;
    }

    public override void CloseWindow() => UIManager.Instance?.HideWindow(GameObject.Name);
    public override void DataModifyNotify(ChangeNotifys kind, IBaseAttrs? record) { }
    public override void WindowShowing() { }
    public override void WindowHiding() { }
}
