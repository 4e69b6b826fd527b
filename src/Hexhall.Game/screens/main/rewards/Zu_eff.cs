using System.Globalization;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;

namespace Hexhall.Screens.Main;

/// <summary>
/// Credits a reward given as an item id and an amount, and shows it: a pop-up with the icon and the amount,
/// a burst where the reward comes from and 15 icons flying to the pop-up. Currencies 1 to 5 are credited by
/// id; every other id by its catalogue row: a box opened by weighted draws, an item exchanged for magic
/// stone, a weapon, a gem or a gacha counter. The one instance sits on the gem mall's template.
/// </summary>
public partial class Zu_eff : Behaviour
{
    /// <summary>Icons that fly out of every pop-up.</summary>
    public const int FlyingIcons = 15;
    /// <summary>Game seconds between two "getprop" sounds.</summary>
    public const float SoundGap = 2f;

    public GemAttribute_PropertyBase? GemData;
    public weaponAttribute_PropertyBase? weaponData;
    public PZB_BoxItem_PropertyBase? varData;
    /// <summary>The contents of the last box opened, in the order they were first drawn.</summary>
    public OrderedDictionary<int, BigInteger> award = new();
    public MoveCreate? moveCreate;
    public List<MoveCreate> m_moveCreate = new();
    public AddResAnim? AddResAnimCreate;
    public List<AddResAnim> m_AddResAnimCreate = new();
    public List<Transform> m_move_eff_Tran = new();
    public Transform? move_eff_Tran;
    public float soundCd = 1f;
    public Vector3 _WorldToPos;

    // Boxes being opened right now, so a box listing itself among its contents (directly or through
    // another box) is not opened again inside its own opening.
    private readonly HashSet<int> _openingBoxes = new();

    protected override void Awake()
    {
        if (moveCreate is not null && !m_moveCreate.Contains(moveCreate)) m_moveCreate.Add(moveCreate);
        if (AddResAnimCreate is not null && !m_AddResAnimCreate.Contains(AddResAnimCreate)) m_AddResAnimCreate.Add(AddResAnimCreate);
    }

    // ---- crediting ----

    /// <summary>Credits a currency id; with <paramref name="isEff"/> it is also shown.</summary>
    public void AddSlotMachineItem(int id, BigInteger num, Transform? pos, bool isEff)
    {
        switch (id)
        {
            case 1:
                PlayerDataMgr.SetGold(BigInteger.Max(num, BigInteger.Zero), -1);
                if (isEff) FlyIn(UIEffType.Ui_Gold, num);
                break;
            case 2:
                CreditStone(BigInteger.Max(num, BigInteger.Zero));
                if (isEff) FlyIn(UIEffType.Ui_Jewel, num);
                break;
            case 3:
                PlayerDataMgr.SetHolyWater(Count32(num, PlayerDataMgr.GetHolyWater()));
                if (isEff) FlyIn(UIEffType.Ui_Water, num);
                break;
            case 4:
                PlayerDataMgr.SetMagicFruit(Count32(num, PlayerDataMgr.GetMagicFruit()));
                if (isEff) FlyIn(UIEffType.Ui_MagicFruit, num);
                break;
            case 5:
                PlayerDataMgr.SetWizardChip(Count32(num, PlayerDataMgr.GetWizardChip()));
                if (isEff) SetEffShow(5, num, pos, null, 0);
                break;
            case 6:
                break;
            default:
                if (isEff) SetEffShow(id, num, pos, null, 0);
                break;
        }
    }

    /// <summary>Credits a currency id; only holy water announces itself.</summary>
    public void AddItem(int id, BigInteger num)
    {
        switch (id)
        {
            case 1:
                PlayerDataMgr.SetGold(BigInteger.Max(num, BigInteger.Zero), -1);
                break;
            case 2:
                CreditStone(BigInteger.Max(num, BigInteger.Zero));
                break;
            case 3:
                PlayerDataMgr.SetHolyWater(Count32(num, PlayerDataMgr.GetHolyWater()));
                FlyIn(UIEffType.Ui_Water, num);
                break;
            case 4:
                PlayerDataMgr.SetMagicFruit(Count32(num, PlayerDataMgr.GetMagicFruit()));
                break;
            case 5:
                PlayerDataMgr.SetWizardChip(Count32(num, PlayerDataMgr.GetWizardChip()));
                break;
        }
    }

