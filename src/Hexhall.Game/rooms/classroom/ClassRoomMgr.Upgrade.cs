using System.Globalization;
using Hexhall.Engine;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;

namespace Hexhall.Rooms;

// How a classroom re-draws when the upgrade sequence reaches it after its screen closed.
public partial class ClassRoomMgr
{
    /// <summary>Hands the classroom re-draw to the upgrade sequence; the chapter start calls it.</summary>
    private void ListenForUpgrades() => EffectMgr.Instance.SetRoomRender(Eff_Id.CamTo_ClassRoom, RenderUpgrade);

    /// <summary>
    /// The relic appears when it was opened; bought seats let waiting students in, then the model shows its new level
    /// and seats, and the room takes students again.
    /// </summary>
    public void RenderUpgrade(UpgradeEff eff)
    {
        if (eff.magicRelic) UnLockSpecWeapon(eff.buildId);
        if (!eff.isUpChair && eff.oldLevel == eff.newLevel) return;
        if (GetClassRoom(eff.buildId) is not { } room) return;
        room.ClooseUIMoveWaitAiToRoom(eff.UpChairCount);
        room.GetClassRoomPrefabBind()?.UpGradeClassRoom(eff);
        room.SetCanMoveInClassRoom(true);
    }

    /// <summary>
    /// The classroom a tap hit, for its upgrade screen: the model's binding names it, else the slot's own node
    /// ("ClassRoom_N"). Only an open classroom has a screen; a tap on a plot still to be built opens nothing.
    /// </summary>
    public static ClassRoomUpgradePanelData? TappedClassRoom(Transform hit)
    {
        var build = hit.GameObject.GetComponent<ClassRoomPrefabBind>()?.buildIndex ?? SlotNumber(hit.Name);
        if (PlayerDataMgr.GetClassRoomData(build, -1, 0) is not { roomState: RoomState.Open } record) return null;
        return new ClassRoomUpgradePanelData(build, record.classRoomID);
    }

    private static int SlotNumber(string name)
    {
        var at = name.LastIndexOf('_');
        return at >= 0 && int.TryParse(name.AsSpan(at + 1), NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : 0;
    }
}
