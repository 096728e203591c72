/*
 * Builds small stand-alone rigs for tests that need a building's marker without its real art. Add
 * creates a child object under the given parent and builds its rig from a fresh definition, so
 * rigs share no definition. Names must match what the game code asks for, so a new animation or
 * skin used by a building has to be listed here too.
 */
using Vacancy.Engine.Rigs;
using Vacancy.Engine.Scenes;

namespace Vacancy.Tests.Game.Hotel.Buildings;

/// <summary>One-bone rigs that know every animation and skin the buildings ask for, each half a second long.</summary>
public static class TestRigs
{
    static readonly string[] Animations =
    [
        "animation", "tiao", "xiaoshi", "chuzian", "yaoqingjie", "taigan", "daij_taigan", "luogan", "daiji_luogan",
        "kong", "youqian", "man", "shouqian", "shouqian_man", "idle1", "idle2", "idle3", "work1", "work2", "work3",
    ];

    static readonly string[] Skins = ["lv1", "lv2", "lv3", "lv4", "nan", "nv", "dengji1", "dengji2", "dengji3", "1yougan", "2yougan", "3yougan"];

    static RigDefinition Definition()
    {
        var def = new RigDefinition("marker", [new RigBone("body", null, 0, 0)], ["body"]);
        // The tiny upward move gives each animation a real track on the single bone.
        foreach (var a in Animations) def.Add(new RigAnimation(a, 0.5f).Move("body", RigChannel.Y, 0, 0.1f));
        foreach (var s in Skins) def.Add(new RigSkin(s));
        return def;
    }

    /// <summary>
    /// The child carries the given name, so code that looks up a marker by name under the parent
    /// finds this one.
    /// </summary>
    public static Rig Add(GameObject parent, string name)
    {
        var go = new GameObject(name, parent.Transform);
        var rig = go.AddComponent<Rig>();
        rig.Build(Definition());
        return rig;
    }
}
