using Hexhall.Engine;
using Hexhall.App;
using Hexhall.Framework;
using Hexhall.Screens.Main;

namespace Hexhall.Bench;

/// <summary>The welcome-back screen a save brings up once it has aged a few minutes, collected as a player would.</summary>
internal static class WelcomeBack
{
    /// <summary>Collects the earnings when the screen is up and lets it close, so a picture shows what lies under it.</summary>
    public static void Collect()
    {
        if (UIMgr.GetUI<OfflineRevenuePanel>() is not { GameObject.ActiveInHierarchy: true, Continue_btn: { } collect }) return;
        collect.onClick.Invoke();
        // Long enough for the collected gold to fly into the top bar.
        EngineHost.Run(180, null, GameLauncher.ShowFailure);
    }
}
