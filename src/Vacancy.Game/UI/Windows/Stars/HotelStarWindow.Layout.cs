/*
 * Lays out the hotel star window as one column: the star header, the bonus cards, the goals and
 * the reward strip. Build joins the sections made by the helper methods, adds the help button to
 * the finished header and attaches the component. Several sections are alternatives for different
 * stars, and all of them are built here, while Fill picks the visible ones. Fill, Tasks and
 * RefreshTask reach the nodes by path, so names and nesting must match their strings.
 */
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Drawing.Text;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.UI.Hud;
using Vacancy.Game.UI.Windows.Rewards;
using static Vacancy.Game.UI.Windows.Rewards.WindowParts;
using static Vacancy.Game.UI.Words;

namespace Vacancy.Game.UI.Windows.Stars;

public sealed partial class HotelStarWindow
{
    /// <summary>
    /// Common width of the sections, so that their edges line up in the column.
    /// </summary>
    const float Inner = 860;
    const string Body = "Panel/Body";

    public static HotelStarWindow Build(Transform windowLists)
    {
        // The order here is the order from top to bottom. Info and InfoMax take turns, as do Task
        // and TaskMax: stars 1 to 4 show Info with Task, star 0 InfoMax with Task, and star 5
        // InfoMax with TaskMax.
        var body = Kit.Column("Body", 22,
            Top(),
            Info(),
            InfoMax(),
            Kit.Column("Task", 14, TaskRow(1, "points"), TaskRow(2, "heart"), TaskRow(3, "dollar")),
            Panel("TaskMax", Inner, 130).Add(Kit.Label("Text", Text("key_star_alldone"), 40, KitColors.Teal, FontWeight.Bold).With<UiRect>(r => r.Stretch(20, 0, 20, 0))),
            Reward());
        var go = WindowParts.Build(windowLists, "HotelStarWindow", "key_star_title", body);
        // Added after WindowParts.Build because the header it hangs on does not exist before; a
        // window without "Panel/Header" would fail here.
        new Node("PicGuide").Sized(96, 96).With<UiImage>(i => { i.Sprite = HudNodes.Icon("help"); i.PreserveAspect = true; }).With<Button>(_ => { })
            .At(new Vector2(0, 0.5f), new Vector2(24, 0)).Build(go.Find("Panel/Header")!.Transform);
        return go.AddComponent<HotelStarWindow>();
    }

    /// <summary>
    /// Two pairs of nodes overlap on purpose. At the top, Star0 is for star 0 and the pips in
    /// TitleBar for the rest; at the bottom, Star5 replaces the bar at star 5. Fill must therefore
    /// show one of each pair.
    /// </summary>
    static Node Top() =>
        new Node("Top").Sized(Inner, 210).Add(
            Icon("MainCurrentStarIcon", "star", 190).At(new Vector2(0, 0.5f), new Vector2(20, 0))
                .Add(Kit.Label("Num", "1", 56, KitColors.Ink, FontWeight.Bold).With<UiRect>(r => r.Stretch(40, 40, 40, 30))),
            new Node("Right").Sized(620, 200).At(new Vector2(1, 0.5f), new Vector2(-10, 0)).Add(
                new Node("TitleBar").Sized(620, 100).At(new Vector2(0.5f, 1), new Vector2(0, 0)).Add(Pips("Stars", 84, 16)),
                Line("Star0", Text("key_star_none"), 620, 40, KitColors.Ink, FontWeight.Bold, TextAlign.Center).At(new Vector2(0.5f, 1), new Vector2(0, -20)),
                Line("Star5", Text("key_star_top"), 620, 36, KitColors.Teal, FontWeight.Bold, TextAlign.Center).At(new Vector2(0.5f, 0), new Vector2(0, 24)),
                Kit.ProgressBar("Programmer", 0, "", Tone.Gold, 600).At(new Vector2(0.5f, 0), new Vector2(0, 24))));

    /// <summary>
    /// The two cards take 2 * 390 = 780 of the 860 units, which leaves 80 for the 70-unit arrow
    /// between them. A wider card would run under it.
    /// </summary>
    static Node Info() =>
        new Node("Info").Sized(Inner, 300).Add(
            StarCard("Current", Text("key_star_now")).At(new Vector2(0, 0.5f), new Vector2(0, 0)),
            Icon("Arrow", "gain", 70).At(new Vector2(0.5f, 0.5f), new Vector2(0, 0)),
            StarCard("Next", Text("key_star_next")).At(new Vector2(1, 0.5f), new Vector2(0, 0)));

