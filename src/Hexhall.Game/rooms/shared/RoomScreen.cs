using System.Numerics;
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Rooms;

/// <summary>
/// The one refresh pattern of a room's screen: while the screen is up it hears the gold, star and magic-stone
/// events and repaints what the purse decides (prices against the gold, stars against the gates) at once. A frame
/// with many payments repaints at its first and once more at its end, not at every payment. Nothing polls. A
/// purchase repaints from the answer of the room's rules.
/// </summary>
public abstract class RoomScreen : UIBase
{
    private bool _currenciesChanged;
    private bool _listening;
    private int _repaintedFrame = -1;

    /// <summary>Repaints what depends on the gold, the stars and the magic stone.</summary>
    protected abstract void RepaintForCurrencies();

    protected override void OnEnable()
    {
        base.OnEnable();
        if (_listening) return;
        _listening = true;
        GlobeFunction.GameGoldChangeEvent.AddListener(OnGoldChanged);
        GlobeFunction.GameStarChangeEvent.AddListener(OnCurrencyChanged);
        GlobeFunction.GameStoneChangeEvent.AddListener(OnCurrencyChanged);
    }

    protected override void OnDisable()
    {
        StopListening();
        base.OnDisable();
    }

    protected override void OnDestroy()
    {
        StopListening();
        base.OnDestroy();
    }

    private void StopListening()
    {
        if (!_listening) return;
        _listening = false;
        _currenciesChanged = false;
        GlobeFunction.GameGoldChangeEvent.RemoveListener(OnGoldChanged);
        GlobeFunction.GameStarChangeEvent.RemoveListener(OnCurrencyChanged);
        GlobeFunction.GameStoneChangeEvent.RemoveListener(OnCurrencyChanged);
    }

    private void OnGoldChanged(string _, BigInteger __) => OnCurrencyChanged();

    private void OnCurrencyChanged()
    {
        if (_repaintedFrame == Time.FrameCount)
        {
            _currenciesChanged = true;
            return;
        }
        _repaintedFrame = Time.FrameCount;
        RepaintForCurrencies();
    }

    protected override void LateUpdate()
    {
        base.LateUpdate();
        if (!_currenciesChanged) return;
        _currenciesChanged = false;
        RepaintForCurrencies();
    }
}
