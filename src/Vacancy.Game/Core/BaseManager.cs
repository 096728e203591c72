using Vacancy.Engine.Scenes;

namespace Vacancy.Game.Core;

/// <summary>
/// Single-instance base of the managers on the persistent root object. Creating one sets
/// <see cref="Instance"/> and runs <see cref="InitManager"/>; <see cref="GetData{T2}"/> reaches its data.
/// </summary>
public abstract class BaseManager<T> : Component where T : BaseManager<T>
{
    static T? instance;
    static BaseManager<T>? self;

    static BaseManager() => GameStatics.Register(() => { instance = null; self = null; });

    public static T Instance
    {
        get => instance ?? throw new InvalidOperationException($"{typeof(T).Name} is not created yet");
        set => instance = value;
    }

    /// <summary>True once the manager exists in this run.</summary>
    public static bool Exists => instance is not null && instance;

    protected static void SetInstance(T value) => instance = value;

    protected override void Awake()
    {
        self = this;
        InitManager();
    }

    /// <summary>Sets the instance and loads the manager's data.</summary>
    public abstract void InitManager();

    /// <summary>The manager's data object of type T2 (a table, a saved section), or null.</summary>
    public abstract T2? Data<T2>() where T2 : class;

    public static T2? GetData<T2>() where T2 : class =>
        (self ?? throw new InvalidOperationException($"{typeof(T).Name} is not created yet")).Data<T2>();
}
