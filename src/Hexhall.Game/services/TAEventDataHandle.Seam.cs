namespace Hexhall.Services;

/// <summary>The product-analytics events (stand-in: reports nothing).</summary>
public static partial class TAEventDataHandle
{
    /// <summary>Stand-in: reports nothing; it will report the tower layer reached to the product analytics.</summary>
    public static void Event_INFINITE_TOWER(int layer) { }

    /// <summary>Stand-in: reports nothing; it will report a room's unlock to the product analytics.</summary>
    public static void Event_Room_Unlock(int roomID) { }

    /// <summary>Stand-in: reports nothing; it will report a tutorial guide reached to the product analytics.</summary>
    public static void Event_Guide_Completed(int guide) { }

    /// <summary>Stand-in: reports nothing; it will report a teacher recruited or raised, with its level and the gems spent.</summary>
    public static void Event_TeacherPro_cultivate(int teacherID, int level, int gems) { }
}
