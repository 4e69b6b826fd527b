/*
 * Shows the ranking as a fixed set of reusable rows and counts down to the next reward. Open wires
 * the buttons once, rewinds the fill position and reads the reward time; Update then fills one row
 * a frame and runs the clock. Each RankingListItem works out from the player's saved place whether
 * it shows the player or a rival from the robot list, and returns itself in the first case. The
 * panel keeps that row so that a new name or avatar can be shown at once without refilling the
 * list.
 */
using System.Globalization;
using Hexhall.Engine;
using Hexhall.Adventure;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Screens.Main;

/// <summary>The best places of the ranking with the player inserted at the player's place, filled one row a frame, and the countdown to the next reward.</summary>
public partial class RankingListPanel : Behaviour
{
    /// <summary>
    /// The row at index i stands for place i + 1; the rows are created once and kept between
    /// openings.
    /// </summary>
    public List<RankingListItem> itemList = new();
    public RankingListItem? baseItem;
    public RewardListPanel? rewardListPanel;
    /// <summary>
    /// Null until the fill reaches the player's row, and it stays null when the player's place lies
    /// below the last row.
    /// </summary>
    public RankingListItem? playerItem;
    /// <summary>
    /// Seconds left to the next reward; a negative value means the countdown is over or not
    /// started.
    /// </summary>
    public float offlineTimer = -1f;
    /// <summary>
    /// The next row to fill. Filling rests while this is at or past the number of rows, and
    /// OnInitItem restarts it with 0.
    /// </summary>
    public int index = 1000;
    public Text? head1_Text;
    public Text? head2_Text;
    public Text? ranking_Text;
    public Text? DownTime_text;
    public Button? close_btn;
    public Button? rankinglist_btn;
    public Transform? Content_Trans;
    public ScrollRect? List_Scroll;
    private bool _wired;

    /// <summary>
    /// Taken from the first configuration row. An empty table gives 0, which still leaves the base
    /// row in the list.
    /// </summary>
    private static int RenderCount => Tower_RankingList_Data.DataArray is { Length: > 0 } s ? s[0].RenderCount : 0;

    public void Open()
    {
        GameObject.SetActive(true);
        if (!_wired)
        {
            _wired = true;
            head1_Text.Set(LanguageMgr.GetTranstion(85, 1));
            head2_Text.Set(LanguageMgr.GetTranstion(85, 8));
            ranking_Text.Set(LanguageMgr.GetTranstion(85, 10));
            close_btn.OnClick(() =>
            {
                MusicMgr.Instance.PlayMusicEff("return");
                GameObject.SetActive(false);
            });
            rankinglist_btn.OnClick(() =>
            {
                MusicMgr.Instance.PlayMusicEff("click");
                rewardListPanel?.Open();
            });
        }
        // The player may have moved to another place since the last opening, so the old row is
        // forgotten and Update finds the new one.
        playerItem = null;
        OnInitItem();
        if (List_Scroll is not null) List_Scroll.verticalNormalizedPosition = 1f;
        var record = RobotMgr.EnsureRankingRecord();
        offlineTimer = RankingAwards.GetTomorrowBegin(record.getRewardTime);
        // Rows aren't filled in Open itself, so robots created here are in time for the first
        // Update.
        if (PlayerDataMgr.g_playerSubData?.robotList is not { Count: > 0 })
        {
            Log.Info("机器人丢档了,重新生成");
            RobotMgr.Instance.OnInit();
        }
    }

    public void OnInitItem()
    {
        if (itemList.Count == 0 && baseItem is not null && Content_Trans is not null)
        {
            itemList.Add(baseItem);
            for (var i = 1; i < RenderCount; i++)
                itemList.Add(SceneObject.Instantiate(baseItem.GameObject, Content_Trans).GetComponent<RankingListItem>()!);
        }
        index = 0;
    }

    /// <summary>
    /// Spreads the row filling, with its picture loads, over frames. While the robot list is null
    /// the index stands still, so no row is skipped.
    /// </summary>
    protected override void Update()
    {
        var robots = PlayerDataMgr.g_playerSubData?.robotList;
        if (index < itemList.Count && robots is not null)
        {
            // Rival rows return null, and the pattern ignores them, so a player row found earlier
            // isn't overwritten.
            if (itemList[index].OnBegin(index, robots) is { } mine) playerItem = mine;
            index++;
        }
        if (offlineTimer >= 0)
        {
            offlineTimer -= Time.DeltaTime;
            // The last step can pass zero: 0.01 seconds left minus a frame of 0.02 gives -0.01,
            // which is shown as 0. From the next frame on, the plain zero text takes over.
            DownTime_text.Set(LanguageMgr.GetTranstion(85, 32) + "<color=#B5544C>" + RankingAwards.CompuetTimeToString((int)Math.Max(offlineTimer, 0)) + "</color>");
        }
        else DownTime_text.Set("00:00:00");
    }

    public void ChangeName()
    {
        if (playerItem is null) Log.Info("空");
        else playerItem.ChangeName();
    }

