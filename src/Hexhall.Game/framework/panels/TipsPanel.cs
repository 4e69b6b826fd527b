/*
 * Shows one reusable toast whose icon and text depend on the kind of tip. TipsMgr fills its shared
 * TipsPanelData, opens the panel through UIMgr, so that OnShow can keep that argument, and then
 * calls ShowTips, which sets the content and restarts the animation. Later tips skip the opening
 * and call ShowTips again, so new text arrives through the shared data object. The animation's end
 * only shrinks the toast; hiding the panel is left to TipsMgr.
 */
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.PlayerRecords;

namespace Hexhall.Framework;

/// <summary>What the toast shows.</summary>
public partial class TipsPanelData : UIDataBase
{
    public TipsType tipsType;
    public string tipString = "";
}

/// <summary>An animated toast with an icon and a line of text; it stays until it is hidden.</summary>
public partial class TipsPanel : UIBase
{
    public const string AnimationState = "TipsAnimation";

    public Animator? TipsAnimator;
    public Image? BuildIcon_img;
    public ChooseAvatar_PropertyBase[]? avatarProper;
    public TipsPanelData? mPanelData;
    public Transform? TipsBg_Trans;
    public Text? Dec_Text;
    public GameObject? Icon_obj;
    public GameObject? AvatarIcon_Obj;
    public Image? AvatarIcon_img;

    /// <summary>
    /// Adds the fallback clip only if the state is missing, so an existing animation is kept. It
    /// overshoots to 1.08 at 0.2 s, settles at 0.3 s, holds until 2.3 s and reaches zero at 2.6 s.
    /// </summary>
    public override void OnInit()
    {
        // Templates hold no clips: a toast without its own animation pops in, stays and shrinks away.
        if (TipsAnimator is { } animator && !animator.HasState(AnimationState))
            animator.AddState(new AnimationClip(AnimationState, 2.6f).Curve(ClipProperty.LocalScale,
                new ClipKey(0f, System.Numerics.Vector3.Zero), new ClipKey(0.2f, new System.Numerics.Vector3(1.08f)),
                new ClipKey(0.3f, System.Numerics.Vector3.One), new ClipKey(2.3f, System.Numerics.Vector3.One),
                new ClipKey(2.6f, System.Numerics.Vector3.Zero)));
    }

    public override void OnShow(UIDataBase? uiDataBase) => mPanelData = uiDataBase as TipsPanelData;

    /// <summary>
    /// Only the avatar case reads the id; TipsMgr passes -1 for text tips.
    /// </summary>
    public void ShowTips(TipsType _tipsType, int _id)
    {
        if (!GameObject.ActiveSelf) GameObject.SetActive(true);
        BuildIcon_img?.GameObject.SetActive(false);
        switch (_tipsType)
        {
            case TipsType.Avatar:
                Icon_obj?.SetActive(false);
                AvatarIcon_Obj?.SetActive(true);
                avatarProper ??= ChooseAvatar_DataBase.GetArray(0);
                // Ids count from 1, so id 1 reads index 0; an id out of range leaves the previous
                // sprite in place.
                if (AvatarIcon_img is not null && _id >= 1 && _id <= avatarProper.Length)
                    AvatarIcon_img.Sprite = AssetMgr.Instance.LoadTexture("RizudaraDivazorHead", avatarProper[_id - 1].IconName);
                SetText(LanguageMgr.GetTranstion(89, 3));
                break;
            case TipsType.buildComplete:
                Icon_obj?.SetActive(false);
                AvatarIcon_Obj?.SetActive(false);
                var map = ChapterMap_DataBase.GetPropertyByID(PlayerDataMgr.GetGameChaperId());
                SetText(LanguageMgr.GetTranstion(20, 8, LanguageMgr.GetTranstion(map?.MapName)));
                BuildIcon_img?.GameObject.SetActive(true);
                break;
            case TipsType.CommonTips:
                Icon_obj?.SetActive(true);
                AvatarIcon_Obj?.SetActive(false);
                // Falls back to the manager's shared data when OnShow received no TipsPanelData.
                SetText(mPanelData?.tipString ?? TipsMgr.Instance.tipsPanelData.tipString);
                break;
            default:
                return;
        }
        // Starting at time 0 replays the clip from its beginning even when a tip arrives
        // mid-animation.
        TipsAnimator?.Play(AnimationState, 0, 0f);
    }

    private void SetText(string text)
    {
        if (Dec_Text is not null) Dec_Text.text = text;
    }

    protected override void Update()
    {
        // A developer's key for looking at the toast's animation again.
        if (Input.GetKeyDown(KeyCode.A)) TipsAnimator?.Play(AnimationState, 0, 0f);
    }
}
