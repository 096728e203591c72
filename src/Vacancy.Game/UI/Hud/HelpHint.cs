using Vacancy.Engine.Scenes;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;

namespace Vacancy.Game.UI.Hud;

/// <summary>
/// Fills the help bubble with a hint from the hint table: advice that holds for the hotel now when a check
/// says so, otherwise the table's hints in turn, one more each time the player asks.
/// </summary>
public sealed class HelpHint : Component
{
    /// <summary>The checks in turn, by hint index.</summary>
    public static readonly int[] Rotation = [0, 1, 8, 9];

    public TextEx? HelpTxt;
    public int InfoIdx;

    /// <summary>Tells whether a hint's advice holds now; the hotel's parts set the checks they can answer.</summary>
    public static readonly Dictionary<int, Func<bool>> Checks = new();

    static HelpHint() => GameStatics.Register(Checks.Clear);

    /// <summary>The table row of the general hint shown next (0-based).</summary>
    public int NextGeneral;

    protected override void Start() => HelpTxt ??= Utils.Find<TextEx>(GameObject, "Image/TextEx");

    /// <summary>Writes the hint for this press of the help button into the bubble.</summary>
    public void ShowNext()
    {
        HelpTxt ??= Utils.Find<TextEx>(GameObject, "Image/TextEx");
        var index = InfoIdx;
        if (Checks.Count > 0 && SetInfo(ref index)) return;
        if (HelpTxt is null || DataManager.GetData<HintStaticData>()?.Hints is not { Count: > 0 } hints) return;
        NextGeneral %= hints.Count;
        HelpTxt.LanguageKey = hints[NextGeneral].HitString;
        NextGeneral++;
    }

    /// <summary>
    /// Tries the checks from <see cref="InfoIdx"/> on, at most ten times around the rotation; the first
    /// that holds writes its hint. Answers whether one did; <paramref name="index"/> gets the next index.
    /// </summary>
    public bool SetInfo(ref int index)
    {
        for (var attempt = 0; attempt < 10; attempt++)
        {
            var slot = Array.IndexOf(Rotation, InfoIdx);
            var next = Rotation[(slot + 1) % Rotation.Length];
            var holds = Checks.TryGetValue(InfoIdx, out var check) && check();
            if (holds && HelpTxt is not null && DataManager.GetData<HintStaticData>()?.Hints.Find(h => h.ID == InfoIdx + 1) is { } hint)
                HelpTxt.LanguageKey = hint.HitString;
            InfoIdx = slot < 0 ? Rotation[0] : next;
            index = InfoIdx;
            if (holds) return true;
        }
        return false;
    }
}
