using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Framework;

/// <summary>Turns its object about its own axis <see cref="DirVector3"/> at <see cref="RoateSpeed"/> degrees a second.</summary>
public class SelfRotate : Behaviour
{
    public Vector3 DirVector3 = Vector3.UnitY;
    public float RoateSpeed = 90f;

    protected override void Update()
    {
        if (DirVector3.LengthSquared() < 1e-12f) return;
        var turn = Quaternion.CreateFromAxisAngle(Vector3.Normalize(DirVector3), RoateSpeed * Time.DeltaTime * MathUtil.Deg2Rad);
        Transform.LocalRotation = Transform.LocalRotation * turn;
    }
}
