using System.Reflection;
using System.Reflection.Emit;

namespace Hexhall.Tests.Support;

/// <summary>One instruction of a compiled method body, with the type, field or method it names.</summary>
internal readonly record struct IlInstruction(OpCode Op, MemberInfo? Member);

/// <summary>Reads compiled method bodies, for checks on what the game's code refers to.</summary>
internal static class IlReader
{
    private static readonly Dictionary<short, OpCode> OpCodeByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!)
        .ToDictionary(o => o.Value);

    /// <summary>The instructions of a method body, each with the member its token names (none for other operands).</summary>
    public static IEnumerable<IlInstruction> Instructions(MethodBase m)
    {
        var il = m.GetMethodBody()?.GetILAsByteArray();
        if (il is null) yield break;
        var typeArgs = m.DeclaringType is { IsGenericType: true } dt ? dt.GetGenericArguments() : null;
        var methodArgs = m is MethodInfo { IsGenericMethod: true } ? m.GetGenericArguments() : null;
        var pos = 0;
        while (pos < il.Length)
        {
            short value = il[pos++];
            if (value == 0xFE) value = (short)(0xFE00 | il[pos++]);
            var op = OpCodeByValue[value];
            MemberInfo? member = null;
            switch (op.OperandType)
            {
                case OperandType.InlineField:
                case OperandType.InlineMethod:
                case OperandType.InlineTok:
                case OperandType.InlineType:
                    try { member = m.Module.ResolveMember(BitConverter.ToInt32(il, pos), typeArgs, methodArgs); }
                    catch (ArgumentException) { }
                    pos += 4;
                    break;
                case OperandType.InlineNone: break;
                case OperandType.ShortInlineBrTarget:
                case OperandType.ShortInlineI:
                case OperandType.ShortInlineVar: pos += 1; break;
                case OperandType.InlineVar: pos += 2; break;
                case OperandType.InlineI8:
                case OperandType.InlineR: pos += 8; break;
                case OperandType.InlineSwitch: pos += 4 + 4 * BitConverter.ToInt32(il, pos); break;
                default: pos += 4; break;
            }
            yield return new IlInstruction(op, member);
        }
    }
}
