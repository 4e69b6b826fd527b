using Hexhall.Engine;

namespace Hexhall.DevTools;

/// <summary>A test scene's settings; nothing reads them.</summary>
public class DebugTest : Behaviour
{
    public bool closeGruide = true;
    public int curChapterID = 2;
    public bool useExlData;
}

/// <summary>Shows a call that waits on the thread pool and comes back to the main thread.</summary>
public class Await : Behaviour
{
    /// <summary>The running wait, for a test to watch.</summary>
    public Task? Running { get; private set; }

    protected override void Start() => Running = Run();

    private static async Task Run()
    {
        await Task.Run(() =>
        {
            Thread.Sleep(2000);
            Log.Info("Async Executed");
        });
        Log.Info("End");
    }
}

public interface MyTest
{
    void AA();
}

public class TestUpdate : Behaviour, MyTest
{
    public void AA() => Log.Info("1");
}

/// <summary>Calls a second manager's hook every frame; the hooks do nothing.</summary>
public class UpdateMgr : Behaviour, MyTest
{
    public MyTest? myTest;

    protected override void Start() => myTest = new UpdateMgr();

    protected override void Update() => myTest?.AA();

    public virtual void AA() { }
    public virtual void Update_FullFire() { }
    public virtual void Update_HalfSecond() { }
    public virtual void Update_OneSecond() { }
    public virtual void Update_TwoSecond() { }
}

public class TestLoad : Behaviour { }

/// <summary>S logs whether the child "chile" is active; L logs the names of the children.</summary>
public class Sample : Behaviour
{
    protected override void OnEnable() => Log.Info("Sample enabled");
    protected override void OnDisable() => Log.Info("Sample disabled");

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.S) && Transform.Find("chile") is { } child)
            Log.Info("child active:" + (child.GameObject.ActiveSelf ? "True" : "False"));
        if (Input.GetKeyDown(KeyCode.L))
            for (var i = 0; i < Transform.ChildCount; i++) Log.Info(Transform.GetChild(i).GameObject.Name);
    }
}
