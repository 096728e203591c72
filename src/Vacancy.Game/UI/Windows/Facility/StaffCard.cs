/*
 * Fills a staff card panel from a saved card, in two variants. The static Layout builds the node
 * tree; a StaffCard subclass added to its root then finds children by path, so the names in Layout
 * and the paths in the methods must stay in step. SetData fetches the card by id, writes its
 * attributes and then its wage into one run of lines, sets the quality tag, name, figure and
 * worker buttons, and finishes with ShowPlace. Subclasses supply the number format and may
 * override ShowPlace. Tap listeners are separate from the data and last only until the component
 * is disabled.
 */
using System.Globalization;
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Drawing.Text;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using static Vacancy.Game.UI.Windows.Facility.FacilityLayout;

namespace Vacancy.Game.UI.Windows.Facility;

/// <summary>What a staff card's attribute changes, in the order of the card's list.</summary>
public enum StaffAttrEnum { UsingTime, InComeAdd, InComeAddPre, SatisfactionAdd, SatisfactionAddPre, GuestWalkSpeed, WorkerWalkSpeed }

/// <summary>
/// A card of the card-based staff: name, face, quality, up to four attributes, the wage and the worker
/// buttons its quality allows. Nothing in the game saves such cards yet, so nothing fills one in play.
/// </summary>
public abstract class StaffCard : Component
{
    /// <summary>
    /// Caps the attributes shown and also sets the number of worker buttons. Layout makes one
    /// attribute line more than this, so the wage still has a line under a full set.
    /// </summary>
    public const int Slots = 4;
    /// <summary>
    /// Shares its index with QualityColors, quality minus one, so a further quality needs an entry
    /// in both arrays and a wider clamp in SetData.
    /// </summary>
    static readonly string[] QualityKeys = ["key_base", "key_rare", "key_precious", "key_legend"];
    static readonly Rgba[] QualityColors = [Rgba.Hex("#8C96A8"), KitColors.Teal, KitColors.Violet, KitColors.Gold];
    /// <summary>Stat icons by attribute value, then the wage's.</summary>
    static readonly string[] AttrIcons = ["ServerTime", "InCome", "InComeAdd", "Satisfaction", "Satisfaction", "GuestNumber", "GuestNumber", "InCome"];

    public string StaffUUID { get; private set; } = "";
    /// <summary>
    /// Remembers each delegate added to the button, because OnDisable can only detach the same
    /// ones.
    /// </summary>
    readonly List<Action> _taps = new();

    /// <summary>The integer style of the two cards differs in the income attribute and the wage only.</summary>
    protected abstract string WholeFormat { get; }

    public const float Width = 320, Height = 610;

    /// <summary>
    /// Builds the look only; the card component must be added to the built root, whose Button the
    /// tap methods use. "Face" is hidden because ShowStaff draws the figure as separate Body, Head
    /// and Hair children of the frame.
    /// </summary>
    public static Node Layout(string name) =>
        Plate(name, Width, Height, Rgba.White).With<Button>(_ => { }).Add(
            Plate("Tag", 150, 44, KitColors.Teal, "pill").At(12, 12).Add(Kit.Label("TextEx", "", 30, Rgba.White, FontWeight.Bold).With<UiRect>(r => r.Stretch(8, 0, 8, 0))),
            Frame("Icon", 130, KitColors.Line, "Face").At(95, 62).Then(go => go.Find("Face")!.SetActive(false)),
            Line("Name", "", Width - 24, 50, 34, KitColors.Ink, FontWeight.Bold, TextAlign.Center).At(12, 196),
            new Node("Status").Sized(Width - 24, 40).At(12, 250).Add(
                new Node("Image").Sized(30, 30).At(0, 5).With<UiImage>(i => { i.Sprite = Kit.Sprites["dot"]; i.Color = KitColors.Green; }),
                Line("TextEx", "", Width - 110, 40, 30, KitColors.Ink).At(40, 0),
                new Node("Icon").Sized(40, 40).AtRight(0, 0).With<UiImage>(i => i.PreserveAspect = true)),
            new Node("Attrs").Sized(Width - 24, 260).At(12, 296).With<Column>(c => { c.Spacing = 6; c.ChildAlign = ChildAlign.Top; c.StretchAcross = false; })
                .Add(Enumerable.Range(1, Slots + 1).Select(k => Attr($"Attr_{k}")).ToArray()),
            new Node("WorkerNum").Sized(Width - 24, 30).At(12, Height - 44).With<Row>(r => r.Spacing = 8).With<ContentFit>(_ => { })
                .Add(Enumerable.Range(1, Slots).Select(k => Plate($"Worker_{k}", 30, 30, KitColors.Gold, "dot").With<Button>(b => b.Interactable = false)).ToArray()));

