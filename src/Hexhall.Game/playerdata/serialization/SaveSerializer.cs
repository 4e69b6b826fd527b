namespace Hexhall.PlayerRecords;

/// <summary>Turns a save root into the bytes of one binary stream and back.</summary>
public static class SaveSerializer
{
    /// <summary>The image of the graph as it is now; throws <see cref="NotSupportedException"/> for a type the registry does not know.</summary>
    public static byte[] Serialize(object root, SaveTypeRegistry registry) => NrbfSaveWriter.Write(root, registry);

    /// <summary>
    /// Reads one stream; throws <see cref="SaveFormatException"/> for anything but a whole, known stream, and
    /// <see cref="SaveRootMismatchException"/> for a whole stream of another of our roots.
    /// </summary>
    public static T Deserialize<T>(Stream stream, SaveTypeRegistry registry) where T : class =>
        (T)NrbfSaveReader.Read(stream, typeof(T), registry);

    /// <summary>
    /// Works out the layouts of a root's records, which the first read or write of it otherwise works out on its
    /// own thread (a returning player's start waited some 10 ms for them); safe from any thread.
    /// </summary>
    public static void PrepareLayouts(Type root, SaveTypeRegistry registry) => registry.Shapes.Get(root);

    public static T Deserialize<T>(byte[] bytes, SaveTypeRegistry registry) where T : class =>
        Deserialize<T>(new MemoryStream(bytes, writable: false), registry);
}
