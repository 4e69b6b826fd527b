namespace Hexhall.Config;

/// <summary>The steps of a tarot run and their win chances.</summary>
[TableFamily(TableChapters.Single)]
public partial class Tarot_PropertyBase
{
    /// <summary>Step number, 1 to the row count.</summary>
    public int ID { get; set; }
    /// <summary>Win chance of the step in percent: a uniform integer draw from 0 to 99 below Rate wins; 100 always wins. The screen shows it with the language text {118, 8}.</summary>
    public int Rate { get; set; }
    /// <summary>No reader (a retry after a loss always runs at 100 %).</summary>
    public int ResetRate { get; set; }
    /// <summary>No reader (a retry is priced by TarotResetPrice).</summary>
    public int RestCost { get; set; }
}
