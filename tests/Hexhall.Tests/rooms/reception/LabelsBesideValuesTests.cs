using Hexhall.Framework;
using Hexhall.Tests.Rooms.Shared;

namespace Hexhall.Tests.Rooms.Reception;

/// <summary>
/// English labels that the screens follow with a number, and counts written around one: the shipped texts keep a
/// space between the words and the number, so the screens never show "Holds up to120" or "7students".
/// </summary>
public class LabelsBesideValuesTests : ServiceScreensFixture
{
    [Theory]
    [InlineData(16, 2, "120", "Holds up to 120")]           // the fountain's capacity
    [InlineData(11, 8, "2/8", "Classrooms open: 2/8")]      // the build tab's footer
    [InlineData(82, 12, "30s", "Training time: 30s")]
    [InlineData(81, 7, "80%", "Pass rate: 80%")]
    [InlineData(85, 32, "2h", "Next reward in 2h")]
    [InlineData(68, 3, "5%", "study success + 5%")]
    public void A_label_stands_one_space_before_its_value(int row, int column, string value, string shown)
    {
        EnterChapter();
        Assert.Equal(shown, LanguageMgr.GetTranstion(row, column) + value);
    }

    [Theory]
    [InlineData(1, 39, "7", "7 students")]   // the data tab's beds and lines
    [InlineData(1, 40, "6", "6s/student")]   // a desk line's time for each student
    public void A_count_reads_with_its_word(int row, int column, string value, string shown)
    {
        EnterChapter();
        Assert.Equal(shown, string.Format(System.Globalization.CultureInfo.InvariantCulture, LanguageMgr.GetTranstion(row, column), value));
    }
}
