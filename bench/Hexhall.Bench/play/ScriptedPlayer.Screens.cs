using System.Numerics;
using Hexhall.Engine;
using Hexhall.Framework;

namespace Hexhall.Bench.Play;

// What the player does with a screen that is open over the campus.
public sealed partial class ScriptedPlayer
{
    private readonly Dictionary<UIBase, int> _looksAtScreen = new();
    // Buttons that showed an amount but took no gold when tapped (another currency, or a tap that
    // something covered): after a few tries they are not tapped again.
    // A price that a gate holds (a stage asking for stars first) takes no gold now and does later: the tries are
    // forgotten after a while, and a button is known by its price too, since one screen serves every classroom.
    private readonly Dictionary<string, (int Tries, double At)> _notGold = new();
    private const double NotGoldForgottenAfter = 600;

    private int NotGoldTries(string key) =>
        _notGold.TryGetValue(key, out var e) && Time.UnscaledTimeD - e.At < NotGoldForgottenAfter ? e.Tries : 0;
    private const int NotGoldAfter = 3;

    /// <summary>The open screen drawn on top (any panel over the bars, the tutorial's aside).</summary>
    public static UIBase? TopScreen()
    {
        if (!UIPanelManager.HasInstance) return null;
        UIBase? top = null;
        foreach (var panel in UIPanelManager.Instance.GetShowingUIDic().Values)
        {
            if (!SceneObject.IsAlive(panel) || !panel.GameObject.ActiveInHierarchy) continue;
            // The bars stay up under everything; the tutorial's own screen is followed, not used.
            if (panel.uiLevel is UILevel.WorldToScreen or UILevel.Bottom || panel is Hexhall.Progression.NoviceGuidePanel) continue;
            // The tower lives on out of sight once made, its battles and trainings running: closed, it is not on the screen.
            if (panel is Hexhall.Adventure.MagicianTowerPanel { uiIsOpen: false }) continue;
            // A tip box that has faded out stays open, unseen.
            if (Faded(panel)) continue;
            // A fly-in or a cover with nothing to press is looked through, not used.
            if (!HasButtons(panel)) continue;
            if (top is null || panel.uiLevel > top.uiLevel || (panel.uiLevel == top.uiLevel && DrawnOver(panel, top))) top = panel;
        }
        return top;
    }

    // Screens of one level are drawn in the order they hang under it, which is the order they were first loaded: one
    // shown later (a promotion's show over the day's divination) can lie under one shown before, and the player sees
    // and taps the one drawn on top.
    private static bool DrawnOver(UIBase panel, UIBase other) =>
        panel.Transform.Parent == other.Transform.Parent && panel.Transform.GetSiblingIndex() > other.Transform.GetSiblingIndex();

    private static bool HasButtons(UIBase panel)
    {
        foreach (var b in panel.GameObject.GetComponentsInChildren<Button>())
            if (b.GameObject.ActiveInHierarchy && b.IsInteractable()) return true;
        return false;
    }

    private static bool Faded(UIBase panel)
    {
        foreach (var group in panel.GameObject.GetComponentsInChildren<CanvasGroup>())
            if (group.GameObject == panel.GameObject || group.Transform.Parent == panel.Transform)
                if (group.Alpha <= 0.01f) return true;
        return false;
    }

