namespace Hexhall.DataGen;

/// <summary>Special events, scene monsters, tap-to-claim boosts and the daily divination.</summary>
public static class EventTables
{
    /// <summary>How much stronger the monsters and power-graded prizes of each chapter are.</summary>
    private static readonly int[] ChapterPower = [0, 1, 6, 25];

    public static void Build(TableSet set)
    {
        BuildSpecialEvents(set);
        BuildMonsters(set);
        BuildTouchAds(set);
        BuildDivination(set);
    }

    private static void BuildSpecialEvents(TableSet set)
    {
        set.AddPerChapter("SpecialEvent", TableSet.Chapters, _ =>
        [
            new SpecialEvent_PropertyBase { ID = 1, MaintainTime = 300, icon = "event_paper" },
            new SpecialEvent_PropertyBase { ID = 2, MaintainTime = 600, icon = "event_monster" },
            new SpecialEvent_PropertyBase { ID = 3, MaintainTime = 600, icon = "event_exchange" },
        ]);

        var t = set.Texts.Row("Daily paper events");
        // {kind, amount}: 1 gold in minutes of income, 2 stones, 3 holy water in fountain yields,
        // 4 magic fruit in harvests. The third choice is the ad-gated, larger one.
        (string Desc, string[] Choices, float[][] Rewards)[] papers =
        [
            ("The school paper wants a story about the library.", ["Tell of the old books", "Tell of the new lamps", "Invite a reporter"], [[1, 10], [3, 2], [1, 30]]),
            ("A merchant offers a crate of odd curiosities.", ["Buy the crystals", "Buy the seeds", "Buy the whole crate"], [[2, 10], [4, 1], [2, 30]]),
            ("The students ask for a festival.", ["A small fair", "A garden party", "A grand festival"], [[1, 15], [3, 3], [1, 45]]),
            ("A visiting mage offers a lesson.", ["A lesson in water", "A lesson in growth", "A masterclass"], [[3, 2], [4, 1], [3, 6]]),
            // Taken by a chapter's first daily paper: an easy welcome.
            ("Welcome to the school paper! What shall the first page show?", ["The classrooms", "The fountain", "The whole school"], [[1, 5], [3, 1], [1, 20]]),
        ];
        // A gold answer ({1, minutes}) pays the chapter's share of its minutes; the other kinds are as listed.
        static float[] Scaled(int c, float[] reward) => reward[0] == 1 ? [1, Balance.EventGoldMinutes(c, reward[1])] : reward;
        var paperTexts = papers.Select(p => (Desc: t.Add(p.Desc), Choices: p.Choices.Select(t.Add).ToArray())).ToArray();
        EventType1_PropertyBase[] PaperRows(int c) => papers.Select((p, i) => new EventType1_PropertyBase
        {
            ID = i + 1,
            Icon = "paper_" + (i + 1),
            DescID = paperTexts[i].Desc,
            Choose1Text = paperTexts[i].Choices[0],
            Choose2Text = paperTexts[i].Choices[1],
            Choose3Text = paperTexts[i].Choices[2],
            RewardType1 = Scaled(c, p.Rewards[0]),
            RewardType2 = Scaled(c, p.Rewards[1]),
            RewardType3 = Scaled(c, p.Rewards[2]),
            IsPlayAd = [0, 0, 1],
        }).ToArray();
        set.AddPerChapter("EventType1", TableSet.Chapters, PaperRows);

        // A hunt's gold: the events' share of its minutes, at the chapter's own hunt factor.
        static float HuntGold(int c, float minutes) => Balance.EventGoldMinutes(c, minutes) * Balance.HuntGoldFactor[c];
        var m = set.Texts.Row("Monster-clearing events");
        var monsterDesc = new[] { m.Add("A troll blocks the school gate!"), m.Add("Wild imps raid the kitchens!"), m.Add("A shadow beast prowls the gardens!") };
        set.AddPerChapter("EventType2", TableSet.Chapters, c => monsterDesc.Select((d, i) => (object)new EventType2_PropertyBase
        {
            ID = i + 1,
            Icon = "clear_" + (i + 1),
            DescID = d,
            NeedCombatLowe = [-200 * ChapterPower[c], -50 * ChapterPower[c]],
            NeedCombatUpper = [100 * ChapterPower[c], 300 * ChapterPower[c]],
            RewardGold = [HuntGold(c, 20 + 10 * i), HuntGold(c, 60 + 10 * i)],
            hitTime = 30,
        }));

        var x = set.Texts.Row("College-exchange events");
        var exchangeDesc = new[] { x.Add("A rival college proposes a friendly contest."), x.Add("Students from abroad come to compare schools."), x.Add("The council holds a school fair.") };
        set.AddPerChapter("EventType3", TableSet.Chapters, c => exchangeDesc.Select((d, i) => (object)new EventType3_PropertyBase
        {
            ID = i + 1,
            Icon = "exchange_" + (i + 1),
            DescID = d,
            NeedStarLowe = [-20 * c, -5 * c],
            NeedStarUpper = [5 * c, 20 * c],
            SignUpFree = Balance.EventGoldMinutes(c, 10 + 5 * i),
            RewardGold = [Balance.EventGoldMinutes(c, 20 + 10 * i), Balance.EventGoldMinutes(c, 40 + 20 * i)],
        }));

        var g = set.Texts.Row("Gold-gift events").Add("A patron sends a gift of gold.");
        set.AddPerChapter("EventType4", TableSet.Chapters, c => [new EventType4_PropertyBase { ID = 1, Icon = "gift_1", DescID = g, RewardGold = [Balance.EventGoldMinutes(c, 10), Balance.EventGoldMinutes(c, 20)] }]);
    }

