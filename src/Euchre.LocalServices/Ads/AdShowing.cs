using Euchre.Game.Ads.Sdk;

namespace Euchre.LocalServices.Ads;

/// <summary>One showing of an ad that covers the game. It runs on real time, and is used on the main thread.</summary>
public sealed class AdShowing
{
    /// <summary>How long a rewarded ad must stay open to pay.</summary>
    public const float RewardSeconds = 5;

    private readonly IFullScreenAdCallbacks listener;
    private readonly IWorker callbacks;
    private readonly Action uncover;
    private readonly IHost host = Runtime.Current.Host;
    private readonly double startTime;
    private bool isClosed;

    internal AdShowing(IFullScreenAdCallbacks listener, IWorker callbacks, Action uncover)
    {
        this.listener = listener;
        this.callbacks = callbacks;
        this.uncover = uncover;
        startTime = host.RealTime;
    }

    public bool IsRewarded => listener is IRewardedAdCallbacks;

    public float Seconds => (float)(host.RealTime - startTime);

    public bool HasEarnedReward => IsRewarded && Seconds >= RewardSeconds;

    /// <summary>Ends the showing, and pays the reward if it was earned.</summary>
    public void Close()
    {
        if (isClosed)
        {
            return;
        }

        isClosed = true;
        if (HasEarnedReward && listener is IRewardedAdCallbacks rewarded)
        {
            callbacks.Post(() => rewarded.onFinishWithReward(this));
        }

        callbacks.Post(() => listener.onDismiss(this));
        uncover();
    }
}
