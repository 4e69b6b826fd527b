using System.Collections;
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.Rooms;

namespace Hexhall.Presentation;

// The principal's arrival: the camera glides to where the principal stands, the figure appears there with a
// sparkle that goes after three seconds.
public partial class EffectMgr
{
    private const float AdministratorDelay = 0.5f;
    private const float AdministratorSparkle = 3f;

    /// <summary>Shows the principal's arrival; nothing more when the chapter's principal already stands.</summary>
    public void GreneAdminiModel() => StartCoroutine(AdministratorArrives());

    private IEnumerator AdministratorArrives()
    {
        ChangeCamPos(Eff_Id.CamTo_lz, 1, null);
        yield return new WaitForSeconds(AdministratorDelay);
        if (BlockMgr.Instance.GrenerAdministrator() is not { } principal) yield break;
        if (AssetMgr.Instance.LoadGameobj("lockerupEff") is not { } sparkle) yield break;
        sparkle.Position = principal.Position;
        EffectPrefab.Of(sparkle.GameObject)?.PlayEff(null, 0f);
        yield return new WaitForSeconds(AdministratorSparkle);
        if (IsAlive(sparkle)) Destroy(sparkle.GameObject);
    }
}
