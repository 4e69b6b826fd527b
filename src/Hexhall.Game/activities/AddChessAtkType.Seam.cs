namespace Hexhall.Activities;

/// <summary>The actions that earn magic-chess attack chances.</summary>
public enum AddChessAtkType
{
    UpSeat = 2,
    WishHouse = 4,
    WizardUp = 6,
    WatchAd = 5,
    WizardLevelUp = 7,
}
