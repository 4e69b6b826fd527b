/*
 * Plays one drop's flight per call: OnShow picks the icon by kind, gem and weapon icons first get
 * their own sprite, and Fly then chains hop, rest and flight through callbacks. Bump ends the
 * chain. Each kind owns a single icon, so a new drop of the same kind restarts it, while different
 * kinds can fly side by side.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;

namespace Hexhall.Adventure;

/// <summary>
/// The drops flying into the bag: the kind's icon hops out where the monster fell, rests a moment and flies into
/// the bag button, which bumps when it lands.
/// </summary>
public class Combat_AwardAnimat : Behaviour
{
    /// <summary>
    /// The steps of Fly run one after another, so a drop takes 0.5 + 0.5 + 0.8 = 1.8 seconds from
    /// its hop to the bump.
    /// </summary>
    public const float HopHeight = 90f, HopTime = 0.5f, RestTime = 0.5f, FlyTime = 0.8f;

    public RectTransform? jewel_Rtran;
    public RectTransform? water_Rtran;
    public RectTransform? fruit_Rtran;
    public RectTransform? soulFragment_Rtran;
    public RectTransform? exp_Rtran;
    public RectTransform? gem_Rtran;
    public RectTransform? weapon_Rtran;
    public Image? gem_icon;
    public Image? weapon_icon;
    public RectTransform? bag_Rtran;
    /// <summary>What bumps on the bag button as a drop lands.</summary>
    public Transform? bag_Do;

    /// <summary>
    /// Kind 5 plays only with a gem row, since its icon comes from there; kind 6 belongs to the
    /// weapon overload and does nothing here.
    /// </summary>
    public void OnShow(int kind, GemAttribute_PropertyBase? gem)
    {
        switch (kind)
        {
            case 0: OnShow_jewel(); break;
            case 1: OnShow_water(); break;
            case 2: OnShow_fruit(); break;
            case 3: OnShow_soulFragment(); break;
            case 4: OnShow_exp(); break;
            case 5: if (gem is not null) OnShow_gem(gem); break;
        }
    }

    public void OnShow(int kind, weaponAttribute_PropertyBase? weapon)
    {
        if (kind == 6 && weapon is not null) OnShow_weapon(weapon);
    }

    public void OnShow_jewel() => Fly(jewel_Rtran);
    public void OnShow_water() => Fly(water_Rtran);
    public void OnShow_fruit() => Fly(fruit_Rtran);
    public void OnShow_soulFragment() => Fly(soulFragment_Rtran);
    public void OnShow_exp() => Fly(exp_Rtran);

    public void OnShow_gem(GemAttribute_PropertyBase row)
    {
        if (gem_icon is not null) gem_icon.Sprite = AssetMgr.Instance.LoadTexture(Combat_AwardItem.GemBundle, row.GemIcon);
        Fly(gem_Rtran);
    }

    public void OnShow_weapon(weaponAttribute_PropertyBase row)
    {
        if (weapon_icon is not null) weapon_icon.Sprite = AssetMgr.Instance.LoadTexture(Combat_AwardItem.WeaponBundle, row.WeaponIcon);
        Fly(weapon_Rtran);
    }

    /// <summary>Hides the icons of stone, holy water, fruit and experience.</summary>
    public void OnHild()
    {
        foreach (var icon in new[] { jewel_Rtran, water_Rtran, fruit_Rtran, exp_Rtran })
        {
            if (icon is null) continue;
            icon.KillTweens();
            icon.GameObject.SetActive(false);
        }
    }

    private void Fly(RectTransform? icon)
    {
        if (icon is null || !GameObject.ActiveInHierarchy) return;
        icon.KillTweens();
        icon.GameObject.SetActive(true);
        icon.AnchoredPosition = Vector2.Zero;
        var landing = new Vector3(GameRandom.Shared.Range(-100f, 100f), 0f, 0f);
        JumpTween.LocalJump(icon, landing, HopHeight, HopTime, () =>
        {
            // The icon can be destroyed while it hops, so the callback checks it again before
            // touching it.
            if (!IsAlive(icon)) return;
            // SetTarget ties the delay to the icon, so KillTweens in a new Fly or in OnHild also
            // stops a rest under way.
            Tweens.Delay(RestTime, () =>
            {
                if (!IsAlive(icon) || bag_Rtran is null) return;
                icon.MoveTo(bag_Rtran.Position, FlyTime).OnComplete(() =>
                {
                    icon.GameObject.SetActive(false);
                    Bump();
                });
            }).SetTarget(icon);
        });
    }

    private void Bump()
    {
        if (bag_Do is null) return;
        bag_Do.KillTweens();
        // Killing the running tween first lets a second landing restart at 1.25 instead of leaving
        // two tweens pulling at the scale.
        bag_Do.LocalScale = new Vector3(1.25f);
        bag_Do.ScaleTo(1f, 0.25f);
    }
}
