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
        var binding = Binding(anim);
        Span<PartPose> pose = stackalloc PartPose[_parts.Length];
        // Most parts of most animations never move: once a full pose has put them in place, frame after
        // frame of the same animation poses only the parts it moves. A mix moves every part.
        var movedOnly = !PosesEveryPart && _stillPlaced == binding && !_mix.Active;
        binding.Pose(_player.Time, pose, movedOnly);
        if (movedOnly)
            foreach (var i in binding.Moved) Place(i, pose[i]);
        else
            for (var i = 0; i < _parts.Length; i++) Place(i, pose[i]);
        _mix.Apply(_parts);
        _stillPlaced = _mix.Active ? null : binding;
        ShowParts(anim);
        _poseStale = false;
    }

    void Place(int part, in PartPose p) => _parts[part].SetLocal(new Vector2(p.X, p.Y), p.Rotation, new Vector2(p.ScaleX, p.ScaleY));

    /// <summary>Poses every part every frame, the plain way, for comparing the two.</summary>
    internal bool PosesEveryPart { get; set; }

    // The binding whose unmoved parts its last full pose put in their set-up places, where nothing but
    // the rig moves them; null once anything else (a mix, the set-up pose) has placed the parts.
    RigBinding? _stillPlaced;

    string?[] _shownKey = [];
    RigView[] _shownView = [];
    Sprite?[] _shownSprite = [];

    // What the parts show hangs on the animation, its view and the colour alone, unless the animation swaps
    // pictures or tints parts as it plays: a frame of such a still animation that changes none of them shows
    // what the last one did, and the world's parts are left as they are.
    RigAnimation? _shownFor;
    Rgba _shownColor;
    bool _shownAll;

    void ForgetShown()
    {
        _shownAll = false;
        _shownKey = new string?[_parts.Length];
        _shownView = new RigView[_parts.Length];
        _shownSprite = new Sprite?[_parts.Length];
    }

    RigAnimation? _bound;
    RigBinding? _binding;

    RigBinding Binding(RigAnimation anim)
    {
        if (_bound != anim || _binding is null) (_bound, _binding) = (anim, _definition!.Bind(anim));
        return _binding;
    }

    void ShowParts(RigAnimation? anim)
    {
        var def = _definition!;
        var view = anim?.View ?? RigView.Front;
        var order = view == RigView.Back ? def.BackOrder : def.FrontOrder;
        var t = _player.Time;
        var binding = anim is null ? null : Binding(anim);
        if (InWorld && _shownAll && anim == _shownFor && _color == _shownColor && (binding is not { Changing: true } || SwapsShown(anim!, binding, t))) return;
        for (var k = 0; k < order.Count; k++)
        {
            var i = order[k];
            var key = def.Bones[i].Name;
            var color = _color;
            if (binding is not null)
            {
                if (binding.SwapOf[i] is var s and >= 0) key = anim!.Swaps[s].Sample(t);
                foreach (var c in binding.TintOf[i]) color *= anim!.Colors[c].Sample(t);
            }
            // Most frames show the picture of the frame before: compare by reference before hashing.
            if (!ReferenceEquals(_shownKey[i], key) || _shownView[i] != view)
            {
                _shownSprite[i] = SpriteFor(key, view);
                (_shownKey[i], _shownView[i]) = (key, view);
            }
            _views[i].Show(_shownSprite[i], color, k);
        }
        (_shownAll, _shownFor, _shownColor) = (true, anim, _color);
        _steady = binding is null ? default : binding.SteadySwaps(t);
    }

    // The span of the animation's time in which its swaps show the pictures shown last.
    (float From, float To) _steady;

    /// <summary>Whether an animation that only swaps pictures shows at <paramref name="t"/> the pictures it showed last.</summary>
    bool SwapsShown(RigAnimation anim, RigBinding binding, float t)
    {
        if (binding.Tints) return false;
        if (t >= _steady.From && t < _steady.To) return true;
        var swaps = anim.Swaps;
        foreach (var i in binding.Swapped)
            if (!ReferenceEquals(_shownKey[i], swaps[binding.SwapOf[i]].Sample(t))) return false;
        _steady = binding.SteadySwaps(t);
        return true;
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
