/*
 * Puts a built hotel into a chosen state by switching its named child objects on and off, without
 * running the game's building logic. Apply walks every AreaSite, asks the caller's function for
 * that area's stage, looks and dirt, and then sets the area's parts one by one. ShowRig does the
 * same for parts that have an animated rig. The children are found by the names in PlanNames, so
 * the hotel must be built with those names.
 */
using Vacancy.Engine.Rigs;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Art.Hotel;
using Vacancy.Game.Scenes.Plans;

namespace Vacancy.Tools.Shots;

/// <summary>Shows a built hotel in a chosen state, switching the named looks the way the building components do.</summary>
public static class HotelPreview
{
    public enum Stage { Locked, Building, Built }

    public static void Apply(GameObject hotel, Func<AreaPlan, (Stage Stage, Func<PartPlan, int> Look, bool Dirty)> state)
    {
        // Passing true takes in inactive objects, so areas and parts that are hidden now can still
        // be switched on.
        foreach (var site in hotel.GetComponentsInChildren<AreaSite>(true))
        {
            var (stage, look, dirty) = state(site.Area);
            var go = site.GameObject;
            Show(go, PlanNames.Lock, stage == Stage.Locked);
            Show(go, PlanNames.Build, stage == Stage.Building);
            Show(go, PlanNames.Unlock, stage == Stage.Built);
            Show(go, PlanNames.Status, stage == Stage.Built && site.Area.Kind is AreaKind.Dining or AreaKind.Bar);
            if (stage == Stage.Locked) Show(go.Transform.Find(PlanNames.Lock)!.GameObject, PlanNames.LockTips, true);
            // Shows the building work as 40 per cent done by scaling the bar's width.
            if (stage == Stage.Building && go.Transform.Find(PlanNames.Build + "/" + PlanNames.ProgressBack + "/" + PlanNames.Progress) is { } fill)
                fill.LocalScale = new System.Numerics.Vector2(0.4f, 1);
            foreach (var part in go.GetComponentsInChildren<PartSite>(true))
            {
                var index = look(part.Part);
                var looks = part.Transform.Find(PlanNames.Looks)!;
                // The car park's looks are its places: each level shows three more.
                var places = part.Part.Art == PartArt.ParkingBays ? 3 * (index + 1) : 0;
                // An ordinary part shows the one look whose position equals the index, so -1 hides
                // them all. For parking bays, index 1 gives 6 places and shows children 0 to 5;
                // index -1 gives 0 places and again hides all.
                foreach (var (child, i) in looks.Children.Select((c, i) => (c, i)))
                    child.GameObject.SetActive(places > 0 ? i < places : i == index);
                if (part.Transform.Find(PlanNames.PartRig)?.GameObject is { } holder) ShowRig(holder, part.Part, index);
            }
            if (go.Transform.Find(PlanNames.Unlock + "/" + PlanNames.Rubbish) is { } rubbish) rubbish.GameObject.SetActive(dirty);
            if (dirty && go.Transform.Find(PlanNames.NeedClean) is { } marker) marker.GameObject.SetActive(true);
            if (go.Transform.Find(PlanNames.Unlock + "/" + PlanNames.Mask) is { } mask) mask.GameObject.SetActive(false);
        }
    }

    /// <summary>A part's rig at a level its look stands for, busy as if a guest used it.</summary>
    static void ShowRig(GameObject holder, PartPlan part, int look)
    {
        holder.SetActive(look >= 0);
        if (look < 0 || holder.GetComponent<Rig>() is not { } rig) return;
        // Turns a look into an odd level number: 0, 1, 2 and 3 become 1, 3, 5 and 7.
        var level = (2 * look + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        // A worker keeps one skin and has the level in the animation's name; other rigs have it in
        // the skin's name and share one animation.
        if (part.Rig == PartRig.Worker) rig.SetSkin(PartRigs.Woman);
        else rig.SetSkin(PartRigs.LevelSkin + level);
        rig.Play(part.Rig == PartRig.Worker ? PartRigs.Working + level : PartRigs.Working);
    }

    /// <summary>
    /// A child that does not exist is passed over, since not every area has all the named children.
    /// </summary>
    static void Show(GameObject go, string child, bool shown) => go.Transform.Find(child)?.GameObject.SetActive(shown);
}
