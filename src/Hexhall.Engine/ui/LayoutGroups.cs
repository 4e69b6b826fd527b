using System.Numerics;

namespace Hexhall.Engine;

/// <summary>Inner margins of a layout group, in canvas units.</summary>
public struct RectOffset(int left, int right, int top, int bottom)
{
    public int Left = left, Right = right, Top = top, Bottom = bottom;
    public readonly int Horizontal => Left + Right;
    public readonly int Vertical => Top + Bottom;
}

/// <summary>Overrides what a layout group reads of a child, or takes the child out of the layout.</summary>
public class LayoutElement : Behaviour
{
    public bool IgnoreLayout;
    public float MinWidth = -1, MinHeight = -1;
    public float PreferredWidth = -1, PreferredHeight = -1;
    public float FlexibleWidth = -1, FlexibleHeight = -1;
}

/// <summary>
/// Places the active children of its rectangle. Groups are laid out before each draw (children
/// first, so a group sees the sizes its children's own groups and fitters gave them) and on demand
/// through <see cref="LayoutRebuilder.ForceRebuildLayoutImmediate"/>.
/// </summary>
public abstract class LayoutGroup : Behaviour
{
    public RectOffset Padding;
    public TextAnchor ChildAlignment = TextAnchor.UpperLeft;

    public RectTransform RectTransform => (RectTransform)Transform;

    private readonly List<RectTransform> _children = new();

    /// <summary>
    /// The children that take part, in sibling order. Groups lay out every frame, so the list is the
    /// group's own, refilled on each call: use it before asking this group for it again.
    /// </summary>
    protected List<RectTransform> LayoutChildren()
    {
        var list = _children;
        list.Clear();
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.GetChild(i) is not RectTransform rt || !rt.GameObject.ActiveSelf) continue;
            if (UiNodeComponents.Of(rt.GameObject).Element is { Enabled: true, IgnoreLayout: true }) continue;
            list.Add(rt);
        }
        return list;
    }

    /// <summary>Size the group wants for its children (used by content fitters).</summary>
    public abstract Vector2 PreferredSize { get; }

    public abstract void SetLayout();

    /// <summary>Puts a child's top-left corner at (x, y) from the group's top-left (y down) with the given size.</summary>
    protected void Place(RectTransform child, float x, float y, float w, float h)
    {
        var top = new Vector2(0f, 1f);
        if (child.AnchorMin != top) child.AnchorMin = top;
        if (child.AnchorMax != top) child.AnchorMax = top;
        var size = new Vector2(w, h);
        if (child.SizeDelta != size) child.SizeDelta = size;
        var pos = new Vector2(x + w * child.Pivot.X, -y - h * (1f - child.Pivot.Y));
        if (child.AnchoredPosition != pos) child.AnchoredPosition = pos;
    }

    /// <summary>Offset that aligns content of a size inside the space left by the padding.</summary>
    protected Vector2 AlignOffset(Vector2 content)
    {
        var size = RectTransform.Size;
        var freeX = size.X - Padding.Horizontal - content.X;
        var freeY = size.Y - Padding.Vertical - content.Y;
        var h = (int)ChildAlignment % 3;
        var v = (int)ChildAlignment / 3;
        return new Vector2(Padding.Left + freeX * h * 0.5f, Padding.Top + freeY * v * 0.5f);
    }

    internal static float Preferred(RectTransform rt, int axis, bool controlled)
    {
        var ui = UiNodeComponents.Of(rt.GameObject);
        if (ui.Element is { Enabled: true } le)
        {
            var p = axis == 0 ? le.PreferredWidth : le.PreferredHeight;
            if (p >= 0) return p;
        }
        if (!controlled) return axis == 0 ? rt.Size.X : rt.Size.Y;
        if (ui.Layout is { Enabled: true } g) return axis == 0 ? g.PreferredSize.X : g.PreferredSize.Y;
        if (ui.Text is { Enabled: true } t) return axis == 0 ? t.PreferredWidth : t.PreferredHeight;
        return axis == 0 ? rt.Size.X : rt.Size.Y;
    }

    internal static float Flexible(RectTransform rt, int axis)
    {
        if (UiNodeComponents.Of(rt.GameObject).Element is { Enabled: true } le)
        {
            var f = axis == 0 ? le.FlexibleWidth : le.FlexibleHeight;
            if (f >= 0) return f;
        }
        return 0f;
    }
}

/// <summary>Children in a row (horizontal) or a column (vertical), with spacing.</summary>
public abstract class LinearLayoutGroup : LayoutGroup
{
    public float Spacing;
    public bool ChildControlWidth;
    public bool ChildControlHeight;
    public bool ChildForceExpandWidth;
    public bool ChildForceExpandHeight;
    public bool ReverseArrangement;

    protected abstract int MainAxis { get; }

    // Sizes of the children, kept from frame to frame.
    private float[] _mains = [], _crosses = [], _flex = [];

