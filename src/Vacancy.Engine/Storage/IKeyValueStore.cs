namespace Vacancy.Engine.Storage;

/// <summary>
/// The persistent key-value store of integers and texts. Reads come from memory; writes are
/// staged and committed together by <see cref="Flush"/>, so a save is never half written.
/// </summary>
public interface IKeyValueStore
{
    bool HasKey(string key);
    int GetInt(string key, int fallback = 0);
    string GetString(string key, string fallback = "");
    float GetFloat(string key, float fallback = 0f);
    void SetInt(string key, int value);
    void SetString(string key, string value);
    void SetFloat(string key, float value);
    void DeleteKey(string key);
    void DeleteAll();

    /// <summary>Asks for the staged writes to be committed; the store coalesces and commits at a frame's end.</summary>
    void Flush();

    /// <summary>Commits staged writes now (focus loss, quit).</summary>
    void FlushNow();
}
