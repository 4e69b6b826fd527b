namespace Hexhall.Activities;

/// <summary>
/// Where magic-chess attack points come from. Each value is also the id of the chess base row that says how
/// many points the action adds and whether the gain is announced.
/// </summary>
public enum AddChessAtkType
{
    /// <summary>A classroom moved on to its next course stage.</summary>
    UpBuild = 1,
    /// <summary>A seat opened (classroom, library, canteen, dormitory), a teacher upgraded, a magician's star raised.</summary>
    UpSeat = 2,
    /// <summary>Kept for its row; no action raises it.</summary>
    UpTeacher = 3,
    /// <summary>The wish house's screen closed.</summary>
    WishHouse = 4,
    /// <summary>A reward taken through the ad gateway.</summary>
    WatchAd = 5,
    /// <summary>A student promoted to magician.</summary>
    WizardUp = 6,
    /// <summary>A magician gained a level.</summary>
    WizardLevelUp = 7,
}
