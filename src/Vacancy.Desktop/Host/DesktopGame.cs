using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Vacancy.Desktop.Audio;
using Vacancy.Desktop.Rendering;
using Vacancy.Desktop.Storage;
using Vacancy.Engine;
using Vacancy.Engine.Audio;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Hosting;
using Vacancy.Engine.UI;
using Vacancy.Engine.Input;
using Vacancy.Engine.Storage;
using Vacancy.Game;

namespace Vacancy.Desktop.Host;

/// <summary>
/// The game in a window. Runs one engine frame per window frame at 60 a second, sleeping in between,
/// whether or not the window has focus; while minimised it runs on and draws nothing.
/// </summary>
sealed class DesktopGame : Microsoft.Xna.Framework.Game
{
    readonly DesktopOptions _options;
    readonly SqliteStore _store;
    readonly GraphicsDeviceManager _graphics;
    readonly StopwatchClock _clock = new();
    readonly FramePacer _pacer;
    readonly PointerQueue _pointers = new();
    readonly KeyQueue _keys = new();
    Runtime? _runtime;
    EventWatch? _watch;
    EventTranslator? _translator;
    IRenderer? _renderer;
    ISoundOutput? _sound;
    readonly DrawCollector _collector = new();
    FrameDrawing? _frame;
    TextureRegistry? _textures;
    volatile bool _closeRequested;
    string? _sceneShown;

    public DesktopGame(DesktopOptions options, SqliteStore store)
    {
        _options = options;
        _store = store;
        _pacer = new FramePacer(_clock);
        var (width, height) = options.Size ?? WindowSize.Default();
        _graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = width,
            PreferredBackBufferHeight = height,
            SynchronizeWithVerticalRetrace = true,
            HardwareModeSwitch = false,
        };
        Window.AllowUserResizing = true;
        Window.Title = GameInfo.Title;
        IsMouseVisible = true;
        // Pacing is ours (FramePacer); the framework must not sleep while unfocused.
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
    }

    /// <summary>Asks the window to close at the next frame, as the close button does. Safe from any thread.</summary>
    public void RequestClose() => _closeRequested = true;

    protected override void Initialize()
    {
        base.Initialize();
        _runtime = Runtime.Start(new HostServices(_clock, new Engine.Timing.SystemWallClock(), new SeededRandom((ulong)DateTime.UtcNow.Ticks)));
        _runtime.SetService(_pointers);
        _runtime.SetService(_keys);
        var content = ContentFolder.Locate() ?? throw new ContentMissingException();
        _sound = HostParts.CreateSoundOutput();
        // The art is rasterised for the window's real height, so the screen size must be known first.
        FollowWindowSize();
        EngineServices.Install(_runtime, content, _sound, SpriteLibrary.ScaleFor(Screen.Height, 5f), RasterCacheFolder.InUserData(), SoundCacheFolder.InUserData());
        StoreFlusher.Install(_runtime, _store);
        if (_store.Status.LoadNotice is { } notice) Log.Warning(notice);
        _frame = _runtime.GetService<FrameDrawing>() ?? new FrameDrawing();
        _textures = _runtime.GetService<TextureRegistry>() ?? new TextureRegistry();
        _runtime.SetService(_frame);
        _runtime.SetService(_textures);
        _renderer = HostParts.CreateRenderer(GraphicsDevice);
        _translator = new EventTranslator(_pointers, _keys);
        _watch = new EventWatch(_translator);
        FollowWindowSize();
        _runtime.SetService<IWebBrowser>(new SystemBrowser());
        GameEntry.Boot(_runtime, _options.Game);
    }

    protected override void Update(GameTime gameTime)
    {
        if (_runtime is null) return;
        _pacer.WaitForNextFrame();
        if (_closeRequested || _runtime.QuitRequested)
        {
            Exit();
            return;
        }
        Screen.Minimised = (Sdl.GetWindowFlags(Window.Handle) & Sdl.WindowMinimized) != 0;
        _runtime.SetFocus(IsActive);
        FollowWindowSize();
        _runtime.Frame();
    }

    /// <summary>Keeps the back buffer at the window's true pixel size, so the game is drawn crisp at any size and density.</summary>
    void FollowWindowSize()
    {
        var (windowWidth, _) = Sdl.GetWindowSize(Window.Handle);
        var (width, height) = Sdl.GetDrawableSize(Window.Handle);
        if (width <= 0 || height <= 0) return;
        _translator?.SetSizes(windowWidth, width, height);
        var pp = GraphicsDevice.PresentationParameters;
        if (pp.BackBufferWidth != width || pp.BackBufferHeight != height)
        {
            _graphics.PreferredBackBufferWidth = width;
            _graphics.PreferredBackBufferHeight = height;
            _graphics.ApplyChanges();
        }
        if (Screen.Width != width || Screen.Height != height) Screen.Set(width, height);
    }

    protected override bool BeginDraw() => !Screen.Minimised && base.BeginDraw();

    protected override void Draw(GameTime gameTime)
    {
        if (_renderer is null || _frame is null || _textures is null) return;
        _frame.Clear();
        _collector.Collect(_frame);
        UiSystem.Current?.Draw(_frame);
        // Building a scene leaves a heap of drawn art and tables behind: it goes back to the system
        // before the scene's first frame puts its pages on the graphics card, so the two never add up.
        // What its first frames leave (art loaded for them, the cast walking in) goes once they are over.
        if (_runtime?.World.ActiveScene.Name != _sceneShown || ++_framesInScene == SettledFrames)
            GiveBack.Now();
        _renderer.Render(_frame, _textures);
    }

    /// <summary>Frames drawn in a scene before what its start left behind is handed back.</summary>
    const int SettledFrames = 120;

    int _framesInScene;

    protected override void EndDraw()
    {
        base.EndDraw();
        // One line as each scene first reaches the screen: how long the game takes to open is timed by it.
        if (_runtime?.World.ActiveScene.Name is { } scene && scene != _sceneShown)
        {
            _sceneShown = scene;
            _framesInScene = 0;
            Log.Info($"{scene}: first frame drawn");
        }
    }

    /// <summary>Quits the game: a focus loss, every destroy hook, then the last commit of the save.</summary>
    public void Shutdown()
    {
        _runtime?.Shutdown();
        _runtime = null;
        _store.FlushNow();
        _watch?.Dispose();
        _watch = null;
        (_sound as IDisposable)?.Dispose();
        _sound = null;
        (_renderer as IDisposable)?.Dispose();
        _renderer = null;
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing) Shutdown();
        base.Dispose(disposing);
    }
}
