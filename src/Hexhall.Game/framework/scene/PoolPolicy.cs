namespace Hexhall.Framework;

/// <summary>How hard the pool of a template trims the instances it keeps.</summary>
public enum PoolPolicy
{
    None = 0,
    Little = 1,
    Much = 2,
    Huge = 3,
}
