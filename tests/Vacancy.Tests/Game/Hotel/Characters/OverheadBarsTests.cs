/*
 * Builds one character or vehicle from each of four templates and checks that every WorldBar in it
 * sorts above the background layer. A position in HotelLayers.All stands for drawing order, so a
 * higher index is drawn later.
 */
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Art;
using Vacancy.Game.Hotel.Characters.Staff;
using Vacancy.Game.Hotel.Characters.Vehicles;
using Vacancy.Game.Hotel.Characters.Visitors;

namespace Vacancy.Tests.Game.Hotel.Characters;

public class OverheadBarsTests
{
    /// <summary>Bars, buttons and glows on people and cars sort above the ground, or the ground hides them.</summary>
    [Fact]
    public void What_people_and_cars_show_draws_above_the_ground()
    {
        using var f = new StaffSceneFixture();
        // Holds functions rather than finished objects, so each one is built only when its turn
        // comes; the name serves the failure message.
        var makers = new (string Name, Func<GameObject> Make)[]
        {
            ("cleaner", () => StaffTemplates.Create(EmployeeType.baojie, dishWasher: false)),
            ("investor", VisitorTemplates.Richman),
            ("mascot", VisitorTemplates.Mascot),
            ("car", VehicleTemplates.Car),
        };
        var ground = Array.IndexOf(HotelLayers.All, HotelLayers.Background);
        foreach (var (name, make) in makers)
        {
            // Inactive children are included, so a bar that starts hidden is checked too.
            var bars = make().GetComponentsInChildren<WorldBar>(includeInactive: true);
            Assert.NotEmpty(bars);
            // IndexOf gives -1 for a layer missing from the list, so a bar on an unknown layer
            // fails as well.
            foreach (var bar in bars)
                Assert.True(Array.IndexOf(HotelLayers.All, bar.SortingLayer) > ground, $"{name}'s {bar.GameObject.Name} sorts on {bar.SortingLayer}");
        }
    }
}
