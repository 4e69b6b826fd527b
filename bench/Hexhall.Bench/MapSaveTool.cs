using Hexhall.Bench.Play;
using Hexhall.PlayerRecords;

namespace Hexhall.Bench;

/// <summary>
/// Writes a save folder for travelling the chapter map in the window: the late chapter-1 school (as "latesave")
/// whose magicians are trained until the school's combat power reaches what chapter 3 asks for, so chapters 2
/// and 3 open from the map and play their opening guides. Not a measurement.
/// </summary>
public sealed class MapSaveTool : IBenchMode
{
    public string Name => "mapsave";
    public string Description => "DIR: the late chapter-1 school with the combat power to open chapters 2 and 3 from the map (for their opening guides in the window)";

    public void Run(string[] args)
    {
        var folder = NewGame.Folder(args, "mapsave");
        var save = NewGame.PastTheOpening(folder);
        LateSaveTool.Grow(save, 1);
        // The school has played its office guide long ago: its first screen over the campus would take the map
        // button's tap. The guides of chapters 2 and 3 stay to be played.
        save.NoviceGuide!.office = true;
        var need = Hexhall.Config.ChapterMap_DataBase.GetPropertyByID(3)?.Combat ?? 0;
        var ids = save.haveWizardGuideDic!.Keys.ToList();
        for (var round = 0; round < 200 && PlayerDataMgr.GetAllMagicianConbatPower() < need; round++)
            foreach (var id in ids) PlayerDataMgr.AddMagicianExp(id, 10_000);
        for (var round = 0; round < 20 && PlayerDataMgr.GetAllMagicianConbatPower() < need; round++)
            foreach (var id in ids) PlayerDataMgr.DiffUpWuzarGuideStar(id);
        Console.WriteLine($"combat power {PlayerDataMgr.GetAllMagicianConbatPower()}, chapter 3 asks {need}");
        NewGame.SaveAndClose(save, folder);
    }
}
