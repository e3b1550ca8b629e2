namespace Euchre.Game.Ads.Sdk;

/// <summary>Questions to the SDK's UI thread. Each has its own answer, so a late one reaches nobody else.</summary>
internal static class UiThreadRequests
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(2);

    /// <summary>Blocks until the answer is there; false when it does not come in time.</summary>
    public static bool Ask(this IWorker uiThread, Func<bool> question)
    {
        var answer = new TaskCompletionSource<bool>();
        uiThread.PostAndWait(() => Answer(answer, question), Timeout);
        if (answer.TrySetResult(false))
        {
            Log.Warning("timeout for wait UI thread");
        }

        return answer.Task.Result;
    }

    public static Task<bool> AskLater(this IWorker uiThread, Func<bool> question)
    {
        var answer = new TaskCompletionSource<bool>();
        uiThread.Post(() => Answer(answer, question));
        return answer.Task;
    }

    // A request that was given up is dropped, or an ad would start after its caller was told that it had not.
    private static void Answer(TaskCompletionSource<bool> answer, Func<bool> question)
    {
        if (!answer.Task.IsCompleted)
        {
            answer.TrySetResult(ServiceCall.Ask(question));
        }
    }
}
