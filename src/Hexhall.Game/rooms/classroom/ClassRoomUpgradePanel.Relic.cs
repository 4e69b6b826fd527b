using System.Numerics;
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Staff;

namespace Hexhall.Rooms;

// The relic corner of the classroom screen: its own screen opens from the icon, and an opening made there is
// handed back here to play in the scene when this screen closes.
public partial class ClassRoomUpgradePanel
{
    /// <summary>The relic's own screen, over this one, for this classroom's type.</summary>
    private void OpenMagicRelic() =>
        UIMgr.ShowPanel<MagicRelicPanel>(new MagicRelicPanelData { ClassRoomId = mPanelData.m_classRoomID }, 0f, []);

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
