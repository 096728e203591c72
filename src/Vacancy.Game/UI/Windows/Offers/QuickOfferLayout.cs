using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.Data.Tables;

namespace Vacancy.Game.UI.Windows.Offers;

/// <summary>The frame of the small advert-or-ticket offers: a titled card whose "Floor" ends in the advert, ticket and cancel buttons.</summary>
public static class QuickOfferLayout
{
    public static string Text(string key) => DataManager.GetLanguage(key);


    /// <summary>
    /// Builds the window: the floor holds <paramref name="content"/>, then "ShowAd", "JumpAd" and "Cancel";
    /// <paramref name="below"/> goes under the floor in the panel; the title bar is named <paramref name="header"/>.
    /// </summary>
    public static GameObject Build(Transform windowLists, string name, string title, Node[] content, Node? below = null, string header = "Header")
    {
        var floor = Kit.Column("Floor", 22, [.. content,
            Kit.Button("ShowAd", Text("key_offer_watch"), Tone.Gold, 520),
            Kit.Button("JumpAd", Text("key_offer_ticket"), Tone.Violet, 520),
            Kit.Button("Cancel", Text("key_offer_cancel"), Tone.Cream, 520, 110)]);
        var popup = Kit.Popup(title, floor, 900);
        var go = new Node(name).With<UiRect>(r => r.Stretch()).Add(popup.Children.ToArray()).Build(windowLists);
        go.Find("Panel/Header")!.Name = header;
        below?.Build(go.Find("Panel")!.Transform);
        return go;
    }

    public static void On(GameObject window, string path, Action action)
    {
        if (window.Find<Button>(path) is { } b) b.Clicked += action;
    }
}
