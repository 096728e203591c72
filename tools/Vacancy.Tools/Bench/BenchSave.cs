using Vacancy.Desktop.Rendering;
using Vacancy.Engine.Hosting;
using Vacancy.Engine.Storage;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Scenes;
using Vacancy.Game.UI.Windows.Progress;
using Vacancy.Tools.Play;

namespace Vacancy.Tools.Bench;

/// <summary>
/// The save of a player whose hotel is complete: tutorials done, every building built with every part
/// at the hotel's top level, every station staffed and a star earned. The game loads it as any save.
/// </summary>
public static class BenchSave
{
    /// <summary>The save's committed values for <paramref name="hotel"/>, opened at <paramref name="startHour"/>:00.</summary>
    public static IReadOnlyDictionary<string, StoredValue> Full(int hotel, int startHour = 10)
    {
        var plan = HotelScene.PlanFor(hotel) ?? throw new ArgumentOutOfRangeException(nameof(hotel), hotel, "this hotel has no floor plan");
        var content = ContentFolder.Locate() ?? throw new InvalidOperationException("content folder not found");
        using var host = new HeadlessHost();
        PlayRecords.Start(host.Runtime, new ContentTextResources(content), startHour, hotel);
        var ids = plan.Areas.Select(a => a.BuildId).Distinct().ToArray();
        PlayRecords.Furnish(ids, []);
        var builds = DataManager.GetData<BuildStaticData>()!;
        var parts = BeanManager.GetData<FacilityAttribute>()!;
        var facilities = DataManager.GetData<FacilityStaticData>()!;
        var staffing = DataManager.GetData<NewStaffStaticData>()!;
        var slots = BeanManager.GetData<NewStaffAttribute>()!;
        foreach (var id in ids)
        {
            foreach (var group in builds.BuilderFacilitys(id) ?? [])
                parts.FacilityLevel(id.ToString(), group, Math.Max(1, facilities.FacilitySceneMaxLv(group, hotel)));
            for (var slot = 0; slot < NewStaffAttribute.SlotCount; slot++)
                if (staffing.GetNewStaffByIdx(slot, builds.BuildFuncType(id)) is not null) slots.SetStaffHasOffer(id, slot, true);
        }
        var player = BeanManager.GetData<PlayerAttribute>()!;
        var stars = player.PlayerHotelStar.ToList();
        stars[hotel] = Math.Max(stars[hotel], 1);
        player.PlayerHotelStar = stars;
        BeanManager.PlayerDollars(hotel, 1_000_000);
        host.Store.SetInt("FIRSTENTER", 1);
        // The hotel itself, with no offer standing over the display.
        host.Store.SetInt(OfflineFollowUp.FirstShownKey, 1);
        host.Quit();
        return host.Store.Committed;
    }

    /// <summary>Writes <paramref name="values"/> into a save (a store the game opens), replacing what it held.</summary>
    public static void WriteTo(IKeyValueStore store, IReadOnlyDictionary<string, StoredValue> values)
    {
        store.DeleteAll();
        foreach (var (key, value) in values)
        {
            switch (value.Kind)
            {
                case StoredKind.Int: store.SetInt(key, (int)value.Number); break;
                case StoredKind.Float: store.SetFloat(key, (float)value.Real); break;
                default: store.SetString(key, value.Text ?? ""); break;
            }
        }
        store.FlushNow();
    }
}
