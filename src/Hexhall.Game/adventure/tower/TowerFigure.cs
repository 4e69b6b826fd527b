/*
 * Loads the skeleton named by the magician's look and tower row, then sets its skin and loops
 * "idle" on track 0.
 */
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Adventure;

/// <summary>A magician on the tower's screens: its adventure skeleton for its look, with the look's skin, idling.</summary>
public static class TowerFigure
{
    public static void Show(SpineHelp_UIAnim? spine, HaveWizardGuideSave? magician)
    {
        // A SpineUIName of zero or one character counts as no skeleton, and the figure is left as
        // it was.
        if (spine is null || magician is null || BattleingPanel.TowerRow(magician.id) is not { SpineUIName.Length: > 1 } row) return;
        var name = GlobeFunction.GetHeadSpineName(magician.curHeadIndex, row.SpineUIName);
        spine.LoadSkeletonDataAssetInEditor(name, name);
        // Read after loading, since skin and animation are applied to this graphic.
        if (spine.skeletonGraphic is not { } graphic) return;
        GlobeFunction.SetSkeleSkin(graphic, magician.curHeadIndex, magician.id);
        graphic.AnimationState?.SetAnimation(0, "idle", true);
        graphic.GetComponent<BattleFigurePose>()?.ShowPicture(name, graphic.InitialSkinName);
    }
}
