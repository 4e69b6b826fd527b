using System.Numerics;
using System.Runtime.CompilerServices;

namespace Hexhall.Engine;

/// <summary>
/// Position, rotation and scale of an object relative to its parent, and the parent/child tree.
/// World values are derived on demand and cached until something above changes.
/// </summary>
/// <remarks>
/// A change marks only the transform it was made on; a world matrix read later is checked against the
/// parent's it was worked out from (the parent's <c>_worldVersion</c>), going up the chain. A walking figure
/// moved every frame then touches its own transform alone, where marking its subtree moved visited every part
/// the last frame drew, some fifty objects a figure that a drawn crowd's thousands no longer keep in the caches.
/// So that a read need not climb to the root each time, a transform remembers the count of changes anywhere
/// (<see cref="_changes"/>) at which its chain was last found standing: while nothing changed since, it stands.
/// The engine's objects live on the main thread.
/// </remarks>
public partial class Transform : Component
{
    private Transform? _parent;
    // The runtime lays the value fields out after the plain ones, in the order they are written: the world
    // matrix first, so that a drawn part's matrix lies beside its parent and versions, the lines the world
    // pass reads of each of a crowd's thousands of parts.
    private Matrix4x4 _world = Matrix4x4.Identity;
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private TransformChildren _children;
    // The local values changed (or the parent, or the layout the local place is measured in) since the world
    // matrix was last worked out.
    private bool _selfDirty = true;
    // The parent's world version the world matrix was worked out against.
    private uint _parentWorld;
    // The count of changes at which the chain above was last found standing (see the remarks).
    private ulong _checkedAt;
    // Every change of any transform's local values, parent or layout moves this on.
    private static ulong _changes = 1;
    // The inverse of the world matrix, worked out on demand for the world version it was made of.
    // Kept aside: only the parents that figures walk under are ever asked for it, and a figure has dozens of parts.
    private WorldInverse? _inverse;

    private sealed class WorldInverse
    {
        public Matrix4x4 Matrix;
        public byte State;
        public uint Version;
    }

    private const byte InverseUnknown = 0, InverseKnown = 1, InverseNone = 2;
    // Moves on with every change of the local position, rotation or scale, so a pose can tell that
    // nothing touched a part since it last set it.
    private uint _localStamp;
    // Moves on each time the world matrix is worked out again, so a child can tell its parent's world is
    // the one it last measured against.
    private uint _worldVersion;
    // Where the object stands and how it is turned in the world, as last worked out against the parent's
    // world of that version (0: not known). A walking figure asks where it stands three or four times a frame
    // and its turn twice, while its parent stays put; each answer is the very number the sum would give again.
    private uint _placeVersion, _turnVersion;
    private Vector3 _place;
    private Quaternion _turn;

    public Transform? Parent => _parent;
    public int ChildCount => _children.Count;
    public Transform GetChild(int index) => _children[index];
    internal Transform[] ChildrenSnapshot() => _children.ToArray();
    public IEnumerable<Transform> Children => _children.ToArray();
    internal ReadOnlySpan<Transform> ChildSpan => _children.AsSpan();

    public Transform Root
    {
        get
        {
            var t = this;
            while (t._parent is not null) t = t._parent;
            return t;
        }
    }

