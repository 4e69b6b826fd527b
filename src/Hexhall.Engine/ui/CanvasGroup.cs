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

    internal static float ApplyGroups(GameObject go, float alpha)
    {
        foreach (var g in go.GetComponents<CanvasGroup>())
        {
            if (!g.Enabled || g.IsDestroyed) continue;
            alpha = g.IgnoreParentGroups ? g._alpha : alpha * g._alpha;
        }
        return alpha;
    }

    /// <summary>The alpha an object is drawn with: the product of the groups above it and its own.</summary>
    public static float EffectiveAlpha(GameObject go)
    {
        var chain = new List<GameObject>();
        for (var t = go.Transform; t is not null; t = t.Parent) chain.Add(t.GameObject);
        var alpha = 1f;
        for (var i = chain.Count - 1; i >= 0; i--) alpha = ApplyGroups(chain[i], alpha);
        return alpha;
    }

    /// <summary>False when a group on the way up blocks pointers or is not interactable.</summary>
    internal static bool AllowsRaycast(GameObject go, out bool interactable)
    {
        interactable = true;
        for (var t = go.Transform; t is not null; t = t.Parent)
        {
            var stop = false;
            foreach (var g in t.GameObject.GetComponents<CanvasGroup>())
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
