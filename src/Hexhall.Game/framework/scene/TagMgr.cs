namespace Hexhall.Framework;

/// <summary>The engine tag strings of the tappable kinds.</summary>
public class TagMgr : Singleton<TagMgr>
{
    public string GetTag(TagType tagType) => tagType.ToString();

    /// <summary>The tag strings of every kind from <see cref="TagType.StartTag"/> to <see cref="TagType.EndTag"/>, in value order.</summary>
    public string[] ConverTagToArray()
    {
        var tags = new string[(int)TagType.EndTag + 1];
        for (var i = 0; i < tags.Length; i++) tags[i] = GetTag((TagType)i);
        return tags;
    }
}
