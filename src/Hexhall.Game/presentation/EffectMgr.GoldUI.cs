using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.Screens.Main;

namespace Hexhall.Presentation;

// The gains announced on the fly-in overlay. One data record is kept and overwritten before each
// announcement; the overlay is shown with it the first time and replayed on its cached screen after.
public partial class EffectMgr
{
    /// <summary>Seconds between two announcements of a sequence.</summary>
    public const float SequenceGap = 1f;

    private readonly AddGoldAnimPanelData _goldUIData = new();

    /// <summary>
    /// Announces a gain; a second later, when its coins have landed, the top bar catches up with the figures it
    /// held back meanwhile.
    /// </summary>
    public void PlayGoldUIEff(UIEffType kind, string text)
    {
        Announce(kind, text, null);
        CoroutineManager.Instance.DelayToDo(SequenceGap, TopBarCatchesUp);
    }

    /// <summary>Announces an award with its own icon (<see cref="UIEffType.ui_spectAward"/>); no currency lands on the top bar.</summary>
    public void PlayGoldUIEff(UIEffType kind, string text, Sprite? sprite) => Announce(kind, text, sprite);

    private void Announce(UIEffType kind, string text, Sprite? sprite)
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

    // The top bar that held its figures while a reward flew refreshes them; without a top bar nothing is held.
    private static void TopBarCatchesUp()
    {
        if (UIMgr.GetUI<HeadPanel>() is { } bar) bar.AddWishHoushGold();
        else isAddWishHoushGold = false;
    }

    /// <summary>Several gains one after the other, a second apart, each followed by the top bar's refresh; empty kinds are left out.</summary>
    public void PlayGoldUIEffs(IReadOnlyList<(UIEffType Kind, string Text)> gains)
    {
        var shown = 0;
        foreach (var (kind, text) in gains)
        {
            if (kind == UIEffType.none) continue;
            if (shown == 0) PlayGoldUIEff(kind, text);
            else CoroutineManager.Instance.DelayToDo(shown * SequenceGap, () => PlayGoldUIEff(kind, text));
            shown++;
        }
    }

    /// <summary>Seconds after the offline gold starts flying that the magicians' experience badges begin.</summary>
    public const float OfflineExpDelay = 1f;

    /// <summary>The offline gold flies in; a second later the home screen shows each magician's experience.</summary>
    public void PlayOfflineEff(string goldText, Dictionary<int, int> magicianExp)
    {
        Announce(UIEffType.Ui_Gold, goldText, null);
        if (magicianExp.Count == 0) return;
        CoroutineManager.Instance.DelayToDo(OfflineExpDelay, () => UIMgr.GetUI<HomePagePanel>()?.PlayEff(magicianExp));
    }
}