    // In order and in double, as Enumerable.Sum adds floats, so sizes come out to the same float.
    private static float Sum(float[] values, int count)
    {
        var sum = 0d;
        for (var i = 0; i < count; i++) sum += values[i];
        return (float)sum;
    }

    public override Vector2 PreferredSize
    {
        get
        {
            var kids = LayoutChildren();
            var main = MainAxis;
            float sum = 0, max = 0;
            foreach (var c in kids)
            {
                sum += Preferred(c, main, main == 0 ? ChildControlWidth : ChildControlHeight);
                max = MathF.Max(max, Preferred(c, 1 - main, main == 0 ? ChildControlHeight : ChildControlWidth));
            }
            if (kids.Count > 1) sum += Spacing * (kids.Count - 1);
            return main == 0
                ? new Vector2(sum + Padding.Horizontal, max + Padding.Vertical)
                : new Vector2(max + Padding.Horizontal, sum + Padding.Vertical);
        }
    }

    public override void SetLayout()
    {
        var kids = LayoutChildren();
        if (kids.Count == 0) return;
        if (ReverseArrangement) kids.Reverse();
        var main = MainAxis;
        var cross = 1 - main;
        var size = RectTransform.Size;
        var inner = new Vector2(size.X - Padding.Horizontal, size.Y - Padding.Vertical);
        var controlMain = main == 0 ? ChildControlWidth : ChildControlHeight;
        var controlCross = main == 0 ? ChildControlHeight : ChildControlWidth;
        var expandMain = main == 0 ? ChildForceExpandWidth : ChildForceExpandHeight;
        var expandCross = main == 0 ? ChildForceExpandHeight : ChildForceExpandWidth;
        var n = kids.Count;
        if (_mains.Length < n) { _mains = new float[n]; _crosses = new float[n]; _flex = new float[n]; }
        var mains = _mains;
        var crosses = _crosses;
        for (var i = 0; i < n; i++)
        {
            mains[i] = Preferred(kids[i], main, controlMain);
            crosses[i] = Preferred(kids[i], cross, controlCross);
        }
        var innerMain = main == 0 ? inner.X : inner.Y;
        var innerCross = main == 0 ? inner.Y : inner.X;
        var used = Sum(mains, n) + Spacing * (n - 1);
        if (controlMain && used < innerMain)
        {
            var flex = _flex;
            for (var i = 0; i < n; i++) flex[i] = Flexible(kids[i], main);
            var totalFlex = Sum(flex, n);
            if (totalFlex <= 0 && expandMain) { Array.Fill(flex, 1f, 0, n); totalFlex = n; }
            if (totalFlex > 0)
                for (var i = 0; i < n; i++) mains[i] += (innerMain - used) * flex[i] / totalFlex;
            used = Sum(mains, n) + Spacing * (n - 1);
        }
        var extraSpace = !controlMain && expandMain && kids.Count > 0 && used < innerMain ? (innerMain - used) / kids.Count : 0f;
        var content = main == 0 ? new Vector2(used + extraSpace * kids.Count, innerCross) : new Vector2(innerCross, used + extraSpace * kids.Count);
        var offset = AlignOffset(content);
        var pos = main == 0 ? offset.X : offset.Y;
        for (var i = 0; i < kids.Count; i++)
        {
            var c = controlCross && expandCross ? innerCross : crosses[i];
            var align = (main == 0 ? (int)ChildAlignment / 3 : (int)ChildAlignment % 3) * 0.5f;
            var crossPos = (main == 0 ? Padding.Top : Padding.Left) + (innerCross - c) * align;
            var slot = mains[i] + extraSpace;
            var along = pos + (slot - mains[i]) * 0.5f;
            if (main == 0) Place(kids[i], along, crossPos, mains[i], c);
            else Place(kids[i], crossPos, along, c, mains[i]);
            pos += slot + Spacing;
        }
    }
}

public class HorizontalLayoutGroup : LinearLayoutGroup
{
    protected override int MainAxis => 0;
}

public class VerticalLayoutGroup : LinearLayoutGroup
{
    protected override int MainAxis => 1;
}

public enum GridConstraint { Flexible = 0, FixedColumnCount = 1, FixedRowCount = 2 }
public enum GridAxis { Horizontal = 0, Vertical = 1 }

/// <summary>Children in cells of one size, row by row (or column by column).</summary>
public class GridLayoutGroup : LayoutGroup
{
    public Vector2 CellSize = new(100, 100);
    public Vector2 Spacing;
    public GridConstraint Constraint;
    public int ConstraintCount = 2;
    public GridAxis StartAxis;

    private (int Cols, int Rows) Shape(int count, Vector2 size)
    {
        if (count == 0) return (0, 0);
        int cols, rows;
        switch (Constraint)
        {
            case GridConstraint.FixedColumnCount:
                cols = Math.Max(1, ConstraintCount);
                rows = (count + cols - 1) / cols;
                break;
            case GridConstraint.FixedRowCount:
                rows = Math.Max(1, ConstraintCount);
                cols = (count + rows - 1) / rows;
                break;
            default:
                var width = size.X - Padding.Horizontal;
                cols = Math.Max(1, (int)MathF.Floor((width + Spacing.X + 0.001f) / (CellSize.X + Spacing.X)));
                cols = Math.Min(cols, count);
                rows = (count + cols - 1) / cols;
                break;
        }
        return (cols, rows);
    }

