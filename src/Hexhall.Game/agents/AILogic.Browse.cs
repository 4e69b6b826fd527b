/*
 * Runs a student's browse as a timed loop that AdvanceCountdown drives through TickBrowse. A move
 * flag makes the tick pick a stand and start a walk in two legs: OnArrivedNearStand claims the
 * stand if it is still empty, and OnArrivedAtStand sets the standing flag. After a short stand a
 * roll decides between another stand and staying put. When the browse time runs out, the stand is
 * released and the student is sent to the queue line. The normal and the special shop have their
 * own timers and flags but share the stand time, seat key and visited list, so a student can run
 * only one browse at a time.
 */
using System.Numerics;
using Hexhall.Framework;
using Hexhall.Rooms;

namespace Hexhall.Agents;

// Browsing a shop or the special shop: walk to a free stand, stand a while, and now and then move on.
public partial class AILogic
{
    public bool m_shopingMove, m_shopingNextMove;
    public float standTime, recordStandTime = 1.5f;
    public ShopRoom? recordShopRoom;
    public IShopStandPoints? recordShopRoomTypePoint;
    public bool m_specShopingMove, m_specShopingNextMove;

    /// <summary>
    /// End of the walk's second leg: filled when the path to the stand is requested, used once the
    /// stand is claimed.
    /// </summary>
    private Vector3 _standPos;
    private AiDir _standDir;

    // Arrival actions of the browse walk; they capture nothing, so they are made once.
    private static readonly Action<AILogic> ArrivedNearStand = ai => ai.OnArrivedNearStand();
    private static readonly Action<AILogic> ArrivedAtStand = ai => ai.OnArrivedAtStand();

    public void ShowShopingCD(float shopingTime, ShopRoom? shopRoom)
    {
        recordShopRoom = shopRoom;
        recordShopRoomTypePoint = shopRoom?.StandPoints;
        m_shopingTime = m_recordShopingTime = shopingTime;
        StartBrowse(special: false);
        m_startShoping = true;
        Rouse();
    }

    public void ShowSpecShopingCD(float shopingTime)
    {
        m_specShopingTime = m_recordSpecShopingTime = shopingTime;
        StartBrowse(special: true);
        m_startSpecShoping = true;
        Rouse();
    }

    private void StartBrowse(bool special)
    {
        standTime = recordStandTime;
        shopedKeyList.Clear();
        if (special)
        {
            m_specShopingMove = true;
            m_specShopingNextMove = false;
        }
        else
        {
            m_shopingMove = true;
            m_shopingNextMove = false;
        }
        StartBar(blueProgramImg, blueCdObj, empty: true);
    }

    /// <summary>
    /// The flag drops and the bar closes before the student is handed on, so this browse no longer
    /// runs when the queue line takes over. With false the student is not sent anywhere.
    /// </summary>
    public void HideShopingCD(bool moveToQueueLine)
    {
        m_startShoping = false;
        EndBar(curStudyCDImg, curStudyCD_Obj);
        if (moveToQueueLine) recordShopRoomTypePoint?.MoveToQueueLine(this);
    }

    public void HideSpecShopingCD()
    {
        m_startSpecShoping = false;
        EndBar(curStudyCDImg, curStudyCD_Obj);
        SpecShopMgr.Instance.MoveToQueueLine(this);
    }

    /// <summary>Shoppers already in the shop when the scene opens are part-way through their browse.</summary>
    public void SetRandomShopTime() =>
        m_shopingTime = m_recordShopingTime <= 2f ? GameRandom.Shared.Range(0.5f, 2f) : GameRandom.Shared.Range(2f, m_recordShopingTime);

    private IShopStandPoints? BrowsePoints(bool special) => special ? SpecShopMgr.Instance.StandPoints : recordShopRoomTypePoint;

    private void TickBrowse(float dt, bool special)
    {
        // Ref locals let one body count down and flip the fields of whichever browse is running.
        ref var remaining = ref special ? ref m_specShopingTime : ref m_shopingTime;
        var duration = special ? m_recordSpecShopingTime : m_recordShopingTime;
        var points = BrowsePoints(special);
        // A browse with no time ends at once rather than never (the student would stand in the shop for good).
        var expired = IsZero(duration);
        if (expired) Hexhall.Engine.Log.Error("除数为0");
        else
        {
            remaining -= dt;
            if (curStudyCDImg is not null) curStudyCDImg.FillAmount = 1f - remaining / duration;
            expired = remaining < 0f;
        }
        if (expired)
        {
            // Old actions are cleared before the hide call asks for the walk to the queue line;
            // cleared afterwards, that new walk could be lost with them.
            ClearAllAiActions();
            points?.SetEmptySeat(shopSeatKey, shopSeatIndex, true);
            if (special) HideSpecShopingCD(); else HideShopingCD(true);
            return;
        }
        ref var move = ref special ? ref m_specShopingMove : ref m_shopingMove;
        ref var standing = ref special ? ref m_specShopingNextMove : ref m_shopingNextMove;
        if (move)
        {
            // Dropped before the walk starts, so the path is requested once and not on every tick.
            move = false;
            if (points is null) return;
            shopSeatKey = points.GetRandomSeat(shopedKeyList, out shopSeatIndex);
            MoveToTarget(points.GetMoveToStandPosPathList(this, out _standPos), ArrivedNearStand);
        }
        else if (standing)
        {
            standTime -= dt;
            if (standTime >= 0f) return;
            // One roll per stand: if it fails, neither flag is set and the student stays here
            // until the browse time runs out.
            standing = false;
            standTime = recordStandTime;
            if (points is null) return;
            var unvisited = points.StandGroupCount - shopedKeyList.Count;
            // With 4 stand groups and 1 visited the limit is 3 * 0.25 = 0.75, so about three rolls
            // in four move on. With none left it is 0, below the smallest roll of 0.01, and the
            // student stays.
            if (GameRandom.Shared.Range(0.01f, 1f) <= unvisited * 0.25f)
            {
                points.SetEmptySeat(shopSeatKey, shopSeatIndex, true);
                move = true;
            }
        }
    }

    private void OnArrivedNearStand()
    {
        // Same precedence as AdvanceCountdown, where the normal browse wins if both flags are set.
        var special = m_startSpecShoping && !m_startShoping;
        var points = BrowsePoints(special);
        if (points is null) return;
        // Another student may have claimed the stand during the walk; the raised flag makes the
        // next tick choose again.
        if (!points.IsSeatEmpty(shopSeatKey, shopSeatIndex))
        {
            if (special) m_specShopingMove = true; else m_shopingMove = true;
            return;
        }
        shopedKeyList.Add(shopSeatKey);
        // Claimed before the last leg, so that students arriving meanwhile find it occupied.
        points.SetEmptySeat(shopSeatKey, shopSeatIndex, false);
        _standDir = points.GetAiStandDir(shopSeatKey, shopSeatIndex);
        MoveToTarget(_standPos, ArrivedAtStand);
    }

    private void OnArrivedAtStand()
    {
        if (m_startSpecShoping && !m_startShoping) m_specShopingNextMove = true; else m_shopingNextMove = true;
        SetAi_Idle(_standDir);
    }
}
