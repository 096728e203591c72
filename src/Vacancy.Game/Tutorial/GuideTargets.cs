using System.Numerics;
using Vacancy.Engine;
using Vacancy.Engine.Input;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Scenes.Plans;

namespace Vacancy.Game.Tutorial;

/// <summary>
/// Finds what a guide record points at. Windows come and go, so a record may name its target by
/// path and it is looked up when its step comes: "@id" a building (at a point inside its tap area),
/// "spot:name" a marker of the hotel, anything else a path under the hotel's canvas.
/// </summary>
public static class GuideTargets
{
    public const string GuidePoint = "GuidePoint";

    public static Transform? Resolve(GuideDataTmp.GuideDatas? record)
    {
        if (record is null) return null;
        if (record.Target is { } t && t.GameObject) return t;
        var path = record.TargetPath;
        if (string.IsNullOrEmpty(path)) return null;
        var found = path[0] == '@' && int.TryParse(path.AsSpan(1), out var id) ? Building(id)
            : path.StartsWith("spot:", StringComparison.Ordinal) ? Spot(path[5..])
            : Ui(path);
        if (found is null) Log.Warning($"guide target {path} is not in the scene");
        return found;
    }

    /// <summary>A point of the building's tap area, so a tap in the middle of the cut-out opens it.</summary>
    public static Transform? Building(int id)
    {
        if (BuildItemTransform.Instance?.GetBuilderInfo(id).BuilderObject is not { } site || !site) return null;
        return TapPoint(site);
    }

    /// <summary>A point inside a scene object's tap area, kept on it as a child.</summary>
    public static Transform TapPoint(GameObject site)
    {
        if (site.Find(GuidePoint) is { } point) return point.Transform;
        var marker = new GameObject(GuidePoint, site.Transform);
        marker.Transform.Position = TapMiddle(site);
        return marker.Transform;
    }

    /// <summary>The middle of a scene object's tap area, in world units.</summary>
    public static Vector2 TapMiddle(GameObject site)
    {
        if ((site.GetComponent<HitShape>() ?? site.GetComponentInChildren<HitShape>(true)) is not { } shape) return site.Transform.Position;
        var local = shape switch
        {
            HitPolygon p when p.Points.Length > 0 => p.Points.Aggregate(Vector2.Zero, (a, b) => a + b) / p.Points.Length,
            HitBox box => box.Offset,
            _ => Vector2.Zero,
        };
        return shape.Transform.TransformPoint(local);
    }

    static Transform? Spot(string name) =>
        Runtime.Current.World.ActiveScene.Find(PlanNames.Hotel + "/" + PlanNames.Spots + "/" + name)?.Transform;

    /// <summary>
    /// A control under the hotel canvas. "*" matches any chain of children and "[i]" the i-th child;
    /// a shown control wins over a hidden one of the same path.
    /// </summary>
    public static Transform? Ui(string path)
    {
        var canvas = Canvas.All.Select(c => c.Transform).FirstOrDefault(c => c.GameObject.Find("WindowLists") is not null);
        if (canvas is null) return null;
        var parts = path.Split('/');
        return Walk(canvas, parts, 0, shownOnly: true) ?? Walk(canvas, parts, 0, shownOnly: false);
    }

    static Transform? Walk(Transform at, string[] parts, int i, bool shownOnly)
    {
        if (shownOnly && !at.GameObject.ActiveSelf) return null;
        if (i == parts.Length) return at;
        var part = parts[i];
        if (part == "*")
        {
            foreach (var d in Descendants(at))
                if (Walk(d, parts, i + 1, shownOnly) is { } hit) return hit;
            return null;
        }
        var next = part.StartsWith('[') && int.TryParse(part.AsSpan(1, part.Length - 2), out var n)
            ? (n < at.ChildCount ? at.GetChild(n) : null)
            : at.Find(part);
        return next is null ? null : Walk(next, parts, i + 1, shownOnly);
    }

    static IEnumerable<Transform> Descendants(Transform t)
    {
        yield return t;
        foreach (var c in t.Children)
            foreach (var d in Descendants(c)) yield return d;
    }
}
