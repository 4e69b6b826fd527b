using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Agents;

using Hexhall.Framework;

// What the service rooms keep on a student between their steps, and the figure change of a student who
// changed into uniform or was promoted.
public partial class AILogic
{
    /// <summary>The cashier desk the student walks to or stands at (1 to 3); <see cref="tagetCashIndex"/> is its line.</summary>
    public int tagetCashDeskID = -1;

    /// <summary>
    /// The student becomes the magician kind <paramref name="modelID"/>: its figure is swapped for that
    /// kind's model (the head decides which of the kind's models), keeping its place and facing.
    /// </summary>
    public void LveUp(int modelID)
    {
        m_modelID = modelID;
        var name = GetModelABName(modelID);
        var model = name.Length == 0 ? null : AssetMgr.Instance.LoadGameobjFromPool(name, PoolPolicy.Much);
        // Without the new model the student keeps the figure it has, as the spawner does for a missing one.
        if (model is null) return;
        var rotation = m_modelTrans?.LocalRotation ?? Quaternion.Identity;
        if (m_modelTrans is not null) PoolMgr.Instance.DespawnOne(m_modelTrans);
        model.SetParent(Transform, false);
        model.LocalPosition = Vector3.Zero;
        model.LocalRotation = rotation;
        var facing = _aiDir;
        InitAiDirObj(model);
        InitHead(true);
        InitHelm();
        if (facing != AiDir.None) SetAi_Idle(facing);
    }
}
