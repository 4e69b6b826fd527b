/*
 * Checks the packed bundles against the names the game loads by. The name lists feed two theories:
 * one opens the bundle of each lower-cased name and looks for the template, the other builds each
 * figure model and inspects its four facing copies. The remaining tests build single models
 * through WithModel and check the parts that code finds by path, such as helmets, body meshes,
 * room parts, door clips and heads. A template the game starts to load by name has to be added to
 * a list here, or no row covers it.
 */
using Hexhall.Engine;
using Hexhall.Tests.Support;

namespace Hexhall.Tests.Assets;

/// <summary>
/// Every template the rooms, figures and effects load by name is in the packed bundles (the
/// bundle of its lower-case name holding the template of that name), and every clip the figures
/// and doors play exists with a positive length.
/// </summary>
public class AssetNamesTests : EngineTestBase
{
    /// <summary>
    /// Both ends are included: Range("Shop_1_{0}", 1, 5) takes 5 - 1 + 1 = 5 numbers and gives
    /// Shop_1_1 to Shop_1_5. The format must hold {0}, or the same name comes out each time.
    /// </summary>
    private static IEnumerable<string> Range(string format, int from, int to) =>
        Enumerable.Range(from, to - from + 1).Select(i => string.Format(System.Globalization.CultureInfo.InvariantCulture, format, i));

    /// <summary>
    /// Each id yields two figure models, so 10000 becomes wizard_10000_a and wizard_10000_b. This
    /// field must stay above FigureModels: static initializers run in the order they are written,
    /// and below it the array would still be null when FigureModels reads it.
    /// </summary>
    private static readonly int[] WizardIds =
    [
        10000, 10001, 10002, 10003, 10004, 10005, 10006, 10007, 10008, 10009, 10010, 10011, 10012, 10013, 10014, 10015,
        10016, 10017, 10018, 10019, 10020, 10031, 20001, 30001, 40001, 50001, 60001, 70001, 80001, 90001, 100001, 110001,
        120001, 130001, 140001, 150001,
    ];

    /// <summary>Figure models: each needs the four facing copies with their clip players.</summary>
    public static readonly string[] FigureModels =
    [
        "mugglem10001", "mugglem10002", "mugglem10003", "mugglem10004", "mugglew10001", "mugglew10002", "mugglew10003", "mugglew10004",
        "mugglespecial01", "principal", "ShopRoomCasher_Chapter_1",
        .. WizardIds.SelectMany(id => new[] { $"wizard_{id}_a", $"wizard_{id}_b" }),
        .. Range("Teacher_1_{0}", 1, 10), .. Range("Teacher_2_{0}", 1, 10), .. Range("Teacher_3_{0}", 1, 10),
        .. Range("Assistant_1_{0}", 1, 10), .. Range("Assistant_2_{0}", 1, 5), .. Range("Assistant_3_{0}", 1, 7),
    ];

