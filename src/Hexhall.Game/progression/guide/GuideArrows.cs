using Hexhall.Engine;
using Hexhall.Framework;

namespace Hexhall.Progression;

/// <summary>
/// An arrow marker that removes itself: a while after it was made it lets go of its bundle and goes,
/// so an arrow nobody follows does not stay on the school.
/// </summary>
public class GuideArrows : Behaviour
{
    /// <summary>Seconds the arrow stays.</summary>
    public const float Lifetime = 10f;
    public const string Bundle = "guidearrow";

    protected override void Start() => Invoke(Remove, Lifetime);

    private void Remove()
    {
        AssetMgr.Instance.UnloadAsset(Bundle, true, true);
        Destroy(GameObject);
    }
}
