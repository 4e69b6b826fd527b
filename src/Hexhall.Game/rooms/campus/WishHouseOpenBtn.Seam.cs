using Hexhall.Engine;

namespace Hexhall.Rooms.Campus;

using Hexhall.Framework;

/// <summary>The countdown bubble over the wish house.</summary>
public partial class WishHouseOpenBtn : Singleton<WishHouseOpenBtn>
{
    /// <summary>Opens the wish house, or tells how long its cool-down still runs.</summary>
    public void OpenWishHouseUI() => Log.Info("WishHouseOpenBtn.OpenWishHouseUI");
}
