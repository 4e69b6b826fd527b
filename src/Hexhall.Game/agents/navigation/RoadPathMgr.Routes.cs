/*
 * Gives each named walk of a chapter scene its own property, so callers need not spell scene
 * names. A getter holds nothing itself: it passes a fixed key to Route, which finds the direct
 * child of that name, collects the positions of its descendants and keeps the list while that
 * child is alive. Reading a property twice therefore costs a dictionary lookup and yields the same
 * shared list. RouteNames repeats the getters' keys in the same order and adds one for the flight
 * paths, so a key changed here must change there and in the scene too.
 */
using System.Numerics;

namespace Hexhall.Agents;

// The route getters, one per route object of a chapter scene (the scene child's name in quotes).
public partial class RoadPathMgr
{
    // Arrival of students and creatures, and departure.
    public List<Vector3>? MoveTransferIn => Route("TransferIn");
    /// <summary>
    /// Null means the scene has no child of this name, while a child without descendants gives an
    /// empty list. Code that indexes a route has to allow for both, as GetAutoSellStandPos does.
    /// </summary>
    public List<Vector3>? ShopingGroup => Route("ShopingGroup");
    /// <summary>
    /// The property is shorter than its key. Only the string takes part in the lookup, so the
    /// property can be renamed freely but the key cannot.
    /// </summary>
    public List<Vector3>? Transfer => Route("TransferStudent");
    public List<Vector3>? ManagerRoundIn => Route("Manager_Round_In");
    public List<Vector3>? FlyHorseEvenMoveIn => Route("FlyHorseEvenMoveIn");
    /// <summary>
    /// The four FlyHorse routes count from 0 and are looked up separately, so a scene may hold some
    /// of them and give null for the others. The scene names use a hyphen, which a C# identifier
    /// cannot contain, hence the underscore in the properties.
    /// </summary>
    public List<Vector3>? FlyHorse_0 => Route("FlyHorse-0");
    public List<Vector3>? FlyHorse_1 => Route("FlyHorse-1");
    public List<Vector3>? FlyHorse_2 => Route("FlyHorse-2");
    public List<Vector3>? FlyHorse_3 => Route("FlyHorse-3");
    public List<Vector3>? Despawn_MoveOut_1 => Route("Despawn-Out-1");
    public List<Vector3>? Despawn_MoveOut_2 => Route("Despawn-Out-2");
    public List<Vector3>? despawn_MoveOut_1_LeftChapter4 => Route("Despawn-Out-1-Left_Chapter4");
    /// <summary>
    /// This key is not the mirror of the left one: it has a hyphen after Right and its own ending.
    /// Names are compared by exact characters, case included, so copying the left key and swapping
    /// the side would find a different child or none.
    /// </summary>
    public List<Vector3>? despawn_MoveOut_1_RightChapter4 => Route("Despawn-Out-1-Right-Cgaoter4");

    // Cashier desks.
    public List<Vector3>? MoveInCashCheckList_1 => Route("CashCheck-MoveIn");
    /// <summary>
    /// The way out is a route object of its own. Route reads waypoints in hierarchy order and does
    /// not reverse them, so the way in cannot stand in for it.
    /// </summary>
    public List<Vector3>? MoveOutCashCheckList_1 => Route("CashCheck-MoveOut");
    public List<Vector3>? CashCheck2_MoveIn => Route("CashCheck2-MoveIn");
    public List<Vector3>? CashCheck2_MoveOut => Route("CashCheck2-MoveOut");
    public List<Vector3>? CashCheckToClass => Route("CashCheckToClass");
    public List<Vector3>? CashCheckToClass2 => Route("CashCheckToClass2");
    /// <summary>
    /// This key mixes its separators differently from the other cash desk keys, so it cannot be
    /// built from a pattern and is best copied whole.
    /// </summary>
    public List<Vector3>? CashCheck1_To_CashCheck2 => Route("CashCheck_1ToCashCheck_2");
    public List<Vector3>? CashCheck_MoveIn_LeftChapter4 => Route("CashCheck-MoveIn-LeftChapter4");
    public List<Vector3>? CashCheck_MoveIn_RightChapter4 => Route("CashCheck-MoveIn-RightChapter4");
    public List<Vector3>? CashMoveIn_2_Chapter_2 => Route("CashCheck-MoveIn-Chapter2-2");
    /// <summary>
    /// The Path ending belongs to the property alone, here and on the next getter. The key stops at
    /// Chapter2.
    /// </summary>
    public List<Vector3>? CashCheck_3_1_Chapter2Path => Route("CashCheck_3_1_Chapter2");
    public List<Vector3>? CashCheck_3_2_Chapter2Path => Route("CashCheck_3_2_Chapter2");
    public List<Vector3>? MoveOutFromCashCheck2_Chapter2 => Route("MoveOutFromCashCheck2-Chapter2");
    public List<Vector3>? MoveOutFromCashCheck3_Chapter2 => Route("MoveOutFromCashCheck3-Chapter2");

