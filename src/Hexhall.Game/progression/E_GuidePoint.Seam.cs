namespace Hexhall.Progression;

// Stand-in for the tutorial's scene points until the tutorial lands: only the points whose values
// the sound code needs (the tutorial's owner completes the list of 71).
public enum E_GuidePoint
{
    E_CLASSROOM_1 = 0, E_CLASSROOM_2 = 1, E_CLASSROOM_3 = 2, E_CLASSROOM_4 = 3, E_CLASSROOM_5 = 4,
    E_CLASSROOM_6 = 5, E_CLASSROOM_7 = 6, E_CLASSROOM_8 = 7, E_CLASSROOM_9 = 8, E_CLASSROOM_10 = 9,
    E_CASHCHECK_1 = 10, E_CASHCHECK_2 = 11, E_RECEPTION = 12, E_LOCKEROOM = 13, E_ADVANCED_1 = 14, E_ADVANCED_2 = 15,
    E_LIVEROOM_1 = 18, E_LIVEROOM_2 = 19, E_LIVEROOM_3 = 20,
    E_CANTING = 24, E_OFFICE = 25, E_SHOP_1 = 26, E_SHOP_2 = 27, E_SHOP_3 = 28, E_SHOP_4 = 30, E_SHOP_5 = 31,
}
