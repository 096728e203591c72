using Vacancy.Engine.Timing;

namespace Vacancy.Engine.Audio;

/// <summary>
/// The game's sound: one-shot effects and one music track, with master volumes and mutes.
/// Fades run on real time, so they finish while the game is paused. A new play cancels a stop
/// fade, and resuming never unmutes. Register with <see cref="Runtime.AddSystem"/>.
/// </summary>
public sealed class AudioSystem : IFrameSystem
{
    const float ShortestFade = 0.02f; // even a hard cut glides this long, so it does not click

    readonly ISoundOutput _output;
    readonly object _gate = new();
    readonly List<MusicDeck> _decks = new();
    readonly Dictionary<int, (string Name, double Ends)> _effects = new();
    readonly List<int> _ended = new();
    MusicDeck? _music;
    float[] _sum = Array.Empty<float>();

    public SoundLibrary Library { get; }
    public FramePhase Phase => FramePhase.EndOfFrame;

    public float EffectVolume { get; set; } = 1f;
    public float MusicVolume { get; set; } = 1f;
    public bool MuteEffects { get; set; }
    public bool MuteMusic { get; set; }

    /// <summary>The music the game has asked for (it may still be rendering), or null.</summary>
    public string? CurrentMusic => _music?.Name;
    public bool IsMusicPaused => _music?.Paused ?? false;
    /// <summary>Whether music is meant to be heard now: set, not paused, not muted.</summary>
    public bool IsMusicAudible => _music is { Paused: false } && !MuteMusic && MusicVolume > 0;
    /// <summary>The music's fade level, 0 to 1.</summary>
    public float MusicFade => _music?.Gain ?? 0f;

    public AudioSystem(ISoundOutput output, SoundLibrary library)
    {
        _output = output;
        Library = library;
        _output.SetMusicSource(PullMusic);
    }

    /// <summary>Plays an effect once. Returns a handle, or 0 when muted or there is no such clip.</summary>
    public int PlayEffect(string name, float volume = 1f)
    {
        if (MuteEffects || string.IsNullOrEmpty(name)) return 0;
        var clip = Library.Get(name);
        if (clip is null) return 0;
        var handle = _output.Play(clip.Samples, Math.Clamp(volume * EffectVolume, 0f, 1f));
        _effects[handle] = (name, Time.RealTime + clip.Seconds);
        return handle;
    }

    /// <summary>Whether the effect is still sounding, judged on the game's real clock (the same with or without a device).</summary>
    public bool IsEffectPlaying(int handle) => _effects.TryGetValue(handle, out var e) && Time.RealTime < e.Ends;

    public void StopEffect(int handle)
    {
        if (_effects.Remove(handle)) _output.Stop(handle);
    }

    /// <summary>Stops every playing effect of that name.</summary>
    public void StopEffects(string name)
    {
        foreach (var h in _effects.Where(e => e.Value.Name == name).Select(e => e.Key).ToList()) StopEffect(h);
    }

    /// <summary>Seconds an effect lasts, or 0 when there is no such clip.</summary>
    public double EffectSeconds(string name) => Library.Get(name)?.Seconds ?? 0;

    /// <summary>Switches the music, fading in over the seconds given. The same music already set goes on (a stop fade is called off).</summary>
    public void PlayMusic(string name, float fadeSeconds = 0f, bool loop = true)
    {
        if (string.IsNullOrEmpty(name)) return;
        lock (_gate)
        {
            if (_music is not null && _music.Name == name)
            {
                _music.StopAtSilence = false;
                _music.FadeTo(1f, fadeSeconds);
                return;
            }
            if (!Library.Exists(name)) { Library.Get(name); return; }
            if (_music is not null) Retire(_music, fadeSeconds);
            _music = new MusicDeck(name, Library.GetAsync(name), loop) { Gain = fadeSeconds > 0 ? 0f : 1f };
            _music.FadeTo(1f, fadeSeconds);
            _decks.Add(_music);
        }
    }

    /// <summary>Fades the music out, then stops it.</summary>
    public void StopMusic(float fadeSeconds = 0f)
    {
        lock (_gate)
        {
            if (_music is null) return;
            _music.StopAtSilence = true;
            _music.FadeTo(0f, fadeSeconds);
            if (fadeSeconds <= 0) { Retire(_music, 0); _music = null; }
        }
    }

    public void PauseMusic() { lock (_gate) if (_music is not null) _music.Paused = true; }
    public void ResumeMusic() { lock (_gate) if (_music is not null) _music.Paused = false; }

    /// <summary>
    /// Renders the effects of these names one after another on one worker thread, so that no effect's first play
    /// renders it in the middle of a frame; names that are not effects are passed over.
    /// </summary>
    public Task PreloadEffects(IEnumerable<string> names)
    {
        var list = names.ToArray();
        return Task.Run(() =>
        {
            foreach (var name in list)
                if (Library.IsEffect(name)) Library.Get(name);
        });
    }

    /// <summary>Starts rendering clips on worker threads so their first play has no wait.</summary>
    public void Preload(IEnumerable<string> names)
    {
        foreach (var n in names) _ = Library.GetAsync(n);
    }

    public void Tick()
    {
        var dt = Time.UnscaledDeltaTime;
        lock (_gate)
        {
            foreach (var deck in _decks)
                if (deck.Advance(dt) && deck == _music) { Retire(deck, 0); _music = null; }
            if (_music is { Retired: true }) _music = null; // a one-pass piece ran out
            _decks.RemoveAll(d => d.Retired && d.Gain <= 0);
        }
        // Every frame, so without a query: most frames nothing has ended.
        foreach (var (handle, effect) in _effects)
            if (Time.RealTime >= effect.Ends) _ended.Add(handle);
        foreach (var h in _ended) _effects.Remove(h);
        _ended.Clear();
        _output.Pump();
    }

    void Retire(MusicDeck deck, float fadeSeconds)
    {
        deck.Retired = true;
        deck.StopAtSilence = true;
        deck.FadeTo(0f, Math.Max(fadeSeconds, ShortestFade));
    }

    /// <summary>Called by the output, perhaps on its own thread, for the next block of music.</summary>
    int PullMusic(Memory<short> block)
    {
        lock (_gate)
        {
            if (_sum.Length < block.Length) _sum = new float[block.Length];
            var sum = _sum.AsSpan(0, block.Length);
            sum.Clear();
            var master = MuteMusic ? 0f : Math.Clamp(MusicVolume, 0f, 1f);
            foreach (var deck in _decks)
                deck.MixInto(sum, deck.Paused ? 0f : deck.Gain * master);
            _decks.RemoveAll(d => d.Retired && d.Applied <= 0);
            var span = block.Span;
            for (var i = 0; i < span.Length; i++) span[i] = (short)Math.Clamp(sum[i], -32767f, 32767f);
            return span.Length;
        }
    }
}