    /// <summary>
    /// Five lines of 40 with four gaps of 6 take 224, and one note of 34 brings that to 258, just
    /// inside the 260 of "Attrs". Raising either height or the spacing means enlarging that box
    /// too.
    /// </summary>
    const float AttrHeight = 40, LimitHeight = 34;

    /// <summary>An attribute line; its building-limit note hangs under it and makes the line taller when shown.</summary>
    static Node Attr(string name) =>
        new Node(name).Sized(Width - 24, AttrHeight).Add(
            Plate("Bg", Width - 24, AttrHeight, KitColors.Line).At(0, 0),
            new Node("Icon").Sized(34, 34).At(6, 3).With<UiImage>(i => { i.PreserveAspect = true; i.RaycastTarget = false; }),
            Line("TextEx", "", Width - 80, AttrHeight, 30, KitColors.Ink, FontWeight.Bold).At(48, 0),
            Line("BuildLimit", "", Width - 24, LimitHeight, 30, KitColors.Coral).At(6, AttrHeight).Add(
                Line("TextEx", "", Width - 36, LimitHeight, 30, KitColors.Coral).At(0, 0)));

    /// <summary>Shows a saved card, or nothing for an unknown one.</summary>
    public void SetData(string uuid, string windowName)
    {
        StaffUUID = uuid;
        // The lookup comes before any child is touched, so an unknown id leaves the visible
        // content as it was, while StaffUUID already holds the new id.
        if (BeanManager.GetData<StaffAttribute>()?.GetStaff(uuid) is not { } card) return;
        var table = DataManager.GetData<StaffStaticData>()!;
        // Hides the wage's line as well, since a card filled earlier may have used more lines than
        // this one will.
        for (var k = 1; k <= Slots + 1; k++) Slot(k).SetActive(false);
        var slot = 1;
        foreach (var attr in card.Attribute.Take(Slots))
        {
            // The saved number serves as enum value and as index into AttrIcons, so the enum's
            // order must match both that array and the saved data.
            var kind = (StaffAttrEnum)attr;
            ShowSlot(slot, AttrIcons[attr], AttrText(kind, Value(card, kind)));
            // The note needs the facility window, a card bound to a building type (−1 means
            // unbound) and the one attribute that the binding covers.
            var limited = windowName == "FacilityInfoWindow" && card.LimitBuild != -1 && card.LimitAttrInBuild == attr;
            ShowLimit(slot, limited);
            if (limited)
                Slot(slot).Find<UiText>("BuildLimit/TextEx")!.Text = string.Format(DataManager.GetLanguage("key_yuangongshengxiao"), Tables.Build.BuildNameByFuncType(card.LimitBuild));
            slot++;
        }
        ShowSlot(slot, AttrIcons[7], "-" + card.StaffWage.ToString(WholeFormat, CultureInfo.InvariantCulture) + "/" + DataManager.GetLanguage("key_timehour"));
        // Takes away a note and the extra height that this line may have kept from an earlier
        // fill, when it showed an attribute.
        ShowLimit(slot, false);

        // Qualities count from 1 and the arrays from 0; clamping keeps odd values in range, so 0
        // reads as the first quality and 9 as the fourth.
        var quality = Math.Clamp((int)card.StaffQuality, 1, 4) - 1;
        GameObject.Find<UiImage>("Tag")!.Color = QualityColors[quality];
        GameObject.Find<UiText>("Tag/TextEx")!.Text = DataManager.GetLanguage(QualityKeys[quality]);
        GameObject.Find<UiText>("Name")!.Text = table.StaffName(card.StaffNameID);
        PartPictures.ShowStaff(GameObject.Find("Icon")!, table.StaffHeardIcon(card.StaffShellID));
        var workers = table.StaffHasWorker(card.StaffQuality);
        // Lights the buttons from the left: an allowance of 2 enables Worker_1 and Worker_2 and
        // disables the other two.
        for (var k = 1; k <= Slots; k++) GameObject.Find<Button>($"WorkerNum/Worker_{k}")!.Interactable = k - 1 < workers;
        ShowPlace(card);
    }

    /// <summary>
    /// Sets visibility and height together, 74 with the note and 40 without, so the column can make
    /// room for the note.
    /// </summary>
    void ShowLimit(int k, bool shown)
    {
        Slot(k).Find("BuildLimit")!.SetActive(shown);
        Slot(k).GetComponent<UiRect>()!.SizeDelta = new Vector2(Width - 24, AttrHeight + (shown ? LimitHeight : 0));
    }

    GameObject Slot(int k) => GameObject.Find($"Attrs/Attr_{k}")!;

