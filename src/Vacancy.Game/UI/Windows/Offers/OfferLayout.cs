using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Drawing.Text;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;

namespace Vacancy.Game.UI.Windows.Offers;

/// <summary>Pieces the offer and reward windows share: a labelled figure row and the flying coin.</summary>
public static class OfferLayout
{
    public const string Coin = "OfferCoin";

    /// <summary>A figure row "name/name/Number" with its label and an optional icon.</summary>
    public static Node Figure(string name, string label, string? icon, float width) =>
        new Node(name).Sized(width, 96).Add(
            new Node(name).With<UiRect>(r => r.Stretch())
                .With<UiImage>(i => { i.Sprite = Kit.Sprites["panel"]; i.Type = ImageType.Sliced; i.Color = KitColors.Line; i.RaycastTarget = false; })
                .Add(
                    icon is null ? null : Kit.Picture("Icon", icon, 64).With<UiRect>(r => { r.Anchor(new Vector2(0, 0.5f)); r.AnchoredPosition = new Vector2(20, 0); }),
                    Kit.Text("Label", label, 38, KitColors.Ink, FontWeight.SemiBold).With<UiRect>(r => { r.Anchor(new Vector2(0, 0.5f)); r.AnchoredPosition = new Vector2(100, 0); }),
                    Kit.Text("Number", "0", 42, KitColors.Teal, FontWeight.Bold).With<UiRect>(r => { r.Anchor(new Vector2(1, 0.5f)); r.AnchoredPosition = new Vector2(-28, 0); })));

    /// <summary>The coin icon that flies to the counter when a window pays dollars.</summary>
    public static void RegisterCoin() => Templates.Register(Coin, parent =>
        Kit.Picture(Coin, "icon_coin", 72).Build(parent));
}
