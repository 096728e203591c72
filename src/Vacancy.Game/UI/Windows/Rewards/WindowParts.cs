using Vacancy.Engine.Drawing;
using Vacancy.Engine.Drawing.Text;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.Core;
using Vacancy.Game.UI.Hud;
using static Vacancy.Game.UI.Words;

namespace Vacancy.Game.UI.Windows.Rewards;

/// <summary>Building blocks and setters the progress windows share.</summary>
public static class WindowParts
{
    /// <summary>A fraction as a percent figure of at most two decimals ("10", never "10.000000000000002").</summary>
    public static string Percent(double fraction) => Math.Round(fraction * 100, 2).ToString("0.##", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// A window "name" holding the kit popup's "ShieldImg" and "Panel", its title bar named <paramref name="header"/>
    /// (where a window's code looks for its close button), and <paramref name="over"/> drawn above the panel.
    /// </summary>
    public static Node Window(string name, string title, Node body, float width = 900, string header = "Header", params Node[] over) =>
        new Node(name).With<UiRect>(r => r.Stretch()).Add([.. Kit.Popup(title, body, width).Children, .. over])
            .Then(go => go.Find("Panel/Header")!.Name = header);

    /// <summary>The window object "name" under the window list, titled by the language key <paramref name="titleKey"/>.</summary>
    public static GameObject Build(Transform windowLists, string name, string titleKey, Node body, float width = 900, string header = "Header") =>
        Window(name, Text(titleKey), body, width, header).Build(windowLists);

    /// <summary>A display icon picture ("name").</summary>
    public static Node Icon(string name, string hudIcon, float size) => HudNodes.Pic(name, hudIcon, size);

    /// <summary>The "done" tick of a collected row, teal like its label: the kit's white tick is lost on the cream rows.</summary>
    public static Node DoneTick(string name, float size) =>
        Kit.Picture(name, "icon_tick", size).With<UiImage>(i => i.Color = KitColors.Teal);

    /// <summary>Five star pips "Pip0".."Pip4", each a dim star with its lit star "On".</summary>
    public static Node Pips(string name, float size, float spacing = 10) =>
        Kit.Row(name, spacing, Enumerable.Range(0, 5).Select(i =>
            Icon($"Pip{i}", "star_off", size).Add(Icon("On", "star", size).With<UiRect>(r => r.Stretch()))).ToArray());

    /// <summary>Lights the first <paramref name="count"/> pips of a pip row.</summary>
    public static void LightPips(Component window, string path, int count)
    {
        for (var i = 0; i < 5; i++) Show(window, $"{path}/Pip{i}/On", i < count);
    }

    public static int LitPips(Component window, string path) =>
        Enumerable.Range(0, 5).Count(i => window.GameObject.Find($"{path}/Pip{i}/On")?.ActiveSelf == true);

    public static void SetText(Component window, string path, string text)
    {
        if (Utils.Find<UiText>(window, path) is { } label) label.Text = text;
    }

    public static string GetText(Component window, string path) => Utils.Find<UiText>(window, path)?.Text ?? "";

    public static void SetColor(Component window, string path, Rgba color)
    {
        if (Utils.Find<UiText>(window, path) is { } label) label.Color = color;
    }

    public static void Show(Component window, string path, bool on) => window.GameObject.Find(path)?.SetActive(on);

    public static void SetFill(Component window, string path, float fraction)
    {
        if (window.GameObject.Find(path + "/Fill")?.GetComponent<ProgressFill>() is { } fill) fill.Value = fraction;
    }

    public static void SetIcon(Component window, string path, string hudIcon)
    {
        if (Utils.Find<UiImage>(window, path) is { } image) image.Sprite = HudNodes.Icon(hudIcon);
    }

    public static void Enable(Component window, string path, bool on)
    {
        if (Utils.Find<Button>(window, path) is { } button) button.Interactable = on;
    }

    public static void OnClick(Component window, string path, Action action)
    {
        if (Utils.Find<Button>(window, path) is { } button) button.Clicked += action;
    }

    /// <summary>A left-aligned line of text in a fixed box.</summary>
    public static Node Line(string name, string text, float width, float size, Rgba color, FontWeight weight = FontWeight.SemiBold, TextAlign align = TextAlign.Left) =>
        new Node(name).Sized(width, size * 1.5f).With<UiText>(t =>
        {
            t.Text = text;
            t.Settings = new TextSettings(Math.Max(Kit.MinText, size), weight, align, TextVAlign.Middle, Wrap: false, MinSize: Kit.MinText);
            t.Color = color;
        });

    /// <summary>A soft panel of a fixed size.</summary>
    public static Node Panel(string name, float width, float height, Rgba? color = null) =>
        new Node(name).Sized(width, height)
            .With<UiImage>(i => { i.Sprite = Kit.Sprites["panel"]; i.Type = ImageType.Sliced; i.Color = color ?? KitColors.Line; i.RaycastTarget = false; });

    /// <summary>A figure line: display icon, label on the left and its value on the right ("Icon", "Label", "Value").</summary>
    public static Node Figure(string name, string label, string hudIcon, float width = 860) =>
        Panel(name, width, 96, Rgba.White).Add(
            Icon("Icon", hudIcon, 64).At(new System.Numerics.Vector2(0, 0.5f), new System.Numerics.Vector2(20, 0)),
            Line("Label", label, width - 400, 36, KitColors.Ink).At(new System.Numerics.Vector2(0, 0.5f), new System.Numerics.Vector2(100, 0)),
            Line("Value", "", 280, 40, KitColors.Teal, FontWeight.Bold, TextAlign.Right).At(new System.Numerics.Vector2(1, 0.5f), new System.Numerics.Vector2(-24, 0)));

    /// <summary>
    /// Moves the popup's close button from its header into <paramref name="into"/> (where a window's code
    /// looks for it), keeping it in the header's corner.
    /// </summary>
    public static void MoveClose(GameObject window, string into)
    {
        var close = window.Find("Panel/Header/Close")!;
        close.Transform.SetParent(window.Find(into)!.Transform, false);
        close.AddComponent<LayoutElement>().IgnoreLayout = true;
        var rect = close.GetComponent<UiRect>()!;
        rect.Anchor(new System.Numerics.Vector2(1, 1), new System.Numerics.Vector2(1, 0.5f));
        rect.AnchoredPosition = new System.Numerics.Vector2(-16, 97);
    }
}
