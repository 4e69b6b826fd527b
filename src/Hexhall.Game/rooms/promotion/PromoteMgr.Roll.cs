/*
 * Decides whether a promotion succeeds and which magician comes of it. GetPromoteIsSucceed picks
 * the roll of the current chapter; that roll finds its candidates, draws through RollSucceeds and
 * records a success with AddWizarGuide_toPromote before it returns. A failure records nothing and
 * leaves the id at -1. A call draws afresh and may record, so a batch must ask once per student.
 * The intermediate roll of chapter 1 gathers its successes in tempArr, which belongs to the shared
 * instance and is cleared first.
 */
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Rooms;

// The success roll shared by the stations and the exam room.
public partial class PromoteMgr
{
    public const int FireMagician = 130001, WaterMagician = 150001, FallbackMagician = 140001, Chapter3OldMagician = 120001;
    private static readonly int[] Chapter1Intermediate = [60001, 70001, 80001];

    /// <summary>
    /// One draw from 0.1 to 100.1, both ends possible, against a magician's chance in percent: a chance of 100 still
    /// fails one draw in about a thousand.
    /// </summary>
    public static bool RollSucceeds(int magicianID) => GameRandom.Shared.Range(0.1f, 100.1f) <= PlayerDataMgr.GetMagicianAdvanProb(magicianID);

    /// <summary>
    /// Rolls one student's promotion at a station (or an exam-room circle in chapter 2). A success is recorded as a
    /// magician before this returns; <paramref name="succeedId"/> is the magician the student becomes, -1 otherwise.
    /// </summary>
    public bool GetPromoteIsSucceed(int _PromoteID, int AiID, bool fireMagician, int headID, out int succeedId)
    {
        succeedId = -1;
        switch (PlayerDataMgr.GetGameChaperId())
        {
            case 1: return Roll_Chapter_1(_PromoteID, AiID, headID, out succeedId);
            case 2: return Roll_Chapter_2(_PromoteID, AiID, headID, out succeedId);
            case 3: return Roll_Chapter_3(_PromoteID, fireMagician, headID, out succeedId);
            default: return false;
        }
    }

    private bool Roll_Chapter_1(int promoteID, int aiID, int headID, out int succeedId)
    {
        succeedId = -1;
        if (PlayerDataMgr.GetPromoteData(promoteID, -1, 0) is not { } record) return false;
        switch (record.Level)
        {
            case AdvanceLevel.AL_Primary:
                var candidate = record.PromoteMagician[0];
                if (!RollSucceeds(candidate)) return false;
                succeedId = candidate;
                // A student whose model id is zero or less is recorded with the candidate's id in
                // its place.
                PlayerDataMgr.AddWizarGuide_toPromote(aiID > 0 ? aiID : candidate, candidate, promoteID, headID);
                return true;
            case AdvanceLevel.AL_Intermediate:
                // Writes the three ids over the start of the record's array, which needs at least
                // three places or Array.Copy throws; the filter below passes over entries outside
                // those ids.
                Array.Copy(Chapter1Intermediate, record.PromoteMagician, Chapter1Intermediate.Length);
                tempArr.Clear();
                // Every candidate has its own draw, so several can succeed: three chances of about
                // 20 percent let at least one through about 49 percent of the time.
                foreach (var id in record.PromoteMagician)
                    if (Array.IndexOf(Chapter1Intermediate, id) >= 0 && RollSucceeds(id)) tempArr.Add(id);
                if (tempArr.Count == 0) return false;
                // The student becomes the magician that is recorded: one pick among the successes serves both.
                succeedId = tempArr[GameRandom.Shared.Range(0, tempArr.Count)];
                // Only the recorded head changes, since headID is passed by value: head 7 on 80001
                // is recorded as 5 while the student keeps 7.
                if (succeedId == 80001) headID = headID switch { 3 or 4 => 1, 6 or 7 => 5, _ => headID };
                PlayerDataMgr.AddWizarGuide_toPromote(aiID > 0 ? aiID : succeedId, succeedId, promoteID, headID);
                return true;
            default:
                Log.Error("进阶器等阶不对" + promoteID.ToString(System.Globalization.CultureInfo.InvariantCulture));
                return false;
        }
    }

    /// <summary>
    /// The circle, 0 to 2, indexes two lists: circle 2 draws against the chance of
    /// AdmissionMagicianList[2] and yields CanAdvancerMagcian[2]. A list too short for the circle
    /// counts as a failure, as does a missing exam record.
    /// </summary>
    private static bool Roll_Chapter_2(int circle, int aiID, int headID, out int succeedId)
    {
        succeedId = -1;
        if (PlayerDataMgr.FindChapter(-1)?.trainRoomSaveDic?.GetValueOrDefault(1) is not { } exam) return false;
        if (circle is < 0 or > 2)
        {
            Log.Error("章节2的进阶ID无效：" + circle.ToString(System.Globalization.CultureInfo.InvariantCulture));
            return false;
        }
        if (circle >= exam.AdmissionMagicianList.Count || !RollSucceeds(exam.AdmissionMagicianList[circle])) return false;
        var magicians = Advancer_DataBase.GetPropertyByIndex(0, -1)?.CanAdvancerMagcian;
        if (magicians is null || circle >= magicians.Length) return false;
        succeedId = magicians[circle];
        PlayerDataMgr.AddWizarGuide_toPromote(aiID, succeedId, 1, headID);
        return true;
    }

    private static bool Roll_Chapter_3(int promoteID, bool fireMagician, int headID, out int succeedId)
    {
        succeedId = -1;
        if (PlayerDataMgr.GetPromoteData(promoteID, -1, 0) is not { } record) return false;
        switch (record.Level)
        {
            case AdvanceLevel.AL_Primary:
                var candidate = record.PromoteMagician[0];
                if (!RollSucceeds(candidate)) return false;
                succeedId = candidate;
                PlayerDataMgr.AddWizarGuide_toPromote(candidate, candidate, promoteID, headID);
                return true;
            case AdvanceLevel.AL_Intermediate:
                // The seat decides: the batch passes true for an even m_sitIndex. FallbackMagician
                // is drawn only after the first misses, so chances of 30 and 50 give about 65
                // percent in all (30 + 70 × 0.5).
                var first = fireMagician ? FireMagician : WaterMagician;
                if (RollSucceeds(first)) succeedId = first;
                else if (RollSucceeds(FallbackMagician)) succeedId = FallbackMagician;
                else return false;
                PlayerDataMgr.AddWizarGuide_toPromote(Chapter3OldMagician, succeedId, promoteID, headID);
                return true;
            default:
                Log.Error("进阶器等阶不对" + promoteID.ToString(System.Globalization.CultureInfo.InvariantCulture));
                return false;
        }
    }
}
