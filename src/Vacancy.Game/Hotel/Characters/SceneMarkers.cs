using Vacancy.Engine.Scenes;

namespace Vacancy.Game.Hotel.Characters;

/// <summary>Marks the object holding a hotel scene's portals; it does nothing itself.</summary>
public sealed class PortalManager : Component { }

/// <summary>Marks the object holding a hotel scene's waiting lines; it does nothing itself.</summary>
public sealed class QueueManager : Component { }