    public override Vector2 PreferredSize
    {
        get
        {
            var (cols, rows) = Shape(LayoutChildren().Count, RectTransform.Size);
            return new Vector2(
                Padding.Horizontal + cols * CellSize.X + Math.Max(0, cols - 1) * Spacing.X,
                Padding.Vertical + rows * CellSize.Y + Math.Max(0, rows - 1) * Spacing.Y);
        }
    }

    public override void SetLayout()
    {
        var kids = LayoutChildren();
        var (cols, rows) = Shape(kids.Count, RectTransform.Size);
        if (cols == 0) return;
        var content = new Vector2(cols * CellSize.X + (cols - 1) * Spacing.X, rows * CellSize.Y + (rows - 1) * Spacing.Y);
        var offset = AlignOffset(content);
        for (var i = 0; i < kids.Count; i++)
        {
            int col, row;
            if (StartAxis == GridAxis.Horizontal) { col = i % cols; row = i / cols; }
            else { row = i % rows; col = i / rows; }
            Place(kids[i], offset.X + col * (CellSize.X + Spacing.X), offset.Y + row * (CellSize.Y + Spacing.Y), CellSize.X, CellSize.Y);
        }
    }
}

public enum FitMode { Unconstrained = 0, MinSize = 1, PreferredSize = 2 }

/// <summary>Sizes its rectangle to what its layout group or text wants (scroll contents, speech bubbles).</summary>
public class ContentSizeFitter : Behaviour
{
    public FitMode HorizontalFit;
    public FitMode VerticalFit;

    public void Fit()
    {
        if (Transform is not RectTransform rt) return;
        if (HorizontalFit != FitMode.Unconstrained) rt.SetSizeWithCurrentAnchors(Axis.Horizontal, LayoutGroup.Preferred(rt, 0, true));
        if (VerticalFit != FitMode.Unconstrained) rt.SetSizeWithCurrentAnchors(Axis.Vertical, LayoutGroup.Preferred(rt, 1, true));
    }
}

/// <summary>Runs layout groups and fitters.</summary>
public static class LayoutRebuilder
{
    /// <summary>Lays out a subtree now (code that reads positions right after filling a list).</summary>
    public static void ForceRebuildLayoutImmediate(RectTransform rt) => RebuildUnder(rt, new LayoutSteps());

    /// <summary>
    /// Lays out a subtree through what its last walk found: the same groups and fitters in the same order (children
    /// before their parent), walked again only when something under it was shown, hidden, added, moved or given
    /// other components. Sizes and texts may change every frame; the groups are asked each time.
    /// </summary>
    internal static void RebuildUnder(Transform root, LayoutSteps steps)
    {
        // Twice: sizes flow up through fitters, then groups place children with their final sizes.
        if (!steps.Run(root)) return;
        steps.Run(root);
    }

    /// <summary>One walk of the subtree, adding each group and fitter in the order a layout pass calls them.</summary>
    /// <remarks>A subtree found without any is passed over until something in it changes: the bars and bubbles over a
    /// crowd's heads come and go every few frames, and each time the walk went down every one of them again.</remarks>
    internal static void Collect(Transform t, List<Component> into)
    {
        var go = t.GameObject;
        if (!go.ActiveSelf || t.NoLayoutAt == t.WalkVersion + 1) return;
        var before = into.Count;
        for (var i = 0; i < t.ChildCount; i++) Collect(t.GetChild(i), into);
        var ui = UiNodeComponents.Of(go);
        if (ui.Layout is { } group) into.Add(group);
        if (ui.Fitter is { } fitter) into.Add(fitter);
        t.NoLayoutAt = into.Count == before ? t.WalkVersion + 1 : 0;
    }
}

/// <summary>A screen's layout groups and fitters in the order a layout pass calls them, kept while its subtree stands.</summary>
internal sealed class LayoutSteps
{
    private readonly List<Component> _steps = new();
    private Transform? _root;
    private uint _version;

    /// <summary>One pass: true when any group or fitter was on (a second pass then places children by their final sizes).</summary>
    public bool Run(Transform root)
    {
        if (!ReferenceEquals(root, _root) || root.WalkVersion != _version)
        {
            _steps.Clear();
            LayoutRebuilder.Collect(root, _steps);
            _root = root;
            _version = root.WalkVersion;
        }
        var any = false;
        // By index: a group's layout changes sizes and places, never the tree, so the list stands through the pass.
        for (var i = 0; i < _steps.Count; i++)
        {
            switch (_steps[i])
            {
                case LayoutGroup { Enabled: true, IsDestroyed: false } group: group.SetLayout(); any = true; break;
                case ContentSizeFitter { Enabled: true, IsDestroyed: false } fitter: fitter.Fit(); any = true; break;
            }
        }
        return any;
    }
}
