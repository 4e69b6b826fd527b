/*
 * Builds a canvas with a scroll list of generated rows on the headless engine, steps it for a
 * fixed number of frames and prints the frame rate and the cost of one frame. Run does it all in
 * one pass: it boots the shared engine host first and resets it last. Only the second batch of
 * steps is timed, so building the list does not count.
 */
using System.Diagnostics;
using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Bench;

/// <summary>Frames per second of a screen-sized UI: a scroll list of rows with an icon, a text and a button each.</summary>
public sealed class UiCanvasBench : IBenchMode
{
    public string Name => "ui";
    public string Description => "headless UI: layout, drawing and pointer routing of a 200-row list (target >= 1,000 fps)";

    public void Run(string[] args)
    {
        // A missing or non-numeric first argument gives 200 rows; zero or less is accepted and
        // leaves the list empty.
        var rows = args.Length > 0 && int.TryParse(args[0], out var n) ? n : 200;
        const int frames = 2_000;
        var platform = EngineHost.BootHeadless();
        var canvasGo = new GameObject("Canvas", rect: true);
        canvasGo.AddComponent<CanvasScaler>().ReferenceResolution = new Vector2(720, 1280);
        canvasGo.AddComponent<Canvas>();
        var view = new GameObject("View", rect: true);
        view.Transform.SetParent(canvasGo.Transform, false);
        view.RectTransform!.StretchFull();
        view.AddComponent<Image>();
        var content = new GameObject("Content", rect: true);
        content.Transform.SetParent(view.Transform, false);
        var crt = content.RectTransform!;
        // Anchors and pivot sit on the top edge, so added height extends the list downward.
        crt.AnchorMin = new Vector2(0, 1);
        crt.AnchorMax = new Vector2(1, 1);
        crt.Pivot = new Vector2(0.5f, 1);
        content.AddComponent<VerticalLayoutGroup>().Spacing = 8;
        // The height follows the rows: with 200 of them the gaps alone add 199 * 8 = 1592.
        content.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        view.AddComponent<ScrollRect>().content = crt;
        for (var i = 0; i < rows; i++)
        {
            var row = new GameObject("Row" + i, rect: true);
            row.Transform.SetParent(content.Transform, false);
            row.RectTransform!.SizeDelta = new Vector2(700, 120);
            row.AddComponent<Image>();
            var label = new GameObject("Label", rect: true);
            label.Transform.SetParent(row.Transform, false);
            label.RectTransform!.StretchFull();
            label.AddComponent<Text>().text = "Row " + i + " <color=#FFD54A>gold</color>";
            var button = new GameObject("Button", rect: true);
            button.Transform.SetParent(row.Transform, false);
            button.AddComponent<Image>();
            button.AddComponent<Button>();
        }
        platform.SetPointer(new Vector2(540, 960), false);
        // Untimed warm-up, which keeps first-frame layout and JIT compilation out of the result.
        EngineHost.Step(100);
        var sw = Stopwatch.StartNew();
        EngineHost.Step(frames);
        sw.Stop();
        // For example, 2,000 frames in 1,600 ms print as 1250 fps and 800.0 µs a frame.
        Console.WriteLine($"{rows} rows: {frames} frames in {sw.Elapsed.TotalMilliseconds:0} ms = {frames / sw.Elapsed.TotalSeconds:0} fps ({sw.Elapsed.TotalMilliseconds * 1000 / frames:0.0} µs a frame)");
        EngineHost.Reset();
    }
}
