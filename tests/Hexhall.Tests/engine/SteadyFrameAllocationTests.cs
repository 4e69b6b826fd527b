using System.Collections;
using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Tests.Engine;

/// <summary>
/// A frame of a scene that stands still must allocate nothing: with hundreds of students on screen,
/// garbage made every frame turns into collector pauses a player sees as stutter.
/// </summary>
public class SteadyFrameAllocationTests : EngineTestBase
{
    private sealed class Spinner : Behaviour
    {
        public float Angle;
        protected override void Update() => Angle += Time.DeltaTime;
        protected override void LateUpdate() => Transform.LocalEulerAngles = new Vector3(0, Angle, 0);
    }

    private sealed class Ticker : Behaviour
    {
        public int Ticks, Waits;
        protected override void Start()
        {
            StartCoroutine(EveryFrame());
            StartCoroutine(Waiting());
            InvokeRepeating(Tick, 0.5f, 0.5f);
        }

        private void Tick() => Ticks++;

        private static IEnumerator EveryFrame()
        {
            while (true) yield return null;
        }

        private IEnumerator Waiting()
        {
            var wait = new WaitForSeconds(0.25f);
            while (true)
            {
                Waits++;
                yield return wait;
            }
        }
    }

    [Fact]
    public void Steady_frame_of_a_small_scene_allocates_nothing()
    {
        var camera = new GameObject("Camera");
        camera.AddComponent<Camera>().Tag = "MainCamera";
        for (var i = 0; i < 20; i++)
        {
            var cube = new GameObject("cube " + i);
            cube.AddComponent<ShapeRenderer>();
            cube.AddComponent<Spinner>();
            var child = new GameObject("idle child");
            child.Transform.SetParent(cube.Transform, false);
            child.AddComponent<ShapeRenderer>().Shape = ShapeKind.Sphere;
        }
        var ticker = new GameObject("ticker").AddComponent<Ticker>();
        var pulse = new GameObject("pulse");
        pulse.Transform.ScaleTo(2f, 1f).SetLoops(-1, LoopType.Yoyo);

        var canvas = new GameObject("Canvas", rect: true);
        canvas.AddComponent<CanvasScaler>().ReferenceResolution = new Vector2(720, 1280);
        canvas.AddComponent<Canvas>();
        var panel = new GameObject("Panel", rect: true);
        panel.Transform.SetParent(canvas.Transform, false);
        panel.RectTransform!.StretchFull();
        panel.AddComponent<Image>();
        panel.AddComponent<CanvasGroup>().Alpha = 0.8f;
        panel.AddComponent<VerticalLayoutGroup>().Spacing = 4;
        for (var i = 0; i < 5; i++)
        {
            var button = new GameObject("Button " + i, rect: true);
            button.Transform.SetParent(panel.Transform, false);
            button.RectTransform!.SizeDelta = new Vector2(300, 80);
            button.AddComponent<Image>();
            button.AddComponent<Button>();
        }
        // The pointer rests over the panel, so the pointer is routed to the UI every frame.
        Platform.SetPointer(new Vector2(540, 960), false);

        EngineHost.Step(120);
        var before = GC.GetAllocatedBytesForCurrentThread();
        EngineHost.Step(100);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // The scene did move meanwhile: the routines, delayed calls and tweens all ran.
        Assert.True(ticker.Ticks >= 3 && ticker.Waits >= 7);
        Assert.NotEqual(Vector3.One, pulse.Transform.LocalScale);
    }
}
