using Hexhall.Engine;

namespace Hexhall.Framework;

/// <summary>The speech bubble over a student: a text bubble or an icon-only bubble, each with a mood icon.</summary>
public class BubbleUI : Behaviour
{
    public GameObject? BubbleContent;
    public Text? BubbleText;
    public GameObject? HappyImg;
    public GameObject? SadImg;
    public GameObject? AngryImg;
    public GameObject? Emoj;
    public GameObject? HappyEmoj;
    public GameObject? SadEmoj;
    public GameObject? AngryEmoj;
    public GameObject? Guide_Emoj;

    protected override void Awake() => LayOut(Screen.Width, Screen.Height);

    /// <summary>Lifts the bubbles to clear the figure's head, by how tall the screen is.</summary>
    public void LayOut(int width, int height)
    {
        if (width <= 0) return;
        var q = height / width;
        if (q < 2)
        {
            SetY(Emoj, 92f);
            return;
        }
        var r = (float)width / height;
        if (r > 0.2f)
        {
            SetY(BubbleContent, 130f);
            SetY(Emoj, 107f);
        }
        else
        {
            SetY(BubbleContent, 131f);
            SetY(Emoj, 103f);
        }
    }

    private static void SetY(GameObject? go, float y)
    {
        if (go is null) return;
        var p = go.Transform.LocalPosition;
        go.Transform.LocalPosition = p with { Y = y };
    }

    /// <summary>The text bubble with a mood icon: 1 happy, 2 sad, 3 angry, 4 guide, any other none.</summary>
    public void ShowBubbleContent(string content, int emojIndex)
    {
        BubbleContent?.SetActive(true);
        Emoj?.SetActive(false);
        if (BubbleText is not null) BubbleText.text = content;
        HappyImg?.SetActive(emojIndex == 1);
        SadImg?.SetActive(emojIndex == 2);
        AngryImg?.SetActive(emojIndex == 3);
        Guide_Emoj?.SetActive(emojIndex == 4);
    }

    /// <summary>The icon-only bubble with a mood icon.</summary>
    public void ShowBubbleEmoj(int emojIndex)
    {
        BubbleContent?.SetActive(false);
        Emoj?.SetActive(true);
        HappyEmoj?.SetActive(emojIndex == 1);
        SadEmoj?.SetActive(emojIndex == 2);
        AngryEmoj?.SetActive(emojIndex == 3);
        Guide_Emoj?.SetActive(emojIndex == 4);
    }
}
