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

    static WorldBar Bar(GameObject parent, string name, Vector2 at, Vector2 size, Rgba fill)
    {
        var go = new GameObject(name, parent.Transform);
        go.Transform.LocalPosition = at;
        var bar = go.AddComponent<WorldBar>();
        bar.Size = size;
        bar.SortingLayer = HotelLayers.Front;
        bar.FillColor = fill;
        return bar;
    }

    public static void Build(BunnyGirlControl girl)
    {
        var laba = new GameObject("laba", girl.Transform);
        laba.Transform.LocalPosition = new Vector2(0.45f, 0.2f);
        var button = Bar(laba, "btLaba", new Vector2(0, 0.35f), new Vector2(0.3f, 0.3f), Rgba.Hex("#FFC23C"));
        button.Fill = 1;
        var hit = button.GameObject.AddComponent<HitBox>();
        hit.Size = button.Size;
        hit.SortingLayer = "Front";
        button.GameObject.AddComponent<MascotLaba>().girl = girl;
        girl.laba = laba;
        girl.btLaba = button.GameObject;
        girl.iProgress = Bar(laba, "iProgress", new Vector2(0, 0.14f), new Vector2(0.5f, 0.07f), Rgba.Hex("#1F8A8A"));
        girl.iCountProgress = Bar(laba, "iCountProgress", new Vector2(0, 0.04f), new Vector2(0.5f, 0.07f), Rgba.Hex("#4CB963"));
        girl.preTiao = Bar(laba, "preTiao", new Vector2(0, 0.04f), new Vector2(0.015f, 0.07f), Rgba.White).GameObject;
    }
}
