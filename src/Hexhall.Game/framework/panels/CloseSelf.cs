using Hexhall.Engine;

namespace Hexhall.Framework;

public enum CloseSelfType
{
    _default = 0,
    _Make = 1,
}

/// <summary>Hides its object a few seconds after it appears, or when its close button is pressed.</summary>
public class CloseSelf : Behaviour
{
    public CloseSelfType closeSelfType;
    public Button? close;
    public float CloseTime = 3f;
    /// <summary>Starts at 1, so a showing lasts <see cref="CloseTime"/> − 1 seconds.</summary>
    public float timer = 1f;

    protected override void Start()
    {
        close?.onClick.AddListener(() =>
        {
            if (GameObject.ActiveSelf) GameObject.SetActive(false);
        });
    }

    protected override void Update()
    {
        timer += Time.DeltaTime;
        if (timer >= CloseTime) GameObject.SetActive(false);
    }

    protected override void OnDisable() => timer = 1f;
}
