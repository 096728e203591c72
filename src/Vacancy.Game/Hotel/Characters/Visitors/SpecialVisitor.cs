using Vacancy.Engine.Behaviours;
using Vacancy.Engine.Input;
using Vacancy.Game.Hotel.Buildings;

namespace Vacancy.Game.Hotel.Characters.Visitors;

/// <summary>
/// A visitor of the special-visitor manager (investor, venture capitalist, mascot): a guest-like walker
/// with trees named after <see cref="GuestTreeName"/> and a tap that counts only off the interface.
/// </summary>
public abstract class SpecialVisitor : PlayerBaseNew, IPointerClickHandler
{
    GuestTreeName _treeName;

    static SpecialVisitor() => Core.GameStatics.Register(() => WindowOpened = null);

    protected SpecialVisitor() => speed = BaseSpeed;

    /// <summary>Raised with the window's name each time a visitor's tap opens one.</summary>
    public static event Action<string>? WindowOpened;

    protected static void OpenWindow(string name)
    {
        WindowOpened?.Invoke(name);
        SceneTap.OpenWindow(name);
    }

    /// <summary>The tree that runs: the template's start tree until one is switched on, then the last switched on.</summary>
    public GuestTreeName TreeName
    {
        get
        {
            // Asked every frame: the components are walked by index, as a foreach over the list would box its enumerator.
            var components = GameObject.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is BehaviourTree { Enabled: true, IsDestroyed: false } running)
                    return Parsed(running.TreeName);
            return _treeName;
        }
    }

    // The running tree's name as last read, and what it names: trees keep their name, so it is parsed once.
    string? _parsedName;
    GuestTreeName? _parsed;

    GuestTreeName Parsed(string treeName)
    {
        if (!ReferenceEquals(treeName, _parsedName))
            (_parsedName, _parsed) = (treeName, Enum.TryParse<GuestTreeName>(treeName, out var name) ? name : null);
        return _parsed ?? _treeName;
    }

    public override void SetTreeEnable(GuestTreeName name)
    {
        _treeName = name;
        BehaviourTree.EnableOnly(GameObject, name.ToString());
    }

    public override void OnReached() { }

    public void OnPointerClick(PointerEventData e)
    {
        if (SceneTap.Accepts(e)) OnTap();
    }

    /// <summary>A tap that reached the visitor.</summary>
    public abstract void OnTap();

    /// <summary>Where the special-visitor manager keeps this visitor's points.</summary>
    protected static SpceialGuestsManager? Spawner => SpceialGuestsManager.instance;
}
