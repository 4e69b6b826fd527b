namespace Hexhall.Tests.Agents;

/// <summary>
/// What the game's code asks of each chapter scene: the routes it walks and the node paths it looks up.
/// A room that starts reading a new node or route adds the name here, so a scene that lacks it fails by name.
/// </summary>
public static class SceneContract
{
    /// <summary>Routes walked in every chapter with a school (1 to 3).</summary>
    private static readonly string[] SchoolRoutes =
    [
        "TransferIn", "ShopingGroup", "TransferStudent", "Manager_Round_In", "FlyHorseEvenMoveIn", "FlyHorse-3",
        "Despawn-Out-1", "Despawn-Out-2",
        "CashCheck-MoveIn", "CashCheck2-MoveIn", "CashCheckToClass",
        "ChangeCloth-MoveOut", "ChangeCloth-MoveToClassRoom",
        "Promote-MoveForward-2-Left", "Promote-MoveForward-2-Right", "Promote-MoveBack-2", "Promote-MoveLeft-2",
        "Promote-MoveRight-Out-2", "Promote-MoveRight-In-2", "PromoteBack_2",
        "Live-CanTing-MoveIn", "Live-CanTing-MoveOut", "Live-CanTing-MoveInClass",
        "Live-MoveIn-1", "Live-MoveOut-1", "Live-MoveIn-2", "Live-MoveOut-2", "Live-MoveIn-3", "Live-MoveOut-3",
        "Live-MoveIn-4", "Live-MoveOut-4", "Live-MoveIn-5", "Live-MoveOut-5",
        "Live-MoveToShop", "Live-AuotSell-Right",
        "ClassToShop-1-4", "ClassToShop-5-8", "ClassToShop-In", "Shop-Out", "ShopToClass-1-4", "ShopToClass-5-8",
        "ShopInPath", "ShopOutPath", "AutoSellStand",
    ];

    /// <summary>Routes of chapters 1 and 3, whose cashier, changing room and office work alike.</summary>
    private static readonly string[] Chapters1And3Routes =
    [
        "CashCheck-MoveOut", "CashCheck2-MoveOut", "CashCheck_1ToCashCheck_2", "ChangeCloth-MoveIn", "OfficeToClass",
    ];

    private static readonly string[] Chapter2Routes =
    [
        "CanTing-MoveOut-1", "CashCheck_3_1_Chapter2", "CashCheck_3_2_Chapter2", "MoveOutFromCashCheck2-Chapter2",
        "MoveOutFromCashCheck3-Chapter2", "MoveOutFromAutoSell-Chapter2", "LibraryMoveIn", "LibraryMoveOut",
        "Class_4_5_Stair_Up", "Class_4_5_Stair_Down", "Class_1_To_LiveRoom", "Class_1_To_ShopRoom", "LiveRoom_ToClassroom_1",
        "Class_2_To_LiveRoom", "Class_2_To_ShopRoom", "LiveRoom_ToClassroom_2", "Class_4_To_LiveRoom", "LiveRoom_To_Classroom_4",
        "Class_4_To_ShopRoom", "ShopRoom_To_ClassRoom_4", "LiveRoom_Stair_Up_1", "LiveRoom_Stair_Up_2", "LiveRoom_Stair_Down_2",
        "ShopRoom_Stair_Up_1", "ShopRoom_Stair_Down_1", "ShopRoom_Stair_Up_2", "LiveRoom_To_Classroom_MidPoint_Chapter2",
    ];

    private static readonly string[] Chapter3Routes =
    [
        "Live-CanTing-MoveFromClass", "OfficeToClass_2", "Promote_In_Chpater3_1", "Promote_In_Chpater3_SeatBackOff",
        "Class7_To_SpecShop_Chpater3_1", "Class7_To_SpecShop_Chpater3_2",
    ];

    private static readonly string[] Chapter4Routes =
    [
        "TransferIn", "Despawn-Out-1", "Despawn-Out-2", "TeacherMoveInLeft_Chapter4",
        "Despawn-Out-1-Left_Chapter4", "Despawn-Out-1-Right-Cgaoter4", "CashCheck-MoveIn-LeftChapter4", "CashCheck-MoveIn-RightChapter4",
        "PromoteOutLeft_Chapter4", "PromoteOutRight_Chapter4", "Class1_Out_Chapter4_Left", "Class1_Out_Chapter4_Right",
        "Class5_LeftToRight_Chapter4", "Class5_RightToLeft_Chapter4", "Class5_LeftEnter_Chapter4", "Class5_RightEnter_Chapter4",
        "Class6_LeftEnter_Chapter4", "Class6_RightEnter_Chapter4", "Class6_FlyPath_Chapter4",
    ];

