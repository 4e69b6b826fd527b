using System.Globalization;

namespace Hexhall.BuildSteps;

/// <summary>
/// Usage: languages OUTPUT_FOLDER CODE;CODE;… SOURCE…   the language tables from their markdown sources
///        scramble KEY OUTPUT_FOLDER SOURCE…             the configuration tables, scrambled with KEY
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        try
        {
            switch (args.Length > 0 ? args[0] : "")
            {
                case "languages" when args.Length >= 3:
                    var tables = new LanguageTables();
                    foreach (var source in args.Skip(3))
                        tables.Read(Path.GetFileName(source), File.ReadLines(source));
                    tables.WriteAll(args[1], args[2].Split(';', StringSplitOptions.RemoveEmptyEntries));
                    return 0;
                case "scramble" when args.Length >= 3:
                    var key = int.Parse(args[1], CultureInfo.InvariantCulture);
                    TableScrambler.ScrambleFiles(args.Skip(3), args[2], key);
                    return 0;
                default:
                    Console.Error.WriteLine("usage: languages OUTPUT_FOLDER CODES SOURCE… | scramble KEY OUTPUT_FOLDER SOURCE…");
                    return 2;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException or ArgumentException)
        {
            // MSBuild shows a line of this form as an error of the build step.
            Console.Error.WriteLine("Hexhall.BuildSteps: error: " + e.Message);
            return 1;
        }
    }
}
