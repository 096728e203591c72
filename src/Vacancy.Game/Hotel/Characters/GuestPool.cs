using Vacancy.Engine.Behaviours;
using Vacancy.Engine.Rigs;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Tweens;
using Vacancy.Game.Art;
using Vacancy.Game.Hotel.Characters.Behaviours;

namespace Vacancy.Game.Hotel.Characters;

/// <summary>
/// Guests come and go all day, and each used to be made whole: a figure, bubbles and a tree per stage of its
/// stay. What a guest that went leaves behind (<see cref="GuestKit"/>, the trees and leisure wear it made) is kept
/// here and worn by the next ones, so an arrival makes only the small objects that hold what is this guest's own.
/// The pool lives with its hotel scene.
/// </summary>
public sealed class GuestPool
{
    readonly Transform _owner;
    readonly Stack<GuestKit> _kits = new();
    readonly FreeLists<string, Tree> _trees = new();
    readonly List<GuestControl> _leaving = new();
    readonly FreeLists<ActivityWear, Rig> _wear = new();
    readonly (string Name, Func<Tree> Make)[] _stages;
    readonly Func<ActivityWear, Rig?> _leftWear;
    GameObject? _holder;

    public GuestPool(Transform owner)
    {
        _owner = owner;
        _stages = Array.ConvertAll(GuestTrees.Stages, s => (s.Name, Maker(s.Name, s.Make)));
        _leftWear = _wear.Take;
    }

    public int WearCount(ActivityWear wear) => _wear.Count(wear);

    public int KitCount => _kits.Count;

    public int TreeCount(string stage) => _trees.Count(stage);

    // A stage's tree comes from the pool when the guest first enters that stage, or is made then.
    Func<Tree> Maker(string stage, Func<Tree> make) => () => _trees.Take(stage) ?? make();

    /// <summary>A new guest under <paramref name="parent"/>: inactive, not yet started, in a kit left behind when there is one.</summary>
    public GuestControl Take(Transform parent) => GuestTemplate.Create(parent, _kits.TryPop(out var kit) ? kit : null, _stages, _leftWear);

    /// <summary>
    /// Destroys a guest that has gone, keeping what it leaves behind. That is taken off it late in the frame,
    /// after everything that may still look at the guest has run, and before it is destroyed.
    /// </summary>
    public void Retire(GuestControl guest)
    {
        EngineObject.Destroy(guest.GameObject);
        _leaving.Add(guest);
    }

    /// <summary>Takes the kits, leisure wear and trees off the guests retired this frame.</summary>
    public void Collect()
    {
        if (_leaving.Count == 0) return;
        foreach (var guest in _leaving)
        {
            if (GuestKit.Strip(guest, Holder().Transform) is not { } kit) continue;
            _kits.Push(kit);
            foreach (var wear in Wears)
            {
                if (guest.GameObject.Find(GuestTemplate.WearName(wear))?.GetComponent<Rig>() is not { } worn) continue;
                GuestKit.Keep(worn.GameObject, Holder().Transform);
                Tween.Kill(worn);
                _wear.Give(wear, worn);
            }
            var components = guest.GameObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is not BehaviourTree { IsDestroyed: false } tree || tree.Detach() is not { } made) continue;
                _trees.Give(made.Name, made);
            }
        }
        _leaving.Clear();
    }

    static readonly ActivityWear[] Wears = Enum.GetValues<ActivityWear>();

    GameObject Holder()
    {
        if (_holder) return _holder!;
        _holder = new GameObject("Guests (pool)", _owner);
        _holder.SetActive(false);
        return _holder;
    }

    /// <summary>What was left behind, kept apart by kind: the last given is the first taken.</summary>
    sealed class FreeLists<TKey, T> where TKey : notnull where T : class
    {
        readonly Dictionary<TKey, Stack<T>> _free = new();

        public int Count(TKey key) => _free.TryGetValue(key, out var free) ? free.Count : 0;

        public T? Take(TKey key) => _free.TryGetValue(key, out var free) && free.TryPop(out var item) ? item : null;

        public void Give(TKey key, T item)
        {
            if (!_free.TryGetValue(key, out var free)) _free[key] = free = new Stack<T>();
            free.Push(item);
        }
    }
}
