using Hexhall.Engine;

namespace Hexhall.Activities;

/// <summary>
/// A reporter standing on the campus: it idles for ten seconds, takes photos for a little under seven, and goes back
/// to idling, over and over. It starts its loop by itself once it is on the scene.
/// </summary>
public class ReporterAction : Behaviour
{
    public string[] animationNameArray = ["idle", "s_idle"];
    public bool m_startIdle;
    public bool m_startTakePhoto;
    public ClipAnimation? animation;
    public float takePhotoTime;
    public float recordTakePhotoTime = 6.666f;
    public float interRang;
    public float recordInterRang = 10f;

    // Whoever puts a reporter on the campus expects it to get on with its work.
    protected override void Start() => Init();

    public void Init()
    {
        interRang = recordInterRang;
        takePhotoTime = recordTakePhotoTime;
        animation = GetComponent<ClipAnimation>();
        animation?.CrossFade(animationNameArray[0]);
        m_startIdle = true;
        m_startTakePhoto = false;
    }

    public void PlayAnima(string animName) => animation?.CrossFade(animName);

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        if (m_startIdle)
        {
            interRang -= dt;
            if (interRang < 0f)
            {
                PlayAnima(animationNameArray[1]);
                interRang = recordInterRang;
                m_startIdle = false;
                m_startTakePhoto = true;
            }
        }
        if (m_startTakePhoto)
        {
            takePhotoTime -= dt;
            if (takePhotoTime < 0f)
            {
                PlayAnima(animationNameArray[0]);
                takePhotoTime = recordTakePhotoTime;
                m_startIdle = true;
                m_startTakePhoto = false;
            }
        }
    }
}
