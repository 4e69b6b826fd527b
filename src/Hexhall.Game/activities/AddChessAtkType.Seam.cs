namespace Hexhall.Activities;

/// <summary>The actions that earn magic-chess attack chances.</summary>
public enum AddChessAtkType
{
    WizardUp = 6,
    WizardLevelUp = 1,
}
