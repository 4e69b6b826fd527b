/*
 * Keeps a component list and a cached active state for a scene node, and carries out activation,
 * component look-ups, searches over the loaded scenes and teardown. A new object registers itself
 * as a root through SceneManager; parent and child links live on its Transform, so the tree walks
 * here step through transforms and come back to their objects. Adding, removing or swapping a
 * component goes through ComponentsChanged, which moves the version that cached look-ups compare.
 * SetActive refreshes cached states down the subtree first and notifies components second.
 * DestroyNow takes the children down before the object itself.
 */
namespace Hexhall.Engine;

/// <summary>A named node of a scene: a transform, an active flag, a tag and components.</summary>
public sealed class GameObject : SceneObject
{
    private string _name;
    private bool _activeSelf = true;
    private bool _activeInHierarchy = true;
    private readonly List<Component> _components = new();
    /// <summary>
    /// Scene reads this from the topmost object of the tree, so a value on a child has no effect on
    /// what the child reports.
    /// </summary>
    internal Scene? SceneRef;

    /// <summary>
    /// The transform must be assigned before Attach, which copies the object's transform and active
    /// state into the component. Registering as a root comes last, when the object is complete.
    /// </summary>
    public GameObject(string name = "GameObject", bool rect = false)
    {
        _name = name;
        Transform = rect ? new RectTransform() : new Transform();
        _components.Add(Transform);
        Transform.Attach(this);
        SceneManager.AddNewRoot(this);
    }

    public override string Name { get => _name; set => _name = value ?? ""; }
    public string Tag { get; set; } = "Untagged";
    public int Layer { get; set; }
    public Transform Transform { get; private set; }
    public RectTransform? RectTransform => Transform as RectTransform;
    public Scene? Scene => Transform.Root.GameObject.SceneRef;

    public bool ActiveSelf => _activeSelf;

    /// <summary>Active itself and every object above it active (kept up to date, not walked per question).</summary>
    public bool ActiveInHierarchy => _activeInHierarchy && !IsDestroyed;

    public void SetActive(bool value)
    {
        // Once destroyed, the flag is frozen; setting the value it already has sends no
        // notifications.
        if (_activeSelf == value || IsDestroyed) return;
        // A root has no parent and counts as standing under an active one.
        var parentActive = Transform.Parent?.GameObject.ActiveInHierarchy ?? true;
        _activeSelf = value;
        Hexhall.Engine.Transform.WalkChanged(Transform);
        // The whole subtree learns its new state before any component hears of it.
        Transform.RefreshActiveInHierarchy();
        // Under an inactive parent the effective state stays false whichever way the flag goes, so
        // only the flag is stored and no component is told.
        if (parentActive) Transform.NotifyHierarchyActive(value);
    }

    public bool CompareTag(string tag) => Tag == tag;

    // ---- components -----------------------------------------------------------------------

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(typeof(T));

