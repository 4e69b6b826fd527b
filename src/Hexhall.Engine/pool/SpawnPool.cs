using System.Numerics;

namespace Hexhall.Engine;

/// <summary>
/// Hands out instances of templates by name and takes them back, so figures, bubbles and effects
/// that come and go all day are not rebuilt each time. A despawned instance is hidden and kept
/// under the pool's object; the next spawn of its template shows it again.
/// </summary>
public class SpawnPool : Behaviour
{
    private readonly Dictionary<string, PrefabPool> _pools = new(StringComparer.Ordinal);
    private readonly List<PrefabPool> _order = new();
    private readonly Dictionary<Transform, PrefabPool> _owner = new(ReferenceEqualityComparer.Instance);
    // How often each instance has been handed out: a delayed return belongs to the outing it was asked in.
    private readonly Dictionary<Transform, int> _outings = new(ReferenceEqualityComparer.Instance);
    // Delayed returns, each with the outing it was asked in, and one call a request that takes the earliest
    // back: an effect returned a few seconds after it plays must not leave a closure behind each time.
    private readonly List<(Transform T, int Outing, double Due, long Order)> _returns = new();
    private long _returnOrder;
    private Action? _returnEarliest;

    public IReadOnlyList<PrefabPool> PrefabPools => _order;

    public bool HasPrefabPool(string name) => _pools.ContainsKey(name);
    public PrefabPool? GetPrefabPool(string name) => _pools.GetValueOrDefault(name);

    /// <summary>Adds a template's pool; false (and nothing changes) when one of that name exists.</summary>
    public bool CreatePrefabPool(PrefabPool pool)
    {
        if (_pools.ContainsKey(pool.Name)) return false;
        _pools[pool.Name] = pool;
        _order.Add(pool);
        for (var i = 0; i < pool.PreloadAmount; i++)
        {
            var t = Create(pool);
            if (t is null) break;
            Park(t);
            pool.DespawnedList.Add(t);
        }
        return true;
    }

    /// <summary>An instance of the template, shown under <paramref name="parent"/>; null when the template is unknown or the pool is at its limit.</summary>
    public Transform? Spawn(string name, Transform? parent = null)
    {
        if (!_pools.TryGetValue(name, out var pool))
        {
            pool = new PrefabPool(name);
            CreatePrefabPool(pool);
        }
        return Spawn(pool, parent);
    }

    public Transform? Spawn(string name, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var t = Spawn(name, parent);
        if (t is null) return null;
        t.Position = position;
        t.Rotation = rotation;
        return t;
    }

    private Transform? Spawn(PrefabPool pool, Transform? parent)
    {
        Transform? t = null;
        while (pool.DespawnedList.Count > 0 && t is null)
        {
            var last = pool.DespawnedList[^1];
            pool.DespawnedList.RemoveAt(pool.DespawnedList.Count - 1);
            if (IsAlive(last)) t = last;
            else { _owner.Remove(last); _outings.Remove(last); }
        }
        if (t is null)
        {
            if (pool.LimitInstances && pool.TotalCount >= pool.LimitAmount) return null;
            t = Create(pool);
            if (t is null) return null;
        }
        pool.SpawnedList.Add(t);
        _outings[t] = _outings.GetValueOrDefault(t) + 1;
        t.SetParent(parent ?? Transform, false);
        t.GameObject.SetActive(true);
        return t;
    }

    private Transform? Create(PrefabPool pool)
    {
        GameObject? go;
        if (pool.Template is { } template && IsAlive(template))
        {
            // Cloned switched off, so the instance first wakes once the pool counts it as spawned.
            var wasActive = template.ActiveSelf;
            template.SetActive(false);
            go = Instantiate(template, Transform);
            template.SetActive(wasActive);
        }
        else go = TemplateLibrary.Instantiate(pool.Name, Transform);
        if (go is null) return null;
        go.SetActive(false);
        go.Name = pool.Name;
        _owner[go.Transform] = pool;
        return go.Transform;
    }