    void ShowSlot(int k, string icon, string text)
    {
        var s = Slot(k);
        s.SetActive(true);
        s.Find<UiImage>("Icon")!.Sprite = StatIcon(icon);
        s.Find<UiText>("TextEx")!.Text = text;
    }

    /// <summary>The staff room's card says where its staff works; the facility card leaves that out.</summary>
    protected virtual void ShowPlace(StaffAttribute.StaffAttr card) => GameObject.Find("Status")!.SetActive(false);

    static double Value(StaffAttribute.StaffAttr c, StaffAttrEnum kind) => kind switch
    {
        StaffAttrEnum.UsingTime => c.UsingTime,
        StaffAttrEnum.InComeAdd => c.InCome,
        StaffAttrEnum.InComeAddPre => c.InComePer,
        StaffAttrEnum.SatisfactionAdd => c.Satisfaction,
        StaffAttrEnum.SatisfactionAddPre => c.SatisfactionPer,
        StaffAttrEnum.GuestWalkSpeed => c.GuestWalkSpeed,
        _ => c.WorkerWalkSpeed,
    };

    /// <summary>
    /// Percentages are saved as fractions and scaled here: a UsingTime of 0.2 reads "-20%", the
    /// minus being part of the format. Flat income uses the subclass's format, so 1250 reads
    /// "+1,250" on StaffItem and "+1250" on FacilityStaffItem.
    /// </summary>
    string AttrText(StaffAttrEnum kind, double v) => kind switch
    {
        StaffAttrEnum.UsingTime => Format("-{0:0}%", v * 100),
        StaffAttrEnum.InComeAdd => "+" + v.ToString(WholeFormat, CultureInfo.InvariantCulture),
        StaffAttrEnum.SatisfactionAdd => Format("+{0:0}", v),
        _ => Format("+{0:0}%", v * 100),
    };

    static string Format(string f, double v) => string.Format(CultureInfo.InvariantCulture, f, v);

    public void SelfBtnCanClick(bool on) => GameObject.GetComponent<Button>()!.Interactable = on;

    /// <summary>
    /// Adds to the listeners already there instead of replacing them, so two calls make one tap run
    /// both actions. After a disable the caller has to register again.
    /// </summary>
    public void SetSelfBtnClickListener(Action action)
    {
        _taps.Add(action);
        GameObject.GetComponent<Button>()!.Clicked += action;
    }

    protected override void OnDisable()
    {
        var button = GameObject.GetComponent<Button>();
        foreach (var a in _taps) if (button is not null) button.Clicked -= a;
        _taps.Clear();
    }
}

/// <summary>The staff room's card: thousands separated, and where the staff member works.</summary>
public sealed class StaffItem : StaffCard
{
    protected override string WholeFormat => "N0";

    protected override void ShowPlace(StaffAttribute.StaffAttr card)
    {
        var status = GameObject.Find("Status")!;
        status.SetActive(true);
        var text = status.Find<UiText>("TextEx")!;
        var icon = status.Find<UiImage>("Icon")!;
        // A place is shown only if the card is assigned and its building is known to the table;
        // otherwise the waiting text stands alone with the icon switched off.
        if (card.StaffHasOffer && Tables.Build.HasBuilder(card.BuildID))
        {
            icon.Enabled = true;
            icon.Sprite = PartPictures.Building(card.BuildID);
            text.Text = Tables.Scene.SceneName(card.InSceneID) + " " + Tables.Build.BuildName(card.BuildID);
        }
        else
        {
            icon.Enabled = false;
            text.Text = DataManager.GetLanguage("key_dengdai");
        }
    }
}

/// <summary>The facility window's card: plain whole numbers, and the building-limit note.</summary>
public sealed class FacilityStaffItem : StaffCard
{
    protected override string WholeFormat => "0";
}

/// <summary>Both staff cards side by side on a plain sheet: how they look, since no window holds them.</summary>
public static class StaffCardSheet
{
    /// <summary>
    /// The components go on after the tree is built, as they need its children. The width of 700
    /// leaves 20 at each side and 20 between the cards.
    /// </summary>
    public static (StaffItem Room, FacilityStaffItem Facility) Build(Transform parent)
    {
        var go = Plate("StaffCards", 2 * StaffCard.Width + 60, StaffCard.Height + 60, KitColors.Cream, "card")
            .Add(StaffCard.Layout("StaffItem").At(20, 30), StaffCard.Layout("FacilityStaffItem").At(StaffCard.Width + 40, 30))
            .Build(parent);
        return (go.Find("StaffItem")!.AddComponent<StaffItem>(), go.Find("FacilityStaffItem")!.AddComponent<FacilityStaffItem>());
    }
}