    public void ChangeAvatar() => playerItem?.changeAvatar();
}

/// <summary>One row of the ranking: the medal or place, the head, the name, the floor and the combat power; the player's own row is highlighted.</summary>
public partial class RankingListItem : Behaviour
{
    public string[] rankingIcon = [];
    public Image? Icon_img;
    public Image? rankingIcon_img;
    public Text? rankingText_text;
    public Text? name_text;
    public Text? cambatPower_text;
    public Text? floos_text;
    public GameObject? playerBG_obj;
    /// <summary>
    /// The rival this row last showed; null before the first fill and while the row shows the
    /// player.
    /// </summary>
    public RankingRobotData? RankingSave;
    /// <summary>
    /// The name entry already drawn, or -1 for none, which forces the next rival's name and head to
    /// be drawn.
    /// </summary>
    public int NameIndex = -1;

    /// <summary>Fills the row of place <paramref name="index"/> + 1; the row itself when it shows the player.</summary>
    public RankingListItem? OnBegin(int index, List<RankingRobotData> robots)
    {
        // Nothing is redrawn if the rival shown stands above the player's floor and is still the
        // one this row should hold. Rivals at or below the player's floor are filled again each
        // time.
        if (RankingSave is { } shown && shown.floos > PlayerDataMgr.GetPlayerFloos() && robots.Contains(shown) && robots.IndexOf(shown) == RowRival(index, robots))
            return null;
        playerBG_obj.Show(false);
        var place = PlayerDataMgr.g_playerData?.wizardTower_RankingSave?.curRanking ?? 1000;
        if (place == index + 1)
        {
            IsPlayer(index);
            return this;
        }
        var at = RowRival(index, robots);
        // A row beyond the end of the robot list keeps what it has.
        if (at < 0 || at >= robots.Count) return null;
        var rival = RankingSave = robots[at];
        // The head is loaded only when a different name entry moves into the row; floor and power
        // are refreshed regardless.
        if (rival.nameIndex != NameIndex)
        {
            var names = RankList_Data.DataArray;
            if (rival.nameIndex >= 0 && rival.nameIndex < names.Length)
            {
                var row = names[rival.nameIndex];
                name_text.Set(LanguageMgr.GetLanguageType() == "CN" ? row.ChineseName : row.EnglishName);
                if (Icon_img is not null) Icon_img.Sprite = AssetMgr.Instance.LoadTexture(RankTowerPanel.HeadBundle, row.IconStr);
            }
            NameIndex = rival.nameIndex;
        }
        floos_text.Set(rival.floos.ToString(CultureInfo.InvariantCulture));
        cambatPower_text.Set(GlobeFunction.Instance.NumberExtension(rival.cambatPower));
        Medal(index);
        return null;
    }

    /// <summary>The rival of a row: rows under the player's place shift down by one.</summary>
    private static int RowRival(int index, List<RankingRobotData> robots)
    {
        var place = PlayerDataMgr.g_playerData?.wizardTower_RankingSave?.curRanking ?? 1000;
        // With the player in place 3, indexes 0 and 1 show robots 0 and 1, index 2 is the
        // player's, and index 3 shows robot 2. Without a saved record the place counts as 1000.
        return place < index + 1 ? index - 1 : index;
    }

    private void Medal(int index)
    {
        // Places 1 to 3 show a medal picture; from place 4 on the number is shown instead.
        var medal = index < 3;
        if (rankingIcon_img is not null)
        {
            rankingIcon_img.Enabled = medal;
            if (medal && index < rankingIcon.Length) rankingIcon_img.Sprite = AssetMgr.Instance.LoadTexture(RankTowerItem.IconBundle, rankingIcon[index]);
        }
        rankingText_text.Show(!medal);
        rankingText_text.Set((index + 1).ToString(CultureInfo.InvariantCulture));
    }

    public void IsPlayer(int index)
    {
        // Both marks are cleared so that a rival who later takes this row is drawn in full, rather
        // than skipped as already shown under the player's name.
        RankingSave = null;
        NameIndex = -1;
        ChangeName();
        floos_text.Set(PlayerDataMgr.GetPlayerFloos().ToString(CultureInfo.InvariantCulture));
        cambatPower_text.Set(GlobeFunction.Instance.NumberExtension(PlayerDataMgr.GetAllMagicianConbatPower()));
        changeAvatar();
        playerBG_obj.Show(true);
        Medal(index);
    }

    public void ChangeName() => name_text.SetPlain(PlayerDataMgr.GetPlayerName());

    public void changeAvatar()
    {
        var rows = ChooseAvatar_DataBase.GetArray(0) ?? [];
        var id = PlayerDataMgr.GetPlayerAvatarID();
        // Avatar ids start at 1, so id 1 reads row 0; an id outside the table leaves the current
        // head in place.
        if (Icon_img is not null && id >= 1 && id <= rows.Length) Icon_img.Sprite = AssetMgr.Instance.LoadTexture(RankTowerPanel.HeadBundle, rows[id - 1].IconName);
    }
}