    public static IEnumerable<string> Routes(int chapter) => chapter switch
    {
        1 => [.. SchoolRoutes, .. Chapters1And3Routes, "CanTing-MoveOut-1"],
        2 => [.. SchoolRoutes, .. Chapter2Routes],
        3 => [.. SchoolRoutes, .. Chapters1And3Routes, .. Chapter3Routes],
        _ => Chapter4Routes,
    };

    /// <summary>Scene node paths from a root object, per chapter.</summary>
    public static IEnumerable<string> Nodes(int chapter, int classRooms, int liveRooms)
    {
        yield return "RoadPathMgr";
        yield return "MusicSup";
        yield return "FountainMgr";
        yield return "LocalMgr/ChangeCloth";
        // The full markers stand over their desks: the dormitory desks' bed markers and the sign-up lines' locker markers.
        if (chapter is >= 1 and <= 3)
        {
            yield return "LocalMgr/FullMarkers/BedFullShowImg";
            if (chapter == 2) yield return "LocalMgr/FullMarkers/BedFullShowImg2";
            for (var k = 1; k <= 3; k++) yield return $"LocalMgr/FullMarkers/LodkerFullShowImg_{k}";
            // Where the campus's six monsters and magic stones stand.
            for (var k = 0; k < 6; k++) yield return $"SceneEventPoints/Point_{k}";
        }
        yield return "dating_pc";
        for (var i = 1; i <= 5; i++)
        {
            yield return $"CashCheckMgr/CashCheck_1/CashCheckLine{i}/LineCheck";
            yield return $"dating_pc/PC{i}/Casher";
        }
        yield return "CashCheckMgr/CashCheck_1/AreaCheckPoint";
        yield return "CashCheckMgr/CashCheck_2/CashCheckLine1/LineCheck";
        yield return "CashCheckMgr/CashCheck_2/AreaCheckPoint";
        if (chapter is 2 or 3)
            yield return "CashCheckMgr/CashCheck_3/CashCheckLine1/LineCheck";
        for (var i = 0; i < 3; i++) yield return $"ChangeClothMgr/ChangeCloth_1/Change{i}/LineCheck";
        yield return "ChangeClothMgr/ChangeCloth_1/AreaCheckPoint";
        for (var b = 1; b <= classRooms; b++)
        {
            yield return $"ClassRoomQueueLines/ClassRoom_{b}/QueueLine/LineCheck";
            yield return $"ClassRoomQueueLines/ClassRoom_{b}/QueueLine/LineCheck_Up";
            yield return $"ClassRoomQueueLines/ClassRoom_{b}/AreaCheck_Up";
            yield return $"ClassRoomQueueLines/ClassRoom_{b}/AreaCheck_Down";
            yield return $"LocalMgr/ClassRoom/ClassRoom_{b}";
        }
        for (var d = 1; d <= liveRooms; d++)
        {
            yield return $"LiveRoomPathMgr/LiveRoom_{d}/GroundParent";
            yield return $"LocalMgr/LiveRoom/LiveRoom_{d}";
            // The dormitory's slot: its block catches the taps; its model and sign go to "Room", its beds to "Seat".
            yield return $"Rooms/LiveRooms/LiveRoom_{d}";
            yield return $"LocalMgr/LiveRoom/LiveRoom_{d}/Room";
            yield return $"LocalMgr/LiveRoom/LiveRoom_{d}/Seat";
        }
        yield return "CanTingRoomPathMgr/QueueLine/LineCheck";
        yield return "CanTingRoomPathMgr/CanTingRoom_1";
        yield return "Rooms/CanTingRoom";
        yield return "LocalMgr/CanTingRoom/Room";
        yield return "LocalMgr/CanTingRoom/Seat";
        for (var s = 1; s <= 5; s++)
        {
            for (var k = 1; k <= 3; k++)
            {
                yield return $"ShopRoomPathMgr/ShopRoom_{s}/Shop_{k}/CashChecker";
                // The shop's stands, its floor's walk nodes and its cashier line with the line's entry.
                yield return $"ShopRoomPathMgr/ShopRoom_{s}/Shop_{k}/StandarPos";
                yield return $"ShopRoomPathMgr/ShopRoom_{s}/Shop_{k}/Circle";
                yield return $"ShopRoomPathMgr/ShopRoom_{s}/Shop_{k}/CheckoutLine/LineCheck";
            }
            // The slot's tap box, and the holders of its model or sign ("Room") and of its second part ("Seat").
            yield return $"Rooms/ShopRooms/ShopRoom_{s}";
            yield return $"LocalMgr/ShopRoom/ShopRoom_{s}/Room";
            yield return $"LocalMgr/ShopRoom/ShopRoom_{s}/Seat";
        }
        if (chapter == 2)
        {
            yield return "LibraryRoomPathMgr/StandPos";
            yield return "LibraryRoomPathMgr/BFSNodes";
            yield return "LocalMgr/LibraryRoom/LibraryRoom_1";
            foreach (var part in new[] { "CheckArc_Up", "CheckArc_Down", "QueueLine/LineCheck", "QueueLine/LineCheck_Up" })
                yield return "LibraryRoomMgr/" + part;
            yield return "LocalMgr/TrainRoom/TrainRoom_1";
            // The exam room's holder of its model, and the block whose box takes the taps on it.
            yield return "LocalMgr/TrainRoom/TrainRoom_1/Room";
            yield return "Rooms/TrainingRoom";
        }
        // The black market's merchant has his stall on the campus from chapter 2 on.
        if (chapter >= 2) yield return "Decorations/Merchant";
        foreach (var block in Blocks(chapter)) yield return block;
        for (var s = 1; s <= 5; s++)
            foreach (var part in new[] { "AreaCheck", "MoveInPath", "MoveOutPath" })
                yield return $"ShopRoomMgr/ShopRoom_{s}/{part}";
        // The chapter-1 opening points its hand at the first cashier desk (its first till) and at classrooms 1 and 2.
        if (chapter == 1)
            foreach (var target in new[] { "dating_pc/PC1", "Rooms/ClassRooms/ClassRoom_1", "Rooms/ClassRooms/ClassRoom_2" })
                yield return target;
        if (chapter is 1 or 3)
            for (var p = 1; p <= 2; p++)
            {
                yield return $"PromoteMgr/Promote_{p}/AreaCheck";
                yield return $"PromoteMgr/Promote_{p}/QueueLine/LineCheck";
                yield return $"PromoteMgr/Promote_{p}/UpgradeLine";
                foreach (var part in new[] { "Model", "Step", "AreaCheck_Down", "LineCheck_Down", "Circle/GreenCircle/Program", "Circle/RainbowCircle/Program" })
                    yield return $"PromoteMgr/Promote_{p}/{part}";
                for (var n = 1; n <= 5; n++) yield return $"PromoteMgr/Promote_{p}/UpgradeLine/{n}/{n - 1}";
            }
        if (chapter is 2 or 3)
            foreach (var part in new[] { "AreaCheck", "MoveInPath", "MoveOutPath", "StandarPos", "Circle", "CashChecker", "QueueLine/LineCheck" })
                yield return "SpecShopMgr/" + part;
        if (chapter == 2)
            foreach (var part in new[]
            {
                "Step_1_BuildPos", "Step_1_StandPos", "Step_3_BuildPos", "Step_3_StandPos", "Step_1_To_Step_2_Path", "Step_2_To_Step_3_Path",
                "Step_2_SwimPath", "MoveOutPath/OutPath_Step_1", "MoveOutPath/OutPath_Step_3", "Step_1_FailPath", "Step_3_WaitTimeOutPath",
                "ReTrain_Step_1", "ReTrain_Step_2", "Train_InPath", "Train_OutPath", "Step_1_QueueLine/LineCheck", "Step_3_QueueLine/LineCheck",
                "Step_1_CheckAC", "Step_2_FailPos", "Step_3_CheckAC", "DecorPos/xunlianchang_A_1_d", "DecorPos/xunlianchang_A_pm",
                "Step_1_BuildPos/4", "Step_1_StandPos/4", "Step_3_BuildPos/2", "Step_3_StandPos/2",
            })
                yield return "TrainingMgr/" + part;
        // The office's desks each have a way out; in chapters 2 and 3 the teachers leave the office by its own path.
        if (chapter is 1 or 2 or 3)
            for (var desk = 1; desk <= 8; desk++) yield return $"OfficePathMgr/Desk{desk}";
        if (chapter is 2 or 3) yield return "OfficeRoomMgr/TeachOutPath/0";
        if (chapter is 2 or 3)
        {
            yield return "SpecShopPathMgr";
            yield return "LocalMgr/SpecShopRoom/SpecShopRoom_1";
            // The special shop's plot: its block takes the taps on the open room, its "Room" holds the sign or the model;
            // one stand group per prop, the three counter places.
            yield return "Rooms/SpecShopRoom_1";
            yield return "LocalMgr/SpecShopRoom/SpecShopRoom_1/Room";
            for (var g = 1; g <= 10; g++) yield return $"SpecShopMgr/StandarPos/Group{g}/Stands/0";
            for (var q = 0; q < 3; q++) yield return $"SpecShopMgr/QueueLine/{q}";
        }
    }

