namespace Hexhall.PlayerRecords;

/// <summary>A dormitory. Its creator fills every field.</summary>
[SaveName("Ombrel.LiveRoomSave")]
public partial class LiveRoomSave
{
    public int liveRoomLevel;
    /// <summary>The upgradeable items by 1-based slot.</summary>
    public OrderedDictionary<int, LiveRoomItem>? liveRoomItemDic;
    /// <summary>Beds unlocked.</summary>
    public int unlockSitCount;
    public int liveTimeLevel;
    public RoomState roomState;
}

[SaveName("Ombrel.LiveRoomItem")]
public partial class LiveRoomItem
{
    public int itemLevel;
}

/// <summary>A canteen. Its creator fills every field.</summary>
[SaveName("Ombrel.CanTingRoomSave")]
public partial class CanTingRoomSave
{
    public int canTingLevel;
    /// <summary>The upgradeable food items by 1-based slot.</summary>
    public OrderedDictionary<int, FoodItmInfo>? foodRoomItemDic;
    public int unlockSitCount;
    public int canTingTimeLevel;
    public RoomState roomState;
}

[SaveName("Ombrel.FoodItmInfo")]
public partial class FoodItmInfo
{
    public int itemLevel;
}
