namespace Hexhall.Engine;

/// <summary>A part attached to a <see cref="GameObject"/>.</summary>
public abstract class Component : SceneObject
{
    private GameObject? _gameObject;
    // The object's transform, kept beside the object: the drawing and the walks reach a component's transform
    // for every shape and part, and through the object that was one more wait on memory each time.
    private Transform? _transform;

    public GameObject GameObject => _gameObject ?? throw new InvalidOperationException("component not attached");
    public Transform Transform => _transform ?? GameObject.Transform;

    public override string Name { get => GameObject.Name; set => GameObject.Name = value; }
    public string Tag { get => GameObject.Tag; set => GameObject.Tag = value; }

    internal void Attach(GameObject go)
    {
        _gameObject = go;
        ObjectActive = go.ActiveInHierarchy;
        _transform = go.Transform;
    }

    /// <summary>
    /// Its object's <see cref="GameObject.ActiveInHierarchy"/>, kept here by the object whenever it changes: the frame
    /// loop asks every behaviour whether it is active each frame, and reaching into a crowd's thousands of objects
    /// for it was most of what walking the lists cost.
    /// </summary>
    internal bool ObjectActive;

    /// <summary>The object's transform was replaced (a plain one by a rect one).</summary>
    internal void TransformReplaced(Transform transform) => _transform = transform;
    internal bool IsAttached => _gameObject is not null;

    /// <summary>The object's transform, null while the component is not attached.</summary>
    internal Transform? TransformOrNull => _transform;

    /// <summary>Asks for the object and its transform ahead of a walk that reads them (see <see cref="Prefetch"/>).</summary>
    internal void PrefetchParts()
    {
        if (_gameObject is not { } go) return;
        Prefetch.Object(go);
        Prefetch.Object(_transform, 4);
    }

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => GameObject.GetComponentInParent<T>();
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentsInChildren<T>(includeInactive);
    public bool CompareTag(string tag) => GameObject.Tag == tag;

    /// <summary>Called once, right after the component is attached (before any hook).</summary>
    internal virtual void OnAttached() { }
    internal virtual void OnHierarchyActiveChanged(bool active) { }
    internal virtual void OnRemoved() { }
}
