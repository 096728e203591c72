using Vacancy.Engine.Scenes;
using Vacancy.Game.Core;
using static Vacancy.Game.Tutorial.GuideManager;

namespace Vacancy.Game.Hotel.Buildings;

/// <summary>A building of the scene as the directory lists it.</summary>
public readonly record struct BuilderInfo(GameObject? BuilderObject, int BuilderID, BuildBase? BuildManager);

/// <summary>The steps of one tutorial: what each says, plays and points at.</summary>
public sealed class GuideDataTmp
{
    public sealed class GuideDatas
    {
        public string LanguageKey = "";
        public string AnimationName = "";
        public Transform? Target;

        /// <summary>Where to find the target when none is set: see the scene's guide records for the forms.</summary>
        public string TargetPath = "";
    }

    public GUIDTYPE GuidType;
    public GuideDatas[] GuideData = [];
}

/// <summary>
/// The scene's directory of buildings, by id, and of tutorial steps, by tutorial value (entry i is
/// tutorial i, one record per step).
/// </summary>
public sealed class BuildItemTransform : Component
{
    static BuildItemTransform() => GameStatics.Register(() => Instance = null);

    public static BuildItemTransform? Instance { get; private set; }

    public BuilderInfo[] Builder = [];
    public List<GuideDataTmp> Guide = new();

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public BuilderInfo GetBuilderInfo(int _buildID)
    {
        foreach (var b in Builder)
            if (b.BuilderID == _buildID) return b;
        return default;
    }

    public Transform BuilderTransform(int _buildID) =>
        GetBuilderInfo(_buildID).BuilderObject?.Transform ?? throw new KeyNotFoundException($"building {_buildID} is not in the scene");

    public GuideDataTmp.GuideDatas? GuideData(GUIDTYPE _guidtype, int _step) =>
        _guidtype < 0 || (int)_guidtype >= Guide.Count ? null : Guide[(int)_guidtype].GuideData[_step];

    public int GuideDataCount(GUIDTYPE _guidtype) =>
        _guidtype < 0 || (int)_guidtype >= Guide.Count ? 0 : Guide[(int)_guidtype].GuideData.Length;
}
