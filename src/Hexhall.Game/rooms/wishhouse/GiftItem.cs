using System.Numerics;
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Rooms;

/// <summary>
/// One opened gift of the wish house: its picture by kind, its amount and the fruit-skill bonus on top. The
/// chosen gift stands larger than the two the player passed over.
/// </summary>
public partial class GiftItem : Behaviour
{
    public Text? count_Text;
    public Text? count2_Text;
    public Image? Icon_Img;

    /// <summary>The picture of each kind: gold, magic stones, and a star for kinds that pay nothing here.</summary>
    private static string IconOf(int kind) => kind switch { 1 => "icon_gold", 2 => "icon_stone", _ => "icon_star" };

    public void OnStart(AwardMsg award, bool choose)
    {
        if (Icon_Img is not null && AssetMgr.Instance.LoadTexture("uicommon", IconOf(award.award_variety)) is { } icon) Icon_Img.Sprite = icon;
        Transform.LocalScale = choose ? new Vector3(1.2f, 1.2f, 1.2f) : Vector3.One;
        if (count_Text is not null) count_Text.text = GlobeFunction.Instance.NumberExtension(award.count);
        var bonus = PlayerDataMgr.GetSkillBonusCount().WishHouse24;
        if (bonus > 0)
        {
            if (count_Text is not null) count_Text.Alignment = TextAnchor.MiddleRight;
            if (count2_Text is not null)
            {
                count2_Text.GameObject.SetActive(true);
                count2_Text.text = "+" + GlobeFunction.Instance.NumberExtension(GlobeFunction.Multiplication(award.count, bonus * 0.01f));
            }
        }
        else
        {
            if (count_Text is not null) count_Text.Alignment = TextAnchor.MiddleCenter;
            count2_Text?.GameObject.SetActive(false);
        }
    }

    /// <summary>Kept for the panel's take-all step; the passed-over gifts keep their look.</summary>
    public void ShowShdowImag(bool show) { }
}
