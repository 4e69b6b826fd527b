using System.Numerics;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Staff;

/// <summary>
/// What one draw of a box gave: teacher cards by teacher and items by item id, each in the order first drawn, and
/// the teachers whose card the chapter did not hold before the draw.
/// </summary>
public sealed class GachaPrizes
{
    public readonly OrderedDictionary<int, int> Teachers = new();
    public readonly OrderedDictionary<int, BigInteger> Items = new();
    public readonly HashSet<int> NewTeachers = new();

    /// <summary>Distinct prizes: one reveal and one summary card each.</summary>
    public int Count => Teachers.Count + Items.Count;
}

/// <summary>
/// The draw of a gacha box from the chapter's pool table: one pool row by its weight, then the box's teacher draws
/// and item draws from that row by their weights. Gold and holy water are paid as minutes of the chapter's income
/// and fountain yields at the moment of the draw. <see cref="Credit"/> hands the prizes to the save.
/// </summary>
public static class GachaDraw
{
    /// <summary>The pool rows of box <paramref name="gachaID"/> in chapter <paramref name="chapter"/>, in table order.</summary>
    public static List<PZB_GachaTeacher_PropertyBase> Pool(int gachaID, int chapter) =>
        PZB_GachaTeacher_Data.DataArray.Where(r => r.ChapterID == chapter && r.gachaID == gachaID).Cast<PZB_GachaTeacher_PropertyBase>().ToList();

    /// <summary>
    /// One pool row, each with the chance of its weight over the sum; with no row or no weight at all, the first
    /// row of the whole table.
    /// </summary>
    public static PZB_GachaTeacher_PropertyBase? CalculateRewardId(IReadOnlyList<PZB_GachaTeacher_PropertyBase> rows)
    {
        var ordered = rows.OrderBy(r => r.boxWeights).ToList();
        var total = ordered.Sum(r => Math.Max(r.boxWeights, 0));
        if (total > 0)
        {
            var roll = GameRandom.Shared.Range(1, total + 1);
            var sum = 0;
            foreach (var row in ordered)
            {
                sum += Math.Max(row.boxWeights, 0);
                if (sum >= roll) return row;
            }
        }
        var all = PZB_GachaTeacher_Data.DataArray;
        return all.Length > 0 ? all[0] : null;
    }

    /// <summary>
    /// Draws one press of a box from its pool rows. <paramref name="guaranteeFirstTeacher"/> (the office lesson's
    /// draw) adds teacher 1 once when the box draws teachers and teacher 1 was not drawn anyway.
    /// </summary>
    public static GachaPrizes Draw(PZB_GachaBox_PropertyBase box, IReadOnlyList<PZB_GachaTeacher_PropertyBase> rows, bool guaranteeFirstTeacher)
    {
        var prizes = new GachaPrizes();
        var row = CalculateRewardId(rows);
        if (row is null) return prizes;
        for (var n = 0; n < box.teacherNum; n++) DrawTeacher(row, prizes);
        if (box.teacherNum > 0 && guaranteeFirstTeacher) prizes.Teachers.TryAdd(1, 1);
        // A fraction of an item draw is a whole draw more: 2.5 makes three.
        for (var n = 0; n < box.itemNum; n++)
        {
            var i = ZuTools.RewardId(row.itemWeights);
            if (i < 0 || i >= row.itemID.Length) continue;
            var id = row.itemID[i];
            var amount = i < row.itemNum.Length ? row.itemNum[i] : 0;
            if (id == -1)
            {
                for (var t = 0; t < amount; t++) DrawTeacher(row, prizes);
                continue;
            }
            BigInteger value = ZuTools.IsTimeType(id) ? ZuTools.GetTimeType(id, amount) : amount;
            prizes.Items[id] = prizes.Items.GetValueOrDefault(id) + value;
        }
        var cards = PlayerDataMgr.g_playerData?.GachaData;
        foreach (var teacher in prizes.Teachers.Keys)
            if (cards?.GeTeacher(teacher) is null) prizes.NewTeachers.Add(teacher);
        return prizes;
    }

    private static void DrawTeacher(PZB_GachaTeacher_PropertyBase row, GachaPrizes prizes)
    {
        var i = ZuTools.RewardId(row.teacherWeights);
        if (i < 0 || i >= row.teacherID.Length || row.teacherID[i] == 0) return;
        var id = row.teacherID[i];
        prizes.Teachers[id] = prizes.Teachers.GetValueOrDefault(id) + 1;
    }

    /// <summary>
    /// Credits every prize of a draw: the teacher cards to the current chapter, the items through
    /// <paramref name="creditItem"/> (the gem mall's reward crediting, which takes gold, magic stone, holy water,
    /// magic fruit and wizard chips and nothing else).
    /// </summary>
    public static void Credit(GachaPrizes prizes, Action<int, BigInteger> creditItem)
    {
        var gacha = GachaPurchase.Record();
        foreach (var (id, count) in prizes.Teachers) gacha.AddTeacher(id, count);
        foreach (var (id, amount) in prizes.Items) creditItem(id, amount);
    }
}