    /// <summary>
    /// Names keep the spelling they are asked for by, and the tests lower the case themselves. Two
    /// spellings can therefore meet in one bundle: Money_Eff and money_eff both lead to money_eff.
    /// The classroom pieces at the end come straight from the classroom's own table, so a piece
    /// added there is checked without an edit here; Distinct keeps a piece used more than once to a
    /// single row.
    /// </summary>
    public static readonly string[] Templates =
    [
        "AI_Basic", "Teacher_Basic", "WaitOpen", "ProgressCircles",
        "student_nitai_001", "student_nitai_002", "student_nitai_003", "student_jijia_001", "student_jijia_002", "student_jijia_003",
        "house_E_EarthBall", "Class3_JiGuang", "house_B_desk_4_light", "house_B_desk_4_JiGuang", "house_B_desk_8_fengshan",
        "house_E_desk_1_dish", "house_E_desk_4_dish", "house_E_desk_9_dish",
        .. Range("ClassRoom_1_{0}", 1, 10), .. Range("ClassRoom_2_{0}", 1, 5), .. Range("ClassRoom_3_{0}", 1, 7),
        .. Range("Chair_1_{0}_1", 1, 10), .. Range("Chair_1_{0}_2", 1, 10), .. Range("Chair_1_{0}_3", 1, 10),
        .. Range("Chair_2_{0}_3", 1, 5), .. Range("Chair_3_{0}_3", 1, 7),
        .. Range("Artifact_1_{0}", 1, 10), .. Range("Artifact_2_{0}", 1, 5), .. Range("Artifact_3_{0}", 1, 7),
        .. Range("Shop_1_{0}", 1, 5), .. Range("Shop_2_{0}", 1, 5), .. Range("Shop_3_{0}", 1, 5),
        "SpecShop_2", "SpecShop_3", "shop_G", "qijudian_B", "shop_G_5", "shop_G_8", "shop_G_9",
        "shop_A_7", "shop_B_9", "shop_B_10", "shop_C_5", "shop_C_7", "shop_C_8", "shop_C_10", "shop_D_7", "shop_E_9", "shop_E_10",
        "shop_F_5", "shop_F_7", "shop_F_8", "shop_F_10",
        "office_A", "office_B", "office_C", "office_B_3", .. Range("office_A_desk_{0}", 1, 10), .. Range("office_B_desk_{0}", 1, 10),
        "monishi_A", "monishi_A_2", "monishi_A_4", "monishi_A_9", "monishi_A_10", "monishi_A_desk", "monishi_A_robot",
        .. Range("Fountain_{0}", 1, 3), .. Range("WishHouse_{0}", 1, 3), .. Range("TechTree_{0}", 1, 3),
        .. Range("door{0}", 1, 12), "door_butou", "dorm1", "dorm2", "dorm3",
        // The bed item has ten levels in every chapter: one bed model each.
        "live_A", "live_B", "live_C", "live_E", "LiveRoomBedBasic", .. Range("live_A_desk_{0}", 1, 10), .. Range("live_B_desk_{0}", 1, 10),
        .. Range("live_C_desk_{0}", 1, 10), .. Range("live_E_desk_{0}", 1, 10),
        .. Range("live_A_2_{0}", 1, 3), .. Range("live_B_2_{0}", 1, 3), .. Range("live_E_2_{0}", 1, 3), .. Range("live_C_8_{0}", 1, 3), .. Range("live_C_9_{0}", 1, 3),
        "cangting_A", "cangting_B", "cangting_C", "cangting_A_2", "cangting_A_5", "cangting_B_2", "cangting_B_5",
        "cangting_A_desk_1_a", "cangting_A_desk_1_b", "cangting_B_desk_1_a", "cangting_B_desk_1_b", "canting_C_desk_1", "cangting_C_desk_2",
        .. Range("Promote_1_{0}_Chapter1", 1, 5), .. Range("Promote_2_{0}_Chapter1", 1, 5),
        .. Range("Promote_1_{0}_Chapter3", 1, 5), .. Range("Promote_2_{0}_Chapter3", 1, 5), "Promote_Succ_Chapte3",
        "xunlianchang_A", "xunlianchang_A_1_a", "xunlianchang_A_1_b", "xunlianchang_A_1_c", "xunlianchang_A_1_d", "xunlianchang_A_desk_1", "xunlianchang_A_pm",
        "room_eff", "Money_Eff", "money_eff", "MoneyPool_Eff", "roomupgrade_eff_D", "roomupgrade_eff_X", "lockerupEff", "cashierdesk",
        "promote1_up", "promote2_up", "promote_eff_1", "promote_eff_2", "promotefail", "PromoteGold_Eff", "Chip_Eff", "ClassRoomPromote_Eff",
        "WishHouse_Eff", "Eff_Smoke", "Class2_Run", "fx_chuansong", "tx_bianshen", "tx_xian", "tx_zhiyu",
        "tx_huanzhuangA", "tx_huanzhuangA2", "tx_huanzhuangA3", "tx_huanzhuangB", "tx_huanzhuangB2", "tx_huanzhuangB3",
        "tx_huanzhuangC", "tx_huanzhuangC2", "tx_huanzhuangC3",
        "fx_SUOguan", "fx_bingci", "fx_jinjiezhong", "fx_monishi_A_desk", "fx_open", "fx_stop", "fx_tongxing",
        "lightning", "broadcast", "datingjiqi", "BubbleUI",
        // The canteen's staff, the scene events' figures (root, stones, monsters, vanish puff) and the flying carriage.
        "CanTingCash_Chapter_1", "CanTingChuShi_Chapter_1", "CanTingCash_Chapter_3",
        "Dementor_Basic", "dementoreff", .. Range("yewaishitou{0}", 1, 9), .. Range("monster_1000{0}", 1, 3),
        .. Range("monster_200{0}_obj", 1, 3), .. Range("monster_300{0}", 1, 3), "fly_che",
        // The pieces classrooms gain at their stages, as the classroom lists them.
        .. Hexhall.Rooms.ClassRoomPrefabBind.StageDecorations.Select(d => d.Asset).Distinct(),
    ];

