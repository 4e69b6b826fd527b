using System.Globalization;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Rooms;

/// <summary>One evaluation row: the student's face, what it said, and the complaint mark.</summary>
public class EvaluationItem : Behaviour
{
    public Image? icon;
    public Text? desc;
    public GameObject? badEval;

    /// <summary>A face the bundles lack keeps the row's own picture rather than a blank.</summary>
    public void SetIcon(Sprite? sprite)
    {
        if (icon is not null && sprite is not null && icon.Sprite != sprite) icon.Sprite = sprite;
    }

    public void SetDesc(string str)
    {
        if (desc is not null && desc.text != str) desc.text = str;
    }

    public void SetEval(bool isBad) => badEval.Show(isBad);
}

/// <summary>
/// The reception's Evaluate tab: what the students said in this chapter, newest first, the share of praise,
/// and the switch of the students' speech bubbles (students still leave evaluations while it is off).
/// </summary>
public class EvaluationPanel : Behaviour
{
    /// <summary>The value the bubble switch stores at its next press.</summary>
    public bool isOn;
    public List<EvaluationItem> evalItemList = new();
    /// <summary>Faces by model id, kept for the tab's life.</summary>
    public Dictionary<int, Sprite?> evalItemSprite = new();

    public Text? EvaluaTitle_Text;
    public Text? EvaluaDesc_Text;
    public Text? EvaluaOnName_Text;
    public Button? EvaluaOn_Btn;
    public GameObject? EvaluaValueOn_Img;
    public GameObject? EvaluaValueOff_Img;
    public Image? EvaluaSliderValue_Img;
    public Text? PariseName_Text;
    public Text? PariseValue_Text;
    public Transform? EvaluaItemList_Trans;
    public GameObject? EvaluaItem_Obj;

    protected override void OnEnable()
    {
        isOn = PlayerDataMgr.GetDialogueDisplay();
        RushDialogueBtnStatue();
        RushHeadMoudle();
        RushEvaluaItemList();
    }

    protected override void OnDisable()
    {
        if (EvaluaSliderValue_Img is not null) EvaluaSliderValue_Img.FillAmount = 1f;
        foreach (var item in evalItemList) item.GameObject.SetActive(false);
    }

    /// <summary>Shows and stores the setting, then readies the opposite for the next press.</summary>
    public void RushDialogueBtnStatue()
    {
        EvaluaValueOn_Img.Show(isOn);
        EvaluaValueOff_Img.Show(!isOn);
        PlayerDataMgr.SetDialogueDisplay(isOn);
        isOn = !isOn;
    }

    public void RushHeadMoudle()
    {
        EvaluaTitle_Text.Set(LanguageMgr.GetTranstion(45, 1));
        EvaluaDesc_Text.Set(LanguageMgr.GetTranstion(45, 2));
        EvaluaOnName_Text.Set(LanguageMgr.GetTranstion(45, 3));
        PariseName_Text.Set(LanguageMgr.GetTranstion(45, 4));
        EvaluaOn_Btn.OnClick(() =>
        {
            MusicMgr.Instance.PlayMusicEff("click");
            RushDialogueBtnStatue();
        });
    }

    public void RushEvaluaItemList()
    {
        var rows = PlayerDataMgr.GetPriseShowList(-1);
        if (rows is not { Count: > 0 })
        {
            PariseValue_Text.Set(string.Format(CultureInfo.InvariantCulture, "{0}%", 100));
            return;
        }
        while (evalItemList.Count < rows.Count && EvaluaItem_Obj is not null && EvaluaItemList_Trans is not null)
        {
            var copy = EvaluaItem_Obj.Copy(EvaluaItemList_Trans, false);
            evalItemList.Add(copy.GetComponent<EvaluationItem>() ?? copy.AddComponent<EvaluationItem>());
        }
        // The newest evaluation comes first.
        for (var index = rows.Count - 1; index >= 0 && rows.Count - 1 - index < evalItemList.Count; index--)
        {
            var row = rows[index];
            var item = evalItemList[rows.Count - 1 - index];
            item.SetIcon(Face(row[0], row[1]));
            var said = row[3] != 0 ? LanguageMgr.GetTranstion(row[3], row[4]) : "";
            var place = row[5] != 0 ? LanguageMgr.GetTranstion(row[5], row[6]) : "";
            item.SetDesc(place.Length > 0 ? string.Format(CultureInfo.InvariantCulture, said, place) : said);
            item.SetEval(row[2] == 0);
            item.GameObject.SetActive(true);
        }
        var praised = rows.Count(r => r[2] == 1);
        var share = praised / (double)rows.Count;
        PariseValue_Text.Set(string.Format(CultureInfo.InvariantCulture, "{0}%", Math.Round(share * 100, MidpointRounding.ToEven)));
        if (EvaluaSliderValue_Img is not null) EvaluaSliderValue_Img.FillAmount = (float)share;
    }

    /// <summary>A student's face, cached by model alone: later rows of the same model reuse it whatever their head.</summary>
    private Sprite? Face(int modelId, int headId)
    {
        if (evalItemSprite.TryGetValue(modelId, out var cached)) return cached;
        Sprite? sprite;
        if (modelId == 10031) sprite = AssetMgr.Instance.LoadTexture("RizudaraDivazorHead", "College_head31");
        else
        {
            var guide = WizardGuide_Data.DataArray.FirstOrDefault(r => r.ID == modelId);
            sprite = guide is null ? null : AssetMgr.Instance.LoadTexture("MagicianCardRole", guide.smallIcon + string.Format(CultureInfo.InvariantCulture, "_{0}", headId));
        }
        evalItemSprite[modelId] = sprite;
        return sprite;
    }
}
