/*
 * Reads the compiled code of the engine's and the game's assemblies and fails if a method there
 * reaches for the system's time, time zone or unseeded chance. Calls walks a method's instructions
 * one by one and resolves the methods they name, and ReachesPastTheClock judges each of these. The
 * walk holds only while OperandSize is right for each instruction, because one wrong size would
 * make the rest of the method be read out of step.
 */
using System.Diagnostics;
using System.Reflection;
using System.Reflection.Emit;
using System.Security.Cryptography;

namespace Pelorin.Game.Tests;

public sealed class OneClockTests
{
    /// <summary>
    /// DeclaredOnly leaves inherited methods to the type that declares them, and Static lets
    /// GetConstructors return static constructors too.
    /// </summary>
    const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance
                                  | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Keyed by short because OpCode.Value is one; the two-byte codes, which begin with 0xFE, are
    /// negative there.
    /// </summary>
    static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    [Fact]
    public void Only_the_injected_clock_and_dice_give_the_engine_and_the_game_time_and_chance()
    {
        // GetTypes also returns nested types, so the code inside lambdas and iterators is searched
        // as well.
        var offences = from assembly in (Assembly[])[typeof(Stage).Assembly, typeof(UserData).Assembly]
                       from type in assembly.GetTypes()
                       from method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
                       from called in Calls(method)
                       where ReachesPastTheClock(called)
                       select $"{type.FullName}.{method.Name} calls {called.DeclaringType}.{called.Name}";

        Assert.Empty(offences);
    }

    /// <summary>Reads the world's time or zone, a tick count, or a generator that nobody seeded.</summary>
    static bool ReachesPastTheClock(MethodBase called) => (called.DeclaringType, called.Name) switch
    {
        (var type, "get_Now" or "get_UtcNow" or "get_Today")
            when type == typeof(DateTime) || type == typeof(DateTimeOffset) => true,
        (var type, "get_TickCount" or "get_TickCount64") when type == typeof(Environment) => true,
        (var type, "get_Local") when type == typeof(TimeZoneInfo) => true,
        (var type, "get_System") when type == typeof(TimeProvider) => true,
        (var type, "get_Shared") when type == typeof(Random) => true,
        (var type, ".ctor") when type == typeof(Random) => called.GetParameters().Length == 0,
        (var type, "NewGuid") when type == typeof(Guid) => true,
        (var type, _) => type == typeof(Stopwatch) || type == typeof(RandomNumberGenerator),
    };

    /// <summary>The methods and constructors that a method's code calls, or takes as a delegate.</summary>
    static IEnumerable<MethodBase> Calls(MethodBase method)
    {
        // Abstract and external methods have no body and give an empty array, hence no calls.
        byte[] code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        // Inside generic code a token may refer to the type's or the method's own parameters, and
        // ResolveMethod needs both lists to make sense of it.
        Type[]? typeArguments = method.DeclaringType is { IsGenericType: true } type
            ? type.GetGenericArguments()
            : null;
        Type[]? methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (int at = 0; at < code.Length;)
        {
            // The byte 0xFE announces a two-byte code: 0xFE 0x01 is looked up as 0xFE01. Any other
            // byte is a whole code by itself.
            var opCode = code[at] == 0xFE ? OpCodesByValue[(short)(0xFE00 | code[at + 1])] : OpCodesByValue[code[at]];
            at += opCode.Size;
            // This operand type covers call, callvirt, newobj and ldftn, so a method that is only
            // turned into a delegate is found too. The position already stands behind the code, at
            // the token.
            if (opCode.OperandType == OperandType.InlineMethod)
                yield return method.Module.ResolveMethod(BitConverter.ToInt32(code, at), typeArguments, methodArguments)!;
            at += OperandSize(opCode.OperandType, code, at);
        }
    }

    /// <summary>
    /// A switch holds a count and then one four-byte target for each case, so three cases take 4 +
    /// 4 * 3 = 16 bytes. The last arm serves tokens, 32-bit numbers and long branches.
    /// </summary>
    static int OperandSize(OperandType operand, byte[] code, int at) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
        _ => 4,
    };
}
