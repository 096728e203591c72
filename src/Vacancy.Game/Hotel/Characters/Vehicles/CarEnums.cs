namespace Vacancy.Game.Hotel.Characters.Vehicles;

/// <summary>Where the tour bus and the rich car drive: their stop, off the scene, their waiting place.</summary>
public enum BusStatus { stop = 0, level = 1, wait = 2 }

/// <summary>Where a guest car drives: before the car park, into its place, onto its stand, away.</summary>
public enum ParkStatus { wait = 0, enter = 1, stand = 2, leave = 3 }

/// <summary>Whom a vehicle brings: one guest, a group, or the rich investor.</summary>
public enum CarType { normal = 0, bus = 1, tuhao = 2 }

public enum CarAnim { move = 0, park = 1 }

public enum PlayCarSound { none = 0, richCar = 1 }
