using Hexhall.Engine;

namespace Hexhall.Presentation;

using Hexhall.Framework;
using Hexhall.Screens.Main;

// The gains announced on the fly-in overlay. One data record is kept and overwritten before each
// announcement; the overlay is shown with it the first time and replayed on its cached screen after.
public partial class EffectMgr
{
    /// <summary>Seconds between two announcements of a sequence.</summary>
    public const float SequenceGap = 1f;

    private readonly AddGoldAnimPanelData _goldUIData = new();

    public void PlayGoldUIEff(UIEffType kind, string text) => PlayGoldUIEff(kind, text, null);

    /// <summary>Announces a gain; <paramref name="sprite"/> is the award icon of <see cref="UIEffType.ui_spectAward"/>.</summary>
    public void PlayGoldUIEff(UIEffType kind, string text, Sprite? sprite)
    {
        _goldUIData._UIEffType = kind;
        _goldUIData._GoldCountText = text;
        _goldUIData.sprite = sprite;
        if (UIMgr.GetUI<AddGoldAnimPanel>() is { } overlay)
        {
            overlay.mPanelData = _goldUIData;
            overlay.PlayEff();
            return;
        }
        UIMgr.ShowPanel<AddGoldAnimPanel>(_goldUIData, 0f, []);
    }

    /// <summary>Several gains one after the other, a second apart.</summary>
    public void PlayGoldUIEffs(IReadOnlyList<(UIEffType Kind, string Text)> gains)
    {
        for (var i = 0; i < gains.Count; i++)
        {
            var (kind, text) = gains[i];
            if (i == 0) PlayGoldUIEff(kind, text);
            else CoroutineManager.Instance.DelayToDo(i * SequenceGap, () => PlayGoldUIEff(kind, text));
        }
    }

    /// <summary>Seconds after the offline gold starts flying that the magicians' experience badges begin.</summary>
    public const float OfflineExpDelay = 1f;

    /// <summary>The offline gold flies in; a second later the home screen shows each magician's experience.</summary>
    public void PlayOfflineEff(string goldText, Dictionary<int, int> magicianExp)
    {
        PlayGoldUIEff(UIEffType.Ui_Gold, goldText);
        if (magicianExp.Count == 0) return;
        CoroutineManager.Instance.DelayToDo(OfflineExpDelay, () => UIMgr.GetUI<HomePagePanel>()?.PlayEff(magicianExp));
    }
}
