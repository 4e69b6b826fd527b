using Hexhall.Engine;

namespace Hexhall.Framework;

/// <summary>
/// Gives the image on the same object a sprite of a bundle when the template is built, so a screen's
/// template can name its icons and tiles (e.g. "uicommon"/"icon_gold") instead of code setting each one.
/// A sprite with nine-slice borders is drawn sliced.
/// </summary>
public class BundleSprite : Behaviour
{
    public string Bundle = "";
    public string Sprite = "";

    protected override void Awake()
    {
        if (Bundle.Length == 0 || Sprite.Length == 0 || GetComponent<Image>() is not { } image) return;
        if (AssetMgr.Instance.LoadTexture(Bundle, Sprite) is not { } sprite) return;
        image.Sprite = sprite;
        if (sprite.Border != default && image.Type == ImageType.Simple) image.Type = ImageType.Sliced;
    }
}
