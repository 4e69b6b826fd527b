/*
 * Fills a view that explains one gacha box: odds and item pictures, then a card for each teacher
 * the box's pool rows list for the current chapter. OnShow does the filling but does not switch
 * the view itself on; Close switches it off. Teacher cards come from a list that grows by cloning
 * a template and is reused on later calls.
 */
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Staff;

namespace Hexhall.Screens.Main;

/// <summary>What a gacha box can give: its odds texts, the items it holds and the chapter's teachers in its pool.</summary>
public partial class GachaExplainPanel : Behaviour
{
    public TeachersTM? _TeachersTM;
    public List<TeachersTM> _TeachersTMs = new();
    public Text? card_Text;
    public Text? title_Text;
    public Text? title2_Text;
    public Text? title3_Text;
    public Text? title4_Text;
    public List<Text> ratio_Text = new();
    public List<Image> card = new();
    public Button? close_btn;
    public Button? close_bg;

    /// <summary>
    /// Lets Create run once although both Awake and OnShow call it; a second run would add the
    /// Close listeners again.
    /// </summary>
    private bool _created;

    protected override void Awake() => Create();

    private void Create()
    {
        if (_created) return;
        _created = true;
        _TeachersTM?.GameObject.SetActive(false);
        close_bg?.onClick.AddListener(Close);
        close_btn?.onClick.AddListener(Close);
        title_Text.Set(LanguageMgr.GetTranstion(120, 31));
        title2_Text.Set(LanguageMgr.GetTranstion(120, 32));
        title3_Text.Set(LanguageMgr.GetTranstion(120, 33));
        title4_Text.Set(LanguageMgr.GetTranstion(120, 34));
    }

    private void Close()
    {
        MusicMgr.Instance.PlayMusicEff("click");
        GameObject.SetActive(false);
    }

    /// <summary>Fills the explanation of box row <paramref name="gachaData"/>.</summary>
    public void OnShow(PZB_GachaBox_PropertyBase gachaData)
    {
        Create();
        foreach (var teacher in _TeachersTMs) teacher.GameObject.SetActive(false);
        for (var k = 0; k < gachaData.details.Length; k++)
        {
            var odds = k < gachaData.details2.Length ? gachaData.details2[k] : "";
            // Entry 0 has only an odds text and no picture, so details of 0, 12, 0 set
            // ratio_Text[0], show card[1] with icon 12 and hide card[2].
            if (k == 0)
            {
                if (ratio_Text.Count > 0) ratio_Text[0].Set(odds);
                continue;
            }
            if (k >= card.Count) continue;
            var shown = gachaData.details[k] != 0;
            card[k].Show(shown);
            if (!shown) continue;
            card[k].Sprite = ZuTools.Icon(gachaData.details[k], false);
            card[k].PreserveAspect = true;
            card[k].Transform.LocalScale = new System.Numerics.Vector3(1.1f, 1.1f, 1f);
            if (k < ratio_Text.Count) ratio_Text[k].Set(odds);
        }
        if (gachaData.teacherNum > 0)
        {
            var chapter = PlayerDataMgr.GetGameChaperId();
            foreach (var row in PZB_GachaTeacher_Data.DataArray)
            {
                // A row counts only when both chapter and box match; zeros in its teacher list
                // take no card.
                if (row.ChapterID != chapter || row.gachaID != gachaData.AwardId) continue;
                foreach (var teacher in row.teacherID)
                    if (teacher != 0) NextCard()?.OnShow(teacher);
            }
        }
        if (gachaData.itemNum > 0) card_Text.Set("x" + gachaData.teacherNum.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    private TeachersTM? NextCard()
    {
        // A card's own active flag marks it as taken, so OnShow has to hide them all before the
        // first call here. With three cards in the list and five teachers, three are reused and
        // two cloned. Null comes back only when no card is hidden and there is no template.
        var next = _TeachersTMs.Find(c => !c.GameObject.ActiveSelf);
        if (next is null && _TeachersTM is not null)
        {
            next = SceneObject.Instantiate(_TeachersTM.GameObject, _TeachersTM.Transform.Parent).GetComponent<TeachersTM>()!;
            _TeachersTMs.Add(next);
        }
        next?.GameObject.SetActive(true);
        return next;
    }
}
