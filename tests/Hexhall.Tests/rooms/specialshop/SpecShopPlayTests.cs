using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;

namespace Hexhall.Tests.Rooms.Specialshop;

/// <summary>Chapter 2 played headless: the special shop comes with classroom 4, is built from its sign and students pay there.</summary>
public class SpecShopPlayTests : SpecShopFixture
{
    [Fact]
    public void The_fourth_classroom_brings_the_sign_a_tap_builds_the_shop_and_a_student_browses_and_pays_at_its_counter()
    {
        EnterChapter2();
        Assert.Null(Record);
        var stars = PlayerDataMgr.GetSchoolStar(2);
        BuildTheShop();

        Assert.Equal(RoomState.Open, Record!.roomState);
        Assert.True(Shop.m_isSpecShopOpen);
        Assert.True(PlayerDataMgr.GetSchoolStar(2) > stars, "building the shop awarded no stars");
        var income = Record.ShopIncome_new;
        Assert.True(income > 0);

        // Ten minutes at most, watching the counter: a student that leaves it has been served and must have paid.
        // The shop's shoppers are classroom 3's students who fail its lesson for the first time, one lesson in about
        // twenty-five at this school's chance, so that whether one fails in ten minutes hangs on the draws; the
        // first student whose lesson is settled there fails it, and the game's own route takes it on to the shop.
        var browsed = false;
        var paid = false;
        var failed = false;
        AILogic? served = null;
        var third = ClassRoomMgr.Instance.GetClassRoom(3)!;
        for (var frame = 0; frame < 60 * 60 * 10 && !paid; frame++)
        {
            // Someone is watching: the idle overlay, which slows the game a hundredfold, stays away.
            if (frame % 3600 == 0) GlobeFunction.Instance.HangUpTime = 0f;
            var gold = PlayerDataMgr.GetGold(2);
            EngineHost.Step();
            if (!failed && third.aiEnterRoomList.FirstOrDefault(s => s is { m_startStudyCD: true, showYellowCircle: true, studyed: false, isFocusOrNap: null }) is { } student)
            {
                student.SetStudyState(false);
                failed = true;
            }
            browsed |= Shop.inRoomAiList.Any(s => s.shopedKeyList.Count > 0);
            if (served is not null && !Shop.inRoomAiList.Contains(served))
            {
                Assert.True(PlayerDataMgr.GetGold(2) - gold >= income, "a served student left the counter without paying");
                paid = true;
            }
            served = Shop.specShopQueueLine!.m_aiLogic;
        }
        Assert.True(browsed, "no student stood at a stand");
        Assert.True(paid, "no student paid at the counter in ten minutes");
        Assert.DoesNotContain(Errors, e => e.Contains("reference", StringComparison.Ordinal));
    }

    [Fact]
    public void In_chapter_three_a_student_sent_before_the_shop_is_built_is_turned_away_and_once_built_the_counter_serves_for_the_chapters_clerk_time()
    {
        EnterChapter3();
        AIGenerator.Instance?.SetDonGenAi();
        Assert.Null(PlayerDataMgr.GetSpecShopRoomDataList(3)?.GetValueOrDefault(SpecShopMgr.ShopKey));
        var early = AIGenerator.Instance!.GeneraOneAI(10000, 0)!;
        Shop.MoveIn(early);
        EngineHost.RunFor(30f);
        Assert.DoesNotContain(early, Shop.inRoomAiList);
        Assert.NotSame(early, Shop.specShopQueueLine?.m_aiLogic);

        // Built as the sign builds it: the record's times come from chapter 3's own rows.
        Shop.AddSpecShopRoom();
        Shop.UnlockSpecShopRoom();
        var record = PlayerDataMgr.GetSpecShopRoomDataList(3)!.GetValueOrDefault(SpecShopMgr.ShopKey)!;
        Assert.True(Shop.m_isSpecShopOpen);
        Assert.True(record.clerkTime > 0f && record.serviceTime > 0f, $"clerk {record.clerkTime} s, service {record.serviceTime} s");

        AILogic? served = null;
        for (var frame = 0; frame < 60 * 60 * 5 && served is null; frame++)
        {
            if (frame % 3600 == 0) GlobeFunction.Instance.HangUpTime = 0f;
            if (frame % 300 == 0 && AIGenerator.Instance.GeneraOneAI(10000, 0) is { } shopper) Shop.MoveIn(shopper);
            EngineHost.Step();
            if (Shop.specShopQueueLine?.m_aiLogic is { m_specShopStartCD: true } head) served = head;
        }
        Assert.NotNull(served);
        Assert.Equal(record.clerkTime, served!.m_specShopCD_RecordTime);
        Assert.DoesNotContain(Errors, e => e.StartsWith("除数为0", StringComparison.Ordinal));
    }
}
