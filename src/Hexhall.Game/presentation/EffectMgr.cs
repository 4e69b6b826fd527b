using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Presentation;

/// <summary>
/// The school's visual answers over the campus: gold pops over rooms that earn, promotion and creature effects, the
/// chapter's effect points, and the unlock and upgrade sequences. It outlives scene loads; its effect objects live
/// under it.
/// </summary>
public partial class EffectMgr : Singleton<EffectMgr>
{
    /// <summary>The effect cache: one object per effect and key (desk, seat, shop, station), made on first use and replayed.</summary>
    public Dictionary<Eff_Id, Dictionary<int, EffectPrefab>> effTransDic = new();

    public EffectPrefab?[] promoteUpEffList = new EffectPrefab?[2];
    public EffectPrefab?[] LockerUpEffList = new EffectPrefab?[3];
    public EffectPrefab?[] CashCheckEffList = new EffectPrefab?[5];
    /// <summary>The cashier-desk pops, one per desk key 0-6, made at scene start so that no payment builds one.</summary>
    public EffectPrefab?[] MoneyEffList = new EffectPrefab?[7];

    public SceneModelEffertPos_1? ModelEffPos_1;
    public SceneModelEffertPos_2? ModelEffPos_2;
    public SceneModelEffertPos_3? ModelEffPos_3;
    public SceneModelEffertPos_4? ModelEffPos_4;

    /// <summary>Where the pre-made effects wait out of sight until they are first used.</summary>
    private static readonly Vector3 OutOfSight = new(-20f, -20f, -20f);

    /// <summary>Cashier desks 5 and 6 stand on a raised floor: their pops show this much higher.</summary>
    private const float RaisedDeskLift = 1.5f;

    /// <summary>Unlock effects report their end this long after they start.</summary>
    private const float UnlockEffTime = 2.5f;

    private static int Chapter => PlayerDataMgr.GetGameChaperId();

    private static bool PromoteAwardIsGold => AppConst_Data.DataArray.promoteAwardType == 1;

    /// <summary>At every chapter start: the top bar counts again, and the pre-made effect sets are made anew for this scene.</summary>
    public void OnInit()
    {
        isAddWishHoushGold = false;
        for (var n = 1; n <= promoteUpEffList.Length; n++) promoteUpEffList[n - 1] = MakeHidden($"promote{n}_up");
        Fill(LockerUpEffList, "lockerupEff");
        Fill(CashCheckEffList, "cashierdesk");
        Fill(MoneyEffList, "Money_Eff");
    }

    private void Fill(EffectPrefab?[] set, string template)
    {
        for (var i = 0; i < set.Length; i++) set[i] = MakeHidden(template);
    }

    private EffectPrefab? MakeHidden(string template)
    {
        var t = AssetMgr.Instance.LoadGameobj(template);
        if (t is null) return null;
        t.SetParent(Transform, true);
        t.Position = OutOfSight;
        return EffectPrefab.Of(t.GameObject);
    }

    /// <summary>The current chapter's effect points, loaded first when missing; none outside chapters 1-4.</summary>
    public SceneModelEffertPos? ModelEffPos
    {
        get
        {
            OnItinSceneEffPos();
            return Chapter switch
            {
                1 => ModelEffPos_1,
                2 => ModelEffPos_2,
                3 => ModelEffPos_3,
                4 => ModelEffPos_4,
                _ => null,
            };
        }
    }

    /// <summary>Loads the chapter's effect points when its set is missing (sets die with their scene and load again on first use).</summary>
    public void OnItinSceneEffPos()
    {
        switch (Chapter)
        {
            case 1: if (!IsAlive(ModelEffPos_1)) ModelEffPos_1 = LoadPoints<SceneModelEffertPos_1>(1); break;
            case 2: if (!IsAlive(ModelEffPos_2)) ModelEffPos_2 = LoadPoints<SceneModelEffertPos_2>(2); break;
            case 3: if (!IsAlive(ModelEffPos_3)) ModelEffPos_3 = LoadPoints<SceneModelEffertPos_3>(3); break;
            case 4: if (!IsAlive(ModelEffPos_4)) ModelEffPos_4 = LoadPoints<SceneModelEffertPos_4>(4); break;
        }
    }

    private static T? LoadPoints<T>(int chapter) where T : SceneModelEffertPos
    {
        var t = AssetMgr.Instance.LoadGameobj("scenemodeleffertpos_" + chapter);
        if (t is null) return null;
        t.SetParent(LocalMgr.Instance.Transform, true);
        return t.GameObject.GetComponent<T>();
    }

    /// <summary>
    /// Shows the cached effect of (<paramref name="eff"/>, <paramref name="key"/>) at <paramref name="parent"/>,
    /// making it the first time. A new pop restarts the old one: a desk, seat or station never shows two.
    /// </summary>
    public void PlayEffect(Eff_Id eff, int key, Transform? parent, BigInteger money, Action? action)
    {
        if (effTransDic.TryGetValue(eff, out var byKey) && byKey.TryGetValue(key, out var cached) && IsAlive(cached))
        {
            Replay(eff, cached, parent, money, action);
            return;
        }
        InitEffPerfab(eff, key, parent, money, action);
    }

