using Hexhall.Engine;

namespace Hexhall;

// Stand-in for the pools of templates until the object pool lands.
public partial class PoolMgr
{
    private SpawnPool? _pool;

    public SpawnPool Pool
    {
        get
        {
            if (!IsAlive(_pool)) _pool = GetComponent<SpawnPool>() ?? GameObject.AddComponent<SpawnPool>();
            return _pool!;
        }
    }

    public void CreatePool(Transform template, PoolPolicy policy) =>
        Pool.CreatePrefabPool(new PrefabPool(template.Name, template.GameObject) { LimitInstances = false, PreloadAmount = 0 });
}
