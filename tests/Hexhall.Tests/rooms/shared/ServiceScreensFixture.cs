using System.Numerics;
using Hexhall.Engine;
using Hexhall.PlayerRecords;
using Hexhall.Tests.Screens.Main;

namespace Hexhall.Tests.Rooms.Shared;

/// <summary>
/// The real game in chapter 1 past its tutorial with the shipped screens: rooms are tapped where the camera
/// shows them and buttons where the screen draws them, a press and a release a frame each.
/// </summary>
public abstract class ServiceScreensFixture : HomeScreensFixture
{
    /// <summary>A tap on the scene object at <paramref name="path"/>, then the screen's entrance.</summary>
    protected void TapRoom(string path)
    {
        var target = GameObject.Find(path) ?? throw new Xunit.Sdk.XunitException("no " + path);
        var p = Camera.Main!.WorldToScreenPoint(target.Transform.Position);
        var platform = (HeadlessPlatform)EngineHost.Platform!;
        platform.SetPointer(new Vector2(p.X, p.Y), true);
        EngineHost.Step();
        platform.SetPointer(new Vector2(p.X, p.Y), false);
        EngineHost.Step();
        Settle();
    }

    /// <summary>A tap on the part at <paramref name="path"/> below <paramref name="root"/>.</summary>
    protected void TapPart(Transform root, string path) =>
        Tap(root.Find(path)?.GameObject.GetComponent<Button>() ?? throw new Xunit.Sdk.XunitException("no button " + path));

    /// <summary>Long enough for a screen's entrance or exit to end.</summary>
    protected static void Settle() => EngineHost.Step(20);

    protected static void Gold(long gold, int stars = 0)
    {
        var chapter = Save.chapterDic![Save.curChapterID];
        chapter.schoolStar = stars;
        PlayerDataMgr.SetGold(gold - chapter.new_gold, -1);
    }

    protected static BigInteger GoldNow => PlayerDataMgr.GetGold(-1);

    protected static string TextAt(Transform root, string path) => root.Find(path)?.GameObject.GetComponent<Text>()?.text ?? "";

    protected static bool Shown(Transform root, string path) => root.Find(path)?.GameObject.ActiveInHierarchy == true;
}
