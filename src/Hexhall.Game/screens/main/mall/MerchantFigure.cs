using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Framework;

namespace Hexhall.Screens.Main;

/// <summary>
/// The black market's merchant at his stall on the campus, facing the camera. The stall carries the tap box and the
/// tag that opens the gem mall on its black market; the figure is the look kit's merchant model.
/// </summary>
public class MerchantFigure : Behaviour
{
    public const string ModelName = "merchant";

    /// <summary>Where the figure stands on the stall.</summary>
    public System.Numerics.Vector3 StandAt = new(0f, 0f, -0.3f);

    public Transform? Figure { get; private set; }

    protected override void Start()
    {
        if (Figure is not null || AssetMgr.Instance.LoadGameobj(ModelName) is not { } model) return;
        AssetMgr.Instance.UnloadAsset(ModelName);
        model.SetParent(Transform, false);
        model.LocalPosition = StandAt;
        FacingCopies.Of(model).Show(AiDir.Down);
        Figure = model;
    }
}
