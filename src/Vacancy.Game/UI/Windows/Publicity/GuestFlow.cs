using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Hotel.Characters;

namespace Vacancy.Game.UI.Windows.Publicity;

/// <summary>Today's guest flow of the current hotel by source, and how loaded the hotel is.</summary>
public static class GuestFlow
{
    public const int Idle = 1, Busy = 2, Full = 3;

    static readonly string[] StateKeys = ["key_kongxian", "key_manglu", "key_baoman"];
    static readonly string[] StateFormats = ["<color=#00d853>{0}</color>", "<color=#f6ae0e>{0}</color>", "<color=#ff002a>{0}</color>"];

    /// <summary>A load state's word: idle, busy or full.</summary>
    public static string StateText(int state) => DataManager.GetLanguage(StateKeys[Math.Clamp(state, Idle, Full) - 1]);

    /// <summary>A load state's word in its colour: green idle, amber busy, red full.</summary>
    public static string ColouredStateText(int state) => string.Format(StateFormats[Math.Clamp(state, Idle, Full) - 1], StateText(state));

    /// <summary>Guests that come of themselves: the day's guest figure scaled by the hotel's points, never under the day's minimum.</summary>
    public static int Natural(double dayGuests, int points, int pointLimit, int dayMinimum)
    {
        var natural = (int)(dayGuests * ((double)points / Math.Max(1, pointLimit)));
        if (dayGuests < natural) return (int)dayGuests;
        return natural < dayMinimum ? dayMinimum : natural;
    }

    /// <summary>The campaign's extra guests: its bonus fraction of the natural flow, to the nearest, ties to even.</summary>
    public static int Publicity(float bonus, int natural) => (int)MathF.Round(bonus * natural, MidpointRounding.ToEven);

    /// <summary>Idle below 70 % of the places, busy up to 120 %, full above; no places at all is idle when empty, full otherwise.</summary>
    public static int State(int guests, int capacity)
    {
        if (capacity <= 0) return guests > 0 ? Full : Idle;
        var ratio = (double)guests / capacity;
        return ratio > 1.2 ? Full : ratio >= 0.7 ? Busy : Idle;
    }

    public static (int Total, int Natural, int Publicity, int Contract) Today()
    {
        var scene = BeanManager.CurrentScene;
        var scenes = DataManager.GetData<SceneStaticData>();
        if (scenes is null || BeanManager.Instance is null) return (0, 0, 0, 0);
        var natural = Natural(scenes.DayGuestParaZ(scene), BeanManager.GetHotelFinishPoint(scene),
            scenes.SceneGuestLimitMax(scene), scenes.SceneDayGuestLimitMin(scene));
        var campaign = BeanManager.GetData<PlayerAttribute>()!.GetPlayerPublicity();
        var publicity = Publicity(scenes.SceneGuest(scene, campaign), natural);
        var contract = DynamicMemory.Instance.BusAllNum;
        return (natural + publicity + contract, natural, publicity, contract);
    }

    /// <summary>Places: one per built room building, and the guest places of every other building but the front desk.</summary>
    public static int Capacity()
    {
        var builds = DataManager.GetData<BuildStaticData>();
        if (builds is null) return 0;
        var capacity = 0;
        foreach (var b in builds.GetAllBuilderOnScene(BeanManager.CurrentScene))
        {
            if (b.BuildFuncType == (int)BuildFuncType.FrontDesk) continue;
            if (b.BuildFuncType == (int)BuildFuncType.Lodging && BuildingLookup.IsBuilt(b.ID)) capacity += 1;
            else capacity += BeanManager.GuestLimitMax(b.ID);
        }
        return capacity;
    }

    public static int LoadState() => State(GuestsManager.GetGuestsCount(), Capacity());
}
