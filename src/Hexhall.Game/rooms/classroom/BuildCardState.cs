using System.Globalization;
using System.Numerics;
using Hexhall.Config;
using Hexhall.Engine;
using Hexhall.Framework;

namespace Hexhall.Rooms;

/// <summary>A card offering a classroom to build: the reception's Build tab entries and the plot chooser's cards.</summary>
public interface IBuildCard
{
    ClassRoomBasic_PropertyBase? Offered { get; }
    void SetTipText(string tipStr, string color);
}

public static class BuildCardState
{
    /// <summary>
    /// The card's star tip and what the stars and the gold allow: too few stars lock it (the tip turns red),
    /// else the gold decides between buildable and short of gold.
    /// </summary>
    public static E_BuildItenBtnState StarAndGold(IBuildCard card, int stars, BigInteger gold)
    {
        var need = card.Offered?.RequireLv ?? 0;
        var tip = need.ToString(CultureInfo.InvariantCulture);
        if (need <= 0) card.SetTipText("", "");
        else card.SetTipText(tip, "green");
        if (stars >= need) return (card.Offered?.CostGold ?? 0) > gold ? E_BuildItenBtnState.E_CoinShort : E_BuildItenBtnState.E_Unlock;
        if (need > 0) card.SetTipText(tip, "red");
        return E_BuildItenBtnState.E_Lock;
    }

    /// <summary>The star requirement: red with the short mark when the stars are short, white when held, else no star group.</summary>
    public static void ShowStarTip(GameObject? starGroup, Text? needStar, GameObject? starShort, string tip, string color)
    {
        switch (color)
        {
            case "red":
                starGroup.Show(true);
                needStar.Set("<color=#ff0300>" + tip + "</color> ");
                starShort.Show(true);
                break;
            case "green":
                starGroup.Show(true);
                needStar.Set("<color=#FFFFFF>" + tip + "</color> ");
                starShort.Show(false);
                break;
            default:
                starGroup.Show(false);
                break;
        }
    }
}
