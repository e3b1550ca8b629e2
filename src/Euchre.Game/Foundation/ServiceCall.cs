namespace Euchre.Game.Foundation;

/// <summary>Calls an outside service so that its failure is logged and never reaches the game.</summary>
public static class ServiceCall
{
    /// <summary>The call's answer, or the default of its type when it threw.</summary>
    public static T? Ask<T>(Func<T> call)
    {
        var answer = default(T);
        Try(() => answer = call());
        return answer;
    }

    public static void Try(Action call)
    {
        try
        {
            call();
        }
        catch (Exception exception)
        {
            Log.Error(exception.Message);
            Log.Error(exception.StackTrace ?? "");
        }
    }
}
