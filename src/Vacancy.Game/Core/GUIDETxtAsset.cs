namespace Vacancy.Game.Core;

/// <summary>One tutorial dialogue record: the step number as text, its lines, and what to animate.</summary>
public sealed class DictionaryTmp
{
    public string key = "";
    public List<string> DialogTxt = new();
    public int[] Index = [];
    public string[] AnimationName = [];
}

/// <summary>Tutorial dialogue by step, kept with the resources; the tutorials take their texts from the language table.</summary>
public sealed class GUIDETxtAsset
{
    public List<DictionaryTmp> Dictionary = new();
    public List<DictionaryTmp> NewScene = new();
    public List<DictionaryTmp> ClearRoomGuide = new();
    public List<DictionaryTmp> PowerWaterGuide = new();
    public List<DictionaryTmp> SceneOpenGuide = new();
    public List<DictionaryTmp> BuildRoomGuide = new();
    public List<DictionaryTmp> TimeActivity = new();
}
