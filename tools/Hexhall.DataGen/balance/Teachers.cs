namespace Hexhall.DataGen;

public static partial class Balance
{
    // Teachers: one per classroom of the chapter (each teaches in its own); quality sets the card price, the level
    // cap and how strong the skills grow. Quality pattern by card number (cycled): mostly common, a few rare; a
    // chapter's last teacher is always epic, so every chapter has one.
    public static readonly int[] TeacherQualityPattern = [1, 1, 2, 1, 2, 3, 1, 2, 1, 3];
    public static int TeacherMaxLevel(int quality) => quality switch { 1 => 10, 2 => 15, _ => 20 };
    public static int TeacherRecruitCards(int quality) => quality * 10;
    public static int TeacherLevelCards(int quality, int level) => 4 + quality * 2 + level * 2;
    public static int TeacherLevelFruit(int quality, int level) => 2 + level * quality;
    public static float TeacherStudySkill(int quality, int level) => 1f + 0.5f * quality * level; // study success points
    public static float TeacherTuitionSkill(int quality, int level) => 4f * quality + 1.5f * level; // % tuition of its classroom
    public static float TeacherLessonSkill(int quality, int level) => -(2f + 0.5f * quality * level); // % study time (shorter)
    public static float TeacherRoomSkill(int quality, int level) => 2f * quality + level;           // % shop/canteen/promotion
    public static float TeacherPromotionBonus(int quality, int level) => 0.5f * quality * level;   // % for one magician
    public static int TeacherAttribute(int quality, int level) => 4 * quality * level;             // combat points
}
