namespace Hexhall.Engine;

/// <summary>
/// The settings and instances of one template in a <see cref="SpawnPool"/>. Instances are either
/// spawned (out in the scene) or despawned (hidden under the pool, ready to be handed out again).
/// </summary>
public sealed class PrefabPool
{
    public PrefabPool(string name, GameObject? template = null)
    {
        Name = name;
        Template = template;
    }

    /// <summary>The template's name: the key of the pool, and the name every instance gets.</summary>
    public string Name { get; }
    /// <summary>The object cloned for new instances; without one the template library builds them by name.</summary>
    public GameObject? Template { get; }
    public int PreloadAmount;
    public bool LimitInstances;
    public int LimitAmount = 100;
    /// <summary>Whether despawned instances beyond <see cref="CullAbove"/> are destroyed over time.</summary>
    public bool CullDespawned;
    public int CullAbove = 50;
    /// <summary>Seconds between two culling passes.</summary>
    public float CullDelay = 60f;
    public int CullMaxPerPass = 5;

    internal readonly List<Transform> SpawnedList = new();
    internal readonly List<Transform> DespawnedList = new();
    internal float CullTimer = -1f;

    public IReadOnlyList<Transform> Spawned => SpawnedList;
    public IReadOnlyList<Transform> Despawned => DespawnedList;
    public int TotalCount => SpawnedList.Count + DespawnedList.Count;
}
