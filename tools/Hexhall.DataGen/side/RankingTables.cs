namespace Hexhall.DataGen;

/// <summary>The rank tower, the simulated rival schools and their rewards, the avatars and the chess cycle.</summary>
public static class RankingTables
{
    /// <summary>
    /// The ranking reward bands: {first place, last place}, covering places 1 to 1000 in order, then a
    /// last band for every place beyond. The band finder takes the last row only for places above its
    /// first place and looks the rest up in the bands before it, so the last band starts at the place
    /// the band before it ends (1000): that place stays with the band before, and nothing falls through.
    /// </summary>
    public static readonly int[][] AwardBands = [[1, 1], [2, 2], [3, 3], [4, 10], [11, 20], [21, 50], [51, 100], [101, 200], [201, 500], [501, 1000], [1000, 1000]];
    private static readonly int[] AwardStones = [500, 400, 300, 200, 150, 100, 80, 60, 40, 20, 10];
    private static readonly float[] AwardHours = [24, 24, 24, 12, 12, 8, 8, 4, 0, 0, 0];

    public static void Build(TableSet set)
    {
        BuildTower(set);
        BuildRivals(set);
        BuildAvatars(set);
        set.Add("MagicActIndex_Data", Enumerable.Range(1, 8).Select(i => new MagicActIndex_PropertyBase { ID = i, time = 7 }));
    }

    private static void BuildTower(TableSet set)
    {
        var rows = new List<object>();
        for (var f = 1; f <= Balance.TowerFloors; f++)
        {
            var combat = Balance.TowerCombat(f);
            var part = combat * 35 / 100;
            // The second requirement turns through attack, defense, blessing and life, floor by floor.
            var which = f % 4;
            var gem = f % 25 == 0;
            var weapon = f % 25 == 12;
            var stones = f % 10 == 0 && !gem;
            rows.Add(new RankTower_PropertyBase
            {
                TowerID = f,
                NeedCombat = combat,
                NeedAttack = which == 1 ? part : 0,
                NeedDefense = which == 2 ? part : 0,
                NeedBless = which == 3 ? part : 0,
                NeedCure = which == 0 ? part : 0,
                RewardCoin = MathF.Round((5 + f / 10) * Balance.TowerGoldShare(f), 2),
                RewardDiamonds = stones ? 20 + f / 10 : 0,
                OperaRewardCoin = MathF.Round((5 + f / 10) / 2f * Balance.TowerGoldShare(f), 2),
                RewardGemIDAndLev = gem ? [(f / 25 - 1) % Balance.GearCount + 1, Math.Min(Balance.GearLevels, 1 + f / 100)] : [0, 0],
                floatValue = Balance.TowerTolerance,
                RewardWeapon = weapon ? [(f / 25) % Balance.GearCount + 1, Math.Min(Balance.GearLevels, 1 + f / 100)] : [0, 0],
            });
        }
        set.Add("RankTower_Data", rows);

        set.Add("Tower_RankingAward_Data", AwardBands.Select((b, i) => new Tower_RankingAward_PropertyBase
        {
            ID = i + 1,
            floos = b,
            JewelAward = AwardStones[i],
            SpecAwardCoe = [Math.Max(5, 30 - 3 * i), Math.Max(10, 50 - 5 * i)],
            SpecAwardTime = AwardHours[i],
        }));

        // Low floors place the player at a fixed rank, climbing from 1000; above them the rivals decide.
        set.Add("PlayerRanking_Data", Enumerable.Range(0, 31).Select(f => new PlayerRanking_PropertyBase
        {
            playerLevel = f,
            ranking = 1000 - 5 * f,
            people = Math.Max(0, 5 - f / 6),
        }));
    }

