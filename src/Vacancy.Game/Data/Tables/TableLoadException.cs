namespace Vacancy.Game.Data.Tables;

/// <summary>A table resource that is missing or damaged. The message names the resource and, when known, where it broke.</summary>
public sealed class TableLoadException(string resource, string message, Exception? inner = null)
    : Exception(message, inner)
{
    /// <summary>The resource path, for example "Datas/Builder".</summary>
    public string Resource { get; } = resource;
}
