/*
 * Shows one good's details and carries out its purchase. Bind links the panel to its screen once,
 * and OnStart loads a good and paints it. InitButton picks the case from the owned level and sets
 * propState, which UpgradeOrUnlock later reads to decide between unlocking and upgrading. After a
 * successful purchase the screen is told through IPropScreen, in a fixed order. Stock is read and
 * changed through Goods, which a subclass can replace.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Screens.Main;

namespace Hexhall.Rooms;

/// <summary>The selected good of a shop: its name, text, income, and the one action that applies (unlock, upgrade, or none at the top level).</summary>
public partial class PropDataPanel : Behaviour
{
    public IPropScreen? ShopPanel;
    public int buildId, propIndex;
    public ShopPropData_Columns? propData;
    public ShopProp_Columns? ShopProps;
    public PropState propState;
    public Text? name_Text, desc_Text, profit_Text, GreenBtn_Text, GreenGold_Text, GrayBtn_Text, GrayGold_Text, NeedStar_Text;
    public Image? Icon_img, IconBG_img, StarShort_Img;
    public Button? GreenBtn;
    public GameObject? GrayBtn, Learne_obj, StarGroup_Obj;
    /// <summary>The make-full offer over the action button.</summary>
    public MakeFullBtn? MakeFullBtn1_UpProp;

    private static string Tr(int row, int column) => LanguageMgr.GetTranstion(row, column);
    private static string Short(BigInteger n) => ShopScreen.Short(n);

    /// <summary>Whose goods the detail shows: a shop slot's here.</summary>
    protected virtual ShopGoods Goods => ShopGoods.Shops;

    public void Bind(IPropScreen panel)
    {
        // The first screen stays bound; a second pass would add the listener again, and one tap
        // would then try to buy twice.
        if (ShopPanel is not null) return;
        ShopPanel = panel;
        GreenBtn?.onClick.AddListener(UpgradeOrUnlock);
        MakeFullBtn1_UpProp ??= MakeFullBtn.PlaceIn(Transform.Find("MakeFull"));
    }

    public void OnStart(int buildid, ShopPropData_Columns? row, int Index)
    {
        buildId = buildid;
        propIndex = Index;
        propData = row;
        // Set before InitButton runs, which takes the top level and the unlock price from it.
        ShopProps = row is null ? null : Goods.Prop(row.PropId);
        InitButton();
        InitText();
    }

    /// <summary>
    /// Looked up on each read, so a level bought a moment ago is seen without reloading the panel.
    /// </summary>
    private ShopPropsSave? Owned => propData is null ? null : Goods.Owned(buildId, propData.PropId);

    public void InitButton()
    {
        if (propData is null) return;
        var owned = Owned;
        var max = ShopProps?.MaxLevel ?? 0;
        int stars;
        // Level 0 counts as not owned, like a missing record. With a top level of 10, level 9
        // lands here and level 10 in the next branch; without a ShopProps row the top is 0, so an
        // owned good shows as finished.
        if (owned is { level: > 0 } && owned.level < max)
        {
            propState = PropState.PS_Unlock;
            ShaderHelp.SetSpriteNormal(Icon_img);
            ShaderHelp.SetSpriteNormal(IconBG_img);
            var profit = Short(propData.Income);
            // The gain is added only if the row returned really is the next level: incomes of 100
            // and then 130 show 100 with a green +30.
            if (Goods.Level(propData.PropId, propData.level + 1) is { } next && next.level == propData.level + 1)
                profit += " <color=#14C133>+" + Short(next.Income - propData.Income) + "</color>";
            profit_Text.Set(profit);
            stars = propData.UpgradeNeedStar;
            Price(Tr(1, 3), propData.UpGold);
        }
        else if (owned is { level: > 0 })
        {
            // At the top there is nothing to pay, so the buttons, the offer and the star demand
            // are hidden here, and the return skips StarDemand.
            profit_Text.Set(Short(propData.Income));
            Learne_obj.Show(true);
            GreenBtn.Show(false);
            GrayBtn.Show(false);
            MakeFullBtn.Withdraw(MakeFullBtn1_UpProp);
            StarGroup_Obj.Show(false);
            return;
        }
        else
        {
            propState = PropState.PS_WaitUnLock;
            profit_Text.Set("+" + Short(propData.Income));
            stars = propData.UnlockNeedStar;
            Price(Tr(1, 9), ShopProps?.UnlockGold ?? 0);
        }
        // Runs after Price, because a star shortage has to withdraw the offer that Price has just
        // refreshed.
        StarDemand(stars);
    }

    // The action button when the price is covered, the grey look when not.
    private void Price(string label, BigInteger price)
    {
        MakeFullBtn.Refresh(MakeFullBtn1_UpProp, GreenBtn, label, price);
        Learne_obj.Show(false);
        // Gold equal to the price is enough. Stars play no part here; StarDemand handles them by
        // disabling the button.
        if (price <= PlayerDataMgr.GetGold(-1))
        {
            GreenBtn_Text.Set(label);
            GreenGold_Text.Set(Short(price));
            GreenBtn.Show(true);
            GrayBtn.Show(false);
        }
        else
        {
            GrayBtn_Text.Set(label);
            GrayGold_Text.Set(Short(price));
            GrayBtn.Show(true);
            GreenBtn.Show(false);
        }
    }

    private void StarDemand(int need)
    {
        if (need <= 0)
        {
            StarGroup_Obj.Show(false);
            // Undoes the disabling that a previously shown good may have left on the shared
            // button.
            if (GreenBtn is not null) GreenBtn.Interactable = true;
            return;
        }
        StarGroup_Obj.Show(true);
        var shortOf = PlayerDataMgr.GetSchoolStar(-1) < need;
        NeedStar_Text.Set(string.Format(System.Globalization.CultureInfo.InvariantCulture, "<color={0}>{1}</color>", shortOf ? "#ff0300" : "#FFFFFF", need));
        StarShort_Img.Show(shortOf);
        if (shortOf) MakeFullBtn.Withdraw(MakeFullBtn1_UpProp);
        if (GreenBtn is not null) GreenBtn.Interactable = !shortOf;
    }

    public void InitText()
    {
        if (propData is null) return;
        name_Text.Set(LanguageMgr.GetTranstion(propData.PropName));
        desc_Text.Set(LanguageMgr.GetTranstion(propData.PropDesc));
        if (Icon_img is not null) Icon_img.Sprite = AssetMgr.Instance.LoadTexture(ShopScreen.IconBundle, propData.Icon);
    }

    /// <summary>The action button; it is shown only while the price is covered and the stars are there.</summary>
    public void UpgradeOrUnlock()
    {
        MusicMgr.Instance.PlayMusicEff("upgradebtn");
        if (propData is null || ShopPanel is null) return;
        // Held locally so that the later calls name the same good, even if repainting the details
        // replaces propData.
        var id = propData.PropId;
        if (propState == PropState.PS_WaitUnLock)
        {
            // A refused purchase leaves before any state or screen call, so only the click sound
            // has happened.
            if (!Goods.TryUnlock(buildId, id)) return;
            propState = PropState.PS_Unlock;
            ShopPanel.UnlockItem(id, propIndex);
            ShopPanel.RenderPropMsg(propData, propIndex, true);
            ShopPanel.PlayUnlockEff(id);
        }
        else if (propState == PropState.PS_Unlock)
        {
            if (!Goods.TryUpgrade(buildId, propData)) return;
            // Read after the upgrade, so this is the new level; the row's own level stands in if
            // no record is found.
            var level = Owned?.level ?? propData.level;
            ShopPanel.UpgradeItem(id, level, propIndex);
            // Moves the details on to the next level's row, or keeps the current row if there is
            // none.
            ShopPanel.RenderPropMsg(Goods.Level(id, propData.level + 1) ?? propData, propIndex, true);
            ShopPanel.PlayUpEff(id);
            // AllAtTop is asked only when this purchase reaches the good's top level; without a
            // ShopProps row the limit is int.MaxValue, which in practice skips the check.
            if (level >= (ShopProps?.MaxLevel ?? int.MaxValue) && Goods.AllAtTop()) GlobeFunction.CheckBuildRote();
        }
        ShopPanel.RefreshItem();
        ShopPanel.RefreshBtton();
        InitText();
    }
}
