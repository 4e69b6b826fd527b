namespace Hexhall.Services;

/// <summary>Folders of an editor-side export of JSON data; the running game reads none of them.</summary>
public static class FilePath_DownLoadJsonData
{
    public static readonly string downloadJsonAB_RootDirPath = "Assets/AssetBundleRes/DownLoadJsonData";
    public static readonly string downloadJsonAB_DirPath = downloadJsonAB_RootDirPath + "/JsonDatas";
    public static readonly string downloadJsonAB_ExportPath =
        Environment.GetFolderPath(Environment.SpecialFolder.DesktopDirectory) + "/DownLoadJsonData";
}
