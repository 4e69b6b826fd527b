/*
 * OnShow lays out the tabs from the battle's awards: a kind with a count of at least one shows its
 * amount tab, and gems get one tab each, cloned from the first GemItem when the list runs short.
 * Clones stay in the list for later openings. The close button hides the bag and unloads the gem
 * bundle if gems were shown.
 */
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Adventure;

/// <summary>What the running battle has collected so far, opened from the bag button: a tab per kind and one per gem dropped.</summary>
public class Combat_Bag : Behaviour
{
    /// <summary>Below this many tabs the bag shows its filler.</summary>
    public const int FullRow = 6;

    public List<Combat_BagTab> bagItem = new();
    public List<Combat_BagTab> GemItem = new();
    public Button? clooseBtn;
    public GameObject? awardBG;
    public bool isUnload;

    private bool _bound;

    protected override void Awake()
    {
        if (_bound) return;
        _bound = true;
        clooseBtn?.onClick.AddListener(() =>
        {
            GameObject.SetActive(false);
            if (isUnload) AssetMgr.Instance.UnloadAsset(Combat_AwardItem.GemBundle);
            isUnload = false;
        });
    }

    public void OnShow(AdventureSave record)
    {
        isUnload = false;
        var shown = 0;
        var state = record.Combat;
        for (var k = 0; k < bagItem.Count; k++)
        {
            // The list position is cast to AwardType, so bagItem must keep the order of that
            // enum's values.
            var award = state.Award((AwardType)k);
            if (award.count < 1)
            {
                bagItem[k].GameObject.SetActive(false);
                continue;
            }
            bagItem[k].GameObject.SetActive(true);
            bagItem[k].OnInit(award, false, k);
            shown++;
        }
        var gem = state.Award(AwardType.gem);
        var c = gem.count;
        if (c > 0 && GemItem.Count > 0)
        {
            isUnload = true;
            for (var j = 0; j < c; j++)
            {
                if (j >= GemItem.Count)
                {
                    var copy = Instantiate(GemItem[0].GameObject, GemItem[0].Transform.Parent);
                    GemItem.Add(copy.GetComponent<Combat_BagTab>()!);
                }
                GemItem[j].OnInit(gem, true, j);
                GemItem[j].GameObject.SetActive(true);
            }
            shown += c;
        }
        // Hides tabs left from an earlier, larger count; with c = 0 it hides every gem tab.
        for (var j = c; j < GemItem.Count; j++) GemItem[j].GameObject.SetActive(false);
        // Two amounts and three gems give 5, so the filler shows; a fourth gem makes 6 and hides
        // it.
        awardBG?.SetActive(shown < FullRow);
    }
}