    /// <summary>Credits any item id by its catalogue row and shows its pop-up. <paramref name="type"/> is not read.</summary>
    public void AddItemOrEffShow(int id, BigInteger num, Transform? position, int type)
    {
        if (Row(id) is not { } row) return;
        switch (row.type)
        {
            case 2:
                if (!EnterBox(id)) break;
                try
                {
                    foreach (var (content, count) in OpenBox(id, num)) AddItemOrEffShow(content, count, position, 0);
                }
                finally
                {
                    _openingBoxes.Remove(id);
                }
                break;
            case 3:
                var stone = row.exchange * num;
                AddItem(2, stone);
                SetEffShow(2, stone, position, null, 0);
                break;
            case 4 or 5 or 6:
                CreditGear(id, row, num, position);
                break;
            default:
                AddItem(id, num);
                SetEffShow(id, num, position, null, 0);
                break;
        }
    }

    /// <summary>
    /// The slot machine's crediting: a box with one kind of content credits it; a box with several is paid
    /// as the sum of count × exchange in magic stone instead. <paramref name="type"/> is not read.
    /// </summary>
    public void AddSlotMachineOrEffShow(int id, BigInteger num, Transform? position, int type)
    {
        if (Row(id) is not { } row) return;
        switch (row.type)
        {
            case 2:
                if (!EnterBox(id)) break;
                var contents = OpenBox(id, num);
                if (contents.Count == 1)
                {
                    try
                    {
                        AddItemOrEffShow(contents.GetAt(0).Key, contents.GetAt(0).Value, position, 0);
                    }
                    finally
                    {
                        _openingBoxes.Remove(id);
                    }
                    break;
                }
                _openingBoxes.Remove(id);
                var sum = BigInteger.Zero;
                var origin = position?.Position ?? Vector3.Zero;
                var x = origin.X;
                var odd = contents.Count % 2 == 1;
                for (var i = 0; i < contents.Count; i++)
                {
                    var (content, count) = contents.GetAt(i);
                    sum += count * (PZB_BoxItem_DataBase.GetPropertyByID(content)?.exchange ?? 0);
                    var oddIndex = i % 2 == 1;
                    x = odd
                        ? (oddIndex ? origin.X - 0.3f - 0.3f * i : origin.X + 0.3f * i)
                        : (oddIndex ? origin.X - 0.3f * i : origin.X + 0.3f + 0.3f * i);
                }
                if (sum <= 0) break;
                AddItem(2, sum);
                SlotMachine(2, sum, new Vector3(x, origin.Y, origin.Z), Vector3.Zero, 0);
                break;
            case 3:
                AddSlotMachineItem(2, row.exchange * num, position, true);
                break;
            case 4 or 5 or 6:
                CreditGear(id, row, num, position);
                break;
            default:
                AddSlotMachineItem(id, num, position, true);
                break;
        }
    }

    /// <summary>One draw from a box: (content id, count).</summary>
    public (int, int) GetWeight(int box_id) => ZuTools.GetWeight(box_id);

    /// <summary>The weighted pick over weights in insertion order; the only key of a one-entry map; −1 for none.</summary>
    public int GetWeight(Dictionary<int, int> dic)
    {
        if (dic.Count == 0) return -1;
        var total = dic.Values.Sum();
        // Weights that sum to nothing leave no range to draw in: the first entry wins.
        if (dic.Count > 1 && total <= 0) return dic.Keys.First();
        return ZuTools.GetWeight(dic);
    }

