/*
 * Opens the facility window on a building and works it by pointer: upgrading parts, unlocking and
 * hiring staff, stepping between rooms and scrolling. Open supplies a hotel with plenty of dollars
 * and gems, so a purchase does not fail for want of money, and the tests compare balances and
 * levels from before and after the taps. Many taps come in pairs to show that a double click pays
 * only once. The remaining tests reach the window by tapping the building in the scene, or check
 * pictures and text layout against the static tables.
 */
using Vacancy.Engine.Hosting;
using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Platform;
using Vacancy.Game.UI.Windows.Facility;

namespace Vacancy.Tests.Game.UI.Windows;

public class FacilityInfoWindowTests
{
    /// <summary>
    /// Looked up on each use, so it belongs to the running test's host; a host must have been
    /// started before it is read.
    /// </summary>
    static FacilityInfoWindow Window => (FacilityInfoWindow)UIManager.Instance!.GetWindow("FacilityInfoWindow")!;

    /// <summary>The first hotel past its tutorials, rich, with the window open on a building.</summary>
    static HeadlessHost Open(params object[] args)
    {
        // The balances are set before the window opens. The arguments go straight to the window: a
        // building id alone opens it on the parts, and 17 followed by 2 opens it on the staff
        // list.
        var host = TestGame.Start().InHotel();
        BeanManager.PlayerDollars(0, 100000);
        BeanManager.PlayerGems = 500;
        UIManager.Instance!.ShowWindow("", "FacilityInfoWindow", args);
        host.Run(1);
        return host;
    }

    /// <summary>
    /// Sets both the built flag and status 1 for each id, so the room arrows have neighbours to
    /// step to.
    /// </summary>
    static void Built(params int[] ids)
    {
        var builds = BeanManager.GetData<BuildAttribute>()!;
        foreach (var id in ids)
        {
            builds.SetIsBuilded(id, true);
            builds.SetBuildStatus(id, 1);
        }
    }

    static int Level(int build, int group) => BeanManager.GetData<FacilityAttribute>()!.FacilityLevel(build, group);

    [Fact]
    public void A_double_click_on_upgrade_pays_once_raises_one_level_and_shows_the_gains_on_the_part()
    {
        using var host = Open(25);
        // The window opens with part 0 selected, so choosing part 1 proves that the tap made the
        // selection.
        var tile = Window.ShowFacilityInfoItems[1];
        host.TapTwice(Window, $"Panel/Facility/Viewport/Content/{tile.GameObject.Name}/FacilityItemBtn");
        Assert.Same(tile, Window.SelectedFacilityItem);
        // Level, price and balance are read after the part is selected and before paying, so the
        // checks below compare with the offer that was actually bought.
        var before = Level(25, tile.Group);
        var price = PartOffer.Of(25, tile.Group)!.Price;
        var dollars = BeanManager.PlayerDollars(0);
        var raised = new List<(Dictionary<FacilityLvUpType, double> Gains, string Key)>();
        // Each announcement is kept as its own entry, so a second upgrade from the double click
        // would fail Assert.Single below.
        AdornBase.FacilityLvUp += (g, k) => raised.Add((g, k));

        host.TapTwice(Window, "Panel/FacilityInfo/Conform");
        host.Run(0.2);

        Assert.Equal(before + 1, Level(25, tile.Group));
        Assert.Equal(dollars - price, BeanManager.PlayerDollars(0));
        var (gains, key) = Assert.Single(raised);
        // The key is the building id and the part group joined without a separator: building 25
        // and group 7 would give "257".
        Assert.Equal("25" + tile.Group, key);
        Assert.NotEmpty(gains);
        Assert.Equal((before + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), tile.LevelNum.Text);
        Assert.Contains("Lv " + (before + 1), Window.GameObject.Find("Panel/FacilityInfo/Level/Level")!.GetComponent<UiText>()!.Text);
        Assert.Equal(0, host.ErrorsLogged);
    }

    /// <summary>
    /// The index counts from zero and is the same one that picks the station in BuilderWorkerNumber
    /// and GetStaffID, so Row(1) goes with slot 1.
    /// </summary>
    static string Row(int i) => $"Panel/NewStaff/StaffScrollView/Viewport/Content/Item_{i}";

