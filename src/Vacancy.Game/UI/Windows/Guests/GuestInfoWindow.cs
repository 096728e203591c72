/*
 * Shows one guest kind, whose group number comes as the first argument of the window's message.
 * SetData reads the kind's level and experience and fills the texts, the bar and the level rows;
 * the toggles then switch between the profile and the rewards. WindowShowing clears the kind's
 * "new" mark, and CloseWindow leads back to the guest book. DataModifyNotify works apart from the
 * display and pays reputation for whichever kind has levelled up.
 */
using System.Globalization;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.UI.Hud;
using Vacancy.Game.UI.Windows.Hotel;
using static Vacancy.Game.UI.Windows.Hotel.WindowFrame;
using static Vacancy.Game.UI.Words;

namespace Vacancy.Game.UI.Windows.Guests;

/// <summary>
/// One guest kind in detail: level and experience, what they need and spend, and the level rewards.
/// It also pays the reputation of every level a kind reaches, shown or not.
/// </summary>
public sealed partial class GuestInfoWindow : PreparedWindow
{
    /// <summary>
    /// GuestItem opens the window with the same name written out as text, so the two have to change
    /// together.
    /// </summary>
    public const string WindowName = "GuestInfoWindow";

    public UiText? GuestLvTxt, GuestExpTxt, GuestName, GuestDesc, Habits0Txt, Habits1Txt, Shushidu, KouBei;
    public ProgressFill? GuestProgressImg;
    public GuestPortrait? GuestIcon;
    public List<GuestLevelItem> GuestLevelGo { get; } = new();
    public List<Toggle> Toggles { get; } = new();
    public List<GameObject> ToggleInfo { get; } = new();
    /// <summary>
    /// Stays -1 until SetData has received a guest, which WindowShowing tests before it touches the
    /// record.
    /// </summary>
    public int GuestGroup { get; private set; } = -1;

    protected override void Prepare()
    {
        for (var i = 0; i < Toggles.Count; i++)
        {
            // Each handler needs its own copy. The loop variable is shared, so with two tabs both
            // handlers would otherwise pass 2.
            var idx = i;
            Toggles[i].Changed += on => OnToggleValueChange(idx, on);
        }
        Bind(this, "Panel/Floor/TitleBar/Close", CloseWindow);
    }

    public override void SetData()
    {
        base.SetData();
        // Without an argument the window keeps the guest it showed before.
        if (Message is not { Count: > 0 } args) return;
        // Going through text accepts a number as well as its written form; anything else makes
        // Parse throw.
        GuestGroup = int.Parse(Convert.ToString(args[0], CultureInfo.InvariantCulture)!, CultureInfo.InvariantCulture);
        var g = GuestGroup;
        var table = Tables.Guest;
        var level = BeanManager.Instance.GuestAttribute.GuestLevel(g);
        WindowFrame.Put(Shushidu, Format.N0(table.GuestSatisfaction(g, level)));
        WindowFrame.Put(GuestName, table.GuestName(g));
        WindowFrame.Put(GuestDesc, table.GuestDesc(g));
        GuestIcon?.Show(g, locked: false);
        WindowFrame.Put(Habits0Txt, "\u201C" + Text(table.GuestCharacterDesc(g)) + "\u201D");
        WindowFrame.Put(Habits1Txt, string.Format(CultureInfo.InvariantCulture, Text("key_xiaofeixgms"), table.GuestTip(g, level)));
        // Each filling starts on the profile tab, whichever tab was open last.
        if (Toggles.Count == 2)
        {
            Toggles[0].IsOn = true;
            Toggles[1].IsOn = false;
        }
        foreach (var row in GuestLevelGo) row.SetData(g);
        WindowFrame.Put(GuestLvTxt, "Lv " + Key(level));
        var max = table.GuestMaxLv(g);
        var exp = BeanManager.Instance.GuestAttribute.GuestExp(g);
        // At the top level the bar shows the last threshold on both sides, full.
        var need = table.GuestBaseExp(g, level < max ? level : 4);
        // Below the top level with 30 of 120 the text reads "30/120"; at the top with a last
        // threshold of 500 it reads "500/500".
        var have = level < max ? exp : need;
        WindowFrame.Put(GuestExpTxt, string.Format(CultureInfo.InvariantCulture, "{0}/{1}", have, need));
        // A threshold of 0 counts as full, which also avoids dividing by it, and the clamp keeps
        // surplus experience from overfilling the bar.
        if (GuestProgressImg is not null) GuestProgressImg.Value = need > 0 ? (float)Math.Clamp(have / need, 0, 1) : 1;
        var brought = 0;
        // Adds up what each level reached so far has brought: at level 3 the amounts of levels 1,
        // 2 and 3, at level 0 nothing.
        for (var l = 1; l <= level; l++) brought += table.GetGuestGiveKoubei(g, l);
        WindowFrame.Put(KouBei, brought.ToString("N0", CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Runs for the tab going off as well as the one coming on: the first hides its page, the
    /// second shows its own and makes the click sound.
    /// </summary>
    public void OnToggleValueChange(int idx, bool on)
    {
        if (on) SoundManager.PlaySound(SoundName.Click);
        if (idx < ToggleInfo.Count) ToggleInfo[idx].SetActive(on);
    }

    public override void WindowShowing()
    {
        if (GuestGroup < 0) return;
        var guests = BeanManager.Instance.GuestAttribute;
        // This mark lights the red dot on the kind's portrait in the guest book; saving keeps it
        // off after a restart.
        guests.GetGuestAttr(GuestGroup).IsFirstUnlock = false;
        guests.Save();
    }

    public override void CloseWindow()
    {
        UIManager.Instance?.HideWindow(GameObject.Name);
        // Choosing a row in the guest book hid that window, so closing the details has to bring it
        // back.
        UIManager.Instance?.ShowWindow("", GuestWindow.WindowName, []);
    }

    /// <summary>A kind that reaches a level brings that level's reputation to the hotel.</summary>
    public override void DataModifyNotify(ChangeNotifys kind, IBaseAttrs? record)
    {
        if (kind != ChangeNotifys.GuestLvUp || record is not GuestAttribute.GuestAttr guest) return;
        // Uses the group from the record, as the kind that levelled up need not be the one shown.
        // Just the new level's amount is added, since earlier levels had their own notices.
        BeanManager.AddPlayerKoubeis(BeanManager.CurrentScene, Tables.Guest.GetGuestGiveKoubei(guest.Group, guest.Level));
    }
}
