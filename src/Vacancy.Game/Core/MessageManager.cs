namespace Vacancy.Game.Core;

/// <summary>
/// Window arguments on their way from the caller to the window. A window takes its own entry
/// when it shows, and the whole store is cleared then.
/// </summary>
public sealed class MessageManager : BaseManager<MessageManager>
{
    public Dictionary<string, List<object>> Message { get; private set; } = new();

    public override void InitManager() => SetInstance(this);

    protected override void OnEnable() => Message ??= new();

    /// <summary>Files the arguments under the window's name; an empty array files nothing.</summary>
    public void PutMessage(string name, object[] objects)
    {
        ArgumentNullException.ThrowIfNull(objects);
        if (objects.Length == 0) return;
        Message.Add(name, new List<object>(objects));
    }

    public List<object>? GetMessage(string name) => Message.TryGetValue(name, out var list) ? list : null;

    public void ClearMessage() => Message.Clear();

    public override T2? Data<T2>() where T2 : class => null;
}
