using Hexhall.Engine;

namespace Hexhall.PlayerRecords;

/// <summary>The campaign lightning of the campus: visible exactly while a school campaign runs.</summary>
public class LightningAnim : Behaviour
{
    /// <summary>The prop's animation player; nothing reads it.</summary>
    public Behaviour? anim;

    protected override void Awake() => GlobeFunction.Instance.PlayLightningAnim.AddListener(PlayeAnimListener);

    protected override void OnDestroy()
    {
        if (GlobeFunction.HasInstance)
            GlobeFunction.Instance.PlayLightningAnim.RemoveListener(PlayeAnimListener);
    }

    public void PlayeAnimListener(bool isPlay) => GameObject.SetActive(isPlay);
}