    // Changing room.
    public List<Vector3>? MoveInClothChange_1 => Route("ChangeCloth-MoveIn");
    public List<Vector3>? MoveOutClothChange_1 => Route("ChangeCloth-MoveOut");
    public List<Vector3>? ClothChangeMoveToClassRoom_1 => Route("ChangeCloth-MoveToClassRoom");

    // Promotion stations.
    public List<Vector3>? PromoteMoveForward_2_Left => Route("Promote-MoveForward-2-Left");
    public List<Vector3>? PromoteMoveForward_2_Right => Route("Promote-MoveForward-2-Right");
    /// <summary>
    /// Promote-MoveBack-2 and the PromoteBack_2 read by GetPromoteBack_2 are two different scene
    /// children with separate cache entries, so one getter does not replace the other.
    /// </summary>
    public List<Vector3>? PromoteMoveBack_2 => Route("Promote-MoveBack-2");
    public List<Vector3>? PromoteMoveLeft_2 => Route("Promote-MoveLeft-2");
    public List<Vector3>? PromoteMoveRight_Out_2 => Route("Promote-MoveRight-Out-2");
    public List<Vector3>? PromoteMoveRight_In_2 => Route("Promote-MoveRight-In-2");
    public List<Vector3>? GetPromoteBack_2 => Route("PromoteBack_2");
    public List<Vector3>? PromoteOutLeft_Chapter4 => Route("PromoteOutLeft_Chapter4");
    public List<Vector3>? PromoteOutRight_Chapter4 => Route("PromoteOutRight_Chapter4");

    // Dormitory and canteen.
    public List<Vector3>? Live_CanTing_MoveIn => Route("Live-CanTing-MoveIn");
    public List<Vector3>? Live_CanTing_MoveOut => Route("Live-CanTing-MoveOut");
    public List<Vector3>? Live_CanTingMoveToClass => Route("Live-CanTing-MoveInClass");
    public List<Vector3>? Live_CanTingMoveFromClass => Route("Live-CanTing-MoveFromClass");
    public List<Vector3>? Live_MoveIn1 => Route("Live-MoveIn-1");
    public List<Vector3>? Live_MoveOut1 => Route("Live-MoveOut-1");
    public List<Vector3>? Live_MoveIn2 => Route("Live-MoveIn-2");
    public List<Vector3>? Live_MoveOut2 => Route("Live-MoveOut-2");
    public List<Vector3>? Live_MoveIn3 => Route("Live-MoveIn-3");
    public List<Vector3>? Live_MoveOut3 => Route("Live-MoveOut-3");
    public List<Vector3>? Live_MoveIn4 => Route("Live-MoveIn-4");
    public List<Vector3>? Live_MoveOut4 => Route("Live-MoveOut-4");
    public List<Vector3>? Live_MoveIn5 => Route("Live-MoveIn-5");
    public List<Vector3>? Live_MoveOut5 => Route("Live-MoveOut-5");
    public List<Vector3>? Live_MoveIn6 => Route("Live-MoveIn-6");
    public List<Vector3>? Live_MoveOut6 => Route("Live-MoveOut-6");
    /// <summary>
    /// The 4-6 pair has scene children of its own. Nothing here joins the lists of rooms 4, 5 and
    /// 6, so editing those routes leaves this one as it was.
    /// </summary>
    public List<Vector3>? Live_MoveIn_4_6 => Route("Live-MoveIn-4-6");
    public List<Vector3>? Live_MoveOut_4_6 => Route("Live-MoveOut-4-6");
    public List<Vector3>? CanTingMoveOut1 => Route("CanTing-MoveOut-1");
    public List<Vector3>? LiveRoomToShop => Route("Live-MoveToShop");
    /// <summary>
    /// GetAutoSellStandPos falls back on this route when the stand points are missing or empty, and
    /// takes only its last waypoint. Adding a waypoint at the end therefore also moves that
    /// fallback position.
    /// </summary>
    public List<Vector3>? LiveAutoRight => Route("Live-AuotSell-Right");

