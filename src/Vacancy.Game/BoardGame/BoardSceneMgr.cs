using System.Collections;
using System.Numerics;
using Vacancy.Engine;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Timing;
using Vacancy.Engine.Tweens;
using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;

namespace Vacancy.Game.BoardGame;

/// <summary>
/// The board scene's controller on the camera: fits the view to the window, walks the ring of
/// blocks under "road", moves the token block by block, and sets the re-entry wait when the board is left.
/// </summary>
public sealed class BoardSceneMgr : Component
{
    /// <summary>Canvas units per world unit: the board is laid out on the interface's own scale.</summary>
    public const float PixelsPerUnit = 100f;
    public const float HopSeconds = 0.3f;
    public static readonly TimeSpan ReEntryWait = TimeSpan.FromMinutes(12);

    public static BoardSceneMgr? Instance { get; private set; }

    static BoardSceneMgr() => GameStatics.Register(() => Instance = null);

    public SpriteRenderer? background;
    public Transform? road;
    public readonly List<Transform> blocks = new();
    public BoardToken player;
    public int _playerIndex;
    Camera? _gameCamera;
    public float _cameraHeightSize;
    public float _cameraWidthSize;
    Vector2 _fittedFor;
    int _hopsLeft;
    bool _hopInFlight;

    /// <summary>The 1-based position the token stands on.</summary>
    public int Position => _playerIndex + 1;

    protected override void Awake()
    {
        Instance = this;
        _gameCamera = GameObject.GetComponent<Camera>();
        Fit();
    }

    /// <summary>
    /// The view shows the canvas at one world unit per hundred canvas units, so the board keeps its
    /// place among the interface at every window size; the backdrop covers the whole view.
    /// </summary>
    void Fit()
    {
        var canvas = Canvas.Size;
        if (canvas == _fittedFor) return;
        _fittedFor = canvas;
        _cameraHeightSize = canvas.Y / PixelsPerUnit;
        _cameraWidthSize = _cameraHeightSize / (canvas.Y / canvas.X);
        if (_gameCamera is not null) _gameCamera.OrthographicSize = _cameraHeightSize / 2f;
        if (background?.Sprite is { } s)
        {
            var size = s.WorldSize;
            var k = MathF.Max(_cameraWidthSize / size.X, _cameraHeightSize / size.Y);
            background.Transform.LocalScale = new Vector2(k, k);
        }
    }

    protected override void LateUpdate() => Fit();

    protected override void Start()
    {
        SoundManager.StartMusic(nameof(SoundName.EventBGM1), true);
        Fit();
        blocks.Clear();
        if (road is not null) blocks.AddRange(road.Children);
        var table = DataManager.GetData<BoardGameEventStaticData>();
        var free = Enumerable.Range(0, blocks.Count).Where(i => table?.HasMainEventInPostion(i + 1) != true).ToList();
        _playerIndex = free[Rand.Range(0, free.Count)];
        player.SetDir(true, true);
        player.player.Position = blocks[_playerIndex].Position;
        Face(blocks[_playerIndex].Position, blocks[Next(_playerIndex)].Position);
        BoardGameCanvas.BeginMove += PlayerJump;
    }

    int Next(int index) => (index + 1) % blocks.Count;

    /// <summary>Left when the block left behind lies further right; front when it lies higher.</summary>
    void Face(Vector2 from, Vector2 to) => player.SetDir(from.X > to.X, from.Y > to.Y);

    public void PlayerJump(int _count) => StartRoutine(Hops(_count));

    IEnumerator Hops(int count)
    {
        yield return Wait.Seconds(0.5f);
        _hopsLeft = count;
        while (_hopsLeft > 0)
        {
            if (!_hopInFlight) Hop();
            yield return Wait.EndOfFrame;
        }
    }

    void Hop()
    {
        _hopInFlight = true;
        var from = blocks[_playerIndex].Position;
        _playerIndex = Next(_playerIndex);
        _hopsLeft--;
        var block = blocks[_playerIndex];
        Face(from, block.Position);
        SoundManager.PlaySound(SoundName.EventJump);
        player.player.TweenJump(block.Position, 1f, 1, HopSeconds).OnComplete(() => Landed(block));
    }

    void Landed(Transform block)
    {
        _hopInFlight = false;
        var y = block.LocalPosition.Y;
        block.TweenLocalY(y - 0.1f, 0.05f).SetLoops(2, LoopType.Yoyo)
            .OnComplete(() => block.LocalPosition = new Vector2(block.LocalPosition.X, y));
        if (_hopsLeft == 0) BoardGameCanvas.RaiseEndMove(_playerIndex + 1);
    }

    protected override void OnDestroy()
    {
        BoardGameCanvas.BeginMove -= PlayerJump;
        if (Instance == this) Instance = null;
        Log.Info("EventGame OnEnd!");
        if (BeanManager.Exists && BeanManager.GetData<BoardGameAttribute>() is { } record)
            record.CDTime = BoardClock.Now + ReEntryWait;
    }
}

/// <summary>The calendar time the board's re-entry wait is kept in.</summary>
public static class BoardClock
{
    public static DateTime Now => Runtime.Current.Host.WallClock.UtcNow.ToLocalTime();
}
