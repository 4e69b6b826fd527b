/*
 * Taps objects in a scene and reads the log to learn which route the tap took. Tappable places an
 * object with the given tag, Swipe(Centre) taps it, and the lines of that kind are expected first
 * in the log. The route table is also checked for completeness, and the tag strings for their
 * order.
 */
using Hexhall.Engine;
using Hexhall.App;
using Hexhall.Tests.Framework.Scene;
using Hexhall.Agents;
using Hexhall.Framework;
using Hexhall.Rooms;

namespace Hexhall.Tests.App;

public class TapRoutingTests : TapFixture
{
    /// <summary>
    /// Holds 26 kinds with the lines they should write first; CashCheck is the 27th and has its own
    /// test because it writes none. Promote writes two lines, the second holding an ID.
    /// </summary>
    public static TheoryData<TagType, string[]> Rows => new()
    {
        { TagType.Reception, ["点击接待处"] },
        { TagType.ChangeCloth, ["点击更衣室"] },
        { TagType.ClassRoom, ["点击教室target"] },
        { TagType.LiveRoom, ["点击宿舍3"] },
        { TagType.CanTingRoom, ["点击餐厅"] },
        { TagType.OfficeRoom, ["点击办公室"] },
        { TagType.ShopRoom, ["点击商店"] },
        { TagType.WaitOpen, ["等待开启"] },
        { TagType.TechTree, ["点击魔法树"] },
        { TagType.Fountain, ["点击喷泉"] },
        { TagType.WishHouse, ["点击许愿屋"] },
        { TagType.ReceiveHolyWaterUI, ["点击喷泉上面的UI"] },
        { TagType.Dementor, ["点击摄魂怪"] },
        { TagType.ShopRoomGoldUI, ["点击商店收取金币UI"] },
        { TagType.Promote, ["点击进阶台", "当前进阶台ID为：7"] },
        { TagType.Reporter, ["点击记者"] },
        { TagType.FlyHorse, ["点击飞马"] },
        { TagType.Admission, ["点击招生台"] },
        { TagType.MagicTreeUI, ["领取魔法树果实UI"] },
        { TagType.AutoSell, ["点击自动贩卖机"] },
        { TagType.LibrayRoom, ["点击图书馆"] },
        { TagType.SpecShopRoom, ["点击特殊商店"] },
        { TagType.TrainingRoom, ["点击训练厂"] },
        { TagType.DaliyDivinationUI, ["每日占卜"] },
        { TagType.Merchant, ["商人"] },
        { TagType.Teacher, ["老师"] },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void Each_kind_writes_its_line_and_acts(TagType tag, string[] lines)
    {
        var target = Tappable(TagMgr.Instance.GetTag(tag));
        // One object carries the components of several kinds at once, so a single body serves the
        // whole table. The numbers come back in the log: 3 in the LiveRoom line, 7 in the second
        // Promote line.
        target.AddComponent<LiveRoomPrefabBind>().m_liveRoomID = 3;
        target.AddComponent<PromoteBandID>().PromoteID = 7;
        target.AddComponent<WaitOpen>();
        target.AddComponent<ShopRoomGoldClickUI>();
        target.AddComponent<AILogic>();
        using var log = Log.Capture();
        Swipe(Centre);
        var heard = log.Texts.ToList();
        Assert.True(heard.Count >= lines.Length, string.Join(" | ", heard));
        // Only the leading lines are compared, because the action that follows may log more.
        Assert.Equal(lines, heard.Take(lines.Length));
    }

    [Fact]
    public void The_cashier_writes_no_line()
    {
        Tappable("CashCheck").AddComponent<CashCheckBandID>().CashCheckID = 2;
        using var log = Log.Capture();
        Swipe(Centre);
        // The cashier's screen may be found and built here: its load errors and the first start of the game's global
        // functions it uses are not lines of the router.
        Assert.DoesNotContain(log.Messages, m => m.Level != LogLevel.Error && !m.Text.StartsWith("游戏开始的时间", StringComparison.Ordinal));
    }

    [Fact]
    public void Every_kind_between_the_bounds_has_one_row()
    {
        var routed = TapRoutes.Table.Select(r => r.Tag).ToList();
        // 29 tag strings less the two bounds leave 27, and the equal distinct count rules out a
        // kind routed twice.
        Assert.Equal(27, routed.Count);
        Assert.Equal(27, routed.Distinct().Count());
        Assert.DoesNotContain(TagType.StartTag, routed);
        Assert.DoesNotContain(TagType.EndTag, routed);
    }

    [Theory]
    [InlineData("StartTag")]
    [InlineData("EndTag")]
    [InlineData("Untagged")]
    [InlineData("classroom")]
    public void Objects_of_no_kind_are_ignored(string tag)
    {
        // The bounds are real kind names yet have no route, and "classroom" differs from ClassRoom
        // only in case, so matching is case-sensitive.
        Tappable(tag);
        using var log = Log.Capture();
        Swipe(Centre);
        Assert.Empty(log.Texts);
    }

    [Fact]
    public void Tag_strings_are_the_kind_names_in_value_order()
    {
        var tags = TagMgr.Instance.ConverTagToArray();
        // A kind's value is its index in this array, so a kind inserted early would shift those
        // after it; the checks at 22, 25 and 27 pin places along the way.
        Assert.Equal(29, tags.Length);
        Assert.Equal("StartTag", tags[0]);
        Assert.Equal("CashCheck", tags[1]);
        Assert.Equal("LibrayRoom", tags[22]);
        Assert.Equal("DaliyDivinationUI", tags[25]);
        Assert.Equal("Teacher", tags[27]);
        Assert.Equal("EndTag", tags[28]);
    }
}