    // ---- local values ---------------------------------------------------------------------

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set { _localPosition = value; _localStamp++; _placeVersion = 0; MarkWorldDirty(); }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set { _localRotation = Quaternion.Normalize(value); _localStamp++; _turnVersion = 0; MarkWorldDirty(); }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        // Neither the place nor the turn of the object itself depends on its own scale.
        set { _localScale = value; _localStamp++; MarkWorldDirty(); }
    }

    /// <summary>Euler angles in degrees (applied Z, then X, then Y).</summary>
    public Vector3 LocalEulerAngles
    {
        get => MathUtil.ToEuler(_localRotation);
        set => LocalRotation = MathUtil.FromEuler(value);
    }

    /// <summary>Changes whenever the local position, rotation or scale is set.</summary>
    internal uint LocalStamp => _localStamp;

    // ---- world values ---------------------------------------------------------------------

    public Matrix4x4 LocalToWorldMatrix => World;

    /// <summary>The world matrix where it lies (worked out first if anything changed), for the drawing to read without a copy.</summary>
    internal ref readonly Matrix4x4 WorldMatrix => ref World;

    // The world matrix, worked out first if anything changed, and read where it lies: a walking figure's place
    // is read and set against its parent's matrix several times a frame.
    private ref readonly Matrix4x4 World
    {
        get
        {
            if (_checkedAt != _changes && !Standing()) WorkOutWorld();
            return ref _world;
        }
    }

    // Whether the world matrix is still right: the chain above is brought up to date first, then this one
    // stands when nothing of its own changed and the parent's world is the one it was worked out against.
    private bool Standing()
    {
        if (_checkedAt == _changes) return true;
        var parent = _parent;
        if (parent is not null && parent._checkedAt != _changes && !parent.Standing()) parent.WorkOutWorld();
        if (_selfDirty || (parent is not null && parent._worldVersion != _parentWorld)) return false;
        _checkedAt = _changes;
        return true;
    }

    // The parent's world is up to date (see Standing).
    private void WorkOutWorld()
    {
        var local = LocalMatrix();
        var parent = _parent;
        if (parent is null) _world = local;
        else
        {
            _world = local * parent._world;
            _parentWorld = parent._worldVersion;
        }
        _selfDirty = false;
        _worldVersion++;
        _checkedAt = _changes;
    }

    // Scale, then turn, then move, written out: the same numbers as multiplying the three matrices (a row
    // scaled is the turn's row times the scale; the move only fills the last row), without two full products.
    private Matrix4x4 LocalMatrix()
    {
        var m = Matrix4x4.CreateFromQuaternion(_localRotation);
        var s = _localScale;
        m.M11 *= s.X; m.M12 *= s.X; m.M13 *= s.X;
        m.M21 *= s.Y; m.M22 *= s.Y; m.M23 *= s.Y;
        m.M31 *= s.Z; m.M32 *= s.Z; m.M33 *= s.Z;
        m.Translation = _localPosition + LayoutOffset();
        return m;
    }

    public Vector3 Position
    {
        // A walking figure reads where it stands every frame and nothing reads its matrix: the place alone is
        // the last row of the local matrix times the parent's, the very row the full product would give.
        get
        {
            if (Standing()) return _world.Translation;
            var parent = _parent;
            if (parent is null) return _localPosition + LayoutOffset();
            // Standing brought the parent up to date.
            if (_placeVersion != 0 && parent._worldVersion == _placeVersion) return _place;
            var w = Vector4.Transform(new Vector4(_localPosition + LayoutOffset(), 1f), parent._world);
            _place = new Vector3(w.X, w.Y, w.Z);
            _placeVersion = parent._worldVersion;
            return _place;
        }
        set => LocalPosition = (_parent is null ? value : _parent.InverseTransformPoint(value)) - LayoutOffset();
    }

    public Quaternion Rotation
    {
        get
        {
            var parent = _parent;
            if (parent is null) return _localRotation;
            if (_turnVersion != 0 && parent.MeasuredAgainst(_turnVersion)) return _turn;
            _turn = parent.Rotation * _localRotation;
            // Kept only against a worked-out parent: one not worked out may still change without telling this child.
            _turnVersion = parent.Standing() ? parent._worldVersion : 0;
            return _turn;
        }
        set => LocalRotation = _parent is null ? value : Quaternion.Inverse(_parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => MathUtil.ToEuler(Rotation);
        set => Rotation = MathUtil.FromEuler(value);
    }

    /// <summary>Approximate world scale (exact without skewing rotations), as engines usually report it.</summary>
    public Vector3 LossyScale => _parent is null ? _localScale : _parent.LossyScale * _localScale;

    // The directions turn a vector by a quaternion through the runtime library's vector code, which the
    // ahead-compiled image cannot hold: compiled optimised at the first call (see AheadCompiled).
    public Vector3 Forward { [MethodImpl(AheadCompiled.CannotBe)] get => Vector3.Transform(Vector3.UnitZ, Rotation); }
    public Vector3 Up { [MethodImpl(AheadCompiled.CannotBe)] get => Vector3.Transform(Vector3.UnitY, Rotation); }
    public Vector3 Right { [MethodImpl(AheadCompiled.CannotBe)] get => Vector3.Transform(Vector3.UnitX, Rotation); }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorldMatrix);

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        // Kept until the world matrix changes: every figure's walk sets its world position each frame
        // through its parent, which seldom moves.
        ref readonly var matrix = ref World;
        var inverse = _inverse ??= new WorldInverse();
        if (inverse.State == InverseUnknown || inverse.Version != _worldVersion)
        {
            inverse.State = Matrix4x4.Invert(matrix, out inverse.Matrix) ? InverseKnown : InverseNone;
            inverse.Version = _worldVersion;
        }
        return inverse.State == InverseKnown ? Vector3.Transform(world, inverse.Matrix) : world - Position;
    }

    [MethodImpl(AheadCompiled.CannotBe)]
    public Vector3 TransformDirection(Vector3 dir) => Vector3.Transform(dir, Rotation);

    public void Translate(Vector3 delta) => Position += delta;

    public void LookAt(Vector3 worldTarget)
    {
        var dir = worldTarget - Position;
        if (dir.LengthSquared() < 1e-12f) return;
        Rotation = MathUtil.LookRotation(Vector3.Normalize(dir), Vector3.UnitY);
    }

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    // ---- hierarchy ------------------------------------------------------------------------

    /// <summary>Re-parents; with <paramref name="worldPositionStays"/> the object keeps its world placement.</summary>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == _parent) return;
        for (var p = parent; p is not null; p = p._parent)
            if (p == this) return; // never parent into our own subtree
        var wasActive = GameObject.ActiveInHierarchy;
        Vector3 pos = default, scale = default;
        Quaternion rot = default;
        if (worldPositionStays) { pos = Position; rot = Rotation; scale = LossyScale; }

        if (_parent is not null)
        {
            _parent._children.Remove(this);
            TreeChanged(_parent);
        }
        else GameObject.SceneRef?.RemoveRoot(GameObject);
        _parent = parent;
        if (parent is not null)
        {
            parent._children.Add(this);
            TreeChanged(parent);
            GameObject.SceneRef = null;
        }
        else SceneManager.AddNewRoot(GameObject);

        if (worldPositionStays)
        {
            Position = pos;
            Rotation = rot;
            var ps = parent?.LossyScale ?? Vector3.One;
            LocalScale = new Vector3(SafeDiv(scale.X, ps.X), SafeDiv(scale.Y, ps.Y), SafeDiv(scale.Z, ps.Z));
        }
        MarkDirty();
        OnParentChanged();
        RefreshActiveInHierarchy();
        var isActive = GameObject.ActiveInHierarchy;
        if (wasActive != isActive) NotifyHierarchyActive(isActive);
    }

    protected virtual void OnParentChanged() { }

    private static float SafeDiv(float a, float b) => MathF.Abs(b) < 1e-12f ? a : a / b;

    public int GetSiblingIndex() => _parent?._children.IndexOf(this) ?? (GameObject.SceneRef?.IndexOfRoot(GameObject) ?? 0);

    public void SetSiblingIndex(int index)
    {
        if (_parent is null) return;
        _parent._children.Remove(this);
        _parent._children.Insert(Math.Clamp(index, 0, _parent._children.Count), this);
        WalkChanged(_parent);
        OnSiblingOrderChanged();
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    protected virtual void OnSiblingOrderChanged() { }

    /// <summary>Finds a descendant by name or by a "a/b/c" path of child names (direct children at each step).</summary>
    public Transform? Find(string path)
    {
        // Walked segment by segment without splitting: clips and figures look children up every frame.
        var t = this;
        var start = 0;
        while (start <= path.Length)
        {
            var end = path.IndexOf('/', start);
            if (end < 0) end = path.Length;
            var part = path.AsSpan(start, end - start);
            start = end + 1;
            if (part.Length == 0) continue;
            Transform? next = null;
            foreach (var c in t._children.AsSpan())
                if (part.SequenceEqual(c.GameObject.Name)) { next = c; break; }
            if (next is null) return null;
            t = next;
        }
        return t;
    }

    /// <summary>Depth-first search of the whole subtree by name.</summary>
    public Transform? FindDeep(string name)
    {
        foreach (var c in _children.AsSpan())
        {
            if (c.GameObject.Name == name) return c;
            var found = c.FindDeep(name);
            if (found is not null) return found;
        }
        return null;
    }

    public bool IsChildOf(Transform other)
    {
        for (var t = this; t is not null; t = t._parent)
            if (t == other) return true;
        return false;
    }

    public void DetachChildren()
    {
        foreach (var c in _children.ToArray()) c.SetParent(null);
    }

    // ---- engine internals -----------------------------------------------------------------

    /// <summary>
    /// Where the local position is measured from in the parent's space: zero for plain objects; a UI
    /// rectangle measures its anchored position from its anchors inside the parent rectangle.
    /// </summary>
    internal virtual Vector3 LayoutOffset() => Vector3.Zero;

    // Whether this transform's world is still the one of <paramref name="version"/>: it stands (nothing above
    // moved since it was worked out) and was worked out at that version.
    private bool MeasuredAgainst(uint version) => Standing() && _worldVersion == version;

    internal void MarkDirty()
    {
        _placeVersion = 0;
        _turnVersion = 0;
        MarkWorldDirty();
    }

    // Only this transform is marked: the parts below find out when they are read (see the remarks).
    private void MarkWorldDirty()
    {
        _selfDirty = true;
        _changes++;
    }

    /// <summary>The object or one above it is inactive: kept here, where the poses read it with the part's values.</summary>
    internal bool HiddenInHierarchy;

    /// <summary>A clip's pose passed this part over while it was hidden; it is posed when it is shown again.</summary>
    internal bool PoseWaits;

    // A part shown again after its poses passed it over takes the last pose of the clips above it.
    private void PoseIfWaiting()
    {
        if (!PoseWaits) return;
        PoseWaits = false;
        for (var at = this; at is not null; at = at._parent)
        {
            var components = at.GameObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                var player = components[i] switch
                {
                    ClipAnimation clips => clips.OwnPlayer,
                    Animator animator => animator.OwnPlayer,
                    _ => null,
                };
                if (player is null) continue;
                player.PoseShownPart();
                return;
            }
        }
    }

    /// <summary>Brings the cached hierarchy state of this object and, where it changed, its subtree up to date.</summary>
    internal void RefreshActiveInHierarchy()
    {
        if (!GameObject.RefreshActiveInHierarchyFlag()) return;
        foreach (var child in _children.AsSpan()) child.RefreshActiveInHierarchy();
    }

    // Copies of child lists for the walk below; components go on the object's own scratch stack.
    private static readonly ScratchStack<Transform> ChildScratch = new();

    internal void NotifyHierarchyActive(bool active)
    {
        if (active) PoseIfWaiting();
        // The hooks may add or remove components and children, so each list is walked as it was.
        var components = GameObject.ComponentScratch;
        var n = GameObject.Components.Count;
        var at = GameObject.PushComponents();
        try
        {
            for (var i = at; i < at + n; i++)
                if (!components[i].IsDestroyed) components[i].OnHierarchyActiveChanged(active);
        }
        finally
        {
            components.Pop(at);
        }
        n = _children.Count;
        if (n == 0) return;
        at = ChildScratch.Push(_children.AsSpan());
        try
        {
            for (var i = at; i < at + n; i++)
                if (ChildScratch[i].GameObject.ActiveSelf) ChildScratch[i].NotifyHierarchyActive(active);
        }
        finally
        {
            ChildScratch.Pop(at);
        }
    }

    internal void DetachForDestroy()
    {
        _parent?._children.Remove(this);
        TreeChanged(_parent);
        _parent = null;
    }

    // Moves on whenever an object comes into or leaves this one's subtree (moved, destroyed or taken over): what
    // a pose found of the parts under its object stays found while it stands.
    private uint _treeVersion;

    internal uint TreeVersion => _treeVersion;

    private static void TreeChanged(Transform? from)
    {
        for (var t = from; t is not null; t = t._parent) { t._treeVersion++; t._walkVersion++; }
    }

    // Moves on whenever anything a walk down this subtree meets changes: an object coming or going, the children's
    // order, an object shown or hidden, a component added or removed. A screen keeps the layout groups its walk
    // found while it stands: walking every node of every screen each frame was a tenth of a headless frame.
    private uint _walkVersion;

    internal uint WalkVersion => _walkVersion;

    /// <summary>One more than the <see cref="WalkVersion"/> at which a layout walk found no group or fitter in this
    /// subtree (0: not known). The screens' walks pass over such a subtree while it stands.</summary>
    internal uint NoLayoutAt;

    internal static void WalkChanged(Transform? from)
    {
        for (var t = from; t is not null; t = t._parent) t._walkVersion++;
    }

    internal void CopyFrom(Transform other)
    {
        _localPosition = other._localPosition;
        _localRotation = other._localRotation;
        _localScale = other._localScale;
        _localStamp++;
        MarkDirty();
    }

    /// <summary>Hands the tree links of this transform to its replacement (plain transform turned into a rect one).</summary>
    internal void TakeOverBy(Transform replacement)
    {
        replacement._parent = _parent;
        if (_parent is not null)
        {
            var i = _parent._children.IndexOf(this);
            _parent._children.Set(i, replacement);
        }
        foreach (var c in _children.AsSpan())
        {
            c._parent = replacement;
            // Measured against another parent now, whose versions say nothing of this one's.
            c.MarkDirty();
            replacement._children.Add(c);
        }
        _children.Clear();
        TreeChanged(_parent);
        TreeChanged(replacement);
        _parent = null;
        replacement.MarkDirty();
    }
}
