using System.Numerics;
using Vacancy.Engine.Input;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Tests.Data.State;

namespace Vacancy.Tests.Game.Core;

public class WidgetTests
{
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

        var at = Canvas.CanvasToScreen(button.GameObject.GetComponent<UiRect>()!.CanvasPosition);
        ui.State.Runtime.Service<PointerQueue>().Enqueue(new PointerEvent(PointerAction.Down, 0, at, 0));
        ui.Run(2.2f);
        Assert.Equal(0.9f, button.Transform.LocalScale.X, 3);
        ui.State.Runtime.Service<PointerQueue>().Enqueue(new PointerEvent(PointerAction.Up, 0, at, 0));
        ui.Run(0.3f);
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
        BeanManager.PlayerPowers(0, 999);
        BeanManager.GetData<FacilityAttribute>()!.FacilityLevel(StateFixture.PowerPlant, 1501, 2);
        UIManager.SetPowerWater();
        Assert.Equal(20, BeanManager.PlayerPowers(0));
        Assert.Equal(0, BeanManager.PlayerWaters(0));
    }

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
        typer.StartEffect("abcdefghij");
        Assert.Equal("abc", label.Text);
        // A frame is 1/60 s, under the 0.02 s between characters: one comes every second frame.
        ui.Frames(1);
        Assert.Equal("abc", label.Text);
        ui.Frames(1);
        Assert.Equal("abcd", label.Text);
        ui.Frames(12);
        Assert.Equal("abcdefghij", label.Text);
        Assert.False(typer.IsActive);
    }
}
