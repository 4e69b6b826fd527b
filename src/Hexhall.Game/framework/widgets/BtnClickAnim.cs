using System.Collections;
using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Framework;

/// <summary>
/// A button that shrinks while pressed and, held, repeats its click faster and faster: at 0.2 s
/// and 0.4 s after the press, then after waits 0.015 s shorter each time down to 0.065 s.
/// </summary>
public class BtnClickAnim : Behaviour, IPointerDownHandler, IPointerExitHandler, IDragHandler, IPointerUpHandler
{
    /// <summary>One flag for every such button: the held press is over.</summary>
    public static bool ClickOver;

    static BtnClickAnim() => EngineHost.OnReset(() => ClickOver = false);

    public RectTransform? rect;
    public Button? btn;
    public bool stay;
    public bool tweenPlay;
    public bool tweenPlayBack;
    public float subT;
    public float iniSubT = 0.2f;
    public float minSubT = 0.075f;
    public float btnSamllRate = 0.85f;
    public float btnBigRate = 1f;
    public Vector3 btnSmallVec3;
    public Vector3 btnBigVec3;

    private Coroutine? _repeat;

    protected override void Awake()
    {
        rect ??= GameObject.RectTransform;
        btn ??= GetComponent<Button>();
        btnSmallVec3 = new Vector3(btnSamllRate);
        btnBigVec3 = new Vector3(btnBigRate);
    }

    /// <summary>Ends every held repeat.</summary>
    public static void SetClickOver() => ClickOver = true;

    public void BtnDoSamllAnimation() => rect?.ScaleTo(btnSmallVec3, 0.2f);
    public void BtnDoBigAnimation() => rect?.ScaleTo(btnBigVec3, 0.2f);

    public void OnPointerDown(PointerEventData e)
    {
        BtnDoSamllAnimation();
        tweenPlayBack = true;
        stay = true;
        subT = iniSubT;
        ClickOver = false;
        if (_repeat is not null) StopCoroutine(_repeat);
        _repeat = StartCoroutine(Repeat());
    }

    public void OnPointerExit(PointerEventData e)
    {
        BtnDoBigAnimation();
        stay = false;
        ClickOver = true;
    }

    public void OnDrag(PointerEventData e) => stay = false;
    public void OnPointerUp(PointerEventData e) => stay = false;

    private IEnumerator Repeat()
    {
        yield return new WaitForSeconds(subT);
        while (stay && !ClickOver)
        {
            btn?.Press();
            yield return new WaitForSeconds(subT);
            if (subT > minSubT) subT -= 0.015f;
        }
        _repeat = null;
    }
}
