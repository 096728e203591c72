/*
 * Lays out the seven day cards of the sign-in window and repaints them from the sign-in record.
 * Build creates the nodes, DayPath gives the path by which a card is found again, and Fill writes
 * the texts, icons, highlight and claimed marks. CurrentDay has to be set before Fill, as SetData
 * does; the claim animation calls Fill again after the claim has been recorded.
 */
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Drawing.Text;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.UI.Windows.Offers;
using Vacancy.Game.UI.Windows.Rewards;
using static Vacancy.Game.UI.Words;

namespace Vacancy.Game.UI.Windows.Progress;

public sealed partial class SignInWindow
{
    public Rgba CurrentDayColor { get; set; } = KitColors.Teal;
    public Rgba OtherDayColor { get; set; } = KitColors.Ink;

    static readonly Vector2 DayCard = new(250, 270);

    public static SignInWindow Build(Transform windowLists)
    {
        // Days 1 to 6 share the three-column grid; day 7 is built apart, as a wide card under
        // Week.
        var days = Enumerable.Range(1, Days - 1).Select(d => DayNode(d, DayCard)).ToArray();
        var go = WindowParts.Build(windowLists, "SignInWindow", "key_signin_title", Kit.Column("Body", 24,
            Kit.Paragraph("SigninInfoTxt", "", 800, 38),
            Kit.Grid("Days", DayCard, 3, days),
            new Node("Week").Sized(790, 270).Add(
                new Node("Day7Light").With<UiRect>(r => r.Stretch(-14, -14, -14, -14))
                    .With<UiImage>(i => { i.Sprite = Kit.Sprites["panel"]; i.Type = ImageType.Sliced; i.Color = KitColors.Gold.WithAlpha(0.55f); i.RaycastTarget = false; }),
                DayNode(Days, new Vector2(790, 270)).With<UiRect>(r => r.Stretch()))));
        return go.AddComponent<SignInWindow>();
    }

    /// <summary>
    /// The Current and Geted overlays cover the whole card, so their images have RaycastTarget off
    /// to let clicks through to the card's Button. Fill and the claim code find the children by
    /// these names.
    /// </summary>
    static Node DayNode(int day, Vector2 size) =>
        new Node($"Day{day}").Sized(size.X, size.Y)
            .With<UiImage>(i => { i.Sprite = Kit.Sprites["panel"]; i.Type = ImageType.Sliced; i.Color = Rgba.White; })
            .With<Button>(_ => { })
            .Add(
                new Node("Current").With<UiRect>(r => r.Stretch())
                    .With<UiImage>(i => { i.Sprite = Kit.Sprites["panel"]; i.Type = ImageType.Sliced; i.Color = KitColors.Gold.WithAlpha(0.45f); i.RaycastTarget = false; }),
                Kit.Label("Title", string.Format(Text("key_signin_day"), day), 36, KitColors.Ink, FontWeight.Bold)
                    .Sized(size.X - 20, 56).With<UiRect>(r => { r.Anchor(new Vector2(0.5f, 1)); r.AnchoredPosition = new Vector2(0, -36); }),
                Kit.Picture("Icon", "icon_coin", 96),
                Kit.Label("Number", "", 38, KitColors.Teal, FontWeight.Bold)
                    .Sized(size.X - 20, 56).With<UiRect>(r => { r.Anchor(new Vector2(0.5f, 0)); r.AnchoredPosition = new Vector2(0, 40); }),
                new Node("Geted").With<UiRect>(r => r.Stretch())
                    .With<UiImage>(i => { i.Sprite = Kit.Sprites["panel"]; i.Type = ImageType.Sliced; i.Color = KitColors.Ink.WithAlpha(0.45f); i.RaycastTarget = false; })
                    .Add(Kit.Picture("Tick", "icon_tick", 110)));

    /// <summary>
    /// Must follow the split made in Build: day 6 gives Panel/Body/Days/Day6, day 7 gives
    /// Panel/Body/Week/Day7.
    /// </summary>
    static string DayPath(int day) => day < Days ? $"Panel/Body/Days/Day{day}" : $"Panel/Body/Week/Day{day}";

    void Fill()
    {
        var table = DataManager.GetData<SignInStaticData>();
        var claimed = Progress.GetRewardDays();
        var taken = Progress.IsTodaySignIn;
        GameObject.Find("Panel/Body/Week/Day7Light")?.SetActive(taken);
        for (var day = 1; day <= Days; day++)
        {
            var path = DayPath(day);
            var row = table?.GetSignInByDay(day);
            // CurrentDay stays unchanged after a claim until the next SetData, so the taken check
            // is what removes the highlight. With two days claimed and today open, day 3 is
            // highlighted and days 1 and 2 carry the claimed mark.
            var current = !taken && day == CurrentDay;
            SetText(path + "/Number", "x " + (row?.RewardNum ?? ""));
            var kinds = row is null ? [] : table!.GetSingInRewardOnDay(day).Kinds;
            // Only the first reward kind gets an icon, even when the day pays several. Without a
            // table row the icon stays as it was and the number reads just "x ".
            if (Utils.Find<UiImage>(this, path + "/Icon") is { } icon && kinds.Length > 0) icon.Sprite = RewardIcons.Icon(kinds[0]);
            if (Utils.Find<UiText>(this, path + "/Title") is { } title) title.Color = current ? CurrentDayColor : OtherDayColor;
            GameObject.Find(path + "/Current")?.SetActive(current);
            GameObject.Find(path + "/Geted")?.SetActive(day <= claimed);
        }
        SetText("Panel/Body/SigninInfoTxt", Text(taken ? "key_getrewarded" : "key_signget"));
    }

    void SetText(string path, string text)
    {
        // A path that finds no label is skipped without an error.
        if (Utils.Find<UiText>(this, path) is { } label) label.Text = text;
    }
}