    [Fact]
    public void A_station_is_unlocked_and_its_staff_hired_by_pointer_each_paid_once()
    {
        using var host = Open(17, 2);
        Assert.True(Window.StaffViewShow);
        var flags = BeanManager.GetData<BuildAttribute>()!;
        var slots = BeanManager.GetData<NewStaffAttribute>()!;
        // The station has to start locked, or the unlock below would prove nothing.
        Assert.NotEqual(1, flags.BuilderWorkerNumber(17)![1]);
        var gems = BeanManager.PlayerGems;
        var (amount, currency) = Tables().NewStaffUnlockWorkNum(slots.GetStaffID(17, 1));
        // Currency 1 is paid in gems and 0 in dollars. Checking it first makes a changed table
        // fail here and not at the balance check.
        Assert.Equal(1, currency);

        host.TapTwice(Window, Row(1) + "/UnlockObj/UnlockBtn");
        host.Run(0.6);
        Assert.Equal(1, flags.BuilderWorkerNumber(17)![1]);
        Assert.Equal(gems - amount, BeanManager.PlayerGems);

        // The unlock took gems and hiring takes dollars, so each purchase is measured on its own
        // balance, with the dollars read just before the hire.
        var dollars = BeanManager.PlayerDollars(0);
        host.TapTwice(Window, Row(1) + "/LockObj/Recruit");
        host.Run(0.6);
        Assert.True(slots.GetStaffHasOffer(17, 1));
        Assert.Equal(dollars - Tables().NewStaffRecruit(slots.GetStaffID(17, 1)), BeanManager.PlayerDollars(0));
        Assert.True(Window.GameObject.Find(Row(1) + "/LockObj/Fire")!.ActiveSelf);
        Assert.Equal(0, host.ErrorsLogged);
    }

    [Theory]
    // Opened on the staff tab, or on the parts and switched by a tap: the title bar names the building either way.
    [InlineData(true)]
    [InlineData(false)]
    public void The_staff_tab_keeps_the_title_bar_with_the_buildings_name(bool openedOnStaff)
    {
        using var host = openedOnStaff ? Open(17, 2) : Open(17);
        if (!openedOnStaff)
        {
            host.TapMiddle(Window.GameObject.Find<UiRect>("Panel/ToggleGroup/Staff")!);
            host.Run(0.5);
        }
        Assert.True(Window.StaffViewShow);
        var bar = Window.GameObject.Find("Panel/FacilityFuncInfoBar")!;
        // ActiveInHierarchy also requires every parent to be active, so a bar hidden along with
        // its parent would fail.
        Assert.True(bar.ActiveInHierarchy);
        var name = Vacancy.Game.Data.Tables.DataManager.GetData<Vacancy.Game.Data.Tables.BuildStaticData>()!.BuildName(17);
        // Without this, a missing name would match a blank title and the test would pass.
        Assert.False(string.IsNullOrEmpty(name));
        Assert.Equal(name, bar.Find<UiText>("Title")!.Text);
    }

    static Vacancy.Game.Data.Tables.NewStaffStaticData Tables() =>
        Vacancy.Game.Data.Tables.DataManager.GetData<Vacancy.Game.Data.Tables.NewStaffStaticData>()!;

    [Fact]
    public void A_dollar_unlock_is_no_gem_use()
    {
        using var host = Open(17, 2);
        // Events may already have been logged while the game started, so the counts are taken now
        // and only the change is checked: none for gem use, one for the workspace.
        var side = (LocalPhoneSide)HostBridge.Side!;
        var gemUses = side.Analytics("Event_gemuse").Count();
        var workspace = side.Analytics("Event_workspace").Count();
        var slots = BeanManager.GetData<NewStaffAttribute>()!;
        var (amount, currency) = Tables().NewStaffUnlockWorkNum(slots.GetStaffID(17, 2));
        // Slot 2 is priced in dollars, unlike slot 1 in the gem test, and this case depends on
        // that.
        Assert.Equal(0, currency);
        var dollars = BeanManager.PlayerDollars(0);
        var gems = BeanManager.PlayerGems;
        host.TapTwice(Window, Row(2) + "/UnlockObj/UnlockBtn");
        host.Run(0.6);
        Assert.Equal(1, BeanManager.GetData<BuildAttribute>()!.BuilderWorkerNumber(17)![2]);
        Assert.Equal(dollars - amount, BeanManager.PlayerDollars(0));
        Assert.Equal(gems, BeanManager.PlayerGems);
        Assert.Equal(gemUses, side.Analytics("Event_gemuse").Count());
        Assert.Equal(workspace + 1, side.Analytics("Event_workspace").Count());
    }

    /// <summary>
    /// The dollar limit is inclusive: 2999 against a price of 3000 disables the button and exactly
    /// 3000 enables it. With currency 1 the balance plays no part, so 0 dollars against 40 still
    /// leaves it enabled.
    /// </summary>
    [Theory]
    [InlineData(0, 3000, 2999, false)]
    [InlineData(0, 3000, 3000, true)]
    [InlineData(1, 40, 0, true)] // a gem price leads to the shop when short, so it stays tappable
    public void The_unlock_button_is_held_back_only_by_a_dollar_price(int currency, int amount, double dollars, bool enabled) =>
        Assert.Equal(enabled, NewStaffItem.UnlockEnabled(currency, amount, dollars));

