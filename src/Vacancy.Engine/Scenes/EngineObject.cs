namespace Vacancy.Engine.Scenes;

/// <summary>
/// Base of everything that lives in a scene. A destroyed object reads as none:
/// <c>if (obj)</c> is false once it is gone, even while references remain.
/// </summary>
public abstract class EngineObject
{
    public string Name { get; set; } = "";

    /// <summary>True once destroyed; nothing on the object runs after that.</summary>
    public bool IsDestroyed { get; internal set; }

    public static implicit operator bool(EngineObject? o) => o is not null && !o.IsDestroyed;

    /// <summary>Destroys at the end of the frame (or after <paramref name="delay"/> seconds).</summary>
    public static void Destroy(EngineObject? o, float delay = 0f)
    {
        if (!o) return;
        Runtime.Current.World.Destroy(o!, delay);
    }

    /// <summary>Destroys at once, running destroy hooks now.</summary>
    public static void DestroyImmediate(EngineObject? o)
    {
        if (!o) return;
        Runtime.Current.World.DestroyNow(o!);
    }

    public override string ToString() => Name;
}