    private void Park(Transform t)
    {
        t.GameObject.SetActive(false);
        if (IsAlive(this)) t.SetParent(Transform, false);
    }

    /// <summary>Whether the pool handed out this instance and has not taken it back.</summary>
    public bool IsSpawned(Transform? t) => t is not null && _owner.TryGetValue(t, out var pool) && pool.SpawnedList.Contains(t);

    /// <summary>Takes an instance back at once; false (and nothing happens) for one this pool did not hand out.</summary>
    public bool Despawn(Transform? t)
    {
        if (t is null || !IsSpawned(t)) return false;
        var pool = _owner[t];
        pool.SpawnedList.Remove(t);
        if (!IsAlive(t)) { _owner.Remove(t); _outings.Remove(t); return true; }
        Park(t);
        pool.DespawnedList.Add(t);
        if (pool.CullDespawned && pool.CullTimer < 0f) pool.CullTimer = pool.CullDelay;
        return true;
    }

    /// <summary>
    /// Takes an instance back after <paramref name="delay"/> seconds of game time, if it is still out then on the
    /// same outing: one taken back meanwhile and handed out again is not cut short by the old request.
    /// </summary>
    public void Despawn(Transform? t, float delay)
    {
        if (t is null || !IsSpawned(t)) return;
        if (delay <= 0f) { Despawn(t); return; }
        _returns.Add((t, _outings.GetValueOrDefault(t), Time.GameTimeD + delay, _returnOrder++));
        Invoke(_returnEarliest ??= ReturnEarliest, delay);
    }

    // The calls come due in the order of their returns (the same delay from the same moment, ties in the
    // order asked), so each takes the earliest return still waiting.
    private void ReturnEarliest()
    {
        if (_returns.Count == 0) return;
        var first = 0;
        for (var i = 1; i < _returns.Count; i++)
        {
            var r = _returns[i];
            var f = _returns[first];
            if (r.Due < f.Due || (r.Due == f.Due && r.Order < f.Order)) first = i;
        }
        var (t, outing, _, _) = _returns[first];
        _returns.RemoveAt(first);
        if (_outings.GetValueOrDefault(t) == outing) Despawn(t);
    }

    /// <summary>Takes back every instance of every template.</summary>
    public void DespawnAll()
    {
        foreach (var pool in _order.ToArray())
            foreach (var t in pool.SpawnedList.ToArray())
                Despawn(t);
    }

    /// <summary>Lets go of a spawned instance: it stays where it is but the pool no longer knows it.</summary>
    public bool RemoveInstance(Transform t)
    {
        if (!_owner.TryGetValue(t, out var pool)) return false;
        pool.SpawnedList.Remove(t);
        pool.DespawnedList.Remove(t);
        _owner.Remove(t);
        _outings.Remove(t);
        return true;
    }

    /// <summary>Every instance out in the scene, template by template.</summary>
    public IEnumerable<Transform> AllSpawned => _order.SelectMany(p => p.SpawnedList).ToArray();

    protected override void Update()
    {
        foreach (var pool in _order)
        {
            if (!pool.CullDespawned || pool.CullTimer < 0f) continue;
            pool.CullTimer -= Time.DeltaTime;
            if (pool.CullTimer > 0f) continue;
            Cull(pool);
            pool.CullTimer = pool.TotalCount > pool.CullAbove && pool.DespawnedList.Count > 0 ? pool.CullDelay : -1f;
        }
    }

    private void Cull(PrefabPool pool)
    {
        var culled = 0;
        while (culled < pool.CullMaxPerPass && pool.TotalCount > pool.CullAbove && pool.DespawnedList.Count > 0)
        {
            var t = pool.DespawnedList[0];
            pool.DespawnedList.RemoveAt(0);
            _owner.Remove(t);
            _outings.Remove(t);
            Destroy(t.GameObject);
            culled++;
        }
    }
}
