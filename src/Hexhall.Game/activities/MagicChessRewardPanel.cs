/*
 * Displays a claimed pair and grants nothing itself. MagicChessRewardItem.ClickGetBtn packs the
 * two ids and the amount texts into the data object, opens the panel and then grants the rewards.
 * OnInit wires the button and sets the fixed texts, while OnShow fills in the icons and amounts
 * for each claim.
 */
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Activities;

/// <summary>The two rewards of a claim, with the amounts as their item showed them.</summary>
public partial class MagicChessRewardPanelData : UIDataBase
{
    public int _id1;
    public int _id2;
    /// <summary>
    /// Amounts come as finished text, so a revenue-based amount is not worked out again here.
    /// </summary>
    public string _num1;
    public string _num2;

    public MagicChessRewardPanelData(int id1, int id2, string num1, string num2)
    {
        _id1 = id1;
        _id2 = id2;
        _num1 = num1;
        _num2 = num2;
    }
}

/// <summary>Shows the pair just claimed from the chess board.</summary>
public partial class MagicChessRewardPanel : UIBase
{
    public Text? title_text;
    public Text? des_text;
    public Image? icon1;
    public Image? icon2;
    public Text? num_text1;
    public Text? num_text2;
    public Button? ok_btn;
    public Text? ok_text;

    public override void OnInit()
    {
        ok_btn?.onClick.AddListener(() =>
        {
            MusicMgr.Instance.PlayMusicEff("click");
            UIMgr.HideUI<MagicChessRewardPanel>();
        });
        title_text.Set(LanguageMgr.GetTranstion(119, 7));
        des_text.Set(LanguageMgr.GetTranstion(119, 8));
        ok_text.Set(LanguageMgr.GetTranstion(119, 9));
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        // Without data of this type the panel keeps its earlier contents.
        if (uiDataBase is not MagicChessRewardPanelData data) return;
        // Moves the panel behind its siblings in order, which draws it above them, the chess board
        // included if they share a parent.
        Transform.SetAsLastSibling();
        SetIcon(icon1, data._id1);
        SetIcon(icon2, data._id2);
        num_text1.Set(data._num1);
        num_text2.Set(data._num2);
    }

    /// <summary>A weapon or a gem shows its own picture at its level; other rewards their large icon.</summary>
    private static void SetIcon(Image? image, int id)
    {
        if (image is null || PZB_BoxItem_DataBase.GetPropertyByID(id) is not { } item) return;
        // Id and level give the row, ten levels to an id: {2, 3} is 1 * 10 + 2 = 12. Only types 4
        // and 5 use it.
        var index = item.GetID.Length > 1 ? (item.GetID[0] - 1) * 10 + (item.GetID[1] - 1) : -1;
        // A weapon or gem without a table row falls through to null, as does any other type.
        var sprite = item.type switch
        {
            >= 0 and <= 3 or 6 => AssetMgr.Instance.LoadTexture("zu_icon", item.bicon),
            4 when weaponAttribute_DataBase.GetPropertyByIndex(index) is { } weapon => AssetMgr.Instance.LoadTexture("Weapon", weapon.WeaponIcon),
            5 when GemAttribute_DataBase.GetPropertyByIndex(index) is { } gem => AssetMgr.Instance.LoadTexture("GemIcon", gem.GemIcon),
            _ => null,
        };
        // With no sprite found, the image keeps the picture it had.
        if (sprite is not null) image.Sprite = sprite;
    }
}
