using Hexhall.Engine;

namespace Hexhall.Framework;

/// <summary>
/// Frame-by-frame sprite animation: a frame lasts a little more than <see cref="m_sep"/> (the first
/// frame time past it); a run that does not loop runs its callback and hides its object after
/// its last frame has had its turn.
/// </summary>
public abstract class FrameAnimationBase : Behaviour
{
    public Sprite[]? SpriteArray;
    public float m_sep = 0.05f;
    public float m_delta;
    public int m_curFrame;
    public bool isStatr;
    public bool isLoop;
    public Action? _CallBackAction;

    public int FrameCount => SpriteArray?.Length ?? 0;

    protected abstract void ShowFrame(Sprite sprite);

    /// <summary>Shows a frame and plays from it; a frame past the end is frame 0.</summary>
    public virtual void PlayAnitiom(int frame)
    {
        if (frame >= FrameCount)
        {
            frame = 0;
            m_curFrame = 0;
        }
        if (SpriteArray is { Length: > 0 } frames && frame >= 0) ShowFrame(frames[frame]);
        isStatr = true;
    }

    protected override void Update()
    {
        if (!isStatr) return;
        m_delta += Time.DeltaTime;
        if (m_delta <= m_sep) return;
        m_delta = 0f;
        m_curFrame++;
        if (isLoop || m_curFrame != FrameCount)
        {
            PlayAnitiom(m_curFrame);
            return;
        }
        isStatr = false;
        _CallBackAction?.Invoke();
        GameObject.SetActive(false);
    }
}

/// <summary>A frame animation of a UI image (it sets the image's shown sprite).</summary>
public class UIAnimation : FrameAnimationBase
{
    public Image? m_Image;

    protected override void ShowFrame(Sprite sprite)
    {
        m_Image ??= GetComponent<Image>();
        if (m_Image is not null) m_Image.Sprite = sprite;
    }
}

/// <summary>A frame animation of a scene sprite; its frames may come from a sprite bundle. It starts over each time it is shown.</summary>
public class UISpriteAnimation : FrameAnimationBase
{
    public string abName = "";
    public SpriteRenderer? m_spriteRender;

    protected override void OnEnable() => PlayAnitiom(0);

    public override void PlayAnitiom(int frame)
    {
        if (SpriteArray is null || SpriteArray.Length == 0)
            SpriteArray = AssetMgr.Instance.LoadAllTexture(abName)?.Values.ToArray() ?? [];
        base.PlayAnitiom(frame);
    }

    protected override void ShowFrame(Sprite sprite)
    {
        m_spriteRender ??= GetComponent<SpriteRenderer>();
        if (m_spriteRender is not null) m_spriteRender.Sprite = sprite;
    }
}
