namespace Hexhall.Rooms;

using System.Numerics;
using Hexhall.Engine;
using Hexhall.PlayerData;
using Hexhall.Presentation;

// The relic corner of the classroom screen: its own screen opens from the icon, and an opening made there is
// handed back here to play in the scene when this screen closes.
public partial class ClassRoomUpgradePanel
{
    /// <summary>Stand-in: the relic's own screen is not made yet, so the tap on the icon is only logged.</summary>
    private void OpenMagicRelic() => Log.Info("MagicRelicPanel: " + mPanelData.m_classRoomID);

    /// <summary>
    /// The relic screen opened this classroom's relic: the close of this screen then plays the room's effect and
    /// unlocks its special weapon. The shared unlock sparkle plays over the relic icon.
    /// </summary>
    public void PlayMagicRelicParticle()
    {
        if (EffectMgr.Instance.upgradeEff.Of(mPanelData.m_buildIndex) is { } eff) eff.magicRelic = true;
        UIParticlEffMgr.Instance.PlayBorrowed(UIParticlEffMgr.Instance.UIUnlockEff, MagicRelic_Img?.Transform, Vector3.Zero);
        if (GlobeFunction.CheckClassRoom()) GlobeFunction.CheckBuildRote();
    }
}