    // Named after the model each slot shows: chapter 1 and 3 put stones in slots 1-3, chapter 2 in slots 4-6.
    private static readonly string[][] MonsterNames =
    [
        [],
        ["Mossy Stone", "Blue Crystal Stone", "Rune Stone", "Sneaky Goblin", "Forest Troll", "Moss Troll"],
        ["Sand Crab", "Rock Crab", "Sea Imp", "Shell Stone", "Sea-glass Stone", "Coral Stone"],
        ["Basalt Stone", "Ember Stone", "Lava Crystal Stone", "Magma Golem", "Young Drake", "Elder Drake"],
    ];

    // The campus's monsters and magic stones. Animated monsters are fought (the screen's button reads "Fight"), stones
    // broken open; both pay by the band of the school's magician power. A pair's next one comes a few minutes after
    // the last was beaten, and it is a little stronger than the school was then (up to a fifth above its band), so
    // beating them keeps pace with the school's magicians rather than with the clock.
    private static void BuildMonsters(TableSet set)
    {
        var names = set.Texts.Row("Scene monster names");
        var desc = set.Texts.Row("Scene monster texts");
        var fight = desc.Add("A monster has wandered into the school. Send your magicians to drive it away!");
        var stone = desc.Add("A magic stone has fallen on the campus. Break it open for the treasure inside!");
        foreach (var c in TableSet.Chapters)
        {
            var ids = MonsterNames[c].Select(n => names.Add(n)).ToArray();
            set.Add($"SceneEvent_{c}_Data", Enumerable.Range(1, 6).Select(slot =>
            {
                var monster = IsAnimatedMonster(c, slot);
                return new SceneEvent_PropertyBase
                {
                    ID = slot,
                    BeiZhu = MonsterNames[c][slot - 1],
                    name = ids[slot - 1],
                    Icon = $"monster_{c}_{slot}",
                    DescID = monster ? fight : stone,
                    Type = monster ? 1 : 0,
                    TouchEventCD = 120f + 60f * slot,
                };
            }));
            // Bands of the player's magician power, ascending; gold monsters on odd slots, stones on even. Gold is paid
            // in minutes of the school's income (2 at the first band, one more a band: with 3 the monsters and offers
            // together paid over half of a chapter's gold in the play bench); stones from 2, half a stone more a band
            // (the fraction is dropped when paid).
            int[] bands = [0, 100, 300, 600, 1200, 2500, 5000, 10000, 20000, 40000];
            for (var slot = 1; slot <= 6; slot++)
            {
                var gold = slot % 2 == 1;
                set.Add($"Dementor{slot}_{c}_Data", bands.Select((b, i) => new Dementor_Columns
                {
                    ID = i + 1,
                    NeedCombatLowe = b * ChapterPower[c],
                    UpFloating = 20 * ChapterPower[c] + b * ChapterPower[c] / 5,
                    DownFloating = -b * ChapterPower[c] / 10,
                    RewardGold = gold ? 1 : 2,
                    RewardCount = gold ? MathF.Round((2 + i) * Balance.RewardMinuteShare[c], 2) : 2 + 0.5f * i,
                }));
            }
        }
    }

    // Chapters 1 and 3 put stones in slots 1-3 and monsters in 4-6; chapter 2 the other way round.
    private static bool IsAnimatedMonster(int chapter, int slot) => chapter == 2 ? slot <= 3 : slot >= 4;

