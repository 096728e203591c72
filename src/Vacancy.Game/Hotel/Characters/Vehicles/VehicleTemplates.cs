/*
 * Builds the vehicles' object trees in code, for CarManager to place in the scene. Vehicle
 * assembles what they share and returns the root inactive; Car then adds headlights per look, a
 * face bubble and the income button. CarManager.Place sets parent, position and road before it
 * activates the root. A tap on the button goes through IncomeButton to CarControl, which pays.
 */
using System.Numerics;
using Vacancy.Engine.Behaviours;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Input;
using Vacancy.Engine.Rigs;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Art;
using Vacancy.Game.Hotel.Buildings;

namespace Vacancy.Game.Hotel.Characters.Vehicles;

/// <summary>The vehicle templates: rig, headlights, agent, component and trees, GoParking alone enabled.</summary>
public static class VehicleTemplates
{
    /// <summary>Cars drive at the agent's own speed.</summary>
    public const float DriveSpeed = 2f;

    public static GameObject Car()
    {
        var go = Vehicle<CarControl>("pre_car", VehicleArt.Car(), VehicleTrees.Car(), out var car);
        // The index is the look: CarControl.Start lights only the entry of the look it drew and
        // makes it the car's light, so look 4 gets its beam at 0.35 and the others at 0.2.
        car.carLights = Enumerable.Range(0, CarControl.Looks).Select(i => Headlight(go, i == CarControl.TallLook ? 0.35f : 0.2f)).ToArray();
        var face = new GameObject("rig_face", go.Transform).AddComponent<Rig>();
        face.Build(VehicleArt.Face());
        face.SortingLayer = "Front";
        face.GameObject.SetActive(false);
        car.rig_face = face;
        var button = new GameObject("btInCome", go.Transform);
        button.Transform.LocalPosition = new Vector2(0, 0.75f);
        var coin = button.AddComponent<WorldBar>();
        coin.Size = new Vector2(0.42f, 0.42f);
        coin.Fill = 1;
        coin.SortingLayer = HotelLayers.Front;
        coin.FillColor = Rgba.Hex("#FFC23C");
        var hit = button.AddComponent<HitBox>();
        // Taps register over the same area as the drawn coin.
        hit.Size = coin.Size;
        hit.SortingLayer = "Front";
        button.AddComponent<IncomeButton>().car = car;
        car.btInCome = button;
        return go;
    }

    public static GameObject Bus() => Vehicle<BusControl>("pre_bus", VehicleArt.Bus(), VehicleTrees.Bus(), out _);

    public static GameObject RichmanCar() => Vehicle<BusControl>("pre_richmanCar", VehicleArt.Limo(), VehicleTrees.RichmanCar(), out _);

    static GameObject Vehicle<T>(string name, RigDefinition body, IEnumerable<Tree> trees, out T component) where T : CarBase, new()
    {
        var go = new GameObject(name);
        go.SetActive(false);
        var rig = new GameObject("rig_car", go.Transform).AddComponent<Rig>();
        rig.Build(body);
        // The body needs at least one skin, or First throws; a guest car swaps this skin for its
        // look's in Start.
        rig.SetSkin(body.Skins.First().Name);
        rig.SortingLayer = HotelLayers.Floor2;
        go.AddComponent<PathAgent>().speed = DriveSpeed;
        component = go.AddComponent<T>();
        component.rig_car = rig;
        component.light = Headlight(go, 0.2f);
        // Tree names must equal the CarTreeName names, because SetTreeEnable picks a tree by that
        // text.
        foreach (var tree in trees) BehaviourTree.Attach(go, tree, enabled: tree.Name == nameof(CarTreeName.GoParking));
        return go;
    }

    /// <summary>
    /// The beam hangs under a parent so that SetRigFlipX can mirror it: an x scale of -1 moves it
    /// from -1.0 to 1.0.
    /// </summary>
    static GameObject Headlight(GameObject car, float height)
    {
        var light = new GameObject("light", car.Transform);
        light.Transform.LocalPosition = new Vector2(0, height);
        var beam = new GameObject("beam", light.Transform);
        beam.Transform.LocalPosition = new Vector2(-1.0f, -0.1f);
        var glow = beam.AddComponent<WorldBar>();
        glow.Size = new Vector2(0.5f, 0.14f);
        glow.Fill = 1;
        glow.SortingLayer = HotelLayers.Floor2;
        glow.BackgroundColor = new Rgba(1, 0.95f, 0.7f, 0);
        glow.FillColor = new Rgba(1, 0.93f, 0.62f, 0.45f);
        light.SetActive(false);
        return light;
    }
}

/// <summary>The coin over a parked car; a tap collects the car park's income.</summary>
public sealed class IncomeButton : Component, IPointerClickHandler
{
    public CarControl? car;

    /// <summary>
    /// ClickGetInCome hides the button before paying, so a second tap adds nothing.
    /// </summary>
    public void OnPointerClick(PointerEventData e)
    {
        if (SceneTap.Accepts(e) && car) car!.ClickGetInCome();
    }
}
