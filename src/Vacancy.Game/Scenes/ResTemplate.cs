using Vacancy.Engine;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Core;

namespace Vacancy.Game.Scenes;

/// <summary>The template "Templates/Res": the root's child that holds the resource tables.</summary>
public static class ResTemplate
{
    public const string Name = "Templates/Res";

    /// <summary>Registers the template; its tables are gathered from the content when it is first made.</summary>
    public static void Register(Runtime runtime)
    {
        UIResAsset? asset = null;
        Templates.Register(Name, parent =>
        {
            asset ??= runtime.GetService<IContentSource>() is { } content
                ? UIResAsset.FromContent(content, Sprites.Library?.Names ?? [])
                : new UIResAsset();
            var go = new GameObject("Res", parent);
            go.AddComponent<ResourcesManager>().UIResAsset = asset;
            return go;
        });
    }
}
