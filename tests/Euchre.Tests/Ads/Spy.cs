using System.Reflection;

namespace Euchre.Tests.Ads;

/// <summary>Stands in front of a service, and is told the name of each call before the service gets it.</summary>
public class Spy : DispatchProxy
{
    private object target = null!;
    private Action<string> onCall = null!;

    /// <summary>Interfaces of the ads SDK that the service hands out are watched as well.</summary>
    public static T On<T>(T target, Action<string> onCall) where T : class => (T)On(typeof(T), target, onCall);

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
    {
        if (!targetMethod!.IsSpecialName)
        {
            onCall(targetMethod.Name);
        }

        var result = targetMethod.Invoke(target, args);
        return result is not null && targetMethod.ReturnType is { IsInterface: true, Namespace: "Euchre.Game.Ads.Sdk" }
            ? On(targetMethod.ReturnType, result, onCall)
            : result;
    }

    private static object On(Type type, object target, Action<string> onCall)
    {
        var spy = (Spy)Create(type, typeof(Spy));
        (spy.target, spy.onCall) = (target, onCall);
        return spy;
    }
}