    private static void BuildRivals(TableSet set)
    {
        set.Add("Tower_RankingList_Data", [new Tower_RankingList_PropertyBase
        {
            RenderCount = Balance.RankShown,
            AwardTime = 0,
            FloorsArr1 = [0, 50], AddFloors1 = [1, 4],
            FloorsArr2 = [50, 150], AddFloors2 = [1, 3],
            FloorsArr3 = [150, 250], AddFloors3 = [0, 3],
            FloorsArr10 = [250, 350], AddFloors10 = [0, 2],
            FloorsArr4 = [350], AddFloors4 = [0, 2],
            AddFloors5 = [2, 6], AddFloors6 = [2, 5], AddFloors7 = [1, 4], AddFloors9 = [1, 3], AddFloors8 = [1, 3],
            AwardDayTime = 7,
            RandomByWeight = [50, 30, 15, 5],
            RobotRandFloos = [20, 60, 120, 200],
            MaxFloor = Balance.TowerFloors,
        }]);

        string[] cnHead = ["星", "月", "云", "风", "火", "水", "雷", "光", "影", "晨"];
        string[] cnTail = ["辰学院", "光学院", "之塔", "魔法学校", "书院", "学府", "魔院", "学宫"];
        string[] enHead = ["Starfall", "Moonlit", "Cloudspire", "Windmere", "Emberly", "Riverdeep", "Stormhold", "Brightwater", "Shadowfen", "Dawnridge"];
        string[] enTail = ["Academy", "College", "Tower", "School of Magic", "Institute", "Lyceum", "Conservatory", "Seminary"];
        string[] cnPlayer = ["银", "金", "翠", "蓝", "紫", "白", "青", "红"];
        string[] enPlayer = ["Silver", "Golden", "Emerald", "Azure", "Violet", "Ivory", "Jade", "Crimson"];
        string[] cnPlayerTail = ["橡学院", "松学院", "枫学院", "柳学院", "桦学院", "杉学院", "榆学院", "桂学院", "樱学院", "梅学院"];
        // A random name must fit the school name's 12 units: seven letters, a space and four at most.
        string[] enPlayerTail = ["Oak", "Pine", "Elm", "Ash", "Yew", "Fir", "Bay", "Lime", "Rose", "Plum"];
        set.Add("RankList_Data", Enumerable.Range(0, Balance.RivalNames).Select(i => new RankList_PropertyBase
        {
            Robot = i + 1,
            ChineseName = cnHead[i % 10] + cnTail[i / 10],
            EnglishName = enHead[i % 10] + " " + enTail[i / 10],
            IconStr = "rival_head_" + (i % 12 + 1),
            PlayerRandNameCN = cnPlayer[i / 10] + cnPlayerTail[i % 10],
            PlayerRandNameEN = enPlayer[i / 10] + " " + enPlayerTail[i % 10],
        }));
    }

    private static void BuildAvatars(TableSet set)
    {
        var names = set.Texts.Row("Avatar names");
        // The column of an avatar's condition text is the kind of its condition (1 to 5).
        var conditions = set.Texts.Row("Avatar unlock conditions (the column is the kind)");
        var free = conditions.At(1, "Available from the start");
        var byMagician = conditions.At(2, "Recruit the magician {0}");
        var byTeacher = conditions.At(3, "Recruit the teacher of {0}");
        var byMonster = conditions.At(4, "Defeat {0} {1} times");
        var byFloor = conditions.At(5, "Reach floor {0} of the rank tower");
        var rows = new List<ChooseAvatar_PropertyBase>();
        void Add(string name, int[] desc, int start = 0, int wizard = 0, int[]? teacher = null, int[]? monster = null, int floor = 0, int minFloor = 0)
        {
            var id = rows.Count + 1;
            rows.Add(new ChooseAvatar_PropertyBase
            {
                ID = id, Name = names.Add(name), Desc = desc, AcquiescentIcon = start, WizardId = wizard,
                Teacher = teacher ?? [0, 0], Monster = monster ?? [0, 0, 0], TowerLayer = floor,
                IconName = "avatar_" + id, loseName = "lose_" + id, winName = "win_" + id, Minfloor = minFloor,
            });
        }
        Add("Young Owl", free, start: 1);
        Add("Bright Star", free, start: 1);
        Add("Green Leaf", free, start: 1);
        Add("Forest Captain", byMagician, wizard: 50001, minFloor: 10);
        Add("Sea Captain", byMagician, wizard: 90001, minFloor: 30);
        Add("Fire Captain", byMagician, wizard: 120001, minFloor: 60);
        Add("Kind Professor", byTeacher, teacher: [1, 6], minFloor: 5);
        Add("Wise Professor", byTeacher, teacher: [2, 5], minFloor: 20);
        Add("Monster Tamer", byMonster, monster: [1, 1, 5], minFloor: 5);
        Add("Monster Hunter", byMonster, monster: [2, 3, 10], minFloor: 40);
        Add("Tower Climber", byFloor, floor: 50, minFloor: 50);
        Add("Tower Master", byFloor, floor: 150, minFloor: 150);
        set.Add("ChooseAvatar_Data", rows);
    }
}
