namespace Vacancy.Game.Data.State;

/// <summary>
/// Hotel-star rewards by hotel. The hub never creates this section (star rewards live in their own store
/// flags); it is kept so the key stays reserved.
/// </summary>
public sealed class HotelStarAttribute : Attribute<HotelStarAttribute>
{
    public sealed class HotelStarAttr : IBaseAttrs
    {
        public Dictionary<string, bool> PlayerHotleStarRewardGet = new();
    }

    public HotelStarAttr Attr = new();

    public HotelStarAttribute() => Open();

    protected override void LoadRecords() => Attr = LoadAttribute<HotelStarAttr>(Bean.HotelStarAttribute, _ => { });
    protected override void UpdateAttribute() { }
    public override void ReloadAttribute() { }
    public override void Save() => SaveAttribute(Bean.HotelStarAttribute, Attr);
}