    private static void Replay(Eff_Id eff, EffectPrefab cached, Transform? parent, BigInteger money, Action? action)
    {
        switch (eff)
        {
            case Eff_Id.Eff_PromoteGold or Eff_Id.Eff_CashCheckGold or Eff_Id.Eff_PromoteChip:
                cached.PlayEff(money);
                break;
            case Eff_Id.Eff_CanTingGold or Eff_Id.Eff_ShopRoomGold or Eff_Id.Eff_Dementor:
                cached.PlayEff(money);
                if (parent is not null) cached.Transform.Position = parent.Position;
                break;
            case Eff_Id.Eff_Promote or Eff_Id.Eff_PromoteFail:
                cached.PlayEff(null, 0f);
                break;
            case var _ when IsUnlockEff(eff):
                if (parent is not null) cached.Transform.Position = parent.Position;
                cached.PlayEff(action, UnlockEffTime);
                break;
        }
    }

    /// <summary>The rooms that open with "room_eff".</summary>
    private static bool IsUnlockEff(Eff_Id eff) => eff is >= Eff_Id.CamTo_ClassRoom and <= Eff_Id.CamTo_LiveRoom or Eff_Id.CamTo_SpecShop;

    private void InitEffPerfab(Eff_Id eff, int key, Transform? parent, BigInteger money, Action? action)
    {
        if (!effTransDic.TryGetValue(eff, out var byKey)) effTransDic[eff] = byKey = new Dictionary<int, EffectPrefab>();
        if (eff == Eff_Id.Eff_CashCheckGold)
        {
            PlayDeskPop(byKey, key, parent, money);
            return;
        }
        var template = TemplateOf(eff);
        if (template is null || AssetMgr.Instance.LoadGameobj(template) is not { } t) return;
        var player = EffectPrefab.Of(t.GameObject);
        t.SetParent(Transform, true);
        if (parent is not null)
        {
            t.Position = parent.Position;
            t.Rotation = parent.Rotation;
        }
        byKey[key] = player;
        if (eff is Eff_Id.Eff_PromoteGold or Eff_Id.Eff_CanTingGold or Eff_Id.Eff_ShopRoomGold or Eff_Id.Eff_PromoteChip)
            player.PlayEff(money);
        else if (IsUnlockEff(eff))
            player.PlayEff(action, UnlockEffTime);
        // The promotion, failure and creature effects play by themselves when they are made.
    }

    private static string? TemplateOf(Eff_Id eff) => eff switch
    {
        Eff_Id.Eff_PromoteGold => PromoteAwardIsGold ? "money_eff" : "PromoteGold_Eff",
        Eff_Id.Eff_CanTingGold or Eff_Id.Eff_ShopRoomGold => "money_eff",
        Eff_Id.Eff_Promote => Chapter switch { 1 => "promote_eff_1", 2 or 3 => "promote_eff_2", _ => null },
        Eff_Id.Eff_PromoteChip => PromoteAwardIsGold ? "money_eff" : "Chip_Eff",
        Eff_Id.Eff_PromoteFail => "promotefail",
        Eff_Id.Eff_Dementor => "dementoreff",
        _ when IsUnlockEff(eff) => "room_eff",
        _ => null,
    };

    /// <summary>A cashier desk's pop is one of the seven made at scene start; it takes the desk's place and turn.</summary>
    private void PlayDeskPop(Dictionary<int, EffectPrefab> byKey, int key, Transform? parent, BigInteger money)
    {
        if (key < 0 || key >= MoneyEffList.Length || MoneyEffList[key] is not { } pop || !IsAlive(pop))
        {
            Log.Error("报名处特效模型不够EffList.Length:" + MoneyEffList.Length);
            Log.Error("Id:" + key);
            return;
        }
        byKey[key] = pop;
        if (parent is not null)
        {
            pop.Transform.Rotation = parent.Rotation;
            pop.Transform.Position = key > 4 ? parent.Position + Vector3.UnitY * RaisedDeskLift : parent.Position;
        }
        pop.PlayEff(money);
    }

    /// <summary>The gold over a cashier desk; the desk credits the fee itself.</summary>
    public void PlayCashCheckGoldEff(int key, Transform? at, BigInteger amount) => PlayEffect(Eff_Id.Eff_CashCheckGold, key, at, amount, null);

    /// <summary>The gold over a canteen seat; the canteen credits the meal itself.</summary>
    public void PlayCantingGoldEff(int key, Transform? at, BigInteger amount) => PlayEffect(Eff_Id.Eff_CanTingGold, key, at, amount, null);

    /// <summary>The gold over a shop; the visit credits the purchase itself.</summary>
    public void PlayShopRoomGoldEff(int key, BigInteger amount, Transform? at) => PlayEffect(Eff_Id.Eff_ShopRoomGold, key, at, amount, null);

    /// <summary>A promotion's success at a station (key = station, or seat + 10 in the training room).</summary>
    public void PlayPromoteEff(int key, Transform? parent) => PlayEffect(Eff_Id.Eff_Promote, key, parent, BigInteger.Zero, null);

    /// <summary>A scene creature vanishing.</summary>
    public void PlayDementorHidelEff(Transform? parent, int key) => PlayEffect(Eff_Id.Eff_Dementor, key, parent, BigInteger.Zero, null);

    /// <summary>Moves the camera to a room or place and runs <paramref name="action"/> once it is there.</summary>
    public void ChangeCamPos(Eff_Id eff, int index, Action? action) => CameraExcursion.Instance.UpdateChangeCamPos(eff, index, false, action);
}