    public Component AddComponent(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract)
            throw new ArgumentException($"{type.Name} is not a component type");
        if (typeof(Transform).IsAssignableFrom(type))
        {
            // An object holds one transform, so asking for a kind it already satisfies returns the
            // present one: asking for Transform on an object with a RectTransform yields that
            // RectTransform.
            if (type.IsInstanceOfType(Transform)) return Transform;
            if (type == typeof(RectTransform)) { ReplaceTransform(new RectTransform()); return Transform; }
        }
        // Created by reflection, so the type needs a public parameterless constructor; without one
        // this throws before the object has changed.
        var c = (Component)Activator.CreateInstance(type)!;
        AttachComponent(c);
        return c;
    }

    /// <summary>
    /// Attach runs before OnAttached so that the hook can already reach the object, its transform
    /// and its active state.
    /// </summary>
    internal void AttachComponent(Component c)
    {
        _components.Add(c);
        ComponentsChanged();
        c.Attach(this);
        c.OnAttached();
    }

    private void ReplaceTransform(RectTransform rt)
    {
        var old = Transform;
        rt.CopyFrom(old);
        var index = _components.IndexOf(old);
        // The new transform takes the old one's slot, so the order in which look-ups meet the
        // components is unchanged.
        _components[index] = rt;
        ComponentsChanged();
        Transform = rt;
        // RefreshActiveInHierarchyFlag writes this only when the state changes, so a transform
        // swapped in on an inactive object has to be given it here.
        rt.HiddenInHierarchy = !_activeInHierarchy;
        rt.Attach(this);
        // Components cache their transform; without this they would go on using the replaced one.
        foreach (var c in _components) c.TransformReplaced(rt);
        old.TakeOverBy(rt);
    }

    internal void RemoveComponent(Component c)
    {
        // An object cannot exist without its transform, so removing that destroys the whole object
        // and its children.
        if (c is Hexhall.Engine.Transform) { DestroyNow(); return; }
        if (!_components.Remove(c)) return;
        ComponentsChanged();
        // The hook runs with the component already out of the list but not yet marked destroyed,
        // so look-ups on the object no longer find it.
        c.OnRemoved();
        c.IsDestroyed = true;
    }

    /// <summary>
    /// Returns the first live match in list order. T may be an interface, and a destroyed object
    /// yields null because its components are marked destroyed.
    /// </summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var c in _components)
            if (type.IsInstanceOfType(c) && !c.IsDestroyed) return c;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public T[] GetComponents<T>() where T : class => _components.OfType<T>().ToArray();

    internal IReadOnlyList<Component> Components => _components;

    /// <summary>Copies of component lists for walks that hooks may change under them (see <see cref="ScratchStack{T}"/>).</summary>
    internal static readonly ScratchStack<Component> ComponentScratch = new();

    /// <summary>Puts a copy of the components on <see cref="ComponentScratch"/>; returns where it starts.</summary>
    internal int PushComponents() => ComponentScratch.Push(_components);

    /// <summary>Changes whenever a component is added, removed or replaced (for caches of lookups).</summary>
    internal int ComponentsVersion { get; private set; }

    private void ComponentsChanged()
    {
        ComponentsVersion++;
        Hexhall.Engine.Transform.WalkChanged(Transform);
        if (EngineHost.Loop.Clocks.Count > 0) EngineHost.Loop.Clocks.ComponentsChanged(this);
    }

    /// <summary>Per-object lookups the UI keeps (its graphics, groups, canvas), rebuilt when the components change.</summary>
    internal UiNodeComponents? UiComponents;

    /// <summary>Sets the cached hierarchy state from this object's flag and its parent's state; true when it changed.</summary>
    internal bool RefreshActiveInHierarchyFlag()
    {
        var parent = Transform.Parent;
        // Reads the parent's cached flag, so a parent must be refreshed before its children. With
        // its own flag on and the parent's cached state false, the result is false.
        var now = _activeSelf && (parent is null || parent.GameObject._activeInHierarchy);
        if (now == _activeInHierarchy) return false;
        _activeInHierarchy = now;
        var active = ActiveInHierarchy;
        foreach (var c in _components) c.ObjectActive = active;
        Transform.HiddenInHierarchy = !now;
        return true;
    }

    /// <summary>
    /// Searches depth first, the object itself before its children, and stops at the first match.
    /// </summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        // A look-up changes nothing, so the children are walked in place.
        var t = Transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i);
            // This object is known to be active here, so the child's own flag alone decides
            // whether its branch counts.
            if (!includeInactive && !child.GameObject._activeSelf) continue;
            var found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        GetComponentsInChildren(includeInactive, list);
        return list.ToArray();
    }

    /// <summary>
    /// Appends to the list without clearing it, parents ahead of their children; an inactive object
    /// cuts off its whole branch unless inactive ones are included.
    /// </summary>
    internal void GetComponentsInChildren<T>(bool includeInactive, List<T> into) where T : class
    {
        if (IsDestroyed || (!includeInactive && !ActiveInHierarchy)) return;
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) into.Add(t);
        var tr = Transform;
        for (var i = 0; i < tr.ChildCount; i++)
            tr.GetChild(i).GameObject.GetComponentsInChildren(includeInactive, into);
    }

    internal void GetComponentsInChildren<T1, T2>(bool includeInactive, List<T1> first, List<T2> second) where T1 : class where T2 : class
    {
        if (IsDestroyed || (!includeInactive && !ActiveInHierarchy)) return;
        GetOwnComponents(first, second);
        var tr = Transform;
        for (var i = 0; i < tr.ChildCount; i++)
            tr.GetChild(i).GameObject.GetComponentsInChildren(includeInactive, first, second);
    }

    /// <summary>This object's own live components of either kind, in their order (one may be both).</summary>
    internal void GetOwnComponents<T1, T2>(List<T1> first, List<T2> second) where T1 : class where T2 : class
    {
        foreach (var c in _components)
        {
            if (c.IsDestroyed) continue;
            if (c is T1 a) first.Add(a);
            if (c is T2 b) second.Add(b);
        }
    }

    /// <summary>
    /// Starts at the object itself and climbs to the root, whether or not the objects on the way
    /// are active.
    /// </summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var c = t.GameObject.GetComponent<T>();
            if (c is not null) return c;
        }
        return null;
    }

    /// <summary>Finds a live root or descendant object by name among the loaded scenes ("a/b" paths allowed).</summary>
    public static GameObject? Find(string nameOrPath)
    {
        // Splits at the first slash only: "a/b/c" gives root name "a" and the remaining path
        // "b/c".
        var parts = nameOrPath.Split('/', 2);
        foreach (var scene in SceneManager.LoadedScenes)
            foreach (var root in scene.RootObjectsSnapshot())
            {
                if (!root.ActiveInHierarchy) continue;
                if (root.Name == parts[0])
                {
                    if (parts.Length == 1) return root;
                    var t = root.Transform.Find(parts[1]);
                    if (t is not null && t.GameObject.ActiveInHierarchy) return t.GameObject;
                }
            }
        // Roots in all loaded scenes are tried first, so a root wins over a deeper object of the
        // same name. A path containing a slash never gets this deep search.
        if (parts.Length == 1)
            foreach (var scene in SceneManager.LoadedScenes)
                foreach (var root in scene.RootObjectsSnapshot())
                {
                    var t = root.Transform.FindDeep(nameOrPath);
                    if (t is not null && t.GameObject.ActiveInHierarchy) return t.GameObject;
                }
        return null;
    }

    /// <summary>
    /// Every object has a transform, so collecting transforms visits each object once; inactive
    /// ones are left out.
    /// </summary>
    public static GameObject[] FindGameObjectsWithTag(string tag)
    {
        var list = new List<GameObject>();
        foreach (var scene in SceneManager.LoadedScenes)
            foreach (var root in scene.RootObjectsSnapshot())
                foreach (var t in root.GetComponentsInChildren<Transform>())
                    if (t.GameObject.Tag == tag) list.Add(t.GameObject);
        return list.ToArray();
    }

    // ---- destruction ----------------------------------------------------------------------

    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        // Children first, so a parent's OnDestroy sees its children gone, as in any tree teardown.
        foreach (var child in Transform.ChildrenSnapshot())
            child.GameObject.DestroyNow();
        // Read before IsDestroyed is set, since ActiveInHierarchy is false from then on.
        // Components of an object that was already inactive get no deactivation call.
        var wasActive = ActiveInHierarchy;
        if (wasActive)
            foreach (var c in _components.ToArray()) c.OnHierarchyActiveChanged(false);
        // Copied because a hook may add or remove components during the loop.
        foreach (var c in _components.ToArray())
        {
            if (c is not Hexhall.Engine.Transform) c.OnRemoved();
            c.IsDestroyed = true;
        }
        IsDestroyed = true;
        foreach (var c in _components) c.ObjectActive = false;
        ComponentsVersion++;
        Transform.DetachForDestroy();
        SceneRef?.RemoveRoot(this);
        SceneRef = null;
    }
}
