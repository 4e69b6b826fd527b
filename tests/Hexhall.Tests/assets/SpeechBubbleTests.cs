/*
 * Checks the packed speech bubble by opening its bundle, instantiating the prefab and driving the
 * behaviour found on it. Each test builds a fresh bubble through one helper, shows either words or
 * an icon, and then reads which child objects are active. The wiring stored in the bundle is
 * therefore tested together with the code that uses it.
 */
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.Tests.Support;
using Hexhall.App;

namespace Hexhall.Tests.Assets;

/// <summary>
/// The students' speech bubble as packed: its parts are wired to the bubble's behaviour, so a text bubble
/// shows the words with one mood face, and an icon bubble shows only its face.
/// </summary>
public class SpeechBubbleTests : EngineTestBase
{
    private static BubbleUI Bubble()
    {
        ComponentRegistry.RegisterAssembly(typeof(GameLauncher).Assembly);
        var bundle = PackedBundles.Open("bubbleui") ?? throw new Xunit.Sdk.XunitException("no bundle bubbleui.ab");
        try
        {
            var go = bundle.LoadAsset<Prefab>("bubbleui")!.Instantiate();
            // The finally block unloads the bundle before the caller receives the bubble, so the
            // tests work on an instance whose bundle is already closed.
            return go.GetComponent<BubbleUI>() ?? throw new Xunit.Sdk.XunitException("the bubble has no BubbleUI");
        }
        finally { bundle.Unload(true); }
    }

    [Theory]
    [InlineData(1, "HappyImg")]
    [InlineData(2, "SadImg")]
    [InlineData(3, "AngryImg")]
    [InlineData(4, "Guide_Emoj")]
    public void A_text_bubble_shows_its_words_and_only_its_mood_face(int mood, string face)
    {
        var bubble = Bubble();
        bubble.ShowBubbleContent("Great lesson!", mood);

        Assert.Equal("Great lesson!", bubble.BubbleText!.text);
        Assert.True(bubble.BubbleContent!.ActiveSelf);
        Assert.False(bubble.Emoj!.ActiveSelf);
        // Names are paired with objects so that one loop can demand both the expected face on and
        // the other three off; an unwired face fails too.
        var faces = new[] { ("HappyImg", bubble.HappyImg), ("SadImg", bubble.SadImg), ("AngryImg", bubble.AngryImg), ("Guide_Emoj", bubble.Guide_Emoj) };
        foreach (var (name, go) in faces)
            Assert.True(go is not null && go.ActiveSelf == (name == face), $"{name} shown: {go?.ActiveSelf}");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void An_icon_bubble_hides_the_words_and_shows_one_face(int mood)
    {
        var bubble = Bubble();
        bubble.ShowBubbleEmoj(mood);

        Assert.False(bubble.BubbleContent!.ActiveSelf);
        Assert.True(bubble.Emoj!.ActiveSelf);
        // Mood 1 expects only the happy face and mood 3 only the angry one, so the sad face stays
        // off in both cases.
        Assert.Equal(mood == 1, bubble.HappyEmoj!.ActiveSelf);
        Assert.False(bubble.SadEmoj!.ActiveSelf);
        Assert.Equal(mood == 3, bubble.AngryEmoj!.ActiveSelf);
    }
}
