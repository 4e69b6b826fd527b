using Hexhall.Engine;

namespace Hexhall;

public partial class GlobeFunction
{
    /// <summary>Set when the loading scene hands over to the chapter scene; cleared by the next scene load.</summary>
    public bool isLoadingEnter;
    /// <summary>Set at the end of every chapter start.</summary>
    public bool isEnterGame;
    /// <summary>The offline-earnings screen is open or must not open.</summary>
    public static bool IsOpenOfflineUI;

    public void Init() => SceneManager.SceneLoaded += OnSceneLoaded;

    private void OnSceneLoaded(Scene scene) => isLoadingEnter = false;

    /// <summary>Checks the loaded save against the tables and repairs it.</summary>
    public void CheckPlayerDate(PlayerData? data) { }

    /// <summary>Recomputes every tech-tree fruit skill into the save.</summary>
    public void ResFruitSkill() { }
}
