using System.Numerics;
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Screens.Main;

namespace Hexhall.Adventure;

/// <summary>
/// The home screen's banner announcing a feature a magician has just opened: the adventure (the magician tower) or
/// the rank tower. It pops up with the feature's icon, its name and a title; its button sends a copy of the icon
/// flying to the feature's button on the home screen, which then opens.
/// </summary>
public partial class TowerUnlock : Behaviour
{
    /// <summary>How long the banner takes to pop up, and the icon to fly to its button.</summary>
    public const float ShowSeconds = 0.45f, FlySeconds = 0.6f;

    public Text? title;
    public Text? desc;
    public Image? icon;
    public Image? animaIcon;
    /// <summary>The glow behind the icon, breathing while the banner is up.</summary>
    public Image? shadow;
    /// <summary>Holds the adventure's icon.</summary>
    public Image? icon1;
    /// <summary>Holds the rank tower's icon.</summary>
    public Image? icon2;
    /// <summary>The banner itself, popping up and down.</summary>
    public Transform? banner;
    public Button? CloseBtn;
    public Text? closeText;
    public UnlockNewFeature unlockTowerType;
    /// <summary>The home screen whose button the icon flies to.</summary>
    public HomePagePanel? home;

    private bool _bound;
    private bool _closing;

    private void Bind()
    {
        if (_bound) return;
        _bound = true;
        CloseBtn?.onClick.AddListener(Close);
    }

    /// <summary>Shows the banner for a newly opened feature; the rank tower's also recounts the avatars it brings.</summary>
    public void InitUnlockFeature(UnlockNewFeature unlockType)
    {
        Bind();
        if (unlockType is not (UnlockNewFeature.E_Adventrue or UnlockNewFeature.E_TowerRank)) return;
        unlockTowerType = unlockType;
        _closing = false;
        GameObject.SetActive(true);
        title.Set(LanguageMgr.GetTranstion(85, 25));
        closeText.Set(LanguageMgr.GetTranstion(120, 30));
        var picture = SpriteOf(unlockType == UnlockNewFeature.E_TowerRank ? icon2 : icon1);
        if (icon is not null) icon.Sprite = picture;
        if (animaIcon is not null)
        {
            animaIcon.Sprite = picture;
            animaIcon.GameObject.SetActive(false);
        }
        if (unlockType == UnlockNewFeature.E_TowerRank)
        {
            desc.Set(LanguageMgr.GetTranstion(85, 1));
            PlayerDataMgr.ResAvatar();
        }
        else desc.Set(LanguageMgr.GetTranstion(82, 17));
        PlayShow();
    }

    // A holder stays hidden, so its template's picture may not have been put on it yet.
    private static Sprite? SpriteOf(Image? holder) =>
        holder?.Sprite ?? (holder?.GetComponent<BundleSprite>() is { } named ? AssetMgr.Instance.LoadTexture(named.Bundle, named.Sprite) : null);

    /// <summary>The banner is up and waits for its button.</summary>
    public bool IsShowing => GameObject.ActiveSelf && !_closing;

    // The banner grows in with a little overshoot while the glow behind the icon breathes.
    private void PlayShow()
    {
        if (banner is not null)
        {
            banner.KillTweens();
            banner.LocalScale = new Vector3(0.3f, 0.3f, 1f);
            banner.ScaleTo(Vector3.One, ShowSeconds).SetEase(Ease.OutBack);
        }
        if (shadow is not null)
        {
            var glow = shadow.Transform;
            glow.KillTweens();
            glow.LocalScale = Vector3.One;
            glow.ScaleTo(new Vector3(1.12f, 1.12f, 1f), 0.8f).SetEase(Ease.InOutQuad).SetLoops(-1, LoopType.Yoyo);
        }
    }

    // The icon's copy flies from the banner to the feature's button while the banner shrinks away; then the
    // button opens and the banner goes.
    private void Close()
    {
        if (_closing || !GameObject.ActiveSelf) return;
        _closing = true;
        MusicMgr.Instance.PlayMusicEff("click");
        var type = unlockTowerType;
        var target = type == UnlockNewFeature.E_TowerRank ? home?.TowerRanking_Btn : home?.MagicianTa_Btn;
        if (animaIcon is not null && icon is not null && target is not null)
        {
            var fly = animaIcon.Transform;
            fly.KillTweens();
            fly.Position = icon.Transform.Position;
            fly.LocalScale = Vector3.One;
            animaIcon.GameObject.SetActive(true);
            fly.MoveTo(target.Transform.Position, FlySeconds).SetEase(Ease.InQuad);
            fly.ScaleTo(new Vector3(0.45f, 0.45f, 1f), FlySeconds);
        }
        banner?.KillTweens();
        banner?.ScaleTo(new Vector3(0.01f, 0.01f, 1f), FlySeconds * 0.5f).SetEase(Ease.InBack);
        Tweens.Delay(FlySeconds, () =>
        {
            home?.OpenTowerBtn(type);
            shadow?.Transform.KillTweens();
            animaIcon?.GameObject.SetActive(false);
            GameObject.SetActive(false);
            _closing = false;
        });
    }
}
