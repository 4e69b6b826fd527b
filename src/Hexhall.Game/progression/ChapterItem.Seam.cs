namespace Hexhall.Progression;

public partial class ChapterItem
{
    /// <summary>Stand-in: only empties the loading fill; it will fill the card from row <paramref name="index"/> of the chapter-map table.</summary>
    public void OnInit(int index) => SetImagFillde(0f);
}
