/*
 * Covers the text file helpers, which insert a line around a marker, replace text, copy folder
 * trees and read or write JSON, and the number parsing in StringToNumber. Each file test works on
 * real files in its own temporary folder, which Dispose deletes, and compares the full content,
 * since blank lines and byte order marks are part of the result. The parsing tests run the same
 * inputs through the double and float readers.
 */
using Hexhall.Services;

namespace Hexhall.Tests.Services;

public class FileWritterTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("hexhall-files-").FullName;

    public void Dispose()
    {
        // A file still held open must not turn a passed test into a failed one, so that error is
        // dropped.
        try { Directory.Delete(_folder, true); } catch (IOException) { }
    }

    /// <summary>
    /// A fresh GUID name keeps several files in one test from overwriting each other.
    /// </summary>
    private string FileWith(string text)
    {
        var path = Path.Combine(_folder, Guid.NewGuid().ToString("N") + ".txt");
        File.WriteAllText(path, text);
        return path;
    }

    /// <summary>
    /// The rows show that the result depends on the marker's line: when "M" fills a later line, X
    /// follows it, and when other text shares that line, X lands above it. With the marker on the
    /// first line, X goes to the end of the file.
    /// </summary>
    [Theory]
    // the file, what it reads after the line "X" is put below the marker "M"
    [InlineData("M", "M\nX")]
    [InlineData("M rest\nnext", "M rest\nnext\nX")]
    [InlineData("a\nM\nb", "a\nM\nX\n\nb")]
    [InlineData("a\nM rest\nb", "a\nX\n\nM rest\nb")]
    [InlineData("a\nbM", "a\nX\n\nbM")]
    [InlineData("a\nM\nX\nb", "a\nM\nX\n\n\nb")]
    public void A_line_goes_below_the_markers_line_once(string text, string after)
    {
        var path = FileWith(text);
        FileWritter.WriteBelow(path, "M", "X");
        Assert.Equal(after, File.ReadAllText(path));
    }

    [Fact]
    public void Writing_the_same_line_below_twice_leaves_one_copy()
    {
        var path = FileWith("a\nM\nb");
        FileWritter.WriteBelow(path, "M", "X");
        FileWritter.WriteBelow(path, "M", "X");
        // Splitting at X gives one piece more than there are copies, hence the minus one.
        Assert.Equal(1, File.ReadAllText(path).Split('X').Length - 1);
    }

    /// <summary>
    /// Past the first line the insertion also leaves an empty line above X; at the very start of
    /// the file there is none.
    /// </summary>
    [Theory]
    [InlineData("a\nM\nb", "a\n\nX\nM\nb")]
    [InlineData("M\nb", "X\nM\nb")]
    public void A_line_goes_before_the_marker(string text, string after)
    {
        var path = FileWith(text);
        FileWritter.WriteBefore(path, "M", "X");
        Assert.Equal(after, File.ReadAllText(path));
    }

    [Fact]
    public void A_file_without_the_marker_or_the_text_is_left_as_it_was_and_is_written_without_a_mark()
    {
        var path = FileWith("no marker here");
        FileWritter.WriteBelow(path, "M", "X");
        FileWritter.WriteBefore(path, "M", "X");
        FileWritter.Replace(path, "absent", "new");
        Assert.Equal("no marker here", File.ReadAllText(path));

        FileWritter.Replace(path, "marker", "sign");
        // Bytes are compared because ReadAllText strips a byte order mark and would hide one.
        // Replace writes none, whereas SaveJsonToFile starts with EF BB BF.
        Assert.Equal("no sign here"u8.ToArray(), File.ReadAllBytes(path));
        FileWritter.SaveJsonToFile(path, "{}");
        Assert.Equal([0xEF, 0xBB, 0xBF, (byte)'{', (byte)'}'], File.ReadAllBytes(path));
    }

    [Fact]
    public void A_folder_tree_is_copied_with_the_systems_separator_and_an_existing_file_stops_a_copy_without_overwrite()
    {
        var source = Path.Combine(_folder, "src");
        Directory.CreateDirectory(Path.Combine(source, "inner"));
        File.WriteAllText(Path.Combine(source, "a.txt"), "a");
        File.WriteAllText(Path.Combine(source, "inner", "b.txt"), "b");
        var target = Path.Combine(_folder, "copy");

        Assert.True(FileWritter.CopyDirectory(source, target, overwriteexisting: false));
        Assert.Equal("b", File.ReadAllText(Path.Combine(target, "inner", "b.txt")));
        File.WriteAllText(Path.Combine(source, "a.txt"), "changed");
        // The target already holds a.txt from the first copy, so without overwrite the copy
        // reports false.
        Assert.False(FileWritter.CopyDirectory(source, target, overwriteexisting: false));
        Assert.True(FileWritter.CopyDirectory(source, target, overwriteexisting: true));
        Assert.Equal("changed", File.ReadAllText(Path.Combine(target, "a.txt")));
        // A source folder that does not exist counts as success, so true does not prove that
        // anything was copied.
        Assert.True(FileWritter.CopyDirectory(Path.Combine(_folder, "missing"), target, overwriteexisting: true));
    }

    /// <summary>
    /// Uses public fields, not properties, because those are what ReadJson has to fill.
    /// </summary>
    public sealed class Sample
    {
        public string name = "";
        public int count;
    }

    [Fact]
    public void Json_is_read_onto_public_fields_by_name_and_a_missing_file_gives_none()
    {
        var path = FileWith("{\"name\":\"Charms\",\"count\":3}");
        var read = FileWritter.ReadJson<Sample>(path)!;
        Assert.Equal(("Charms", 3), (read.name, read.count));
        Assert.Null(FileWritter.ReadJson<Sample>(Path.Combine(_folder, "none.json")));
    }
}

public class StringToNumberTests
{
    /// <summary>
    /// Group commas, outer spaces and a trailing minus are accepted; exponents, currency signs and
    /// a comma after the decimal point are refused, whatever the machine's culture.
    /// </summary>
    [Theory]
    [InlineData("1,234.5", 1234.5)]
    [InlineData("  -2.25 ", -2.25)]
    [InlineData("7-", -7.0)]
    [InlineData("1e3", null)]
    [InlineData("$5", null)]
    [InlineData("1.234,5", null)]
    public void Numbers_read_the_same_in_every_language(string text, double? number)
    {
        Assert.Equal(number.HasValue, StringToNumber.ParseDouble(text, out var d));
        Assert.Equal(number.HasValue, StringToNumber.ParseFloat(text, out var f));
        if (number is not { } n)
        {
            // Only the overload without an out value throws; the other two report bad text by
            // returning false.
            Assert.Throws<FormatException>(() => StringToNumber.ParseDouble(text));
            return;
        }
        Assert.Equal(n, d);
        Assert.Equal((float)n, f);
        Assert.Equal(n, StringToNumber.ParseDouble(text));
    }
}
