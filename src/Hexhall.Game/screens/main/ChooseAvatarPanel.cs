/*
 * Offers the avatars for choice and puts the confirmed one into the player data. BegainGame
 * creates the items on the first opening, then fills each from its table row and the save. A tap
 * goes through the item's Select, which has the panel clear the former selection, describe the
 * avatar and keep its id in chooseHeadID; AffirmBtnEvent later turns that id into the worn avatar.
 * avatarItems and ChooseAvatar_Proper run in parallel, and the panel reads an id as the row's
 * index plus one.
 */
using System.Globalization;
using Hexhall.Engine;
using Hexhall.Adventure;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Screens.Main;

/// <summary>Every avatar, the unlocked ones first: how each is unlocked, and the choice of an unlocked one.</summary>
public partial class ChooseAvatarPanel : Behaviour
{
    public List<AvatarItem> avatarItems = new();
    public AvatarItem? baseItem;
    public ChooseAvatar_PropertyBase[] ChooseAvatar_Proper = [];
    public RankTowerPanel? rankTowerPanel;
    public int chooseHeadID;
    public Text? Head_Text;
    public Text? HeadName_Text;
    public Text? Desc_Text;
    public Text? ChooseBtn_text;
    public Button? Choose_Btn;
    public Button? Close_Btn;
    public Transform? Content_Trans;

    public void BegainGame()
    {
        GameObject.SetActive(true);
        if (avatarItems.Count == 0) OnInit();
        // The counts differ when OnInit could not build the items, or when an empty table still
        // gave the one base item; filling is skipped then, as items and rows would not pair up.
        if (avatarItems.Count == ChooseAvatar_Proper.Length)
        {
            for (var i = 0; i < avatarItems.Count; i++) avatarItems[i].OnBegain(ChooseAvatar_Proper[i], this);
            OpenAvatarTips();
        }
        // Starts from the worn avatar again, so a tap left unconfirmed on an earlier visit does
        // not carry over.
        chooseHeadID = PlayerDataMgr.GetPlayerAvatarID();
        RankHeadIcon();
    }

    private void OnInit()
    {
        ChooseAvatar_Proper = ChooseAvatar_DataBase.GetArray(0) ?? [];
        if (baseItem is null || Content_Trans is null) return;
        // The base item itself serves the first row and copies serve the rest: 5 rows take 4
        // copies. A filled list also keeps BegainGame from calling this again, so the copies are
        // made once.
        avatarItems.Add(baseItem);
        for (var i = 1; i < ChooseAvatar_Proper.Length; i++)
            avatarItems.Add(SceneObject.Instantiate(baseItem.GameObject, Content_Trans).GetComponent<AvatarItem>()!);
        Head_Text.Set(LanguageMgr.GetTranstion(89, 7));
        ChooseBtn_text.Set(LanguageMgr.GetTranstion(1, 16));
        Choose_Btn.OnClick(AffirmBtnEvent);
        Close_Btn.OnClick(() =>
        {
            MusicMgr.Instance.PlayMusicEff("return");
            GameObject.SetActive(false);
        });
    }

    /// <summary>Unlocked entries first, then the locked, each in table order.</summary>
    public void RankHeadIcon()
    {
        var order = avatarItems.Where(a => a.chooseAvatarSave?.isUnlock == true).Concat(avatarItems.Where(a => a.chooseAvatarSave?.isUnlock != true)).ToList();
        // Only the display order moves; avatarItems keeps table order, which BegainGame needs to
        // pair items with rows. With 1 and 4 unlocked out of 5, the view reads 1, 4, 2, 3, 5.
        for (var i = 0; i < order.Count; i++) order[i].Transform.SetSiblingIndex(i);
    }

    public void SetHeadDescText(int id, bool _isUnlock)
    {
        if (id < 1 || id > ChooseAvatar_Proper.Length) return;
        var row = ChooseAvatar_Proper[id - 1];
        var name = LanguageMgr.GetTranstion(row.Name);
        var desc = row.Desc.Length >= 2 ? row.Desc[1] : 0;
        // The second number of Desc says what fills the sentence: 1 nothing, 2 a magician's name,
        // 3 a class room's, 4 a monster's and a number, 5 a tower layer. A name not found becomes
        // an empty string; another number leaves the former description standing. Kind 3 needs two
        // entries in Teacher, kind 4 three in Monster.
        string? text = desc switch
        {
            1 => LanguageMgr.GetTranstion(row.Desc),
            2 => LanguageMgr.GetTranstion(row.Desc, WizardGuide_DataBase.GetPropertyByID(row.WizardId) is { } w ? LanguageMgr.GetTranstion(w.MagicianName) : ""),
            3 => LanguageMgr.GetTranstion(row.Desc, ClassRoomBasic_DataBase.GetArray(0, row.Teacher[0])?.FirstOrDefault(c => c.ClassRoomID == row.Teacher[1]) is { } c ? LanguageMgr.GetTranstion(c.ClassNameID) : ""),
            4 => LanguageMgr.GetTranstion(row.Desc, MonsterName(row.Monster[0], row.Monster[1]), row.Monster[2]),
            5 => LanguageMgr.GetTranstion(row.Desc, row.TowerLayer),
            _ => null,
        };
        if (text is not null) Desc_Text.Set(text);
        // Kept for a locked avatar too; AffirmBtnEvent is where the lock is checked.
        chooseHeadID = id;
        var unlocked = PlayerDataMgr.GetAllChooseAvatarSaveDic().GetValueOrDefault(id)?.isUnlock == true;
        HeadName_Text.Set(name + (unlocked
            ? "<color=#729530>(" + LanguageMgr.GetTranstion(89, 1) + ")</color>"
            : "<color=#CD372C>(" + LanguageMgr.GetTranstion(89, 2) + ")</color>"));
    }

