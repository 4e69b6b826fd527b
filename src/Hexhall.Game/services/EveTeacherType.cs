namespace Hexhall.Services;

/// <summary>Names of the teacher events' property keys and values: how a teacher was recruited and from which box.</summary>
public enum EveTeacherType
{
    recruit_way = 0,
    recruit_type = 1,
    recruitGem_num = 2,
    cultivate_map_id_Level = 3,
    cultivateGem_num = 4,
    free = 5,
    diamond = 6,
    ads = 7,
    item = 8,
    A = 101,
    B = 102,
    C = 103,
    D = 104,
}
