namespace Hexhall;

/// <summary>Pooled scene figures, spawned and despawned by template.</summary>
public partial class PoolMgr : Singleton<PoolMgr>
{
    public void DespawnAll() { }
}
