using System.Globalization;
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Game.Art;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Hotel.Buildings;

namespace Vacancy.Game.UI.Windows.Facility;

/// <summary>
/// Pictures of parts, buildings and staff for the windows, taken from the hotel itself: a part is
/// shown by the furniture the scene draws for it at that level, a staff member by the figure that
/// walks the hotel in that uniform.
/// </summary>
public static class PartPictures
{
    /// <summary>The part's look at <paramref name="level"/> (its first level while unbuilt); null outside a hotel.</summary>
    public static Sprite? Part(int buildId, int group, int level)
    {
        var adorn = Adorn(buildId, group);
        if (adorn is null) return null;
        adorn.BindParts();
        var looks = adorn.GetAdornsLv;
        var facility = DataManager.GetData<FacilityStaticData>();
        var index = facility is not null && facility.HasFacility(group, Math.Max(1, level)) ? facility.FacilityShowLv(group, Math.Max(1, level)) : 0;
        var holder = looks.Length == 0 ? adorn.GameObject : looks[Math.Clamp(index, 0, looks.Length - 1)];
        return Largest(holder);
    }

    /// <summary>The building's picture: its first part's finished look.</summary>
    public static Sprite? Building(int buildId)
    {
        var groups = DataManager.GetData<BuildStaticData>()?.BuilderFacilitys(buildId);
        if (groups is null || groups.Length == 0) return null;
        var group = Cells.Int(groups[0]);
        var max = DataManager.GetData<FacilityStaticData>()!.FacilitySceneMaxLv(group, Data.State.BeanManager.CurrentScene);
        return Part(buildId, group, Math.Max(1, max));
    }

    public static AdornBase? Adorn(int buildId, int group)
    {
        var build = BuildItemTransform.Instance?.GetBuilderInfo(buildId).BuildManager;
        if (build is null) return null;
        if (!build.ownAdornList.TryGetValue(group.ToString(CultureInfo.InvariantCulture), out var part))
            part = build.GameObject.GetComponentsInChildren<AdornBase>(true).FirstOrDefault(a => a.groupId == group.ToString(CultureInfo.InvariantCulture))?.Transform;
        return part?.GameObject.GetComponent<AdornBase>();
    }

    /// <summary>
    /// The biggest drawn piece below an object: a bathroom's tub rather than its mat. A long piece the
    /// hotel draws in upright strips ("name#k") counts whole and is shown whole, not as one strip.
    /// </summary>
    static Sprite? Largest(GameObject holder)
    {
        var best = holder.GetComponentsInChildren<SpriteRenderer>(true)
            .Select(r => r.Sprite)
            .OfType<Sprite>()
            .GroupBy(s => WholeName(s.Name))
            .Select(g => (Name: g.Key, Area: g.Sum(s => s.PixelSize.Width * s.PixelSize.Height), Any: g.First()))
            .OrderByDescending(p => p.Area)
            .FirstOrDefault();
        if (best.Any is null || best.Name == best.Any.Name) return best.Any;
        return Sprites.Library is { } library && library.Has(best.Name) ? library.Get(best.Name) ?? best.Any : best.Any;
    }

    /// <summary>The picture a strip was cut from: "bed#-2" is a strip of "bed".</summary>
    internal static string WholeName(string sprite) => sprite.LastIndexOf('#') is var cut and > 0 ? sprite[..cut] : sprite;

    /// <summary>
    /// A staff member's bust in a picture frame: the uniform, face and hair of the staff skin named by
    /// the icon cell ("staff_qiantai1" wears skin "qiantai1").
    /// </summary>
    public static void ShowStaff(GameObject frame, string iconName)
    {
        var name = iconName.StartsWith("staff_", StringComparison.Ordinal) ? iconName["staff_".Length..] : iconName;
        var skin = StaffLooks.Skins().FirstOrDefault(s => s.Name == name);
        var size = frame.GetComponent<UiRect>()?.Size.X ?? 140;
        Part(frame, "Body", skin?.SpriteOf("body"), new Vector2(0, -size * 0.22f), size * 0.62f);
        Part(frame, "Head", skin?.SpriteOf("head"), new Vector2(0, size * 0.14f), size * 0.46f);
        Part(frame, "Hair", skin?.SpriteOf("hair"), new Vector2(0, size * 0.2f), size * 0.5f);
    }

    /// <summary>A people picture, drawn into the library the first time a window asks for it.</summary>
    static Sprite? PeopleSprite(string name)
    {
        if (Sprites.Library is not { } library) return null;
        if (!library.Has(name) && GameArt.People().FirstOrDefault(a => a.Name == name) is { } art) GameArt.Register(library, [art]);
        return library.Get(name);
    }

    static void Part(GameObject frame, string name, string? sprite, Vector2 at, float size)
    {
        var go = frame.Find(name);
        if (go is null)
        {
            go = new GameObject(name, frame.Transform);
            var rect = go.AddComponent<UiRect>();
            rect.SizeDelta = new Vector2(size);
            rect.AnchoredPosition = at;
            var image = go.AddComponent<UiImage>();
            image.PreserveAspect = true;
            image.RaycastTarget = false;
        }
        var img = go.GetComponent<UiImage>()!;
        img.Sprite = string.IsNullOrEmpty(sprite) ? null : PeopleSprite(sprite);
        img.Enabled = img.Sprite is not null;
    }
}