    [Fact]
    public void Stepping_to_the_next_room_selects_its_first_part_and_floor_ends_stop_the_arrows()
    {
        using var host = Open(25);
        Built(26, 30, 33);
        // Shown again after the flags change, so the window is opened with rooms 26, 30 and 33
        // already built.
        UIManager.Instance!.HideAllWindow();
        host.Run(0.6);
        UIManager.Instance.ShowWindow("", "FacilityInfoWindow", [25]);
        host.Run(1);
        // Part 4 is selected before stepping, so finding part 0 selected in room 26 shows a reset
        // and not a selection left where it was.
        host.TapTwice(Window, $"Panel/Facility/Viewport/Content/{Window.ShowFacilityInfoItems[4].GameObject.Name}/FacilityItemBtn");
        host.Run(0.5);
        host.TapTwice(Window, "Panel/ChangeRoom/Next");
        host.Run(0.5);
        Assert.Equal(26, Window.BuildID);
        Assert.Same(Window.ShowFacilityInfoItems[0], Window.SelectedFacilityItem);
        Assert.True(Window.ShowFacilityInfoItems[0].IsSelect);

        UIManager.Instance.HideAllWindow();
        host.Run(0.6);
        UIManager.Instance.ShowWindow("", "FacilityInfoWindow", [30]);
        host.Run(1);
        // Room 33 is built as well, yet Next is off at 30 and Previous is off at 33: the arrows do
        // not cross from one floor to another.
        Assert.False(Window.GameObject.Find("Panel/ChangeRoom/Next")!.GetComponent<Button>()!.Interactable);
        UIManager.Instance.HideAllWindow();
        host.Run(0.6);
        UIManager.Instance.ShowWindow("", "FacilityInfoWindow", [33]);
        host.Run(1);
        Assert.False(Window.GameObject.Find("Panel/ChangeRoom/Previous")!.GetComponent<Button>()!.Interactable);
    }

    [Fact]
    public void The_station_list_scrolls_by_wheel_and_drag_and_shows_its_first_two_rows_unscrolled()
    {
        using var host = Open(17, 2);
        var view = Window.GameObject.Find<ScrollView>("Panel/NewStaff/StaffScrollView/Viewport")!;
        var viewport = view.GameObject.GetComponent<UiRect>()!.CanvasRect;
        foreach (var row in new[] { 0, 1 })
        {
            // Canvas y grows downwards, so a row is in view when its top is not above the
            // viewport's top and its bottom not below the viewport's bottom, give or take one
            // unit.
            var r = Window.GameObject.Find<UiRect>(Row(row))!.CanvasRect;
            Assert.True(r.Top >= viewport.Top - 1 && r.Bottom <= viewport.Bottom + 1, $"row {row} is not in view unscrolled");
        }
        var at = Canvas.CanvasToScreen(view.GameObject.GetComponent<UiRect>()!.CanvasPosition);
        host.Wheel(at, -2);
        host.Run(0.5);
        Assert.True(view.Offset.Y > 0);
        // Put back to the top so that the drag has to move the list by itself; otherwise the
        // wheel's offset would satisfy the last check.
        view.Offset = System.Numerics.Vector2.Zero;
        // The pointer moves 200 pixels up the screen, which pulls later rows into view and makes
        // the offset positive.
        host.Drag(at, at - new System.Numerics.Vector2(0, 200));
        host.Run(0.5);
        Assert.True(view.Offset.Y > 0);
    }

    [Fact]
    public void Tapping_a_built_building_in_the_scene_opens_its_facility_window_on_its_first_part()
    {
        using var host = TestGame.Start().PastTutorials();
        host.Store.SetInt("FIRSTSHOWNOADSPACKAGE", 1);
        host.Run(2);
        UIManager.Instance!.HideAllWindow();
        host.Run(1);
        // The tap is meant for the scene, so it must be certain that no window is still shown.
        Assert.False(SceneTap.AnyWindowShown());
        var restaurant = BuildItemTransform.Instance!.GetBuilderInfo(17).BuilderObject!;
        var shape = restaurant.GetComponentInChildren<Vacancy.Engine.Input.HitShape>()!;
        // For a polygon the point tapped is the average of its corners: (0,0), (4,0), (4,2) and
        // (0,2) give (2,1). Any other shape is tapped at its own origin.
        var local = shape is Vacancy.Engine.Input.HitPolygon p ? p.Points.Aggregate(System.Numerics.Vector2.Zero, (a, b) => a + b) / p.Points.Length : System.Numerics.Vector2.Zero;
        var world = shape.Transform.TransformPoint(local);
        var camera = Vacancy.Engine.Drawing.Camera.Main!;
        // The camera is moved onto the point so that it is on screen, and a moment passes before
        // the point is turned into screen coordinates.
        camera.Transform.Position = world;
        host.Run(0.2);
        host.Tap(camera.WorldToScreen(world));
        host.Run(1);
        Assert.True(Window.WindowShowed);
        Assert.Equal(17, Window.BuildID);
        Assert.Same(Window.ShowFacilityInfoItems[0], Window.SelectedFacilityItem);
        Assert.True(Window.GameObject.Find("Panel/ToggleGroup/Staff")!.ActiveSelf);
        Assert.Equal(0, host.ErrorsLogged);
    }