    /// <summary>Clips the figures are asked to play (walking, rooms, shows, training, cashiers, fights).</summary>
    public static readonly string[] FigureClipNames =
    [
        "idle", "walk", "run", "fly", "fly_begain", "fail", "sit", "stamina", "punch", "big", "desk_t", "desk_p", "desk_q", "desk_o",
        "desk_s", "desk_r", "invisible", "random", "cure", "float", "thunder", "small_skill", "shape", "psychic", "psychic_s", "fire",
        "locker", "sleep", "eat", "drink", "sigh", "victory", "win", "lose", "attack", "bigskill", "death", "appear", "leave", "armor",
        "work", "up",
    ];

    /// <summary>Builds the template from its packed bundle and hands it to <paramref name="check"/>.</summary>
    private static void WithModel(string template, Action<GameObject> check)
    {
        // Bundle and template share the lower-cased name, so ClassRoom_1_1 is looked up as
        // classroom_1_1 in both places.
        var key = template.ToLowerInvariant();
        var bundle = PackedBundles.Open(key) ?? throw new Xunit.Sdk.XunitException($"no bundle {key}.ab");
        // The check runs inside the try so that the bundle stays open while the model is stepped
        // and its clips play; the finally unloads it even when an assertion throws.
        try { check(bundle.LoadAsset<Prefab>(key)!.Instantiate()); }
        finally { bundle.Unload(true); }
    }

    /// <summary>
    /// Figure models are joined on here, so each of them is tested for its bundle as well as for
    /// its copies and clips.
    /// </summary>
    public static TheoryData<string> TemplateRows() => new(Templates.Concat(FigureModels));
    public static TheoryData<string> FigureRows() => new(FigureModels);

    [Theory]
    [MemberData(nameof(TemplateRows))]
    public void The_template_is_in_the_bundle_of_its_lower_case_name(string template)
    {
        var key = template.ToLowerInvariant();
        var bundle = PackedBundles.Open(key);
        // A missing bundle and a bundle without the template fail with different messages, which
        // tells a packing gap from a wrongly named template. This assertion stands before the try
        // because there is nothing to unload when the bundle did not open.
        Assert.True(bundle is not null, $"no bundle {key}.ab for \"{template}\"");
        try { Assert.True(bundle.LoadAsset<Prefab>(key) is not null, $"bundle {key}.ab holds no template {key}"); }
        finally { bundle.Unload(true); }
    }

    /// <summary>
    /// One failing copy ends the test for that model, so the copies after it in the list go
    /// unreported until it is mended.
    /// </summary>
    [Theory]
    [MemberData(nameof(FigureRows))]
    public void A_figure_model_has_four_facing_copies_with_every_clip_and_one_head_set(string model) => WithModel(model, go =>
    {
        // Gives the freshly built model one engine step before its copies are examined.
        EngineHost.Step();
        foreach (var copy in new[] { "UpAndRight/back", "UpAndRight/front", "DownAndLeft/front", "DownAndLeft/back" })
        {
            var t = go.Transform.Find(copy);
            Assert.True(t is not null, $"{model}: no copy {copy}");
            // A model shows one copy at a time; the figure shows a copy before it plays on it.
            t.GameObject.SetActive(true);
            var anim = t.GameObject.GetComponent<ClipAnimation>();
            Assert.True(anim is not null, $"{model}/{copy}: no clip player");
            // The pattern fails for a clip that is absent as well as for one of zero length, so
            // both land in the same list. Collecting them first lets one failure name all the
            // clips this copy lacks.
            var missing = FigureClipNames.Where(c => anim[c] is not { Length: > 0f }).ToList();
            Assert.True(missing.Count == 0, $"{model}/{copy}: clips missing or empty: {string.Join(", ", missing)}");
            // A set counts only when all four heads are direct children of the copy. With just m1
            // to m3 and no w heads, both sides are false and the exclusive or fails; with both
            // full sets, both are true and it fails as well.
            var male = new[] { "m1", "m2", "m3", "m4" }.All(h => t.Find(h) is not null);
            var female = new[] { "w1", "w2", "w3", "w4" }.All(h => t.Find(h) is not null);
            Assert.True(male ^ female, $"{model}/{copy}: needs exactly one head set m1-m4 or w1-w4");
        }
    });

