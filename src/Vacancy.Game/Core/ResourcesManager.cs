using Vacancy.Engine.Scenes;

namespace Vacancy.Game.Core;

/// <summary>The resource tables of the template "Templates/Res": sprites and clips by name.</summary>
public sealed class ResourcesManager : BaseManager<ResourcesManager>
{
    public override void InitManager() => SetInstance(this);
    public override T2? Data<T2>() where T2 : class => null;

    /// <summary>Registers the template the root copies as its child "Res".</summary>
    public static void RegisterTemplate() => Templates.Register("Templates/Res", parent =>
    {
        var go = new GameObject("Res", parent);
        go.AddComponent<ResourcesManager>();
        return go;
    });
}
