using Vacancy.Engine.Scenes;

namespace Vacancy.Engine.UI;

/// <summary>
/// Rebuilds layouts whose children or sizes changed, outermost first, at the frame's end (or when
/// asked). A layout settles within a few passes: a fitted child can resize its parent once more.
/// </summary>
public static class LayoutRebuilder
{
    const int MaxPasses = 8;
    static readonly HashSet<LayoutGroup> Dirty = new();
    static readonly List<(int Depth, LayoutGroup Group)> Work = new();
    static readonly Comparison<(int Depth, LayoutGroup Group)> ByDepth = (a, b) => a.Depth.CompareTo(b.Depth);
    static LayoutGroup? _arranging;

    static LayoutRebuilder() => Runtime.ResettingStatics += Dirty.Clear;

    public static void MarkDirty(LayoutGroup group)
    {
        if (group != _arranging) Dirty.Add(group);
    }

    /// <summary>A node's size or content changed: its own layout and its parent's must be redone.</summary>
    public static void MarkChanged(GameObject node)
    {
        // A fitted label outside any layout fits itself at once.
        if (node.GetComponent<ContentFit>() is { Enabled: true } fit && node.GetComponent<LayoutGroup>() is null
            && node.Transform.Parent?.GameObject.GetComponent<LayoutGroup>() is null) fit.Fit();
        if (node.GetComponent<LayoutGroup>() is { } own) MarkDirty(own);
        if (node.Transform.Parent?.GameObject.GetComponent<LayoutGroup>() is { } parent) MarkDirty(parent);
        if (node.Transform.Parent?.GameObject is { } p && p.GetComponent<ContentFit>() is not null && p.GetComponent<LayoutGroup>() is null)
            MarkChanged(p);
    }

    /// <summary>
    /// A node's rectangle changed: its own layout and its parent's must be redone, and so must every layout
    /// below it whose size follows it through stretched anchors (a bar across the window when the window
    /// is resized), since nothing of theirs changes that would tell them.
    /// </summary>
    public static void MarkResized(GameObject node)
    {
        MarkChanged(node);
        MarkStretchedBelow(node);
    }

    static void MarkStretchedBelow(GameObject node)
    {
        var children = node.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].GameObject;
            if (UiParts.Of(child).Rect is not { } rect || rect.AnchorMin == rect.AnchorMax) continue;
            if (child.GetComponent<LayoutGroup>() is { } group) MarkDirty(group);
            MarkStretchedBelow(child);
        }
    }

    /// <summary>Rebuilds the layouts in and below <paramref name="root"/> now.</summary>
    public static void Rebuild(GameObject root)
    {
        foreach (var g in root.GetComponentsInChildren<LayoutGroup>()) Dirty.Add(g);
        RebuildDirty();
    }

    public static void RebuildDirty()
    {
        for (var pass = 0; pass < MaxPasses && Dirty.Count > 0; pass++)
        {
            Work.Clear();
            foreach (var g in Dirty) Work.Add((Depth(g.Transform), g));
            Dirty.Clear();
            Work.Sort(ByDepth);
            foreach (var (_, g) in Work)
            {
                if (!g || !g.IsActiveAndEnabled) continue;
                _arranging = g;
                try
                {
                    if (g.GameObject.GetComponent<ContentFit>() is { Enabled: true } fit) fit.Fit();
                    g.Arrange();
                }
                catch (Exception e) { Log.Exception(e, $"layout of {g.Transform.PathName}"); }
                finally { _arranging = null; }
            }
        }
    }

    static int Depth(Transform t)
    {
        var d = 0;
        for (var p = t.Parent; p is not null; p = p.Parent) d++;
        return d;
    }
}
