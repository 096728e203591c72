using System.Globalization;
using Vacancy.Game.Data.Tables;

namespace Vacancy.Game.Data.State;

/// <summary>The configuration tables the saved sections read, and the id texts they key on.</summary>
internal static class Tables
{
    public static BuildStaticData Build => Get<BuildStaticData>();
    public static FacilityStaticData Facility => Get<FacilityStaticData>();
    public static SceneStaticData Scene => Get<SceneStaticData>();
    public static GuestStaticData Guest => Get<GuestStaticData>();
    public static NewStaffStaticData NewStaff => Get<NewStaffStaticData>();
    public static HotelStarStaticData HotelStar => Get<HotelStarStaticData>();

    /// <summary>Hotels are content: every per-hotel list is as long as the scene table.</summary>
    public static int HotelCount => Scene.GetAllScene().Count;

    public static T Get<T>() where T : class =>
        DataManager.GetData<T>() ?? throw new InvalidOperationException($"{typeof(T).Name} is not loaded");

    /// <summary>An id as the decimal text that keys a saved dictionary.</summary>
    public static string Key(int id) => id.ToString(CultureInfo.InvariantCulture);

    /// <summary>A text id normalised through its number, so "014" finds 14; text that is no number throws.</summary>
    public static string Key(string id) => Key(int.Parse(id, NumberStyles.Integer, CultureInfo.InvariantCulture));

    public static int Id(string id) => int.Parse(id, NumberStyles.Integer, CultureInfo.InvariantCulture);
}