    [Theory]
    [InlineData("wizard_50001_a", true)]
    [InlineData("wizard_60001_b", true)]
    [InlineData("mugglem10001", false)]
    public void Helmet_models_carry_a_helmet_in_every_copy(string model, bool helmet) => WithModel(model, go =>
    {
        // Comparing with the expected flag makes the mugglem10001 row prove that no copy has a
        // helmet, where the wizard rows prove that all four have one.
        foreach (var copy in new[] { "UpAndRight/back", "UpAndRight/front", "DownAndLeft/front", "DownAndLeft/back" })
            Assert.Equal(helmet, go.Transform.Find(copy + "/Helmet") is not null);
    });

    /// <summary>
    /// The mesh name carries m or w, the wizard's number and the side, and it must sit under a copy
    /// of the same side. The two rows pair the sides with opposite directions: the back mesh is
    /// looked up under UpAndRight for 40001 and under DownAndLeft for 50001.
    /// </summary>
    [Theory]
    [InlineData("wizard_40001_a", "UpAndRight/back/student_m_40001_back", "DownAndLeft/front/student_m_40001_front")]
    [InlineData("wizard_50001_b", "DownAndLeft/back/student_w_50001_back", "UpAndRight/front/student_w_50001_front")]
    public void The_see_through_models_name_their_body_meshes_by_side(string model, string back, string front) => WithModel(model, go =>
    {
        Assert.NotNull(go.Transform.Find(back));
        Assert.NotNull(go.Transform.Find(front));
    });

    [Theory]
    [InlineData("ClassRoom_1_1", 10)]
    [InlineData("ClassRoom_3_7", 10)]
    [InlineData("Shop_1_1", 10)]
    [InlineData("cangting_A", 10)]
    [InlineData("live_A", 10)]
    [InlineData("monishi_A", 10)]
    public void Rooms_hold_their_level_parts_under_RoomPart_and_the_rest_under_Other(string room, int parts) => WithModel(room, go =>
    {
        // Other only has to exist, while RoomPart must have exactly the given number of direct
        // children, so a part added or nested one level deeper fails the row.
        Assert.NotNull(go.Transform.Find("Other"));
        Assert.Equal(parts, go.Transform.Find("RoomPart")!.ChildCount);
    });

    [Theory]
    [InlineData("door1")]
    [InlineData("dorm2")]
    public void Doors_open_and_close_with_clips_of_positive_length(string door) => WithModel(door, go =>
    {
        // A door carries its clip player on the root object, unlike the figure models, which have
        // one on each facing copy.
        var anim = go.GetComponent<ClipAnimation>()!;
        Assert.True(anim["open"] is { Length: > 0f } && anim["close"] is { Length: > 0f });
    });

    [Theory]
    // A student turns into these at a desk: one figure each, playing the figure clips it is asked for on its parts.
    [InlineData("student_nitai_001", "idle", "shape")]
    [InlineData("student_nitai_003", "idle", "shape")]
    [InlineData("student_jijia_002", "idle", "armor")]
    public void A_changed_figure_plays_its_clips_on_the_parts_they_move(string model, string first, string second) => WithModel(model, go =>
    {
        EngineHost.Step();
        // The player may sit anywhere below the root, and the body parts are then looked up from
        // its own transform, not from the model's root.
        var anim = go.GetComponentInChildren<ClipAnimation>()!;
        Assert.True(anim[first] is { Length: > 0f } && anim[second] is { Length: > 0f }, $"{model}: no {first} or {second}");
        foreach (var part in new[] { "body", "armL", "armR", "legL", "legR" }) Assert.NotNull(anim.Transform.Find(part));
        var arm = anim.Transform.Find("armL")!;
        var rest = arm.LocalRotation;
        anim.Play(second);
        // Stops halfway through the clip, where the arm should be away from its rest pose; at the
        // end, a clip that returns to its start would look as if nothing had moved.
        EngineHost.RunFor(anim[second]!.Length / 2);
        Assert.NotEqual(rest, arm.LocalRotation);
    });

    [Fact]
    public void A_mech_suit_holds_every_head_a_student_can_have_and_both_backs_of_a_head() => WithModel("student_jijia_001", go =>
    {
        // The body is searched for at any depth, but the heads must be its direct children. Unlike
        // a figure copy, which holds one head set, the suit needs both sets and both head backs,
        // ten names in all.
        var seat = go.Transform.FindDeep("student_jijia_body")!;
        foreach (var head in new[] { "m1", "m2", "m3", "m4", "w1", "w2", "w3", "w4", "head_back_m", "head_back_w" })
            Assert.True(seat.Find(head) is not null, "no " + head);
    });
}
