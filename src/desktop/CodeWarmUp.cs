using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Vorlax.Desktop;

/// <summary>
/// Has the runtime link or compile the game's code ahead of its first use, which would otherwise cost the first
/// level, the first kill and the first of each attack a frame or more.
/// </summary>
/// <remarks>
/// The precompiled code lacks the framework's generics over the game's own types, such as a list of a game's struct
/// or a query over a game's enum: those are compiled when first called. They are found in the calls that the code
/// makes, and in the calls that they make in turn.
/// </remarks>
internal static class CodeWarmUp
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>How far calls are followed into generic code.</summary>
    private const int Depth = 6;

    private static readonly Type[] Assemblies =
        [typeof(GameLoop), typeof(KovraGames.SDK.KovraTools), typeof(KovraGames.PlayFab.PlayFabClient),
            typeof(Game.VorlaxGame), typeof(CodeWarmUp)];

    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    public static void Run()
    {
        HashSet<MethodBase> seen = [];
        var types = Assemblies
            .SelectMany(type => type.Assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters && !type.IsAssignableTo(typeof(Delegate)));
        foreach (var type in types)
        {
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (method.IsAbstract || method.ContainsGenericParameters)
                    continue;
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
                PrepareGenericCallees(method, Depth, seen);
            }
        }
    }

    private static void PrepareGenericCallees(MethodBase caller, int depth, HashSet<MethodBase> seen)
    {
        foreach (var callee in Callees(caller))
        {
            if (!IsGenericInstance(callee) || !seen.Add(callee))
                continue;
            try
            {
                var instantiation = callee.DeclaringType!.GetGenericArguments()
                    .Concat(callee.IsGenericMethod ? callee.GetGenericArguments() : [])
                    .Select(type => type.TypeHandle)
                    .ToArray();
                RuntimeHelpers.PrepareMethod(callee.MethodHandle, instantiation);
            }
            catch (Exception exception) when (exception is ArgumentException or TypeLoadException
                or BadImageFormatException or InvalidOperationException or NotSupportedException)
            {
                // A generic that this runtime cannot compile ahead, such as one that only runs on another system.
                continue;
            }

            // Generics over classes share code that is mostly precompiled, unless the generic is the game's own.
            if (depth > 1 && (HasValueTypeArgument(callee) || IsGameCode(callee)))
                PrepareGenericCallees(callee, depth - 1, seen);
        }
    }

    private static bool IsGenericInstance(MethodBase method) =>
        !method.IsAbstract && !method.ContainsGenericParameters
        && (method.IsGenericMethod || method.DeclaringType is { IsConstructedGenericType: true });

    private static bool HasValueTypeArgument(MethodBase method) =>
        method.DeclaringType!.GetGenericArguments()
            .Concat(method.IsGenericMethod ? method.GetGenericArguments() : [])
            .Any(type => type.IsValueType);

    private static bool IsGameCode(MethodBase method) =>
        Assemblies.Any(type => type.Assembly == method.Module.Assembly);

    /// <summary>The methods that a method's code calls, makes or takes the address of.</summary>
    private static IEnumerable<MethodBase> Callees(MethodBase method)
    {
        byte[]? code;
        try
        {
            code = method.GetMethodBody()?.GetILAsByteArray();
        }
        catch (Exception exception) when (exception is InvalidOperationException or BadImageFormatException)
        {
            yield break;
        }
        if (code is null)
            yield break;

        var typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < code.Length;)
        {
            var value = code[at] == 0xFE && at + 1 < code.Length ? (short)(0xFE00 | code[at + 1]) : code[at];
            if (!OpCodesByValue.TryGetValue(value, out var opCode))
                yield break;
            at += opCode.Size;
            if (opCode.OperandType == OperandType.InlineMethod && at + 4 <= code.Length)
            {
                var token = BitConverter.ToInt32(code, at);
                MethodBase? callee;
                try
                {
                    callee = method.Module.ResolveMethod(token, typeArguments, methodArguments);
                }
                catch (Exception exception) when (exception is ArgumentException or TypeLoadException
                    or BadImageFormatException or MissingMemberException or FileNotFoundException)
                {
                    callee = null;
                }
                if (callee is not null)
                    yield return callee;
            }
            at += OperandSize(opCode, code, at);
        }
    }

    private static int OperandSize(OpCode opCode, byte[] code, int at) => opCode.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + (4 * BitConverter.ToInt32(code, at)),
        _ => 4,
    };
}
