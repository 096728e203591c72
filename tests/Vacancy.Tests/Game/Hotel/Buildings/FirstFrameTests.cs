using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;
using static Vacancy.Tests.Game.Hotel.Buildings.HotelTables;

namespace Vacancy.Tests.Game.Hotel.Buildings;

/// <summary>
/// The scene is drawn once before any of its components start: that frame must already show each
/// building's and part's own look, never every look of a building piled on top of each other.
/// </summary>
public class FirstFrameTests
{
    /// <summary>The hotel's drawables that take part in a frame now, a figure's by its parts shown, by their path in the tree.</summary>
    static HashSet<string> Drawn(GameObject hotel) => WorldDrawables.All.OfType<Component>()
        .SelectMany<Component, Component>(d => d is FigureDrawer ? d.GameObject.GetComponentsInChildren<SpriteRenderer>().Where(p => p.IsActiveAndEnabled) : [d])
        .Where(d => d.GameObject.ActiveInHierarchy && Under(d.Transform, hotel.Transform))
        .Select(d => PathOf(d.Transform, hotel.Transform) + " " + d.GetType().Name)
        .ToHashSet();

    static bool Under(Transform t, Transform root)
    {
        for (var at = t; at is not null; at = at.Parent) if (at == root) return true;
        return false;
    }

    static string PathOf(Transform t, Transform root) => t == root || t.Parent is null ? t.GameObject.Name : PathOf(t.Parent, root) + "/" + t.GameObject.Name;

    /// <summary>A hotel in every state a look can take: built with parts up a level, under construction, locked.</summary>
    static void Mixed(HotelGame g)
    {
        ConstructionTests.Reach(5, 1);
        g.Facilities.AddFacilityLevel(Dining, 1701, 1);
        g.Buildings.BuilderBuildTime(Bar, HotelGame.Start.ToLocalTime().AddHours(1), HotelGame.Start.ToLocalTime());
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_first_frame_draws_nothing_the_hotel_hides_once_started(bool firstHotel, bool mixed)
    {
        HashSet<string> first = [];
        using var game = new HotelGame(firstHotel: firstHotel, before: mixed ? Mixed : null, assembled: g => first = Drawn(g.Hotel));
        var started = Drawn(game.Hotel);
        Assert.NotEmpty(started);
        Assert.Empty(first.Except(started).Order());
    }
}
