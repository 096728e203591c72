using System.Collections.Concurrent;
using Vacancy.Engine.Audio.Synthesis;

namespace Vacancy.Engine.Audio;

/// <summary>
/// Finds sound descriptions by clip name (effects in sound/fx, music in sound/music), renders
/// each once and keeps it. Music takes a moment to render, so it can be made in the background.
/// A missing or damaged description logs one warning naming it and yields no clip. With a cache, a clip
/// rendered once is read back on later runs instead of rendered again, and music is not held between plays.
/// </summary>
public sealed class SoundLibrary
{
    public const string EffectFolder = "sound/fx";
    public const string MusicFolder = "sound/music";

    readonly Func<string, string?> _readText;
    readonly ISoundCache? _cache;
    readonly ConcurrentDictionary<string, Lazy<SoundClip?>> _clips = new(StringComparer.Ordinal);

    public int SampleRate { get; }

    /// <param name="readText">Reads a content file by relative path ("sound/fx/Click.txt"); null when absent.</param>
    public SoundLibrary(Func<string, string?> readText, int sampleRate = 44100, ISoundCache? cache = null)
    {
        _readText = readText;
        SampleRate = sampleRate;
        _cache = cache;
    }

    public static string EffectPath(string name) => $"{EffectFolder}/{name}.txt";
    public static string MusicPath(string name) => $"{MusicFolder}/{name}.txt";

    /// <summary>True when a description of that name exists (it may still fail to parse).</summary>
    public bool Exists(string name) => Description(name) is not null;

    /// <summary>True when the name is an effect's (not a music piece's) and its description exists.</summary>
    public bool IsEffect(string name) => _readText(EffectPath(name)) is not null;

    /// <summary>The clip, rendering it now if it was not yet made; null (with one warning) if there is none.</summary>
    public SoundClip? Get(string name)
    {
        if (string.IsNullOrEmpty(name)) return null;
        var clip = _clips.GetOrAdd(name, n => new Lazy<SoundClip?>(() => Make(n))).Value;
        // A piece of music is megabytes: with a cache it is read back when next wanted instead of held
        // here, so only the music playing stays in memory.
        if (_cache is not null && clip is { Loops: true }) _clips.TryRemove(name, out _);
        return clip;
    }

    /// <summary>Renders on a worker thread; <see cref="Get"/> on the same name then waits for it or returns at once.</summary>
    public Task<SoundClip?> GetAsync(string name) =>
        _clips.TryGetValue(name, out var made) && made.IsValueCreated ? Task.FromResult(made.Value) : Task.Run(() => Get(name));

    /// <summary>Reads and renders, throwing on a bad description: for content checks.</summary>
    public SoundClip Render(string name)
    {
        var (text, music) = Found(name);
        return Render(name, text, music);
    }

    SoundClip Render(string name, string text, bool music)
    {
        var score = music ? MusicParser.Parse(text) : ScoreParser.ParseEffect(text);
        return new SoundClip(name, ScoreRenderer.Render(score, SampleRate), SampleRate, score.Loops);
    }

    (string Text, bool Music) Found(string name) => Description(name) ?? throw new FileNotFoundException($"no sound named '{name}'");

    (string Text, bool Music)? Description(string name)
    {
        if (_readText(EffectPath(name)) is { } fx) return (fx, false);
        if (_readText(MusicPath(name)) is { } music) return (music, true);
        return null;
    }

    SoundClip? Make(string name)
    {
        try
        {
            var (text, music) = Found(name);
            if (_cache is null) return Render(name, text, music);
            var key = ISoundCache.KeyFor(text, SampleRate);
            if (_cache.Load(name, key) is { } kept) return kept;
            var clip = Render(name, text, music);
            _cache.Save(key, clip);
            return clip;
        }
        catch (FileNotFoundException) { Log.Warning($"no sound named '{name}'"); }
        catch (FormatException e) { Log.Warning($"sound '{name}' cannot be read: {e.Message}"); }
        return null;
    }
}
