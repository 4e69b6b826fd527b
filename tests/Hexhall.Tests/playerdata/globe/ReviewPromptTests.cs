/*
 * Checks when a review row applies, what happens without a review record, and how the lightning
 * object follows the hub's campaign signal, using the shared GlobeFunction.Instance.
 */
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.PlayerRecords;

namespace Hexhall.Tests.PlayerDataTests.Globe;

public class ReviewPromptTests : EconomyFixture
{
    /// <summary>
    /// Condition holds a chapter and a value. Chapter 0 matches any chapter, 2 fails because the
    /// player is in chapter 1, and the value must equal the game's.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 3, true)]
    [InlineData(1, 3, 3, true)]
    [InlineData(2, 3, 3, false)]
    [InlineData(0, 4, 3, false)]
    public void A_review_row_matches_this_chapter_or_any_and_the_game_value(int chapter, int value, int gameValue, bool expected)
    {
        var hub = GlobeFunction.Instance;
        var rows = new List<Review_PropertyBase> { new Review_Property { ID = 1, Type = 2, Condition = [chapter, value], IsAalid = 1 } };
        Assert.Equal(expected, hub.IsOpenReviewPanel(rows, gameValue));
    }

    [Fact]
    public void A_save_without_its_review_record_skips_the_prompt_and_says_so()
    {
        Data.reviewSaveData = null;
        GlobeFunction.Instance.CheckReview(RevieCheckType.Class, 0);
        Assert.Contains("PlayerDataMgr.g_playerData.reviewSaveData 为空", Logs.Texts);
    }

    [Fact]
    public void The_campaign_lightning_is_visible_exactly_while_a_campaign_runs()
    {
        var lightning = new GameObject("lightning").AddComponent<LightningAnim>();
        GlobeFunction.Instance.PlayLightningAnim.Invoke(false);
        Assert.False(lightning.GameObject.ActiveSelf);
        // The object is inactive by now, so its listener must outlive being hidden or it could not
        // come back.
        GlobeFunction.Instance.PlayLightningAnim.Invoke(true);
        Assert.True(lightning.GameObject.ActiveSelf);
    }
}
