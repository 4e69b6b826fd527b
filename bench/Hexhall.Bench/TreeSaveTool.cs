using Hexhall.Bench.Play;
using Hexhall.PlayerRecords;

namespace Hexhall.Bench;

/// <summary>
/// Writes the late chapter-1 school of "latesave" with the magic tree on its campus, magic stones and holy water in
/// hand, for trying the tree's screen, the tech tree and the classroom relics in the window. Not a measurement.
/// </summary>
public sealed class TreeSaveTool : IBenchMode
{
    public string Name => "treesave";
    public string Description => "DIR: the late chapter-1 school with 1,000 magic stones and 300 holy water, its magic tree ripe (for window screenshots)";

    public void Run(string[] args)
    {
        var folder = NewGame.Folder(args, "treesave");
        var save = NewGame.PastTheOpening(folder);
        LateSaveTool.Grow(save, 1);
        save.magicStone = 1_000;
        save.holyWater = 300;
        save.magicTreeSave!.LastFountainTime = DateTime.Now.AddHours(-2);
        NewGame.SaveAndClose(save, folder);
    }
}
