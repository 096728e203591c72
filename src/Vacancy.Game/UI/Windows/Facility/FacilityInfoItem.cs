/*
 * Draws one part of a building as a tile and passes its taps to the facility window. Create builds
 * the nodes and caches the components, SetWindow names the owner, and RefreshItemData fills the
 * tile from a PartOffer. The saved level and the selected flag together decide the colours, so
 * both RefreshItemData and SetSelectStatus end in ApplyLook.
 */
using System.Globalization;
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Drawing.Text;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using static Vacancy.Game.UI.Windows.Facility.FacilityLayout;

namespace Vacancy.Game.UI.Windows.Facility;

/// <summary>
/// One part's tile in the facility window: its picture, level and a badge when it can be built or
/// raised now. Backgrounds: [0] not built, [1] built, [2] selected; special parts (groups above
/// 1000000) have their own set and look grey until built.
/// </summary>
public sealed class FacilityInfoItem : Component
{
    /// <summary>
    /// The comparison is strict: group 1000001 is special, while 1000000 itself uses the plain
    /// backgrounds.
    /// </summary>
    public const int SpecialGroups = 1000000;
    public const int WeakGuideGroup = 100105;
    public static readonly Vector2 Size = new(156, 176);

    /// <summary>
    /// Both sets share one index order, which ApplyLook relies on: 0 not built, 1 built, 2
    /// selected.
    /// </summary>
    static readonly Rgba[] Background = [Rgba.Hex("#E4DED2"), Rgba.White, Rgba.Hex("#FFE7A6")];
    static readonly Rgba[] BackgroundSp = [Rgba.Hex("#D9D2E9"), Rgba.Hex("#F1EAFF"), Rgba.Hex("#FFE7A6")];

    public int Group { get; private set; }
    public int BuildID { get; private set; }
    public bool IsSelect { get; private set; }
    public int GuideGroup { get; } = WeakGuideGroup;
    public FacilityInfoWindow? InfoWindow { get; private set; }

    public Button FacilityItemBtn { get; private set; } = null!;
    public UiImage Icon { get; private set; } = null!;
    public GameObject LevelUp { get; private set; } = null!;
    public GameObject Build { get; private set; } = null!;
    public UiText LevelNum { get; private set; } = null!;
    public UiImage BackgroundImage { get; private set; } = null!;
    public GameObject FingerGo { get; private set; } = null!;

    /// <summary>
    /// The level from the last successful refresh, kept so a change of selection can recolour the
    /// tile without reading the offer again.
    /// </summary>
    int _level;

    public static FacilityInfoItem Create(Transform content)
    {
        var go = new Node("FacilityInfoItem").Sized(Size.X, Size.Y).Add(
            new Node("FacilityItemBtn").With<UiRect>(r => r.Stretch())
                .With<UiImage>(i => { i.Sprite = Kit.Sprites["panel"]; i.Type = ImageType.Sliced; })
                .With<Button>(_ => { }),
            new Node("Icon").Sized(130, 118).At(13, 8).With<UiImage>(i => { i.PreserveAspect = true; i.RaycastTarget = false; }),
            Plate("LevelBg", 96, 42, KitColors.Ink.WithAlpha(0.75f), "pill").At(30, 126).Add(
                Kit.Label("LevelNum", "0", 30, Rgba.White, FontWeight.Bold).With<UiRect>(r => r.Stretch(4, 0, 4, 0))),
            Badge("LevelUp", KitColors.Green, "▲"),
            Badge("Build", KitColors.Gold, "+"),
            new Node("FingerGo").Sized(60, 60).AtRight(-6, 100)
                .With<UiImage>(i => { i.Sprite = Kit.Sprites["dot"]; i.Color = KitColors.Gold.WithAlpha(0.85f); i.RaycastTarget = false; }))
            .Build(content);
        // The lookups below go by node name, so a renamed node above would leave its property null
        // despite the null-forgiving mark.
        var item = go.AddComponent<FacilityInfoItem>();
        item.FacilityItemBtn = go.Find<Button>("FacilityItemBtn")!;
        // The background image sits on the button's own node, so recolouring it recolours the
        // whole tappable face.
        item.BackgroundImage = go.Find<UiImage>("FacilityItemBtn")!;
        item.Icon = go.Find<UiImage>("Icon")!;
        item.LevelNum = go.Find<UiText>("LevelBg/LevelNum")!;
        item.LevelUp = go.Find("LevelUp")!;
        item.Build = go.Find("Build")!;
        item.FingerGo = go.Find("FingerGo")!;
        // The finger starts hidden and is switched on from outside the tile.
        item.FingerGo.SetActive(false);
        item.FacilityItemBtn.Clicked += item.OnConform;
        return item;
    }

    static Node Badge(string name, Rgba color, string mark) =>
        new Node(name).Sized(50, 50).AtRight(4, 4)
            .With<UiImage>(i => { i.Sprite = Kit.Sprites["dot"]; i.Color = color; i.RaycastTarget = false; })
            .Add(Kit.Label("Mark", mark, 32, Rgba.White, FontWeight.Bold).With<UiRect>(r => r.Stretch()));

    public void SetWindow(FacilityInfoWindow window) => InfoWindow = window;

    /// <summary>Shows the part of <paramref name="buildId"/> as saved, and whether it can be built or raised now.</summary>
    public void RefreshItemData(int group, int buildId)
    {
        Group = group;
        BuildID = buildId;
        var offer = PartOffer.Of(buildId, group);
        // Without an offer the picture, level and colours stay as they were, although Group and
        // BuildID have already been set.
        if (offer is null) return;
        _level = offer.Level;
        Icon.Sprite = PartPictures.Part(buildId, group, offer.Level);
        LevelNum.Text = offer.Level.ToString(CultureInfo.InvariantCulture);
        // One badge at most is lit. Where BadgeShows is true, level 0 lights Build, level 3 of 5
        // lights LevelUp, and level 5 of 5 lights neither.
        var badge = offer.BadgeShows();
        Build.SetActive(badge && offer.Level == 0);
        LevelUp.SetActive(badge && offer.Level > 0 && offer.Level < offer.MaxLevel);
        ApplyLook();
    }

    public void SetSelectStatus(bool selected)
    {
        IsSelect = selected;
        ApplyLook();
    }

    void ApplyLook()
    {
        var set = Group > SpecialGroups ? BackgroundSp : Background;
        // Selection wins over the level, so a selected tile has the same background whether or not
        // its part is built.
        BackgroundImage.Color = IsSelect ? set[2] : _level > 0 ? set[1] : set[0];
        var grey = Group > SpecialGroups && !IsSelect && _level == 0;
        // The icon is dimmed at level 0 in both kinds of group, even while the tile is selected.
        Icon.Color = grey || _level == 0 ? new Rgba(0.55f, 0.55f, 0.55f, 0.8f) : Rgba.White;
    }

    /// <summary>The tile button: the owner shows this part, then the tile looks selected.</summary>
    public void OnConform()
    {
        // The window first clears the selection of its listed tiles, this one included, so the
        // tile has to mark itself selected afterwards.
        InfoWindow?.OnFacilityInfoItemClick(this);
        SetSelectStatus(true);
    }
}
