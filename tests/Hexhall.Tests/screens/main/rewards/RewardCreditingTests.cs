/*
 * Checks that Zu_eff credits rewards to the right counts and shows pop-ups for them. The
 * constructor lays out a small item table and builds the component by hand with its templates;
 * tests then call AddItem, AddItemOrEffShow or AddSlotMachineOrEffShow and compare the player's
 * counts before and after. Box contents are made predictable by putting a ScriptedRandom in
 * GameRandom.Shared before the call. That generator is shared by the whole program, so Dispose
 * puts the earlier one back.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Screens.Main;

namespace Hexhall.Tests.Screens.Main.Rewards;

public class RewardCreditingTests : EconomyFixture
{
    /// <summary>
    /// Taken by a field initialiser, before any test can replace the shared generator, so Dispose
    /// restores the right one.
    /// </summary>
    private readonly GameRandom _saved = GameRandom.Shared;
    private readonly Zu_eff _zu;

    public RewardCreditingTests()
    {
        // Ids 1 to 5 are the currencies, and exchange is the worth of one unit in magic stone. The
        // upper bound numMax is exclusive: 1 and 4 give one to three, and box 920 with 2 and 3
        // gives two every time. Box 930 holds only contents without an exchange value.
        Rows(
            new PZB_BoxItem_Property { ID = 1, type = 1 },
            new PZB_BoxItem_Property { ID = 2, type = 1 },
            new PZB_BoxItem_Property { ID = 3, type = 1, exchange = 2 },
            new PZB_BoxItem_Property { ID = 4, type = 1, exchange = 3 },
            new PZB_BoxItem_Property { ID = 5, type = 1 },
            // Box 900: water or fruit, one to three a draw. Box 910 lists itself. Box 920 holds box 900.
            new PZB_BoxItem_Property { ID = 900, type = 2, GetID = [3, 4], boxWeights = [1, 1], numMin = 1, numMax = 4 },
            new PZB_BoxItem_Property { ID = 910, type = 2, GetID = [910, 3], boxWeights = [1, 1], numMin = 1, numMax = 2 },
            new PZB_BoxItem_Property { ID = 920, type = 2, GetID = [900], boxWeights = [1], numMin = 2, numMax = 3 },
            new PZB_BoxItem_Property { ID = 930, type = 2, GetID = [5, 1], boxWeights = [1, 1], numMin = 1, numMax = 2 },
            new PZB_BoxItem_Property { ID = 3001, type = 3, exchange = 5 },
            new PZB_BoxItem_Property { ID = 6001, type = 6 });
        Data.GachaData = new Gacha();
        // No idle overlay slows these runs down.
        Constants.MaxHangUpTime = 1000;
        _zu = BuildComponent();
    }

    public override void Dispose()
    {
        GameRandom.Shared = _saved;
        base.Dispose();
    }

    // The component with the three templates the mall's template gives it.
    private static Zu_eff BuildComponent()
    {
        var root = new GameObject("Zu_eff", rect: true);
        var popup = new GameObject("AddResAnim", rect: true);
        popup.Transform.SetParent(root.Transform, false);
        var anim = popup.AddComponent<AddResAnim>();
        var icon = new GameObject("Icon", rect: true);
        icon.Transform.SetParent(popup.Transform, false);
        anim.iocn_img = icon.AddComponent<Image>();
        anim.num_Text = popup.AddComponent<Text>();
        var fly = new GameObject("MoveCreate", rect: true);
        fly.Transform.SetParent(root.Transform, false);
        fly.AddComponent<MoveCreate>().Iocn_img = fly.AddComponent<Image>();
        var burst = new GameObject("Burst", rect: true);
        burst.Transform.SetParent(root.Transform, false);
        var zu = root.AddComponent<Zu_eff>();
        zu.AddResAnimCreate = anim;
        zu.moveCreate = fly.GetComponent<MoveCreate>();
        zu.move_eff_Tran = burst.Transform;
        // The templates are hidden once wired, so they do not show as pop-ups themselves.
        popup.SetActive(false);
        fly.SetActive(false);
        burst.SetActive(false);
        return zu;
    }

    /// <summary>
    /// Reads all five counts at once. Tests compare two such readings, so what the fixture starts
    /// with does not matter and a credit to the wrong count is noticed too.
    /// </summary>
    private static (BigInteger Gold, long Stone, int Water, int Fruit, int Chips) Wallet() =>
        (PlayerDataMgr.GetGold(-1), PlayerDataMgr.GetMagicStone(), PlayerDataMgr.GetHolyWater(), PlayerDataMgr.GetMagicFruit(), PlayerDataMgr.GetWizardChip());

    /// <summary>
    /// Hidden pop-ups stay in the list for reuse, so only active ones are counted.
    /// </summary>
    private int PopupsShown => _zu.m_AddResAnimCreate.Count(p => p.GameObject.ActiveSelf);

    [Theory]
    // id, amount, gold, stone, water, fruit, chips
    [InlineData(1, 500, 500, 0, 0, 0, 0)]
    [InlineData(1, -500, 0, 0, 0, 0, 0)]      // a negative gold reward credits nothing
    [InlineData(2, 40, 0, 40, 0, 0, 0)]
    [InlineData(2, -40, 0, 0, 0, 0, 0)]
    [InlineData(3, 7, 0, 0, 7, 0, 0)]
    [InlineData(4, 9, 0, 0, 0, 9, 0)]
    [InlineData(5, 11, 0, 0, 0, 0, 11)]
    [InlineData(6, 11, 0, 0, 0, 0, 0)]        // 6 is no currency
    public void Each_currency_id_is_credited_to_its_own_count(int id, long amount, long gold, long stone, int water, int fruit, int chips)
    {
        var before = Wallet();
        _zu.AddItem(id, amount);
        var after = Wallet();
        Assert.Equal((new BigInteger(gold), stone, water, fruit, chips),
            (after.Gold - before.Gold, after.Stone - before.Stone, after.Water - before.Water, after.Fruit - before.Fruit, after.Chips - before.Chips));
    }

    [Fact]
    public void A_box_credits_each_content_once_with_its_summed_count_in_the_order_first_drawn()
    {
        // Three openings: (count 2, fruit), (count 1, water), (count 3, fruit).
        GameRandom.Shared = new ScriptedRandom(2, 1, 1, 0, 3, 1);
        _zu.AddItemOrEffShow(900, 3, null, 0);

        // Item 4 comes first because it was drawn first, and its counts of 2 and 3 are joined into
        // one entry of 5. Three draws therefore lead to two credits and two pop-ups.
        Assert.Equal([4, 3], _zu.award.Keys);
        Assert.Equal(new BigInteger(5), _zu.award[4]);
        Assert.Equal(5, PlayerDataMgr.GetMagicFruit());
        Assert.Equal(1, PlayerDataMgr.GetHolyWater());
        Assert.Equal(2, PopupsShown);
    }

    [Fact]
    public void A_box_opened_zero_times_credits_and_shows_nothing()
    {
        var before = Wallet();
        _zu.AddItemOrEffShow(900, 0, null, 0);
        Assert.Equal(before, Wallet());
        Assert.Equal(0, PopupsShown);
    }

    [Fact]
    public void A_box_inside_a_box_is_opened_with_its_own_contents()
    {
        // Outer 920: count 2 of box 900. Box 900 twice: (1, water), (3, water).
        GameRandom.Shared = new ScriptedRandom(2, 1, 0, 3, 0);
        _zu.AddItemOrEffShow(920, 1, null, 0);
        Assert.Equal(4, PlayerDataMgr.GetHolyWater());
    }

    [Fact]
    public void A_box_that_lists_itself_is_not_opened_again_inside_its_own_opening()
    {
        // Box 910 draws itself first, then water.
        GameRandom.Shared = new ScriptedRandom(1, 0, 1, 1);
        _zu.AddItemOrEffShow(910, 2, null, 0);
        Assert.Equal(1, PlayerDataMgr.GetHolyWater());
        Assert.Contains(Logs.Texts, t => t.Contains("inside its own opening", StringComparison.Ordinal));
    }

    /// <summary>
    /// In the first case one water at 2 and one fruit at 3 pay 5 stone, and neither item is
    /// credited. In the second both draws are water, so its 2 + 1 = 3 units are credited as water
    /// and no stone is paid.
    /// </summary>
    [Theory]
    // scripted draws, stone credited: two kinds pay count × exchange in stone; one kind is credited itself
    [InlineData(new[] { 1, 0, 1, 1 }, 2 * 1 + 3 * 1, 0)]
    [InlineData(new[] { 2, 0, 1, 0 }, 0, 3)]
    public void The_slot_machine_pays_a_mixed_box_in_magic_stone(int[] draws, int stone, int water)
    {
        GameRandom.Shared = new ScriptedRandom(draws);
        var before = Wallet();
        _zu.AddSlotMachineOrEffShow(900, 2, null, 0);
        var after = Wallet();
        Assert.Equal(stone, after.Stone - before.Stone);
        Assert.Equal(water, after.Water - before.Water);
        Assert.Equal(0, after.Fruit - before.Fruit);
    }

    [Fact]
    public void A_mixed_box_of_contents_without_exchange_value_credits_and_shows_nothing()
    {
        // Draws one chip and one gold. The box is mixed, so it would pay in stone, but neither
        // content has an exchange value and the sum is zero; no pop-up appears for it.
        GameRandom.Shared = new ScriptedRandom(1, 0, 1, 1);
        var before = Wallet();
        _zu.AddSlotMachineOrEffShow(930, 2, null, 0);
        Assert.Equal(before, Wallet());
        Assert.Equal(0, PopupsShown);
    }

    [Fact]
    public void An_exchange_item_pays_its_stone_per_unit_and_a_counter_takes_the_amount()
    {
        // Four units at an exchange of 5 make 20 stone. Item 6001 has no stone value and adds its
        // amount to the gacha counter under key 1.
        _zu.AddItemOrEffShow(3001, 4, null, 0);
        Assert.Equal(20, PlayerDataMgr.GetMagicStone());
        _zu.AddItemOrEffShow(6001, 3, null, 0);
        Assert.Equal(3, Data.GachaData!.GachaNum[1]);
    }

    [Fact]
    public void Big_amounts_are_credited_whole_or_stop_at_the_top_of_their_count_but_never_wrap()
    {
        _zu.AddItem(2, 5_000_000_000);
        Assert.Equal(5_000_000_000, PlayerDataMgr.GetMagicStone());
        // A trillion does not fit an int, so the count stops at int.MaxValue. The 5 added
        // afterwards checks the sum as well, which would turn negative in plain int arithmetic.
        _zu.AddItem(3, BigInteger.Pow(10, 12));
        Assert.Equal(int.MaxValue, PlayerDataMgr.GetHolyWater());
        _zu.AddItem(3, 5);
        Assert.Equal(int.MaxValue, PlayerDataMgr.GetHolyWater());
        var gold = BigInteger.Pow(10, 40);
        // Gold is held as a BigInteger, so 10 to the power of 40 arrives without loss and without
        // a ceiling.
        _zu.AddItem(1, gold);
        Assert.Equal(gold, PlayerDataMgr.GetGold(-1));
    }

    [Fact]
    public void Pop_ups_come_back_to_their_pool_once_hidden_and_sound_at_most_every_two_seconds()
    {
        // Lets the clock run past the two seconds between sounds, so the first pop-up is free to
        // sound and soundCd takes its time.
        EngineHost.RunFor(3.1f);
        var first = Time.GameTime;
        _zu.AddItemOrEffShow(3, 1, null, 0);
        Assert.Equal(first, _zu.soundCd);
        EngineHost.RunFor(1f);
        _zu.AddItemOrEffShow(3, 1, null, 0);
        Assert.Equal(first, _zu.soundCd);
        // The first pop-up is still showing one second later, so the second call needs another
        // one. Each award also sends out its own set of flying icons.
        Assert.Equal(2, _zu.m_AddResAnimCreate.Count);
        Assert.Equal(2 * Zu_eff.FlyingIcons, _zu.m_moveCreate.Count(m => m.GameObject.ActiveSelf));

        EngineHost.RunFor(AddResAnim.ShowTime + 0.5f);
        Assert.Equal(0, PopupsShown);
        _zu.AddItemOrEffShow(3, 1, null, 0);
        // The count stays at two because a hidden pop-up is taken up again instead of a third
        // being made. Enough time has passed by now for the sound to play once more.
        Assert.Equal(2, _zu.m_AddResAnimCreate.Count);
        Assert.Equal(Time.GameTime, _zu.soundCd);
    }

    /// <summary>
    /// Entries own consecutive stretches of the draw: with weights 3 and 5, draws 0 to 2 pick the
    /// first and 3 to 7 the second. An entry of weight 0 owns no stretch, so even a draw of 0 goes
    /// to the one after it.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 5 }, 0, 0)]
    [InlineData(new[] { 3, 5 }, 2, 0)]
    [InlineData(new[] { 3, 5 }, 3, 1)]
    [InlineData(new[] { 3, 5 }, 7, 1)]
    [InlineData(new[] { 0, 4 }, 0, 1)]
    [InlineData(new[] { 0, 4 }, 3, 1)]
    public void The_weighted_pick_gives_each_entry_its_share_of_the_draws(int[] weights, int draw, int winner)
    {
        GameRandom.Shared = new ScriptedRandom(draw);
        var dic = new Dictionary<int, int>();
        for (var i = 0; i < weights.Length; i++) dic[100 + i] = weights[i];
        Assert.Equal(100 + winner, _zu.GetWeight(dic));
    }
}
