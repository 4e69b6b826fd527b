namespace Hexhall.Agents;

/// <summary>The kind of student: HigLevStudty comes back to study again; the Mugua kinds are chapter 2's two kinds of newcomer.</summary>
public enum StudyType
{
    None = 0,
    HigLevStudty = 1,
    Mugua_1 = 2,
    Mugua_2 = 3,
}
