using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Framework;

/// <summary>Keeps one UI element (bubble, marker, bar) over its own scene object.</summary>
public class AIHpBind : Behaviour
{
    public Transform? m_ImageTrans;

    public void Init(Transform _imageTrans, bool isFirstLayer)
    {
        m_ImageTrans = _imageTrans;
        ScreenToWorldMgr.Instance.AddChild(_imageTrans, isFirstLayer);
        _imageTrans.LocalPosition = Vector3.Zero;
        _imageTrans.LocalScale = Vector3.One;
    }

    protected override void LateUpdate()
    {
        // A hidden element keeps its last place until it is shown again.
        if (!IsAlive(m_ImageTrans) || !m_ImageTrans!.GameObject.ActiveSelf) return;
        var p = ScreenToWorldMgr.Instance.GetUILocalPostion(Transform.Position);
        // A sitting student under a still camera keeps its element where it was: only a move is written.
        m_ImageTrans.SetLocalPositionIfMoved(new Vector3(p, 0f));
    }
}
