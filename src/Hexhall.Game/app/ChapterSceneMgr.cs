using Hexhall.Framework;

namespace Hexhall.App;

/// <summary>Marks a chapter scene; it has no behaviour of its own.</summary>
public class ChapterSceneMgr : Singleton<ChapterSceneMgr>
{
}
