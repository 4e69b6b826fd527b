using System.Collections;
using Hexhall.Engine;

namespace Hexhall.Services;

/// <summary>
/// On an ad button: reports "AD_Button_Show" with the button's placement each time the button is shown. Added by
/// <see cref="ADJustADButtonShowExtension.AddADJustADButtonShow"/>; a placement never set is reported as
/// <see cref="E_AdsNameEnum.unknow"/> after five seconds.
/// </summary>
public class ADJustADButtonShow : Behaviour
{
    public const float IdTimeout = 5f;

    public E_AdsNameEnum? id;

    protected override void OnEnable() => StartCoroutine(WaitForIdAndSendEvent());

    // The component is enabled as it is added, before its placement is set: the report waits a frame for it.
    private IEnumerator WaitForIdAndSendEvent()
    {
        var elapsed = 0f;
        while (id is null && elapsed < IdTimeout)
        {
            yield return null;
            elapsed += Time.DeltaTime;
        }
        id ??= E_AdsNameEnum.unknow;
        TAEventDataHandle.Event_AD_Button_Show("reward", id.Value.ToString());
    }
}

public static class ADJustADButtonShowExtension
{
    /// <summary>Registers an ad button for the display report with its placement (once per button; later calls change the placement).</summary>
    public static void AddADJustADButtonShow(this Button go, E_AdsNameEnum adid)
    {
        var report = go.GameObject.GetComponent<ADJustADButtonShow>() ?? go.GameObject.AddComponent<ADJustADButtonShow>();
        report.id = adid;
    }
}
