namespace Hexhall.Adventure;

using Hexhall.Framework;

public partial class WizardGuideInformation
{
    /// <summary>Stand-in: the box that sells the missing fruit for magic stones comes with the teachers' popup; until then the page only says the fruit is short.</summary>
    private static void OpenFruitExchange(int missing, Action bought) =>
        TipsMgr.Instance.OpenMagicTreeTipsUI(TipsType.CommonTips, LanguageMgr.GetTranstion(67, 10, missing));
}
