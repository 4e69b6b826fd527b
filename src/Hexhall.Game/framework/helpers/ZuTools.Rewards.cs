using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.PlayerRecords;

namespace Hexhall.Framework;

public static partial class ZuTools
{
    /// <summary>The catalogue row of the last icon looked up.</summary>
    public static PZB_BoxItem_PropertyBase? itemData;

    /// <summary>Weights of the last box draw, by content id.</summary>
    public static readonly Dictionary<int, int> dic = new();

    /// <summary>The box's own weights of its contents in the last draw.</summary>
    public static readonly Dictionary<int, int> dicBx = new();

    // The scratch of the last draw, lookup and ratio belongs to the run that made it.
    static ZuTools() => EngineHost.OnReset(() =>
    {
        itemData = null;
        dic.Clear();
        dicBx.Clear();
        f_Divide = BigInteger.Zero;
    });

    /// <summary>
    /// Opens one unit of a box: a count from numMin up to (not including) numMax, drawn first, and a
    /// content id drawn by weight (the box's own weights when it lists one for every content,
    /// else each content's own catalogue weight). (−1, 0) when the box is not in the catalogue.
    /// </summary>
    public static (int, int) GetWeight(int box_id)
    {
        dic.Clear();
        dicBx.Clear();
        var box = PZB_BoxItem_DataBase.GetPropertyByID(box_id);
        if (box is null) return (-1, 0);
        if (box.boxWeights.Length >= box.GetID.Length)
            for (var i = 0; i < box.GetID.Length; i++)
                dicBx.TryAdd(box.GetID[i], box.boxWeights[i]);
        var count = GameRandom.Shared.Range(box.numMin, box.numMax);
        foreach (var contentId in box.GetID)
        {
            if (dic.ContainsKey(contentId)) continue;
            dic[contentId] = dicBx.TryGetValue(contentId, out var w) ? w : PZB_BoxItem_DataBase.GetPropertyByID(contentId)?.weight ?? 0;
        }
        return (GetWeight(dic), count);
    }

    /// <summary>
    /// A reward paid as a time of income: gold is that many minutes of the chapter's revenue,
    /// holy water that many times the fountain's yield at its level; any other item gives 0.
    /// </summary>
    public static BigInteger GetTimeType(int itemId, float time) => itemId switch
    {
        1 => BigMultiply(PlayerDataMgr.CalculatingTuitionBenefits(), time),
        3 => BigMultiply(Fountain_DataBase.GetPropertyByIndex(PlayerDataMgr.GetFountainLevel() - 1)?.ProducingWather ?? 0, time),
        _ => BigInteger.Zero,
    };

    /// <summary>The icon of an item (its large icon with <paramref name="isBicon"/>); weapons and gems show their level's own icon.</summary>
    public static Sprite? Icon(int id, bool isBicon)
    {
        itemData = PZB_BoxItem_DataBase.GetPropertyByID(id);
        if (itemData is null) return null;
        var name = isBicon ? itemData.bicon : itemData.icon;
        var assets = AssetMgr.Instance;
        switch (itemData.type)
        {
            case 4:
                return itemData.GetID.Length >= 2 && PlayerDataMgr.GetWeaponLevelProper(itemData.GetID[0], itemData.GetID[1]) is { } weapon
                    ? assets.LoadTexture("weapon", weapon.WeaponIcon) : null;
            case 5:
                return itemData.GetID.Length >= 2 && PlayerDataMgr.GetGemLevelProper(itemData.GetID[0], itemData.GetID[1]) is { } gem
                    ? assets.LoadTexture("gemicon", gem.GemIcon) : null;
        }
        // Gold has an event look in the event chapters.
        if (id == 1 && itemData.type != 6 && PlayerDataMgr.GetGameChaperId() is 6 or 7)
            return assets.LoadTexture("zu_icon", "Act_icon3_1");
        return assets.LoadTexture("zu_icon", name);
    }

    /// <summary>The named-sprite set of the asset layer, loaded from the built-in resources the first time.</summary>
    public static ConfigSprite? Sprites
    {
        get
        {
            var assets = AssetMgr.Instance;
            return assets.CGSprite ??= ConfigSprite.LoadFromResources("ConfigSprite");
        }
    }

    /// <summary>Gives an image the named sprite of the set.</summary>
    public static Image AddAblesRes(Image self, string addressName)
    {
        self.Sprite = Sprites?.GetImgName(addressName);
        return self;
    }

    /// <summary>Gives an image, or a button's image, the named sprite of the set; other components are left alone with a warning.</summary>
    public static T AddAblesRes<T>(T selfComponent, string addressName) where T : Component?
    {
        switch (selfComponent)
        {
            case Image image:
                AddAblesRes(image, addressName);
                break;
            case Button button when (button.TargetGraphic as Image ?? button.GetComponent<Image>()) is { } image:
                AddAblesRes(image, addressName);
                break;
            default:
                Log.Warning("AddAblesRes 不支持此组件类型：" + (selfComponent?.GetType().Name ?? typeof(T).Name));
                break;
        }
        return selfComponent;
    }
}
