using System.Reflection;
using System.Runtime.CompilerServices;

namespace Euchre.Engine.Hosting;

/// <summary>Compiles code ahead of its first call, which would otherwise hold up a frame in mid-animation.</summary>
public static class CodeWarmUp
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly
        | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>Compiles the engine and the application off the main thread.</summary>
    public static void Start(Assembly application) => Task.Run(() =>
    {
        var methods =
            from type in application.GetTypes().Concat(typeof(CodeWarmUp).Assembly.GetTypes())
            where !type.IsSubclassOf(typeof(Delegate))
            from method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
            where !method.IsAbstract && !method.ContainsGenericParameters
            select method;
        foreach (var method in methods)
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    });
}
