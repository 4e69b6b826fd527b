using Hexhall.Engine;

namespace Hexhall.Rooms;

/// <summary>One pair of seats on the library screen: none, one or both bought.</summary>
public partial class LibrarySeatItem : Behaviour
{
    public GameObject? NotUnlock_obj;
    public GameObject? OneUnlock_obj;
    public GameObject? AllUnlock_obj;

    public void NotUnlock() => Show(NotUnlock_obj);
    public void OneUnlock() => Show(OneUnlock_obj);
    public void AllUnlock() => Show(AllUnlock_obj);

    private void Show(GameObject? shown)
    {
        foreach (var o in new[] { NotUnlock_obj, OneUnlock_obj, AllUnlock_obj }) o?.SetActive(o == shown);
    }
}
