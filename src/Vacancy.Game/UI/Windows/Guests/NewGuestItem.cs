/*
 * Fills the card inside the new guest popup. RefreshData stores the group and draws the guest, and
 * the button handlers act on the card's state when pressed.
 */
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.UI.Hud;

namespace Vacancy.Game.UI.Windows.Guests;

/// <summary>The new guest's card: the guest, their name, and buttons to read about them or share them.</summary>
public sealed class NewGuestItem : Component
{
    public Button? InfoBtn, ShareBtn;
    public GuestPortrait? GuestIcon;
    public UiText? GuestName;
    public int GuestGroup { get; private set; } = -1;

    protected override void Start() => Find();

    void Find()
    {
        // Start and RefreshData may come in either order; this check keeps the handlers from being
        // attached twice.
        if (InfoBtn is not null) return;
        InfoBtn = GameObject.Find<Button>("InfoBtn");
        ShareBtn = GameObject.Find<Button>("ShareBtn");
        GuestIcon = GameObject.Find<GuestPortrait>("Guestbg/GuestIcon");
        GuestName = GameObject.Find<UiText>("Guestbg/GuestName");
        // The group is read at the click, so one handler serves whichever guest the card shows by
        // then.
        if (InfoBtn is not null) InfoBtn.Clicked += () => UIManager.Instance?.ShowWindow("", GuestInfoWindow.WindowName, [GuestGroup]);
        if (ShareBtn is not null) ShareBtn.Clicked += OnShare;
    }

    public void RefreshData(int group)
    {
        Find();
        GuestGroup = group;
        // A negative group means no guest yet, so the table is not asked for it.
        if (group < 0) return;
        GuestIcon?.Show(group, locked: false);
        if (GuestName is not null) GuestName.Text = Tables.Guest.GuestName(group);
    }

    public void OnShare() => GameTips.ShowText(DataManager.GetLanguage("分享还是关闭"));
}