    // Shops and vending machine.
    public List<Vector3>? ClassToShop_1_4 => Route("ClassToShop-1-4");
    public List<Vector3>? ClassToShop_5_8 => Route("ClassToShop-5-8");
    public List<Vector3>? ClassToShop_In => Route("ClassToShop-In");
    public List<Vector3>? ShopOut => Route("Shop-Out");
    public List<Vector3>? ShopToClass_1_4 => Route("ShopToClass-1-4");
    public List<Vector3>? ShopToClass_5_8 => Route("ShopToClass-5-8");
    public List<Vector3>? ShopRoom_InPath => Route("ShopInPath");
    public List<Vector3>? ShopRoom_OutPath => Route("ShopOutPath");
    /// <summary>
    /// These points are used as slots and not as a walk: GetAutoSellStandPos turns slot 1, 2 or 3
    /// into element 0, 1 or 2, so the hierarchy order of the children decides which stand is which.
    /// With only two points, slot 3 is capped to element 1 and shares the second stand. A child
    /// nested under a stand would count as a further element and shift the later ones.
    /// </summary>
    public List<Vector3>? GetAutoSellStandList => Route("AutoSellStand");
    public List<Vector3>? MoveOutFromAutoSell_Chapter2 => Route("MoveOutFromAutoSell-Chapter2");

    // Library, office and teachers.
    public List<Vector3>? LibraryRoomIn => Route("LibraryMoveIn");
    public List<Vector3>? LibraryRoomOut => Route("LibraryMoveOut");
    public List<Vector3>? OfficeToClass => Route("OfficeToClass");
    public List<Vector3>? OfficeToClass_2 => Route("OfficeToClass_2");
    public List<Vector3>? ClassToOffice => Route("ClassToOffice");
    public List<Vector3>? TeacherMoveInLeft_Chapter4 => Route("TeacherMoveInLeft_Chapter4");

    // Chapter 2: classroom floors, stairs, dormitory and shop floors.
    public List<Vector3>? Class_4_5_Stair_Up => Route("Class_4_5_Stair_Up");
    /// <summary>
    /// Up and down are stored as two routes, each with its waypoints in walking order. Changing a
    /// step of the stair means editing both scene objects.
    /// </summary>
    public List<Vector3>? Class_4_5_Stair_Down => Route("Class_4_5_Stair_Down");
    public List<Vector3>? Class_1_To_LiveRoom => Route("Class_1_To_LiveRoom");
    public List<Vector3>? Class_1_To_ShopRoom => Route("Class_1_To_ShopRoom");
    public List<Vector3>? LiveRoom_ToClassroom_1 => Route("LiveRoom_ToClassroom_1");
    public List<Vector3>? Class_2_To_LiveRoom => Route("Class_2_To_LiveRoom");
    public List<Vector3>? Class_2_To_ShopRoom => Route("Class_2_To_ShopRoom");
    public List<Vector3>? LiveRoom_ToClassroom_2 => Route("LiveRoom_ToClassroom_2");
    public List<Vector3>? Class_4_To_LiveRoom => Route("Class_4_To_LiveRoom");
    /// <summary>
    /// The key for classroom 4 has an underscore after To, which the keys for classrooms 1 and 2
    /// lack, so the three cannot be formed from one pattern and a number.
    /// </summary>
    public List<Vector3>? LiveRoom_ToClassroom_4 => Route("LiveRoom_To_Classroom_4");
    public List<Vector3>? Class_4_To_ShopRoom => Route("Class_4_To_ShopRoom");
    /// <summary>
    /// ClassRoom has a capital R in this key but not in the LiveRoom keys, and the match is
    /// case-sensitive.
    /// </summary>
    public List<Vector3>? ShopRoom_To_ClassRoom4 => Route("ShopRoom_To_ClassRoom_4");
    public List<Vector3>? LiveRoom_Stair_Up_1 => Route("LiveRoom_Stair_Up_1");
    public List<Vector3>? LiveRoom_Stair_Down_1 => Route("LiveRoom_Stair_Down_1");
    public List<Vector3>? LiveRoom_Stair_Up_2 => Route("LiveRoom_Stair_Up_2");
    public List<Vector3>? LiveRoom_Stair_Down_2 => Route("LiveRoom_Stair_Down_2");
    public List<Vector3>? ShopRoom_Stair_Up_1 => Route("ShopRoom_Stair_Up_1");
    public List<Vector3>? ShopRoom_Stair_Down_1 => Route("ShopRoom_Stair_Down_1");
    public List<Vector3>? ShopRoom_Stair_Up_2 => Route("ShopRoom_Stair_Up_2");
    public List<Vector3>? ShopRoom_Stair_Down_2 => Route("ShopRoom_Stair_Down_2");
    public List<Vector3>? Chapter_2_Class2_Exit => Route("Chapter_2_Class_2_Exit");
    /// <summary>
    /// The property adds Path to the key. As with every getter here, the whole list is returned, so
    /// a caller after a single point has to choose the element.
    /// </summary>
    public List<Vector3>? LiveRoom_To_Classroom_MidPoint_Chapter2_Path => Route("LiveRoom_To_Classroom_MidPoint_Chapter2");

