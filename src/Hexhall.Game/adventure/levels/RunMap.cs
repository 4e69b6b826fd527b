using System.Numerics;
using Hexhall.Engine;
using Hexhall.Framework;

namespace Hexhall.Adventure;

/// <summary>The battle background: it scrolls to the left while the party walks and wraps back to its start.</summary>
public class RunMap : Behaviour
{
    public const string Bundle = "MagicianTower";

    public float speed = 0.8f;
    public bool isAttack;
    public Vector2 traget = new(1224f, 0f);
    public RectTransform? rectTransform;
    public List<Image> MapBg = new();

    private bool _initialised;

    /// <summary>
    /// The first call remembers the start (the current place) and, with <paramref name="isRand"/>, starts somewhere in
    /// its first half; later calls without it go back to the start.
    /// </summary>
    public void OnInit(bool isRand)
    {
        rectTransform ??= GameObject.RectTransform;
        if (rectTransform is null) return;
        if (!_initialised)
        {
            _initialised = true;
            isAttack = false;
            traget = rectTransform.AnchoredPosition;
            if (isRand) rectTransform.AnchoredPosition = new Vector2(GameRandom.Shared.Range(0f, traget.X * 0.5f), traget.Y);
            return;
        }
        if (!isRand) rectTransform.AnchoredPosition = traget;
    }

    /// <summary>A frame of scrolling, unless the party stands.</summary>
    public void LoopMoveBG()
    {
        if (isAttack) return;
        rectTransform ??= GameObject.RectTransform;
        if (rectTransform is null) return;
        rectTransform.AnchoredPosition -= new Vector2(speed * Combat_Monster.StageUnit * Time.DeltaTime, 0f);
        if (rectTransform.AnchoredPosition.X <= 0f) rectTransform.AnchoredPosition = traget;
    }

    public void SetAttack(bool attack) => isAttack = attack;

    /// <summary>Every background image shows the same picture.</summary>
    public void SetBgSpeite(string name)
    {
        var sprite = AssetMgr.Instance.LoadTexture(Bundle, name);
        foreach (var image in MapBg) image.Sprite = sprite;
    }

    /// <summary>Background image i shows picture i.</summary>
    public void SetBgSpeite(string[] names)
    {
        for (var i = 0; i < MapBg.Count && i < names.Length; i++) MapBg[i].Sprite = AssetMgr.Instance.LoadTexture(Bundle, names[i]);
    }
}
