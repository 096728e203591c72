namespace Vacancy.Game.Data.State;

/// <summary>An accepted tour bus, carried by the TravelBus notification; not saved.</summary>
public sealed class TravelAttr : IBaseAttrs
{
    public int People;
}
