namespace Hexhall.DataGen;

/// <summary>The cashier's desks and lines and the changing room's lines.</summary>
internal static class CashierLocker
{
    /// <summary>Desks per chapter: desk 1 signs students up, desks 2 and 3 check them into the dormitories (chapter 4 has none).</summary>
    public static readonly int[] Desks = [0, 2, 3, 3, 1];

    /// <summary>Highest level of a line: lines stop at 50 whatever the table says.</summary>
    public const int SignUpLineMaxLevel = 50;
    public const int DormDeskLineMaxLevel = 40;

    /// <summary>Service time of every line before levels, and the step each level takes off (level 50 leaves 1.1 s).</summary>
    public const float LineServerTime = 6.1f;
    public const float LineReduceTime = 0.1f;

    public static void Write(TableSet set, Texts texts)
    {
        foreach (var c in TableSet.SchoolChapters)
        {
            var t = texts.For(c);
            var income = Campus.ChapterIncome(c, 1);
            var basics = new List<CashCheckBasic_PropertyBase>();
            var upgrades = new List<CashCheckUpgrade_PropertyBase>();
            for (var desk = 1; desk <= Desks[c]; desk++)
            {
                basics.Add(new CashCheckBasic_PropertyBase
                {
                    CashCheckID = desk,
                    CashCheckNameID = [],
                    DescID = [],
                    MaxLev = desk == 1 ? SignUpLineMaxLevel : DormDeskLineMaxLevel,
                    LimitTime = 1f,
                    UnlockAddStar = 2,
                    CashCheckCategorynameID = t.Id("cashier desk", desk == 1 ? "Sign-up Desk" : "Dormitory Desk"),
                });
                var row = new CashCheckUpgrade_PropertyBase { CashCheckID = desk };
                // Desk 1 grows in income with the classrooms, so its later lines are dearer.
                var deskScale = income * (desk == 1 ? 1 : 3);
                for (var line = 1; line <= 5; line++)
                    SetLine(row, line, deskScale * Math.Pow(3, line - 1), line);
                upgrades.Add(row);
            }
            set.AddChapter(c, "CashCheckBasic", basics);
            set.AddChapter(c, "CashCheckUpgrade", upgrades);

            set.AddChapter(c, "ChangeClothBasic", [new ChangeClothBasic_PropertyBase
            {
                ChangeClothID = 1,
                ChangeClothNameID = t.Id("changing room", "Changing Room"),
                DescID = t.Id("changing room", "Students change into their robes here. Faster lines, more students."),
                MaxLev = 40,
                LimitTime = 1f,
                UnlockAddStar = 2,
            }]);
            var locker = new ChangeClothUpgrade_PropertyBase { ChangeClothID = 1 };
            for (var line = 1; line <= 3; line++)
                SetLine(locker, line, income * 2 * Math.Pow(3, line - 1), line);
            set.AddChapter(c, "ChangeClothUpgrade", [locker]);
        }
    }

    private readonly record struct Line(BigInteger BasicCost, BigInteger Increase, float IncreaseRate, float ServerTime,
        float ReduceTime, BigInteger UnLockCost, int UnlockNeedStar, int Stage1, int Stage2, int Stage3);

    private static Line MakeLine(double scale, int line) => new(
        Money.Nice(scale * 0.3),
        Money.Nice(scale * 0.12),
        0.08f,
        LineServerTime,
        LineReduceTime,
        line == 1 ? BigInteger.Zero : Money.Nice(scale * 3),
        line == 1 ? 0 : 4 * line + 2,
        2 + line,
        8 + 2 * line,
        16 + 3 * line);

    // The desks and the changing room number the same line columns (BasicCost1 … Stage3NeedStar5).
    private static void SetLine(IServiceLines row, int n, double scale, int line)
    {
        var l = MakeLine(scale, line);
        row.BasicCost(n) = l.BasicCost;
        row.Increase(n) = l.Increase;
        row.IncreaseRate(n) = l.IncreaseRate;
        row.ServerTime(n) = l.ServerTime;
        row.ReduceTime(n) = l.ReduceTime;
        row.UnLockCost(n) = l.UnLockCost;
        row.UnlockNeedStar(n) = l.UnlockNeedStar;
        row.Stage1NeedStar(n) = l.Stage1;
        row.Stage2NeedStar(n) = l.Stage2;
        row.Stage3NeedStar(n) = l.Stage3;
    }
}
