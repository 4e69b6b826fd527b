using System.Numerics;
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Framework;

namespace Hexhall.Bench.Play;

/// <summary>
/// Counts the students who come in at the gate: every frame, bodies out of the pool that were not out
/// the frame before and stand near the spawn point (shoppers, magicians and the rooms' opening crowds
/// appear elsewhere). Watching only; it changes nothing.
/// </summary>
public sealed class GateCounter : Behaviour
{
    /// <summary>How far a newcomer can be from the spawn point on its first frame out.</summary>
    private const float Radius = 2f;

    public long Arrived;
    private readonly HashSet<Transform> _out = new();
    private readonly List<Transform> _now = new();

    protected override void LateUpdate()
    {
        if (!PoolMgr.HasInstance || PoolMgr.Instance.Pool.GetPrefabPool(AIGenerator.BodyTemplate) is not { } pool) return;
        if (AIGenerator.Instance?.SpawnPointTrans is not { } gate) return;
        var spawned = pool.Spawned;
        // Most frames nobody comes or goes: the same count of the same bodies.
        if (spawned.Count == _out.Count && (spawned.Count == 0 || _out.Contains(spawned[^1]))) return;
        _now.Clear();
        foreach (var body in spawned)
        {
            if (!_out.Contains(body) && Vector3.Distance(body.Position, gate.Position) < Radius) Arrived++;
            _now.Add(body);
        }
        _out.Clear();
        foreach (var body in _now) _out.Add(body);
    }
}
