using Hexhall.Engine;
using Hexhall.PlayerRecords;

namespace Hexhall.Framework;

/// <summary>Puts a fixed font on its text: the Thai font where the text needs it or the game runs in Thai.</summary>
public class AutoSetFont : Behaviour
{
    public bool EN;
    public bool CN;
    public bool Thai;
    public Text? text;

    public const int ThaiLanguageIndex = 10;

    protected override void Start()
    {
        text = GetComponent<Text>();
        if (text is null) return;
        if (Thai)
        {
            var thai = AssetMgr.Instance.GetThaiFont();
            if (thai is null) Log.Error("固定字体为空");
            else text.Font = thai;
        }
        if (PlayerDataMgr.GetGameSetting()?.Item3 == ThaiLanguageIndex)
        {
            var thai = AssetMgr.Instance.GetThaiFont();
            if (thai is not null && text.FontFace != thai.Name) text.Font = thai;
        }
    }

    public void SetLiLiFont()
    {
        if (text is null) return;
        var font = AssetMgr.Instance.GetLiLiFont();
        if (font is not null) text.Font = font;
    }
}
