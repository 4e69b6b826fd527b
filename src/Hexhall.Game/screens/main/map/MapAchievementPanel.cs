using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Screens.Main;

/// <summary>
/// The chapter completion view inside the map: the chapter's name and founder, a saying, whether every room
/// is built to its top, and how far the rooms are upgraded as a filled bar and a percentage.
/// </summary>
public partial class MapAchievementPanel : Behaviour
{
    public Text? MapName_text;
    public Text? Achievement_Text;
    public Text? MapName_Text;
    public Text? wisdonText;
    public Text? peporName;
    public Text? achiFilledText;
    public Text? achiStateText;
    public Text? DownDescText;
    public Text? rote_text;
    public Image? achiFilled_img;
    /// <summary>One picture button per chapter, in chapter order; only the shown chapter's is visible.</summary>
    public List<Button> MapIconList = new();
    public ChapterMap_PropertyBase? chapterMap;

    public void OnInit(int chapter)
    {
        chapterMap = ChapterMap_DataBase.GetPropertyByIndex(chapter - 1);
        if (chapterMap is not null)
        {
            MapName_text.Set(LanguageMgr.GetTranstion(chapterMap.MapName));
            Achievement_Text.Set(LanguageMgr.GetTranstion(chapterMap.AchievementName));
            wisdonText.Set(LanguageMgr.GetTranstion(chapterMap.wisdomTip));
            peporName.Set(LanguageMgr.GetTranstion(chapterMap.peopleName));
        }
        achiFilledText.Set(LanguageMgr.GetTranstion(101, 9));
        DownDescText.Set(LanguageMgr.GetTranstion(101, 12));
        ComputeRate(chapter);
        var complete = PlayerDataMgr.GetBuildComplete(chapter);
        achiStateText.Set(complete
            ? "<color=#FFFFFF>" + LanguageMgr.GetTranstion(101, 10) + "</color>"
            : "<color=#ff0300>" + LanguageMgr.GetTranstion(101, 11) + "</color>");
        for (var i = 0; i < MapIconList.Count; i++)
        {
            var button = MapIconList[i];
            if (button is null) continue;
            button.GameObject.SetActive(i == chapter - 1);
            button.Interactable = complete;
        }
    }

    /// <summary>Runs the twelve checks and shows their rate on the bar and as a percentage.</summary>
    public void ComputeRate(int chapterID)
    {
        var rate = Rate(chapterID);
        if (achiFilled_img is not null) achiFilled_img.FillAmount = rate;
        rote_text.Set(RateText(rate));
    }
}
