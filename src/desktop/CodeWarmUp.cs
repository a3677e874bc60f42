using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vorlax.Desktop;

/// <summary>
/// Has the runtime link or compile the game's code ahead of its first use, which would otherwise cost the first
/// level, the first kill and the first of each attack a frame or more.
/// </summary>
internal static class CodeWarmUp
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.Instance | BindingFlags.Static;

    public static void Run()
    {
        var types = new[] { typeof(GameLoop), typeof(Game.VorlaxGame) }
            .SelectMany(type => type.Assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters && !type.IsAssignableTo(typeof(Delegate)));
        foreach (var type in types)
        {
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (!method.IsAbstract && !method.ContainsGenericParameters)
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }
}
