using Hexhall.Engine;

namespace Hexhall.Progression;

/// <summary>A chapter card of the chapter map; the chapter-switch scene shows one.</summary>
public partial class ChapterItem : Behaviour
{
    /// <summary>Sets the card's loading fill (0 to 1); the card's bar image shows it.</summary>
    public void SetImagFillde(float amount)
    {
        if (GetComponentInChildren<Image>() is { } bar) bar.FillAmount = amount;
    }
}
