// A tree's shared region: where a walk through a portal leads.
global using SharedRegionName = Vacancy.Engine.Behaviours.Shared<Vacancy.Game.Hotel.Characters.RegionName>;
