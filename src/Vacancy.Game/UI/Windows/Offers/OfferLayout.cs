using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Drawing.Text;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Platform;
using Vacancy.Game.UI.Windows.Rewards;

namespace Vacancy.Game.UI.Windows.Offers;

/// <summary>Pieces the offer and reward windows share: a labelled figure row and the flying coin.</summary>
public static class OfferLayout
{
    public const string Coin = "icon_coin";

    /// <summary>How many icons fly to their counter for one reward.</summary>
    public const int IconsFlown = 10;

    static readonly Dictionary<string, Template> Icons = new();

    static OfferLayout() => GameStatics.Register(Icons.Clear);

    /// <summary>A figure row "name/name/Number" with its label and its display icon.</summary>
    public static Node Figure(string name, string label, string icon, float width) =>
        new Node(name).Sized(width, 96).Add(
            new Node(name).With<UiRect>(r => r.Stretch())
                .With<UiImage>(i => { i.Sprite = Kit.Sprites["panel"]; i.Type = ImageType.Sliced; i.Color = KitColors.Line; i.RaycastTarget = false; })
                .Add(
                    Hud.HudNodes.Pic("Icon", icon, 64).With<UiRect>(r => { r.Anchor(new Vector2(0, 0.5f)); r.AnchoredPosition = new Vector2(20, 0); }),
                    Kit.Text("Label", label, 38, KitColors.Ink, FontWeight.SemiBold).With<UiRect>(r => { r.Anchor(new Vector2(0, 0.5f)); r.AnchoredPosition = new Vector2(100, 0); }),
                    Kit.Text("Number", "0", 42, KitColors.Teal, FontWeight.Bold).With<UiRect>(r => { r.Anchor(new Vector2(1, 0.5f)); r.AnchoredPosition = new Vector2(-28, 0); })));

    /// <summary>Where reward icons fly to: the display's counters at the top left.</summary>
    public static Vector2 CounterAt => new(160, Vacancy.Engine.UI.Canvas.Size.Y - 80);

    /// <summary>Pays an offer's dollars to the current hotel: the coins fly from the window to the counter, and the gain is reported.</summary>
    public static void PayDollars(BaseWindow window, double dollars, ResType kind)
    {
        BeanManager.AddPlayerDollars(BeanManager.CurrentScene, dollars);
        RewardPay.Fly(RewardKind.Dollars, window, window.Panel ?? window.Transform);
        AnalyticsManager.Event_cashget((int)Math.Min(dollars, int.MaxValue), kind);
    }

    /// <summary>A reward icon by kit sprite name, as it flies to its counter.</summary>
    public static Template Icon(string sprite)
    {
        if (!Icons.TryGetValue(sprite, out var t)) Icons[sprite] = t = new Template(sprite, parent => Kit.Picture(sprite, sprite, 72).Build(parent));
        return t;
    }

    /// <summary>A reward icon from a picture of the hotel's art, as it flies to its counter.</summary>
    public static Template Icon(Func<Sprite> sprite) => new("Reward", parent => Kit.Picture("Reward", sprite(), 72).Build(parent));
}
