namespace Hexhall;

/// <summary>Loads templates, sprites, fonts and sounds.</summary>
public partial class AssetMgr : Singleton<AssetMgr>
{
    public void Init(AssetLoadMode mode) { }
}
