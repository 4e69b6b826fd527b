/*
 * Plays the shops in the loaded chapter scene: students walking in and paying, the cashier line's
 * limit, the vending marker, and the signs that rebuild destroyed slots. EnterWithShops writes the
 * save and loads the scene, after which tests either move students through the managers or tap
 * world points with TapWorld. Results are read back from the save records and the purse. Walking,
 * leaving and building take simulated time, so the tests step the engine before they look.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;
using Hexhall.Tests.Screens.Main;

namespace Hexhall.Tests.Rooms.Shop;

/// <summary>The shipped chapter 1 with shops built in the save before the scene loads, and no new students arriving.</summary>
public class ShopSceneTests : HomeScreensFixture
{
    /// <summary>
    /// Launches first to have a save, rewrites its shop slots and only then loads the scene, so
    /// that the rooms and signs come up from these records. Calling it with no slots leaves the
    /// chapter without shops.
    /// </summary>
    private void EnterWithShops(params (int Slot, int Kind, RoomState State)[] slots)
    {
        LaunchIntoChapter();
        Save.NoviceGuide!.GuideProgres = GuideStep.Guide_ContinOver;
        var chapter = Save.chapterDic![1];
        chapter.shopRoomSaveDic = new OrderedDictionary<int, ShopRoomSave>();
        foreach (var (slot, kind, state) in slots)
        {
            var shop = ShopRoomMgr.GetNewWaitOpenShopRoom(slot, kind);
            if (state == RoomState.Open)
            {
                // An open shop needs its kind's data and at least its first good, priced, or a
                // sale would have nothing to pay from.
                shop.InitShopRoomData(kind);
                shop.propDic[Shops_DataBase.GetPropertyByID(kind, -1)!.PropsId[0]] = new ShopPropsSave(Shops_DataBase.GetPropertyByID(kind, -1)!.PropsId[0]);
                shop.ComputeShopIncome();
            }
            // Set after the initialisation, so the requested state is the one that stays.
            shop.roomState = state;
            chapter.shopRoomSaveDic[slot] = shop;
        }
        chapter.new_gold = 1_000_000;
        chapter.schoolStar = 500;
        SceneManager.LoadSceneNow("Capter_1");
        EngineHost.Step(2);
        QuietCampus.StopNewStudents();
        // Answers that the pointer is not over the interface, so that taps on world points reach
        // the scene.
        Input.PointerOverUIQuery = _ => false;
    }

    /// <summary>
    /// The press and the release fall in separate frames so that the engine sees both, and the
    /// second step after the release gives the tap's result a frame to show.
    /// </summary>
    private void TapWorld(Vector3 at)
    {
        var p = Camera.Main!.WorldToScreenPoint(at);
        Platform.SetPointer(new Vector2(p.X, p.Y), true);
        EngineHost.Step();
        Platform.SetPointer(new Vector2(p.X, p.Y), false);
        EngineHost.Step(2);
    }

    /// <summary>
    /// Follows one student from the shop path's entrance until it is released, which is when
    /// m_isInit turns false.
    /// </summary>
    [Fact]
    public void A_student_sent_to_the_shops_browses_queues_at_the_cashier_pays_and_leaves_the_school()
    {
        EnterWithShops((1, 1, RoomState.Open), (2, 1, RoomState.WaitOpen));
        var room = ShopRoomMgr.Instance.GetShopRoom(1)!;
        Assert.True(room.GetShopOpened());
        Assert.True(room.GetMaxAiCount() > 0);
        // The expected sale is read before the student pays, to compare with the gold gained at
        // the end.
        var sale = Hexhall.Staff.FruitSkillMgr.Instance.GetShopRoomSavedRevenue(1);
        Assert.True(sale > 0);
        var student = AIGenerator.Instance!.GeneraOneAI(20001, 0)!;
        student.Transform.Position = RoadPathMgr.Instance.ShopRoom_InPath![0];
        var gold = PlayerDataMgr.GetGold(1);

        ShopRoomMgr.Instance.MoveToShop(student);
        // Browsing, being served and being inside are passing states, so they are gathered frame
        // by frame; looking only at the end would miss them.
        bool browsed = false, served = false, inside = false;
        // At sixty frames a second the limit is four simulated minutes, so a student who gets
        // stuck fails the test instead of hanging it.
        for (var frame = 0; frame < 60 * 240 && student.m_isInit; frame++)
        {
            EngineHost.Step();
            browsed |= student.m_startShoping;
            served |= student.m_shopStartCD;
            inside |= room.GetCurAiCount() > 0;
        }

        Assert.True(browsed && served && inside, $"browsed {browsed}, served {served}, inside {inside}");
        Assert.False(student.m_isInit, "the student is still in the school");
        Assert.Equal(0, room.GetCurAiCount());
        // At least the sale and not exactly it, because gold may also come from others in the
        // school during the same time.
        Assert.True(PlayerDataMgr.GetGold(1) - gold >= sale, $"gained {PlayerDataMgr.GetGold(1) - gold}, the sale is {sale}");
    }

    /// <summary>
    /// Walking to the line reserves nothing: the place is decided on arrival, and a shopper who
    /// finds three already waiting leaves the shop and is counted as lost.
    /// </summary>
    [Fact]
    public void A_shopper_finds_out_at_the_cashier_line_whether_a_place_is_left_not_before_it_walks_there()
    {
        EnterWithShops((1, 1, RoomState.Open));
        var point = ShopRoomPathMgr.Instance.GetShopRoomTypePoint(1, 1)!;
        var line = point.queueLine!;
        AILogic Shopper()
        {
            var s = AIGenerator.Instance!.GeneraOneAI(20001, 0)!;
            s.targetShopIndex = 1;
            s.isInShop = true;
            s.Transform.Position = ShopRoomMgr.Instance.GetShopRoom(1)!.Transform.Position;
            return s;
        }
        // These two are put into the line directly, without walking, so that its length is known
        // when the newcomer sets out.
        for (var i = 0; i < 2; i++) line.AddAiToQueue(Shopper());
        var late = Shopper();
        var lost = GlobeFunction.Instance.GetALLossStudent();

        // Two wait: the newcomer heads for the second place; a third takes the last place while it walks.
        point.MoveToQueueLine(late);
        // Still two, since the newcomer heads for the line without yet being part of it.
        Assert.Equal(2, line.GetQueueCount());
        Assert.Equal(1, late.m_queueIndex);
        line.AddAiToQueue(Shopper());
        Assert.True(RunFor(() => !late.isInShop, 20f), "the newcomer never reached the line");

        Assert.Equal(3, line.GetQueueCount());
        Assert.DoesNotContain(late, line.GetInQueueLineAiList());
        Assert.Equal(lost + 1, GlobeFunction.Instance.GetALLossStudent());

        // With a place left on arrival the newcomer joins at the back.
        line.ReMoveAiToQueue(line.GetInQueueLineAiList()[2]);
        var next = Shopper();
        point.MoveToQueueLine(next);
        Assert.True(RunFor(() => line.GetInQueueLineAiList().Contains(next), 20f), "the newcomer did not join");
        Assert.Equal(2, next.m_queueIndex);
    }

    /// <summary>
    /// Steps until the condition holds or the time is up. The condition is asked once more at the
    /// end, so one that becomes true in the last frame still counts.
    /// </summary>
    private static bool RunFor(Func<bool> done, float seconds)
    {
        for (var i = 0; i < seconds * 60 && !done(); i++) EngineHost.Step();
        return done();
    }

    [Fact]
    public void The_vending_marker_fills_from_sales_and_a_tap_on_it_pays_its_gold()
    {
        EnterWithShops();
        // The marker is created here through the manager, as a sale needs it to store its gold,
        // and it stays hidden while empty.
        ShopRoomGoldUIMgr.Instance.OnInit(ShopIndexKey.ID_Vending, 1, ShopType.Ty_Vending);
        var marker = ShopRoomGoldUIMgr.Instance.shopRoomUIDic![ShopIndexKey.ID_Vending]!;
        Assert.False(marker.GameObject.ActiveSelf);
        var machine = PlayerDataMgr.GetVendingMachineData(-1)!;
        for (var i = 0; i < 3; i++) ShopRoomGoldUIMgr.Instance.AddGold(ShopIndexKey.ID_Vending, ShopType.Ty_Vending);
        Assert.True(marker.GameObject.ActiveSelf);
        // Kept before the tap, because receiving the gold sets the stored amount to zero.
        var stored = machine.ShopSavedIncome_new;
        Assert.True(stored > 0);
        var gold = PlayerDataMgr.GetGold(1);

        TapWorld(marker.Transform.Position);

        Assert.Equal(gold + stored, PlayerDataMgr.GetGold(1));
        Assert.False(marker.GameObject.ActiveSelf);
        Assert.Equal(BigInteger.Zero, machine.ShopSavedIncome_new);
    }

    [Fact]
    public void A_destroyed_third_shop_signs_for_the_kind_no_slot_has_and_its_tap_rebuilds_it_at_the_slot_price()
    {
        EnterWithShops((1, 1, RoomState.Open), (2, 2, RoomState.Open), (3, 3, RoomState.Open));
        PlayerDataMgr.DestroyShopRoom(3, -1);
        // Shoppers may be inside since the chapter opened: the sign waits until they have had time to leave.
        EngineHost.RunFor(3.5f);
        // The sign is the last child under the slot's holder.
        var holder = LocalMgr.Instance.GetShopRoomPrefabParentTrans(3, 0)!;
        var sign = holder.GetChild(holder.ChildCount - 1).GetComponent<WaitOpen>()!;
        // The sign carries the slot and the kind on offer. Both are 3 here, because kinds 1 and 2
        // are still open and 3 is the first one free.
        Assert.Equal((TagType.ShopRoom, 3, 3), (sign.m_tagType, sign.m_buildIndex, sign.m_id));
        using var trace = Log.Capture();
        // The students already inside go on paying while the tap's frames run: only what left the purse counts.
        using var spent = new GoldSpent();

        // Aims a little above and in front of the sign's origin.
        TapWorld(sign.Transform.Position + new Vector3(0, 0.8f, 0.3f));

        var record = PlayerDataMgr.GetShopRoomData(3, -1, 0)!;
        Assert.True(record.roomState == RoomState.Open, string.Join("\n", trace.Texts.TakeLast(15)));
        Assert.Equal((RoomState.Open, 3), (record.roomState, record.shopRoomID));
        // The price goes by slot and not by kind: slot 3 is index 2 in the table, which counts
        // from 0.
        Assert.Equal([Shops_DataBase.GetPropertyByIndex(2, -1)!.BuildGold], spent.Payments);
        // The record is open at once, but the building appears in the scene only after some time.
        EngineHost.RunFor(4f);
        Assert.NotNull(ShopRoomMgr.Instance.GetShopRoom(3)!.m_shopRoomPrefabBind);
    }

    [Fact]
    public void With_the_first_shop_destroyed_both_signs_offer_the_kind_no_slot_has_and_the_second_tap_builds_the_next_free_kind()
    {
        // Slot 4 waits with kind 3 in its record, although kind 3 is already open in slot 3. Both
        // signs must therefore ignore the recorded kind and offer kind 1.
        EnterWithShops((1, 1, RoomState.Destroyed), (2, 2, RoomState.Open), (3, 3, RoomState.Open), (4, 3, RoomState.WaitOpen));
        var signs = new[] { 1, 4 }.Select(slot =>
        {
            var holder = LocalMgr.Instance.GetShopRoomPrefabParentTrans(slot, 0)!;
            return holder.GetChild(holder.ChildCount - 1).GetComponent<WaitOpen>()!;
        }).ToArray();
        // Counting the open shops would have the waiting sign build a second kind-3 shop.
        Assert.All(signs, sign => Assert.Equal(1, sign.m_id));

        TapWorld(signs[1].Transform.Position + new Vector3(0, 0.8f, 0.3f));
        Assert.Equal((RoomState.Open, 1), (PlayerDataMgr.GetShopRoomData(4, -1, 0)!.roomState, PlayerDataMgr.GetShopRoomData(4, -1, 0)!.shopRoomID));
        EngineHost.RunFor(4f);
        // The sign over the destroyed slot was put up before kind 1 opened; its tap builds the next kind still free.
        TapWorld(signs[0].Transform.Position + new Vector3(0, 0.8f, 0.3f));

        // Compared in sorted order, since the kinds are spread over the slots as 4, 2, 3 and 1.
        // Slot 1 gets kind 4 because its own sign's kind 1 has been taken by slot 4.
        var kinds = PlayerDataMgr.GetShopRoomDataList(-1, 0)!.Values.Where(r => r.roomState == RoomState.Open).Select(r => r.shopRoomID).ToArray();
        Assert.Equal([1, 2, 3, 4], kinds.Order().ToArray());
        Assert.Equal(4, PlayerDataMgr.GetShopRoomData(1, -1, 0)!.shopRoomID);
    }
}
