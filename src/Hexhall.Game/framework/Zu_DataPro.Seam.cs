namespace Hexhall;

// Stand-in until the promotion-chance sums land: the classroom stages' stored chance alone,
// clamped as the full sum is.
public static partial class Zu_DataPro
{
    public static float GetPromoteProb(int id, float baseProb)
    {
        var chances = PlayerDataMgr.g_playerData?.MagicianAdvanceProbDic;
        var prob = chances is not null && chances.TryGetValue(id, out var entry) ? entry.prob : 0f;
        return Math.Clamp(prob, 0f, 100f);
    }
}
