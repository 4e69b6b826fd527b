/*
 * Builds damaged saves from two good ones, runs the game on them in child processes and reports
 * which starts or backups went wrong. Run first has child processes make the good saves, checks
 * them in this process, builds the cases from one seeded random stream and lays out a folder for
 * each. Worker threads then start this same program again with the --one argument, which leads to
 * RunOne: it plays the folder and prints a single tab-separated result line. Field picks values
 * out of that line, Judge combines them with the files left on disk, and Report prints the totals.
 * A Case carries all that is known of one damaged save from step to step, so preparing, running,
 * judging and reporting must keep that order.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using System.Reflection;
using System.Text;
using Hexhall.Engine;
using Hexhall.App;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Bench;

/// <summary>
/// Damaged main saves beside a good backup, each started in a game process of its own and run past its first
/// timed save (the main and the backup are written 60 s after the start): the bytes of the file flipped, cut or
/// overwritten; one record emptied or one value set to what no game writes; the version text in another form;
/// a device, a pipe or a link to one in the main save's place. Afterwards the backup must still be a playable
/// save holding every chapter and room of the good one, and a main save that was refused must lie beside it
/// byte for byte. A process that does not end in time is a hang, one that ends otherwise than cleanly a crash.
/// With two starts (the default) the game is started again on what the first wrote, which must load as it is.
/// </summary>
public sealed class SaveFuzzBench : IBenchMode
{
    /// <summary>
    /// Also the first word of the child command lines built in Run, whose own args begin after it.
    /// </summary>
    public string Name => "savefuzz";
    public string Description => "[--cases N] [--seed S] [--workers W] [--seconds T] [--starts 1|2] [--keep DIR]: damaged main saves beside a good backup, each run past its first timed save; lost backups, hangs, crashes";

    /// <summary>
    /// Marks a child's command line; it is matched only as the first argument, with a folder and a
    /// number of seconds after it.
    /// </summary>
    private const string One = "--one";

    public void Run(string[] args)
    {
        // The child's side of the tool, taken before any option is parsed. Environment.Exit hands
        // RunOne's code (0, 3 or 4) to the waiting parent and ends the process even if the game
        // has left foreground threads running.
        if (args is [One, var caseFolder, var seconds, ..])
        {
            Console.Out.Flush();
            Environment.Exit(RunOne(caseFolder, double.Parse(seconds, CultureInfo.InvariantCulture)));
            return;
        }
        // The five special files and seven version texts are added whatever this number is, so
        // --cases 5 still gives 12 cases; only the random ones fill up to it.
        var cases = int.Parse(BenchArgs.Arg(args, "--cases") ?? "320", CultureInfo.InvariantCulture);
        var seed = int.Parse(BenchArgs.Arg(args, "--seed") ?? "1", CultureInfo.InvariantCulture);
        var workers = int.Parse(BenchArgs.Arg(args, "--workers") ?? "4", CultureInfo.InvariantCulture);
        // The default leaves ten seconds of game time after the timed save, which is due at 60 s.
        var gameSeconds = double.Parse(BenchArgs.Arg(args, "--seconds") ?? "70", CultureInfo.InvariantCulture);
        var starts = int.Parse(BenchArgs.Arg(args, "--starts") ?? "2", CultureInfo.InvariantCulture);
        var keep = BenchArgs.Arg(args, "--keep");
        // A folder given with --keep stays after the run; a temporary one is deleted at the end.
        var work = keep ?? Directory.CreateTempSubdirectory("hexhall-savefuzz-").FullName;
        Directory.CreateDirectory(work);
        var clock = Stopwatch.StartNew();

        // The good schools: a late chapter 1 and a chapter 2, each made by the save tool in a process of its own.
        var schools = new List<School>();
        foreach (var chapter in new[] { 1, 2 })
        {
            var folder = Path.Combine(work, "good-" + chapter);
            var made = Child(["latesave", folder, chapter.ToString(CultureInfo.InvariantCulture)], TimeSpan.FromMinutes(5));
            // A child that ran out of time has exit code -1, so it is caught here as well.
            if (made.ExitCode != 0) throw new InvalidOperationException($"the good chapter-{chapter} save was not made: {made.Output}");
            schools.Add(new School(chapter, File.ReadAllBytes(Path.Combine(folder, PlayerDataMgr.PlayerDataFileName)),
                File.Exists(Path.Combine(folder, PlayerDataMgr.SubDataFileName)) ? File.ReadAllBytes(Path.Combine(folder, PlayerDataMgr.SubDataFileName)) : null));
        }

        // The good saves and, later, the backups are read and checked in this process, so it gets
        // the same boot and table load as SaveCheckTool, with the table log silenced.
        EngineHost.BootHeadless(540, 960);
        TableLog.Info = _ => { };
        TableLog.Error = _ => { };
        JsonDataLoaderMgr.Instance.LoadGameData();
        // The good saves are the measure for all verdicts, so one that does not read or pass the
        // check stops the run before any case is made. The shape stored here is what Judge
        // compares the backups with.
        foreach (var school in schools)
        {
            var good = Read(school.Image) ?? throw new InvalidOperationException($"the good chapter-{school.Chapter} save does not read");
            if (SaveGraphCheck.Problem(good) is { } problem)
                throw new InvalidOperationException($"the good chapter-{school.Chapter} save does not pass the check: {problem}");
            school.Shape = Shape(good);
        }

        // One generator serves the cases in list order: for the same good images, the same seed
        // gives the same damage. An added or removed draw changes the random cases after it.
        var random = new Random(seed);
        var list = new List<Case>();
        // The list's length before the addition is both the index of the new case and the choice
        // of school, so even cases use chapter 1 and odd ones chapter 2: "pipe" is case 0 on
        // chapter 1, the next kind case 1 on chapter 2.
        foreach (var kind in SpecialKinds) list.Add(new Case(list.Count, "special", kind, schools[list.Count % schools.Count], null, kind));
        foreach (var version in VersionTexts) list.Add(Mutated(list.Count, "version", schools[list.Count % schools.Count], random, version));
        while (list.Count < cases)
        {
            var school = schools[list.Count % schools.Count];
            list.Add(Mutated(list.Count, random.Next(2) == 0 ? "bytes" : "record", school, random, null));
        }
        // All folders are laid out before the first child starts, so making them takes nothing
        // from the children's time limits.
        foreach (var c in list) Prepare(work, c);

        Console.WriteLine($"savefuzz: {list.Count} cases (seed {seed}), each run for {gameSeconds} s of game time, {starts} start(s), {workers} workers, in {work}");
        // Wall-clock limit for one start: 70 s of game time allows 140 s, and 30 s still allows
        // 90. A child that passes it is killed and counted as a hang.
        var wall = TimeSpan.FromSeconds(Math.Max(90, gameSeconds * 2));
        // A worker writes only to the case it was handed and the starts of one case run one after
        // another, so the cases need no lock.
        Parallel.ForEach(list, new ParallelOptions { MaxDegreeOfParallelism = workers }, c =>
        {
            for (var start = 0; start < starts; start++)
            {
                var run = Child([Name, One, c.Folder, gameSeconds.ToString(CultureInfo.InvariantCulture)], wall);
                c.Runs.Add(run);
                // After a hang or a crash the case gets no second start, so Runs can be shorter
                // than the number of starts asked for.
                if (run.TimedOut || run.ExitCode != 0) break;
                if (start == 0) c.AfterFirst = Snapshot(c.Folder);
            }
        });

        foreach (var c in list) Judge(c);
        Report(list, clock.Elapsed);
        if (keep is null) TryDelete(work);
        EngineHost.Reset();
    }

    /// <summary>
    /// The image serves many cases and is also written as their backup, so it must not be changed
    /// in place; ByteMutation works on a clone.
    /// </summary>
    private sealed class School(int chapter, byte[] image, byte[]? rivals)
    {
        public int Chapter { get; } = chapter;
        public byte[] Image { get; } = image;
        public byte[]? Rivals { get; } = rivals;
        public Dictionary<string, int> Shape { get; set; } = new();
    }

    /// <summary>
    /// Just one of main and special is set: main holds the bytes to write, special names the kind
    /// of file system entry to create instead. Judge skips the checks for copies kept aside when
    /// main is null.
    /// </summary>
    private sealed class Case(int index, string kind, string what, School school, byte[]? main, string? special)
    {
        public int Index { get; } = index;
        public string Kind { get; } = kind;
        public string What { get; set; } = what;
        public School School { get; } = school;
        public byte[]? Main { get; } = main;
        public string? Special { get; } = special;
        public string Folder { get; set; } = "";
        /// <summary>
        /// In order of the starts: entry 0 ran on the damaged save, entry 1 on what the first start
        /// left.
        /// </summary>
        public List<ChildRun> Runs { get; } = new();
        public Dictionary<string, byte[]>? AfterFirst { get; set; }
        public List<string> Faults { get; } = new();
        /// <summary>
        /// Taken from the first start alone; "?" stands for a start that printed no result line, as
        /// after a crash or a hang.
        /// </summary>
        public string Loaded => Runs.Count > 0 ? Field(Runs[0].Output, "loaded") ?? "?" : "?";
    }

    /// <summary>
    /// ExitCode is -1 when TimedOut is set, so TimedOut has to be tested first to tell a hang from
    /// a crash. Output holds both streams, mixed as their lines came in.
    /// </summary>
    private sealed record ChildRun(int ExitCode, bool TimedOut, string Output, TimeSpan Took);

    /// <summary>
    /// These texts are also the keys of the switch in MakeSpecial, and Judge compares with
    /// "folder"; a text unknown to the switch would make a folder.
    /// </summary>
    private static readonly string[] SpecialKinds = ["pipe", "link to /dev/zero", "link to /dev/urandom", "link to a pipe", "folder"];
    private static readonly string[] VersionTexts = ["1.1.0-beta", "1.0.1b", "v2.0.0", "1.0.0-rc1", "9.9.9", "", "1.0"];

    /// <summary>
    /// The kind "bytes" damages the encoded file, which may then fail to read at all. The other
    /// kinds change the decoded graph and encode it again, so the file is well formed and only its
    /// content is wrong.
    /// </summary>
    private static Case Mutated(int index, string kind, School school, Random random, string? version)
    {
        if (kind == "bytes")
        {
            var (image, what) = ByteMutation(school.Image, random);
            return new Case(index, kind, what, school, image, null);
        }
        // Decoding anew gives each case a graph of its own, so a change made for one does not
        // reach the next. Run has already made sure that this image reads.
        var data = Read(school.Image)!;
        var described = version is not null ? SetVersion(data, version) : RecordMutation(data, random);
        return new Case(index, kind, described, school, SaveSerializer.Serialize(data, SaveRecordTypes.Registry), null);
    }

    private static string SetVersion(PlayerData data, string version)
    {
        data.gameVersion = version;
        return "version text \"" + version + "\"";
    }

    // Damage as a disk, a crash or a hand edit leaves it: bytes flipped, a run overwritten, the end cut off, bytes dropped.
    private static (byte[], string) ByteMutation(byte[] good, Random random)
    {
        var image = (byte[])good.Clone();
        switch (random.Next(5))
        {
            case 0:
            {
                var n = random.Next(1, 9);
                // XOR with 1 to 255 changes the byte on each hit, but the same position can be
                // drawn twice, so n is the most bytes that can differ.
                for (var i = 0; i < n; i++) image[random.Next(image.Length)] ^= (byte)random.Next(1, 256);
                return (image, $"{n} bytes flipped");
            }
            case 1:
            {
                var at = random.Next(image.Length);
                // Takes 2 to 63 bytes, shortened at the end of the file: with 1000 bytes and a
                // start at 990, at most 10 are overwritten.
                var length = Math.Min(random.Next(2, 64), image.Length - at);
                random.NextBytes(image.AsSpan(at, length));
                return (image, $"{length} bytes overwritten at {at}");
            }
            case 2:
            {
                // From 1 to the length less one, so the file is neither empty nor whole.
                var at = random.Next(1, image.Length);
                return (image[..at], $"cut off at {at} of {image.Length}");
            }
            case 3:
            {
                // The start is at most the length less 9 and at most 7 bytes go, so the second
                // slice stays in range and at least two bytes follow the gap.
                var at = random.Next(image.Length - 8);
                var length = random.Next(1, 8);
                return ([.. image[..at], .. image[(at + length)..]], $"{length} bytes dropped at {at}");
            }
            default:
            {
                // A byte of a name in the stream's class descriptions: a record or field then reads as missing.
                var text = Encoding.ASCII.GetString(image);
                var names = new[] { "classRoomSaveDic", "recruitInfo", "liveRoomSaveDic", "officeRoomSaveDic", "haveWizardGuideDic", "cantingRoomSaveDic", "shopRoomSaveDic", "NoviceGuide", "chapterDic", "OpenSkillTuple", "teacherDic", "liveRoomItemDic", "cashCheckItemList" };
                var name = names[random.Next(names.Length)];
                // ASCII decoding gives one character for each byte, with a question mark for those
                // above 127, so an index in the text is also the offset in the image.
                var at = text.IndexOf(name, StringComparison.Ordinal);
                // A school whose file lacks the name gets flipped bytes instead, so the case is
                // still damaged.
                if (at < 0) goto case 0;
                // Bit 0x20 is the difference between upper and lower case in ASCII:
                // shopRoomSaveDic may become ShopRoomSaveDic. The length stays the same, so the
                // rest of the stream keeps its place.
                image[at + random.Next(name.Length)] ^= 0x20;
                return (image, $"a letter of the field name {name} changed");
            }
        }
    }

    // One place of the graph emptied or set to a value no game writes, as the issue of the save check lists them.
    private static string RecordMutation(PlayerData data, Random random)
    {
        var places = new Places();
        places.Walk(data);
        // Places have equal chances, so large collections, with their many entries, draw more of
        // the cases than single fields do.
        var place = places.All[random.Next(places.All.Count)];
        var value = place.Value;
        // The boxed type of the current value picks the damage. A boxed enum does not match the
        // int arm and reaches its own, where an arbitrary number is turned into that enum type.
        // Objects and collections fall to the last arm and are emptied to null.
        object? damaged = value switch
        {
            null => null,
            int => Pick(random, -1, 0, -3, 77, int.MaxValue, int.MinValue, random.Next(-1000, 1000)),
            long => Pick(random, -1L, long.MaxValue, long.MinValue, 0L),
            float => Pick(random, float.NaN, float.PositiveInfinity, float.NegativeInfinity, -1e30f),
            double => Pick(random, double.NaN, double.PositiveInfinity),
            BigInteger => Pick(random, BigInteger.MinusOne, -BigInteger.Pow(10, 30), BigInteger.Pow(10, 90)),
            DateTime => Pick(random, DateTime.MinValue.AddDays(1), new DateTime(9999, 12, 31), new DateTime(1970, 1, 1), new DateTime(2500, 1, 1)),
            Enum e => Enum.ToObject(e.GetType(), Pick(random, 77, -1, 9)),
            string => Pick<string?>(random, null, ""),
            bool b => !b,
            _ => null,
        };
        place.Set(damaged);
        return $"{place.Where} {Describe(value)} -> {Describe(damaged)}";
    }

    /// <summary>
    /// T keeps the boxed result in the type of the place, which matters for typed collections: a
    /// long entry takes a boxed -1L but rejects a boxed int.
    /// </summary>
    private static T Pick<T>(Random random, params T[] values) => values[random.Next(values.Length)];

    /// <summary>
    /// Null has to come first, since later arms ask the value for its type. A collection is shown
    /// by type name and count, not by content.
    /// </summary>
    private static string Describe(object? value) => value switch
    {
        null => "null",
        string s => "\"" + s + "\"",
        DateTime d => d.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture),
        System.Collections.ICollection c => value.GetType().Name + "(" + c.Count + ")",
        _ when value.GetType().IsClass => value.GetType().Name,
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "?",
    };

    /// <summary>Every place of the graph a value can be put in, with the means to put one there.</summary>
    private sealed class Places
    {
        /// <summary>
        /// Value is what the place held during the walk. Set writes into the live graph, which is
        /// then encoded with the change in it.
        /// </summary>
        public sealed record Place(string Where, object? Value, Action<object?> Set);

        public readonly List<Place> All = new();
        /// <summary>
        /// Compares by reference, so a cycle in the graph ends the descent and equal but separate
        /// objects are both walked. An object reached by two paths has its contents listed under
        /// the first one only.
        /// </summary>
        private readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);

        public void Walk(object root) => Visit(root, "");

        /// <summary>
        /// Collections are walked by their entries and return before the reflection part, so their
        /// internal fields do not become places.
        /// </summary>
        private void Visit(object holder, string where)
        {
            if (!_seen.Add(holder)) return;
            switch (holder)
            {
                case System.Collections.IDictionary map:
                    foreach (var key in map.Keys.Cast<object>().ToList())
                    {
                        var value = map[key];
                        Add($"{where}[{key}]", value, v => map[key] = v, value is not null && !value.GetType().IsValueType);
                    }
                    return;
                // An array is an IList too but not a generic type, so it goes on to the next case
                // and its elements are left alone; the field holding the array can still be set to
                // null.
                case System.Collections.IList list when holder.GetType().IsGenericType:
                    for (var i = 0; i < list.Count; i++)
                    {
                        // The setter runs after the loop has ended. Capturing i itself would make
                        // all setters use its final value, one past the end of the list.
                        var index = i;
                        Add($"{where}[{i}]", list[i], v => list[index] = v, list[i] is not null && !list[i]!.GetType().IsValueType);
                    }
                    return;
                case Array:
                    return;
            }
            var type = holder.GetType();
            // Only types from the namespace of the save records are opened up, which keeps the
            // walk out of the insides of library objects.
            if (type.Namespace != typeof(PlayerData).Namespace) return;
            // Private fields count as well, backing fields of properties among them; fields
            // inherited from a base class do not.
            foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                var value = field.GetValue(holder);
                // Other structs are passed over, nullable values such as int? among them.
                var settable = !field.FieldType.IsValueType || field.FieldType.IsPrimitive || field.FieldType.IsEnum
                    || field.FieldType == typeof(DateTime) || field.FieldType == typeof(BigInteger);
                if (!settable) continue;
                Add((where.Length > 0 ? where + "." : "") + field.Name, value, v =>
                {
                    // A value-typed field cannot hold null, so such a call leaves it unchanged.
                    if (v is null && field.FieldType.IsValueType) return;
                    field.SetValue(holder, v is null || field.FieldType.IsInstanceOfType(v) ? v : Convert.ChangeType(v, field.FieldType, CultureInfo.InvariantCulture));
                }, value is not null && !field.FieldType.IsValueType && field.FieldType != typeof(string));
            }
        }

        private void Add(string where, object? value, Action<object?> set, bool descend)
        {
            // A value-typed entry can only be given another value of its type.
            if (value is not null && value.GetType().IsValueType && value is not (int or long or float or double or BigInteger or DateTime or Enum or bool)) return;
            // The holder is listed before its contents, so both a whole record and a single value
            // within it can be drawn. Callers ask for the descent only when the value is not null.
            All.Add(new Place(where, value, set));
            if (descend) Visit(value!, where);
        }
    }

    /// <summary>
    /// Lays out what the game will find: the untouched image as backup, the rival schools if the
    /// good save had them, and the damaged main save.
    /// </summary>
    private static void Prepare(string work, Case c)
    {
        c.Folder = Path.Combine(work, "case-" + c.Index.ToString("D4", CultureInfo.InvariantCulture));
        // With --keep the folder may hold an earlier run's files, and a copy kept aside back then
        // could be mistaken for one made now.
        if (Directory.Exists(c.Folder)) Directory.Delete(c.Folder, recursive: true);
        Directory.CreateDirectory(c.Folder);
        File.WriteAllBytes(Path.Combine(c.Folder, PlayerDataMgr.BackUpDataFileName), c.School.Image);
        if (c.School.Rivals is { } rivals) File.WriteAllBytes(Path.Combine(c.Folder, PlayerDataMgr.SubDataFileName), rivals);
        var main = Path.Combine(c.Folder, PlayerDataMgr.PlayerDataFileName);
        if (c.Special is { } special) MakeSpecial(special, main);
        else File.WriteAllBytes(main, c.Main!);
    }

    /// <summary>
    /// Makes an entry that is not an ordinary file at the main save's path. Opening a pipe that has
    /// no writer blocks, and the two devices never reach an end, so a game that simply reads the
    /// path would hang here.
    /// </summary>
    private static void MakeSpecial(string kind, string path)
    {
        switch (kind)
        {
            case "pipe":
                MakeFifo(path);
                break;
            case "link to /dev/zero":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "link to /dev/urandom":
                File.CreateSymbolicLink(path, "/dev/urandom");
                break;
            case "link to a pipe":
                MakeFifo(path + "-pipe");
                File.CreateSymbolicLink(path, path + "-pipe");
                break;
            default:
                Directory.CreateDirectory(path);
                break;
        }
    }

    private static void MakeFifo(string path)
    {
        using var made = Process.Start(new ProcessStartInfo("mkfifo", [path]) { UseShellExecute = false })!;
        // The pipe has to exist before a link to it is made or a game is started on it.
        made.WaitForExit();
    }

    // The files of a case after its first start, to tell the second start's refusals from the first's.
    private static Dictionary<string, byte[]> Snapshot(string folder)
    {
        var files = new Dictionary<string, byte[]>();
        foreach (var name in new[] { PlayerDataMgr.PlayerDataFileName, PlayerDataMgr.BackUpDataFileName })
        {
            var path = Path.Combine(folder, name);
            // The kind is checked before reading because a pipe or a device may still be in the
            // main save's place, and reading one would block or never end.
            if (OrdinaryFile.Check(path, SaveFileKeeper.MaxFileBytes).Kind == FileKind.Ordinary) files[name] = File.ReadAllBytes(path);
        }
        return files;
    }

    /// <summary>
    /// Faults add up, so one case can have several. A start that crashed printed no result line and
    /// is therefore also listed as having no timed save.
    /// </summary>
    private static void Judge(Case c)
    {
        if (c.Runs.Any(r => r.TimedOut)) c.Faults.Add("hang");
        if (c.Runs.Any(r => !r.TimedOut && r.ExitCode != 0)) c.Faults.Add("crash: " + Tail(c.Runs.First(r => !r.TimedOut && r.ExitCode != 0).Output));
        if (c.Runs.Count > 0 && Field(c.Runs[0].Output, "saved") != "yes") c.Faults.Add("no timed save");
        var backupPath = Path.Combine(c.Folder, PlayerDataMgr.BackUpDataFileName);
        var backup = File.Exists(backupPath) ? Read(File.ReadAllBytes(backupPath)) : null;
        // The three ways to lose a backup are tried in order and only the first is noted: it does
        // not read, it fails the check, or it holds less than the good save.
        if (backup is null) c.Faults.Add("backup lost: it does not read");
        else if (SaveGraphCheck.Problem(backup) is { } problem) c.Faults.Add("backup lost: " + problem);
        else if (Poorer(Shape(backup), c.School.Shape) is { } missing) c.Faults.Add("backup lost: " + missing);
        // A refused main save lies beside the others byte for byte (a device or a pipe holds nothing to keep).
        if (c.Main is { } main && c.Loaded != "main")
        {
            // Anything may follow the suffix in the file name, so the copies are told apart by
            // content: one of them must equal the damaged main save exactly.
            var kept = Directory.GetFiles(c.Folder, PlayerDataMgr.PlayerDataFileName + PlayerDataMgr.UnreadableSuffix + "*");
            if (!kept.Any(k => File.ReadAllBytes(k).AsSpan().SequenceEqual(main))) c.Faults.Add("refused main not kept aside");
        }
        // A main save that was loaded although its version is newer than the running game must
        // also have left an exact copy, under a suffix of its own.
        if (c.Main is { } newer && c.Loaded == "main" && PlayerDataMgr.IsNewerThanRunning(Read(newer)?.gameVersion))
        {
            var kept = Directory.GetFiles(c.Folder, PlayerDataMgr.PlayerDataFileName + PlayerDataMgr.NewerVersionSuffix + "*");
            if (!kept.Any(k => File.ReadAllBytes(k).AsSpan().SequenceEqual(newer))) c.Faults.Add("newer version not kept aside");
        }
        // A folder in the main save's place is the player's and stays: the main save cannot be written there.
        if (c.Runs.Count > 1 && c.Runs[1].ExitCode == 0 && c.Special != "folder" && Field(c.Runs[1].Output, "loaded") != "main")
            c.Faults.Add("the game's own save refused on the next start: " + Field(c.Runs[1].Output, "why"));
    }

    // What the school holds that a lost backup would no longer: its chapters and the rooms of each.
    private static Dictionary<string, int> Shape(PlayerData data)
    {
        var shape = new Dictionary<string, int> { ["chapters"] = data.chapterDic?.Count ?? 0, ["magicians"] = data.haveWizardGuideDic?.Count ?? 0 };
        foreach (var (id, chapter) in data.chapterDic ?? new())
        {
            if (chapter is null) continue;
            // Rooms are found by reflection: public dictionary fields of a chapter whose names end
            // in SaveDic. One with 3 entries in chapter 2 adds "chapter 2", its name and the count
            // 3. A null dictionary is left out, which Poorer counts as zero.
            foreach (var field in typeof(PlayerData.Chapter).GetFields())
                if (field.GetValue(chapter) is System.Collections.IDictionary rooms && field.Name.EndsWith("SaveDic", StringComparison.Ordinal))
                    shape[$"chapter {id} {field.Name}"] = rooms.Count;
        }
        return shape;
    }

    /// <summary>
    /// Only a smaller count is a loss, since the school may grow while the game runs. With 12 in
    /// the good save and 9 now, the text ends in "9 of 12"; the first loss found is returned, or
    /// null if there is none.
    /// </summary>
    private static string? Poorer(Dictionary<string, int> now, Dictionary<string, int> good)
    {
        foreach (var (what, count) in good)
            if (now.GetValueOrDefault(what) < count) return $"{what} {now.GetValueOrDefault(what)} of {count}";
        return null;
    }

    private static void Report(List<Case> list, TimeSpan took)
    {
        foreach (var group in list.GroupBy(c => c.Kind))
        {
            var loaded = group.GroupBy(c => c.Loaded).OrderBy(g => g.Key, StringComparer.Ordinal).Select(g => $"{g.Key} {g.Count()}");
            Console.WriteLine($"  {group.Key,-8} {group.Count(),4} cases; loaded: {string.Join(", ", loaded)}");
        }
        var faults = list.Where(c => c.Faults.Count > 0).ToList();
        // These totals count cases, not faults, so a case that both hung and lost its backup is in
        // two of them. They go by the opening words of the texts Judge adds, and the two must be
        // changed together.
        var lost = list.Count(c => c.Faults.Any(f => f.StartsWith("backup lost", StringComparison.Ordinal)));
        var hangs = list.Count(c => c.Faults.Contains("hang"));
        var crashes = list.Count(c => c.Faults.Any(f => f.StartsWith("crash", StringComparison.Ordinal)));
        // Exceptions met in frames are reported but are not faults. A start without a result line
        // adds nothing.
        var frameErrors = list.Sum(c => c.Runs.Sum(r => int.TryParse(Field(r.Output, "frameErrors"), out var n) ? n : 0));
        var withErrors = list.Count(c => c.Runs.Any(r => Field(r.Output, "frameErrors") is { } n && n != "0"));
        var starts = list.Sum(c => c.Runs.Count);
        // The default entry makes the average 0 when no game was started; an empty sequence would
        // throw.
        var frames = list.SelectMany(c => c.Runs).Select(r => int.TryParse(Field(r.Output, "frames"), out var n) ? n : 0).DefaultIfEmpty().Average();
        var perStart = list.SelectMany(c => c.Runs).Select(r => r.Took.TotalSeconds).DefaultIfEmpty().Average();
        Console.WriteLine($"  {starts} game starts, {frames:0} frames and {perStart:0.0} s of wall time each on average; exceptions met in frames: {frameErrors} in {withErrors} cases");
        var other = list.Count(c => c.Faults.Any(f => !f.StartsWith("backup lost", StringComparison.Ordinal) && f != "hang" && !f.StartsWith("crash", StringComparison.Ordinal)));
        Console.WriteLine($"  backups lost {lost}, hangs {hangs}, crashes {crashes}, cases with other faults {other}");
        // At most 40 faulty cases are listed, while the totals above cover them all.
        foreach (var c in faults.Take(40)) Console.WriteLine($"    case {c.Index} ({c.Kind}: {c.What}): {string.Join("; ", c.Faults)}");
        foreach (var c in list.Where(c => c.Runs.Any(r => Field(r.Output, "frameErrors") is { } n && n != "0")).Take(10))
            Console.WriteLine($"    exceptions in frames, case {c.Index} ({c.Kind}: {c.What}), loaded {c.Loaded}: {Field(c.Runs[0].Output, "firstError")}");
        // Record damage that the game loaded as a main save, for a reader to judge whether the
        // value should have been accepted.
        var accepted = list.Where(c => c.Kind == "record" && c.Loaded == "main").Take(15);
        foreach (var c in accepted) Console.WriteLine($"    taken as it was: {c.What}");
        Console.WriteLine($"  wall time {took.TotalSeconds:0} s");
    }

    /// <summary>
    /// Any failure to decode becomes null, which callers take as "does not read". Running out of
    /// memory is let through, as it says nothing about the save.
    /// </summary>
    private static PlayerData? Read(byte[] image)
    {
        try
        {
            return SaveSerializer.Deserialize<PlayerData>(image, SaveRecordTypes.Registry);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return null;
        }
    }

    /// <summary>
    /// Looks in the lines that begin with "result " for a tab-separated name=value part: from
    /// "result loaded=main", a tab and "frames=4200", the name frames gives "4200". Null means that
    /// the child printed no such value.
    /// </summary>
    private static string? Field(string output, string name)
    {
        foreach (var line in output.Split('\n'))
        {
            if (!line.StartsWith("result ", StringComparison.Ordinal)) continue;
            foreach (var part in line["result ".Length..].Trim().Split('\t'))
                if (part.StartsWith(name + "=", StringComparison.Ordinal)) return part[(name.Length + 1)..];
        }
        return null;
    }

    /// <summary>
    /// Keeps the last 300 characters, where the output of a failed start ends, on one line for the
    /// report.
    /// </summary>
    private static string Tail(string output) => output.Length > 300 ? output[^300..].ReplaceLineEndings(" ") : output.ReplaceLineEndings(" ");

    private static ChildRun Child(string[] args, TimeSpan timeout)
    {
        var self = Environment.ProcessPath!;
        var start = new ProcessStartInfo(self) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        // Started through the dotnet host, the process path is the host itself, which needs the
        // assembly as its first argument; a program with its own executable does not.
        if (Path.GetFileNameWithoutExtension(self) == "dotnet") start.ArgumentList.Add(typeof(SaveFuzzBench).Assembly.Location);
        foreach (var a in args) start.ArgumentList.Add(a);
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        var output = new StringBuilder();
        // The two streams are read on other threads, possibly at once, hence the lock. Reading
        // both as they come also keeps a child from blocking on a full output pipe.
        process.OutputDataReceived += (_, e) => { if (e.Data is not null) lock (output) output.AppendLine(e.Data); };
        process.ErrorDataReceived += (_, e) => { if (e.Data is not null) lock (output) output.AppendLine(e.Data); };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        if (!process.WaitForExit(timeout))
        {
            // The whole tree is killed so that nothing the child started lives on and keeps the
            // case's files open.
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            return new ChildRun(-1, true, output.ToString(), clock.Elapsed);
        }
        // The wait with a time limit can return before the last output has been delivered. This
        // one also waits for the end of both streams, without which the result line could be
        // missing.
        process.WaitForExit();
        lock (output) return new ChildRun(process.ExitCode, false, output.ToString(), clock.Elapsed);
    }

    /// <summary>One start of the game on a case's folder, in this process: run for the game time given, then report.</summary>
    private static int RunOne(string folder, double seconds)
    {
        using var log = Log.Capture();
        var began = DateTime.UtcNow;
        try
        {
            // Set before the launch, so that the game looks for its saves in the case's folder.
            Application.PersistentDataPath = folder;
            EngineHost.BootHeadless(540, 960, 1f / 60f);
            // The same seed for each start, so the launch seed makes no difference between cases.
            GameLauncher.Launch(seed: 3);
            var frames = 0;
            // At 60 steps a second, 70 s of game time takes about 4200 frames. The frame limit
            // ends the loop if game time stops advancing; the start is then reported like any
            // other.
            while (Time.GameTime < seconds && GameLauncher.Failure is null && frames < 200_000)
            {
                EngineHost.Step();
                frames++;
            }
            if (GameLauncher.Failure is { } failure)
            {
                Console.WriteLine("failure: " + failure);
                // A nonzero code, here and in the handler below, is what Judge counts as a crash.
                return 3;
            }
            var texts = log.Texts.ToList();
            EngineHost.Reset();
            // Which save was used is told only by the game's log texts, the backup's first. "main"
            // is what remains when none matches, so a reworded log message would make a refused
            // save look accepted.
            var loaded = texts.Contains("加载备份存档成功") ? "backup"
                : texts.Contains("读取玩家备份数据失败") || texts.Contains("没有存档，创建新的玩家数据！") ? "new-game"
                : texts.Any(t => t.StartsWith("No usable save to take instead", StringComparison.Ordinal)) ? "repaired" : "main";
            var why = texts.FirstOrDefault(t => t.Contains("does not hold a playable game", StringComparison.Ordinal) || t.Contains("数据失败:", StringComparison.Ordinal)) ?? "";
            var frameErrors = log.Messages.Count(m => m.Level == LogLevel.Error && m.Text.Contains("Exception", StringComparison.Ordinal));
            var firstError = log.Messages.FirstOrDefault(m => m.Level == LogLevel.Error && m.Text.Contains("Exception", StringComparison.Ordinal)).Text ?? "";
            firstError = firstError.Length > 200 ? firstError[..200] : firstError;
            // The timed backup save is due 60 s into the game: its file is newer than this start.
            var saved = File.GetLastWriteTimeUtc(Path.Combine(folder, PlayerDataMgr.BackUpDataFileName)) >= began.AddSeconds(-1);
            // Field splits on line breaks and tabs, so both are replaced by spaces in the free
            // texts.
            Console.WriteLine($"result loaded={loaded}\tframes={frames}\tframeErrors={frameErrors}\tsaved={(saved ? "yes" : "no")}\twhy={why.ReplaceLineEndings(" ").Replace('\t', ' ')}\tfirstError={firstError.ReplaceLineEndings(" ").Replace('\t', ' ')}");
            return 0;
        }
        catch (Exception e)
        {
            Console.WriteLine("crash: " + e);
            return 4;
        }
    }

    /// <summary>
    /// The report is already printed when this runs, so a folder that cannot be deleted is left
    /// behind without failing the run.
    /// </summary>
    private static void TryDelete(string folder)
    {
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }
    }
}
