using System.Numerics;
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Progression;
using Hexhall.Tests.Progression;

namespace Hexhall.Tests.Agents;

/// <summary>Bubbles show over the student who speaks them, in the real school seen through its camera.</summary>
public class StudentBubbleOnScreenTests : OpeningFixture
{
    private static Vector2 OnScreen(Vector3 world)
    {
        var p = CarmerMgr.Instance!.MainCamera!.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>The bubble's box on the screen, or why it is not there.</summary>
    private static string? WhyNotOver(Transform bubble, AILogic student)
    {
        if (!bubble.GameObject.ActiveInHierarchy) return "the bubble is hidden";
        if (bubble.GameObject.GetComponentInParent<Canvas>() is null) return "the bubble is on no screen layer";
        var content = bubble.Find("BubbleContent") ?? bubble;
        var box = ScreenPointOf(content.GameObject.RectTransform!);
        var feet = OnScreen(student.Transform.Position);
        // Over the figure: about as far right or left as its feet, and above them (screen y grows downwards),
        // lower than a head's height above them would be too low, and not off in another part of the campus.
        var (dx, up) = (box.X - feet.X, feet.Y - box.Y);
        return MathF.Abs(dx) < 120f && up is > 60f and < 600f ? null : $"the bubble is {dx:0} px across and {up:0} px up from its student's feet";
    }

    private static Transform? BubbleOf(AILogic student) => student.GetComponent<AIHpBind>()?.m_ImageTrans;

    [Fact]
    public void The_first_guided_students_bubble_shows_over_that_student()
    {
        LaunchIntoChapter();
        AILogic? first = null;
        PlayOpening(() => (first = Guide.Guide_GameBegin!.FirstAi) is not null && BubbleOf(first) is not null);
        EngineHost.Step(2);

        var bubble = BubbleOf(first!)!;
        Assert.Null(WhyNotOver(bubble, first!));
        Assert.Equal(LanguageMgr.GetTranstion(72, 1), bubble.GetComponent<BubbleUI>()!.BubbleText!.text);
        // It walks with the student.
        var before = ScreenPointOf(bubble.Find("BubbleContent")!.GameObject.RectTransform!);
        EngineHost.Step(30);
        Assert.Null(WhyNotOver(bubble, first!));
        Assert.NotEqual(before, ScreenPointOf(bubble.Find("BubbleContent")!.GameObject.RectTransform!));
    }

    [Fact]
    public void Every_situation_a_room_raises_shows_its_bubble_over_the_student()
    {
        LaunchPastTheOpening();
        var shared = GameRandom.Shared;
        var wrong = new List<string>();
        try
        {
            foreach (var kind in Enum.GetValues<E_BubbleSituation>())
            {
                // A student walking in from the gate, one for each situation.
                var student = AIGenerator.Instance!.GeneratorAI_ToGuide()!;
                EngineHost.Step(30);
                // Every draw passes: a chance of 0 and a negative-comment reduction of 0 let each bubble through.
                GameRandom.Shared = new ScriptedRandom();
                student.ShowBubbleBox(kind, -1);
                GameRandom.Shared = shared;
                EngineHost.Step(2);
                var why = BubbleOf(student) is { } bubble ? WhyNotOver(bubble, student) : "no bubble";
                if (why is not null) wrong.Add($"{kind}: {why}");
                student.Despawn();
            }
        }
        finally { GameRandom.Shared = shared; }
        Assert.Empty(wrong);
        Assert.Equal(39, Enum.GetValues<E_BubbleSituation>().Length);
    }
}
