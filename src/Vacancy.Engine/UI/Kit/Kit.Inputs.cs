/*
 * Builds the widgets that take input, in two stages: the Node tree describes the visible parts,
 * then a Then step adds the behaviour component and links it to children found by name. That order
 * matters, because the children must exist before they can be found. Dropdown goes one stage
 * further and leaves its option rows to BuildOptions, which runs each time the list opens. Scroll
 * keeps the width of its content fixed and lets the height follow the items.
 */
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Drawing.Text;
using Vacancy.Engine.Scenes;

namespace Vacancy.Engine.UI.Kit;

public static partial class Kit
{
    /// <summary>A tick box with a label beside it ("Box", "Box/Tick", "Label").</summary>
    public static Node Checkbox(string name, string label, bool on = false) =>
        new Node(name).Sized(320, 80).With<Row>(r => { r.Spacing = 18; r.ChildAlign = ChildAlign.Left; }).With<ContentFit>(_ => { }).Add(
            new Node("Box").Sized(72, 72)
                .With<UiImage>(i => { i.Sprite = Sprites["panel"]; i.Type = ImageType.Sliced; i.Color = KitColors.Teal; })
                .Add(Picture("Tick", "icon_tick", 56))
                .Then(go =>
                {
                    var t = go.AddComponent<Toggle>();
                    t.Checkmark = go.Find("Tick");
                    t.IsOn = on;
                    // Set directly as well, so that the tick matches the starting state even if
                    // IsOn does nothing when given the value it already has.
                    t.Checkmark!.SetActive(on);
                }),
            Text("Label", label, 38, KitColors.Ink, FontWeight.SemiBold));

    /// <summary>A track with a rounded fill and a knob ("Fill", "Knob").</summary>
    public static Node Slider(string name, float value, float width = 420) =>
        new Node(name).Sized(width, 72)
            .With<UiImage>(i => i.Color = Rgba.Clear)
            .Add(
                new Node("Track").With<UiRect>(r => r.Stretch(0, 24, 0, 24)).With<UiImage>(i => { i.Sprite = Sprites["pill"]; i.Type = ImageType.Sliced; i.Color = KitColors.Line; i.RaycastTarget = false; }),
                new Node("Fill").With<UiRect>(r => r.Stretch(0, 24, 0, 24)).With<UiImage>(i =>
                {
                    // Track, fill and knob all refuse raycasts, which leaves the clear image on
                    // the root to receive the pointer, on the object that carries the Slider.
                    i.Sprite = Sprites["pill"]; i.Type = ImageType.Sliced; i.Color = KitColors.Teal; i.RaycastTarget = false;
                }),
                new Node("Knob").Sized(64, 64).With<UiImage>(i => { i.Sprite = Sprites["dot"]; i.Type = ImageType.Sliced; i.Color = KitColors.Gold; i.RaycastTarget = false; }))
            .Then(go =>
            {
                var s = go.AddComponent<Slider>();
                s.Fill = go.Find<UiImage>("Fill");
                s.Handle = go.Find<UiRect>("Knob");
                // Assigned last, when the fill and the knob are linked and can be moved to match.
                s.Value = value;
            });

    /// <summary>A one-line entry on a white field ("Text").</summary>
    public static Node Input(string name, string placeholder, float width = 480) =>
        new Node(name).Sized(width, 100)
            .With<UiImage>(i => { i.Sprite = Sprites["panel"]; i.Type = ImageType.Sliced; i.Color = Rgba.White; })
            .Add(new Node("Text").With<UiRect>(r => r.Stretch(28, 8, 28, 8)).With<UiText>(t =>
            {
                t.Settings = new TextSettings(38, VAlign: TextVAlign.Middle, Wrap: false);
                // Only the starting colour: InputField sets the label's colour again each frame
                // from its own TextColor or PlaceholderColor.
                t.Color = KitColors.Ink;
            }))
            .Then(go =>
            {
                var field = go.AddComponent<InputField>();
                field.Label = go.Find<UiText>("Text")!;
                field.Placeholder = placeholder;
            });

    /// <summary>A closed list showing its choice; a click opens the options below it ("Label", "List/Option0"…).</summary>
    public static Node Dropdown(string name, float width, params string[] options) =>
        new Node(name).Sized(width, 100)
            .With<UiImage>(i => { i.Sprite = Sprites[$"button_{Tone.Cream}"]; i.Type = ImageType.Sliced; })
            .Add(
                Label("Label", options.Length > 0 ? options[0] : "", 38, KitColors.Ink).With<UiRect>(r => r.Stretch(24, 14, 60, 4)),
                new Node("List").Sized(width, 100)
                    .With<UiRect>(r => { r.Anchor(new Vector2(0.5f, 0), new Vector2(0.5f, 1)); r.AnchoredPosition = new Vector2(0, -8); })
                    .With<UiImage>(i => { i.Sprite = Sprites["card"]; i.Type = ImageType.Sliced; })
                    .With<Column>(c => { c.Padding = new Padding(16, 16, 16, 28); c.Spacing = 4; c.StretchAcross = true; })
                    .With<ContentFit>(f => f.Horizontal = false)
                    .With(go => go.SetActive(false)))
            .Then(go =>
            {
                var d = go.AddComponent<Dropdown>();
                // The choice starts at index 0 without assigning Value, so Changed isn't raised;
                // the label already got the first option's text above.
                d.Options.AddRange(options);
                d.Label = go.Find<UiText>("Label");
                d.List = go.Find("List");
                d.BuildList = BuildOptions;
            });

    static void BuildOptions(Dropdown d)
    {
        var list = d.List!;
        // On the first opening there are 0 rows, so they get built; later openings reuse them
        // while the counts agree. With no options there is nothing to build.
        if (list.Transform.ChildCount == d.Options.Count) return;
        // Loops over a copy, because destroying a row changes the child list. The rows go at once,
        // so none is left beside the new ones, which use the same names.
        foreach (var c in list.Transform.Children.ToArray()) EngineObject.DestroyImmediate(c.GameObject);
        for (var i = 0; i < d.Options.Count; i++)
        {
            // A for loop has one variable shared by all its closures. Without this copy, each of 3
            // options would call Pick(3) after the loop, which Value clamps to 2, the last option.
            var index = i;
            // The width of 100 is only nominal, as the list's column stretches its rows across.
            // The height counts: 3 rows of 84 with gaps of 4 take 260, plus the padding, and
            // ContentFit sizes the list to that.
            var option = new Node($"Option{i}").Sized(100, 84)
                .With<UiImage>(img => img.Color = KitColors.Teal.WithAlpha(0.08f))
                .With<Button>(b => b.Clicked += () => d.Pick(index))
                .Add(Label("Label", d.Options[i], 36, KitColors.Ink).With<UiRect>(r => r.Stretch(16, 0, 16, 0)));
            option.Build(list.Transform);
        }
    }

    /// <summary>A masked, vertically scrolling list whose content column grows with its items ("Content").</summary>
    public static Node Scroll(string name, float width, float height, params Node?[] items) =>
        new Node(name).Sized(width, height)
            .With<UiImage>(i => i.Color = Rgba.Clear)
            .Add(new Node("Content").Sized(width, height)
                .With<UiRect>(r => r.Anchor(new Vector2(0, 1)))
                .With<Column>(c => { c.Spacing = 16; c.ChildAlign = ChildAlign.Top; })
                .With<ContentFit>(f => f.Horizontal = false)
                .Add(items))
            .Then(go => go.AddComponent<ScrollView>().Content = go.Find<UiRect>("Content")!);
}
