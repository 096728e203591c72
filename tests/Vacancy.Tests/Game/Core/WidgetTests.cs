/*
 * Exercises the game's own UI parts in a live canvas: buttons, the typewriter text, the settings
 * switch, the tap-through overlay, colour bands and polygon touch areas. Most tests build a few
 * objects under HotelUi's canvas, run frames so that they come up, send taps or raw pointer
 * events, and read back what was heard or moved. The typewriter's splitting and the colour bands
 * are plain functions, tested without a canvas.
 */
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Input;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Tests.Data.State;

namespace Vacancy.Tests.Game.Core;

public class WidgetTests
{
    /// <summary>
    /// Sounds, clicks and long clicks go into one list, so a test can check their order as well as
    /// their number. "Click" with a capital is the sound, "click" the event.
    /// </summary>
    static (ButtonEx Button, List<string> Heard) Button(HotelUi ui)
    {
        var go = new GameObject("Pay", ui.Canvas.Transform);
        go.AddComponent<UiRect>().SizeDelta = new Vector2(300, 120);
        go.AddComponent<UiImage>();
        var b = go.AddComponent<ButtonEx>();
        var heard = new List<string>();
        b.Clicked += () => heard.Add("click");
        b.OnLongClick += () => heard.Add("long");
        ButtonEx.ButtonSound += s => heard.Add(s.ToString());
        return (b, heard);
    }

