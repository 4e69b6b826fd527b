using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Screens.Main;

// What every room screen does with an offer beside one of its purchase buttons. The screens' templates mark
// the place with an empty holder laid over the purchase button; the offer is drawn and tapped there, and the
// grey purchase button shows again once the offer goes.
public partial class MakeFullBtn
{
    /// <summary>Puts an offer button into the holder (once; a second call returns the same one), hidden.</summary>
    public static MakeFullBtn? PlaceIn(Transform? holder)
    {
        if (holder is null) return null;
        for (var i = 0; i < holder.ChildCount; i++)
            if (holder.GetChild(i).GetComponent<MakeFullBtn>() is { } placed) return placed;
        if (AssetMgr.Instance.LoadGameobj("MakeFullBtn") is not { } made) return null;
        made.SetParent(holder, false);
        if (made.GameObject.RectTransform is { } rect)
        {
            rect.AnchorMin = Vector2.Zero;
            rect.AnchorMax = Vector2.One;
            rect.SizeDelta = Vector2.Zero;
            rect.AnchoredPosition = Vector2.Zero;
        }
        made.GameObject.SetActive(false);
        return made.GetComponent<MakeFullBtn>();
    }

    /// <summary>
    /// A purchase's redraw: the offer is hidden, a running offer of this button follows the price, and when the
    /// gold is short by less than the share the player must hold, an offer is started for the button (where the
    /// screen makes offers for that purchase at all).
    /// </summary>
    public static void Refresh(MakeFullBtn? offer, Button? target, string label, BigInteger price, bool offered = true)
    {
        if (offer is null) return;
        offer.GameObject.SetActive(false);
        offer.CheckMakeFull(label, price);
        var gold = PlayerDataMgr.GetGold(-1);
        if (!offered || price <= gold || GlobeFunction.isBeginMakeFull) return;
        if (GlobeFunction.Multiplication(price, AppConst_Data.DataArray.MakeFullGoldRote / 100f) < gold)
            offer.OnShow(target, label, price);
    }

    /// <summary>The purchase is at its top or short of stars: this button's running offer ends, and it hides.</summary>
    public static void Withdraw(MakeFullBtn? offer)
    {
        if (offer is null) return;
        if (GlobeFunction.beginMakeFull_btn == offer) offer.ClearMakeFullBtn();
        offer.GameObject.SetActive(false);
    }
}
