using Hexhall.Bench.Play;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;

namespace Hexhall.Bench;

/// <summary>
/// Writes a save folder for looking at the magicians in the window: chapter 1 past the first tutorial with five
/// classrooms open (so gems and weapons are open), five magicians (the adventure's captain 50001 among them; one at
/// its level cap so its star can be bought, one at its top star), six gems and four weapons in the warehouses (two
/// worn), and magic fruit (500, or --fruit N: a few leaves a star short of them), wizard chips and magic stones to
/// spend. Not a measurement.
/// </summary>
public sealed class MagicianSaveTool : IBenchMode
{
    public string Name => "magiciansave";
    public string Description => "DIR [--fruit N]: a chapter-1 save with five magicians, gems and weapons (for window screenshots of the magician screens)";

    public void Run(string[] args)
    {
        var folder = NewGame.Folder(args, "magiciansave");
        var save = NewGame.PastTheOpening(folder);
        for (var b = 2; b <= 5; b++) ClassRoomMgr.Instance.UnLockClassRoom(b, b);
        foreach (var (id, head) in new[] { (20001, 1), (30001, 5), (40001, 2), (50001, 1), (60001, 3) })
            PlayerDataMgr.AddWizarGuide_toClassRoom(10000, id, 1, head);
        var capped = PlayerDataMgr.GetHaveWizardGuide(20001)!;
        PlayerDataMgr.AddMagicianExp(capped.id, 1_000_000);
        var top = PlayerDataMgr.GetHaveWizardGuide(40001)!;
        while (!Hexhall.Adventure.MagicianRules.AtTopStar(top)) PlayerDataMgr.DiffUpWuzarGuideStar(top.id);
        foreach (var (id, level) in new[] { (1, 1), (5, 3), (2, 1), (9, 2), (6, 1), (3, 9) }) PlayerDataMgr.AddGem(id, level);
        foreach (var (id, level) in new[] { (1, 2), (5, 1), (8, 4), (10, 1) }) PlayerDataMgr.AddWeapon(id, level);
        PlayerDataMgr.SetEquippedMagicianWithGem(0, 30001);
        PlayerDataMgr.SetEquippedMagicianWithWeapon(2, 50001);
        save.MagicFruit = int.TryParse(BenchArgs.Arg(args, "--fruit"), out var fruit) ? fruit : 500;
        save.WizardChip = 400;
        save.magicStone = 300;
        PlayerDataMgr.SetGold(5_000, -1);
        NewGame.SaveAndClose(save, folder);
    }
}