    // Chapter 3.
    public List<Vector3>? Promote_In_Chpater3_1 => Route("Promote_In_Chpater3_1");
    /// <summary>
    /// The letters of Chpater3 are part of the lookup key. Respelling them in this string alone
    /// would make the getter return null for a scene child that keeps the name.
    /// </summary>
    public List<Vector3>? Promote_In_Chpater3_Back => Route("Promote_In_Chpater3_Back");
    public List<Vector3>? Promote_In_Chpater3_SeatBackOff => Route("Promote_In_Chpater3_SeatBackOff");
    public List<Vector3>? Class7_To_SpecShop_Chpater3_1 => Route("Class7_To_SpecShop_Chpater3_1");
    public List<Vector3>? Class7_To_SpecShop_Chpater3_2 => Route("Class7_To_SpecShop_Chpater3_2");

    // Chapter 4.
    public List<Vector3>? Class1_Out_Chapter4_Left => Route("Class1_Out_Chapter4_Left");
    public List<Vector3>? Class1_Out_Chapter4_Right => Route("Class1_Out_Chapter4_Right");
    /// <summary>
    /// Each direction across the room has its own scene child, and so do the two entrances below. A
    /// scene that holds one direction does not supply the other.
    /// </summary>
    public List<Vector3>? Class5_LeftToRight_Chapter4 => Route("Class5_LeftToRight_Chapter4");
    public List<Vector3>? Class5_RightToLeft_Chapter4 => Route("Class5_RightToLeft_Chapter4");
    public List<Vector3>? Class5_LeftEnter_Chapter4 => Route("Class5_LeftEnter_Chapter4");
    public List<Vector3>? Class5_RightEnter_Chapter4 => Route("Class5_RightEnter_Chapter4");
    public List<Vector3>? Class6_LeftEnter_Chapter4 => Route("Class6_LeftEnter_Chapter4");
    /// <summary>
    /// The table's last name, Class6_FlyPath_Chapter4, has no getter because its children are seats
    /// and only their children are waypoints. Route would flatten both levels into one list: two
    /// seats of three points each would give eight positions, the seat objects' own included.
    /// GetClass6_FlyPath_Chapter4 keeps one list per seat instead.
    /// </summary>
    public List<Vector3>? Class6_RightEnter_Chapter4 => Route("Class6_RightEnter_Chapter4");

