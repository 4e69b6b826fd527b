using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;

namespace Hexhall.Rooms;

/// <summary>The state of a good's tab on the shop screens.</summary>
public enum PropState
{
    None = 0,
    PS_Unlock = 1,
    PS_WaitUnLock = 2,
    PS_Lock = 3,
    PS_Choose = 4,
}

/// <summary>
/// One good's tab on a shop's screen: owned with its level, ready to unlock after the good before it, or
/// locked. Goods open strictly in order; the first is owned from the first time its tab shows.
/// </summary>
public partial class PropItem : Behaviour
{
    public int propid, index, buildID;
    public bool isChoose;
    public PropState propState;
    public ShopPropsSave? propsSave, LastProp;
    public int maxLevel;
    public ShopPropData_Columns? ShopPropsData;
    public Action<ShopPropData_Columns?, int>? ShopAction;
    /// <summary>Frames: 0 owned, 1 locked, 3 ready to unlock (2 is not used here).</summary>
    public string[] spriteBgList = ["btn_blue", "btn_grey", "btn_grey", "btn_orange"];
    public Image? propIcon_Img, bg_Img, unlockIcon_Img, MaxLevl_Img;
    public Text? lv_Text;
    public GameObject? Light_Obj, unlockParent_obj, notlockIcon_obj;
    public Button? Arrow_Btn, Msg_Btn;

    /// <summary>Whose goods the tab shows: a shop slot's here.</summary>
    protected virtual ShopGoods Goods => ShopGoods.Shops;

    private GameObject? Badge => lv_Text?.Transform.Parent?.GameObject;

    public void Bind() => Msg_Btn?.onClick.AddListener(RenderDatePanel);

    private void Frame(int i)
    {
        if (bg_Img is not null && i < spriteBgList.Length) bg_Img.Sprite = AssetMgr.Instance.LoadTexture("uicommon", spriteBgList[i]);
    }

    public void OnStart(int buildID, int index, int propId, Action<ShopPropData_Columns?, int> callback)
    {
        propState = PropState.None;
        isChoose = false;
        this.buildID = buildID;
        this.index = index;
        propid = propId;
        ShopAction = callback;
        InitDate();
        if (propIcon_Img is not null && ShopPropsData is not null)
            propIcon_Img.Sprite = AssetMgr.Instance.LoadTexture(ShopScreen.IconBundle, ShopPropsData.Icon);
    }

    public void InitDate()
    {
        propsSave = Goods.Owned(buildID, propid);
        maxLevel = Goods.Prop(propid)?.MaxLevel ?? 0;
        if (index == 0) SetFirstPropIsUnlock();
        else LastProp = Goods.Owned(buildID, propid - 1);
        ShopPropsData = Goods.Level(propid, propsSave?.level ?? 1);
        unlockIcon_Img.Show(false);
        notlockIcon_obj.Show(false);
        Light_Obj.Show(false);
        Arrow_Btn.Show(false);
        Badge.Show(false);
        MaxLevl_Img.Show(false);
        unlockParent_obj.Show(true);
        propIcon_Img.Show(true);
        InitText();
        UpImageRender();
    }

    /// <summary>The first good is owned from the start: stocked free, with no stars.</summary>
    public void SetFirstPropIsUnlock()
    {
        if (propsSave is not null) return;
        Goods.Unlock(buildID, propid);
        propsSave = Goods.Owned(buildID, propid);
        Goods.ComputeIncome(buildID);
    }

    private void Selected()
    {
        Light_Obj.Show(true);
        unlockParent_obj.Show(false);
    }

    public void InitText()
    {
        if (propsSave is { level: > 0 })
        {
            if (isChoose) Selected(); else Frame(0);
            ShaderHelp.SetSpriteNormal(propIcon_Img);
            Badge.Show(true);
            if (lv_Text is not null) lv_Text.text = propsSave.level.ToString(System.Globalization.CultureInfo.InvariantCulture);
            propState = PropState.PS_Unlock;
        }
        else if (index > 0 && LastProp is not { level: > 0 })
        {
            propIcon_Img.Show(false);
            Frame(1);
            propState = PropState.PS_Lock;
        }
        else
        {
            if (isChoose) Selected(); else Frame(3);
            ShaderHelp.SetSpriteGray(propIcon_Img);
            var level1 = Goods.Level(propid, 1);
            var unlockGold = Goods.Prop(propid)?.UnlockGold ?? 0;
            var ready = PlayerDataMgr.GetSchoolStar(-1) >= (level1?.UnlockNeedStar ?? 0) && unlockGold <= PlayerDataMgr.GetGold(-1);
            unlockIcon_Img.Show(ready);
            notlockIcon_obj.Show(!ready);
            propState = PropState.PS_WaitUnLock;
        }
    }

    public void UpImageRender()
    {
        if (propState is not (PropState.PS_Unlock or PropState.PS_Choose)) return;
        if ((propsSave?.level ?? 0) < maxLevel)
            Arrow_Btn.Show(ShopPropsData is not null && ShopPropsData.UpGold <= PlayerDataMgr.GetGold(-1)
                && PlayerDataMgr.GetSchoolStar(-1) >= ShopPropsData.UpgradeNeedStar);
        else
        {
            Arrow_Btn.Show(false);
            Badge.Show(false);
            MaxLevl_Img.Show(true);
        }
    }

    /// <summary>The tab's tap: an owned or unlockable good fills the details; a locked one ignores it.</summary>
    public void RenderDatePanel()
    {
        if (propState is not (PropState.PS_Unlock or PropState.PS_WaitUnLock)) return;
        ShopAction?.Invoke(ShopPropsData, index);
        Selected();
        isChoose = true;
    }

    public void ChangeNotRenderData()
    {
        if (!isChoose) return;
        Light_Obj.Show(false);
        unlockParent_obj.Show(true);
        isChoose = false;
    }

    // The tab's flash after a purchase: the highlight shows (an unlocked good also gets its owned frame and colour).
    public void PlayUpEff()
    {
        Light_Obj.Show(true);
        UIParticlEffMgr.Instance.PlayUpAndUnlockEff(Eff_pos.Ef_Comment, Eff_type.Ef_Up, propIcon_Img?.Transform);
    }

    public void PlayUnlockEff()
    {
        Frame(0);
        ShaderHelp.SetSpriteNormal(propIcon_Img);
        Light_Obj.Show(true);
        UIParticlEffMgr.Instance.PlayUpAndUnlockEff(Eff_pos.Ef_Comment, Eff_type.Ef_unlock, propIcon_Img?.Transform);
    }

    /// <summary>A place with no good: every mark hidden, the locked frame.</summary>
    public void SetTabLock()
    {
        unlockIcon_Img.Show(false);
        notlockIcon_obj.Show(false);
        Light_Obj.Show(false);
        Arrow_Btn.Show(false);
        MaxLevl_Img.Show(false);
        Badge.Show(false);
        propIcon_Img.Show(false);
        unlockParent_obj.Show(true);
        Frame(1);
        propState = PropState.PS_Lock;
    }
}
