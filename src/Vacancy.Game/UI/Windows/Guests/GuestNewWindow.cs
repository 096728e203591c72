/*
 * Builds the popup for a newly unlocked guest kind and decides when it opens. A change notice for
 * a first unlock stores the group, saves the guest data and schedules ShowNewGuest, which asks
 * UIManager for the window only if the conditions hold at that later moment. SetData hands the
 * stored group to the card component that Prepare found or added.
 */
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Drawing.Text;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Tutorial;
using Vacancy.Game.UI.Windows.Hotel;
using static Vacancy.Game.UI.Windows.Hotel.WindowFrame;
using static Vacancy.Game.UI.Words;

namespace Vacancy.Game.UI.Windows.Guests;

/// <summary>
/// The popup that greets a guest kind unlocked for the first time, a second after the unlock, once the
/// staff tutorial is done and no tutorial runs; a kind that comes at a bad moment is not shown later.
/// </summary>
public sealed class GuestNewWindow : PreparedWindow
{
    public const string WindowName = "GuestNewWindow";
    public const float ShowDelay = 1f;

    public NewGuestItem? GuestItem { get; private set; }
    public int GuestGroup { get; private set; } = -1;

    /// <summary>
    /// Only the first child of the shared window is taken; the panel beside it is made here. The
    /// names below Panel are search paths for Prepare and NewGuestItem, so rename them in both
    /// places.
    /// </summary>
    public static GuestNewWindow Build(Transform windowLists) => WindowFrame.Build<GuestNewWindow>(
        new Node(WindowName).With<UiRect>(r => r.Stretch()).Add(
            Window(WindowName, 860, 1200).Children[0],
            new Node("Panel").Sized(860, 1200)
                .With<UiImage>(i => { i.Sprite = Kit.Sprites["card"]; i.Type = ImageType.Sliced; })
                .Add(new Node("NewGuestItem").With<UiRect>(r => r.Stretch(12, 36, 12, 8)).Add(
                    Box("Banner", 836, 130, KitColors.Teal).At(new Vector2(0.5f, 1), Vector2.Zero).Add(
                        Kit.Label("Title", Text("key_guestnew_title"), 56, Rgba.White, FontWeight.Bold).With<UiRect>(r => r.Stretch(20, 10, 20, 10))),
                    new Node("Guestbg").Sized(780, 640).At(new Vector2(0.5f, 1), new Vector2(0, -160)).Add(
                        GuestPortrait.Node("GuestIcon", 500, Rgba.Hex("#FFE7B0")).At(new Vector2(0.5f, 1), Vector2.Zero),
                        Kit.Label("GuestName", "", 56, KitColors.Ink, FontWeight.Bold).Sized(760, 90).At(new Vector2(0.5f, 0), new Vector2(0, 20))),
                    Kit.Button("InfoBtn", Text("key_guestnew_info"), Tone.Teal, 340).At(new Vector2(0.5f, 0), new Vector2(-185, 200)),
                    Kit.Button("ShareBtn", Text("key_guestnew_share"), Tone.Cream, 340).At(new Vector2(0.5f, 0), new Vector2(185, 200)),
                    Kit.Button("Confirm", Text("key_guestnew_ok"), Tone.Green, 500).At(new Vector2(0.5f, 0), new Vector2(0, 20))))),
        windowLists);

    protected override void Prepare()
    {
        var item = GameObject.Find("Panel/NewGuestItem");
        // Build makes the card's node without this component, so it is added here, and reused if
        // Prepare meets it again.
        GuestItem = item?.GetComponent<NewGuestItem>() ?? item?.AddComponent<NewGuestItem>();
        Bind(this, "Panel/NewGuestItem/Confirm", CloseWindow);
    }

    public override void SetData()
    {
        base.SetData();
        // Before any unlock the group is -1, which the card accepts without drawing a guest.
        GuestItem?.RefreshData(GuestGroup);
    }

    public override void DataModifyNotify(ChangeNotifys kind, IBaseAttrs? record)
    {
        if (kind != ChangeNotifys.GuestUnlock || record is not GuestAttribute.GuestAttr { IsFirstUnlock: true } guest) return;
        // There is one slot: if groups 4 and 7 are first unlocked within the same second, the
        // popup reads 7.
        GuestGroup = guest.Group;
        // Saved before the delay and its checks, so the guest data is stored even when the popup
        // does not open.
        BeanManager.Instance.GuestAttribute.Save();
        Invoke(nameof(ShowNewGuest), ShowDelay);
    }

    public void ShowNewGuest()
    {
        var guide = GuideManager.Instance;
        // Tested after the delay, so a tutorial started during that second also holds the popup
        // back, and a popup already active is not asked for twice.
        if (guide is null || !guide.IsFinish(GuideManager.GUIDTYPE.STAFF) || guide.IsRunGuide || GameObject.ActiveSelf) return;
        UIManager.Instance?.ShowWindow("", WindowName, []);
    }

}