    private PZB_BoxItem_PropertyBase? Row(int id)
    {
        varData = PZB_BoxItem_DataBase.GetPropertyByID(id);
        if (varData is null) Log.Warning("Zu_eff: no item " + id.ToString(CultureInfo.InvariantCulture) + ", nothing credited");
        return varData;
    }

    /// <summary>
    /// A box already being credited further up (it lists itself, directly or through another box) is not
    /// opened again inside its own crediting: that would never end. Boxes inside other boxes are fine,
    /// since every opening has its own map.
    /// </summary>
    private bool EnterBox(int id)
    {
        if (_openingBoxes.Add(id)) return true;
        Log.Warning("Zu_eff: box " + id.ToString(CultureInfo.InvariantCulture) + " is inside its own opening and is not opened again");
        return false;
    }

    /// <summary>Opens <paramref name="num"/> units of a box into its contents with their summed counts, in the order first drawn.</summary>
    private OrderedDictionary<int, BigInteger> OpenBox(int id, BigInteger num)
    {
        var contents = new OrderedDictionary<int, BigInteger>();
        for (var i = BigInteger.Zero; i < num; i++)
        {
            var (content, count) = GetWeight(id);
            if (content < 0) continue;
            contents[content] = (contents.TryGetValue(content, out var had) ? had : BigInteger.Zero) + count;
        }
        // The opened box's contents stay readable until the next box.
        award = contents;
        return contents;
    }

    /// <summary>Weapons and gems come one per call whatever the amount; counters take the amount.</summary>
    private void CreditGear(int id, PZB_BoxItem_PropertyBase row, BigInteger num, Transform? position)
    {
        if (row.type == 6)
        {
            PlayerDataMgr.AddGacha_6000_Num(id, Count32(num, 0));
            SetEffShow(id, num, position, null, 0);
            return;
        }
        var gearId = row.GetID.Length > 0 ? row.GetID[0] : 0;
        var level = row.GetID.Length > 1 ? row.GetID[1] : 0;
        int[]? name;
        if (row.type == 4)
        {
            PlayerDataMgr.AddWeapon(gearId, level);
            weaponData = PlayerDataMgr.GetWeaponLevelProper(gearId, level);
            name = weaponData?.Name;
        }
        else
        {
            PlayerDataMgr.AddGem(gearId, level);
            GemData = PlayerDataMgr.GetGemLevelProper(gearId, level);
            name = GemData?.Name;
        }
        // A full warehouse keeps nothing, and the pop-up still says what the reward was.
        SetEffShow(ZuTools.Icon(id, false), name is { Length: 2 } ? LanguageMgr.GetTranstion(name) : "", position, null);
    }

    /// <summary>
    /// Magic stone is a 64-bit count, but its store takes 32 bits a call: a large amount goes in several
    /// calls instead of being cut to its low bits; beyond the 64-bit count it stops at the top.
    /// </summary>
    private static void CreditStone(BigInteger num)
    {
        var room = (BigInteger)long.MaxValue - PlayerDataMgr.GetMagicStone();
        var left = BigInteger.Min(num, BigInteger.Max(room, BigInteger.Zero));
        while (left > 0)
        {
            var part = (int)BigInteger.Min(left, int.MaxValue);
            PlayerDataMgr.SetMagicStone(part);
            left -= part;
        }
    }

    /// <summary>
    /// The counts of holy water, fruit, chips and gacha tickets are 32-bit: an amount that would carry the
    /// total past the top stops at the top instead of wrapping into a negative count.
    /// </summary>
    public static int Count32(BigInteger num, int current)
    {
        var most = (BigInteger)int.MaxValue - current;
        var least = (BigInteger)int.MinValue - current;
        return (int)BigInteger.Clamp(num, BigInteger.Min(least, 0), BigInteger.Max(most, 0));
    }

    private static void FlyIn(UIEffType kind, BigInteger num) =>
        EffectMgr.Instance.PlayGoldUIEff(kind, GlobeFunction.Instance.NumberExtension(num));
}
