/*
 * Shows the log as a column of reused text rows inside a child panel. Only that panel is switched
 * on and off; the component's own object stays active. Install sets up the UI system, the topmost
 * canvas and the toggle key, and Awake builds the panel that the other methods rely on. While the
 * panel is open, LateUpdate calls Refresh each frame, which takes a snapshot of the log and
 * rewrites the rows only when it differs from the one last shown.
 */
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Drawing.Text;
using Vacancy.Engine.Input;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI.Kit;

namespace Vacancy.Engine.UI.Console;

/// <summary>
/// An in-game window listing the latest log entries, coloured by level, newest at the bottom,
/// scrollable. It lives in the persistent scene above every other canvas; the host shows and hides
/// it (the backquote key while debugging).
/// </summary>
public sealed class LogConsole : Component
{
    public const int MaxLines = 200;
    static readonly Rgba InfoColor = new(0.86f, 0.88f, 0.92f);
    static readonly Rgba WarningColor = KitColors.Gold;
    static readonly Rgba ErrorColor = KitColors.Coral;

    readonly List<UiText> _lines = new();
    GameObject _panel = null!;
    ScrollView _scroll = null!;
    UiRect _content = null!;
    /// <summary>
    /// Starts at -1, a count no log can have, so the first Refresh goes through even when the log
    /// is empty.
    /// </summary>
    int _shownCount = -1;
    double _shownLast = -1;

    public bool IsOpen => _panel.ActiveSelf;

    /// <summary>Creates the console, hidden, and lets the backquote key toggle it.</summary>
    public static LogConsole Install()
    {
        UiSystem.Install(Runtime.Current);
        var root = new GameObject("LogConsole");
        root.DontDestroyOnLoad();
        root.AddComponent<Canvas>().SortOrder = 1000;
        var console = root.AddComponent<LogConsole>();
        Pointer.KeyPressed += e =>
        {
            if (e.Down && e.Key == KeyCode.BackQuote && console) console.Toggle();
        };
        return console;
    }

    protected override void Awake()
    {
        _panel = new Node("Panel").With<UiRect>(r => r.Stretch(0, 960, 0, 0))
            .With<UiImage>(i => i.Color = new Rgba(0.08f, 0.09f, 0.13f, 0.92f))
            .Add(
                Kit.Kit.Label("Title", "Log", 34, KitColors.Gold, FontWeight.Bold).With<UiRect>(r => { r.Anchor(new Vector2(0, 1)); r.SizeDelta = new Vector2(200, 60); r.AnchoredPosition = new Vector2(20, -10); }),
                new Node("Lines").With<UiRect>(r => r.Stretch(20, 20, 20, 80)).With<UiImage>(i => i.Color = Rgba.Clear).Add(
                    new Node("Content").With<UiRect>(r => r.Anchor(new Vector2(0, 1)))
                        .With<Column>(c => c.Spacing = 6).With<ContentFit>(f => f.Horizontal = false)))
            .Build(Transform);
        _content = _panel.Find<UiRect>("Lines/Content")!;
        _scroll = _panel.Find("Lines")!.AddComponent<ScrollView>();
        _scroll.Content = _content;
        _panel.SetActive(false);
    }

    public void Toggle() => Show(!IsOpen);

    public void Show(bool open)
    {
        _panel.SetActive(open);
        if (open) Refresh();
    }

    protected override void LateUpdate()
    {
        if (IsOpen) Refresh();
    }

    void Refresh()
    {
        var entries = Log.Snapshot();
        var last = entries.Length > 0 ? entries[^1].Time : -1;
        // Leaving early keeps the user's scroll position until something new is logged. The time
        // is compared too, because the log can change while its length stays the same.
        if (entries.Length == _shownCount && last == _shownLast) return;
        _shownCount = entries.Length;
        _shownLast = last;
        // With 250 entries this is 50, so rows 0 to 199 show entries 50 to 249.
        var from = Math.Max(0, entries.Length - MaxLines);
        var width = _content.ParentRect!.Size.X;
        _content.SizeDelta = new Vector2(width, _content.SizeDelta.Y);
        for (var i = from; i < entries.Length; i++)
        {
            var line = LineAt(i - from, width);
            var e = entries[i];
            line.Text = $"{e.Time,8:0.00}  {e.Message}";
            line.Color = e.Level switch { LogLevel.Error => ErrorColor, LogLevel.Warning => WarningColor, _ => InfoColor };
            line.GameObject.SetActive(true);
        }
        // Spare rows are hidden and kept for reuse: when 5 entries shrink to 3, rows 3 and 4 are
        // switched off.
        for (var i = entries.Length - from; i < _lines.Count; i++) _lines[i].GameObject.SetActive(false);
        // Wrapped text changes the row heights, so the layout has to settle before MaxOffset is
        // read.
        LayoutRebuilder.RebuildDirty();
        _scroll.Offset = new Vector2(0, _scroll.MaxOffset.Y); // newest in view
    }

    UiText LineAt(int index, float width)
    {
        // Rows are added in index order, so a row's place in the column matches its place in the
        // list.
        while (_lines.Count <= index)
        {
            var go = new Node($"Line{_lines.Count}").Sized(width, 40)
                .With<UiText>(t => t.Settings = new TextSettings(30, Wrap: true, Rich: false))
                .With<ContentFit>(f => f.Horizontal = false)
                .Build(_content.Transform);
            _lines.Add(go.GetComponent<UiText>()!);
        }
        return _lines[index];
    }
}
