using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Input;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Art;
using Vacancy.Game.Hotel.Buildings;

namespace Vacancy.Game.Hotel.Characters.Visitors;

/// <summary>The mascot's loudspeaker stand: its button, the cooldown bar and the uses-left bar with dividers.</summary>
public sealed class MascotLaba : Component, IPointerClickHandler
{
    public BunnyGirlControl? girl;

    public void OnPointerClick(PointerEventData e)
    {
        if (SceneTap.Accepts(e) && girl) girl!.ClickLaba();
    }

    /// <summary>Over her and the street, as the guests' bubbles are: the ground would cover it on the default layer.</summary>
    static WorldBar Bar(GameObject parent, string name, Vector2 at, Vector2 size, Rgba fill, int order = 0)
    {
        var go = new GameObject(name, parent.Transform);
        go.Transform.LocalPosition = at;
        var bar = go.AddComponent<WorldBar>();
        bar.Size = size;
        bar.SortingLayer = HotelLayers.Front;
        bar.FillColor = fill;
        bar.SortingLayer = HotelLayers.Front;
        bar.SortingOrder = order;
        return bar;
    }

    /// <summary>The loudspeaker itself on its button, the picture the publicity window shows.</summary>
    static void Speaker(WorldBar button)
    {
        if (Sprites.Get("ui/publicity/megaphone") is not { } picture) return;
        var icon = new GameObject("Speaker", button.Transform).AddComponent<SpriteRenderer>();
        icon.Sprite = picture;
        icon.Size = button.Size * 0.85f;
        icon.SortingLayer = HotelLayers.Front;
        icon.SortingOrder = 2;
    }

    public static void Build(BunnyGirlControl girl)
    {
        var laba = new GameObject("laba", girl.Transform);
        // At her left hand: the street lamp by her stand stands at her right.
        laba.Transform.LocalPosition = new Vector2(-0.45f, 0.2f);
        var button = Bar(laba, "btLaba", new Vector2(0, 0.42f), new Vector2(0.42f, 0.42f), Rgba.Hex("#FFF4DC"), order: 1);
        button.Fill = 1;
        Speaker(button);
        var hit = button.GameObject.AddComponent<HitBox>();
        hit.Size = button.Size;
        hit.SortingLayer = HotelLayers.Front;
        button.GameObject.AddComponent<MascotLaba>().girl = girl;
        girl.laba = laba;
        girl.btLaba = button.GameObject;
        girl.iProgress = Bar(laba, "iProgress", new Vector2(0, 0.14f), new Vector2(0.5f, 0.07f), Rgba.Hex("#1F8A8A"));
        girl.iCountProgress = Bar(laba, "iCountProgress", new Vector2(0, 0.04f), new Vector2(0.5f, 0.07f), Rgba.Hex("#4CB963"));
        girl.preTiao = Bar(laba, "preTiao", new Vector2(0, 0.04f), new Vector2(0.015f, 0.07f), Rgba.White, order: 1).GameObject;
    }
}
