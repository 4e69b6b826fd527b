using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Rooms.Campus;

using Hexhall.PlayerData;
using Hexhall.Screens.Main;

// The make-full offer of the level and seat buttons: the offer button itself comes with the rewards.
public partial class ClassRoomUpgradePanel
{
    /// <summary>Stand-in: keeps nothing up to date; a running offer will follow its price here once the offer button exists.</summary>
    private static void CheckMakeFull(MakeFullBtn? offer, Text? label, BigInteger cost) { }

    /// <summary>Stand-in: makes no offer; the offer button will show over the purchase button with its price.</summary>
    private static void OfferMakeFull(MakeFullBtn? offer, Button? target, Text? label, BigInteger cost) { }

    /// <summary>Stand-in: frees the shared offer slot when this button holds it; the offer button will hide itself too.</summary>
    private static void ReleaseMakeFull(MakeFullBtn? offer)
    {
        if (offer is null || GlobeFunction.beginMakeFull_btn != offer) return;
        GlobeFunction.beginMakeFull_btn = null;
        GlobeFunction.isBeginMakeFull = false;
    }
}
