using Hexhall.Engine;
using Hexhall.Rooms;
using Hexhall.Tests.Screens.Main;

namespace Hexhall.Tests.Rooms.Cashier;

/// <summary>
/// The cashiers at the sign-up desks are figures with an animator, as the desk asks for: each chapter's desk
/// finds one behind every PC and it works while the desk serves and idles after, both clips of positive length.
/// </summary>
public class DeskCashierFigureTests : HomeScreensFixture
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_sign_up_desk_has_a_cashier_figure_that_works_and_idles(int chapter)
    {
        EnterChapter(chapter);
        EngineHost.Step(5);

        Assert.DoesNotContain("找不到动画组件", Errors);
        var pcs = GameObject.Find("dating_pc")!.Transform;
        Assert.Equal(5, pcs.ChildCount);
        for (var i = 0; i < pcs.ChildCount; i++)
            Assert.True(pcs.GetChild(i).Find("Casher")?.GetComponent<Animator>()?.Transform.Find("body") is not null, $"PC{i + 1}: no cashier figure");
        var desks = SceneObject.FindObjectsOfType<CashCheck_1_1_01>();
        Assert.NotEmpty(desks);
        foreach (var desk in desks)
            for (var i = 0; i < desk.chsherAnimationList.Count; i++)
            {
                desk.PlayCasherWorkAnimation(i);
                Assert.True(desk.chsherAnimationList[i].GetCurrentAnimatorStateInfo(0) is { Length: > 0f } work && work.IsName("work"));
                desk.PlayCasherRandomAnimation(i);
                Assert.True(desk.chsherAnimationList[i].GetCurrentAnimatorStateInfo(0) is { Length: > 0f } idle && idle.IsName("idle"));
            }
    }
}
