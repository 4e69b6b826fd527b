using Hexhall.Engine;

namespace Hexhall.Rooms;

/// <summary>The sign-up desk: one PC and one cashier figure per line, a PC shown for each line in service.</summary>
public class CashCheck_1_1_01 : CashCheckBase
{
    public Transform? pcParentTrans;
    public GameObject[] pcObj_Array = [];

    public override void Init()
    {
        base.Init();
        if (GameObject.Find("dating_pc") is not { } pcs)
        {
            Log.Error("找不到 dating_pc");
            return;
        }
        pcParentTrans = pcs.Transform;
        pcObj_Array = new GameObject[pcParentTrans.ChildCount];
        for (var i = 0; i < pcObj_Array.Length; i++)
        {
            var pc = pcParentTrans.GetChild(i);
            pcObj_Array[i] = pc.GameObject;
            if (pc.Find("Casher")?.GetComponent<Animator>() is { } figure)
            {
                figure.Play("work", 0, 0f);
                chsherAnimationList.Add(figure);
            }
            else Log.Error("找不到动画组件");
        }
        ShowCashCheckDesk();
    }

    public override void UnLock_RenderModel()
    {
        base.UnLock_RenderModel();
        ShowCashCheckDesk();
    }

    /// <summary>PC i shows exactly while line i is in service.</summary>
    public void ShowCashCheckDesk()
    {
        for (var i = 0; i < pcObj_Array.Length; i++) pcObj_Array[i].SetActive(i < cashCheckCount);
    }
}
