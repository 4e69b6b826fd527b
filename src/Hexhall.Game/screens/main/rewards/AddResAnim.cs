using System.Numerics;
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Screens.Main;

/// <summary>
/// One pop-up of a credited reward: the item's icon and the amount. It grows in, holds and hides itself at
/// the end, which hands it back to the crediting component's pool.
/// </summary>
public class AddResAnim : Behaviour
{
    /// <summary>Seconds from the start of the pop-up to its hiding.</summary>
    public const float ShowTime = 1.6f;

    public Image? iocn_img;
    public Text? num_Text;
    public Animator? animator;

    public int baseLayer => animator?.GetLayerIndex("Base Layer") ?? 0;

    public void OnInit(int id, BigInteger num) => OnInit(ZuTools.Icon(id, false), GlobeFunction.Instance.NumberExtension(num));

    public void OnInit(Sprite? id, string num)
    {
        if (iocn_img is not null) iocn_img.Sprite = id;
        if (num_Text is not null) num_Text.text = num;
        animator?.Play("newAnimGold", baseLayer, 0f);
        Play();
    }

    // The template carries no clip of its own here: a short grow and a timed hide give the same beat.
    private void Play()
    {
        Tweens.Kill(Transform, false);
        Transform.LocalScale = new Vector3(0.6f);
        Transform.ScaleTo(Vector3.One, 0.25f).SetUpdate(true);
        Tweens.Delay(ShowTime, () =>
        {
            if (IsAlive(this)) GameObject.SetActive(false);
        }).SetUpdate(true).SetTarget(this);
    }
}