    /// <summary>The campus blocks each chapter's block manager binds under "ground" (and chapter 1's surroundings).</summary>
    private static IEnumerable<string> Blocks(int chapter)
    {
        string[] pieces = chapter switch
        {
            1 =>
            [
                "ground/ground1/ground1_geqiang", "ground/ground2/ground2_geqiang", "ground/ground3/ground3_geqiang",
                "ground/ground4/ground4_geqiang", "ground/ground4/ground4_weiqiang/sell/sell_a", "ground/ground4/ground4_weiqiang/sell/sell_b",
                "ground/ground4/ground_cangting/cangting_weiqiang", "ground/ground4/ground_cangting/cangting_geqiang1",
                "ground/ground4/ground_cangting/cangting_geqiang2", "ground/ground4/ground_house_G/house_G_geqiang",
                "ground/ground4/ground_house_H/house_H_geqiang", "ground/ground4/house_F_geqiang", "ground/ground4/office_geqiang",
                "ground/ground4/unlock_live_A_geiqiang", "ground/ground4/unlock_live_B/unlock_live_B_geiqiang", "ground/ground4/unlock_live_C",
                "ground/ground4/unlock_shop_1/unlock_shop_1_geqiang", "ground/ground4/unlock_shop_2/unlock_shop_2_geqiang",
                "ground/ground4/unlock_shop_3", "ground/DaTingOther/SecondCashCheckOther", "ground/DaTingOther/AutoSell",
                "zhoubian/ground4_o", "zhoubian/c/co", "zhoubian/c/cos3", "zhoubian/g", "zhoubian/cg/cgo", "zhoubian/cg/cgos3",
                "zhoubian/gh", "zhoubian/chg/chgo", "zhoubian/chg/chgo3",
            ],
            2 =>
            [
                "ground/g1/g1_gq", "ground/g1/sell_a", "ground/g1/sell_b", "ground/g2/g2_gq_a", "ground/g2/g2_gq_b", "ground/g2/g2_gq_c",
                "ground/g2/unlock_g2_1/unlock_g2_1_gq1", "ground/g2/unlock_g2_1/unlock_g2_1_gq2",
                "ground/g2/unlock_g2_2/unlock_g2_2_gq1", "ground/g2/unlock_g2_2/unlock_g2_2_gq2",
                "ground/g3/g3_gq_a", "ground/g3/g3_gq_f", "ground/g3/g3_gq_g", "ground/g4/g4_gq", "ground/g5/g5_gq_b",
                "ground/g6/g6_gq_a", "ground/g6/g6_gq_b", "ground/g6/g6_gq_c", "ground/g7",
                "ground/ground4/ground4_weiqiang/dorm/Casher", "ground/DaTingOther/ThirdCashCheckOther", "ground/DaTingOther/ThirdCashCheckOther/dorm/Casher",
                "ground/DaTingOther/AutoSell",
            ],
            3 =>
            [
                "ground/g1/g1_gq", "ground/g2/g2_gq", "ground/g3/g3_gq", "ground/g4/g4_gq",
                "ground/g5/g5/g5_gq_a", "ground/g5/g5/g5_gq_b", "ground/g5/g5/g5_unlock1_gq", "ground/g5/g5_unlock1/g5_unlock2_gq",
                "ground/g5/g5_unlock2", "ground/g6/g6_gq", "ground/g7/g7", "ground/g7/g7_gq", "ground/g7/g7_unlock", "ground/g7/g7_unlock_gq",
                "ground/ground4/ground4_weiqiang/dorm/Casher", "ground/DaTingOther/SecondCashCheckOther", "ground/DaTingOther/AutoSell",
            ],
            _ => [],
        };
        return pieces;
    }
}
