/*
 * Checks text input, dropdowns, scrolling, pinching and drawing by feeding simulated keys and
 * pointer actions to a UiTestGame, then reading back control state or drawn quads. Queued input
 * takes effect when a frame runs, so a test sends, runs a frame and then asserts; Tap needs no
 * further Frame call before its result is read. Tap takes canvas positions, as CentreOf returns
 * them, while Send takes screen positions, which is why the drag test converts with
 * Canvas.CanvasToScreen.
 */
using System.Numerics;
using Vacancy.Engine.Input;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;

namespace Vacancy.Tests.Engine.UI;

public class ControlTests
{
    static GameObject Sheet(UiTestGame game, params Node[] nodes)
    {
        // Callers read positions straight after this returns, so the tree has to go through one
        // frame before it is handed over.
        var root = new Node("Canvas").With<Canvas>(_ => { }).Add(nodes).Build(null);
        game.Frame();
        return root;
    }

    static Vector2 CentreOf(GameObject go)
    {
        var r = go.GetComponent<UiRect>()!.CanvasRect;
        return new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2);
    }

    [Fact]
    public void Keys_reach_the_focused_field_only_and_enter_submits()
    {
        using var game = new UiTestGame();
        // The button sits 300 units lower so that a tap on its centre lands outside the field.
        var root = Sheet(game, Kit.Input("Name", "Hotel name"), Kit.Button("Ok", "OK").With<UiRect>(r => r.AnchoredPosition = new Vector2(0, -300)));
        var field = root.Find<InputField>("Name")!;
        var keys = game.Runtime.Service<KeyQueue>();
        // The whole string is queued before a single frame, so keys queued just before a call are
        // handled in that same frame, ahead of its characters.
        void Type(string s) { foreach (var ch in s) keys.Enqueue(new KeyEvent(KeyCode.None, true, ch)); game.Frame(); }
        // Nothing has the focus yet, so these characters must be dropped and not kept for the
        // field that is focused later.
        Type("lost");
        Assert.Equal("", field.Text);
        game.Tap(CentreOf(field.GameObject));
        Assert.True(field.IsFocused);
        Type("Inm");
        // Backspace turns "Inm" into "In", Left puts the caret between the two letters, and the
        // "<" typed there gives "I<n".
        keys.Enqueue(new KeyEvent(KeyCode.Backspace, true));
        keys.Enqueue(new KeyEvent(KeyCode.Left, true));
        Type("<");
        string? submitted = null;
        field.Submitted += s => submitted = s;
        keys.Enqueue(new KeyEvent(KeyCode.Enter, true));
        game.Frame();
        Assert.Equal("I<n", submitted);
        Assert.False(field.IsFocused);
        game.Tap(CentreOf(field.GameObject));
        game.Tap(CentreOf(root.Find("Ok")!)); // pressing elsewhere takes the focus away
        Assert.False(field.IsFocused);
    }

    [Fact]
    public void Dropdown_opens_on_click_and_a_picked_option_sets_value_label_and_closes()
    {
        using var game = new UiTestGame();
        var root = Sheet(game, Kit.Dropdown("Language", 320, "English", "Deutsch", "Français"));
        var dropdown = root.Find<Dropdown>("Language")!;
        var changes = new List<int>();
        dropdown.Changed += changes.Add;
        game.Tap(CentreOf(dropdown.GameObject));
        Assert.True(dropdown.IsOpen);
        game.Frame();
        // Option names count from zero, so Option2 is the third entry, "Français", and the one
        // change reported carries the same index.
        game.Tap(CentreOf(root.Find("Language/List/Option2")!));
        Assert.False(dropdown.IsOpen);
        Assert.Equal([2], changes);
        Assert.Equal("Français", root.Find<UiText>("Language/Label")!.Text);
    }

    [Fact]
    public void A_drag_on_a_list_item_scrolls_the_list_and_does_not_click_the_item()
    {
        using var game = new UiTestGame();
        var clicks = 0;
        // Eight items of 130 need at least 1040 units in a view 400 high, which leaves room to
        // scroll well past the 100 asserted below.
        var root = Sheet(game, Kit.Scroll("List", 800, 400,
            Enumerable.Range(0, 8).Select(i => Kit.Button($"Item{i}", $"Room {i}", Tone.Teal, 800, 130)).ToArray()));
        foreach (var b in root.GetComponentsInChildren<Button>()) b.Clicked += () => clicks++;
        var scroll = root.Find<ScrollView>("List")!;
        var start = Canvas.CanvasToScreen(CentreOf(root.Find("List/Content/Item1")!));
        game.Send(PointerAction.Down, start);
        game.Frame();
        // Screen y grows downwards, so subtracting 120 drags the finger up and moves the list on
        // towards its later items.
        game.Send(PointerAction.Move, start - new Vector2(0, 120));
        game.Frame();
        game.Send(PointerAction.Up, start - new Vector2(0, 120));
        game.Frame();
        Assert.Equal(0, clicks);
        Assert.True(scroll.Offset.Y > 100);
        Assert.False(root.Find<Button>("List/Content/Item1")!.IsPressed);
    }

    [Fact]
    public void Two_touches_moving_apart_report_a_pinch()
    {
        using var game = new UiTestGame();
        var scales = new List<float>();
        Pointer.Pinched += (s, _) => scales.Add(s);
        game.Send(PointerAction.Down, new Vector2(400, 900), id: 1);
        game.Send(PointerAction.Down, new Vector2(600, 900), id: 2);
        game.Frame();
        game.Send(PointerAction.Move, new Vector2(300, 900), id: 1);
        game.Send(PointerAction.Move, new Vector2(700, 900), id: 2);
        game.Frame();
        // The fingers go from 200 to 400 pixels apart. Multiplying the reported scales gives 2
        // whether the pinch arrives in one step or several, such as 1.5 and then 1.333.
        Assert.Equal(2f, scales.Aggregate(1f, (a, b) => a * b), 3);
    }

    [Fact]
    public void Components_added_to_or_taken_from_a_drawn_node_count_from_the_next_draw()
    {
        using var game = new UiTestGame();
        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        var node = new GameObject("Node", canvas.Transform);
        node.AddComponent<UiRect>().SizeDelta = new Vector2(100, 100);
        game.Frame();
        Assert.Equal(0, game.Draw().Ui.Count);
        var image = node.AddComponent<UiImage>();
        // No Frame call comes between adding the image and drawing, so Draw itself has to notice
        // the new component.
        Assert.Equal(1, game.Draw().Ui.Count);
        node.AddComponent<UiGroup>().Alpha = 0.5f;
        Assert.Equal(0.5f, game.Draw().Ui.Items[0].Color.A, 3);
        EngineObject.DestroyImmediate(image);
        Assert.Equal(0, game.Draw().Ui.Count);
    }

    [Fact]
    public void Drawing_a_warm_interface_allocates_nothing()
    {
        using var game = new UiTestGame();
        KitSheet.Build();
        var frame = new Vacancy.Engine.Drawing.FrameDrawing();
        // These rounds let buffers and caches grow to their working size, and the same
        // FrameDrawing is cleared and reused so that its storage counts as warm too.
        for (var i = 0; i < 3; i++) { game.Frame(); frame.Clear(); game.Ui.Draw(frame); }
        // The counter covers this thread alone, so allocations by tests on other threads do not
        // disturb the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++) { frame.Clear(); game.Ui.Draw(frame); }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