    /// <summary>
    /// Pays the cheapest price shown on a button that gold covers; when none is left, closes the
    /// screen. A screen that neither sells nor closes is reported and left by its close button next time.
    /// </summary>
    private void UseScreen(UIBase screen)
    {
        _looksAtScreen[screen] = _looksAtScreen.GetValueOrDefault(screen) + 1;
        // A card laid over the screen (a skill revealed) is tapped through first.
        foreach (var card in screen.GameObject.GetComponentsInChildren<Button>())
        {
            if (!card.GameObject.ActiveInHierarchy || !card.IsInteractable() || !card.Name.Contains("AnimClick", StringComparison.Ordinal)) continue;
            if (Hands.OnScreen(card) is not { } cardAt) continue;
            Hands.Tap(cardAt);
            EngineHost.Step(10);
            return;
        }
        var gold = Gold;
        // Saving for a room: what the saving leaves, unless a task led here and is not done yet.
        if (screen == _taskVisit && TaskShownDone()) _taskVisit = null;
        var budget = screen != _taskVisit ? SavingBudget.Of(gold, SavingFor, _roomsRate.PerSecond, SavesNear, _spentWhileSaving, UpgradeShare) : TaskBudget(gold);
        var offer = PricedButtons(screen).Where(p => p.Price <= budget && NotGoldTries(Key(screen, p.Button) + "@" + p.Price) < NotGoldAfter)
            .OrderBy(p => p.Price).FirstOrDefault();
        if (offer.Button is not null && _looksAtScreen[screen] < 40 && Hands.OnScreen(offer.Button) is { } at)
        {
            Hands.Tap(at);
            EngineHost.Step();
            var key = Key(screen, offer.Button) + "@" + offer.Price;
            if (Gold < gold)
            {
                _notGold.Remove(key);
                if (SavingFor is not null) _spentWhileSaving += gold - Gold;
                Buy($"{screen.GetType().Name} {offer.Button.Name} {offer.Price}");
            }
            else if ((_notGold[key] = (NotGoldTries(key) + 1, Time.UnscaledTimeD)).Tries >= NotGoldAfter)
                Report($"{screen.GetType().Name}: the button \"{offer.Button.Name}\" showing {offer.Price} took no gold");
            return;
        }
        // Led here by a task and short of its cheapest price: the player comes back once the purse covers it.
        if (screen == _taskVisit && PricedButtons(screen, shownOnly: true).Where(p => p.Price > budget && NotGoldTries(Key(screen, p.Button) + "@" + p.Price) < NotGoldAfter)
                .Select(p => (BigInteger?)p.Price).Min() is { } cheapest)
        {
            _atHand.Saw(cheapest);
            TaskNote?.Invoke($"short \"{_wentFor}\" of {cheapest} on {screen.GetType().Name}");
        }
        // Led here by a task: its other tabs may hold what the task asks for.
        if (NextTaskTab(screen) is { } tab && Hands.OnScreen(tab) is { } tabAt)
        {
            Hands.Tap(tabAt);
            EngineHost.Step();
            _looksAtScreen[screen] = 0;
            return;
        }
        if (screen == _taskVisit) _taskVisit = null;
        Close(screen);
    }

    private static string Key(UIBase screen, Button button) => screen.GetType().Name + "/" + button.Transform.Parent?.Name + "/" + button.Name;

    private void Close(UIBase screen)
    {
        _looksAtScreen.Remove(screen);
        var close = screen.GameObject.GetComponentsInChildren<Button>()
            .Where(b => b.GameObject.ActiveInHierarchy && b.IsInteractable() && IsCloseName(b.Name))
            .Select(b => (Button: b, At: Hands.OnScreen(b)))
            .FirstOrDefault(b => b.At is not null);
        // A notice that has only its "OK" is read and acknowledged.
        if (close.Button is null)
            close = screen.GameObject.GetComponentsInChildren<Button>()
                .Where(b => b.GameObject.ActiveInHierarchy && b.IsInteractable() && IsAcknowledgeName(b.Name))
                .Select(b => (Button: b, At: Hands.OnScreen(b)))
                .FirstOrDefault(b => b.At is not null);
        if (close.Button is null)
        {
            // A cover or a message that goes by itself: the player waits for it.
            Report($"{screen.GetType().Name} has no close button on the screen");
            return;
        }
        Graphic? hit = null;
        for (var attempt = 0; attempt < 3 && TopScreen() == screen; attempt++)
        {
            // A cover over everything while the camera glides goes by itself; a person waits for it. Something
            // drawn over the button (a reveal, say) takes the first tap, and the next one reaches the button.
            for (var wait = 0; wait < 600 && UIMgr.GetUI<CoveringPanel>() is { } cover && cover.GameObject.ActiveInHierarchy; wait++)
                EngineHost.Step();
            hit = EventSystem.Raycast(close.At!.Value);
            Hands.Tap(close.At!.Value);
            // Closing slides the screen away; the room re-draws behind it.
            EngineHost.Step(30);
        }
        if (TopScreen() == screen)
            Report($"{screen.GetType().Name}: its close button \"{close.Button.Name}\" left it open (the tap hit {hit?.GameObject.Name ?? "nothing"} under {hit?.Transform.Parent?.Name})");
    }

