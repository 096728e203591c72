using System.Numerics;
using Vacancy.Engine.Drawing;

namespace Vacancy.Engine.Rigs;

/// <summary>Posing: the current animation's sample on top of the set-up pose, then each part's picture and colour.</summary>
public sealed partial class Rig
{
    void ApplyPose()
    {
        if (_definition is null) return;
        var anim = _player.Current;
        if (anim is null) { SetToSetupPose(); return; }
        var t = _player.Time;
        for (var i = 0; i < _parts.Length; i++)
        {
            var b = _definition.Bones[i];
            _parts[i].LocalPosition = new Vector2(b.X, b.Y);
            _parts[i].LocalRotation = b.Rotation;
            _parts[i].LocalScale = new Vector2(b.ScaleX, b.ScaleY);
        }
        foreach (var track in anim.Tracks)
        {
            var p = _parts[_definition.IndexOf(track.Bone)];
            var v = track.Curve.Sample(t);
            switch (track.Channel)
            {
                case RigChannel.Rotation: p.LocalRotation += v; break;
                case RigChannel.X: p.LocalPosition += new Vector2(v, 0); break;
                case RigChannel.Y: p.LocalPosition += new Vector2(0, v); break;
                case RigChannel.ScaleX: p.LocalScale *= new Vector2(v, 1); break;
                case RigChannel.ScaleY: p.LocalScale *= new Vector2(1, v); break;
            }
        }
        _mix.Apply(_parts);
        ShowParts(anim);
    }

    void ShowParts(RigAnimation? anim)
    {
        var def = _definition!;
        var view = anim?.View ?? RigView.Front;
        var order = view == RigView.Back ? def.BackOrder : def.FrontOrder;
        var t = _player.Time;
        for (var k = 0; k < order.Count; k++)
        {
            var i = order[k];
            var bone = def.Bones[i].Name;
            var key = bone;
            var color = _color;
            if (anim is not null)
            {
                foreach (var s in anim.Swaps) if (s.Bone == bone) key = s.Sample(t);
                foreach (var c in anim.Colors) if (c.Bone == bone) color *= c.Sample(t);
            }
            _views[i].Show(SpriteFor(key, view), color, k);
        }
    }

    Sprite? SpriteFor(string key, RigView view)
    {
        if (key.Length == 0) return null;
        if (_sprites.TryGetValue((key, view), out var cached)) return cached;
        Sprite? sprite = null;
        if (_skin.SpriteOf(key) is { Length: > 0 } name)
        {
            if (view == RigView.Back && RigSprites.Has(name + "_back")) sprite = RigSprites.Lookup(name + "_back");
            sprite ??= RigSprites.Lookup(name);
        }
        _sprites[(key, view)] = sprite;
        return sprite;
    }
}
