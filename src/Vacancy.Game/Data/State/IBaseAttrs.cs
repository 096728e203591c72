namespace Vacancy.Game.Data.State;

/// <summary>Marker of every saved record; a record of this kind travels with each change notification.</summary>
public interface IBaseAttrs;
