namespace Vacancy.Game.Data.Tables;

/// <summary>
/// Base of every configuration table. A table loads each of its lists from the text resource
/// "Datas/" + the row type's name, and reads no other table while it loads.
/// </summary>
public abstract class StaticData<T> where T : StaticData<T>
{
    public const string Folder = "Datas/";

    public T Self { get; }

    protected StaticData() => Self = (T)this;

    protected static void Load<R>(out List<R> rows) => rows = GetJsonTable<R>(typeof(R).Name);

    public static List<R> GetJsonTable<R>() => GetJsonTable<R>(typeof(R).Name);

    /// <summary>Reads "Datas/" + name as a list of rows; a missing or damaged resource throws <see cref="TableLoadException"/>.</summary>
    public static List<R> GetJsonTable<R>(string name)
    {
        var path = Folder + name;
        var text = GameResources.Text(path)
            ?? throw new TableLoadException(path, $"'{name}' not found: the table {path}.json is missing");
        return TableJson.ParseRows<R>(path, text);
    }

    /// <summary>The first row of each key, so lookups answer as a scan in file order would.</summary>
    protected static Dictionary<TKey, R> IndexFirst<TKey, R>(List<R> rows, Func<R, TKey> key) where TKey : notnull
    {
        var index = new Dictionary<TKey, R>(rows.Count);
        foreach (var row in rows) index.TryAdd(key(row), row);
        return index;
    }
}
