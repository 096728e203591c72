/*
 * Runs the guest book window. Prepare finds the controls and makes one row per guest group, and
 * SetData later brings the reputation and the rows of unlocked guests up to date. Rows are kept in
 * GuestItems and reused, never rebuilt.
 */
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.UI.Hud;
using Vacancy.Game.UI.Windows.Hotel;

namespace Vacancy.Game.UI.Windows.Guests;

/// <summary>The guest book: every guest kind of the game, one row each in table order, and the player's reputation.</summary>
public sealed partial class GuestWindow : PreparedWindow
{
    public const string WindowName = "GuestWindow";
    const string ContentPath = "Panel/Floor/Scroll View/Viewport/Content";

    public Button? CloseBtn { get; private set; }
    public Transform? GuestContent { get; private set; }
    public List<GuestItem> GuestItems { get; } = new();
    public UiText? KoubeiNum { get; private set; }

    protected override void Prepare()
    {
        CloseBtn = Utils.Find<Button>(this, "Panel/Floor/Close");
        GuestContent = GameObject.Find(ContentPath)?.Transform;
        KoubeiNum = Utils.Find<UiText>(this, "Panel/Floor/Reputation/Value");
        // Needs GuestContent, so it must come after the lookup above.
        FillRows();
        if (CloseBtn is not null) CloseBtn.Clicked += CloseWindow;
        WindowFrame.Bind(this, "Panel/Floor/TitleBar/Help", ClickHelp);
    }

    /// <summary>One row per guest group, made once; a row is filled as it is made.</summary>
    void FillRows()
    {
        // Without the list's content no rows are made, and SetData then updates the reputation
        // alone.
        if (GuestContent is null) return;
        foreach (var row in Tables.Guest.GetAllGuests())
        {
            // A group that already has a row is passed over, so a repeated table entry or a second
            // call adds nothing.
            if (GuestItems.Exists(i => i.GuestGroup == row.Group)) continue;
            var item = GuestItem.Row($"GuestItem{row.Group}").Build(GuestContent).AddComponent<GuestItem>();
            item.Transform.LocalScale = System.Numerics.Vector2.One;
            item.RefreshItemData(row.Group);
            GuestItems.Add(item);
        }
    }

    public override void SetData()
    {
        base.SetData();
        // Reputation is kept per hotel; this is the figure of the current one.
        if (KoubeiNum is not null) KoubeiNum.Text = Format.N0(BeanManager.PlayerKoubeis(BeanManager.CurrentScene));
        var guests = BeanManager.Instance.GuestAttribute;
        foreach (var item in GuestItems)
        {
            // A locked guest's row keeps what FillRows gave it; once the guest is unlocked, the
            // next SetData refreshes it.
            if (!guests.GuestUnlock(item.GuestGroup)) continue;
            item.GameObject.SetActive(true);
            item.RefreshItemData(item.GuestGroup);
        }
    }

    public void ClickHelp()
    {
        SoundManager.PlaySound(SoundName.Click);
        UIManager.Instance?.ShowWindow("", "HelpWindow", []);
    }

}
