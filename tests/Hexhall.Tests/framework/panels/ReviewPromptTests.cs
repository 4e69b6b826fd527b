using Hexhall.Engine;

namespace Hexhall.Tests.Framework.Panels;

using Hexhall.Framework;
using Hexhall.PlayerData;

public class ReviewPromptTests : PanelFixture
{
    private static ReviewPanel Prompt()
    {
        PlayerDataMgr.g_playerData = new PlayerData { reviewSaveData = new ReviewSaveData() };
        GlobeFunction.Instance.ShowReview = true;
        UIMgr.ShowPanel<ReviewPanel>(null, 0f, []);
        return UIMgr.GetUI<ReviewPanel>()!;
    }

    [Fact]
    public void ConfirmingMarksTheSaveAsReviewedAndNoPromptComesAgainThisRun()
    {
        var prompt = Prompt();
        Assert.False(GlobeFunction.Instance.ShowReview);
        prompt.Sure_Btn!.onClick.Invoke();
        Assert.True(PlayerDataMgr.g_playerData!.reviewSaveData!.IsReview);
        EngineHost.Step(30);
        Assert.False(prompt.GameObject.ActiveSelf);
    }

    [Fact]
    public void RefusingLeavesTheSaveButStillEndsThePromptsOfThisRun()
    {
        var prompt = Prompt();
        prompt.Refuse_Btn!.onClick.Invoke();
        Assert.False(PlayerDataMgr.g_playerData!.reviewSaveData!.IsReview);
        Assert.False(GlobeFunction.Instance.ShowReview);
        EngineHost.Step(30);
        Assert.False(prompt.GameObject.ActiveSelf);
    }
}
