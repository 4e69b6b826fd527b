using System.Globalization;
using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Agents;

/// <summary>Reading room geometry from scene nodes: positions of children, paths and names that carry numbers.</summary>
internal static class ScenePoints
{
    /// <summary>World positions of the direct children of <paramref name="parent"/>, in sibling order.</summary>
    public static List<Vector3> ChildPositions(Transform? parent)
    {
        if (parent is null) return new List<Vector3>();
        var list = new List<Vector3>(parent.ChildCount);
        for (var i = 0; i < parent.ChildCount; i++) list.Add(parent.GetChild(i).Position);
        return list;
    }

    public static List<Vector3> Reversed(List<Vector3> path)
    {
        var list = new List<Vector3>(path);
        list.Reverse();
        return list;
    }

    /// <summary>Each child of <paramref name="parent"/> is one path; its children are the waypoints.</summary>
    public static Dictionary<int, List<Vector3>> PathsByChild(Transform parent)
    {
        var dic = new Dictionary<int, List<Vector3>>(parent.ChildCount);
        for (var i = 0; i < parent.ChildCount; i++) dic[i] = ChildPositions(parent.GetChild(i));
        return dic;
    }

    /// <summary>The number a child's name carries (facings and stages are written as node names); 0 when it has none.</summary>
    public static int NumberInName(Transform? node, int childIndex)
    {
        if (node is null || childIndex >= node.ChildCount) return 0;
        return int.TryParse(node.GetChild(childIndex).GameObject.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0;
    }

    /// <summary>The <see cref="BFSNode"/>s beneath <paramref name="parent"/> in hierarchy order, each initialised.</summary>
    public static BFSNode[] Nodes(Transform? parent, bool includeInactive)
    {
        if (parent is null) return [];
        var list = new List<BFSNode>();
        Collect(parent, includeInactive, list);
        foreach (var n in list) n.Init();
        return list.ToArray();
    }

    private static void Collect(Transform t, bool includeInactive, List<BFSNode> into)
    {
        for (var i = 0; i < t.ChildCount; i++)
        {
            var c = t.GetChild(i);
            if (!includeInactive && !c.GameObject.ActiveInHierarchy) continue;
            if (c.GameObject.GetComponent<BFSNode>() is { } node) into.Add(node);
            Collect(c, includeInactive, into);
        }
    }

    /// <summary>The <see cref="BFSNode"/> on each direct child of <paramref name="parent"/>, in child order, each initialised.</summary>
    public static BFSNode[] ChildNodes(Transform? parent)
    {
        var nodes = new List<BFSNode>(parent?.ChildCount ?? 0);
        for (var i = 0; i < (parent?.ChildCount ?? 0); i++)
            if (parent!.GetChild(i).GameObject.GetComponent<BFSNode>() is { } node)
            {
                node.Init();
                nodes.Add(node);
            }
        return nodes.ToArray();
    }

    /// <summary>Components of type <typeparamref name="T"/> beneath <paramref name="root"/> (not on it), in hierarchy order.</summary>
    public static T[] Beneath<T>(Transform root, bool includeInactive) where T : class
    {
        var list = new List<T>();
        void Walk(Transform t)
        {
            for (var i = 0; i < t.ChildCount; i++)
            {
                var c = t.GetChild(i);
                if (!includeInactive && !c.GameObject.ActiveInHierarchy) continue;
                if (c.GameObject.GetComponent<T>() is { } comp) list.Add(comp);
                Walk(c);
            }
        }
        Walk(root);
        return list.ToArray();
    }
}
