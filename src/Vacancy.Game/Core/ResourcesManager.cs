using System.Globalization;
using Vacancy.Engine;
using Vacancy.Engine.Drawing;

namespace Vacancy.Game.Core;

/// <summary>
/// Answers every request for a sound clip or a window sprite by exact name (letter case counts; the
/// first of two equal names wins), or for a currency icon by currency code. A miss logs a warning and
/// gives null, so the caller shows or plays nothing.
/// </summary>
public sealed class ResourcesManager : BaseManager<ResourcesManager>
{
    public UIResAsset UIResAsset { get; set; } = new();
    public GUIDETxtAsset GUIDETxtAsset { get; set; } = new();

    public override void InitManager() => SetInstance(this);

    public override T2? Data<T2>() where T2 : class => null;

    /// <summary>Registers the template "Templates/Res" that the root copies as its child "Res".</summary>
    public static void RegisterTemplate() => Scenes.ResTemplate.Register(Runtime.Current);

    public AudioClip? GetAudioClip(string name)
    {
        foreach (var clip in UIResAsset.AudioClips)
            if (clip.name == name) return clip;
        Log.Warning($"The music clip -->{name}<-- not founded");
        return null;
    }

    public Sprite? GetBuildSprite(string name) => Find(UIResAsset.Build, name, "Build");
    public Sprite? GetFacilitySprite(string name) => Find(UIResAsset.Facility, name, "Facility");
    // The guest, scene and other-icon warnings name "Build", as they always have.
    public Sprite? GetGuestSprite(string name) => Find(UIResAsset.Guest, name, "Build");
    public Sprite? GetSceneSprite(string name) => Find(UIResAsset.Scene, name, "Build");
    public Sprite? GetStaffSprite(string name) => Find(UIResAsset.Staff, name, "Staff Sprite");
    public Sprite? GetOtherSprite(string name) => Find(UIResAsset.Other, name, "Build");
    public Sprite? GetBuilderSprite(string name) => Find(UIResAsset.Builder, name, "Builder");

    /// <summary>The icon of a currency code; a code outside the table is a miss.</summary>
    public Sprite? GetCurrencyType(int index)
    {
        var list = UIResAsset.CurrectySprite;
        var sprite = index >= 0 && index < list.Count ? Sprites.Library?.Get(list[index]) : null;
        if (sprite is null) Log.Warning($"The Currency Sprite -->{index}<-- not founded");
        return sprite;
    }

    static Sprite? Find(List<string> category, string name, string where)
    {
        foreach (var path in category)
            if (UIResAsset.AssetName(path) == name && Sprites.Library?.Get(path) is { } sprite) return sprite;
        Log.Warning($"The Sprite ----->{name}<----- not founded on {where}");
        return null;
    }

    public DictionaryTmp? GetGuideText(int id) => ByStep(GUIDETxtAsset.Dictionary, id);
    public DictionaryTmp? GetPowerWaterText(int id) => ByStep(GUIDETxtAsset.PowerWaterGuide, id);
    public DictionaryTmp? GetClearRoomGuideText(int step) => ByStep(GUIDETxtAsset.ClearRoomGuide, step);
    public DictionaryTmp? GetGuideNewScene(int step) => ByStep(GUIDETxtAsset.NewScene, step);
    public DictionaryTmp? GetGuideOpenScene(int step) => ByStep(GUIDETxtAsset.SceneOpenGuide, step);
    public DictionaryTmp? GetGuideBuildRoom(int step) => ByStep(GUIDETxtAsset.BuildRoomGuide, step);
    public DictionaryTmp? GetTimeActivity(int step) => ByStep(GUIDETxtAsset.TimeActivity, step);

    static DictionaryTmp? ByStep(List<DictionaryTmp> list, int step)
    {
        var key = step.ToString(CultureInfo.InvariantCulture);
        return list.FirstOrDefault(d => d.key == key);
    }
}