    [Fact]
    public void Part_pictures_show_a_piece_drawn_in_strips_whole_not_one_strip_of_it()
    {
        using var host = TestGame.Start().InHotel();
        var table = Vacancy.Game.Data.Tables.DataManager.GetData<Vacancy.Game.Data.Tables.BuildStaticData>()!;
        var pictures = new List<(int Group, Vacancy.Engine.Drawing.Sprite Sprite, float Strip)>();
        // Walks each building of the first hotel and its part groups, keeping only pairs that have
        // both a piece in the scene and a level 1 picture.
        foreach (var row in table.GetAllBuilderOnScene(0))
            foreach (var group in (table.BuilderFacilitys(row.ID) ?? []).Select(Vacancy.Game.Data.Tables.Cells.Int))
                if (PartPictures.Adorn(row.ID, group) is { } adorn && PartPictures.Part(row.ID, group, 1) is { } sprite)
                {
                    // Strips carry the whole picture's name followed by "#", so that prefix
                    // gathers the strips cut from this picture.
                    var strips = adorn.GameObject.GetComponentsInChildren<Vacancy.Engine.Drawing.SpriteRenderer>(true)
                        .Select(r => r.Sprite).OfType<Vacancy.Engine.Drawing.Sprite>().Where(x => x.Name.StartsWith(sprite.Name + "#", StringComparison.Ordinal));
                    // Strip holds the widest strip, or 0 when the piece has none: widths 40 and 38
                    // give 40.
                    pictures.Add((group, sprite, strips.Select(x => x.Rect.Width).DefaultIfEmpty(0).Max()));
                }
        // The generator, among others, stands in the hotel as upright strips; its picture was one of them.
        Assert.Contains(pictures, p => p.Strip > 0);
        Assert.All(pictures, p => Assert.DoesNotContain("#", p.Sprite.Name));
        Assert.All(pictures.Where(p => p.Strip > 0), p => Assert.True(p.Sprite.Rect.Width > p.Strip, $"part {p.Group} shows no more than a strip"));
        Assert.Equal(0, host.ErrorsLogged);
    }

    [Fact]
    public void Every_part_description_of_every_hotel_fits_above_the_part_values()
    {
        using var host = Open(25);
        var desc = Window.GameObject.Find<UiText>("Panel/FacilityInfo/Desc")!;
        var values = Window.GameObject.Find<UiRect>("Panel/FacilityInfo/Info")!;
        var parts = DataManager.GetData<FacilityStaticData>()!;
        // Several rows share a group, one per level for instance, so each description is measured
        // once.
        var groups = parts.GetAllFacilitys().Select(f => f.Group).Distinct().ToList();
        // Guards against a table that loaded empty or short, with which the loop would pass after
        // checking little or nothing.
        Assert.True(groups.Count > 100, $"{groups.Count} part groups");
        foreach (var group in groups)
        {
            // One label is reused for each text, so no other building has to be opened; its Layout
            // is read after the text is set and gives the size that text needs.
            desc.Text = parts.FacilityDesc(group);
            var used = desc.Layout.Size;
            Assert.True(used.Y <= desc.Rect.Rect.Height + 1, $"\"{desc.Text}\" takes {used.Y:0} of {desc.Rect.Rect.Height:0}");
        }
        // The loop shows that each text stays within the label's height, and this shows that the
        // label ends clear of the values. Both are needed to prove that no text reaches them.
        Assert.False(desc.Rect.CanvasRect.IntersectsWith(values.CanvasRect), "the description runs under the part's values");
        // Three rows of values keep clear of the shortage note.
        var note = Window.GameObject.Find<UiRect>("Panel/NotEnough")!.CanvasRect;
        var rows = values.CanvasRect;
        Assert.False(rows.IntersectsWith(note), $"the values {rows} run under the shortage note {note}");
    }
}