    [Fact]
    public void A_tap_clicks_once_with_its_sound_and_a_long_hold_gives_long_clicks_only()
    {
        using var ui = new HotelUi();
        var (button, heard) = Button(ui);
        ui.Frames(2);
        ui.Tap("Pay");
        Assert.Equal(["Click", "click"], heard);
        heard.Clear();

        ui.Run(0.2f);
        // A locked button sinks not and runs nothing, but still clicks audibly.
        button.Interactable = false;
        ui.Tap("Pay");
        Assert.Equal(["Click"], heard);
        // The scale is still 1, so the locked button did not sink although its sound was heard.
        Assert.Equal(1f, button.Transform.LocalScale.X);
        button.Interactable = true;
        heard.Clear();

        // Down and up are queued by hand, since a tap would release too soon for a long click.
        var at = Canvas.CanvasToScreen(button.GameObject.GetComponent<UiRect>()!.CanvasPosition);
        ui.State.Runtime.Service<PointerQueue>().Enqueue(new PointerEvent(PointerAction.Down, 0, at, 0));
        ui.Run(2.2f);
        // While held, the button stays sunk at nine tenths of its size.
        Assert.Equal(0.9f, button.Transform.LocalScale.X, 3);
        ui.State.Runtime.Service<PointerQueue>().Enqueue(new PointerEvent(PointerAction.Up, 0, at, 0));
        ui.Run(0.3f);
        // Holding for 2.2 s gives two long clicks, so they repeat during the hold. The release
        // then adds neither a click nor a sound.
        Assert.Equal(["long", "long"], heard);
        Assert.Equal(1f, button.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void A_button_disabled_while_held_comes_back_up_on_release()
    {
        using var ui = new HotelUi();
        var (button, heard) = Button(ui);
        ui.Frames(2);
        var at = Canvas.CanvasToScreen(button.GameObject.GetComponent<UiRect>()!.CanvasPosition);
        var pointer = ui.State.Runtime.Service<PointerQueue>();
        pointer.Enqueue(new PointerEvent(PointerAction.Down, 0, at, 0));
        ui.Run(0.2f);
        // The button is locked between down and up. The release must still clear its pressed state
        // and scale, but must not count as a click.
        button.Interactable = false;
        pointer.Enqueue(new PointerEvent(PointerAction.Up, 0, at, 0));
        ui.Run(0.3f);
        Assert.False(button.ClickDown);
        Assert.Equal(1f, button.Transform.LocalScale.X, 3);
        Assert.DoesNotContain("click", heard);
    }

    [Fact]
    public void Power_is_the_sum_of_built_plants_parts_and_replaces_the_stored_capacity()
    {
        using var state = new StateFixture().Start();
        // A stored value far from the real one, so that the 20 below can only come from a fresh
        // sum that overwrites it, not one added to it.
        BeanManager.PlayerPowers(0, 999);
        BeanManager.GetData<FacilityAttribute>()!.FacilityLevel(StateFixture.PowerPlant, 1501, 2);
        UIManager.SetPowerWater();
        Assert.Equal(20, BeanManager.PlayerPowers(0));
        Assert.Equal(0, BeanManager.PlayerWaters(0));
    }

    /// <summary>
    /// Each string in the result is one typing step. A coloured character carries its own full pair
    /// of tags, so the text is well formed after every step. Angle brackets of other tags are
    /// dropped and their letters typed, so "&lt;b&gt;x" gives "b" and "x".
    /// </summary>
    [Theory]
    [InlineData("Ab<color=#ff0000>Cd</color>e", new[] { "A", "b", "<color=#ff0000>C</color>", "<color=#ff0000>d</color>", "e" })]
    [InlineData("<b>x", new[] { "b", "x" })]
    [InlineData("", new string[0])]
    public void Typing_keeps_colour_tags_on_each_character(string text, string[] words) =>
        Assert.Equal(words, TypewriterEffect.Prepare(text));

    [Fact]
    public void A_ten_character_text_shows_three_at_once_and_types_one_a_frame_at_most()
    {
        using var ui = new HotelUi();
        var go = new GameObject("Bubble", ui.Canvas.Transform);
        go.AddComponent<UiRect>();
        var label = go.AddComponent<TextEx>();
        var typer = go.AddComponent<TypewriterEffect>();
        ui.Frames(1);
        // The first three characters are there at once, before any frame has run.
        typer.StartEffect("abcdefghij");
        Assert.Equal("abc", label.Text);
        // A frame is 1/60 s, under the 0.02 s between characters: one comes every second frame.
        ui.Frames(1);
        Assert.Equal("abc", label.Text);
        ui.Frames(1);
        Assert.Equal("abcd", label.Text);
        // Six characters are left after "abcd", and at two frames each they take exactly these 12
        // frames.
        ui.Frames(12);
        Assert.Equal("abcdefghij", label.Text);
        Assert.False(typer.IsActive);
    }

    [Fact]
    public void A_switch_jumps_to_its_state_when_the_settings_show_and_slides_on_a_tap()
    {
        using var ui = new HotelUi(windows: []);
        var go = new GameObject("Music", ui.Canvas.Transform);
        go.AddComponent<UiRect>().SizeDelta = new Vector2(160, 80);
        go.AddComponent<UiImage>();
        go.AddComponent<Button>();
        var dot = new GameObject("FloatDot", go.Transform);
        var slide = go.AddComponent<SlideButton>();
        slide.ButtonType = SlideButton.SlideButtonType.Music;
        var changes = new List<(SlideButton.SlideButtonType, bool)>();
        SlideButton.ActionChange = (kind, on) => changes.Add((kind, on));
        ui.Frames(1);
        // A message for another kind of switch must leave this one's dot where it is.
        Vacancy.Game.UI.Windows.SettingWindow.FuncOnOff!(SlideButton.SlideButtonType.Sound, true, true);
        Assert.Equal(0f, dot.Transform.LocalPosition.X);
        // The dot is at its end position right after the call, with no frame run, so it jumped.
        Vacancy.Game.UI.Windows.SettingWindow.FuncOnOff!(SlideButton.SlideButtonType.Music, true, true);
        Assert.Equal(SlideButton.OnX, dot.Transform.LocalPosition.X);

        ui.Tap("Music");
        Assert.Equal([(SlideButton.SlideButtonType.Music, false)], changes);
        // Just after the tap the dot is still on its way, which shows that it slides; 0.25 s later
        // it has arrived.
        Assert.True(dot.Transform.LocalPosition.X > SlideButton.OffX);
        ui.Run(0.25f);
        Assert.Equal(SlideButton.OffX, dot.Transform.LocalPosition.X, 2);
    }

    [Fact]
    public void A_cut_out_lets_taps_through_only_inside_its_target()
    {
        using var ui = new HotelUi(windows: []);
        var below = new GameObject("Below", ui.Canvas.Transform);
        below.AddComponent<UiRect>().Stretch();
        below.AddComponent<UiImage>();
        var taps = 0;
        below.AddComponent<Button>().Clicked += () => taps++;
        // Created after Below and stretched over the same area, so it covers Below and takes the
        // taps first.
        var overlay = new GameObject("Overlay", ui.Canvas.Transform);
        overlay.AddComponent<UiRect>().Stretch();
        overlay.AddComponent<UiImage>();
        var hole = new GameObject("Hole", ui.Canvas.Transform).AddComponent<UiImage>();
        // The hole only marks an area. If it took taps itself, it would block the very spot it is
        // meant to open.
        hole.RaycastTarget = false;
        hole.Rect.SizeDelta = new Vector2(200, 200);
        var cut = overlay.AddComponent<EventPenetrate>();
        ui.Frames(1);
        // With no target set, the overlay blocks taps even where the hole lies.
        ui.TapAt(new Vector2(540, 960));
        Assert.Equal(0, taps);
        cut.Target = hole;
        ui.TapAt(new Vector2(540, 960));
        // This point is outside the 200 by 200 hole, so only the tap before it gets through.
        ui.TapAt(new Vector2(100, 100));
        Assert.Equal(1, taps);
    }

    /// <summary>
    /// Colours sit at the edges of bands, so three colours make two bands. A height of 60 centred
    /// on zero runs from -30 to 30, giving 30 each: the first band covers 0 to 30, the second -30
    /// to 0, and green lies on their common edge. Y grows upwards here, so Rect.Bottom, which is Y
    /// plus height, is the upper edge.
    /// </summary>
    [Fact]
    public void Three_colours_make_two_equal_bands_that_share_the_middle_colour()
    {
        Rgba red = new(1, 0, 0), green = new(0, 1, 0), blue = new(0, 0, 1);
        var vertical = MyColorTape.Bands([red, green, blue], MyColorTape.DrawDirection.Vertical, 100, 60);
        Assert.Equal(2, vertical.Count);
        Assert.Equal((30f, 0f, 0f), (vertical[0].Rect.Bottom, vertical[0].Rect.Y, vertical[1].Rect.Bottom));
        Assert.Equal((30f, 30f), (vertical[0].Rect.Height, vertical[1].Rect.Height));
        Assert.Equal((red, green, green, blue), (vertical[0].TopLeft, vertical[0].BottomRight, vertical[1].TopRight, vertical[1].BottomLeft));
        var across = MyColorTape.Bands([red, blue], MyColorTape.DrawDirection.Horizontal, 100, 60);
        Assert.Equal((red, blue, -50f, 100f), (across[0].BottomLeft, across[0].TopRight, across[0].Rect.X, across[0].Rect.Width));
        // One colour has no second edge to blend to, so there are no bands.
        Assert.Empty(MyColorTape.Bands([red], MyColorTape.DrawDirection.Vertical, 100, 60));
    }

    [Fact]
    public void An_odd_shaped_touch_area_takes_taps_only_inside_its_polygon()
    {
        using var ui = new HotelUi(windows: []);
        var go = new GameObject("Roof", ui.Canvas.Transform);
        go.AddComponent<UiRect>().SizeDelta = new Vector2(400, 400);
        // A triangle with its base at the bottom and its tip at the top, inside the 400 by 400
        // rectangle.
        go.AddComponent<HitPolygon>().Points = [new(-200, -200), new(200, -200), new(0, 200)];
        go.AddComponent<UIPolygon>();
        var taps = 0;
        go.AddComponent<Button>().Clicked += () => taps++;
        ui.Frames(1);
        ui.TapAt(new Vector2(540, 900));
        // Measured from a centre at (540, 960), this is 160 to the left and 180 up. That is inside
        // the rectangle, but the triangle is only 10 wide on each side at that height, so the tap
        // misses.
        ui.TapAt(new Vector2(380, 1140));
        Assert.Equal(1, taps);
    }
}
