using Hexhall.Engine;

namespace Hexhall.Framework;


/// <summary>The game's front to the object pool of its own object: pools per template, and taking instances back.</summary>
public partial class PoolMgr : Singleton<PoolMgr>
{
    private SpawnPool? _pool;

    /// <summary>The pool component of this object (added the first time it is needed).</summary>
    public SpawnPool Pool
    {
        get
        {
            if (!IsAlive(_pool)) _pool = GetComponent<SpawnPool>() ?? GameObject.AddComponent<SpawnPool>();
            return _pool!;
        }
    }

    /// <summary>The culling numbers of a policy: kept at least, seconds between passes, most culled per pass.</summary>
    public static (int CullAbove, float CullDelay, int CullMaxPerPass) CullingOf(PoolPolicy policy) => policy switch
    {
        PoolPolicy.None => (1, 0f, 0),
        PoolPolicy.Little => (4, 10f, 2),
        PoolPolicy.Much => (8, 7f, 4),
        PoolPolicy.Huge => (16, 5f, 8),
        _ => (0, 0f, 0),
    };

    /// <summary>Makes the pool of a template: no instance limit, culling off, the policy's culling numbers, nothing preloaded.</summary>
    public void CreatePool(Transform template, PoolPolicy policy)
    {
        var (cullAbove, cullDelay, cullMax) = CullingOf(policy);
        Pool.CreatePrefabPool(new PrefabPool(template.Name, template.GameObject)
        {
            LimitInstances = false,
            CullDespawned = false,
            CullAbove = cullAbove,
            CullDelay = cullDelay,
            CullMaxPerPass = cullMax,
            PreloadAmount = 0,
        });
    }

    public void DespawnOne(Transform trans)
    {
        if (Pool.IsSpawned(trans)) Pool.Despawn(trans);
    }

    public void DespawnOne(Transform trans, float delayTime)
    {
        if (Pool.IsSpawned(trans)) Pool.Despawn(trans, delayTime);
    }

    /// <summary>Lets go of every instance of one template, last first, without despawning them.</summary>
    public void DespawnOnePool(string poolName)
    {
        if (Pool.GetPrefabPool(poolName) is not { } pool) return;
        for (var i = pool.Spawned.Count - 1; i >= 0; i--) Pool.RemoveInstance(pool.Spawned[i]);
    }

    /// <summary>
    /// Takes every instance back (reload and chapter change), each first handed to <paramref name="stop"/> (the game
    /// stops its figures there, so none walks on from the pool).
    /// </summary>
    public void DespawnAll(Action<Transform>? stop = null)
    {
        var pool = IsAlive(_pool) ? _pool : GetComponent<SpawnPool>();
        if (pool is null) return;
        if (stop is not null)
            foreach (var t in pool.AllSpawned)
                if (IsAlive(t)) stop(t);
        pool.DespawnAll();
    }
}