    private static string MonsterName(int chapter, int id) =>
        SceneEvent_DataBase.GetArray(0, chapter)?.FirstOrDefault(e => e.ID == id) is { } e ? LanguageMgr.GetTranstion(e.name) : "";

    /// <summary>
    /// Clears just the first chosen item it finds, so Select must call this before it marks
    /// another.
    /// </summary>
    public void CancelHeadChoose() => avatarItems.FirstOrDefault(a => a.isChoose)?.NotChoose();

    public void AffirmBtnEvent()
    {
        MusicMgr.Instance.PlayMusicEff("click");
        if (PlayerDataMgr.GetAllChooseAvatarSaveDic().GetValueOrDefault(chooseHeadID) is not { isUnlock: true }) return;
        if (PlayerDataMgr.g_playerData is { } data) data.avatarId = chooseHeadID;
        rankTowerPanel?.SetAvatarIcon();
        GameObject.SetActive(false);
        rankTowerPanel?.RankListPanel?.ChangeAvatar();
    }

    public void OpenAvatarTips()
    {
        UIMgr.GetUI<HomePagePanel>()?.OpenAvatarTips();
        rankTowerPanel?.OpenAvatarTips();
    }
}

/// <summary>One avatar of the view: its head, or the lock over it, the new mark and the selection frame.</summary>
public partial class AvatarItem : Behaviour
{
    public Image? Icon;
    public Image? UnlockIcon;
    public GameObject? New_Obj;
    public GameObject? unlock_obj;
    public GameObject? choose_obj;
    public Button? choose_Btn;
    public ChooseAvatarPanel? chooseAvatarPanel;
    public ChooseAvatarSave? chooseAvatarSave;
    public bool isChoose;

    public void OnBegain(ChooseAvatar_PropertyBase proper, ChooseAvatarPanel owner)
    {
        chooseAvatarPanel = owner;
        choose_obj.Show(false);
        chooseAvatarSave = PlayerDataMgr.GetChooseAvatarSave(proper.ID);
        var unlocked = chooseAvatarSave?.isUnlock == true;
        unlock_obj.Show(!unlocked);
        var sprite = AssetMgr.Instance.LoadTexture(RankTowerPanel.HeadBundle, proper.IconName);
        Icon.Show(unlocked);
        UnlockIcon.Show(!unlocked);
        if (unlocked && Icon is not null) Icon.Sprite = sprite;
        if (!unlocked && UnlockIcon is not null) UnlockIcon.Sprite = sprite;
        New_Obj.Show(chooseAvatarSave?.isNew == true);
        // Cleared after the mark was drawn from it; the other way round the mark would not appear.
        if (chooseAvatarSave is not null) chooseAvatarSave.isNew = false;
        choose_Btn.OnClick(ChooseThisAvatar);
        isChoose = proper.ID == PlayerDataMgr.GetPlayerAvatarID();
        // isChoose is already true here, so Select's clearing step may hit this very item; its
        // frame comes back because Select shows it afterwards.
        if (isChoose) Select(sound: false);
    }

    public void ChooseThisAvatar() => Select(sound: true);

    private void Select(bool sound)
    {
        if (sound) MusicMgr.Instance.PlayMusicEff("click");
        chooseAvatarPanel?.CancelHeadChoose();
        choose_obj.Show(true);
        if (chooseAvatarSave is not null) chooseAvatarPanel?.SetHeadDescText(chooseAvatarSave.avatarID, chooseAvatarSave.isUnlock);
        isChoose = true;
        if (chooseAvatarSave is not { isNew: true }) return;
        chooseAvatarSave.isNew = false;
        chooseAvatarPanel?.OpenAvatarTips();
        New_Obj.Show(false);
    }

    public void NotChoose()
    {
        choose_obj.Show(false);
        isChoose = false;
    }
}