    private static bool IsAcknowledgeName(string name) =>
        name.StartsWith("ok", StringComparison.OrdinalIgnoreCase) || name.Contains("sure", StringComparison.OrdinalIgnoreCase)
        || name.Contains("confirm", StringComparison.OrdinalIgnoreCase) || name.StartsWith("over_btn", StringComparison.OrdinalIgnoreCase);

    private static bool IsCloseName(string name) =>
        name.Contains("close", StringComparison.OrdinalIgnoreCase) || name.Contains("back", StringComparison.OrdinalIgnoreCase)
        || name.Contains("return", StringComparison.OrdinalIgnoreCase) || name.Contains("exit", StringComparison.OrdinalIgnoreCase)
        // A question the player declines: rate the game, watch an advert.
        || name.Contains("refuse", StringComparison.OrdinalIgnoreCase) || name.Contains("cancel", StringComparison.OrdinalIgnoreCase)
        // A yes-or-no question (a gem the full warehouse would lose) is answered no.
        || name is "No" || name.StartsWith("No_", StringComparison.Ordinal);

    /// <summary>The buttons of the screen that show a gold amount: the price of what they buy.</summary>
    /// <param name="shownOnly">Also the buttons a screen greys out while the purse is short: their price is still drawn.</param>
    private static IEnumerable<(Button Button, BigInteger Price)> PricedButtons(UIBase screen, bool shownOnly = false)
    {
        foreach (var button in screen.GameObject.GetComponentsInChildren<Button>())
        {
            if (!button.GameObject.ActiveInHierarchy || (!shownOnly && !button.IsInteractable()) || IsCloseName(button.Name)) continue;
            if (PaysInGems(button)) continue;
            foreach (var text in button.GameObject.GetComponentsInChildren<Text>())
            {
                if (!text.GameObject.ActiveInHierarchy || IsLevelLabel(text) || !AmountText.TryRead(text.PlainText, out var price) || price.IsZero) continue;
                yield return (button, price);
                break;
            }
        }
    }

    /// <summary>A list item's level badge ("Lv", "Level") shows a number that is no price.</summary>
    private static bool IsLevelLabel(Text text) =>
        text.GameObject.Name is "Lv" or "Level" || (text.Transform.Parent?.Name is "Lv" or "Level" or "LvBg");

    /// <summary>
    /// A button that spends magic stone or watches an advert rather than gold, by its name or by the
    /// stone drawn beside its price: the player keeps to gold.
    /// </summary>
    private static bool PaysInGems(Button button) =>
        NamesGems(button.Name) || AdvertName.IsMatch(button.Name) || button.Name.Contains("video", StringComparison.OrdinalIgnoreCase)
        || button.GameObject.GetComponentsInChildren<Image>().Any(i => i.GameObject.ActiveInHierarchy && i.Sprite is { } sprite && NamesGems(sprite.Name));

    private static bool NamesGems(string name) =>
        name.Contains("gem", StringComparison.OrdinalIgnoreCase) || name.Contains("jewel", StringComparison.OrdinalIgnoreCase)
        || name.Contains("stone", StringComparison.OrdinalIgnoreCase) || name.Contains("diamond", StringComparison.OrdinalIgnoreCase);

    // "AdBtn", "WatchAd", "Btn_Ad": the word Ad, not the letters in "Add" or "Upgrade".
    private static readonly System.Text.RegularExpressions.Regex AdvertName = new("(^|_|Watch|Look)Ad(?=[A-Z_]|$)");
}