    /// <summary>The scene child names of every route a chapter scene can hold, in table order.</summary>
    public static readonly IReadOnlyList<string> RouteNames =
    [
        "TransferIn",
        "ShopingGroup",
        "TransferStudent",
        "Manager_Round_In",
        "FlyHorseEvenMoveIn",
        "FlyHorse-0",
        "FlyHorse-1",
        "FlyHorse-2",
        "FlyHorse-3",
        "Despawn-Out-1",
        "Despawn-Out-2",
        "Despawn-Out-1-Left_Chapter4",
        "Despawn-Out-1-Right-Cgaoter4",
        "CashCheck-MoveIn",
        "CashCheck-MoveOut",
        "CashCheck2-MoveIn",
        "CashCheck2-MoveOut",
        "CashCheckToClass",
        "CashCheckToClass2",
        "CashCheck_1ToCashCheck_2",
        "CashCheck-MoveIn-LeftChapter4",
        "CashCheck-MoveIn-RightChapter4",
        "CashCheck-MoveIn-Chapter2-2",
        "CashCheck_3_1_Chapter2",
        "CashCheck_3_2_Chapter2",
        "MoveOutFromCashCheck2-Chapter2",
        "MoveOutFromCashCheck3-Chapter2",
        "ChangeCloth-MoveIn",
        "ChangeCloth-MoveOut",
        "ChangeCloth-MoveToClassRoom",
        "Promote-MoveForward-2-Left",
        "Promote-MoveForward-2-Right",
        "Promote-MoveBack-2",
        "Promote-MoveLeft-2",
        "Promote-MoveRight-Out-2",
        "Promote-MoveRight-In-2",
        "PromoteBack_2",
        "PromoteOutLeft_Chapter4",
        "PromoteOutRight_Chapter4",
        "Live-CanTing-MoveIn",
        "Live-CanTing-MoveOut",
        "Live-CanTing-MoveInClass",
        "Live-CanTing-MoveFromClass",
        "Live-MoveIn-1",
        "Live-MoveOut-1",
        "Live-MoveIn-2",
        "Live-MoveOut-2",
        "Live-MoveIn-3",
        "Live-MoveOut-3",
        "Live-MoveIn-4",
        "Live-MoveOut-4",
        "Live-MoveIn-5",
        "Live-MoveOut-5",
        "Live-MoveIn-6",
        "Live-MoveOut-6",
        "Live-MoveIn-4-6",
        "Live-MoveOut-4-6",
        "CanTing-MoveOut-1",
        "Live-MoveToShop",
        "Live-AuotSell-Right",
        "ClassToShop-1-4",
        "ClassToShop-5-8",
        "ClassToShop-In",
        "Shop-Out",
        "ShopToClass-1-4",
        "ShopToClass-5-8",
        "ShopInPath",
        "ShopOutPath",
        "AutoSellStand",
        "MoveOutFromAutoSell-Chapter2",
        "LibraryMoveIn",
        "LibraryMoveOut",
        "OfficeToClass",
        "OfficeToClass_2",
        "ClassToOffice",
        "TeacherMoveInLeft_Chapter4",
        "Class_4_5_Stair_Up",
        "Class_4_5_Stair_Down",
        "Class_1_To_LiveRoom",
        "Class_1_To_ShopRoom",
        "LiveRoom_ToClassroom_1",
        "Class_2_To_LiveRoom",
        "Class_2_To_ShopRoom",
        "LiveRoom_ToClassroom_2",
        "Class_4_To_LiveRoom",
        "LiveRoom_To_Classroom_4",
        "Class_4_To_ShopRoom",
        "ShopRoom_To_ClassRoom_4",
        "LiveRoom_Stair_Up_1",
        "LiveRoom_Stair_Down_1",
        "LiveRoom_Stair_Up_2",
        "LiveRoom_Stair_Down_2",
        "ShopRoom_Stair_Up_1",
        "ShopRoom_Stair_Down_1",
        "ShopRoom_Stair_Up_2",
        "ShopRoom_Stair_Down_2",
        "Chapter_2_Class_2_Exit",
        "LiveRoom_To_Classroom_MidPoint_Chapter2",
        "Promote_In_Chpater3_1",
        "Promote_In_Chpater3_Back",
        "Promote_In_Chpater3_SeatBackOff",
        "Class7_To_SpecShop_Chpater3_1",
        "Class7_To_SpecShop_Chpater3_2",
        "Class1_Out_Chapter4_Left",
        "Class1_Out_Chapter4_Right",
        "Class5_LeftToRight_Chapter4",
        "Class5_RightToLeft_Chapter4",
        "Class5_LeftEnter_Chapter4",
        "Class5_RightEnter_Chapter4",
        "Class6_LeftEnter_Chapter4",
        "Class6_RightEnter_Chapter4",
        "Class6_FlyPath_Chapter4",
    ];
}
