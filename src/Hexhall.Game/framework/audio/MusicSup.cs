using Hexhall.Engine;
using Hexhall.Progression;

namespace Hexhall.Framework;

/// <summary>The positional sound sources of a chapter scene, one per room point.</summary>
public class MusicSup : Singleton<MusicSup>
{
    public List<AudioSource> SceneASList = new();

    /// <summary>The index in <see cref="SceneASList"/> of a point's source; −1 for a point without one.</summary>
    public static int SourceIndex(E_GuidePoint point) => (int)point switch
    {
        10 => 0,
        11 => 1,
        13 => 2,
        >= 0 and <= 9 => 3 + (int)point,
        >= 18 and <= 20 => 13 + ((int)point - 18),
        24 => 16,
        25 => 17,
        >= 26 and <= 28 => 18 + ((int)point - 26),
        30 => 21,
        31 => 22,
        14 => 23,
        15 => 24,
        _ => -1,
    };

    public void Play3DEffect(E_GuidePoint point, string effName)
    {
        var i = SourceIndex(point);
        if (i < 0 || i >= SceneASList.Count || !IsAlive(SceneASList[i])) return;
        MusicMgr.Instance.PlayMusicEff(effName, SceneASList[i], false, 1f);
    }
}