    // The five offers, row = offer kind. Gold is paid in minutes of the school's income; a kind cools down for its
    // time after it ends, so over an hour the transfer and the carriage each add a few minutes of income and the
    // celebration a few percent.
    private static void BuildTouchAds(TableSet set)
    {
        var t = set.Texts.Row("Tap-to-claim boosts");
        var rows = new (string Name, string Desc, string Reward, float Keep, float Prob1, float Prob2, float Size, float Cd, float Extra)[]
        {
            ("Study Rush", "The classrooms are crowded: speed up every lesson!", "Lessons speed up for {0} s", 60, 0, 3, 60, 600, 0),
            // One minute: with two, the offers and the monsters paid over half of chapter 3's gold in the play bench.
            ("Transfer Student", "A student from another school asks to join yours.", "Collect the fees", 60, 0, 0, 1, 900, 0),
            ("Shopping Spree", "Students are in the mood to shop.", "{0} extra shoppers", 60, 0, 0, 2, 600, 0),
            ("Open Day", "The classrooms stand empty: invite more students!", "{0} extra students", 60, 50, 0, 120, 900, 1.5f),
            ("School Celebration", "Celebrate the school for a while!", "Income +{0}% for {1} min", 90, 0, 0, 10, 1800, 20),
        };
        // The transfer student's size and the open day's extra are minutes of income; the other sizes are seconds,
        // shoppers, students and percent, which the estimate does not enter.
        const int goldOffer = 1, openDay = 3;
        var texts = rows.Select(r => (Name: t.Add(r.Name), Desc: t.Add(r.Desc), Reward: t.Add(r.Reward))).ToArray();
        TouchAd_PropertyBase[] Made(int chapter) => rows.Select((r, i) => new TouchAd_PropertyBase
        {
            ID = i + 1,
            Name = texts[i].Name,
            Desc = texts[i].Desc,
            RewardDesc = texts[i].Reward,
            EventKeepTime = r.Keep,
            Icon = "touchad_" + i,
            TouchEventProb1 = r.Prob1,
            TouchEventProb2 = r.Prob2,
            RweardNumCoe = i == goldOffer ? MathF.Round(r.Size * Balance.RewardMinuteShare[chapter], 2) : r.Size,
            TouchEventCD = r.Cd,
            ExtraGoldRevenue = i == openDay ? MathF.Round(r.Extra * Balance.RewardMinuteShare[chapter], 2) : r.Extra,
        }).ToArray();
        set.AddPerChapter("TouchAd", TableSet.Chapters, Made);
    }

    private static void BuildDivination(TableSet set)
    {
        var t = set.Texts.Row("Daily fortunes");
        var kinds = set.Texts.Row("Fortune award kinds");
        string[] kindNames = ["", "Magic stones", "Gold", "Walking speed", "Classroom income", "Shop income", "Dormitory income", "Canteen income", "Promotion income"];
        var kindIds = kindNames.Select((k, i) => i == 0 ? [0, 0] : kinds.Add(k)).ToArray();
        // {title, level 1-5, weight, kind, amount, minutes}. Kind 1 stones and 2 gold pay once.
        (string Name, int Level, int Weight, int Kind, float Amount, float Minutes)[] fortunes =
        [
            ("Great Fortune", 5, 5, 1, 50, 0),
            ("Golden Omen", 4, 10, 2, 60, 0),
            ("Swift Feet", 3, 15, 3, 20, 60),
            ("Scholar's Star", 3, 15, 4, 30, 60),
            ("Merchant's Luck", 3, 10, 5, 30, 60),
            ("Sweet Dreams", 2, 15, 6, 20, 60),
            ("Hearty Meal", 2, 15, 7, 20, 60),
            ("Rising Magic", 4, 10, 8, 30, 60),
            ("Small Blessing", 1, 20, 4, 10, 30),
            ("Modest Coins", 1, 20, 2, 10, 0),
        ];
        set.Add("DailyDivination_Data", fortunes.Select((f, i) => new DailyDivination_PropertyBase
        {
            ID = i + 1,
            Name = t.Add(f.Name),
            AwardTypeName = kindIds[f.Kind],
            buffIcon = "buff_" + f.Kind,
            Icon = "fortune_" + (i + 1),
            Desc = [],
            Levl = f.Level,
            weight = f.Weight,
            buffType = f.Kind,
            buffProp = f.Amount,
            buffTime = f.Minutes,
        }));
    }
}
