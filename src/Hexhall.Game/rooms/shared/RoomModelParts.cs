using Hexhall.Engine;

namespace Hexhall.Rooms;

/// <summary>
/// The level parts of a room's loaded model: the children of its "RoomPart" node, in their order. Each room kind
/// shows or hides them by its own levels; reading them is the same for all.
/// </summary>
public static class RoomModelParts
{
    /// <summary>Empty when the model has no "RoomPart" node.</summary>
    public static GameObject[] Of(Transform model)
    {
        if (model.Find("RoomPart") is not { } parts) return [];
        var array = new GameObject[parts.ChildCount];
        for (var i = 0; i < array.Length; i++) array[i] = parts.GetChild(i).GameObject;
        return array;
    }
}
