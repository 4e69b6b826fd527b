using System.Numerics;
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.Presentation;

namespace Hexhall.Screens.Main;

/// <summary>The announcement to play: the amount already in short-number form, its kind and, for an award, its icon.</summary>
public partial class AddGoldAnimPanelData : UIDataBase
{
    public string _GoldCountText = "";
    public UIEffType _UIEffType;
    public Sprite? sprite;
}

/// <summary>
/// The overlay on which every gain is announced: a counter with "+" and the amount, a badge for a new
/// magician or event, or a large award icon that shrinks away 2 s after the last award. It is never hidden
/// as a whole; each piece hides itself when its animation ends, and kinds play side by side.
/// </summary>
public partial class AddGoldAnimPanel : UIBase
{
    /// <summary>Seconds an award stays before it shrinks.</summary>
    public const float AwardTime = 2f;

    public bool isPlayEff;
    public ParticleEffect? eff;
    public float curTime;
    public bool beginOpen;
    public AddGoldAnimPanelData? mPanelData;
    public GameObject? AddGoldAnim_Obj;
    public Text? GoldCount_Text;
    public GameObject? AddJeweAnim_Obj;
    public Text? JewwlCount_Text;
    public GameObject? AddWaterAnim_Obj;
    public Text? WaterCount_Text;
    public GameObject? AddSchoolStartAnim_Obj;
    public Text? SchoolStart_Text;
    public GameObject? AddMagicFruitAnim_Obj;
    public Text? MagicFruit_Text;
    public GameObject? AddChallegeAnim_Obj;
    public Text? ChallegeCount_Text;
    public GameObject? AddChipAnima_Obj;
    public Text? Chip_Text;
    public GameObject? AddSpectAward_Obj;
    public Text? SpectAward_Text;
    public Image? Icon_img;
    public GameObject? AddMagic_Obj;
    public GameObject? SpectEvent_obj;
    public Transform? AwardSkeleton;

    public override void OnShow(UIDataBase? uiDataBase)
    {
        if (uiDataBase is AddGoldAnimPanelData data) mPanelData = data;
        PlayEff();
    }

    // The counters and the award start hidden each time the overlay comes up; the badges end by themselves.
    protected override void OnEnable()
    {
        foreach (var counter in new[] { AddGoldAnim_Obj, AddJeweAnim_Obj, AddWaterAnim_Obj, AddChallegeAnim_Obj, AddMagicFruitAnim_Obj, AddSchoolStartAnim_Obj, AddChipAnima_Obj, AddSpectAward_Obj })
            counter?.SetActive(false);
    }

    /// <summary>Plays the announcement of <see cref="mPanelData"/>; the same kind again restarts its animation with the new amount.</summary>
    public void PlayEff()
    {
        if (!GameObject.ActiveInHierarchy) GameObject.SetActive(true);
        var data = mPanelData;
        if (data is null) return;
        var kind = data._UIEffType;
        if (Counter(kind) is var (obj, text) && obj is not null)
        {
            if (kind == UIEffType.Ui_Gold) MusicMgr.Instance.PlayMusicEff("goldanim");
            Restart(obj);
            if (text is not null) text.text = "+" + data._GoldCountText;
        }
        else if (kind is UIEffType.Ui_AddMagician or UIEffType.Ui_SpeciaEvent)
        {
            Restart(kind == UIEffType.Ui_AddMagician ? AddMagic_Obj : SpectEvent_obj);
        }
        else if (kind == UIEffType.ui_spectAward)
        {
            Restart(AddSpectAward_Obj);
            if (SpectAward_Text is not null) SpectAward_Text.text = data._GoldCountText;
            if (Icon_img is not null)
            {
                Icon_img.Sprite = data.sprite;
                if (data.sprite is not null) Icon_img.SetNativeSize();
            }
            curTime = AwardTime;
            if (AwardSkeleton is not null)
            {
                Tweens.Kill(AwardSkeleton, false);
                AwardSkeleton.LocalScale = Vector3.One;
            }
            beginOpen = true;
        }
        eff?.Play();
    }

    private (GameObject? Obj, Text? Text)? Counter(UIEffType kind) => kind switch
    {
        UIEffType.Ui_Gold => (AddGoldAnim_Obj, GoldCount_Text),
        UIEffType.Ui_Jewel => (AddJeweAnim_Obj, JewwlCount_Text),
        UIEffType.Ui_Water => (AddWaterAnim_Obj, WaterCount_Text),
        UIEffType.Ui_SchoolStar => (AddSchoolStartAnim_Obj, SchoolStart_Text),
        UIEffType.Ui_MagicFruit => (AddMagicFruitAnim_Obj, MagicFruit_Text),
        UIEffType.Ui_Challege => (AddChallegeAnim_Obj, ChallegeCount_Text),
        UIEffType.Ui_Chip => (AddChipAnima_Obj, Chip_Text),
        _ => null,
    };

    // Switching off and on restarts the piece's own animation.
    private static void Restart(GameObject? obj)
    {
        if (obj is null) return;
        if (obj.ActiveSelf) obj.SetActive(false);
        obj.SetActive(true);
    }

    protected override void Update()
    {
        if (!beginOpen) return;
        curTime -= Time.DeltaTime;
        if (curTime >= 0f) return;
        beginOpen = false;
        var award = AddSpectAward_Obj;
        if (AwardSkeleton is null)
        {
            award?.SetActive(false);
            return;
        }
        AwardSkeleton.ScaleTo(Vector3.Zero, 0.2f).OnComplete(() => award?.SetActive(false));
    }
}
