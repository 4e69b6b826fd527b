/*
 * Awake arms the bar, and Update moves it a step each frame until it counts as full, then loads
 * the chapter scene. OnEnable switches off the screens' object, which Update switches on again at
 * the hand-over. The player data must already name the new chapter when this scene opens.
 */
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Progression;
using Hexhall.Screens.Main;

namespace Hexhall.App;

/// <summary>
/// The chapter-switch scene, "JumpScene": shows the card of the chapter being entered while its
/// bar eases to 100 %, with the screens hidden, then loads that chapter's scene.
/// </summary>
public class SceneJumpMgr : Singleton<SceneJumpMgr>
{
    public float curLoadedValue;
    public ChapterItem? ChaperObj;
    public bool IsBeginJump;
    public float rate;

    protected override void Awake()
    {
        IsBeginJump = false;
        curLoadedValue = 0f;
        ShowTargetChapetObj(PlayerDataMgr.GetGameChaperId());
    }

    protected override void OnEnable()
    {
        TipsMgr.Instance.HildTipsUI();
        UIPanelManager.Instance.GameObject.SetActive(false);
        TaskManager.Instance.isChecking = false;
    }

    /// <summary>
    /// The argument only picks the card, passed on less one (chapter 1 gives 0); the scene loaded
    /// follows curChapterID.
    /// </summary>
    public void ShowTargetChapetObj(int targetChapterID)
    {
        ChaperObj?.OnInit(targetChapterID - 1);
        curLoadedValue = 0f;
        IsBeginJump = true;
    }

    protected override void Update()
    {
        if (!IsBeginJump) return;
        curLoadedValue = LoadingProgress.Advance(curLoadedValue, Time.FixedDeltaTime, out rate);
        if (LoadingProgress.IsDone(curLoadedValue))
        {
            // Easing counts as done from 99.99, so 100 is set for a full last fill; clearing the
            // flag stops a second load next frame.
            curLoadedValue = 100f;
            IsBeginJump = false;
            GameLauncher.LoadScene(GameMgr.Instance.GetTargetSceneName());
            UIPanelManager.Instance.GameObject.SetActive(true);
            UIMgr.GetUI<HomePagePanel>()?.InitRender();
            MusicMgr.Instance.RestartMusic();
        }
        ChaperObj?.SetImagFillde(curLoadedValue / 100f);
    }
}
