namespace Hexhall.Engine;

/// <summary>
/// Alpha and input switch for a whole subtree: the alphas of nested groups multiply, and a group
/// that is not interactable or does not block raycasts takes its subtree out of pointer routing.
/// </summary>
public class CanvasGroup : Behaviour
{
    private float _alpha = 1f;
    public float Alpha { get => _alpha; set => _alpha = Math.Clamp(value, 0f, 1f); }
    public bool Interactable = true;
    public bool BlocksRaycasts = true;
    /// <summary>Starts the alpha chain afresh instead of multiplying by the groups above.</summary>
    public bool IgnoreParentGroups;

    internal static float ApplyGroups(GameObject go, float alpha) => ApplyGroups(UiNodeComponents.Of(go), alpha);

    internal static float ApplyGroups(UiNodeComponents ui, float alpha)
    {
        foreach (var g in ui.Groups)
        {
            if (!g.Enabled || g.IsDestroyed) continue;
            alpha = g.IgnoreParentGroups ? g._alpha : alpha * g._alpha;
        }
        return alpha;
    }

    /// <summary>The alpha an object is drawn with: the product of the groups above it and its own.</summary>
    public static float EffectiveAlpha(GameObject go)
    {
        // From the top down, as the alphas chain (a group may start the chain afresh).
        return go.Transform.Parent is { } parent ? ApplyGroups(go, EffectiveAlpha(parent.GameObject)) : ApplyGroups(go, 1f);
    }

    /// <summary>False when a group on the way up blocks pointers or is not interactable.</summary>
    internal static bool AllowsRaycast(GameObject go, out bool interactable)
    {
        interactable = true;
        for (var t = go.Transform; t is not null; t = t.Parent)
        {
            var stop = false;
            foreach (var g in UiNodeComponents.Of(t.GameObject).Groups)
            {
                if (!g.Enabled || g.IsDestroyed) continue;
                if (!g.BlocksRaycasts) return false;
                if (!g.Interactable) interactable = false;
                if (g.IgnoreParentGroups) stop = true;
            }
            if (stop) break;
        }
        return true;
    }
}
