using Hexhall.Engine;

namespace Hexhall.Presentation;

using Hexhall.Framework;

public partial class EffectMgr
{
    /// <summary>Stand-in: announces nothing until the fly-in lands; says what it was asked.</summary>
    public void PlayOfflineEff(string goldText, Dictionary<int, int> magicianExp) => Log.Info("EffectMgr.PlayOfflineEff: " + goldText + " " + magicianExp.Count);
}
