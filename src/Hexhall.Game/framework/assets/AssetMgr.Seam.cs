namespace Hexhall;

/// <summary>Loads templates, sprites, fonts and sounds.</summary>
public partial class AssetMgr : Singleton<AssetMgr>
{
    public void Init(AssetLoadMode mode) { }

    /// <summary>A new instance of the named template; none, with a message, when it is missing.</summary>
    public Hexhall.Engine.Transform? LoadGameobj(string templateName)
    {
        if (Hexhall.Engine.TemplateLibrary.Has(templateName))
            return Hexhall.Engine.TemplateLibrary.Instantiate(templateName)?.Transform;
        Hexhall.Engine.Log.Error("加载:" + templateName + "错误！！");
        return null;
    }
}