    /// <summary>
    /// Both cards use the same child names, so Bonus can fill either one when given just a
    /// different parent path. The value lines start empty and are set there; the offsets run
    /// downwards from the card's top edge.
    /// </summary>
    static Node StarCard(string name, string caption) =>
        Panel(name, 390, 300, Rgba.White).Add(
            Line("Caption", caption, 220, 34, KitColors.Ink.WithAlpha(0.7f), FontWeight.Bold).At(new Vector2(0, 1), new Vector2(24, -10)),
            Icon("Icon", "star", 70).At(new Vector2(1, 1), new Vector2(-20, -8)),
            Pips("Pips", 40, 6).At(new Vector2(0, 1), new Vector2(24, -70)),
            Line("Name", "", 350, 32, KitColors.Ink).At(new Vector2(0, 1), new Vector2(24, -120)),
            Line("Number", "", 350, 36, KitColors.Teal, FontWeight.Bold).At(new Vector2(0, 1), new Vector2(24, -160)),
            Line("Name2", "", 350, 32, KitColors.Ink).At(new Vector2(0, 1), new Vector2(24, -205)),
            Line("Number2", "", 350, 36, KitColors.Teal, FontWeight.Bold).At(new Vector2(0, 1), new Vector2(24, -245)));

    /// <summary>
    /// A single wide panel in place of the two cards, for the stars that have no current and next
    /// pair to compare. Its labels have names of their own, which Fill hands to Bonus.
    /// </summary>
    static Node InfoMax() =>
        Panel("InfoMax", Inner, 190, Rgba.White).Add(
            Line("InfoNameMax", "", 520, 36, KitColors.Ink).At(new Vector2(0, 1), new Vector2(30, -22)),
            Line("InfoNumMax", "", 260, 40, KitColors.Teal, FontWeight.Bold, TextAlign.Right).At(new Vector2(1, 1), new Vector2(-30, -22)),
            Line("InfoNameMax2", "", 520, 36, KitColors.Ink).At(new Vector2(0, 1), new Vector2(30, -110)),
            Line("InfoNumMax2", "", 260, 40, KitColors.Teal, FontWeight.Bold, TextAlign.Right).At(new Vector2(1, 1), new Vector2(-30, -110)));

    /// <summary>
    /// The row number counts from 1 and is part of the node names: row 2 holds Task2InfoName,
    /// Task2Progress and Task2Btn. Start and Tasks build the same names, so numbering and prefix
    /// must stay in step with them.
    /// </summary>
    static Node TaskRow(int i, string icon) =>
        Panel($"Task{i}", Inner, 130, Rgba.White).Add(
            Icon("Icon", icon, 84).At(new Vector2(0, 0.5f), new Vector2(20, 0)),
            Line($"Task{i}InfoName", TaskName(i), 440, 34, KitColors.Ink, FontWeight.Bold).At(new Vector2(0, 1), new Vector2(124, -12)),
            Kit.ProgressBar($"Task{i}Progress", 0, "", Tone.Green, 460).At(new Vector2(0, 0), new Vector2(124, 16)),
            Kit.Button($"Task{i}Btn", Text("key_star_go"), Tone.Teal, 200, 100).At(new Vector2(1, 0.5f), new Vector2(-18, 0)));

    /// <summary>
    /// First caption of a row. Row 2's text is a format that takes the needed reputation, so Tasks
    /// writes that caption again with the number; rows 1 and 3 keep what they get here.
    /// </summary>
    static string TaskName(int i) => i switch { 1 => Text("key_star_task_points"), 2 => Text("key_koubei"), _ => Text("key_star_task_income") };

    /// <summary>
    /// RefreshTask sets the icon and amount from the next unclaimed star and switches the button on
    /// or off.
    /// </summary>
    static Node Reward() =>
        Panel("Reward", Inner, 150, KitColors.Gold.WithAlpha(0.35f)).Add(
            Line("Caption", Text("key_star_reward"), 320, 38, KitColors.Ink, FontWeight.Bold).At(new Vector2(0, 0.5f), new Vector2(30, 0)),
            Kit.Picture("RewardIcon", "icon_gem", 84).At(new Vector2(0.5f, 0.5f), new Vector2(-60, 0)),
            Line("RewardNum", "", 170, 42, KitColors.Ink, FontWeight.Bold).At(new Vector2(0.5f, 0.5f), new Vector2(80, 0)),
            Kit.Button("GetReward", Text("key_star_claim"), Tone.Green, 240, 110).At(new Vector2(1, 0.5f), new Vector2(-20, 0)));
}
