/*
 * Shows the chance list, one RrobItem for each configured magician from the third row on. The
 * panel's OnStart reuses the children of _content and clones _item only when they run out, then
 * each item fills, hides or moves itself. Items reorder their siblings while the panel is still
 * looping over them, which works only because an item moves to the front and never backwards.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Rooms;

/// <summary>The list of the chapter's magicians with their promotion chances; owned ones with a chance come first.</summary>
public class MagicianProbPanel : Behaviour
{
    public Transform? _content;
    public RrobItem? _item;
    public Button? clooseBtn, BgCloseBtn;
    public Text? hand_text, desc_text;

    protected override void Awake()
    {
        clooseBtn?.onClick.AddListener(Close);
        // Goes through the close button's own event, so both buttons run the same listeners.
        BgCloseBtn?.onClick.AddListener(() => clooseBtn?.onClick.Invoke());
        if (hand_text is not null) hand_text.text = LanguageMgr.GetTranstion(17, 12);
        if (desc_text is not null) desc_text.text = LanguageMgr.GetTranstion(17, 13);
    }

    private void Close()
    {
        MusicMgr.Instance.PlayMusicEff("return");
        GameObject.SetActive(false);
    }

    public void OnStart()
    {
        if (_content is null || _item is null) return;
        var rows = WizardGuide_DataBase.GetArray(0);
        for (var index = 2; index < rows.Length; index++)
        {
            // Rows 0 and 1 are skipped, so row 2 fills child 0.
            var k = index - 2;
            Transform child;
            if (k < _content.ChildCount) child = _content.GetChild(k);
            else
            {
                child = SceneObject.Instantiate(_item.GameObject, _content).Transform;
                child.Name = _item.Name + "_" + k.ToString(System.Globalization.CultureInfo.InvariantCulture);
            }
            // Undoes the hiding an earlier opening may have left, since a reused child can now get
            // a different row.
            child.GameObject.SetActive(true);
            child.GetComponent<RrobItem>()?.OnStart(index);
        }
        _content.LocalPosition = Vector3.Zero;
    }
}

/// <summary>One magician's row of the chance list.</summary>
public class RrobItem : Behaviour
{
    public Image? _bg, _Icon;
    public Text? _prob;
    public GameObject? GrayBG;

    private static readonly int[] Chapter1Listed = [40001, 60001, 70001, 80001];

    public void OnStart(int index)
    {
        var rows = WizardGuide_DataBase.GetArray(0);
        if (index < 0 || index >= rows.Length) return;
        var row = rows[index];
        if (_bg is not null) _bg.Sprite = AssetMgr.Instance.LoadTexture("magiciancardrole", row.smallIconBG);
        if (_Icon is not null)
            _Icon.Sprite = AssetMgr.Instance.LoadTexture("magiciancardrole", row.BigEnIcon + "_" + GameRandom.Shared.Range(1, 5).ToString(System.Globalization.CultureInfo.InvariantCulture));
        var rate = PlayerDataMgr.GetMagicianAdvanProb(row.ID);
        if (_prob is not null) _prob.text = MagicianFigure.Rate(rate) + "%";
        // 10002 and 10004 are hidden in every chapter. Chapter 3 also hides IDs up to 120000, and
        // chapter 1 everything outside Chapter1Listed.
        var hidden = row.ID is 10002 or 10004 || PlayerDataMgr.GetGameChaperId() switch
        {
            3 => row.ID <= 120000,
            1 => Array.IndexOf(Chapter1Listed, row.ID) < 0,
            _ => false,
        };
        if (hidden)
        {
            GameObject.SetActive(false);
            return;
        }
        var owned = PlayerDataMgr.GetHaveWizardGuide(row.ID) is not null;
        // Moving child 3 to the front shifts children 0 to 2 up by one and leaves child 4 in
        // place, so the panel's loop neither skips nor repeats one. Later rows end up ahead of
        // earlier ones.
        if (rate > 0f && owned) Transform.SetAsFirstSibling();
        // Both looks are set each time because a reused item may still carry the other one.
        if (_Icon is not null) _Icon.Material = owned ? null : Material.Grey;
        GrayBG?.SetActive(!owned);
    }
}
