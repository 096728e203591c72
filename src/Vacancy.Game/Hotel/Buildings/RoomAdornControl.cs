using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;

namespace Vacancy.Game.Hotel.Buildings;

/// <summary>
/// Furniture of a guest room. Its group id comes from the room: the room's prefix followed by the
/// two-digit <see cref="id"/>, or <see cref="id"/> alone for a special part.
/// </summary>
public sealed class RoomAdornControl : AdornControl
{
    public int id;
    public bool isSpceial;
    public GameObject? obj_lock;
    public RoomNewManager? _roomNewManager;

    public GameObject? GetObjLock() => obj_lock;

    /// <summary>Takes the group id and building from its room; the room calls it before its parts start.</summary>
    public void Bind(RoomNewManager room)
    {
        _roomNewManager = room;
        groupId = isSpceial ? id.ToString(System.Globalization.CultureInfo.InvariantCulture) : room.groupFID + id.ToString("00", System.Globalization.CultureInfo.InvariantCulture);
        PBuildID = room.buildId;
        obj_lock ??= GameObject.Named("obj_lock");
    }

    protected override void Start()
    {
        if (_roomNewManager is null && GameObject.GetComponentInParent<RoomNewManager>() is { } room) Bind(room);
        base.Start();
    }

    protected override void OnDataChange(ChangeNotifys kind, IBaseAttrs? record)
    {
        if (!IsMyGroup(kind, record, out var f) || f.BuilderID != PBuildID.ToString(System.Globalization.CultureInfo.InvariantCulture)) return;
        PlayEffLvup();
        RefreshStatus();
    }

    public override void RefreshStatus()
    {
        base.RefreshStatus();
        obj_lock.Show(isLock);
    }

    public void RefreshStatusTo() => RefreshStatus();

    public override void SetAdornLvColor(bool isSet, int level)
    {
        if (adornsLv.Length == 0) return;
        if (!isSet)
        {
            SpriteBlink.Plain(spriteViews);
            RefreshStatus();
            return;
        }
        var shown = adornsLv[Math.Min(level, adornsLv.Length - 1)];
        if (GetLevel() > 0)
        {
            spriteViews = shown.Sprites();
            SpriteBlink.Blink(spriteViews, Rgba.White);
            return;
        }
        if (!isOverlay) foreach (var v in adornsLv) v.Show(false);
        shown.Show(true);
        spriteViews = shown.Sprites();
        SpriteBlink.Blink(spriteViews, SpriteBlink.Green);
    }
}
