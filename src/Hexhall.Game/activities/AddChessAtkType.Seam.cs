namespace Hexhall.Activities;

/// <summary>The actions that earn magic-chess attack chances.</summary>
public enum AddChessAtkType
{
    WishHouse = 4,
    WizardUp = 6,
    WizardLevelUp = 1,
}
