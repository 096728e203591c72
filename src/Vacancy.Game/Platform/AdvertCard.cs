using Vacancy.Engine.Drawing;
using Vacancy.Engine.Drawing.Text;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Timing;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using static Vacancy.Game.UI.Words;

namespace Vacancy.Game.Platform;

/// <summary>
/// The desktop's advert: a card over everything, on its own top canvas, that blocks the game while
/// the stand-in's advert runs, counts its seconds down and may be closed early (which pays nothing).
/// </summary>
public sealed class AdvertCard : Component
{
    /// <summary>Above every canvas of the game.</summary>
    public const int SortOrder = 10000;

    LocalPhoneSide? _side;
    GameObject? _overlay;
    UiText? _countdown;
    int _shownSeconds = -1;

    /// <summary>Puts the card's canvas in the persistent scene, drawn for <paramref name="side"/>'s adverts.</summary>
    public static AdvertCard Install(LocalPhoneSide side)
    {
        var root = new Node("AdvertCard").With<Canvas>(c => c.SortOrder = SortOrder).Build(null);
        root.DontDestroyOnLoad();
        var card = root.AddComponent<AdvertCard>();
        card._side = side;
        return card;
    }

    protected override void Update()
    {
        var advert = _side?.Advert;
        if (advert is null)
        {
            _overlay?.SetActive(false);
            _shownSeconds = -1;
            return;
        }
        if (_overlay is null) Build();
        _overlay!.SetActive(true);
        var left = (int)Math.Ceiling(LocalPhoneSide.AdvertSeconds - (Time.RealTime - advert.StartedAt));
        left = Math.Max(0, left);
        if (left == _shownSeconds || _countdown is null) return;
        _shownSeconds = left;
        _countdown.Text = left.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    void Build()
    {
        _overlay = new Node("Overlay").With<UiRect>(r => r.Stretch()).Add(
            // The shade takes every tap, so the game under the advert cannot be played.
            new Node("Shade").With<UiRect>(r => r.Stretch()).With<UiImage>(i => i.Color = KitColors.Ink.WithAlpha(0.92f)),
            Kit.Card("Card", Kit.Column("Body", 28,
                Kit.Text("Title", Text("key_advert_title"), 52, KitColors.Teal, FontWeight.Bold),
                Kit.Paragraph("Info", Text("key_advert_info"), 640, 36),
                Kit.Label("Countdown", "", 96, KitColors.Coral, FontWeight.Bold).Sized(200, 120))),
            // Like a real advert's, the close button sits in the corner, away from where the game was being tapped.
            Kit.Button("Close", Text("key_advert_close"), Tone.Coral, 260)
                .With<UiRect>(r => { r.Anchor(new System.Numerics.Vector2(1, 1)); r.AnchoredPosition = new System.Numerics.Vector2(-170, -120); }))
            .Build(Transform);
        _countdown = _overlay.Find("Card/Body/Countdown")?.GetComponent<UiText>();
        if (_overlay.Find("Close")?.GetComponent<Button>() is { } close) close.Clicked += () => _side?.CloseAdvert();
        LayoutRebuilder.Rebuild(_overlay);
    }
}
