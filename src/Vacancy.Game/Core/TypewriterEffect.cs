using System.Text;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Timing;

namespace Vacancy.Game.Core;

/// <summary>
/// Types the label beside it one character at a time: a third of the text at once, then a character
/// every <see cref="CharsPerSecond"/> seconds, never more than one a frame. Colour tags survive by
/// wrapping each coloured character in its own tag; other tags are typed as plain characters.
/// </summary>
public sealed class TypewriterEffect : Component
{
    /// <summary>Seconds between two typed characters, despite the name.</summary>
    public float CharsPerSecond { get; set; } = 0.02f;

    public List<string> Words { get; private set; } = new();
    public string StaticWord { get; private set; } = "";
    public float DeltaTimer { get; private set; }
    public int CurrentPos { get; private set; }
    public bool IsActive { get; private set; }
    public bool IsStartType => IsActive;
    public TextEx? MyText { get; private set; }
    public bool SpeedType { get; private set; }

    protected override void Start()
    {
        DeltaTimer = 0;
        IsActive = false;
        MyText ??= GameObject.GetComponent<TextEx>();
    }

    public void StartEffect(string text)
    {
        SetText(text);
        IsActive = true;
        // Nothing left to type (empty, or only tags): done at once.
        if (Words.Count == 0) Finish();
    }

    public void FinishEffect() => SpeedType = true;

    public void ClearText()
    {
        if (MyText is not null) MyText.Text = "";
    }

    void SetText(string text)
    {
        MyText ??= GameObject.GetComponent<TextEx>();
        if (MyText is not null) MyText.Text = "";
        Words = Prepare(text ?? "");
        var head = Words.Count / 3;
        StaticWord = string.Concat(Words.Take(head));
        Words.RemoveRange(0, head);
        SpeedType = false;
        DeltaTimer = 0;
        CurrentPos = 0;
        IsActive = false;
        if (MyText is not null) MyText.Text = StaticWord;
    }

    /// <summary>One entry per visible character; characters inside a colour tag carry the tag each.</summary>
    public static List<string> Prepare(string text)
    {
        var segments = text.Split('<', '>');
        var lists = segments.Select(s => s.Select(c => c.ToString()).ToList()).ToList();
        for (var k = 2; k < segments.Length; k++)
        {
            if (segments[k] != "/color") continue;
            var tag = segments[k - 2];
            lists[k - 1] = lists[k - 1].Select(c => $"<{tag}>{c}</color>").ToList();
            lists[k - 2].Clear();
            lists[k].Clear();
        }
        return lists.SelectMany(l => l).ToList();
    }

    protected override void Update()
    {
        if (!IsActive) return;
        if (SpeedType) { Finish(); return; }
        DeltaTimer += Time.DeltaTime;
        if (DeltaTimer < CharsPerSecond) return;
        DeltaTimer = 0;
        if (MyText is not null) MyText.Text += Words[CurrentPos];
        CurrentPos++;
        if (CurrentPos >= Words.Count) Finish();
    }

    void Finish()
    {
        SpeedType = false;
        DeltaTimer = 0;
        CurrentPos = 0;
        IsActive = false;
        var all = new StringBuilder(StaticWord);
        foreach (var w in Words) all.Append(w);
        if (MyText is not null) MyText.Text = all.ToString();
    }
}
