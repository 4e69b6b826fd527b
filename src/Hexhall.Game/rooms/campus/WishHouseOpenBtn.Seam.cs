using Hexhall.Engine;

namespace Hexhall.Rooms.Campus;

using Hexhall.Framework;

/// <summary>The countdown bubble over the wish house.</summary>
public partial class WishHouseOpenBtn : Singleton<WishHouseOpenBtn>
{
    /// <summary>Stand-in: only logs the tap; it will open the wish house, or tell how long its cool-down still runs.</summary>
    public void OpenWishHouseUI() => Log.Info("WishHouseOpenBtn.OpenWishHouseUI");
}
