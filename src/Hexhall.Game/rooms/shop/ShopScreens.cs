using Hexhall.Engine;

namespace Hexhall.Rooms;

/// <summary>What the shop screens share: their rows copied from one template, and their once-a-second refresh.</summary>
internal static class ShopScreens
{
    /// <summary>
    /// The template and count − 1 copies of it under <paramref name="parent"/>. Every copy is made before any row
    /// is wired, so that no copy starts with the template's wiring.
    /// </summary>
    public static List<T> Rows<T>(T template, Transform? parent, int count) where T : Component
    {
        var rows = new List<T>(Math.Max(count, 1)) { template };
        for (var i = 1; i < count; i++)
            rows.Add(SceneObject.Instantiate(template.GameObject, parent ?? template.Transform.Parent).GetComponent<T>()!);
        return rows;
    }

    /// <summary>Adds the frame's time; true (and the counter back at 0) once more than a second has gathered.</summary>
    public static bool SecondPassed(ref float counter)
    {
        counter += Time.DeltaTime;
        if (counter <= 1f) return false;
        counter = 0f;
        return true;
    }
}
