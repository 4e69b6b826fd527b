using System.Globalization;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Screens.Main;

namespace Hexhall.Rooms;

// The seat module: the seats bought out of the room's cap, the grid of seats and the seat purchase.
public partial class ClassRoomUpgradePanel
{
    public MakeFullBtn? MakeFullBtn1_UpSit;

    public GridLayoutGroup? gridLayout;
    public Vector3 layout3Vec = new(0, 15, 0);
    public Vector2 spacing = new(47, 40);
    public Vector2 spacing2 = new(47, 20);

    private void RushSitMoudle()
    {
        var save = m_classRoomSave!;
        var seats = m_roomSeatData!;
        var count = save.unLockSitCount;
        SitCount_Text.Set(string.Format(CultureInfo.InvariantCulture, "<size=44>{0}</size> <size=33>{1}</size>", count, count == 1 ? T(36, 5) : T(36, 4)));
        SitUpgradeName_Text.Set(T(1, 3));

        if (count < seats.MaxSitCount)
        {
            SitUpGrade_Btn?.GameObject.SetActive(true);
            SitUpMax_Btn?.SetActive(false);
            // The price of the next seat is read at the number of seats already bought.
            mUpSitCost = ClassRoomMgr.SeatPrice(mPanelData.m_classRoomID, count);
            SitUpgradeCost_Text.Set(Num(mUpSitCost));
            // The seat offer is made at any count.
            MakeFullBtn.Refresh(MakeFullBtn1_UpSit, SitUpGrade_Btn, TextOf(SitUpgradeName_Text), mUpSitCost);
            if (mUpSitCost > Gold)
            {
                SitRequieGold_Btn?.SetActive(true);
                SitUpGrade_Btn.Interactable(false);
            }
            else
            {
                SitRequieGold_Btn?.SetActive(false);
                SitUpGrade_Btn.Interactable(true);
            }
        }
        else
        {
            SitUpGrade_Btn?.GameObject.SetActive(false);
            SitUpMax_Btn?.SetActive(true);
            MakeFullBtn.Withdraw(MakeFullBtn1_UpSit);
        }
        LayOutSeats(seats.MaxSitCount, count);
    }

    // One seat item per seat of the cap; the ones not bought yet wear their lock.
    private void LayOutSeats(int maxSeats, int unlocked)
    {
        if (SitLayout_Trans is not { } layout || SitItem_Obj is not { } template) return;
        // The screen repaints at every change of gold while it is open: seats that stand as they would be made
        // again are kept, not destroyed and copied anew each time.
        var keep = SeatsStand(layout.Transform, maxSeats, unlocked);
        if (!keep)
            for (var i = layout.Transform.ChildCount - 1; i >= 0; i--) Destroy(layout.Transform.GetChild(i).GameObject);
        gridLayout ??= layout.GameObject.GetComponent<GridLayoutGroup>();
        if (gridLayout is { } grid)
        {
            grid.Constraint = GridConstraint.FixedColumnCount;
            grid.ConstraintCount = maxSeats > 9 ? 4 : 3;
            grid.Spacing = maxSeats > 9 ? spacing2 : spacing;
        }
        layout.Transform.LocalPosition = layout3Vec;
        if (keep) return;
        _seatItems.Clear();
        for (var i = 0; i < maxSeats; i++)
        {
            var item = Instantiate(template, layout.Transform);
            item.Name = "Sit_" + (i + 1).ToString(CultureInfo.InvariantCulture);
            item.SetActive(true);
            item.Transform.Find("WaitOpen")?.GameObject.SetActive(i >= unlocked);
            _seatItems.Add(item);
        }
    }

    // The seat items the grid was last given, in order.
    private readonly List<GameObject> _seatItems = new();

    /// <summary>Whether the grid holds the items last made, one a seat, each shown and locked as it should be.</summary>
    private bool SeatsStand(Transform grid, int maxSeats, int unlocked)
    {
        if (grid.ChildCount != maxSeats || _seatItems.Count != maxSeats) return false;
        for (var i = 0; i < maxSeats; i++)
        {
            var item = grid.GetChild(i).GameObject;
            if (!ReferenceEquals(item, _seatItems[i]) || !item.ActiveSelf) return false;
            if (item.Transform.Find("WaitOpen") is { } lockSign && lockSign.GameObject.ActiveSelf != i >= unlocked) return false;
        }
        return true;
    }
}
