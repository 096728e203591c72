/*
 * Runs one endless routine that waits a random gap, checks the hours and builds a walker from
 * scratch. Each walker gets a rig, a path agent and a random route, speed and skin, then walks
 * until its arrival callback destroys it. The shared count Walking rises at the spawn and falls in
 * that callback.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Vacancy.Engine;
using Vacancy.Engine.Rigs;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Timing;
using Vacancy.Game.Core;
using Vacancy.Game.Tutorial;
using Vacancy.Game.Art;

namespace Vacancy.Game.Hotel.Characters;

/// <summary>
/// People walking along the street in the day, on three routes, more of them around midday. They
/// never come in, pay nothing and are counted nowhere.
/// </summary>
public sealed class PasserbyManager : Component
{
    public Vector2 enter_pos1, enter_pos2, out_pos1, out_pos2, enter_pos3, out_pos3;
    public GameTime open = new(8, 0), close = new(20, 0);

    /// <summary>Route 3 crosses behind the hotel.</summary>
    public const int BackRouteOrder = 5;

    public static int Walking { get; private set; }

    protected override void Start() => StartRoutine(SpawnLoop());

    public bool IsDayTime()
    {
        var now = GameTime.Now;
        return now >= open && now <= close;
    }

    /// <summary>Seconds to the next passer-by by the hour: busiest around midday, none at night.</summary>
    public static float Gap(int hour) => hour switch
    {
        < 10 => Rand.Range(4f, 8f),
        < 12 => Rand.Range(3f, 7f),
        < 16 => Rand.Range(2f, 4f),
        < 20 => Rand.Range(5f, 9f),
        _ => 0,
    };

    IEnumerator SpawnLoop()
    {
        while (true)
        {
            var gap = Gap(GameTime.Now.Hour);
            // A gap of 0 still yields one frame, or the loop would never hand control back.
            if (gap > 0) yield return Wait.Seconds(gap);
            else yield return null;
            // Gap gives 4 to 8 seconds even at 3:00, so this check is what keeps the street empty
            // before opening.
            if (IsDayTime()) Spawn();
        }
    }

    public PasserbyControl Spawn()
    {
        var go = new GameObject("Passerby", Transform);
        // Held inactive until the rig and agent are in place, which the walker's Awake looks for.
        go.SetActive(false);
        var rig = new GameObject("rig_player", go.Transform).AddComponent<Rig>();
        rig.Build(GuestTemplate.Person);
        rig.SortingLayer = HotelLayers.Floor2;
        go.AddComponent<PathAgent>();
        var walker = go.AddComponent<PasserbyControl>();
        walker.rigAnimation = rig;
        go.SetActive(true);

        // 0 to 32 keeps route 1, 33 to 66 takes route 2, 67 to 99 takes route 3 in either
        // direction; while a tutorial runs, that last share falls back to route 1.
        var a = Rand.Range(0, 100);
        Vector2 from = enter_pos1, to = out_pos1;
        if (a > 32 && a <= 66) (from, to) = (enter_pos2, out_pos2);
        else if (a > 66 && GuideManager.Instance is not { IsRunGuide: true })
        {
            (from, to) = Rand.Range(0, 100) < 50 ? (enter_pos3, out_pos3) : (out_pos3, enter_pos3);
            walker.SetSortingLayer(SceneLayerName.Background, BackRouteOrder);
        }
        // Must precede SetDestination_V2, which plans the path from the current position.
        go.Transform.Position = from;
        walker.SetSpeed(Rand.Range(0.7f, 1.2f));
        walker.SetRigSkin(SkinOf(Rand.Range(1, 21)));
        Walking++;
        walker.SetDestination_V2(to, () =>
        {
            Walking--;
            Destroy(go);
        });
        return walker;
    }

    /// <summary>"kr_0" and the number: 10 gives "kr_010".</summary>
    public static string SkinOf(int n) => "kr_0" + n.ToString(CultureInfo.InvariantCulture);

    static PasserbyManager() => GameStatics.Register(() => Walking = 0);
}
