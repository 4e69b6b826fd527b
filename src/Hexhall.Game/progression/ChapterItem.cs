using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;

namespace Hexhall.Progression;

/// <summary>
/// The loading card of the chapter-switch scene: the chapter's backdrop in two layers, its picture, name and
/// description, and the loading bar that the scene fills as it goes.
/// </summary>
public partial class ChapterItem : Behaviour
{
    public const string MapIconBundle = "mapicon";

    public Image? filled_img;
    public Image? MapBG_img;
    public Image? MapBG2_img;
    public Image? MapIcon_img;
    public Text? MapName_Text;
    public Text? MapDesc_Text;
    public ChapterMap_PropertyBase? mapData;

    /// <summary>Fills the card from row <paramref name="index"/> of the chapter map, its bar empty.</summary>
    public void OnInit(int index)
    {
        mapData = ChapterMap_DataBase.GetPropertyByIndex(index);
        SetImagFillde(0f);
        if (mapData is null) return;
        SetSprite(MapBG_img, mapData.mapJumpSceneBg);
        SetSprite(MapBG2_img, mapData.mapJumpSceneBg + "_0");
        SetSprite(MapIcon_img, mapData.mapIcon);
        if (MapName_Text is not null) MapName_Text.text = LanguageMgr.GetTranstion(mapData.MapName);
        if (MapDesc_Text is not null) MapDesc_Text.text = LanguageMgr.GetTranstion(mapData.Desc);
    }

    /// <summary>Sets the card's loading fill (0 to 1).</summary>
    public void SetImagFillde(float amount)
    {
        if (filled_img is not null) filled_img.FillAmount = amount;
    }

    /// <summary>A sprite missing from the bundle leaves the image empty (the loader tells the developer).</summary>
    private static void SetSprite(Image? image, string sprite)
    {
        if (image is null) return;
        image.Sprite = AssetMgr.Instance.LoadTexture(MapIconBundle, sprite);
    }
}
