using System.Globalization;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;

namespace Hexhall.Screens.Main;

/// <summary>
/// One magician's experience badge on the home screen: the magician's small face and "+" the amount. It rises a
/// little and hides itself at the end of its animation.
/// </summary>
public class AddExpEffItem : Behaviour
{
    public const string FaceBundle = "MagicianCardRole";

    public Image? icon;
    public Text? exp;
    /// <summary>Seconds the badge takes to rise before it hides.</summary>
    public float RiseTime = 1.2f;
    /// <summary>How far the badge rises, in screen units.</summary>
    public float RiseHeight = 70f;

    private Vector3? _home;
    private Tween? _rise;

    public void Init(int magiciaId, int _exp)
    {
        GameObject.SetActive(true);
        if (icon is not null && WizardGuide_Data.DataArray.FirstOrDefault(r => r.ID == magiciaId) is { } row
            && AssetMgr.Instance.LoadTexture(FaceBundle, row.smallIcon + "_1") is { } face)
            icon.Sprite = face;
        if (exp is not null) exp.text = "+" + _exp.ToString(CultureInfo.InvariantCulture);
        // A badge shown again starts its rise from the beginning.
        _home ??= Transform.LocalPosition;
        _rise?.Kill();
        Transform.LocalPosition = _home.Value;
        _rise = Transform.LocalMoveTo(_home.Value + new Vector3(0f, RiseHeight, 0f), RiseTime).OnComplete(AnimatorEvent);
    }

    /// <summary>The end of the badge's animation.</summary>
    public void AnimatorEvent()
    {
        _rise = null;
        GameObject.SetActive(false);
    }
}
