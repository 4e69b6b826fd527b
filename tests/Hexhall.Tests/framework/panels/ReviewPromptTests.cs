/*
 * Shows ReviewPanel over a new save and presses one of its buttons. Showing the panel uses up the
 * run's prompt by clearing ShowReview, while only confirming sets IsReview in the save.
 */
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Tests.Framework.Panels;

public class ReviewPromptTests : PanelFixture
{
    private static ReviewPanel Prompt()
    {
        PlayerDataMgr.g_playerData = new PlayerData { reviewSaveData = new ReviewSaveData() };
        // The flag sits on a shared instance and an earlier showing clears it, so it is set again
        // before each prompt.
        GlobeFunction.Instance.ShowReview = true;
        UIMgr.ShowPanel<ReviewPanel>(null, 0f, []);
        return UIMgr.GetUI<ReviewPanel>()!;
    }

    [Fact]
    public void Confirming_marks_the_save_as_reviewed_and_no_prompt_comes_again_this_run()
    {
        var prompt = Prompt();
        Assert.False(GlobeFunction.Instance.ShowReview);
        prompt.Sure_Btn!.onClick.Invoke();
        Assert.True(PlayerDataMgr.g_playerData!.reviewSaveData!.IsReview);
        // The panel is checked as hidden only after 30 frames, leaving time for it to close.
        EngineHost.Step(30);
        Assert.False(prompt.GameObject.ActiveSelf);
    }

    [Fact]
    public void Refusing_leaves_the_save_but_still_ends_the_prompts_of_this_run()
    {
        var prompt = Prompt();
        prompt.Refuse_Btn!.onClick.Invoke();
        Assert.False(PlayerDataMgr.g_playerData!.reviewSaveData!.IsReview);
        Assert.False(GlobeFunction.Instance.ShowReview);
        EngineHost.Step(30);
        Assert.False(prompt.GameObject.ActiveSelf);
    }
}
