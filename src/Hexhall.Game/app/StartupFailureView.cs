using System.Numerics;
using Hexhall.Engine;
using Hexhall.Framework;

namespace Hexhall.App;

/// <summary>Covers the screen with the reason the game could not start or go on, wrapped to the window's width.</summary>
public class StartupFailureView : ScreenRenderer
{
    public string heading = "";
    public string message = "";

    /// <summary>Shows the message (replacing an earlier one) on a persistent object above everything.</summary>
    public static StartupFailureView Show(string heading, string message)
    {
        var view = FindObjectOfType<StartupFailureView>();
        if (view is null)
        {
            var go = new GameObject("StartupFailure");
            view = go.AddComponent<StartupFailureView>();
            view.SortingOrder = int.MaxValue;
            DontDestroyOnLoad(go);
        }
        view.heading = heading;
        view.message = message;
        return view;
    }

    public override void RenderScreen(IGraphics g)
    {
        g.DrawRect(new RectF(0, 0, g.Width, g.Height), new Color(24, 18, 30));
        var margin = g.Width * 0.06f;
        var fontSize = MathF.Max(12f, g.Height * 0.022f);
        var spacing = fontSize / 10f;
        var y = g.Height * 0.2f;
        g.DrawText(g.DefaultFont, heading, new Vector2(margin, y), fontSize * 1.4f, spacing, new Color(250, 200, 90));
        y += fontSize * 2.6f;
        foreach (var line in Wrap(g, message, fontSize, spacing, g.Width - 2 * margin))
        {
            g.DrawText(g.DefaultFont, line, new Vector2(margin, y), fontSize, spacing, Color.White);
            y += fontSize * 1.35f;
        }
    }

    /// <summary>Breaks the text into lines no wider than the width (a single over-long word keeps its own line).</summary>
    public static List<string> Wrap(IGraphics g, string text, float fontSize, float spacing, float width)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Replace("\r", "").Split('\n'))
        {
            var line = "";
            foreach (var word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                var candidate = line.Length == 0 ? word : line + " " + word;
                if (line.Length > 0 && g.MeasureText(g.DefaultFont, candidate, fontSize, spacing).X > width)
                {
                    lines.Add(line);
                    line = word;
                }
                else line = candidate;
            }
            lines.Add(line);
        }
        return lines;
    }
}
