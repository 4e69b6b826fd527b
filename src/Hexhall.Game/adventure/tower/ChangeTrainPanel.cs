using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Adventure;

/// <summary>
/// The trainee picker of a map's training view: one entry per owned magician, this map's trainee marked and the
/// magicians training on other maps greyed. Back takes the choice, unless that magician trains elsewhere.
/// </summary>
public class ChangeTrainPanel : Behaviour
{
    public MagicianTowerItemPanel? magicianTowerItemPanel;
    public Button? break_btn;
    public TrainMagicianItem? Item;
    public Transform? ItemParent;
    public List<TrainMagicianItem> itemList = new();
    public int chooseMagicianID;
    public int mapId;

    private bool _bound;

    private void Bind()
    {
        if (_bound) return;
        _bound = true;
        break_btn?.onClick.AddListener(CloseChooseTrainPanel);
        Item?.GameObject.SetActive(false);
    }

    /// <summary>Opens the picker for a map.</summary>
    public void OnBegain(int chapterId)
    {
        Bind();
        chooseMagicianID = 0;
        mapId = chapterId;
        var owned = PlayerDataMgr.GetHaveWizardGuideDic();
        var k = 0;
        foreach (var row in WizardGuide_DataBase.GetArray(0))
        {
            if (owned?.ContainsKey(row.ID) != true) continue;
            Entry(k++).OnInit(row.ID, chapterId);
        }
        for (var i = k; i < itemList.Count; i++) itemList[i].GameObject.SetActive(false);
        if (ItemParent is RectTransform content) content.AnchoredPosition = Vector2.Zero;
    }

    private TrainMagicianItem Entry(int index)
    {
        while (itemList.Count <= index && Item is not null)
        {
            var entry = Item.GameObject.Copy(ItemParent ?? Item.Transform.Parent!, true).GetComponent<TrainMagicianItem>()!;
            entry.Bind(this);
            itemList.Add(entry);
        }
        return itemList[index];
    }

    /// <summary>An entry was chosen: the others are unmarked and no other map waits with this trainee any more.</summary>
    public void ChooseItem(int id)
    {
        chooseMagicianID = id;
        foreach (var entry in itemList)
            if (entry.GameObject.ActiveSelf && entry.magicianID != id) entry.ChooseItemEvent(false);
        magicianTowerItemPanel?.ChangeTrainPanel(id);
    }

    public void SetTips(string text) => magicianTowerItemPanel?.SetTips(text);

    /// <summary>Back: with a choice that trains nowhere else, the map takes it as its trainee.</summary>
    public void CloseChooseTrainPanel()
    {
        MusicMgr.Instance.PlayMusicEff("return");
        if (chooseMagicianID <= 0)
        {
            GameObject.SetActive(false);
            magicianTowerItemPanel?.ShowExpBar(true);
            return;
        }
        foreach (var (chapter, save) in PlayerDataMgr.GetAllMagicianTowerSave())
        {
            if (chapter == mapId || !save.IsTraining || save.TrainMagicianID != chooseMagicianID) continue;
            SetTips(LanguageMgr.GetTranstion(82, 39));
            return;
        }
        magicianTowerItemPanel?.CloseChooseTrainPanel(chooseMagicianID);
    }
}
