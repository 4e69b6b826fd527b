using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using Hexhall.Engine;
using Hexhall.Framework;

namespace Hexhall.Tests.Engine;

/// <summary>The engine knows nothing of the school: not its code, not even its name.</summary>
public class EngineApartTests
{
    [Fact]
    public void The_engine_neither_references_the_game_nor_spells_its_name()
    {
        var engine = typeof(EngineHost).Assembly;
        Assert.DoesNotContain(engine.GetReferencedAssemblies(), a => a.Name == typeof(GameInfo).Assembly.GetName().Name);

        using var pe = new PEReader(File.OpenRead(engine.Location));
        var metadata = pe.GetMetadataReader();
        var texts = new List<string>();
        for (var h = MetadataTokens.UserStringHandle(1); !h.IsNil; h = metadata.GetNextHandle(h))
            texts.Add(metadata.GetUserString(h));
        Assert.NotEmpty(texts);
        // Spelled as the game spells itself; the bundle files' magic "HEXHALLBUNDLE" is a file format, not a name.
        Assert.DoesNotContain(texts, t => t.Contains(GameInfo.Title, StringComparison.Ordinal));
    }

    [Fact]
    public void A_program_that_gives_no_name_gets_the_neutral_one_and_the_save_folder_follows_the_name()
    {
        Assert.Equal(Application.UnnamedProduct, Path.GetFileName(Application.DefaultPersistentDataPath(Application.UnnamedProduct)));
        Assert.Equal(GameInfo.Title, Path.GetFileName(Application.DefaultPersistentDataPath(GameInfo.Title)));
    }
}
