using Hexhall.Framework;

namespace Hexhall.Adventure;

public partial class WizardGuideInformation
{
    /// <summary>Stand-in: no box sells the missing fruit for magic stones on this page (the teachers' popup has its own, which this page does not share); the page only says how much fruit is short, and <paramref name="bought"/> is never called.</summary>
    private static void OpenFruitExchange(int missing, Action bought) =>
        TipsMgr.Instance.OpenMagicTreeTipsUI(TipsType.CommonTips, LanguageMgr.GetTranstion(67, 10, missing));
}
