/*
 * Fills the explanation's texts and wires its close button when the panel awakes, pairing five
 * fixed band templates with five percentages from the app constants.
 */
using System.Globalization;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;

namespace Hexhall.Rooms;

/// <summary>The Recruit tab's explanation of the applause bands: how the share of praise raises or lowers the arrivals.</summary>
public class AdmissionDescPanel : Behaviour
{
    public Button? Close_Btn;
    public Text? Head_Text;
    public Text? HeadDesc_Text;
    public Text? DowmDesc_Text;
    public Text?[] MidDesc_Text = [];

    /// <summary>
    /// Entry i is formatted with value i and label i, so the order must match. Only the last
    /// template writes a plus sign: 15 gives "+15%" there, while the red bands print the value with
    /// whatever sign it carries.
    /// </summary>
    private static readonly string[] Bands =
    [
        "0~20%:    {0}  <color=red>{1}%</color>",
        "21~40%:  {0}  <color=red>{1}%</color>",
        "41~60%:  {0}  <color=red>{1}%</color>",
        "61~80%:  {0}  <color=red>{1}%</color>",
        "81~100%: {0}  <color=green>+{1}%</color>",
    ];

    protected override void Awake()
    {
        Close_Btn?.onClick.AddListener(() =>
        {
            MusicMgr.Instance.PlayMusicEff("return");
            GameObject.SetActive(false);
        });
        Head_Text.Set(LanguageMgr.GetTranstion(42, 9));
        HeadDesc_Text.Set(LanguageMgr.GetTranstion(42, 10));
        DowmDesc_Text.Set(LanguageMgr.GetTranstion(42, 12));
        // The loop below indexes five labels, so with another count the bands stay unfilled while
        // the texts above are already set.
        if (MidDesc_Text.Length != 5) return;
        var c = AppConst_Data.DataArray;
        int[] values = [c.PercentValue1, c.PercentValue2, c.PercentValue3, c.PercentValue4, c.PercentValue5];
        var word = LanguageMgr.GetTranstion(42, 11);
        for (var i = 0; i < 5; i++) MidDesc_Text[i].Set(string.Format(CultureInfo.InvariantCulture, Bands[i], word, values[i]));
    }
}
